/*
 * Checks that the player profile survives from one process to the next and that values edited
 * behind its guards are caught. A guard is the MD5 of a value's text followed by a secret from
 * Configuration, kept in PlayerPrefs beside the value. The tests write through the save methods of
 * Sys or straight into PlayerPrefs, then call Relaunch, which drops the process state but keeps
 * the stored files. Sys.Load then fills PwGlobals and returns 0 for a profile it accepts or 1 for
 * one it had to reset.
 */
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class ProfileTests : IdentityTest
{
    private static string Guard(string value, string secretName) =>
        MD5.MD5Sum(value + Configuration.Get(secretName));

    [Fact]
    public void FirstLoadIsANewPlayerWithGuardsWritten()
    {
        Assert.Equal(0, Sys.Load());

        Assert.Equal(1, PlayerPrefs.GetInt("counter"));
        Assert.Equal("Player", PwGlobals.playerName);
        Assert.Equal(Guard("Player", "NAME_GUARD_SECRET"), PlayerPrefs.GetString("PlayerNameHash"));
        Assert.Equal(Guard("0", "GOLD_GUARD_SECRET"), PlayerPrefs.GetString("SystemHash2"));
        Assert.Equal(Guard("0", "SENT_GUARD_SECRET"), PlayerPrefs.GetString("SystemHash"));
        // The default of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(0, PlayerPrefs.GetInt("NameChanged", -1));

        Relaunch();
        Assert.Equal(0, Sys.Load());
        Assert.Equal(2, PlayerPrefs.GetInt("counter"));
    }

    [Theory]
    [InlineData(true, 700)]
    [InlineData(false, 0)]
    public void OnTheFirstLoadABestRecordedUnderItsGuardIsKeptAndAnUnguardedOneIsNot(bool guarded, int kept)
    {
        if (guarded)
        {
            Sys.SaveCoin(700);
        }
        else
        {
            // Written straight to the store, the 700 has no guard beside it. The first load still
            // returns 0, but drops the score.
            PlayerPrefs.SetInt("Gold", 700);
        }

        Assert.Equal(0, Sys.Load());

        Assert.Equal((kept, kept), (PwGlobals.bestScore, PlayerPrefs.GetInt("Gold")));
        Assert.Equal(("Player", 0, 0), (PwGlobals.playerName, PwGlobals.lastSendedScore, PwGlobals.nameChanged));
        Relaunch();
        // A result of 0 here shows that the first load left guards that match what it kept, be it
        // 700 or 0.
        Assert.Equal(0, Sys.Load());
        Assert.Equal(kept, PwGlobals.bestScore);
    }

    [Fact]
    public void SavedProfileLoadsBackInTheNextProcess()
    {
        Sys.Load();
        PwGlobals.playerName = "Ada & Bob";
        Sys.SaveName();
        // A negative best is valid, and its guard covers the text with the sign, "-12".
        // SaveSendScore then records this best as the last one sent.
        Sys.SaveCoin(-12);
        Sys.SaveSendScore();

        Relaunch();

        Assert.Equal(0, Sys.Load());
        Assert.Equal("Ada & Bob", PwGlobals.playerName);
        Assert.Equal(1, PwGlobals.nameChanged);
        Assert.Equal(-12, PwGlobals.bestScore);
        Assert.Equal(-12, PwGlobals.lastSendedScore);
        Assert.Equal(Guard("-12", "GOLD_GUARD_SECRET"), PlayerPrefs.GetString("SystemHash2"));
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("PlayerLastSendedScore")]
    [InlineData("PlayerName")]
    [InlineData("EmptyGuard")]
    public void EditedProfileIsResetAndFlagged(string edit)
    {
        Sys.Load();
        PwGlobals.playerName = "Ada";
        Sys.SaveName();
        Sys.SaveCoin(40);
        Sys.SaveSendScore();
        // The edit comes after the relaunch, so the next load meets a changed value beside a guard
        // made for the old one.
        Relaunch();
        switch (edit)
        {
            case "PlayerName":
                PlayerPrefs.SetString("PlayerName", "Eve");
                break;
            case "EmptyGuard":
                // The value stays as it was; an emptied guard alone is enough for a reset.
                PlayerPrefs.SetString("SystemHash", "");
                break;
            default:
                // For Gold, the guard was made for "40" while the value now reads 5000.
                PlayerPrefs.SetInt(edit, 5000);
                break;
        }

        Assert.Equal(1, Sys.Load());

        Assert.Equal(("Player", 0, 0, 0), (PwGlobals.playerName, PwGlobals.bestScore, PwGlobals.lastSendedScore, PwGlobals.nameChanged));
        Assert.Equal(0, PlayerPrefs.GetInt("Gold", -1));
        Assert.Equal("Player", PlayerPrefs.GetString("PlayerName"));
        Assert.Equal(0, PlayerPrefs.GetInt("NameChanged", -1));
        Relaunch();
        // The reset also renews the guards, so the same edit is not reported again by the next
        // process.
        Assert.Equal(0, Sys.Load());
    }

    [Fact]
    public void AMissingSecretIsNamedOnceAndTheProfileStillWorks()
    {
        var settings = Path.Combine(home, "settings.json");
        File.WriteAllText(settings, "{}");
        Configuration.ResetProcessState();
        Configuration.settingsPath = settings;

        Assert.Equal(0, Sys.Load());
        Sys.SaveName();
        Assert.Equal(0, Sys.Load());

        // Two loads and a save all need the secret, yet the log names it on one line only.
        Assert.Single(log, line => line.Contains("NAME_GUARD_SECRET"));
    }

    [Theory]
    [InlineData(0, "7", 7)]
    [InlineData(1, "2.5", 2.5f)]
    [InlineData(2, "two", "two")]
    [InlineData(9, "7", 0)]
    public void InitLineWritesOnlyMissingKeys(int type, string val, object expected)
    {

        Sys.InitLine("k", val, type);
        // Each arm is boxed with its own type, so an int is compared with an int. For type 9 the
        // "7" is not used: the key reads 0, not the default of -1.
        object stored = expected switch
        {
            int => PlayerPrefs.GetInt("k", -1),
            float => PlayerPrefs.GetFloat("k", -1f),
            _ => PlayerPrefs.GetString("k", "missing"),
        };
        Assert.Equal(expected, stored);

        // The key already holds a value, so InitLine must leave it alone whatever the type says.
        PlayerPrefs.SetString("kept", "mine");
        Sys.InitLine("kept", val, type);
        Assert.Equal("mine", PlayerPrefs.GetString("kept"));
    }

    [Fact]
    public void Md5TextsAreLowerCaseHex()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5.MD5Sum("abc"));
        // A player's name is hashed as UTF-8: the score server checks the same digest.
        Assert.Equal("4be2cb14a196c8d8705c1d53c8894af7", MD5.MD5Sum("Zoë 日本"));
        Assert.Equal("cba", MD5.Reverse("abc"));
        Assert.Null(MD5.MD5Encode(null));
        Assert.Null(PwGlobals.GetMD5Hash([]));
    }
}
