using System.Collections.Immutable;

namespace Brontel.Vexa.Scripts;

/// <summary>The parameters of an enemy's animation graph.</summary>
public static class EnemyParam
{
    // Bools.
    public const string Attack = "Attack";
    public const string Crouch = "Crouch";
    public const string AllSidesMovement = "AllSidesMovement";
    public const string Move = "Move";
    public const string Find = "Find";
    public const string Run = "Run";
    public const string Aim = "Aim";
    public const string Reload = "Reload";
    public const string Melee = "Melee";

    // Floats.
    public const string AngleToTarget = "AngleToTarget";
    public const string DistanceToTarget = "DistanceToTarget";
    public const string AttentionValue = "AttentionValue";
    public const string SpeedOffset = "SpeedOffset";
    public const string Angle = "Angle";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
}

/// <summary>The layers of an enemy's animation graph, and the states that the enemy asks for by name.</summary>
public static class EnemyPose
{
    public const int BodyLayer = 0;
    public const int HandsLayer = 1;

    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string AllSidesMovement = "All-Sides Movement";
    public const string DamageReaction = "Damage Reaction";
    public const string Find = "Find";
    public const string Crouch = "Crouch";
    public const string LeftRotate = "Left Rotate 1";
    public const string RightRotate = "Right Rotate 1";

    /// <summary>A blow on the body's layer, a shot on that of the hands.</summary>
    public const string Attack = "Attack";

    /// <summary>On the layer of the hands.</summary>
    public const string Reload = "Reload";
}

/// <summary>The placeholder clips of an enemy's animation graph, which each enemy replaces by its own.</summary>
public static class EnemyClipSlot
{
    public const string Walk = "_EnemyWalk";
    public const string Idle = "_EnemyIdle";
    public const string AttackIdle = "_EnemyAttackIdle";
    public const string LeftRotation = "_LeftRotation";
    public const string RightRotation = "_RightRotation";
    public const string CrouchIdle = "_EnemyCrouchIdle";
    public const string Run = "_EnemyRun";
    public const string HandsIdle = "_EnemyHandsIdle";
    public const string HandsAttack = "_EnemyHandsAttack";
    public const string HandsReload = "_EnemyHandsReload";
    public const string Attack = "_EnemyAttack";
    public const string Damage = "_EnemyDamage";
    public const string Find = "_EnemyFind";

    /// <summary>In the order of <see cref="AIController.AllSidesMovementAnimations"/>.</summary>
    public static readonly ImmutableArray<string> Strafes =
    [
        "_EnemyMoveForward", "_EnemyMoveForwardLeft", "_EnemyMoveForwardRight", "_EnemyMoveLeft", "_EnemyMoveRight",
        "_EnemyMoveBackwardLeft", "_EnemyMoveBackwardRight", "_EnemyMoveBackward",
    ];
}

/// <summary>The event by which a blow's clip switches an enemy's damage colliders, and its two texts.</summary>
public static class EnemyEvent
{
    public const string MeleeColliders = nameof(AIAttack.MeleeColliders);
    public const string On = "on";
    public const string Off = "off";
}
