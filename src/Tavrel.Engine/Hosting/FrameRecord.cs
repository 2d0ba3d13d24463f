namespace Tavrel.Engine.Hosting;

/// <summary>
/// One frame's drawing kept as data before a backend carries it out, so that a frame which would draw
/// exactly what the last one drew (a page standing still) can leave the finished picture as it is, and
/// one that changes a little of it can draw only that part again.
/// </summary>
public sealed class FrameRecord
{
    /// <summary>A quad, or a clear to <see cref="tint"/> when <see cref="texture"/> is null.</summary>
    public readonly record struct Step(Texture? texture, int version, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint);

    // Widening of a quad's box beyond its corners' whole pixels, for the rasteriser's rounding of corners.
    private const int Margin = 1;

    private List<Step> steps = new(), last = new();
    private bool lastComplete;

    public IReadOnlyList<Step> Steps => steps;

    public void Clear(Color color) => steps.Add(new Step(null, 0, default, default, default, default, default, color));

    public void Quad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint) =>
        steps.Add(new Step(texture, texture.Version, topLeft, topRight, bottomRight, bottomLeft, uv, tint));

    /// <summary>
    /// Whether this frame draws what the last finished frame drew, step for step: the same textures at
    /// the same versions, corners, areas and tints. A frame with a released texture never counts as the
    /// same (what it shows depends on when the texture went), nor does the first frame.
    /// </summary>
    public bool SameAsLast()
    {
        if (!lastComplete || steps.Count != last.Count) return false;
        for (int i = 0; i < steps.Count; i++)
            if (Differs(steps[i], last[i])) return false;
        return true;
    }

    /// <summary>
    /// The pixels of a <paramref name="width"/> × <paramref name="height"/> target (whole pixels, y down)
    /// where this frame may show something other than the last finished frame: empty when it draws the
    /// same, the whole target for the first frame or a changed clear. Outside it every pixel is covered
    /// by the same steps in the same order in both frames, so it keeps its colour; inside it, drawing the
    /// steps that meet it over a clear of it alone gives each pixel the colour the whole frame would.
    /// </summary>
    public Rect ChangedArea(int width, int height)
    {
        var whole = new Rect(0, 0, width, height);
        if (!lastComplete) return whole;
        var box = new Box(width, height);
        if (steps.Count == last.Count)
        {
            // Step for step: a pixel outside every changed step's old and new place sees the same steps.
            for (int i = 0; i < steps.Count; i++)
                if (Differs(steps[i], last[i]) && !(box.Add(steps[i]) && box.Add(last[i]))) return whole;
        }
        else
        {
            // Steps added or taken away: everything between the common beginning and end changed.
            int shorter = Math.Min(steps.Count, last.Count), start = 0, end = 0;
            while (start < shorter && !Differs(steps[start], last[start])) start++;
            while (end < shorter - start && !Differs(steps[^(end + 1)], last[^(end + 1)])) end++;
            for (int i = start; i < steps.Count - end; i++)
                if (!box.Add(steps[i])) return whole;
            for (int i = start; i < last.Count - end; i++)
                if (!box.Add(last[i])) return whole;
        }
        return box.ToRect();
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

    /// <summary>The union of steps' boxes, kept inside the target.</summary>
    private struct Box(int width, int height)
    {
        private float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;

        /// <summary>Adds a quad's box; false for a clear or a quad without a finite box, which change everything.</summary>
        public bool Add(in Step s)
        {
            if (s.texture is null) return false;
            var (a, b, c, d) = Corners(s);
            if (!float.IsFinite(a) || !float.IsFinite(b) || !float.IsFinite(c) || !float.IsFinite(d)) return false;
            a = Math.Max(a, 0); b = Math.Max(b, 0); c = Math.Min(c, width); d = Math.Min(d, height);
            if (a >= c || b >= d) return true; // off the target
            (x0, y0, x1, y1) = (Math.Min(x0, a), Math.Min(y0, b), Math.Max(x1, c), Math.Max(y1, d));
            return true;
        }

        public readonly Rect ToRect() => x0 < x1 ? new Rect(x0, y0, x1 - x0, y1 - y0) : default;
    }
}
