namespace Brontel.Vexa.Rooms;

/// <summary>Gathers the messages for one link, so that they leave in few packets.</summary>
internal sealed class Outbox
{
    private readonly MessageQueue reliable = new(), unreliable = new();

    public int Backlog => reliable.Size;

    public void Add(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable) =>
        (delivery == Delivery.Reliable ? reliable : unreliable).Add(message);

    public void Flush(ILink link)
    {
        // What a congested link cannot take stays here, where it is counted and merges into larger batches.
        while (reliable.Size > 0 && !link.Congested) link.Send(reliable.TakeBatch(Limits.BatchBytes), Delivery.Reliable);
        while (unreliable.Size > 0) link.Send(unreliable.TakeBatch(Limits.DatagramBytes), Delivery.Unreliable);
    }
}
