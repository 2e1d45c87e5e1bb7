using Spindrome.Engine;
using Spindrome.Game.Audio;

namespace Spindrome.Screens;

/// <summary>
/// The six clips "Social_Hub" hands to its <see cref="AudioManager"/>, each made on a core of its own. The first one
/// played is the menu song, when the game screen opens, well after the hub is built: the first frames do not wait.
/// </summary>
public sealed record HubClips(AudioClip Menu, AudioClip Superluminal, AudioClip Practice, AudioClip Maelstrom, AudioClip Click, AudioClip Death)
{
    public static HubClips Make() => new(
        AudioClip.LoadInBackground("menu", GameSongs.Menu),
        AudioClip.LoadInBackground("superluminal", GameSongs.Superluminal),
        AudioClip.LoadInBackground("practice", GameSongs.Practice),
        AudioClip.LoadInBackground("maelstrom", GameSongs.Maelstrom),
        AudioClip.LoadInBackground("click", GameEffects.Click),
        AudioClip.LoadInBackground("death", GameEffects.Death));
}
