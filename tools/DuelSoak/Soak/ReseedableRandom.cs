using Tavrel.Engine;

namespace Tavrel.DuelSoak;

/// <summary>The host's random source, started afresh from a seed before each duel so a seed replays its duel.</summary>
public sealed class ReseedableRandom : IRandom
{
    private SeededRandom inner = new(1);

    public void Seed(int seed) => inner = new SeededRandom(seed);

    public int Range(int min, int max) => inner.Range(min, max);

    public float Range(float min, float max) => inner.Range(min, max);
}
