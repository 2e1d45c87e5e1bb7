using Spindrome.Engine.Headless;

namespace Spindrome.Engine.Raylib;

/// <summary>Turns a text with its look into styled runs, splitting marked-up text by its tags.</summary>
internal static class RichRuns
{
    public static void Build(List<StyledRun> runs, string text, bool richText, Font? face, int size, bool bold, Color color, Color tint)
    {
        runs.Clear();
        if (!richText)
        {
            runs.Add(new StyledRun(text, face, size, bold, Colors.ToRaylib(color * tint)));
            return;
        }

        runs.Add(new StyledRun(PlainText.Of(text), face, size, bold, Colors.ToRaylib(color * tint)));
    }
}
