using Tavrel.Engine.Hosting;

namespace Tavrel.Game.Tests;

public class SettledCollectorTests
{
    private const long K = 1024, M = 1024 * 1024;

    // Samples of the total allocated, one a second, and the seconds at which a collection falls due
    // (each due collection is carried out, so the next burst counts from there).
    [Theory]
    [InlineData(new long[] { 0, 3 * M, 3 * M }, new[] { 2 })]                       // a burst, then a quiet second
    [InlineData(new long[] { 0, 3 * M, 6 * M, 9 * M, 9 * M }, new[] { 4 })]         // none while it goes on
    [InlineData(new long[] { 0, 1 * M, 1 * M, 1 * M }, new int[0])]                 // too little to be worth it
    [InlineData(new long[] { 0, 3 * M, 3 * M, 3 * M, 3 * M }, new[] { 2 })]         // once per burst
    [InlineData(new long[] { 0, 3 * M, 3 * M + 60 * K, 3 * M + 80 * K }, new[] { 2 })] // a little allocation counts as quiet
    [InlineData(new long[] { 0, 3 * M, 3 * M, 4 * M, 6 * M, 6 * M }, new[] { 2, 5 })] // the next burst counts from the collection
    [InlineData(new long[] { 3 * M, 3 * M }, new[] { 1 })]                          // what came before the first sample counts
    [InlineData(new long[] { 3 * M }, new int[0])]                                  // the first sample only sets the pace
    public void ACollectionFallsDueOnceABurstHasSettled(long[] samples, int[] dueAt)
    {
        var c = new SettledCollector();
        var due = new List<int>();
        for (int s = 0; s < samples.Length; s++)
            if (c.Due(samples[s]))
            {
                due.Add(s);
                c.Collected(samples[s]);
            }
        Assert.Equal(dueAt, due);
    }
}
