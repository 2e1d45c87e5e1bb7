/*
 * Walks each enabled canvas from its root and returns a flat list of the CanvasText items found,
 * in hierarchy order. Visit carries the rectangle, the map to the window and the group alpha down
 * the tree, while Place and Pivot turn anchors into canvas coordinates. Coordinates run upward
 * from the bottom until an item is written, when they are flipped to run from the top. No state is
 * kept between calls.
 */
namespace Spindrome.Engine.Canvas;

/// <summary>Lays out the enabled canvases for a window size and lists what they show, in drawing order.</summary>
public static class CanvasDrawList
{
    public static List<CanvasDrawItem> Collect(float width, float height)
    {
        var items = new List<CanvasDrawItem>();
        var scale = Canvas2D.ScaleFactor(width, height);
        foreach (var canvas in Canvas2D.Enabled)
        {
            if (!canvas.gameObject.activeInHierarchy)
            {
                continue;
            }

            var root = new Rect(0f, 0f, width / scale, height / scale);
            var map = new CanvasMap(0f, 0f, scale, scale);
            Visit(canvas.transform, root, map, 1f, height, items);
        }

        return items;
    }

    private static void Visit(Transform node, Rect parentRect, CanvasMap parentMap, float parentAlpha, float height, List<CanvasDrawItem> items)
    {
        var go = node.gameObject;
        var isRoot = go.GetComponent<Canvas2D>() != null;
        // An object with a Canvas2D takes the rectangle and map handed to it, so its own placement
        // and scale are not applied.
        var rect = isRoot ? parentRect : Place(node, parentRect);
        var map = isRoot ? parentMap : parentMap.Scaled(Pivot(node, rect), node.localScale);
        var group = go.GetComponent<CanvasGroup>();
        // Alphas multiply down the tree: a group at 0.5 inside another at 0.5 shows its text at
        // 0.25.
        var alpha = group != null ? parentAlpha * group.alpha : parentAlpha;

        var text = go.GetComponent<CanvasText>();
        if (text != null)
        {
            var screen = map.Apply(rect);
            // Flips to a top-left origin: in a window 720 high, a box at y 100 and 40 high lands
            // at 580.
            var pixels = new Rect(screen.x, height - (screen.y + screen.height), screen.width, screen.height);
            var color = text.color;
            color.a *= alpha;
            items.Add(new CanvasDrawItem(pixels, text.text, text.fontSize * map.ky, text.bold, color, text.alignment));
        }

        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            // Checking activeSelf is enough, as the objects above were checked on the way down.
            if (child.gameObject.activeSelf)
            {
                Visit(child, rect, map, alpha, height, items);
            }
        }
    }

    /// <summary>The object's rectangle in its parent's coordinates; an object without one fills its parent, offset by its position.</summary>
    private static Rect Place(Transform node, Rect parent)
    {
        var rt = node.gameObject.GetComponent<RectTransform>();
        if (rt == null)
        {
            var p = node.localPosition;
            return new Rect(parent.x + p.x, parent.y + p.y, parent.width, parent.height);
        }

        var minX = parent.x + (rt.anchorMin.x * parent.width);
        var minY = parent.y + (rt.anchorMin.y * parent.height);
        var maxX = parent.x + (rt.anchorMax.x * parent.width);
        var maxY = parent.y + (rt.anchorMax.y * parent.height);
        // sizeDelta is added to the span between the anchors. In a parent 1280 wide, anchors 0 and
        // 1 with -20 give 1260, while both anchors at 0.5 with 200 give 200, which a centred pivot
        // puts at x 540.
        var w = (maxX - minX) + rt.sizeDelta.x;
        var h = (maxY - minY) + rt.sizeDelta.y;
        var pos = rt.anchoredPosition;
        var pivotX = minX + ((maxX - minX) * rt.pivot.x) + pos.x;
        var pivotY = minY + ((maxY - minY) * rt.pivot.y) + pos.y;
        return new Rect(pivotX - (rt.pivot.x * w), pivotY - (rt.pivot.y * h), w, h);
    }

    private static Vector2 Pivot(Transform node, Rect rect)
    {
        var rt = node.gameObject.GetComponent<RectTransform>();
        var pivot = rt != null ? rt.pivot : new Vector2(0.5f, 0.5f);
        return new Vector2(rect.x + (pivot.x * rect.width), rect.y + (pivot.y * rect.height));
    }
}
