namespace q.utils;

/// <summary>The 48-bit linear congruential generator, bit for bit the widely published one.</summary>
public class QRandom
{
    private const long multiplier = 0x5DEECE66DL;
    private const long addend = 0xBL;
    private const long mask = (1L << 48) - 1;
    private const int INT_SIZE = 32;
    private const int BYTE_SIZE = 8;
    private const long seedUnique = 8682522807148012L;

    private long seed;

    public QRandom(long seed)
    {
        this.seed = initialScramble(seed);
    }

    public static long initialScramble(long seed) => (seed ^ multiplier) & mask;

    /// <summary>Always the same value: the product is never stored back.</summary>
    public static long seedUniquifier() => unchecked(seedUnique * 181783497276652981L);

    public void setSeed(long seed)
    {
        this.seed = initialScramble(seed);
    }

    /// <summary>Advances the seed and returns its top <paramref name="bits"/> bits of 48.</summary>
    public int next(int bits)
    {
        seed = unchecked(seed * multiplier + addend) & mask;
        return unchecked((int)(seed >>> (48 - bits)));
    }

    public int nextInt() => next(INT_SIZE);

    public int nextInt(int n)
    {
        if (n <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(n), n, "The bound must be positive.");
        }

        if ((n & -n) == n)
        {
            return (int)((n * (long)next(31)) >> 31);
        }

        int bits;
        int val;
        do
        {
            bits = next(31);
            val = bits % n;
        }
        while (unchecked(bits - val + (n - 1)) < 0);
        return val;
    }

    public bool nextBoolean() => next(1) != 0;

    public float nextFloat() => next(24) / (float)(1 << 24);

    public double nextDouble() => (((long)next(26) << 27) + next(27)) * (1.0 / (1L << 53));

    /// <summary>Four bytes per draw, least significant first; the last draw fills what is left.</summary>
    public void nextBytes(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        const int bytesPerInt = INT_SIZE / BYTE_SIZE;
        for (int i = 0; i < bytes.Length;)
        {
            int rnd = nextInt();
            for (int n = Math.Min(bytes.Length - i, bytesPerInt); n-- > 0; rnd >>= BYTE_SIZE)
            {
                bytes[i++] = unchecked((byte)rnd);
            }
        }
    }
}
