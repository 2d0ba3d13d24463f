/*
 * Splits the walkable cells into side-joined regions and trades open cells for blocked ones until
 * the region figures fit. LabelRegions fills region and regionSize, Misfit turns them into one
 * error number, and AdjustRegions proposes swaps and undoes those that raise it. The labels
 * describe walk only as it was at the last LabelRegions call, so code that changes walk must label
 * again before asking about regions.
 */
namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    public readonly int[,] region = new int[N, N];
    public readonly List<int> regionSize = [];

    /// <summary>Labels the walkable cells by side-joined region; returns the label of the landmarks' region.</summary>
    public int LabelRegions()
    {
        regionSize.Clear();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                region[r, c] = -1;
        var stack = new Stack<(int, int)>();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                if (!walk[r, c] || region[r, c] >= 0) continue;
                int id = regionSize.Count, size = 0;
                // A cell is labelled when pushed, not when popped; otherwise two neighbours could
                // push it twice and its size would be counted double.
                region[r, c] = id;
                stack.Push((r, c));
                while (stack.TryPop(out var p))
                {
                    size++;
                    foreach (var (dr, dc) in Sides)
                    {
                        int a = p.Item1 + dr, b = p.Item2 + dc;
                        if (In(a, b) && walk[a, b] && region[a, b] < 0) { region[a, b] = id; stack.Push((a, b)); }
                    }
                }
                regionSize.Add(size);
            }
        // The first landmark decides which region is the main one. Its cell must be walkable, or
        // the result is -1 and cannot index regionSize.
        return region[landmarks[0].r, landmarks[0].c];
    }

    private int Misfit(out string detail)
    {
        int main = LabelRegions();
        int pockets = regionSize.Count - 1, over = 0, apart = 0, ones = 0, border = 0;
        int mesaId = MesaRegion();
        for (int i = 0; i < regionSize.Count; i++)
        {
            if (i == main) continue;
            if (regionSize[i] == 1) ones++;
            // The mesa alone may reach the largest size, so another pocket of exactly 166 cells
            // already costs 1, and one of 170 costs 5.
            if (i != mesaId && regionSize[i] >= Shape.LargestPocket) over += regionSize[i] - Shape.LargestPocket + 1;
        }
        foreach (var (r, c) in landmarks) if (region[r, c] != main) apart++;
        for (int i = 0; i < N; i++)
        {
            if (walk[0, i]) border++;
            if (walk[N - 1, i]) border++;
            // The side columns skip the first and last row, whose corners were counted above.
            if (i > 0 && i < N - 1) { if (walk[i, 0]) border++; if (walk[i, N - 1]) border++; }
        }
        // Zero means that every figure fits. Two pockets, 30 main cells and one border cell off
        // give 20 + 30 + 3 = 53, while a cut-off landmark or a wrong mesa size costs 1000 and
        // outweighs such small gains.
        int e = 10 * Math.Abs(pockets - Shape.Pockets) + Math.Abs(regionSize[main] - Shape.MainRegion)
                + 3 * Math.Abs(border - Shape.BorderWalkable) + 5 * over + 1000 * apart + (ones == 0 ? 20 : 0)
                + (mesaId < 0 || regionSize[mesaId] != Shape.LargestPocket ? 1000 : 0);
        detail = $"main {regionSize[main]}, pockets {pockets}, border {border}, oversize {over}, apart {apart}";
        return e;
    }

    private int MesaRegion()
    {
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if (mesa[r, c]) return region[r, c];
        return -1;
    }

    /// <summary>Walkable cell whose blocking cannot split the ground around it.</summary>
    private bool SafeToBlock(int r, int c)
    {
        var ring = new List<(int, int)>();
        foreach (var (dr, dc) in Sides)
            if (In(r + dr, c + dc) && walk[r + dr, c + dc]) ring.Add((r + dr, c + dc));
        // With one open neighbour nothing can be split. With none the cell is a whole pocket, and
        // blocking it would remove a region, so the answer is no.
        if (ring.Count <= 1) return ring.Count == 1;
        // Walk the 3 × 3 square without the centre and see that the side neighbours stay joined.
        var seen = new HashSet<(int, int)> { ring[0] };
        var q = new Queue<(int, int)>();
        q.Enqueue(ring[0]);
        while (q.TryDequeue(out var p))
            foreach (var (dr, dc) in Sides)
            {
                var n = (p.Item1 + dr, p.Item2 + dc);
                if (Math.Abs(n.Item1 - r) > 1 || Math.Abs(n.Item2 - c) > 1 || n == (r, c)) continue;
                if (!In(n.Item1, n.Item2) || !walk[n.Item1, n.Item2] || !seen.Add(n)) continue;
                q.Enqueue(n);
            }
        // A detour outside the 3 × 3 square is not seen, so false means only that a split is
        // possible.
        return ring.All(seen.Contains);
    }

    private bool Free(int r, int c) => forcedWalk[r, c] == 0 && !frozen[r, c] && !road[r, c] && !landmark[r, c];

    private bool OnBorder(int r, int c) => r == 0 || c == 0 || r == N - 1 || c == N - 1;

    private bool BlocksHold(int r1, int c1, int r2, int c2)
    {
        foreach (int b in new[] { BlockOf(r1, c1), BlockOf(r2, c2) })
        {
            int n = BlockWalkable(b);
            // Of a block's 25 cells a capital letter needs at least 13 walkable, a small letter at
            // most 12.
            if (Shape.BlockWalkable(b / 20, b % 20) ? n <= 12 : n > 12) return false;
        }
        return true;
    }

    /// <summary>
    /// Trades walkable and blocked cells of one class, each trade aimed at one of the region figures
    /// (how many pockets, how large the main region, how much of the border is open), keeping every trade
    /// that does not make the figures worse.
    /// </summary>
    private void AdjustRegions(TextWriter log)
    {
        int e = Misfit(out string detail);
        log.WriteLine($"regions before: {detail}");
        for (int it = 0; it < 60000 && e > 0; it++)
        {
            // The last Misfit labelled the trial state, and a rejected swap was undone after that,
            // so the labels are rebuilt before they are used.
            int main = LabelRegions();
            int mesaId = MesaRegion();
            int pockets = regionSize.Count - 1, border = 0;
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                    if (walk[r, c] && OnBorder(r, c)) border++;
            // The most pressing figure picks the move: 4 joins an oversized pocket to the main
            // region, 0 opens a cell beside a pocket, mostly to merge it, and 1 opens a lone cell
            // as a new pocket. 5 and 6 open or close a border cell, 2 grows a pocket at the main
            // region's cost, 3 does the reverse, and 7 closes a main cell that may cut a piece
            // off.
            int kind;
            bool bigOver = false;
            for (int i = 0; i < regionSize.Count; i++) if (i != main && i != mesaId && regionSize[i] >= Shape.LargestPocket) bigOver = true;
            if (bigOver) kind = 4;
            else if (pockets > Shape.Pockets) kind = 0;
            else if (pockets < Shape.Pockets) kind = 1;
            else if (border != Shape.BorderWalkable && rng.Next(2) == 0) kind = border < Shape.BorderWalkable ? 5 : 6;
            else kind = regionSize[main] > Shape.MainRegion ? (rng.Next(3) == 0 ? 7 : 2) : 3;

            // Choose the cell to open (a) or to close (z) first, then its partner of the same class.
            (int r, int c) a = (-1, -1), z = (-1, -1);
            var cand = new List<(int, int)>();
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                {
                    if (!Free(r, c)) continue;
                    var nb = NeighbourRegions(r, c);
                    bool ok = kind switch
                    {
                        0 => !walk[r, c] && nb.Any(x => x != main && x != mesaId) && (nb.Contains(main) || rng.Next(4) == 0),
                        1 => !walk[r, c] && nb.Count == 0,
                        2 => !walk[r, c] && nb.Count == 1 && nb[0] != main && nb[0] != mesaId,
                        3 => walk[r, c] && region[r, c] != main && region[r, c] != mesaId && regionSize[region[r, c]] > 1 && SafeToBlock(r, c),
                        4 => !walk[r, c] && nb.Contains(main) && nb.Any(x => x != main && x != mesaId && regionSize[x] >= Shape.LargestPocket),
                        5 => !walk[r, c] && OnBorder(r, c) && nb.Count == 1 && nb[0] == main,
                        6 => walk[r, c] && OnBorder(r, c) && region[r, c] == main && SafeToBlock(r, c),
                        7 => walk[r, c] && region[r, c] == main && rng.Next(8) == 0 && !SafeToBlock(r, c),
                        _ => false,
                    };
                    if (ok) cand.Add((r, c));
                }
            if (cand.Count == 0) continue;
            var first = cand[rng.Next(cand.Count)];
            int k = cls[first.Item1, first.Item2];
            bool firstOpens = !walk[first.Item1, first.Item2];
            var partners = new List<(int, int)>();
            var sameBlock = new List<(int, int)>();
            int fb = BlockOf(first.Item1, first.Item2);
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                {
                    if (!Free(r, c) || cls[r, c] != k || (r, c) == first) continue;
                    // A partner on the border would cancel the change in the border count that
                    // this move is for.
                    if (kind is 5 or 6 && OnBorder(r, c)) continue;
                    bool ok;
                    // The partner makes the opposite change within the same class, which keeps the
                    // walkable cells per class constant. It comes from or joins the main region
                    // without splitting or merging anything there.
                    if (firstOpens) ok = walk[r, c] && region[r, c] == main && SafeToBlock(r, c) && !Touches(first, r, c);
                    else
                    {
                        var nb = NeighbourRegions(r, c);
                        ok = !walk[r, c] && nb.Count == 1 && nb[0] == main && !Touches(first, r, c);
                    }
                    if (!ok) continue;
                    partners.Add((r, c));
                    if (BlockOf(r, c) == fb) sameBlock.Add((r, c));
                }
            // Three times in four a partner from the same block is preferred, since such a swap
            // leaves the block's walkable count as it was.
            var pool = sameBlock.Count > 0 && rng.Next(4) != 0 ? sameBlock : partners;
            if (pool.Count == 0) continue;
            var second = pool[rng.Next(pool.Count)];
            if (firstOpens) { a = first; z = second; } else { a = second; z = first; }
            walk[a.r, a.c] = true;
            walk[z.r, z.c] = false;
            // A swap that breaks a block's walkable majority gets the largest error and is undone
            // without relabelling. Swaps of equal error are kept, which lets the search drift
            // across flat stretches.
            int e2 = BlocksHold(a.r, a.c, z.r, z.c) ? Misfit(out detail) : int.MaxValue;
            if (e2 <= e) e = e2;
            else { walk[a.r, a.c] = false; walk[z.r, z.c] = true; }
            if (it % 2000 == 0) log.WriteLine($"  step {it}: misfit {e}");
        }
        // The last trial may have been rejected, so this call brings both detail and the labels
        // back in line with the final walk.
        Misfit(out detail);
        log.WriteLine($"regions after: {detail}, misfit {e}");
    }

    /// <summary>
    /// Cells up to two steps apart share surroundings, and swapping one could spoil the check made
    /// for the other: (10,10) touches (11,11) but not (10,13).
    /// </summary>
    private static bool Touches((int r, int c) p, int r, int c) => Math.Abs(p.r - r) + Math.Abs(p.c - c) <= 2;

    /// <summary>
    /// Lists each adjoining region once, so a count of 1 means that opening a blocked cell extends
    /// that region and joins no others.
    /// </summary>
    private List<int> NeighbourRegions(int r, int c)
    {
        var l = new List<int>(4);
        foreach (var (dr, dc) in Sides)
        {
            int a = r + dr, b = c + dc;
            if (In(a, b) && walk[a, b] && !l.Contains(region[a, b])) l.Add(region[a, b]);
        }
        return l;
    }
}
