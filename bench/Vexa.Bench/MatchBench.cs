/*
 * Sets up a free-for-all match of eight seats, each with a game of its own, and waits until every
 * character can fire. OpenFire then holds down the keys once, and RunAndFire keeps the match
 * going: two seconds to settle, then twenty that count. The traffic figure is the growth of each
 * seat's received bytes over those twenty seconds, of which the largest is printed.
 */
namespace Brontel.Vexa.Bench;

/// <summary>Counts the bytes that reach each of eight whole games whose players run, turn and fire without a break.</summary>
internal static class MatchBench
{
    private const int Players = 8;
    private const int Seconds = 20;
    private const float Unkillable = 50_000;

    public static void Run()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.FreeForAll));
        using var play = new MatchPlay(mode, Players, loadout: [Armoury.Rifle]).IntoRound();
        play.UntilAll(seat => seat.Character.HeldWeapon is { canAttack: true });
        play.Seats.ForEach(OpenFire);
        RunAndFire(play, seconds: 2);

        var before = play.Seats.ConvertAll(seat => play.Wires.BytesDown(seat.Game));
        var rounds = RunAndFire(play, Seconds);
        var most = play.Seats.Select((seat, i) => play.Wires.BytesDown(seat.Game) - before[i]).Max();

        Figures.Print("match.players", play.Agreed(_ => Scene.All<Controller>().Count(character => character.Enabled)));
        Figures.Print("match.shots_per_s", rounds / Seconds);
        Figures.Print("match.down_bytes_per_s", (double)most / Seconds);
    }

    private static void OpenFire(Seat seat)
    {
        var player = seat.Enter().Character;
        // Each seat does this for all the characters it finds, not just its own, so that nobody
        // dies and stops firing.
        foreach (var character in Scene.All<Controller>()) character.PlayerHealth = Unkillable;
        while (player.HeldWeapon!.ActiveAttack.currentBulletType != WeaponsHelper.BulletsSettings.Automatic)
            player.HeldWeapon.ChangeAttack();
        seat.Game.Press(Key.W);
        seat.Game.Press(Key.MouseLeft);
    }

    /// <summary>Keeps everyone circling and every magazine full, and returns the rounds fired.</summary>
    private static float RunAndFire(MatchPlay play, int seconds)
    {
        var rounds = 0f;
        for (var frame = 0; frame < seconds / TestGame.FrameTime; frame++)
        {
            foreach (var seat in play.Seats)
            {
                var attack = seat.Enter().Character.HeldWeapon!.ActiveAttack;
                // Counts what was fired since the last refill, so it must come before the refill:
                // 30 of 30 rounds down to 29 adds 1.
                rounds += attack.maxAmmo - attack.curAmmo;
                attack.curAmmo = attack.maxAmmo;
                // The steady 6 sideways turns the player in circles, while the sine moves his aim
                // up and down without a lasting drift.
                seat.Game.Devices.MoveMouse(new Vector2(6, Maths.Sin(3 * frame)));
            }

            play.Run(TestGame.FrameTime);
        }

        return rounds;
    }
}
