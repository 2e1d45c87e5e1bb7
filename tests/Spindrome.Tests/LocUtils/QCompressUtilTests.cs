/*
 * Checks gzip compression and decompression in QCompressUtil, and the checksum in Crc32. Round
 * trips, slices and a stream from the platform's GZipStream must decompress to the input. Damaged
 * or oversized streams must raise InvalidDataException instead of returning partial data. The
 * inputs come from Bytes, which repeats exactly for a given length, and Flip makes the damaged
 * copies.
 */
using System.IO.Compression;
using q.utils;

namespace Spindrome.Tests.LocUtils;

public class QCompressUtilTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    [InlineData(100_003)]
    public void CompressThenDecompressGivesTheInput(int length)
    {
        byte[] input = Bytes(length);
        Assert.Equal(input, QCompressUtil.DecompressBytes(QCompressUtil.Compress(input)));
    }

    [Fact]
    public void SlicesDecompressAsTheirCopies()
    {
        byte[] input = Bytes(10_000);
        // The arguments are offset and length, so 100 and 5000 match the range 100..5100.
        Assert.Equal(input[100..5100], QCompressUtil.DecompressBytes(QCompressUtil.Compress(input, 100, 5000)));

        byte[] stream = QCompressUtil.Compress(input);
        byte[] framed = [1, 2, 3, .. stream, 4, 5];
        Assert.Equal(QCompressUtil.DecompressBytes(stream), QCompressUtil.DecompressBytes(framed, 3, stream.Length));
    }

    [Fact]
    public void ReadsStreamsOfOtherWriters()
    {
        byte[] input = Bytes(50_000);
        var output = new MemoryStream();
        // The block must end before ToArray is called, because disposing the GZipStream writes the
        // last data and the trailer.
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest, leaveOpen: true))
        {
            gzip.Write(input);
        }

        Assert.Equal(input, QCompressUtil.DecompressBytes(output.ToArray()));
    }

    [Theory]
    [InlineData("crc")]
    [InlineData("length")]
    [InlineData("truncated")]
    [InlineData("trailing")]
    [InlineData("magic")]
    [InlineData("short")]
    [InlineData("deflate")]
    public void DamagedStreamsAreRefused(string damage)
    {
        byte[] stream = QCompressUtil.Compress(Bytes(20_000));
        // A gzip stream ends in 8 bytes, the CRC-32 and then the length, so offsets -8 and -4 hit
        // the first byte of each. Index 1 is the second magic byte. The 17 bytes of "short" are
        // one less than the 10-byte header and the trailer together need.
        byte[] damaged = damage switch
        {
            "crc" => Flip(stream, stream.Length - 8),
            "length" => Flip(stream, stream.Length - 4),
            "truncated" => stream[..^20],
            "trailing" => [.. stream, 0, 0, 0, 0],
            "magic" => Flip(stream, 1),
            "short" => stream[..17],
            _ => Flip(stream, stream.Length / 2),
        };
        Assert.Throws<InvalidDataException>(() => QCompressUtil.DecompressBytes(damaged));
    }

    [Fact]
    public void OutputPastTheCapIsRefused()
    {
        // Zeros compress to a small stream, yet its output is one byte over the cap.
        byte[] tooLong = QCompressUtil.Compress(new byte[QCompressUtil.MaxDecompressedLength + 1]);
        Assert.Throws<InvalidDataException>(() => QCompressUtil.DecompressBytes(tooLong));

        // A trailer that understates the length does not let the output run past it.
        byte[] lying = (byte[])tooLong.Clone();
        BitConverter.TryWriteBytes(lying.AsSpan(lying.Length - 4), 1000);
        Assert.Throws<InvalidDataException>(() => QCompressUtil.DecompressBytes(lying));
    }

    [Theory]
    [InlineData("", 0u)]
    [InlineData("a", 0xE8B7BE43u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339u)]
    public void Crc32OfKnownTexts(string text, uint expected)
    {
        byte[] bytes = System.Text.Encoding.ASCII.GetBytes(text);
        Assert.Equal(expected, Crc32.Compute(bytes));
        // Continuing a checksum must equal computing it in one go for each split, including an
        // empty first part and an empty second part.
        for (int split = 0; split <= bytes.Length; split++)
        {
            Assert.Equal(expected, Crc32.Append(Crc32.Compute(bytes.AsSpan(0, split)), bytes.AsSpan(split)));
        }
    }

    /// <summary>
    /// Each seventh byte is random and the others run through 13 letters, so the data compresses
    /// but is not a plain repetition. Seeding with the length makes failures repeatable.
    /// </summary>
    internal static byte[] Bytes(int length)
    {
        var random = new Random(length);
        var bytes = new byte[length];
        for (int i = 0; i < length; i++)
        {
            bytes[i] = (byte)(i % 7 == 0 ? random.Next(256) : 'a' + i % 13);
        }

        return bytes;
    }

    private static byte[] Flip(byte[] bytes, int index)
    {
        byte[] copy = (byte[])bytes.Clone();
        // XOR with a non-zero mask changes the byte whatever its value, so the damage is real for
        // any stream.
        copy[index] ^= 0x10;
        return copy;
    }
}
