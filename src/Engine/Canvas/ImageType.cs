namespace Spindrome.Engine.Canvas;

public enum ImageType
{
    /// <summary>The sprite stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners at their own size, edges and centre stretched.</summary>
    Sliced,
}
