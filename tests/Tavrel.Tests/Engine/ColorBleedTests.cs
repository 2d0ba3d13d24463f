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
    public void ClearPixelsTakeTheColourOfTheirVisibleNeighbours(string[] rows, int x, int y, int r, int g, int b)
    {
        var px = Picture(rows);
        int w = rows[0].Length;
        ColorBleed.Apply(px, w, rows.Length);
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, 0), px[y * w + x]);
    }

    [Fact]
    public void APixelCountThatDoesNotMatchTheSizeIsRefused() =>
        Assert.Throws<ArgumentException>(() => ColorBleed.Apply(new Color32[5], 2, 3));
}
