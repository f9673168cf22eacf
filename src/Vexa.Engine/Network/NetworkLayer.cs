/*
 * Drives the room client and passes what it reports to the scene's running network components.
 * Receive tells the client whether a scene is loading, lets it deliver, and then gives newly woken
 * copies their first state. The client reports back through the listener methods, which reach the
 * components by way of Tell.
 */
namespace Brontel.Vexa.Engine;

/// <summary>Joins a runtime's room client to its scene.</summary>
internal sealed partial class NetworkLayer : IRoomListener
{
    private readonly Stage stage;

    public NetworkLayer(Stage stage, Func<string, ITransport?> dial) =>
        (this.stage, Client) = (stage, new RoomClient(dial, this));

    public RoomClient Client { get; }

    public void Receive()
    {
        Client.Holding = stage.IsLoading;
        Client.Receive();
        DeliverFirstStates();
    }

    public void OnServerReady() => Tell(static component => component.OnServerReady());

    public void OnConnectionClosed(ClosingCause cause) => Tell(component => component.OnConnectionClosed(cause));

    public void OnLobbyEntered() => Tell(static component => component.OnLobbyEntered());

    public void OnRoomsListed(IReadOnlyList<RoomListing> rooms) => Tell(component => component.OnRoomsListed(rooms));

    public void OnCreationRefused(Refusal refusal) => Tell(component => component.OnCreationRefused(refusal));

    public void OnJoinRefused(Refusal refusal) => Tell(component => component.OnJoinRefused(refusal));

    public void OnRoomEntered() => Tell(static component => component.OnRoomEntered());

    public void OnRoomExited()
    {
        // Comes before the callbacks, so components that hear of the exit already get null from
        // Find.
        ReleaseObjects();
        Tell(static component => component.OnRoomExited());
    }

    public void OnPlayerArrived(RoomPlayer player) => Tell(component => component.OnPlayerArrived(player));

    public void OnPlayerDeparted(RoomPlayer player) => Tell(component => component.OnPlayerDeparted(player));

    public void OnMasterChanged(RoomPlayer master) => Tell(component => component.OnMasterChanged(master));

    public void OnEvent(RoomEvent netEvent)
    {
        // A newcomer gets a whole match's objects and events in one go; each event must find its object set up.
        stage.StartNewcomers();
        Tell(component => component.OnEvent(netEvent));
    }

    private void Tell(Action<NetworkComponent> callback)
    {
        foreach (var component in stage.Index.All<NetworkComponent>())
        {
            try
            {
                // Tested just before each call, because an earlier component's callback may have
                // stopped this one. The try is inside the loop, so one that throws does not keep
                // the rest from hearing.
                if (component.IsRunning) callback(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        // A callback may have asked for a scene, as OnRoomEntered allows. The client has to learn
        // of it now, not at the next Receive, or it could go on delivering objects and events
        // meant for that scene.
        Client.Holding = stage.IsLoading;
    }
}
