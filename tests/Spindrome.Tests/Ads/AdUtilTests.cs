using NorvikMobileAds;
using Spindrome.Engine;

namespace Spindrome.Tests.Ads;

[Collection("ProcessState")]
public sealed class AdUtilTests
{
    [Fact]
    public void The_switch_counter_runs_1_2_3_4_0_and_every_fifth_switch_asks_for_an_interstitial()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        var stored = new List<int>();
        var requested = new List<bool>();
        for (var i = 0; i < 10; i++)
        {
            facade.bShowInterstitial = false;
            AdUtil.ShowAdWhenSwitch();
            stored.Add(PlayerPrefs.GetInt("_switch_pages_times_"));
            requested.Add(facade.bShowInterstitial);
        }

        Assert.Equal([1, 2, 3, 4, 0, 1, 2, 3, 4, 0], stored);
        Assert.Equal([false, false, false, false, true, false, false, false, false, true], requested);
        Assert.Equal(world.Now + 0.1f, facade.fShowInterstitialTime);
    }

    [Fact]
    public void A_larger_stored_count_is_reset_and_asks_for_an_interstitial()
    {
        using var world = new AdsWorld(fillRate: 0f);
        var facade = world.StartAds();
        PlayerPrefs.SetInt("_switch_pages_times_", 7);

        AdUtil.ShowAdWhenSwitch();

        Assert.Equal(0, PlayerPrefs.GetInt("_switch_pages_times_"));
        Assert.True(facade.bShowInterstitial);
    }
}
