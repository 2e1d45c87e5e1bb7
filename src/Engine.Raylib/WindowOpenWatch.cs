using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Reads raylib's log while it opens the window. When GLFW cannot reach the display or create the OpenGL context,
/// raylib logs GLFW's error and then goes on with the missing window or context and crashes the process in native
/// code; so on such an error the program ends here, naming the cause GLFW gave. Other messages are printed as raylib
/// prints them.
/// </summary>
internal static unsafe class WindowOpenWatch
{
    private const string ErrorPrefix = "GLFW: Error: ";
    private const string DescriptionMark = " Description: ";
    private const string NoDisplay = "cannot open the window: the display could not be reached";
    private const string NoContext = "cannot open the window: no OpenGL 3.3 context could be created";

    // GLFW's error codes that mean its initialisation or the window's context failed.
    private static readonly Dictionary<int, string> FatalErrors = new()
    {
        [0x10001] = NoDisplay, // not initialised
        [0x1000E] = NoDisplay, // platform unavailable
        [0x10006] = NoContext, // API unavailable
        [0x10007] = NoContext, // version unavailable
        [0x10009] = NoContext, // pixel format unavailable
    };

    // raylib's own reports of the same failures, in case GLFW's error came with another code.
    private static readonly Dictionary<string, string> FatalReports = new(StringComparer.Ordinal)
    {
        ["GLFW: Failed to initialize GLFW"] = NoDisplay,
        ["GLFW: Failed to initialize Window"] = NoContext,
    };

    private static string? _lastError;

    public static void Begin() => RL.SetTraceLogCallback(&OnLog);

    /// <summary>Gives the log back to raylib.</summary>
    public static void End()
    {
        RL.SetTraceLogCallback(null);
        _lastError = null;
    }

    /// <summary>The cause to end start-up with for this log message, or null when it is not fatal.</summary>
    private static string? FatalCause(string message)
    {
        if (message.StartsWith(ErrorPrefix, StringComparison.Ordinal))
        {
            var mark = message.IndexOf(DescriptionMark, StringComparison.Ordinal);
            var code = mark < 0 ? message[ErrorPrefix.Length..] : message[ErrorPrefix.Length..mark];
            _lastError = mark < 0 ? null : message[(mark + DescriptionMark.Length)..];
            return int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                && FatalErrors.TryGetValue(number, out var cause)
                ? WithDetail(cause)
                : null;
        }

        return FatalReports.TryGetValue(message, out var report) ? WithDetail(report) : null;
    }

    private static string WithDetail(string cause) => _lastError is null ? cause : $"{cause} ({_lastError})";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage((nint)text, (nint)args);
        if (FatalCause(message) is { } cause)
        {
            // Returning would let raylib carry on into the crash.
            Environment.Exit(StartupFailure.Report(cause));
        }

        Console.WriteLine($"{((TraceLogLevel)level).ToString().ToUpperInvariant()}: {message}");
    }
}
