namespace Spindrome.Engine;

/// <summary>Weight and slant of text.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
