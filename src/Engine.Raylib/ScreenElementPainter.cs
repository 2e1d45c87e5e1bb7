using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>Draws the screen-space text and picture elements from back to front.</summary>
internal sealed class ScreenElementPainter(TextPainter text, TextureCache textures)
{
    private readonly List<StyledRun> _runs = [];

    public void Draw()
    {
        foreach (var element in ScreenElement.OrderedForDrawing())
        {
            switch (element)
            {
                // A clear picture changes no pixel, and a full-screen one still costs a whole screen of blending.
                case ScreenTexture { texture: { } picture } image when image.color.a > 0f:
                    var r = image.screenRect;
                    // Half grey is the picture's own colour, so the tint counts double.
                    textures.DrawStretched(picture, new Rectangle(r.x, r.y, r.width, r.height), Colors.ToRaylib(image.color * 2f));
                    break;
                case ScreenText label when label.text.Length > 0:
                    DrawText(label);
                    break;
            }
        }
    }

    private void DrawText(ScreenText label)
    {
        RichRuns.Build(_runs, label.text, label.richText, label.font, label.fontSize, label.fontStyle, label.color, Color.white);
        var block = text.Measure(_runs, 0f);
        var point = label.screenPoint;
        var x = point.x + label.pixelOffset.x - block.X * label.anchor.Horizontal() / 2f;
        var y = point.y - label.pixelOffset.y - block.Y * label.anchor.Vertical() / 2f;
        text.Draw(_runs, new TextBox(x, y, block.X, block.Y, (int)label.alignment, 0, false));
    }
}
