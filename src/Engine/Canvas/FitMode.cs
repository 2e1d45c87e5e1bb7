namespace Spindrome.Engine.Canvas;

public enum FitMode
{
    /// <summary>The size is left as the screen data set it.</summary>
    Unconstrained,

    /// <summary>The size becomes the content's minimum size (nothing, for a text).</summary>
    MinSize,

    /// <summary>The size becomes the content's preferred size.</summary>
    PreferredSize,
}
