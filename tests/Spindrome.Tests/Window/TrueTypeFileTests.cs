/*
 * Tests the checks made on font bytes: whether the data looks like a whole TrueType file, and
 * which code points its character map holds. The game's regular font is the good sample; damaged
 * samples are cut, spliced or patched from it. Two helpers find and patch table records by byte
 * position.
 */
using Spindrome.Engine.Raylib;

namespace Spindrome.Tests.Window;

public sealed class TrueTypeFileTests
{
    /// <summary>
    /// Shared by the tests, so one that patches bytes works on a clone; the range slices below are
    /// copies too.
    /// </summary>
    private static readonly byte[] Font = File.ReadAllBytes(Path.Combine(FontCache.DefaultFolder, FontCache.RegularFile));

    [Fact]
    public void TheGamesFontIsWhole() => Assert.True(TrueTypeFile.LooksWhole(Font));

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("header only")]
    [InlineData("cut short")]
    [InlineData("collection")]
    [InlineData("table past the end")]
    public void DamagedOrForeignDataIsRefusedBeforeRaylibReadsIt(string damage)
    {
        var data = damage switch
        {
            "empty" => [],
            "text" => "not a font"u8.ToArray(),
            "header only" => Font[..12],
            "cut short" => Font[..(Font.Length / 2)],
            "collection" => [.. "ttcf"u8, .. Font[4..]],
            _ => WithFirstTableLength(uint.MaxValue),
        };

        Assert.False(TrueTypeFile.LooksWhole(data));
    }

    [Fact]
    public void EveryCharacterTheGameAsksItsFontForIsInItsCharacterMap()
    {
        var mapped = TrueTypeCmap.Codepoints(Font);

        // The binary search needs the code points in ascending order; it returns a negative number
        // for a missing one.
        Assert.All(Enumerable.Range(0, 0x2100).Where(FontCache.Covers), c => Assert.True(Array.BinarySearch(mapped, c) >= 0, $"U+{c:X4}"));
    }

    [Theory]
    [InlineData(FontCache.RegularFile, "é", true)]
    [InlineData(FontCache.RegularFile, "游", false)]
    [InlineData(FontCache.FallbackFile, "游", true)]
    [InlineData(FontCache.FallbackFile, "龘", false)]
    public void TheCharacterMapTellsWhichCharactersAFontDraws(string file, string character, bool drawn)
    {
        var mapped = TrueTypeCmap.Codepoints(File.ReadAllBytes(Path.Combine(FontCache.DefaultFolder, file)));

        Assert.Equal(drawn, Array.BinarySearch(mapped, char.ConvertToUtf32(character, 0)) >= 0);
    }

    [Fact]
    public void ACharacterMapPointingOutsideItsTableGivesNoCharacters()
    {
        var data = (byte[])Font.Clone();
        var cmap = TableOffset(data, "cmap");
        // The cmap table has a 4-byte header, then encoding records whose subtable offset sits 4
        // bytes in, so byte 8 is the first record's offset. The new value points far past the end
        // of the file.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(cmap + 8), 0x7FFFFFF0);

        Assert.Empty(TrueTypeCmap.Codepoints(data));
    }

    private static int TableOffset(byte[] data, string tag)
    {
        var wanted = System.Text.Encoding.ASCII.GetBytes(tag);
        // Byte 4 holds the number of tables. Their 16-byte records start at byte 12, so the third
        // one is at 12 + 16 * 2 = 44; each holds tag, checksum, offset (at +8) and length (at
        // +12).
        var record = Enumerable.Range(0, System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4)))
            .Select(i => 12 + 16 * i)
            .First(r => data.AsSpan(r, 4).SequenceEqual(wanted));
        return (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
    }

    private static byte[] WithFirstTableLength(uint length)
    {
        var data = (byte[])Font.Clone();
        // Byte 24 is the length field of the first table record.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12 + 12), length);
        return data;
    }
}
