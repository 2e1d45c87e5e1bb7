namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>How the score server says yes: a reply that begins with "true01".</summary>
public static class ScoreReply
{
    public const string Accepted = "true01";

    /// <summary>True when the request had no error and the reply text begins with "true01".</summary>
    public static bool IsAccepted(string? error, string? text) =>
        error == null && text != null && text.StartsWith(Accepted, StringComparison.Ordinal);
}
