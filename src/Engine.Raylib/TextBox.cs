

namespace Spindrome.Engine.Raylib;

/// <summary>Where text goes: a rectangle in pixels from the top-left corner, the alignment inside it (0 start, 1 centre,
/// 2 end), the line spacing as a factor, and whether lines that fall below the box are left out.</summary>
internal readonly record struct TextBox(float X, float Y, float Width, float Height, int Horizontal, int Vertical, bool WordWrap,
    float LineSpacing = 1f, bool Truncate = false)
{
    /// <summary>The box of a rectangle (pixels from the top-left corner), its text placed in it by the anchor.</summary>
    public static TextBox In(Rect rect, TextAnchor alignment, bool wordWrap, float lineSpacing = 1f, bool truncate = false) =>
        new(rect.x, rect.y, rect.width, rect.height, alignment.Horizontal(), alignment.Vertical(), wordWrap, lineSpacing, truncate);
}
