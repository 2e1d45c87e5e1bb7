/*
 * Clamps each channel to 0..1 before rounding to a byte, so 0.35 becomes 89; ToVector passes
 * channels on unclamped.
 */
namespace Spindrome.Engine.Raylib;

/// <summary>The engine's float colours as raylib's bytes.</summary>
internal static class Colors
{
    public static RlColor ToRaylib(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static Vec4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);

    private static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
