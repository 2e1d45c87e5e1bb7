using System.Buffers.Binary;
using System.IO.Compression;

namespace q.utils;

/// <summary>Gzip streams over bytes in memory.</summary>
public static class QCompressUtil
{
    /// <summary>No output past this is kept, so a crafted stream cannot exhaust memory.</summary>
    public const int MaxDecompressedLength = 16 * 1024 * 1024;

    private const int ChunkLength = 4096;
    private const int HeaderLength = 10;
    private const int TrailerLength = 8;

    /// <summary>GZipStream writes nothing at all for an empty input; this is the complete stream of no bytes:
    /// header, an empty final deflate block, CRC-32 0 and length 0.</summary>
    private static readonly byte[] EmptyStream =
        [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Compress(byte[] inputBytes)
    {
        ArgumentNullException.ThrowIfNull(inputBytes);
        return Compress(inputBytes, 0, inputBytes.Length);
    }

    public static byte[] Compress(byte[] inputBytes, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(inputBytes);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, inputBytes.Length - offset);
        if (count == 0)
        {
            return (byte[])EmptyStream.Clone();
        }

        var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(inputBytes, offset, count);
        }

        return output.ToArray();
    }

    /// <summary>Decompresses one complete gzip stream, checking its header and its trailer's CRC-32 and length.</summary>
    /// <exception cref="InvalidDataException">The bytes are no valid gzip stream, or it holds more than
    /// <see cref="MaxDecompressedLength"/> bytes.</exception>
    public static byte[] DecompressBytes(byte[] inputBytes)
    {
        ArgumentNullException.ThrowIfNull(inputBytes);
        return DecompressBytes(inputBytes, 0, inputBytes.Length);
    }

    /// <inheritdoc cref="DecompressBytes(byte[])"/>
    public static byte[] DecompressBytes(byte[] inputBytes, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(inputBytes);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, inputBytes.Length - offset);
        var stream = new ReadOnlySpan<byte>(inputBytes, offset, count);
        if (count < HeaderLength + TrailerLength)
        {
            throw new InvalidDataException($"A gzip stream takes at least {HeaderLength + TrailerLength} bytes; this one has {count}.");
        }

        if (stream[0] != 0x1F || stream[1] != 0x8B || stream[2] != 8)
        {
            throw new InvalidDataException("The bytes do not start with a gzip header of the deflate method.");
        }

        uint expectedCrc = BinaryPrimitives.ReadUInt32LittleEndian(stream[^TrailerLength..]);
        uint expectedLength = BinaryPrimitives.ReadUInt32LittleEndian(stream[^4..]);
        if (expectedLength > MaxDecompressedLength)
        {
            throw new InvalidDataException($"The gzip stream declares {expectedLength} bytes, more than the {MaxDecompressedLength} allowed.");
        }

        return Inflate(inputBytes, offset, count, (int)expectedLength, expectedCrc);
    }

    /// <summary>Reads the output in chunks of at most 4096 bytes into an array of the declared length, each
    /// chunk added to the CRC-32 while it is fresh in the cache; fails as soon as the output is found longer.</summary>
    private static byte[] Inflate(byte[] inputBytes, int offset, int count, int expectedLength, uint expectedCrc)
    {
        var output = new byte[expectedLength];
        using var gzip = new GZipStream(new MemoryStream(inputBytes, offset, count, writable: false), CompressionMode.Decompress);
        Span<byte> probe = stackalloc byte[1];
        int length = 0;
        uint crc = 0;
        while (true)
        {
            int read = length < expectedLength
                ? gzip.Read(output, length, Math.Min(ChunkLength, expectedLength - length))
                : gzip.Read(probe);
            if (read == 0)
            {
                break;
            }

            if (length + read > expectedLength)
            {
                throw new InvalidDataException("The gzip stream holds more bytes than its trailer declares.");
            }

            crc = Crc32.Append(crc, output.AsSpan(length, read));
            length += read;
        }

        if (length != expectedLength)
        {
            throw new InvalidDataException($"The gzip stream holds {length} bytes; its trailer declares {expectedLength}.");
        }

        if (crc != expectedCrc)
        {
            throw new InvalidDataException("The gzip stream's CRC-32 does not match its contents.");
        }

        return output;
    }
}
