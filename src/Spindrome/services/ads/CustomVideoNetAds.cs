using Spindrome.Engine;
using Spindrome.Engine.Ads;

namespace NorvikMobileAds;

/// <summary>
/// The second working network: ads by placement, each full-screen placement paced by its own
/// <see cref="LoadInterval"/>; its results reach the callers in the adapter's next frame.
/// </summary>
public sealed class CustomVideoNetAds : Behaviour, ICustomAds
{
    private const string NetworkName = nameof(SupportedAdvertisers.VideoNet);

    public Action<bool>? OnCompleteMethod;
    public Action<bool, string>? OnCompleteMethodWithAdvertiser;
    public Action? OnInterstitialClosed;
    public Action<string>? OnInterstitialClosedWithAdvertiser;
    public string videoNetId = string.Empty;
    public string bannerPlacement = string.Empty;
    public string videoAdPlacement = string.Empty;
    public string rewardedVideoAdPlacement = string.Empty;
    public bool debug;
    public bool bannerUsed;
    public BannerPosition position;
    public BannerType bannerType;
    public Action<bool, BannerPosition, BannerType>? DisplayResult;
    public LoadInterval m_InterstitialInterval = new();
    public LoadInterval m_RewardedInterval = new();

    private InterstitialAd? interstitialAd;
    private RewardedAd? rewardedAd;
    private BannerAd? bannerAd;
    private bool initialized;
    private bool videoWatched;
    private bool interstitialEnded;
    private bool videoEnded;

    public void InitializeAds(UserConsent consent, UserConsent ccpaConsent, List<PlatformSettings> platformSettings)
    {
        debug = Advertisements.Instance.debug;
        var android = AdMapping.Android(platformSettings);
        if (android == null)
        {
            Debug.LogWarning("VideoNet has no Android settings and stays off");
            return;
        }

        videoNetId = android.appId?.id ?? string.Empty;
        bannerPlacement = android.idBanner?.id ?? string.Empty;
        videoAdPlacement = android.idInterstitial?.id ?? string.Empty;
        rewardedVideoAdPlacement = android.idRewarded?.id ?? string.Empty;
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
            interstitialEnded = false;
            var closed = OnInterstitialClosed;
            var closedWithAdvertiser = OnInterstitialClosedWithAdvertiser;
            OnInterstitialClosed = null;
            OnInterstitialClosedWithAdvertiser = null;
            closed?.Invoke();
            closedWithAdvertiser?.Invoke(NetworkName);
        }

        if (videoEnded)
        {
            videoEnded = false;
            var complete = OnCompleteMethod;
            var completeWithAdvertiser = OnCompleteMethodWithAdvertiser;
            OnCompleteMethod = null;
            OnCompleteMethodWithAdvertiser = null;
            complete?.Invoke(videoWatched);
            completeWithAdvertiser?.Invoke(videoWatched, NetworkName);
        }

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
        if (videoAdPlacement.Length == 0)
        {
            return;
        }

        interstitialAd?.Destroy();
        interstitialAd = new InterstitialAd(videoAdPlacement);
        Track(interstitialAd, m_InterstitialInterval, () => interstitialEnded = true);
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
        Track(rewardedAd, m_RewardedInterval, () => videoEnded = true);
    }

    private void Track(FullScreenAd ad, LoadInterval interval, Action ended)
    {
        interval.StartLoad();
        ad.Loaded += () => interval.EndLoad(true);
        ad.LoadFailed += error =>
        {
            interval.EndLoad(false);
            Log(ad.unitId + " failed to load: " + error);
        };
        ad.Closed += () =>
        {
            interval.EndShow(true);
            ended();
        };
        ad.ShowFailed += _ =>
        {
            interval.EndShow(false);
            ended();
        };
        ad.Load(new AdRequest());
    }

    public bool IsInterstitialAvailable() => interstitialAd != null && interstitialAd.CanShow();

    public void ShowInterstitial(Action? InterstitialClosed)
    {
        if (!IsInterstitialAvailable())
        {
            InterstitialClosed?.Invoke();
            return;
        }

        OnInterstitialClosed = InterstitialClosed;
        m_InterstitialInterval.StartShow();
        interstitialAd!.Show();
    }

    public void ShowInterstitial(Action<string>? InterstitialClosed)
    {
        if (!IsInterstitialAvailable())
        {
            InterstitialClosed?.Invoke(NetworkName);
            return;
        }

        OnInterstitialClosedWithAdvertiser = InterstitialClosed;
        m_InterstitialInterval.StartShow();
        interstitialAd!.Show();
    }

    public float GetLastInterstitialCloseTime() => m_InterstitialInterval.LastClosedTime;

    public bool IsRewardVideoAvailable() => rewardedAd != null && rewardedAd.CanShow();

    public void ShowRewardVideo(Action<bool>? CompleteMethod)
    {
        if (!IsRewardVideoAvailable())
        {
            CompleteMethod?.Invoke(false);
            return;
        }

        OnCompleteMethod = CompleteMethod;
        StartVideo();
    }

    public void ShowRewardVideo(Action<bool, string>? CompleteMethod)
    {
        if (!IsRewardVideoAvailable())
        {
            CompleteMethod?.Invoke(false, NetworkName);
            return;
        }

        OnCompleteMethodWithAdvertiser = CompleteMethod;
        StartVideo();
    }

    private void StartVideo()
    {
        videoWatched = false;
        m_RewardedInterval.StartShow();
        rewardedAd!.Show();
    }

    public bool IsBannerAvailable() => initialized && bannerPlacement.Length > 0;

    public void ShowBanner(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult)
    {
        bannerUsed = true;
        this.position = position;
        this.bannerType = bannerType;
        this.DisplayResult = DisplayResult;
        bannerAd?.Destroy();
        var ad = new BannerAd(bannerPlacement, AdMapping.Position(position), AdMapping.Size(bannerType));
        bannerAd = ad;
        ad.Loaded += () => this.DisplayResult?.Invoke(true, this.position, this.bannerType);
        ad.LoadFailed += _ =>
        {
            bannerAd = null;
            this.DisplayResult?.Invoke(false, this.position, this.bannerType);
        };
        ad.Load(new AdRequest());
    }

    public void HideBanner()
    {
        bannerAd?.Destroy();
        bannerAd = null;
    }

    public bool BannerAlreadyUsed() => bannerUsed;

    public void ResetBannerUsage() => bannerUsed = false;

    private void Log(string message)
    {
        if (debug)
        {
            Debug.Log("VideoNet " + message);
        }
    }
}
