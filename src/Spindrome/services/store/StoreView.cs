/*
 * Opens store pages by handing store-specific addresses to Application.OpenURL. The parameterless
 * RateGame and MoreGame fetch the shared component through GetInstance, which creates it on
 * demand, and start a coroutine on it. That coroutine calls the overload with this game's fixed
 * ids, while the overloads themselves need no instance.
 */
using System.Collections;
using System.Globalization;
using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>Opens the app store: this game's page (rate) and the publisher's developer page (more games).</summary>
public sealed class StoreView : Behaviour
{
    private const string DeveloperId = "tarnel.vosk";

    public static StoreView? Instance;

    public static StoreView GetInstance()
    {
        if (Instance == null)
        {
            var holder = new GameObject("#StoreView");
            Instance = holder.AddComponent<StoreView>();
            // The holder must outlive screen loads, because Instance is shared by later screens.
            GameObject.DontDestroyOnLoad(holder);
        }

        return Instance;
    }

    public static void RateGame()
    {
        var view = GetInstance();
        view.StartCoroutine(view.RateGameCoroutine());
    }

    public static void MoreGame()
    {
        var view = GetInstance();
        view.StartCoroutine(view.MoreGameCoroutine());
    }

    public static void RateGame(string? appId, string? storename)
    {
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(storename))
        {
            return;
        }

        // Only "gp" selects the market scheme; any other non-empty store name takes the amzn one.
        Application.OpenURL(storename == "gp"
            ? "market://details?id=" + appId
            : "amzn://apps/android?p=" + appId);
    }

    public static void MoreGame(string? appId, string? devId)
    {
        // The developer id decides the branch, and appId is used only without one, which is why
        // MoreGameCoroutine can pass null for it.
        Application.OpenURL(string.IsNullOrEmpty(devId)
            ? "amzn://apps/android?p=" + appId + "&showAll=1"
            : "market://developer?id=" + devId);
    }

    /// <summary>
    /// Null or empty gives -1, while text that is no number or overflows an int gives 0, the same
    /// as "0"; " 42 " gives 42.
    /// </summary>
    public static int StringToInt(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return -1;
        }

        return int.TryParse(str.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>The store reports nothing back on this platform.</summary>
    public static void RegisterCallBack(Action<string>? callback)
    {
    }

    private IEnumerator RateGameCoroutine()
    {
        RateGame(Globals.BundleId, "gp");
        yield break;
    }

    private IEnumerator MoreGameCoroutine()
    {
        MoreGame(null, DeveloperId);
        yield break;
    }

    public override void OnDestroy()
    {
        // Only the registered component clears the field, so destroying another copy leaves the
        // shared one in place.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    internal static void ResetProcessState() => Instance = null;
}
