using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

public sealed class PngDecoderTests
{
    [Fact]
    public void AnRgbaPictureWithFiltersDecodesBottomRowFirst()
    {
        // Row 0 (top) red then green, unfiltered; row 1 blue then half-transparent white, "up" filter.
        byte[] top = { 255, 0, 0, 255, 0, 255, 0, 255 };
        byte[] bottom = { 0, 0, 255, 255, 255, 255, 255, 128 };
        var upFiltered = bottom.Select((b, i) => (byte)(b - top[i])).ToArray();
        var scanlines = new byte[] { 0 }.Concat(top).Concat(new byte[] { 2 }).Concat(upFiltered).ToArray();

        var texture = new Texture2D(1, 1);

        Assert.True(texture.LoadImage(Png(2, 2, colorType: 6, scanlines)));
        Assert.Equal((2, 2), (texture.width, texture.height));
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixels32()[0]);
        Assert.Equal(new Color32(255, 255, 255, 128), texture.GetPixels32()[1]);
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixels32()[2]);
    }

    [Fact]
    public void NotAPngLeavesThePictureAsItWas()
    {
        var texture = new Texture2D(3, 3);

        Assert.False(texture.LoadImage(Encoding.ASCII.GetBytes("GIF89a....")));
        Assert.False(texture.LoadImage(Png(4, 4, colorType: 6, new byte[3])));
        Assert.Equal(3, texture.width);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DamagedPictureDataLeavesThePictureAsItWas(bool damagedStream)
    {
        // One RGBA pixel: either a row filter that does not exist, or a zlib stream with a broken block header.
        var png = Png(1, 1, colorType: 6, new byte[] { damagedStream ? (byte)0 : (byte)7, 1, 2, 3, 4 }, damagedStream);
        var texture = new Texture2D(3, 3);

        Assert.False(texture.LoadImage(png));
        Assert.Equal((3, 3), (texture.width, texture.height));
    }

    private static byte[] Png(int width, int height, byte colorType, byte[] scanlines, bool damageStream = false)
    {
        using var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = colorType;
        Chunk(png, "IHDR", header);
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(scanlines);
        }

        var stream = compressed.ToArray();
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
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typeAndData);
        png.Write(new byte[4]); // the decoder does not check chunk checksums
    }
}
