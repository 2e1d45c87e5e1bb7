using System.Buffers.Binary;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// A check of a TrueType or OpenType font's table directory before raylib reads it: raylib's font reader trusts the
/// offsets it finds, so a truncated or foreign file would make it read outside the data and crash the process. Once
/// checked, the file's tables can be looked up.
/// </summary>
internal static class TrueTypeFile
{
    private const int HeaderSize = 12;
    private const int RecordSize = 16;

    private static readonly uint[] Versions = [0x00010000, Tag("true"), Tag("OTTO")];
    private static readonly uint[] Required = [Tag("cmap"), Tag("head"), Tag("hhea"), Tag("hmtx"), Tag("maxp")];
    private static readonly uint Glyf = Tag("glyf");
    private static readonly uint Loca = Tag("loca");
    private static readonly uint Cff = Tag("CFF ");

    /// <summary>True when the file is a single font whose tables all lie inside it and include those a reader needs.</summary>
    public static bool LooksWhole(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderSize || Array.IndexOf(Versions, BinaryPrimitives.ReadUInt32BigEndian(data)) < 0)
        {
            return false;
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (HeaderSize + (long)tables * RecordSize > data.Length)
        {
            return false;
        }

        var found = new HashSet<uint>();
        for (var i = 0; i < tables; i++)
        {
            var record = data.Slice(HeaderSize + i * RecordSize, RecordSize);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((long)offset + length > data.Length)
            {
                return false;
            }

            found.Add(BinaryPrimitives.ReadUInt32BigEndian(record));
        }

        return Required.All(found.Contains) && (found.Contains(Glyf) && found.Contains(Loca) || found.Contains(Cff));
    }

    /// <summary>The bytes of the table with this tag, in a file that <see cref="LooksWhole"/>; empty when it has none.</summary>
    public static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, string tag)
    {
        var wanted = Tag(tag);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        for (var i = 0; i < tables; i++)
        {
            var record = data.Slice(HeaderSize + i * RecordSize, RecordSize);
            if (BinaryPrimitives.ReadUInt32BigEndian(record) == wanted)
            {
                return data.Slice((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            }
        }

        return [];
    }

    /// <summary>The share of a line's height above the baseline (ascender over ascender less descender), as raylib
    /// scales a font to its pixel size; null when the font has no readable "hhea" table.</summary>
    public static float? AscentRatio(ReadOnlySpan<byte> data)
    {
        var hhea = Table(data, "hhea");
        if (hhea.Length < 8)
        {
            return null;
        }

        float ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        float descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        return ascender > 0f && ascender - descender > 0f ? ascender / (ascender - descender) : null;
    }

    private static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));
}
