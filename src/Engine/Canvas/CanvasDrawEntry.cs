namespace Spindrome.Engine.Canvas;

/// <summary>
/// One step of painting the canvas, as laid out this frame: rectangles in window pixels from the top-left corner,
/// colours with every group's alpha and the button tint applied, text sizes in pixels. A text that truncates shows
/// no line below its box; a clip end restores the enclosing clip when it is clipped, else none.
/// </summary>
internal readonly record struct CanvasDrawEntry(
    CanvasDrawKind kind,
    Rect rect,
    Color color,
    int node,
    Texture2D? texture = null,
    Rect uv = default,
    Vector4 border = default,
    float borderScale = 1f,
    float rotation = 0f,
    string text = "",
    Font? font = null,
    int fontSize = 0,
    bool bold = false,
    TextAnchor alignment = TextAnchor.UpperLeft,
    bool richText = false,
    bool wordWrap = false,
    float lineSpacing = 1f,
    bool outline = false,
    Color outlineColor = default,
    Vector2 outlineDistance = default,
    bool clipped = false,
    bool truncate = false);
