using System.Globalization;
using Spindrome.Engine;
using Spindrome.Services.Plugin;

namespace Spindrome.Frontend2D.Profile;

/// <summary>Loads, verifies and saves the player profile kept under hash guards in the preferences store.</summary>
public static class Sys
{
    private const string DefaultName = "Player";

    /// <summary>Loads the profile into <see cref="PwGlobals"/>; 1 when a guard shows an edited profile (then reset), else 0.</summary>
    public static int Load()
    {
        var old = PlayerPrefs.GetInt("counter", 0);
        PlayerPrefs.SetInt("counter", old + 1);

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

    private static string NameGuard(string name) => MD5.MD5Sum(name + RequiredSetting.Get("NAME_GUARD_SECRET"));

    private static string GoldGuard(int score) => ScoreGuard(score, "GOLD_GUARD_SECRET");

    private static string SentGuard(int score) => ScoreGuard(score, "SENT_GUARD_SECRET");

    private static string ScoreGuard(int score, string secretName) =>
        MD5.MD5Sum(score.ToString(CultureInfo.InvariantCulture) + RequiredSetting.Get(secretName));
}
