/*
 * Plays a Skirmish match shortened to five seconds through to its end, then checks that one tap of
 * the confirm key, without any click, leads from the match-over menu to the lobby.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class MatchGamepadTests
{
    [Fact]
    public void A_gamepad_alone_plays_again_from_the_end_of_a_match()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.Skirmish));
        using var play = new MatchPlay(mode, players: 2);
        play.Seats.ForEach(seat => seat.Match.TimeForMatch = 5);
        play.UntilAll(seat => seat.SeesEnd, within: 60);

        var seat = play[0];
        Assert.Equal(MenuName.MatchOver, seat.Match.currentUIManager.currentMenuType);
        seat.Game.Tap(UIManager.ConfirmKey);
        seat.Game.RunUntil(() => Scene.Name == MatchPlay.Lobby);
    }
}
