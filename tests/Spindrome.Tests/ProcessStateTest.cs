using Spindrome.Engine;

namespace Spindrome.Tests;

/// <summary>Base of tests that touch process state: each starts as a fresh process with its own temporary
/// SPINDROME_HOME, removed afterwards. Derived classes also carry [Collection("ProcessState")].</summary>
public abstract class ProcessStateTest : IDisposable
{
    private const string HomeVariable = "SPINDROME_HOME";
    private readonly string? previousHome;

    protected ProcessStateTest()
    {
        previousHome = Environment.GetEnvironmentVariable(HomeVariable);
        home = Path.Combine(Path.GetTempPath(), "spindrome-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(home);
        Environment.SetEnvironmentVariable(HomeVariable, home);
        ProcessState.ResetAll();
    }

    /// <summary>This test's SPINDROME_HOME.</summary>
    protected string home { get; }

    public void Dispose()
    {
        ProcessState.ResetAll();
        Environment.SetEnvironmentVariable(HomeVariable, previousHome);
        try
        {
            Directory.Delete(home, true);
        }
        catch (IOException)
        {
            // A file still open by the test; the temporary folder is cleaned by the system later.
        }

        GC.SuppressFinalize(this);
    }
}
