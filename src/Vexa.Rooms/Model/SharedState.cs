using System.Runtime.InteropServices;

namespace Brontel.Vexa.Rooms;

/// <summary>An object's streamed state: a few frames of numbers, each of which travels only when it has changed.</summary>
/// <remarks>
/// A changed number goes unreliably in a few ticks running, and once more, reliably, when it has come to rest. Every
/// number remembers the stamp of its value, so updates can be lost or overtaken and all copies still end up alike.
/// </remarks>
public sealed class SharedState
{
    public const int MostFrames = 4;

    /// <summary>One less than the bits of a mask, since a frame's length travels as its first number.</summary>
    public const int FrameLength = Slots - 1;

    private const int Slots = 64;
    private const int UnreliableRepeats = 3;

    private readonly List<Frame> frames = [];

    /// <summary>The owner's time of the newest update, in milliseconds; 0 for what a joiner is handed.</summary>
    public long Stamp { get; private set; }

    internal bool IsEmpty => frames.Count == 0;

    public ReadOnlySpan<float> Read(int frame) =>
        frame < frames.Count ? frames[frame].Numbers.AsSpan(1, (int)Math.Clamp(frames[frame].Numbers[0], 0, FrameLength)) : [];

    /// <summary>Sets a frame, on the owner's side. A number that is not finite leaves the old one in place.</summary>
    public void Write(int frame, ReadOnlySpan<float> numbers)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(frame, MostFrames);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(numbers.Length, FrameLength);
        var target = FrameAt(frame);
        target.Change(0, numbers.Length);
        for (var i = 0; i < numbers.Length; i++)
            if (float.IsFinite(numbers[i])) target.Change(i + 1, numbers[i]);
    }

    /// <summary>Moves on by one tick, after which there may be something to send in either way.</summary>
    internal void Tick()
    {
        foreach (var frame in frames) frame.Tick();
    }

    internal bool HasDue(Delivery delivery)
    {
        foreach (var frame in frames)
            if (frame.Due(delivery) != 0) return true;
        return false;
    }

    internal void WriteDue(MessageWriter message, long stamp, Delivery delivery)
    {
        message.Int(stamp).Int(frames.Count);
        foreach (var frame in frames) frame.Write(message, frame.Due(delivery));
    }

    internal void WriteWhole(MessageWriter message)
    {
        message.Int(0).Int(frames.Count);
        foreach (var frame in frames) frame.Write(message, frame.Known);
    }

    internal void Apply(ref MessageReader message)
    {
        var stamp = message.Long();
        var count = message.Count(MostFrames);
        for (var i = 0; i < count; i++) FrameAt(i).Apply(ref message, stamp);
        message.End();
        Stamp = Math.Max(Stamp, stamp);
    }

    /// <summary>Readies the state for a new owner, who has his own clock and must repeat what only some have seen.</summary>
    internal void ChangeOwner()
    {
        Stamp = 0;
        foreach (var frame in frames) frame.Forget();
    }

    private Frame FrameAt(int index)
    {
        while (frames.Count <= index) frames.Add(new Frame());
        return frames[index];
    }

    private sealed class Frame
    {
        private readonly long[] stamps = new long[Slots];
        private readonly byte[] sendsLeft = new byte[Slots];
        private ulong moving, resting;

        public float[] Numbers { get; } = new float[Slots];

        /// <summary>The slots that have been given a value.</summary>
        public ulong Known { get; private set; }

        public ulong Due(Delivery delivery) => delivery == Delivery.Reliable ? resting : moving;

        public void Change(int slot, float number)
        {
            if ((Known & Bit(slot)) != 0 && Numbers[slot] == number) return;
            Known |= Bit(slot);
            Numbers[slot] = number;
            sendsLeft[slot] = UnreliableRepeats + 1;
        }

        public void Tick()
        {
            moving = resting = 0;
            for (var slot = 0; slot < Slots; slot++)
            {
                if (sendsLeft[slot] == 0) continue;
                if (--sendsLeft[slot] > 0) moving |= Bit(slot);
                else resting |= Bit(slot);
            }
        }

        public void Forget()
        {
            Array.Clear(stamps);
            for (var slot = 0; slot < Slots; slot++)
                if ((Known & Bit(slot)) != 0) sendsLeft[slot] = UnreliableRepeats + 1;
        }

        public void Write(MessageWriter message, ulong mask)
        {
            Span<float> chosen = stackalloc float[Slots];
            var count = 0;
            for (var left = mask; left != 0; left &= left - 1) chosen[count++] = Numbers[BitOperations.TrailingZeroCount(left)];
            message.Mask(mask);
            if (mask != 0) message.Bytes(MemoryMarshal.AsBytes(chosen[..count]));
        }

        public void Apply(ref MessageReader message, long stamp)
        {
            var mask = message.Mask();
            var bytes = mask == 0 ? [] : message.Bytes();
            Require(bytes.Length == BitOperations.PopCount(mask) * sizeof(float), "state does not match its mask");
            foreach (var number in MemoryMarshal.Cast<byte, float>(bytes))
            {
                Require(float.IsFinite(number), "state not finite");
                var slot = BitOperations.TrailingZeroCount(mask);
                mask &= mask - 1;
                if (stamp < stamps[slot]) continue;
                (Numbers[slot], stamps[slot]) = (number, stamp);
                Known |= Bit(slot);
            }
        }

        private static ulong Bit(int slot) => 1UL << slot;
    }
}
