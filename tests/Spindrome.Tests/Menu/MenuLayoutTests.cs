/*
 * Checks the menu's sizes, positions and colours against fixed numbers for a few screen sizes and
 * stored colour values. Apart from the size formula, which is called directly, the tests open the
 * game scene through the inherited Open, then read the last drawn frame and the static Menu_GUI
 * fields. A setting under test must be stored before Open, because Open loads the scene and runs
 * its first frames. The shared collection name keeps these tests from running in parallel with
 * others that use the same static state.
 */
using Spindrome.Engine;
using Spindrome.Game.Menu;
using Spindrome.Game.SettingsRecord;
using Spindrome.Game.World;

namespace Spindrome.Tests.Menu;

[Collection("ProcessState")]
public sealed class MenuLayoutTests : MenuTest
{
    [Theory]
    [InlineData(1280, 720, 321)]
    [InlineData(800, 480, 205)]
    [InlineData(1280, 592, 304)]
    public void TheButtonSideFollowsTheSinglePrecisionFormula(int w, int h, int side) =>
        Assert.Equal(side, Menu_GUI.ButtonSide(w, h));

    /// <summary>
    /// At a width of 1280 the shift starts between heights 593 and 592. The main page does not take
    /// part: PLAY stays at row in each case, while TOUCH and superluminal move to row + 20 at 592.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 593, 0)]
    [InlineData(1280, 592, 20)]
    public void AVeryTallScreenPushesTheInputAndTrackPagesTwentyPixelsDown(int w, int h, int offset)
    {
        Open(w, h, input: 0);
        var row = (h / 2) - (Menu.larghezza_bottone_input / 2);
        Assert.Equal(row, Button("PLAY").rect.y);

        Press("PLAY");
        Assert.Equal(row + offset, Button("TOUCH").rect.y);
        Press("TOUCH");
        Assert.Equal(row + offset, Button("superluminal").rect.y);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheMainPageOpensWithPlayCentred(int w, int h)
    {
        Open(w, h);
        var play = Button("PLAY").rect;

        // The tolerance leaves room for the half pixel that an odd button side brings, such as 321
        // at a width of 1280.
        Assert.Equal(w / 2f, play.center.x, 0.6f);
        Assert.Equal((int)(w / 800f * 20f), Menu_GUI.style!.fontSize);
    }

    /// <summary>
    /// The stored value picks a texture pair and a tunnel colour: 1 gives textures 5 and 0, light
    /// yellow text and a yellow tunnel. Value 6 uses one texture for both states, so hovering shows
    /// only in the text, which darkens from 0.7 to 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 1f, 0.7f, 0.7f, 1f, 1f, 0.7f)]
    [InlineData(1, 5, 0, 1f, 1f, 0.7f, 1f, 0.7f, 0.7f)]
    [InlineData(2, 4, 3, 0.7f, 1f, 0.7f, 0.7f, 1f, 1f)]
    [InlineData(3, 3, 4, 0.7f, 1f, 1f, 0.7f, 1f, 0.7f)]
    [InlineData(4, 2, 1, 0.7f, 0.7f, 1f, 1f, 0.7f, 1f)]
    [InlineData(5, 1, 2, 1f, 0.7f, 1f, 0.7f, 0.7f, 1f)]
    [InlineData(6, 6, 6, 0.7f, 0.7f, 0.7f, 0.3f, 0.3f, 0.3f)]
    public void TheStoredMenuColourPicksTheButtonsTextsAndTunnel(int stored, int up, int down, float r, float g, float b, float hr, float hg, float hb)
    {
        SecurePlayerPrefs.SetInt(Keys.new_color, stored);
        Open();

        var style = Menu_GUI.style!;
        Assert.Same(Menu.textures[up], style.normal.background);
        Assert.Same(Menu.textures[down], style.hover.background);
        Assert.Equal(new Color(r, g, b), style.normal.textColor);
        Assert.Equal(new Color(hr, hg, hb), style.hover.textColor);
        Assert.Equal(new Color(r, g, b), Menu_GUI.score_menu!.GetComponent<ScreenText>()!.color);
        Assert.Equal(new Color(r, g, b), Menu_GUI.avviso!.GetComponent<ScreenText>()!.color);
        var tunnel = new[] { Color.red, Color.yellow, Color.green, Color.cyan, Color.blue, Color.magenta, Color.black }[stored];
        Assert.Equal(tunnel, Global.m2!.GetColor("_Color"));
    }

    /// <summary>
    /// 7 is the first value past the table's 0 to 6; the page must still be drawn, only without
    /// backgrounds.
    /// </summary>
    [Fact]
    public void AStoredMenuColourOutsideTheTableAppliesNone()
    {
        SecurePlayerPrefs.SetInt(Keys.new_color, 7);
        Open();

        Assert.Null(Menu_GUI.style!.normal.background);
        Assert.Null(Menu_GUI.style.hover.background);
        Assert.True(Shows("PLAY"));
    }
}
