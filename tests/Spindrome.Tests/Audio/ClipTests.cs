using Spindrome.Engine;
using Spindrome.Game.Audio;

namespace Spindrome.Tests.Audio;

public sealed class ClipTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public static TheoryData<string> SongNames => new() { "menu", "practice", "superluminal", "maelstrom" };

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [MemberData(nameof(SongNames))]
    public void EachSongIsAnAudibleSeamlessLoopOfAtLeastThirtySeconds(string name)
    {
        var path = Path.Combine(folder.Path, name + ".wav");
        var clip = Song(name);
        WavFile.Write(path, clip.samples, clip.channels, clip.frequency);

        var (samples, channels, frequency) = WavFile.Read(path);

        Assert.Equal((1, 22050), (channels, frequency));
        Assert.True(samples.Length >= 30 * frequency, $"{name} lasts {samples.Length / (double)frequency:F1} s");
        Assert.True(Rms(samples) > 2000, $"{name} is too quiet: {Rms(samples):F0}");

        // At the joint the wave goes on as between any two neighbours: no jump bigger than the song's usual step.
        var joint = Math.Abs(samples[^1] - samples[0]);
        Assert.True(joint <= TypicalStep(samples) * 4 + 64, $"{name} jumps by {joint} at the loop point");
    }

    [Fact]
    public void ClipsAreTheSameOnEveryRender()
    {
        Assert.Equal(GameSongs.Maelstrom().samples, GameSongs.Maelstrom().samples);
        Assert.Equal(GameEffects.Death().samples, GameEffects.Death().samples);
    }

    [Fact]
    public void TheClickIsShortAndTheDeathSoundLastsAboutASecond()
    {
        var click = GameEffects.Click();
        var death = GameEffects.Death();

        Assert.InRange(click.length, 0.01f, 0.1f);
        Assert.InRange(death.length, 0.8f, 1.2f);
        Assert.True(Rms(death.samples) > 1000);
        Assert.Equal(0, death.samples[^1]);
    }

    private static AudioClip Song(string name) => name switch
    {
        "menu" => GameSongs.Menu(),
        "practice" => GameSongs.Practice(),
        "superluminal" => GameSongs.Superluminal(),
        _ => GameSongs.Maelstrom(),
    };

    private static double Rms(short[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));

    /// <summary>The mean absolute difference of neighbouring samples.</summary>
    private static double TypicalStep(short[] samples)
    {
        var total = 0.0;
        for (var i = 1; i < samples.Length; i++)
        {
            total += Math.Abs(samples[i] - samples[i - 1]);
        }

        return total / (samples.Length - 1);
    }
}
