using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>Greys a button's label along with its image while the button cannot be pressed, so that a disabled
/// button reads as one.</summary>
public sealed class LabelTint : Behaviour
{
    public Button? button;

    /// <summary>The label's colour while the button can be pressed.</summary>
    public Color color = Color.white;

    public override void LateUpdate()
    {
        if (button is not null && GetComponent<Text>() is { } label)
        {
            label.color = button.interactable ? color : color * Button.DisabledTint;
        }
    }
}
