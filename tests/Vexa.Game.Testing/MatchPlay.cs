/*
 * Plays a match with several complete games in one process, joined by a test network. Each seat is
 * one player's game, and since scene, settings and network state are read from the current game, a
 * seat must be entered before they are used; the indexers and the waiting methods do so. Join
 * brings a player in, Step lets everybody act and then plays one frame, and Run, Until and
 * UntilAll repeat Step. Agreed asks all games the same question and insists on one answer.
 */
using System.Runtime.CompilerServices;
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Testing;

/// <summary>Several whole games in one room, on a small bare arena, with 100 ms between each of them and the server.</summary>
public sealed class MatchPlay : IDisposable
{
    public const string Lobby = "Lobby";
    /// <summary>
    /// Equip stores these in each player's settings, so that expected scores can be worked out from
    /// them.
    /// </summary>
    public const int KillScore = 100, CaptureScore = 50, CaptureAssistScore = 20;

    private const int ShortCountdown = 1;
    private const float ShortWarmUp = 0.3f;

    public static readonly MatchMap Arena = new("Arena", new MapLayout
    {
        HalfSize = 20,
        Spawns = [new(-8, -8, 45), new(8, 8, 225), new(8, -8, 315), new(-8, 8, 135)],
        RedSpawns = [new(-3, -8, 10), new(3, -8, 10)],
        BlueSpawns = [new(3, 8, 190), new(-3, 8, 190)],
        Points = (new(-10, -4), new(0, 0), new(10, 4)),
        HardPoints = [new(0, 0), new(-10, 0), new(10, 0)],
        Overview = Viewpoint.Perspective(new(-15, 10, -15), Vector3.Zero),
        SpectatorViews = [Viewpoint.Perspective(new(9, 9, 9), Vector3.Zero), Viewpoint.Perspective(new(-9, 9, 9), Vector3.Zero)],
    }, BuildFloor);

    private readonly RoomSetup room;
    private readonly MatchMap map;
    private readonly IEnumerable<WeaponDesign> loadout;

    /// <summary>Takes the players into a room of the mode; nobody has a character yet.</summary>
    public MatchPlay(
        GameMode mode, int players, MatchMap? map = null, int? needed = null, IEnumerable<WeaponDesign>? loadout = null)
    {
        this.loadout = loadout ?? [Armoury.Rifle, Armoury.Pistol, Armoury.FragGrenade];
        (room, this.map) = (MatchRoom.Setup("Room", mode, 0, 0), map ?? Arena);
        // Teams count the players of one side, so four players need 2, while without teams all
        // four are needed. It has to be set before the first Join, which hands the room over.
        room.Properties[RoomKey.MinPlayers] = needed ?? (mode.Teams ? players / 2 : players);
        for (var i = 0; i < players; i++) Join();
    }

    public TestNetwork Wires { get; } = new(delay: 0.1);

    public List<Seat> Seats { get; } = [];

    /// <summary>The master's seat, made the current game.</summary>
    public Seat Master => this[0];

    /// <summary>A seat, made the current game.</summary>
    public Seat this[int index] => Seats[index].Enter();

    /// <summary>
    /// Throws if nobody is on that team.
    /// </summary>
    public Seat this[Teams team] => Seats.First(seat => seat.Self.Team == team).Enter();

    /// <summary>The lobby's mode that the named method of <see cref="GameModes"/> makes.</summary>
    public static GameMode Mode(string name)
    {
        // The mode is made while this short-lived game is current, and is still used after the
        // game is gone. The name must be that of a public static method without parameters.
        using var lobby = new TestGame();
        return (GameMode)typeof(GameModes).GetMethod(name)!.Invoke(null, null)!;
    }

    public static void BuildFloor()
    {
        var floor = new SceneObject("Floor");
        // One unit thick and centred half a unit down, so its upper face lies at height 0.
        floor.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(200, 1, 200) });

        // Spent shells come to rest, and are cleared away, only on a surface.
        floor.Add(new Surface { Material = Surfaces.Of(SurfaceKind.Concrete) });
    }

    public Seat Join()
    {
        var catalogue =
            new Catalogue { Scenes = [new(Lobby, () => { }), map.Definition], Recipes = GameContent.Catalogue.Recipes };
        var game = Wires.AddPlayer(room, new RuntimeOptions { Catalogue = catalogue }, () =>
        {
            // The new seat is not in the list yet, so the count is its index: characters are dealt
            // out in order and start again after the last.
            Equip(MatchCharacters.All[Seats.Count % MatchCharacters.All.Count].Name);
            MatchRoom.Enrol(Avatars.All[0].Name, loadout: "");
            Scene.Load(map.Name);
        });
        // Runs the games directly and not through Step, so nobody who is already seated acts while
        // the newcomer loads.
        game.RunUntil(Scene.Has<RoomManager>);

        var seat = new Seat(game);
        // Only ever shortens the wait: 5 becomes 0.3, while 0.1 stays.
        seat.Match.preMatchTimer = MathF.Min(seat.Match.preMatchTimer, ShortWarmUp);
        Seats.Add(seat);
        return seat;
    }

    /// <summary>Ends a seat's game without a word to the server.</summary>
    public void Kill(Seat seat)
    {
        // Taken off the list first, so that no later step acts for a game that is gone. If it was
        // the first seat, the next one takes its place as Master.
        Seats.Remove(seat);
        Wires.Vanish(seat.Game);
    }

    public void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += TestGame.FrameTime) Step();
    }

    /// <summary>Plays on until something is true in every game.</summary>
    public void UntilAll(Func<Seat, bool> done, float within = 20, [CallerArgumentExpression(nameof(done))] string wanted = "") =>
        Until(() => Seats.TrueForAll(seat => done(seat.Enter())), within, wanted);

    /// <summary>
    /// Looks before it steps, so a condition that already holds costs no frame. The text of the
    /// condition goes into the exception; UntilAll passes on its caller's, or the message would
    /// show only its own lambda.
    /// </summary>
    public void Until(Func<bool> done, float within = 20, [CallerArgumentExpression(nameof(done))] string wanted = "")
    {
        for (var time = 0f; !done(); time += TestGame.FrameTime)
        {
            if (time > within) throw new TimeoutException($"Not within {within} s of game time: {wanted}");
            Step();
        }
    }

    /// <summary>Plays on until the round runs everywhere, and everybody sees everybody alive.</summary>
    public MatchPlay IntoRound()
    {
        // Each game counts the living characters in its own scene, so a player who has not yet
        // appeared in just one of them holds everybody up.
        UntilAll(seat => seat.Match.GameStarted && Scene.All<Controller>().Count(one => one.PlayerHealth > 0) == Seats.Count, 30);
        return this;
    }

    /// <summary>What every game says to a question; fails if they differ.</summary>
    public T Agreed<T>(Func<Seat, T> question)
    {
        // Answers are compared with their own equality, so arrays with the same content would
        // count as different. The last seat is left as the current game.
        T[] answers = [.. Seats.Select(seat => question(seat.Enter()))];
        return answers.Distinct().Count() == 1
            ? answers[0]
            : throw new InvalidOperationException($"The games disagree: {string.Join(" / ", answers)}");
    }

    public T Shared<T>(string key) => Agreed(_ => Network.Room.Properties.Get<T>(key));

    public void Dispose() => Wires.Dispose();

    private void Equip(string character)
    {
        StoredSettings.Set(SettingKey.CharacterPrefabName, character);
        // Both kinds of kill are worth the same, so a test need not care where the shot hit.
        StoredSettings.Set(SettingKey.NormKill, KillScore);
        StoredSettings.Set(SettingKey.Headshot, KillScore);
        StoredSettings.Set(SettingKey.CapturePoint, CaptureScore);
        StoredSettings.Set(SettingKey.CaptureAssist, CaptureAssistScore);
        Assets.Load<ProjectSettings>(AssetName.Input)!.weaponSlots =
        [
            .. loadout.Select(design =>
                new WeaponSlot { weapon = design.Template.Value.Get<WeaponController>(), slot = design.Slot }),
        ];
    }

    private void Step()
    {
        foreach (var seat in Seats)
        {
            seat.Enter().Act();
            // Only the master's game cuts the countdown, and only while it is above 1, so the last
            // second runs out without being set back.
            if (Network.IsMaster && Network.Room.Properties.Get<int>(RoomKey.Countdown) > ShortCountdown)
                Network.Room.Properties.Set(RoomKey.Countdown, ShortCountdown);
        }

        // One step serves the whole room, after everybody has acted; inside the loop it would play
        // a frame for each seat. At least one seat must be left.
        Seats[0].Game.Step();
    }
}
