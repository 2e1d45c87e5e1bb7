/*
 * Decides whether a full-screen ad may run and on which network. Interstitials go through
 * ChooseInterstitial, which applies the time gap and chance of CanShowInterstitial before
 * Mediation.Choose; rewarded videos skip that gate and need just a ready network. Overloads that
 * name a network try it first and fall back to the general choice.
 */
using Spindrome.Engine;
using Random = Spindrome.Engine.Random;

namespace NorvikMobileAds;

public sealed partial class Advertisements
{
    public bool CanShowInterstitial()
    {
        // The gap counts from the latest close across the interstitial networks. After a close at
        // 100 s, a call at 149 s gives 49 < 50 and is refused, while one at 150 s goes on to the
        // chance draw.
        if (Time.realtimeSinceStartup - GetLastInterstitialCloseTime() < MinSecondsBetweenInterstitials)
        {
            return false;
        }

        return Random.Range(0, 100) <= s_showInterstitial;
    }

    /// <summary>
    /// Stays closed until OpenBannerGate sets the flag. A percentage below 2 turns these banners
    /// off: at 1 the test fails before a number is drawn.
    /// </summary>
    public bool CanShowBanner() => s_bRequireFinsihed && s_showAdBar >= 2 && Random.Range(0, 100) < s_showAdBar;

    public bool CanShowVideo() => Random.Range(0, 100) < s_showVideo;

    public float GetLastInterstitialCloseTime()
    {
        // Lies far enough in the past that an empty list passes the gap test: at time 0 the
        // difference is 9999, well above 50.
        var last = -9999f;
        foreach (var advertiser in interstitialAdvertisers)
        {
            last = MathF.Max(last, advertiser.advertiserScript.GetLastInterstitialCloseTime());
        }

        return last;
    }

    // Availability

    public bool IsRewardVideoAvailable() => rewardedAdvertisers.Exists(a => a.advertiserScript.IsRewardVideoAvailable());

    public bool IsInterstitialAvailable() => interstitialAdvertisers.Exists(a => a.advertiserScript.IsInterstitialAvailable());

    public bool IsBannerAvailable() => bannerAdvertisers.Exists(a => a.advertiserScript.IsBannerAvailable());

    public bool IsBannerOnScreen() => isBannerOnScreen;

    // Interstitials

    public void ShowInterstitial(Action? InterstitialClosed = null)
    {
        var chosen = ChooseInterstitial();
        if (chosen == null)
        {
            // Runs at once when no ad is chosen, so a caller waiting for the close can still
            // continue.
            InterstitialClosed?.Invoke();
            return;
        }

        chosen.advertiserScript.ShowInterstitial(InterstitialClosed);
    }

    public void ShowInterstitial(Action<string>? InterstitialClosed)
    {
        var chosen = ChooseInterstitial();
        if (chosen == null)
        {
            InterstitialClosed?.Invoke(string.Empty);
            return;
        }

        chosen.advertiserScript.ShowInterstitial(InterstitialClosed);
    }

    public void ShowInterstitial(SupportedAdvertisers advertiser, Action? InterstitialClosed = null)
    {
        var network = interstitialAdvertisers.Find(a => a.advertiser == advertiser);
        // A ready named network is shown without the time gap or the chance; otherwise the call
        // falls back to the gated overload.
        if (network != null && network.advertiserScript.IsInterstitialAvailable())
        {
            network.advertiserScript.ShowInterstitial(InterstitialClosed);
            return;
        }

        ShowInterstitial(InterstitialClosed);
    }

    private Advertiser? ChooseInterstitial() =>
        CanShowInterstitial()
            ? Mediation.Choose(interstitialAdvertisers, interstitialMediation, SupportedAdTypes.Interstitial, a => a.IsInterstitialAvailable())
            : null;

    // Rewarded videos

    public void ShowRewardedVideo(Action<bool>? CompleteMethod)
    {
        // A null choice ends the call here, and CompleteMethod is then not invoked.
        Mediation.Choose(rewardedAdvertisers, rewardedMediation, SupportedAdTypes.Rewarded, a => a.IsRewardVideoAvailable())
            ?.advertiserScript.ShowRewardVideo(CompleteMethod);
    }

    public void ShowRewardedVideo(Action<bool, string>? CompleteMethod)
    {
        Mediation.Choose(rewardedAdvertisers, rewardedMediation, SupportedAdTypes.Rewarded, a => a.IsRewardVideoAvailable())
            ?.advertiserScript.ShowRewardVideo(CompleteMethod);
    }

    public void ShowRewardedVideo(SupportedAdvertisers advertiser, Action<bool>? CompleteMethod)
    {
        var network = rewardedAdvertisers.Find(a => a.advertiser == advertiser);
        if (network != null && network.advertiserScript.IsRewardVideoAvailable())
        {
            network.advertiserScript.ShowRewardVideo(CompleteMethod);
            return;
        }

        ShowRewardedVideo(CompleteMethod);
    }

    /// <summary>A video (at the video chance) or else an interstitial whose closing reports true.</summary>
    public void ShowInterstitialOrVideo(Action<bool>? CompleteMethod)
    {
        if (Random.Range(0, 100) < s_showVideo)
        {
            ShowRewardedVideo(CompleteMethod);
        }
        else
        {
            // CompleteMethod also gets true when the gate withholds the interstitial, because
            // ShowInterstitial then runs its callback at once.
            ShowInterstitial(() => CompleteMethod?.Invoke(true));
        }
    }
}
