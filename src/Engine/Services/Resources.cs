using System.Reflection;
using System.Text;

namespace Spindrome.Engine;

/// <summary>
/// Game data by path without extension ("loc/loc_en"): first a file under the Resources folder beside the program,
/// then an embedded resource of the game assembly whose name ends with the path's segments joined by dots.
/// </summary>
public static class Resources
{
    internal const string FolderName = "Resources";

    private const string DefaultGameAssemblyName = "Spindrome";

    // Looked up once, on whichever thread reads a resource first (start-up reads some in the background).
    private static Lazy<Assembly?> gameAssembly = new(LoadGameAssembly);

    /// <summary>Tests point this at their own folder.</summary>
    internal static string folder = DefaultFolder();

    /// <summary>Replaces the game assembly, which otherwise is the one named "Spindrome" when it can be loaded.</summary>
    internal static void RegisterGameAssembly(Assembly assembly)
    {
        gameAssembly = new Lazy<Assembly?>(assembly);
    }

    public static byte[]? LoadBytes(string path)
    {
        var normalized = Normalize(path);
        if (normalized == null)
        {
            return null;
        }

        return FromFolder(normalized) ?? FromAssembly(normalized);
    }

    /// <summary>The UTF-8 text (a leading byte order mark dropped), or null when missing.</summary>
    public static string? LoadText(string path)
    {
        var bytes = LoadBytes(path);
        return bytes == null ? null : new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF');
    }

    // Segments of a relative path; null for one that is empty or would climb out of the folder.
    private static string[]? Normalize(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }

        var segments = path.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries);
        return segments.Length == 0 || segments.Any(s => s is "." or "..") || Path.IsPathRooted(path) ? null : segments;
    }

    private static byte[]? FromFolder(string[] segments)
    {
        var directory = Path.Combine(new[] { folder }.Concat(segments[..^1]).ToArray());
        if (!Directory.Exists(directory))
        {
            return null;
        }

        var name = segments[^1];
        var match = Directory.EnumerateFiles(directory)
            .Where(f => Path.GetFileNameWithoutExtension(f) == name || Path.GetFileName(f) == name)
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
        try
        {
            return match == null ? null : File.ReadAllBytes(match);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("The resource " + match + " could not be read: " + e.Message);
            return null;
        }
    }

    private static byte[]? FromAssembly(string[] segments)
    {
        var assembly = gameAssembly.Value;
        if (assembly == null)
        {
            return null;
        }

        var dotted = string.Join('.', segments);
        var name = assembly.GetManifestResourceNames()
            .Where(n => Matches(n.Replace('/', '.').Replace('\\', '.'), dotted))
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
        if (name == null)
        {
            return null;
        }

        using var stream = assembly.GetManifestResourceStream(name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    // "Spindrome.screens.Resources.loc.loc_en.txt" matches "loc.loc_en": the path, after a dot or at the start, then one extension.
    private static bool Matches(string resourceName, string dotted)
    {
        var withoutExtension = resourceName.LastIndexOf('.') is var dot and > 0 ? resourceName[..dot] : resourceName;
        return withoutExtension == dotted || withoutExtension.EndsWith("." + dotted, StringComparison.Ordinal)
            || resourceName == dotted;
    }

    private static Assembly? LoadGameAssembly()
    {
        try
        {
            return Assembly.Load(new AssemblyName(DefaultGameAssemblyName));
        }
        catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    private static string DefaultFolder() => Path.Combine(AppContext.BaseDirectory, FolderName);

    internal static void ResetProcessState()
    {
        gameAssembly = new Lazy<Assembly?>(LoadGameAssembly);
        folder = DefaultFolder();
    }
}
