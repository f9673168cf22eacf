/*
 * Tests single enemies against a real player: how they notice, attack, flinch, die and vanish.
 * Each test calls Facing, which clears the Outpost's guards and zones and posts one enemy of the
 * wanted kind, then moves the player with Place and lets the game run. Results are read from the
 * enemy's state, attention, health bar and map icon, and from the bodies in the scene. A guard
 * must be in place before the player is, since the tests measure his reaction from that moment.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>One real enemy and one real player, on open ground in the Outpost.</summary>
public sealed class EnemyKindTests
{
    private static readonly Vector3 Road = new(0, LevelKit.PavingHeight, -20);

    public static TheoryData<string> Kinds => [.. Enemies.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_notices_a_player_in_view_and_kills_him(string kind)
    {
        using var play = Facing(kind, Road + Vector3.Forward * 14, out var enemy);
        play.Place(Road);
        play.Game.RunUntil(() => enemy.yellowImg!.Fill == 1, within: 3);
        play.Game.RunUntil(() => enemy.State == EnemyStates.Attack, within: 30);
        play.Game.Step();
        Assert.Equal(1, enemy.redImg!.Fill);

        play.Game.RunUntil(() => play.Player.PlayerHealth <= 0, within: 150);
        play.Game.Step(3);
        Assert.True(Scene.Find<UIManager>()!.SinglePlayerGame.SinglePlayerGameGameOver.MainObject.IsShown());
        Assert.Empty(play.Game.Log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_flinches_falls_is_crossed_out_on_the_map_and_leaves_nothing_behind(string kind)
    {
        using var play = Facing(kind, Road, out var enemy);
        // Bodies that lay about before the death are listed without the enemy's own, so whatever
        // is later found outside this list came from him.
        var (icon, loose) = (enemy.blipRawImage!, Scene.All<RigidBody>().Except(BodiesOf(enemy)).ToList());
        // Waits out the enemy's damage timeout first, so that it can't hold back the reaction
        // asked for below.
        play.Game.Run(enemy.damageAnimationTimeout);

        enemy.LoseHealth(enemy.EnemyHealth / 2);
        enemy.PlayDamageAnimation();
        play.Game.RunUntil(() => enemy.anim.IsIn(EnemyPose.DamageReaction, EnemyPose.BodyLayer), within: 0.5f);
        play.Game.RunUntil(() => !enemy.anim.IsIn(EnemyPose.DamageReaction, EnemyPose.BodyLayer), within: 1);
        Assert.Equal(0.5f, enemy.healthBarValue!.Fill);

        // The argument is all the health he has left, so this call is the fatal one.
        enemy.LoseHealth(enemy.EnemyHealth);
        play.Game.Run(4);
        Assert.Same(MapIcons.Dead.Value, icon.Texture);
        Assert.NotEmpty(Scene.All<RigidBody>().Except(loose));
        // Every part must have come down near the ground after four seconds, neither fallen
        // through it nor left standing.
        Assert.All(Scene.All<RigidBody>().Except(loose), part => Assert.InRange(part.Transform.Position.Y, 0, 0.9f));

        // Four seconds have passed since the death, so this ends half a second after
        // destroyRagdollTime: 4 + (t - 3.5) = t + 0.5.
        play.Game.Run(enemy.destroyRagdollTime - 3.5f);
        Assert.False(enemy.Exists || icon.Exists);
        Assert.Empty(Scene.All<RigidBody>().Except(loose));
    }

    /// <summary>
    /// Grass hides only a crouching player, a wall hides even a standing one, and sandbags don't
    /// hide one who crouches.
    /// </summary>
    [Theory]
    [InlineData("in the open", false, true)]
    [InlineData("in the open", true, true)]
    [InlineData("in grass", false, true)]
    [InlineData("in grass", true, false)]
    [InlineData("behind a wall", false, false)]
    [InlineData("behind sandbags", true, true)]
    public void A_guard_notices_a_player(string where, bool crouching, bool noticed)
    {
        var (place, guardAt) = where switch
        {
            "in grass" => (new Vector3(11.5f, 0, -40), new Vector3(13, 0, -27)),
            "behind a wall" => (new Vector3(23.5f, 0, -30), new Vector3(33, 0, -24)),
            "behind sandbags" => (new Vector3(14, 0, -32), new Vector3(22, 0, -31)),
            _ => (Road, Road + Vector3.Forward * 10),
        };
        using var play = Facing(nameof(Enemies.Rifleman), guardAt, out var guard, toward: place);
        if (crouching) play.Game.Press(Key.LeftControl);
        // The crouch gets a second to take hold before the player is put in the guard's view, or
        // he would be seen standing at first.
        play.Game.Run(1);

        play.Place(place);
        play.Game.Run(1.5f);
        Assert.Equal(noticed, guard.attentionValue > 0.2f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_guard_hears_steps_behind_him_unless_they_are_crouched(bool crouching, bool heard)
    {
        using var play = Facing(nameof(Enemies.Rifleman), Road, out var guard, toward: Road + Vector3.Forward);
        if (crouching) play.Game.Press(Key.LeftControl);
        play.Place(Road + Vector3.Back * 8);

        play.Game.Press(Key.W);
        // From 8 behind the guard he walks up to 2.2, so the guard has nearly 6 of steps to hear
        // but is never reached.
        play.Game.RunUntil(() => Vector3.Distance(play.Position, Road) < 2.2f);
        Assert.Equal(heard, guard.attentionValue > 0.1f);
    }

    private static IEnumerable<RigidBody> BodiesOf(AIController enemy) =>
        Scene.All<RigidBody>().Where(body => body.SceneObject.Root == enemy.SceneObject);

    /// <summary>The Outpost with a single guard in place of its own.</summary>
    private static OutpostPlay Facing(string kind, Vector3 position, out AIController enemy, Vector3? toward = null)
    {
        var play = new OutpostPlay(() =>
        {
            // The list is made before anything is removed, because removing roots changes the
            // collection being searched.
            foreach (var root in Scene.Roots.Where(root => root.Has<AIController>() || root.Has<AIArea>()).ToList())
                root.RemoveNow();
            // With no point to face, the guard looks along 180 degrees, which is toward a player
            // who stands on Road when the guard is posted ahead of it.
            var heading = toward is { } point ? (point - position).Yaw : 180;
            new GuardZone("Roadside", area: 1, new Rect(new(-8, -50), new(36, 10)))
                .Post(Enemies.All.Single(known => known.Name == kind), position, heading);
        });
        enemy = Scene.Find<AIController>()!;
        return play;
    }
}
