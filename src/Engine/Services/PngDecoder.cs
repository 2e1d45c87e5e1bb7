/*
 * Turns the bytes of a PNG file into an array of Color32. Decode first walks the chunks,
 * collecting header, palette, transparency and the compressed data, and checks the header before
 * it allocates by its sizes. It then inflates all rows at once, undoes each row's filter with the
 * help of the row before it, and lets Header.Pixel convert the samples to colours. Damaged input
 * may throw anywhere on that path; TryDecode turns the expected exceptions into null.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Spindrome.Engine;

/// <summary>
/// Decodes non-interlaced PNG pictures (every colour type and bit depth) with .NET alone; anything else
/// (interlaced PNG, other formats such as JPEG, damaged data) gives null. Rows come bottom row first, as textures keep them.
/// Chunk checksums are not checked: the zlib stream's own checksum catches damaged picture data.
/// </summary>
internal static class PngDecoder
{
    /// <summary>
    /// Bounds the memory a small file can claim through its header: 16,777,216 pixels, in whatever
    /// shape.
    /// </summary>
    private const int MaxPixels = 4096 * 4096;

    /// <summary>The eight bytes every PNG file begins with.</summary>
    internal static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    internal static DecodedPicture? TryDecode(byte[] data)
    {
        try
        {
            return Decode(data);
        }
        // InvalidDataException (a damaged zlib stream, an unknown row filter) is not an IOException.
        catch (Exception e) when (e is IOException or InvalidDataException or IndexOutOfRangeException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Returns null for what it recognises as unsupported and throws on broken data, so call it
    /// through TryDecode.
    /// </summary>
    private static DecodedPicture? Decode(byte[] data)
    {
        if (data.Length < Signature.Length || !data.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            return null;
        }

        // Stays all zero when the file has no IHDR chunk; its width of 0 then fails IsSupported.
        var header = default(Header);
        byte[]? palette = null;
        byte[]? transparency = null;
        using var compressed = new MemoryStream();
        var offset = Signature.Length;
        while (offset + 8 <= data.Length)
        {
            // A length above int.MaxValue throws here, and one that runs past the end of the data
            // throws when the chunk is sliced.
            var length = checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset)));
            var type = System.Text.Encoding.ASCII.GetString(data, offset + 4, 4);
            var chunk = data.AsSpan(offset + 8, length);
            // Besides its data a chunk has 12 bytes: length, type and checksum, four each.
            offset += 12 + length;
            switch (type)
            {
                case "IHDR":
                    header = Header.Read(chunk);
                    break;
                case "PLTE":
                    palette = chunk.ToArray();
                    break;
                case "tRNS":
                    transparency = chunk.ToArray();
                    break;
                case "IDAT":
                    // One zlib stream may be split over several IDAT chunks, so they are joined in
                    // file order before inflating.
                    compressed.Write(chunk);
                    break;
                case "IEND":
                    offset = data.Length;
                    break;
            }
        }

        // The product is taken as long because two valid int sizes can overflow an int and slip
        // under the limit.
        if (!header.IsSupported || (long)header.Width * header.Height > MaxPixels || (header.ColorType == 3 && palette == null))
        {
            return null;
        }

        compressed.Position = 0;
        // Rows are padded to whole bytes: 10 pixels of 1 bit give (10 + 7) / 8 = 2 bytes.
        var stride = (header.Width * header.BitsPerPixel + 7) / 8;
        // Each row has one extra byte in front, its filter type.
        var raw = new byte[(stride + 1) * header.Height];
        using (var inflater = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            // Throws when the stream ends early, so a truncated picture is refused, not returned
            // half filled.
            inflater.ReadExactly(raw);
        }

        var pixels = new Color32[header.Width * header.Height];
        // Starts as zeros, which the filters expect above the first row; the two buffers swap
        // after each row, so this one holds the unfiltered row before.
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < header.Height; y++)
        {
            var line = raw.AsSpan(y * (stride + 1), stride + 1);
            line[1..].CopyTo(row);
            // Depths below 8 bits would give a distance of 0 and make a byte its own left
            // neighbour; the filters count at least one byte.
            Unfilter(line[0], row, previous, Math.Max(1, header.BitsPerPixel / 8));
            // Flips the picture: with a height of 4, file row 0 is stored as row 3.
            var target = (header.Height - 1 - y) * header.Width;
            for (var x = 0; x < header.Width; x++)
            {
                pixels[target + x] = header.Pixel(row, x, palette, transparency);
            }

            (previous, row) = (row, previous);
        }

        return new DecodedPicture(header.Width, header.Height, pixels);
    }

    /// <summary>
    /// Restores the row in place from left to right, so the left neighbour read here is already
    /// unfiltered. Neighbours before the first pixel count as 0.
    /// </summary>
    private static void Unfilter(byte filter, byte[] row, byte[] previous, int bytesPerPixel)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= bytesPerPixel ? row[i - bytesPerPixel] : 0;
            int up = previous[i];
            int upLeft = i >= bytesPerPixel ? previous[i - bytesPerPixel] : 0;
            // The sum is kept modulo 256, as PNG filters need: 200 + 100 gives 44.
            row[i] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => (byte)Paeth(left, up, upLeft),
                _ => throw new InvalidDataException("unknown row filter"),
            };
        }
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, ties going to a, then b. For 10, 20 and 15 the
    /// estimate is 15, so c is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColorType, bool Interlaced)
    {
        /// <summary>
        /// Zero for an unknown colour type, which IsSupported then rejects.
        /// </summary>
        private int Channels => ColorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };

        internal int BitsPerPixel => Channels * BitDepth;

        /// <summary>
        /// Palette indices have at most 8 bits, grey may have any listed depth, and the other
        /// colour types need 8 or 16.
        /// </summary>
        internal bool IsSupported => Width > 0 && Height > 0 && !Interlaced && Channels > 0
            && (ColorType == 3 ? BitDepth <= 8 : ColorType == 0 ? BitDepth <= 16 : BitDepth >= 8)
            && BitDepth is 1 or 2 or 4 or 8 or 16;

        /// <summary>
        /// A chunk too short for these reads throws, which ends as null in TryDecode.
        /// </summary>
        internal static Header Read(ReadOnlySpan<byte> chunk) => new(
            checked((int)BinaryPrimitives.ReadUInt32BigEndian(chunk)),
            checked((int)BinaryPrimitives.ReadUInt32BigEndian(chunk[4..])),
            chunk[8],
            chunk[9],
            chunk[12] != 0);

        internal Color32 Pixel(byte[] row, int x, byte[]? palette, byte[]? transparency)
        {
            switch (ColorType)
            {
                case 3:
                    var index = Sample(row, x, 0);
                    // The tRNS chunk may be shorter than the palette; entries beyond its end are
                    // opaque.
                    var alpha = transparency != null && index < transparency.Length ? transparency[index] : (byte)255;
                    // An index beyond the palette throws, and the whole picture is refused.
                    return new Color32(palette![index * 3], palette[index * 3 + 1], palette[index * 3 + 2], alpha);
                case 0:
                    var grey = Scaled(row, x, 0);
                    return new Color32(grey, grey, grey, 255);
                case 4:
                    var g = Scaled(row, x, 0);
                    return new Color32(g, g, g, Scaled(row, x, 1));
                case 2:
                    return new Color32(Scaled(row, x, 0), Scaled(row, x, 1), Scaled(row, x, 2), 255);
                default:
                    return new Color32(Scaled(row, x, 0), Scaled(row, x, 1), Scaled(row, x, 2), Scaled(row, x, 3));
            }
        }

        // A sample as 8 bits: high byte of 16-bit samples, low depths stretched to the full range.
        private byte Scaled(byte[] row, int x, int channel)
        {
            var sample = Sample(row, x, channel);
            return BitDepth switch
            {
                16 => (byte)(sample >> 8),
                8 => (byte)sample,
                _ => (byte)(sample * 255 / ((1 << BitDepth) - 1)),
            };
        }

        private int Sample(byte[] row, int x, int channel)
        {
            var index = x * Channels + channel;
            if (BitDepth == 16)
            {
                return (row[index * 2] << 8) | row[index * 2 + 1];
            }

            if (BitDepth == 8)
            {
                return row[index];
            }

            var bit = index * BitDepth;
            // Samples are packed from the high bits down. At 2 bits, index 5 starts at bit 10, so
            // byte 1 is shifted right by 4 and masked with 3.
            return (row[bit / 8] >> (8 - BitDepth - bit % 8)) & ((1 << BitDepth) - 1);
        }
    }
}
