/*
 * Paints the active ad overlays in list order, so a later one covers an earlier one: a full-screen
 * ad as a panel with texts and a close button, any other as a bordered strip with the caption. The
 * window size is read on each call, so the layout follows a resize. Texts go through Write, which
 * refills one shared run list and draws it at once.
 */
using Raylib_cs;
using Spindrome.Engine.Ads;

namespace Spindrome.Engine.Raylib;

/// <summary>Draws the stand-in ads over everything else.</summary>
internal sealed class AdsCanvasPainter(TextPainter text)
{
    private static readonly RlColor BannerFill = new(236, 239, 244, 255);
    private static readonly RlColor PanelFill = new(24, 28, 38, 255);
    private static readonly RlColor Edge = new(120, 130, 150, 255);
    private static readonly RlColor Ink = new(40, 44, 52, 255);
    private static readonly RlColor Light = new(235, 238, 245, 255);

    private readonly List<StyledRun> _runs = [];

    public void DrawOverlays()
    {
        float w = RL.GetScreenWidth();
        float h = RL.GetScreenHeight();
        foreach (var ad in AdOverlays.Active)
        {
            var r = ad.Bounds(w, h);
            if (ad.isFullScreen)
            {
                DrawFullScreen(ad, r, w, h);
            }
            else
            {
                var strip = Rl(r);
                RL.DrawRectangleRec(strip, BannerFill);
                RL.DrawRectangleLinesEx(strip, 1f, Edge);
                Write(AdOverlay.Caption, r.height * 0.4f, false, Ink, r, 1, 1);
            }
        }
    }

    private void DrawFullScreen(AdOverlay ad, Rect r, float w, float h)
    {
        // Text sizes and text box heights scale with the shorter side, so they suit portrait and
        // landscape alike: at 1280 by 720 the unit is 720 and the title size 57.6, rounded to 58.
        var unit = MathF.Min(w, h);
        RL.DrawRectangleRec(Rl(r), PanelFill);
        var margin = unit * 0.04f;
        Write(AdOverlay.Caption, unit * 0.05f, true, Light, new Rect(margin, margin, w - (2f * margin), unit * 0.08f), 0, 1);
        var title = ad.kind == AdKind.Rewarded ? "Rewarded video" : "Sample ad";
        Write(title, unit * 0.08f, true, Light, new Rect(0f, h * 0.35f, w, unit * 0.12f), 1, 1);
        Write(ad.statusText, unit * 0.045f, false, Light, new Rect(0f, h * 0.55f, w, unit * 0.08f), 1, 1);

        var close = ad.CloseButton(w, h);
        var button = Rl(close);
        RL.DrawRectangleRec(button, Light);
        RL.DrawRectangleLinesEx(button, 2f, Edge);
        Write("X", close.height * 0.6f, true, Ink, close, 1, 1);
    }

    private void Write(string s, float size, bool bold, RlColor color, Rect box, int horizontal, int vertical)
    {
        _runs.Clear();
        // A very small box could round the size to 0, so it is kept at 1 or more.
        _runs.Add(new StyledRun(s, null, Math.Max(1, (int)MathF.Round(size)), bold, color));
        text.Draw(_runs, new TextBox(box.x, box.y, box.width, box.height, horizontal, vertical, false));
    }

    private static Rectangle Rl(Rect r) => new(r.x, r.y, r.width, r.height);
}
