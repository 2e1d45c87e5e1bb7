namespace Spindrome.Engine.Canvas;

/// <summary>A region of a texture to paint, with optional borders (in texture pixels) that keep their size when the
/// image is sliced, so a rounded panel scales without stretching its corners.</summary>
public sealed class Sprite
{
    private Sprite(Texture2D texture, Rect rect, Vector4 border)
    {
        this.texture = texture;
        this.rect = rect;
        this.border = border;
        name = texture.name;
    }

    public string name { get; set; }

    public Texture2D texture { get; }

    /// <summary>The region in texture pixels, from the bottom-left corner.</summary>
    public Rect rect { get; }

    /// <summary>Left, bottom, right and top borders in texture pixels.</summary>
    public Vector4 border { get; }

    public static Sprite Create(Texture2D texture, Rect rect, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.width <= 0f || rect.height <= 0f || rect.xMin < 0f || rect.yMin < 0f
            || rect.xMax > texture.width || rect.yMax > texture.height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), rect, $"The region must lie inside the {texture.width} x {texture.height} texture.");
        }

        return new Sprite(texture, rect, border);
    }

    /// <summary>The whole texture as a sprite.</summary>
    public static Sprite Create(Texture2D texture, Vector4 border = default) =>
        Create(texture, new Rect(0f, 0f, texture.width, texture.height), border);
}
