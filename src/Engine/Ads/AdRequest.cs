namespace Spindrome.Engine.Ads;

/// <summary>What a load asks for: key-value extras (privacy signals). The stand-in networks keep them and send nothing.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> extras { get; } = [];
}
