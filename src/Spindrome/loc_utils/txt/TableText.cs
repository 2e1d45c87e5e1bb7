namespace q.txt;

/// <summary>Turns a table's decoded text into rows: lines at line feeds, fields at tabs, line 0 the header.</summary>
internal static class TableText
{
    /// <returns>Null when every data line was made into a row; otherwise why the text is no table.</returns>
    public static string? ReadRows(string text, QTXT qtxt, ReadRowExecuter executer, List<QTXT> rows)
    {
        string[]? header = null;
        int lineIndex = 0;
        int start = 0;
        while (true)
        {
            int feed = text.IndexOf('\n', start);
            int end = feed < 0 ? text.Length : feed;
            bool isLast = feed < 0;
            if (isLast && end == start)
            {
                return null;
            }

            string[] fields = SplitFields(text.AsSpan(start, end - start));
            if (header is null)
            {
                header = fields;
            }
            else if (fields.Length < 2)
            {
                return $"Line {lineIndex + 1} has {fields.Length} field where a row needs at least two.";
            }
            else
            {
                QTXT row = qtxt.Clone();
                executer(row, header, fields);
                rows.Add(row);
            }

            if (isLast)
            {
                return null;
            }

            start = feed + 1;
            lineIndex++;
        }
    }

    private static string[] SplitFields(ReadOnlySpan<char> line)
    {
        var fields = new string[line.Count('\t') + 1];
        for (int i = 0; i < fields.Length - 1; i++)
        {
            int tab = line.IndexOf('\t');
            fields[i] = new string(line[..tab]);
            line = line[(tab + 1)..];
        }

        fields[^1] = new string(line);
        return fields;
    }
}
