/*
 * Turns the enabled canvases into two flat lists: nodes for hit testing and entries for painting.
 * Layout starts a fresh pass, and Visit goes down each tree, placing an object, adding its node,
 * painting it and then visiting its children, with a Level passing down what they inherit. Raycast
 * finds the topmost node under a point, and ButtonOf and ScrollOf climb from it through parent
 * indices. The lists are static and shared, so an index holds good only until the next Layout or
 * reset.
 */
namespace Spindrome.Engine.Canvas;

/// <summary>
/// The canvases as laid out for this frame: one pass over the enabled canvases, in drawing order, that serves
/// painting (the draw record), the headless record (the nodes) and the next frame's pointer, which is routed
/// against what the player saw. Nodes and entries live in lists reused from frame to frame.
/// </summary>
internal static class CanvasFrame
{
    private static readonly List<CanvasNode> Nodes = [];
    private static readonly List<CanvasDrawEntry> Entries = [];
    /// <summary>
    /// How many nodes belong to the last layout. Nodes may be longer, and those past this count are
    /// left over from an earlier, larger frame.
    /// </summary>
    private static int used;
    private static float screenHeight;

    /// <summary>The painting steps of the last layout, in order.</summary>
    internal static IReadOnlyList<CanvasDrawEntry> record => Entries;

    internal static int nodeCount => used;

    /// <summary>
    /// The index must be below nodeCount; a higher one may return a leftover node without an error.
    /// </summary>
    internal static CanvasNode Node(int index) => Nodes[index];

    /// <summary>Lays the enabled canvases out for a window of this size.</summary>
    internal static void Layout(float width, float height)
    {
        used = 0;
        Entries.Clear();
        screenHeight = height;
        // Every canvas covers the whole window at the same scale.
        var scale = Canvas2D.ScaleFactor(width, height);
        var size = Canvas2D.ReferenceSizeFor(width, height);
        // The parent index of -1 is what ends the climbs in ButtonOf and ScrollOf.
        var root = new Level(new Rect(0f, 0f, size.x, size.y), new CanvasMap(0f, 0f, scale, scale), 1f, true, true, -1, default, false);
        var canvases = Canvas2D.Enabled;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.gameObject.activeInHierarchy)
            {
                Visit(canvas.transform, root, isRoot: true);
            }
        }
    }

    /// <summary>The topmost raycast target under a point (window pixels from the top-left), or -1.</summary>
    internal static int Raycast(Vector2 point)
    {
        // Nodes are added in drawing order, so searching from the end meets the topmost first.
        // Activity is checked again because an object may have been switched off since the layout.
        for (var i = used - 1; i >= 0; i--)
        {
            var node = Nodes[i];
            if (node.IsRaycastTarget && node.Contains(point) && node.gameObject.activeInHierarchy)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The nearest enabled button on the node or above it, or null.</summary>
    internal static Button? ButtonOf(int index)
    {
        // An index of -1, as Raycast gives for a miss, skips the loop and returns null.
        for (var i = index; i >= 0; i = Nodes[i].parent)
        {
            if (Nodes[i].slot?.button is { isActiveAndEnabled: true } button)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled scroll view on the node or above it, or null.</summary>
    internal static ScrollRect? ScrollOf(int index)
    {
        for (var i = index; i >= 0; i = Nodes[i].parent)
        {
            if (Nodes[i].slot?.scroll is { isActiveAndEnabled: true } scroll)
            {
                return scroll;
            }
        }

        return null;
    }

    internal static void ResetProcessState()
    {
        Nodes.Clear();
        Entries.Clear();
        used = 0;
    }

    private static void Visit(Transform node, in Level parent, bool isRoot)
    {
        var go = node.gameObject;
        var slot = go.canvasSlot;
        var rt = slot?.rect;
        // Fitting comes before placing, so that a change it makes to the RectTransform counts in
        // this same layout.
        if (slot?.fitter is { } fitter && rt is not null)
        {
            fitter.Fit(rt, slot.graphic as Text);
        }

        Rect rect;
        CanvasMap map;
        if (isRoot)
        {
            rect = parent.rect;
            map = parent.map;
        }
        else
        {
            // An object without a RectTransform takes its parent's size, shifted by its local
            // position, and scales about its centre.
            rect = rt?.Place(parent.rect) ?? Offset(parent.rect, node.localPosition);
            var pivot = rt?.pivot ?? new Vector2(0.5f, 0.5f);
            map = parent.map.Scaled(new Vector2(rect.x + (pivot.x * rect.width), rect.y + (pivot.y * rect.height)), node.localScale);
        }

        var group = slot?.group;
        var alpha = group is null ? parent.alpha : parent.alpha * group.alpha;
        // One group that withholds interaction does so for everything below it; a group further
        // down cannot turn it back on. Raycast blocking follows the same rule.
        var interactable = parent.interactable && (group?.interactable ?? true);
        var blocks = parent.blocksRaycasts && (group?.blocksRaycasts ?? true);
        var up = map.Apply(rect);
        if (rt is not null)
        {
            rt.pixelRect = up;
        }

        // pixelRect keeps the y-up rectangle, while nodes and entries use y down: in a window 1080
        // high, a box at y 100 and 50 high goes to 930.
        var pixels = new Rect(up.x, screenHeight - (up.y + up.height), up.width, up.height);
        // The node is added before its children, so a parent's index is lower than theirs. It gets
        // the clip from above, not that of its own mask.
        var index = Add(go, slot, parent.index, pixels, parent.clip, parent.clipped, alpha, interactable, blocks);
        if (slot?.button is { } button)
        {
            button.interactableInLayout = interactable;
        }

        // An object outside the clip is not painted, but its children are still visited because
        // they may reach outside its rectangle.
        var visible = !parent.clipped || parent.clip.Overlaps(pixels);
        if (visible && slot?.graphic is { isActiveAndEnabled: true } graphic)
        {
            Paint(graphic, slot, index, pixels, alpha, map.ky, node);
        }

        var clip = parent.clip;
        var clipped = parent.clipped;
        // The mask takes effect after the object's own graphic is painted, so it clips the
        // children and not that graphic. Nested masks narrow the clip to the part they share.
        if (slot?.mask is { isActiveAndEnabled: true })
        {
            clip = clipped ? Intersect(clip, pixels) : pixels;
            clipped = true;
            Entries.Add(new CanvasDrawEntry(CanvasDrawKind.ClipBegin, clip, Color.white, index));
        }

        var level = new Level(rect, map, alpha, interactable, blocks, index, clip, clipped);
        for (var i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            if (child.gameObject.activeSelf)
            {
                Visit(child, level, isRoot: false);
            }
        }

        // A nested mask that leaves the clip as it was gets no end entry, since the clip in force
        // is already the one to restore.
        if (clipped != parent.clipped || clip != parent.clip)
        {
            Entries.Add(new CanvasDrawEntry(CanvasDrawKind.ClipEnd, parent.clip, Color.white, index, clipped: parent.clipped));
        }
    }

    private static void Paint(Graphic graphic, CanvasSlot slot, int index, Rect pixels, float alpha, float unit, Transform node)
    {
        var color = graphic.color;
        if (graphic.tintedBy is { } button)
        {
            color *= button.Tint();
        }

        // Group alpha multiplies the tint's alpha: an opaque graphic of a disabled button, with
        // tint alpha 0.5, in a group at 0.5 ends at 0.25.
        color.a *= alpha;
        var rotation = node.localEulerAngles.z;
        switch (graphic)
        {
            case Image { sprite: null }:
                Entries.Add(new CanvasDrawEntry(CanvasDrawKind.Fill, pixels, color, index, rotation: rotation));
                break;
            case Image { sprite: { } sprite } image:
                // A sliced image whose sprite has no border is drawn as a plain stretched texture.
                var sliced = image.type == ImageType.Sliced && sprite.border != Vector4.zero;
                var texture = sprite.texture;
                // Converts texture pixels to fractions: a sprite starting at x 64 in a texture 256
                // wide starts at 0.25.
                var uv = new Rect(sprite.rect.x / texture.width, sprite.rect.y / texture.height, sprite.rect.width / texture.width, sprite.rect.height / texture.height);
                Entries.Add(new CanvasDrawEntry(sliced ? CanvasDrawKind.SlicedTexture : CanvasDrawKind.Texture, pixels, color, index,
                    texture, uv, sprite.border, unit, rotation));
                break;
            // A RawImage without a texture matches no case and paints nothing, though its node is
            // still there for raycasts.
            case RawImage { texture: { } raw } rawImage:
                Entries.Add(new CanvasDrawEntry(CanvasDrawKind.Texture, pixels, color, index, raw, rawImage.uvRect, rotation: rotation));
                break;
            case Text text when !string.IsNullOrEmpty(text.text):
                var outline = slot.outline is { isActiveAndEnabled: true } effect ? effect : null;
                var outlineColor = outline?.effectColor ?? default;
                // The outline fades with the text, whose alpha already holds the tint and the
                // group alpha.
                outlineColor.a *= color.a;
                // Sizes are rounded to whole pixels and kept at 1 or more; a half goes to the even
                // number, so 15 at unit 1.5 is 22.5 and becomes 22. The outline's y offset changes
                // sign because y runs downward here.
                Entries.Add(new CanvasDrawEntry(CanvasDrawKind.Text, pixels, color, index,
                    text: text.text, font: text.font, fontSize: Math.Max(1, (int)MathF.Round(text.fontSize * unit)), bold: text.bold,
                    alignment: text.alignment, richText: text.supportRichText, wordWrap: text.horizontalOverflow == HorizontalWrapMode.Wrap,
                    lineSpacing: text.lineSpacing, outline: outline is not null, outlineColor: outlineColor,
                    outlineDistance: outline is null ? default : new Vector2(outline.effectDistance.x * unit, -outline.effectDistance.y * unit),
                    truncate: text.verticalOverflow == VerticalWrapMode.Truncate));
                break;
        }
    }

    private static int Add(GameObject go, CanvasSlot? slot, int parent, Rect pixels, Rect clip, bool clipped, float alpha, bool interactable, bool blocks)
    {
        // The list grows only when every node is in use; otherwise an old node is taken and the
        // fields below are overwritten.
        if (used == Nodes.Count)
        {
            Nodes.Add(new CanvasNode());
        }

        var node = Nodes[used];
        node.gameObject = go;
        node.slot = slot;
        node.parent = parent;
        node.pixels = pixels;
        node.clip = clip;
        node.clipped = clipped;
        node.alpha = alpha;
        node.interactable = interactable;
        node.blocksRaycasts = blocks;
        return used++;
    }

    private static Rect Offset(Rect r, Vector3 by) => new(r.x + by.x, r.y + by.y, r.width, r.height);

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.xMin, b.xMin);
        var y = MathF.Max(a.yMin, b.yMin);
        // Rectangles that do not meet give a size of zero, not a negative one: spans 0 to 100 and
        // 150 to 200 give x 150 and width 0.
        return new Rect(x, y, MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - x), MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - y));
    }

    /// <summary>What a node hands its children: their parent rectangle and map, and the state of the groups and masks above.</summary>
    private readonly record struct Level(Rect rect, CanvasMap map, float alpha, bool interactable, bool blocksRaycasts, int index, Rect clip, bool clipped);
}
