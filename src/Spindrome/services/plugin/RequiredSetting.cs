using Spindrome.Engine;

namespace Spindrome.Services.Plugin;

/// <summary>A configuration value the game cannot do without: a missing one is named in the log once (never its value) and reads as empty.</summary>
internal static class RequiredSetting
{
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);

    internal static string Get(string name)
    {
        var value = Configuration.Get(name);
        if (value != null)
        {
            return value;
        }

        if (ReportedMissing.Add(name))
        {
            Debug.LogWarning("Setting " + name + " is missing.");
        }

        return "";
    }

    internal static void ResetProcessState() => ReportedMissing.Clear();
}
