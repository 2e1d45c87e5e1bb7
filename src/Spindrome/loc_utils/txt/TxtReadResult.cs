namespace q.txt;

/// <summary>How a table read ended; on failure the storage was not completed.</summary>
public sealed class TxtReadResult
{
    public static readonly TxtReadResult Success = new(null);

    private TxtReadResult(string? error)
    {
        Error = error;
    }

    public bool Succeeded => Error is null;

    /// <summary>Why the read failed; null when it succeeded.</summary>
    public string? Error { get; }

    public static TxtReadResult Failure(string error) => new(error);
}
