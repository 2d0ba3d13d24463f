namespace Tavrel.Engine.Hosting;

/// <summary>
/// One frame's drawing kept as data before a backend carries it out, so that a frame which would draw
/// exactly what the last one drew (a page standing still) can leave the finished picture as it is, and
/// one that changes a little of it can draw only those parts again.
/// </summary>
public sealed class FrameRecord
{
    /// <summary>A quad, or a clear to <see cref="tint"/> when <see cref="texture"/> is null.</summary>
    public readonly record struct Step(Texture? texture, int version, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint);

    // Widening of a quad's box beyond its corners' whole pixels, for the rasteriser's rounding of corners.
    private const int Margin = 1;

    private List<Step> steps = new(), last = new();
    private bool lastComplete;
    private readonly Areas areas = new();

    public IReadOnlyList<Step> Steps => steps;

    public void Clear(Color color) => steps.Add(new Step(null, 0, default, default, default, default, default, color));

    public void Quad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint) =>
        Quad(texture, texture.Version, topLeft, topRight, bottomRight, bottomLeft, uv, tint);

    /// <summary>A quad of the texture's pixels as they were at <paramref name="version"/> (a backend that knows they did not change since).</summary>
    public void Quad(Texture texture, int version, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint) =>
        steps.Add(new Step(texture, version, topLeft, topRight, bottomRight, bottomLeft, uv, tint));

    /// <summary>
    /// The parts of a <paramref name="width"/> × <paramref name="height"/> target (boxes of whole pixels,
    /// y down, apart from one another) where this frame may show something other than the last finished
    /// frame: none when it draws the same, step for step (the same textures at the same versions, corners,
    /// areas and tints), one box of the whole target for the first frame or a changed clear. A step whose
    /// texture was released always counts as changed (what it shows depends on when the texture went). Outside them every pixel is covered by the same steps in the same order in both frames, so it
    /// keeps its colour; inside one, drawing the steps that meet it over a clear of it alone gives each
    /// pixel the colour the whole frame would. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Rect> ChangedAreas(int width, int height)
    {
        areas.Clear();
        if (!lastComplete || !CollectChanges(width, height)) areas.Clear(new Rect(0, 0, width, height));
        return areas.Boxes;
    }

    // False when a change reaches every pixel.
    private bool CollectChanges(int width, int height)
    {
        if (steps.Count == last.Count)
        {
            // Step for step: a pixel outside every changed step's old and new place sees the same steps.
            for (int i = 0; i < steps.Count; i++)
                if (Differs(steps[i], last[i]) && !(areas.Add(steps[i], width, height) && areas.Add(last[i], width, height))) return false;
            return true;
        }
        // Steps added or taken away: everything between the common beginning and end changed.
        int shorter = Math.Min(steps.Count, last.Count), start = 0, end = 0;
        while (start < shorter && !Differs(steps[start], last[start])) start++;
        while (end < shorter - start && !Differs(steps[^(end + 1)], last[^(end + 1)])) end++;
        for (int i = start; i < steps.Count - end; i++)
            if (!areas.Add(steps[i], width, height)) return false;
        for (int i = start; i < last.Count - end; i++)
            if (!areas.Add(last[i], width, height)) return false;
        return true;
    }

    /// <summary>Whether drawing this step can change a pixel of <paramref name="area"/> (a clear changes all).</summary>
    public static bool Meets(in Step step, Rect area)
    {
        if (step.texture is null) return true;
        var (x0, y0, x1, y1) = Corners(step);
        return !(x1 <= area.x || x0 >= area.xMax || y1 <= area.y || y0 >= area.yMax); // NaN corners meet everything
    }

    /// <summary>Ends the frame: its steps become the ones the next frame is compared with.</summary>
    public void Finish()
    {
        (last, steps) = (steps, last);
        steps.Clear();
        lastComplete = true;
    }

    private static bool Differs(in Step now, in Step before) => now.texture is { Released: true } || !now.Equals(before);

    // The whole pixels a quad can touch: its corners' box rounded outwards and widened.
    private static (float x0, float y0, float x1, float y1) Corners(in Step s)
    {
        float x0 = MathF.Min(MathF.Min(s.topLeft.x, s.topRight.x), MathF.Min(s.bottomRight.x, s.bottomLeft.x));
        float x1 = MathF.Max(MathF.Max(s.topLeft.x, s.topRight.x), MathF.Max(s.bottomRight.x, s.bottomLeft.x));
        float y0 = MathF.Min(MathF.Min(s.topLeft.y, s.topRight.y), MathF.Min(s.bottomRight.y, s.bottomLeft.y));
        float y1 = MathF.Max(MathF.Max(s.topLeft.y, s.topRight.y), MathF.Max(s.bottomRight.y, s.bottomLeft.y));
        return (MathF.Floor(x0) - Margin, MathF.Floor(y0) - Margin, MathF.Ceiling(x1) + Margin, MathF.Ceiling(y1) + Margin);
    }

    /// <summary>
    /// Steps' boxes kept inside the target and gathered into a few boxes apart from one another:
    /// overlapping ones are joined, and past <see cref="Most"/> the two whose join wastes least.
    /// </summary>
    private sealed class Areas
    {
        private const int Most = 4;
        private readonly List<Rect> boxes = new(Most + 1);

        public IReadOnlyList<Rect> Boxes => boxes;

        public void Clear(Rect? only = null)
        {
            boxes.Clear();
            if (only is Rect r) boxes.Add(r);
        }

        /// <summary>Adds a quad's box; false for a clear or a quad without a finite box, which change everything.</summary>
        public bool Add(in Step s, int width, int height)
        {
            if (s.texture is null) return false;
            var (a, b, c, d) = Corners(s);
            if (!float.IsFinite(a) || !float.IsFinite(b) || !float.IsFinite(c) || !float.IsFinite(d)) return false;
            a = Math.Max(a, 0); b = Math.Max(b, 0); c = Math.Min(c, width); d = Math.Min(d, height);
            if (a >= c || b >= d) return true; // off the target
            Insert(new Rect(a, b, c - a, d - b));
            if (boxes.Count > Most) JoinCheapestPair();
            return true;
        }

        // Joined with every box it overlaps, and with those the join then overlaps.
        private void Insert(Rect box)
        {
            for (int i = boxes.Count - 1; i >= 0; i--)
            {
                if (!Overlap(box, boxes[i])) continue;
                box = Join(box, boxes[i]);
                boxes.RemoveAt(i);
                i = boxes.Count; // the join may reach boxes already passed
            }
            boxes.Add(box);
        }

        private void JoinCheapestPair()
        {
            int bi = 0, bj = 1;
            float least = float.MaxValue;
            for (int i = 0; i < boxes.Count; i++)
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    float waste = Area(Join(boxes[i], boxes[j])) - Area(boxes[i]) - Area(boxes[j]);
                    if (waste < least) (least, bi, bj) = (waste, i, j);
                }
            var joined = Join(boxes[bi], boxes[bj]);
            boxes.RemoveAt(bj);
            boxes.RemoveAt(bi);
            Insert(joined);
        }

        private static bool Overlap(Rect p, Rect q) => p.x < q.xMax && q.x < p.xMax && p.y < q.yMax && q.y < p.yMax;

        private static Rect Join(Rect p, Rect q)
        {
            float x0 = Math.Min(p.x, q.x), y0 = Math.Min(p.y, q.y);
            return new Rect(x0, y0, Math.Max(p.xMax, q.xMax) - x0, Math.Max(p.yMax, q.yMax) - y0);
        }

        private static float Area(Rect r) => r.width * r.height;
    }
}
