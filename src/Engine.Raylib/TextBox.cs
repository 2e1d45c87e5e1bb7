

namespace Spindrome.Engine.Raylib;

/// <summary>Where text goes: a rectangle in pixels from the top-left corner, the alignment inside it (0 start, 1 centre,
/// 2 end), the line spacing as a factor, and whether lines that fall below the box are left out.</summary>
internal readonly record struct TextBox(float X, float Y, float Width, float Height, int Horizontal, int Vertical, bool WordWrap,
    float LineSpacing = 1f, bool Truncate = false)
{
    public Vec2 Origin => new(X, Y);
}
