/*
 * Leaves the about screen by its Back button and by the back key, checking what is shown, which
 * sounds play and when the game screen opens. Scene changes take effect on a later frame, so the
 * tests step the host before reading the active scene.
 */
using Spindrome.Engine;
using Spindrome.Screens;
using Spindrome.Tests.Audio;

namespace Spindrome.Tests.SmallScreens;

[Collection("ProcessState")]
public sealed class AboutScreenTests : AudioWorld
{
    [Fact]
    public void BackClicksShowsLoadingAndOpensTheGameScreenNextFrame()
    {
        Open(AboutScreen.Name);
        var testo = GameObject.Find("Testo")!.GetComponent<ScreenText>()!;
        Assert.Equal("", testo.text);
        Assert.Equal("<size=102> BACK </size>", GameObject.Find("Back")!.GetComponent<ScreenText>()!.text);

        Host.PointAtGui(new Vector2(100, 650));
        // The button is held for one frame and released in the next; the results are checked after
        // the release. The menu song is not heard yet because the game screen has not opened.
        Host.pointerHeld = true;
        Host.Step();
        Host.pointerHeld = false;
        Host.Step();

        Assert.Equal(["click"], HubSounds());
        Assert.Equal("<size=76>LOADING...</size>", testo.text);
        Assert.Null(GameObject.Find("Back"));
        Host.Step(2);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void TheBackKeyLeavesWithoutAClick()
    {
        Open(AboutScreen.Name);

        Host.TapKey(KeyCode.Backspace);
        Host.Step();

        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
        // Only the game screen's menu song, which it starts when it opens.
        Assert.Equal(["menu"], HubSounds());
    }
}
