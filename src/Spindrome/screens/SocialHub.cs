using Spindrome.Engine;
using Spindrome.Game.Audio;

namespace Spindrome.Screens;

/// <summary>
/// "Social_Hub", the first screen's object kept for the whole process: the song channel (looping), the effects
/// channel and the <see cref="AudioManager"/> that hands both, with the six clips, to its class.
/// </summary>
public static class SocialHub
{
    public const string Name = "Social_Hub";

    public static GameObject Build()
    {
        var hub = new GameObject(Name);
        GameObject.DontDestroyOnLoad(hub);

        // Inactive until the clips are set, so the manager wakes with them.
        hub.SetActive(false);
        hub.AddComponent<AudioSource>().loop = true;
        hub.AddComponent<AudioSource>().loop = false;
        var audio = hub.AddComponent<AudioManager>();

        // The clips are pure computations of their own, so they are made side by side to keep start-up short.
        Parallel.Invoke(
            () => audio.imenu = GameSongs.Menu(),
            () => audio.isuperluminal = GameSongs.Superluminal(),
            () => audio.ipractice = GameSongs.Practice(),
            () => audio.imaelstrom = GameSongs.Maelstrom(),
            () => audio.iclick = GameEffects.Click(),
            () => audio.ideath = GameEffects.Death());
        hub.SetActive(true);
        return hub;
    }
}
