using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

/// <summary>Sets the primary pointer for one GUI pass (position in GUI pixels from the top-left).</summary>
internal static class PointerScript
{
    public static void Frame(float x, float yFromTop, bool down = false, bool held = false, bool up = false)
    {
        Input.mousePosition = new Vector3(x, Screen.height - yFromTop, 0f);
        Input.down = down;
        Input.held = held;
        Input.up = up;
    }
}
