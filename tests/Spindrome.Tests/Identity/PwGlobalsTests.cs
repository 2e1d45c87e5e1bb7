/*
 * Checks what PwGlobals does at launch, and its helpers for the screen's shape and the data
 * folder. Adding the component loads the profile and counts the launch at once, without a frame
 * being stepped, and leaves the results in static fields and PlayerPrefs. Later components in the
 * same process count nothing more, until Relaunch clears that state.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Profile;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class PwGlobalsTests : IdentityTest
{
    [Fact]
    public void LaunchIsCountedOncePerProcess()
    {
        _ = new HeadlessHost();

        new GameObject("Menu2D").AddComponent<PwGlobals>();

        Assert.Equal((0, 2, 2), (PwGlobals.ch, PlayerPrefs.GetInt("SystemCounter"), PlayerPrefs.GetInt("RateCounter")));
        Assert.Equal((2, 2), (PwGlobals.launchCounter, PwGlobals.rateCounter));

        new GameObject("Menu2D").AddComponent<PwGlobals>();
        Assert.Equal((2, 1), (PlayerPrefs.GetInt("SystemCounter"), PlayerPrefs.GetInt("counter")));

        // The next launch leaves a RateCounter of 7 as it is, while SystemCounter still goes from
        // 2 to 3.
        PlayerPrefs.SetInt("RateCounter", 7);
        Relaunch();
        _ = new HeadlessHost();
        new GameObject("Menu2D").AddComponent<PwGlobals>();
        Assert.Equal((3, 7), (PlayerPrefs.GetInt("SystemCounter"), PwGlobals.rateCounter));
    }

    [Fact]
    public void TamperedProfileSetsTheFlag()
    {
        _ = new HeadlessHost();
        new GameObject("Menu2D").AddComponent<PwGlobals>();
        PlayerPrefs.SetInt("Gold", 999);
        Relaunch();
        _ = new HeadlessHost();

        new GameObject("Menu2D").AddComponent<PwGlobals>();

        Assert.Equal(1, PwGlobals.ch);
        Assert.Equal(0, PwGlobals.bestScore);
    }

    // Widths that are powers of two make height / width land exactly on the float thresholds.
    [Theory]
    [InlineData(1 << 24, 12559994, true, false)]
    [InlineData(1 << 24, 12559993, false, false)]
    [InlineData(1 << 25, 15529751, false, false)]
    [InlineData(1 << 25, 15529750, false, true)]
    [InlineData(1280, 720, false, false)]
    public void ScreenRatioTests(int width, int height, bool tablet, bool longScreen)
    {
        // Here one unit of height is one float step of the ratio. Tablets start at 12559994 /
        // 2^24, about 0.74863, and long screens end at 15529750 / 2^25, about 0.46282; 720 / 1280
        // is 0.5625, so neither.
        _ = new HeadlessHost(width: width, height: height);

        Assert.Equal((tablet, longScreen), (PwGlobals.isIPad(), PwGlobals.isiPhone8()));
    }

    [Fact]
    public void LocalDataFolderIsUnderThePersistentDataPath()
    {
        var path = PwGlobals.GetLocalDataPath();

        Assert.Equal(Application.persistentDataPath + "/spindrome.data/", path);
        Assert.True(Directory.Exists(path));
        Assert.StartsWith(home, path);
    }
}
