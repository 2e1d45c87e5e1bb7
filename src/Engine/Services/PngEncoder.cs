/*
 * Builds a PNG in memory from a size and one colour. Solid writes the signature shared with
 * PngDecoder, then the header, picture data and end chunks in that order, each through WriteChunk,
 * which adds length and checksum. The checksum comes from Crc and a table computed once.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Spindrome.Engine;

/// <summary>Writes a one-colour RGB picture as PNG with .NET alone: the frame the headless host would have shown,
/// which has no pixels of its own. Every row compresses to a few bytes, so even a large frame stays small.</summary>
internal static class PngEncoder
{
    private static readonly uint[] CrcTable = MakeCrcTable();

    internal static byte[] Solid(int width, int height, Color32 colour)
    {
        // PNG allows no zero dimension, so such sizes throw before anything is built.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        using var png = new MemoryStream();
        png.Write(PngDecoder.Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        WriteChunk(png, "IHDR"u8, header);

        using (var pixels = new MemoryStream())
        {
            // Must be disposed before the length of pixels is read, since that writes the last
            // block and checksum; leaveOpen keeps pixels usable afterwards.
            using (var zlib = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
            {
                // Each row: filter type 0 (none), then its pixels.
                var row = new byte[1 + (3 * width)];
                for (var x = 0; x < width; x++)
                {
                    row[1 + (3 * x)] = colour.r;
                    row[2 + (3 * x)] = colour.g;
                    row[3 + (3 * x)] = colour.b;
                }

                // The same row buffer serves for every line, as all pixels are equal.
                for (var y = 0; y < height; y++)
                {
                    zlib.Write(row);
                }
            }

            // The buffer is usually larger than its content, hence the cut to Length.
            WriteChunk(png, "IDAT"u8, pixels.GetBuffer().AsSpan(0, (int)pixels.Length));
        }

        WriteChunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        png.Write(type);
        png.Write(data);
        // The checksum covers type and data but not the length. It starts with all bits set, runs
        // on from type to data, and is inverted at the end.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, type), data));
        png.Write(number);
    }

    /// <summary>
    /// Takes and returns the running value without the final inversion, so calls can be chained
    /// over several spans.
    /// </summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    /// <summary>
    /// Entry n is the effect of shifting the byte n through the reflected CRC-32 polynomial, which
    /// lets Crc work a byte at a time.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
