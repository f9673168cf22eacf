/*
 * Keeps messages in one growing array, where start and end bound the part not yet taken. Add and
 * AddBatch append at the end, while TryTake and TakeBatch move start forward and return views of
 * the array instead of copies. Such a view must be used up before the next addition, which may
 * overwrite its bytes.
 */
using System.Buffers.Binary;

namespace Brontel.Vexa.Rooms;

/// <summary>Messages in the form in which they travel: end to end, each after its length.</summary>
internal sealed class MessageQueue
{
    public const int PrefixBytes = sizeof(ushort);

    private const int InitialBytes = 1024;
    private const int KeptBytes = 64 * 1024;

    private byte[] buffer = new byte[InitialBytes];
    private int start, end;

    public int Size => end - start;

    public void Add(ReadOnlySpan<byte> message)
    {
        var room = Extend(PrefixBytes + message.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(room, (ushort)message.Length);
        message.CopyTo(room[PrefixBytes..]);
    }

    public void AddBatch(ReadOnlySpan<byte> batch)
    {
        while (!batch.IsEmpty)
        {
            // The first test keeps SizeOfFirst from reading a length out of fewer than two bytes.
            // Messages before the broken one have been added by then.
            Require(batch.Length >= PrefixBytes && batch.Length >= SizeOfFirst(batch), "batch cut short");
            Add(batch[PrefixBytes..SizeOfFirst(batch)]);
            batch = batch[SizeOfFirst(batch)..];
        }
    }

    /// <summary>Takes the oldest message, which is valid until the next one is added.</summary>
    public bool TryTake(out ReadOnlyMemory<byte> message)
    {
        message = default;
        if (Size == 0) return false;
        var size = SizeOfFirst(buffer.AsSpan(start));
        message = buffer.AsMemory(start + PrefixBytes, size - PrefixBytes);
        start += size;
        return true;
    }

    /// <summary>Takes the oldest message and as many of the following as fit.</summary>
    public ReadOnlySpan<byte> TakeBatch(int mostBytes)
    {
        var first = start;
        // The first message is taken whatever its size, so the caller always gets on. With sizes
        // 500, 600 and 300 and a limit of 1200, two leave (1100), as the third would make 1400.
        // The queue must not be empty.
        do start += SizeOfFirst(buffer.AsSpan(start));
        while (start < end && start - first + SizeOfFirst(buffer.AsSpan(start)) <= mostBytes);
        return buffer.AsSpan(first..start);
    }

    public void Clear() => start = end;

    private static int SizeOfFirst(ReadOnlySpan<byte> batch) => PrefixBytes + BinaryPrimitives.ReadUInt16LittleEndian(batch);

    private Span<byte> Extend(int bytes)
    {
        // An empty queue is repacked every time, which moves start back to 0 and lets an oversized
        // buffer go.
        if (Size == 0 || end + bytes > buffer.Length) Repack(Size + bytes);
        end += bytes;
        return buffer.AsSpan(end - bytes, bytes);
    }

    private void Repack(int needed)
    {
        // The buffer is reused if at least half of it stays free, and one above 64 KiB only while
        // more than 64 KiB are needed. Needing 700 bytes in a buffer of 1024 therefore allocates
        // 1400.
        var suits = needed * 2 <= buffer.Length && (buffer.Length <= KeptBytes || needed > KeptBytes);
        var target = suits ? buffer : new byte[Math.Max(InitialBytes, needed * 2)];
        // Source and target may be the same array, as CopyTo handles overlap. Size below is
        // evaluated before start and end are assigned.
        buffer.AsSpan(start..end).CopyTo(target);
        (buffer, start, end) = (target, 0, Size);
    }
}
