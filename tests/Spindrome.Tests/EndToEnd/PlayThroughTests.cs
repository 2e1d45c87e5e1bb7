/*
 * Runs the game from its first screen through the menus into two runs and checks the death page,
 * the stored records and their copies. FlyIntoAStep carries a run from its start to the death page
 * and returns the score, against which the texts and totals are checked. The second run depends on
 * the first, whose score is by then the stored best.
 */
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Profile;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;
using Spindrome.Screens;

namespace Spindrome.Tests.EndToEnd;

/// <summary>The game played as a player from launch: two superluminal runs, each ended on a step.</summary>
[Collection("ProcessState")]
public sealed class PlayThroughTests : ProcessStateTest
{
    private const int StepPattern = 8;
    private const int FrameLimit = 60 * 60;

    private readonly HeadlessHost host = new();

    [Fact]
    public void TwoRunsOfSuperluminalAreScoredAndStored()
    {
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.Name);
        WaitForButton("PLAY");
        host.Click("PLAY");
        WaitForButton("TOUCH");
        host.Click("TOUCH");
        WaitForButton("superluminal");
        host.Click("superluminal");

        var first = FlyIntoAStep();
        // A score above 0 is needed for the next check but one: with nothing stored, 0 would not
        // be a new record.
        Assert.True(first > 0);
        Assert.Equal("SCORE: " + first, ShownText("ScoreMenu"));
        Assert.Equal("NEW RECORD", ShownText("Avviso"));

        host.Click("PLAY\n\nAGAIN");
        // PLAY AGAIN may lead to an interstitial or straight into the run, so the wait accepts
        // either; the ad is closed if it came.
        Assert.True(host.StepUntil(() => host.Ads().Any(ad => ad.kind == AdKind.Interstitial) || Menu_GUI.starting, FrameLimit));
        if (!Menu_GUI.starting)
        {
            host.CloseAd();
        }

        var second = FlyIntoAStep();
        Assert.Equal("SCORE: " + second, ShownText("ScoreMenu"));
        Assert.Equal(second > first ? "NEW RECORD" : "BEST: " + first, ShownText("Avviso"));

        var best = Math.Max(first, second);
        // For runs of 12 and 9 the stored values would be a best of 12, 2 deaths and a total of
        // 21.
        Assert.Equal(best, SecurePlayerPrefs.GetInt(Keys.best));
        Assert.Equal(2, SecurePlayerPrefs.GetInt(Keys.morti));
        Assert.Equal(first + second, SecurePlayerPrefs.GetInt(Keys.passi));
        // The three values are read again after OpenChannel and must be unchanged.
        SecurePlayerPrefs.OpenChannel();
        Assert.Equal((best, 2, first + second), (SecurePlayerPrefs.GetInt(Keys.best), SecurePlayerPrefs.GetInt(Keys.morti), SecurePlayerPrefs.GetInt(Keys.passi)));
        // The best is also kept outside the protected store, in PwGlobals and under the plain
        // "Gold" key.
        Assert.Equal(best, PwGlobals.bestScore);
        Assert.Equal(best, PlayerPrefs.GetInt("Gold"));
    }

    /// <summary>Through the ramp into the run, the next pattern a step; no steering, so the step kills. Returns the score.</summary>
    private int FlyIntoAStep()
    {
        Assert.True(host.StepUntil(() => Menu_GUI.starting, FrameLimit));
        // Must be set while Menu_GUI.starting still holds, ahead of the patterns of the run
        // itself.
        Tunnel.pending_animation = StepPattern;
        Assert.True(host.StepUntil(() => !Menu_GUI.starting, 60));
        Assert.True(Move.play);
        Assert.Equal(67f, Move.speed);
        Assert.True(host.StepUntil(() => Move.morte, FrameLimit));
        // Move.morte comes before the death page, so the score and texts are read once its button
        // is there.
        WaitForButton("PLAY\n\nAGAIN");
        Assert.Equal(TRACK.SUPERLUMINAL, Global.current_track);
        return Menu_GUI.punteggio;
    }

    private void WaitForButton(string label) =>
        Assert.True(host.StepUntil(() => host.lastFrame.FindButton(label) != null, FrameLimit), "no button " + label);

    private string ShownText(string objectName) => host.lastFrame.screenTexts.Single(t => t.objectName == objectName).text;
}
