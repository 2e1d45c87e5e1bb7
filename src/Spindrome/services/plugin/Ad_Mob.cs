using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Services.Plugin;

/// <summary>
/// The game's start-up component: the first copy keeps the screen awake, survives screen loads and
/// initialises the settings record once per process; later copies remove themselves.
/// </summary>
public sealed class Ad_Mob : Behaviour
{
    public static bool social_active;
    public static int Ads_Counter = 4;
    public static bool ad_visible;
    public static AdMobPlugin? admob;
    public static AdMobPlugin? admobInt;
    public static GameObject? kongregate;
    public static GameObject? revmob;
    public static GameObject? banner;
    public static GameObject? interstitial;

    public override void Awake()
    {
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        if (social_active)
        {
            Destroy(gameObject);
            return;
        }

        GameObject.DontDestroyOnLoad(gameObject);
        SecurePlayerPrefs.Init();
        social_active = true;
    }

    public static void ShowTheBanner() => AdsController.AdsBannerShow(true, BannerPosition.BOTTOM_RIGHT);

    public static void HideTheBanner() => AdsController.AdsBannerShow(false, BannerPosition.BOTTOM_RIGHT);

    /// <summary>Interstitials go through the ad facade's schedule instead.</summary>
    public static void ShowTheInterstitial()
    {
    }

    public static void ShowRevInterstitial(int inc)
    {
    }

    // Listener callbacks of a retired ad network; kept so its messages find a receiver.
    public void SessionIsStarted(string adType)
    {
    }

    public void SessionNotStarted(string adType)
    {
    }

    public void AdDidReceive(string adType)
    {
    }

    public void AdDidFail(string adType)
    {
    }

    public void AdDisplayed(string adType)
    {
    }

    public void UserClickedInTheAd(string adType)
    {
    }

    public void UserClosedTheAd(string adType)
    {
    }

    public void InstallDidReceive(string message)
    {
    }

    public void InstallDidFail(string message)
    {
    }

    public void EulaIsShown()
    {
    }

    public void EulaAccepted()
    {
    }

    public void EulaRejected()
    {
    }

    internal static void ResetProcessState()
    {
        social_active = false;
        Ads_Counter = 4;
        ad_visible = false;
        admob = null;
        admobInt = null;
        kongregate = null;
        revmob = null;
        banner = null;
        interstitial = null;
    }
}
