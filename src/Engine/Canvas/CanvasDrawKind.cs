namespace Spindrome.Engine.Canvas;

public enum CanvasDrawKind
{
    /// <summary>A plain rectangle of colour.</summary>
    Fill,

    /// <summary>A texture region stretched over the rectangle.</summary>
    Texture,

    /// <summary>A texture region drawn in nine slices: corners at their size times the border scale.</summary>
    SlicedTexture,

    /// <summary>A text run in its box, with an optional outline.</summary>
    Text,

    /// <summary>From here on, nothing outside the rectangle shows.</summary>
    ClipBegin,

    /// <summary>The clip of the enclosing mask again (the rectangle), or none when <see cref="CanvasDrawEntry.clipped"/> is false.</summary>
    ClipEnd,
}
