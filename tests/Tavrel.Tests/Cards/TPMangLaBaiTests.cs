/*
 * Checks the list operations on cards that the game reaches through manglabai: appending,
 * removing, sorting, shuffling, copying and comparing. A test builds its own KhungThuLaBai, makes
 * cards with Tao and hands its array over by ref, because an operation may put a new array in its
 * place. The count and the sort direction live with the caller too, so the tests check them after
 * a call along with the array. Shuffles draw from the frame's ngaunhien, whose queue fixes the
 * picks and whose log shows the ranges asked for.
 */
namespace Tavrel.Game.Tests;

public class TPMangLaBaiTests
{
    [Fact]
    public void AppendAndRemoveKeepTheArrayAsLongAsTheCount()
    {
        var k = new KhungThuLaBai();
        var m = k.trochoi.manglabai;
        TPLaBai[] ds = [];
        int sl = 0;
        var a = k.Tao(1);
        var b = k.Tao(2);
        var c = k.Tao(3);

        m.ThemLaBaiVao(ref ds, ref sl, a);
        Assert.Equal(1, sl);
        Assert.Same(a, Assert.Single(ds));   // the card itself, not a copy
        m.ThemLaBaiVao(ref ds, ref sl, b);
        m.ThemLaBaiVao(ref ds, ref sl, c);

        m.LayLaBaiRa(ref ds, ref sl, 2);      // the last place only shrinks
        Assert.Equal(new[] { a, b }, ds);
        m.ThemLaBaiVao(ref ds, ref sl, c);
        // Removing place 0 of [a, b, c] must move the later cards down one and keep their order,
        // which leaves [b, c].
        m.LayLaBaiRa(ref ds, ref sl, 0);
        Assert.Equal(2, sl);
        Assert.Equal(new[] { b, c }, ds);
        m.LayLaBaiRa(ref ds, ref sl, 1);
        m.LayLaBaiRa(ref ds, ref sl, 0);
        Assert.Equal(0, sl);
        Assert.Empty(ds);
    }

    // For each key, three cards whose keys are 1st < 2nd < 3rd.
    public static TheoryData<int> Khoa => new() { 0, 1, 2, 3, 4, 5, 6, 7 };

    /// <summary>
    /// Returns the cards lowest key first, so la[2] holds the greatest key, which the sort test
    /// relies on. After the id, Tao takes experience, wear and sleeve. For key 3 the wear falls
    /// from 90 to 0 because a more worn card is cheaper.
    /// </summary>
    private static TPLaBai[] BaLaTangDan(KhungThuLaBai k, int khoa) => khoa switch
    {
        0 => [k.Tao(36), k.Tao(0), k.Tao(3)],                       // ATK 500, 1200, 2500
        1 => [k.Tao(36), k.Tao(0), k.Tao(3)],                       // DEF 200, 1000, 2100
        2 => [k.Tao(36), k.Tao(0), k.Tao(3)],                       // stars 1, 4, 7
        3 => [k.Tao(0, 0, 90), k.Tao(0, 0, 30), k.Tao(0)],          // price by wear
        4 => [k.Tao(0, 5), k.Tao(0, 50), k.Tao(0, 500)],
        5 => [k.Tao(7), k.Tao(70), k.Tao(170)],
        6 => [k.Tao(0, 0, 5), k.Tao(0, 0, 50), k.Tao(0, 0, 100)],
        _ => [k.Tao(0), k.Tao(0), k.Tao(0, 0, 0, true)],           // sleeve: 0, 0, 1
    };

    [Theory]
    [MemberData(nameof(Khoa))]
    public void SortByEachKeyFlipsItsDirection(int khoa)
    {
        var k = new KhungThuLaBai();
        var m = k.trochoi.manglabai;
        var la = BaLaTangDan(k, khoa);
        // Middle, greatest, lowest: the start is in neither order, so a sort that did nothing
        // would fail both passes.
        TPLaBai[] ds = [la[1], la[2], la[0]];
        bool kieu = false;

        // A false flag sorts in descending order and comes back true, so the same call again gives
        // ascending order and false.
        m.SapXepBai(ref ds, ref kieu, khoa);
        var giam = ds.Select(l => TPMangLaBai.KhoaSapXep(l, khoa)).ToList();
        Assert.Equal(giam.OrderByDescending(x => x), giam);
        Assert.Same(la[2], ds[0]);
        Assert.True(kieu);

        m.SapXepBai(ref ds, ref kieu, khoa);
        var tang = ds.Select(l => TPMangLaBai.KhoaSapXep(l, khoa)).ToList();
        Assert.Equal(tang.Order(), tang);
        Assert.Same(la[2], ds[2]);
        Assert.False(kieu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EqualKeysComeOutReversed(bool kieu)
    {
        var k = new KhungThuLaBai();
        TPLaBai a = k.Tao(5), b = k.Tao(5), c = k.Tao(5);
        TPLaBai[] ds = [a, b, c];
        // Ties are turned round in both directions, [a, b, c] to [c, b, a]. A stable sort would
        // leave them as they were and fail here.
        k.trochoi.manglabai.SapXepBai(ref ds, ref kieu, 5);
        Assert.Equal(new[] { c, b, a }, ds);
    }

    [Fact]
    public void SleeveKeyPutsSleevedCardsFirstAndAnyOtherKeyMeansSleeve()
    {
        var k = new KhungThuLaBai();
        TPLaBai tran = k.Tao(1), boc = k.Tao(2, 0, 0, true);
        TPLaBai[] ds = [tran, boc];
        bool kieu = false;
        k.trochoi.manglabai.SapXepBai(ref ds, ref kieu, 7);
        Assert.Same(boc, ds[0]);
        ds = [tran, boc];
        // The first sort flipped the flag, so it is set back; otherwise key 42 would sort
        // ascending and put the bare card first.
        kieu = false;
        k.trochoi.manglabai.SapXepBai(ref ds, ref kieu, 42);
        Assert.Same(boc, ds[0]);
    }

    [Fact]
    public void SortingAnEmptyListOnlyFlipsTheFlag()
    {
        var m = new KhungThuLaBai().trochoi.manglabai;
        TPLaBai[] ds = [];
        bool kieu = true;
        m.SapXepBai(ref ds, ref kieu, 0);
        Assert.Empty(ds);
        Assert.False(kieu);
    }

    [Fact]
    public void ShuffleDrawsWithoutReplacementFromShrinkingRanges()
    {
        var k = new KhungThuLaBai();
        TPLaBai a = k.Tao(1), b = k.Tao(2), c = k.Tao(3), d = k.Tao(4);
        TPLaBai[] ds = [a, b, c, d];
        // Keeps the old array to show below that the shuffle hands back a new one.
        var cu = ds;
        // Each queued number is an index into the cards still left, so it must lie below the
        // shrinking upper bound: 2 < 4, 0 < 3, 1 < 2, 0 < 1.
        k.ngaunhien.QueueInts(2, 0, 1, 0);
        k.trochoi.manglabai.XaoBai(ref ds);
        // [a b c d] -> c, [a b d] -> a, [b d] -> d, [b] -> b
        Assert.Equal(new[] { c, a, d, b }, ds);
        Assert.Equal(new[] { (0, 4), (0, 3), (0, 2), (0, 1) }, k.ngaunhien.IntDraws.Select(x => (x.min, x.max)));
        Assert.NotSame(cu, ds);

        TPLaBai[] rong = [];
        k.trochoi.manglabai.XaoBai(ref rong);
        Assert.Empty(rong);
    }

    [Fact]
    public void AShuffleOfThreeDrawsThreeTimesAndItsLastDrawIsAlwaysZero()
    {
        var k = new KhungThuLaBai();
        TPLaBai a = k.Tao(1), b = k.Tao(2), c = k.Tao(3);
        TPLaBai[] ds = [a, b, c];
        k.trochoi.manglabai.XaoBai(ref ds);   // unscripted: the seeded generator draws
        Assert.Equal(new[] { (0, 3), (0, 2), (0, 1) }, k.ngaunhien.IntDraws.Select(x => (x.min, x.max)));
        // The range (0, 1) holds only 0, yet the draw is still made, so shuffling three cards
        // moves the generator on by three draws.
        Assert.Equal(0, k.ngaunhien.IntDraws[^1].value);
        // Ordering both sides by id leaves the drawn order out and shows that no card was lost or
        // doubled.
        Assert.Equal(new[] { a, b, c }.OrderBy(l => l.ma), ds.OrderBy(l => l.ma));
    }

    [Fact]
    public void CopyCarriesSavedStateAndModifiersButStartsTheDuelAfresh()
    {
        var k = new KhungThuLaBai();
        var goc = k.Tao(0, 700, 35, true);        // base 1200/1000
        goc.CapNhatGiaSoCong(-1200);
        goc.CapNhatGiaSoThu(300);
        goc.CapNhatTrangThai(false);
        goc.CapNhatAnHien(2);
        goc.CapNhatDaTanCong(true);
        goc.CapNhatDaDungKyNang(true);
        goc.CapNhatChiSo(4);
        goc.HienThiAn(true);
        goc.DiChuyen(new Engine.Vector2(100, 50));

        var ban = k.trochoi.manglabai.SaoChepLaBai(goc);
        Assert.NotSame(goc, ban);
        Assert.Equal((0, 700, 35, true), (ban.LayMaBai(), ban.LayKinhNghiem(), ban.LaySoLanSuDung(), ban.LayBocBaoVe()));
        // The modifiers travel with the copy, and the totals follow from them: 1200 - 1200 = 0
        // attack and 1000 + 300 = 1300 defence.
        Assert.Equal((-1200, 300, 0, 1300), (ban.LayGiaSoCong(), ban.LayGiaSoThu(), ban.LayTongCong(), ban.LayTongThu()));
        Assert.Equal((true, 1, false, false, 1, false, false), (ban.LayTrangThai(), ban.LayAnHien(), ban.LayDaTanCong(),
            ban.LayDaDungKyNang(), ban.chisolop, ban.htan, ban.xoaybai));
        Assert.Equal(Engine.Vector2.zero, ban.LayToaDo());
        Assert.True(k.trochoi.manglabai.SoSanhLaBai(goc, ban));
    }

    [Theory]
    // id, experience, wear, sleeve of the second card against card 0 at 100 experience, 20 wear, sleeved
    [InlineData(0, 100, 20, true, true)]
    [InlineData(1, 100, 20, true, false)]
    [InlineData(0, 101, 20, true, false)]
    [InlineData(0, 100, 21, true, false)]
    [InlineData(0, 100, 20, false, false)]
    public void CompareLooksAtKindAndSavedStateOnly(int ma, int kn, int sd, bool boc, bool bang)
    {
        var k = new KhungThuLaBai();
        var a = k.Tao(0, 100, 20, true);
        var b = k.Tao(ma, kn, sd, boc);
        // These three changes are made in all rows, so the row that expects equality also shows
        // that position, facing and modifiers are not compared.
        b.CapNhatAnHien(2);
        b.CapNhatTrangThai(false);
        b.CapNhatGiaSoCong(500);
        Assert.Equal(bang, k.trochoi.manglabai.SoSanhLaBai(a, b));
    }
}
