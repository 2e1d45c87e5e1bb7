namespace Spindrome.Engine;

/// <summary>Waits until the frame has been drawn (for screen capture).</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
