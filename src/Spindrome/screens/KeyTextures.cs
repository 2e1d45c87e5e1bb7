using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Screens;

/// <summary>
/// The on-screen keyboard's pictures, drawn in code with four by four samples a pixel for smooth edges: a white
/// rounded key cap with a thin shadow below (sliced, so every key width keeps its corners), and white icons for
/// shift, backspace and Enter that their images tint.
/// </summary>
internal static class KeyTextures
{
    private const int CapSize = 32;
    private const float CapRadius = 8f;
    private const float CapShadow = 2f;
    private const float CapBorder = 11f;
    private const int IconSize = 64;
    private const int Samples = 4;

    private static readonly Color Shadow = new(0.45f, 0.47f, 0.5f, 0.9f);

    /// <summary>The key cap; its borders keep the corners round at any size.</summary>
    public static Sprite KeyCap()
    {
        var texture = Paint("key_cap", CapSize, CapSize, static (x, y) =>
            InRoundedRect(x, y, 0f, CapShadow, CapSize, CapSize, CapRadius) ? Color.white
            : InRoundedRect(x, y, 0f, 0f, CapSize, CapSize - CapShadow, CapRadius) ? Shadow
            : Color.clear);
        return Sprite.Create(texture, new Vector4(CapBorder, CapBorder, CapBorder, CapBorder));
    }

    /// <summary>An arrow pointing up.</summary>
    public static Sprite ShiftIcon()
    {
        Vector2[] arrow = [new(32f, 58f), new(6f, 31f), new(20f, 31f), new(20f, 8f), new(44f, 8f), new(44f, 31f), new(58f, 31f)];
        return Icon("key_shift", (x, y) => InPolygon(x, y, arrow));
    }

    /// <summary>A tag pointing left with a cross cut out of it.</summary>
    public static Sprite BackspaceIcon()
    {
        Vector2[] tag = [new(3f, 32f), new(21f, 52f), new(61f, 52f), new(61f, 12f), new(21f, 12f)];
        return Icon("key_backspace", (x, y) => InPolygon(x, y, tag)
            && DistanceToSegment(x, y, new Vector2(31f, 23f), new Vector2(49f, 41f)) > 3.5f
            && DistanceToSegment(x, y, new Vector2(31f, 41f), new Vector2(49f, 23f)) > 3.5f);
    }

    /// <summary>A line coming down and turning left into an arrow head.</summary>
    public static Sprite EnterIcon()
    {
        Vector2[] head = [new(4f, 27f), new(22f, 43f), new(22f, 11f)];
        return Icon("key_enter", (x, y) => InPolygon(x, y, head)
            || DistanceToSegment(x, y, new Vector2(54f, 52f), new Vector2(54f, 27f)) <= 4f
            || DistanceToSegment(x, y, new Vector2(54f, 27f), new Vector2(16f, 27f)) <= 4f);
    }

    private static Sprite Icon(string name, Func<float, float, bool> inside) =>
        Sprite.Create(Paint(name, IconSize, IconSize, (x, y) => inside(x, y) ? Color.white : Color.clear));

    /// <summary>Each pixel is the average of its samples' colours, weighted by their alpha.</summary>
    private static Texture2D Paint(string name, int width, int height, Func<float, float, Color> sample)
    {
        var texture = new Texture2D(width, height) { name = name };
        for (var py = 0; py < height; py++)
        {
            for (var px = 0; px < width; px++)
            {
                var sum = Color.clear;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var c = sample(px + ((sx + 0.5f) / Samples), py + ((sy + 0.5f) / Samples));
                        sum += new Color(c.r * c.a, c.g * c.a, c.b * c.a, c.a);
                    }
                }

                var alpha = sum.a / (Samples * Samples);
                texture.SetPixel(px, py, alpha <= 0f ? Color.clear : new Color(sum.r / sum.a, sum.g / sum.a, sum.b / sum.a, alpha));
            }
        }

        texture.Apply();
        return texture;
    }

    private static bool InRoundedRect(float x, float y, float left, float bottom, float right, float top, float radius)
    {
        if (x < left || x > right || y < bottom || y > top)
        {
            return false;
        }

        var dx = x - Mathf.Clamp(x, left + radius, right - radius);
        var dy = y - Mathf.Clamp(y, bottom + radius, top - radius);
        return (dx * dx) + (dy * dy) <= radius * radius;
    }

    /// <summary>Even-odd rule: a ray to the right crosses the outline an odd number of times.</summary>
    private static bool InPolygon(float x, float y, Vector2[] points)
    {
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.y > y) != (b.y > y) && x < a.x + ((y - a.y) * (b.x - a.x) / (b.y - a.y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static float DistanceToSegment(float x, float y, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Mathf.Clamp01((((x - a.x) * ab.x) + ((y - a.y) * ab.y)) / ((ab.x * ab.x) + (ab.y * ab.y)));
        var dx = x - (a.x + (ab.x * t));
        var dy = y - (a.y + (ab.y * t));
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }
}
