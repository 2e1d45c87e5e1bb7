/*
 * Ties one network's adapter to the settings used to sort and initialise it. The manager can
 * replace mediationSettings later, while advertiser keeps the value it got at construction.
 */
namespace NorvikMobileAds;

/// <summary>An enabled network with its adapter and settings.</summary>
public sealed class Advertiser(ICustomAds advertiserScript, SupportedAdvertisers network, MediationSettings? mediationSettings, List<PlatformSettings> platformSettings)
{
    public ICustomAds advertiserScript = advertiserScript;
    /// <summary>
    /// The network named by the mediation settings wins; the network argument serves when there are
    /// none.
    /// </summary>
    public SupportedAdvertisers advertiser = mediationSettings?.GetAdvertiser() ?? network;
    public MediationSettings? mediationSettings = mediationSettings;
    public List<PlatformSettings> platformSettings = platformSettings;
}
