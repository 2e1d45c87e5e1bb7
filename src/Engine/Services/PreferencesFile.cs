using System.Globalization;
using System.Text.Json;

namespace Spindrome.Engine;

/// <summary>Reads and atomically writes the preferences JSON: ints as integers, floats always with a point or exponent, strings.</summary>
internal static class PreferencesFile
{
    /// <summary>
    /// The entries, or null when the text is not a JSON object. An entry of a kind the store does not hold (true, null,
    /// an object, a number out of range) is left out with one warning naming the file, so it costs only itself.
    /// </summary>
    internal static Dictionary<string, PreferenceValue>? Parse(byte[] json, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonBytes.Of(json));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            List<string>? skipped = null;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (TryRead(property.Value, out var value))
                {
                    entries[property.Name] = value;
                }
                else
                {
                    (skipped ??= new List<string>()).Add(property.Name);
                }
            }

            if (skipped != null)
            {
                Debug.LogWarning("Preferences file " + file + ": entries that are not an int, a float or a string were left out: "
                    + string.Join(", ", skipped) + ".");
            }

            return entries;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a name or text that is not UTF-8, found only when it is read.
            return null;
        }
    }

    internal static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                switch (value.Kind)
                {
                    case PreferenceKind.Int:
                        writer.WriteNumberValue(value.Int);
                        break;
                    case PreferenceKind.Float:
                        writer.WriteRawValue(FloatText(value.Float));
                        break;
                    default:
                        writer.WriteStringValue(value.String);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Temporary file beside the data file, flushed to disk, then renamed over the old file, which is kept as .bak.
    /// Through a link the target is written, in its own folder, so the link stays.
    /// </summary>
    internal static void WriteAtomically(string path, byte[] contents)
    {
        var existing = ExistingFile(path);
        var target = existing ?? path;
        var temporary = target + ".tmp";
        // A stale temporary file is removed, and the new one must be new: a link planted there is never followed.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (existing != null)
        {
            File.Replace(temporary, existing, existing + ".bak");
        }
        else
        {
            // No file, or a link to nothing, which the new file takes the place of.
            File.Move(temporary, path, overwrite: true);
        }
    }

    /// <summary>
    /// The file a path stands for when there is one: the path itself, or the final target of a link. A link to nothing
    /// counts as no file.
    /// </summary>
    internal static string? ExistingFile(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget == null)
        {
            return file.Exists ? path : null;
        }

        return file.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true } target ? target.FullName : null;
    }

    private static bool TryRead(JsonElement element, out PreferenceValue value)
    {
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = PreferenceValue.Of(element.GetString()!);
                return true;
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                if (raw.AsSpan().IndexOfAny(".eE") >= 0)
                {
                    if (float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f))
                    {
                        value = PreferenceValue.Of(f);
                        return true;
                    }

                    return false;
                }

                if (element.TryGetInt32(out var i))
                {
                    value = PreferenceValue.Of(i);
                    return true;
                }

                return false;
            default:
                return false;
        }
    }

    private static string FloatText(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().IndexOfAny(".E") >= 0 ? text : text + ".0";
    }
}
