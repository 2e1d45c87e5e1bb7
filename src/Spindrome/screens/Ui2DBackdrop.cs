using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>
/// The backdrop of the 2D screens, drawn in code: deep night blue with a soft glow behind the centre and a lighter
/// sky at the top, falling to near black at the corners. Stretched over the window, the glow follows its shape.
/// </summary>
internal static class Ui2DBackdrop
{
    private const int Side = 256;

    private static readonly Color Corner = new(0.008f, 0.01f, 0.025f, 1f);
    private static readonly Color Glow = new(0.11f, 0.15f, 0.33f, 1f);
    private static readonly Color Sky = new(0.05f, 0.07f, 0.17f, 1f);

    public static Texture2D Draw()
    {
        var pixels = new Color32[Side * Side];
        const float centre = (Side - 1) / 2f;
        for (var y = 0; y < Side; y++)
        {
            // Rows count from the bottom: the upper half takes a little of the sky's colour.
            var sky = Mathf.Clamp01((y - centre) / centre) * 0.6f;
            for (var x = 0; x < Side; x++)
            {
                var u = (x - centre) / centre;
                var v = (y - centre) / centre;
                var d = Mathf.Clamp01(MathF.Sqrt((u * u) + (v * v)) / MathF.Sqrt(2f));
                var glow = Color.Lerp(Glow, Corner, Smooth(d));
                pixels[(y * Side) + x] = Color.Lerp(glow, Sky, sky * d);
            }
        }

        var texture = new Texture2D(Side, Side) { name = "ui_backdrop" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    private static float Smooth(float t) => t * t * (3f - (2f * t));
}
