namespace q.txt;

/// <summary>Reads localisation tables.</summary>
public static partial class TXTFactory
{
    private static ReadRowExecuter? loadExecuter;

    public static TxtReadResult Load(string path, QTXTStorage storage, TXTloc qtxt)
    {
        loadExecuter ??= ReadLocRow;
        return QTXTStorage.ReadTXT(path, storage, qtxt, loadExecuter);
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
    }
}
