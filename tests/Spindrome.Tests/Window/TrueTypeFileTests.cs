using Spindrome.Engine.Raylib;

namespace Spindrome.Tests.Window;

public sealed class TrueTypeFileTests
{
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

    private static byte[] WithFirstTableLength(uint length)
    {
        var data = (byte[])Font.Clone();
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12 + 12), length);
        return data;
    }
}
