using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>
/// A seeded random source whose draws of chosen ranges come from queues: a test scripts the coin's face
/// ([1, 3)) or the first turn ([0, 2)) while every other draw of the running game stays ordinary.
/// </summary>
internal sealed class NgauNhienTheoKhoang(int seed = 5) : IRandom
{
    private readonly SeededRandom goc = new(seed);
    private readonly Dictionary<(int, int), Queue<int>> hang = new();

    public NgauNhienTheoKhoang Cho(int min, int max, params int[] giatri)
    {
        if (!hang.TryGetValue((min, max), out var q)) hang[(min, max)] = q = new Queue<int>();
        foreach (var v in giatri) q.Enqueue(v);
        return this;
    }

    /// <summary>How many scripted draws of [min, max) are still waiting.</summary>
    public int ConLai(int min, int max) => hang.TryGetValue((min, max), out var q) ? q.Count : 0;

    public int Range(int min, int max) =>
        hang.TryGetValue((min, max), out var q) && q.Count > 0 ? q.Dequeue() : goc.Range(min, max);

    public float Range(float min, float max) => goc.Range(min, max);
}
