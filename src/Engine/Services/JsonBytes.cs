namespace Spindrome.Engine;

/// <summary>The text of a JSON file as the parser takes it: a UTF-8 byte order mark, which editors may write at the
/// start of a file and the parser refuses, is left out.</summary>
public static class JsonBytes
{
    public static ReadOnlyMemory<byte> Of(byte[] file) =>
        file.AsSpan().StartsWith("\uFEFF"u8) ? file.AsMemory(3) : file;
}
