namespace Spindrome.Engine.Canvas;

/// <summary>A whole texture (or the part <see cref="uvRect"/> selects) over the object's rectangle; nothing without one.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? texture;

    /// <summary>The part of the texture shown, as fractions of its size from the bottom-left corner.</summary>
    public Rect uvRect = new(0f, 0f, 1f, 1f);
}
