/*
 * Decides which cells can be walked on. PlaceMesa reserves an enclosed plateau by writing
 * forcedWalk and frozen; AssignWalkable then fills walk, obeying forcedWalk and meeting both a
 * number per class and a majority per block. PlaceMesa reads road and landmark and so has to come
 * after those are laid, and before AssignWalkable, which reads what it forces. Near and DistanceTo
 * are the shared helpers for neighbourhood and distance questions.
 */
namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    public readonly bool[,] mesa = new bool[N, N];

    /// <summary>
    /// A table mountain in the wasteland whose top nobody can reach: a blob of wasteland ringed by blocked
    /// cliff cells. It is the largest enclosed place of the world.
    /// </summary>
    private void PlaceMesa()
    {
        var ripple = Noise.Field(rng, 5, 2, 0.5f);
        // Centres are tried row by row and the first that fits is taken. Nothing is written to the
        // shared arrays until a candidate has passed all tests, so a failed one leaves no trace.
        for (int cr = 60; cr < 95; cr++)
            for (int cc = 55; cc < 95; cc++)
            {
                if (!Usable(cr, cc)) continue;
                var blob = new HashSet<(int, int)>();
                var pq = new PriorityQueue<(int r, int c), float>();
                pq.Enqueue((cr, cc), 0);
                var seen = new HashSet<(int, int)> { (cr, cc) };
                bool ok = true;
                while (blob.Count < Shape.LargestPocket && pq.TryDequeue(out var p, out _))
                {
                    // An unusable cell is dropped without queuing its neighbours, so the blob
                    // grows around obstacles and stays connected through cell sides.
                    if (!Usable(p.r, p.c)) continue;
                    blob.Add(p);
                    foreach (var (dr, dc) in Sides)
                    {
                        var q = (r: p.r + dr, c: p.c + dc);
                        if (!In(q.r, q.c) || !seen.Add(q)) continue;
                        // Column distance weighs less, which makes the blob wider than it is tall:
                        // 10 rows away counts as 10, 10 columns away as about 7.7. The ripple
                        // makes the outline uneven.
                        float d = MathF.Sqrt((q.r - cr) * (q.r - cr) + (q.c - cc) * (q.c - cc) * 0.6f);
                        pq.Enqueue(q, d + 3f * ripple[q.r, q.c]);
                    }
                }
                if (!ok || blob.Count < Shape.LargestPocket) continue;
                var ring = new HashSet<(int, int)>();
                foreach (var (r, c) in blob)
                    foreach (var (dr, dc) in Sides)
                        if (In(r + dr, c + dc) && !blob.Contains((r + dr, c + dc))) ring.Add((r + dr, c + dc));
                // The ring may lie on another class than the blob, but it must be free of earlier
                // decisions and must not touch a road or landmark, since its cells are about to be
                // closed.
                if (ring.Any(p => !RingUsable(p.Item1, p.Item2))) continue;
                // Counts blob cells whose diagonal neighbour at +1, +1 lies outside. More than 40
                // means a thin or ragged shape, and the centre is given up.
                if (blob.Count(p => !blob.Contains((p.Item1 + 1, p.Item2 + 1))) > 40) continue;
                // The top itself is walkable; the blocked ring is what cuts it off.
                foreach (var (r, c) in blob) { mesa[r, c] = true; forcedWalk[r, c] = 1; frozen[r, c] = true; }
                foreach (var (r, c) in ring) { forcedWalk[r, c] = -1; frozen[r, c] = true; }
                return;
            }
        throw new InvalidOperationException("no place for the table mountain");

        bool Usable(int r, int c) => In(r, c) && cls[r, c] == Shape.W && Shape.BlockWalkable(r / 5, c / 5) && RingUsable(r, c);
        bool RingUsable(int r, int c) => In(r, c) && r < N - 1 && c < N - 1 && forcedWalk[r, c] == 0 && !frozen[r, c]
            && !Near(r, c, 1, (a, b) => road[a, b] || landmark[a, b]);
    }

    /// <summary>
    /// Tests the square of side 2d + 1 around the cell, the cell itself included; with d = 1 that
    /// is nine cells, fewer at the border.
    /// </summary>
    private static bool Near(int r, int c, int d, Func<int, int, bool> test)
    {
        for (int a = r - d; a <= r + d; a++)
            for (int b = c - d; b <= c + d; b++)
                if (In(a, b) && test(a, b)) return true;
        return false;
    }

    /// <summary>
    /// Chooses the blocked cells of each class by how closed-in the ground is (thick forest, rock fields,
    /// deep water), with a bonus per block until each block has its share of walkable cells.
    /// </summary>
    private void AssignWalkable()
    {
        var rocks = Noise.Field(rng, 5, 2, 0.7f);
        var shrubs = Noise.Field(rng, 4, 2, 0.5f);
        var jitter = Noise.Field(rng, 2, 1, 1f);
        var seaDist = DistanceTo((r, c) => cls[r, c] != Shape.S);
        var score = new float[N, N];
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                int forest = 0;
                for (int a = r - 2; a <= r + 2; a++)
                    for (int b = c - 2; b <= c + 2; b++)
                        if (In(a, b) && cls[a, b] == Shape.F) forest++;
                bool byRoad = Near(r, c, 1, (a, b) => road[a, b]);
                // Higher scores are blocked first. Being beside a road takes 3 off for F and R,
                // which puts those cells at the end of the queue. For G, neighbours of class F
                // count against blocking: 10 of them in the five-by-five window take off 0.4. For
                // S the score rises with distance from land.
                score[r, c] = cls[r, c] switch
                {
                    Shape.F => 2f + jitter[r, c] - (byRoad ? 3f : 0f),
                    Shape.R => 2f + jitter[r, c] - (byRoad ? 3f : 0f),
                    Shape.G => 0.6f * shrubs[r, c] + 0.2f * jitter[r, c] - forest / 25f,
                    Shape.W => rocks[r, c] + 0.25f * jitter[r, c],
                    Shape.S => 0.2f * seaDist[r, c] + 0.5f * jitter[r, c],
                    _ => jitter[r, c],
                };
            }

        // One value per block, 20 by 20 blocks. It is added to the scores of the block's cells and
        // carries over from round to round.
        var bonus = new float[400];
        for (int round = 0; round < 2000; round++)
        {
            for (int k = 0; k < Shape.ClassCount; k++)
            {
                var free = new List<(float s, int r, int c)>();
                // Cells of this class still to be closed. Forced closed cells are taken off first:
                // with 100 cells, 60 of them walkable, and 5 forced closed, 35 of the free cells
                // follow.
                int blockedLeft = Shape.ClassTarget[k] - Shape.WalkTarget[k];
                for (int r = 0; r < N; r++)
                    for (int c = 0; c < N; c++)
                    {
                        if (cls[r, c] != k) continue;
                        if (forcedWalk[r, c] != 0) { walk[r, c] = forcedWalk[r, c] > 0; if (!walk[r, c]) blockedLeft--; continue; }
                        free.Add((score[r, c] + bonus[BlockOf(r, c)], r, c));
                    }
                if (blockedLeft < 0 || blockedLeft > free.Count) throw new InvalidOperationException($"class {k}: cannot block {blockedLeft}");
                // List.Sort is not stable, so equal scores are ordered by grid position to give
                // the same world on each run.
                free.Sort((a, b) => b.s.CompareTo(a.s) != 0 ? b.s.CompareTo(a.s) : (a.r * N + a.c).CompareTo(b.r * N + b.c));
                // Closing the first blockedLeft cells meets the class number in each round; the
                // bonus only shifts which blocks they fall in.
                for (int i = 0; i < free.Count; i++) walk[free[i].r, free[i].c] = i >= blockedLeft;
            }
            int wrong = 0;
            for (int b = 0; b < 400; b++)
            {
                int n = BlockWalkable(b);
                // Shape.BlockWalkable is the wish for the block, while the method of the same name
                // below counts the current state.
                bool cap = Shape.BlockWalkable(b / 20, b % 20);
                // A block has 25 cells, so 13 walkable ones are a majority. A walkable block with
                // 12 gets a lower bonus and loses fewer cells next round; a closed block with 13
                // gets a higher one.
                if (cap && n <= 12) { bonus[b] -= 0.03f; wrong++; }
                else if (!cap && n > 12) { bonus[b] += 0.03f; wrong++; }
            }
            if (wrong == 0) return;
        }
        // Reached after 2000 rounds without success. Prints the blocks that miss their share, with
        // class counts and forced cells, before giving up.
        for (int b = 0; b < 400; b++)
        {
            int n = BlockWalkable(b);
            bool cap = Shape.BlockWalkable(b / 20, b % 20);
            if (cap ? n > 12 : n <= 12) continue;
            var cnt = new int[Shape.ClassCount];
            int fw = 0, fb = 0;
            for (int r = b / 20 * 5; r < b / 20 * 5 + 5; r++)
                for (int c = b % 20 * 5; c < b % 20 * 5 + 5; c++) { cnt[cls[r, c]]++; if (forcedWalk[r, c] > 0) fw++; if (forcedWalk[r, c] < 0) fb++; }
            Console.WriteLine($"block {b / 20},{b % 20} '{Shape.Blocks[b / 20][b % 20]}' walk {n} classes {string.Join(",", cnt)} forced {fw}/{fb}");
        }
        throw new InvalidOperationException("walkable shares per block could not be met");
    }

    /// <summary>
    /// Counts walkable cells of block b, numbered row by row: b = 47 is block row 2, column 7,
    /// covering rows 10 to 14 and columns 35 to 39.
    /// </summary>
    public int BlockWalkable(int b)
    {
        int br = b / 20, bc = b % 20, n = 0;
        for (int r = br * 5; r < br * 5 + 5; r++)
            for (int c = bc * 5; c < bc * 5 + 5; c++)
                if (walk[r, c]) n++;
        return n;
    }

    /// <summary>Steps (through cell sides) to the nearest cell that passes the test.</summary>
    public static int[,] DistanceTo(Func<int, int, bool> target)
    {
        var d = new int[N, N];
        var q = new Queue<(int, int)>();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                // The largest int also serves as the mark for cells not yet reached. It stays in
                // place everywhere if no cell passes the test, so callers must not add to a result
                // unchecked.
                d[r, c] = int.MaxValue;
                if (target(r, c)) { d[r, c] = 0; q.Enqueue((r, c)); }
            }
        // The queue starts with all target cells at 0 and runs in order of distance, so the first
        // visit to a cell gives its shortest distance. Nothing blocks the way.
        while (q.TryDequeue(out var p))
            foreach (var (dr, dc) in Sides)
            {
                int r = p.Item1 + dr, c = p.Item2 + dc;
                if (In(r, c) && d[r, c] == int.MaxValue) { d[r, c] = d[p.Item1, p.Item2] + 1; q.Enqueue((r, c)); }
            }
        return d;
    }
}
