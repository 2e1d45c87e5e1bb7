namespace Spindrome.Engine.Canvas;

/// <summary>
/// Routes the primary pointer to the canvas once per frame, before the scripts' updates, against the layout the
/// player saw last frame. A press that lands on a raycast target belongs to the canvas until it is released: the
/// game and the GUI do not see it. A press dragged past a few pixels inside a scroll view scrolls it and no longer
/// clicks. While a full-screen ad shows, the canvas sees no pointer either.
/// </summary>
internal static class CanvasInput
{
    /// <summary>How far (window pixels) a press may move and still click, before it becomes a drag.</summary>
    private const float DragThreshold = 10f;

    private static Button? pressed;
    private static Button? hovered;
    private static ScrollRect? scroll;
    private static bool clickEligible;
    private static bool dragging;
    private static bool pressActive;
    private static Vector2 pressPoint;
    private static Vector2 lastPoint;

    internal static void Route()
    {
        // A press stays the canvas's through the frame of its release, and no longer.
        if (Input.pointerTaken && !pressActive && !Input.RawMouseButtonUp(0))
        {
            Input.pointerTaken = false;
        }

        var open = Input.Open;
        var mouse = Input.mousePosition;
        var point = new Vector2(mouse.x, Screen.height - mouse.y);
        var hit = open ? CanvasFrame.Raycast(point) : -1;
        var over = hit >= 0 ? Usable(CanvasFrame.ButtonOf(hit)) : null;
        Hover(over);

        if (open && Input.RawMouseButtonDown(0) && hit >= 0)
        {
            Press(hit, over, point);
        }
        else if (pressActive && Input.RawMouseButton(0))
        {
            Move(point);
        }

        if (pressActive && Input.RawMouseButtonUp(0))
        {
            Release(over);
        }

        if (open && hit >= 0 && Input.mouseScrollDelta.y != 0f)
        {
            CanvasFrame.ScrollOf(hit)?.Scroll(Input.mouseScrollDelta.y);
        }

        lastPoint = point;
    }

    internal static void ResetProcessState()
    {
        pressed = null;
        hovered = null;
        scroll = null;
        clickEligible = false;
        dragging = false;
        pressActive = false;
        pressPoint = default;
        lastPoint = default;
    }

    private static Button? Usable(Button? button) =>
        button is { interactable: true, interactableInLayout: true, isActiveAndEnabled: true } ? button : null;

    private static void Hover(Button? over)
    {
        if (over == hovered)
        {
            return;
        }

        var left = hovered;
        hovered = over;
        if (left is { destroyed: false })
        {
            left.isHovered = false;
            left.onPointerExit.Invoke();
        }

        if (over is not null)
        {
            over.isHovered = true;
            over.onPointerEnter.Invoke();
        }
    }

    private static void Press(int hit, Button? over, Vector2 point)
    {
        Input.pointerTaken = true;
        pressActive = true;
        pressPoint = point;
        dragging = false;
        clickEligible = true;
        scroll = CanvasFrame.ScrollOf(hit);
        pressed = over;
        if (over is not null)
        {
            over.isPressed = true;
            over.onPointerDown.Invoke();
        }
    }

    private static void Move(Vector2 point)
    {
        if (scroll is null)
        {
            return;
        }

        var from = lastPoint;
        if (!dragging && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            // The content catches up with the way the pointer went before it counted as a drag.
            dragging = true;
            clickEligible = false;
            from = pressPoint;
            scroll.BeginDrag();
        }

        if (dragging)
        {
            // Window pixels run down, canvas units up: pulling the pointer up lifts the content.
            scroll.Drag((from.y - point.y) / Canvas2D.ScaleFactor(Screen.width, Screen.height));
        }
    }

    private static void Release(Button? over)
    {
        var button = pressed;
        pressed = null;
        pressActive = false;
        if (dragging)
        {
            scroll?.EndDrag();
            dragging = false;
        }

        scroll = null;
        if (button is null || button.destroyed)
        {
            return;
        }

        // The release always reaches the button pressed while it exists (a held key must learn it was let go), the
        // click only when the pointer is still over it.
        button.isPressed = false;
        button.onPointerUp.Invoke();
        if (clickEligible && over == button)
        {
            button.onClick.Invoke();
        }
    }
}
