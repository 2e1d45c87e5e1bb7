/*
 * Drives buttons and labels frame by frame with a scripted pointer, then checks the reported
 * clicks and the record of drawn controls. Pass plays one frame: it sets the pointer, begins the
 * GUI frame and draws the button. A click spans several frames, so the order of the calls to Pass
 * matters.
 */
using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

[Collection("ProcessState")]
public sealed class GuiTests : IDisposable
{
    /// <summary>
    /// Spans x 100 to 300 and y 50 to 130 from the top-left, so (150, 60) is inside and (10, 10)
    /// outside.
    /// </summary>
    private static readonly Rect Play = new(100, 50, 200, 80);
    private readonly ServicesContext context = new();
    private readonly GUIStyle style = new() { fontSize = 24 };

    public void Dispose() => context.Dispose();

    [Theory]
    [InlineData(150, 60, 160, 70, true)]
    [InlineData(10, 10, 160, 70, false)]
    [InlineData(150, 60, 10, 10, false)]
    public void AClickNeedsPressAndReleaseOverTheButton(float pressX, float pressY, float releaseX, float releaseY, bool clicks)
    {
        Assert.False(Pass(pressX, pressY, held: true));
        Assert.False(Pass((pressX + releaseX) / 2, (pressY + releaseY) / 2, held: true));
        Assert.Equal(clicks, Pass(releaseX, releaseY, held: false));
        // One more frame with the pointer up must not repeat the click.
        Assert.False(Pass(releaseX, releaseY, held: false));
    }

    [Fact]
    public void APressWhereNoButtonWasDrawnIsNoClickWhenReleasedOverOneDrawnSince()
    {
        // The press starts in a frame without controls, so the button that later appears under the
        // held pointer must not claim it.
        PointerScript.Frame(150, 60, held: true);
        GUI.BeginFrame();
        GUI.EndFrame();

        Assert.False(Pass(150, 60, held: true));
        Assert.False(Pass(150, 60, held: false));
    }

    [Fact]
    public void ThePassRecordsControlsWithHoverAndPixelRectsFromTheTop()
    {
        var hoverBackground = new Texture2D(1, 1);
        style.hover.background = hoverBackground;
        style.normal.textColor = Color.white;

        Pass(110, 55, held: false);
        GUI.Label(new Rect(0, 0, 50, 20), "<b>Score</b>", style);
        GUI.EndFrame();

        // The record keeps drawing order. The pointer at (110, 55) is inside the button but beyond
        // the label, which ends at (50, 20).
        Assert.Collection(GUI.record,
            button =>
            {
                Assert.Equal(GuiRecordKind.Button, button.Kind);
                Assert.Equal("PLAY", button.Text);
                Assert.Equal(Play, button.Rect);
                Assert.True(button.Hovered);
                Assert.Same(hoverBackground, button.Background);
                Assert.Equal(24, button.FontSize);
            },
            label =>
            {
                Assert.Equal(GuiRecordKind.Label, label.Kind);
                Assert.False(label.Hovered);
                Assert.Equal(Color.white, label.TextColor);
            });

        // The new frame starts the record afresh; otherwise entry 0 would still be the hovered
        // button.
        Pass(10, 10, held: false);
        Assert.False(GUI.record[0].Hovered);
    }

    /// <summary>
    /// Leaves the GUI frame open, so that a test can draw more controls before ending it.
    /// </summary>
    private bool Pass(float x, float y, bool held)
    {
        PointerScript.Frame(x, y, held);
        GUI.BeginFrame();
        return GUI.Button(Play, "PLAY", style);
    }
}
