using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>Every screen of the game, registered by name and build index.</summary>
public static class GameScreens
{
    private static readonly (string Name, int BuildIndex, Action Build)[] Screens =
    [
        (FirstScreen.Name, FirstScreen.BuildIndex, FirstScreen.Build),
        (RedirectScreen.Name, RedirectScreen.BuildIndex, RedirectScreen.Build),
        (GameScene.Name, GameScene.BuildIndex, GameScene.Build),
        (LeaderboardScreen.Name, LeaderboardScreen.BuildIndex, LeaderboardScreen.Build),
        (LoadingScreen.Name, LoadingScreen.BuildIndex, LoadingScreen.Build),
        (AboutScreen.Name, AboutScreen.BuildIndex, AboutScreen.Build),
        (SettingsScreen.Name, SettingsScreen.BuildIndex, SettingsScreen.Build),
    ];

    /// <summary>The names a screen can be opened by, in build order.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Screens, screen => screen.Name);

    public static void Register()
    {
        foreach (var (name, buildIndex, build) in Screens)
        {
            SceneManager.Register(name, buildIndex, build);
        }
    }
}
