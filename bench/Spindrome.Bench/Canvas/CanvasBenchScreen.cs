/*
 * Builds the benchmark canvas in code as a tree of game objects. Build creates the panel, its
 * title and tabs, then the scroll view with its rows, and last connects the content and viewport
 * to the ScrollRect it returns. Rect creates and parents every element below the root; Stretch,
 * Top, Label and Button add anchors or components on top of it.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Bench.Canvas;

/// <summary>
/// A leaderboard-like canvas of about 150 elements: a panel with a title, three tabs, a 100-row ranking list in a
/// clipping scroll view (rank and name left, score right) and two buttons. The window benchmark's bare loop draws
/// the same rectangles and texts, so the two differ only by the toolkit.
/// </summary>
internal static class CanvasBenchScreen
{
    public const int Rows = 100;
    public const float RowHeight = 44f;
    public static readonly Color Panel = new(0.08f, 0.1f, 0.16f, 0.92f);
    public static readonly Color Tab = new(0.2f, 0.45f, 0.85f, 1f);
    public static readonly Color RowColor = new(1f, 1f, 1f, 0.06f);

    public static ScrollRect Build()
    {
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas2D>();
        var panel = Rect("Panel", root, new Vector2(900f, 640f), Vector2.zero);
        panel.AddComponent<Image>().color = Panel;
        Label(Rect("Title", panel, new Vector2(900f, 60f), new Vector2(0f, 280f)), "LEADERBOARD", 40, TextAnchor.MiddleCenter)
            .gameObject.AddComponent<Outline>();
        for (var i = 0; i < 3; i++)
        {
            // The x positions come out as -280, 0 and 280, so tabs 260 wide stand 20 apart.
            Button(panel, "Tab" + i, new Vector2(260f, 50f), new Vector2(-280f + (280f * i), 210f), i switch { 0 => "TODAY", 1 => "30 DAYS", _ => "ALL TIME" });
        }

        var view = Rect("View", panel, new Vector2(820f, 380f), new Vector2(0f, -10f));
        view.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.25f);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        // The content is 100 * 44 = 4400 high in a view of 380, so most rows lie outside the clip.
        // Its width of 0 is an addition to the anchored width, not the final width.
        var content = Rect("Content", view, new Vector2(0f, Rows * RowHeight), Vector2.zero);
        var contentRect = Top(content);
        // Completes what Top begins: with both anchors on the parent's top edge, from its left to
        // its right, the rectangle spans the parent's width.
        contentRect.anchorMin = new Vector2(0f, 1f);
        for (var i = 0; i < Rows; i++)
        {
            // Row i hangs i * 44 below the content's top, so row 2 sits at -88; a height of 40
            // leaves a gap of 4 between rows.
            var row = Rect("Row" + i, content, new Vector2(0f, RowHeight - 4f), new Vector2(0f, -i * RowHeight));
            var rowRect = Top(row);
            rowRect.anchorMin = new Vector2(0f, 1f);
            row.AddComponent<Image>().color = RowColor;
            Label(Stretch("Name", row), "  " + (i + 1) + ".  PLAYER " + i, 24, TextAnchor.MiddleLeft);
            // Scores fall by 37 a row, from 10000 to 6337, and the trailing spaces serve as the
            // right margin.
            Label(Stretch("Score", row), (10_000 - (i * 37)) + "  ", 24, TextAnchor.MiddleRight);
        }

        scroll.content = contentRect;
        scroll.viewport = view.GetComponent<RectTransform>();
        Button(panel, "Send", new Vector2(240f, 60f), new Vector2(180f, -260f), "SEND");
        Button(panel, "Back", new Vector2(240f, 60f), new Vector2(-180f, -260f), "BACK");
        return scroll;
    }

    private static void Button(GameObject parent, string name, Vector2 size, Vector2 position, string label)
    {
        var go = Rect(name, parent, size, position);
        go.AddComponent<Image>().color = Tab;
        go.AddComponent<Button>();
        Label(Stretch("Text", go), label, 26, TextAnchor.MiddleCenter);
    }

    private static Text Label(GameObject go, string s, int size, TextAnchor alignment)
    {
        var text = go.AddComponent<Text>();
        text.text = s;
        text.fontSize = size;
        text.alignment = alignment;
        // Keeps the label out of pointer hits, leaving them to the image behind it, such as a
        // button's.
        text.raycastTarget = false;
        return text;
    }

    private static GameObject Rect(string name, GameObject parent, Vector2 size, Vector2 position)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return go;
    }

    private static GameObject Stretch(string name, GameObject parent)
    {
        var go = Rect(name, parent, Vector2.zero, Vector2.zero);
        var rect = go.GetComponent<RectTransform>()!;
        // Anchors at opposite corners with a zero size make the rectangle fill its parent.
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        return go;
    }

    /// <summary>Hangs the rectangle from the top of its parent, stretched across it.</summary>
    private static RectTransform Top(GameObject go)
    {
        var rect = go.GetComponent<RectTransform>()!;
        rect.anchorMax = new Vector2(1f, 1f);
        // With the pivot on the top edge, anchoredPosition.y runs from the parent's top to this
        // rectangle's top, so negative values move it down.
        rect.pivot = new Vector2(0.5f, 1f);
        return rect;
    }
}
