using System.Buffers;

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
        // Texts are made again while they type, so most pixels must cost little: per row, whether a
        // pixel or one beside it is visible; only a clear pixel with something visible in one of the
        // three rows around it is looked at closely. Alpha never changes, so the rows stay true.
        var rent = ArrayPool<bool>.Shared.Rent(width * 3);
        try
        {
            Span<bool> above = rent.AsSpan(0, width), here = rent.AsSpan(width, width), below = rent.AsSpan(2 * width, width);
            bool anyAbove = false, anyHere = Near(pixels, width, 0, here), anyBelow = height > 1 && Near(pixels, width, 1, below);
            for (int y = 0; y < height; y++)
            {
                if (anyAbove || anyHere || anyBelow)
                {
                    var row = pixels.Slice(y * width, width);
                    for (int x = 0; x < width; x++)
                        if (row[x].a == 0 && (here[x] || (anyAbove && above[x]) || (anyBelow && below[x])))
                            Bleed(pixels, width, height, x, y);
                }
                // Rows move up by one: the old row above becomes the new row below's storage.
                var spare = above;
                above = here;
                here = below;
                below = spare;
                (anyAbove, anyHere) = (anyHere, anyBelow);
                anyBelow = y + 2 < height && Near(pixels, width, y + 2, below);
            }
        }
        finally
        {
            ArrayPool<bool>.Shared.Return(rent);
        }
    }

    // Marks the pixels of row y that are visible or beside a visible one; false when none is.
    private static bool Near(ReadOnlySpan<Color32> pixels, int width, int y, Span<bool> near)
    {
        var row = pixels.Slice(y * width, width);
        near.Clear();
        bool any = false;
        for (int x = 0; x < width; x++)
        {
            if (row[x].a == 0) continue;
            any = true;
            near[x] = true;
            if (x > 0) near[x - 1] = true;
            if (x + 1 < width) near[x + 1] = true;
        }
        return any;
    }

    private static void Bleed(Span<Color32> pixels, int width, int height, int x, int y)
    {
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
        if (sa == 0) return;
        pixels[y * width + x] = new Color32(Share(sr, sa), Share(sg, sa), Share(sb, sa), 0);
    }

    private static byte Share(int sum, int weight) => (byte)((sum + weight / 2) / weight);
}
