using Spindrome.Engine;

namespace Spindrome.Tests.World;

/// <summary>A fresh process state with its own SPINDROME_HOME; <see cref="Restart"/> keeps the files, as a relaunch does.</summary>
internal sealed class WorldTestHome : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spindrome-world-").FullName;
    private readonly string? previous = Environment.GetEnvironmentVariable("SPINDROME_HOME");

    public WorldTestHome()
    {
        Environment.SetEnvironmentVariable("SPINDROME_HOME", folder);
        ProcessState.ResetAll();
    }

    public void Restart() => ProcessState.ResetAll();

    /// <summary>The log lines written from now on.</summary>
    public List<string> CaptureLog()
    {
        var lines = new List<string>();
        Debug.listener = (_, message) => lines.Add(message);
        return lines;
    }

    public void Dispose()
    {
        ProcessState.ResetAll();
        Environment.SetEnvironmentVariable("SPINDROME_HOME", previous);
        Directory.Delete(folder, recursive: true);
    }
}
