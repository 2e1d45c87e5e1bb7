using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>Where a rectangle of a 2D screen sits in its parent: anchors, size beyond the anchors' span, anchored
/// position and pivot, in canvas units.</summary>
internal readonly record struct Placement(Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta, Vector2 position)
{
    public Vector2 pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Fills the parent.</summary>
    public static Placement Fill => new(Vector2.zero, Vector2.one, Vector2.zero, Vector2.zero);

    /// <summary>A rectangle of a fixed size at a position counted from one anchor point of the parent.</summary>
    public static Placement At(Vector2 anchor, Vector2 size, Vector2 position) => new(anchor, anchor, size, position);

    /// <summary>A rectangle of a fixed size at a position counted from the parent's middle.</summary>
    public static Placement Centred(Vector2 size, Vector2 position) => At(new Vector2(0.5f, 0.5f), size, position);

    /// <summary>Spans the parent's width less a margin on each side, at a height, hanging from the parent's top.</summary>
    public static Placement TopBand(float sideMargin, float height, float fromTop) =>
        new(new Vector2(0f, 1f), Vector2.one, new Vector2(-2f * sideMargin, height), new Vector2(0f, -fromTop)) { pivot = new Vector2(0.5f, 1f) };

    /// <summary>Cell <paramref name="index"/> of <paramref name="count"/> equal columns across the parent's width less a
    /// margin on each side, <paramref name="gap"/> apart, at a height, hanging from the parent's top.</summary>
    public static Placement Cell(int index, int count, float sideMargin, float gap, float height, float fromTop)
    {
        var from = index / (float)count;
        var to = (index + 1) / (float)count;
        var fixedWidth = 2f * sideMargin;
        var centre = sideMargin - (fixedWidth * (index + 0.5f) / count);
        return new Placement(new Vector2(from, 1f), new Vector2(to, 1f), new Vector2((-fixedWidth / count) - gap, height), new Vector2(centre, -fromTop))
        {
            pivot = new Vector2(0.5f, 1f),
        };
    }

    /// <summary>Fills the parent less the given margins.</summary>
    public static Placement Inset(float left, float right, float top, float bottom) =>
        new(Vector2.zero, Vector2.one, new Vector2(-(left + right), -(top + bottom)), new Vector2((left - right) / 2f, (bottom - top) / 2f));
}
