using Spindrome.Engine;

namespace Spindrome.Tests.EngineServices;

/// <summary>Starts a frame of input with the primary pointer at a GUI position (pixels from the top-left).</summary>
internal static class PointerScript
{
    public static void Frame(float x, float yFromTop, bool held)
    {
        Input.BeginFrame();
        Input.SetMousePosition(new Vector2(x, Screen.height - yFromTop));
        Input.SetMouseButton(0, held);
    }
}
