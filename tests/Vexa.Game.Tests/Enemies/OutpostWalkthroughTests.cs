namespace Brontel.Vexa.Game.Tests;

public sealed class OutpostWalkthroughTests
{
    [Fact]
    public void A_careful_player_clears_the_Outpost_with_keys_and_mouse_alone()
    {
        using var play = new OutpostPlay();
        play.View(CharacterHelper.CameraType.FirstPerson);
        var player = new CarefulPlayer(play);

        play.Game.RunUntil(() =>
        {
            Assert.True(play.Player.PlayerHealth > 0, $"Killed at {play.Position}, with {CarefulPlayer.Living.Count()} guards left.");
            player.Act();
            return !CarefulPlayer.Living.Any();
        }, within: 600);

        play.Game.RunUntil(() => !Scene.Has<AIController>(), within: 11);
        Assert.DoesNotContain(Scene.All<AIArea>(), zone => zone.globalAttackState);
        Assert.Empty(play.Game.Log.Warnings);
    }
}
