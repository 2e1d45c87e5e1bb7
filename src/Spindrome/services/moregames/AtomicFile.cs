namespace Spindrome.Services.MoreGames;

/// <summary>Writes a whole file so that a crash or a full disk leaves either the old file or the new one, never a part.</summary>
internal static class AtomicFile
{
    internal const string TemporarySuffix = ".tmp";

    /// <summary>Writes a temporary file beside the target, flushes it to disk and renames it over the target.
    /// The temporary file stays inside <paramref name="folder"/> whatever the name; it is removed when the write fails.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    internal static void Write(string folder, string fileName, byte[] contents)
    {
        var target = Path.Combine(folder, fileName);
        var temporary = Path.Combine(folder, fileName + TemporarySuffix);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next write of the same file replaces it.
        }
    }
}
