namespace Spindrome.Engine.Canvas;

public enum VerticalWrapMode
{
    /// <summary>Lines below the rectangle are not drawn.</summary>
    Truncate,

    /// <summary>Lines run past the rectangle's top and bottom.</summary>
    Overflow,
}
