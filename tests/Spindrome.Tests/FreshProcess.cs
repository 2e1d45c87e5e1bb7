using Spindrome.Engine;

namespace Spindrome.Tests;

/// <summary>One test's process: class-level state as at first use and a SPINDROME_HOME of its own, both undone when
/// disposed.</summary>
internal sealed class FreshProcess : IDisposable
{
    private const string HomeVariable = "SPINDROME_HOME";
    private readonly string? previousHome = Environment.GetEnvironmentVariable(HomeVariable);
    private readonly TemporaryFolder folder = new();

    public FreshProcess()
    {
        Environment.SetEnvironmentVariable(HomeVariable, Home);
        ProcessState.ResetAll();
    }

    public string Home => folder.Path;

    public void Dispose()
    {
        ProcessState.ResetAll();
        Environment.SetEnvironmentVariable(HomeVariable, previousHome);
        folder.Dispose();
    }
}
