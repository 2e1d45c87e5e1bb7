/*
 * Feeds damaged and random bytes to the table reader and the byte buffer, and requires each
 * failure to be a reported one that leaves no partial effect. The generators have fixed seeds, so
 * a failing input comes back on the next run.
 */
using q.utils;

namespace Spindrome.Tests.LocUtils;

public class FuzzTests
{
    [Fact]
    public void TableReaderOnlyEverFailsClearly()
    {
        var random = new Random(1234);
        byte[] valid = TableFiles.Make("id\tval\n" + string.Join("\n", Enumerable.Range(0, 200).Select(i => $"k{i}\tv{i}")));
        var inputs = new List<byte[]>();
        // Prefixes of 0, 7, 14 and so on bytes, always shorter than the whole table.
        for (int length = 0; length < valid.Length; length += 7)
        {
            inputs.Add(valid[..length]);
        }

        for (int i = 0; i < 300; i++)
        {
            var noise = new byte[random.Next(0, 400)];
            random.NextBytes(noise);
            inputs.Add(noise);

            byte[] damaged = (byte[])valid.Clone();
            // The mask is 1 to 255, never 0, so the chosen byte really changes.
            damaged[random.Next(damaged.Length)] ^= (byte)random.Next(1, 256);
            inputs.Add(damaged);
        }

        foreach (byte[] input in inputs)
        {
            var storage = new RecordingStorage();
            var result = TableFiles.Read(input, storage);
            // Success completes the storage exactly once; failure must not complete it and must
            // give an error text.
            Assert.Equal(result.Succeeded ? 1 : 0, storage.Completions.Count);
            Assert.True(result.Succeeded || !string.IsNullOrEmpty(result.Error));
        }

        Assert.All(inputs.Take(valid.Length / 7 + 1), truncated => Assert.False(TableFiles.Read(truncated, new RecordingStorage()).Succeeded));
    }

    [Fact]
    public void ByteBufferOnlyEverFailsClearly()
    {
        var random = new Random(99);
        // The random counts include negative ones and ones beyond the stored bytes, to reach the
        // refusals too.
        var reads = new Func<QByteBuf, object?>[]
        {
            b => b.ReadByte(), b => b.ReadBool(), b => b.ReadShort(), b => b.ReadInt(), b => b.ReadLong(),
            b => b.ReadFloat(), b => b.ReadDouble(), b => b.ReadString(), b => b.ReadBytes(random.Next(-2, 9)),
            b => b.ReadSBytes(random.Next(-2, 9)), b => { b.SkipRead(random.Next(-3, 5)); return null; },
        };
        for (int round = 0; round < 500; round++)
        {
            var stored = new byte[random.Next(0, 24)];
            random.NextBytes(stored);
            var buf = new QByteBuf(stored);
            buf.SetBigEndian(random.Next(2) == 0);
            for (int step = 0; step < 12; step++)
            {
                int before = buf.ReadOffset();
                try
                {
                    reads[random.Next(reads.Length)](buf);
                }
                catch (Exception e) when (e is InvalidOperationException or InvalidDataException or ArgumentOutOfRangeException)
                {
                    // A refused read must not move the offset. An exception of another type is not
                    // caught and fails the test.
                    Assert.Equal(before, buf.ReadOffset());
                }

                Assert.InRange(buf.ReadOffset(), 0, stored.Length);
            }
        }
    }
}
