using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class CustomAdmobTests
{
    private static CustomAdmob Admob() => Advertisements.go!.GetComponent<CustomAdmob>()!;

    [Fact]
    public void AUnitThatNeverFillsIsTriedAtLaunchAndEvery30Seconds11TimesAndThenNoMore()
    {
        using var world = new AdsWorld(fillRate: 0f);
        world.StartAds();
        var unit = Admob().m_InterstitialInterval;
        var attempts = new List<float>();
        var seen = 0;
        while (world.Now < 400f)
        {
            world.Step();
            if (unit.m_FailedCount != seen)
            {
                seen = unit.m_FailedCount;
                attempts.Add(world.Now);
            }
        }

        Assert.Equal(11, attempts.Count);
        Assert.True(unit.IsTooManyError());
        for (var i = 1; i < attempts.Count; i++)
        {
            Assert.InRange(attempts[i] - attempts[i - 1], 30f, 31f);
        }
    }

    [Fact]
    public void AfterAShownInterstitialClosesTheNextLoadStarts5SecondsLaterAndTheNextShowWaits50Seconds()
    {
        using var world = new AdsWorld(fillRate: 1f);
        world.StartAds();
        var admob = Admob();
        world.StepUntil(() => admob.IsInterstitialAvailable(), 600);
        var closed = 0;
        Random.Script(0);
        Advertisements.Instance.ShowInterstitial(() => closed++);
        world.Step();
        var overlay = AdOverlays.FullScreen;
        Assert.NotNull(overlay);
        Assert.Equal(AdOverlay.Caption, "Advertisement");

        overlay.Close();
        world.StepUntil(() => closed == 1, 10);
        var closedAt = admob.GetLastInterstitialCloseTime();
        Assert.Equal(closedAt + 5f, admob.m_InterstitialInterval.m_NextLoadTime);
        Assert.Null(admob.interstitial);

        world.StepTo(closedAt + 4.9f);
        Assert.Null(admob.interstitial);
        world.StepTo(closedAt + 5.1f);
        Assert.NotNull(admob.interstitial);

        world.StepUntil(() => admob.IsInterstitialAvailable(), 600);
        var refused = false;
        Advertisements.Instance.ShowInterstitial(() => refused = true);
        Assert.True(refused);
        Assert.Null(AdOverlays.FullScreen);
    }

    [Fact]
    public void ARewardedVideoWatchedToTheEndReportsTrueAndOneClosedEarlyReportsFalse()
    {
        using var world = new AdsWorld(fillRate: 1f);
        world.StartAds();
        var admob = Admob();
        world.StepUntil(AdsController.s_IsVideoReady, 600);
        var results = new List<bool>();

        AdsController.s_ShowRewardVideo(results.Add);
        world.Step();
        Assert.Equal(AdKind.Rewarded, AdOverlays.FullScreen?.kind);
        world.StepUntil(() => results.Count == 1, 60 * 10);
        Assert.True(results[0]);

        world.StepUntil(AdsController.s_IsVideoReady, 60 * 20);
        AdsController.s_ShowRewardVideo(results.Add);
        world.Step();
        AdOverlays.FullScreen!.Close();
        world.StepUntil(() => results.Count == 2, 10);
        Assert.False(results[1]);
    }

    [Fact]
    public void ShowInterstitialWithNothingLoadedCallsTheCallbackAtOnce()
    {
        using var world = new AdsWorld(fillRate: 0f);
        world.StartAds();
        var called = false;

        Admob().ShowInterstitial(() => called = true);

        Assert.True(called);
    }
}
