/*
 * Checks what a HeadlessHost records and drives without a display: buttons, labels, screen texts,
 * sounds, opened URLs and frame counts. Each test constructs a host before creating game objects,
 * and the recordings are read from the host once a step has filled them. Menu is the scripted
 * screen whose button the click test presses.
 */
using Spindrome.Engine;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class HeadlessHostTests : ProcessStateTest
{
    [Fact]
    public void ClickPressesARecordedButtonByItsLabel()
    {
        var host = new HeadlessHost();
        var menu = new GameObject("menu").AddComponent<Menu>();
        host.Step();
        Assert.Equal("PLAY", Assert.Single(host.lastFrame.buttons).text);
        // The label is drawn with bold tags around "Best", so the match works on the text without
        // its markup.
        Assert.True(host.lastFrame.HasLabel("Best 12"));

        host.Click("PLAY");
        Assert.Equal(1, menu.clicks);
        Assert.Equal(new[] { "https://example.test/play" }, host.openedUrls);
        Assert.Throws<InvalidOperationException>(() => host.Click("QUIT"));
    }

    [Fact]
    public void RecordsScreenTextsAndSoundsStarted()
    {
        var host = new HeadlessHost();
        var go = new GameObject("score");
        go.transform.position = new Vector3(0.5f, 1f, 0f);
        go.AddComponent<ScreenText>().text = "42";
        var source = go.AddComponent<AudioSource>();
        source.clip = new AudioClip("beep", new short[4410], 1, 44100);
        host.Step();
        source.Play();
        Assert.True(source.isPlaying);

        var text = Assert.Single(host.lastFrame.screenTexts);
        Assert.Equal("42", text.text);
        // Position (0.5, 1) is read as fractions of the screen with y upwards, while the recorded
        // point counts down from the top, giving (640, 0).
        Assert.Equal(new Vector2(640, 0), text.point);
        Assert.Equal("beep", Assert.Single(host.soundsStarted).clipName);
        // 4410 mono samples at 44100 per second last 0.1 s, which seven more frames must outrun.
        host.Step(7);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ReplacingTheClipOfAPlayingSourceStopsItWhileReassigningTheSameClipDoesNot()
    {
        _ = new HeadlessHost();
        var source = new GameObject("songs").AddComponent<AudioSource>();
        var first = new AudioClip("first", new short[44100], 1, 44100);
        source.loop = true;
        source.clip = first;
        source.Play();

        source.clip = first;
        Assert.True(source.isPlaying);

        // No frame is stepped here, so the stop comes from the assignment itself.
        source.clip = new AudioClip("second", new short[44100], 1, 44100);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void StepUntilReportsWhetherTheConditionHeld()
    {
        var host = new HeadlessHost();
        Assert.True(host.StepUntil(() => Time.frameCount == 5, 10));
        Assert.False(host.StepUntil(() => false, 3));
        // The first call stops as soon as frame 5 is reached, and the failing one uses up its 3
        // frames: 5 + 3 = 8.
        Assert.Equal(8, Time.frameCount);
    }

    private sealed class Menu : Behaviour
    {
        public int clicks { get; private set; }

        public override void OnGUI()
        {
            GUI.Label(new Rect(10, 10, 200, 40), "<b>Best</b> 12", new GUIStyle());
            if (GUI.Button(new Rect(100, 300, 200, 80), "PLAY", new GUIStyle()))
            {
                clicks++;
                Application.OpenURL("https://example.test/play");
            }
        }
    }
}
