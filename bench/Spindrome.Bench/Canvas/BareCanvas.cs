/*
 * Replays one recorded canvas frame through plain raylib calls. The constructor walks
 * CanvasFrame.record once and turns each entry it keeps into a Step, with colours, texture source
 * and nine-patch already worked out; Frame then only loops over those steps. A frame must have
 * been recorded and the raylib window must be open before construction, because fonts are loaded
 * and pictures uploaded there. The record is not read again afterwards, so later changes to the
 * canvas do not show here.
 */
using System.Numerics;
using Raylib_cs;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Bench.Canvas;

/// <summary>
/// The yardstick of the canvas: the rectangles, pictures, clips and texts of one laid-out frame, taken once and drawn
/// with plain raylib calls (pictures uploaded and fonts loaded up front, one per size and weight; nine-slice pictures
/// through raylib's own nine-patch; outlines as four offset copies, as the canvas draws them), with no layout and no
/// text layout.
/// </summary>
internal sealed class BareCanvas
{
    /// <summary>
    /// Signs multiplied by a step's OutlineDistance: a distance of (2, 2) puts the four copies at
    /// (2, 2), (-2, 2), (2, -2) and (-2, -2) from the text.
    /// </summary>
    private static readonly (float X, float Y)[] Diagonals = [(1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f)];

    private readonly List<Step> _steps = [];
    private readonly Dictionary<(int Size, bool Bold), Font> _fonts = [];
    private readonly Dictionary<Spindrome.Engine.Texture2D, Texture2D> _textures = [];

    public BareCanvas(string fontFolder)
    {
        foreach (var entry in CanvasFrame.record)
        {
            // Fully transparent entries are dropped, but clip entries stay whatever their colour,
            // since losing one would unpair begin and end.
            if (entry.kind is not (CanvasDrawKind.ClipBegin or CanvasDrawKind.ClipEnd) && entry.color.a <= 0f)
            {
                continue;
            }

            if (entry.kind == CanvasDrawKind.Text && !_fonts.ContainsKey((entry.fontSize, entry.bold)))
            {
                var file = Path.Combine(fontFolder, entry.bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");
                _fonts[(entry.fontSize, entry.bold)] = RL.LoadFontEx(file, entry.fontSize, null, 0);
            }

            var texture = default(Texture2D);
            var source = default(Rectangle);
            if (entry.texture is { } picture)
            {
                if (!_textures.TryGetValue(picture, out texture))
                {
                    texture = TextureCache.Upload(picture);
                    _textures[picture] = texture;
                }

                // The uv rectangle counts up from the bottom while raylib's source counts down
                // from the top, hence the flip: with a texture 100 high, uv.y 0 and height 0.25
                // give a top of 75, the bottom quarter.
                source = new Rectangle(entry.uv.x * texture.Width, (1f - entry.uv.y - entry.uv.height) * texture.Height,
                    entry.uv.width * texture.Width, entry.uv.height * texture.Height);
            }

            var b = entry.border;
            // The border is ordered left, bottom, right, top in x, y, z, w, so Top comes from w
            // and Bottom from y.
            var patch = new NPatchInfo { Source = source, Left = (int)b.x, Top = (int)b.w, Right = (int)b.z, Bottom = (int)b.y, Layout = NPatchLayout.NinePatch };
            _steps.Add(new Step(entry.kind, new Rectangle(entry.rect.x, entry.rect.y, entry.rect.width, entry.rect.height), ToRaylib(entry.color),
                entry.text, entry.fontSize, entry.bold, texture, source, patch, entry.outline ? ToRaylib(entry.outlineColor) : null,
                new Vector2(entry.outlineDistance.x, entry.outlineDistance.y)));
        }
    }

    public void Frame(float deltaTime)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        foreach (var step in _steps)
        {
            switch (step.Kind)
            {
                case CanvasDrawKind.Fill:
                    RL.DrawRectangleRec(step.Rect, step.Color);
                    break;
                case CanvasDrawKind.Texture:
                    RL.DrawTexturePro(step.Texture, step.Source, step.Rect, Vector2.Zero, 0f, step.Color);
                    break;
                case CanvasDrawKind.SlicedTexture:
                    RL.DrawTextureNPatch(step.Texture, step.Patch, step.Rect, Vector2.Zero, 0f, step.Color);
                    break;
                case CanvasDrawKind.Text:
                    DrawText(step);
                    break;
                case CanvasDrawKind.ClipBegin:
                    // Raylib keeps a single scissor rectangle in whole pixels: the casts drop
                    // fractions, and ending it turns clipping off altogether.
                    RL.BeginScissorMode((int)step.Rect.X, (int)step.Rect.Y, (int)step.Rect.Width, (int)step.Rect.Height);
                    break;
                case CanvasDrawKind.ClipEnd:
                    RL.EndScissorMode();
                    break;
            }
        }

        RL.EndDrawing();
    }

    private void DrawText(in Step step)
    {
        var font = _fonts[(step.Size, step.Bold)];
        var at = new Vector2(step.Rect.X, step.Rect.Y);
        // The outline copies go first so that the text itself lands on top of them.
        if (step.Outline is { } outline)
        {
            foreach (var (x, y) in Diagonals)
            {
                RL.DrawTextEx(font, step.Text, at + new Vector2(x * step.OutlineDistance.X, y * step.OutlineDistance.Y), step.Size, 0f, outline);
            }
        }

        RL.DrawTextEx(font, step.Text, at, step.Size, 0f, step.Color);
    }

    /// <summary>
    /// Truncates instead of rounding, so 0.5 becomes 127; channels are expected within 0 to 1, as
    /// nothing clamps them.
    /// </summary>
    private static Color ToRaylib(Spindrome.Engine.Color c) =>
        new((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255), (byte)(c.a * 255));

    private readonly record struct Step(CanvasDrawKind Kind, Rectangle Rect, Color Color, string Text, int Size, bool Bold,
        Texture2D Texture, Rectangle Source, NPatchInfo Patch, Color? Outline, Vector2 OutlineDistance);
}
