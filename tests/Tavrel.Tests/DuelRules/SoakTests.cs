using Tavrel.DuelSoak;

namespace Tavrel.Game.Tests;

/// <summary>
/// The duel soak, smaller: seeded duels of a random human player against the computer opponent over
/// every opponent index, environment and first side. Every duel ends within its tick bound without
/// an exception or a stall, and a seed replays its duel.
/// </summary>
public class SoakTests
{
    /// <summary>24 opponents × 6 environments × 2 first sides.</summary>
    private const int Duels = 288;

    [Fact]
    public void EveryDuelEnds()
    {
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        int luong = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        Parallel.For(0, luong, new ParallelOptions { MaxDegreeOfParallelism = luong }, k =>
        {
            var table = new SoakTable();
            for (int seed = 1 + k; seed <= Duels; seed += luong)
            {
                var r = table.Run(seed);
                if (r.Failed) failures.Add(r.Report);
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n", failures));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameDuel()
    {
        var a = new SoakTable();
        var b = new SoakTable();
        var tracea = new StringWriter();
        var traceb = new StringWriter();
        // A different duel first on one table: the state a duel leaves must not reach the next one.
        b.Run(77);
        var ra = a.Run(1234, tracea);
        var rb = b.Run(1234, traceb);
        Assert.Equal((ra.End, ra.Ticks), (rb.End, rb.Ticks));
        Assert.Equal(tracea.ToString(), traceb.ToString());
    }
}
