using Spindrome.Engine;
using Spindrome.Game.Audio;

namespace Spindrome.Screens;

/// <summary>
/// The six clips "Social_Hub" hands to its <see cref="AudioManager"/>. Making them takes about as long as opening the
/// window, and they depend on nothing else, so the program can start them at launch for the hub to take when built.
/// </summary>
public sealed record HubClips(AudioClip Menu, AudioClip Superluminal, AudioClip Practice, AudioClip Maelstrom, AudioClip Click, AudioClip Death)
{
    private static Task<HubClips>? early;

    /// <summary>Starts making the clips in the background; the next <see cref="Take"/> receives them.</summary>
    public static void MakeEarly() => early ??= Task.Run(Make);

    /// <summary>The clips started by <see cref="MakeEarly"/> (waiting for them if needed), or new ones made now.</summary>
    public static HubClips Take()
    {
        var making = early;
        early = null;
        return making is null ? Make() : making.GetAwaiter().GetResult();
    }

    internal static void ResetProcessState() => early = null;

    // Each clip is a computation of its own, so they are made side by side.
    private static HubClips Make()
    {
        AudioClip? menu = null, superluminal = null, practice = null, maelstrom = null, click = null, death = null;
        Parallel.Invoke(
            () => menu = GameSongs.Menu(),
            () => superluminal = GameSongs.Superluminal(),
            () => practice = GameSongs.Practice(),
            () => maelstrom = GameSongs.Maelstrom(),
            () => click = GameEffects.Click(),
            () => death = GameEffects.Death());
        return new HubClips(menu!, superluminal!, practice!, maelstrom!, click!, death!);
    }
}
