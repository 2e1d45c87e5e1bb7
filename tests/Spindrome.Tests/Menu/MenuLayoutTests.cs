using Spindrome.Game.Menu;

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

        Assert.Equal(w / 2f, play.center.x, 0.6f);
        Assert.Equal((int)(w / 800f * 20f), Menu_GUI.style!.fontSize);
    }
}
