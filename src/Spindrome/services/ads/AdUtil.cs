using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>Counts screen switches in the preferences store and asks for an interstitial on every N-th one.</summary>
public static class AdUtil
{
    public const string SwitchPagesKey = "_switch_pages_times_";

    public static void ShowAdWhenSwitch(float delay = 0.1f, string key = SwitchPagesKey, int maxCount = 5)
    {
        var n = PlayerPrefs.GetInt(key, 0) + 1;
        PlayerPrefs.SetInt(key, n >= maxCount ? 0 : n);
        if (n >= maxCount)
        {
            AdsController.s_ShowInterstitial(delay, null);
        }
    }
}
