namespace Brontel.Vexa.Rooms;

/// <summary>One player's side of the room service. No request calls the listener: only receiving and flushing do.</summary>
/// <param name="dial">Starts a connection to the server of a region; null when there is no way to it.</param>
/// <param name="listener">Is told of everything that happens.</param>
public sealed partial class RoomClient(Func<string, ITransport?> dial, IRoomListener listener) : IDisposable
{
    private const double PingInterval = 0.5;

    private readonly MessageWriter writer = new();
    private readonly Queue<ClosingCause> closings = new();
    private Connection? connection;
    private bool welcomed;
    private double nextPing;

    /// <summary>True from the request to connect until the connection has ended.</summary>
    public bool Connected => connection is not null;

    public string Region { get; private set; } = "";

    /// <summary>The server's clock in seconds, the same for all its clients; 0 while there is no server.</summary>
    public double Clock => connection?.Clock.At(connection.Now) ?? 0;

    public int PingMilliseconds => (int)Math.Round((connection?.Clock.RoundTrip ?? 0) * 1000);

    /// <summary>While set, what arrives is kept for later. It takes effect at once, even between two callbacks.</summary>
    public bool Holding { get; set; }

    public string Nick
    {
        get;
        set
        {
            field = value[..Math.Min(value.Length, Limits.NameLength)];
            Room.Self.Nick = field;
            Post(writer.Begin(Request.Rename).Name(field));
        }
    } = "";

    /// <summary>Does nothing while there is a connection.</summary>
    public void Connect(string region)
    {
        if (Connected) return;
        Region = region;
        if (dial(region) is not { } transport)
        {
            closings.Enqueue(ClosingCause.Unreachable);
            return;
        }

        connection = new Connection(transport);
        nextPing = 0;
        Post(writer.Begin(Request.Hello).Int(Protocol.Version).Name(region).Name(Nick).Double(connection.Now));
    }

    public void Disconnect()
    {
        connection?.Flush();
        Close(ClosingCause.Requested);
    }

    public void Dispose() => Disconnect();

    /// <summary>Applies what has arrived, one message at a time, each followed by its callback.</summary>
    public void Receive()
    {
        try
        {
            connection?.Poll();
            if (!Holding && closings.Count > 0) AnnounceClosing();
            if (closings.Count == 0 && connection is { } current) Dispatch(current);
        }
        catch (Exception exception) when (ProtocolException.Covers(exception))
        {
            Close(ClosingCause.Malformed);
        }
    }

    /// <summary>Sends everything since the last call as one batch.</summary>
    public void Flush()
    {
        if (connection is { IsOpen: true } && connection.Now >= nextPing)
        {
            nextPing = connection.Now + PingInterval;
            if (welcomed) Post(writer.Begin(Request.Ping).Double(connection.Now), Delivery.Unreliable);
        }

        StreamStates();
        connection?.Flush();
    }

    private void Dispatch(Connection current)
    {
        while (connection == current && !Holding && current.Reliable.TryTake(out var message)) Handle(new MessageReader(message));

        // States need not be held: whatever stays true is repeated reliably.
        while (connection == current && current.Unreliable.TryTake(out var message))
            if (!Holding || new MessageReader(message).Byte() == (byte)Notice.Pong) Handle(new MessageReader(message));

        if (connection == current && current is { Ending: { } cause, Reliable.Size: 0 }) Close(cause);
    }

    private void Handle(MessageReader message)
    {
        var notice = (Notice)message.Byte();
        switch (notice)
        {
            case Notice.Welcome:
                welcomed = true;
                SetClock(ref message);
                listener.OnServerReady();
                break;
            case Notice.OtherVersion: Close(ClosingCause.OtherVersion); break;
            case Notice.Pong: SetClock(ref message); break;
            case Notice.Ready: listener.OnServerReady(); break;
            case Notice.LobbyEntered: EnteredLobby(); break;
            case Notice.Listing: AddListing(ref message); break;
            case Notice.ListingsEnd: AnnounceListings(); break;
            case Notice.Challenge: AnswerChallenge(ref message); break;
            case Notice.Refused: Refused((Refusal)message.Byte()); break;
            case Notice.RoomDescribed: Described(ref message); break;
            case Notice.Arrived: Arrived(ref message); break;
            case Notice.Entered: Entered(message.Int()); break;
            default:
                if (IsInRoom) HandleInRoom(notice, ref message);
                break;
        }
    }

    private void SetClock(ref MessageReader message) => connection!.Clock.Add(message.Double(), message.Double(), connection.Now);

    private void Post(MessageWriter message, Delivery delivery = Delivery.Reliable)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(message.Written.Length, Limits.RequestBytes);
        connection?.Outbox.Add(message.Written, delivery);
    }

    private void Close(ClosingCause cause)
    {
        if (connection is null) return;
        connection.Dispose();
        (connection, welcomed, IsInLobby, entry, describedRoom) = (null, false, false, null, null);
        leaving = IsInRoom;
        listings.Clear();
        closings.Enqueue(cause);
    }

    private void AnnounceClosing()
    {
        if (IsInRoom) Exited();
        if (!Holding) listener.OnConnectionClosed(closings.Dequeue());
    }
}
