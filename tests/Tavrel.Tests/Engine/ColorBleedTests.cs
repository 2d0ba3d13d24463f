using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class ColorBleedTests
{
    private static readonly Color32 Clear = default;

    // A picture given by rows from the bottom; '.' is clear, 'r' opaque red, 'b' a third-visible blue, 'g' half-visible green.
    private static Color32[] Picture(params string[] rows)
    {
        var px = new Color32[rows.Length * rows[0].Length];
        for (int y = 0; y < rows.Length; y++)
            for (int x = 0; x < rows[y].Length; x++)
                px[y * rows[0].Length + x] = rows[y][x] switch
                {
                    'r' => new Color32(255, 0, 0, 255),
                    'b' => new Color32(0, 0, 255, 85),
                    'g' => new Color32(0, 200, 0, 128),
                    _ => Clear,
                };
        return px;
    }

    [Fact]
    public void VisiblePixelsAndEveryAlphaStayAsTheyWere()
    {
        var before = Picture("..g....", ".rrb...", "..r....", ".......");
        var after = (Color32[])before.Clone();
        ColorBleed.Apply(after, 7, 4);
        for (int i = 0; i < before.Length; i++)
        {
            Assert.Equal(before[i].a, after[i].a);
            if (before[i].a != 0) Assert.Equal(before[i], after[i]);
        }
        Assert.Contains(after, p => p.a == 0 && p != Clear); // something was bled
    }

    [Theory]
    // one visible neighbour: its colour
    [InlineData(new[] { "r.." }, 1, 0, 255, 0, 0)]
    // two neighbours weighed by alpha: red 255 and blue 85 give 3/4 red, 1/4 blue
    [InlineData(new[] { "r.b" }, 1, 0, 191, 0, 64)]
    // diagonal neighbours count, at the picture's corner too
    [InlineData(new[] { "..", "g." }, 1, 1, 0, 200, 0)]
    // only one ring: a pixel two away from anything visible stays black
    [InlineData(new[] { "r..." }, 2, 0, 0, 0, 0)]
    // bled pixels weigh nothing for their neighbours, whichever order the pass takes them in
    [InlineData(new[] { "...r" }, 1, 0, 0, 0, 0)]
    // rows above and below count; two rows away does not
    [InlineData(new[] { "r", ".", "." }, 0, 1, 255, 0, 0)]
    [InlineData(new[] { "r", ".", "." }, 0, 2, 0, 0, 0)]
    [InlineData(new[] { ".", ".", "g" }, 0, 1, 0, 200, 0)]
    public void ClearPixelsTakeTheColourOfTheirVisibleNeighbours(string[] rows, int x, int y, int r, int g, int b)
    {
        var px = Picture(rows);
        int w = rows[0].Length;
        ColorBleed.Apply(px, w, rows.Length);
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, 0), px[y * w + x]);
    }

    [Theory]
    [InlineData(1, 1, 0.5)]
    [InlineData(17, 9, 0.05)]
    [InlineData(9, 17, 0.3)]
    [InlineData(40, 3, 0.02)]
    public void EveryClearPixelGetsTheWeightedColourOfItsOriginalNeighbours(int w, int h, double visible)
    {
        var rng = new Random(w * 31 + h);
        var px = new Color32[w * h];
        for (int i = 0; i < px.Length; i++)
            px[i] = rng.NextDouble() < visible
                ? new Color32((byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(1, 256))
                : new Color32((byte)rng.Next(256), 0, 0, 0); // clear pixels may carry any colour before
        var before = (Color32[])px.Clone();
        ColorBleed.Apply(px, w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var o = before[y * w + x];
                if (o.a != 0) { Assert.Equal(o, px[y * w + x]); continue; }
                long sr = 0, sg = 0, sb = 0, sa = 0;
                for (int ny = y - 1; ny <= y + 1; ny++)
                    for (int nx = x - 1; nx <= x + 1; nx++)
                    {
                        if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                        var p = before[ny * w + nx];
                        sr += p.r * p.a; sg += p.g * p.a; sb += p.b * p.a; sa += p.a;
                    }
                var expected = sa == 0 ? o : new Color32((byte)((sr + sa / 2) / sa), (byte)((sg + sa / 2) / sa), (byte)((sb + sa / 2) / sa), 0);
                Assert.Equal(expected, px[y * w + x]);
            }
    }

    [Fact]
    public void APixelCountThatDoesNotMatchTheSizeIsRefused() =>
        Assert.Throws<ArgumentException>(() => ColorBleed.Apply(new Color32[5], 2, 3));
}
