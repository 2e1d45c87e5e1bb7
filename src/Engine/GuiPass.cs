namespace Spindrome.Engine;

/// <summary>The OnGUI pass of a frame, framed by the GUI module's frame start and end.</summary>
internal static class GuiPass
{
    public static void Run()
    {
        GUI.BeginFrame();
        World.RunOnGui();
        GUI.EndFrame();
    }
}
