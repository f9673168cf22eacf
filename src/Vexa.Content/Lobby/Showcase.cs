namespace Brontel.Vexa.Content;

/// <summary>
/// Presents the lobby's previews: the character poses with a rifle if he would go out armed, and the weapon hovers and turns.
/// </summary>
internal sealed class Showcase : Component
{
    /// <summary>Small weapons are enlarged, and long ones shrunk, until they just fit this room.</summary>
    private const float ShownLength = 0.95f, ShownHeight = 0.42f;

    private SceneObject? character, rifle, weapon;
    private bool? armed;
    private Vector3 weaponMiddle;

    public LobbyManager Lobby { get; init; } = null!;

    // The character is shown with what the player would take into the chosen mode: its own weapons, or his loadout.
    private bool GoesArmed =>
        Lobby.selectedWeapons.Count > 0 || Lobby.ChosenMode.weaponsMethodOfUse == MultiplayerHelper.MethodOfUse.Specific;

    protected override void OnLateFrame()
    {
        if (Lobby.CurrentCharacter is { } newCharacter && newCharacter != character)
            (character, rifle, armed) = (newCharacter, Posing.Arm(newCharacter), null);
        if (character.Exists && rifle is not null && armed != GoesArmed) Posing.Carry(character, rifle, (armed = GoesArmed).Value);
        if (Lobby.CurrentWeapon is { } newWeapon && newWeapon != weapon) Mount(weapon = newWeapon);
        if (weapon.Exists) Hover(weapon.Transform);
    }

    private void Mount(SceneObject mounted)
    {
        var solid = mounted.Get<BoxCollider>()!;
        var scale = MathF.Min(ShownLength / solid.Size.Z, ShownHeight / solid.Size.Y);
        mounted.Get<RigidBody>()!.Kinematic = true;
        mounted.Transform.LocalScale = new Vector3(scale);
        weaponMiddle = solid.Center * scale;
    }

    private void Hover(Transform hovering)
    {
        var rotation = Quaternion.FromEuler(-6, 270 - 28 * Maths.Sin(Time.Now * 40), 0);
        var middle = Lobby.WeaponSpawnPoint!.Position + Vector3.Up * 0.015f * Maths.Sin(Time.Now * 110);
        hovering.SetPose(middle - rotation * weaponMiddle, rotation);
    }
}
