namespace q.txt;

/// <summary>The localisation table of the device's language.</summary>
public class QTXTStorageLoc
{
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
}
