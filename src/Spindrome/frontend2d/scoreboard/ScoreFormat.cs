using System.Globalization;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>Scores from the server as the ranking shows them: thousands grouped by spaces.</summary>
public static class ScoreFormat
{
    private static readonly NumberFormatInfo SpaceGrouped = new()
    {
        NumberGroupSeparator = " ",
        NumberGroupSizes = [3],
        NegativeSign = "-",
    };

    /// <summary>"1234567" -> "1 234 567"; three characters or fewer, and any text that is not a 64-bit integer, stay as they are.</summary>
    public static string FormatNum(string text) => FormatNum(text.AsSpan(), text);

    internal static string FormatNum(ReadOnlySpan<char> text) => FormatNum(text, null);

    private static string FormatNum(ReadOnlySpan<char> text, string? whole)
    {
        if (text.Length > 3 && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value.ToString("#,0", SpaceGrouped);
        }

        return whole ?? text.ToString();
    }
}
