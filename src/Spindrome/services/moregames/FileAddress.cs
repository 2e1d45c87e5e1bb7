namespace Spindrome.Services.MoreGames;

/// <summary>The "file:///" address of a local file, escaped so that spaces, "#" and "%" in a path stay part of it.</summary>
internal static class FileAddress
{
    internal static string Of(string path) => new Uri(Path.GetFullPath(path)).AbsoluteUri;
}
