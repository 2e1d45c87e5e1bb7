/*
 * Exercises the static score display of Menu_GUI without loading a screen. The constructor fills
 * the static element fields, then calls SetUpScoreBars, which lays the strip out from them. A test
 * writes the display mode to Keys.bar and the old best to Keys.best, drives active_gui_score or
 * AddScore, and reads the shared elements back. Since elements, score and track are statics, the
 * class runs in the ProcessState collection on the ProcessStateTest base.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Tests.Death;

/// <summary>The heads-up score in its three modes, on stand-alone elements in place of the screen's.</summary>
[Collection("ProcessState")]
public sealed class HudTests : ProcessStateTest
{
    private readonly HeadlessHost host = new();
    private readonly ScreenText text;

    public HudTests()
    {
        host.Step();
        Menu_GUI.bar_back = Texture("bar_back");
        Menu_GUI.bar_score = Texture("bar_score");
        Menu_GUI.bar_best = Texture("bar_best");
        Menu_GUI.score_base = Texture("Score_base");
        Menu_GUI.score = new GameObject("Score");
        text = Menu_GUI.score.AddComponent<ScreenText>();
        Menu_GUI.SetUpScoreBars();
        // AddScore and the texts take the best from this slot, so the tests below store it under
        // Keys.best.
        Menu_GUI.whichScore = Keys.best;
        // The track must be one that scores: on PRACTICE, AddScore leaves the score at 0.
        Global.current_track = TRACK.SUPERLUMINAL;
    }

    /// <summary>
    /// Mode 0 uses the three bars and mode 1 the numeric text with its base; 2 and 7 show neither,
    /// even when asked to show.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(7, true, false, false)]
    public void EachModeShowsItsOwnElements(int mode, bool shown, bool bars, bool numeric)
    {
        SecurePlayerPrefs.SetInt(Keys.bar, mode);
        SecurePlayerPrefs.SetInt(Keys.best, 300);

        Menu_GUI.active_gui_score(shown);

        Assert.All(new[] { Menu_GUI.bar_back!, Menu_GUI.bar_score!, Menu_GUI.bar_best! }, bar => Assert.Equal(bars, bar.gameObject.activeSelf));
        Assert.Equal(numeric, Menu_GUI.score!.activeSelf);
        Assert.Equal(numeric, Menu_GUI.score_base!.gameObject.activeSelf);
        if (bars)
        {
            // bar_w is the width of one point, so a best of 300 gives 300 x 1.274 = 382.2 pixels.
            Assert.Equal(300 * Menu_GUI.bar_w, Menu_GUI.bar_best!.pixelInset.width, 3);
            Assert.Equal(0f, Menu_GUI.bar_score!.pixelInset.width);
        }

        if (numeric)
        {
            Assert.Equal("Score: 0\nBest: 300", text.text);
        }
    }

    [Fact]
    public void TheStripRunsAlongTheTopEdge()
    {
        // 1280 x 720: a margin of 3 pixels, 3 % of the height.
        Assert.Equal(3f - 640f, Menu_GUI.bar_x);
        // Coordinates start at the screen centre with y up, so the top edge is 360. The inner bar
        // starts at 341.4 and is 15.6 high, ending at 357, which is 3 pixels below the edge.
        Assert.Equal(3f + 360f - 21.6f, Menu_GUI.bar_y, 3);
        // The width inside both margins, 1280 - 6 = 1274, is divided into 1000 points.
        Assert.Equal(1274f / 1000f, Menu_GUI.bar_w, 5);
        Assert.Equal(21.6f - 6f, Menu_GUI.bar_h, 3);
        Assert.Equal(new Rect(Menu_GUI.bar_x - 3, Menu_GUI.bar_y - 3, 1280, 6 + Menu_GUI.bar_h), Menu_GUI.bar_back!.pixelInset);
    }

    /// <summary>
    /// From 4999 the first ring reaches 5000 and the other two add nothing. The best in the text
    /// follows the score once that is higher: 11 against 20 keeps 20, 21 against 20 shows 21. In
    /// mode 0 the text stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 4999, 3, 5000, "")]
    [InlineData(1, 4999, 3, 5000, "Score: 5000\nBest: 5000")]
    [InlineData(1, 10, 1, 11, "Score: 11\nBest: 20")]
    [InlineData(1, 20, 1, 21, "Score: 21\nBest: 21")]
    public void TheScoreStopsAtFiveThousand(int mode, int before, int rings, int after, string shown)
    {
        SecurePlayerPrefs.SetInt(Keys.bar, mode);
        SecurePlayerPrefs.SetInt(Keys.best, 20);
        Menu_GUI.punteggio = before;

        for (var i = 0; i < rings; i++)
        {
            Menu_GUI.AddScore();
        }

        Assert.Equal(after, Menu_GUI.punteggio);
        Assert.Equal(shown, text.text);
        // In mode 1 the bar keeps its zero width, as AddScore updates the elements of the stored
        // mode.
        Assert.Equal(mode == 0 ? after * Menu_GUI.bar_w : 0f, Menu_GUI.bar_score!.pixelInset.width, 2);
    }

    /// <summary>
    /// With no best stored the bar stays green up to 999 and is yellow at 1000. With a best of 5 it
    /// is green at 4 and red from 5 on, so equalling the best is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f, 1f, 0f)]
    [InlineData(0, 999, 0f, 1f, 0f)]
    [InlineData(0, 1000, 1f, 1f, 0f)]
    [InlineData(5, 4, 0f, 1f, 0f)]
    [InlineData(5, 5, 1f, 0f, 0f)]
    [InlineData(5, 7, 1f, 0f, 0f)]
    public void TheBarTurnsRedOnTheBestAndYellowAtOneThousand(int best, int score, float r, float g, float b)
    {
        SecurePlayerPrefs.SetInt(Keys.bar, 0);
        SecurePlayerPrefs.SetInt(Keys.best, best);

        // The score is raised ring by ring because the colour is set on the way, inside AddScore.
        while (Menu_GUI.punteggio < score)
        {
            Menu_GUI.AddScore();
        }

        Assert.Equal(new Color(r, g, b, 1f), Menu_GUI.bar_score!.color);
    }

    [Fact]
    public void PracticeScoresNothing()
    {
        SecurePlayerPrefs.SetInt(Keys.bar, 1);
        Global.current_track = TRACK.PRACTICE;
        // This call writes the text, with zeros for both numbers; the AddScore after it must leave
        // that text as it is.
        Menu_GUI.active_gui_score(true);

        Menu_GUI.AddScore();

        Assert.Equal(0, Menu_GUI.punteggio);
        Assert.Equal("Score: 0\nBest: 0", text.text);
    }

    private static ScreenTexture Texture(string name) => new GameObject(name).AddComponent<ScreenTexture>();
}
