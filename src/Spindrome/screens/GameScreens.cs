using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>Every screen of the game, registered by name and build index.</summary>
public static class GameScreens
{
    public static void Register()
    {
        SceneManager.Register(FirstScreen.Name, FirstScreen.BuildIndex, FirstScreen.Build);
        SceneManager.Register(RedirectScreen.Name, RedirectScreen.BuildIndex, RedirectScreen.Build);
        SceneManager.Register(GameScene.Name, GameScene.BuildIndex, GameScene.Build);
        SceneManager.Register(LeaderboardScreen.Name, LeaderboardScreen.BuildIndex, LeaderboardScreen.Build);
        SceneManager.Register(LoadingScreen.Name, LoadingScreen.BuildIndex, LoadingScreen.Build);
        SceneManager.Register(AboutScreen.Name, AboutScreen.BuildIndex, AboutScreen.Build);
        SceneManager.Register(SettingsScreen.Name, SettingsScreen.BuildIndex, SettingsScreen.Build);
    }
}
