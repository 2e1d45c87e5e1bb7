/*
 * Walks the frame's draw record once, in order, so later entries cover earlier ones and a clip
 * holds for the entries between its begin and its end. Clip entries only change the scissor state;
 * the others are painted by kind, with sliced textures cut into up to nine pieces and texts turned
 * into styled runs for the text painter.
 */
using Raylib_cs;
using Spindrome.Engine.Canvas;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Paints the canvases as the frame laid them out: fills, textures (stretched or in nine slices, turned about their
/// centre), texts with their outline drawn first in the four diagonals, and scissor clips for scroll viewports.
/// raylib batches consecutive quads of one texture, so a list of rows costs few draw calls.
/// </summary>
internal sealed class CanvasPainter(TextPainter text, TextureCache textures)
{
    private readonly List<StyledRun> _runs = [];

    public void Draw(IReadOnlyList<CanvasDrawEntry> record)
    {
        for (var i = 0; i < record.Count; i++)
        {
            var entry = record[i];
            switch (entry.kind)
            {
                case CanvasDrawKind.ClipBegin:
                    Clip(entry.rect);
                    continue;
                case CanvasDrawKind.ClipEnd:
                    RL.EndScissorMode();
                    // raylib has one scissor rectangle, not a stack, so ending a clip switches
                    // clipping off altogether. When an outer clip still applies, this entry
                    // carries its rectangle and it is set again.
                    if (entry.clipped)
                    {
                        Clip(entry.rect);
                    }

                    continue;
            }

            // Comes after the clip cases, so a clip entry takes effect whatever its colour. A
            // fully transparent text is skipped together with its outline.
            if (entry.color.a <= 0f)
            {
                continue;
            }

            var tint = Colors.ToRaylib(entry.color);
            var target = new Rectangle(entry.rect.x, entry.rect.y, entry.rect.width, entry.rect.height);
            switch (entry.kind)
            {
                case CanvasDrawKind.Fill:
                    // raylib turns clockwise for a positive angle on its y-down screen, so the
                    // sign flip makes a positive entry rotation turn counter-clockwise.
                    Fill(target, -entry.rotation, tint);
                    break;
                case CanvasDrawKind.Texture:
                    textures.DrawRegion(entry.texture!, entry.uv, target, -entry.rotation, tint);
                    break;
                case CanvasDrawKind.SlicedTexture:
                    DrawSliced(entry, target, tint);
                    break;
                case CanvasDrawKind.Text:
                    DrawText(entry);
                    break;
            }
        }
    }

    private static void Clip(Rect r) =>
        RL.BeginScissorMode((int)MathF.Floor(r.x), (int)MathF.Floor(r.y), (int)MathF.Ceiling(r.width), (int)MathF.Ceiling(r.height));

    private static void Fill(Rectangle target, float rotation, RlColor tint)
    {
        if (rotation == 0f)
        {
            RL.DrawRectangleRec(target, tint);
            return;
        }

        var half = new Vec2(target.Width / 2f, target.Height / 2f);
        // DrawRectanglePro places the origin point at the rectangle's position, so shifting both
        // by half the size turns it about its centre: 100 by 40 at (10, 20) turns about (60, 40).
        RL.DrawRectanglePro(new Rectangle(target.X + half.X, target.Y + half.Y, target.Width, target.Height), half, rotation, tint);
    }

    /// <summary>Corners keep their size (the border times the canvas scale), edges stretch one way, the centre both;
    /// a target smaller than its borders shrinks them in proportion.</summary>
    private void DrawSliced(in CanvasDrawEntry entry, Rectangle target, RlColor tint)
    {
        var picture = entry.texture!;
        // Texture coordinates count from the bottom and source pixels from the top, so v is
        // flipped: uv.y 0.25 with height 0.5 in a picture 256 high starts at row 64.
        var src = new Rectangle(entry.uv.x * picture.width, (1f - entry.uv.y - entry.uv.height) * picture.height,
            entry.uv.width * picture.width, entry.uv.height * picture.height);
        var b = entry.border;
        var k = entry.borderScale;
        // The border holds left in x, bottom in y, right in z and top in w. Left and right of 20
        // each at scale 1 in a target 30 wide give a fit of 0.75, so each shrinks to 15 and the
        // centre column, 0 wide, is skipped below.
        var fitX = Fit(target.Width, (b.x + b.z) * k);
        var fitY = Fit(target.Height, (b.y + b.w) * k);
        ReadOnlySpan<float> sx = [src.X, src.X + b.x, src.X + src.Width - b.z, src.X + src.Width];
        ReadOnlySpan<float> sy = [src.Y, src.Y + b.w, src.Y + src.Height - b.y, src.Y + src.Height];
        ReadOnlySpan<float> dx = [target.X, target.X + (b.x * k * fitX), target.X + target.Width - (b.z * k * fitX), target.X + target.Width];
        ReadOnlySpan<float> dy = [target.Y, target.Y + (b.w * k * fitY), target.Y + target.Height - (b.y * k * fitY), target.Y + target.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var to = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (to.Width > 0f && to.Height > 0f)
                {
                    textures.DrawPixels(picture, new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]), to, tint);
                }
            }
        }
    }

    private static float Fit(float extent, float borders) => borders > extent && borders > 0f ? extent / borders : 1f;

    private void DrawText(in CanvasDrawEntry entry)
    {
        var box = TextBox.In(entry.rect, entry.alignment, entry.wordWrap, entry.lineSpacing, entry.truncate);
        RichRuns.Build(_runs, entry.text, entry.richText, entry.font, entry.fontSize, entry.bold, entry.color, Color.white);
        if (entry.outline && entry.outlineColor.a > 0f)
        {
            text.DrawOutlined(_runs, box, Colors.ToRaylib(entry.outlineColor), new Vec2(entry.outlineDistance.x, entry.outlineDistance.y));
        }
        else
        {
            text.Draw(_runs, box);
        }
    }
}
