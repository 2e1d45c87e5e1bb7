using System.Globalization;
using System.Text;
using Spindrome.Engine;
using Spindrome.Frontend2D.Share;
using Spindrome.Services.Plugin;

namespace Spindrome.Frontend2D.Profile;

/// <summary>
/// Loads, verifies and saves the player profile kept under hash guards in the preferences store; also opens the
/// share pages and holds the 2D screen's small number helpers.
/// </summary>
public static class Sys
{
    private const string DefaultName = "Player";

    /// <summary>Loads the profile into <see cref="PwGlobals"/>; 1 when a guard shows an edited profile (then reset), else 0.</summary>
    public static int Load()
    {
        var old = PlayerPrefs.GetInt("counter", 0);
        PlayerPrefs.SetInt("counter", old + 1);
        if (old == 0)
        {
            StartNewParts();
        }

        PwGlobals.bestScore = PlayerPrefs.GetInt("Gold", 0);
        PwGlobals.lastSendedScore = PlayerPrefs.GetInt("PlayerLastSendedScore", 0);
        PwGlobals.nameChanged = PlayerPrefs.GetInt("NameChanged", 0);
        PwGlobals.playerName = PlayerPrefs.GetString("PlayerName", DefaultName);

        var nameHash = PlayerPrefs.GetString("PlayerNameHash", "");
        var goldHash = PlayerPrefs.GetString("SystemHash2", "");
        var sentHash = PlayerPrefs.GetString("SystemHash", "");

        if (nameHash == NameGuard(PwGlobals.playerName)
            && goldHash == GoldGuard(PwGlobals.bestScore)
            && sentHash == SentGuard(PwGlobals.lastSendedScore))
        {
            return 0;
        }

        PwGlobals.playerName = DefaultName;
        PwGlobals.bestScore = 0;
        PwGlobals.lastSendedScore = 0;
        PwGlobals.nameChanged = 0;
        PlayerPrefs.SetString("PlayerName", DefaultName);
        PlayerPrefs.SetString("PlayerNameHash", NameGuard(DefaultName));
        PlayerPrefs.SetInt("NameChanged", 0);
        SaveSendScore();
        SaveCoin(0);

        // A profile without guards on the very first load is a new player, not tampering.
        return old != 0 ? 1 : 0;
    }

    /// <summary>
    /// The profile is first loaded when the leaderboard first opens, and runs before that may already have recorded
    /// a best score under its guard. A part of the profile never written (neither value nor guard) is a new player's
    /// and starts at its default; only a part that is there without its guard counts as edited.
    /// </summary>
    private static void StartNewParts()
    {
        if (!PlayerPrefs.HasKey("PlayerName") && !PlayerPrefs.HasKey("PlayerNameHash"))
        {
            PlayerPrefs.SetString("PlayerName", DefaultName);
            PlayerPrefs.SetString("PlayerNameHash", NameGuard(DefaultName));
            PlayerPrefs.SetInt("NameChanged", 0);
        }

        if (!PlayerPrefs.HasKey("PlayerLastSendedScore") && !PlayerPrefs.HasKey("SystemHash"))
        {
            PlayerPrefs.SetInt("PlayerLastSendedScore", 0);
            PlayerPrefs.SetString("SystemHash", SentGuard(0));
        }

        if (!PlayerPrefs.HasKey("Gold") && !PlayerPrefs.HasKey("SystemHash2"))
        {
            PlayerPrefs.SetInt("Gold", 0);
            PlayerPrefs.SetString("SystemHash2", GoldGuard(0));
        }
    }

    public static void SaveName()
    {
        PlayerPrefs.SetString("PlayerName", PwGlobals.playerName);
        PlayerPrefs.SetString("PlayerNameHash", NameGuard(PwGlobals.playerName));
        PlayerPrefs.SetInt("NameChanged", 1);
        PwGlobals.nameChanged = 1;
    }

    public static void SaveSendScore()
    {
        PwGlobals.lastSendedScore = PwGlobals.bestScore;
        PlayerPrefs.SetInt("PlayerLastSendedScore", PwGlobals.lastSendedScore);
        PlayerPrefs.SetString("SystemHash", SentGuard(PwGlobals.lastSendedScore));
    }

    public static void SaveCoin(int gold)
    {
        PwGlobals.bestScore = gold;
        PlayerPrefs.SetInt("Gold", gold);
        PlayerPrefs.SetString("SystemHash2", GoldGuard(gold));
    }

    /// <summary>Writes a default preference only when the key is missing: type 0 integer, 1 float, 2 text, else the integer 0.</summary>
    public static void InitLine(string name, string val, int type)
    {
        if (PlayerPrefs.HasKey(name))
        {
            return;
        }

        switch (type)
        {
            case 2:
                PlayerPrefs.SetString(name, val);
                break;
            case 1:
                PlayerPrefs.SetFloat(name, float.Parse(val, NumberStyles.Float, CultureInfo.InvariantCulture));
                break;
            case 0:
                PlayerPrefs.SetInt(name, int.Parse(val, NumberStyles.Integer, CultureInfo.InvariantCulture));
                break;
            default:
                PlayerPrefs.SetInt(name, 0);
                break;
        }
    }

    public static void ShareFacebook(string appId, string url, string title, string caption, string description) =>
        ShareLinks.Open(ShareLinks.Facebook(appId, url, title, caption, description));

    public static void ShareVk(string url, string title, string description) =>
        ShareLinks.Open(ShareLinks.Vk(url, title, description));

    /// <summary>Shared posts carry no picture.</summary>
    public static string GetShareImage() => "";

    /// <summary>A space before every group of three characters counted from the right: "1234567" -> "1 234 567".</summary>
    public static string NormalizeTextScore(string? text)
    {
        if (text == null || text.Length <= 3)
        {
            return text ?? "";
        }

        var head = text.Length % 3 == 0 ? 3 : text.Length % 3;
        var grouped = new StringBuilder(text.Length + (text.Length / 3));
        grouped.Append(text, 0, head);
        for (var i = head; i < text.Length; i += 3)
        {
            grouped.Append(' ').Append(text, i, 3);
        }

        return grouped.ToString();
    }

    /// <summary>The unit vector (sin, cos) of an angle in degrees: 0 points up, 90 right.</summary>
    public static Vector2 AngleToVector2(float deg)
    {
        var radians = deg * Mathf.Deg2Rad;
        return new Vector2(Mathf.Sin(radians), Mathf.Cos(radians));
    }

    public static int BoolToInt(bool value) => value ? 1 : 0;

    /// <summary>From a to b, easing in and out along half a sine wave; t is clamped to 0..1.</summary>
    public static float SmoothLerp(float a, float b, float t) =>
        Mathf.Lerp(a, b, (Mathf.Sin(Mathf.Lerp(-Mathf.PI / 2f, Mathf.PI / 2f, t)) + 1f) / 2f);

    /// <summary>The angle's size rounded to a multiple of step (halves to even), less whole turns, with the angle's
    /// sign. A step of 0 leaves the size unrounded.</summary>
    public static float StepAngle(float angle, float step)
    {
        var size = MathF.Abs(angle);
        var unit = MathF.Abs(step);
        if (unit != 0f)
        {
            size = MathF.Round(size / unit, MidpointRounding.ToEven) * unit;
        }

        size %= 360f;
        return angle < 0f ? -size : size;
    }

    private static string NameGuard(string name) => MD5.MD5Sum(name + RequiredSetting.Get("NAME_GUARD_SECRET"));

    private static string GoldGuard(int score) => ScoreGuard(score, "GOLD_GUARD_SECRET");

    private static string SentGuard(int score) => ScoreGuard(score, "SENT_GUARD_SECRET");

    private static string ScoreGuard(int score, string secretName) =>
        MD5.MD5Sum(score.ToString(CultureInfo.InvariantCulture) + RequiredSetting.Get(secretName));
}
