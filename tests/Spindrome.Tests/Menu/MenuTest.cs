using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Menu;
using Spindrome.Game.SettingsRecord;
using Spindrome.Screens;

namespace Spindrome.Tests.Menu;

/// <summary>"GameScene" opened on the headless host with chosen settings-record slots, up to its main page.</summary>
public abstract class MenuTest : ProcessStateTest
{
    protected HeadlessHost Host { get; private set; } = null!;

    protected Menu_GUI Menu { get; private set; } = null!;

    protected void Open(int width = 1280, int height = 720, int input = 0, int best = 0, int best2 = 0, float timeStep = 1f / 60f)
    {
        SecurePlayerPrefs.SetInt(Keys.volume, 1);
        SecurePlayerPrefs.SetInt(Keys.input, input);
        SecurePlayerPrefs.SetInt(Keys.best, best);
        SecurePlayerPrefs.SetInt(Keys.best2, best2);
        Host = new HeadlessHost(timeStep, width, height);
        SocialHub.Build();
        GameScreens.Register();
        SceneManager.LoadScene(GameScene.Name);
        Host.Step(2);
        Menu = Menu_GUI.myself!;
    }

    /// <summary>Clicks the button with this label and steps once more, so the last frame shows the page it opened.</summary>
    protected void Press(string label)
    {
        Host.Click(label);
        Host.Step();
    }

    protected GuiElementRecord Button(string label) =>
        Host.lastFrame.FindButton(label) ?? throw new InvalidOperationException($"No button \"{label}\".");

    protected bool Shows(string label) => Host.lastFrame.FindButton(label) != null;

    /// <summary>Presses at a GUI point, moves the pointer by dx while held, then releases there.</summary>
    protected void Drag(Vector2 from, float dx)
    {
        Host.PointAtGui(from);
        Host.pointerHeld = true;
        Host.Step();
        Host.PointAtGui(new Vector2(from.x + dx, from.y));
        Host.Step();
        Host.pointerHeld = false;
        Host.Step();
    }
}
