namespace Spindrome.Engine;

/// <summary>A picture generated in code or decoded from PNG bytes; pixels row by row from the bottom.</summary>
public sealed class Texture2D
{
    private static readonly List<Texture2D> released = [];
    private Color32[] pixels;

    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.width = width;
        this.height = height;
        pixels = new Color32[width * height];
    }

    public int width { get; private set; }

    public int height { get; private set; }

    public string name { get; set; } = string.Empty;

    /// <summary>Grows on every applied change so the backend knows when to upload again.</summary>
    public int version { get; private set; }

    internal ReadOnlySpan<Color32> pixelData => pixels;

    public Color32 GetPixel32(int x, int y) => pixels[Index(x, y)];

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = color;

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();

    public void SetPixels32(Color32[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        if (colors.Length != pixels.Length)
        {
            throw new ArgumentException($"Expected {pixels.Length} pixels, got {colors.Length}.", nameof(colors));
        }

        Array.Copy(colors, pixels, pixels.Length);
    }

    public void Apply() => version++;

    /// <summary>Replaces the picture with decoded PNG bytes; false (picture unchanged) when they cannot be read.</summary>
    public bool LoadImage(byte[]? data)
    {
        if (data is null || PngDecoder.TryDecode(data) is not { } picture)
        {
            return false;
        }

        width = picture.Width;
        height = picture.Height;
        pixels = picture.Pixels;
        version++;
        return true;
    }

    /// <summary>The pictures destroyed since the backend last looked, for it to free what it holds of them.</summary>
    internal static List<Texture2D> releasedSinceLastFrame => released;

    internal void Release()
    {
        if (!released.Contains(this))
        {
            released.Add(this);
        }
    }

    internal static void ResetProcessState() => released.Clear();

    private int Index(int x, int y) => (Math.Clamp(y, 0, height - 1) * width) + Math.Clamp(x, 0, width - 1);
}
