using System.Buffers.Binary;

namespace q.txt;

/// <summary>The XOR over a table body's first and last four bytes; applying it twice restores the body.</summary>
internal static class TableMask
{
    /// <summary>The two key bytes and two separate four-byte ranges.</summary>
    public const int MinFileLength = 10;

    public static void Apply(Span<byte> body, sbyte key0, sbyte key1)
    {
        XorBigEndian(body[..4], key0);
        XorBigEndian(body[^4..], key1);
    }

    private static void XorBigEndian(Span<byte> range, sbyte key)
    {
        // The key is sign-extended: a negative key inverts the range's first three bytes too.
        BinaryPrimitives.WriteInt32BigEndian(range, BinaryPrimitives.ReadInt32BigEndian(range) ^ key);
    }
}
