using System.Text;

namespace q.utils;

/// <summary>A growable byte buffer: values are appended at a write offset and read back from a separate
/// read offset, most significant byte first unless switched. Reads never go past the written bytes.</summary>
public class QByteBuf
{
    private const int autoLength = 128;
    private const int absentStringLength = -1;

    private byte[] bytes;
    private int writeOffset;
    private int readOffset;
    private int marReadOffset;
    private bool isBigEndian = true;

    public QByteBuf()
        : this(autoLength)
    {
    }

    public QByteBuf(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        bytes = new byte[capacity];
    }

    /// <summary>Takes <paramref name="bytes"/> itself as the storage, all of it written.</summary>
    public QByteBuf(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        this.bytes = bytes;
        writeOffset = bytes.Length;
    }

    public bool IsBigEndian() => isBigEndian;

    public void SetBigEndian(bool val) => isBigEndian = val;

    /// <summary>Rewinds both offsets and the mark; the storage and its bytes stay.</summary>
    public void Clear()
    {
        writeOffset = 0;
        readOffset = 0;
        marReadOffset = 0;
    }

    public void MarkReadOffset() => marReadOffset = readOffset;

    public void ResetReadOffset() => readOffset = marReadOffset;

    public int ReadableBytes() => writeOffset - readOffset;

    public int ReadOffset() => readOffset;

    public int WriteOffset() => writeOffset;

    public void WriteByte(byte b) => WriteBytes([b]);

    public void WriteByte(sbyte b) => WriteBytes([unchecked((byte)b)]);

    public void WriteBool(bool b) => WriteBytes([b ? (byte)1 : (byte)0]);

    public void WriteShort(short s) => WriteNumber(BitConverter.GetBytes(s));

    public void WriteInt(int i) => WriteNumber(BitConverter.GetBytes(i));

    public void WriteLong(long l) => WriteNumber(BitConverter.GetBytes(l));

    public void WriteFloat(float f) => WriteNumber(BitConverter.GetBytes(f));

    public void WriteDouble(double d) => WriteNumber(BitConverter.GetBytes(d));

    public void WriteBytes(byte[] b)
    {
        ArgumentNullException.ThrowIfNull(b);
        WriteBytes(b, 0, b.Length);
    }

    public void WriteBytes(byte[] b, int offset, int length)
    {
        CopyTo(b, offset, length);
        writeOffset += length;
    }

    /// <summary>Each signed byte is written with its bits unchanged.</summary>
    public void WriteSBytes(sbyte[] b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var raw = new byte[b.Length];
        Buffer.BlockCopy(b, 0, raw, 0, b.Length);
        WriteBytes(raw);
    }

    /// <summary>A 16-bit length then the UTF-8 bytes; an absent string is the length -1 alone.</summary>
    /// <exception cref="ArgumentException">The UTF-8 form is longer than 32767 bytes.</exception>
    public void WriteString(string? s)
    {
        if (s is null)
        {
            WriteShort(absentStringLength);
            return;
        }

        byte[] utf8 = Encoding.UTF8.GetBytes(s);
        if (utf8.Length > short.MaxValue)
        {
            throw new ArgumentException($"The string takes {utf8.Length} UTF-8 bytes; a length prefix holds at most {short.MaxValue}.", nameof(s));
        }

        WriteShort((short)utf8.Length);
        WriteBytes(utf8);
    }

    /// <summary>Moves the write offset; moving it past the capacity grows the storage as a write would.</summary>
    public void SkipWrite(int num)
    {
        long target = (long)writeOffset + num;
        if (target < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(num), num, $"The write offset {writeOffset} cannot move before the start.");
        }

        if (num > 0)
        {
            EnsureRoom(num);
        }

        writeOffset = (int)target;
    }

    /// <exception cref="InvalidOperationException">The read offset would pass the written bytes.</exception>
    public void SkipRead(int num)
    {
        long target = (long)readOffset + num;
        if (target < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(num), num, $"The read offset {readOffset} cannot move before the start.");
        }

        CheckReadable(num);
        readOffset = (int)target;
    }

    public byte ReadByte() => Take(1)[0];

    /// <summary>Only a stored 1 is true.</summary>
    public bool ReadBool() => Take(1)[0] == 1;

    public short ReadShort() => BitConverter.ToInt16(TakeNumber(sizeof(short)));

    public int ReadInt() => BitConverter.ToInt32(TakeNumber(sizeof(int)));

    public long ReadLong() => BitConverter.ToInt64(TakeNumber(sizeof(long)));

    public float ReadFloat() => BitConverter.ToSingle(TakeNumber(sizeof(float)));

    public double ReadDouble() => BitConverter.ToDouble(TakeNumber(sizeof(double)));

    public byte[] ReadBytes(int bytesNum) => Take(bytesNum);

    public sbyte[] ReadSBytes(int bytesNum)
    {
        byte[] raw = Take(bytesNum);
        var signed = new sbyte[raw.Length];
        Buffer.BlockCopy(raw, 0, signed, 0, raw.Length);
        return signed;
    }

    /// <summary>A 16-bit length then that many UTF-8 bytes; the length -1 gives an absent string. A bad
    /// length leaves the read offset where it was.</summary>
    /// <exception cref="InvalidDataException">The length is negative other than -1.</exception>
    public string? ReadString()
    {
        int start = readOffset;
        short length = ReadShort();
        if (length == absentStringLength)
        {
            return null;
        }

        try
        {
            if (length < 0)
            {
                throw new InvalidDataException($"The string length {length} at offset {start} is negative.");
            }

            return Encoding.UTF8.GetString(Take(length));
        }
        catch
        {
            readOffset = start;
            throw;
        }
    }

    /// <summary>The storage itself, its full capacity.</summary>
    public byte[] GetBytes() => bytes;

    /// <summary>A new array of the bytes written.</summary>
    public byte[] GetCopy() => bytes[..writeOffset];

    /// <summary>The append step of every write: grows the storage when needed, then copies the slice to the
    /// write offset without advancing it.</summary>
    public void CopyTo(byte[] array, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(array);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, array.Length - offset);
        EnsureRoom(length);
        Buffer.BlockCopy(array, offset, bytes, writeOffset, length);
    }

    /// <summary>Turns a number's bytes between the machine's order and the buffer's: on the little-endian
    /// machines we run on, it reverses them when the buffer is big-endian.</summary>
    public void Reverse(byte[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (isBigEndian == BitConverter.IsLittleEndian)
        {
            Array.Reverse(array);
        }
    }

    private void WriteNumber(byte[] machineOrder)
    {
        Reverse(machineOrder);
        WriteBytes(machineOrder);
    }

    private byte[] TakeNumber(int length)
    {
        byte[] number = Take(length);
        Reverse(number);
        return number;
    }

    private byte[] Take(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        CheckReadable(length);
        byte[] taken = bytes[readOffset..(readOffset + length)];
        readOffset += length;
        return taken;
    }

    private void CheckReadable(int length)
    {
        if ((long)readOffset + length > writeOffset)
        {
            throw new InvalidOperationException(
                $"Reading {length} bytes at offset {readOffset} passes the {writeOffset} bytes written.");
        }
    }

    /// <summary>Growth doubles what the append needs, not the old capacity.</summary>
    private void EnsureRoom(int length)
    {
        long needed = (long)writeOffset + length;
        if (needed <= bytes.Length)
        {
            return;
        }

        if (needed > Array.MaxLength)
        {
            throw new InvalidOperationException($"A buffer cannot hold {needed} bytes.");
        }

        var grown = new byte[Math.Min(2 * needed, Array.MaxLength)];
        Buffer.BlockCopy(bytes, 0, grown, 0, bytes.Length);
        bytes = grown;
    }
}
