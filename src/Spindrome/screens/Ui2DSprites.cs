using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace Spindrome.Screens;

/// <summary>
/// The generated backgrounds of the 2D screens, as nine-slice sprites whose borders hold the rounded corners, so a
/// panel or button of any size keeps crisp corners of one radius: a dark translucent panel with a cool rim and a near-opaque one for popups, a
/// darker inset for lists, a button in its normal and pressed looks, and a disc for round buttons.
/// </summary>
internal sealed class Ui2DSprites
{
    private const int PanelSide = 64;
    private const float PanelRadius = 26f;
    private const int ButtonSide = 48;
    private const float ButtonRadius = 18f;
    private const float RimWidth = 2f;
    private const int RoundSide = 64;

    /// <summary>The panel's fill at its bottom and top rows (it lightens upwards).</summary>
    internal static readonly Color PanelBottom = new(0.03f, 0.04f, 0.08f, 0.8f);
    internal static readonly Color PanelTop = new(0.06f, 0.08f, 0.15f, 0.8f);

    private Ui2DSprites()
    {
        panel = Sliced("ui_panel", PanelSide, PanelRadius, PanelBottom, PanelTop, new Color(0.42f, 0.56f, 0.95f, 0.55f));
        dialog = Sliced("ui_dialog", PanelSide, PanelRadius, PanelBottom with { a = 0.97f }, PanelTop with { a = 0.97f }, new Color(0.42f, 0.56f, 0.95f, 0.7f));
        inset = Sliced("ui_inset", PanelSide, PanelRadius - 8f, new Color(0f, 0f, 0.02f, 0.42f), new Color(0f, 0f, 0.02f, 0.42f), new Color(0.42f, 0.56f, 0.95f, 0.16f));
        button = Sliced("ui_button", ButtonSide, ButtonRadius, new Color(0.09f, 0.16f, 0.36f, 0.95f), new Color(0.16f, 0.27f, 0.55f, 0.95f), new Color(0.5f, 0.68f, 1f, 0.9f));
        buttonPressed = Sliced("ui_button_pressed", ButtonSide, ButtonRadius, new Color(0.2f, 0.34f, 0.7f, 1f), new Color(0.3f, 0.48f, 0.9f, 1f), new Color(0.85f, 0.92f, 1f, 1f));

        // Pale, so that an image's colour tints it: darker below, with a light rim.
        var disc = RoundedTexture.Paint(RoundSide, RoundSide / 2f, RimWidth, new Color(0.78f, 0.78f, 0.8f, 1f), Color.white, new Color(1f, 1f, 1f, 0.85f));
        disc.name = "ui_round";
        round = Sprite.Create(disc);
    }

    public Sprite panel { get; }

    /// <summary>The panel's look, all but opaque, for popups over a screen.</summary>
    public Sprite dialog { get; }

    public Sprite inset { get; }

    public Sprite button { get; }

    public Sprite buttonPressed { get; }

    /// <summary>A disc for round buttons, to be tinted.</summary>
    public Sprite round { get; }

    public static Ui2DSprites Create() => new();

    private static Sprite Sliced(string name, int side, float radius, Color bottom, Color top, Color rim)
    {
        var texture = RoundedTexture.Paint(side, radius, RimWidth, bottom, top, rim);
        texture.name = name;
        var border = MathF.Ceiling(radius);
        return Sprite.Create(texture, new Vector4(border, border, border, border));
    }
}
