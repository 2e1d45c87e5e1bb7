/*
 * Drives AdUtil.ShowAdWhenSwitch and reads its two effects: the count stored in PlayerPrefs and
 * the request flag on the facade. No frame is stepped between calls, so the facade does not
 * dispatch a request before it is checked.
 */
using NorvikMobileAds;
using Spindrome.Engine;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class AdUtilTests
{
    [Fact]
    public void TheSwitchCounterRuns1To4Then0AndEveryFifthSwitchAsksForAnInterstitial()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        var stored = new List<int>();
        var requested = new List<bool>();
        for (var i = 0; i < 10; i++)
        {
            // Clearing the flag makes each recorded value belong to this call alone.
            facade.bShowInterstitial = false;
            AdUtil.ShowAdWhenSwitch();
            stored.Add(PlayerPrefs.GetInt("_switch_pages_times_"));
            requested.Add(facade.bShowInterstitial);
        }

        Assert.Equal([1, 2, 3, 4, 0, 1, 2, 3, 4, 0], stored);
        Assert.Equal([false, false, false, false, true, false, false, false, false, true], requested);
        // The tenth call made a request due 0.1 seconds ahead, and the clock has not moved since.
        Assert.Equal(world.Now + 0.1f, facade.fShowInterstitialTime);
    }

    [Fact]
    public void ALargerStoredCountIsResetAndAsksForAnInterstitial()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        // Normal counting stores only 0 to 4, so 7 tests a value beyond the limit.
        PlayerPrefs.SetInt("_switch_pages_times_", 7);

        AdUtil.ShowAdWhenSwitch();

        Assert.Equal(0, PlayerPrefs.GetInt("_switch_pages_times_"));
        Assert.True(facade.bShowInterstitial);
    }
}
