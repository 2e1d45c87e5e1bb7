/*
 * Keeps the method surface of an ad plug-in with empty bodies. Calls that create, request, show or
 * hide ads return at once, change no state and trigger no callback. The On... methods are empty
 * too, so an event delivered to them has no effect. A caller therefore cannot learn from this
 * component whether an ad was loaded, shown or closed.
 */
using Spindrome.Engine;

namespace Spindrome.Services.Plugin;

/// <summary>An older ad plug-in facade; ads now go through the ad facade, so every operation does nothing.</summary>
public sealed class AdMobPlugin : Behaviour
{
    public bool debug;

    public static void Toast(string testo, bool is_long)
    {
    }

    public static void createAd()
    {
    }

    public static void createInterAd()
    {
    }

    public void CreateBanner(string adUnitId, int adSize, bool isTopPosition, string interstitialId, bool isTestDevice)
    {
    }

    public void RequestAd()
    {
    }

    public void RequestInterstitial()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void OnAdClosed()
    {
    }

    public void OnInterstitialClosed()
    {
    }

    public void OnAdFailedToLoad(string message)
    {
    }

    public void OnInterstitialFailedToLoad(string message)
    {
    }

    public void OnAdLeftApplication()
    {
    }

    public void OnInterstitialLeftApplication()
    {
    }

    public void OnAdLoaded()
    {
    }

    public void OnInterstitialLoaded()
    {
    }

    public void OnAdOpened()
    {
    }

    public void OnInterstitialOpened()
    {
    }
}
