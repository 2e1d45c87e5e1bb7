/*
 * Configures one ad network; the manager creates an adapter for it only when useSDK is true.
 */
namespace NorvikMobileAds;

public sealed class AdvertiserSettings
{
    public SupportedAdvertisers advertiser;

    /// <summary>The network is enabled.</summary>
    public bool useSDK;

    public string preprocessorDirective = string.Empty;
    public string sdkLink = string.Empty;
    public List<PlatformSettings> platformSettings = [];
}
