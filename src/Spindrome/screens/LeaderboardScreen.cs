using Spindrome.Engine;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Screens;

/// <summary>The leaderboard screen; for now only its way back.</summary>
public static class LeaderboardScreen
{
    public const string Name = "LEADERBOARD";
    public const int BuildIndex = 6;

    public static void Build() => new GameObject("LEADERBOARD").AddComponent<LeaderboardBack>();
}
