namespace Spindrome.Engine;

/// <summary>Plays a clip through the backend's sound output; silent (never playing) without one.</summary>
public sealed class AudioSource : Behaviour
{
    private float volumeValue = 1f;
    private AudioClip? clipValue;

    internal static ComponentRegistry<AudioSource> all { get; } = new();

    /// <summary>Replacing the clip stops the source, so it never reports playing a clip it is not playing.</summary>
    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (value != clipValue)
            {
                Stop();
                clipValue = value;
            }
        }
    }

    public float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsFinite(value) ? Mathf.Clamp01(value) : volumeValue;
    }

    public bool loop { get; set; }

    public bool isPlaying => clip is not null && Output is { } output && output.IsPlaying(this);

    private static IAudioOutput? Output => GameLoop.current?.backend.Audio;

    /// <summary>Plays the clip from its start (restarting it when it already plays).</summary>
    public void Play()
    {
        if (clip is not null && !destroyed)
        {
            Output?.Play(this);
        }
    }

    public void Stop() => Output?.Stop(this);

    public override void OnDisable() => Stop();

    internal override void OnAttached()
    {
        base.OnAttached();
        all.Add(this);
    }

    internal override void OnDetached()
    {
        Stop();
        all.Remove(this);
    }

    internal static void ResetProcessState() => all.Clear();
}
