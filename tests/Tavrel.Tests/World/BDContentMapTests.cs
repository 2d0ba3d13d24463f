/*
 * Checks how BDContentMap.DocLuoi turns text into a 100 by 100 grid of cell strings, and how
 * TPBanDo then answers from those strings. The loading tests pass text built by Grid, or short
 * handwritten text, together with a ListLog, and compare both the cells and the logged lines. The
 * later tests go through TPBanDo, either over the game's own data or on the map of a BanDoGia
 * whose cell or whole grid is replaced first. Each test builds its own objects, so they can run in
 * any order.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public sealed class BDContentMapTests
{
    /// <summary>
    /// Cell i lands at [i / 100, i % 100], so 4321 is [43, 21] and 517 is [5, 17]. The count must
    /// stay 10000: missing cells are logged, which would break the empty-log check for well-formed
    /// cells.
    /// </summary>
    private static string Grid(Func<int, string> cell) =>
        string.Join("\n", Enumerable.Range(0, 10000).Select(cell)) + "\n";

    [Theory]
    [InlineData(";3;")]
    [InlineData("0;1;184")]
    [InlineData(";192,192,3;")]
    [InlineData(";68;192,192")]
    [InlineData("0;106;104,152,134,132,142,134,132,133")]
    public void Well_formed_cells_are_kept_as_they_are(string text)
    {
        var log = new ListLog();
        var map = BDContentMap.DocLuoi(Grid(i => i == 4321 ? text : ";3;"), log);
        Assert.Equal(text, map[43, 21]);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData(";;")]
    [InlineData("0;3")]
    [InlineData(";3;4;5")]
    [InlineData("1;3;")]
    [InlineData(";3,;")]
    [InlineData(";,3;")]
    [InlineData(";3,,4;")]
    [InlineData(";-1;")]
    [InlineData("; 3;")]
    [InlineData(";193;")]
    [InlineData(";3;9999")]
    [InlineData(";x;")]
    public void A_malformed_cell_reads_as_an_empty_blocked_cell_and_is_logged(string text)
    {
        var log = new ListLog();
        var map = BDContentMap.DocLuoi(Grid(i => i == 517 ? text : ";3;"), log);
        Assert.Equal(BDContentMap.OTrong, map[5, 17]);
        // The neighbour keeps its text, so one bad cell must not blank the cells after it.
        Assert.Equal(";3;", map[5, 18]);
        Assert.Contains(log.Lines, l => l.Contains("(5, 17)"));
    }

    [Fact]
    public void Short_or_missing_data_leaves_the_rest_blocked_without_failing()
    {
        var log = new ListLog();
        // The first line is empty but still counts as cell [0, 0], so ";1;" falls on [0, 1]. The
        // lines end in CR LF, and the CR must not stay in the cell text.
        var map = BDContentMap.DocLuoi("\r\n;1;\r\n;3;\r\n", log);
        Assert.Equal((100, 100), (map.GetLength(0), map.GetLength(1)));
        Assert.Equal(BDContentMap.OTrong, map[0, 0]);
        Assert.Equal(";1;", map[0, 1]);
        Assert.Equal(BDContentMap.OTrong, map[99, 99]);
        Assert.NotEmpty(log.Lines);

        var none = BDContentMap.DocLuoi("", new ListLog());
        Assert.All(none.Cast<string>(), t => Assert.Equal(BDContentMap.OTrong, t));
    }

    [Fact]
    public void The_map_component_builds_the_grid_from_the_data_in_the_game()
    {
        var (_, game) = TroChoiThu.Tao();
        var bando = new TPBanDo(game);
        Assert.Same(bando, bando.contentmap.tpbando);
        Assert.Equal((100, 100), (bando.contentmap.map.GetLength(0), bando.contentmap.map.GetLength(1)));
        Assert.Equal("0;192,192,3;38,38,37,34", bando.contentmap.map[0, 0]);
        Assert.Equal("0;1;184", bando.contentmap.map[99, 99]);
    }

    [Fact]
    public void Many_bad_cells_log_a_bounded_number_of_lines()
    {
        var log = new ListLog();
        BDContentMap.DocLuoi(Grid(_ => "garbage"), log);
        // 10000 bad cells must leave at least 2 lines and at most 25, so the log is neither silent
        // nor as long as the damage.
        Assert.InRange(log.Lines.Count, 2, 25);
    }
    // Read through the map's own readers, with 64 × 32 tile pictures and a 64 × 64 spacer.
    [Theory]
    // text, blocked, background ids, object ids, background height, object height, object pictures drawn
    [InlineData(";3;", false, new[] { 3 }, new int[0], 0, 0, 0)]
    [InlineData(";68;192,192", false, new[] { 68 }, new[] { 192, 192 }, 0, 64, 0)]
    [InlineData(";3,,4;40", false, new[] { 3 }, new[] { 40 }, 0, 0, 1)]  // reading stops at the first empty piece
    [InlineData(";5", false, new[] { 5 }, new int[0], 0, 0, 0)]         // a missing field is an empty list
    [InlineData("0", true, new int[0], new int[0], 0, 0, 0)]
    public void Cell_texts_read_as_their_fields_say(string text, bool chan, int[] nen, int[] vat, int caonen, int caovat, int vevat)
    {
        var m = new BanDoGia();
        m[4, 6] = text;
        Assert.Equal(chan, m.bando.GetCollision(4, 6));
        Assert.Equal(nen, TPBanDo.GetListTile(text, 1));
        Assert.Equal(vat, TPBanDo.GetListTile(text, 2));
        // Each picture adds its height less 32: two 64-high spacers give 2 * 32 = 64, a 32-high
        // tile gives 0.
        Assert.Equal((caonen, caovat), (m.bando.HeightTileBackground(4, 6), m.bando.HeightTileObject(4, 6)));

        // Earlier calls are dropped so that the count below holds the object pictures alone.
        // Spacers add height but no call, which is why ";68;192,192" expects 64 and 0.
        m.host.Renderer.Clear();
        m.game.nentang.gui.BeginPass();
        m.bando.DrawTileMap(4, 6, 2);
        Assert.Equal(vevat, m.host.Renderer.Calls.Count);
    }

    [Fact]
    public void The_worlds_border_cells_are_read_like_any_other_and_nothing_past_them()
    {
        var m = new BanDoGia();
        m.bando.contentmap.map = new BDContentMap(m.bando).map;
        var bando = m.bando;
        var vien = Enumerable.Range(0, 100).SelectMany(r => Enumerable.Range(0, 100).Select(c => (r, c)))
            .Where(p => p.r is 0 or 99 || p.c is 0 or 99).ToList();
        // The border has 4 * 100 - 4 = 396 cells, so 211 open ones show that the edge is not
        // blocked as such.
        Assert.Equal(211, vien.Count(p => !bando.GetCollision(p.r, p.c)));
        Assert.False(bando.GetCollision(0, 12));
        Assert.Equal(64, bando.HeightTileBackground(0, 12));   // ";192,192,3;": two spacers under the ground
        Assert.Equal(64, bando.HeightTileObject(0, 48));       // ";68;192,192"

        foreach (var (r, c) in new[] { (-1, 0), (0, -1), (100, 99), (99, 100), (-1, -1), (100, 100) })
        {
            // Indices outside the grid answer blocked and height 0 instead of throwing.
            Assert.True(bando.GetCollision(r, c));
            Assert.Equal(0, bando.HeightTotalTile(r, c));
        }
        // A point far beyond any corner picks the corner cell itself.
        Assert.Equal(new Vector2(99, 99), bando.ViTri2DFromIso(new Vector2(1e9f, 1e9f)));
        Assert.Equal(new Vector2(0, 0), bando.ViTri2DFromIso(new Vector2(-1e9f, -1e9f)));
    }
}
