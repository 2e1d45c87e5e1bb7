namespace Spindrome.Engine.Canvas;

/// <summary>The measurer of the running platform: the window's real font, or without one the deterministic advances.</summary>
public static class TextMeasurer
{
    private static ITextMeasurer current = AdvanceTextMeasurer.Instance;

    public static ITextMeasurer Current
    {
        get => current;
        set => current = value ?? AdvanceTextMeasurer.Instance;
    }

    internal static void ResetProcessState() => current = AdvanceTextMeasurer.Instance;
}
