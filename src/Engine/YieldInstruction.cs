namespace Spindrome.Engine;

/// <summary>Base of the values a timed routine can yield to wait.</summary>
public abstract class YieldInstruction
{
}
