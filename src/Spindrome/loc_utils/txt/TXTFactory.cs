using Spindrome.Engine;

namespace q.txt;

/// <summary>Reads localisation tables, from a file or from a built-in resource.</summary>
public static partial class TXTFactory
{
    private static ReadRowExecuter? loadExecuter;
    private static ReadRowExecuter? resourcesLoadExecuter;

    public static TxtReadResult Load(string path, QTXTStorage storage, TXTloc qtxt)
    {
        loadExecuter ??= ReadLocRow;
        return QTXTStorage.ReadTXT(path, storage, qtxt, loadExecuter);
    }

    /// <summary>Reads the table held by the built-in resource at <paramref name="resourcePath"/> (no extension).</summary>
    public static TxtReadResult ResourcesLoad(string resourcePath, QTXTStorage storage, TXTloc qtxt)
    {
        byte[]? fileData = Resources.LoadBytes(resourcePath);
        if (fileData is null)
        {
            return TxtReadResult.Failure($"There is no built-in resource \"{resourcePath}\".");
        }

        resourcesLoadExecuter ??= ReadLocRow;
        return QTXTStorage.ReadTXT(fileData, storage, qtxt, resourcesLoadExecuter);
    }

    /// <summary>The localisation row callback: column 0 is the id, column 1 the text, whatever the header says.</summary>
    internal static void ReadLocRow(QTXT row, string[] fieldsName, string[] data)
    {
        var loc = (TXTloc)row;
        loc.id = data[0];
        loc.val = data[1];
    }

    internal static void ResetProcessState()
    {
        loadExecuter = null;
        resourcesLoadExecuter = null;
    }
}
