using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.Audio;
using Spindrome.Screens;

namespace Spindrome.Tests.Audio;

[Collection("ProcessState")]
public sealed class LaunchTests : ProcessStateTest
{
    [Fact]
    public void TheFirstScreensHubKeepsTheChannelsInUseUpToTheGameScreen()
    {
        var host = new HeadlessHost();
        GameScreens.Register();
        SceneManager.LoadScene(FirstScreen.BuildIndex);

        Assert.True(host.StepUntil(() => SceneManager.GetActiveScene().name == GameScene.Name, 60));

        var hub = GameObject.Find(SocialHub.Name)!;
        Assert.Same(hub.GetComponent<AudioSource>(), AudioManager.source1);
        AudioManager.PlaySong(Songs.menu);
        Assert.True(AudioManager.source1!.isPlaying);
    }
}
