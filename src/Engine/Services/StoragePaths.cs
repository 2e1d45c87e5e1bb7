namespace Spindrome.Engine;

/// <summary>Where preferences and data live: XDG folders, or both under SPINDROME_HOME when it is set.</summary>
internal static class StoragePaths
{
    private const string AppFolder = "spindrome";

    internal static string PreferencesFolder => Resolve("config", "XDG_CONFIG_HOME", ".config");

    internal static string DataFolder => Resolve("data", "XDG_DATA_HOME", Path.Combine(".local", "share"));

    private static string Resolve(string homeSubfolder, string xdgVariable, string defaultUnderUserHome)
    {
        var home = Environment.GetEnvironmentVariable("SPINDROME_HOME");
        if (!string.IsNullOrEmpty(home))
        {
            return Path.Combine(Path.GetFullPath(home), homeSubfolder);
        }

        // Relative XDG paths are invalid and must be ignored.
        var xdg = Environment.GetEnvironmentVariable(xdgVariable);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, AppFolder);
        }

        return Path.Combine(UserHome(), defaultUnderUserHome, AppFolder);
    }

    private static string UserHome()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        return string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }
}
