/*
 * Checks what happens between the launch of the ad facade and the first ads, using whole frames on
 * the headless host. Each test opens an AdsWorld, calls StartAds and steps frames until the
 * expected effect shows. The tests that need their own settings open a ResourceFolder before
 * StartAds, because the networks are set up from those settings at start. The order-file tests
 * also wait for a download, so they step with StepUntilDownloaded.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Engine.Ads;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Tests.Ads;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters because they
/// share static state such as PlayerPrefs and Advertisements.Instance.
/// </summary>
[Collection("ProcessState")]
public sealed class AdStartupTests
{
    [Fact]
    public void StartUpRecordsConsentCreatesBothWorkingNetworksAndOpensTheBannerGateOneFrameLater()
    {
        using var world = new AdsWorld();
        world.StartAds();
        var manager = Advertisements.Instance;

        Assert.Equal(1, PlayerPrefs.GetInt("UserConsent"));
        Assert.Equal([SupportedAdvertisers.Admob, SupportedAdvertisers.VideoNet], manager.allAdvertisers.Select(a => a.advertiser));
        Assert.Equal(2, manager.interstitialAdvertisers.Count);

        Random.Script(0);
        AdsController.AdsBannerShow(true, BannerPosition.BOTTOM_RIGHT);
        // The scripted 0 is still there to be drawn, so the banner request was turned away before
        // it reached its chance draw.
        Assert.Equal(0, Random.Range(0, 100));
        Assert.False(Advertisements.s_bRequireFinsihed);

        // One frame opens the gate; the same request with the same scripted draw now leads to a
        // banner.
        world.Step();
        Random.Script(0);
        AdsController.AdsBannerShow(true, BannerPosition.BOTTOM_RIGHT);
        world.StepUntil(() => manager.IsBannerOnScreen(), 600);

        var banner = Assert.Single(AdOverlays.Active);
        Assert.Equal(AdKind.Banner, banner.kind);
        // The banner spans the full width and ends exactly at the screen height, although
        // BOTTOM_RIGHT was asked for.
        var rect = banner.Bounds(Screen.width, Screen.height);
        Assert.Equal(Screen.width, rect.width);
        Assert.Equal(Screen.height, rect.y + rect.height);

        AdsController.AdsBannerShow(false);
        Assert.Empty(AdOverlays.Active);
        Assert.False(manager.IsBannerOnScreen());
    }

    [Fact]
    public void AMissingConfigurationLogsTheErrorAndInterstitialCallbacksStillRun()
    {
        using var world = new AdsWorld();
        using var folder = new ResourceFolder();
        Resources.RegisterGameAssembly(typeof(AdStartupTests).Assembly);
        world.StartAds();
        var closed = false;

        // No network exists here, so the callback can only come from the path without an ad; 60
        // frames must cover the 0.1 second delay.
        AdsController.s_ShowInterstitial(0.1f, () => closed = true);
        world.StepUntil(() => closed, 60);

        Assert.Contains("Norvik Ads Plugin is not properly configured. Go to Window->Norvik->Ads to set up the plugin. See the documentation", world.Log);
        Assert.Empty(Advertisements.Instance.allAdvertisers);
    }

    [Fact]
    public void AnExternalOrderFileReplacesTheMediationAndResortsTheLists()
    {
        using var world = new AdsWorld();
        using var folder = new ResourceFolder();
        // Interstitials switch from order to percent mediation, and the one listed network gets
        // weight 90. Heavier weights sort first, so VideoNet overtakes Admob, the reverse of the
        // start-up order.
        var order = folder.Write("order.json", """
            {"bannerMediation":0,"interstitialMediation":1,"rewardedMediation":0,
             "advertisers":[{"advertiser":4,"interstitialSettings":{"adType":2,"weightAndroid":90}}]}
            """);
        folder.WriteSettingsWithOrderFile(new Uri(order).AbsoluteUri);
        world.StartAds();
        var manager = Advertisements.Instance;

        world.StepUntilDownloaded(() => manager.interstitialMediation == SupportedMediation.PercentMediation);

        Assert.Contains("PercentMediation", world.Log);
        Assert.Equal([SupportedAdvertisers.VideoNet, SupportedAdvertisers.Admob], manager.interstitialAdvertisers.Select(a => a.advertiser));
    }

    /// <summary>
    /// The cases are text that does not parse, a mediation number the game rejects, and null, for
    /// which no file is written and the address points at nothing.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"bannerMediation":0,"interstitialMediation":7,"rewardedMediation":0,"advertisers":[]}""")]
    [InlineData(null)]
    public void AMalformedOrMissingOrderFileLeavesTheListsAsTheyWere(string? content)
    {
        using var world = new AdsWorld();
        using var folder = new ResourceFolder();
        var path = Path.Combine(folder.path, "order.json");
        if (content != null)
        {
            File.WriteAllText(path, content);
        }

        folder.WriteSettingsWithOrderFile(new Uri(path).AbsoluteUri);
        world.StartAds();
        var manager = Advertisements.Instance;
        var logged = world.Log.Count;

        // A refused file changes no setting that could be polled, so the wait ends at the first
        // message logged after start-up.
        world.StepUntilDownloaded(() => world.Log.Count > logged);

        Assert.Equal(SupportedMediation.OrderMediation, manager.interstitialMediation);
        Assert.Equal([SupportedAdvertisers.Admob, SupportedAdvertisers.VideoNet], manager.interstitialAdvertisers.Select(a => a.advertiser));
    }
}
