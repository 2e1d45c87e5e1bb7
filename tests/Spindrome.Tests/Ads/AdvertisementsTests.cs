/*
 * Checks the rules by which Advertisements and Mediation decide whether an ad is shown and which
 * network shows it. FakeAds stands in for the networks and counts what it was asked to show, and
 * its Manager builds the manager from tuples of network, id, order and weight. Random.Script fixes
 * the chance draw, so each limit can be tested on both sides. Most tests call the manager directly
 * without stepping a frame, so results must be there when the call returns.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class AdvertisementsTests
{
    /// <summary>
    /// The clock has not advanced, so a last close at -50 is exactly 50 seconds ago and is enough,
    /// while -49.9 is just too recent. A draw of 75 still passes and 76 fails. The first row draws
    /// 0, so only the time rule can refuse it.
    /// </summary>
    [Theory]
    [InlineData(-49.9f, 0, false)]
    [InlineData(-50f, 0, true)]
    [InlineData(-50f, 75, true)]
    [InlineData(-50f, 76, false)]
    [InlineData(-9999f, 75, true)]
    public void AnInterstitialNeeds50SecondsSinceTheLastCloseAndADrawOfAtMost75(float lastClose, int draw, bool shown)
    {
        using var world = new AdsWorld();
        var ads = new FakeAds { interstitialLoaded = true, lastClose = lastClose };
        var manager = FakeAds.Manager((ads, SupportedAdvertisers.Admob, 1, 1));
        Random.Script(draw);
        var closedAtOnce = false;

        manager.ShowInterstitial(() => closedAtOnce = true);

        Assert.Equal(shown ? 1 : 0, ads.interstitialsShown);
        // A refused interstitial must still run the callback at once, or a caller waiting for the
        // close would hang; when an ad is shown, the callback waits for it to close.
        Assert.Equal(!shown, closedAtOnce);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void ABannerNeedsADrawBelow15(int draw, bool shown)
    {
        using var world = new AdsWorld();
        var ads = new FakeAds { bannerAvailable = true };
        var manager = FakeAds.Manager((ads, SupportedAdvertisers.Admob, 1, 1));
        // The banner gate is opened by hand, because no start-up runs here to open it.
        Advertisements.s_bRequireFinsihed = true;
        Random.Script(draw);

        manager.ShowBanner(BannerPosition.BOTTOM_RIGHT);

        Assert.Equal(shown ? 1 : 0, ads.bannersShown);
        Assert.Equal(shown, manager.IsBannerOnScreen());
    }

    [Fact]
    public void ABannerThatFailsToDisplayHandsOverToTheNextNetworkUntilTheBannerIsHidden()
    {
        using var world = new AdsWorld();
        // This network is available but reports that its banner did not display, which is what
        // starts the hand-over.
        var first = new FakeAds { bannerAvailable = true, bannerDisplays = false };
        var second = new FakeAds { bannerAvailable = true };
        var manager = FakeAds.Manager((first, SupportedAdvertisers.Admob, 1, 1), (second, SupportedAdvertisers.VideoNet, 2, 1));
        Advertisements.s_bRequireFinsihed = true;

        Random.Script(0);
        manager.ShowBanner(BannerPosition.BOTTOM_RIGHT);
        // Each network was asked once: the first failed and the second took over within the same
        // call.
        Assert.Equal((1, 1), (first.bannersShown, second.bannersShown));
        Assert.True(manager.IsBannerOnScreen());

        // The first network's failure arrives only after the banner was hidden: the chain stops there.
        first.holdBannerResult = true;
        // This time the failure is held back. HideBanner runs first and the held result is
        // delivered afterwards, so it arrives when no banner is wanted any more.
        Random.Script(0);
        manager.ShowBanner(BannerPosition.BOTTOM_RIGHT);
        manager.HideBanner();
        first.heldBannerResult!();

        // The first network was asked a second time but the second was not, so the late failure
        // did not bring a hidden banner back.
        Assert.Equal((2, 1), (first.bannersShown, second.bannersShown));
        Assert.Contains("Stop Loading Banners", world.Log);
        Assert.False(manager.IsBannerOnScreen());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void AVideoChanceNeedsADrawBelow10(int draw, bool allowed)
    {
        using var world = new AdsWorld();
        // The manager has no networks, so the answer depends on the draw alone and not on a loaded
        // video.
        var manager = FakeAds.Manager();
        Random.Script(draw);

        Assert.Equal(allowed, manager.CanShowVideo());
    }

    /// <summary>
    /// The weights add up to 100 and divide the draws in list order: 0 to 29 fall to the first
    /// network and 30 to 99 to the second.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(99, 1)]
    public void PercentMediationWithWeights30And70SplitsTheDrawsAt30(int draw, int expected)
    {
        using var world = new AdsWorld();
        var first = new FakeAds { interstitialLoaded = true };
        var second = new FakeAds { interstitialLoaded = true };
        var list = new List<Advertiser>
        {
            new(first, SupportedAdvertisers.Admob, FakeAds.Settings(SupportedAdvertisers.Admob, 1, 30), []),
            new(second, SupportedAdvertisers.VideoNet, FakeAds.Settings(SupportedAdvertisers.VideoNet, 2, 70), []),
        };
        Random.Script(draw);

        var chosen = Mediation.UsePercent(list, SupportedAdTypes.Interstitial, a => a.IsInterstitialAvailable());

        Assert.Same(list[expected], chosen);
    }

    [Fact]
    public void PercentMediationWithOnlyTheSecondLoadedAlwaysPicksIt()
    {
        using var world = new AdsWorld();
        var first = new FakeAds();
        var second = new FakeAds { interstitialLoaded = true };
        var list = new List<Advertiser>
        {
            new(first, SupportedAdvertisers.Admob, FakeAds.Settings(SupportedAdvertisers.Admob, 1, 30), []),
            new(second, SupportedAdvertisers.VideoNet, FakeAds.Settings(SupportedAdvertisers.VideoNet, 2, 70), []),
        };

        // The draws are not scripted here. If the unloaded network kept its share of 30 in 100,
        // 200 draws would almost surely hit it, so this shows that only loaded networks count.
        for (var i = 0; i < 200; i++)
        {
            Assert.Same(list[1], Mediation.UsePercent(list, SupportedAdTypes.Interstitial, a => a.IsInterstitialAvailable()));
        }
    }

    [Fact]
    public void ListsLeaveOutZeroValuesAndSortByOrderAscendingOrWeightDescendingKeepingTiesInNetworkOrder()
    {
        using var world = new AdsWorld();
        var admob = new FakeAds();
        var vungle = new FakeAds();
        var videoNet = new FakeAds();
        var manager = FakeAds.Manager(
            (admob, SupportedAdvertisers.Admob, 2, 10),
            (vungle, SupportedAdvertisers.Vungle, 0, 0),
            (videoNet, SupportedAdvertisers.VideoNet, 1, 10));

        // Order 1 comes before order 2, and Vungle with order 0 is left out.
        Assert.Equal<ICustomAds>([videoNet, admob], manager.interstitialAdvertisers.Select(a => a.advertiserScript));

        manager.interstitialMediation = SupportedMediation.PercentMediation;
        // Index 2 is VideoNet, because allAdvertisers still holds Vungle. Its weight of 30 beats
        // Admob's 10, so it stays first, now by weight.
        manager.allAdvertisers[2].mediationSettings!.interstitialSettings.weightAndroid = 30;
        manager.ApplySettings();

        Assert.Equal<ICustomAds>([videoNet, admob], manager.interstitialAdvertisers.Select(a => a.advertiserScript));
        // Both weights are now 10, and the tie falls back to the order in which the networks were
        // given, with Admob first. ApplySettings must run after the change for the list to be
        // sorted again.
        manager.allAdvertisers[2].mediationSettings!.interstitialSettings.weightAndroid = 10;
        manager.ApplySettings();
        Assert.Equal<ICustomAds>([admob, videoNet], manager.interstitialAdvertisers.Select(a => a.advertiserScript));
    }

    [Fact]
    public void WithNoNetworkLoadedAnInterstitialRequestClosesAtOnceAndAVideoRequestIsDropped()
    {
        using var world = new AdsWorld();
        var ads = new FakeAds();
        var manager = FakeAds.Manager((ads, SupportedAdvertisers.Admob, 1, 1));
        // A draw of 0 passes the chance rule, so the draw is not what stops the interstitial.
        Random.Script(0);
        var closed = false;
        bool? watched = null;

        manager.ShowInterstitial(() => closed = true);
        manager.ShowRewardedVideo(w => watched = w);

        Assert.True(closed);
        // The two requests differ: the interstitial callback runs without an ad, but the video
        // callback is not called at all, not even with false, so no reward can follow.
        Assert.Null(watched);
        Assert.Equal(0, ads.videosShown);
    }
}
