using System.Buffers.Binary;
using System.Text;

namespace Brontel.Vexa.Engine;

/// <summary>A place in a font file, from which big-endian numbers are read by their offsets.</summary>
internal readonly struct FontTable(byte[] file, int start)
{
    public string Tag => Encoding.ASCII.GetString(file, start, 4);

    public byte Byte(int offset) => file[start + offset];

    public int UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int Int16(int offset) => (short)UInt16(offset);

    public int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public FontTable At(int offset) => new(file, start + offset);

    /// <summary>The table that the 16-bit offset at the given place points to.</summary>
    public FontTable Follow(int offset) => At(UInt16(offset));

    public IEnumerable<FontTable> Records(int countAt, int firstAt, int size)
    {
        for (var i = 0; i < UInt16(countAt); i++)
            yield return At(firstAt + i * size);
    }

    /// <summary>Searches records that are sorted by their first number for the last one not above the key.</summary>
    public int IndexAtOrBelow(int key, int countAt, int size)
    {
        var (low, high) = (0, UInt16(countAt));
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (UInt16(countAt + 2 + middle * size) <= key) low = middle + 1;
            else high = middle;
        }

        return low - 1;
    }
}
