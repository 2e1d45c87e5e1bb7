using q.txt;
using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Screens;

/// <summary>The texts of the 2D screens: labels that take their words from the localisation table by id, titles,
/// and texts the game writes itself (numbers, names, messages).</summary>
internal static class Ui2DText
{
    public static readonly Color TitleColor = new(1f, 0.7f, 0.28f, 1f);
    public static readonly Color LabelColor = new(0.93f, 0.96f, 1f, 1f);
    public static readonly Color CaptionColor = new(0.62f, 0.7f, 0.9f, 0.9f);
    private static readonly Color TitleOutline = new(0.12f, 0.02f, 0f, 0.85f);
    private static readonly Color LabelShadow = new(0f, 0f, 0.05f, 0.6f);

    /// <summary>A text showing the label of <paramref name="locId"/> in the player's language, on one line.</summary>
    public static Text Label(string name, GameObject parent, string locId, Placement placement, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true)
    {
        var label = Plain(name, parent, "", placement, fontSize, color, alignment, bold);
        label.gameObject.AddComponent<LangGuiText>().locID = locId;
        return label;
    }

    /// <summary>A large bold outlined label centred in its band.</summary>
    public static Text Title(string name, GameObject parent, string locId, Placement placement, int fontSize)
    {
        var title = Label(name, parent, locId, placement, fontSize, TitleColor);
        var outline = title.gameObject.AddComponent<Outline>();
        outline.effectColor = TitleOutline;
        outline.effectDistance = new Vector2(2f, -2f);
        return title;
    }

    /// <summary>A label with a soft dark edge, for the face of a button.</summary>
    public static Text ButtonFace(GameObject button, string locId, int fontSize)
    {
        var face = Label("Label", button, locId, Placement.Fill, fontSize, LabelColor);
        face.gameObject.AddComponent<Outline>().effectColor = LabelShadow;
        return face;
    }

    /// <summary>A text the game fills in itself; it takes no pointer and runs over its box rather than wrapping.</summary>
    public static Text Plain(string name, GameObject parent, string text, Placement placement, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = Ui2D.Rect(name, parent, placement).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.alignment = alignment;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.color = color;
        label.raycastTarget = false;
        return label;
    }
}
