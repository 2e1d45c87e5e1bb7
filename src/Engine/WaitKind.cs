namespace Spindrome.Engine;

/// <summary>What a suspended routine waits for.</summary>
internal enum WaitKind
{
    NextFrame,
    ScaledTime,
    RealTime,
    EndOfFrame,
    Operation,
    Routine,
}
