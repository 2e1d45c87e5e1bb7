namespace Spindrome.Engine.Headless;

/// <summary>
/// A canvas object drawn in a frame: its path from the root ("Canvas/Score/Send"), its text (empty for pictures and
/// plain buttons), its rectangle in pixels from the top-left corner, the alpha it was drawn with (every group's
/// applied), whether it is a button and whether that button took the pointer.
/// </summary>
public readonly record struct CanvasElementRecord(string path, string text, Rect rect, float alpha, bool isButton, bool interactable)
{
    /// <summary>The object's own name: the last part of its path.</summary>
    public string name => path[(path.LastIndexOf('/') + 1)..];
}
