using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public sealed class BDContentMapTests
{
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
        Assert.Equal(";3;", map[5, 18]);
        Assert.Contains(log.Lines, l => l.Contains("(5, 17)"));
    }

    [Fact]
    public void Short_or_missing_data_leaves_the_rest_blocked_without_failing()
    {
        var log = new ListLog();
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
        Assert.InRange(log.Lines.Count, 2, 25);
    }
}
