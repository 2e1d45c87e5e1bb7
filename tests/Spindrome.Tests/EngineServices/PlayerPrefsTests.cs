/*
 * Exercises the preferences store together with its files. Values change in memory, reach
 * prefs.json on Save or on quitting, and are read back after ResetProcessState has dropped the
 * memory. Tests of loading put a prepared file in place before their first PlayerPrefs call. The
 * neighbouring ".bak", ".tmp" and ".corrupt-" files show how a save keeps the previous content and
 * how a load recovers from damage.
 */
using System.Text;
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class PlayerPrefsTests : IDisposable
{
    private readonly ServicesContext context = new();

    private string PrefsPath => Path.Combine(context.PreferencesFolder, "prefs.json");

    public void Dispose() => context.Dispose();

    [Fact]
    public void ValuesSurviveANewStoreWithTheirTypes()
    {
        PlayerPrefs.SetInt("runs", 42);
        // A whole number on purpose: the store must still know it as a float after reloading.
        PlayerPrefs.SetFloat("volume", 1f);
        PlayerPrefs.SetString("name", "Ünïcode \"quoted\"");
        PlayerPrefs.SetInt("gone", 1);
        PlayerPrefs.DeleteKey("gone");
        PlayerPrefs.Save();

        // Without the reset the reads below would be answered from memory and prove nothing about
        // the file.
        PlayerPrefs.ResetProcessState();

        Assert.Equal(42, PlayerPrefs.GetInt("runs"));
        Assert.Equal(1f, PlayerPrefs.GetFloat("volume"));
        Assert.Equal("Ünïcode \"quoted\"", PlayerPrefs.GetString("name"));
        Assert.False(PlayerPrefs.HasKey("gone"));
        // Kinds are not converted: asking for a float as an int, or an int as a string, gives the
        // default.
        Assert.Equal(7, PlayerPrefs.GetInt("volume", 7));
        Assert.Equal("none", PlayerPrefs.GetString("runs", "none"));
    }

    [Fact]
    public void NothingIsWrittenUntilSomethingChanged()
    {
        // Reading a missing key must not count as a change, or the save would create a file.
        PlayerPrefs.GetInt("runs");
        PlayerPrefs.Save();
        Assert.False(File.Exists(PrefsPath));

        PlayerPrefs.SetInt("runs", 1);
        PlayerPrefs.Save();
        var written = File.GetLastWriteTimeUtc(PrefsPath);
        // Sets the time an hour back, so that a rewrite would show even where file times are
        // coarse.
        File.SetLastWriteTimeUtc(PrefsPath, written.AddHours(-1));

        // Setting the value already stored is no change either, so this save must leave the file
        // alone.
        PlayerPrefs.SetInt("runs", 1);
        PlayerPrefs.Save();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(PrefsPath));
    }

    [Fact]
    public void ASaveKeepsTheReplacedFileAsBackup()
    {
        PlayerPrefs.SetInt("runs", 1);
        PlayerPrefs.Save();
        PlayerPrefs.SetInt("runs", 2);
        PlayerPrefs.Save();
        PlayerPrefs.SetInt("runs", 3);
        PlayerPrefs.Save();

        // After saving 1, 2 and 3 the backup holds 2: it is replaced at each of these saves and
        // does not stay at the first version.
        Assert.Contains("2", File.ReadAllText(PrefsPath + ".bak"));
        Assert.Contains("3", File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    /// <summary>
    /// A cut-off object, valid JSON whose root is an array, and a byte that is not UTF-8: each
    /// makes the whole file count as damaged.
    /// </summary>
    [Theory]
    [InlineData("{ \"runs\": 3, ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"name\": \"\u00ff\" }")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damaged)
    {
        // Written byte for byte, so that a character above 0x7f is a byte that is not UTF-8.
        Directory.CreateDirectory(context.PreferencesFolder);
        File.WriteAllText(PrefsPath, damaged, Encoding.Latin1);
        // Its values differ from those in the damaged texts, so the reads below show which file
        // was loaded.
        File.WriteAllText(PrefsPath + ".bak", "{ \"runs\": 5, \"speed\": 2.5 }");

        Assert.Equal(5, PlayerPrefs.GetInt("runs"));
        Assert.Equal(2.5f, PlayerPrefs.GetFloat("speed"));

        var aside = Assert.Single(Directory.GetFiles(context.PreferencesFolder, "prefs.json.corrupt-*"));
        // Latin-1 maps each byte to one character, so this compares the file set aside byte for
        // byte.
        Assert.Equal(damaged, File.ReadAllText(aside, Encoding.Latin1));
        Assert.Contains(context.Log, e => e.Type == LogType.Warning && e.Text.Contains("damaged"));
    }

    /// <summary>
    /// Besides JSON kinds that are neither number nor string, this covers numbers out of range:
    /// 99999999999 is above the int maximum of 2147483647, and 1e39 above the float maximum of
    /// about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{ \"inner\": 1 }")]
    [InlineData("[1]")]
    [InlineData("99999999999")]
    [InlineData("1e39")]
    public void AnEntryOfAKindTheStoreDoesNotHoldIsLeftOutAndTheRestKept(string odd)
    {
        Directory.CreateDirectory(context.PreferencesFolder);
        File.WriteAllText(PrefsPath, $"{{ \"runs\": 3, \"odd\": {odd}, \"name\": \"ann\" }}");

        Assert.Equal(3, PlayerPrefs.GetInt("runs"));
        Assert.Equal("ann", PlayerPrefs.GetString("name"));
        Assert.False(PlayerPrefs.HasKey("odd"));

        // One odd entry is not damage: the file stays in place, and a single warning names the key
        // left out.
        Assert.Empty(Directory.GetFiles(context.PreferencesFolder, "prefs.json.corrupt-*"));
        var warning = Assert.Single(context.Log, e => e.Type == LogType.Warning);
        Assert.Contains("were left out: odd.", warning.Text);
    }

    [Fact]
    public void ALinkPlantedAtTheTemporaryFileIsNotWrittenThrough()
    {
        Directory.CreateDirectory(context.PreferencesFolder);
        var victim = Path.Combine(context.Home, "victim.txt");
        File.WriteAllText(victim, "keep me");
        // The link has the name a save uses for its temporary file; writing through it would
        // overwrite the victim.
        File.CreateSymbolicLink(PrefsPath + ".tmp", victim);

        PlayerPrefs.SetInt("runs", 1);
        PlayerPrefs.Save();

        Assert.Equal("keep me", File.ReadAllText(victim));
        // The save still has to succeed, not merely spare the victim.
        Assert.Contains("\"runs\": 1", File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void APreferencesFileThatIsALinkIsWrittenThroughToItsTarget()
    {
        var dotfiles = Directory.CreateDirectory(Path.Combine(context.Home, "dotfiles")).FullName;
        var target = Path.Combine(dotfiles, "prefs.json");
        File.WriteAllText(target, "{ \"runs\": 1 }");
        Directory.CreateDirectory(context.PreferencesFolder);
        File.CreateSymbolicLink(PrefsPath, target);

        Assert.Equal(1, PlayerPrefs.GetInt("runs"));
        PlayerPrefs.SetInt("runs", 2);
        PlayerPrefs.Save();

        // Moving a new file over the link would turn it into an ordinary file and leave the target
        // with the old value.
        Assert.Equal(target, new FileInfo(PrefsPath).LinkTarget);
        Assert.Contains("\"runs\": 2", File.ReadAllText(target));
        Assert.Contains("\"runs\": 1", File.ReadAllText(target + ".bak"));
        // The backup belongs beside the target, with no temporary file left there. The names are
        // sorted because GetFiles promises no order.
        Assert.Equal(["prefs.json", "prefs.json.bak"], Directory.GetFiles(dotfiles).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ALinkToNothingCountsAsNoFileAndIsReplacedOnSave()
    {
        Directory.CreateDirectory(context.PreferencesFolder);
        // The folder "gone" does not exist, so there is no target to write through to.
        File.CreateSymbolicLink(PrefsPath, Path.Combine(context.Home, "gone", "prefs.json"));

        Assert.False(PlayerPrefs.HasKey("runs"));
        PlayerPrefs.SetInt("runs", 2);
        PlayerPrefs.Save();

        // A null target means that the path is now an ordinary file.
        Assert.Null(new FileInfo(PrefsPath).LinkTarget);
        PlayerPrefs.ResetProcessState();
        Assert.Equal(2, PlayerPrefs.GetInt("runs"));
    }

    [Fact]
    public void AFileWithAByteOrderMarkIsNotDamaged()
    {
        Directory.CreateDirectory(context.PreferencesFolder);
        File.WriteAllText(PrefsPath, "{ \"runs\": 3 }", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(3, PlayerPrefs.GetInt("runs"));
        Assert.Empty(Directory.GetFiles(context.PreferencesFolder, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void ADamagedFileWithoutAGoodBackupStartsEmpty()
    {
        Directory.CreateDirectory(context.PreferencesFolder);
        // Both the file and its backup are unreadable, so there is nothing to recover; the empty
        // store must still accept and save new values.
        File.WriteAllBytes(PrefsPath, Encoding.UTF8.GetBytes("\0\0garbage"));
        File.WriteAllText(PrefsPath + ".bak", "{ \"runs\": \"");

        Assert.False(PlayerPrefs.HasKey("runs"));
        PlayerPrefs.SetInt("runs", 9);
        PlayerPrefs.Save();

        PlayerPrefs.ResetProcessState();
        Assert.Equal(9, PlayerPrefs.GetInt("runs"));
    }

    [Fact]
    public void DeleteAllEmptiesTheStore()
    {
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetString("b", "x");
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        PlayerPrefs.ResetProcessState();

        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    [Fact]
    public void QuittingSaves()
    {
        PlayerPrefs.SetInt("runs", 4);
        // Save is not called, so the value can reach the file only through quitting.
        Application.HostQuitting();

        PlayerPrefs.ResetProcessState();
        Assert.Equal(4, PlayerPrefs.GetInt("runs"));
    }
}
