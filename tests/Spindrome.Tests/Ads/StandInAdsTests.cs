using Spindrome.Engine;
using Spindrome.Engine.Ads;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class StandInAdsTests
{
    [Theory]
    [InlineData(1f, "loaded")]
    [InlineData(0f, "No fill")]
    public void ALoadReportsOnALaterFrameAfterTheDelay(float fillRate, string expected)
    {
        using var world = new AdsWorld(fillRate);
        var ad = new InterstitialAd("unit");
        string? result = null;
        ad.Loaded += () => result = "loaded";
        ad.LoadFailed += error => result = error;

        ad.Load(new AdRequest());
        world.StepTo(0.45f);
        Assert.Null(result);
        world.StepUntil(() => result != null, 10);

        Assert.Equal(expected, result);
        Assert.Equal(fillRate > 0f, ad.CanShow());
    }

    [Fact]
    public void AnInterstitialCoversTheWindowHoldsBackTheGamesInputAndClosesOnItsCloseButton()
    {
        using var world = new AdsWorld();
        var ad = Loaded(world, new InterstitialAd("unit"));
        var probe = new GameObject("Probe").AddComponent<PointerProbe>();
        var closed = 0;
        ad.Closed += () => closed++;

        ad.Show();
        world.Step();
        var overlay = Assert.Single(world.host.Ads());
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), overlay.Bounds(1280f, 720f));
        Assert.Equal("Closes in 5", overlay.statusText);

        world.host.Tap(new Vector2(640f, 360f));
        Assert.Single(world.host.Ads());
        world.host.CloseAd();
        world.Step();

        Assert.Empty(world.host.Ads());
        Assert.Equal(1, closed);
        Assert.Equal(0, probe.presses + probe.releases);
        world.host.Tap(new Vector2(640f, 360f));
        Assert.Equal(1, probe.presses);
    }

    [Fact]
    public void AnInterstitialClosesByItselfAfterAFewSeconds()
    {
        using var world = new AdsWorld();
        var ad = Loaded(world, new InterstitialAd("unit"));
        var closed = false;
        ad.Closed += () => closed = true;

        ad.Show();
        var shown = world.Now;
        world.StepUntil(() => closed, 60 * 10);

        Assert.InRange(world.Now - shown, StandInAds.InterstitialSeconds, StandInAds.InterstitialSeconds + 0.1f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARewardedVideoEarnsOnlyWhenWatchedToTheEnd(bool closeEarly, bool earned)
    {
        using var world = new AdsWorld();
        var ad = Loaded(world, new RewardedAd("unit"));
        var events = new List<string>();
        ad.Earned += () => events.Add("earned");
        ad.Closed += () => events.Add("closed");

        ad.Show();
        world.Step();
        Assert.Equal("Reward in 5", world.host.Ads()[0].statusText);
        if (closeEarly)
        {
            world.host.CloseAd();
        }

        world.StepUntil(() => events.Contains("closed"), 60 * 10);

        Assert.Equal(earned ? ["earned", "closed"] : ["closed"], events);
    }

    [Fact]
    public void ABannerIsAStripAtItsPositionBelowAFullScreenAd()
    {
        using var world = new AdsWorld();
        var banner = new BannerAd("banner", AdPosition.BottomRight, BannerSize.Standard);
        banner.Load(new AdRequest());
        world.StepUntil(() => world.host.Ads().Count == 1, 60);
        Assert.Equal(new Rect(960f, 670f, 320f, 50f), world.host.Ads()[0].Bounds(1280f, 720f));

        Loaded(world, new InterstitialAd("unit")).Show();
        Assert.Equal([AdKind.Banner, AdKind.Interstitial], world.host.Ads().Select(a => a.kind));

        banner.Hide();
        Assert.Equal([AdKind.Interstitial], world.host.Ads().Select(a => a.kind));
    }

    private static T Loaded<T>(AdsWorld world, T ad)
        where T : FullScreenAd
    {
        ad.Load(new AdRequest());
        world.StepUntil(ad.CanShow, 60);
        return ad;
    }

    private sealed class PointerProbe : Behaviour
    {
        public int presses;
        public int releases;

        public override void Update()
        {
            presses += Input.GetMouseButtonDown(0) ? 1 : 0;
            releases += Input.GetMouseButtonUp(0) ? 1 : 0;
        }
    }
}
