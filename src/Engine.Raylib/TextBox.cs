

namespace Spindrome.Engine.Raylib;

/// <summary>Where text goes: a rectangle in pixels from the top-left corner, and the alignment inside it (0 start, 1 centre, 2 end).</summary>
internal readonly record struct TextBox(float X, float Y, float Width, float Height, int Horizontal, int Vertical, bool WordWrap)
{
    public Vec2 Origin => new(X, Y);
}
