using Spindrome.Engine;

namespace Spindrome.Screens;

/// <summary>
/// The menu's eight button backgrounds, drawn in code: a rounded square with a soft vertical gradient and a lighter
/// border, in deep tones so that the menu's pale text reads on them. Indices follow the menu colour table: 0 red,
/// 1 magenta, 2 blue, 3 cyan, 4 green, 5 yellow, 6 dark, 7 the locked grey.
/// </summary>
public static class ButtonTextures
{
    private const int Size = 128;
    private const float Radius = 18f;
    private const float Border = 5f;

    private static readonly Color[] Tones =
    [
        new(0.62f, 0.08f, 0.12f),
        new(0.55f, 0.08f, 0.55f),
        new(0.10f, 0.16f, 0.62f),
        new(0.04f, 0.46f, 0.52f),
        new(0.08f, 0.46f, 0.14f),
        new(0.56f, 0.46f, 0.04f),
        new(0.12f, 0.12f, 0.14f),
        new(0.26f, 0.26f, 0.27f),
    ];

    public static Texture2D[] Create()
    {
        var textures = new Texture2D[Tones.Length];
        for (var i = 0; i < Tones.Length; i++)
        {
            textures[i] = Create(i);
        }

        return textures;
    }

    /// <summary>The background of one tone, by its index in the table.</summary>
    public static Texture2D Create(int tone)
    {
        // The top is lighter, as if lit from above.
        var color = Tones[tone];
        var texture = RoundedTexture.Paint(Size, Radius, Border, Shaded(color, 0.7f), Shaded(color, 1.15f), Color.Lerp(color, Color.white, 0.45f));
        texture.name = "button_" + tone.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return texture;
    }

    private static Color Shaded(Color tone, float shade) => new(tone.r * shade, tone.g * shade, tone.b * shade, 0.92f);
}
