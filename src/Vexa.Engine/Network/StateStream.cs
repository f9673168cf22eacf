using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Engine;

/// <summary>
/// One component's state on its way out or in, so that one list of calls serves both sides: <c>stream.Sync(ref speed)</c>
/// for a field, <c>Speed = stream.Sync(Speed)</c> for a property. A value that the owner did not write stays as it is.
/// </summary>
public sealed class StateStream
{
    private const int HalfBits = 16;

    private readonly float[] numbers = new float[SharedState.FrameLength];
    private int length, position;

    public bool Writing { get; private set; }

    public bool Reading => !Writing;

    /// <summary>When the state being read was sent, in seconds on its owner's clock.</summary>
    internal double SentAt { get; private set; }

    internal ReadOnlySpan<float> Numbers => numbers.AsSpan(0, length);

    public float Sync(float value)
    {
        if (Reading) return position < length ? numbers[position++] : value;
        if (length == numbers.Length) throw new InvalidOperationException($"A state holds at most {length} numbers.");
        return numbers[length++] = value;
    }

    public bool Sync(bool value) => Sync(value ? 1f : 0f) != 0;

    // States are made of floats, which hold either half of a whole number exactly.
    public int Sync(int value) => ((int)Sync((float)(value >> HalfBits)) << HalfBits) | (int)Sync((float)(ushort)value);

    public Vector3 Sync(Vector3 value) => new(Sync(value.X), Sync(value.Y), Sync(value.Z));

    public Quaternion Sync(Quaternion value) => new(Sync(value.X), Sync(value.Y), Sync(value.Z), Sync(value.W));

    /// <summary>A number that the enum does not have leaves the value as it is.</summary>
    public T Sync<T>(T value) where T : struct, Enum
    {
        var received = Unsafe.BitCast<int, T>(Sync(Unsafe.BitCast<T, int>(value)));
        return Enum.IsDefined(received) ? received : value;
    }

    public void Sync(ref float value) => value = Sync(value);

    public void Sync(ref bool value) => value = Sync(value);

    public void Sync(ref int value) => value = Sync(value);

    public void Sync(ref Vector3 value) => value = Sync(value);

    public void Sync(ref Quaternion value) => value = Sync(value);

    public void Sync<T>(ref T value) where T : struct, Enum => value = Sync(value);

    internal void BeginWriting() => (Writing, length) = (true, 0);

    internal void BeginReading(ReadOnlySpan<float> received, double sentAt)
    {
        received.CopyTo(numbers);
        (Writing, length, position, SentAt) = (false, received.Length, 0, sentAt);
    }
}
