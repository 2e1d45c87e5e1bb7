namespace Spindrome.Engine;

/// <summary>Immediate-mode controls, called from OnGUI; rectangles in pixels from the top-left corner.</summary>
public static class GUI
{
    private static readonly GUIStyle PlainStyle = new();

    /// <summary>Tints everything drawn after it is set.</summary>
    public static Color color { get; set; } = Color.white;

    /// <summary>The controls drawn in this frame's pass, in call order: the backend draws them, tests read them.</summary>
    internal static IReadOnlyList<GuiRecordEntry> record => GuiFrame.record;

    /// <summary>True in the frame the primary pointer is released over the button after being pressed over it.</summary>
    public static bool Button(Rect position, string text, GUIStyle style)
    {
        if (!GuiFrame.inPass)
        {
            return false;
        }

        Record(GuiRecordKind.Button, position, text, style, position.Contains(GuiFrame.pointer));
        return GuiFrame.TakeClick(position);
    }

    public static void Label(Rect position, string text, GUIStyle style) =>
        Record(GuiRecordKind.Label, position, text, style, hovered: false);

    public static void DrawTexture(Rect position, Texture2D image) =>
        GuiFrame.Record(new GuiRecordEntry(GuiRecordKind.Texture, position, "", null, null, 0, FontStyle.Normal,
            TextAnchor.UpperLeft, false, false, Color.white, image, color, false));

    /// <summary>The loop calls this before the OnGUI pass of each frame.</summary>
    internal static void BeginFrame() => GuiFrame.Begin();

    /// <summary>The loop calls this after the OnGUI pass; controls called outside the pass draw nothing.</summary>
    internal static void EndFrame() => GuiFrame.End();

    // A button's hover state applies only when it has a background, so a style that sets only normal keeps its look.
    private static void Record(GuiRecordKind kind, Rect position, string text, GUIStyle? style, bool hovered)
    {
        var s = style ?? PlainStyle;
        var state = hovered && s.hover.background != null ? s.hover : s.normal;
        GuiFrame.Record(new GuiRecordEntry(kind, position, text ?? "", style, s.font, s.fontSize, s.fontStyle, s.alignment,
            s.richText, s.wordWrap, state.textColor, state.background, color, hovered));
    }

    internal static void ResetProcessState() => color = Color.white;
}
