/*
 * Checks that a clip loaded in the background can be used before its data exists, and that the
 * constructor rejects an incomplete last frame.
 */
using Spindrome.Engine;

namespace Spindrome.Tests.Engine;

public sealed class AudioClipTests
{
    [Fact]
    public void ABackgroundClipIsHandedOutAtOnceAndReadsAsTheClipMadeForIt()
    {
        using var go = new ManualResetEventSlim();
        var clip = AudioClip.LoadInBackground("song", () =>
        {
            // Holds the loader until go is set, so the name is read while the samples do not exist
            // yet.
            go.Wait();
            return new AudioClip("made", [1, 2, 3, 4], 2, 22050);
        });

        Assert.Equal("song", clip.name);
        go.Set();
        Assert.Equal(new short[] { 1, 2, 3, 4 }, clip.samples);
        // sampleCount is per channel: 4 samples in 2 channels make 2.
        Assert.Equal((2, 22050, 2), (clip.channels, clip.frequency, clip.sampleCount));
    }

    [Fact]
    public void SamplesThatDoNotFillTheLastFrameAreRefused() =>
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new short[3], 2, 22050));
}
