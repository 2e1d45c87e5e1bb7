namespace Spindrome.Engine;

/// <summary>Sound output of a backend. Sources play their clip from the start; state such as volume and loop is read
/// from the source.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source);

    void Stop(AudioSource source);

    bool IsPlaying(AudioSource source);
}
