using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Screens;

namespace Spindrome.Tests.Identity;

/// <summary>A fresh process with a captured, quiet log; it can end and start the next process on the same files.</summary>
public abstract class IdentityTest : ProcessStateTest
{
    protected IdentityTest() => CaptureLog();

    protected List<string> log { get; } = [];

    /// <summary>Ends this process and starts the next one on the same stored files.</summary>
    protected void Relaunch()
    {
        PlayerPrefs.Save();
        ProcessState.ResetAll();
        CaptureLog();
    }

    /// <summary>Launches the game from its first screen, as the player starts it, up to the game screen.</summary>
    protected static HeadlessHost LaunchGame(int width = 1280, int height = 720)
    {
        var host = new HeadlessHost(width: width, height: height);
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.BuildIndex);
        Assert.True(host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.Name, 60));
        return host;
    }

    /// <summary>Overrides a setting the way a deployment would, through its environment variable, until disposed.</summary>
    protected static IDisposable Override(string name, string value) => new SettingOverride("SPINDROME_" + name, value);

    private void CaptureLog()
    {
        Debug.toConsole = false;
        Debug.listener = (_, text) => log.Add(text);
    }

    private sealed class SettingOverride : IDisposable
    {
        private readonly string variable;
        private readonly string? previous;

        public SettingOverride(string variable, string value)
        {
            this.variable = variable;
            previous = Environment.GetEnvironmentVariable(variable);
            Environment.SetEnvironmentVariable(variable, value);
        }

        public void Dispose() => Environment.SetEnvironmentVariable(variable, previous);
    }
}
