namespace Spindrome.Engine;

/// <summary>
/// The GUI pass of the current frame: the pointer in GUI coordinates (pixels from the top-left), the press that
/// may become a click, and the record of the controls drawn.
/// </summary>
internal static class GuiFrame
{
    private static readonly List<GuiRecordEntry> Drawn = new();
    private static Vector2? pressedAt;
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
        if (clickTaken || pressedAt is not { } start || !Input.GetMouseButtonUp(0) || !rect.Contains(start) || !rect.Contains(pointer))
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
        clickTaken = false;
        inPass = false;
        pointer = default;
    }
}
