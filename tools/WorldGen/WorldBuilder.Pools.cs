/*
 * Counts cells by class, walkability, spacers and cliff steps and prints the totals in key order,
 * which makes sense only once those four grids are filled.
 */
namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    /// <summary>Prints how many cells fall into each kind of ground, for tuning.</summary>
    public void PrintPools(TextWriter log)
    {
        var d = new SortedDictionary<string, int>();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                // Cells with fixed text are left out, as they are in Pool.
                if (fixedText[r, c] is not null) continue;
                string key = $"{Shape.Letters[cls[r, c]]} {(walk[r, c] ? "walk" : "block")} s{spacers[r, c]} b{cliff[r, c]}";
                d[key] = d.GetValueOrDefault(key) + 1;
            }
        foreach (var (k, v) in d) log.WriteLine($"  {k}: {v}");
    }
}
