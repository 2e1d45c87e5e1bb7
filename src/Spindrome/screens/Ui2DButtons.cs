using Spindrome.Engine;
using Spindrome.Engine.Canvas;
using Spindrome.Frontend2D.Widgets;

namespace Spindrome.Screens;

/// <summary>The buttons of the 2D screens: rounded ones with a label, sliding ones that a screen's opening brings in,
/// and round ones with a mark.</summary>
internal static class Ui2DButtons
{
    /// <summary>A rounded button with a centred label; the label is a child of the image, so the two move as one.</summary>
    public static Button Button(string name, GameObject parent, string locId, Ui2DSprites sprites, Placement placement, int fontSize)
    {
        var image = Ui2D.Sliced(name, parent, sprites.button, placement);
        var button = image.AddComponent<Button>();
        Ui2DText.ButtonFace(image, locId, fontSize);
        return button;
    }

    /// <summary>
    /// A rounded button that slides in from the direction of <paramref name="slideFrom"/> when its screen opens. Its
    /// marker is its sibling named after it, so both count their positions from the same anchor.
    /// </summary>
    public static Button Sliding(string name, GameObject screen, string locId, Ui2DSprites sprites, Placement placement, Vector2 slideFrom, int fontSize)
    {
        var button = Button(name, screen, locId, sprites, placement, fontSize);
        var marker = Ui2D.Rect(name + "Marker", screen, placement with { sizeDelta = Vector2.zero, position = placement.position + (slideFrom * Ui2D.MarkerDistance) });
        marker.AddComponent<Button2DVector>();
        var motion = button.gameObject.AddComponent<Button2D>();
        motion.uiImage = button.GetComponent<Image>();
        motion.normalSpr = sprites.button;
        motion.pressedSpr = sprites.buttonPressed;
        motion.normalAlpha = 1f;
        motion.vector = marker.GetComponent<RectTransform>();
        return button;
    }

    /// <summary>A round button of one colour with a mark in its middle (a letter that is no word of any language).</summary>
    public static Button Round(string name, GameObject parent, string mark, Ui2DSprites sprites, Placement placement, Color color, int fontSize)
    {
        var image = Ui2D.Rect(name, parent, placement).AddComponent<Image>();
        image.sprite = sprites.round;
        image.color = color;
        var button = image.gameObject.AddComponent<Button>();
        Ui2DText.Plain("Mark", image.gameObject, mark, Placement.Fill, fontSize, Color.white, bold: true);
        return button;
    }
}
