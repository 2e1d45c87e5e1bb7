using System.Globalization;
using System.Text.Json;

namespace Spindrome.Engine;

/// <summary>Reads and atomically writes the preferences JSON: ints as integers, floats always with a point or exponent, strings.</summary>
internal static class PreferencesFile
{
    /// <summary>The entries, or null when the text is not a JSON object of ints, floats and strings.</summary>
    internal static Dictionary<string, PreferenceValue>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonBytes.Of(json));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!TryRead(property.Value, out var value))
                {
                    return null;
                }

                entries[property.Name] = value;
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

    /// <summary>Temporary file in the same folder, flushed to disk, then renamed over the old file, which is kept as .bak.</summary>
    internal static void WriteAtomically(string path, byte[] contents)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, path + ".bak");
        }
        else
        {
            File.Move(temporary, path);
        }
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
