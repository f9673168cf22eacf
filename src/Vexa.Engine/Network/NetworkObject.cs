namespace Brontel.Vexa.Engine;

/// <summary>Makes its object one and the same for all players of a room. Outside a room it does nothing.</summary>
public sealed class NetworkObject : Component
{
    private RoomPlayer? creator;

    /// <summary>The components whose state is streamed, in the same order on every machine.</summary>
    public List<NetworkComponent> Observed { get; set; } = [];

    /// <summary>Positive and the same for every player; 0 for an object that is not shared.</summary>
    public int NetworkId => Shared?.Id ?? 0;

    /// <summary>Whether another player's game controls the object. What is not shared is never a copy.</summary>
    public bool IsCopy => Shared is not null && !Client.Controls(Shared);

    /// <summary>The player who created the object, or the master for one of the room's; oneself when it is not shared.</summary>
    public RoomPlayer Owner => creator ?? (Shared is null ? Client.Room.Self : Client.Room.Master);

    internal SharedObject? Shared { get; private set; }

    private RoomClient Client => Runtime.Network.Client;

    internal void Bind(SharedObject shared)
    {
        Shared = shared;
        creator = shared.BelongsToRoom ? null : Client.ControllerOf(shared);
    }

    internal void WriteState(StateStream stream)
    {
        for (var frame = 0; frame < Observed.Count; frame++)
        {
            stream.BeginWriting();
            if (Sync(Observed[frame], stream)) Shared!.State.Write(frame, stream.Numbers);
        }
    }

    internal void ReadState(StateStream stream)
    {
        for (var frame = 0; frame < Observed.Count; frame++)
        {
            stream.BeginReading(Shared!.State.Read(frame), sentAt: Shared.State.Stamp / 1000.0);
            if (!stream.Numbers.IsEmpty) Sync(Observed[frame], stream);
        }
    }

    protected override void OnEnabled()
    {
        if (IsCopy) Runtime.Network.CatchUp(this);
    }

    protected override void OnRemoved() => Runtime.Network.Forget(this);

    private bool Sync(NetworkComponent component, StateStream stream)
    {
        if (component is not { IsRunning: true }) return false;
        try
        {
            component.OnSyncState(stream);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
            return false;
        }
    }
}
