/*
 * Builds small PNG files in memory. Of writes the signature and then the header, data and end
 * chunks through Chunk, while Solid prepares the rows of a plain picture and passes them to Of.
 * The scanlines are not checked against the size, which lets a test ask for a picture with too
 * little or invalid data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Spindrome.Tests.EngineServices;

/// <summary>PNG files put together byte by byte, to feed the picture decoder.</summary>
internal static class TestPng
{
    /// <summary>An RGBA picture of one colour.</summary>
    internal static byte[] Solid(int width, int height, byte r, byte g, byte b)
    {
        // Each row starts with filter byte 0, so a width of 2 gives 1 + 2 * 4 = 9 bytes.
        var row = new byte[] { 0 }.Concat(Enumerable.Repeat(new byte[] { r, g, b, 255 }, width).SelectMany(p => p));
        return Of(width, height, colorType: 6, [.. Enumerable.Repeat(row, height).SelectMany(line => line)]);
    }

    internal static byte[] Of(int width, int height, byte colorType, byte[] scanlines, bool damageStream = false)
    {
        using var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // The last three bytes, for compression, filter method and interlacing, stay 0.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = colorType;
        Chunk(png, "IHDR", header);
        using var compressed = new MemoryStream();
        // Must be disposed before the bytes are taken, as that writes the end of the stream;
        // leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(scanlines);
        }

        var stream = compressed.ToArray();
        // Index 2 is the first byte after the two-byte zlib header; its bits 1 and 2 hold the
        // block type.
        if (damageStream)
        {
            // Block type 3 does not exist.
            stream[2] |= 0x06;
        }

        Chunk(png, "IDAT", stream);
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        // The length covers the data alone, not the type or the checksum.
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typeAndData);
        png.Write(new byte[4]); // the decoder does not check chunk checksums
    }
}
