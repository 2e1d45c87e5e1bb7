using Spindrome.Engine;

namespace Spindrome.Services.Plugin;

/// <summary>A configuration value the game cannot do without: a missing one is named in the log (never its value) and reads as empty.</summary>
internal static class RequiredSetting
{
    internal static string Get(string name)
    {
        var value = Configuration.Get(name);
        if (value == null)
        {
            Debug.LogWarning("Setting " + name + " is missing.");
            return "";
        }

        return value;
    }
}
