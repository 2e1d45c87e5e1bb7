/*
 * Drives a menu's screen handling against a headless host in which time moves only when a test
 * steps it, a sixteenth of a second per frame. Build makes the scene, the screen with its children
 * and the menu; a test then calls one menu operation, steps a known number of frames and reads
 * alpha, slide flags and active state between steps. Because the fade takes 0.25 s, four frames
 * complete it, and the counts passed to Step follow from that.
 */
using System.Collections;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Tests.Frontend2D;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, which matters here because the
/// active scene, the time scale and the quit flag are static.
/// </summary>
[Collection("ProcessState")]
public sealed class AbstractMenu2DTests : ProcessStateTest
{
    /// <summary>
    /// Filled in by Build, so a test that uses these fields has to call it first; the CalScreenArea
    /// test needs only its own host and control.
    /// </summary>
    private HeadlessHost host = null!;
    private TestMenu menu = null!;
    private UiElement screen = null!;
    private CanvasGroup group = null!;
    private UiElement panel = null!;
    private Button2D button = null!;
    private UiElement deepPanel = null!;

    /// <summary>
    /// The run with a time scale of 0 shows that fade and cool-down follow real time, so a menu
    /// still opens while the game is paused.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ShowScreenActivatesFadesInSlidesTheDirectChildrenAndHoldsClicksForAThirdOfASecond(float timeScale)
    {
        Build(timeScale);
        screen.gameObject.SetActive(false);

        menu.ShowScreen(screen);
        Assert.True(screen.gameObject.activeSelf);
        Assert.Equal(0f, group.alpha);
        Assert.False(menu.IsClickable);
        Assert.True(panel.action);
        Assert.True(button.action);
        // The inner panel is a grandchild of the screen. Sliding it as well would add its movement
        // to that of the panel carrying it.
        Assert.False(deepPanel.action);

        // 0.3125 s is past the 0.3 s cool-down, 0.25 s is not.
        host.Step(4);
        Assert.Equal(1f, group.alpha);
        Assert.False(menu.IsClickable);
        host.Step();
        Assert.True(menu.IsClickable);
    }

    [Fact]
    public void ShowScreenOnAnOpenScreenRestartsItsFadeFromTransparent()
    {
        Build();
        menu.ShowScreen(screen);
        host.Step(6);

        menu.ShowScreen(screen);
        Assert.Equal(0f, group.alpha);
        host.Step(2);
        // Two frames are 0.125 s, half of the 0.25 s fade. A fade that had carried on from the
        // open screen would read 1 here.
        Assert.Equal(0.5f, group.alpha);
    }

    [Fact]
    public void HideScreenFadesOutSlidesTheChildrenOutDeactivatesOneFrameLateAndReturnsToNoPopup()
    {
        Build();
        menu.ShowScreen(screen);
        host.Step(6);
        // Puts the menu in a state other than MainMenu, so that the state check after HideScreen
        // can tell a reset from a value that was there already.
        menu.SetMenuState((int)MenuType.KeyboardMenu);

        menu.HideScreen(screen);
        Assert.Equal((int)MenuType.MainMenu, menu.state);
        Assert.Equal(1f, group.alpha);
        Assert.True(panel.action);
        Assert.True(button.action);
        // Four frames finish the fade, but the screen goes only once a frame finds the 0.25 s
        // passed: that is the fifth, at 0.3125 s, and the deactivation follows on the sixth.
        host.Step(5);
        Assert.Equal(0f, group.alpha);
        Assert.True(screen.gameObject.activeSelf);
        host.Step();
        Assert.False(screen.gameObject.activeSelf);
    }

    [Fact]
    public void OpeningAgainWithinTheCloseCancelsThePendingDeactivationButNotTheMenusOwnRoutines()
    {
        Build();
        menu.ShowScreen(screen);
        host.Step(6);
        var ticks = 0;
        menu.StartCoroutine(Count(() => ticks++));

        menu.HideScreen(screen);
        host.Step(2);
        menu.ShowScreen(screen);
        // Ten frames take the test well past the moment when the cancelled hide would have
        // switched the screen off.
        host.Step(10);

        Assert.True(screen.gameObject.activeSelf);
        Assert.Equal(1f, group.alpha);
        // StartCoroutine runs the counter up to its first yield at once, giving 1, and the 2 + 10
        // frames add 12. A smaller number would mean that reopening had stopped routines other
        // than the pending deactivation.
        Assert.Equal(13, ticks);
    }

    [Fact]
    public void AScreenWithoutPanelsOrButtonsOnlyFadesAndAMissingScreenIsIgnored()
    {
        Build();
        var bare = Slides.Rect("Bare", Slides.Canvas(), Vector2.zero);
        var element = bare.AddComponent<UiElement>();
        var bareGroup = bare.AddComponent<CanvasGroup>();
        Slides.Rect("Picture", bare, new Vector2(5f, 5f)).AddComponent<Image>();
        host.Step();

        menu.ShowScreen(element);
        host.Step(5);
        menu.ShowScreen(null);
        menu.HideScreen(null);

        Assert.Equal(1f, bareGroup.alpha);
        // The picture is neither a UiElement nor a Button2D, so it has to stay where it was placed
        // while its parent fades.
        Assert.Equal(new Vector2(5f, 5f), Slides.At(bare.transform.GetChild(0).gameObject));
    }

    /// <summary>
    /// A name that is neither null nor empty wins over the index: "one" with index 2 opens "one",
    /// although index 2 belongs to "two".
    /// </summary>
    [Theory]
    [InlineData("", 2, "two")]
    [InlineData(null, 2, "two")]
    [InlineData("one", 2, "one")]
    public void LoadLevelWaitsAFrameThenOpensTheScreenByNameOrByIndexWithoutOne(string? name, int index, string opened)
    {
        Build();
        SceneManager.Register("one", 1, () => { });
        SceneManager.Register("two", 2, () => { });

        menu.Load(name, index);
        host.Step();
        Assert.Equal("menu", SceneManager.GetActiveScene().name);
        host.Step();
        Assert.Equal(opened, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void TheStoreAndQuitOperationsReachTheStoreAndTheApplication()
    {
        Build();
        menu.MoreGame();
        menu.RateGame();
        menu.Quit();

        Assert.Equal(["market://developer?id=tarnel.vosk", "market://details?id=com.tarnel.spindrome"], host.openedUrls);
        Assert.True(GameLoop.quitRequested);
    }

    /// <summary>
    /// The control is 100 by 50 at (10, 20) and the scale is 2, so its size is 200 by 100 and its
    /// corner lies at 10 * 2 - 100 = -80 and 20 * 2 - 50 = -10 from the anchor. TopRight adds the
    /// window size: 1440 - 80 = 1360 and 2560 - 10 = 2550. An undefined anchor counts as
    /// BottomLeft. With includeEdge the area is cut to the window: -80..120 becomes 0..120, and
    /// 2550..2650 becomes 2550..2560.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, EAncher.BottomLeft, false, false, -80f, -10f, 200f, 100f)]
    [InlineData(1440, 2560, EAncher.TopRight, false, false, 1360f, 2550f, 200f, 100f)]
    [InlineData(1440, 2560, EAncher.Center, false, false, 640f, 1270f, 200f, 100f)]
    [InlineData(2560, 1440, EAncher.BottomRight, true, false, 2480f, -10f, 200f, 100f)]
    [InlineData(1440, 2560, (EAncher)9, false, false, -80f, -10f, 200f, 100f)]
    [InlineData(1440, 2560, EAncher.TopLeft, false, false, -80f, 2550f, 200f, 100f)]
    [InlineData(1440, 2560, EAncher.TopLeft, false, true, 0f, 2550f, 120f, 10f)]
    public void CalScreenAreaTurnsAControlIntoScreenPixels(int width, int height, EAncher ancher, bool landscape, bool includeEdge,
        float x, float y, float w, float h)
    {
        _ = new HeadlessHost(width: width, height: height);
        var control = Slides.Rect("Control", Slides.Canvas(), new Vector2(10f, 20f)).GetComponent<RectTransform>()!;

        Assert.Equal(new Rect(x, y, w, h), AbstractMenu2D.CalScreenArea(control, ancher, landscape, includeEdge));
    }

    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>A menu over a screen with a panel, a button and a panel inside the panel.</summary>
    private void Build(float timeScale = 1f)
    {
        host = Slides.Host();
        SceneManager.Register("menu", 0, () => { });
        SceneManager.LoadScene("menu");
        host.Step();
        var canvas = Slides.Canvas();
        var screenObject = Slides.Rect("Screen", canvas, Vector2.zero);
        screen = screenObject.AddComponent<UiElement>();
        group = screenObject.AddComponent<CanvasGroup>();
        var panelObject = Slides.Rect("Panel", screenObject, Vector2.zero);
        panel = panelObject.AddComponent<UiElement>();
        panel.vector = Slides.Marker(panelObject, Vector2.up);
        deepPanel = Slides.Rect("Inner", panelObject, Vector2.zero).AddComponent<UiElement>();
        var buttonObject = Slides.Rect("Button", screenObject, Vector2.zero);
        button = buttonObject.AddComponent<Button2D>();
        button.uiImage = buttonObject.AddComponent<Image>();
        menu = new GameObject("Menu").AddComponent<TestMenu>();
        // Lets the new components start before a test acts on them; the time scale is changed only
        // afterwards, so setup runs the same in every case.
        host.Step();
        Time.timeScale = timeScale;
    }

    /// <summary>
    /// Opens up the menu state and the LoadLevel routine, which the tests reach only through this
    /// subclass.
    /// </summary>
    private sealed class TestMenu : AbstractMenu2D
    {
        public int state => menuState;

        public void Load(string? name, int index) => StartCoroutine(LoadLevel(name, index));
    }
}
