namespace Spindrome.Engine;

/// <summary>Where exceptions thrown by game scripts go: the loop keeps running, the log shows them, and a host
/// (the headless one for tests) can collect them.</summary>
internal static class ScriptErrors
{
    private static readonly List<Exception> Pending = new();

    internal static bool collecting { get; set; }

    public static void Report(Exception error, Component? source)
    {
        var where = source is null ? string.Empty : $" in {source}";
        Debug.LogError($"Script error{where}: {error}");
        if (collecting)
        {
            Pending.Add(error);
        }
    }

    /// <summary>Returns and forgets the errors collected since the last call.</summary>
    public static Exception[] Drain()
    {
        if (Pending.Count == 0)
        {
            return Array.Empty<Exception>();
        }

        var drained = Pending.ToArray();
        Pending.Clear();
        return drained;
    }

    internal static void ResetProcessState()
    {
        Pending.Clear();
        collecting = false;
    }
}
