/*
 * Fills a coarse grid with random numbers and blends the four nearest for each cell; Field mixes
 * two such grids into one map-sized array. Random is drawn only while grids are built, so the same
 * seed and the same order of calls repeat the result.
 */
namespace Tavrel.WorldGen;

/// <summary>Smooth seeded value noise on the cell grid.</summary>
public sealed class Noise
{
    private readonly float[,] lattice;
    private readonly int period;

    public Noise(Random rng, int period)
    {
        this.period = period;
        // The division rounds down and At reads one further: period 7 gives n = 17, while row 99
        // reads lattice rows 14 and 15.
        int n = Shape.Size / period + 3;
        lattice = new float[n, n];
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
                lattice[i, j] = (float)rng.NextDouble();
    }

    /// <summary>A value in 0..1 that changes smoothly over about one period.</summary>
    public float At(int r, int c)
    {
        float fr = (float)r / period, fc = (float)c / period;
        int ir = (int)fr, ic = (int)fc;
        float tr = Smooth(fr - ir), tc = Smooth(fc - ic);
        float a = lattice[ir, ic] + (lattice[ir, ic + 1] - lattice[ir, ic]) * tc;
        float b = lattice[ir + 1, ic] + (lattice[ir + 1, ic + 1] - lattice[ir + 1, ic]) * tc;
        return a + (b - a) * tr;
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring lattice squares join without a crease.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Two octaves mixed, 0..1.</summary>
    public static float[,] Field(Random rng, int coarse, int fine, float fineWeight)
    {
        var a = new Noise(rng, coarse);
        var b = new Noise(rng, fine);
        var f = new float[Shape.Size, Shape.Size];
        for (int r = 0; r < Shape.Size; r++)
            for (int c = 0; c < Shape.Size; c++)
                f[r, c] = (a.At(r, c) + fineWeight * b.At(r, c)) / (1 + fineWeight);
        return f;
    }
}
