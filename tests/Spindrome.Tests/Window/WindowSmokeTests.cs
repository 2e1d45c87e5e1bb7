/*
 * Runs the built app as a separate process for a few frames and judges it from outside, by its
 * exit code, its output and the screenshot it saves. Each test prepares its surroundings first: a
 * temporary folder, a damaged copy of the app, or launch settings for display, sound and locale.
 * WindowEnvironment.RunApp then blocks until the process ends, and only after that is the
 * screenshot read. Helpers at the end turn an image into pixel counts or row positions, so the
 * checks allow for small drawing differences.
 */
using Raylib_cs;
using Spindrome.Engine.Raylib;
using Spindrome.Screens;
using RL = Raylib_cs.Raylib;

namespace Spindrome.Tests.Window;

public class WindowSmokeTests
{
    [WindowFact]
    public void SmokeModeSavesTheLastFrameOfTheTunnel()
    {
        using var temp = new TemporaryFolder();
        // The "shots" folder does not exist yet, so the app has to create it before it can save.
        var shot = Path.Combine(temp.Path, "shots", "last.png");

        // The first screen and the 30-frame redirect come before the tunnel.
        var (exitCode, output) = WindowEnvironment.RunApp(WindowEnvironment.AppFolder, "--frames", "60", "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        var image = RL.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var (lit, tunnel) = CountPixels(image);
            // At 1280 x 720 the image has 921,600 pixels: more than 230,400 must be lit, and more
            // than 92,160 must have the tunnel's colour.
            Assert.True(lit > image.Width * image.Height / 4, $"only {lit} pixels are not black");
            Assert.True(tunnel > image.Width * image.Height / 10, $"only {tunnel} pixels have the tunnel's colour");
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, and a
            // failed assertion throws, hence the finally.
            RL.UnloadImage(image);
        }
    }

    [WindowTheory]
    [InlineData("fonts/DejaVuSans.ttf", null, "font file missing")]
    [InlineData("fonts/DejaVuSans-Bold.ttf", "not a font", "font could not be read: DejaVuSans-Bold.ttf")]
    [InlineData("shaders/s_cube.fs", null, "shader file missing")]
    [InlineData("shaders/world.vs", "void main( {", "world.vs")]
    [InlineData("shaders/world_common.fs", "vec3 brighten( {", "world_common.fs")]
    [InlineData("runtimes/linux-x64/native/libraylib.so", null, "cannot load the native raylib library")]
    public void AMissingOrDamagedFileEndsStartUpWithOneClearMessage(string file, string? damagedText, string message)
    {
        using var copy = new TemporaryFolder();
        // The damage is done to a copy, because the other tests run the app from the real folder.
        WindowEnvironment.CopyApp(WindowEnvironment.AppFolder, copy.Path);
        var path = Path.Combine(copy.Path, file);
        if (damagedText is null)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, damagedText);
        }

        var (exitCode, output) = WindowEnvironment.RunApp(copy.Path, "--frames", "2");

        Assert.NotEqual(0, exitCode);
        Assert.Contains(message, output);
        // Lines of a .NET stack trace start with "   at ", so this rules out an unhandled
        // exception printed beside the message.
        Assert.DoesNotContain("   at ", output);
    }

    /// <summary>
    /// The first row leaves the display null, so that xvfb-run, where present, starts a server
    /// without GLX. The second names a display, which makes RunApp bypass xvfb-run; its server
    /// arguments then play no part.
    /// </summary>
    [WindowTheory]
    [InlineData("-screen 0 1280x1024x24 -extension GLX", null, "no OpenGL 3.3 context could be created (GLX: ")]
    [InlineData("-screen 0 1280x1024x24", ":65001", "the display could not be reached (X11: ")]
    public void AWindowThatCannotOpenEndsStartUpWithOneClearMessage(string serverArguments, string? display, string message)
    {
        // raylib carries on after GLFW failed and crashes in native code, with no message of ours.
        var launch = new AppLaunch(ServerArguments: serverArguments, Display: display);
        var (exitCode, output) = WindowEnvironment.RunApp(launch, WindowEnvironment.AppFolder, "--frames", "2");

        // Exactly 1, since a crash in native code would also give a non-zero exit code.
        Assert.True(exitCode == 1, $"exit code {exitCode}: {output}");
        Assert.Contains("Spindrome cannot start: cannot open the window: " + message, output);
    }

    [WindowFact]
    public void AScreenshotThatCannotBeWrittenIsReportedWithoutACrash()
    {
        using var temp = new TemporaryFolder();
        var blocker = Path.Combine(temp.Path, "taken");
        // A plain file in the place of the parent folder makes the save fail whatever the user's
        // permissions, even for root.
        File.WriteAllText(blocker, "a file where the folder should be");
        var shot = Path.Combine(blocker, "last.png");

        var (exitCode, output) = WindowEnvironment.RunApp(WindowEnvironment.AppFolder, "--frames", "2", "--screenshot", shot);

        Assert.True(exitCode == 1, $"exit code {exitCode}: {output}");
        Assert.Contains($"could not save the screenshot {shot}", output);
        Assert.DoesNotContain("   at ", output);
    }

    [WindowFact]
    public void TheScreenshotIsPngWhateverItsName()
    {
        using var temp = new TemporaryFolder();
        var shot = Path.Combine(temp.Path, "last");

        var (exitCode, output) = WindowEnvironment.RunApp(WindowEnvironment.AppFolder, "--frames", "2", "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        // These are the first four bytes of the PNG signature. The name has no extension, from
        // which raylib's own image export would choose the format.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(shot)[..4]);
    }

    [WindowFact]
    public void WithoutASoundDeviceTheGameRunsSilentlyAndSaysSoOnce()
    {
        // Long enough for the menu's song to be played.
        var launch = new AppLaunch(SoundConfiguration: AppLaunch.NoSoundDevice);
        var (exitCode, output) = WindowEnvironment.RunApp(launch, WindowEnvironment.AppFolder, "--frames", "60");

        Assert.True(exitCode == 0, output);
        var soundLines = output.Split('\n').Where(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)
            || line.Contains("AUDIO") || line.Contains("ALSA"));
        // Comparing the whole list demands exactly one such line: a repeated warning, or messages
        // from the audio libraries themselves, would fail the test.
        Assert.Equal(["warning: No sound device: the game runs silently."], soundLines);
    }

    [WindowFact]
    public void TextCentredOnAPointSitsOnIt()
    {
        using var temp = new TemporaryFolder();
        var shot = Path.Combine(temp.Path, "settings.png");

        // The settings screen's BACK is a screen text centred on the left edge at 12% of the height from the bottom.
        var (exitCode, output) = WindowEnvironment.RunApp(WindowEnvironment.AppFolder, "--frames", "30", "--screen", "SettingsScene", "--screenshot", shot);

        Assert.True(exitCode == 0, output);
        var image = RL.LoadImage(shot);
        try
        {
            // Searches the left 30% and bottom 30% of the image, x 0 to 383 and y 504 to 719 at
            // 1280 x 720. Anything else lit there would shift the result.
            var (top, bottom) = LitRows(image, 0, image.Width * 3 / 10, image.Height * 7 / 10, image.Height);
            var capitalsMiddle = (top + bottom) / 2f;
            // 12% from the bottom is 88% from the top: row 633.6 of 720, give or take 3. Lit rows
            // from 626 to 641, for example, have their middle at 633.5 and pass.
            Assert.InRange(capitalsMiddle, image.Height * 0.88f - 3f, image.Height * 0.88f + 3f);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    [WindowFact]
    public void UnderASimplifiedChineseLocaleTheAboutScreenDrawsChineseGlyphs()
    {
        using var temp = new TemporaryFolder();
        using var withoutFallback = new TemporaryFolder();
        WindowEnvironment.CopyApp(WindowEnvironment.AppFolder, withoutFallback.Path);
        // The second run lacks only the fallback font, which gives a baseline for the same text on
        // the same screen.
        File.Delete(Path.Combine(withoutFallback.Path, "fonts", FontCache.FallbackFile));
        var chinese = new AppLaunch(Locale: "zh_CN.UTF-8");
        var shot = Path.Combine(temp.Path, "about.png");
        var standIns = Path.Combine(temp.Path, "about-without-fallback.png");

        var (exitCode, output) = WindowEnvironment.RunApp(chinese, WindowEnvironment.AppFolder, "--frames", "10", "--screen", "AboutScene", "--screenshot", shot);
        var (bareExitCode, bareOutput) = WindowEnvironment.RunApp(chinese, withoutFallback.Path, "--frames", "10", "--screen", "AboutScene", "--screenshot", standIns);

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("fallback font", output);
        Assert.True(bareExitCode == 0, bareOutput);
        Assert.Contains($"{FontCache.FallbackFile} is missing", bareOutput);
        // The subtitle's line is all Chinese: its glyphs' strokes light far more pixels than the marks raylib puts
        // where a font has no glyph.
        var drawn = LitPixelsOfTheSubtitle(shot);
        // Both runs must have ended well before this, as each count reads the file its run saved.
        var marks = LitPixelsOfTheSubtitle(standIns);
        Assert.True(drawn > 2 * marks, $"the subtitle lights {drawn} pixels with the fallback font and {marks} without it");
    }

    /// <summary>
    /// The region is given in fractions of the image; at 1280 x 720 it covers x 563 to 1279 and y
    /// 194 to 240. Integer division rounds the bounds down.
    /// </summary>
    private static int LitPixelsOfTheSubtitle(string shot) => Pixels.Read(shot, image =>
        Pixels.Count(image, image.Width * 44 / 100, image.Width, image.Height * 27 / 100, image.Height * 335 / 1000, c => c.R + c.G + c.B > 150));

    /// <summary>The first and last rows of the region with a lit pixel.</summary>
    private static (int Top, int Bottom) LitRows(Image image, int left, int right, int top, int bottom)
    {
        // The right and bottom bounds are exclusive. Rows are visited from the top down, so the
        // first and last entries of the list are the extremes.
        var rows = Enumerable.Range(top, bottom - top)
            .Where(y => Enumerable.Range(left, right - left).Any(x => RL.GetImageColor(image, x, y) is var c && c.R + c.G + c.B > 300))
            .ToList();
        // With no lit row this fails as an assertion, before the indexing below could throw.
        Assert.NotEmpty(rows);
        return (rows[0], rows[^1]);
    }

    /// <summary>
    /// Looks at every second pixel of every second row and lets each stand for a block of four,
    /// which keeps the counts comparable with the full image area at a quarter of the reads.
    /// </summary>
    private static (int Lit, int Tunnel) CountPixels(Image image)
    {
        var tunnel = TunnelMaterials.StartColor;
        int lit = 0, matching = 0;
        for (var y = 0; y < image.Height; y += 2)
        {
            for (var x = 0; x < image.Width; x += 2)
            {
                var c = RL.GetImageColor(image, x, y);
                if (c.R + c.G + c.B > 30)
                {
                    lit += 4;
                }

                // Same hue as the tunnel's colour: shading, edges and fog only scale it.
                var max = Math.Max(c.R, Math.Max(c.G, c.B));
                // Dividing by the largest channel removes brightness: (120, 60, 30) and (240, 120,
                // 60) both become (1, 0.5, 0.25). The tunnel's colour is not scaled likewise, so
                // the comparison relies on its largest component being near 1. The test for max
                // comes first to skip dark pixels, whose ratios are coarse, and to avoid dividing
                // by zero.
                if (max > 60 && Math.Abs(c.R / (float)max - tunnel.r) < 0.2f
                    && Math.Abs(c.G / (float)max - tunnel.g) < 0.2f && Math.Abs(c.B / (float)max - tunnel.b) < 0.2f)
                {
                    matching += 4;
                }
            }
        }

        return (lit, matching);
    }
}
