/*
 * Feeds PNG bytes built by TestPng to Texture2D.LoadImage, checking the pixels of a good picture
 * and the refusal of bad ones. A refusal is a return value of false, so those tests start with a 3
 * by 3 texture and check that its size has survived.
 */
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
        // The filter stores the difference from the byte above, modulo 256: the first byte is 0 -
        // 255, stored as 1, and adding 255 wraps back to 0.
        var upFiltered = bottom.Select((b, i) => (byte)(b - top[i])).ToArray();
        var scanlines = new byte[] { 0 }.Concat(top).Concat(new byte[] { 2 }).Concat(upFiltered).ToArray();

        var texture = new Texture2D(1, 1);

        Assert.True(texture.LoadImage(TestPng.Of(2, 2, colorType: 6, scanlines)));
        Assert.Equal((2, 2), (texture.width, texture.height));
        // Pixels are numbered from the bottom row, so index 0 is the blue one and index 2 the red
        // one at the top left.
        Assert.Equal(new Color32(0, 0, 255, 255), texture.GetPixels32()[0]);
        Assert.Equal(new Color32(255, 255, 255, 128), texture.GetPixels32()[1]);
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixels32()[2]);
    }

    [Fact]
    public void NotAPngLeavesThePictureAsItWas()
    {
        var texture = new Texture2D(3, 3);

        Assert.False(texture.LoadImage(Encoding.ASCII.GetBytes("GIF89a....")));
        // Four rows of one filter byte and 16 colour bytes need 68 bytes, but only 3 are there.
        Assert.False(texture.LoadImage(TestPng.Of(4, 4, colorType: 6, new byte[3])));
        Assert.Equal(3, texture.width);
    }

    /// <summary>
    /// Each case has one fault only: a broken stream keeps the valid filter 0, and filter 7 comes
    /// in an intact stream.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DamagedPictureDataLeavesThePictureAsItWas(bool damagedStream)
    {
        // One RGBA pixel: either a row filter that does not exist, or a zlib stream with a broken block header.
        var png = TestPng.Of(1, 1, colorType: 6, new byte[] { damagedStream ? (byte)0 : (byte)7, 1, 2, 3, 4 }, damagedStream);
        var texture = new Texture2D(3, 3);

        Assert.False(texture.LoadImage(png));
        Assert.Equal((3, 3), (texture.width, texture.height));
    }
}
