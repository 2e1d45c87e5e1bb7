namespace Spindrome.Frontend2D.Keyboards;

/// <summary>Shortens text by UTF-16 units without ever leaving half of a surrogate pair behind: a character
/// outside the basic plane goes whole or stays whole.</summary>
internal static class Utf16Cut
{
    /// <summary>The text without its last unit, or without its last two when they are one character.</summary>
    public static string WithoutLast(string text)
    {
        if (text.Length == 0)
        {
            return text;
        }

        var end = text.Length - 1;
        if (end > 0 && char.IsSurrogatePair(text[end - 1], text[end]))
        {
            end--;
        }

        return text[..end];
    }

    /// <summary>At most the first <paramref name="max"/> units, one fewer when the cut would split a pair.</summary>
    public static string Prefix(string text, int max)
    {
        if (text.Length <= max)
        {
            return text;
        }

        var end = max;
        if (end > 0 && char.IsHighSurrogate(text[end - 1]))
        {
            end--;
        }

        return text[..end];
    }
}
