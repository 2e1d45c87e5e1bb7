namespace Spindrome.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// The game's TTF font, regular and bold, rasterised once per pixel size on first use: a font drawn at a size
/// other than its own looks blocky.
/// </summary>
internal sealed class FontCache
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";
    private const int MinSize = 4;
    private const int MaxSize = 256;

    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly byte[] _regular;
    private readonly byte[] _bold;
    private readonly Dictionary<(int Size, bool Bold), Font> _fonts = [];

    public FontCache(string folder)
    {
        _regular = ReadFontFile(Path.Combine(folder, RegularFile));
        _bold = ReadFontFile(Path.Combine(folder, BoldFile));
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public Font Get(int pixelSize, bool bold)
    {
        var size = Math.Clamp(pixelSize, MinSize, MaxSize);
        if (_fonts.TryGetValue((size, bold), out var font))
        {
            return font;
        }

        font = RL.LoadFontFromMemory(".ttf", bold ? _bold : _regular, size, Codepoints, Codepoints.Length);
        // A file raylib cannot read gives back its built-in font, which still counts as valid: the glyph count tells.
        if (font.GlyphCount != Codepoints.Length)
        {
            throw new StartupException($"font could not be read: {(bold ? BoldFile : RegularFile)}");
        }

        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[(size, bold)] = font;
        return font;
    }

    private static byte[] ReadFontFile(string path)
    {
        if (!File.Exists(path))
        {
            throw new StartupException($"font file missing: {path}");
        }

        return File.ReadAllBytes(path);
    }

    private static int[] BuildCodepoints()
    {
        var points = new List<int>();
        for (var c = 32; c <= 126; c++)
        {
            points.Add(c);
        }

        for (var c = 160; c <= 383; c++)
        {
            points.Add(c);
        }

        points.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. points];
    }
}
