/*
 * Checks how one card keeps its state and draws itself: experience, wear, sleeve, battle
 * modifiers, position, side shown and selection. Cards come from KhungThuLaBai, either through the
 * factory and a CapNhatLaBai call or built directly for a chosen base value. Writes go through the
 * CapNhat methods, which clamp their input and update the overlay pictures. HienThi then draws in
 * a fixed order that the tests read back from the headless renderer's call list. Taps come in
 * through the controller's current input, and the result is read from its luachon field.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TPLaBaiTests
{
    [Fact]
    public void FactoryCardStartsFreshWithItsRowValues()
    {
        var k = new KhungThuLaBai();
        // TaoLaBai is called without the CapNhatLaBai that Tao adds, so this shows the state left
        // by construction alone.
        var la = k.trochoi.dnlabai.TaoLaBai(0);

        Assert.Equal(("QV", "Forest", "Insect"), (la.LayTheLoai(), la.LayThuocTinh(), la.LayChungToc()));
        Assert.Equal((4, 1200, 1000, false, 3), (la.LaySoSao(), la.LayDiemCong(), la.LayDiemThu(), la.tancongxa, la.kynangdichuyen));
        Assert.Equal((0, 3, 209), (la.giatridacbiet, la.LaySuDungToiDa(), la.LayGiaTri()));
        Assert.Same(k.trochoi.boquaivat[0], la.LayAnhBai());
        Assert.Equal("", la.thongtin);
        Assert.Equal((0, 0, false), (la.LayKinhNghiem(), la.LaySoLanSuDung(), la.LayBocBaoVe()));
        // In order: layer 1, standing in attack, face up and not hidden.
        Assert.Equal((1, true, 1, false), (la.chisolop, la.LayTrangThai(), la.LayAnHien(), la.htan));
        Assert.Equal((0, 0, false, false, false), (la.LayGiaSoCong(), la.LayGiaSoThu(), la.LayDaTanCong(), la.LayNapTanCong(), la.LayDaDungKyNang()));
        // The constants are int, so the pivot is cut to whole pixels: a face width of 75 gives 37,
        // not 37.5.
        Assert.Equal(new Vector2(KhungThuLaBai.RongMat / 2, KhungThuLaBai.DaiMat / 2), la.tamxoay);
        Assert.Equal((KhungThuLaBai.RongMat, KhungThuLaBai.DaiMat), (la.LayRongGoc(), la.LayDaiGoc()));
    }

    /// <summary>
    /// Value grows by 1 for every 10 points of experience, so 209 becomes 237 at 280. The prices
    /// fit (value + experience / 10 + 10 for a sleeve) × the unworn share / 10. With experience 280
    /// and wear 50 that is (237 + 28) × 0.5 = 132.5, rounded to 132 and shown as 13.2.
    /// </summary>
    [Theory]
    // id, experience, wear, sleeve, value, price
    [InlineData(0, 0, 0, false, 209, 20.9)]
    [InlineData(0, 0, 50, false, 209, 10.4)]     // 10.45 as a 32-bit quotient lies just below the half
    [InlineData(0, 0, 100, false, 209, 0.1)]     // a worn-out card still sells for 0.1
    [InlineData(0, 25, 0, true, 211, 22.3)]
    [InlineData(0, 3500, 0, false, 509, 80.9)]   // experience stops at 3000
    [InlineData(0, -40, 0, false, 209, 20.9)]    // and never goes below 0
    [InlineData(0, 280, 50, false, 237, 13.2)]   // 132.5 / 10 is an exact half: to the even 132
    [InlineData(0, 330, 50, false, 242, 13.8)]   // 137.5: to the even 138
    [InlineData(-1, 0, 0, false, 120, 12.0)]
    [InlineData(151, 0, 0, false, 1033, 103.3)]  // special value 1000, ATK and DEF 0
    public void ValueAndPriceFollowTheShopFormula(int ma, int kinhnghiem, int solan, bool boc, int giatri, double giatien)
    {
        var la = new KhungThuLaBai().Tao(ma, kinhnghiem, solan, boc);
        Assert.Equal(giatri, la.LayGiaTri());
        // The doubles are compared exactly, without a tolerance, so the price has to come back
        // already rounded to one decimal.
        Assert.Equal(giatien, la.LayGiaTien());
    }

    [Fact]
    public void ValueFollowsEveryExperienceWrite()
    {
        // The value must be worked out again after each write. Writing 1000 gives 209 + 100 = 309,
        // and 3001 is cut to 3000 and gives 509.
        var la = new KhungThuLaBai().Tao(0);
        la.CapNhatKinhNghiem(1000);
        Assert.Equal((1000, 309), (la.LayKinhNghiem(), la.LayGiaTri()));
        la.CapNhatKinhNghiem(3001);
        Assert.Equal((3000, 509), (la.LayKinhNghiem(), la.LayGiaTri()));
        la.CapNhatKinhNghiem(-5);
        Assert.Equal((0, 209), (la.LayKinhNghiem(), la.LayGiaTri()));
    }

    /// <summary>
    /// The rows sit on both sides of each step: picture 0 up to wear 10, then a new picture from
    /// 11, 31, 51 and 71. Picture 5 is reserved for a fully worn card, so 99 still shows 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    [InlineData(70, 3)]
    [InlineData(71, 4)]
    [InlineData(99, 4)]
    [InlineData(100, 5)]
    [InlineData(150, 5)]
    public void WearOverlayFollowsTheWear(int solan, int anh)
    {
        var k = new KhungThuLaBai();
        var la = k.Tao(0);
        // Rewriting the current wear reloads nothing, so wear 0 is reached from another value.
        if (solan == 0) la.CapNhatSoLanSuDung(5);
        la.CapNhatSoLanSuDung(solan);
        Assert.Equal(Math.Min(solan, 100), la.LaySoLanSuDung());
        Assert.Same(k.HieuUng[anh], la.LayAnhXuoc());
        // A newly loaded overlay must be stretched to the card's size, since the test pictures are
        // 60 by 90 and would not cover the face.
        Assert.Equal((la.LayChieuRong(), la.LayChieuDai()), (la.anhxuoc.LayChieuRong(), la.anhxuoc.LayChieuDai()));
    }

    [Theory]
    // sleeved, wear before, wear written, wear after
    [InlineData(true, 20, 25, 20)]    // a sleeve blocks more wear
    [InlineData(true, 20, 5, 5)]      // but a repair always applies
    [InlineData(false, 20, 25, 25)]
    [InlineData(false, 20, 150, 100)]
    [InlineData(false, 20, -30, 0)]   // a damaged value never makes the wear negative
    [InlineData(true, 20, -30, 0)]
    public void SleeveBlocksOnlyRaisingTheWear(bool boc, int truoc, int viet, int sau)
    {
        var la = new KhungThuLaBai().Tao(0, 0, truoc, boc);
        // Checks the starting point first: a sleeved card can hold wear 20 only because loading
        // writes the wear before the sleeve.
        Assert.Equal(truoc, la.LaySoLanSuDung());
        la.CapNhatSoLanSuDung(viet);
        Assert.Equal(sau, la.LaySoLanSuDung());
    }

    [Fact]
    public void OverlaysTakeTheFaceSizeOnlyWhenWritten()
    {
        var k = new KhungThuLaBai();
        var la = k.trochoi.dnlabai.TaoLaBai(0);
        // Wear 0 equals the starting wear, so the wear overlay keeps its picture's own size; the sleeve
        // overlay is always written at construction.
        Assert.Equal((60f, 90f), (la.anhxuoc.LayChieuRong(), la.anhxuoc.LayChieuDai()));
        Assert.Equal((75f, 110f), (la.anhboc.LayChieuRong(), la.anhboc.LayChieuDai()));

        // Resizing has to reach the overlays and the back as well as the face, or they would no
        // longer cover each other when drawn.
        la.DoiKichThuoc(39, 58);
        Assert.Equal((39f, 58f), (la.anhxuoc.LayChieuRong(), la.anhup.LayChieuDai()));
        // Writing the sleeve loads another picture, which must take the current 39 by 58 and not
        // the size the card was built with.
        la.CapNhatBocBaoVe(true);
        Assert.Same(k.HieuUng[6], la.LayAnhBoc());
        Assert.Equal((39f, 58f), (la.anhboc.LayChieuRong(), la.anhboc.LayChieuDai()));
        la.CapNhatBocBaoVe(false);
        Assert.Same(k.HieuUng[0], la.LayAnhBoc());
    }

    [Fact]
    public void SavedStateRestoresTheWearBeforeTheSleeve()
    {
        var la = new KhungThuLaBai().Tao(0);
        // With the sleeve written first, it would block raising the wear from 0 to 40 and the card
        // would come back as new.
        la.CapNhatLaBai(120, 40, true);
        Assert.Equal((120, 40, true), (la.LayKinhNghiem(), la.LaySoLanSuDung(), la.LayBocBaoVe()));
    }

    /// <summary>
    /// The stored modifier itself is clamped to minus the base, not just the total. After -1500 on
    /// a base of 1200 the card keeps -1200, so reading the modifier back gives what really applies.
    /// </summary>
    [Theory]
    // base, modifier written, modifier stored, total
    [InlineData(1200, -1500, -1200, 0)]
    [InlineData(1200, -1200, -1200, 0)]
    [InlineData(1200, -300, -300, 900)]
    [InlineData(1200, 700, 700, 1900)]
    [InlineData(0, -500, 0, 0)]
    public void ModifiersNeverTakeATotalBelowZero(int goc, int viet, int luu, int tong)
    {
        var la = new KhungThuLaBai().TaoRieng(cong: goc, thu: goc);
        la.CapNhatGiaSoCong(viet);
        la.CapNhatGiaSoThu(viet);
        Assert.Equal((luu, tong), (la.LayGiaSoCong(), la.LayTongCong()));
        Assert.Equal((luu, tong), (la.LayGiaSoThu(), la.LayTongThu()));
        // Modifiers are kept apart from the base, so the printed attack must survive them
        // unchanged.
        Assert.Equal(goc, la.LayDiemCong());
    }

    [Fact]
    public void DefenceTurnsTheCardAndAttackStandsItUp()
    {
        var la = new KhungThuLaBai().Tao(0);
        la.CapNhatTrangThai(false);
        Assert.Equal((false, true, 90), (la.LayTrangThai(), la.xoaybai, la.gocxoay));
        la.CapNhatTrangThai(true);
        Assert.Equal((true, false, 0), (la.LayTrangThai(), la.xoaybai, la.gocxoay));
        // Angle 0 means upright, so this call must leave the turned flag off and not set it merely
        // because a rotation was asked for.
        la.XoayLaBai(0);
        Assert.False(la.xoaybai);
    }

    [Fact]
    public void LayerChangeReachesOnlyTheFace()
    {
        var la = new KhungThuLaBai().Tao(0);
        la.CapNhatChiSo(3);
        Assert.Equal(3, la.chisolop);
        Assert.Equal(3, la.anhbai.chisolop);
        // The overlay stays on layer 1, so code that moves a card to another layer cannot count on
        // its overlays following.
        Assert.Equal(1, la.anhxuoc.chisolop);
    }

    [Fact]
    public void MovingMovesAllFourImages()
    {
        var la = new KhungThuLaBai().Tao(0);
        la.DiChuyen(new Vector2(12, 34));
        // The card's own position and those of its three other images must agree, because the
        // images are drawn separately and would come apart.
        Assert.Equal(new Vector2(12, 34), la.LayToaDo());
        Assert.All(new[] { la.anhxuoc, la.anhboc, la.anhup }, w => Assert.Equal(new Vector2(12, 34), w.LayToaDo()));
    }

    [Theory]
    [InlineData(1, false, "face")]
    [InlineData(2, false, "back")]
    [InlineData(3, false, "back")]
    [InlineData(1, true, "none")]
    public void DrawingShowsTheFaceOnlyWhenFaceUp(int anhien, bool an, string mat)
    {
        var k = new KhungThuLaBai();
        // Wear 40 and the sleeve give the overlays the pictures 2 and 6, which tell them apart
        // from each other and from the empty picture 0.
        var la = k.Tao(0, 0, 40, true);
        la.CapNhatAnHien(anhien);
        la.HienThiAn(an);
        // Empties the recorded calls so that the list holds only what the next HienThi draws.
        k.host.Renderer.Clear();
        la.HienThi();
        var ve = k.host.Renderer.Calls.Select(c => c.texture).ToList();
        if (mat == "none")
        {
            Assert.Empty(ve);
            return;
        }
        var cho = mat == "face" ? k.trochoi.boquaivat[0] : k.trochoi.anhbaiup;
        // Face or back, then the wear overlay (wear 40) and the sleeve overlay; no highlight while idle.
        Assert.Equal(new[] { cho, k.HieuUng[2], k.HieuUng[6] }, ve);
    }

    [Fact]
    public void TapsOnTheCardWriteTheControllersSelectionKey()
    {
        var k = new KhungThuLaBai();
        var la = k.Tao(0);
        // Puts the card at a known place: a tap at (110, 120) hits it and one at (10, 10) misses.
        la.DiChuyen(new Vector2(100, 100));
        var input = k.trochoi.nentang.input;

        input.current = k.host.TapAt(110, 120);
        la.KichHoatChon("labai");
        Assert.Equal("labai-1", k.trochoi.luachon);
        Assert.True(la.DangLuaChon());

        // The key is cleared so that a new write can be seen. The same tap is still the current
        // input, and the card now answers "-2" because it remembers being selected.
        k.trochoi.luachon = "null";
        la.KichHoatChon("labai");
        Assert.Equal("labai-2", k.trochoi.luachon);

        // At another input layer the card ignores taps, and a tap elsewhere at its layer deselects it.
        k.trochoi.luachon = "null";
        // The card's layer is 1, so with the controller at 2 even a tap on the card must leave the
        // key alone.
        k.trochoi.chisolop = 2;
        la.KichHoatChon("labai");
        Assert.Equal("null", k.trochoi.luachon);
        k.trochoi.chisolop = 1;
        input.current = k.host.TapAt(10, 10);
        la.KichHoatChon("labai");
        Assert.Equal(("null", false), (k.trochoi.luachon, la.DangLuaChon()));

        // Selects the card again so that the last check shows LamMoiBaiChon clearing the selection
        // without any tap.
        input.current = k.host.TapAt(110, 120);
        la.KichHoatChon("labai");
        la.LamMoiBaiChon();
        Assert.False(la.DangLuaChon());
    }

    [Fact]
    public void SelectedCardDrawsItsHighlightLastEvenFaceDown()
    {
        var k = new KhungThuLaBai();
        var la = k.Tao(0);
        la.CapNhatAnHien(2);
        // The card has not been moved since construction, and this tap lands on it there.
        k.trochoi.nentang.input.current = k.host.TapAt(5, 5);
        la.KichHoatChon("labai");
        k.host.Renderer.Clear();
        la.HienThi();
        var ve = k.host.Renderer.Calls.Select(c => c.texture).ToList();
        // An unworn card without a sleeve still draws both overlays, with the empty picture 0, so
        // the highlight is the fourth call and not the second.
        Assert.Equal(new[] { k.trochoi.anhbaiup, k.HieuUng[0], k.HieuUng[0], k.HieuUng[7] }, ve);

        // Turning the card must not drop the selection, so four calls are expected again.
        la.CapNhatTrangThai(false);
        k.host.Renderer.Clear();
        la.HienThi();
        Assert.Equal(4, k.host.Renderer.Calls.Count);
        // Turned by 90 degrees: the drawn box of the face is wider than tall.
        var hop = k.host.Renderer.Calls[0].Bounds;
        // An upright face is 75 by 110, so swapped sides prove that the quarter turn reaches the
        // renderer.
        Assert.True(hop.width > hop.height);
    }
}
