using NorvikMobileAds;

namespace Spindrome.Tests.Ads;

/// <summary>A network whose loaded ads, banner result and last close time the test sets; it records what it was asked to show.</summary>
internal sealed class FakeAds : ICustomAds
{
    public bool interstitialLoaded;
    public bool bannerAvailable;
    public bool bannerDisplays = true;
    public bool holdBannerResult;
    public Action? heldBannerResult;
    public float lastClose = -9999f;
    public int interstitialsShown;
    public int videosShown;
    public int bannersShown;
    private bool bannerUsed;

    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings)
    {
    }

    public bool IsRewardVideoAvailable() => false;

    public void ShowRewardVideo(Action<bool>? CompleteMethod) => videosShown++;

    public void ShowRewardVideo(Action<bool, string>? CompleteMethod) => videosShown++;

    public bool IsInterstitialAvailable() => interstitialLoaded;

    public void ShowInterstitial(Action? InterstitialClosed) => interstitialsShown++;

    public void ShowInterstitial(Action<string>? InterstitialClosed) => interstitialsShown++;

    public bool IsBannerAvailable() => bannerAvailable;

    public void ShowBanner(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult)
    {
        bannersShown++;
        bannerUsed = true;
        void Report() => DisplayResult?.Invoke(bannerDisplays, position, bannerType);
        if (holdBannerResult)
        {
            heldBannerResult = Report;
        }
        else
        {
            Report();
        }
    }

    public void HideBanner()
    {
    }

    public bool BannerAlreadyUsed() => bannerUsed;

    public void ResetBannerUsage() => bannerUsed = false;

    public void UpdateConsent(UserConsent consent, UserConsent ccpaConsent)
    {
    }

    public float GetLastInterstitialCloseTime() => lastClose;

    /// <summary>Mediation settings giving this network the same order and weight for every ad type.</summary>
    public static MediationSettings Settings(SupportedAdvertisers network, int order, int weight) => new()
    {
        advertiser = network,
        bannerSettings = new AdTypeSettings { adType = SupportedAdTypes.Banner, orderAndroid = order, weightAndroid = weight },
        interstitialSettings = new AdTypeSettings { adType = SupportedAdTypes.Interstitial, orderAndroid = order, weightAndroid = weight },
        rewardedSettings = new AdTypeSettings { adType = SupportedAdTypes.Rewarded, orderAndroid = order, weightAndroid = weight },
    };

    /// <summary>The manager with these networks and no configuration of its own.</summary>
    public static Advertisements Manager(params (FakeAds ads, SupportedAdvertisers network, int order, int weight)[] networks)
    {
        var manager = Advertisements.Instance;
        foreach (var (ads, network, order, weight) in networks)
        {
            manager.allAdvertisers.Add(new Advertiser(ads, network, Settings(network, order, weight), []));
        }

        manager.ApplySettings();
        return manager;
    }
}
