namespace Tavrel.Engine.Headless;

/// <summary>
/// Returns queued values first (an integer queued for an integer draw, a float for a float draw), then
/// falls back to a seeded generator. A queued value outside the asked range is a test fault and throws.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> ints = new();
    private readonly Queue<float> floats = new();
    private readonly SeededRandom fallback;

    public ScriptedRandom(int seed = 1) => fallback = new SeededRandom(seed);

    public ScriptedRandom QueueInts(params int[] values) { foreach (var v in values) ints.Enqueue(v); return this; }
    public ScriptedRandom QueueFloats(params float[] values) { foreach (var v in values) floats.Enqueue(v); return this; }

    /// <summary>Every integer draw asked so far: (min, max, result).</summary>
    public List<(int min, int max, int value)> IntDraws { get; } = new();

    public int Range(int min, int max)
    {
        int v;
        if (ints.Count > 0)
        {
            v = ints.Dequeue();
            if (max > min && (v < min || v >= max))
                throw new InvalidOperationException($"scripted {v} is outside [{min}, {max})");
        }
        else v = fallback.Range(min, max);
        IntDraws.Add((min, max, v));
        return v;
    }

    public float Range(float min, float max)
    {
        if (floats.Count == 0) return fallback.Range(min, max);
        float v = floats.Dequeue();
        if (max > min && (v < min || v > max))
            throw new InvalidOperationException($"scripted {v} is outside [{min}, {max}]");
        return v;
    }
}
