namespace Spindrome.Engine;

/// <summary>A picture drawn in screen space: its rectangle is the pixel inset around the anchor point, grown by the
/// object's scale times the screen size.</summary>
public sealed class ScreenTexture : ScreenElement
{
    public Texture2D? texture { get; set; }

    /// <summary>Pixel rectangle relative to the anchor point (x right, y up).</summary>
    public Rect pixelInset { get; set; }

    /// <summary>Tint; 0.5 grey draws the picture unchanged.</summary>
    public Color color { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The drawn rectangle in pixels from the top-left corner of the screen.</summary>
    public Rect screenRect
    {
        get
        {
            var p = transform.position;
            var s = transform.lossyScale;
            var w = pixelInset.width + (s.x * Screen.width);
            var h = pixelInset.height + (s.y * Screen.height);
            var left = (p.x * Screen.width) + pixelInset.x - (s.x * Screen.width * 0.5f);
            var bottom = (p.y * Screen.height) + pixelInset.y - (s.y * Screen.height * 0.5f);
            return new Rect(left, Screen.height - (bottom + h), w, h);
        }
    }
}
