namespace Spindrome.Engine.Canvas;

/// <summary>
/// A rectangle of the 2D canvas placed against its parent's rectangle. The anchored position is the object's local
/// position (x, y), so moving the object (also by a tween) moves the rectangle; the object's local scale scales it
/// around its pivot. Canvas units, y up.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);

    /// <summary>The point of the rectangle (fractions of its size) that sits at the anchored position.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>The size beyond the anchors' span (the whole size when both anchors coincide).</summary>
    public Vector2 sizeDelta = new(100f, 100f);

    public Vector2 anchoredPosition
    {
        get
        {
            var p = transform.localPosition;
            return new Vector2(p.x, p.y);
        }

        set
        {
            var p = transform.localPosition;
            transform.localPosition = new Vector3(value.x, value.y, p.z);
        }
    }

    /// <summary>
    /// The rectangle in its own canvas units, relative to its pivot (x and y of the lower-left corner, and the size),
    /// from the anchors, the size and the parents' rectangles as they are now.
    /// </summary>
    public Rect rect
    {
        get
        {
            var size = Size(ParentSize(transform));
            return new Rect(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y);
        }
    }

    /// <summary>The last drawn layout's window rectangle, in pixels with y from the bottom.</summary>
    internal Rect pixelRect { get; set; }

    /// <summary>
    /// The four corners as last drawn, in window pixels with y from the bottom: lower-left, upper-left, upper-right,
    /// lower-right. All zero before the rectangle was first laid out.
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }

        var r = pixelRect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>The size this rectangle takes inside a parent of the given size.</summary>
    internal Vector2 Size(Vector2 parentSize) => new(
        ((anchorMax.x - anchorMin.x) * parentSize.x) + sizeDelta.x,
        ((anchorMax.y - anchorMin.y) * parentSize.y) + sizeDelta.y);

    /// <summary>Places the rectangle in its parent's rectangle: its lower-left corner and size, in the parent's units.</summary>
    internal Rect Place(Rect parent)
    {
        var minX = parent.x + (anchorMin.x * parent.width);
        var minY = parent.y + (anchorMin.y * parent.height);
        var maxX = parent.x + (anchorMax.x * parent.width);
        var maxY = parent.y + (anchorMax.y * parent.height);
        var w = (maxX - minX) + sizeDelta.x;
        var h = (maxY - minY) + sizeDelta.y;
        var pos = transform.localPosition;
        var pivotX = minX + ((maxX - minX) * pivot.x) + pos.x;
        var pivotY = minY + ((maxY - minY) * pivot.y) + pos.y;
        return new Rect(pivotX - (pivot.x * w), pivotY - (pivot.y * h), w, h);
    }

    internal override void OnAttached() => CanvasSlot.Attach(this);

    internal override void OnDetached() => CanvasSlot.Detach(this);

    /// <summary>The size of the rectangle a node is placed in: the canvas for a root, its parent's rectangle otherwise.</summary>
    private static Vector2 ParentSize(Transform node)
    {
        if (node.gameObject.canvasSlot?.canvas is not null || node.parent is not { } parent
            || parent.gameObject.canvasSlot?.canvas is not null)
        {
            return Canvas2D.ReferenceSizeFor(Screen.width, Screen.height);
        }

        var parentRect = parent.gameObject.canvasSlot?.rect;
        return parentRect is null ? ParentSize(parent) : parentRect.Size(ParentSize(parent));
    }
}
