/*
 * Checks how the pointer is shared out among canvas buttons, scroll views and the older GUI. A
 * test builds its scene with CanvasScene, steps the host so that the layout exists, then moves,
 * presses or scrolls through the host. Watched writes what a button hears into the events list,
 * whose order is part of what is checked. GuiButtonProbe stands behind the canvas and counts the
 * presses that get through to the GUI.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class CanvasInputTests : ProcessStateTest
{
    private readonly HeadlessHost host;
    private readonly GameObject root;
    /// <summary>
    /// Entries read "name event" in the order they were heard; tests clear the list between
    /// gestures.
    /// </summary>
    private readonly List<string> events = [];

    // Built after the base constructor has made this a fresh process.
    public CanvasInputTests()
    {
        host = new HeadlessHost();
        root = CanvasScene.Root();
    }

    [Fact]
    public void TheTopmostTargetTakesThePressAndItsButtonClicks()
    {
        // Both are centred on the 1280 x 720 screen: Below spans x 490 to 790, Above 590 to 690.
        // Above is added later and so lies on top.
        var below = Watched(CanvasScene.Button("Below", root, new Vector2(300f, 100f), Vector2.zero, "below"));
        var above = Watched(CanvasScene.Button("Above", root, new Vector2(100f, 100f), Vector2.zero));
        host.Step();

        host.Tap(new Vector2(640f, 360f));
        Assert.Equal(["Above enter", "Above down", "Above up", "Above click"], events);

        events.Clear();
        // x 520 is over Below alone. The pointer was still resting on Above, which therefore hears
        // its exit first.
        host.Tap(new Vector2(520f, 360f));
        Assert.Equal(["Above exit", "Below enter", "Below down", "Below up", "Below click"], events);
        Assert.NotNull(below);
        Assert.NotNull(above);
    }

    [Fact]
    public void AFullScreenImageBlocksTheButtonsBeneathUntilItIsInactiveOrItsGroupLetsThePointerThrough()
    {
        Watched(CanvasScene.Button("Send", root, new Vector2(200f, 80f), Vector2.zero, "Send"));
        // An image with no button on it still stops the pointer, even when mostly transparent.
        var blocker = CanvasScene.Stretched("Blocker", root).AddComponent<Image>();
        blocker.color = new Color(0f, 0f, 0f, 0.3f);
        host.Step();

        // Click refuses a button that is covered and names the path of what covers it, whereas Tap
        // presses whatever is at the point.
        var failure = Assert.Throws<InvalidOperationException>(() => host.Click("Send"));
        Assert.Contains("Canvas/Blocker", failure.Message);
        host.Tap(new Vector2(640f, 360f));
        Assert.Empty(events);

        var group = blocker.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        host.Step();
        host.Click("Send");
        Assert.Contains("Send click", events);

        events.Clear();
        // Blocking is switched on again, so that the click below gets through because the image is
        // inactive and for no other reason.
        group.blocksRaycasts = true;
        blocker.gameObject.SetActive(false);
        host.Step();
        host.Click("Send");
        Assert.Contains("Send click", events);
    }

    [Fact]
    public void AButtonThatIsNotInteractableIsGreyedAndTakesNoEventsButStillKeepsThePressFromTheGui()
    {
        var send = Watched(CanvasScene.Button("Send", root, new Vector2(200f, 80f), Vector2.zero, "Send"));
        var gui = new GameObject("gui").AddComponent<GuiButtonProbe>();
        // The image still takes the raycast, so the press is used up: the button hears nothing and
        // the GUI behind it gets no click.
        send.interactable = false;
        host.Step();

        host.Click("Send");
        Assert.Empty(events);
        Assert.Equal(0, gui.clicks);
        Assert.False(host.lastFrame.FindCanvas("Send")!.Value.interactable);
        var drawn = CanvasFrame.record.First(e => e.kind == CanvasDrawKind.Fill);
        // The button's image is white and opaque, so the alpha drawn is that of the tint itself.
        Assert.Equal(Button.DisabledTint.a, drawn.color.a, 3);

        // A group that withholds interaction does the same to the buttons below it.
        send.interactable = true;
        // The group sits on the root, above the button, whose own flag is true again.
        root.AddComponent<CanvasGroup>().interactable = false;
        host.Step();
        events.Clear();
        host.Click("Send");
        Assert.DoesNotContain("Send click", events);
        Assert.DoesNotContain("Send down", events);
    }

    [Fact]
    public void APressTakenByTheCanvasIsNotAlsoAGuiClickWhileAPressBesideItReachesTheGui()
    {
        Watched(CanvasScene.Button("Send", root, new Vector2(200f, 80f), Vector2.zero, "Send"));
        var gui = new GameObject("gui").AddComponent<GuiButtonProbe>();
        host.Step();

        host.Tap(new Vector2(640f, 360f));
        Assert.Contains("Send click", events);
        Assert.Equal(0, gui.clicks);
        // The press is hidden from Input.GetMouseButtonDown as well, not just from GUI.Button.
        Assert.Equal(0, gui.pointerDowns);

        // Send spans x 540 to 740, so x 400 misses the canvas and the press goes through to the
        // probe.
        host.Tap(new Vector2(400f, 360f));
        Assert.Equal(1, gui.clicks);
    }

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOverTheSameButtonButTheReleaseAlwaysReachesThePressedOne()
    {
        // A is centred at x 440 and B at x 840, the two points used below.
        Watched(CanvasScene.Button("A", root, new Vector2(100f, 100f), new Vector2(-200f, 0f)));
        Watched(CanvasScene.Button("B", root, new Vector2(100f, 100f), new Vector2(200f, 0f)));
        host.Step();

        host.PointAtGui(new Vector2(440f, 360f));
        host.pointerHeld = true;
        host.Step();
        host.PointAtGui(new Vector2(840f, 360f));
        host.Step();
        host.pointerHeld = false;
        host.Step();

        // The release goes to A, which was pressed, though the pointer is over B. B hears no up,
        // and neither button clicks.
        Assert.Equal(["A enter", "A down", "A exit", "B enter", "A up"], events);
    }

    [Fact]
    public void AScrollViewFollowsADragAndTheWheelStopsAtItsEndsAndSpringsBackOnRealTime()
    {
        // 20 rows of 50 make 1000 units of content in a view of 200, so it can scroll from 0 to
        // 800.
        var list = CanvasScene.List(root, rows: 20, rowHeight: 50f, viewHeight: 200f);
        var content = list.content!;
        var row = content.transform.GetChild(1).gameObject.AddComponent<Button>();
        row.onClick.AddListener(() => events.Add("row click"));
        // With game time stopped, the spring back further down has to run on real time.
        Time.timeScale = 0f;
        host.Step();

        host.Drag(new Vector2(640f, 400f), new Vector2(640f, 300f));
        // Dragging up by 100 pixels moves the content up by as much, since one unit is one pixel
        // at this size.
        Assert.Equal(100f, content.anchoredPosition.y, 1);
        Assert.Empty(events);

        host.Scroll(new Vector2(640f, 360f), -100f);
        // The wheel asks for more than is left and stops at 800, the bottom, where the normalized
        // position is 0.
        Assert.Equal(800f, content.anchoredPosition.y, 1);
        Assert.Equal(0f, list.verticalNormalizedPosition, 3);

        host.Scroll(new Vector2(640f, 360f), 100f);
        Assert.Equal(0f, content.anchoredPosition.y, 1);

        // Pulled past the top, the content follows at half the pace and returns once let go.
        host.Drag(new Vector2(640f, 300f), new Vector2(640f, 400f));
        // Half of a 100 pixel pull is about 50; the check asks for no more than a clear overshoot.
        Assert.True(content.anchoredPosition.y < -20f);
        host.StepSeconds(1f);
        Assert.Equal(0f, content.anchoredPosition.y);

        // Clamped lets the content go no further than its end, so there is nothing to spring back
        // from.
        list.movementType = MovementType.Clamped;
        host.Drag(new Vector2(640f, 300f), new Vector2(640f, 400f));
        Assert.Equal(0f, content.anchoredPosition.y);
    }

    [Fact]
    public void AButtonDestroyedWhilePressedOrHoveredHearsNothingMore()
    {
        var send = Watched(CanvasScene.Button("Send", root, new Vector2(200f, 80f), Vector2.zero, "Send"));
        host.Step();
        host.PointAtGui(new Vector2(640f, 360f));
        host.pointerHeld = true;
        host.Step();
        // The button goes while it is both hovered and held, so an exit and an up would still be
        // due to it; neither may arrive.
        GameObject.Destroy(send.gameObject);
        host.Step();

        host.pointerHeld = false;
        host.PointAtGui(new Vector2(100f, 100f));
        host.Step(2);
        Assert.Equal(["Send enter", "Send down"], events);
    }

    [Fact]
    public void WhileAFullScreenOverlayHoldsTheInputBackTheCanvasSeesNoPointer()
    {
        Watched(CanvasScene.Button("Send", root, new Vector2(200f, 80f), Vector2.zero, "Send"));
        host.Step();
        // While this returns true the canvas gets no pointer. It is a static, and clearing it
        // brings the next click through.
        Input.blocked = () => true;

        host.Click("Send");
        Assert.Empty(events);

        Input.blocked = null;
        host.Click("Send");
        Assert.Contains("Send click", events);
    }

    /// <summary>
    /// Hooks a listener to the five pointer events under the object's name and returns the same
    /// button, so it can wrap a creating call.
    /// </summary>
    private Button Watched(Button button)
    {
        var name = button.gameObject.name;
        button.onPointerEnter.AddListener(() => events.Add(name + " enter"));
        button.onPointerExit.AddListener(() => events.Add(name + " exit"));
        button.onPointerDown.AddListener(() => events.Add(name + " down"));
        button.onPointerUp.AddListener(() => events.Add(name + " up"));
        button.onClick.AddListener(() => events.Add(name + " click"));
        return button;
    }

    /// <summary>A GUI button over the whole screen, counting its clicks and the presses the game sees.</summary>
    private sealed class GuiButtonProbe : Behaviour
    {
        public int clicks;
        public int pointerDowns;

        /// <summary>
        /// Counts presses as game code polls them, apart from the GUI click below, so a test can
        /// tell which of the two got through.
        /// </summary>
        public override void Update()
        {
            if (Input.GetMouseButtonDown(0))
            {
                pointerDowns++;
            }
        }

        public override void OnGUI()
        {
            if (GUI.Button(new Rect(0f, 0f, Screen.width, Screen.height), "under", new GUIStyle()))
            {
                clicks++;
            }
        }
    }
}
