/*
 * Holds one kind's clips and copies them onto an enemy and its attack, to stand in for the empty
 * slots of the shared graph. Clips that a kind need not have default to an empty array or null,
 * and GiveTo passes those on as they are.
 */
namespace Brontel.Vexa.Content;

/// <summary>The clips with which one kind of enemy fills the slots of <see cref="EnemyGraph"/>.</summary>
internal sealed record EnemyClips
{
    public required MotionClip Idle { get; init; }
    public required MotionClip AttackIdle { get; init; }
    public required MotionClip Walk { get; init; }
    public required MotionClip Run { get; init; }
    public required MotionClip TurnLeft { get; init; }
    public required MotionClip TurnRight { get; init; }
    public required MotionClip[] Searches { get; init; }
    public required MotionClip[] Flinches { get; init; }

    /// <summary>Eight, clockwise from straight ahead, for a body that can strafe.</summary>
    public MotionClip[] Strafes { get; init; } = [];
    public MotionClip[] Blows { get; init; } = [];
    public MotionClip? Aim { get; init; }
    public MotionClip? Shot { get; init; }
    public MotionClip? Reload { get; init; }

    /// <summary>
    /// The enemy must have its attack by now, since clips are written to it; EnemyKind.Build runs
    /// the kind's nature before it fits the body. The spreads copy the arrays, so enemies do not
    /// share this record's own.
    /// </summary>
    public void GiveTo(AIController enemy)
    {
        (enemy.IdleAnimation, enemy.AttackIdleAnimation, enemy.WalkAnimation, enemy.RunAnimation) = (Idle, AttackIdle, Walk, Run);
        (enemy.LeftRotationAnimation, enemy.RightRotationAnimation) = (TurnLeft, TurnRight);
        (enemy.FindAnimations, enemy.DamageAnimations) = ([.. Searches], [.. Flinches]);
        // Clips come clockwise, but the enemy's places do not: clip 1, ahead and to the right,
        // goes to place 2. A ninth clip would overrun StrafeSlots.
        foreach (var (eighth, clip) in Strafes.Index()) enemy.AllSidesMovementAnimations[EnemyGraph.StrafeSlots[eighth]] = clip;

        var attack = enemy.Attack;
        (attack.HandsIdleAnimation, attack.HandsAttackAnimation, attack.HandsReloadAnimation) = (Aim, Shot, Reload);
        attack.MeleeAttackAnimations = [.. Blows];
    }
}
