namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    /// <summary>Stands in a payload for an enemy, a character or a point that is not there.</summary>
    internal const int Absent = -1;

    /// <summary>No place, speed or amount in a match comes near this; far larger numbers would overflow once squared.</summary>
    private const float LargestPlausible = 1e5f;

    /// <summary>Whether all the numbers in a peer's event are of a size that honest play could give.</summary>
    public static bool IsPlausible(object?[] values) => Array.TrueForAll(values, static value => value switch
    {
        float number => MathF.Abs(number) < LargestPlausible,
        Vector3 vector => IsPlausible(vector),
        Vector3[] vectors => Array.TrueForAll(vectors, IsPlausible),
        Quaternion rotation => rotation.Length() < LargestPlausible,
        _ => true,
    });

    /// <summary>Reads whole numbers joined by commas, leaving out whatever is not one.</summary>
    public static List<int> ParseIndices(string text) =>
        [.. text.Split(',').Select(part => int.TryParse(part, out var index) ? index : (int?)null).OfType<int>()];

    internal static int IdOf(Controller? character) =>
        character is { Exists: true, CharacterSync: { } sync } ? sync.NetworkId : Absent;

    /// <summary>Sends an event, by default to the other clients; outside a room there is nobody to tell.</summary>
    internal static void Raise(NetEventCodes code, object?[]? values, Audience to = default, Retention keep = Retention.None)
    {
        if (Network.IsInRoom) Network.Send((byte)code, values, to, keep);
    }

    private static bool IsPlausible(Vector3 vector) => vector.Length() < LargestPlausible;
}
