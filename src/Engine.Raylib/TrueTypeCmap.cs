using System.Buffers.Binary;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// The characters a TrueType font has glyphs for, read from its "cmap" table (the Unicode subtables of formats 4
/// and 12): raylib is asked to rasterise exactly these, and tests check a text against them.
/// </summary>
internal static class TrueTypeCmap
{
    private const int LastCodepoint = 0x10FFFF;

    /// <summary>The characters mapped to a glyph other than the missing-glyph box, in ascending order; none for a
    /// file that is not whole or whose table is damaged.</summary>
    public static int[] Codepoints(ReadOnlySpan<byte> data)
    {
        if (!TrueTypeFile.LooksWhole(data))
        {
            return [];
        }

        var found = new SortedSet<int>();
        try
        {
            var cmap = TrueTypeFile.Table(data, "cmap");
            int subtables = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
            for (var i = 0; i < subtables; i++)
            {
                var subtable = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(cmap[(4 + 8 * i + 4)..])..];
                switch (BinaryPrimitives.ReadUInt16BigEndian(subtable))
                {
                    case 4:
                        ReadSegments(subtable, found);
                        break;
                    case 12:
                        ReadGroups(subtable, found);
                        break;
                }
            }
        }
        catch (ArgumentOutOfRangeException)
        {
            // An offset or a count that points outside the table.
            return [];
        }

        return [.. found];
    }

    // Format 4: segments of 16-bit characters, each mapped by a delta or through the glyph array after its range offset.
    private static void ReadSegments(ReadOnlySpan<byte> table, SortedSet<int> found)
    {
        var segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        var ends = 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var rangeOffsets = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(table[(ends + 2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(table[(starts + 2 * s)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(table[(deltas + 2 * s)..]);
            var rangeOffsetAt = rangeOffsets + 2 * s;
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(table[rangeOffsetAt..]);
            for (var c = start; c <= end && c < 0xFFFF; c++)
            {
                var glyph = rangeOffset == 0
                    ? (c + delta) & 0xFFFF
                    : BinaryPrimitives.ReadUInt16BigEndian(table[(rangeOffsetAt + rangeOffset + 2 * (c - start))..]) is var g and > 0 ? (g + delta) & 0xFFFF : 0;
                if (glyph != 0)
                {
                    found.Add(c);
                }
            }
        }
    }

    // Format 12: groups of consecutive characters mapped to consecutive glyphs.
    private static void ReadGroups(ReadOnlySpan<byte> table, SortedSet<int> found)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(table[12..]);
        for (var i = 0L; i < groups; i++)
        {
            var group = table.Slice((int)(16 + 12 * i), 12);
            var start = BinaryPrimitives.ReadUInt32BigEndian(group);
            var end = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(group[4..]), LastCodepoint);
            var firstGlyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            for (var c = start; c <= end; c++)
            {
                if (firstGlyph + (c - start) != 0)
                {
                    found.Add((int)c);
                }
            }
        }
    }
}
