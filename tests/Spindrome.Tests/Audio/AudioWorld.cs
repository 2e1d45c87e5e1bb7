using Spindrome.Engine;
using Spindrome.Engine.Headless;
using Spindrome.Game.SettingsRecord;
using Spindrome.Screens;

namespace Spindrome.Tests.Audio;

/// <summary>A headless game with the settings record loaded, every screen registered and "Social_Hub" built by a
/// stand-in first screen, as the real first screen builds it.</summary>
public abstract class AudioWorld : ProcessStateTest
{
    private const string HubScreen = "AudioTestHub";
    private const int HubIndex = 90;

    protected AudioWorld(float timeStep = 1f / 60f, int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(timeStep, width, height);
        SecurePlayerPrefs.Init();
        GameScreens.Register();
        SceneManager.Register(HubScreen, HubIndex, () => SocialHub.Build());
        SceneManager.LoadScene(HubScreen);
        Host.Step();
        Hub = GameObject.Find(SocialHub.Name)!;
    }

    protected HeadlessHost Host { get; }

    protected GameObject Hub { get; }

    protected void Open(string screen)
    {
        SceneManager.LoadScene(screen);
        Host.Step();
    }

    /// <summary>Clip names started on the hub's channels since the host started.</summary>
    protected IEnumerable<string> HubSounds() =>
        Host.soundsStarted.Where(s => s.objectName == SocialHub.Name).Select(s => s.clipName);
}
