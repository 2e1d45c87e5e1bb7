/*
 * Holds one network's mediation settings, with an entry per ad type already tagged with that type;
 * Mediation.TypeSettings picks the entry and UsePercent reads its Weight.
 */
namespace NorvikMobileAds;

public sealed class MediationSettings
{
    public SupportedAdvertisers advertiser;
    public string advertiserName = string.Empty;
    public AdTypeSettings bannerSettings = new() { adType = SupportedAdTypes.Banner };
    public AdTypeSettings interstitialSettings = new() { adType = SupportedAdTypes.Interstitial };
    public AdTypeSettings rewardedSettings = new() { adType = SupportedAdTypes.Rewarded };

    public SupportedAdvertisers GetAdvertiser() => advertiser;
}
