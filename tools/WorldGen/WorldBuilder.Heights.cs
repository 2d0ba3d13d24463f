namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    /// <summary>Spacers under the cell's ground (each lifts it one step of 32).</summary>
    public readonly int[,] spacers = new int[N, N];
    /// <summary>Steps of cliff block under the top: 0 flat ground, 1 a 64-high block, 2 a 96-high block.</summary>
    public readonly int[,] cliff = new int[N, N];
    private readonly int[,] wanted = new int[N, N];

    private const int SingleTarget = 1030, DoubleTarget = 444, MaxCliffs = 340;

    /// <summary>
    /// Raises ground from a smooth height field into terraces of one and two steps. A raised cell is drawn
    /// lifted onto the place of the cell behind it, so wherever the cell in front of it does not fill its own
    /// place, the cell becomes a cliff block that reaches down to the ground instead of floating.
    /// </summary>
    private void RaiseGround(TextWriter log)
    {
        var hills = Noise.Field(rng, 14, 5, 0.45f);
        var crags = Noise.Field(rng, 6, 3, 0.5f);
        var near = new bool[N, N];
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                near[r, c] = Near(r, c, 1, (a, b) => cls[a, b] is Shape.S or Shape.O or Shape.N);
        bool Bump(int r, int c) => Math.Max(Math.Abs(r - 0), Math.Abs(c - 0)) <= 3 || Math.Max(Math.Abs(r - 0), Math.Abs(c - 12)) <= 3;
        bool Eligible(int r, int c) => fixedText[r, c] is null && !near[r, c]
            && (cls[r, c] is Shape.W or Shape.G || (cls[r, c] == Shape.F && Bump(r, c)));
        bool Pinned(int r, int c) => mesa[r, c] || Bump(r, c) || (frozen[r, c] && forcedWalk[r, c] < 0 && cls[r, c] == Shape.W);

        float t1 = 0.5f, t2 = 0.75f, tw = 0.7f;
        void FromField()
        {
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                {
                    wanted[r, c] = 0;
                    if (!Eligible(r, c)) continue;
                    if (Pinned(r, c)) { wanted[r, c] = 2; continue; }
                    float h = hills[r, c];
                    if (cls[r, c] == Shape.W) wanted[r, c] = h > tw ? 1 : 0;
                    else wanted[r, c] = h > t2 ? 2 : h > t1 ? 1 : 0;
                }
        }
        // Coarse thresholds first, then single cells at the terrace edges. Wasteland rises one step
        // (the table mountain aside), and only in a few broad terraces.
        for (tw = 0.95f; tw > 0.3f; tw -= 0.005f)
        {
            t1 = t2 = 2f;
            FromField();
            Settle(crags);
            if (Pool(Shape.W, true, 1, 0) >= 430) break;
        }
        for (t2 = 0.95f; t2 > 0.5f; t2 -= 0.005f)
        {
            t1 = t2;
            FromField();
            Settle(crags);
            if (CountSpacers(2) >= DoubleTarget) break;
        }
        for (t1 = t2; t1 > 0.2f; t1 -= 0.005f)
        {
            FromField();
            Settle(crags);
            if (CountSpacers(1) >= SingleTarget) break;
        }
        int Miss()
        {
            int wl1 = Pool(Shape.W, true, 1, 0), wRaised = Pool(Shape.W, true, -1, -1) - Pool(Shape.W, true, 0, 0);
            return Math.Abs(CountSpacers(1) - SingleTarget) + Math.Abs(CountSpacers(2) - DoubleTarget)
                + Math.Max(0, Cliffs() - MaxCliffs) + 3 * Math.Max(0, 405 - wl1) + 3 * Math.Max(0, wRaised - 655)
                + Math.Max(0, 160 - Pool(Shape.G, true, 1, 0)) + Math.Max(0, 1900 - Pool(Shape.G, true, 0, 0))
                + 3 * Math.Max(0, 2396 - Pool(Shape.W, true, 0, 0));
        }
        int miss = Miss();
        for (int it = 0; it < 80000 && miss > 0; it++)
        {
            int r = rng.Next(N), c = rng.Next(N);
            if (!Eligible(r, c) || Pinned(r, c)) continue;
            int old = wanted[r, c];
            int to = old + (rng.Next(2) == 0 ? 1 : -1);
            if (to < 0 || to > (cls[r, c] == Shape.W ? 1 : 2)) continue;
            bool touches = false;
            foreach (var (dr, dc) in Sides)
                if (In(r + dr, c + dc) && wanted[r + dr, c + dc] == to) touches = true;
            if (!touches) continue;
            wanted[r, c] = to;
            Settle(crags);
            int m = Miss();
            if (m <= miss) miss = m;
            else { wanted[r, c] = old; Settle(crags); }
        }
        if (miss > 0)
            throw new InvalidOperationException($"raised ground missed its numbers by {miss}: one {CountSpacers(1)}, two {CountSpacers(2)}, cliffs {Cliffs()}, "
                + $"waste flat {Pool(Shape.W, true, 0, 0)}, waste one {Pool(Shape.W, true, 1, 0)}, grass one {Pool(Shape.G, true, 1, 0)}, grass flat {Pool(Shape.G, true, 0, 0)}");
        log.WriteLine($"raised: {CountSpacers(1)} one spacer, {CountSpacers(2)} two spacers, {Cliffs()} cliff blocks, {Uncovered()} holes");
    }

    /// <summary>Turns the wanted levels into spacers and cliff blocks, front cells first.</summary>
    private void Settle(float[,] crags)
    {
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                cliff[r, c] = 0;
                spacers[r, c] = 0;
                if (fixedText[r, c] is { } t)
                {
                    spacers[r, c] = t.Split(';')[1].Split(',').Count(x => x == "192");
                    continue;
                }
                if (cls[r, c] == Shape.R)
                {
                    float k = crags[r, c];
                    if (k > 0.68f) cliff[r, c] = 2;
                    else if (k > 0.45f) { spacers[r, c] = 1; cliff[r, c] = 1; }
                    else cliff[r, c] = 1;
                    continue;
                }
                spacers[r, c] = wanted[r, c];
            }
        // A cell's own place is filled by the first cell in front of it (down the diagonal) whose drawing
        // spans the right height; settle each diagonal from the front backwards.
        for (int s = 2 * N - 2; s >= 0; s--)
            for (int r = Math.Min(N - 1, s); r >= 0 && s - r < N; r--)
            {
                int c = s - r;
                if (spacers[r, c] == 0 || fixedText[r, c] is not null || Covered(r, c)) continue;
                int top = spacers[r, c] + cliff[r, c];
                spacers[r, c] = 0;
                cliff[r, c] = Math.Min(2, top);
            }
    }

    private bool Covered(int r, int c)
    {
        for (int j = 0; j <= 3; j++)
        {
            int a = r + j, b = c + j;
            if (!In(a, b)) return false;
            int lo = spacers[a, b], hi = spacers[a, b] + cliff[a, b];
            if (lo <= j && j <= hi) return true;
        }
        return false;
    }

    private int Uncovered()
    {
        int n = 0;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if ((spacers[r, c] > 0 || cliff[r, c] > 0) && !Covered(r, c)) n++;
        return n;
    }

    /// <summary>Cells of a class and walkability with the given spacers and cliff steps (-1: any).</summary>
    private int Pool(int k, bool walkable, int s, int b)
    {
        int n = 0;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if (cls[r, c] == k && walk[r, c] == walkable && fixedText[r, c] is null
                    && (s < 0 || spacers[r, c] == s) && (b < 0 || cliff[r, c] == b)) n++;
        return n;
    }

    private int CountSpacers(int n)
    {
        int k = 0;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if (spacers[r, c] == n) k++;
        return k;
    }

    /// <summary>Cliff blocks under a ground top (rock cells are blocks themselves and not counted).</summary>
    private int Cliffs()
    {
        int k = 0;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if (cliff[r, c] > 0 && cls[r, c] != Shape.R) k++;
        return k;
    }
}
