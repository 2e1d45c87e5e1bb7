using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>
/// The building blocks of the 2D screens, as their screen data: a canvas with its backdrop, screens that fade,
/// panels that slide in from a marker, areas, rules and shades. Every object is named, so tests and later screens
/// find them by path ("Canvas/Score/ScorePanel/Title"). Texts are in <see cref="Ui2DText"/>, buttons in
/// <see cref="Ui2DButtons"/>.
/// </summary>
internal static class Ui2D
{
    /// <summary>How far from its rest position a marker is placed; only its direction counts.</summary>
    public const float MarkerDistance = 300f;

    /// <summary>The dim colour laid over a screen beneath a popup.</summary>
    public static readonly Color ShadeColor = new(0f, 0.005f, 0.02f, 0.62f);

    /// <summary>A canvas root (a rectangle the size of the canvas) with the backdrop as its first child.</summary>
    public static GameObject Canvas(string name)
    {
        var canvas = new GameObject(name);
        canvas.AddComponent<Canvas2D>();
        canvas.AddComponent<RectTransform>();
        var backdrop = Rect("Backdrop", canvas, Placement.Fill).AddComponent<RawImage>();
        backdrop.texture = Ui2DBackdrop.Draw();
        backdrop.raycastTarget = false;
        return canvas;
    }

    /// <summary>A screen over the whole canvas: a menu opens and closes it, fading its group and sliding its children.</summary>
    public static UiElement Screen(string name, GameObject canvas)
    {
        var screen = Rect(name, canvas, Placement.Fill);
        screen.AddComponent<CanvasGroup>();
        return screen.AddComponent<UiElement>();
    }

    /// <summary>A popup screen: hidden until a menu opens it, with a shade over what lies beneath that also keeps
    /// the pointer from it.</summary>
    public static UiElement Popup(string name, GameObject canvas)
    {
        var popup = Screen(name, canvas);
        Shade("Shade", popup.gameObject);
        popup.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>A dim cover over the whole parent that takes the pointer.</summary>
    public static Image Shade(string name, GameObject parent)
    {
        var shade = Rect(name, parent, Placement.Fill).AddComponent<Image>();
        shade.color = ShadeColor;
        return shade;
    }

    /// <summary>A rounded panel that slides in from the direction of <paramref name="slideFrom"/>, where its marker sits.</summary>
    public static GameObject Panel(string name, GameObject screen, Sprite sprite, Placement placement, Vector2 slideFrom) =>
        Slide(Sliced(name, screen, sprite, placement), slideFrom);

    /// <summary>A rectangle that draws nothing itself and slides in with what it holds, as a panel does.</summary>
    public static GameObject Group(string name, GameObject screen, Placement placement, Vector2 slideFrom) =>
        Slide(Rect(name, screen, placement), slideFrom);

    /// <summary>A rounded area that only decorates (it takes no pointer).</summary>
    public static GameObject Area(string name, GameObject parent, Sprite sprite, Placement placement)
    {
        var area = Sliced(name, parent, sprite, placement);
        area.GetComponent<Image>()!.raycastTarget = false;
        return area;
    }

    /// <summary>A plain rectangle of colour that only decorates: a rule between a panel's parts, a stripe.</summary>
    public static Image Fill(string name, GameObject parent, Placement placement, Color color)
    {
        var fill = Rect(name, parent, placement).AddComponent<Image>();
        fill.color = color;
        fill.raycastTarget = false;
        return fill;
    }

    /// <summary>A nine-slice image of the sprite, so its corners keep their size.</summary>
    public static GameObject Sliced(string name, GameObject parent, Sprite sprite, Placement placement)
    {
        var go = Rect(name, parent, placement);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.type = ImageType.Sliced;
        return go;
    }

    private static GameObject Slide(GameObject go, Vector2 slideFrom)
    {
        var element = go.AddComponent<UiElement>();
        element.vector = Rect(go.name + "Marker", go, Placement.Centred(Vector2.zero, slideFrom * MarkerDistance)).GetComponent<RectTransform>();
        return go;
    }

    /// <summary>An empty rectangle of the canvas at its place in the parent.</summary>
    public static GameObject Rect(string name, GameObject parent, Placement placement)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = placement.anchorMin;
        rect.anchorMax = placement.anchorMax;
        rect.sizeDelta = placement.sizeDelta;
        rect.pivot = placement.pivot;
        rect.anchoredPosition = placement.position;
        return go;
    }
}
