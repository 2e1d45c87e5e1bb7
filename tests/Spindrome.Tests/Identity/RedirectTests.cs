using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Screens;

namespace Spindrome.Tests.Identity;

[Collection("ProcessState")]
public sealed class RedirectTests : IdentityTest
{
    [Fact]
    public void RedirectOpensTheGameScreenAfterThirtyFrames()
    {
        var host = new HeadlessHost();
        SceneManager.Register(RedirectScreen.Name, RedirectScreen.BuildIndex, RedirectScreen.Build);
        SceneManager.Register("GameScene", 2, () => { });
        SceneManager.LoadScene(RedirectScreen.Name);

        // The screen opens in the first frame; its routine then waits 30 frames and asks for the game screen,
        // which opens at the start of the frame after.
        host.Step(31);
        Assert.Equal(RedirectScreen.Name, SceneManager.GetActiveScene().name);
        host.Step();
        Assert.Equal("GameScene", SceneManager.GetActiveScene().name);
    }
}
