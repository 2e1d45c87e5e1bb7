namespace Spindrome.Engine;

/// <summary>
/// The GUI pass of the current frame: the pointer in GUI coordinates (pixels from the top-left), the press that
/// may become a click, and the record of the controls drawn. A press becomes a click only if a button was drawn under
/// it in the frame of the press: a finger that went down where there was no button (steering a run, say) presses
/// nothing when it is lifted over a button that appeared meanwhile.
/// </summary>
internal static class GuiFrame
{
    private static readonly List<GuiRecordEntry> Drawn = new();
    private static Vector2? pressedAt;
    private static bool pressedOnButton;
    private static bool clickTaken;

    internal static IReadOnlyList<GuiRecordEntry> record => Drawn;

    internal static Vector2 pointer { get; private set; }

    internal static bool inPass { get; private set; }

    internal static void Begin()
    {
        Drawn.Clear();
        clickTaken = false;
        inPass = true;
        var mouse = Input.mousePosition;
        pointer = new Vector2(mouse.x, Screen.height - mouse.y);
        if (Input.GetMouseButtonDown(0))
        {
            pressedAt = pointer;
            pressedOnButton = false;
        }
        else if (!Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0))
        {
            pressedAt = null;
        }
    }

    internal static void End() => inPass = false;

    /// <summary>True for the first control asking in the frame of a release over it that follows a press over it.</summary>
    internal static bool TakeClick(Rect rect)
    {
        if (pressedAt is not { } start || !rect.Contains(start))
        {
            return false;
        }

        if (Input.GetMouseButtonDown(0))
        {
            pressedOnButton = true;
        }

        if (clickTaken || !pressedOnButton || !Input.GetMouseButtonUp(0) || !rect.Contains(pointer))
        {
            return false;
        }

        clickTaken = true;
        return true;
    }

    internal static void Record(in GuiRecordEntry entry)
    {
        if (inPass)
        {
            Drawn.Add(entry);
        }
    }

    internal static void ResetProcessState()
    {
        Drawn.Clear();
        pressedAt = null;
        pressedOnButton = false;
        clickTaken = false;
        inPass = false;
        pointer = default;
    }
}
