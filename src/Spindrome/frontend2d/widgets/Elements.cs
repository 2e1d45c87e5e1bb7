using Spindrome.Engine;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>A group of objects hidden together and later given back each one's own earlier active state.</summary>
public sealed class Elements
{
    /// <summary>The group, set by its owner.</summary>
    public GameObject?[] element = [];

    public bool isShowed { get; private set; } = true;

    /// <summary>Each member's own active flag as it was when the group was last hidden.</summary>
    public bool[] oldState { get; private set; } = [];

    public void Show(bool state)
    {
        if (state == isShowed)
        {
            return;
        }

        if (state)
        {
            // A member added while hidden has no recorded state and is left as it is.
            var count = Math.Min(element.Length, oldState.Length);
            for (var i = 0; i < count; i++)
            {
                element[i]?.SetActive(oldState[i]);
            }
        }
        else
        {
            oldState = new bool[element.Length];
            for (var i = 0; i < element.Length; i++)
            {
                if (element[i] is { } member)
                {
                    oldState[i] = member.activeSelf;
                    member.SetActive(false);
                }
            }
        }

        isShowed = state;
    }
}
