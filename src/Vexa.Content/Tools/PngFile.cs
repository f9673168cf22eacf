/*
 * Encodes a texture as a PNG in three chunks: a header with the size, the compressed rows, and an
 * empty end mark. SavePng writes them in that order, which readers require, and WriteChunk frames
 * each with its length and checksum. Pixel memory goes out as it lies, so a Pixel must be four
 * bytes in the order red, green, blue, alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Content;

/// <summary>Writes textures to disk, so that content can be looked at without a window.</summary>
public static class PngFile
{
    public static void SavePng(this Texture texture, string path)
    {
        const byte bitsPerChannel = 8, colorWithAlpha = 6;
        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file,
            [.. "IHDR"u8, .. BigEndian(texture.Width), .. BigEndian(texture.Height), bitsPerChannel, colorWithAlpha, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. CompressedRows(texture)]);
        WriteChunk(file, "IEND"u8);
    }

    private static byte[] CompressedRows(Texture texture)
    {
        const byte unfiltered = 0;
        var packed = new MemoryStream();
        // The packing stream is closed before the bytes are taken, since closing it writes the
        // last compressed data.
        using (var rows = new ZLibStream(packed, CompressionLevel.Fastest))
            for (var y = 0; y < texture.Height; y++)
                rows.Write([unfiltered, .. MemoryMarshal.AsBytes(texture.Pixels.Slice(y * texture.Width, texture.Width))]);
        return packed.ToArray();
    }

    /// <summary>
    /// The length leaves out the four-letter name but the checksum covers it, so IEND has length 0.
    /// </summary>
    private static void WriteChunk(Stream file, ReadOnlySpan<byte> nameAndData) =>
        file.Write([.. BigEndian(nameAndData.Length - 4), .. nameAndData, .. BigEndian(Checksum(nameAndData))]);

    private static int Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++) crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }

        return (int)~crc;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
