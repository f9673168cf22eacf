/*
 * Records network callbacks as short texts in the order they come, so that tests can compare whole
 * sequences. Its public fields are state that a test sets on the owner's object and reads back
 * from a copy, once OnSyncState has carried them over.
 */
namespace Brontel.Vexa.Engine.Tests;

/// <summary>Writes down the network's callbacks, and streams a value of each kind.</summary>
internal sealed class NetworkProbe : NetworkComponent
{
    public int Number;
    public DayOfWeek Day;
    public Vector3 Point;
    public float? Optional;

    public List<string> Heard { get; } = [];

    protected override void OnCreate() => Heard.Add($"created {NetworkId} of {NetworkObject?.Owner.Nick}");

    protected override void OnStart() => Heard.Add("started");

    protected internal override void OnEvent(RoomEvent netEvent) => Heard.Add($"event {netEvent.Code}");

    protected internal override void OnMasterChanged(RoomPlayer master) => Heard.Add($"master {Network.IsMaster}, copy {IsCopy}");

    protected internal override void OnRoomExited() => Heard.Add("exited");

    protected internal override void OnConnectionClosed(ClosingCause cause) => Heard.Add($"closed {cause}");

    protected internal override void OnSyncState(StateStream stream)
    {
        stream.Sync(ref Number);
        stream.Sync(ref Day);
        stream.Sync(ref Point);
        // A null takes no part, so when just one side has a value, the frame is shorter or longer
        // than the reader expects.
        if (Optional is { } value) Optional = stream.Sync(value);
    }
}
