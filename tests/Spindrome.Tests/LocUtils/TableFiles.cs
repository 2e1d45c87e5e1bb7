/*
 * Builds packed table files from text and reads them back into a recording storage, for the table
 * tests.
 */
using System.Text;
using q.txt;

namespace Spindrome.Tests.LocUtils;

internal static class TableFiles
{
    /// <summary>
    /// The default keys have opposite signs, so both ways of widening a key are exercised.
    /// </summary>
    public static byte[] Make(string text, sbyte key0 = 0x2A, sbyte key1 = -0x33) =>
        TxtTableWriter.Encode(Encoding.UTF8.GetBytes(text), key0, key1);

    public static TxtReadResult Read(byte[] file, RecordingStorage storage) =>
        QTXTStorage.ReadTXT(file, storage, new TXTFactory.TXTloc(), TXTFactory.ReadLocRow);
}
