/*
 * Builds the game screen's 2D layer as one flat tree: a "GUI" root whose children are tinted
 * pictures and text lines, with the menu component on the root itself. Texture and Text both go
 * through Child, which names, parents and places an object before its drawing component is added.
 * The children exist before Menu_GUI is added, so the menu never meets a half-built tree.
 * Materials come from the same TunnelMaterials that the tunnel's templates are built with.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;

namespace Spindrome.Screens;

/// <summary>The game screen's object "GUI": the menu with its overlay, HUD bars, score plate and texts.</summary>
public static class GameSceneGui
{
    private static readonly Color BarStrip = new(0.1f, 0.1f, 0.1f, 0.35f);
    private static readonly Color Plate = new(0f, 0f, 0f, 0.3f);

    public static GameObject Build(TunnelMaterials materials)
    {
        var gui = new GameObject("GUI");
        var font = new Font("DejaVu Sans");
        var white = Solid(Color.white);

        // Half-transparent black: its tint's alpha of 0.5 (the picture's own colour) makes the screen half dark.
        var fade = Texture("fade", gui, Solid(new Color(0f, 0f, 0f, 0.5f)), new Vector3(0.5f, 0.5f, 0f));
        // Undoes the zero scale that Texture gives each element; only the fade is stretched here.
        fade.transform.localScale = new Vector3(1f, 1f, 1f);
        // Starts inactive, or it would darken the screen from the first frame.
        fade.gameObject.SetActive(false);

        // The bars and the score plate share one white pixel; each colour is set on the element,
        // so tinting one leaves the others alone.
        Texture("bar_back", gui, white, new Vector3(0.5f, 0.5f, 0f)).color = BarStrip;
        Texture("bar_best", gui, white, new Vector3(0.5f, 0.5f, 1f));
        Texture("bar_score", gui, white, new Vector3(0.5f, 0.5f, 2f));
        Texture("Score_base", gui, white, new Vector3(0.1f, 0.9444444f, 1f)).color = Plate;

        // Same height as "Score_base", so the two must be moved together.
        var score = Text("Score", gui, font, new Vector3(0f, 0.9444444f, 2f), TextAnchor.MiddleLeft, TextAlignment.Left);
        score.pixelOffset = new Vector2(12f, 0f);
        Text("ScoreMenu", gui, font, new Vector3(0.5f, 0.87f, 1f), TextAnchor.MiddleCenter, TextAlignment.Center);
        Text("Avviso", gui, font, new Vector3(0.5f, 0.2f, 1f), TextAnchor.MiddleCenter, TextAlignment.Center);

        // These fields are filled after AddComponent returns, so code that runs during that call
        // cannot read them yet.
        var menu = gui.AddComponent<Menu_GUI>();
        menu.textures = ButtonTextures.Create();
        menu.gui_font = font;
        menu.mat = materials.Cube;
        menu.mat2 = materials.Ring;
        return gui;
    }

    private static Texture2D Solid(Color c)
    {
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, c);
        texture.Apply();
        return texture;
    }

    private static ScreenTexture Texture(string name, GameObject parent, Texture2D picture, Vector3 place)
    {
        var child = Child(name, parent, place);
        child.transform.localScale = Vector3.zero;
        var element = child.AddComponent<ScreenTexture>();
        element.texture = picture;
        return element;
    }

    private static ScreenText Text(string name, GameObject parent, Font font, Vector3 place, TextAnchor anchor, TextAlignment alignment)
    {
        var text = Child(name, parent, place).AddComponent<ScreenText>();
        text.font = font;
        text.fontStyle = FontStyle.Bold;
        text.anchor = anchor;
        text.alignment = alignment;
        return text;
    }

    private static GameObject Child(string name, GameObject parent, Vector3 place)
    {
        var child = new GameObject(name);
        // With false, the child keeps its local values, and the place set next is relative to the
        // parent.
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = place;
        return child;
    }
}
