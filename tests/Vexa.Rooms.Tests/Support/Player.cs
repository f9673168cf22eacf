/*
 * Wraps a RoomClient and acts as its listener, so that tests can assert on what a client was told.
 * Update drives everything: Receive raises the callbacks, which append short texts to Heard and
 * keep Events, Listed and Objects up to date, and Flush sends what is waiting. Tests compare the
 * texts in Heard word for word, so their wording and order are part of the tests. View condenses
 * room, players and spawned objects into one string for comparing two players.
 */
namespace Brontel.Vexa.Rooms.Tests;

/// <summary>An honest client that writes down what it is told.</summary>
internal sealed class Player : IRoomListener
{
    /// <summary>
    /// Connects at once, and RoomTest.Connect relies on dial having been called by the time the
    /// constructor returns.
    /// </summary>
    public Player(Func<ITransport> dial, string nick, string region = "eu")
    {
        Client = new RoomClient(_ => dial(), this) { Nick = nick };
        Client.Connect(region);
    }

    public RoomClient Client { get; }

    public Room Room => Client.Room;

    public List<string> Heard { get; } = [];

    public List<RoomEvent> Events { get; } = [];

    public List<RoomListing> Listed { get; } = [];

    /// <summary>
    /// Spawned objects by id, both this player's own and others'. Placed objects are not entered,
    /// so View doesn't show them.
    /// </summary>
    public Dictionary<int, SharedObject> Objects { get; } = [];

    /// <summary>The room as this player sees it, in a form that can be compared.</summary>
    public string View => string.Join('\n', (string[])
    [
        $"open {Room.Open}: {Describe(Room.Properties)}",
        .. Room.Players.Select(player => $"{player}: {Describe(player.Properties)}"),
        .. Objects.Values.OrderBy(shared => shared.Id).Select(shared =>
            $"{shared.Id} of {Client.ControllerOf(shared)}: {string.Join(' ', shared.State.Read(0).ToArray())}"),
    ]);

    public SharedObject Spawn(string template, bool forRoom = false)
    {
        var shared = Client.Spawn(new SpawnOrder(template, Vector3.One, Quaternion.Identity), forRoom)!;
        // Entered here, so that Objects and View include the player's own object without waiting
        // for a callback. The client must be able to spawn, since a null result would fail on this
        // line.
        return Objects[shared.Id] = shared;
    }

    public void Despawn(SharedObject shared)
    {
        Assert.True(Client.Despawn(shared));
        Objects.Remove(shared.Id);
    }

    public void Update()
    {
        Client.Receive();
        Client.Flush();
    }

    public void OnServerReady() => Heard.Add("ready");

    public void OnConnectionClosed(ClosingCause cause) => Heard.Add($"closed {cause}");

    public void OnRoomsListed(IReadOnlyList<RoomListing> rooms) => Listed.AddRange(rooms);

    public void OnCreationRefused(Refusal refusal) => Heard.Add($"not created {refusal}");

    public void OnJoinRefused(Refusal refusal) => Heard.Add($"not joined {refusal}");

    public void OnRoomEntered() => Heard.Add("entered");

    public void OnRoomExited() => Heard.Add("exited");

    public void OnPlayerArrived(RoomPlayer player) => Heard.Add($"{player.Nick} arrived");

    /// <summary>
    /// Reads the master at the moment of the call, which lets tests check that a successor is
    /// already in office when the old master's departure is reported.
    /// </summary>
    public void OnPlayerDeparted(RoomPlayer player) => Heard.Add($"{player.Nick} departed, master {Room.Master.Nick}");

    public void OnMasterChanged(RoomPlayer master) => Heard.Add($"master {master.Nick}");

    public void OnEvent(RoomEvent netEvent)
    {
        Events.Add(netEvent);
        Heard.Add($"event {netEvent.Code}");
    }

    public void OnSpawned(SharedObject spawned, SpawnOrder order)
    {
        Objects[spawned.Id] = spawned;
        Heard.Add($"spawned {order.Template}");
    }

    public void OnDespawned(SharedObject despawned)
    {
        Objects.Remove(despawned.Id);
        Heard.Add($"despawned {despawned.Id}");
    }

    /// <summary>
    /// Keys are sorted because two maps with the same contents may list them in a different order.
    /// </summary>
    private static string Describe(PropertyMap map) => string.Join(' ', map.Keys.Order().Select(key => $"{key}={map[key]}"));
}
