using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>
/// The leaderboard's popups, each a screen of its own, hidden until the controller opens it, with a shade over the
/// score screen: the name confirmation above the keyboard, the quit and rate questions (their dialog comes down as
/// their buttons come up), and the more-games page.
/// </summary>
internal static class LeaderboardPopups
{
    private const int QuestionSize = 30;
    private const int ButtonSize = 24;
    private static readonly Color CloseColor = new(0.75f, 0.2f, 0.22f, 1f);

    /// <summary>The prompt that sits just above the keyboard while the player enters a name for the first time.</summary>
    public static UiElement NameConfirmation(GameObject canvas, Ui2DSprites sprites)
    {
        const float height = 176f;
        var popup = Ui2D.Popup("NameConfirm", canvas);
        var prompt = Ui2D.Panel("Prompt", popup.gameObject, sprites.dialog,
            Placement.At(new Vector2(0.5f, 0f), new Vector2(640f, height), new Vector2(0f, KeyboardPanel.Height + 24f + (height / 2f))), Vector2.up);
        Ui2DText.Title("Title", prompt, "lb_name_prompt", Placement.TopBand(20f, 50f, 20f), 32);
        Ui2DText.Label("Text", prompt, "lb_name_confirm", Placement.Inset(20f, 20f, 76f, 16f), 20, Ui2DText.LabelColor, bold: false);
        return popup;
    }

    public static UiElement Quit(GameObject canvas, Menu2D menu, Ui2DSprites sprites)
    {
        var popup = Question("Quit", canvas, sprites, "lb_quit_confirm", new Vector2(560f, 240f));
        Answer(popup, menu, sprites, "Yes", "lb_quit_yes", -115f, menu.Quit);
        Answer(popup, menu, sprites, "No", "lb_quit_no", 115f, menu.HideQuit);
        return popup;
    }

    /// <summary>Each answer is remembered, and gives the screen back.</summary>
    public static UiElement Rate(GameObject canvas, Menu2D menu, Ui2DSprites sprites)
    {
        var popup = Question("RateGame", canvas, sprites, "lb_rate_text", new Vector2(660f, 280f));
        Answer(popup, menu, sprites, "Later", "lb_rate_later", -210f, () => Then(menu.RateLater, menu));
        Answer(popup, menu, sprites, "Never", "lb_rate_never", 0f, () => Then(menu.RateNever, menu));
        Answer(popup, menu, sprites, "RateNow", "lb_rate_rate", 210f, () => Then(menu.RateNow, menu));
        return popup;
    }

    /// <summary>The page of the publisher's other games, laid out for the reference canvas and shrunk to fit a
    /// narrower one, with a close button at its corner.</summary>
    public static UiElement MoreGames(GameObject canvas, Menu2D menu, Ui2DSprites sprites)
    {
        var popup = Ui2D.Popup("MoreGame", canvas);
        var size = MoreGamesPanel.CardSize;
        var page = Ui2D.Group("Page", popup.gameObject, Placement.Centred(size, Vector2.zero), Vector2.up);
        page.AddComponent<FitScale>();
        MoreGamesPanel.Build(page.GetComponent<RectTransform>()!);
        var close = Ui2DButtons.Round("Close", page, "×", sprites, Placement.Centred(new Vector2(56f, 56f), (size / 2f) - new Vector2(44f, 44f)), CloseColor, 30);
        menu.Bind(close, menu.HideMoreGames);
        return popup;
    }

    private static void Then(Action answer, Menu2D menu)
    {
        answer();
        menu.ShowElements(true);
    }

    /// <summary>A popup with a dialog that asks <paramref name="locId"/>'s question in its upper part.</summary>
    private static UiElement Question(string name, GameObject canvas, Ui2DSprites sprites, string locId, Vector2 size)
    {
        var popup = Ui2D.Popup(name, canvas);
        var dialog = Ui2D.Panel("Dialog", popup.gameObject, sprites.dialog, Placement.Centred(size, new Vector2(0f, 30f)), Vector2.up);
        Ui2DText.Label("Question", dialog, locId, Placement.Inset(20f, 20f, 24f, 100f), QuestionSize, Ui2DText.LabelColor);
        return popup;
    }

    /// <summary>An answer button over the lower part of the dialog, rising into place as the dialog comes down.</summary>
    private static void Answer(UiElement popup, Menu2D menu, Ui2DSprites sprites, string name, string locId, float x, Action answer)
    {
        var placement = Placement.Centred(new Vector2(190f, 64f), new Vector2(x, -45f));
        menu.Bind(Ui2DButtons.Sliding(name, popup.gameObject, locId, sprites, placement, Vector2.down, ButtonSize), answer);
    }
}
