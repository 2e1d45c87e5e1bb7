using q.txt;

namespace Spindrome.Tools.QtxtPack;

/// <summary>Takes a table's rows only to count them.</summary>
internal sealed class RowCounter : QTXTStorage
{
    public int Rows { get; private set; }

    public override void TxtComplete(List<QTXT> dataList) => Rows = dataList.Count;
}
