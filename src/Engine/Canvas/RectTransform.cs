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
}
