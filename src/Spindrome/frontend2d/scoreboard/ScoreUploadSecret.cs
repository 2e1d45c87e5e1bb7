using Spindrome.Engine;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>The text shared with the score server that signs uploads; never logged, shown or stored.</summary>
internal static class ScoreUploadSecret
{
    internal const string SettingName = "SCORE_UPLOAD_SECRET";
    internal const int Length = 46;

    /// <summary>False, with one log line naming the setting (never its value), when it is missing or not 46 characters long.</summary>
    internal static bool TryGet(out string secret)
    {
        var value = Configuration.Get(SettingName);
        if (value is { Length: Length })
        {
            secret = value;
            return true;
        }

        Debug.LogWarning("Setting " + SettingName + " is not configured (it must be 46 characters long); the score is not uploaded.");
        secret = "";
        return false;
    }
}
