namespace Spindrome.Services.Hooks;

/// <summary>Achievement hooks called at the end of a run; this build has no achievement service.</summary>
public static class Trophies_And_Leaderboard
{
    public static void specificTrophies()
    {
    }

    public static void generalTrophies()
    {
    }
}
