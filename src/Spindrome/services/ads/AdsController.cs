/*
 * Static calls forward to the single live instance, which passes them to Advertisements.Instance.
 * Interstitials, and videos asked for through ShowInterstitialOrVideo, only set a flag, a due time
 * and a callback, which Update acts on in a later frame. Banners and plain reward videos skip that
 * queue and go to the manager at once. Awake must have run before a static call has any effect.
 */
using Spindrome.Engine;
using Spindrome.Frontend2D.Widgets;

namespace NorvikMobileAds;

/// <summary>
/// The one entry point for ads. Requests are kept with a due time in real time and handed to the mediation
/// manager at most one per frame; the class-level operations do nothing while no facade lives.
/// </summary>
public sealed class AdsController : Behaviour
{
    public const string VideoNotReady = "The video is not ready!";

    /// <summary>
    /// Being non-null, it still gets wrapped as the closing callback when ShowInterstitialOrVideo
    /// falls back to an interstitial.
    /// </summary>
    private static readonly Action<bool> doNothing = _ => { };

    public static AdsController? AdInstance;

    public bool bShowInterstitial;
    public float fShowInterstitialTime;
    public bool bShowVideo;
    public float fShowVideoTime;
    public Action<bool>? onVideoClosed;
    public Action? m_InterstitialClosed;

    public override void Awake()
    {
        // The first instance stays; returning here keeps a duplicate from initializing the manager
        // again.
        if (AdInstance != null)
        {
            GameObject.Destroy(gameObject);
            return;
        }

        AdInstance = this;
        GameObject.DontDestroyOnLoad(gameObject);
        Advertisements.Instance.Initialize();
        bShowInterstitial = false;
        fShowInterstitialTime = 0f;
    }

    public override void OnDestroy()
    {
        // A destroyed duplicate must not clear the reference to the live instance.
        if (AdInstance == this)
        {
            AdInstance = null;
        }
    }

    public override void Update()
    {
        var now = Time.realtimeSinceStartup;
        // The interstitial is checked first and clears both flags, so with an interstitial due at
        // 10 s and a video at 12 s, only the interstitial is shown. The flags drop before the show
        // call, so a request queued from its callback survives.
        if (bShowInterstitial && now >= fShowInterstitialTime)
        {
            bShowInterstitial = false;
            bShowVideo = false;
            Advertisements.Instance.ShowInterstitial(m_InterstitialClosed);
            return;
        }

        if (bShowVideo && now >= fShowVideoTime)
        {
            bShowInterstitial = false;
            bShowVideo = false;
            Advertisements.Instance.ShowRewardedVideo(onVideoClosed);
        }
    }

    // Class-level operations

    public static void s_ShowInterstitial(float delay, Action? InterstitialClosed = null) =>
        AdInstance?._ShowInterstitial(delay, InterstitialClosed);

    public static void AdsBannerShow(bool bShow, BannerPosition pos = BannerPosition.BOTTOM_RIGHT)
    {
        if (bShow)
        {
            s_ShowBannerView(pos);
        }
        else
        {
            s_HideBannerView();
        }
    }

    public static void s_ShowBannerView(BannerPosition pos) => AdInstance?._ShowBannerView(pos);

    public static void s_HideBannerView() => AdInstance?._HideBannerView();

    public static void s_ShowRewardVideo(Action<bool>? onReward) => AdInstance?._ShowRewardVideo(onReward);

    public static bool s_IsVideoReady() => AdInstance != null && AdInstance._IsVideoReady();

    public static bool s_IsInterstitialAvailable() => AdInstance != null && AdInstance.IsInterstitialAvailable();

    public static void s_ShowInterstitialOrVideo(float val) => AdInstance?.ShowInterstitialOrVideo(doNothing, val);

    // Instance operations

    public void _ShowInterstitial(float delay, Action? InterstitialClosed)
    {
        // There is one slot: a second request before the due time replaces the callback and
        // restarts the delay. Asked at 20 s with a delay of 0.1, it fires on the first frame at or
        // after 20.1 s.
        m_InterstitialClosed = InterstitialClosed;
        bShowInterstitial = true;
        fShowInterstitialTime = Time.realtimeSinceStartup + delay;
    }

    public bool IsInterstitialAvailable() => Advertisements.Instance.IsInterstitialAvailable();

    public void _ShowRewardVideo(Action<bool>? onReward)
    {
        var manager = Advertisements.Instance;
        // When no video is available the player sees a message and onReward is not called.
        if (manager.IsRewardVideoAvailable())
        {
            manager.ShowRewardedVideo(onReward);
        }
        else
        {
            BubbleInfoUGUI.s_ShowText(VideoNotReady);
        }
    }

    public bool _IsVideoReady() => Advertisements.Instance.IsRewardVideoAvailable();

    public void _ShowBannerView(BannerPosition pos) => Advertisements.Instance.ShowBanner(pos, BannerType.SmartBanner);

    public void _HideBannerView() => Advertisements.Instance.HideBanner();

    public void ShowInterstitialOrVideo(Action<bool>? onVideoClosed, float delay)
    {
        var manager = Advertisements.Instance;
        // A video must be both available and allowed by the manager; otherwise the interstitial is
        // queued instead.
        if (manager.IsRewardVideoAvailable() && manager.CanShowVideo())
        {
            this.onVideoClosed = onVideoClosed;
            bShowVideo = true;
            fShowVideoTime = Time.realtimeSinceStartup + delay;
            return;
        }

        // An interstitial's closing carries no result, so the callback is told true; a null
        // callback stays null.
        m_InterstitialClosed = onVideoClosed != null ? () => onVideoClosed(true) : null;
        bShowInterstitial = true;
        fShowInterstitialTime = Time.realtimeSinceStartup + delay;
    }

    /// <summary>
    /// Only forgets the instance; the object itself is not destroyed.
    /// </summary>
    internal static void ResetProcessState() => AdInstance = null;
}
