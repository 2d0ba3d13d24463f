namespace Tavrel.ResourceGen.Common;

/// <summary>Seeded value noise: the same seed and point always give the same value.</summary>
public static class UiNoise
{
    /// <summary>A hash of an integer lattice point to 0..1.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 15; h *= 0x2C1B3C6Du; h ^= h >> 12; h *= 0x297A2D39u; h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>Smooth value noise in 0..1 at (x, y), one lattice cell per unit.</summary>
    public static float Value(float x, float y, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Hash(x0, y0, seed), b = Hash(x0 + 1, y0, seed);
        float c = Hash(x0, y0 + 1, seed), d = Hash(x0 + 1, y0 + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Several octaves of value noise, in 0..1; scale is the size of the largest feature in pixels.</summary>
    public static float Fbm(float x, float y, float scale, int seed, int octaves = 4)
    {
        float sum = 0, amp = 1, norm = 0, f = 1f / scale;
        for (int i = 0; i < octaves; i++)
        {
            sum += amp * Value(x * f, y * f, seed + i * 101);
            norm += amp;
            amp *= 0.5f;
            f *= 2f;
        }
        return sum / norm;
    }

    /// <summary>Seeded pseudo-random numbers for placing stars, sparks and the like.</summary>
    public sealed class Random
    {
        private ulong state;

        public Random(int seed) { state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed * 0xBF58476D1CE4E5B9UL; Next(); }

        public ulong Next()
        {
            ulong z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }

        /// <summary>A float in [0, 1).</summary>
        public float F() => (Next() >> 40) / (float)(1UL << 24);

        public float F(float a, float b) => a + (b - a) * F();

        /// <summary>An integer in [a, b).</summary>
        public int I(int a, int b) => a + (int)(Next() % (ulong)Math.Max(1, b - a));
    }
}
