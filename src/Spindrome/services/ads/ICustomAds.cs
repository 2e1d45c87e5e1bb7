/*
 * Lets the manager handle networks alike: it initialises each, checks availability when choosing
 * one, and receives results through callbacks that may be null.
 */
namespace NorvikMobileAds;

/// <summary>An ad network as the mediation manager sees it.</summary>
public interface ICustomAds
{
    void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings);

    bool IsRewardVideoAvailable();

    void ShowRewardVideo(Action<bool>? CompleteMethod);

    void ShowRewardVideo(Action<bool, string>? CompleteMethod);

    bool IsInterstitialAvailable();

    void ShowInterstitial(Action? InterstitialClosed);

    void ShowInterstitial(Action<string>? InterstitialClosed);

    bool IsBannerAvailable();

    void ShowBanner(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult);

    void HideBanner();

    /// <summary>
    /// True keeps the network out of the mediated banner choice until ResetBannerUsage, so one
    /// request does not retry a failed network.
    /// </summary>
    bool BannerAlreadyUsed();

    void ResetBannerUsage();

    void UpdateConsent(UserConsent consent, UserConsent ccpaConsent);

    float GetLastInterstitialCloseTime();
}
