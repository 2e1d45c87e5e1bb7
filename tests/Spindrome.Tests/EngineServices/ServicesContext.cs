using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

/// <summary>A fresh process state, a temporary SPINDROME_HOME and a captured, quiet log for one test.</summary>
internal sealed class ServicesContext : IDisposable
{
    private readonly string? previousHome = Environment.GetEnvironmentVariable("SPINDROME_HOME");

    public ServicesContext()
    {
        ProcessState.ResetAll();
        Home = Directory.CreateTempSubdirectory("spindrome-services-").FullName;
        Environment.SetEnvironmentVariable("SPINDROME_HOME", Home);
        Debug.toConsole = false;
        Debug.listener = (type, text) => Log.Add((type, text));
    }

    public string Home { get; }

    public string PreferencesFolder => Path.Combine(Home, "config");

    public List<(LogType Type, string Text)> Log { get; } = new();

    public void Dispose()
    {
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
