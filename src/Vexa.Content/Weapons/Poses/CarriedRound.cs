namespace Brontel.Vexa.Content;

/// <summary>Shows a fresh magazine or rocket in the left hand, for as long as a reload has it in view.</summary>
internal sealed class CarriedRound : Component
{
    private bool isCarried;

    /// <summary>Its place in the weapon.</summary>
    public BonePose Seat { get; init; }

    /// <summary>Its place in the left hand.</summary>
    public BonePose InHand { get; init; }

    /// <param name="round">A piece of a weapon, at the place where it is loaded.</param>
    /// <param name="seating">The left hand as it pushes the piece home, in the weapon's space.</param>
    public static void AddTo(SceneObject? round, Hand seating)
    {
        if (round is null) return;

        var seat = new BonePose(round.Transform.LocalPosition, round.Transform.LocalRotation);
        round.Add(new CarriedRound { Seat = seat, InHand = seating.Wrist.Inverted * seat });
    }

    protected override void OnLateFrame()
    {
        // The copies that are loaded, dropped and fired have this component too.
        if (Transform.Parent?.Get<WeaponController>() is not { isReloadEnabled: true } weapon) return;
        if (weapon.ActiveAttack.magazine != SceneObject) return;

        var hand = weapon.BodyObjects.LeftHand;
        Transform.SetPose(hand.ToWorld(InHand.Position), hand.Rotation * InHand.Rotation);
        isCarried = true;
    }

    protected override void OnDisabled()
    {
        if (isCarried) Transform.SetLocalPose(Seat.Position, Seat.Rotation);
        isCarried = false;
    }
}
