using Spindrome.Engine;

namespace Spindrome.Tests.Identity;

/// <summary>A fresh process state with its own SPINDROME_HOME and a captured, quiet log.</summary>
internal sealed class IdentityHome : IDisposable
{
    private readonly string? previousHome = Environment.GetEnvironmentVariable("SPINDROME_HOME");
    private readonly List<string> overridden = [];

    public IdentityHome()
    {
        Home = Directory.CreateTempSubdirectory("spindrome-identity-").FullName;
        Environment.SetEnvironmentVariable("SPINDROME_HOME", Home);
        ProcessState.ResetAll();
        Debug.toConsole = false;
        Debug.listener = (_, text) => Log.Add(text);
    }

    public string Home { get; }

    public List<string> Log { get; } = [];

    /// <summary>Overrides a setting the way a deployment would, through its environment variable.</summary>
    public void Set(string name, string? value)
    {
        overridden.Add(name);
        Environment.SetEnvironmentVariable("SPINDROME_" + name, value);
    }

    /// <summary>Ends this process and starts the next one on the same stored files.</summary>
    public void Relaunch()
    {
        PlayerPrefs.Save();
        ProcessState.ResetAll();
        Debug.toConsole = false;
        Debug.listener = (_, text) => Log.Add(text);
    }

    public void Dispose()
    {
        foreach (var name in overridden)
        {
            Environment.SetEnvironmentVariable("SPINDROME_" + name, null);
        }

        ProcessState.ResetAll();
        Environment.SetEnvironmentVariable("SPINDROME_HOME", previousHome);
        try
        {
            Directory.Delete(Home, recursive: true);
        }
        catch (IOException)
        {
            // Leftovers in the temporary folder do no harm.
        }
    }
}
