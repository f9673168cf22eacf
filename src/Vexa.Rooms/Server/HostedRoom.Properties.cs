/*
 * Decides whether a property write stands, and carries it out whole or not at all. Write picks the
 * room's or a player's map, Allows checks the type and the right for the keys, and CheckBounds
 * measures the result before anything is stored. A write without a right is answered to its author
 * alone; an accepted one goes to all members, and to the lobby if it touches a listed key.
 */
namespace Brontel.Vexa.Rooms;

internal sealed partial class HostedRoom
{
    private void Write(Member author, int target, Dictionary<string, object?> changes)
    {
        var map = target == Protocol.RoomActor ? properties : members.Find(member => member.Actor == target)?.Properties;
        if (map is null || !Allows(author, target, map, changes))
        {
            author.Peer.Send(writer.Begin(Notice.WriteRefused));
            return;
        }

        CheckBounds(map, changes);
        foreach (var (key, value) in changes) map[key] = value;
        // The author is told too, since his own map holds the write as unconfirmed until the
        // server has answered.
        Tell(writer.Begin(Notice.Written).Int(author.Actor).Int(target).Map(changes));
        if (map == properties && listedKeys.Any(changes.ContainsKey)) lobby.NoteChange(this);
    }

    private bool Allows(Member author, int target, Dictionary<string, object?> map, Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            // An absent key or a stored null takes any type, but a value once set keeps its own:
            // over the int 5, a 6 passes, while "6" or null is refused.
            var keepsType = map.GetValueOrDefault(key) is not { } old || old.GetType() == value?.GetType();
            if (keepsType && MayWrite(author, target, key, map)) continue;
            author.Peer.LogRefusal(keepsType ? $"no right to write '{key}'" : $"'{key}' cannot change its type");
            return false;
        }

        return true;
    }

    // A player's keys are his to introduce, or another could give them a type that makes his own writes fail.
    private bool MayWrite(Member author, int target, string key, Dictionary<string, object?> map) => target == Protocol.RoomActor
        ? rules.MemberKeys.Contains(key) || (author == Master && rules.MasterKeys.Contains(key))
        : target == author.Actor || (rules.KeysOnOthers.Contains(key) && map.ContainsKey(key));

    private void CheckBounds(Dictionary<string, object?> map, Dictionary<string, object?> changes)
    {
        // Nearly every write replaces a number with a number, which cannot make a map grow.
        if (changes.Keys.All(key => map.GetValueOrDefault(key) is ValueType)) return;
        // The sizes are measured on a merged copy, so the real map is untouched if a bound is
        // broken.
        Dictionary<string, object?> merged = new(map);
        foreach (var (key, value) in changes) merged[key] = value;
        Require(merged.Count <= Limits.Keys && WireValues.SizeOf(merged) <= Limits.MapBytes, "map too large");
        Require(map != properties || FitsListing(merged), "listing too large");
    }

    private bool FitsListing(Dictionary<string, object?> map) => WireValues.SizeOf(Listed(map)) <= Limits.ListingBytes;

    private Dictionary<string, object?> Listed(Dictionary<string, object?> map) =>
        map.Where(entry => listedKeys.Contains(entry.Key)).ToDictionary();
}
