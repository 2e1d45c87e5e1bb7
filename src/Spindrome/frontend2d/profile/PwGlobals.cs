/*
 * Holds the profile and server addresses in static fields, so they outlast any one component. The
 * first Awake fills the profile through Sys.Load and counts the launch; bRateChecked makes later
 * ones only replace the menu reference. Sys writes changed values to the preferences, so assigning
 * a field here does not save it.
 */
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Frontend2D.Profile;

/// <summary>The publisher layer's process-wide settings and the in-memory player profile.</summary>
public sealed class PwGlobals : Behaviour
{
    public static string MORE_GAME_URL = "";
    public static string MORE_GAME_MD5_URL = "";
    /// <summary>
    /// Built on first read and kept until ResetProcessState, so a later change of Globals.AD_SERVER
    /// is not picked up.
    /// </summary>
    private static string? showUserStats;
    private static string? addUserStats;

    /// <summary>The leaderboard controller beside the component that woke last.</summary>
    public static Menu2D? menu;

    public static string playerName = "Player";

    /// <summary>Tamper flag: non-zero blocks fetch and upload for the rest of the process.</summary>
    public static int ch;

    public static int bestScore;
    public static int lastSendedScore;
    public static int nameChanged;
    public static int rateCounter;
    public static int launchCounter;
    public static bool bRateChecked;

    static PwGlobals() => ResetProcessState();

    public static string ShowUserStats => showUserStats ??= Globals.AD_SERVER + "/score/showuserstats.php";

    public static string AddUserStats => addUserStats ??= Globals.AD_SERVER + "/score/adduserstats.php";

    public override void Awake()
    {
        // Set ahead of the early return, because each newly woken component must replace the
        // previous menu.
        menu = GetComponent<Menu2D>();
        if (bRateChecked)
        {
            return;
        }

        // The flag is set only after the load returns, so a load that throws is tried again on the
        // next Awake.
        ch = Sys.Load();
        bRateChecked = true;
        // Missing keys must exist before they are read: on a first launch SystemCounter is created
        // as 1, then counted and stored as 2.
        Sys.InitLine("SystemCounter", "1", 0);
        Sys.InitLine("RateCounter", "2", 0);
        launchCounter = PlayerPrefs.GetInt("SystemCounter");
        rateCounter = PlayerPrefs.GetInt("RateCounter");
        launchCounter += 1;
        PlayerPrefs.SetInt("SystemCounter", launchCounter);
    }

    public static string GetLocalDataPath() => LocalDataFolder.Get("spindrome.data");

    public static bool isiPhone8() => Globals.isiPhone8();

    public static bool isIPad() => Globals.isIPad();

    /// <summary>
    /// The salted step takes the hexadecimal digest of the bytes, not the bytes themselves.
    /// </summary>
    public static string? GetMD5Hash(byte[]? bytes) =>
        bytes == null || bytes.Length == 0 ? null : MD5.MD5Encode(MD5.MD5Sum(bytes));

    public static string Base64ToString(string text) => Globals.Base64ToString(text);

    public static string StringToBase64(string text) => Globals.StringToBase64(text);

    /// <summary>The signed upload address for this name, title and score; null when the upload secret is not configured.</summary>
    public static string? GetPostScoreUrl(string playerName, string title, int val) => ScoreRequest.UploadUrl(playerName, title, val);

    public static string GetScoreRankUrl(string title, string period) => ScoreRequest.RankingUrl(title, period);

    /// <summary>
    /// Clearing bRateChecked lets the next Awake load the profile again.
    /// </summary>
    internal static void ResetProcessState()
    {
        MORE_GAME_URL = Configuration.Get("MORE_GAME_URL") ?? "";
        MORE_GAME_MD5_URL = Configuration.Get("MORE_GAME_MD5_URL") ?? "";
        showUserStats = null;
        addUserStats = null;
        menu = null;
        playerName = "Player";
        ch = 0;
        bestScore = 0;
        lastSendedScore = 0;
        nameChanged = 0;
        rateCounter = 0;
        launchCounter = 0;
        bRateChecked = false;
    }
}
