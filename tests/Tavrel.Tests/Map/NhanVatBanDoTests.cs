/*
 * Drives single map characters tick by tick and compares their position, frame, counters and the
 * keys they write. A test builds a BanDoGia world, places characters with DatNhanVat and then
 * calls HoatDongBuocDi for walking alone, HoatDong for a whole tick or CatchInput for a tap.
 * Selection runs in two stages: CatchInput turns a tap into a key in game.luachon, and the next
 * HoatDong acts on that key. No game loop clears the key here, so the tests set it back to
 * GiaoThuc.Rong themselves before going on.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>A map character: headings and directions, walking steps and frames, collisions, wandering, taps and the board distance.</summary>
public class NhanVatBanDoTests
{
    [Theory]
    [InlineData(0f, 10f, 90.0, 4)]
    [InlineData(0f, -10f, 270.0, 0)]
    [InlineData(0f, 0f, 90.0, 4)]
    [InlineData(10f, 0f, 0.0, 6)]
    [InlineData(-10f, 0f, 180.0, 2)]
    [InlineData(10f, 10f, 45.0, 5)]
    [InlineData(-10f, 10f, 135.0, 3)]
    [InlineData(-10f, -10f, 225.0, 1)]
    [InlineData(10f, -10f, 315.0, 7)]
    public void HeadingOfAnOffset(float dx, float dy, double goc, int huong)
    {
        // The offset's y points up although map positions grow downward: a height of +10 gives 90
        // degrees and direction 4, while a walk to a target 300 larger in y faces direction 0. A
        // zero offset also gives 90 degrees, which is why a walk to the own position turns up.
        double a = BDNhanVat.GocDo(dx, dy);
        Assert.Equal(goc, a, 9);
        Assert.Equal(huong, BDNhanVat.HuongCuaGoc(a));
    }

    /// <summary>
    /// Each sector is 45 degrees wide and includes its lower bound: 23 up to but not including 68
    /// is direction 5, and so on downwards. Direction 6 runs from 338 through 0 to just below 23,
    /// so both 359.99 and 22.9 belong to it.
    /// </summary>
    [Theory]
    [InlineData(23.0, 5)]
    [InlineData(68.0, 4)]
    [InlineData(113.0, 3)]
    [InlineData(158.0, 2)]
    [InlineData(203.0, 1)]
    [InlineData(248.0, 0)]
    [InlineData(293.0, 7)]
    [InlineData(338.0, 6)]
    [InlineData(22.9, 6)]
    [InlineData(337.9, 7)]
    [InlineData(359.99, 6)]
    public void SectorsBeginAtTheirBoundary(double goc, int huong) => Assert.Equal(huong, BDNhanVat.HuongCuaGoc(goc));

    /// <summary>
    /// The world is square with sohang cells a side, and the character returned is the player at
    /// index 0, placed alone so that nobody else can affect the walk.
    /// </summary>
    private static (BanDoGia m, BDNhanVat nv) MotNguoi(Vector2 toado, int sohang = 20)
    {
        var m = new BanDoGia(sohang, sohang);
        var ds = m.DatNhanVat(toado);
        return (m, ds[0]);
    }

    [Fact]
    public void AWalkOfAHundredUnitsTakesFortyEightStepsAndEndsFourShort()
    {
        var p = BanDoGia.TamO(5, 5);
        var (_, nv) = MotNguoi(p);
        nv.DiChuyen(p + new Vector2(100f, 0f));
        int buoc = 0;
        // The limit of 1000 turns an endless walk into a failed count. Ticks that leave the
        // position unchanged, such as the one that only ends the walk, are not counted as steps.
        while (nv.bbuocdi && buoc < 1000)
        {
            var truoc = nv.LayToaDo();
            nv.HoatDongBuocDi();
            if (nv.LayToaDo() != truoc) buoc++;
        }
        // 48 steps cover 96 units, so a step is 2 units long and the walk ends with 4 still to go.
        Assert.Equal(48, buoc);
        Assert.Equal(p.x + 96f, nv.LayToaDo().x, 3);
        Assert.Equal(6, nv.huongdi);
    }

    [Fact]
    public void WalkingFramesShowEveryFourthTickInRowOrderThenTheStandingPose()
    {
        var p = BanDoGia.TamO(5, 5);
        var (_, nv) = MotNguoi(p);
        // At 2 units a tick, 300 units last far longer than the 28 ticks watched, so the walk
        // cannot end in the middle of the frame cycle.
        nv.DiChuyen(p + new Vector2(0f, 300f));
        var hang = new List<float>();
        var nhip = new List<int>();
        for (int i = 1; i <= 28; i++)
        {
            var truoc = nv.character;
            nv.HoatDongBuocDi();
            if (nv.character == truoc) continue;
            hang.Add(nv.character.y);
            nhip.Add(i);
        }
        // Six walking frames lie in rows 6 down to 1 and then begin again at row 6. Row 0 is left
        // for the standing pose, so it must not appear while walking.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 0 }.Select(k => (6 - k) * BDNhanVat.MotHang), hang);
        // The first walking frame on the fourth walking tick, then every fourth tick.
        Assert.Equal(new[] { 4, 8, 12, 16, 20, 24, 28 }, nhip);
        Assert.Equal(0f, nv.character.x); // direction 0, down
        nv.DungBuocDi();
        Assert.Equal(new Rect(0f, 0f, 0.125f, BDNhanVat.MotHang), nv.character);
    }

    [Fact]
    public void AfterAStopANewWalkKeepsTheStandingPoseUntilTheNextFrameIsDue()
    {
        var p = BanDoGia.TamO(5, 5);
        var (_, nv) = MotNguoi(p);
        nv.DiChuyen(p + new Vector2(300f, 0f));
        // Five ticks show one frame at the fourth and leave the tick counter at 1, with frame
        // index 1 as the next to show. The stop resets neither of them.
        for (int i = 0; i < 5; i++) nv.HoatDongBuocDi();
        nv.DungBuocDi();
        var dung = new Rect(6 * 0.125f, 0f, 0.125f, BDNhanVat.MotHang); // the right-facing standing pose
        Assert.Equal(dung, nv.character);
        Assert.Equal((1, 1), (nv.dtocdochay, nv.vitridi)); // counters kept over the stop

        nv.DiChuyen(p + new Vector2(0f, -300f)); // straight up: direction 4
        Assert.Equal(4, nv.huongdi);
        Assert.Equal(dung, nv.character);
        nv.HoatDongBuocDi();
        nv.HoatDongBuocDi();
        Assert.Equal(dung, nv.character);
        nv.HoatDongBuocDi(); // the counter reaches the interval: the new direction shows, with the next frame
        // The counter goes on from 1 and reaches 4 on this third tick. Frame index 1 lies in row 6
        // - 1 = 5, now in the column of direction 4.
        Assert.Equal(new Rect(4 * 0.125f, 5 * BDNhanVat.MotHang, 0.125f, BDNhanVat.MotHang), nv.character);
    }

    [Fact]
    public void ATargetAtTheOwnPositionTurnsUpAndStopsWithoutMoving()
    {
        var p = BanDoGia.TamO(5, 5);
        var (_, nv) = MotNguoi(p);
        // The offset is zero, so the heading falls back to 90 degrees and the first tick finds
        // nothing left to walk.
        nv.DiChuyen(p);
        nv.HoatDongBuocDi();
        Assert.False(nv.bbuocdi);
        Assert.Equal(p, nv.LayToaDo());
        Assert.Equal(4, nv.huongdi);
    }

    [Theory]
    [InlineData(300f, 0f)]     // a blocked cell ahead
    [InlineData(3000f, 0f)]    // off the grid to the right
    [InlineData(-3000f, 0f)]
    [InlineData(0f, -3000f)]
    [InlineData(2000f, 1500f)]
    public void AWalkNeverEntersABlockedCellOrLeavesTheGridAndAlwaysEnds(float dx, float dy)
    {
        var p = BanDoGia.TamO(5, 5);
        var (m, nv) = MotNguoi(p, 12);
        for (int c = 0; c < 12; c++) m[5, 9] = "0;3;";
        nv.DiChuyen(p + new Vector2(dx, dy));
        int nhip = 0;
        // The cell is checked after every tick, not just at the end, because a walk could cross a
        // forbidden cell and still stop on a free one. After 5000 ticks the loop gives up and the
        // last assertion reports the walk as endless.
        while (nv.bbuocdi && nhip++ < 5000)
        {
            nv.HoatDongBuocDi();
            var (r, c) = TPBanDo.OCuaDiem(nv.LayToaDo());
            Assert.True(m.bando.TileInTheMap(r, c) && !m.bando.GetCollision(r, c), $"stood on ({r}, {c})");
        }
        Assert.False(nv.bbuocdi, "the walk never ended");
    }

    [Fact]
    public void AWalkTowardsAPointThatIsNotANumberEndsAtOnce()
    {
        var p = BanDoGia.TamO(5, 5);
        var (_, nv) = MotNguoi(p);
        // Comparisons with NaN are false, so a walk that only waited for the distance to become
        // small would go on forever, and a step computed from it would spoil the position.
        nv.DiChuyen(new Vector2(float.NaN, p.y));
        nv.HoatDongBuocDi();
        Assert.False(nv.bbuocdi);
        Assert.Equal(p, nv.LayToaDo());
    }

    [Fact]
    public void APointJustOffTheTopEdgeTruncatesIntoTheEdgeCell()
    {
        var (m, nv) = MotNguoi(BanDoGia.TamO(5, 5));
        // Flat (−10, 40) shifted back: the step test sees column 0, row 1.
        var iso = TPBanDo.TwoDToIso(new Vector2(-10f, 40f)) + new Vector2(32f, 16f);
        Assert.True(nv.KiemTraBuocDi(iso));
        // Blocking (1, 0) turns the answer around, which proves that this is the cell being
        // tested. Rounding down would have given column -1, outside the grid, and the first check
        // would have failed.
        m[1, 0] = "0;3;";
        Assert.False(nv.KiemTraBuocDi(iso));
    }

    [Fact]
    public void WanderingStartsAfterTheIntervalAndOnlyInView()
    {
        // The draws: the player's and the character's wander intervals at construction, then the next interval and the offset.
        var r = new ScriptedRandom(1).QueueInts(399, 200, 250, 320 + 100, 240);
        var m = new BanDoGia(random: r);
        var p = BanDoGia.TamO(5, 5);
        var nv = m.DatNhanVat(p + new Vector2(0f, 0f), (BanDoGia.TamO(6, 6), 1, 1))[1];
        Assert.Equal(200, nv.tgngaunhien);
        // With an interval of 200 the first 200 ticks only count, and the walk begins on tick 201.
        for (int i = 0; i < 200; i++) nv.HoatDong();
        Assert.False(nv.bbuocdi);
        nv.HoatDong();
        Assert.True(nv.bbuocdi);
        Assert.Equal(250, nv.tgngaunhien);
        // The offset comes from the two last draws less half the reference screen: 420 - 320 = 100
        // and 240 - 240 = 0.
        Assert.Equal(BanDoGia.TamO(6, 6) + new Vector2(100f, 0f), nv.tddiemden);

        // Out of the view it freezes, counter and all.
        m.Camera(5000f, 5000f);
        // The walk just begun is still unfinished, so an unchanged position shows that walking
        // freezes too, along with the wander counter.
        var dung = nv.LayToaDo();
        int dem = nv.dngaunhien;
        for (int i = 0; i < 300; i++) nv.HoatDong();
        Assert.Equal(dung, nv.LayToaDo());
        Assert.Equal(dem, nv.dngaunhien);
    }

    /// <summary>
    /// With the camera at (100, 100) the near edges belong to the view and the far ones do not: x
    /// runs from 100 to below 100 + 640 = 740, y from 100 to below 100 + 480 + 64 = 644.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, true)]
    [InlineData(739f, 100f, true)]
    [InlineData(740f, 100f, false)]
    [InlineData(100f, 643f, true)]   // the view reaches 64 below its 480
    [InlineData(100f, 644f, false)]
    [InlineData(99f, 100f, false)]
    public void InsideTheExtendedView(float x, float y, bool trong)
    {
        var (m, nv) = MotNguoi(new Vector2(x, y));
        m.Camera(100f, 100f);
        Assert.Equal(trong, nv.InCamera());
    }

    /// <summary>
    /// The player stands at the given cell, (5, 5) by default, and the opponent always at (7, 7).
    /// The opponent is returned; it has index 1 and therefore code 2, which is the number in its
    /// keys.
    /// </summary>
    private static (BanDoGia m, BDNhanVat nv) MotDoiThu(int capdo = 3, int kieuchon = 1, int hangnguoi = 5, int cotnguoi = 5)
    {
        var m = new BanDoGia();
        var ds = m.DatNhanVat(BanDoGia.TamO(hangnguoi, cotnguoi), (BanDoGia.TamO(7, 7), kieuchon, capdo));
        return (m, ds[1]);
    }

    /// <summary>A frame with a tap at a reference point, then the controller's key handling for that frame.</summary>
    private static void ChamVao(BanDoGia m, Vector2 diem)
    {
        m.game.nentang.input.current = m.host.TapAt(diem.x, diem.y);
        // Every character must see the tap, since a tap that misses a character is what sets its
        // count back.
        foreach (var nv in m.bando.nhanvat) nv.CatchInput();
    }

    /// <summary>
    /// The box is read anew at each call because it follows the character and the camera; the point
    /// (25, 40) from its corner lies inside it.
    /// </summary>
    private static Vector2 GiuaHop(BDNhanVat nv)
    {
        var h = nv.HopCham();
        return new Vector2(h.x + 25f, h.y + 40f);
    }

    [Fact]
    public void TwoTapSelectWithItsKeysSoundAndReset()
    {
        var (m, nv) = MotDoiThu();
        var am = m.host.Audio.OneShots;
        // The highlight is recognised by its texture among the calls of a fresh drawing, so the
        // check does not depend on where it is drawn.
        bool VienSang() => m.Ve().Any(c => ReferenceEquals(c.texture, m.game.anhkhnhanvat));
        Assert.False(VienSang());
        ChamVao(m, GiuaHop(nv));
        Assert.Equal("nv2-1", m.game.luachon);
        Assert.Empty(am);
        Assert.True(VienSang()); // the first tap highlights it
        m.game.luachon = GiaoThuc.Rong;
        ChamVao(m, GiuaHop(nv));
        Assert.Equal("nv2-2", m.game.luachon);
        Assert.Single(am);
        m.game.luachon = GiaoThuc.Rong;
        ChamVao(m, GiuaHop(nv));
        // A third tap gives the key of the second again: the count stops at 2.
        Assert.Equal("nv2-2", m.game.luachon);

        // Ground in between: the next tap is a first tap again.
        m.game.luachon = GiaoThuc.Rong;
        ChamVao(m, new Vector2(5f, 470f));
        Assert.Equal(0, nv.sodemluot);
        ChamVao(m, GiuaHop(nv));
        Assert.Equal("nv2-1", m.game.luachon);
    }

    [Fact]
    public void ATapWhileABoardIsOpenChangesNoCount()
    {
        var (m, nv) = MotDoiThu();
        ChamVao(m, GiuaHop(nv));
        m.game.luachon = GiaoThuc.Rong;
        // Layer 2 stands for an open board. Neither the tap on the character nor the one on the
        // ground may count, so the count stays at the 1 of the first tap and no key is written.
        m.game.chisolop = 2;
        ChamVao(m, GiuaHop(nv));
        ChamVao(m, new Vector2(5f, 470f));
        Assert.Equal(1, nv.sodemluot);
        Assert.Equal(GiaoThuc.Rong, m.game.luachon);
    }

    [Theory]
    [InlineData(3, "english", "Ana Vell|Level:3", 1f, 1f, 1f)]
    [InlineData(4, "english", "Ana Vell|Level:4", 0f, 1f, 0f)]
    [InlineData(6, "vietnam", "Cô Ana|Cấp độ:6", 0f, 1f, 0f)]
    [InlineData(7, "english", "Ana Vell|Level:7", 1f, 0.92156863f, 0.015686275f)]
    [InlineData(9, "english", "Ana Vell|Level:9", 1f, 0.92156863f, 0.015686275f)]
    [InlineData(10, "vietnam", "Cô Ana|Cấp độ:10", 1f, 0f, 0f)]
    public void FirstTapShowsNameAndLevelInTheLevelsColour(int capdo, string ngonngu, string chu, float r, float g, float b)
    {
        var (m, nv) = MotDoiThu(capdo);
        m.game.ngonngu = ngonngu;
        // The walk is switched on by hand so that the tap's stopping of the character can be seen.
        // The key is written directly as well, which skips the tap and tests only what HoatDong
        // does with it.
        nv.bbuocdi = true;
        m.game.luachon = nv.KhoaChon(1);
        nv.HoatDong();
        Assert.False(nv.bbuocdi);
        Assert.Equal(chu, m.bando.ndthongtin);
        Assert.Equal(2, m.bando.madoituongchi);
        Assert.Equal(new Color(r, g, b, 1f), m.bando.mauten);
    }

    [Theory]
    [InlineData(";3;", 0f, 0f)]
    [InlineData(";192,3;", -100f, -50f)]      // a raised cell lifts the text by its stack
    [InlineData(";192,192,3;", -37f, 12f)]
    public void TheNameStandsCentredOnTheCharactersBoxAndStaysWhileItIsOutOfView(string o, float cx, float cy)
    {
        var m = new BanDoGia();
        m[7, 7] = o;
        var ds = m.DatNhanVat(BanDoGia.TamO(5, 5), (BanDoGia.TamO(7, 7), 1, 3));
        var nv = ds[1];
        m.Camera(cx, cy);
        m.game.luachon = nv.KhoaChon(1);
        nv.HoatDong();
        // The place depends on the size of the rendered text, so a texture of known size goes into
        // the slot before the second tick. The key is cleared first because that tick should only
        // place the text, not select again.
        m.game.anhbokytu[41] = new Texture(40, 20);  // the rendered text's size, as its slot holds it
        m.game.luachon = GiaoThuc.Rong;
        nv.HoatDong();
        var p = nv.LayToaDo();
        int h = m.bando.HeightTotalTile(7, 7);
        // Half the width of 40 centres the text, its height of 20 puts it above the box, and the
        // box top lies 70 units plus the cell's stack height above the character's position.
        var cho = new Vector2(p.x - cx - 20f, p.y - cy - 20f - h - 70f);
        Assert.Equal(cho, m.bando.tdhtbkt);
        // Its bottom edge is the top of the character's box.
        Assert.Equal(nv.HopCham().y, m.bando.tdhtbkt.y + 20f);

        m.host.Renderer.Clear();
        m.game.nentang.gui.BeginPass();
        m.bando.HienThi();
        Assert.Contains(m.host.Renderer.Calls, c => ReferenceEquals(c.texture, m.game.anhbokytu[41]) && c.Bounds == new Rect(cho.x, cho.y, 40f, 20f));

        // 2000 units further the character is out of view, and the text keeps its last place
        // instead of following the camera.
        m.Camera(cx + 2000f, cy);
        nv.HoatDong();
        Assert.Equal(cho, m.bando.tdhtbkt);
    }

    /// <summary>
    /// The first two numbers are the player's cell, and the distance to (7, 7) is rows plus
    /// columns: (6, 6) gives 1 + 1 = 2 and opens the board, (5, 6) gives 2 + 1 = 3 and does not.
    /// The third number selects which of the three boards opens.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 2, "btctt2")]    // one row and one column away: at once
    [InlineData(7, 5, 2, "btctt2")]
    [InlineData(5, 6, 2, null)]        // three cells away: the player only walks
    [InlineData(7, 7, 1, "btctt1")]
    [InlineData(6, 7, 3, "btctt3")]
    public void ASecondTapOpensTheBoardOnlyWithinTwoCells(int r, int c, int kieuchon, string? bang)
    {
        var (m, nv) = MotDoiThu(3, kieuchon, r, c);
        var trang = m.GanTrang();
        m.Ve();
        m.game.luachon = nv.KhoaChon(2);
        nv.HoatDong();
        var bangtuychon = m.game.bangtuychon;
        Assert.Equal(bang is not null, bangtuychon.TinhTrangHienThi());
        if (bang is not null)
        {
            Assert.Equal(bang, bangtuychon.LayMaBang());
            // The page stores the list index, one less than the character's code 2.
            Assert.Equal(1, trang.vitridoithu);
            Assert.False(m.bando.nhanvat[0].bbuocdi); // the board stops the walk the tap began
        }
        else
        {
            Assert.True(m.bando.nhanvat[0].bbuocdi);
            Assert.Equal(nv.LayToaDo(), m.bando.nhanvat[0].tddiemden);
        }
        // A character's tap neither shows the marker nor clears the info text.
        Assert.True(m.bando.chidiem.chidiem.KetThuc());
    }
}
