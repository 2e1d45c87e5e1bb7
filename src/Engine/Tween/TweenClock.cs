namespace Spindrome.Engine.Tween;

/// <summary>Progress of one tween from the moment it was started, in game time or in real time.</summary>
internal readonly struct TweenClock
{
    private readonly float start;
    private readonly float duration;
    private readonly bool ignoreTimeScale;

    public TweenClock(float duration, bool ignoreTimeScale)
    {
        this.duration = duration;
        this.ignoreTimeScale = ignoreTimeScale;
        start = Now(ignoreTimeScale);
    }

    /// <summary>Linear progress in [0, 1]; a duration of 0 or less is done at once.</summary>
    public float Progress()
    {
        if (duration <= 0f)
        {
            return 1f;
        }

        return Mathf.Clamp01((Now(ignoreTimeScale) - start) / duration);
    }

    private static float Now(bool ignoreTimeScale) => ignoreTimeScale ? Time.realtimeSinceStartup : Time.time;
}
