namespace Brontel.Vexa.Content;

/// <summary>The calls that clips make to the game, each at so many seconds from the clip's start.</summary>
public static class ClipEvents
{
    /// <summary>A footstep of a player or an enemy. A <see cref="Movement"/> with a step volume adds these itself.</summary>
    public static ClipEvent Step(float time, float volume) => ClipEvent.For<Component>(time, AnimEvent.PlayStepSound, walker =>
    {
        (walker as Controller)?.PlayStepSound(volume);
        (walker as AIController)?.PlayStepSound(volume);
    });

    /// <summary>The sound of a player's or an enemy's attack.</summary>
    public static ClipEvent AttackSound(float time) => ClipEvent.For<Component>(time, AnimEvent.PlayAttackSound, attacker =>
    {
        (attacker as InventoryManager)?.PlayAttackSound();
        (attacker as AIController)?.PlayAttackSound();
    });

    public static ClipEvent SpawnShell(float time) =>
        ClipEvent.For<InventoryManager>(time, AnimEvent.SpawnShell, inventory => inventory.SpawnShell());

    public static ClipEvent DropMagazine(float time) =>
        ClipEvent.For<InventoryManager>(time, AnimEvent.DropMagazine, inventory => inventory.DropMagazine());

    /// <summary>Takes <see cref="Words.Show"/>, <see cref="Words.Hide"/> or <see cref="Words.HideAndCreate"/>.</summary>
    public static ClipEvent Magazine(float time, string change) => ClipEvent.For<InventoryManager>(
        time, AnimEvent.ChangeMagazineVisibility, inventory => inventory.ChangeMagazineVisibility(change));

    public static ClipEvent LaunchGrenade(float time) =>
        ClipEvent.For<InventoryManager>(time, AnimEvent.LaunchGrenade, inventory => inventory.LaunchGrenade());

    /// <summary>Switches an enemy's damage colliders on or off.</summary>
    public static ClipEvent MeleeColliders(float time, bool on) => ClipEvent.For<AIAttack>(
        time, EnemyEvent.MeleeColliders, attack => attack.MeleeColliders(on ? EnemyEvent.On : EnemyEvent.Off));
}
