/*
 * Keeps one int that threads can share without a lock. Get, Set and CompareAndSet act on the field
 * directly, while the other updates pass a function to Update, which retries until its swap
 * succeeds, and return the old or new half of its result.
 */
namespace q.utils;

/// <summary>A 32-bit integer whose updates are atomic; arithmetic wraps around.</summary>
public class AtomicInteger
{
    private int value;

    public AtomicInteger()
    {
    }

    public AtomicInteger(int initialValue)
    {
        value = initialValue;
    }

    public int Get() => Volatile.Read(ref value);

    public void Set(int newValue) => Volatile.Write(ref value, newValue);

    public bool CompareAndSet(int expect, int update) => Interlocked.CompareExchange(ref value, update, expect) == expect;

    public int GetAndSet(int newValue) => Update(_ => newValue).Old;

    public int GetAndIncrement() => Update(v => unchecked(v + 1)).Old;

    public int GetAndDecrement() => Update(v => unchecked(v - 1)).Old;

    public int GetAndAdd(int delta) => Update(v => unchecked(v + delta)).Old;

    public int IncrementAndGet() => Update(v => unchecked(v + 1)).New;

    public int DecrementAndGet() => Update(v => unchecked(v - 1)).New;

    public int AddAndGet(int delta) => Update(v => unchecked(v + delta)).New;

    public override string ToString() => Get().ToString(System.Globalization.CultureInfo.InvariantCulture);

    private (int Old, int New) Update(Func<int, int> compute)
    {
        while (true)
        {
            int old = Get();
            int updated = compute(old);
            // The swap fails if another thread changed the value since Get, and the loop
            // recomputes from the fresh value; compute can therefore run several times and must
            // have no side effects.
            if (CompareAndSet(old, updated))
            {
                return (old, updated);
            }
        }
    }
}
