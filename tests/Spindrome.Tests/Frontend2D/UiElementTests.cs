/*
 * Checks the slides, fades and delayed deactivation of UiElement frame by frame, with frames of
 * 0.0625 s so that a 0.25 s slide moves in exact quarters. The marker's own position, seen from
 * the origin, gives the direction, and its length does not matter; the hidden place lies 200 units
 * that way from the rest position. Element builds the panel at rest with an optional marker, and a
 * first Step lets it start. Coroutines such as CanvasGroupAlpha are started by the tests
 * themselves.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Tests.Frontend2D;

[Collection("ProcessState")]
public sealed class UiElementTests : ProcessStateTest
{
    private static readonly Vector2 Rest = new(10f, 20f);

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ShowSlidesInFromTwoHundredUnitsAlongTheMarkerOverAQuarterSecondOfRealTime(float timeScale)
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: new Vector2(0f, 3f));
        host.Step();
        Time.timeScale = timeScale;

        element.Show();
        // Show by itself does not move the element; the first frame after it does.
        Assert.Equal(Rest, Slides.At(go));
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            host.Step();
            seen.Add(Slides.At(go).y);
        }

        // Each frame is a quarter of the slide; the frame at t = 1 is still sliding, the next one ends it.
        Assert.Equal([170f, 120f, 70f, 20f, 20f], seen);
        Assert.Equal(10f, Slides.At(go).x);
        Assert.False(element.action);
    }

    [Fact]
    public void HideSlidesOutFromWhereTheElementIsAndStaysThere()
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: new Vector2(-4f, 0f));
        host.Step();
        // Moved off its rest to show that Hide starts from the current place while its end is
        // still measured from the rest: 10 - 200 = -190.
        Slides.Move(go, new Vector2(50f, 20f));

        element.Hide();
        host.Step(2);
        // Half of the way from 50 to -190 is 120 units, which gives -70.
        Assert.Equal(new Vector2(-70f, 20f), Slides.At(go));
        host.Step(5);
        Assert.Equal(new Vector2(-190f, 20f), Slides.At(go));
        Assert.False(element.action);
    }

    /// <summary>
    /// No marker and a marker at the origin amount to the same: the offset is zero, so the hidden
    /// place is the rest position.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADirectionTheSlidesHoldOrBringTheElementAtRest(bool markerAtOrigin)
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: markerAtOrigin ? Vector2.zero : null);
        host.Step();

        element.Show();
        host.Step();
        Assert.Equal(Rest, Slides.At(go));
        // The element does not move, yet the slide still runs for its full time.
        Assert.True(element.action);

        Slides.Move(go, new Vector2(110f, 20f));
        element.Hide();
        host.Step(2);
        // Hiding travels from 110 to the rest at 10, so two of the four frames bring it to 60.
        Assert.Equal(new Vector2(60f, 20f), Slides.At(go));
        host.Step(3);
        Assert.Equal(Rest, Slides.At(go));
        Assert.False(element.action);
    }

    [Fact]
    public void ShowDuringAHideJumpsToTheHiddenPlaceAndHideDuringAShowLeavesFromWhereItIs()
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: new Vector2(0f, 1f));
        host.Step();

        element.Hide();
        host.Step();
        Assert.Equal(new Vector2(10f, 70f), Slides.At(go));
        element.Show();
        host.Step();
        // Show starts from the hidden place at 220 and not from the 70 reached so far; one frame
        // later it is at 170.
        Assert.Equal(new Vector2(10f, 170f), Slides.At(go));

        host.Step();
        element.Hide();
        host.Step();
        // From 120 towards the hidden 220, a quarter of the way.
        Assert.Equal(new Vector2(10f, 145f), Slides.At(go));
    }

    /// <summary>
    /// Whichever comes first fixes the rest position. The later move to (500, 500) must not replace
    /// it, or the final Show would end there.
    /// </summary>
    [Theory]
    [InlineData("start")]
    [InlineData("show")]
    [InlineData("hide")]
    public void TheRestPositionIsTakenOnceByTheFirstOfStartShowAndHide(string first)
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: new Vector2(1f, 0f));
        switch (first)
        {
            case "start":
                host.Step();
                break;
            case "show":
                element.Show();
                break;
            default:
                element.Hide();
                break;
        }

        // Six frames let a slide begun above finish, so that it cannot overwrite the move that
        // follows.
        host.Step(6);
        Slides.Move(go, new Vector2(500f, 500f));
        element.Show();
        host.Step(6);

        Assert.Equal(new Vector3(10f, 20f, 0f), element.startPosition);
        Assert.Equal(Rest, Slides.At(go));
    }

    /// <summary>
    /// An alpha of 0 fades from 1 and any of the others from 0, whatever the group showed before.
    /// The 0.7 case reads 0.5 halfway, not 0.35, so the ramp spans 0 to 1 and the given alpha is
    /// put in only at the end.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.3f, 0f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.7f, 1f, 0f)]
    public void AFadeStartsFromOpaqueOrTransparentAsItsDirectionSaysAndEndsOnItsAlpha(float alpha, float shownBefore, float first)
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: null);
        var group = go.AddComponent<CanvasGroup>();
        group.alpha = shownBefore;
        host.Step();
        Time.timeScale = 0f;

        element.StartCoroutine(element.CanvasGroupAlpha(alpha, 0.25f));
        Assert.Equal(first, group.alpha);
        host.Step(2);
        Assert.Equal(0.5f, group.alpha);
        host.Step(2);
        Assert.Equal(alpha, group.alpha);
    }

    [Fact]
    public void AFadeWithoutAGroupOrWithoutADurationDoesNotLinger()
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: null);
        host.Step();

        element.StartCoroutine(element.CanvasGroupAlpha(0f, 0.25f));
        // Added only after the fade began without a group. That fade has to be over already, so
        // five frames later the new group is still opaque.
        var group = go.AddComponent<CanvasGroup>();
        host.Step(5);
        Assert.Equal(1f, group.alpha);

        element.StartCoroutine(element.CanvasGroupAlpha(0f, 0f));
        // Without a duration the final alpha is set inside the StartCoroutine call, before any
        // frame runs.
        Assert.Equal(0f, group.alpha);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheDelayedDeactivationComesOneFrameAfterTheFirstFrameThatFindsTheDeadlinePassed(float timeScale)
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: null);
        host.Step();
        Time.timeScale = timeScale;

        element.StartCoroutine(element.DisableDelay(0.25f));

        // Frames at 0.0625 .. 0.25 s are not past the deadline; the one at 0.3125 s is, and the next deactivates.
        host.Step(5);
        Assert.True(go.activeSelf);
        host.Step();
        Assert.False(go.activeSelf);
    }

    [Fact]
    public void FreezeInputShowsAnInactiveObjectAndHidesItAgain()
    {
        var host = Slides.Host();
        var (element, go) = Element(marker: null);
        host.Step();
        go.SetActive(false);

        element.StartCoroutine(element.FreezeInput(0.1f));
        // The object becomes active during the call itself, not on the next frame.
        Assert.True(go.activeSelf);
        // The frame at 0.0625 s is short of 0.1 s and the one at 0.125 s is past it, so the third
        // frame deactivates.
        host.Step(2);
        Assert.True(go.activeSelf);
        host.Step();
        Assert.False(go.activeSelf);
    }

    private static (UiElement Element, GameObject Go) Element(Vector2? marker)
    {
        var canvas = Slides.Canvas();
        var go = Slides.Rect("Panel", canvas, Rest);
        var element = go.AddComponent<UiElement>();
        // Without a marker the vector stays unset, which the tests use for an element that has no
        // direction.
        if (marker is { } at)
        {
            element.vector = Slides.Marker(canvas, at);
        }

        return (element, go);
    }
}
