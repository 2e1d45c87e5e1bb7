namespace Spindrome.Engine.Ads;

/// <summary>The pointer as the overlays read it, also while the game's input is held back.</summary>
internal static class RawInput
{
    public static Vector2 PointerFromTop(float height)
    {
        var p = Input.mousePosition;
        return new Vector2(p.x, height - p.y);
    }

    public static bool PressedThisFrame() => Input.RawMouseButtonDown(0);

    public static bool ReleasedThisFrame() => Input.RawMouseButtonUp(0);
}
