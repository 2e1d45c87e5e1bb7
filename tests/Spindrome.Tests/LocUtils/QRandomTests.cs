/*
 * Fixes the exact number sequences of QRandom for given seeds, so that a change in the arithmetic
 * or in how many draws a method uses is noticed. Draw collects results in call order, and setSeed
 * restarts the sequence between groups of values.
 */
using q.utils;

namespace Spindrome.Tests.LocUtils;

// Expected values come from the published generator's definition, computed independently in integer arithmetic.
public class QRandomTests
{
    [Fact]
    public void NextIntOfSeed42()
    {
        var random = new QRandom(42);
        Assert.Equal([-1170105035, 234785527, -1360544799, 205897768, 1325939940], Draw(5, random.nextInt));
    }

    [Theory]
    [InlineData(10, new[] { 0, 3, 8, 4, 0, 5, 5, 8, 9, 3 })]
    [InlineData(16, new[] { 11, 0, 10, 0, 4, 15, 4, 11, 10, 1 })]
    [InlineData(1000, new[] { 130, 763, 248, 884, 970 })]
    // About half the draws of this bound are rejected and drawn again.
    [InlineData((1 << 30) + 1, new[] { 117392763, 102948884, 662969970, 595021505, 196118093 })]
    public void NextIntBoundedOfSeed42(int bound, int[] expected)
    {
        var random = new QRandom(42);
        Assert.Equal(expected, Draw(expected.Length, () => random.nextInt(bound)));
    }

    [Fact]
    public void PowerOfTwoBoundTakesTheTopBits()
    {
        var bounded = new QRandom(7);
        var raw = new QRandom(7);
        for (int i = 0; i < 100; i++)
        {
            // Two generators are needed because each call uses up a draw. Shifting 31 bits right
            // by 27 leaves the top 4, which is 0 to 15.
            Assert.Equal(raw.next(31) >> 27, bounded.nextInt(16));
        }
    }

    [Fact]
    public void FloatsDoublesBooleansAndBytesOfSeed42()
    {
        var random = new QRandom(42);
        Assert.Equal([0.7275636792182922f, 0.054665207862854004f, 0.6832234263420105f], Draw(3, random.nextFloat));
        random.setSeed(42);
        // A double uses two draws, so the second double starts from the same draw as the third
        // float.
        Assert.Equal([0.7275636800328681, 0.6832234717598454, 0.30871945533265976], Draw(3, random.nextDouble));
        random.setSeed(42);
        Assert.Equal([true, false, true, false, false, true, false, true], Draw(8, random.nextBoolean));

        random.setSeed(42);
        var bytes = new byte[6];
        random.nextBytes(bytes);
        // Each draw gives four bytes, lowest first: -1170105035 is 0xBA419D35, hence 53, 157, 65,
        // 186. The last two bytes come from the second draw, whose upper half is dropped.
        Assert.Equal(new byte[] { 53, 157, 65, 186, 247, 138 }, bytes);
        // Two draws were used: the next draw is the third of the sequence.
        Assert.Equal(-1360544799, random.nextInt());
    }

    [Fact]
    public void NegativeSeedAndClassLevelValues()
    {
        Assert.Equal([1155099827, 1887904451, 52699159], Draw(3, new QRandom(-1).nextInt));
        Assert.Equal(8006678197202707420L, QRandom.seedUniquifier());
        // Repeated calls must return the same value, so the method may not advance any state.
        Assert.Equal(QRandom.seedUniquifier(), QRandom.seedUniquifier());
        Assert.Equal(42L ^ 0x5DEECE66DL, QRandom.initialScramble(42));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void NonPositiveBoundIsRefused(int bound) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new QRandom(1).nextInt(bound));

    private static T[] Draw<T>(int count, Func<T> draw) => Enumerable.Range(0, count).Select(_ => draw()).ToArray();
}
