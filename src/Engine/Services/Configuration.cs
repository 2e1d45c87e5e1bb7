using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Spindrome.Engine;

/// <summary>
/// Settings by name: spindrome.settings.json beside the program, with SPINDROME_&lt;NAME&gt; environment variables over it.
/// Values are never logged.
/// </summary>
public static class Configuration
{
    internal const string FileName = "spindrome.settings.json";

    private static Dictionary<string, string>? fileValues;

    private static string settingsFile = DefaultSettingsPath();

    /// <summary>Tests point this at their own file; values read from the previous one are dropped.</summary>
    internal static string settingsPath
    {
        get => settingsFile;
        set
        {
            settingsFile = value;
            fileValues = null;
        }
    }

    /// <summary>The value, or null when it is set nowhere.</summary>
    public static string? Get(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentName(name));
        if (fromEnvironment != null)
        {
            return fromEnvironment;
        }

        fileValues ??= LoadFile(settingsPath);
        return fileValues.TryGetValue(name, out var value) ? value : null;
    }

    /// <summary>"serverBaseUrl" -> "SPINDROME_SERVERBASEURL"; characters other than letters and digits become "_".</summary>
    internal static string EnvironmentName(string name)
    {
        var builder = new StringBuilder("SPINDROME_", 10 + name.Length);
        foreach (var c in name)
        {
            builder.Append(char.IsAsciiLetterOrDigit(c) ? char.ToUpperInvariant(c) : '_');
        }

        return builder.ToString();
    }

    private static Dictionary<string, string> LoadFile(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        byte[] json;
        try
        {
            if (!File.Exists(path))
            {
                return values;
            }

            json = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("The settings file " + path + " could not be read (" + e.GetType().Name + "); using defaults.");
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(JsonBytes.Of(json));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogError("The settings file " + path + " does not hold a JSON object; using defaults.");
                return values;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = property.Value.ValueKind == JsonValueKind.String
                    ? property.Value.GetString()!
                    : property.Value.GetRawText();
            }

            return values;
        }
        catch (JsonException e)
        {
            // The parser's message may quote the file's text, so only the position is reported.
            var line = ((e.LineNumber ?? 0) + 1).ToString(CultureInfo.InvariantCulture);
            Debug.LogError("The settings file " + path + " is not valid JSON (near line " + line + "); using defaults.");
            return values;
        }
        catch (InvalidOperationException)
        {
            // A name or text that is not UTF-8, found only when it is read.
            Debug.LogError("The settings file " + path + " is not valid JSON (its text is not UTF-8); using defaults.");
            values.Clear();
            return values;
        }
    }

    private static string DefaultSettingsPath() => Path.Combine(AppContext.BaseDirectory, FileName);

    internal static void ResetProcessState()
    {
        fileValues = null;
        settingsPath = DefaultSettingsPath();
    }
}
