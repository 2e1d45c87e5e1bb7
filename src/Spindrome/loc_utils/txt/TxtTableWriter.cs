using q.utils;

namespace q.txt;

/// <summary>Makes a table file: the two key bytes, then the gzip stream of the text masked with them.</summary>
public static class TxtTableWriter
{
    /// <param name="text">The table's UTF-8 text: lines at line feeds, fields at tabs, line 0 the header.</param>
    public static byte[] Encode(byte[] text, sbyte key0, sbyte key1)
    {
        byte[] body = QCompressUtil.Compress(text);
        var file = new byte[body.Length + 2];
        file[0] = unchecked((byte)key0);
        file[1] = unchecked((byte)key1);
        body.CopyTo(file, 2);
        TableMask.Apply(file.AsSpan(2), key0, key1);
        return file;
    }
}
