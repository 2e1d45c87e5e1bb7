/*
 * Splits marked-up text into runs that each have one look and lie on one line. Parse answers from
 * the cache or hands the text to a Builder used once, which scans it from left to right, gathering
 * plain characters in current and the tags in force in open. Flush turns the gathered characters
 * into a run under the tags and line number of that moment, so it has to be called before either
 * of them changes.
 */
using System.Globalization;
using System.Text;

namespace Spindrome.Engine;

/// <summary>
/// Parses &lt;size=N&gt;, &lt;color=name|#RRGGBB|#RRGGBBAA&gt; and &lt;b&gt; (each closed by its own end tag, nested)
/// and line breaks. A tag that is malformed or closes something not open is kept as text. Results are cached
/// per string, since the same texts are drawn every frame.
/// </summary>
internal static class RichTextParser
{
    private const int CacheLimit = 512;

    private static readonly Dictionary<string, RichText> Cache = new(StringComparer.Ordinal);

    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Rgb(0x00FFFF), ["black"] = Rgb(0x000000), ["blue"] = Rgb(0x0000FF), ["brown"] = Rgb(0xA52A2A),
        ["cyan"] = Rgb(0x00FFFF), ["darkblue"] = Rgb(0x0000A0), ["fuchsia"] = Rgb(0xFF00FF), ["green"] = Rgb(0x008000),
        ["grey"] = Rgb(0x808080), ["gray"] = Rgb(0x808080), ["lightblue"] = Rgb(0xADD8E6), ["lime"] = Rgb(0x00FF00),
        ["magenta"] = Rgb(0xFF00FF), ["maroon"] = Rgb(0x800000), ["navy"] = Rgb(0x000080), ["olive"] = Rgb(0x808000),
        ["orange"] = Rgb(0xFFA500), ["purple"] = Rgb(0x800080), ["red"] = Rgb(0xFF0000), ["silver"] = Rgb(0xC0C0C0),
        ["teal"] = Rgb(0x008080), ["white"] = Rgb(0xFFFFFF), ["yellow"] = Rgb(0xFFFF00),
    };

    internal static RichText Parse(string text)
    {
        if (Cache.TryGetValue(text, out var cached))
        {
            return cached;
        }

        // Checked before adding, so the cache never holds more than 512 texts; a further new text
        // empties it and starts over, which bounds texts that keep changing.
        if (Cache.Count >= CacheLimit)
        {
            Cache.Clear();
        }

        var parsed = new Builder(text).Build();
        Cache[text] = parsed;
        return parsed;
    }

    private static Color Rgb(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);

    private static bool TryParseColor(string value, out Color color)
    {
        // One pair of double quotes is dropped; the length check keeps a lone quote from being
        // sliced as both ends, which would throw.
        var unquoted = value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;
        if (Named.TryGetValue(unquoted, out color))
        {
            return true;
        }

        // The lengths count the '#', so six or eight hex digits must follow; the number style
        // refuses signs and spaces.
        if (unquoted.Length is 7 or 9 && unquoted[0] == '#'
            && uint.TryParse(unquoted.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
        {
            // Six digits are shifted up and given full alpha: #FF8000 becomes 0xFF8000FF, so both
            // forms are unpacked alike.
            var rgba = unquoted.Length == 7 ? (hex << 8) | 0xFF : hex;
            color = new Color((rgba >> 24) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);
            return true;
        }

        return false;
    }

    internal static void ResetProcessState() => Cache.Clear();

    private enum TagKind
    {
        Size,
        Color,
        Bold,
    }

    /// <summary>
    /// Size is 0 and Color null for the kinds that do not carry them.
    /// </summary>
    private readonly record struct OpenTag(TagKind Kind, int Size, Color? Color);

    private sealed class Builder
    {
        private readonly string text;
        private readonly List<RichTextRun> runs = new();
        /// <summary>
        /// A stack with the innermost tag last.
        /// </summary>
        private readonly List<OpenTag> open = new();
        private readonly StringBuilder current = new();
        private int line;

        internal Builder(string text)
        {
            this.text = text;
        }

        internal RichText Build()
        {
            var i = 0;
            while (i < text.Length)
            {
                var c = text[i];
                if (c == '\n')
                {
                    Flush();
                    line++;
                    i++;
                }
                else if (c == '<' && TryTag(i, out var end))
                {
                    i = end;
                }
                else
                {
                    // After a refused tag only its '<' is kept as text and the scan resumes at the
                    // next character, so in "<<b>x" the second '<' still opens bold.
                    current.Append(c);
                    i++;
                }
            }

            // Tags left open are not an error: they apply up to the end of the text.
            Flush();
            return new RichText(runs.ToArray(), line + 1);
        }

        // Applies the tag starting at start when it is one we know; end is the index after its '>'.
        private bool TryTag(int start, out int end)
        {
            end = text.IndexOf('>', start + 1);
            if (end < 0)
            {
                return false;
            }

            var body = text.Substring(start + 1, end - start - 1);
            end++;
            if (body.StartsWith('/'))
            {
                return TryClose(body[1..]);
            }

            var equals = body.IndexOf('=');
            var name = equals < 0 ? body : body[..equals];
            var value = equals < 0 ? null : body[(equals + 1)..];
            // Names match exactly, so <B> stays text. Sizes take plain digits above zero, which
            // refuses "+20" and "0".
            switch (name)
            {
                case "b" when value == null:
                    return Open(new OpenTag(TagKind.Bold, 0, null));
                case "size" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size > 0:
                    return Open(new OpenTag(TagKind.Size, size, null));
                case "color" when value != null && TryParseColor(value, out var color):
                    return Open(new OpenTag(TagKind.Color, 0, color));
                default:
                    return false;
            }
        }

        private bool Open(OpenTag tag)
        {
            Flush();
            open.Add(tag);
            return true;
        }

        private bool TryClose(string name)
        {
            TagKind? kind = name switch { "b" => TagKind.Bold, "size" => TagKind.Size, "color" => TagKind.Color, _ => null };
            // Only the innermost tag can be closed: in "<b><size=20>x</b>" the </b> stays as text.
            if (kind == null || open.Count == 0 || open[^1].Kind != kind)
            {
                return false;
            }

            Flush();
            open.RemoveAt(open.Count - 1);
            return true;
        }

        private void Flush()
        {
            // Adjacent tags and line breaks leave nothing gathered, and no empty run is added for
            // them.
            if (current.Length == 0)
            {
                return;
            }

            var size = 0;
            Color? color = null;
            var bold = false;
            // Goes from the outermost tag inwards, so the innermost size and colour win:
            // "<size=20>a<size=30>b</size>c" gives sizes 20, 30 and 20.
            foreach (var tag in open)
            {
                switch (tag.Kind)
                {
                    case TagKind.Size:
                        size = tag.Size;
                        break;
                    case TagKind.Color:
                        color = tag.Color;
                        break;
                    default:
                        bold = true;
                        break;
                }
            }

            runs.Add(new RichTextRun(current.ToString(), size, color, bold, line));
            current.Clear();
        }
    }
}
