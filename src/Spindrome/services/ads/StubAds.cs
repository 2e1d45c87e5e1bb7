/*
 * Fills the ICustomAds contract with inert methods for networks that cannot serve ads. When
 * Mediation's availability test asks these queries, the false answers make UseOrder pass the
 * network over and keep its weight out of UsePercent's total.
 */
using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>A network this build has no SDK for: every operation does nothing, every query answers false.</summary>
public abstract class StubAds : Behaviour, ICustomAds
{
    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings)
    {
    }

    public bool IsRewardVideoAvailable() => false;

    /// <summary>
    /// CompleteMethod is never invoked, here or in the overload, so callers must check
    /// IsRewardVideoAvailable first and not wait for the callback.
    /// </summary>
    public void ShowRewardVideo(Action<bool>? CompleteMethod)
    {
    }

    public void ShowRewardVideo(Action<bool, string>? CompleteMethod)
    {
    }

    public bool IsInterstitialAvailable() => false;

    public void ShowInterstitial(Action? InterstitialClosed)
    {
    }

    public void ShowInterstitial(Action<string>? InterstitialClosed)
    {
    }

    public bool IsBannerAvailable() => false;

    public void ShowBanner(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult)
    {
    }

    public void HideBanner()
    {
    }

    public bool BannerAlreadyUsed() => false;

    public void ResetBannerUsage()
    {
    }

    public void UpdateConsent(UserConsent consent, UserConsent ccpaConsent)
    {
    }

    public float GetLastInterstitialCloseTime() => 0f;
}
