using NorvikMobileAds;
using Spindrome.Engine.Raylib;
using Spindrome.Screens;
using Spindrome.Tests.Scoreboard;
using Color = Spindrome.Engine.Color;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Spindrome.Tests.Window;

/// <summary>
/// The leaderboard screen as the window draws it at 1280 x 720, once its panel has settled and a full ranking of a
/// hundred rows has come from a loopback score server: the canvas there is the reference canvas, so its units are
/// pixels (y from the top below).
/// </summary>
public class LeaderboardWindowTests
{
    // The panel spans x 204..1076 and y 28..596, its ranking area x 228..1052 and y 198..502, and the list's clipping
    // view inside it y 204..496, a row every 42 units from its top; the title band is y 50..114, the share buttons'
    // middles at y 96, BACK x 212..487 and y 622..694.
    private const int PanelLeftMargin = 215;
    private const int PanelRimX = 205;
    private const int OutsidePanelX = 190;
    private const int ViewTop = 204;
    private const int ViewBottom = 496;
    private const int AreaBottom = 502;
    private const int CaptionTop = 520;

    [WindowFact]
    public void TheFilledRankingTheTitleAndTheButtonsAreDrawnWhereTheScreenPlacesThemAndTheListStaysInItsView()
    {
        using var server = FullRanking();
        using var temp = new TemporaryFolder();
        var shot = Path.Combine(temp.Path, "leaderboard.png");

        var (exitCode, output) = WindowEnvironment.RunApp(PointedAt(server), WindowEnvironment.AppFolder,
            "--frames", "90", "--screen", LeaderboardScreen.Name, "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        Assert.Equal("/score/showuserstats.php", Assert.Single(server.received).path);
        var image = RL.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));

            // The panel's translucent fill (midway up its gradient) over the backdrop that shows beside it.
            var fill = Color.Lerp(Ui2DSprites.PanelBottom, Ui2DSprites.PanelTop, 0.5f);
            var beside = RL.GetImageColor(image, OutsidePanelX, 312);
            var panel = RL.GetImageColor(image, PanelLeftMargin, 312);
            Assert.True(Near(panel, Over(fill, beside), 4), $"panel {Show(panel)}, expected {Show(Over(fill, beside))}");
            var rim = RL.GetImageColor(image, PanelRimX, 312);
            Assert.True(rim.B > panel.B + 60, $"rim {Show(rim)}");

            var title = Pixels.Count(image, 400, 880, 50, 114, c => c.R > 180 && c.G > 100 && c.B < 120);
            Assert.True(title > 1200, $"only {title} bright title pixels");
            var twitter = RL.GetImageColor(image, 949 - 12, 96 + 10);
            Assert.True(twitter.B > 150 && twitter.B > 3 * twitter.R, $"the Twitter button {Show(twitter)}");

            // The first rows' names and scores inside the view; the gold of the last visible row's score.
            Assert.True(Pixels.Count(image, 250, 520, ViewTop, ViewTop + 42, IsLight) > 100, "the first row's name is not drawn");
            Assert.True(Pixels.Count(image, 880, 1040, ViewTop, ViewTop + 42, IsGold) > 100, "the first row's score is not drawn");
            Assert.True(Pixels.Count(image, 880, 1040, ViewTop + (6 * 42), ViewBottom, IsGold) > 50, "the seventh row's score is not drawn");

            // Below the list's area the 93 rows that do not fit would show: no text is drawn there.
            Assert.Equal(0, Pixels.Count(image, 240, 1040, AreaBottom + 1, CaptionTop - 2, c => c.R + c.G + c.B > 120));
            var label = Pixels.Count(image, 212, 487, 622, 694, c => c.R > 200 && c.G > 200 && c.B > 200);
            Assert.True(label > 150, $"only {label} pixels of BACK's label");
            var button = RL.GetImageColor(image, 235, 658);
            Assert.True(button.B > 90 && button.B > 2 * button.R, $"button {Show(button)}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    [WindowFact]
    public void UnderASimplifiedChineseLocaleTheLeaderboardDrawsChineseGlyphs()
    {
        using var server = FullRanking();
        using var temp = new TemporaryFolder();
        using var withoutFallback = new TemporaryFolder();
        WindowEnvironment.CopyApp(WindowEnvironment.AppFolder, withoutFallback.Path);
        File.Delete(Path.Combine(withoutFallback.Path, "fonts", FontCache.FallbackFile));
        var chinese = PointedAt(server) with { Locale = "zh_CN.UTF-8" };
        var shot = Path.Combine(temp.Path, "leaderboard.png");
        var standIns = Path.Combine(temp.Path, "leaderboard-without-fallback.png");

        var (exitCode, output) = WindowEnvironment.RunApp(chinese, WindowEnvironment.AppFolder, "--frames", "60", "--screen", LeaderboardScreen.Name, "--screenshot", shot);
        var (bareExitCode, bareOutput) = WindowEnvironment.RunApp(chinese, withoutFallback.Path, "--frames", "60", "--screen", LeaderboardScreen.Name, "--screenshot", standIns);

        Assert.True(exitCode == 0, output);
        Assert.True(bareExitCode == 0, bareOutput);
        // The title "排行榜" is all Chinese: a line across its many strokes crosses far more of them than a line
        // across the marks raylib puts where a font has no glyph.
        var drawn = TitleStrokes(shot);
        var marks = TitleStrokes(standIns);
        Assert.True(drawn > 2 * marks, $"the title's rows cross {drawn} strokes with the fallback font and {marks} without it");
    }

    /// <summary>A score server that answers every ranking with a hundred rows of long names and scores.</summary>
    private static ScoreServer FullRanking() => new()
    {
        reply = "true01" + string.Join("\n", Enumerable.Range(1, 100).Select(i => "Player number " + i + "#" + (1_000_000 - (i * 997)))),
    };

    private static AppLaunch PointedAt(ScoreServer server) =>
        new(Settings: new Dictionary<string, string> { ["CONSTANTS"] = Globals.StringToBase64(server.BaseUrl) });

    /// <summary>The runs of lit pixels along the rows of the title band.</summary>
    private static int TitleStrokes(string shot) => Pixels.Read(shot, image =>
    {
        var strokes = 0;
        for (var y = 50; y < 114; y++)
        {
            var lit = false;
            for (var x = 400; x < 880; x++)
            {
                var now = RL.GetImageColor(image, x, y) is var c && c.R > 150 && c.G > 80;
                strokes += now && !lit ? 1 : 0;
                lit = now;
            }
        }

        return strokes;
    });

    private static bool IsLight(RlColor c) => c.R > 170 && c.G > 170 && c.B > 170;

    private static bool IsGold(RlColor c) => c.R > 180 && c.G > 130 && c.B < 140;

    private static RlColor Over(Color top, RlColor under) => new(
        (byte)MathF.Round((top.r * 255f * top.a) + (under.R * (1f - top.a))),
        (byte)MathF.Round((top.g * 255f * top.a) + (under.G * (1f - top.a))),
        (byte)MathF.Round((top.b * 255f * top.a) + (under.B * (1f - top.a))),
        (byte)255);

    private static bool Near(RlColor a, RlColor b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    private static string Show(RlColor c) => $"({c.R}, {c.G}, {c.B})";
}
