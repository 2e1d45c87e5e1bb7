using Spindrome.Engine;

namespace q.txt;

/// <summary>Loads the localisation table of the device's language, once per process.</summary>
public sealed class QTXTManager
{
    /// <summary>The file extension of table files; built-in resources are named without it.</summary>
    public const string TXT_EXTENSION = ".xtxt";

    private const string ResourcePrefix = "loc/loc_";

    private static QTXTManager? mInstance;

    /// <summary>The loaded tables by class; its presence marks <see cref="Init"/> as done.</summary>
    private Dictionary<Type, QTXTStorage>? mDataDic;

    private QTXTManager()
    {
    }

    public static QTXTManager GetInstance() => mInstance ??= new QTXTManager();

    /// <summary>Sets the text language and loads its table. A table that cannot be read is logged; labels then
    /// show their ids.</summary>
    public void Init()
    {
        if (mDataDic != null)
        {
            return;
        }

        mDataDic = [];
        var language = QTXTStorageLoc.InitLanguage();
        var path = ResourcePrefix + language;
        var table = new QTXTStorageLoc();
        var read = TXTFactory.ResourcesLoad(path, table, new TXTFactory.TXTloc());
        if (!read.Succeeded)
        {
            Debug.LogError("The localisation table \"" + path + "\" cannot be read; labels show their text ids. " + read.Error);
        }

        mDataDic[table.GetType()] = table;
    }

    internal static void ResetProcessState() => mInstance = null;
}
