/*
 * Sends network events that a well-behaved game would not send and checks that the others carry on
 * unharmed. One test forges a few orders about another player and an enemy and expects no effect;
 * the other floods a match with random events for thousands of frames. Payload builds their
 * contents from Shapes, which gives the honest layouts by letter, and spoils a part of them on
 * purpose.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class HostileMemberTests
{
    /// <summary>
    /// The payloads of honest events, a letter for each value: character, enemy, zone, integer, float, bool, text, vector,
    /// quaternion, nothing, and arrays of integers and of vectors.
    /// </summary>
    private static readonly Dictionary<NetEventCodes, string[]> Shapes = new()
    {
        [NetEventCodes.ChangeHealth] = ["cf", "cft"],
        [NetEventCodes.ChangeWeapon] = ["ciib", "cn"],
        [NetEventCodes.PickUp] = ["ct"],
        [NetEventCodes.Grenade] = ["cvqb"],
        [NetEventCodes.DropWeapon] = ["ctvb"],
        [NetEventCodes.Bullets] = ["cvq"],
        [NetEventCodes.Fire] = ["cb"],
        [NetEventCodes.Rocket] = ["cvbvq"],
        [NetEventCodes.ChangeCameraType] = ["ci"],
        [NetEventCodes.MeleeAttack] = ["cbi", "cbii"],
        [NetEventCodes.SetKillAssistants] = ["ct", "ctt"],
        [NetEventCodes.UpdateKillAssistants] = ["ct"],
        [NetEventCodes.CreateHitMark] = ["cc", "cv"],
        [NetEventCodes.ChangeEnemyAnimation] = ["zei"],
        [NetEventCodes.SyncWayPoints] = ["ei"],
        [NetEventCodes.SyncAllPointsToCheck] = ["zVI1eI"],
        [NetEventCodes.SyncPlayers] = ["zI"],
        [NetEventCodes.SyncEnemiesTargets] = ["z1ec"],
        [NetEventCodes.SyncGlobalAttackState] = ["zb"],
        [NetEventCodes.SyncEnemyHealth] = ["zef", "z1ef"],
        [NetEventCodes.SyncInstantiatedEnemy] = ["zei"],
    };

    [Fact]
    public void Events_about_anothers_character_and_orders_from_a_non_master_are_ignored()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.Cooperation));
        using var play = new MatchPlay(mode, players: 3, EnemyReplicationTests.Besieged).IntoRound();
        play.UntilAll(_ => Scene.Has<AIController>());
        var (victim, id) = (play[1], play[1].Character.CharacterSync!.NetworkId);
        var enemy = Scene.Find<AIController>()!.NetworkId;

        // From here the third seat is the sender: neither the owner of the victim's character nor
        // the master who commands the enemies.
        play[2].Enter();
        Network.Send((byte)NetEventCodes.PlayerDeath, [id, null]);
        Network.Send((byte)NetEventCodes.Crouch, [id, null]);
        Network.Send((byte)NetEventCodes.DropWeapon, [id, "loot", Vector3.Up, true]);
        // Laid out as an honest health message: zone, a count of one, the enemy and its health.
        // Only the sender is wrong, and a health of -1 would kill the enemy if it were obeyed.
        Network.Send((byte)NetEventCodes.SyncEnemyHealth, [Scene.Find<AIArea>()!.Area, 1, enemy, -1f]);
        play.Run(0.5f);

        // The victim still stands in all games. Death would have disabled the character, and the
        // crouch event would have turned the second value to true.
        Assert.Equal((true, false), play.Agreed(seat => (seat.CopyOf(victim).Enabled, seat.CopyOf(victim).isCrouch)));
        Assert.False(play.Agreed(_ => Scene.All<PickupItem>().Any(item => item.pickUpId == "loot")));
        Assert.True(play.Agreed(_ => Network.Find(enemy)!.Get<AIController>()!.EnemyHealth > 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Random_and_malformed_events_from_the_master_or_a_member_raise_no_error(int hostile)
    {
        // The seat number also seeds the random values, so a run can be repeated and the two cases
        // send different events.
        var random = new Random(hostile);
        var mode = MatchPlay.Mode(nameof(GameModes.Cooperation));
        using var play = new MatchPlay(mode, players: 3, EnemyReplicationTests.Besieged, loadout: Armoury.ForMatches).IntoRound();
        // 2400 frames with six events each make up to 14,400 events, sent while the enemies keep
        // fighting.
        for (var frame = 0; frame < 2400; frame++)
        {
            // While the sender is dead or not yet spawned he has no character, and 0 stands in for
            // its id.
            var own = play[hostile].Match.controller?.CharacterSync?.NetworkId ?? 0;
            for (var sent = 0; sent < 6; sent++)
            {
                // Once the others take him for dead they stop listening to him, so that comes last.
                var code = (NetEventCodes)random.Next(34);
                // The result is a code from 0 to 33. A death passes only from frame 2301 on, which
                // leaves the last 99 frames for it.
                if (code != NetEventCodes.PlayerDeath || frame > 2300) Network.Send((byte)code, Payload(code, own, random));
            }

            play.Run(TestGame.FrameTime);
        }

        // Nobody may have dropped out: each game still has to count three players.
        Assert.Equal(3, play.Agreed(_ => Network.Players.Count));
    }

    /// <summary>
    /// Of twelve draws one gives no payload, one cuts the shape short, one adds a value too many
    /// and one swaps about a third of the values for random kinds. The other eight keep the shape,
    /// so that many events pass the first checks and reach the code behind them. Codes without an
    /// entry get a character and a null.
    /// </summary>
    private static object?[]? Payload(NetEventCodes code, int own, Random random)
    {
        const string letters = "cezifbtvqnIV";
        var shape = random.Pick(Shapes.GetValueOrDefault(code, ["cn"]));
        return random.Next(12) switch
        {
            0 => null,
            1 => [.. shape[..random.Next(shape.Length)].Select(Value)],
            2 => [.. shape.Select(Value), Value(random.Pick([.. letters]))],
            3 => [.. shape.Select(letter => Value(random.Next(3) == 0 ? random.Pick([.. letters]) : letter))],
            _ => [.. shape.Select(Value)],
        };

        // Turns one letter into a value. Seven of eight character ids are the sender's own, since
        // events about others may be ignored early. Arrays get from none to three elements, and
        // the letter n falls through to null.
        object? Value(char letter) => letter switch
        {
            'c' => random.Next(8) > 0 ? own : AnyId<CharacterSync>(),
            'e' => AnyId<AIController>(),
            'z' => Scene.Find<AIArea>()!.Area,
            '1' => 1,
            'i' => Integer(),
            'f' => Number(),
            'b' => random.Next(2) == 0,
            't' => random.Pick(["", "Enemy", "<color=red>", .. Network.Players.Select(player => player.Nick)]),
            'v' => Vector(),
            'q' => new Quaternion(Vector(), Number()),
            'I' => new[] { Integer(), Integer(), Integer() }[..random.Next(4)],
            'V' => new[] { Vector(), Vector(), Vector() }[..random.Next(4)],
            _ => null,
        };

        // The -1 is an id that matches nothing, and it also keeps the choice from being empty when
        // the scene has no such component.
        int AnyId<T>() where T : NetworkComponent => random.Pick([-1, .. Scene.All<T>().Select(one => one.NetworkId)]);

        // Three of four numbers are small enough to be plausible indexes; the rest lie outside or
        // at the limits of the type, where arithmetic overflows.
        int Integer() => random.Next(4) > 0 ? random.Range(0, 8) : random.Pick([-1, 99, int.MinValue, int.MaxValue]);

        // One of twelve is an extreme: zero, negative, huge or nearly nothing. A vector draws
        // three numbers, so about one in four has at least one of them.
        float Number() => random.Next(12) > 0 ? random.Range(0f, 30f) : random.Pick([0, -1, 9e4f, 1e-30f, float.MaxValue]);

        Vector3 Vector() => new(Number(), Number(), Number());
    }
}
