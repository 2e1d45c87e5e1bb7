using System.Globalization;
using System.Text.Json;
using NorvikMobileAds;
using Spindrome.Engine;

namespace Spindrome.Services.MoreGames;

/// <summary>
/// Reads the cross-promotion list: a JSON array of objects whose values are texts. The list comes from a server, so
/// whatever does not fit is logged once and passed over (an entry, or the whole list), and the rest is kept.
/// </summary>
internal static class MoreGameList
{
    /// <summary>Keys every entry needs: which game it is and whether it is shown.</summary>
    private static readonly string[] AlwaysNeeded = ["id", "status"];

    /// <summary>Keys an entry that is shown needs besides those.</summary>
    private static readonly string[] NeededWhenShown = ["title_zh", "title_en", "desc_zh", "desc_en", "apple_id", "icon"];

    /// <summary>The usable entries in list order; empty when the text is not a list at all.</summary>
    internal static List<Dictionary<string, string>> Parse(byte[] json)
    {
        var games = new List<Dictionary<string, string>>();
        try
        {
            using var document = JsonDocument.Parse(JsonBytes.Of(json));
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                Debug.LogWarning("The MoreGame list is not an array of games; no game is shown.");
                return games;
            }

            var index = 0;
            foreach (var element in document.RootElement.EnumerateArray())
            {
                if (Read(element, index) is { } entry)
                {
                    games.Add(entry);
                }

                index++;
            }

            return games;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a text that is not UTF-8, found only when it is read. The parser's message may
            // quote the downloaded text, so it is not logged.
            Debug.LogWarning("The MoreGame list is not valid JSON; no game is shown.");
            games.Clear();
            return games;
        }
    }

    /// <summary>The entry as a map, or null (logged) when it cannot be used.</summary>
    private static Dictionary<string, string>? Read(JsonElement element, int index)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return Skip(index, "is not an object");
        }

        var entry = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (property.Value.ValueKind != JsonValueKind.String)
            {
                return Skip(index, "holds a value that is not a text");
            }

            entry[property.Name] = property.Value.GetString()!;
        }

        var missing = AlwaysNeeded.FirstOrDefault(key => !entry.ContainsKey(key));
        if (missing == null && IsShown(entry))
        {
            missing = NeededWhenShown.FirstOrDefault(key => !entry.ContainsKey(key));
        }

        return missing == null ? entry : Skip(index, "lacks \"" + missing + "\"");
    }

    /// <summary>Whether the page shows the entry: not this game itself, and not switched off by its status.</summary>
    internal static bool IsShown(IReadOnlyDictionary<string, string> entry) =>
        entry["id"] != Globals.GameTitle && entry["status"] != "0";

    private static Dictionary<string, string>? Skip(int index, string reason)
    {
        Debug.LogWarning("The MoreGame list's entry " + index.ToString(CultureInfo.InvariantCulture) + " " + reason + "; it is passed over.");
        return null;
    }
}
