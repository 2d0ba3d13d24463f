namespace Tavrel.ResourceGen.Groups;

/// <summary>A small seeded generator, so that every run draws the same pictures.</summary>
internal sealed class Rng
{
    private ulong state;

    public Rng(int seed, int stream = 0)
    {
        state = 0x9E3779B97F4A7C15UL ^ ((ulong)(uint)seed << 20) ^ (ulong)(uint)stream * 0xBF58476D1CE4E5B9UL;
        for (int i = 0; i < 4; i++) Next();
    }

    public ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float F() => (Next() >> 40) / (float)(1UL << 24);

    /// <summary>A float in [a, b).</summary>
    public float F(float a, float b) => a + (b - a) * F();

    /// <summary>An integer in [a, b).</summary>
    public int I(int a, int b) => a + (int)(Next() % (ulong)Math.Max(1, b - a));

    public bool Chance(float p) => F() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[I(0, items.Count)];
}
