/*
 * Pins down the geometry of the map: flat to isometric conversion, what a cell string yields,
 * which cells a view covers, what is drawn where and which cell a tap picks. Nearly all tests
 * build a small BanDoGia world of 20 × 20 cells, set cell strings or tile textures on it, and
 * compare query results or the recorded draw calls with numbers worked out by hand. Picking
 * depends on drawing: ViTriTileChiDiem searches the cell range left by the last draw pass, so
 * tests call Ve before they pick, and again after changing the camera or the effects setting.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The map's coordinates, cell queries, visible range, painter's order and picking.</summary>
public class HinhHocBanDoTests
{
    /// <summary>
    /// The point is taken back by (32, 16), turned flat, divided by 32, and row and column are
    /// clamped separately. At (-1e9, 0) the flat X is hugely negative and the flat Y hugely
    /// positive, hence column 0 but row 19.
    /// </summary>
    [Theory]
    [InlineData(32f, 16f, 0, 0)]      // the drawn centre of cell (0, 0)
    [InlineData(0f, 0f, 0, 0)]        // flat X = −32 truncates to −1 and is clamped
    [InlineData(-5000f, -5000f, 0, 0)]
    [InlineData(1e9f, 1e9f, 19, 19)]  // far beyond: the last cell, never outside
    [InlineData(-1e9f, 0f, 19, 0)]
    [InlineData(float.NaN, 16f, 0, 0)]
    public void CellOfAPointIsAlwaysInTheGrid(float x, float y, int hang, int cot)
    {
        var m = new BanDoGia();
        Assert.Equal(new Vector2(hang, cot), m.bando.ViTri2DFromIso(new Vector2(x, y)));
    }

    /// <summary>
    /// A drawn centre falls exactly on the flat corner of its cell, so the slightest error
    /// downwards would give the neighbour. For cell (2, 3) the centre is (64, 96); less (32, 16)
    /// that is (32, 80), flat (96, 64), and dividing by 32 gives column 3, row 2.
    /// </summary>
    [Fact]
    public void DrawnCentreOfEveryCellBelongsToThatCell()
    {
        var m = new BanDoGia();
        for (int r = 0; r < 20; r++)
            for (int c = 0; c < 20; c++)
                Assert.Equal(new Vector2(r, c), m.bando.ViTri2DFromIso(BanDoGia.TamO(r, c)));
    }

    /// <summary>
    /// The isometric point is (x − y, (x + y) / 2): for (100.5, −7.25) that is 107.75 and 93.25 / 2
    /// = 46.625. The values are exact in binary, so the way back can be compared without a
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(32f, 0f, 32f, 16f)]
    [InlineData(0f, 32f, -32f, 16f)]
    [InlineData(100.5f, -7.25f, 107.75f, 46.625f)]
    public void FlatAndIsometricPointsTurnIntoEachOther(float x, float y, float ix, float iy)
    {
        var iso = TPBanDo.TwoDToIso(new Vector2(x, y));
        Assert.Equal(new Vector2(ix, iy), iso);
        Assert.Equal(new Vector2(x, y), TPBanDo.IsoToTwoD(iso));
    }

    /// <summary>
    /// Semicolons part the fields and commas the ids; field 1 holds the background stack and field
    /// 2 the objects.
    /// </summary>
    [Theory]
    [InlineData(";192,192,3;", 1, new[] { 192, 192, 3 })]
    [InlineData(";192,192,3;", 2, new int[0])]
    [InlineData("0;192,22;", 1, new[] { 192, 22 })]
    [InlineData(";3,,4;", 1, new[] { 3 })]          // reading stops at the first empty piece
    [InlineData(";3;", 3, new int[0])]              // beyond the last field
    [InlineData("0", 1, new int[0])]                // missing fields are empty
    [InlineData(";68;43,46,33", 2, new[] { 43, 46, 33 })]
    public void TileIdsOfAField(string o, int truong, int[] ids) =>
        Assert.Equal(ids, TPBanDo.GetListTile(o, truong));

    /// <summary>
    /// The blocked rows are the ones whose first field is 0; the ids alone do not decide here.
    /// </summary>
    [Theory]
    [InlineData("0;22;", true)]
    [InlineData(";192,1;", false)]
    [InlineData("0;1;184", true)]
    [InlineData(";3;", false)]
    public void BlockedCells(string o, bool chan)
    {
        var m = new BanDoGia();
        m[2, 3] = o;
        Assert.Equal(chan, m.bando.GetCollision(2, 3));
    }

    /// <summary>
    /// The sums fit each id adding its picture's height less 32, with a spacer adding 32. In cell
    /// (1, 1) the background is 32 + 32 + 0 and the object 96 − 32, so 128 in total; in (1, 2) tile
    /// 68 alone adds nothing.
    /// </summary>
    [Fact]
    public void StackHeightsCountEveryIdSpacersIncluded()
    {
        var m = new BanDoGia(tile: tm => tm[187] = new Texture(64, 96));
        m[1, 1] = "0;192,192,3;187";
        m[1, 2] = ";68;192,192";
        Assert.Equal(64, m.bando.HeightTileBackground(1, 1));
        Assert.Equal(64, m.bando.HeightTileObject(1, 1));
        Assert.Equal(128, m.bando.HeightTotalTile(1, 1));
        Assert.Equal(0, m.bando.HeightTileBackground(1, 2));
        Assert.Equal(64, m.bando.HeightTileObject(1, 2));
    }

    /// <summary>
    /// Outside the grid a cell counts as blocked, flat and undrawable, so callers may pass an
    /// unclamped row or column. The extreme integers would expose index arithmetic done before the
    /// bounds check.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(20, 5)]
    [InlineData(5, 20)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void QueriesOutsideTheGridAnswerSafely(int r, int c)
    {
        var m = new BanDoGia();
        Assert.False(m.bando.TileInTheMap(r, c));
        Assert.True(m.bando.GetCollision(r, c));
        Assert.Equal(0, m.bando.HeightTotalTile(r, c));
        m.bando.DrawTileMap(r, c, 1);
        Assert.Empty(m.host.Renderer.Calls);
    }

    [Theory]
    [InlineData(10f, 10f, 10f, 10f, true)]
    [InlineData(30f, 10f, 10f, 10f, false)]  // right edge out
    [InlineData(10f, 30f, 10f, 10f, false)]  // bottom edge out
    [InlineData(29.9f, 29.9f, 10f, 10f, true)]
    public void RectangleTestTakesLeftAndTopEdges(float x, float y, float l, float t, bool trong)
    {
        Assert.Equal(trong, TPBanDo.KiemTraChua(new Vector2(x, y), new Rect(l, t, 20f, 20f)));
        // With zero width, even the corner itself is outside, because x must be less than left +
        // 0.
        Assert.False(TPBanDo.KiemTraChua(new Vector2(l, t), new Rect(l, t, 0f, 20f)));
    }

    /// <summary>
    /// The bounds are not cut to the grid: rows start at −9 and x3 reaches 26 in a world of 20
    /// columns. Whoever loops over them has to skip the cells outside.
    /// </summary>
    [Theory]
    [InlineData(0, -9, 17, -1, 26, 0, 7)]
    [InlineData(1, -3, 10, 5, 19, 1, 5)]
    public void VisibleRangeAtTheOrigin(int giam, int y2, int y4, int x1, int x3, int y1, int y3)
    {
        var m = new BanDoGia();
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        m.game.giamhieuung = giam;
        m.bando.TinhVungNhin();
        Assert.Equal((y2, y4, x1, x3, y1, y3), (m.bando.y2, m.bando.y4, m.bando.x1, m.bando.x3, m.bando.y1, m.bando.y3));
    }

    [Fact]
    public void RowSpansOfTheVisibleRange()
    {
        // A world of 100 × 100 keeps the grid's far edge from cutting the spans, since row 7
        // reaches column 27.
        var m = new BanDoGia(100, 100);
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        var calls = m.Ve();
        // Drawn background cells per row, read back from where the tiles landed.
        var o = calls.Select(c => m.bando.ViTri2DFromIso(new Vector2(c.topLeft.x + 32f, c.topLeft.y + 16f))).ToList();
        // The left end lies two columns behind the row number: 5 in row 7, 15 in row 17, and in
        // row 0 the −2 is cut to 0. The right end goes from 20 in row 0 to 27 in row 7, then back
        // to 17 in row 17.
        Assert.Equal(Enumerable.Range(0, 21).Select(c => new Vector2(0, c)), o.Where(p => p.x == 0).Take(21));
        Assert.Equal(Enumerable.Range(5, 23).Select(c => new Vector2(7, c)), o.Where(p => p.x == 7));
        Assert.Equal(Enumerable.Range(15, 3).Select(c => new Vector2(17, c)), o.Where(p => p.x == 17));
    }

    [Fact]
    public void ACameraFarOffTheWorldDrawsAndPicksNothingAndNeverThrows()
    {
        var m = new BanDoGia();
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        // These cameras go past the integer range or are not numbers at all, so converting them to
        // cell bounds must still end in an empty search.
        foreach (var (x, y) in new[] { (1e9f, 1e9f), (-1e9f, 3e8f), (float.MaxValue, float.MinValue), (float.NaN, 0f) })
        {
            m.Camera(x, y);
            m.Ve();
            Assert.Equal(new Vector2(-1f, -1f), m.bando.ViTriTileChiDiem(new Vector2(x + 5f, y + 5f)));
            m.bando.NapChiDiem(new Vector2(x + 5f, y + 5f));
        }
        // One check after the loop is enough: no map tick runs in between, so a walk started by
        // one of the taps would still be on.
        Assert.False(m.bando.nhanvat[0].bbuocdi);
    }

    [Fact]
    public void BeforeTheFirstDrawPickingLooksAtRowZeroColumnsZeroAndOne()
    {
        var m = new BanDoGia();
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        Assert.Equal(new Vector2(0, 1), m.bando.ViTriTileChiDiem(BanDoGia.TamO(0, 1)));
        // This centre, (32, 16), is also the top left corner of the box of (0, 1); the earlier
        // cell wins.
        Assert.Equal(new Vector2(0, 0), m.bando.ViTriTileChiDiem(BanDoGia.TamO(0, 0)));
        Assert.Equal(new Vector2(-1, -1), m.bando.ViTriTileChiDiem(BanDoGia.TamO(0, 2)));
        Assert.Equal(new Vector2(-1, -1), m.bando.ViTriTileChiDiem(BanDoGia.TamO(1, 0)));
    }

    /// <summary>
    /// The third point, (80, 165), also lies in the box of (4, 6), x 64..127, y 160..191, but (4,
    /// 5) comes first in the row.
    /// </summary>
    [Theory]
    // The box of (3, 5) is x 64..127, y 128..159; (4, 5) x 32..95, y 144..175; (3, 6) x 96..159, y 144..175.
    [InlineData(80f, 150f, 3, 5)]
    [InlineData(110f, 150f, 3, 5)]
    [InlineData(80f, 165f, 4, 5)]
    [InlineData(110f, 165f, 3, 6)]
    public void OverlappingBoxesGoToTheEarlierCell(float x, float y, int hang, int cot)
    {
        var m = new BanDoGia();
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        m.Ve();
        Assert.Equal(new Vector2(hang, cot), m.bando.ViTriTileChiDiem(new Vector2(x, y)));
    }

    [Fact]
    public void PickingTestsTheRaisedBoxAndReducedEffectsNarrowIt()
    {
        var m = new BanDoGia(tile: tm => tm[20] = new Texture(64, 64));
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        m.Ve();
        var tren = new Vector2(32f, -16f);
        Assert.Equal(new Vector2(-1, -1), m.bando.ViTriTileChiDiem(tren));
        // Tile 20 is 64 high and lifts the box by 32, from y 0..31 to −32..−1, which now holds y =
        // −16. No new draw is needed, as the stack height is read at the time of picking.
        m[0, 0] = "0;20;";
        Assert.Equal(new Vector2(0, 0), m.bando.ViTriTileChiDiem(tren));
        m.game.giamhieuung = 1;
        m.Ve();
        // Cell (0, 0) lies outside the reduced window's range.
        Assert.Equal(new Vector2(-1, -1), m.bando.ViTriTileChiDiem(BanDoGia.TamO(0, 0)));
    }

    /// <summary>
    /// A picture is centred on the 64 wide box and its bottom kept on the box's bottom: dx = (64 −
    /// width) / 2 and dy = 32 − height. The halving drops the fraction toward zero, so widths 63
    /// and 65 both give 0.
    /// </summary>
    [Theory]
    [InlineData(64, 32, 0f, 0f)]
    [InlineData(128, 32, -32f, 0f)]
    [InlineData(63, 32, 0f, 0f)]
    [InlineData(65, 32, 0f, 0f)]
    [InlineData(64, 64, 0f, -32f)]
    [InlineData(64, 96, 0f, -64f)]
    public void ATilePictureStandsOnItsCellsBox(int rong, int cao, float dx, float dy)
    {
        var m = new BanDoGia(tile: tm => tm[25] = new Texture(rong, cao));
        m.DatNhanVat(new Vector2(-3000f, 0f));
        m.Camera(-100f, -100f);
        m[2, 1] = ";25;";
        var neo = TPBanDo.TwoDToIso(new Vector2(32f, 64f));
        var ve = m.Ve().Single(c => c.texture == m.game.tilemap[25]);
        Assert.Equal(new Rect(neo.x + dx + 100f, neo.y + dy + 100f, rong, cao), ve.Bounds);
    }

    [Fact]
    public void SpacersLiftTheStackWithoutBeingDrawn()
    {
        var m = new BanDoGia(tile: tm => tm[40] = new Texture(64, 64));
        m.DatNhanVat(new Vector2(-3000f, 0f));
        m[0, 1] = ";192,192,3;40";
        var calls = m.Ve();
        Assert.DoesNotContain(calls, c => c.texture == m.game.tilemap[TPBanDo.MaDem]);
        var neo = TPBanDo.TwoDToIso(new Vector2(32f, 0f));
        // The anchor is (32, 16), so the lifted ground tile lands at −48. Other ground tiles share
        // its x but stand at 16 or lower on the screen, and the test for y below 0 leaves them
        // out.
        Assert.Equal(neo.y - 64f, calls.Single(c => c.texture == m.game.tilemap[3] && c.Bounds.x == neo.x && c.Bounds.y < 0f).Bounds.y);
        // Two spacers lift by 64, and the picture's own height of 64 puts its top another 32
        // higher.
        Assert.Equal(neo.y - 96f, calls.Single(c => c.texture == m.game.tilemap[40]).Bounds.y);
    }

    [Fact]
    public void PainterOrderBackgroundsFirstThenObjectsAndCharactersCellByCell()
    {
        var m = new BanDoGia(tile: tm =>
        {
            tm[40] = new Texture(64, 64);
            tm[41] = new Texture(64, 64);
        });
        var tam = BanDoGia.TamO(3, 3);
        var nv = m.DatNhanVat(BanDoGia.TamO(8, 8), (tam, 1, 1), (tam, 1, 1));
        m[3, 3] = ";3;40";
        m[3, 4] = ";3;41";
        var calls = m.Ve().ToList();
        int viTri(Texture t) => calls.FindIndex(c => c.texture == t);
        int nenCuoi = calls.FindLastIndex(c => c.texture == m.game.tilemap[3]);
        int vat40 = viTri(m.game.tilemap[40]), vat41 = viTri(m.game.tilemap[41]);
        int nv1 = viTri(m.game.bonhanvat[1]), nv2 = viTri(m.game.bonhanvat[2]);
        // FindIndex gives −1 for a picture that was not drawn. The strict comparisons reject that
        // too, because vat40 must exceed an index that is itself at least −1.
        Assert.True(nenCuoi < vat40, "every background lies under every object");
        Assert.True(vat40 < nv1 && nv1 < nv2 && nv2 < vat41, $"{vat40} {nv1} {nv2} {vat41}");
    }

    [Fact]
    public void ACharacterStandsOnItsCellsWholeStack()
    {
        var m = new BanDoGia(tile: tm => tm[40] = new Texture(64, 64));
        var tam = BanDoGia.TamO(3, 3);
        m.DatNhanVat(BanDoGia.TamO(8, 8), (tam, 1, 1));
        m[3, 3] = ";192,3;40";
        var ve = m.Ve().Single(c => c.texture == m.game.bonhanvat[1]);
        // The point (25, 70) of the picture stands on the cell's centre, raised by 64: 32 for the
        // spacer, 0 for tile 3 and 32 for the 64 high object.
        Assert.Equal(new Rect(tam.x - 25f, tam.y - 70f - 64f, 51f, 84f), ve.Bounds);
    }

    /// <summary>
    /// The second start has x = −159.5, where truncation gives −159 and rounding down would give
    /// −160; only a negative coordinate tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 37f)]     // x > 0
    [InlineData(9, 3, 130f)]    // x < 0: the whole-unit part is taken toward zero, not down
    public void TheCameraFollowsTheWalkingPlayerInWholeUnits(int hang, int cot, float huong)
    {
        var m = new BanDoGia();
        var nv = m.DatNhanVat(BanDoGia.TamO(hang, cot) + new Vector2(0.5f, 0.25f))[0];
        var goc = huong * MathF.PI / 180f;
        nv.DiChuyen(nv.LayToaDo() + new Vector2(200f * MathF.Cos(goc), -200f * MathF.Sin(goc)));
        bool phanle = false;
        for (int i = 0; i < 30; i++)
        {
            m.bando.HoatDong();
            var p = nv.LayToaDo();
            phanle |= p.x != MathF.Floor(p.x);
            var v = m.bando.camera.GetViewport();
            Assert.Equal(new Rect(MathF.Truncate(p.x) - 320f, MathF.Truncate(p.y) - 240f, 640f, 480f), v);
        }
        // Still walking after 30 ticks means the camera was compared with a moving player
        // throughout; together with the fractional position this keeps the loop from passing
        // trivially.
        Assert.True(nv.bbuocdi);
        Assert.True(phanle, "the walk never reached a fractional position");
    }
}
