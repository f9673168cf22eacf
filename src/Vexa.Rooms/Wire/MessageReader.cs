/*
 * Decodes the MessagePack values of one message in the order in which MessageWriter put them.
 * Nothing marks the fields, so callers must read them in exactly that order. Single values are
 * read directly, while Value handles those whose type is known only from the data, and names,
 * arrays and maps build on it. A violated bound throws, which on the server makes RoomServer drop
 * the peer. The struct is mutable and has to be passed by ref for the caller to see the progress.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MessagePack;

namespace Brontel.Vexa.Rooms;

/// <summary>Reads one message, checking every value against its bounds.</summary>
internal ref struct MessageReader(ReadOnlyMemory<byte> message)
{
    private MessagePackReader reader = new(message);

    /// <summary>What has not been read yet, to be passed on as it is.</summary>
    public ReadOnlySpan<byte> Rest => message.Span[(int)reader.Consumed..];

    public bool Bool() => reader.ReadBoolean();

    public byte Byte() => reader.ReadByte();

    public int Int() => reader.ReadInt32();

    public long Long() => reader.ReadInt64();

    public ulong Mask() => reader.ReadUInt64();

    public double Double() => Value<double>();

    /// <summary>
    /// Nil reads as empty. The first span is the whole value, because the message lies in one
    /// contiguous piece of memory.
    /// </summary>
    public ReadOnlySpan<byte> Bytes() => reader.ReadBytes() is { } bytes ? bytes.FirstSpan : [];

    /// <summary>
    /// Returns a copy, which may be kept after the queue has reused the memory of the message.
    /// </summary>
    public byte[] Bytes(int length)
    {
        var bytes = Bytes();
        Require(bytes.Length == length, "wrong number of bytes");
        return bytes.ToArray();
    }

    /// <summary>
    /// Checked before callers allocate or loop, so a huge or negative count costs nothing.
    /// </summary>
    public int Count(int most)
    {
        var count = Int();
        Require(count >= 0 && count <= most, "count out of bounds");
        return count;
    }

    public string Name()
    {
        var name = Value<string>();
        Require(name.Length <= Limits.NameLength, "name too long");
        return name;
    }

    public string[] Names()
    {
        var names = new string[Count(Limits.Keys)];
        for (var i = 0; i < names.Length; i++) names[i] = Name();
        return names;
    }

    /// <summary>
    /// The type must match exactly, without conversion: an integer or a 32-bit float is refused
    /// where a double is expected. Nil matches no type, so Name never returns null.
    /// </summary>
    public T Value<T>() => Value() is T value ? value : throw new ProtocolException($"{typeof(T).Name} expected");

    public object? Value()
    {
        // Each value is boxed as the type it was read as, so a Float32 stays a float.
        object? value = reader.NextMessagePackType switch
        {
            MessagePackType.Boolean => Bool(),
            MessagePackType.Integer => Int(),
            MessagePackType.Float when reader.NextCode == MessagePackCode.Float32 => reader.ReadSingle(),
            MessagePackType.Float => reader.ReadDouble(),
            MessagePackType.String => reader.ReadString(),
            MessagePackType.Extension => Packed(),
            _ => reader.TryReadNil() ? null : throw new ProtocolException("unknown type of value"),
        };
        Require(WireValues.IsLegal(value), "value too long or not finite");
        return value;
    }

    public object?[]? Values()
    {
        // Nil stands for no array at all and is kept apart from an empty one, as in
        // MessageWriter.Values.
        if (reader.TryReadNil()) return null;
        var values = new object?[Count(Limits.ArrayLength)];
        for (var i = 0; i < values.Length; i++) values[i] = Value();
        return values;
    }

    public Dictionary<string, object?> Map()
    {
        Dictionary<string, object?> map = [];
        // The index is evaluated before the right-hand side, so the name is read first, as it was
        // written. A repeated name keeps its last value.
        for (var left = Count(Limits.Keys); left > 0; left--) map[Name()] = Value();
        Require(WireValues.SizeOf(map) <= Limits.MapBytes, "map too large");
        return map;
    }

    /// <summary>Makes sure that a message which is passed on carries nothing unchecked.</summary>
    public void End() => Require(reader.End, "bytes after the end of a message");

    private object Packed()
    {
        var packed = reader.ReadExtensionFormat();
        var bytes = packed.Data.FirstSpan;
        // A single vector or rotation must fill the data exactly, since the list pattern matches
        // just one item. Arrays may have any length that IsLegal accepts afterwards, and are
        // copied out of the message.
        return packed.TypeCode switch
        {
            WireValues.VectorCode when Unpack<Vector3>(bytes) is [var vector] => vector,
            WireValues.QuaternionCode when Unpack<Quaternion>(bytes) is [var rotation] => rotation,
            WireValues.IntArrayCode => Unpack<int>(bytes).ToArray(),
            WireValues.VectorArrayCode => Unpack<Vector3>(bytes).ToArray(),
            _ => throw new ProtocolException("unknown packed value"),
        };
    }

    private static ReadOnlySpan<T> Unpack<T>(ReadOnlySpan<byte> bytes) where T : unmanaged
    {
        // For int, 8 bytes give two items, while 10 leave a remainder of 2 and are refused. Cast
        // alone would silently ignore the rest.
        Require(bytes.Length % Unsafe.SizeOf<T>() == 0, "packed value cut short");
        return MemoryMarshal.Cast<byte, T>(bytes);
    }
}
