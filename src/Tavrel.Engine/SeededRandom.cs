namespace Tavrel.Engine;

/// <summary>System.Random behind the engine's range rules.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random random;

    public SeededRandom(int? seed = null) => random = seed is int s ? new Random(s) : new Random();

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // Closed range: scale a draw over 2^24 + 1 steps so that max itself can come out.
        const int steps = 1 << 24;
        int k = random.Next(0, steps + 1);
        return min + (max - min) * (k / (float)steps);
    }
}
