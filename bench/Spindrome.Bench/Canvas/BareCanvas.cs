using System.Numerics;
using Raylib_cs;
using Spindrome.Engine.Canvas;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Bench.Canvas;

/// <summary>
/// The yardstick of the canvas: the rectangles, clips and texts of one laid-out frame of the benchmark canvas, taken
/// once and drawn with plain raylib calls (one font per size, loaded up front), with no layout and no text layout.
/// </summary>
internal sealed class BareCanvas
{
    private readonly List<Step> _steps = [];
    private readonly Dictionary<int, Font> _fonts = [];

    public BareCanvas(string fontFile)
    {
        foreach (var entry in CanvasFrame.record)
        {
            var r = new Rectangle(entry.rect.x, entry.rect.y, entry.rect.width, entry.rect.height);
            var color = new Color((byte)(entry.color.r * 255), (byte)(entry.color.g * 255), (byte)(entry.color.b * 255), (byte)(entry.color.a * 255));
            if (entry.kind == CanvasDrawKind.Text && !_fonts.ContainsKey(entry.fontSize))
            {
                _fonts[entry.fontSize] = RL.LoadFontEx(fontFile, entry.fontSize, null, 0);
            }

            _steps.Add(new Step(entry.kind, r, color, entry.text, entry.fontSize, entry.clipped));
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
                case CanvasDrawKind.Text:
                    RL.DrawTextEx(_fonts[step.Size], step.Text, new Vector2(step.Rect.X, step.Rect.Y), step.Size, 0f, step.Color);
                    break;
                case CanvasDrawKind.ClipBegin:
                    RL.BeginScissorMode((int)step.Rect.X, (int)step.Rect.Y, (int)step.Rect.Width, (int)step.Rect.Height);
                    break;
                case CanvasDrawKind.ClipEnd:
                    RL.EndScissorMode();
                    break;
            }
        }

        RL.EndDrawing();
    }

    private readonly record struct Step(CanvasDrawKind Kind, Rectangle Rect, Color Color, string Text, int Size, bool Clipped);
}
