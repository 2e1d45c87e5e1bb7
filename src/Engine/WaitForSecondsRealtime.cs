namespace Spindrome.Engine;

/// <summary>Waits for a span of real time, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public WaitForSecondsRealtime(float seconds) => waitTime = seconds;

    public float waitTime { get; set; }
}
