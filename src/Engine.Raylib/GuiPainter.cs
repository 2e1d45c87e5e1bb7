using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Draws the GUI pass as it was recorded: a control's background stretched over its rectangle, its text laid out
/// with its style (size, weight, alignment, wrapping, rich text), all tinted by the GUI colour of the call.
/// </summary>
internal sealed class GuiPainter(TextPainter text, TextureCache textures)
{
    private readonly List<StyledRun> _runs = [];

    public void Draw(IReadOnlyList<GuiRecordEntry> record)
    {
        foreach (var entry in record)
        {
            var rect = new Rectangle(entry.Rect.x, entry.Rect.y, entry.Rect.width, entry.Rect.height);
            if (entry.Background is { } background)
            {
                textures.DrawStretched(background, rect, Colors.ToRaylib(entry.Tint));
            }

            if (entry.Kind == GuiRecordKind.Texture || entry.Text.Length == 0)
            {
                continue;
            }

            RichRuns.Build(_runs, entry.Text, entry.RichText, entry.Font, entry.FontSize, entry.FontStyle, entry.TextColor, entry.Tint);
            text.Draw(_runs, TextBox.In(entry.Rect, entry.Alignment, entry.WordWrap));
        }
    }
}
