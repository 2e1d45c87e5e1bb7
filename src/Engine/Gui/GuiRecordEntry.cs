namespace Spindrome.Engine;

/// <summary>
/// One control drawn this frame, with its style resolved at the time of the call (the game may change a style
/// between calls): what the backend draws and what the headless host shows to tests.
/// </summary>
internal readonly record struct GuiRecordEntry(
    GuiRecordKind Kind,
    Rect Rect,
    string Text,
    GUIStyle? Style,
    Font? Font,
    int FontSize,
    FontStyle FontStyle,
    TextAnchor Alignment,
    bool RichText,
    bool WordWrap,
    Color TextColor,
    Texture2D? Background,
    Color Tint,
    bool Hovered);
