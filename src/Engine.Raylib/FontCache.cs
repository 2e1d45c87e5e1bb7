using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Fonts rasterised once per face and pixel size on first use (a font drawn at a size other than its own looks
/// blocky): the game's TTF (regular and bold, from the fonts folder) for text without a face of its own, the
/// TrueType data of a face that brings some, and the fallback font for the characters these have no glyph for
/// (the Chinese of the localisation tables), read when such a character is first drawn.
/// </summary>
internal sealed class FontCache
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";
    public const string FallbackFile = "DroidSansFallback-subset.ttf";
    private const int MinSize = 4;
    private const int MaxSize = 256;

    private static readonly int[] Codepoints = BuildCodepoints();
    private static readonly HashSet<int> Covered = [.. Codepoints];
    private readonly string _folder;
    private readonly byte[] _regular;
    private readonly byte[] _bold;
    private readonly Dictionary<(byte[] Data, int Size), RlFont> _fonts = [];
    private readonly HashSet<byte[]> _unreadable = [];
    private readonly Action<string> _log;
    private FallbackFace? _fallback;
    private bool _fallbackRead;

    /// <summary>Reads both weights of the game's font and checks that they can be rasterised, so that a missing or
    /// damaged file stops start-up. Needs no window: the check makes no texture.</summary>
    public FontCache(string folder, Action<string> log)
    {
        _regular = ReadFontFile(Path.Combine(folder, RegularFile));
        _bold = ReadFontFile(Path.Combine(folder, BoldFile));
        _folder = folder;
        _log = log;
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>From the fallback font's "hhea" table; meaningful once <see cref="Fallback"/> gave a font.</summary>
    public float FallbackAscentRatio => _fallback?.AscentRatio ?? 0f;

    /// <summary>True when the game's fonts (and faces of their own) draw this character; the fallback font draws the others.</summary>
    public static bool Covers(int codepoint) => Covered.Contains(codepoint);

    public RlFont Get(Font? face, int pixelSize, bool bold)
    {
        var data = face?.data is { Length: > 0 } own && !_unreadable.Contains(own) ? own : bold ? _bold : _regular;
        if (Load(data, pixelSize) is { } font)
        {
            return font;
        }

        _unreadable.Add(data);
        _log($"The font \"{face?.name}\" could not be read; its text uses the game's font.");
        return Get(null, pixelSize, bold);
    }

    /// <summary>The fallback font at this size; null when its file is missing or damaged (said once), in which case
    /// the characters are drawn with the game's font.</summary>
    public RlFont? Fallback(int pixelSize)
    {
        if (!_fallbackRead)
        {
            _fallbackRead = true;
            _fallback = ReadFallback(Path.Combine(_folder, FallbackFile));
        }

        if (_fallback is not { } face)
        {
            return null;
        }

        if (Load(face.Data, pixelSize, face.Codepoints) is { } font)
        {
            return font;
        }

        _fallback = null;
        _log($"The fallback font {FallbackFile} could not be rasterised; its characters are drawn with the game's font.");
        return null;
    }

    private FallbackFace? ReadFallback(string path)
    {
        try
        {
            var data = File.ReadAllBytes(path);
            var codepoints = TrueTypeCmap.Codepoints(data);
            if (codepoints.Length > 0 && TrueTypeFile.AscentRatio(data) is { } ascent)
            {
                return new FallbackFace(data, codepoints, ascent);
            }

            _log($"The fallback font {path} could not be read; Chinese text is drawn with the game's font, without its glyphs.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"The fallback font {path} is missing ({e.Message}); Chinese text is drawn with the game's font, without its glyphs.");
        }

        return null;
    }

    private RlFont? Load(byte[] data, int pixelSize, int[]? codepoints = null)
    {
        codepoints ??= Codepoints;
        var size = Math.Clamp(pixelSize, MinSize, MaxSize);
        if (_fonts.TryGetValue((data, size), out var font))
        {
            return font;
        }

        if (!TrueTypeFile.LooksWhole(data))
        {
            return null;
        }

        font = RL.LoadFontFromMemory(".ttf", data, size, codepoints, codepoints.Length);
        // Data raylib cannot read gives back its built-in font, which still counts as valid: the glyph count tells.
        if (font.GlyphCount != codepoints.Length)
        {
            return null;
        }

        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[(data, size)] = font;
        return font;
    }

    private static byte[] ReadFontFile(string path)
    {
        if (!File.Exists(path))
        {
            throw new StartupException($"font file missing: {path}");
        }

        var data = File.ReadAllBytes(path);
        if (!CanRasterise(data))
        {
            throw new StartupException($"font could not be read: {Path.GetFileName(path)}");
        }

        return data;
    }

    private static unsafe bool CanRasterise(byte[] data)
    {
        const int checkSize = 20;
        if (!TrueTypeFile.LooksWhole(data))
        {
            return false;
        }

        fixed (byte* bytes = data)
        fixed (int* points = Codepoints)
        {
            var glyphs = RL.LoadFontData(bytes, data.Length, checkSize, points, Codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return false;
            }

            RL.UnloadFontData(glyphs, Codepoints.Length);
            return true;
        }
    }

    private static int[] BuildCodepoints()
    {
        var points = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            points.Add(c);
        }

        for (var c = 160; c <= 255; c++)
        {
            points.Add(c);
        }

        points.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. points];
    }

    private sealed record FallbackFace(byte[] Data, int[] Codepoints, float AscentRatio);
}
