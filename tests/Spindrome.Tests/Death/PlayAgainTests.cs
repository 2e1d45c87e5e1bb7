using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.Player;
using Spindrome.Game.World;
using Spindrome.Screens;
using Spindrome.Tests.EngineServices;

namespace Spindrome.Tests.Death;

/// <summary>PLAY AGAIN behind an interstitial: nothing happens at the press, the click and the new run come when the ad closes.</summary>
[Collection("ProcessState")]
public sealed class PlayAgainTests : ProcessStateTest
{
    private const string PlayAgain = "PLAY\n\nAGAIN";
    /// <summary>
    /// Upper bound in frames for a wait, 3600, so a state that is not reached fails the test
    /// instead of hanging it.
    /// </summary>
    private const int FrameLimit = 60 * 60;
    private const int StepPattern = 8;

    private readonly HeadlessHost host = new();

    [Fact]
    public void TheClickSoundsWhenTheInterstitialCloses()
    {
        StandInAds.FillRate = 1f;
        StandInAds.LoadDelay = 0.1f;
        Advertisements.s_showInterstitial = 100;
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.Name);
        ClickWhenShown("PLAY");
        ClickWhenShown("TOUCH");
        ClickWhenShown("superluminal");
        Assert.True(host.StepUntil(() => Menu_GUI.starting, FrameLimit));
        // Set while the run is still starting, so that the step is the pattern that comes up and
        // ends the run.
        Tunnel.pending_animation = StepPattern;
        Assert.True(host.StepUntil(() => Move.morte, FrameLimit));
        Assert.True(host.StepUntil(() => host.lastFrame.FindButton(PlayAgain) != null, FrameLimit));
        WaitForAnInterstitial();
        // The menu presses above have made clicks of their own, so the test compares against a
        // count taken here.
        var clicksBefore = Clicks();

        host.Click(PlayAgain);
        Assert.True(host.StepUntil(() => host.Ads().Any(ad => ad.kind == AdKind.Interstitial), 60));

        Assert.Equal(clicksBefore, Clicks());
        Assert.False(Move.play);
        host.CloseAd();
        host.Step();
        // One frame after closing is enough for both the sound and the new run.
        Assert.Equal(clicksBefore + 1, Clicks());
        Assert.True(Move.play);
        Assert.True(host.StepUntil(() => Menu_GUI.starting, FrameLimit));
    }

    /// <summary>The networks load on pool threads: frames with wall-clock time between them until one has an ad.</summary>
    private void WaitForAnInterstitial() =>
        Assert.True(host.StepUntilDone(AdsController.s_IsInterstitialAvailable), "no interstitial loaded");

    /// <summary>
    /// Counts the click sounds the host has recorded as started so far.
    /// </summary>
    private int Clicks() => host.soundsStarted.Count(s => s.clipName == "click");

    private void ClickWhenShown(string label)
    {
        Assert.True(host.StepUntil(() => host.lastFrame.FindButton(label) != null, FrameLimit), "no button " + label);
        host.Click(label);
    }
}
