/*
 * Checks how AdsController queues, delays and dispatches ad requests. A request sets a flag, a due
 * time and a callback on the single facade, and a later frame acts on it. Most tests use a fill
 * rate of 0, so no ad loads and an interstitial's callback runs without an ad to close. That
 * leaves timing, replacement and priority as the things measured.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Screens;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class AdsControllerTests
{
    [Fact]
    public void WithoutAFacadeEveryOperationDoesNothing()
    {
        // StartAds is not called, so no facade exists to take the requests.
        using var world = new AdsWorld();
        var called = false;
        AdsController.s_ShowInterstitial(0f, () => called = true);
        AdsController.s_ShowRewardVideo(_ => called = true);
        AdsController.AdsBannerShow(true);
        world.Step(5);

        Assert.False(called);
        Assert.False(AdsController.s_IsVideoReady());
        Assert.False(AdsController.s_IsInterstitialAvailable());
    }

    [Fact]
    public void ARequestIsDispatchedOnceItsRealTimeDelayHasPassedAndASecondRequestReplacesTheFirstCallback()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        world.Step();
        var first = 0;
        var second = 0;
        // With game time stopped, the request can only come due if its delay is measured in real
        // time.
        Time.timeScale = 0f;
        AdsController.s_ShowInterstitial(0.1f, () => first++);
        var due = facade.fShowInterstitialTime;
        // The second call overwrites the stored callback, so the first is lost, not queued; one
        // dispatch then serves both requests.
        AdsController.s_ShowInterstitial(0.1f, () => second++);

        world.StepUntil(() => second > 0);

        Assert.True(world.Now >= due);
        Assert.Equal(0, first);
        Assert.Equal(1, second);
        Assert.False(facade.bShowInterstitial);
    }

    [Fact]
    public void AnInterstitialDueInTheSameFrameAsAVideoWinsAndDropsTheVideo()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        world.Step();
        var video = 0;
        var interstitial = 0;
        facade.onVideoClosed = _ => video++;
        // The video request is written straight into the facade's fields so that it is due in the
        // very frame that handles the interstitial.
        facade.bShowVideo = true;
        facade.fShowVideoTime = world.Now;
        AdsController.s_ShowInterstitial(0f, () => interstitial++);

        world.Step();
        Assert.Equal(1, interstitial);
        Assert.False(facade.bShowVideo);

        // The extra frames show that the video was dropped, not merely put off.
        world.Step(5);
        Assert.Equal(0, video);
    }

    [Fact]
    public void ASecondFacadeOnALaterScreenRemovesItselfAndTheFirstKeepsItsRequest()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        world.Step();
        var called = 0;
        // The 5 second delay keeps the request pending while the second facade appears and removes
        // itself.
        AdsController.s_ShowInterstitial(5f, () => called++);

        var copy = GameObject.Instantiate(AdsTemplates.Facade);
        world.Step();

        Assert.Same(facade, AdsController.AdInstance);
        Assert.True(copy.destroyed);
        Assert.True(facade.bShowInterstitial);
        world.StepUntil(() => called > 0);
    }

    [Fact]
    public void ARewardedVideoThatIsNotReadyShowsTheToastAndGivesNoCallback()
    {
        using var world = new AdsWorld(fillRate: 0f);
        world.StartAds();
        world.Step(60);
        bool? rewarded = null;

        AdsController.s_ShowRewardVideo(r => rewarded = r);
        world.Step();

        // Null, not false, shows that the callback never ran; the toast is the only answer the
        // player gets.
        Assert.Null(rewarded);
        Assert.Contains(world.host.lastFrame.canvas, item => item.text == "The video is not ready!");
    }
}
