using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Screens;

namespace Spindrome.Bench;

/// <summary>
/// The game's screens on a headless host, over a throw-away home folder and fresh process state, so that a
/// benchmark neither reads nor leaves a player's stored settings.
/// </summary>
internal sealed class GameScreenFixture
{
    private readonly string home;

    public GameScreenFixture()
    {
        home = ThrowAwayHome.Use();
        ProcessState.ResetAll();
        host = new HeadlessHost();
        GameScreens.Register();
    }

    public HeadlessHost host { get; }

    /// <summary>Loads "GameScene" and steps the two frames its objects need to start.</summary>
    public void OpenGameScene()
    {
        SceneManager.LoadScene(GameScene.Name);
        host.Step(2);
    }

    public void Close()
    {
        ProcessState.ResetAll();
        Directory.Delete(home, recursive: true);
    }
}
