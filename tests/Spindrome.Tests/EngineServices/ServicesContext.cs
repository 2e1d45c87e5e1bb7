using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

/// <summary>A fresh process state, a temporary SPINDROME_HOME and a captured, quiet log for one test.</summary>
internal sealed class ServicesContext : IDisposable
{
    private readonly FreshProcess process = new();

    public ServicesContext()
    {
        Debug.toConsole = false;
        Debug.listener = (type, text) => Log.Add((type, text));
    }

    public string Home => process.Home;

    public string PreferencesFolder => Path.Combine(Home, "config");

    public List<(LogType Type, string Text)> Log { get; } = new();

    public void Dispose() => process.Dispose();
}
