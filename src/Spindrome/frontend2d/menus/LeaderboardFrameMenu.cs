using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Widgets;
using Spindrome.Game.Audio;

namespace Spindrome.Frontend2D.Menus;

/// <summary>
/// The leaderboard screen's menu: opens its screen at start, and goes back to the game screen by the BACK button
/// or the back key. Its controls play the click and act only once clicks are accepted after a screen change.
/// </summary>
public sealed class LeaderboardFrameMenu : AbstractMenu2D
{
    private const string GameScreen = "GameScene";

    /// <summary>Screen data: the screen opened at start.</summary>
    public UiElement? screen;

    public override void Start() => ShowScreen(screen);

    public override void Update()
    {
        base.Update();
        if (PhoneBackKey.GetDown())
        {
            Back();
        }
    }

    /// <summary>Makes a click on the control play the click effect and run the operation, once clicks are accepted.</summary>
    public void Bind(Button control, Action operation)
    {
        ArgumentNullException.ThrowIfNull(control);
        ArgumentNullException.ThrowIfNull(operation);
        control.onClick.AddListener(() =>
        {
            if (!IsClickable)
            {
                return;
            }

            AudioManager.PlayEffect(Effects.click);
            operation();
        });
    }

    public void Back() => SceneManager.LoadScene(GameScreen);
}
