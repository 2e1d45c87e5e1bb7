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

        var clips = HubClips.Make();
        audio.imenu = clips.Menu;
        audio.isuperluminal = clips.Superluminal;
        audio.ipractice = clips.Practice;
        audio.imaelstrom = clips.Maelstrom;
        audio.iclick = clips.Click;
        audio.ideath = clips.Death;
        hub.SetActive(true);
        return hub;
    }
}
