namespace Spindrome.Tests;

/// <summary>Base of tests that touch process state: each starts as a fresh process with its own temporary
/// SPINDROME_HOME, removed afterwards. Derived classes also carry [Collection("ProcessState")].</summary>
public abstract class ProcessStateTest : IDisposable
{
    private readonly FreshProcess process = new();

    /// <summary>This test's SPINDROME_HOME.</summary>
    protected string home => process.Home;

    public void Dispose()
    {
        process.Dispose();
        GC.SuppressFinalize(this);
    }
}
