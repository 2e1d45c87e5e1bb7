/*
 * Carries the ad configuration that AdSettingsReader.Load deserializes and strips of null list
 * entries; the two lookups then search its lists by advertiser.
 */
namespace NorvikMobileAds;

/// <summary>The ad configuration asset "AdSettingsData".</summary>
public sealed class AdSettings
{
    public List<MediationSettings> mediationSettings = [];
    public List<AdvertiserSettings> advertiserSettings = [];
    public bool debugMode;
    public bool usePlaymaker;
    public bool useBolt;
    public bool useGameflow;
    public bool enableATT;
    public string nativePopupText = string.Empty;
    public SupportedMediation bannerMediation;
    public SupportedMediation interstitialMediation;
    public SupportedMediation rewardedMediation;
    public string externalFileUrl = string.Empty;

    /// <summary>
    /// Null when no entry matches; the first one wins if an advertiser is listed twice.
    /// </summary>
    public MediationSettings? GetAdvertiserSettings(SupportedAdvertisers advertiser) =>
        mediationSettings.Find(m => m.advertiser == advertiser);

    /// <summary>
    /// An unlisted advertiser gives a new empty list, so callers can search the result without a
    /// null check.
    /// </summary>
    public List<PlatformSettings> GetPlaftormSettings(SupportedAdvertisers advertiser) =>
        advertiserSettings.Find(a => a.advertiser == advertiser)?.platformSettings ?? [];
}
