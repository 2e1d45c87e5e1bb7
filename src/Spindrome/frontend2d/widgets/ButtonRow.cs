using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// Shares its rectangle's width out in equal columns among its active child buttons, in order, so a button hidden
/// until it has something to show leaves no hole in the row. Children that are not buttons (a slide marker) stay put.
/// </summary>
public sealed class ButtonRow : Behaviour
{
    /// <summary>Canvas units between two neighbours.</summary>
    public float gap = 16f;

    public override void LateUpdate()
    {
        var row = transform;
        var shown = 0;
        for (var i = 0; i < row.childCount; i++)
        {
            shown += InRow(row.GetChild(i)) ? 1 : 0;
        }

        var column = 0;
        for (var i = 0; i < row.childCount; i++)
        {
            var child = row.GetChild(i);
            if (!InRow(child) || child.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            rect.anchorMin = new Vector2(column / (float)shown, 0f);
            rect.anchorMax = new Vector2((column + 1) / (float)shown, 1f);
            rect.sizeDelta = new Vector2(-gap, 0f);
            column++;
        }
    }

    private static bool InRow(Transform child) => child.gameObject.activeSelf && child.GetComponent<Button>() is not null;
}
