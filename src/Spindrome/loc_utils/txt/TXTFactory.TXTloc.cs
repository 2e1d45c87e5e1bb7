namespace q.txt;

public static partial class TXTFactory
{
    /// <summary>A localisation table row: a text id and its text.</summary>
    public class TXTloc : QTXT
    {
        public string id { get; set; } = "";

        public string val { get; set; } = "";
    }
}
