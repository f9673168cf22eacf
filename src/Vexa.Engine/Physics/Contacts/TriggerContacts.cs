/*
 * Compares the overlaps of two successive steps: Detect swaps the sets and refills now from the
 * index, then Report reads both to tell which pairs ended, began or go on, so Detect has to run
 * first.
 */
namespace Brontel.Vexa.Engine;

/// <summary>Finds what the triggers overlap, and reports what has changed. Scenery never meets scenery.</summary>
internal sealed class TriggerContacts(ColliderIndex index)
{
    private readonly List<Piece> nearby = [];
    private ContactSet before = new();
    private ContactSet now = new();

    public void Detect()
    {
        (before, now) = (now, before);
        now.Clear();
        index.CatchUp();
        foreach (var trigger in index.Triggers.Items)
        {
            foreach (var piece in trigger.Entry.Pieces)
                Detect(piece);
        }
    }

    public void Report()
    {
        foreach (ref var contact in before.Items)
            if (!now.Contains(contact)) contact.Report(ContactNews.End);
        foreach (ref var contact in now.Items)
            contact.Report(before.Contains(contact) ? ContactNews.Stay : ContactNews.Begin);
    }

    private void Detect(Piece trigger)
    {
        var entry = trigger.Entry;
        var listens = entry.Listens;
        index.Gather(trigger.Bounds, new QueryFilter(Layers.All), nearby, withScenery: entry.IsMobile);
        foreach (var piece in nearby)
        {
            var other = piece.Entry;
            // Without the null check, two colliders that both lack a body would pass for one
            // thing.
            var sameThing = other == entry || (other.Body is not null && other.Body == entry.Body);
            // The set drops repeats, so a pair found through several pieces, or from both sides
            // when both are triggers, counts once.
            if (!sameThing && (listens || other.Listens) && trigger.Shape.Overlaps(piece.Shape))
                now.Add(new Contact(entry, other));
        }
    }
}
