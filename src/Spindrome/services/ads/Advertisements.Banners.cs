/*
 * Picks a network for a banner and moves to another when one fails to load. ShowBanner clears the
 * usage marks of the banner networks, then LoadBanner chooses one and hands it BannerDisplayResult
 * as callback. A failure reported there calls LoadBanner again, so the chain runs until a banner
 * shows, no unused network is available, or HideBanner has set hideBanners.
 */
using Spindrome.Engine;

namespace NorvikMobileAds;

public sealed partial class Advertisements
{
    public void ShowBanner(BannerPosition position, BannerType bannerType = BannerType.SmartBanner)
    {
        if (!CanShowBanner())
        {
            return;
        }

        StartBannerLoads();
        LoadBanner(position, bannerType, null);
    }

    /// <summary>
    /// Goes past the CanShowBanner gate, so neither the chance nor the configuration flag holds
    /// this request back.
    /// </summary>
    public void ShowBanner(SupportedAdvertisers advertiser, BannerPosition position, BannerType bannerType)
    {
        StartBannerLoads();
        LoadBanner(position, bannerType, advertiser);
    }

    private void StartBannerLoads()
    {
        foreach (var network in bannerAdvertisers)
        {
            network.advertiserScript.ResetBannerUsage();
        }

        hideBanners = false;
    }

    private void LoadBanner(BannerPosition position, BannerType bannerType, SupportedAdvertisers? only)
    {
        // A named network is taken without an availability test; Find gives null if it is not in
        // bannerAdvertisers.
        var chosen = only is { } network
            ? bannerAdvertisers.Find(a => a.advertiser == network)
            : Mediation.Choose(bannerAdvertisers, bannerMediation, SupportedAdTypes.Banner, a => a.IsBannerAvailable() && !a.BannerAlreadyUsed());
        if (chosen == null)
        {
            isBannerOnScreen = false;
            return;
        }

        chosen.advertiserScript.ShowBanner(position, bannerType, (displayed, pos, type) => BannerDisplayResult(displayed, pos, type));
    }

    private void BannerDisplayResult(bool displayed, BannerPosition position, BannerType bannerType)
    {
        if (displayed)
        {
            isBannerOnScreen = true;
            return;
        }

        if (hideBanners)
        {
            Debug.Log("Stop Loading Banners");
            return;
        }

        // Null drops the preference for a named network, so its failure falls back to the
        // mediation choice.
        LoadBanner(position, bannerType, null);
    }

    public void HideBanner()
    {
        hideBanners = true;
        // Uses allAdvertisers because a new order can drop a network from bannerAdvertisers while
        // its banner is still up.
        foreach (var advertiser in allAdvertisers)
        {
            advertiser.advertiserScript.HideBanner();
        }

        isBannerOnScreen = false;
    }
}
