namespace Spindrome.Engine;

/// <summary>Facts and actions of the running program: data folder, platform, language; opening addresses and quitting go to the loop's backend.</summary>
public static class Application
{
    /// <summary>The folder for the game's own files; created when missing.</summary>
    public static string persistentDataPath
    {
        get
        {
            var folder = StoragePaths.DataFolder;
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("The data folder " + folder + " could not be created: " + e.Message);
            }

            return folder;
        }
    }

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public static SystemLanguage systemLanguage => SystemLanguages.Current();

    public static void OpenURL(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Debug.LogWarning("Application.OpenURL: no address given.");
            return;
        }

        GameLoop.OpenUrl(url);
    }

    public static void Quit() => GameLoop.RequestQuit();

    /// <summary>The host calls this once as it shuts down.</summary>
    internal static void HostQuitting() => PlayerPrefs.Save();
}
