/*
 * Runs banners, interstitials and rewarded videos with ids from the Android platform settings.
 * InitializeAds reads those ids and starts the ad service, whose OnInitialized callback loads the
 * first full-screen ads. Each load hands a new ad to Track together with the method that flags its
 * end; Update later reads the flags, reports the result, destroys the ad and starts the next load
 * when its interval allows. Banners skip this cycle: ShowBanner loads one on request and reports
 * from the load events.
 */
using Spindrome.Engine;
using Spindrome.Engine.Ads;

namespace NorvikMobileAds;

/// <summary>
/// The first working network. Its events only set flags; the work they imply (destroying a shown ad, the
/// closing callbacks, reloads paced by <see cref="LoadInterval"/>) runs in the adapter's next frame.
/// </summary>
public sealed class CustomAdmob : AdNetworkAdapter, ICustomAds
{
    public InterstitialAd? interstitial;
    public BannerAd? banner;
    public RewardedAd? rewardedVideo;
    public string rewardedVideoId = string.Empty;
    public string interstitialId = string.Empty;
    public string bannerId = string.Empty;
    public string consent = "0";
    public string ccpaConsent = "0";
    public string designedForFamilies = "false";
    public bool directedForChildren;
    public bool initialized;
    /// <summary>
    /// Set by the Earned event and read when the video's end is reported; StartRewardedVideo clears
    /// it for each show.
    /// </summary>
    public bool watched;
    public bool bannerLoaded;
    public bool interstitialFailedToLoad;
    public bool rewardedVideoFailedToLoad;
    public LoadInterval m_RewardedVideoInterval = new();
    public bool triggerRewardedVideoCallback;
    public bool triggerInterstitialCallback;
    /// <summary>
    /// Marks that a full-screen ad was started, so that OnApplicationResumed ignores a resume with
    /// another cause.
    /// </summary>
    public bool bStartShow;
    public float lastTimeScale;
    public bool bRestoreTimeScale;
    public bool bDestroyInterstitial;
    public bool bDestroyRewardedVideo;

    public CustomAdmob()
        : base(nameof(SupportedAdvertisers.Admob))
    {
    }

    public override void Awake() => StandInAds.ApplicationResumed += OnApplicationResumed;

    /// <summary>
    /// The event is static, so without this step it would keep a destroyed adapter referenced and
    /// go on calling it.
    /// </summary>
    public override void OnDestroy() => StandInAds.ApplicationResumed -= OnApplicationResumed;

    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings)
    {
        debug = Advertisements.Instance.debug;
        Debug.Log("Admob Start Initialization");
        var android = AdMapping.Android(platformSettings);
        // Leaves before the ad service is started, so initialized stays false and no ad of this
        // network becomes available.
        if (android == null)
        {
            Debug.LogWarning("Admob has no Android settings and stays off");
            return;
        }

        // A missing id becomes an empty string, which later length tests read as "this ad type is
        // not set up".
        rewardedVideoId = android.idRewarded?.id ?? string.Empty;
        interstitialId = android.idInterstitial?.id ?? string.Empty;
        bannerId = android.idBanner?.id ?? string.Empty;
        directedForChildren = android.directedForChildren;
        StandInAds.requestConfiguration = new AdRequestConfiguration(directedForChildren, directedForChildren, directedForChildren);
        designedForFamilies = directedForChildren ? "true" : "false";
        // Consent must be in place before Initialize, because OnInitialized starts loads whose
        // requests carry these flags.
        UpdateConsent(consent, ccpaConsent);
        StandInAds.Initialize(android.appId?.id ?? string.Empty, OnInitialized);
    }

    private void OnInitialized()
    {
        initialized = true;
        Log("initialised");
        if (rewardedVideoId.Length > 0)
        {
            LoadRewardedVideo();
        }

        if (interstitialId.Length > 0)
        {
            LoadInterstitial();
        }
    }

    public void UpdateConsent(UserConsent consent, UserConsent ccpaConsent)
    {
        this.consent = AdMapping.RefusedFlag(consent);
        this.ccpaConsent = AdMapping.RefusedFlag(ccpaConsent);
    }

    /// <summary>
    /// Built anew for each load, so a consent change reaches ads requested after it but not one
    /// that is already loaded.
    /// </summary>
    private AdRequest Request()
    {
        var request = new AdRequest();
        request.extras["npa"] = consent;
        request.extras["is_designed_for_families"] = designedForFamilies;
        request.extras["rdp"] = ccpaConsent;
        return request;
    }

    public override void Update()
    {
        // Comes first so that the scale forced to 1 on resume is back to its saved value before ad
        // callbacks run.
        if (bRestoreTimeScale)
        {
            Time.timeScale = lastTimeScale;
            bRestoreTimeScale = false;
        }

        if (triggerRewardedVideoCallback)
        {
            // Cleared before the callback, so an end flagged while the callback runs is kept for
            // the next frame.
            triggerRewardedVideoCallback = false;
            CompleteRewardedVideo(watched);
        }
        else
        {
            // A frame that reports a rewarded video leaves destruction and reloads to the next
            // one. In other frames destruction must precede the reload checks, or a flag left by
            // the shown ad would destroy its fresh replacement.
            DestroyShownAds();
            if (m_RewardedVideoInterval.ShouldStartLoad())
            {
                LoadRewardedVideo();
            }

            if (m_InterstitialInterval.ShouldStartLoad())
            {
                LoadInterstitial();
            }
        }

        // Stands outside the branch above, so an ended interstitial is reported in the same frame
        // even when a rewarded video is reported too.
        if (triggerInterstitialCallback)
        {
            triggerInterstitialCallback = false;
            CompleteInterstitial();
        }
    }

    private void DestroyShownAds()
    {
        if (bDestroyInterstitial)
        {
            bDestroyInterstitial = false;
            interstitial?.Destroy();
            interstitial = null;
        }

        if (bDestroyRewardedVideo)
        {
            bDestroyRewardedVideo = false;
            rewardedVideo?.Destroy();
            rewardedVideo = null;
        }
    }

    /// <summary>A full-screen ad covered the game; the engine's time scale is set to 1 for a frame, then restored.</summary>
    private void OnApplicationResumed()
    {
        // Acts just once per started ad; other resumes leave the time scale alone.
        if (!bStartShow)
        {
            return;
        }

        bStartShow = false;
        // If the game was paused at 0, this saves 0, the scale becomes 1, and the next Update puts
        // 0 back.
        lastTimeScale = Time.timeScale;
        Time.timeScale = 1f;
        bRestoreTimeScale = true;
    }

    // Interstitial

    private void LoadInterstitial()
    {
        // Releases the previous ad, if one is left, before its only reference is overwritten.
        interstitial?.Destroy();
        interstitial = new InterstitialAd(interstitialId);
        Track(interstitial, m_InterstitialInterval, Request(), "interstitial", InterstitialEnded, loaded => interstitialFailedToLoad = !loaded);
    }

    /// <summary>
    /// Flags both jobs for Update: DestroyShownAds releases the ad, then CompleteInterstitial
    /// reports the close.
    /// </summary>
    private void InterstitialEnded()
    {
        bDestroyInterstitial = true;
        triggerInterstitialCallback = true;
    }

    public bool IsInterstitialAvailable() => interstitial != null && interstitial.CanShow();

    protected override bool StartInterstitial()
    {
        // False means that no ad was started; the time-scale flag and the interval are then left
        // unchanged.
        if (!IsInterstitialAvailable())
        {
            return false;
        }

        // Set before Show so that a resume event during or after the ad finds it.
        bStartShow = true;
        m_InterstitialInterval.StartShow();
        interstitial!.Show();
        return true;
    }

    // Rewarded video

    private void LoadRewardedVideo()
    {
        rewardedVideo?.Destroy();
        rewardedVideo = new RewardedAd(rewardedVideoId);
        // Attached to each new ad, as the handler belongs to the object and is lost with the
        // replaced one.
        rewardedVideo.Earned += () => watched = true;
        Track(rewardedVideo, m_RewardedVideoInterval, Request(), "rewarded video", RewardedVideoEnded, loaded => rewardedVideoFailedToLoad = !loaded);
    }

    private void RewardedVideoEnded()
    {
        bDestroyRewardedVideo = true;
        triggerRewardedVideoCallback = true;
    }

    public bool IsRewardVideoAvailable() => rewardedVideo != null && rewardedVideo.CanShow();

    protected override bool StartRewardedVideo()
    {
        if (!IsRewardVideoAvailable())
        {
            return false;
        }

        bStartShow = true;
        // Without this reset, a reward earned in an earlier video would count for this one even if
        // it is closed early.
        watched = false;
        m_RewardedVideoInterval.StartShow();
        rewardedVideo!.Show();
        return true;
    }

    // Banner

    public bool IsBannerAvailable() => initialized && bannerId.Length > 0;

    public void ShowBanner(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult)
    {
        RecordBannerRequest(position, bannerType, DisplayResult);
        // One banner is kept at a time, so the old one goes before the new one is created.
        banner?.Destroy();
        var ad = new BannerAd(bannerId, AdMapping.Position(position), AdMapping.Size(bannerType));
        banner = ad;
        ad.Loaded += () =>
        {
            bannerLoaded = true;
            Log("banner shown");
            ReportBanner(true);
        };
        ad.LoadFailed += error =>
        {
            // State is cleared before the failure is reported, because the report can lead the
            // manager straight into its next banner load.
            bannerLoaded = false;
            banner = null;
            Log("banner failed to load: " + error);
            ReportBanner(false);
        };
        // Comes after both handlers are attached, so a result raised during Load is not missed.
        ad.Load(Request());
    }

    /// <summary>
    /// The manager calls this on every adapter, so it must also work when no banner exists.
    /// </summary>
    public void HideBanner()
    {
        banner?.Destroy();
        banner = null;
        bannerLoaded = false;
    }
}
