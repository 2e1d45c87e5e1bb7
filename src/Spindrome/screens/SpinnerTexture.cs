using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>
/// The busy sign's picture, drawn in code: eight dots on a ring, fading round the turn, so that turning it by
/// 45-degree steps reads as a spin.
/// </summary>
internal static class SpinnerTexture
{
    private const int Side = 64;
    private const int Dots = 8;
    private const float RingRadius = 22f;
    private const float DotRadius = 6f;

    public static Texture2D Draw(Color color)
    {
        var texture = new Texture2D(Side, Side) { name = "ui_spinner" };
        const float centre = Side / 2f;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var pixel = Color.clear;
                for (var dot = 0; dot < Dots; dot++)
                {
                    var turn = dot * 2f * MathF.PI / Dots;
                    var dx = x + 0.5f - (centre + (RingRadius * MathF.Sin(turn)));
                    var dy = y + 0.5f - (centre + (RingRadius * MathF.Cos(turn)));
                    var coverage = Mathf.Clamp01(DotRadius + 0.5f - MathF.Sqrt((dx * dx) + (dy * dy)));
                    if (coverage > 0f)
                    {
                        // The dot at the top heads a clockwise spin; the dots behind it, anticlockwise, fade away.
                        var behind = (Dots - dot) % Dots;
                        pixel = color with { a = color.a * coverage * (1f - (behind / (float)Dots)) };
                    }
                }

                texture.SetPixel(x, y, pixel);
            }
        }

        texture.Apply();
        return texture;
    }
}
