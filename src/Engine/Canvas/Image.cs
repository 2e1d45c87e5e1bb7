namespace Spindrome.Engine.Canvas;

/// <summary>A sprite, or without one a plain fill of <see cref="Graphic.color"/>, over the object's rectangle.
/// A full-screen image that is a raycast target blocks the pointer from everything beneath it.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    public ImageType type = ImageType.Simple;
}
