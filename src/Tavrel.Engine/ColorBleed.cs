namespace Tavrel.Engine;

/// <summary>
/// Gives each fully transparent pixel beside a visible one the colour of its visible neighbours
/// (weighted by their alpha). Smooth scaling mixes a picture's edge with the pixels just outside it,
/// and those otherwise carry black, which shows as a dark fringe. Visible pixels and every alpha stay
/// as they were, so a picture drawn unscaled or point-sampled looks exactly the same.
/// </summary>
public static class ColorBleed
{
    /// <summary>Bleeds one ring of colour into a picture of <paramref name="width"/> × <paramref name="height"/> pixels, in place.</summary>
    public static void Apply(Span<Color32> pixels, int width, int height)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height) throw new ArgumentException("pixel count does not match the size");
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = y * width + x;
                if (pixels[i].a != 0) continue;
                // Pixels already bled keep alpha 0, so they weigh nothing here: one pass reads only the original edge.
                int sr = 0, sg = 0, sb = 0, sa = 0;
                for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                {
                    for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                    {
                        var p = pixels[ny * width + nx];
                        sr += p.r * p.a;
                        sg += p.g * p.a;
                        sb += p.b * p.a;
                        sa += p.a;
                    }
                }
                if (sa == 0) continue;
                pixels[i] = new Color32(Share(sr, sa), Share(sg, sa), Share(sb, sa), 0);
            }
        }
    }

    private static byte Share(int sum, int weight) => (byte)((sum + weight / 2) / weight);
}
