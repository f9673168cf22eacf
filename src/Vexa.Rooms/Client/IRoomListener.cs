namespace Brontel.Vexa.Rooms;

/// <summary>Hears what a <see cref="RoomClient"/> learns, each time right after the client's own copy has changed.</summary>
public interface IRoomListener
{
    /// <summary>The client is on the server and in no room: after connecting, and again after leaving a room.</summary>
    void OnServerReady() { }

    void OnConnectionClosed(ClosingCause cause) { }

    void OnLobbyEntered() { }

    /// <summary>All rooms at first, then those that have changed.</summary>
    void OnRoomsListed(IReadOnlyList<RoomListing> rooms) { }

    void OnCreationRefused(Refusal refusal) { }

    void OnJoinRefused(Refusal refusal) { }

    void OnRoomEntered() { }

    void OnRoomExited() { }

    void OnPlayerArrived(RoomPlayer player) { }

    void OnPlayerDeparted(RoomPlayer player) { }

    void OnMasterChanged(RoomPlayer master) { }

    void OnEvent(RoomEvent netEvent) { }

    /// <summary>Another member has created an object.</summary>
    void OnSpawned(SharedObject spawned, SpawnOrder order) { }

    /// <summary>Another member has removed an object, or has left and taken it along.</summary>
    void OnDespawned(SharedObject despawned) { }

    void OnStateReceived(SharedObject changed) { }

    /// <summary>The moment to write the state of every object that this client controls.</summary>
    void OnStateDue() { }
}
