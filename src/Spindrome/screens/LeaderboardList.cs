using System.Globalization;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Menus;
using Spindrome.Frontend2D.Scoreboard;

namespace Spindrome.Screens;

/// <summary>
/// The ranking list: a clipping vertical scroll view inside a darker area, holding the list of rows (rank and name
/// on the left, the score on the right, every other row striped) and, over it, the info line the controller sets.
/// </summary>
internal static class LeaderboardList
{
    /// <summary>Rows enough for the server's longest ranking.</summary>
    public const int Rows = 100;

    public const float RowHeight = 42f;

    private const float Inner = 6f;
    private const float NameIndent = 16f;
    private const float ScoreIndent = 20f;
    private const int RowSize = 22;
    private const int InfoSize = 28;

    private static readonly Color Stripe = new(0.5f, 0.62f, 1f, 0.06f);
    private static readonly Color NameColor = new(0.9f, 0.93f, 1f, 1f);
    private static readonly Color ScoreColor = new(1f, 0.8f, 0.45f, 1f);

    public static LeaderBoard Build(GameObject panel, Ui2DSprites sprites, Placement placement)
    {
        var area = Ui2D.Area("RankingArea", panel, sprites.inset, placement);
        var view = Ui2D.Rect("Ranking", area, Placement.Inset(Inner, Inner, Inner, Inner));

        // Clear, but it takes the pointer: a drag anywhere on the list scrolls it.
        view.AddComponent<Image>().color = Color.clear;
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();

        var content = Ui2D.Rect("List", view, Placement.TopBand(0f, Rows * RowHeight, 0f));
        var list = content.AddComponent<LeaderBoard>();
        list.items = new LeaderBoardItem[Rows];
        for (var i = 0; i < Rows; i++)
        {
            list.items[i] = Row(content, i);
        }

        scroll.content = content.GetComponent<RectTransform>();
        scroll.viewport = view.GetComponent<RectTransform>();
        Ui2DText.Plain("Info", view, "", Placement.Fill, InfoSize, Menu2D.InfoGreen, bold: true);
        return list;
    }

    private static LeaderBoardItem Row(GameObject content, int index)
    {
        var row = Ui2D.Rect("Row " + index.ToString(CultureInfo.InvariantCulture), content, Placement.TopBand(0f, RowHeight, index * RowHeight));
        if (index % 2 == 1)
        {
            Ui2D.Fill("Stripe", row, Placement.Fill, Stripe);
        }

        var item = row.AddComponent<LeaderBoardItem>();
        item.Name = Ui2DText.Plain("Name", row, "", Placement.Inset(NameIndent, 0f, 0f, 0f), RowSize, NameColor, TextAnchor.MiddleLeft);
        item.Score = Ui2DText.Plain("Score", row, "", Placement.Inset(0f, ScoreIndent, 0f, 0f), RowSize, ScoreColor, TextAnchor.MiddleRight, bold: true);
        return item;
    }
}
