/*
 * Serves interstitials, rewarded videos and banners from placements named in the Android platform
 * settings. Once the ad service reports that it is initialised, both full-screen ads are loaded; a
 * show then marks its interval, and the end handler given to Track sets a flag. Update turns these
 * flags into completion calls and afterwards starts the loads that are due. A shown ad is kept
 * until the next load for its placement destroys and replaces it.
 */
using Spindrome.Engine;
using Spindrome.Engine.Ads;

namespace NorvikMobileAds;

/// <summary>
/// The second working network: ads by placement, each full-screen placement paced by its own
/// <see cref="LoadInterval"/>; its results reach the callers in the adapter's next frame.
/// </summary>
public sealed class CustomVideoNetAds : AdNetworkAdapter, ICustomAds
{
    public string videoNetId = string.Empty;
    public string bannerPlacement = string.Empty;
    public string videoAdPlacement = string.Empty;
    public string rewardedVideoAdPlacement = string.Empty;
    public LoadInterval m_RewardedInterval = new();

    private InterstitialAd? interstitialAd;
    private RewardedAd? rewardedAd;
    private BannerAd? bannerAd;
    private bool initialized;
    /// <summary>
    /// Carries the reward from the Earned event to the Update that reports the video's end.
    /// </summary>
    private bool videoWatched;
    private bool interstitialEnded;
    private bool videoEnded;

    public CustomVideoNetAds()
        : base(nameof(SupportedAdvertisers.VideoNet))
    {
    }

    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings)
    {
        debug = Advertisements.Instance.debug;
        var android = AdMapping.Android(platformSettings);
        // Without Android settings the ad service is not started, so the placements stay empty and
        // banners stay unavailable.
        if (android == null)
        {
            Debug.LogWarning("VideoNet has no Android settings and stays off");
            return;
        }

        videoNetId = android.appId?.id ?? string.Empty;
        bannerPlacement = android.idBanner?.id ?? string.Empty;
        videoAdPlacement = android.idInterstitial?.id ?? string.Empty;
        rewardedVideoAdPlacement = android.idRewarded?.id ?? string.Empty;
        // The loads wait for this callback. They need no placement test here, since each returns
        // by itself when its placement is empty.
        StandInAds.Initialize(videoNetId, () =>
        {
            initialized = true;
            Log("initialised");
            LoadInterstitial();
            LoadRewardedVideo();
        });
    }

    public void UpdateConsent(UserConsent consent, UserConsent ccpaConsent)
    {
    }

    public override void Update()
    {
        if (interstitialEnded)
        {
            // Cleared before the callback runs, so an end flagged during it is not lost.
            interstitialEnded = false;
            CompleteInterstitial();
        }

        if (videoEnded)
        {
            videoEnded = false;
            CompleteRewardedVideo(videoWatched);
        }

        // Reloads follow the completion calls, so the result of the last ad is reported before its
        // object is replaced.
        if (m_InterstitialInterval.ShouldStartLoad())
        {
            LoadInterstitial();
        }

        if (m_RewardedInterval.ShouldStartLoad())
        {
            LoadRewardedVideo();
        }
    }

    private void LoadInterstitial()
    {
        // Covers the first load as well as those from Update: an empty placement creates no ad,
        // and availability stays false.
        if (videoAdPlacement.Length == 0)
        {
            return;
        }

        interstitialAd?.Destroy();
        interstitialAd = new InterstitialAd(videoAdPlacement);
        // The end handler only sets a flag; Update makes the completion call.
        Track(interstitialAd, m_InterstitialInterval, new AdRequest(), "interstitial", () => interstitialEnded = true);
    }

    private void LoadRewardedVideo()
    {
        if (rewardedVideoAdPlacement.Length == 0)
        {
            return;
        }

        rewardedAd?.Destroy();
        rewardedAd = new RewardedAd(rewardedVideoAdPlacement);
        rewardedAd.Earned += () => videoWatched = true;
        Track(rewardedAd, m_RewardedInterval, new AdRequest(), "rewarded video", () => videoEnded = true);
    }

    /// <summary>
    /// Null until the first load has created an ad; after that the ad itself tells whether it can
    /// be shown.
    /// </summary>
    public bool IsInterstitialAvailable() => interstitialAd != null && interstitialAd.CanShow();

    protected override bool StartInterstitial()
    {
        // Returning false leaves the interval unmarked, since no show took place.
        if (!IsInterstitialAvailable())
        {
            return false;
        }

        m_InterstitialInterval.StartShow();
        interstitialAd!.Show();
        return true;
    }

    public bool IsRewardVideoAvailable() => rewardedAd != null && rewardedAd.CanShow();

    protected override bool StartRewardedVideo()
    {
        if (!IsRewardVideoAvailable())
        {
            return false;
        }

        // Must precede Show, or the reward of an earlier video would be reported for this one.
        videoWatched = false;
        m_RewardedInterval.StartShow();
        rewardedAd!.Show();
        return true;
    }

    /// <summary>
    /// No loaded ad is needed, unlike for the full-screen types, because ShowBanner does its own
    /// loading.
    /// </summary>
    public bool IsBannerAvailable() => initialized && bannerPlacement.Length > 0;

    public void ShowBanner(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult)
    {
        RecordBannerRequest(position, bannerType, DisplayResult);
        // Removes the previous banner first, so that two are not held at once.
        bannerAd?.Destroy();
        var ad = new BannerAd(bannerPlacement, AdMapping.Position(position), AdMapping.Size(bannerType));
        bannerAd = ad;
        ad.Loaded += () => ReportBanner(true);
        ad.LoadFailed += _ =>
        {
            // Dropped before the report, which can set off the manager's next banner attempt.
            bannerAd = null;
            ReportBanner(false);
        };
        // Started last, so both result handlers are in place when the load finishes.
        ad.Load(new AdRequest());
    }

    /// <summary>
    /// Does nothing when no banner exists, which matters because the manager hides banners on all
    /// adapters.
    /// </summary>
    public void HideBanner()
    {
        bannerAd?.Destroy();
        bannerAd = null;
    }
}
