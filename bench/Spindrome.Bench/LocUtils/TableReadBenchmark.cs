/*
 * Times QTXTStorage.ReadTXT against plain decompression and splitting. Setup encodes one text both
 * ways, as gzip for the baseline and as a table for the reader, so both work through the same
 * rows.
 */
using System.IO.Compression;
using System.Text;
using BenchmarkDotNet.Attributes;
using q.txt;
using q.utils;

namespace Spindrome.Bench.LocUtils;

/// <summary>Reading a 10,000-row table against a bare gzip decompression and split of the same text;
/// the reader should stay within 1.5 times the baseline.</summary>
[MemoryDiagnoser]
public class TableReadBenchmark
{
    private const int RowCount = 10_000;

    private byte[] table = [];
    private byte[] gzip = [];
    private readonly CountingStorage storage = new();
    private readonly TXTFactory.TXTloc prototype = new();

    [GlobalSetup]
    public void Setup()
    {
        var text = new StringBuilder("id\tval\n");
        for (int i = 0; i < RowCount; i++)
        {
            // The accented and Chinese characters take two or three bytes each in UTF-8, so
            // decoding is not plain ASCII work.
            text.Append("label_").Append(i).Append('\t').Append("Text number ").Append(i)
                .Append(", with a few words more: été, 中文\n");
        }

        byte[] utf8 = Encoding.UTF8.GetBytes(text.ToString());
        gzip = QCompressUtil.Compress(utf8);
        table = TxtTableWriter.Encode(utf8, 0x35, -0x4C);
    }

    [Benchmark(Baseline = true)]
    public int GZipStreamAndSplit()
    {
        var output = new MemoryStream();
        using (var stream = new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress))
        {
            stream.CopyTo(output);
        }

        // GetBuffer avoids a copy but may be longer than the data, so Length bounds the decoding.
        string text = Encoding.UTF8.GetString(output.GetBuffer(), 0, (int)output.Length);
        int fields = 0;
        foreach (string line in text.Split('\n'))
        {
            // The final newline leaves one empty line that still counts as a field: 2 * 10,001 + 1
            // = 20,003.
            fields += line.Split('\t').Length;
        }

        return fields;
    }

    [Benchmark]
    public int ReadTable()
    {
        QTXTStorage.ReadTXT(table, storage, prototype, TXTFactory.ReadLocRow);
        return storage.Rows;
    }

    private sealed class CountingStorage : QTXTStorage
    {
        public int Rows { get; private set; }

        /// <summary>
        /// Keeps the row count alone, which each read overwrites and ReadTable returns.
        /// </summary>
        public override void TxtComplete(List<QTXT> dataList) => Rows = dataList.Count;
    }
}
