/*
 * Encodes messages as MessagePack values that MessageReader reads back in the same order. A
 * message starts with Begin, which discards the previous one and writes the kind as an integer;
 * the chained calls then append to the shared buffer. Written must be copied or sent before the
 * next Begin. Bounds on names and counts are checked here too, so that an excess fails at the
 * sender and not at the reader.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using MessagePack;

namespace Brontel.Vexa.Rooms;

/// <summary>Builds one message at a time in a buffer that it reuses.</summary>
internal sealed class MessageWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>
    /// Func and Action cannot take the writer by ref, which its changing position requires.
    /// Allowing ref structs lets Bytes pass a span through Put as well.
    /// </summary>
    private delegate void Step<T>(ref MessagePackWriter writer, T value) where T : allows ref struct;

    /// <summary>The message so far, valid until the next one is begun.</summary>
    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public MessageWriter Begin(Request request) => Begin((int)request);

    public MessageWriter Begin(Notice notice) => Begin((int)notice);

    public MessageWriter Bool(bool value) => Put(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Int(long value) => Put(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Mask(ulong value) => Put(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Double(double value) => Put(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Text(string value) => Put(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Bytes(ReadOnlySpan<byte> value) => Put(value, static (ref writer, value) => writer.Write(value));

    /// <summary>Appends values that are encoded already.</summary>
    public MessageWriter Raw(ReadOnlySpan<byte> encoded)
    {
        buffer.Write(encoded);
        return this;
    }

    /// <summary>
    /// Picks the encoding by the type that Normalise returns, and a result of no listed type is
    /// written as nil. Floats keep their 32 bits here, since MessageReader.Value tells them from
    /// doubles.
    /// </summary>
    public MessageWriter Value(object? value) => WireValues.Normalise(value) switch
    {
        bool flag => Bool(flag),
        int number => Int(number),
        float number => Put(number, static (ref writer, number) => writer.Write(number)),
        double number => Double(number),
        string text => Text(text),
        Vector3 vector => Packed(WireValues.VectorCode, [vector]),
        Quaternion rotation => Packed(WireValues.QuaternionCode, [rotation]),
        int[] numbers => Packed<int>(WireValues.IntArrayCode, numbers),
        Vector3[] vectors => Packed<Vector3>(WireValues.VectorArrayCode, vectors),
        _ => Raw([MessagePackCode.Nil]),
    };

    public MessageWriter Values(object?[]? values)
    {
        // Written as nil without a count, which MessageReader.Values turns back into null. An
        // empty array is a count of 0.
        if (values is null) return Value(null);
        Count(values.Length, Limits.ArrayLength);
        foreach (var value in values) Value(value);
        return this;
    }

    public MessageWriter Names(IReadOnlyCollection<string> names)
    {
        Count(names.Count, Limits.Keys);
        foreach (var name in names) Name(name);
        return this;
    }

    public MessageWriter Name(string name)
    {
        // The same bound as in MessageReader.Name, in UTF-16 units and not in encoded bytes.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(name.Length, Limits.NameLength);
        return Text(name);
    }

    public MessageWriter Map(IReadOnlyDictionary<string, object?> map)
    {
        Count(map.Count, Limits.Keys);
        // Each name goes directly before its value, and the count above tells the reader how many
        // pairs follow.
        foreach (var (key, value) in map) Name(key).Value(value);
        return this;
    }

    /// <summary>
    /// The caller must write exactly this many items next, as the reader has no other way to find
    /// the end.
    /// </summary>
    private void Count(int count, int most)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, most);
        Int(count);
    }

    private MessageWriter Begin(int kind)
    {
        // Keeps the memory and only resets the length, so a span obtained from Written earlier
        // will be overwritten.
        buffer.ResetWrittenCount();
        return Int(kind);
    }

    /// <summary>
    /// Writes a header with the code and the length in bytes, then the items as they lie in memory:
    /// two ints give a length of 8. Unpack casts them back, so both ends must agree on layout and
    /// byte order.
    /// </summary>
    private MessageWriter Packed<T>(sbyte code, ReadOnlySpan<T> items) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(items);
        Put(new ExtensionHeader(code, bytes.Length), static (ref writer, header) => writer.WriteExtensionFormatHeader(header));
        return Raw(bytes);
    }

    private MessageWriter Put<T>(T value, Step<T> step) where T : allows ref struct
    {
        var writer = new MessagePackWriter(buffer);
        step(ref writer, value);
        // MessagePackWriter holds its output back until flushed. Without this the value would be
        // missing from the buffer, and Raw would append in the wrong place.
        writer.Flush();
        return this;
    }
}
