/*
 * Gives each cell one of seven ground classes so that the class sizes are exact and each 5 × 5
 * block is won by its letter. AssignClasses scores cells from a soft field, a price per class and
 * a bonus per block, then hands out classes from the best score down. BlockWinner and LetterCount
 * judge the result in cls, and prices and bonuses carry over into the next round until no block is
 * wrong. It relies on forcedClass being filled beforehand.
 */
namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    /// <summary>
    /// Every class has a soft field spread from the blocks of its letter; cells take the class whose field
    /// (with a seeded ripple, a price per class and a bonus per block) is highest, while the classes are filled
    /// to their exact sizes. The block bonuses are raised until every block shows its letter.
    /// </summary>
    private void AssignClasses()
    {
        const int K = Shape.ClassCount;
        var field = new float[K, N, N];
        const float sigma = 3.2f;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                var sum = new float[K];
                float total = 0;
                for (int br = 0; br < 20; br++)
                    for (int bc = 0; bc < 20; bc++)
                    {
                        float dr = r + 0.5f - (br * 5 + 2.5f), dc = c + 0.5f - (bc * 5 + 2.5f);
                        float w = MathF.Exp(-(dr * dr + dc * dc) / (2 * sigma * sigma));
                        sum[Shape.BlockClass(br, bc)] += w;
                        total += w;
                    }
                // Dividing by the total weight makes the seven shares sum to 1, so cells at the
                // map's edge, with fewer blocks around them, score on the same scale.
                for (int k = 0; k < K; k++) field[k, r, c] = sum[k] / total;
            }
        for (int k = 0; k < K; k++)
        {
            // Each class gets its own ripple of at most 0.225 either way, which bends the borders
            // between classes off the straight block lines.
            var ripple = Noise.Field(rng, 7, 3, 0.5f);
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                    field[k, r, c] += 0.45f * (ripple[r, c] - 0.5f);
        }

        // The targets add up to 10000, one per cell of the 100 × 100 grid. Taking off the forced
        // cells leaves as much capacity as there are free cells, so a fill that ignores the block
        // caps can place them all.
        var capacity = (int[])Shape.ClassTarget.Clone();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if (forcedClass[r, c] >= 0) capacity[forcedClass[r, c]]--;

        var price = new float[K];
        var bonus = new float[400, K];
        // A walkable forest or rock block gives up more than half its cells to other classes. The
        // penalty of 1 keeps that remainder from going to the other nearly unwalkable class.
        for (int b = 0; b < 400; b++)
            if (LetterCap(b) < 25)
                foreach (int k in new[] { Shape.F, Shape.R })
                    if (k != Shape.BlockClass(b / 20, b % 20)) bonus[b, k] = -1f;
        var pairs = new List<(float s, int cell, int k)>(N * N * K);
        for (int round = 0; round < 600; round++)
        {
            // Prices first, so that the fill by capacity rarely has to force a cell.
            for (int it = 0; it < 40; it++)
            {
                var count = new int[K];
                // Cells that prefer a capped letter are held back here. The ones with the widest
                // margin count for the letter up to the cap, the rest for their second choice, so
                // prices answer to what the fill below can really do.
                var overflow = new List<(float margin, int second)>[400];
                for (int r = 0; r < N; r++)
                    for (int c = 0; c < N; c++)
                    {
                        if (forcedClass[r, c] >= 0) continue;
                        int b = BlockOf(r, c), best = 0, second = 0;
                        float bs = float.NegativeInfinity, ss = float.NegativeInfinity;
                        for (int k = 0; k < K; k++)
                        {
                            float s = field[k, r, c] + price[k] + bonus[b, k];
                            // The comparison is strict, so equal scores leave the class with the
                            // lower index in front.
                            if (s > bs) { ss = bs; second = best; bs = s; best = k; }
                            else if (s > ss) { ss = s; second = k; }
                        }
                        if (best == Shape.BlockClass(b / 20, b % 20) && LetterCap(b) < 25)
                            (overflow[b] ??= []).Add((bs - ss, second));
                        else count[best]++;
                    }
                for (int b = 0; b < 400; b++)
                {
                    if (overflow[b] is null) continue;
                    var l = overflow[b];
                    l.Sort((x, y) => y.margin.CompareTo(x.margin));
                    int cap = LetterCap(b), letter = Shape.BlockClass(b / 20, b % 20);
                    for (int i = 0; i < l.Count; i++) count[i < cap ? letter : l[i].second]++;
                }
                // A class chosen too often gets cheaper to refuse: with capacity 400 and count 500
                // its price drops by 0.25 * 100 / 500 = 0.05.
                for (int k = 0; k < K; k++) price[k] += 0.25f * (capacity[k] - count[k]) / (capacity[k] + 100f);
            }

            pairs.Clear();
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                {
                    if (forcedClass[r, c] >= 0) continue;
                    int b = BlockOf(r, c);
                    for (int k = 0; k < K; k++)
                        pairs.Add((field[k, r, c] + price[k] + bonus[b, k], r * N + c, k));
                }
            pairs.Sort((a, b) => b.s.CompareTo(a.s) != 0 ? b.s.CompareTo(a.s) : a.cell.CompareTo(b.cell));
            var left = (int[])capacity.Clone();
            var done = new bool[N * N];
            var inBlock = new int[400];
            // Forced cells of the block's own letter use up its cap too, so they are counted
            // before any free cell is placed.
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                    if (forcedClass[r, c] >= 0 && forcedClass[r, c] == Shape.BlockClass(r / 5, c / 5)) inBlock[BlockOf(r, c)]++;
            foreach (var (_, cell, k) in pairs)
            {
                if (done[cell] || left[k] == 0) continue;
                int blk = BlockOf(cell / N, cell % N);
                if (k == Shape.BlockClass(blk / 20, blk % 20))
                {
                    if (inBlock[blk] >= LetterCap(blk)) continue;
                    inBlock[blk]++;
                }
                done[cell] = true;
                left[k]--;
                cls[cell / N, cell % N] = k;
            }
            foreach (var (_, cell, k) in pairs)
            {
                if (done[cell] || left[k] == 0) continue;
                int blk = BlockOf(cell / N, cell % N);
                if (k == Shape.BlockClass(blk / 20, blk % 20) && inBlock[blk] >= LetterCap(blk)) continue;
                done[cell] = true;
                left[k]--;
                cls[cell / N, cell % N] = k;
            }
            // A cell still open here was refused only because its block had reached the cap for
            // the letter. This pass ignores caps to keep the class sizes exact, and counts such
            // cells per class.
            var dumped = new int[K];
            foreach (var (_, cell, k) in pairs)
            {
                if (done[cell] || left[k] == 0) continue;
                done[cell] = true;
                left[k]--;
                dumped[k]++;
                cls[cell / N, cell % N] = k;
            }
            // Cells that only found room in a capped block mean that class is priced too low.
            for (int k = 0; k < K; k++) price[k] += 0.002f * dumped[k];
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                    if (forcedClass[r, c] >= 0) cls[r, c] = forcedClass[r, c];

            int wrong = 0;
            for (int b = 0; b < 400; b++)
            {
                int br = b / 20, bc = b % 20, want = Shape.BlockClass(br, bc);
                int winner = BlockWinner(br, bc);
                if (winner == want && LetterCount(br, bc, want) <= LetterCap(b)) continue;
                wrong++;
                // If another class wins, the gap closes by 0.04 + 0.06 = 0.10. If the letter wins
                // but exceeds its cap, want and winner are the same class and the net change is
                // -0.02.
                bonus[b, want] += 0.04f;
                bonus[b, winner] -= 0.06f;
            }
            if (wrong == 0) return;
        }
        // Reached only when all 600 rounds left some block wrong; prints the class counts of the
        // blocks with the wrong winner before giving up.
        for (int b = 0; b < 400; b++)
            if (BlockWinner(b / 20, b % 20) != Shape.BlockClass(b / 20, b % 20))
            {
                var cnt = new int[Shape.ClassCount];
                for (int r = b / 20 * 5; r < b / 20 * 5 + 5; r++)
                    for (int c = b % 20 * 5; c < b % 20 * 5 + 5; c++) cnt[cls[r, c]]++;
                Console.WriteLine($"block {b / 20},{b % 20} '{Shape.Blocks[b / 20][b % 20]}' classes {string.Join(",", cnt)}");
            }
        throw new InvalidOperationException("the block picture could not be matched");
    }

    /// <summary>
    /// Forest and rock are nearly never walkable, so a mostly walkable block of either keeps its letter
    /// with a small share, the rest split between other grounds.
    /// </summary>
    private static int LetterCap(int b)
    {
        int k = Shape.BlockClass(b / 20, b % 20);
        if (!Shape.BlockWalkable(b / 20, b % 20)) return 25;
        // The letter must still win with so few of 25 cells. Forest has index 0 and wins ties, so
        // 10 hold against 8 and 7; rock loses ties to lower indices, so its 9 need the others at 8
        // or fewer, as in 9, 8, 8.
        return k switch { Shape.F => 10, Shape.R => 9, _ => 25 };
    }

    private int LetterCount(int br, int bc, int k)
    {
        int n = 0;
        for (int r = br * 5; r < br * 5 + 5; r++)
            for (int c = bc * 5; c < bc * 5 + 5; c++)
                if (cls[r, c] == k) n++;
        return n;
    }

    public int BlockWinner(int br, int bc)
    {
        var n = new int[Shape.ClassCount];
        for (int r = br * 5; r < br * 5 + 5; r++)
            for (int c = bc * 5; c < bc * 5 + 5; c++)
                n[cls[r, c]]++;
        int best = 0;
        // Only a larger count replaces the leader, so 10 F, 10 G and 5 W give F.
        for (int k = 1; k < Shape.ClassCount; k++) if (n[k] > n[best]) best = k;
        return best;
    }
}
