/*
 * Supplies app-wide constants, addresses taken from settings, Base64 helpers and screen-shape
 * checks. The static constructor fills the settings through ResetProcessState before a static
 * field or method is first used. AD_SERVER then decodes CONSTANTS once and keeps the result, even
 * when the decoding failed.
 */
using System.Text;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;
using Spindrome.Services.Plugin;

namespace NorvikMobileAds;

/// <summary>The app's identity and the publisher server's base address.</summary>
public static class Globals
{
    public const string GameTitle = "Spindrome";
    public const string version = "1.0";
    public const string BundleId = "com.tarnel.spindrome";

    public static string APPLE_ID = "";

    /// <summary>The server base address, Base64-encoded.</summary>
    public static string CONSTANTS = "";

    /// <summary>The store's public page of this app's details.</summary>
    public static string APP_URL = "";

    private static string? __AD_SERVER;

    static Globals() => ResetProcessState();

    /// <summary>The server base address, decoded on first use.</summary>
    public static string AD_SERVER
    {
        get
        {
            if (__AD_SERVER == null)
            {
                try
                {
                    __AD_SERVER = Base64ToString(CONSTANTS);
                }
                catch (FormatException)
                {
                    Debug.LogWarning("Setting CONSTANTS is not valid Base64; the score server is not reachable.");
                    __AD_SERVER = "";
                }
            }

            return __AD_SERVER;
        }
    }

    /// <summary>
    /// Throws FormatException on malformed Base64; AD_SERVER relies on that to log and fall back.
    /// </summary>
    public static string Base64ToString(string text) => Encoding.Default.GetString(Convert.FromBase64String(text));

    public static string StringToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static void InitLine(string name, string val, int type) => Sys.InitLine(name, val, type);

    public static string GetLocalDataPath() => LocalDataFolder.Get("app.data");

    /// <summary>
    /// The ratio is height over width, so the limits suit landscape: 768 / 1024 = 0.75 passes here.
    /// </summary>
    public static bool isIPad() => ScreenRatio() >= 0.748634f;

    /// <summary>
    /// This limit lies below that of isiPhone5, so a screen that passes here passes there too: 1125
    /// / 2436 is about 0.462 and meets both.
    /// </summary>
    public static bool isiPhone8() => ScreenRatio() < 0.46282265f;

    public static bool isiPhone5() => ScreenRatio() < 0.5635f;

    private static float ScreenRatio() => (float)Screen.height / (float)Screen.width;

    internal static void ResetProcessState()
    {
        APPLE_ID = RequiredSetting.Get("APPLE_ID");
        CONSTANTS = RequiredSetting.Get("CONSTANTS");
        APP_URL = RequiredSetting.Get("STORE_WEB_PAGE") + "/store/apps/details?id=" + BundleId;
        // Dropping the cached address makes the next AD_SERVER read decode the CONSTANTS just
        // loaded.
        __AD_SERVER = null;
    }
}
