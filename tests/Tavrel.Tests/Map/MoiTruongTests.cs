using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The environment of a duel from the cells around the player.</summary>
public class MoiTruongTests
{
    /// <summary>
    /// A 100 × 100 world of wasteland (";3;") with the player on (r, c); <paramref name="o"/> gives the
    /// cells of the window, in window order from (r − 3, c − 3), that take <paramref name="chu"/>.
    /// </summary>
    private static int MoiTruong(int r, int c, Func<int, int, string?> o, Action<Texture[]>? tile = null)
    {
        var m = new BanDoGia(100, 100, tile);
        m.DatNhanVat(BanDoGia.TamO(r, c));
        for (int i = r - 3; i <= r + 3; i++)
            for (int j = c - 3; j <= c + 3; j++)
                if (m.bando.TileInTheMap(i, j) && o(i - r + 3, j - c + 3) is string chu) m[i, j] = chu;
        return m.bando.LayMoiTruong();
    }

    /// <summary>The first <paramref name="n"/> cells of the 7 × 7 window in reading order get <paramref name="chu"/>.</summary>
    private static Func<int, int, string?> DauTien(int n, string chu, string? conlai = null) =>
        (a, b) => a * 7 + b < n ? chu : conlai;

    [Theory]
    [InlineData(";192,3;", 64, 3)]   // a spacer under the ground: 32 units up
    [InlineData(";3;40", 64, 3)]     // an object of the same height
    [InlineData(";3;40", 63, 1)]     // 31 units are not a mountain: the sea around decides
    public void ARaisedCellIsAMountainWhateverSurroundsIt(string o, int cao, int moitruong)
    {
        Assert.Equal(moitruong, MoiTruong(50, 50, (a, b) => a == 3 && b == 3 ? o : ";68;184", tm => tm[40] = new Texture(64, cao)));
    }

    [Theory]
    [InlineData(5, 4, 0)]    // more no-environment than sea
    [InlineData(4, 5, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(3, 3, 2)]    // a tie goes to the second pass
    public void NoEnvironmentAgainstSea(int w, int s, int moitruong) =>
        Assert.Equal(moitruong, MoiTruong(50, 50, (a, b) =>
        {
            int k = a * 7 + b;
            return k < w ? ";134;" : k < w + s ? ";70;" : null;
        }));

    [Theory]
    [InlineData(10, 4)]
    [InlineData(9, 2)]
    public void ForestNeedsAFifthOfTheWindow(int f, int moitruong) =>
        Assert.Equal(moitruong, MoiTruong(50, 50, DauTien(f, "0;3;186")));

    [Theory]
    [InlineData(0, 0, 4, 4)]     // 16 cells in the grid
    [InlineData(0, 0, 3, 2)]
    [InlineData(99, 99, 4, 4)]
    [InlineData(1, 50, 7, 4)]    // 35 cells: exactly one fifth
    [InlineData(1, 50, 6, 2)]
    public void AtTheEdgeOnlyCellsInTheGridCount(int r, int c, int f, int moitruong)
    {
        int dem = 0;
        Assert.Equal(moitruong, MoiTruong(r, c, (a, b) =>
        {
            int i = r - 3 + a, j = c - 3 + b;
            if (i < 0 || j < 0 || i > 99 || j > 99) return null;
            return dem++ < f ? "0;3;185" : null;
        }));
    }

    [Theory]
    [InlineData(25, ";1;", ";3;", 5)]   // more grassland
    [InlineData(24, ";1;", ";3;", 2)]   // 24 of 49 against 25
    [InlineData(49, ";25;", null, 2)]   // no class at all
    [InlineData(49, ";106;", null, 2)]
    [InlineData(49, ";3,68;", null, 1)] // the top id is what counts
    [InlineData(49, ";68,3;", null, 2)] // sea under ground is no sea
    [InlineData(49, ";1;186,40", null, 5)] // a forest object under another is no forest
    public void GrasslandAgainstWasteland(int n, string chu, string? conlai, int moitruong) =>
        Assert.Equal(moitruong, MoiTruong(50, 50, DauTien(n, chu, conlai)));

    [Theory]
    [InlineData(20, 20, 2)]   // a tie of grassland and wasteland, the rest of no class
    [InlineData(21, 20, 5)]
    [InlineData(0, 0, 2)]     // only ids of no class (20 to 32, 106 to 108)
    public void ATieOfGrasslandAndWastelandIsWasteland(int g, int a, int moitruong)
    {
        string[] khonglop = [";20;", ";32;", ";106;", ";108;"];
        Assert.Equal(moitruong, MoiTruong(50, 50, (i, j) =>
        {
            int k = i * 7 + j;
            return k < g ? ";5;" : k < g + a ? ";4;" : khonglop[k % khonglop.Length];
        }));
    }
}
