using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>The about screen's logo, drawn in code: the tunnel's square rings seen from inside, fading into the distance.</summary>
internal static class AboutLogo
{
    private const int Side = 256;
    private const int Rings = 7;

    private static readonly Color Near = new(1f, 0.45f, 0.15f, 1f);
    private static readonly Color Far = new(0.35f, 0.1f, 0.6f, 1f);

    public static Texture2D Draw()
    {
        var pixels = new Color32[Side * Side];
        const float centre = (Side - 1) / 2f;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Square rings are the level lines of the larger of the two distances from the centre.
                var d = Math.Max(Math.Abs(x - centre), Math.Abs(y - centre)) / centre;
                pixels[y * Side + x] = RingAt(d);
            }
        }

        var logo = new Texture2D(Side, Side) { name = "about_logo" };
        logo.SetPixels32(pixels);
        logo.Apply();
        return logo;
    }

    private static Color32 RingAt(float d)
    {
        for (var k = 0; k < Rings; k++)
        {
            // Ring k stands k steps away; its size on screen falls as one over its distance.
            var size = 1f / (1f + 0.7f * k);
            var width = 0.07f * size;
            if (Math.Abs(d - (size - width)) < width)
            {
                var colour = Color.Lerp(Near, Far, (float)k / (Rings - 1));
                return colour with { a = 1f - 0.1f * k };
            }
        }

        return new Color32(0, 0, 0, 0);
    }
}
