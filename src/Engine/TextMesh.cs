namespace Spindrome.Engine;

/// <summary>Text placed in the 3D world at its object's transform (a text mesh); one world unit per
/// <see cref="characterSize"/> times ten font pixels.</summary>
public sealed class TextMesh : Behaviour
{
    internal static ComponentRegistry<TextMesh> all { get; } = new();

    public string text { get; set; } = string.Empty;

    public Font? font { get; set; }

    /// <summary>Size in font pixels; 0 means the font's default size.</summary>
    public int fontSize { get; set; }

    public FontStyle fontStyle { get; set; }

    public float characterSize { get; set; } = 1f;

    public float lineSpacing { get; set; } = 1f;

    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;

    public TextAlignment alignment { get; set; } = TextAlignment.Left;

    public Color color { get; set; } = Color.white;

    public bool richText { get; set; } = true;

    internal override void OnAttached()
    {
        base.OnAttached();
        all.Add(this);
    }

    internal override void OnDetached() => all.Remove(this);

    internal static void ResetProcessState() => all.Clear();
}
