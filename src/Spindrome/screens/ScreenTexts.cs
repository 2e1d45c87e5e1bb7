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

        holder.transform.position = new Vector3(x, y, 0f);
        var text = holder.AddComponent<ScreenText>();
        text.anchor = anchor;
        text.alignment = anchor switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => TextAlignment.Center,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => TextAlignment.Right,
            _ => TextAlignment.Left,
        };
        text.richText = true;
        return text;
    }
}
