using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Keyboards;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Scoreboard;
using Spindrome.Frontend2D.Widgets;
using Spindrome.Services.MoreGames;

namespace Spindrome.Screens;

/// <summary>
/// The leaderboard's score screen: a panel that slides down into place, with the title between the best score and
/// the share buttons, the period tabs, the ranking list, and the player's name beside Send; under it a row of
/// buttons that rises into place (back, more games once there are some, rate, exit). The panel and the row share one
/// column, a share of the canvas width plus a fixed width, so it keeps margins on a narrow phone in portrait and
/// does not sprawl on a wide window; the panel's height fills what the row leaves.
/// </summary>
internal static class LeaderboardScorePanel
{
    private const float ColumnLeft = 0.3f;
    private const float ColumnRight = 0.7f;
    private const float ColumnExtra = 360f;
    private const float ButtonRowHeight = 124f;
    private const float ButtonHeight = 72f;
    private const float TopMargin = 28f;

    // The panel's inside, in canvas units from its edges.
    private const float Side = 24f;
    private const float TabsTop = 112f;
    private const float TabHeight = 46f;
    private const float ListTop = 170f;
    private const float ListBottom = 94f;
    private const float FooterBottom = 18f;
    private const float SendWidth = 220f;
    private const float SendHeight = 58f;
    private const float ShareSide = 38f;
    private const float ShareGap = 4f;

    private static readonly Color RuleColor = new(1f, 0.7f, 0.28f, 0.7f);

    private static readonly (string Name, string Mark, Color Color, Action<Menu2D> Share)[] Sites =
    [
        ("Twitter", "t", new Color(0.11f, 0.63f, 0.95f, 1f), static m => m.ShareTwitter()),
        ("Facebook", "f", new Color(0.26f, 0.4f, 0.7f, 1f), static m => m.ShareFacebook()),
        ("VK", "vk", new Color(0.3f, 0.5f, 0.75f, 1f), static m => m.ShareVk()),
    ];

    private static readonly (string Period, string LocId)[] Tabs =
    [
        (ScorePeriod.today, "lb_tab_today"),
        (ScorePeriod.last30days, "lb_tab_last30days"),
        (ScorePeriod.alltime, "lb_tab_alltime"),
    ];

    public static ScorePanelParts Build(GameObject canvas, Menu2D menu, Ui2DSprites sprites)
    {
        var screen = Ui2D.Screen("Score", canvas);
        var panelPlacement = new Placement(new Vector2(ColumnLeft, 0f), new Vector2(ColumnRight, 1f),
            new Vector2(ColumnExtra, -(ButtonRowHeight + TopMargin)), new Vector2(0f, (ButtonRowHeight - TopMargin) / 2f));
        var panel = Ui2D.Panel("ScorePanel", screen.gameObject, sprites.panel, panelPlacement, slideFrom: Vector2.up);
        Header(panel, menu, sprites);
        PeriodTabs(panel, menu, sprites);
        var list = LeaderboardList.Build(panel, sprites, Placement.Inset(Side, Side, ListTop, ListBottom));
        var send = Footer(panel, menu, sprites);
        ButtonRow(screen.gameObject, menu, sprites);
        return new ScorePanelParts(screen, list, send);
    }

    /// <summary>The title, with the best score to its left and the share buttons to its right.</summary>
    private static void Header(GameObject panel, Menu2D menu, Ui2DSprites sprites)
    {
        Ui2DText.Title("Title", panel, "lb_title", Placement.TopBand(Side + (3f * (ShareSide + ShareGap)) + 8f, 64f, 22f), 36);
        Ui2D.Fill("TitleRule", panel, Placement.At(new Vector2(0.5f, 1f), new Vector2(220f, 3f), new Vector2(0f, -98f)), RuleColor);

        Caption("BestCaption", panel, "lb_best", new Vector2(0f, 1f), TextAnchor.MiddleLeft);
        var best = Ui2DText.Plain("BestScore", panel, "0", Placement.At(new Vector2(0f, 1f), new Vector2(200f, 40f), new Vector2(Side + 100f, -68f)),
            32, Ui2DText.TitleColor, TextAnchor.MiddleLeft, bold: true);
        best.gameObject.AddComponent<ScoreLabelUpdater>();

        Caption("ShareCaption", panel, "lb_share", Vector2.one, TextAnchor.MiddleRight);
        for (var i = 0; i < Sites.Length; i++)
        {
            var (name, mark, color, share) = Sites[i];
            var x = -(Side + (ShareSide / 2f) + ((Sites.Length - 1 - i) * (ShareSide + ShareGap)));
            var placement = Placement.At(Vector2.one, new Vector2(ShareSide, ShareSide), new Vector2(x, -68f));
            menu.Bind(Ui2DButtons.Round(name, panel, mark, sprites, placement, color, 20), () => share(menu));
        }
    }

    /// <summary>A small caption at a top corner of the panel, over the value beneath it.</summary>
    private static void Caption(string name, GameObject panel, string locId, Vector2 corner, TextAnchor alignment)
    {
        var inward = corner.x < 0.5f ? 1f : -1f;
        Ui2DText.Label(name, panel, locId, Placement.At(corner, new Vector2(200f, 20f), new Vector2(inward * (Side + 100f), -34f)),
            15, Ui2DText.CaptionColor, alignment);
    }

    private static void PeriodTabs(GameObject panel, Menu2D menu, Ui2DSprites sprites)
    {
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (period, locId) = Tabs[i];
            var button = Ui2DButtons.Button("Tab " + period, panel, locId, sprites, Placement.Cell(i, Tabs.Length, Side, 10f, TabHeight, TabsTop), 20);
            menu.Bind(button, () => menu.GetScoresDataUI(period));
            var tab = button.gameObject.AddComponent<PeriodTab>();
            tab.menu = menu;
            tab.tab = ScorePeriod.Tab(period);
            tab.image = button.GetComponent<Image>();
            tab.normal = sprites.button;
            tab.selected = sprites.buttonPressed;
        }
    }

    /// <summary>The player's name (as typed, while the keyboard is out) and Send, which starts greyed.</summary>
    private static Button Footer(GameObject panel, Menu2D menu, Ui2DSprites sprites)
    {
        Ui2DText.Label("PlayerCaption", panel, "lb_player", Placement.At(Vector2.zero, new Vector2(300f, 20f), new Vector2(Side + 150f, FooterBottom + 48f)),
            15, Ui2DText.CaptionColor, TextAnchor.MiddleLeft);
        var name = Ui2DText.Plain("PlayerName", panel, "", Placement.At(Vector2.zero, new Vector2(300f, 36f), new Vector2(Side + 150f, FooterBottom + 20f)),
            28, Ui2DText.LabelColor, TextAnchor.MiddleLeft, bold: true);
        name.gameObject.AddComponent<NameLabelUpdater>();

        var placement = Placement.At(new Vector2(1f, 0f), new Vector2(SendWidth, SendHeight), new Vector2(-(Side + (SendWidth / 2f)), FooterBottom + (SendHeight / 2f)));
        var send = Ui2DButtons.Button("Send", panel, "lb_send", sprites, placement, 24);
        send.interactable = false;
        var tint = send.GetComponentInChildren<Text>()!.gameObject.AddComponent<LabelTint>();
        tint.button = send;
        tint.color = Ui2DText.LabelColor;
        menu.Bind(send, menu.PostScoresDataUI);
        return send;
    }

    /// <summary>The row under the panel; its buttons share it evenly, so the more-games button, hidden until a list
    /// of games has loaded, leaves no hole.</summary>
    private static void ButtonRow(GameObject screen, Menu2D menu, Ui2DSprites sprites)
    {
        var placement = new Placement(new Vector2(ColumnLeft, 0f), new Vector2(ColumnRight, 0f), new Vector2(ColumnExtra, ButtonHeight),
            new Vector2(0f, ButtonRowHeight / 2f));
        var row = Ui2D.Group("Buttons", screen, placement, slideFrom: Vector2.down);
        row.AddComponent<ButtonRow>();
        menu.Bind(Ui2DButtons.Button("Back", row, "lb_back", sprites, Placement.Fill, 22), menu.Back);
        var moreGames = Ui2DButtons.Button("MoreGames", row, "lb_more_games", sprites, Placement.Fill, 22);
        menu.Bind(moreGames, menu.ShowMoreGames);
        MoreGamesPanel.PlaceLoader(moreGames.gameObject);
        var rate = Ui2DButtons.Button("Rate", row, "lb_rate", sprites, Placement.Fill, 22);
        menu.Bind(rate, () => menu.ShowElements(false));
        rate.gameObject.AddComponent<RateGameIcon>();
        menu.Bind(Ui2DButtons.Button("Exit", row, "lb_exit", sprites, Placement.Fill, 22), menu.ShowQuit);
    }
}
