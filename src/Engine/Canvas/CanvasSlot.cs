namespace Spindrome.Engine.Canvas;

/// <summary>
/// The canvas components of one object, kept by the components themselves as they are added and removed, so the
/// layout pass and the pointer find them without a component search per node and frame.
/// </summary>
internal sealed class CanvasSlot
{
    private string? path;
    private Transform? pathParent;
    private string? pathName;

    public RectTransform? rect;
    public Graphic? graphic;
    public CanvasGroup? group;
    public Outline? outline;
    public RectMask2D? mask;
    public ContentSizeFitter? fitter;
    public Button? button;
    public ScrollRect? scroll;
    public Canvas2D? canvas;

    public static CanvasSlot Of(GameObject go) => go.canvasSlot ??= new CanvasSlot();

    /// <summary>The object's path from its root ("Canvas/Panel/Send"), rebuilt only when its name or parent changed.</summary>
    public string PathOf(GameObject go)
    {
        var parent = go.transform.parent;
        if (path is null || !ReferenceEquals(parent, pathParent) || !ReferenceEquals(go.name, pathName))
        {
            pathParent = parent;
            pathName = go.name;
            path = parent is null ? go.name : Of(parent.gameObject).PathOf(parent.gameObject) + "/" + go.name;
        }

        return path;
    }
}
