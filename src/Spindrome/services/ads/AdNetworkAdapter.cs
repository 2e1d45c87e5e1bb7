using Spindrome.Engine;
using Spindrome.Engine.Ads;

namespace NorvikMobileAds;

/// <summary>
/// What the working networks' adapters share: the callers' callbacks, handed over on the adapter's next frame,
/// the show requests that answer at once when nothing can show, the banner request and the debug log.
/// </summary>
public abstract class AdNetworkAdapter : Behaviour
{
    private readonly string networkName;

    public Action<bool>? OnCompleteMethod;
    public Action<bool, string>? OnCompleteMethodWithAdvertiser;
    public Action? OnInterstitialClosed;
    public Action<string>? OnInterstitialClosedWithAdvertiser;
    public Action<bool, BannerPosition, BannerType>? DisplayResult;
    public BannerPosition position;
    public BannerType bannerType;
    public bool debug;
    public bool bannerUsed;
    public LoadInterval m_InterstitialInterval = new();

    protected AdNetworkAdapter(string networkName) => this.networkName = networkName;

    public void ShowInterstitial(Action? InterstitialClosed)
    {
        if (!StartInterstitial())
        {
            InterstitialClosed?.Invoke();
            return;
        }

        OnInterstitialClosed = InterstitialClosed;
    }

    public void ShowInterstitial(Action<string>? InterstitialClosed)
    {
        if (!StartInterstitial())
        {
            InterstitialClosed?.Invoke(networkName);
            return;
        }

        OnInterstitialClosedWithAdvertiser = InterstitialClosed;
    }

    public float GetLastInterstitialCloseTime() => m_InterstitialInterval.LastClosedTime;

    public void ShowRewardVideo(Action<bool>? CompleteMethod)
    {
        if (!StartRewardedVideo())
        {
            CompleteMethod?.Invoke(false);
            return;
        }

        OnCompleteMethod = CompleteMethod;
    }

    public void ShowRewardVideo(Action<bool, string>? CompleteMethod)
    {
        if (!StartRewardedVideo())
        {
            CompleteMethod?.Invoke(false, networkName);
            return;
        }

        OnCompleteMethodWithAdvertiser = CompleteMethod;
    }

    public bool BannerAlreadyUsed() => bannerUsed;

    public void ResetBannerUsage() => bannerUsed = false;

    /// <summary>Shows a loaded interstitial; false when there is none, so the caller is answered at once.</summary>
    protected abstract bool StartInterstitial();

    /// <summary>Shows a loaded rewarded video; false when there is none, so the caller is answered at once.</summary>
    protected abstract bool StartRewardedVideo();

    /// <summary>Hands the closing of an interstitial to its callers, once: the callbacks are cleared first.</summary>
    protected void CompleteInterstitial()
    {
        var closed = OnInterstitialClosed;
        var closedWithAdvertiser = OnInterstitialClosedWithAdvertiser;
        OnInterstitialClosed = null;
        OnInterstitialClosedWithAdvertiser = null;
        closed?.Invoke();
        closedWithAdvertiser?.Invoke(networkName);
    }

    /// <summary>Hands the end of a rewarded video to its callers, once: the callbacks are cleared first.</summary>
    protected void CompleteRewardedVideo(bool earned)
    {
        var complete = OnCompleteMethod;
        var completeWithAdvertiser = OnCompleteMethodWithAdvertiser;
        OnCompleteMethod = null;
        OnCompleteMethodWithAdvertiser = null;
        complete?.Invoke(earned);
        completeWithAdvertiser?.Invoke(earned, networkName);
    }

    /// <summary>
    /// Loads a full-screen ad paced by its unit's interval: the load's outcome ends the interval's load and goes to
    /// <paramref name="loaded"/>; opening counts as the show; its end, closed or failed to show, ends the show and calls
    /// <paramref name="ended"/>. <paramref name="what"/> names the ad in the debug log.
    /// </summary>
    protected void Track(FullScreenAd ad, LoadInterval interval, AdRequest request, string what, Action ended, Action<bool>? loaded = null)
    {
        interval.StartLoad();
        ad.Loaded += () =>
        {
            interval.EndLoad(true);
            loaded?.Invoke(true);
            Log(what + " loaded");
        };
        ad.LoadFailed += error =>
        {
            interval.EndLoad(false);
            loaded?.Invoke(false);
            Log(what + " failed to load: " + error);
        };
        ad.Opened += interval.StartShow;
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
        ad.Load(request);
    }

    /// <summary>Keeps what a banner request asked for, so that its result reports the same position and type.</summary>
    protected void RecordBannerRequest(BannerPosition position, BannerType bannerType, Action<bool, BannerPosition, BannerType>? DisplayResult)
    {
        bannerUsed = true;
        this.position = position;
        this.bannerType = bannerType;
        this.DisplayResult = DisplayResult;
    }

    protected void ReportBanner(bool shown) => DisplayResult?.Invoke(shown, position, bannerType);

    protected void Log(string message)
    {
        if (debug)
        {
            Debug.Log(networkName + " " + message);
        }
    }
}
