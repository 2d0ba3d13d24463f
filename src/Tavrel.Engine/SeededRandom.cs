namespace Tavrel.Engine;

/// <summary>System.Random behind the engine's range rules.</summary>
public sealed class SeededRandom : IRandom
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random;

    public SeededRandom(int? seed = null) => random = seed is int s ? new Random(s) : new Random();

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A draw over 2^24 + 1 even steps, so that both ends can come out.</summary>
    public float Range(float min, float max) =>
        max <= min ? min : PointOf(min, max, random.Next(0, FloatSteps + 1) / (float)FloatSteps);

    /// <summary>The point at <paramref name="fraction"/> (0..1) of the closed range [min, max].</summary>
    public static float PointOf(float min, float max, float fraction) =>
        // Float rounding of min + (max - min) × t can step an ulp past either end; the range is closed.
        Math.Clamp(min + (max - min) * fraction, min, max);
}
