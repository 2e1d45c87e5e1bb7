using System.Globalization;

namespace Spindrome.Engine.Ads;

/// <summary>
/// The stand-in ad networks of this desktop build: ads load after a short delay with a configurable fill rate and
/// show as overlays drawn over the game. All events are raised from the frame loop (the main thread). Nothing is
/// collected or sent anywhere.
/// </summary>
public static class StandInAds
{
    private const float DefaultLoadDelay = 1f;
    private const float DefaultFillRate = 0.9f;

    private static readonly List<Action> posted = [];
    private static readonly List<Action> running = [];
    private static System.Random fillDraws = new();
    private static GameObject? pump;
    private static float? loadDelay;
    private static float? fillRate;

    /// <summary>Raised when the game comes back to the front after a full-screen ad has covered it.</summary>
    public static event Action? ApplicationResumed;

    /// <summary>Seconds a load takes ("ADS_LOAD_DELAY", default 1).</summary>
    public static float LoadDelay
    {
        get => loadDelay ??= Setting("ADS_LOAD_DELAY", DefaultLoadDelay, 0f, 60f);
        set => loadDelay = Math.Clamp(value, 0f, 60f);
    }

    /// <summary>Share of loads that get an ad, 0 to 1 ("ADS_FILL_RATE", default 0.9).</summary>
    public static float FillRate
    {
        get => fillRate ??= Setting("ADS_FILL_RATE", DefaultFillRate, 0f, 1f);
        set => fillRate = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Seconds after which an interstitial closes by itself.</summary>
    public static float InterstitialSeconds { get; set; } = 5f;

    /// <summary>Length of a rewarded video; watched to the end once it runs out.</summary>
    public static float RewardedSeconds { get; set; } = 5f;

    public static AdRequestConfiguration requestConfiguration { get; set; } = new(false, false, false);

    /// <summary>Starts a network; <paramref name="onComplete"/> follows on a later frame.</summary>
    public static void Initialize(string appId, Action onComplete)
    {
        Post(onComplete);
    }

    /// <summary>Queues <paramref name="action"/> for the frame loop.</summary>
    internal static void Post(Action action)
    {
        EnsurePump();
        posted.Add(action);
    }

    internal static bool DrawFill() => fillDraws.NextDouble() < FillRate;

    internal static void RaiseApplicationResumed() => Post(() => ApplicationResumed?.Invoke());

    /// <summary>One frame: loads that came due, overlay timers and taps, then the queued events.</summary>
    internal static void Tick()
    {
        PendingLoads.Tick();
        AdOverlays.Tick();
        running.AddRange(posted);
        posted.Clear();

        // The handlers are the game's: one that throws is reported, and neither stops the others nor leaves the
        // batch to be delivered again next frame.
        foreach (var action in running)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                ScriptErrors.Report(error, null);
            }
        }

        running.Clear();
    }

    internal static void EnsurePump()
    {
        if (pump is { destroyed: false })
        {
            return;
        }

        pump = new GameObject("StandInAds");
        GameObject.DontDestroyOnLoad(pump);
        pump.AddComponent<AdPump>();
    }

    private static float Setting(string name, float fallback, float min, float max)
    {
        var text = Configuration.Get(name);
        if (text != null && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
        {
            return value;
        }

        if (text != null)
        {
            Debug.LogWarning($"{name} is not a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}; using {fallback.ToString(CultureInfo.InvariantCulture)}");
        }

        return fallback;
    }

    internal static void ResetProcessState()
    {
        posted.Clear();
        running.Clear();
        fillDraws = new System.Random();
        pump = null;
        loadDelay = null;
        fillRate = null;
        InterstitialSeconds = 5f;
        RewardedSeconds = 5f;
        requestConfiguration = new(false, false, false);
        ApplicationResumed = null;
    }
}
