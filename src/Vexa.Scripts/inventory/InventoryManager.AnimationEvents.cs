/*
 * Carries out the moments marked in the character's clips, such as moving a magazine, ejecting a
 * shell or changing hands. The handlers work on Held, and most of them do nothing when no weapon
 * is held. Two actions run over time as routines: TakeGrenade waits out the attack clip and then
 * calls TakeNewGreande, and ChangeParent can start SetWeaponPosition, which moves the weapon a
 * little each frame.
 */
namespace Brontel.Vexa.Scripts;

// What the character's clips call at their marked moments.
public sealed partial class InventoryManager
{
    private const float DroppedMagazineLife = 10;
    private const float SettlingSpeed = 0.5f;
    private const float SettlingTurnRate = 10;

    public void ChangeMagazineVisibility(string value)
    {
        if (Held is not { ActiveAttack.magazine: { Exists: true } magazine } weapon) return;

        if (value is Words.Show or Words.Hide) magazine.Active = value == Words.Show;
        else if (value == Words.HideAndCreate) weapon.HideAndCreateNewMagazine();
    }

    public void DropMagazine()
    {
        if (Held?.ActiveAttack.TempMagazine is not { } loaded) return;

        // Magazines destroyed in the meantime are still listed, so they are filtered out.
        foreach (var magazine in loaded.Where(magazine => magazine.Exists))
        {
            // Detached from its parent, the magazine no longer follows the weapon, and the rigid
            // body lets physics move it until its life of 10 seconds ends.
            magazine.Transform.Parent = null;
            magazine.GetOrAdd<RigidBody>();
            magazine.Add(new DestroyObject { destroyTime = DroppedMagazineLife });
        }

        // Without this, a second event would drop the same magazines again and give each another
        // DestroyObject.
        loaded.Clear();
    }

    public void SpawnShell() => Held?.EjectShell();

    public void PlayAttackSound()
    {
        // The pattern also fails when there is no selected entry, so that case sounds like fists.
        if (SelectedEntry is { fistAttack: false }) Held?.PlayAttackSound();
        else PlayOnce(fistAttackAudio);
    }

    /// <summary>Passes the held weapon from one hand to the other.</summary>
    public void ChangeParent(string side)
    {
        // An unknown word leaves the weapon where it is. Left and Right only change the parent,
        // while RightAndPlace also starts the settling.
        if (Held is not { } weapon || side is not (Words.Left or Words.Right or Words.RightAndPlace)) return;

        weapon.Transform.Parent = side == Words.Left ? Controller.BodyObjects.LeftHand : Controller.BodyObjects.RightHand;
        if (side == Words.RightAndPlace) StartRoutine(SetWeaponPosition(weapon), nameof(SetWeaponPosition));
    }

    public void LaunchGrenade() => Held?.LaunchGrenade();

    /// <summary>Ends a throw, and takes the next grenade or else the next entry.</summary>
    public void TakeNewGreande()
    {
        // Comes before the check on Held, so the body is released even if the grenade is no longer
        // in hand.
        Controller.HoldBodyForThrow(false);
        if (Held is not { ActiveAttack: { AttackType: WeaponsHelper.TypeOfAttack.Grenade } grenades } weapon) return;

        Anim.Set(AnimParam.Attack, false);
        // A copy only ends its attack animation and picks no next weapon itself. For others, an
        // empty stack moves on to the next entry, and otherwise another grenade is taken.
        if (IsCopy) return;

        // The wheel may have moved the selection during the throw.
        if (grenades.curAmmo <= 0) WeaponUp();
        else if (HoldsSelectedWeapon) Switch(currentSlot, isGrenade: true, sendToNetwork: true);
        else Draw(weapon, isGrenade: true);
    }

    public IEnumerable<Wait> TakeGrenade()
    {
        // With no weapon or no attack clip the wait is 0 seconds.
        yield return Wait.Seconds(Held?.ActiveAttack.WeaponAttacks.FirstOrDefault()?.Length ?? 0);
        TakeNewGreande();
    }

    /// <summary>Lets a weapon that has come back to the right hand settle into its place there.</summary>
    private IEnumerable<Wait> SetWeaponPosition(WeaponController weapon)
    {
        // The target pose is read once, so a change of ActivePose during the settling is not
        // followed.
        var (body, position, angles) = (weapon.Transform, weapon.ActivePose.WeaponPosition, weapon.ActivePose.WeaponRotation);
        // Ends the routine once another weapon, or none, is held, so it does not go on moving one
        // that was put away.
        while (Held == weapon)
        {
            body.LocalPosition = Maths.Approach(body.LocalPosition, position, SettlingSpeed * Time.Delta);
            // Turns by a share of the angle that is left: at 0.02 seconds a frame, 10 * 0.02 =
            // 0.2, a fifth. Such steps shrink and only near the target, so the exact pose is set
            // once the check below accepts it.
            body.LocalRotation = Maths.Slerp(body.LocalRotation, Quaternion.FromEuler(angles), SettlingTurnRate * Time.Delta);
            if (Helper.ReachedPositionAndRotation(body.LocalPosition, position, body.LocalEulerAngles, angles))
            {
                (body.LocalPosition, body.LocalEulerAngles) = (position, angles);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
