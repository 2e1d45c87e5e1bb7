using System.Globalization;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>
/// Fills the ranking list from an accepted ranking reply: "true01", then rows "name#score" one per line. Only as many
/// rows are read as the list has, however long the reply; each row costs its two texts and nothing else.
/// </summary>
public static class RankingReader
{
    /// <summary>Row i of the reply goes to row i of the list; a row without exactly one "#", and every list row past
    /// the reply's rows, is emptied (all of them for a reply that is not accepted). A CR before the line end is part
    /// of the line end, not of the score.</summary>
    public static void Fill(string reply, IReadOnlyList<IRankingRow> rows)
    {
        var more = ScoreReply.IsAccepted(null, reply);
        var rest = more ? reply.AsSpan(ScoreReply.Accepted.Length) : [];
        for (var i = 0; i < rows.Count; i++)
        {
            if (!more)
            {
                rows[i].SetRow("", "");
                continue;
            }

            ReadOnlySpan<char> line;
            var end = rest.IndexOf('\n');
            if (end < 0)
            {
                line = rest;
                more = false;
            }
            else
            {
                line = rest[..end];
                rest = rest[(end + 1)..];
            }

            Show(rows[i], i + 1, line.EndsWith('\r') ? line[..^1] : line);
        }
    }

    /// <summary>Empties every row of the list.</summary>
    public static void Clear(IReadOnlyList<IRankingRow> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].SetRow("", "");
        }
    }

    private static void Show(IRankingRow row, int rank, ReadOnlySpan<char> line)
    {
        var split = line.IndexOf('#');
        if (split < 0 || line[(split + 1)..].Contains('#'))
        {
            row.SetRow("", "");
            return;
        }

        Span<char> rankText = stackalloc char[11];
        rank.TryFormat(rankText, out var written, default, CultureInfo.InvariantCulture);
        row.SetRow(
            string.Concat(Padding(rank), rankText[..written], ".  ", line[..split]),
            ScoreFormat.FormatNum(line[(split + 1)..]));
    }

    /// <summary>Short ranks are padded so that names start about where those of three-digit ranks do.</summary>
    private static string Padding(int rank) => rank < 10 ? "     " : rank < 100 ? "   " : "";
}
