/*
 * Models playback by time alone: Play stores when each source will fall silent and reports the
 * start to the host, and IsPlaying compares that with the host's clock.
 */
namespace Spindrome.Engine.Headless;

/// <summary>Sound output without a device: records each start and counts a clip as playing for its length.</summary>
internal sealed class HeadlessAudio : IAudioOutput
{
    private readonly HeadlessHost host;
    private readonly Dictionary<AudioSource, double> playingUntil = new();

    public HeadlessAudio(HeadlessHost host) => this.host = host;

    public void Play(AudioSource source)
    {
        var clip = source.clip!;
        // Replaces any earlier end time of the source: a 2-second clip started at clock 5 ends at
        // 7, while a loop has no end.
        playingUntil[source] = source.loop ? double.PositiveInfinity : host.clock + clip.length;
        host.RecordSound(new SoundRecord(clip.name, source.gameObject.name, source.volume, source.loop, Time.frameCount));
    }

    public void Stop(AudioSource source) => playingUntil.Remove(source);

    public bool IsPlaying(AudioSource source) =>
        playingUntil.TryGetValue(source, out var until) && (host.clock < until || (source.loop && double.IsPositiveInfinity(until)));
}
