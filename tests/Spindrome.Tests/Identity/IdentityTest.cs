using Spindrome.Engine;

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
