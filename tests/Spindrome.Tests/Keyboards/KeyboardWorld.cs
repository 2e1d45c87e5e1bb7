using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Engine.Headless;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Scoreboard;
using Spindrome.Screens;

namespace Spindrome.Tests.Keyboards;

/// <summary>A screen with the keyboard's screen data on a canvas, a controller object that counts Enter, and the
/// back key's way to a stand-in game screen. The frame lasts 1/32 s, so game and real times add up exactly.</summary>
public abstract class KeyboardWorld : ProcessStateTest
{
    protected const string ScreenName = "KeyboardTestScreen";
    private const string BackScreen = "GameScene";

    protected KeyboardWorld()
    {
        Host = new HeadlessHost(timeStep: 1f / 32f);
        SceneManager.Register(ScreenName, 90, Build);
        SceneManager.Register(BackScreen, 91, () => new GameObject("Game"));
        SceneManager.LoadScene(ScreenName);
        Host.Step();
    }

    protected HeadlessHost Host { get; }

    protected KeyboardPanelParts Parts { get; private set; } = null!;

    protected EnterCounter Controller { get; private set; } = null!;

    protected Keyboard Keyboard => Parts.keyboard;

    protected GameObject Keys => Keyboard.keyboard!;

    protected string ActiveScreen => SceneManager.GetActiveScene().name;

    /// <summary>Slides the keyboard in and waits for it to be shown.</summary>
    protected void ShowKeyboard()
    {
        Keyboard.Show();
        Assert.True(Host.StepUntil(() => Keyboard.isVisible, 20), "the keyboard did not finish sliding in");
    }

    /// <summary>Holds the pointer down on a canvas element, by its object's name, for one frame.</summary>
    protected void PressOn(string name)
    {
        Host.PointAtGui(Host.lastFrame.FindCanvas(name)!.Value.rect.center);
        Host.pointerHeld = true;
        Host.Step();
    }

    protected void Release()
    {
        Host.pointerHeld = false;
        Host.Step();
    }

    /// <summary>Taps a key by its object's name (a click by label would also match "space" for "a").</summary>
    protected void Tap(string key)
    {
        PressOn(key);
        Release();
    }

    protected Text Label(string key) => Keys.transform.Find(key)!.Find("Text")!.GetComponent<Text>()!;

    private void Build()
    {
        // The labels the keyboard shows in words come from the tables, loaded at launch.
        QTXTManager.GetInstance().Init();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas2D>();
        var controller = new GameObject("Controller");
        Controller = controller.AddComponent<EnterCounter>();
        controller.AddComponent<BackKeyLeaver>();
        Parts = KeyboardPanel.Build(canvas.AddComponent<RectTransform>(), controller);
    }
}
