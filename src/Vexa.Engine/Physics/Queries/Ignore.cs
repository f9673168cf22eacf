namespace Brontel.Vexa.Engine;

/// <summary>Kinds of collider that a query leaves out, whatever their layer.</summary>
[Flags]
public enum Ignore
{
    Nothing = 0,
    Triggers = 1,

    /// <summary>Lets a shot reach the hit boxes inside a <see cref="CharacterMover"/>.</summary>
    Movers = 2,
}
