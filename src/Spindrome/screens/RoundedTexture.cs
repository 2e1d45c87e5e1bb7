using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>
/// Paints the generated rounded backgrounds: a rounded square filling a square texture, with a vertical gradient
/// inside a rim of another colour and edges smoothed by each pixel's coverage.
/// </summary>
internal static class RoundedTexture
{
    /// <summary>A texture of the given side; rows count from the bottom, so <paramref name="top"/> is the top row's fill.</summary>
    public static Texture2D Paint(int size, float radius, float rim, Color bottom, Color top, Color rimColor)
    {
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        {
            var fill = Color.Lerp(bottom, top, y / (float)(size - 1));
            for (var x = 0; x < size; x++)
            {
                var inside = Inside(x, y, size, radius);
                if (inside <= 0f)
                {
                    texture.SetPixel(x, y, Color.clear);
                    continue;
                }

                var pixel = inside < rim ? rimColor : fill;
                pixel.a *= Mathf.Clamp01(inside);
                texture.SetPixel(x, y, pixel);
            }
        }

        texture.Apply();
        return texture;
    }

    // Distance of the pixel's centre inside the rounded square's edge (negative outside).
    private static float Inside(int x, int y, int size, float radius)
    {
        var px = x + 0.5f;
        var py = y + 0.5f;
        var cx = Mathf.Clamp(px, radius, size - radius);
        var cy = Mathf.Clamp(py, radius, size - radius);
        var dx = px - cx;
        var dy = py - cy;
        var corner = radius - MathF.Sqrt((dx * dx) + (dy * dy));
        var edge = MathF.Min(MathF.Min(px, size - px), MathF.Min(py, size - py));
        return MathF.Min(corner, edge);
    }
}
