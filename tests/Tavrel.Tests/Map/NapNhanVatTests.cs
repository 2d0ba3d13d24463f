/*
 * Checks what loading puts into the world: the order of the character list, each character's cell,
 * level and look, and the shuffle of points. The first two tests enter the menu through
 * BanDoThu.VaoThucDon and read the finished list, while the cell and shuffle tests use a BanDoGia
 * world and the name test reads only the tables. Index 0 of the list is the player, indexes 1 to
 * 22 follow TPBanDo.BangNhanVat in order, and index 23, when present, is the double.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The cast of the world as loading builds it: who stands where, the double, the player's look, the shuffle.</summary>
public class NapNhanVatTests
{
    [Theory]
    [InlineData(0, 24)]
    [InlineData(1, 23)]
    [InlineData(2, 23)]
    public void TheListHoldsEveryCharacterAtItsPlaceAndTheDoubleInSomeRuns(int haiban, int soluong)
    {
        // The first argument decides about the double: 0 adds it behind the player and the 22
        // table entries, which makes 24, while 1 and 2 leave 23. Experience of 100 is below the
        // 1024 at which the player's look changes, so look 0 is expected below.
        var t = BanDoThu.VaoThucDon(haiban, g => g.diemkinhnghiem = 100);
        var nv = t.bando.nhanvat;
        Assert.Equal(soluong, nv.Length);
        for (int i = 0; i < nv.Length; i++) Assert.Equal(i + 1, nv[i].LayMaNhanVat());
        Assert.Equal((0, 1), (t.bando.nvchinh, t.bando.machon));

        var nguoi = nv[0];
        Assert.Contains(nguoi.LayToaDo(), TPBanDo.DiemXuatPhat);
        Assert.DoesNotContain(nguoi.LayToaDo(), TPBanDo.BangNhanVat.Select(d => d.toado));
        Assert.Equal((false, 0, 0, 1), (nguoi.kichhoat, nguoi.LayKieuChon(), nguoi.vtdohoa, nguoi.LayCapDoNhanVat()));

        for (int k = 0; k < TPBanDo.BangNhanVat.Length; k++)
        {
            var d = TPBanDo.BangNhanVat[k];
            var c = nv[k + 1];
            // Table entry k stands at list index k + 1 and its look carries the same number, since
            // 0 is the player's first look.
            Assert.Equal((d.toado, d.capdo, d.kieuchon, k + 1, true), (c.LayToaDo(), c.LayCapDoNhanVat(), c.LayKieuChon(), c.vtdohoa, c.kichhoat));
            Assert.False(t.bando.GetCollision((int)c.ViTriNhanVat().x, (int)c.ViTriNhanVat().y));
        }

        if (soluong == 24)
        {
            var hai = nv[23];
            Assert.Equal((24, 6, 0, 1, true), (hai.LayMaNhanVat(), hai.LayCapDoNhanVat(), hai.vtdohoa, hai.LayKieuChon(), hai.kichhoat));
            Assert.Equal(nguoi.LayTenNhanVat(), hai.LayTenNhanVat());
            Assert.Contains(hai.LayToaDo(), TPBanDo.DiemXuatPhat);
            Assert.NotEqual(nguoi.LayToaDo(), hai.LayToaDo());
        }
    }

    [Theory]
    [InlineData(1023.9, 0)]
    [InlineData(1024.0, 23)]
    public void ThePlayersSecondLookFromTheStart(double kinhnghiem, int vtdohoa)
    {
        // The limit itself counts: 1023.9 still gives look 0, and 1024.0 gives 23, one past the
        // last look of the table.
        var t = BanDoThu.VaoThucDon(0, g => g.diemkinhnghiem = kinhnghiem);
        Assert.Equal(vtdohoa, t.bando.nhanvat[0].vtdohoa);
        Assert.Equal(0, t.bando.nhanvat[23].vtdohoa); // the double keeps the first look
    }

    [Fact]
    public void TheTableCellsAreTheOnesTheCellRuleGives()
    {
        var m = new BanDoGia(100, 100);
        int[][] o =
        [
            [4, 17], [4, 8], [69, 20], [25, 80], [45, 97], [12, 51], [32, 66], [9, 78], [62, 93], [92, 20], [11, 43],
            [94, 25], [76, 47], [84, 9], [42, 36], [63, 60], [93, 77], [20, 24], [23, 50], [63, 8], [83, 65], [77, 93],
        ];
        for (int k = 0; k < o.Length; k++)
            Assert.Equal(new Vector2(o[k][0], o[k][1]), m.bando.ViTri2DFromIso(TPBanDo.BangNhanVat[k].toado));
        int[][] xp = [[6, 6], [29, 35], [42, 24], [70, 8], [5, 70], [30, 85], [10, 89], [84, 93], [79, 65], [84, 48], [92, 7], [57, 11]];
        for (int k = 0; k < xp.Length; k++)
            Assert.Equal(new Vector2(xp[k][0], xp[k][1]), m.bando.ViTri2DFromIso(TPBanDo.DiemXuatPhat[k]));
    }

    [Fact]
    public void TheShuffleDrawsEachPlaceFromThePointsLeft()
    {
        var r = new ScriptedRandom(1).QueueInts(2, 0, 1, 0);
        var m = new BanDoGia(random: r);
        var p = new[] { new Vector2(1, 1), new Vector2(2, 2), new Vector2(3, 3), new Vector2(4, 4) };
        int truoc = r.IntDraws.Count;
        // Each draw is an index into the points not yet taken. From 1 2 3 4 the draw 2 takes 3,
        // from 1 2 4 the draw 0 takes 1, from 2 4 the draw 1 takes 4, and 2 is left, so the upper
        // bounds fall from 4 to 1.
        var kq = m.bando.XaoTronMangVector(p);
        Assert.Equal(new[] { p[2], p[0], p[3], p[1] }, kq);
        Assert.Equal(new[] { 4, 3, 2, 1 }, r.IntDraws.Skip(truoc).Select(d => d.max));
        Assert.Equal(new Vector2(1, 1), p[0]); // the argument is left as it was
        Assert.Equal([new Vector2(7, 7)], m.bando.XaoTronMangVector([new Vector2(7, 7)]));
        Assert.Empty(m.bando.XaoTronMangVector([]));
        var muoihai = m.bando.XaoTronMangVector(TPBanDo.DiemXuatPhat);
        // Sorting both sides removes the drawn order, so a lost or doubled point would show.
        Assert.Equal(TPBanDo.DiemXuatPhat.OrderBy(v => v.x), muoihai.OrderBy(v => v.x));
    }

    [Fact]
    public void EveryCharacterHasANameInBothLanguages()
    {
        var ten = TPBanDo.BangNhanVat.Select(d => d.ten).Append(TPBanDo.TenNguoiChoi).ToList();
        Assert.All(ten, x => Assert.Equal(2, x.Split(';').Length));
        Assert.Equal(ten.Count, ten.Distinct().Count());
        Assert.Equal("Brask the Ferryman", BDNhanVat.TenTheoNgonNgu(ten[0], "english"));
        Assert.Equal("Lái đò Brask", BDNhanVat.TenTheoNgonNgu(ten[0], "vietnam"));
    }
}
