using System.Globalization;
using Spindrome.Engine;
using Spindrome.Services.Plugin;

namespace q.txt;

/// <summary>
/// The localisation table of the device's language: text ids mapped to texts, compared exactly. It also holds the
/// process-wide text language, which stays <see cref="ELanguage.en"/> until <see cref="InitLanguage"/> runs.
/// </summary>
public class QTXTStorageLoc : QTXTStorage
{
    private static ELanguage languageType = ELanguage.en;

    private readonly Dictionary<string, TXTFactory.TXTloc> mDataDic = new(StringComparer.Ordinal);

    /// <summary>Text languages; a value's name is part of its table's resource name.</summary>
    public enum ELanguage
    {
        en = 0,
        zh = 1,
        zh_tw = 2,
        jp = 3,
        ko = 4,
        fr = 5,
        ru = 6,
        de = 7,
        ar = 8,
    }

    /// <summary>The table whose loading completed last; null until one has.</summary>
    public static QTXTStorageLoc? Instance { get; private set; }

    public static ELanguage InitLanguage()
    {
        languageType = PluginScript.GetLanguage();
        return languageType;
    }

    public static ELanguage GetLanguage() => languageType;

    public static bool IsChinese() => languageType == ELanguage.zh;

    /// <summary>Turns every backslash followed by the letter n into a line feed.</summary>
    public static string CleanStr(string str)
    {
        while (str.Contains("\\n", StringComparison.Ordinal))
        {
            str = str.Replace("\\n", "\n", StringComparison.Ordinal);
        }

        return str;
    }

    /// <summary>What a label with this id shows: the loaded table's text, or the id itself while no table is loaded.</summary>
    internal static string LabelText(string id) => Instance is { } table ? table.Get(id, []) : id;

    public override void TxtComplete(List<QTXT> dataList)
    {
        foreach (var data in dataList)
        {
            if (data is not TXTFactory.TXTloc row)
            {
                continue;
            }

            if (!mDataDic.TryAdd(row.id, row))
            {
                Debug.Log("Found DUPLICATE id: " + row.id);
            }
        }

        Instance = this;
    }

    /// <summary>The text of <paramref name="id"/>; with <paramref name="objs"/> (an empty list counts) its
    /// placeholders "{0}", "{1}", ... are filled and doubled braces become single ones. A missing id gives the id.</summary>
    public string Get(string id, object?[]? objs = null)
    {
        if (!mDataDic.TryGetValue(id, out var row))
        {
            Debug.Log("Not found loc string for id = " + id);
            return id;
        }

        var text = CleanStr(row.val);
        if (objs is null)
        {
            return text;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, objs);
        }
        catch (FormatException)
        {
            // A stray brace or a placeholder without an argument: the text is shown as the table has it.
            Debug.LogWarning("The loc string for id = " + id + " cannot be formatted with " + objs.Length + " argument(s): " + text);
            return text;
        }
    }

    internal static void ResetProcessState()
    {
        languageType = ELanguage.en;
        Instance = null;
    }
}
