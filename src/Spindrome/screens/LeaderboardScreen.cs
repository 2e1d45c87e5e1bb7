using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;

namespace Spindrome.Screens;

/// <summary>
/// "LEADERBOARD": the 2D front end's screen. Its score screen holds a panel that slides down into place with the
/// title and the area its ranking fills, and a row of sliding buttons beneath it: BACK (to the game screen, as the
/// back key), MORE GAMES and RATE. The panel's width follows the canvas's (it keeps margins on a tall screen and
/// does not sprawl on a wide one), and the button row lines up with it; the panel's height fills what the row leaves.
/// </summary>
public static class LeaderboardScreen
{
    public const string Name = "LEADERBOARD";
    public const int BuildIndex = 6;

    // The panel and the button row share one column: a share of the canvas width plus a fixed width, so it keeps
    // margins on a narrow phone in portrait and does not sprawl on a wide window.
    private const float ColumnLeft = 0.3f;
    private const float ColumnRight = 0.7f;
    private const float ColumnExtra = 360f;

    private const float ButtonRowHeight = 140f;
    private const float ButtonHeight = 80f;
    private const float ButtonGap = 16f;
    private const float TopMargin = 36f;
    private const int RowButtons = 3;
    private static readonly Color RuleColor = new(1f, 0.7f, 0.28f, 0.7f);

    public static void Build()
    {
        var sprites = Ui2DSprites.Create();
        var canvas = Ui2D.Canvas("Canvas");
        var score = Ui2D.Screen("Score", canvas);
        ScorePanel(score.gameObject, sprites);

        var menu = new GameObject("LeaderboardMenu").AddComponent<LeaderboardFrameMenu>();
        menu.screen = score;
        menu.Bind(RowButton(score.gameObject, sprites, "Back", "BACK", 0), menu.Back);
        menu.Bind(RowButton(score.gameObject, sprites, "MoreGames", "MORE GAMES", 1), menu.MoreGame);
        menu.Bind(RowButton(score.gameObject, sprites, "Rate", "RATE", 2), menu.RateGame);
    }

    /// <summary>The panel: 872 units wide on the reference canvas, 648 on a 720-wide portrait one; it fills the
    /// height above the button row.</summary>
    private static void ScorePanel(GameObject screen, Ui2DSprites sprites)
    {
        var placement = new Placement(new Vector2(ColumnLeft, 0f), new Vector2(ColumnRight, 1f),
            new Vector2(ColumnExtra, -(ButtonRowHeight + TopMargin)), new Vector2(0f, (ButtonRowHeight - TopMargin) / 2f));
        var panel = Ui2D.Panel("ScorePanel", screen, sprites.panel, placement, slideFrom: Vector2.up);
        Ui2D.Title("Title", panel, "LEADERBOARD", Placement.TopBand(24f, 84f, 22f), 54);
        Ui2D.Rule("TitleRule", panel, Placement.At(new Vector2(0.5f, 1f), new Vector2(220f, 3f), new Vector2(0f, -110f)), RuleColor);
        Ui2D.Area("RankingArea", panel, sprites.inset, Placement.Inset(28f, 28f, 134f, 28f));
    }

    /// <summary>A button of the row under the panel, in one of its equal columns (0 is the leftmost); it rises into place.</summary>
    private static Button RowButton(GameObject screen, Ui2DSprites sprites, string name, string label, int column)
    {
        var share = (ColumnRight - ColumnLeft) / RowButtons;
        var extra = ColumnExtra / RowButtons;
        var left = ColumnLeft + (share * column);
        var placement = new Placement(new Vector2(left, 0f), new Vector2(left + share, 0f), new Vector2(extra - ButtonGap, ButtonHeight),
            new Vector2((-ColumnExtra / 2f) + (extra * (column + 0.5f)), ButtonRowHeight / 2f));
        return Ui2D.Button(name, screen, label, sprites, placement, slideFrom: Vector2.down, fontSize: 24);
    }
}
