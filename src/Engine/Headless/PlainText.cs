using System.Text;

namespace Spindrome.Engine.Headless;

/// <summary>Text with rich-text tags (&lt;b&gt;, &lt;size=N&gt;, &lt;color=...&gt;) removed, for matching by label.</summary>
internal static class PlainText
{
    /// <summary>A drawn text shows the wanted one: it is that text, or contains it once its tags are removed.</summary>
    public static bool Shows(string drawn, string wanted) => drawn == wanted || Of(drawn).Contains(wanted, StringComparison.Ordinal);

    public static string Of(string text)
    {
        if (text.IndexOf('<') < 0)
        {
            return text;
        }

        var plain = new StringBuilder(text.Length);
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i);
                if (close > i && IsTag(text.AsSpan(i + 1, close - i - 1)))
                {
                    i = close + 1;
                    continue;
                }
            }

            plain.Append(text[i]);
            i++;
        }

        return plain.ToString();
    }

    private static bool IsTag(ReadOnlySpan<char> inside)
    {
        if (inside.Length > 0 && inside[0] == '/')
        {
            inside = inside[1..];
        }

        return inside.StartsWith("b", StringComparison.Ordinal) && (inside.Length == 1)
            || inside.StartsWith("size", StringComparison.Ordinal)
            || inside.StartsWith("color", StringComparison.Ordinal)
            || inside.StartsWith("i", StringComparison.Ordinal) && inside.Length == 1;
    }
}
