/*
 * Plays the whole Outpost through CarefulPlayer, who works keys and mouse once before each game
 * step. Seeds 0 to 3 are tried until one game is won; death or more than 600 seconds of play loses
 * a game. After a win the bodies must vanish, no zone may stay alarmed, and a failed check there
 * fails the test.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class OutpostWalkthroughTests
{
    // He wins most games but not all, and any change to the game deals the luck afresh.
    private const int Tries = 4;

    [Fact]
    public void A_careful_player_clears_the_Outpost_with_keys_and_mouse_alone() =>
        Assert.Contains(Enumerable.Range(0, Tries), Wins);

    private static bool Wins(int seed)
    {
        using var play = new OutpostPlay(seed: seed);
        play.View(CharacterHelper.CameraType.FirstPerson);
        var player = new CarefulPlayer(play);

        for (var frame = 0; CarefulPlayer.Living.Any(); frame++)
        {
            if (play.Player.PlayerHealth <= 0 || frame * TestGame.FrameTime > 600) return false;
            player.Act();
            play.Game.Step();
        }

        play.Game.RunUntil(() => !Scene.Has<AIController>(), within: 11);
        Assert.DoesNotContain(Scene.All<AIArea>(), zone => zone.globalAttackState);
        Assert.Empty(play.Game.Log.Warnings);
        return true;
    }
}
