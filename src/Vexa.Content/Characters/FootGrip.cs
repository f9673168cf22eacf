namespace Brontel.Vexa.Content;

/// <summary>
/// Holds a planted foot on its spot while the game steers the body or blends between clips, which no clip can foresee.
/// </summary>
public sealed class FootGrip : Component
{
    /// <summary>A foot that is dragged further from its animated place slides after all.</summary>
    private const float Reach = 0.2f;
    private const float PlantedBelow = 0.045f;
    private const float ReleaseRate = 12;

    /// <summary>Too slow to be seen, yet someone who stands ends up in his proper stance.</summary>
    private const float SettleRate = 0.5f;

    public Controller Character = null!;

    private Grip left, right;

    protected override void OnPose(int layer)
    {
        // A stretched leg lowers the hips, which would rock the first-person view.
        if (layer != AnimLayer.Body || Character.InFirstPerson || Character.isCharacterInLobby) return;

        Hold(Limb.LeftFoot, Bone.LeftToes, ref left);
        Hold(Limb.RightFoot, Bone.RightToes, ref right);
    }

    private void Hold(Limb foot, Bone toes, ref Grip grip)
    {
        var place = Character.anim.Find(toes)!.Position;
        var step = (place - grip.LastPlace)?.Flat ?? Vector3.Zero;
        var planted = place.Y - Transform.Position.Y < PlantedBelow && step.Length() < Reach;
        var held = planted ? (grip.Offset - step).LimitedTo(Reach) : grip.Offset;
        var offset = Maths.Lerp(held, Vector3.Zero, (planted ? SettleRate : ReleaseRate) * Time.Delta);

        grip = new Grip(place, offset);
        Character.anim.GoalOf(foot).Position += offset;
    }

    private readonly record struct Grip(Vector3? LastPlace, Vector3 Offset);
}
