/*
 * Records each list of rows passed to TxtComplete, so a test can tell a read that never completed
 * from one that completed without rows.
 */
using q.txt;

namespace Spindrome.Tests.LocUtils;

internal sealed class RecordingStorage : QTXTStorage
{
    public List<List<QTXT>> Completions { get; } = [];

    public (string Id, string Val)[] Rows =>
        Completions.Single().Cast<TXTFactory.TXTloc>().Select(r => (r.id, r.val)).ToArray();

    public override void TxtComplete(List<QTXT> dataList) => Completions.Add(dataList);
}
