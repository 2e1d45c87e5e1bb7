/*
 * Checks how the settings record is kept: fifteen whole numbers joined by underscores, encrypted
 * with a password and stored as Base64 under one PlayerPrefs key. Init loads the record or falls
 * back to the defaults, SetInt changes memory only, WriteChannel stores the values and OpenChannel
 * reads them back. The password comes from an environment variable set for each test. Restart
 * resets the process state but leaves the stored files, which is how the tests tell saved values
 * from values in memory. Two tests rebuild the encryption with the .NET primitives to pin the
 * stored format.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Spindrome.Engine;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Tests.World;

[Collection("ProcessState")]
public sealed class SettingsRecordTests : ProcessStateTest
{
    private const string Password = "t3stPassw";
    private static readonly string PasswordVariable = "SPINDROME_" + SecurePlayerPrefs.PasswordSetting;

    public SettingsRecordTests()
    {
        Environment.SetEnvironmentVariable(PasswordVariable, Password);
        ProcessState.ResetAll();
    }

    /// <summary>A relaunch: fresh process state over the same stored files.</summary>
    private static void Restart() => ProcessState.ResetAll();

    private static List<string> CaptureLog()
    {
        var lines = new List<string>();
        // Only messages logged after this call reach the list, so it has to run before the code
        // whose log is checked.
        Debug.listener = (_, message) => lines.Add(message);
        return lines;
    }

    [Fact]
    public void TheShippedSettingsHoldANineCharacterPassword()
    {
        // With the variable removed, the lookup has to find the password in the shipped settings.
        // Only its length is compared.
        Environment.SetEnvironmentVariable(PasswordVariable, null);
        ProcessState.ResetAll();

        Assert.Equal(9, Configuration.Get(SecurePlayerPrefs.PasswordSetting)?.Length);
    }

    [Fact]
    public void WithoutAPasswordTheDefaultsAreUsedAndTheStoredRecordIsKept()
    {
        PlayerPrefs.SetString(SecurePlayerPrefs.KEY, "stored before");
        Environment.SetEnvironmentVariable(PasswordVariable, null);
        // Both sources of a password are now gone: the variable is unset and the settings path
        // points to no file.
        Configuration.settingsPath = Path.Combine(home, "missing.json");
        var log = CaptureLog();

        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(Keys.best, 5);
        SecurePlayerPrefs.WriteChannel();

        // A default slot reads 1, so the defaults are in memory even though the record could not
        // be opened. WriteChannel must then leave the stored text alone, as overwriting it would
        // lose a record that a later launch with the password could still read.
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.bar));
        Assert.Equal("stored before", PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void FirstLaunchStoresAndLoadsTheDefaultRecord()
    {
        SecurePlayerPrefs.Init();

        Assert.Equal([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0], SecurePlayerPrefs.current_values);
        var stored = PlayerPrefs.GetString(SecurePlayerPrefs.KEY, "");
        // Fifteen digits and fourteen underscores make 29 bytes, padded to 32 for whole DES
        // blocks. The 8-byte IV in front brings that to 40 bytes, which is 56 Base64 characters
        // ending in "==".
        Assert.Equal(56, stored.Length);
        Assert.EndsWith("==", stored);

        Restart();
        Assert.Equal(stored, PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));
    }

    [Fact]
    public void TwoWritesOfTheSameValuesDifferAndLoadAlike()
    {
        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(Keys.best, 321);
        SecurePlayerPrefs.WriteChannel();
        var first = PlayerPrefs.GetString(SecurePlayerPrefs.KEY, "");
        SecurePlayerPrefs.WriteChannel();
        var second = PlayerPrefs.GetString(SecurePlayerPrefs.KEY, "");

        // Each write uses a new IV, so equal values give different texts. Comparing stored texts
        // therefore cannot tell whether the values changed.
        Assert.NotEqual(first, second);
        foreach (var text in new[] { first, second })
        {
            PlayerPrefs.SetString(SecurePlayerPrefs.KEY, text);
            // Clearing the slot in memory means that 321 can only come from the text being opened.
            SecurePlayerPrefs.SetInt(Keys.best, 0);
            SecurePlayerPrefs.OpenChannel();
            Assert.Equal(321, SecurePlayerPrefs.GetInt(Keys.best));
        }
    }

    /// <summary>
    /// The rows take in negative numbers, both ends of the int range, and slots 12 to 14 reached by
    /// a cast.
    /// </summary>
    [Theory]
    [InlineData(Keys.passi, -7)]
    [InlineData(Keys.colore, 4)]
    [InlineData(Keys.no_ads, int.MinValue)]
    [InlineData((Keys)12, 12)]
    [InlineData((Keys)13, int.MaxValue)]
    [InlineData((Keys)14, -1)]
    public void EverySlotIsCarriedThroughAWriteAndARestart(Keys slot, int value)
    {
        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(slot, value);
        SecurePlayerPrefs.WriteChannel();

        Restart();
        SecurePlayerPrefs.Init();

        Assert.Equal(value, SecurePlayerPrefs.GetInt(slot));
        // A slot that was not set must keep its default of 1, so the write carries the whole
        // record and not just the changed slot.
        Assert.Equal(1, SecurePlayerPrefs.GetInt(Keys.volume));
    }

    [Fact]
    public void SetIntWithoutWriteChannelIsLostAtRestart()
    {
        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(Keys.morti, 9);

        Restart();
        SecurePlayerPrefs.Init();

        // The 0 comes from the default record that the first Init stored; the 9 never left memory.
        Assert.Equal(0, SecurePlayerPrefs.GetInt(Keys.morti));
    }

    [Fact]
    public void NumbersAreWrittenAndReadInTheInvariantCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // This culture writes negative numbers with U+2212 instead of "-".
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
            SecurePlayerPrefs.Init();
            SecurePlayerPrefs.SetInt(Keys.passi, -5);
            SecurePlayerPrefs.WriteChannel();

            // Decrypting the stored text shows the written form itself. A reload alone would also
            // pass if writing and reading both used the culture's own minus sign.
            Assert.True(new DESEncryption().TryDecrypt(PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""), Password, out var plain));
            Assert.Equal("1_0_0_-5_0_0_1_0_0_0_0_0_0_0_0", plain);
            SecurePlayerPrefs.OpenChannel();
            Assert.Equal(-5, SecurePlayerPrefs.GetInt(Keys.passi));
        }
        finally
        {
            // The culture is put back even when an assertion fails, so code that runs later on
            // this thread is not affected.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The first entry is a label and the next four are stored as they stand. The others are
    /// encrypted with the right password, so their contents are what fails: fourteen parts, a
    /// letter, a fraction, a leading space, a number above int.MaxValue, and no text.
    /// </summary>
    public static TheoryData<string> UnreadableRecords => new()
    {
        "written under another password",
        "not Base64 at all!",
        "AAAA",
        "AAAAAAAAAAA=",
        "AAAAAAAAAAAAAAAAAA==",
        "1_0_0_0_0_0_1_0_0_0_0_0_0_0",
        "1_0_0_0_0_0_1_0_0_0_0_0_0_0_x",
        "1_0_0_0_0_0_1_0_0_0_0_0_0_0_1.5",
        "1_0_0_0_0_0_1_0_0_0_0_0_0_0_ 3",
        "1_0_0_0_0_0_1_0_0_0_0_0_0_0_99999999999",
        "",
    };

    [Theory]
    [MemberData(nameof(UnreadableRecords))]
    public void AnUnreadableRecordLoadsTheDefaultAndKeepsTheStoredTextUntilTheNextWrite(string record)
    {
        // The label stands for fifteen valid numbers under a different password, so nothing but
        // the password is wrong with that record.
        var stored = record switch
        {
            "written under another password" => new DESEncryption().Encrypt("5_5_5_5_5_5_5_5_5_5_5_5_5_5_5", "other0pwd"),
            // Not Base64; shorter than an IV; an IV alone; an IV and part of a block.
            "not Base64 at all!" or "AAAA" or "AAAAAAAAAAA=" or "AAAAAAAAAAAAAAAAAA==" => record,
            _ => new DESEncryption().Encrypt(record, Password),
        };
        PlayerPrefs.SetString(SecurePlayerPrefs.KEY, stored);
        var log = CaptureLog();

        SecurePlayerPrefs.Init();

        Assert.Equal([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0], SecurePlayerPrefs.current_values);
        // A failed load must not overwrite the stored text; only the explicit WriteChannel below
        // replaces it.
        Assert.Equal(stored, PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));
        // One line reports the failure, and it may reveal neither the password nor the stored
        // text.
        var line = Assert.Single(log);
        Assert.DoesNotContain(Password, line);
        Assert.True(stored.Length == 0 || !line.Contains(stored, StringComparison.Ordinal));

        SecurePlayerPrefs.WriteChannel();
        Assert.NotEqual(stored, PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));
    }

    [Fact]
    public void PartsAfterTheFifteenthAreIgnored()
    {
        // The sixteenth part is a number and the seventeenth is "x", which would make the record
        // unreadable if it stood among the first fifteen.
        PlayerPrefs.SetString(SecurePlayerPrefs.KEY, new DESEncryption().Encrypt("0_1_2_3_4_5_6_7_8_9_10_11_12_13_14_15_x", Password));

        SecurePlayerPrefs.Init();

        Assert.Equal(Enumerable.Range(0, 15), SecurePlayerPrefs.current_values);
    }

    [Fact]
    public void EncryptRejectsMissingArguments()
    {
        var des = new DESEncryption();

        // ThrowsAny also accepts derived types such as ArgumentNullException; the parameter name
        // shows which argument was rejected.
        Assert.Equal("plainText", Assert.ThrowsAny<ArgumentException>(() => des.Encrypt(null!, Password)).ParamName);
        Assert.Equal("password", Assert.ThrowsAny<ArgumentException>(() => des.Encrypt("1", "")).ParamName);
        Assert.Equal("password", Assert.ThrowsAny<ArgumentException>(() => des.Encrypt("1", null!)).ParamName);
    }

    [Theory]
    [InlineData("", Password)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", "")]
    public void TryDecryptOfMissingArgumentsGivesFalseAndAnEmptyText(string cipherText, string password)
    {
        // Unlike Encrypt, TryDecrypt reports a missing argument by its result and does not throw,
        // and the out text is empty rather than null.
        Assert.False(new DESEncryption().TryDecrypt(cipherText, password, out var plain));
        Assert.Equal("", plain);
    }

    [Fact]
    public void AStoredRecordDecryptsWithTheStandardPrimitives()
    {
        SecurePlayerPrefs.Init();
        SecurePlayerPrefs.SetInt(Keys.best, 42);
        SecurePlayerPrefs.SetInt(Keys.passi, -3);
        SecurePlayerPrefs.WriteChannel();

        var stored = Convert.FromBase64String(PlayerPrefs.GetString(SecurePlayerPrefs.KEY, ""));
        // The first 8 bytes serve twice, as the CBC IV and as the salt for the key. Changing the
        // salt, the 1000 rounds, SHA-1 or the 8-byte key length would make records already stored
        // unreadable.
        var iv = stored[..8];
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Password), iv, 1000, HashAlgorithmName.SHA1, 8);
        using var des = DES.Create();
        des.Key = key;
        var plain = des.DecryptCbc(stored[8..], iv, PaddingMode.PKCS7);

        // The values set above appear at index 3 (passi) and index 5 (best), which also pins the
        // order of the slots.
        Assert.Equal("1_0_0_-3_0_42_1_0_0_0_0_0_0_0_0", Encoding.UTF8.GetString(plain));
    }

    /// <summary>
    /// This is the reverse direction: a record made without the game's own code must load, with or
    /// without a UTF-8 byte order mark before the first number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordBuiltWithTheStandardPrimitivesLoads(bool byteOrderMark)
    {
        var iv = RandomNumberGenerator.GetBytes(8);
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(Password), iv, 1000, HashAlgorithmName.SHA1, 8);
        using var des = DES.Create();
        des.Key = key;
        // The spread covers the whole conditional, so either the mark or nothing precedes the
        // text. Slots mostly hold their own index, which makes a shifted slot show up.
        byte[] plain = [.. byteOrderMark ? Encoding.UTF8.Preamble : [], .. Encoding.UTF8.GetBytes("0_1_2_3_4_5_2_7_8_6_10_11_0_0_0")];
        var cipher = des.EncryptCbc(plain, iv, PaddingMode.PKCS7);
        PlayerPrefs.SetString(SecurePlayerPrefs.KEY, Convert.ToBase64String([.. iv, .. cipher]));

        SecurePlayerPrefs.Init();

        Assert.Equal([0, 1, 2, 3, 4, 5, 2, 7, 8, 6, 10, 11, 0, 0, 0], SecurePlayerPrefs.current_values);
    }
}
