/*
 * Checks what the engine reports about its surroundings: language, folders, device id, random
 * draws and resources. Each test has its own ServicesContext, whose temporary home is the base of
 * the folders compared. Static settings such as the random script and the resource folder are set
 * inside the test that needs them.
 */
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class DeviceFactsTests : IDisposable
{
    private readonly ServicesContext context = new();

    public void Dispose() => context.Dispose();

    /// <summary>
    /// Region decides between the Chinese scripts, but an explicit Hans outweighs HK, and a bare
    /// "zh" stays undecided. A suffix such as ".UTF-8" has no effect, and the "C" locale counts as
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_SG.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("en_GB.UTF-8", SystemLanguage.English)]
    [InlineData("C", SystemLanguage.English)]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("tlh", SystemLanguage.Unknown)]
    public void LocalesMapToLanguages(string locale, SystemLanguage expected)
    {
        Assert.Equal(expected, SystemLanguages.Of(locale));
    }

    [Fact]
    public void FoldersFollowSpindromeHome()
    {
        Assert.Equal(Path.Combine(context.Home, "data"), Application.persistentDataPath);
        Assert.True(Directory.Exists(Application.persistentDataPath));
        Assert.Equal(Path.Combine(context.Home, "config"), StoragePaths.PreferencesFolder);
    }

    [Fact]
    public void TheDeviceIdIsStableAndNotTheMachineId()
    {
        var id = SystemInfo.deviceUniqueIdentifier;
        // Equality after the reset shows that the id does not hang on the state that the reset
        // drops.
        SystemInfo.ResetProcessState();

        Assert.Equal(id, SystemInfo.deviceUniqueIdentifier);
        Assert.Matches("^[0-9a-f]{40}$", id);
        // Systems without this file skip the check. The text is trimmed because a trailing line
        // break would keep it from ever matching.
        if (File.Exists("/etc/machine-id"))
        {
            Assert.DoesNotContain(File.ReadAllText("/etc/machine-id").Trim(), id);
        }
    }

    [Fact]
    public void ScriptedDrawsComeFirstThenRangesHold()
    {
        // Scripted values are used up in order, one per draw, whichever kind of draw asks; later
        // draws are random.
        Spindrome.Engine.Random.Script(3, 0.25);
        Assert.Equal(3, Spindrome.Engine.Random.Range(0, 10));
        Assert.Equal(0.25f, Spindrome.Engine.Random.value);

        for (var i = 0; i < 200; i++)
        {
            // The upper bound is exclusive for integers, so 5 must not appear, but inclusive for
            // floats.
            Assert.InRange(Spindrome.Engine.Random.Range(2, 5), 2, 4);
            Assert.InRange(Spindrome.Engine.Random.Range(-1f, 1f), -1f, 1f);
        }

        // Equal bounds give that bound, although an exclusive maximum leaves no value between
        // them.
        Assert.Equal(7, Spindrome.Engine.Random.Range(7, 7));
    }

    [Fact]
    public void ResourcesComeFromTheFolderByPathWithoutExtension()
    {
        Resources.folder = Path.Combine(context.Home, "res");
        Directory.CreateDirectory(Path.Combine(Resources.folder, "loc"));
        // The text starts with a byte order mark, which the loaded text must not contain.
        File.WriteAllText(Path.Combine(Resources.folder, "loc", "loc_en.txt"), "\uFEFFhello");

        Assert.Equal("hello", Resources.LoadText("loc/loc_en"));
        Assert.Null(Resources.LoadBytes("loc/loc_jp"));
        Assert.Null(Resources.LoadBytes("../loc/loc_en"));
        Assert.Null(Resources.LoadText(""));
    }

    [Fact]
    public void ResourcesComeFromTheGameAssemblyWhenNoFileHasThem()
    {
        // Nothing creates this folder here, so the lookups have to fall back to the registered
        // assembly.
        Resources.folder = Path.Combine(context.Home, "none");
        Resources.RegisterGameAssembly(typeof(DeviceFactsTests).Assembly);

        Assert.Equal("from the assembly", Resources.LoadText("EngineServices/Embedded/greeting"));
        // The tail of a resource's path is enough if it consists of whole segments; "greet" is
        // only part of one and finds nothing.
        Assert.Equal("from the assembly", Resources.LoadText("Embedded/greeting"));
        Assert.Null(Resources.LoadText("greet"));
    }
}
