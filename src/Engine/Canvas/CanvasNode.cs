namespace Spindrome.Engine.Canvas;

/// <summary>One laid-out object of a canvas: where it was drawn and what the pointer may do with it. Nodes are
/// reused from frame to frame.</summary>
internal sealed class CanvasNode
{
    public GameObject gameObject = null!;

    public CanvasSlot? slot;

    /// <summary>The index of the enclosing node, -1 for a canvas root.</summary>
    public int parent;

    /// <summary>Window pixels from the top-left corner.</summary>
    public Rect pixels;

    /// <summary>The clip of the enclosing masks, in the same pixels, when <see cref="clipped"/>.</summary>
    public Rect clip;

    public bool clipped;

    public float alpha;

    /// <summary>No group above withholds interaction.</summary>
    public bool interactable;

    /// <summary>No group above lets the pointer through.</summary>
    public bool blocksRaycasts;

    public bool Contains(Vector2 point) => pixels.Contains(point) && (!clipped || clip.Contains(point));

    /// <summary>A target the pointer stops at.</summary>
    public bool IsRaycastTarget =>
        blocksRaycasts && slot?.graphic is { raycastTarget: true } graphic && graphic.isActiveAndEnabled;
}
