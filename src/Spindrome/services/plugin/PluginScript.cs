using q.txt;
using Spindrome.Engine;

namespace Spindrome.Services.Plugin;

/// <summary>The publisher layer's device facts: the device id and the text language.</summary>
public static class PluginScript
{
    private static string? uuid;

    /// <summary>Where the device id comes from; tests put a scripted device here.</summary>
    internal static Func<string> deviceIdSource = () => SystemInfo.deviceUniqueIdentifier;

    /// <summary>The device id as first read; kept for the process so every upload is signed with one id.</summary>
    public static string GetUUID() => uuid ??= deviceIdSource();

    public static QTXTStorageLoc.ELanguage GetLanguage()
    {
        var language = Application.systemLanguage;
        if (language == SystemLanguage.ChineseSimplified)
        {
            return QTXTStorageLoc.ELanguage.zh;
        }

        return language == SystemLanguage.Chinese ? QTXTStorageLoc.ELanguage.zh : QTXTStorageLoc.ELanguage.en;
    }

    internal static void ResetProcessState()
    {
        uuid = null;
        deviceIdSource = () => SystemInfo.deviceUniqueIdentifier;
    }
}
