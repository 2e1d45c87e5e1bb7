using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Frontend2D.Widgets;

/// <summary>
/// Shrinks a rectangle laid out for the reference canvas, never grows it, so that it fits inside its parent with
/// <see cref="margin"/> to spare on each side: a wide page still fits a window in portrait.
/// </summary>
public sealed class FitScale : Behaviour
{
    public float margin = 20f;

    public override void LateUpdate()
    {
        if (GetComponent<RectTransform>() is not { } rect || transform.parent?.GetComponent<RectTransform>() is not { } parent)
        {
            return;
        }

        var size = rect.rect;
        var room = parent.rect;
        if (size.width <= 0f || size.height <= 0f)
        {
            return;
        }

        var scale = MathF.Min(1f, MathF.Min((room.width - (2f * margin)) / size.width, (room.height - (2f * margin)) / size.height));
        transform.localScale = new Vector3(MathF.Max(0f, scale), MathF.Max(0f, scale), 1f);
    }
}
