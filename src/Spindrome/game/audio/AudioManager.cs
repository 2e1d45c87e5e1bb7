/*
 * Holds the process-wide sound state and the operations that act on it. Awake must have run on one
 * copy before anything can be heard, because until then both sources are null and the calls do
 * nothing. Playing and stopping also read the volume slot on every call, while the level setters
 * and getters ignore it.
 */
using Spindrome.Engine;
using Spindrome.Game.SettingsRecord;

namespace Spindrome.Game.Audio;

/// <summary>
/// Music and effects on two channels, played through class-level operations from every screen. The first copy to
/// wake hands its clips and its object's two audio sources (songs first, then effects) to the class for the whole
/// process; sound plays only while the record's volume slot is 1.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public static AudioClip? menu;
    public static AudioClip? superluminal;
    public static AudioClip? practice;
    public static AudioClip? maelstrom;
    public static AudioClip? click;
    public static AudioClip? death;
    public static AudioSource? source1;
    public static AudioSource? source2;
    public static bool audio_active;

    public AudioClip? imenu;
    public AudioClip? isuperluminal;
    public AudioClip? ipractice;
    public AudioClip? imaelstrom;
    public AudioClip? iclick;
    public AudioClip? ideath;

    private static bool SoundOn => SecurePlayerPrefs.GetInt(Keys.volume) == 1;

    public override void Awake()
    {
        // Later copies stop here, so their own clips and sources never replace the ones in use.
        if (audio_active)
        {
            return;
        }

        audio_active = true;
        menu = imenu;
        superluminal = isuperluminal;
        practice = ipractice;
        maelstrom = imaelstrom;
        click = iclick;
        death = ideath;
        var sources = GetComponents<AudioSource>();
        // A missing source leaves its channel null, which the operations below accept as silence.
        source1 = sources.Length > 0 ? sources[0] : null;
        source2 = sources.Length > 1 ? sources[1] : null;
    }

    public static void PlaySong(Songs s)
    {
        if (!SoundOn || source1 is null)
        {
            return;
        }

        source1.clip = s switch
        {
            Songs.menu => menu,
            Songs.superluminal => superluminal,
            Songs.practice => practice,
            Songs.maelstrom => maelstrom,
            _ => source1.clip,
        };

        // Play is skipped while the channel is already playing, so asking again for the running
        // song does not start it over.
        if (!source1.isPlaying)
        {
            source1.Play();
        }

        // Undoes a level left behind by SetSongVolume, for instance after a fade.
        source1.volume = 1f;
    }

    public static void StopSong()
    {
        // Acts only while the slot is 1, so a song has to be stopped before the slot is changed.
        if (SoundOn && source1 is { isPlaying: true })
        {
            source1.Stop();
        }
    }

    public static void PlayEffect(Effects s)
    {
        if (!SoundOn || source2 is null)
        {
            return;
        }

        // Both effects share one source, so a new effect takes the place of the previous one.
        source2.clip = s == Effects.click ? click : death;
        source2.Play();
        source2.volume = 1f;
    }

    public static void StopEffects(Songs s)
    {
        if (SoundOn && source2 is { isPlaying: true })
        {
            source2.Stop();
        }
    }

    public static void SetSongVolume(float f)
    {
        if (source1 is not null)
        {
            source1.volume = f;
        }
    }

    public static void SetEffectVolume(float f)
    {
        if (source2 is not null)
        {
            source2.volume = f;
        }
    }

    /// <summary>
    /// A result of 0 can mean either a silent source or no source at all.
    /// </summary>
    public static float GetSongVolume() => source1?.volume ?? 0f;

    public static float GetEffectVolume() => source2?.volume ?? 0f;

    internal static void ResetProcessState()
    {
        menu = null;
        superluminal = null;
        practice = null;
        maelstrom = null;
        click = null;
        death = null;
        source1 = null;
        source2 = null;
        // Has to be cleared together with the sources; otherwise the next copy to wake would
        // return early and both channels would stay null.
        audio_active = false;
    }
}
