/*
 * Runs a two-player cooperative match and compares, a hundred times at quarter-second intervals,
 * the body-layer animation of each enemy on seat 0 with its copy on seat 1, paired by NetworkId.
 * At least 80 percent of the comparisons must agree.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class EnemyCopyTests
{
    [Fact]
    public void Copies_in_a_match_play_what_the_masters_enemies_play()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players: 2, Harbour.Map).IntoRound();
        play.Run(10);
        var (alike, played) = (new List<bool>(), new HashSet<string>());

        for (var sample = 0; sample < 100; sample++)
        {
            play.Run(0.25f);
            // No time passes between the two readings, so any difference is the copy's delay.
            var (originals, copies) = (StatesOn(0), StatesOn(1));
            if (sample == 50)
                play.Master.Character.Transform.Position = Scene.Find<AIController>()!.Transform.Position + Vector3.One;
            // His health is refilled at each sample, so that he outlives the enemy he is put
            // beside.
            play.Master.Character.PlayerHealth = 100;
            // An enemy with no copy yields null here and counts as a difference.
            alike.AddRange(originals.Select(enemy => copies.GetValueOrDefault(enemy.Key) == enemy.Value));
            played.UnionWith(copies.Values);
        }

        // A copy is a little late, so it differs for a moment at each change.
        Assert.InRange(alike.Average(same => same ? 1 : 0), 0.8, 1);
        Assert.Superset(new HashSet<string> { EnemyPose.Walk, EnemyPose.Run }, played);
        Assert.All(play.Seats, seat => Assert.Empty(seat.Game.Log.Warnings));

        Dictionary<int, string> StatesOn(int seat)
        {
            play.Seats[seat].Enter();
            return Scene.All<AIController>()
                .ToDictionary(enemy => enemy.NetworkId, enemy => enemy.anim.StateOf(EnemyPose.BodyLayer)!);
        }
    }
}
