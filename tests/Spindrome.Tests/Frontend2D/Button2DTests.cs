/*
 * Checks how a Button2D slides, is pushed and changes its look, by stepping a host with
 * sixteenth-second frames and comparing exact positions. The direction of movement runs from the
 * rest position to the marker, and a slide covers 200 units along it in four frames. ImageButton
 * builds the button, its two sprites and its marker; a first Step then lets the button start
 * before the test acts, except where acting early is the point.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;
using Spindrome.Tests.Engine;

namespace Spindrome.Tests.Frontend2D;

/// <summary>
/// Button2D.playLocked is static and shared by all buttons, so these tests must not overlap with
/// others that touch it.
/// </summary>
[Collection("ProcessState")]
public sealed class Button2DTests : ProcessStateTest
{
    private static readonly Vector2 Rest = new(10f, 20f);

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ShowSlidesInAlongTheWayFromTheRestToTheMarkerOnRealTimeThenEases(float timeScale)
    {
        var host = Slides.Host();
        var (motion, go) = ImageButton(marker: new Vector2(10f, -80f));
        host.Step();
        Time.timeScale = timeScale;

        motion.Show();
        host.Step();
        // The marker lies straight below the rest, so the slide starts 200 units down at 20 - 200
        // = -180. One frame is a quarter of the way: -180 + 50 = -130.
        Assert.Equal(new Vector2(10f, -130f), Slides.At(go));
        host.Step(4);
        Assert.Equal(Rest, Slides.At(go));
        Assert.False(motion.action);

        // Between slides it eases a tenth of the way to its target each frame.
        Slides.Move(go, new Vector2(110f, 20f));
        host.Step();
        // From 110 the distance to the rest at 10 is 100, and a tenth of it is 10, which gives
        // 100.
        Assert.Equal(new Vector2(100f, 20f), Slides.At(go));
    }

    [Fact]
    public void AMarkerAtTheRestPositionGivesNoDirection()
    {
        var host = Slides.Host();
        var (motion, go) = ImageButton(marker: Rest);
        host.Step();
        // Push moves a button out only under this lock. Without it the push below would do nothing
        // whatever the direction, and the test would prove less.
        Button2D.playLocked = true;

        motion.Show();
        host.Step(6);
        motion.Push(true);
        host.Step(3);
        motion.Hide();
        host.Step(6);

        Assert.Equal(Rest, Slides.At(go));
    }

    [Fact]
    public void PushMovesOutOnlyWhilePlayLockedAndPushNowAlwaysButNeitherDuringASlide()
    {
        var host = Slides.Host();
        var (motion, go) = ImageButton(marker: new Vector2(10f, 120f));
        host.Step(10);
        // The marker is directly above the rest, and the pushed target here falls on the marker's
        // own position.
        var pushed = new Vector3(10f, 120f, 0f);

        // Never shown, it rests where it stands.
        Assert.Equal(Rest, Slides.At(go));

        motion.Push(true);
        // Without the lock, Push(true) leaves the target at rest. PushNow(true) moves it
        // regardless, and Push(false) brings it back without needing the lock.
        Assert.Equal(new Vector3(10f, 20f, 0f), motion.targetPos);
        motion.PushNow(true);
        motion.Push(true);
        Assert.Equal(pushed, motion.targetPos);
        motion.Push(false);
        Assert.Equal(new Vector3(10f, 20f, 0f), motion.targetPos);

        motion.PlayLocked(true);
        motion.Push(true);
        Assert.Equal(pushed, motion.targetPos);

        motion.Show();
        motion.Push(false);
        motion.PushNow(false);
        Assert.Equal(new Vector3(10f, 20f, 0f), motion.targetPos);
        Assert.False(motion.push);
        // Five frames end the slide, after which PushNow takes effect again.
        host.Step(5);
        motion.PushNow(true);
        Assert.Equal(pushed, motion.targetPos);
    }

    [Fact]
    public void LockedShowsThePressedLookAndHideSlidesOutInTheNormalLookUnlocked()
    {
        var host = Slides.Host();
        var (motion, go) = ImageButton(marker: new Vector2(10f, -80f));
        var label = Label(go, withOutline: true);
        motion.uiText = label;
        motion.uiTextGlow = label.GetComponent<Outline>();
        var image = go.GetComponent<Image>()!;
        host.Step();

        motion.SetState(true);
        // SetState(true) on its own does not bring up the pressed sprite; Locked does.
        Assert.Same(motion.normalSpr, image.sprite);

        motion.Locked(true);
        AssertLook(motion.pressedSpr, 1f, glow: true);
        // Thirty frames give the label's scale time to settle to within three decimals of its
        // target.
        host.Step(30);
        Assert.Equal(1.2f, label.transform.localScale.x, 3);

        // Set by hand so that the check after Hide shows that hiding one button clears the shared
        // lock as well as its own.
        Button2D.playLocked = true;
        motion.Hide();
        Assert.False(motion.locked);
        Assert.False(Button2D.playLocked);
        AssertLook(motion.normalSpr, 0.6f, glow: false);
        host.Step(30);
        Assert.Equal(1f, label.transform.localScale.x, 3);
        Assert.Equal(1f, label.transform.localScale.z);

        void AssertLook(Sprite? sprite, float alpha, bool glow)
        {
            Assert.Same(sprite, image.sprite);
            Assert.Equal(alpha, image.color.a);
            Assert.Equal(alpha, label.color.a);
            Assert.Equal(glow, label.GetComponent<Outline>()!.enabled);
        }
    }

    [Fact]
    public void WithAnImageAndALabelTheLabelIsWhatMovesAndItsOwnOutlineGlows()
    {
        var host = Slides.Host();
        var (motion, go) = ImageButton(marker: new Vector2(0f, 100f));
        var label = Label(go, withOutline: true);
        motion.uiText = label;
        // Deliberately the outline of a second label: the start has to replace it with the one on
        // uiText, or the wrong text would glow.
        motion.uiTextGlow = Label(go, withOutline: true).GetComponent<Outline>();
        host.Step();

        Assert.Same(label.GetComponent<RectTransform>(), motion.uiRect);
        Assert.Same(label.GetComponent<Outline>(), motion.uiTextGlow);
        motion.Show();
        host.Step();
        Assert.Equal(Rest, Slides.At(go));
        // The stretched label rests at (0, 0), so its slide starts at (0, 200) and has reached 150
        // after one frame, while the button itself stays put.
        Assert.Equal(new Vector2(0f, 150f), label.GetComponent<RectTransform>()!.anchoredPosition);
    }

    [Fact]
    public void ShowBeforeTheStartTakesTheRestPositionAndTheStartTakesTheScale()
    {
        var host = Slides.Host();
        var (motion, go) = ImageButton(marker: new Vector2(10f, -180f));
        go.transform.localScale = new Vector3(2f, 2f, 1f);

        motion.Show();
        Assert.Equal(new Vector3(10f, 20f, 0f), motion.startPosition);
        // Still zero, because scales are taken at the start and no frame has run; Show itself
        // needs only the rest position.
        Assert.Equal(Vector3.zero, motion.maxScale);
        host.Step();

        Assert.Equal(new Vector3(2f, 2f, 1f), motion.startScale);
        Assert.Equal(new Vector2(10f, -130f), Slides.At(go));
        Assert.Equal(2f, go.transform.localScale.x);
    }

    private static (Button2D Motion, GameObject Go) ImageButton(Vector2 marker)
    {
        var canvas = Slides.Canvas();
        var go = Slides.Rect("Button", canvas, Rest);
        var image = go.AddComponent<Image>();
        var motion = go.AddComponent<Button2D>();
        var texture = new Texture2D(4, 4);
        motion.uiImage = image;
        motion.normalSpr = Sprite.Create(texture);
        // Both sprites share a texture but are separate objects, so the Assert.Same checks can
        // tell the two looks apart.
        motion.pressedSpr = Sprite.Create(texture);
        image.sprite = motion.normalSpr;
        // The marker is a child of the canvas, not of the button: it shares the button's
        // coordinates and does not move along with it.
        motion.vector = Slides.Marker(canvas, marker);
        return (motion, go);
    }

    private static Text Label(GameObject button, bool withOutline)
    {
        var label = CanvasScene.Stretched("Label", button).AddComponent<Text>();
        label.text = "SEND";
        if (withOutline)
        {
            label.gameObject.AddComponent<Outline>();
        }

        return label;
    }
}
