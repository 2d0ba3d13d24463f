/*
 * Hands the finished texts to an EnvironmentTuner, stops the build if it misses its goals, and
 * otherwise copies its texts back into text and rebuilds walk from them.
 */
namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    private const int EnvironmentSteps = 30_000_000;

    /// <summary>Last, moves nearby texts so that the duel environments over the walkable cells meet their numbers.</summary>
    private void TuneEnvironments(TextWriter log)
    {
        // The tuner gets its own Random, seeded by a single draw, so the length of its run does
        // not shift later draws from rng.
        var tuner = new EnvironmentTuner(text, frozen, landmarks);
        log.WriteLine($"environments: {string.Join("/", tuner.Counts)}");
        if (!tuner.Run(new Random(rng.Next()), EnvironmentSteps, log))
            throw new InvalidOperationException($"the environments came to {string.Join("/", tuner.Counts)}");
        if (!tuner.EveryEnvironmentOnMainRegion())
            throw new InvalidOperationException("an environment is missing from the main region");
        log.WriteLine($"environments: {string.Join("/", tuner.Counts)}, {tuner.Moved} cells changed");
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                text[r, c] = tuner.TextAt(r, c);
                // An empty first field means walkable, so ";15;101" is open and "0;1;184" is
                // blocked.
                walk[r, c] = text[r, c][0] == ';';
            }
    }
}
