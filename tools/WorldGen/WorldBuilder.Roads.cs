/*
 * Lays the road network over the cell grid and turns it into constraints for later steps. A cost
 * per cell comes from the class of its five-by-five block plus noise; then one shortest-path
 * search runs for each landmark not yet joined, starting from the tree built so far. The results
 * go into the shared road, forcedWalk and forcedClass arrays, so landmarks and fixedText must be
 * filled before CarveRoads runs.
 */
namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    /// <summary>Joins every landmark to the others by the cheapest way over the block picture, growing one road tree.</summary>
    private void CarveRoads()
    {
        var wander = Noise.Field(rng, 9, 4, 0.6f);
        var cost = new float[N, N];
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                int k = Shape.BlockClass(r / 5, c / 5);
                float baseCost = k switch
                {
                    Shape.G => 1f, Shape.W => 1.2f, Shape.N => 1.5f, Shape.O => 1.5f,
                    Shape.F => 6f, Shape.R => 7f, _ => 40f,
                };
                cost[r, c] = baseCost + 1.6f * wander[r, c];
                // A fixed text starting with 0 is a closed cell. An infinite distance never beats
                // a stored one, so the search does not step onto it unless it is road already.
                if (fixedText[r, c] is { } t && t.StartsWith('0')) cost[r, c] = float.PositiveInfinity;
                if (r == 0 || c == 0 || r == N - 1 || c == N - 1) cost[r, c] += 3f;
            }

        var inTree = new bool[N, N];
        var first = landmarks[0];
        inTree[first.r, first.c] = true;
        road[first.r, first.c] = true;
        var remaining = new HashSet<(int, int)>(landmarks.Skip(1));
        var dist = new float[N, N];
        var from = new int[N, N];
        while (remaining.Count > 0)
        {
            // Dijkstra from the whole tree; roads already laid are cheap to follow.
            var pq = new PriorityQueue<(int r, int c), float>();
            for (int r = 0; r < N; r++)
                for (int c = 0; c < N; c++)
                {
                    dist[r, c] = float.PositiveInfinity;
                    from[r, c] = -1;
                    if (inTree[r, c]) { dist[r, c] = 0; pq.Enqueue((r, c), 0); }
                }
            (int r, int c) found = (-1, -1);
            while (pq.TryDequeue(out var cur, out float d))
            {
                // A cell is queued again whenever its distance drops, so entries worse than its
                // best distance are stale and skipped.
                if (d > dist[cur.r, cur.c]) continue;
                if (remaining.Contains(cur)) { found = cur; break; }
                foreach (var (dr, dc) in Sides)
                {
                    int nr = cur.r + dr, nc = cur.c + dc;
                    if (!In(nr, nc)) continue;
                    float step = road[nr, nc] ? 0.25f : cost[nr, nc];
                    float nd = d + step;
                    if (nd < dist[nr, nc]) { dist[nr, nc] = nd; from[nr, nc] = cur.r * N + cur.c; pq.Enqueue((nr, nc), nd); }
                }
            }
            if (found.r < 0) throw new InvalidOperationException("a landmark cannot be reached");
            remaining.Remove(found);
            var p = found;
            while (true)
            {
                road[p.r, p.c] = true;
                inTree[p.r, p.c] = true;
                int f = from[p.r, p.c];
                // Tree cells start at distance 0 without a parent, so -1 marks where the new
                // branch meets the old tree.
                if (f < 0) break;
                p = (f / N, f % N);
            }
        }

        // Road cells take the walkable ground of the block they cross; water is crossed by bridges.
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                if (!road[r, c] && !landmark[r, c]) continue;
                forcedWalk[r, c] = 1;
                // A class forced earlier wins; the cell is still made walkable.
                if (forcedClass[r, c] >= 0) continue;
                int k = Shape.BlockClass(r / 5, c / 5);
                forcedClass[r, c] = k switch
                {
                    Shape.F => Shape.G, Shape.R => Shape.W, Shape.S => Shape.O, _ => k,
                };
            }
    }
}
