namespace Tavrel.Engine.Hosting;

/// <summary>
/// Says when to hand memory back: once the program has allocated a burst (a page's pictures decoded on
/// its first frames leave their read and decode buffers behind) and then gone quiet. An idle page
/// allocates almost nothing, so without this the collector would keep that garbage for good.
/// </summary>
public sealed class SettledCollector
{
    /// <summary>What counts as a burst since the last collection.</summary>
    public const long BurstBytes = 2 << 20;

    /// <summary>At most this much allocated between two samples counts as quiet.</summary>
    public const long QuietBytes = 64 << 10;

    private long collectedAt, lastSample;
    private bool sampled;

    /// <summary>
    /// Takes the total allocated so far (sampled at a steady pace, about once a second) and answers
    /// whether a collection is due now.
    /// </summary>
    public bool Due(long allocatedTotal)
    {
        long sinceSample = allocatedTotal - lastSample;
        bool first = !sampled;
        (sampled, lastSample) = (true, allocatedTotal);
        return !first && allocatedTotal - collectedAt >= BurstBytes && sinceSample <= QuietBytes;
    }

    /// <summary>A collection ran when this much had been allocated: the next burst counts from here.</summary>
    public void Collected(long allocatedTotal) => collectedAt = allocatedTotal;
}
