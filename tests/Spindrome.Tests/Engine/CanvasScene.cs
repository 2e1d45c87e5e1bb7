/*
 * Builds the canvases, images, buttons and scroll lists that the canvas tests share. Rect makes
 * and parents an object, and the other builders start from it and change its anchors or add
 * components. Nothing is laid out here: a test has to step its host before it reads positions or
 * sends input.
 */
using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Tests.Engine;

/// <summary>Small canvas fixtures built in code, as screen data builds them.</summary>
internal static class CanvasScene
{
    public static GameObject Root(string name = "Canvas")
    {
        var root = new GameObject(name);
        root.AddComponent<Canvas2D>();
        return root;
    }

    /// <summary>A centred rectangle of a size at an anchored position.</summary>
    public static GameObject Rect(string name, GameObject parent, Vector2 size, Vector2 position)
    {
        var go = new GameObject(name);
        // Passing false keeps the local values as they are instead of preserving the world
        // position.
        go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return go;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static GameObject Stretched(string name, GameObject parent)
    {
        var go = Rect(name, parent, Vector2.zero, Vector2.zero);
        var rect = go.GetComponent<RectTransform>()!;
        // With anchors at opposite corners, size is added to the parent's size, so the zero passed
        // above means an exact fill.
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        return go;
    }

    /// <summary>A coloured image that may be a button.</summary>
    public static Image Image(string name, GameObject parent, Vector2 size, Vector2 position, Color color)
    {
        var image = Rect(name, parent, size, position).AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>
    /// The image gives the button its surface for painting and hits. A label becomes a stretched
    /// child named "Text"; with null there is no child at all.
    /// </summary>
    public static Button Button(string name, GameObject parent, Vector2 size, Vector2 position, string? label = null)
    {
        var image = Image(name, parent, size, position, Color.white);
        var button = image.gameObject.AddComponent<Button>();
        if (label is not null)
        {
            var text = Stretched("Text", image.gameObject).AddComponent<Text>();
            text.text = label;
            text.alignment = TextAnchor.MiddleCenter;
        }

        return button;
    }

    /// <summary>A scroll view of the given height at the centre, its content holding rows named "row i" with that text.</summary>
    public static ScrollRect List(GameObject parent, int rows, float rowHeight, float viewHeight)
    {
        // This object is the viewport as well: it carries the mask that clips the rows and the
        // ScrollRect that moves them.
        var view = Rect("View", parent, new Vector2(400f, viewHeight), Vector2.zero);
        view.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.5f);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        // The width of 0 becomes the view's full width once the anchors below span it. The height
        // is the sum of the rows, 20 x 50 = 1000 for instance, and 0 rows give an empty content.
        var content = Rect("Content", view, new Vector2(0f, rows * rowHeight), Vector2.zero);
        var contentRect = content.GetComponent<RectTransform>()!;
        contentRect.anchorMin = new Vector2(0f, 1f);
        contentRect.anchorMax = new Vector2(1f, 1f);
        // With pivot and anchors at the top, an anchored y of 0 shows the first row, and scrolling
        // down raises y.
        contentRect.pivot = new Vector2(0.5f, 1f);
        for (var i = 0; i < rows; i++)
        {
            // y points up, so rows go down in negative steps: with a height of 50, row 3 is at
            // -150.
            var row = Rect("row " + i, content, new Vector2(0f, rowHeight), new Vector2(0f, -i * rowHeight));
            var rowRect = row.GetComponent<RectTransform>()!;
            rowRect.anchorMin = new Vector2(0f, 1f);
            rowRect.anchorMax = new Vector2(1f, 1f);
            rowRect.pivot = new Vector2(0.5f, 1f);
            row.AddComponent<Text>().text = "row " + i;
        }

        // Content and viewport are linked by hand; the ScrollRect measures how far it can scroll
        // from these two.
        scroll.content = contentRect;
        scroll.viewport = view.GetComponent<RectTransform>();
        return scroll;
    }
}
