using Spindrome.Engine;

namespace Spindrome.Services.MoreGames;

/// <summary>
/// Where a downloaded icon is kept: the cross-promotion folder, under the last path part of the icon's address. The
/// address comes from the downloaded list, so a name that could land anywhere else, or on the list's own files, is
/// never used.
/// </summary>
internal static class IconCache
{
    /// <summary>Characters no file name may hold on any of the systems the game runs on.</summary>
    private static readonly char[] Forbidden = [.. "<>:\"/\\|?*", .. Path.GetInvalidFileNameChars()];

    /// <summary>The cache file of the icon at <paramref name="address"/>, or null (with one log line) when its name
    /// is not safe to store.</summary>
    internal static string? PathFor(string address)
    {
        var folder = MoreGameChecker.GetLocalPath();
        if (folder == null)
        {
            return null;
        }

        var name = AddressFileName.Of(address);
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = IsSafeName(name) && !IsListFile(name) ? Path.GetFullPath(Path.Combine(root, name)) : null;
        if (path == null || !string.Equals(Path.GetDirectoryName(path) + Path.DirectorySeparatorChar, root, StringComparison.Ordinal))
        {
            // The name itself is not logged: it is downloaded text.
            Debug.LogWarning("A MoreGame icon address does not end in a file name that can be stored; the icon is not cached.");
            return null;
        }

        return path;
    }

    private static bool IsSafeName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(Forbidden) < 0 && !name.Any(char.IsControl);

    /// <summary>The list, its checksum and their temporary files share the folder; an icon must not replace them.</summary>
    private static bool IsListFile(string name) =>
        new[] { MoreGameChecker.ListFileName, MoreGameChecker.ChecksumFileName }
            .Any(own => own.Length > 0 && (name.Equals(own, StringComparison.OrdinalIgnoreCase)
                || name.Equals(own + AtomicFile.TemporarySuffix, StringComparison.OrdinalIgnoreCase)));
}
