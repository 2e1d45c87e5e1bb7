/*
 * Drives the C key's screen capture through a headless host and checks both the saved file and the
 * log lines it leaves. A key tap steps the frames, the capture writes a PNG to the data folder,
 * and Captures lists that folder. The tests share process-wide state such as the loaded scene and
 * the data path, so they run in a collection.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Share;
using Spindrome.Screens;
using Spindrome.Tests.Identity;

namespace Spindrome.Tests.Share;

[Collection("ProcessState")]
public sealed partial class CapScreenTests : IdentityTest
{
    [Fact]
    public void KeyCSavesTheFrameAsPngInTheDataFolder()
    {
        var host = LaunchGame();
        var before = DateTime.Now;

        host.TapKey(KeyCode.C);

        var path = Assert.Single(Captures());
        var name = Path.GetFileName(path);
        Assert.Matches(CaptureName(), name);
        // The slice drops the prefix and the last four characters, ".png", leaving only the date
        // and time.
        var taken = DateTime.ParseExact(name["screencapture_".Length..^4], "yyyy-MM-dd HH-mm-ss-ffff", CultureInfo.InvariantCulture);
        // The name keeps four decimals of a second, so the parsed time can fall just before the
        // one noted; the second of slack absorbs that.
        Assert.InRange(taken, before.AddSeconds(-1), DateTime.Now);

        var png = File.ReadAllBytes(path);
        Assert.Contains("picPath:" + Application.persistentDataPath + "/" + name, log);
        Assert.Contains("imagebytes:" + png.Length.ToString(CultureInfo.InvariantCulture), log);
        var picture = new Texture2D(1, 1);
        Assert.True(picture.LoadImage(png));
        Assert.Equal((1280, 720), (picture.width, picture.height));
        Assert.Equal((Color32)(Camera.main!.backgroundColor with { a = 1f }), picture.GetPixel32(640, 360));
    }

    [Fact]
    public void PressesCloserThanAFifthOfASecondSaveOnceAndEveryScreenListens()
    {
        var host = LaunchGame();

        host.TapKey(KeyCode.C);
        host.TapKey(KeyCode.C);
        Assert.Single(Captures());

        SceneManager.LoadScene(LeaderboardScreen.Name);
        // A quarter of a second outlasts the 0.2 second gap, so the next press must save even
        // though another screen is now open.
        host.StepSeconds(0.25f);
        host.TapKey(KeyCode.C);

        Assert.Equal(2, Captures().Length);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsOneLineAndNoCrash()
    {
        // A plain file at this path stops a folder from being made there, which makes the save
        // fail after the picture has been encoded. That is why the imagebytes line is still
        // expected below.
        File.WriteAllText(Path.Combine(home, "data"), "a file where the data folder belongs");
        var host = new HeadlessHost();
        SceneManager.Register("capture", 0, () => new GameObject("CapScreen").AddComponent<CapScreen>());
        SceneManager.LoadScene("capture");
        host.Step();

        host.TapKey(KeyCode.C);

        Assert.Contains(log, line => line.StartsWith("imagebytes:", StringComparison.Ordinal));
        Assert.Contains("could not be saved", Assert.Single(log, line => line.Contains("screenshot", StringComparison.Ordinal)));
    }

    private static string[] Captures() => Directory.GetFiles(Application.persistentDataPath, "screencapture_*.png");

    [GeneratedRegex(@"^screencapture_\d{4}-\d{2}-\d{2} \d{2}-\d{2}-\d{2}-\d{4}\.png$")]
    private static partial Regex CaptureName();
}
