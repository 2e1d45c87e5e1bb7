namespace Spindrome.Engine;

/// <summary>Waits for a span of scaled game time; a span shorter than a frame resumes on the next frame.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    internal float seconds { get; }
}
