/*
 * Creates a named object with a ScreenText at the given position, its alignment derived from its
 * anchor; Label goes through Add and then attaches a LangGuiText holding the text's key.
 */
using q.txt;
using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>Builds the screen-space text objects of the small screens.</summary>
internal static class ScreenTexts
{
    public static ScreenText Add(string name, float x, float y, TextAnchor anchor, Transform? parent = null)
    {
        var holder = new GameObject(name);
        if (parent != null)
        {
            holder.transform.SetParent(parent, false);
        }

        // Set after parenting and as a world position, so x and y mean the same with or without a
        // parent.
        holder.transform.position = new Vector3(x, y, 0f);
        var text = holder.AddComponent<ScreenText>();
        text.anchor = anchor;
        // Alignment follows the anchor's column: LowerRight gives Right, and the left anchors fall
        // through to Left.
        text.alignment = anchor switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => TextAlignment.Center,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => TextAlignment.Right,
            _ => TextAlignment.Left,
        };
        text.richText = true;
        return text;
    }

    /// <summary>A text that shows the table's text of <paramref name="locID"/> in the device's language.</summary>
    public static ScreenText Label(string name, string locID, float x, float y, TextAnchor anchor, Transform? parent = null)
    {
        var text = Add(name, x, y, anchor, parent);
        text.gameObject.AddComponent<LangGuiText>().locID = locID;
        return text;
    }
}
