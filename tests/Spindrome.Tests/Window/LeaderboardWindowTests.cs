using Spindrome.Screens;
using Color = Spindrome.Engine.Color;
using Image = Raylib_cs.Image;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Spindrome.Tests.Window;

/// <summary>The leaderboard screen as the window draws it at 1280 x 720, once its panel has slid into place: the
/// canvas there is the reference canvas, so its units are pixels (y from the top below).</summary>
public class LeaderboardWindowTests
{
    // The panel spans x 204..1076 and y 36..580; its ranking area x 232..1048 and y 170..552; the title band
    // y 58..142; BACK x 212..486 and y 610..690, its label in the middle.
    private const int PanelLeftMargin = 218;
    private const int PanelRimX = 205;
    private const int OutsidePanelX = 190;

    [WindowFact]
    public void ThePanelTitleAndButtonsAreDrawnWhereTheScreenPlacesThem()
    {
        using var temp = new TemporaryFolder();
        var shot = Path.Combine(temp.Path, "leaderboard.png");

        var (exitCode, output) = WindowEnvironment.RunApp(WindowEnvironment.AppFolder, "--frames", "60", "--screen", LeaderboardScreen.Name, "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        var image = RL.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));

            // The panel's translucent fill (midway up its gradient) over the backdrop that shows beside it.
            var fill = Color.Lerp(Ui2DSprites.PanelBottom, Ui2DSprites.PanelTop, 0.5f);
            var beside = RL.GetImageColor(image, OutsidePanelX, 300);
            var panel = RL.GetImageColor(image, PanelLeftMargin, 300);
            Assert.True(Near(panel, Over(fill, beside), 4), $"panel {Show(panel)}, expected {Show(Over(fill, beside))}");
            var rim = RL.GetImageColor(image, PanelRimX, 300);
            Assert.True(rim.B > panel.B + 60, $"rim {Show(rim)}");

            var title = Count(image, 204, 1076, 58, 142, c => c.R > 180 && c.G > 100 && c.B < 120);
            Assert.True(title > 1500, $"only {title} bright title pixels");
            Assert.Equal(0, Count(image, 240, 1040, 180, 540, c => c.R + c.G + c.B > 150));

            var label = Count(image, 212, 486, 610, 690, c => c.R > 200 && c.G > 200 && c.B > 200);
            Assert.True(label > 150, $"only {label} pixels of BACK's label");
            var button = RL.GetImageColor(image, 235, 650);
            Assert.True(button.B > 90 && button.B > 2 * button.R, $"button {Show(button)}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static RlColor Over(Color top, RlColor under) => new(
        (byte)MathF.Round((top.r * 255f * top.a) + (under.R * (1f - top.a))),
        (byte)MathF.Round((top.g * 255f * top.a) + (under.G * (1f - top.a))),
        (byte)MathF.Round((top.b * 255f * top.a) + (under.B * (1f - top.a))),
        (byte)255);

    private static bool Near(RlColor a, RlColor b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    private static string Show(RlColor c) => $"({c.R}, {c.G}, {c.B})";

    private static int Count(Image image, int left, int right, int top, int bottom, Func<RlColor, bool> match)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (match(RL.GetImageColor(image, x, y)))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
