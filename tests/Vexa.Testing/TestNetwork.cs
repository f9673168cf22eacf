namespace Brontel.Vexa.Testing;

/// <summary>
/// One room server and any number of games in one process. Stepping any of the games steps them all, and leaves that one
/// current, so <c>guest.RunUntil(() => Network.IsInRoom)</c> reads the guest's side.
/// </summary>
public sealed class TestNetwork : IDisposable
{
    private readonly List<TestGame> games = [];
    private readonly Dictionary<TestGame, SimulatedWire.Machine> machines = [];
    private (RoomServer Rooms, SimulatedWire.Machine Machine)? server;
    private int started;

    /// <param name="delay">Seconds that a packet takes between a game and the server, one way.</param>
    public TestNetwork(double delay = 0.03)
    {
        Wire.Delay = delay;
        StartServer();
    }

    public SimulatedWire Wire { get; } = new();

    /// <summary>Has a note for each join, leave and refusal, and a warning for each peer that was dropped.</summary>
    public RecordedLog ServerLog { get; } = new();

    public IReadOnlyList<TestGame> Games => games;

    /// <summary>Starts a game that can reach the server but has not connected yet. Each has a random seed of its own.</summary>
    public TestGame AddGame(RuntimeOptions? options = null)
    {
        TestGame game = null!;
        options ??= new RuntimeOptions();
        game = new TestGame(options with { Seed = options.Seed + started++, Dial = _ => machines[game] = Wire.Dial() });
        game.StepOthers = () => StepAllBut(game);
        games.Add(game);
        return game;
    }

    /// <summary>Starts a game and takes it straight into a room, which the first one creates.</summary>
    /// <param name="room">The room to create, or to join when it is there.</param>
    /// <param name="options">The game's options, with the catalogue that holds the scene.</param>
    /// <param name="entered">Runs as the game enters: the place to write properties and to ask for the scene.</param>
    public TestGame AddPlayer(RoomSetup room, RuntimeOptions? options = null, Action? entered = null)
    {
        var game = AddGame(options);
        var usher = new SceneObject(nameof(Usher)).Add(new Usher(room, entered));
        Network.Nick = $"Player {started}";
        Network.Connect();
        game.RunUntil(() => Network.IsInRoom);
        usher.SceneObject.Remove();
        game.Step();
        return game;
    }

    /// <summary>Ends a game as a player does who closes its window.</summary>
    public void Quit(TestGame game)
    {
        games.Remove(game);
        machines.Remove(game);
        game.Dispose();
    }

    /// <summary>Ends a game without a word, so that the others learn of it after <see cref="Protocol.Timeout"/>.</summary>
    public void Vanish(TestGame game)
    {
        machines.GetValueOrDefault(game)?.Vanish();
        Quit(game);
    }

    /// <summary>Stops the server without a word, so that the games learn of it after <see cref="Protocol.Timeout"/>.</summary>
    public void KillServer()
    {
        server?.Machine.Vanish();
        server = null;
    }

    /// <summary>Starts a fresh server, as after <see cref="KillServer"/>.</summary>
    public void StartServer()
    {
        var machine = Wire.Listen();
        server = (new RoomServer(machine, ServerLog), machine);
    }

    /// <summary>What the game has received on its present connection, headers included.</summary>
    public long BytesDown(TestGame game) => machines[game].BytesReceived;

    public void Dispose()
    {
        while (games is [var game, ..]) Quit(game);
    }

    private void StepAllBut(TestGame stepped)
    {
        Wire.Now += TestGame.FrameTime;
        server?.Rooms.Update();
        foreach (var game in games)
            if (game != stepped) game.StepAlone();
    }

    private sealed class Usher(RoomSetup room, Action? entered) : NetworkComponent
    {
        protected override void OnServerReady() => Network.Create(room);

        protected override void OnCreationRefused(Refusal refusal) => Network.Join(room.Name, room.Password);

        protected override void OnJoinRefused(Refusal refusal) => Log.Error($"The room refused the player: {refusal}.");

        protected override void OnRoomEntered() => entered?.Invoke();
    }
}
