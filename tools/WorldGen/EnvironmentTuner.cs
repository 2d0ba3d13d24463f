using Tavrel.Tools;

namespace Tavrel.WorldGen;

/// <summary>
/// Moves cell texts a little so that the duel environments over the walkable cells come out in their
/// set numbers. It only ever swaps the whole texts of two nearby cells of the same footing (ground
/// height and what holds it up), so the set of texts and the terrain stay as they are and no text ends
/// up more than a few cells from where it was given. A swap is refused when it would change a block's
/// letter or capital, or the border's walkable cells; one that trades a walkable text for a blocked one
/// must also leave the main region and every pocket as they were. The search is a seeded annealing on
/// the distance to the numbers, with a price on every changed cell, on every side between unlike cells
/// and on every thin tree, so that woods and coasts keep together and little changes.
/// </summary>
public sealed class EnvironmentTuner
{
    private const int N = Shape.Size, Cells = N * N, Blocks = 400;
    private const int Reach = 3;        // the window runs from r − 3 to r + 3
    public const int MaxShift = 3;      // how far a text may end up from the cell it was given
    private const int CountWeight = 12; // one cell off its number outweighs any few changes of look
    // Prices of the look: a changed cell, a side between unlike cells, a tree standing thin.
    private const double MoveWeight = 0.2, EdgeWeight = 0.7, ThinWeight = 3;
    private const double Hot = 2, Cold = 0.05;
    private const int Mountain = 3;     // decided by height alone, not by the window

    // What a cell adds to the windows around it, one bit each.
    private const int Sea = 0, None = 1, Waste = 2, Grass = 3, Forest = 4, FeatureCount = 5;

    private readonly string[] text = new string[Cells];
    private readonly string[] first = new string[Cells];
    private readonly int[] origin = new int[Cells];
    private readonly bool[] walk = new bool[Cells];
    private readonly bool[] movable = new bool[Cells];
    private readonly bool[] landmark = new bool[Cells];
    private readonly int[] landmarks;
    private readonly string[] footing = new string[Cells];
    private readonly int[] letter = new int[Cells];
    private readonly int[] feature = new int[Cells];
    private readonly int[,] sums = new int[FeatureCount, Cells];
    private readonly int[] inGrid = new int[Cells];
    private readonly int[] env = new int[Cells];
    private readonly int[] envCount = new int[6];
    private readonly int[,] blockCount = new int[Blocks, Shape.ClassCount];
    private readonly int[] blockWalk = new int[Blocks];
    private readonly int[] blockLetter = new int[Blocks];
    private readonly bool[] blockOpen = new bool[Blocks];
    private readonly int[] stamp = new int[Cells];
    private readonly int[] label = new int[Cells], queue = new int[Cells];
    private int stampNow, moved, edges, thin;

    public EnvironmentTuner(string[,] texts, bool[,] keep, IEnumerable<(int r, int c)> places)
    {
        landmarks = [.. places.Select(p => p.r * N + p.c)];
        foreach (int l in landmarks) landmark[l] = true;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                int i = r * N + c, b = WorldBuilder.BlockOf(r, c);
                text[i] = first[i] = texts[r, c];
                origin[i] = i;
                var f = text[i].Split(';');
                var bg = f[1].Split(',').Select(int.Parse).ToList();
                int top = f[2].Length == 0 ? -1 : int.Parse(f[2].Split(',')[^1]);
                walk[i] = f[0].Length == 0;
                footing[i] = Footing(bg);
                // Paths, shorelines, boards and paving are drawn to fit their neighbours: they stay put.
                movable[i] = !keep[r, c] && TileCatalogue.Get(bg[^1]).Kind
                    is not (TileKind.Track or TileKind.Surf or TileKind.Planks or TileKind.Paving);
                letter[i] = WorldBuilder.ClassOfText(text[i]);
                feature[i] = Features(bg[^1], top);
                blockCount[b, letter[i]]++;
                if (walk[i]) blockWalk[b]++;
            }
        for (int b = 0; b < Blocks; b++) (blockLetter[b], blockOpen[b]) = (MainLetter(b), blockWalk[b] > 12);
        for (int i = 0; i < Cells; i++)
            foreach (int k in Window(i))
            {
                inGrid[i]++;
                for (int f = 0; f < FeatureCount; f++)
                    if ((feature[k] & (1 << f)) != 0) sums[f, i]++;
            }
        for (int i = 0; i < Cells; i++)
            if (walk[i]) envCount[env[i] = Rule(i)]++;
        for (int i = 0; i < Cells; i++)
        {
            if (i / N + 1 < N && letter[i] != letter[i + N]) edges++;
            if (i % N + 1 < N && letter[i] != letter[i + 1]) edges++;
            if (Thin(i)) thin++;
        }
    }

    /// <summary>Walkable cells by environment, the mountain left aside.</summary>
    public IReadOnlyList<int> Counts => envCount;

    /// <summary>Cells whose text is not the one they were given.</summary>
    public int Moved => moved;

    public string TextAt(int r, int c) => text[r * N + c];

    public int Distance()
    {
        int d = 0;
        for (int e = 0; e < 6; e++)
            if (e != Mountain) d += Math.Abs(envCount[e] - Shape.EnvironmentTarget[e]);
        return d;
    }

    /// <summary>
    /// What the top ground stands on and how high: spacers where the neighbours hide the sides, a cliff
    /// block where its face shows. Only cells of the same footing trade texts, so nothing floats.
    /// </summary>
    private static string Footing(List<int> bg) =>
        string.Join(",", bg.Take(bg.Count - 1).Select(id => TileCatalogue.Get(id).Kind == TileKind.Spacer ? "s" : "b" + TileCatalogue.Get(id).Height))
        + "/" + TileCatalogue.Get(bg[^1]).Height;

    private static int Features(int ground, int top)
    {
        int f = WorldBuilder.ClassOfGround(ground) switch
        {
            Shape.S => 1 << Sea,
            Shape.N => 1 << None,
            Shape.W => 1 << Waste,
            Shape.G => 1 << Grass,
            _ => 0,
        };
        if (top is >= 184 and <= 191) f |= 1 << Forest;
        return f;
    }

    private static IEnumerable<int> Window(int i)
    {
        int r = i / N, c = i % N;
        for (int a = Math.Max(0, r - Reach); a <= Math.Min(N - 1, r + Reach); a++)
            for (int b = Math.Max(0, c - Reach); b <= Math.Min(N - 1, c + Reach); b++)
                yield return a * N + b;
    }

    /// <summary>The window rule without the height test: none or sea first, then a fifth of forest, then grass against waste.</summary>
    private int Rule(int i)
    {
        int s = sums[Sea, i], w = sums[None, i];
        if (w >= 1 && w > s) return 0;
        if (s >= 1 && s > w) return 1;
        if ((float)sums[Forest, i] / (float)inGrid[i] >= 0.2f) return 4;
        return sums[Grass, i] > sums[Waste, i] ? 5 : 2;
    }

    /// <summary>The block's main class; a tie goes to the earlier letter, which is the lower index.</summary>
    private int MainLetter(int b)
    {
        int best = 0;
        for (int k = 1; k < Shape.ClassCount; k++)
            if (blockCount[b, k] > blockCount[b, best]) best = k;
        return best;
    }

    /// <summary>Sides of the cell that face a cell of another class.</summary>
    private int EdgesAt(int i)
    {
        int r = i / N, c = i % N, n = 0;
        if (r + 1 < N && letter[i] != letter[i + N]) n++;
        if (c + 1 < N && letter[i] != letter[i + 1]) n++;
        if (r > 0 && letter[i] != letter[i - N]) n++;
        if (c > 0 && letter[i] != letter[i - 1]) n++;
        return n;
    }

    /// <summary>A tree with fewer than three trees around it: a thin line or a lone tree rather than a wood.</summary>
    private bool Thin(int i)
    {
        if (letter[i] != Shape.F) return false;
        int r = i / N, c = i % N, n = 0;
        for (int a = Math.Max(0, r - 1); a <= Math.Min(N - 1, r + 1); a++)
            for (int b = Math.Max(0, c - 1); b <= Math.Min(N - 1, c + 1); b++)
                if ((a != r || b != c) && letter[a * N + b] == Shape.F) n++;
        return n < 3;
    }

    /// <summary>Thin trees among the cells next to a or b (each counted once).</summary>
    private int ThinNear(int a, int b)
    {
        int n = 0;
        for (int dr = -1; dr <= 1; dr++)
            for (int dc = -1; dc <= 1; dc++)
            {
                int ra = a / N + dr, ca = a % N + dc;
                if (WorldBuilder.In(ra, ca) && Thin(ra * N + ca)) n++;
                int rb = b / N + dr, cb = b % N + dc;
                if (WorldBuilder.In(rb, cb) && Apart(rb * N + cb, a) > 1 && Thin(rb * N + cb)) n++;
            }
        return n;
    }

    private static int Apart(int a, int b) => Math.Max(Math.Abs(a / N - b / N), Math.Abs(a % N - b % N));

    private static bool Border(int i) => i / N is 0 or N - 1 || i % N is 0 or N - 1;

    private double Energy() => CountWeight * Distance() + MoveWeight * moved + EdgeWeight * edges + ThinWeight * thin;

    /// <summary>Changes only when the two texts differ, so swapping twice puts everything back.</summary>
    private void Swap(int a, int b)
    {
        bool joined = Math.Abs(a / N - b / N) + Math.Abs(a % N - b % N) == 1;
        int thinBefore = ThinNear(a, b);
        int edgesBefore = EdgesAt(a) + EdgesAt(b) - (joined && letter[a] != letter[b] ? 1 : 0);
        moved -= (text[a] != first[a] ? 1 : 0) + (text[b] != first[b] ? 1 : 0);
        (text[a], text[b]) = (text[b], text[a]);
        (origin[a], origin[b]) = (origin[b], origin[a]);
        moved += (text[a] != first[a] ? 1 : 0) + (text[b] != first[b] ? 1 : 0);

        int ba = WorldBuilder.BlockOf(a / N, a % N), bb = WorldBuilder.BlockOf(b / N, b % N);
        blockCount[ba, letter[a]]--;
        blockCount[bb, letter[b]]--;
        (letter[a], letter[b]) = (letter[b], letter[a]);
        blockCount[ba, letter[a]]++;
        blockCount[bb, letter[b]]++;
        edges += EdgesAt(a) + EdgesAt(b) - (joined && letter[a] != letter[b] ? 1 : 0) - edgesBefore;
        thin += ThinNear(a, b) - thinBefore;

        bool flip = walk[a] != walk[b];
        if (flip)
        {
            int was = walk[a] ? a : b, now = walk[a] ? b : a;
            envCount[env[was]]--;
            (walk[a], walk[b]) = (walk[b], walk[a]);
            blockWalk[WorldBuilder.BlockOf(was / N, was % N)]--;
            blockWalk[WorldBuilder.BlockOf(now / N, now % N)]++;
            env[now] = -1;   // counted below, with the windows' new sums
        }
        int fa = feature[a], fb = feature[b];
        (feature[a], feature[b]) = (fb, fa);
        if (fa == fb && !flip) return;
        for (int f = 0; f < FeatureCount; f++)
        {
            int d = ((fb >> f) & 1) - ((fa >> f) & 1);   // what a gains, b loses
            if (d == 0) continue;
            foreach (int k in Window(a)) sums[f, k] += d;
            foreach (int k in Window(b)) sums[f, k] -= d;
        }
        stampNow++;
        foreach (int k in Window(a).Concat(Window(b)))
        {
            if (!walk[k] || stamp[k] == stampNow) continue;
            stamp[k] = stampNow;
            int e = Rule(k);
            if (e == env[k]) continue;
            if (env[k] >= 0) envCount[env[k]]--;
            envCount[env[k] = e]++;
        }
    }

    /// <summary>Whether the texts of a and b may trade places at all.</summary>
    private bool CanSwap(int a, int b) =>
        a != b && movable[a] && movable[b] && footing[a] == footing[b] && text[a] != text[b]
        && Apart(origin[a], b) <= MaxShift && Apart(origin[b], a) <= MaxShift
        && (walk[a] == walk[b] || (!landmark[a] && !landmark[b] && Border(a) == Border(b)));

    /// <summary>After a swap: both blocks keep their letter and capital.</summary>
    private bool BlocksKeep(int a, int b)
    {
        int ba = WorldBuilder.BlockOf(a / N, a % N), bb = WorldBuilder.BlockOf(b / N, b % N);
        return ba == bb || (MainLetter(ba) == blockLetter[ba] && MainLetter(bb) == blockLetter[bb]
            && blockWalk[ba] > 12 == blockOpen[ba] && blockWalk[bb] > 12 == blockOpen[bb]);
    }

    /// <summary>The side-joined walkable regions are as they were: the main region holding every landmark, and the pockets.</summary>
    private bool RegionsKeep()
    {
        Array.Fill(label, -1);
        int count = 0, largest = 0;
        for (int s = 0; s < Cells; s++)
        {
            if (!walk[s] || label[s] >= 0) continue;
            int size = 0, top = 0;
            label[s] = count;
            queue[top++] = s;
            while (top > 0)
            {
                int p = queue[--top], r = p / N, c = p % N;
                size++;
                if (r > 0 && walk[p - N] && label[p - N] < 0) { label[p - N] = count; queue[top++] = p - N; }
                if (r < N - 1 && walk[p + N] && label[p + N] < 0) { label[p + N] = count; queue[top++] = p + N; }
                if (c > 0 && walk[p - 1] && label[p - 1] < 0) { label[p - 1] = count; queue[top++] = p - 1; }
                if (c < N - 1 && walk[p + 1] && label[p + 1] < 0) { label[p + 1] = count; queue[top++] = p + 1; }
            }
            if (label[landmarks[0]] == count) { if (size != Shape.MainRegion) return false; }
            else largest = Math.Max(largest, size);
            count++;
        }
        int main = label[landmarks[0]];
        return main >= 0 && count - 1 == Shape.Pockets && largest == Shape.LargestPocket && landmarks.All(l => label[l] == main);
    }

    /// <summary>Whether every environment, the mountain of a raised cell included, occurs on the main region.</summary>
    public bool EveryEnvironmentOnMainRegion()
    {
        RegionsKeep();
        var seen = new HashSet<int>();
        for (int i = 0; i < Cells; i++)
        {
            if (!walk[i] || label[i] != label[landmarks[0]]) continue;
            int height = text[i].Split(';').Skip(1).Where(f => f.Length > 0).SelectMany(f => f.Split(','))
                .Sum(id => TileCatalogue.Get(int.Parse(id)).Lift);
            seen.Add(height > 31 ? Mountain : env[i]);
        }
        return seen.Count == 6;
    }

    /// <summary>Runs the search; true when every number is met.</summary>
    public bool Run(Random rng, int steps, TextWriter log)
    {
        var cells = Enumerable.Range(0, Cells).Where(i => movable[i]).ToArray();
        double energy = Energy();
        for (int step = 0; step < steps; step++)
        {
            if (step % (steps / 5) == 0)
                log.WriteLine($"  environments {string.Join("/", envCount)}, {moved} cells changed, {edges} edges, {thin} thin");
            double t = Hot * Math.Pow(Cold / Hot, step / (double)steps);
            int a = cells[rng.Next(cells.Length)];
            int r = a / N + rng.Next(-MaxShift, MaxShift + 1), c = a % N + rng.Next(-MaxShift, MaxShift + 1);
            if (!WorldBuilder.In(r, c) || !CanSwap(a, r * N + c)) continue;
            int b = r * N + c;
            Swap(a, b);
            double e = Energy();
            bool take = BlocksKeep(a, b) && (e <= energy || rng.NextDouble() < Math.Exp((energy - e) / t))
                && (walk[a] == walk[b] || RegionsKeep());
            if (take) energy = e;
            else Swap(a, b);
        }
        return Distance() == 0;
    }
}
