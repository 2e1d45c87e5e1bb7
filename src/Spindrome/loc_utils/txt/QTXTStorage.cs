using System.Text;
using q.utils;

namespace q.txt;

/// <summary>A table store: it is handed all rows of a table at once, when the whole table has been read.</summary>
public abstract class QTXTStorage
{
    /// <summary>Called once per successful read with all rows, in file order.</summary>
    public abstract void TxtComplete(List<QTXT> dataList);

    /// <summary>Reads the table file at <paramref name="path"/>; see the byte form.</summary>
    public static TxtReadResult ReadTXT(string path, QTXTStorage storage, QTXT qtxt, ReadRowExecuter executer)
    {
        byte[] fileData;
        try
        {
            fileData = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return TxtReadResult.Failure($"The table file \"{path}\" cannot be read: {e.Message}");
        }

        return ReadTXT(fileData, storage, qtxt, executer);
    }

    /// <summary>Decodes a whole table file into copies of <paramref name="qtxt"/> filled by
    /// <paramref name="executer"/> and completes <paramref name="storage"/> with them. A failed read
    /// completes nothing.</summary>
    public static TxtReadResult ReadTXT(byte[] fileData, QTXTStorage storage, QTXT qtxt, ReadRowExecuter executer)
    {
        ArgumentNullException.ThrowIfNull(fileData);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(qtxt);
        ArgumentNullException.ThrowIfNull(executer);
        if (fileData.Length < TableMask.MinFileLength)
        {
            return TxtReadResult.Failure($"A table file takes at least {TableMask.MinFileLength} bytes; this one has {fileData.Length}.");
        }

        sbyte key0 = unchecked((sbyte)fileData[0]);
        sbyte key1 = unchecked((sbyte)fileData[1]);
        byte[] body = fileData[2..];
        TableMask.Apply(body, key0, key1);
        byte[] decompressed;
        try
        {
            decompressed = QCompressUtil.DecompressBytes(body);
        }
        catch (InvalidDataException e)
        {
            return TxtReadResult.Failure($"The table body is no valid gzip stream: {e.Message}");
        }

        string text = Encoding.UTF8.GetString(decompressed);
        var rows = new List<QTXT>(text.AsSpan().Count('\n'));
        string? error = TableText.ReadRows(text, qtxt, executer, rows);
        if (error is not null)
        {
            return TxtReadResult.Failure(error);
        }

        storage.TxtComplete(rows);
        return TxtReadResult.Success;
    }
}
