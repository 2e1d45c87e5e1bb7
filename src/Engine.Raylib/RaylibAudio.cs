using Raylib_cs;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Plays audio sources through the sound device: each source gets its own voice of its clip (so two sources can
/// play one clip at once), follows its volume, and starts again at the end while it loops.
/// </summary>
internal sealed class RaylibAudio(SoundDevice device) : IAudioOutput
{
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly List<AudioSource> _ended = [];

    public void Play(AudioSource source)
    {
        if (source.clip is not { } clip || ClipSound(clip) is not { } sound)
        {
            return;
        }

        if (_voices.TryGetValue(source, out var voice) && voice.Clip != clip)
        {
            Release(source, voice);
            voice = null;
        }

        voice ??= new Voice(clip, RL.LoadSoundAlias(sound));
        _voices[source] = voice;
        voice.Looping = source.loop;
        RL.SetSoundVolume(voice.Sound, source.volume);
        RL.StopSound(voice.Sound);
        RL.PlaySound(voice.Sound);
    }

    public void Stop(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var voice))
        {
            RL.StopSound(voice.Sound);
            voice.Looping = false;
        }
    }

    public bool IsPlaying(AudioSource source) =>
        _voices.TryGetValue(source, out var voice) && source.clip == voice.Clip && (voice.Looping || RL.IsSoundPlaying(voice.Sound));

    /// <summary>Once a frame: volumes follow their sources, looping voices restart, voices of destroyed sources end.</summary>
    public void Update()
    {
        foreach (var (source, voice) in _voices)
        {
            if (source.destroyed || source.clip != voice.Clip)
            {
                _ended.Add(source);
                continue;
            }

            RL.SetSoundVolume(voice.Sound, source.volume);
            voice.Looping = voice.Looping && source.loop;
            if (voice.Looping && !RL.IsSoundPlaying(voice.Sound))
            {
                RL.PlaySound(voice.Sound);
            }
        }

        foreach (var source in _ended)
        {
            Release(source, _voices[source]);
        }

        _ended.Clear();
    }

    private Sound? ClipSound(AudioClip clip)
    {
        if (clip.backendSound is Sound loaded)
        {
            return loaded;
        }

        var sound = device.Load(clip.samples, clip.channels, clip.frequency);
        if (sound is { } made)
        {
            clip.backendSound = made;
        }

        return sound;
    }

    private void Release(AudioSource source, Voice voice)
    {
        RL.StopSound(voice.Sound);
        RL.UnloadSoundAlias(voice.Sound);
        _voices.Remove(source);
    }

    private sealed class Voice(AudioClip clip, Sound sound)
    {
        public AudioClip Clip { get; } = clip;

        public Sound Sound { get; } = sound;

        public bool Looping { get; set; }
    }
}
