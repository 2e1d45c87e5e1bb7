namespace Spindrome.Engine;

/// <summary>The game's log: messages go to the console; tests listen through <see cref="listener"/>.</summary>
public static class Debug
{
    private static readonly object Gate = new();

    /// <summary>Receives every message (tests capture the log with it).</summary>
    internal static Action<LogType, string>? listener;

    /// <summary>Off in tests that expect noisy failures.</summary>
    internal static bool toConsole = true;

    public static void Log(object? message) => Write(LogType.Log, message);

    public static void LogWarning(object? message) => Write(LogType.Warning, message);

    public static void LogError(object? message) => Write(LogType.Error, message);

    /// <summary>An error with the exception's type, message and stack.</summary>
    public static void LogException(Exception exception) => Write(LogType.Error, exception);

    private static void Write(LogType type, object? message)
    {
        var text = message?.ToString() ?? "Null";
        lock (Gate)
        {
            listener?.Invoke(type, text);
            if (!toConsole)
            {
                return;
            }

            var writer = type == LogType.Log ? Console.Out : Console.Error;
            writer.WriteLine(type switch
            {
                LogType.Warning => "warning: " + text,
                LogType.Error => "error: " + text,
                _ => text,
            });
        }
    }

    internal static void ResetProcessState()
    {
        listener = null;
        toConsole = true;
    }
}
