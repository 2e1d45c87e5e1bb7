using System.Text.Json.Nodes;
using Spindrome.Engine;

namespace Spindrome.Tests.Ads;

/// <summary>A temporary resource folder that takes precedence over the game's packaged resources.</summary>
internal sealed class ResourceFolder : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ResourceFolder() => Resources.folder = path;

    public string path => folder.Path;

    public string Write(string name, string content)
    {
        var file = Path.Combine(path, name);
        File.WriteAllText(file, content);
        return file;
    }

    /// <summary>The packaged "AdSettingsData" with <paramref name="url"/> as its external order file.</summary>
    public void WriteSettingsWithOrderFile(string url)
    {
        var packaged = typeof(NorvikMobileAds.Advertisements).Assembly;
        var name = packaged.GetManifestResourceNames().Single(n => n.EndsWith("AdSettingsData.json", StringComparison.Ordinal));
        using var stream = packaged.GetManifestResourceStream(name)!;
        var settings = JsonNode.Parse(stream)!;
        settings["externalFileUrl"] = url;
        Write("AdSettingsData.json", settings.ToJsonString());
    }

    public void Dispose() => folder.Dispose();
}
