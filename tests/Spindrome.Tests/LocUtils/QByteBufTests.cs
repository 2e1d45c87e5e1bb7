/*
 * Pins down how QByteBuf lays values out in bytes, grows, and reacts to misuse. Most tests write
 * through the typed writers, then read back in the same order or compare GetCopy, which holds only
 * the written bytes, with a literal array. GetBytes is used where the backing storage itself
 * matters, such as its capacity or its identity. Reads and writes move separate offsets, so one
 * buffer serves both halves of a round trip.
 */
using q.utils;

namespace Spindrome.Tests.LocUtils;

public class QByteBufTests
{
    [Theory]
    [InlineData(true, new byte[] { 0, 0, 0, 1 })]
    [InlineData(false, new byte[] { 1, 0, 0, 0 })]
    public void WriteIntFollowsTheByteOrder(bool bigEndian, byte[] expected)
    {
        var buf = new QByteBuf();
        // Big-endian is the default, and the tests below that never call SetBigEndian rely on it
        // for their literal bytes.
        Assert.True(buf.IsBigEndian());
        buf.SetBigEndian(bigEndian);
        buf.WriteInt(1);
        Assert.Equal(expected, buf.GetCopy());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryKindReadsBackAsWritten(bool bigEndian)
    {
        // A capacity of 3 is soon outgrown, so the round trip also checks that growing keeps the
        // bytes already written.
        var buf = new QByteBuf(3);
        buf.SetBigEndian(bigEndian);
        buf.WriteByte((byte)200);
        buf.WriteByte((sbyte)-2);
        buf.WriteBool(true);
        buf.WriteShort(-12345);
        buf.WriteInt(int.MinValue + 7);
        buf.WriteLong(0x0102030405060708L);
        buf.WriteFloat(-1.5f);
        buf.WriteDouble(Math.PI);
        // Offset 1 and length 2 pick 8 and 7 out of the four bytes, which is what ReadBytes(2)
        // must return below.
        buf.WriteBytes([9, 8, 7, 6], 1, 2);
        buf.WriteSBytes([-1, 5]);
        buf.WriteString("héllo ✓");
        buf.WriteString("");
        buf.WriteString(null);

        Assert.Equal(200, buf.ReadByte());
        // ReadByte gives the unsigned value, so the signed -2 comes back as 256 - 2 = 254.
        Assert.Equal(254, buf.ReadByte());
        Assert.True(buf.ReadBool());
        Assert.Equal(-12345, buf.ReadShort());
        Assert.Equal(int.MinValue + 7, buf.ReadInt());
        Assert.Equal(0x0102030405060708L, buf.ReadLong());
        Assert.Equal(-1.5f, buf.ReadFloat());
        Assert.Equal(Math.PI, buf.ReadDouble());
        Assert.Equal(new byte[] { 8, 7 }, buf.ReadBytes(2));
        Assert.Equal(new sbyte[] { -1, 5 }, buf.ReadSBytes(2));
        Assert.Equal("héllo ✓", buf.ReadString());
        Assert.Equal("", buf.ReadString());
        Assert.Null(buf.ReadString());
        // Nothing may be left over: a reader that consumed fewer bytes than its writer produced
        // would show up here.
        Assert.Equal(0, buf.ReadableBytes());
    }

    [Fact]
    public void GrowthDoublesWhatTheAppendNeeds()
    {
        var buf = new QByteBuf();
        Assert.Equal(128, buf.GetBytes().Length);
        // The new capacity is twice the length needed, not twice the old capacity: 129 bytes are
        // needed, so 258 are allocated.
        buf.WriteBytes(new byte[129]);
        Assert.Equal(258, buf.GetBytes().Length);

        var small = new QByteBuf(4);
        small.WriteInt(0x11223344);
        // The int filled all 4 bytes, so this one needs 5 and the capacity becomes 10.
        small.WriteByte((byte)0x55);
        Assert.Equal(10, small.GetBytes().Length);
        Assert.Equal(new byte[] { 0x11, 0x22, 0x33, 0x44, 0x55 }, small.GetCopy());
    }

    [Fact]
    public void StringEncodingsAndBooleans()
    {
        var buf = new QByteBuf();
        buf.WriteString(null);
        buf.WriteString("");
        // The two-byte length prefix tells the cases apart: null is stored as -1 (FF FF) and an
        // empty string as 0, neither with any text bytes after it.
        Assert.Equal(new byte[] { 0xFF, 0xFF, 0, 0 }, buf.GetCopy());

        // A buffer made from an array can be read at once. The byte 2 must read as false, since
        // only 1 counts as true here.
        var stored = new QByteBuf([0xFF, 0xFF, 2, 1]);
        Assert.Null(stored.ReadString());
        Assert.False(stored.ReadBool());
        Assert.True(stored.ReadBool());
    }

    [Fact]
    public void ClearKeepsTheStorageAndMarksRewind()
    {
        var buf = new QByteBuf(8);
        buf.WriteInt(7);
        // The second int fills the 8 bytes exactly, so no growth replaces the array that is
        // compared after Clear.
        buf.WriteInt(8);
        byte[] storage = buf.GetBytes();
        buf.ReadInt();
        buf.MarkReadOffset();
        Assert.Equal(8, buf.ReadInt());
        buf.ResetReadOffset();
        Assert.Equal(4, buf.ReadOffset());
        Assert.Equal(8, buf.ReadInt());

        buf.Clear();
        Assert.Same(storage, buf.GetBytes());
        // Clear resets offsets without wiping: byte 3 is still the low byte of the big-endian 7.
        Assert.Equal(7, storage[3]);
        Assert.Empty(buf.GetCopy());
        Assert.Equal(0, buf.WriteOffset());
    }

    [Fact]
    public void SkipsMoveTheOffsets()
    {
        var buf = new QByteBuf(2);
        // Skipping ahead has to reserve room as a write does, because 6 is past the capacity of 2.
        buf.SkipWrite(6);
        Assert.Equal(6, buf.WriteOffset());
        Assert.True(buf.GetBytes().Length >= 6);
        buf.WriteShort(3);
        buf.SkipRead(6);
        Assert.Equal(3, buf.ReadShort());
        // A negative skip moves back: 6 skipped bytes plus the short make 8, so -8 lands exactly
        // on 0.
        buf.SkipWrite(-8);
        Assert.Equal(0, buf.WriteOffset());
    }

    /// <summary>
    /// Each act meets a buffer of capacity 8 with 3 bytes written. ReadInt therefore fails although
    /// 4 bytes fit the capacity, as the limit is what was written. SkipWrite(-4) would reach 3 - 4
    /// = -1, and 16384 two-byte characters make 32768 bytes, one over the limit.
    /// </summary>
    public static TheoryData<string, Action<QByteBuf>, Type> Misuses => new()
    {
        { "int past the written bytes", b => b.ReadInt(), typeof(InvalidOperationException) },
        { "bytes past the capacity", b => b.ReadBytes(100), typeof(InvalidOperationException) },
        { "negative byte count", b => b.ReadBytes(-1), typeof(ArgumentOutOfRangeException) },
        { "negative signed byte count", b => b.ReadSBytes(-3), typeof(ArgumentOutOfRangeException) },
        { "skip past the written bytes", b => b.SkipRead(4), typeof(InvalidOperationException) },
        { "skip before the start", b => b.SkipRead(-1), typeof(ArgumentOutOfRangeException) },
        { "write offset before the start", b => b.SkipWrite(-4), typeof(ArgumentOutOfRangeException) },
        { "slice past its array", b => b.WriteBytes(new byte[4], 2, 3), typeof(ArgumentOutOfRangeException) },
        { "negative slice length", b => b.CopyTo(new byte[4], 0, -1), typeof(ArgumentOutOfRangeException) },
        { "string beyond 32767 bytes", b => b.WriteString(new string('é', 16384)), typeof(ArgumentException) },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void MisuseRaisesAClearErrorAndChangesNothing(string misuse, Action<QByteBuf> act, Type error)
    {
        var buf = new QByteBuf(8);
        buf.WriteBytes([1, 2, 3]);
        // Assert.Throws wants exactly this type, so a derived exception fails the test too.
        Exception thrown = Assert.Throws(error, () => act(buf));
        Assert.False(string.IsNullOrEmpty(thrown.Message), misuse);
        Assert.Equal(new byte[] { 1, 2, 3 }, buf.GetCopy());
        Assert.Equal(0, buf.ReadOffset());
    }

    /// <summary>
    /// In order: length -2, where only -1 means null; length -32768; length 5 with just 2 bytes
    /// following; and half a length prefix.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFE, 1 })]
    [InlineData(new byte[] { 0x80, 0x00 })]
    [InlineData(new byte[] { 0x00, 0x05, 1, 2 })]
    [InlineData(new byte[] { 0x00 })]
    public void BadStringLengthsLeaveTheReadOffset(byte[] stored)
    {
        var buf = new QByteBuf(stored);
        Exception thrown = Assert.ThrowsAny<Exception>(() => buf.ReadString());
        Assert.True(thrown is InvalidDataException or InvalidOperationException, thrown.GetType().Name);
        // The offset must not stay behind the length prefix after a failure, or the next read
        // would start in the middle of the string.
        Assert.Equal(0, buf.ReadOffset());
    }

    [Fact]
    public void StringOfExactly32767BytesFits()
    {
        var buf = new QByteBuf();
        string longest = new('a', short.MaxValue);
        buf.WriteString(longest);
        Assert.Equal(longest, buf.ReadString());
    }
}
