namespace Tavrel.Engine.Hosting;

/// <summary>
/// One frame's drawing kept as data before a backend carries it out, so that a frame which would draw
/// exactly what the last one drew (a page standing still) can leave the finished picture as it is.
/// </summary>
public sealed class FrameRecord
{
    /// <summary>A quad, or a clear to <see cref="tint"/> when <see cref="texture"/> is null.</summary>
    public readonly record struct Step(Texture? texture, int version, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint);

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
        {
            var s = steps[i];
            if (s.texture is { Released: true } || !s.Equals(last[i])) return false;
        }
        return true;
    }

    /// <summary>Ends the frame: its steps become the ones the next frame is compared with.</summary>
    public void Finish()
    {
        (last, steps) = (steps, last);
        steps.Clear();
        lastComplete = true;
    }
}
