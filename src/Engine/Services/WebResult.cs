namespace Spindrome.Engine;

/// <summary>What a finished request produced: an error text (null on success), the body, the HTTP status.</summary>
internal sealed record WebResult(string? Error, byte[] Bytes, long ResponseCode)
{
    internal static WebResult Failed(string error, long responseCode = 0) => new(error, Array.Empty<byte>(), responseCode);
}
