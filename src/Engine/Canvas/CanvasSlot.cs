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

    /// <summary>Files a canvas component added to its object.</summary>
    public static void Attach(Component component)
    {
        var slot = Of(component.gameObject);
        switch (component)
        {
            case RectTransform c: slot.rect = c; break;
            case Graphic c:
                slot.graphic = c;
                if (slot.button is { targetGraphic: null } button)
                {
                    button.targetGraphic = c;
                }

                break;
            case CanvasGroup c: slot.group = c; break;
            case Outline c: slot.outline = c; break;
            case RectMask2D c: slot.mask = c; break;
            case ContentSizeFitter c: slot.fitter = c; break;
            case Button c:
                slot.button = c;
                c.targetGraphic ??= slot.graphic;
                break;
            case ScrollRect c: slot.scroll = c; break;
            case Canvas2D c: slot.canvas = c; break;
        }
    }

    /// <summary>Takes a removed canvas component out of its object's slot.</summary>
    public static void Detach(Component component)
    {
        if (component.gameObject.canvasSlot is not { } slot)
        {
            return;
        }

        slot.rect = Without(slot.rect, component);
        slot.graphic = Without(slot.graphic, component);
        slot.group = Without(slot.group, component);
        slot.outline = Without(slot.outline, component);
        slot.mask = Without(slot.mask, component);
        slot.fitter = Without(slot.fitter, component);
        slot.button = Without(slot.button, component);
        slot.scroll = Without(slot.scroll, component);
        slot.canvas = Without(slot.canvas, component);
    }

    private static T? Without<T>(T? field, Component removed)
        where T : Component => ReferenceEquals(field, removed) ? null : field;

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
