namespace Spindrome.Engine;

/// <summary>Game and real time, advanced once at the start of each frame.</summary>
public static class Time
{
    private const float DefaultMaximumDeltaTime = 1f / 3f;
    private static float timeScaleValue = 1f;
    private static float maximumDeltaTimeValue = DefaultMaximumDeltaTime;

    public static float deltaTime { get; private set; }

    public static float unscaledDeltaTime { get; private set; }

    public static float time => (float)timeExact;

    public static float unscaledTime => (float)unscaledExact;

    public static float realtimeSinceStartup => (float)realtimeExact;

    public static int frameCount { get; private set; }

    public static float timeScale
    {
        get => timeScaleValue;
        set => timeScaleValue = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    public static float maximumDeltaTime
    {
        get => maximumDeltaTimeValue;
        set => maximumDeltaTimeValue = float.IsFinite(value) && value > 0f ? value : DefaultMaximumDeltaTime;
    }

    internal static double timeExact { get; private set; }

    internal static double unscaledExact { get; private set; }

    internal static double realtimeExact { get; private set; }

    /// <summary>Starts a frame at the given reading of the real clock (seconds since the loop started).</summary>
    internal static void BeginFrame(double realNow)
    {
        var elapsed = realNow - realtimeExact;
        if (!double.IsFinite(elapsed) || elapsed < 0)
        {
            elapsed = 0;
        }

        realtimeExact = Math.Max(realtimeExact, realNow);
        unscaledDeltaTime = (float)Math.Min(elapsed, maximumDeltaTimeValue);
        deltaTime = unscaledDeltaTime * timeScaleValue;
        unscaledExact += unscaledDeltaTime;
        timeExact += deltaTime;
        frameCount++;
    }

    internal static void ResetProcessState()
    {
        deltaTime = 0f;
        unscaledDeltaTime = 0f;
        timeExact = 0;
        unscaledExact = 0;
        realtimeExact = 0;
        frameCount = 0;
        timeScaleValue = 1f;
        maximumDeltaTimeValue = DefaultMaximumDeltaTime;
    }
}
