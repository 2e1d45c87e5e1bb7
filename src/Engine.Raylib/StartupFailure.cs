namespace Spindrome.Engine.Raylib;

/// <summary>How the program tells the user that it cannot start: one line naming the cause, and a failing exit code.</summary>
public static class StartupFailure
{
    public const int ExitCode = 1;

    /// <summary>Writes the cause to the error stream and returns the exit code to end with.</summary>
    public static int Report(string cause)
    {
        Console.Error.WriteLine($"Spindrome cannot start: {cause}");
        return ExitCode;
    }
}
