namespace Brontel.Vexa.Engine;

/// <summary>A component that hears from the network while it is running. The callbacks come at the start of a frame.</summary>
public abstract class NetworkComponent : Component
{
    /// <summary>The network object on the same scene object, if there is one.</summary>
    public NetworkObject? NetworkObject => Get<NetworkObject>();

    /// <inheritdoc cref="NetworkObject.NetworkId"/>
    public int NetworkId => NetworkObject?.NetworkId ?? 0;

    /// <inheritdoc cref="NetworkObject.IsCopy"/>
    public bool IsCopy => NetworkObject is { IsCopy: true };

    /// <inheritdoc cref="IRoomListener.OnServerReady"/>
    protected internal virtual void OnServerReady() { }

    protected internal virtual void OnConnectionClosed(ClosingCause cause) { }

    protected internal virtual void OnLobbyEntered() { }

    /// <inheritdoc cref="IRoomListener.OnRoomsListed"/>
    protected internal virtual void OnRoomsListed(IReadOnlyList<RoomListing> rooms) { }

    protected internal virtual void OnCreationRefused(Refusal refusal) { }

    protected internal virtual void OnJoinRefused(Refusal refusal) { }

    /// <summary>This game has created or joined a room. Its objects and events wait for a scene that is asked for here.</summary>
    protected internal virtual void OnRoomEntered() { }

    /// <summary>This game is out of its room, by its own wish or because the connection has ended.</summary>
    protected internal virtual void OnRoomExited() { }

    protected internal virtual void OnPlayerArrived(RoomPlayer player) { }

    protected internal virtual void OnPlayerDeparted(RoomPlayer player) { }

    protected internal virtual void OnMasterChanged(RoomPlayer master) { }

    protected internal virtual void OnEvent(RoomEvent netEvent) { }

    /// <summary>
    /// Lists the values to keep alike, for a component that its object observes. The owner's side is called at every
    /// tick to write them, and a copy to read them whenever the object's state has changed.
    /// </summary>
    protected internal virtual void OnSyncState(StateStream stream) { }
}
