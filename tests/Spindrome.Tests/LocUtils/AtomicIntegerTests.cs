/*
 * Checks the counter's return values, its wrap-around and its updates from several threads. The
 * first test is one chain on a single instance, so each expected value depends on the calls before
 * it.
 */
using q.utils;

namespace Spindrome.Tests.LocUtils;

public class AtomicIntegerTests
{
    [Fact]
    public void UpdatesReturnOldOrNewValueAndWrapAround()
    {
        var atomic = new AtomicInteger(int.MaxValue);
        Assert.Equal(int.MinValue, atomic.IncrementAndGet());
        Assert.Equal(int.MinValue, atomic.GetAndDecrement());
        Assert.Equal(int.MaxValue, atomic.Get());
        // Returns the old value; adding 2 to the maximum wraps to one above the minimum.
        Assert.Equal(int.MaxValue, atomic.GetAndAdd(2));
        Assert.Equal(int.MinValue + 1, atomic.Get());
        Assert.Equal(int.MaxValue, atomic.AddAndGet(-2));
        Assert.Equal(int.MaxValue, atomic.GetAndSet(5));
        Assert.False(atomic.CompareAndSet(4, 9));
        Assert.True(atomic.CompareAndSet(5, -9));
        Assert.Equal("-9", atomic.ToString());
        Assert.Equal(0, new AtomicInteger().Get());
    }

    [Fact]
    public void ConcurrentIncrementsAreNotLost()
    {
        var atomic = new AtomicInteger();
        Parallel.For(0, 8, _ =>
        {
            for (int i = 0; i < 10_000; i++)
            {
                atomic.IncrementAndGet();
                atomic.GetAndIncrement();
            }
        });
        // 8 workers times 10,000 rounds times 2 increments; a lost update would leave less.
        Assert.Equal(160_000, atomic.Get());
    }
}
