using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>
/// The building blocks of the 2D screens, as their screen data: a canvas with its backdrop, screens that fade,
/// panels that slide in from a marker, titles, and sliding buttons with a label. Every object is named, so tests and
/// later screens find them by path ("Canvas/Score/ScorePanel/Title").
/// </summary>
internal static class Ui2D
{
    /// <summary>How far from its rest position a marker is placed; only its direction counts.</summary>
    private const float MarkerDistance = 300f;

    private static readonly Color TitleColor = new(1f, 0.7f, 0.28f, 1f);
    private static readonly Color TitleOutline = new(0.12f, 0.02f, 0f, 0.85f);
    private static readonly Color LabelColor = new(0.93f, 0.96f, 1f, 1f);
    private static readonly Color LabelShadow = new(0f, 0f, 0.05f, 0.6f);

    /// <summary>A canvas root with the backdrop as its first child.</summary>
    public static GameObject Canvas(string name)
    {
        var canvas = new GameObject(name);
        canvas.AddComponent<Canvas2D>();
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

    /// <summary>A rounded panel that slides in from the direction of <paramref name="slideFrom"/>, where its marker sits.</summary>
    public static GameObject Panel(string name, GameObject screen, Sprite sprite, Placement placement, Vector2 slideFrom)
    {
        var panel = Sliced(name, screen, sprite, placement);
        var element = panel.AddComponent<UiElement>();
        element.vector = Rect(name + "Marker", panel, Placement.At(new Vector2(0.5f, 0.5f), Vector2.zero, slideFrom * MarkerDistance)).GetComponent<RectTransform>();
        return panel;
    }

    /// <summary>A rounded area that only decorates (it takes no pointer).</summary>
    public static GameObject Area(string name, GameObject parent, Sprite sprite, Placement placement)
    {
        var area = Sliced(name, parent, sprite, placement);
        area.GetComponent<Image>()!.raycastTarget = false;
        return area;
    }

    /// <summary>A large bold outlined title centred in its band.</summary>
    public static Text Title(string name, GameObject parent, string text, Placement placement, int fontSize)
    {
        var title = Label(name, parent, text, placement, fontSize, TitleColor);
        var outline = title.gameObject.AddComponent<Outline>();
        outline.effectColor = TitleOutline;
        outline.effectDistance = new Vector2(2f, -2f);
        return title;
    }

    /// <summary>A thin line that separates a panel's parts.</summary>
    public static Image Rule(string name, GameObject parent, Placement placement, Color color)
    {
        var rule = Rect(name, parent, placement).AddComponent<Image>();
        rule.color = color;
        rule.raycastTarget = false;
        return rule;
    }

    /// <summary>
    /// A rounded button with a centred label that slides in from the direction of <paramref name="slideFrom"/>. Its
    /// marker is its sibling named after it, so both count their positions from the same anchor; the label is a child
    /// of the image, so the whole button moves and grows as one.
    /// </summary>
    public static Button Button(string name, GameObject screen, string label, Ui2DSprites sprites, Placement placement, Vector2 slideFrom, int fontSize)
    {
        var image = Sliced(name, screen, sprites.button, placement).GetComponent<Image>()!;
        var button = image.gameObject.AddComponent<Button>();
        Label("Label", image.gameObject, label, Placement.Fill, fontSize, LabelColor).gameObject.AddComponent<Outline>().effectColor = LabelShadow;

        var marker = Rect(name + "Marker", screen, placement with { sizeDelta = Vector2.zero, position = placement.position + (slideFrom * MarkerDistance) });
        marker.AddComponent<Button2DVector>();
        var motion = image.gameObject.AddComponent<Button2D>();
        motion.uiImage = image;
        motion.normalSpr = sprites.button;
        motion.pressedSpr = sprites.buttonPressed;
        motion.normalAlpha = 1f;
        motion.vector = marker.GetComponent<RectTransform>();
        return button;
    }

    private static Text Label(string name, GameObject parent, string text, Placement placement, int fontSize, Color color)
    {
        var label = Rect(name, parent, placement).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.fontStyle = FontStyle.Bold;
        label.alignment = TextAnchor.MiddleCenter;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.color = color;
        label.raycastTarget = false;
        return label;
    }

    private static GameObject Sliced(string name, GameObject parent, Sprite sprite, Placement placement)
    {
        var go = Rect(name, parent, placement);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.type = ImageType.Sliced;
        return go;
    }

    private static GameObject Rect(string name, GameObject parent, Placement placement)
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
