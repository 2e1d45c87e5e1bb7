namespace Spindrome.Bench;

/// <summary>A fresh temporary SPINDROME_HOME, so that a benchmark neither reads nor leaves a player's stored files.</summary>
internal static class ThrowAwayHome
{
    /// <summary>Points SPINDROME_HOME at a new temporary folder and returns it.</summary>
    public static string Use()
    {
        var home = Directory.CreateTempSubdirectory("spindrome-bench-").FullName;
        Environment.SetEnvironmentVariable("SPINDROME_HOME", home);
        return home;
    }
}
