using System.Runtime.InteropServices;
using System.Text;

namespace Brontel.Vexa.Rooms;

/// <summary>The types that events and properties can carry, and the rules that their values obey.</summary>
internal static class WireValues
{
    public const sbyte VectorCode = 1, QuaternionCode = 2, IntArrayCode = 3, VectorArrayCode = 4;

    /// <summary>The value as its receivers will see it: an enum as its number, an array as a copy.</summary>
    public static object? Normalise(object? value) => value switch
    {
        Enum named => Convert.ToInt32(named),
        Array array when IsLegal(array) => array.Clone(),
        _ when IsLegal(value) => value,
        _ => throw new ArgumentException($"The {value!.GetType().Name} '{value}' cannot be sent to a room."),
    };

    public static bool IsLegal(object? value) => value switch
    {
        null or bool or int => true,
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        string text => text.Length <= Limits.TextLength,
        Vector3 vector => AreFinite([vector.X, vector.Y, vector.Z]),
        Quaternion rotation => AreFinite([rotation.X, rotation.Y, rotation.Z, rotation.W]),
        int[] numbers => numbers.Length <= Limits.ArrayLength,
        Vector3[] vectors => vectors.Length <= Limits.ArrayLength && AreFinite(MemoryMarshal.Cast<Vector3, float>(vectors)),
        _ => false,
    };

    /// <summary>At least as many bytes as the entries take on the wire.</summary>
    public static int SizeOf(IEnumerable<KeyValuePair<string, object?>> entries) =>
        entries.Sum(entry => SizeOf(entry.Key) + SizeOf(entry.Value));

    private static int SizeOf(object? value) => value switch
    {
        string text => 3 + Encoding.UTF8.GetByteCount(text),
        int[] numbers => 4 + numbers.Length * sizeof(int),
        Vector3[] vectors => 4 + vectors.Length * 3 * sizeof(float),
        _ => 18,
    };

    private static bool AreFinite(ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
            if (!float.IsFinite(number)) return false;
        return true;
    }
}
