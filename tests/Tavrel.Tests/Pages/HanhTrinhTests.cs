using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>One run of the real game from creation: menu, settings, information pages and the exit.</summary>
public class HanhTrinhTests
{
    /// <summary>Every language-dependent picture of the pages and the board with its group.</summary>
    private static (Texture? hien, Texture[] nhom, string ten)[] AnhTheoNgonNgu(TrangThu t)
    {
        var g = t.game;
        var m = t.thucdon;
        var c = t.caidat;
        return
        [
            (m.atchudaubai.LayHinhAnh(), g.cchedodaubai, "menu duel"),
            (m.atchusoanbai.LayHinhAnh(), g.cxaydungbobai, "menu deck"),
            (m.atchucaidat.LayHinhAnh(), g.ccaidat, "menu settings"),
            (m.atchuthongtin.LayHinhAnh(), g.cthongtin, "menu information"),
            (m.atchuthoat.LayHinhAnh(), g.cthoattrochoi, "menu exit"),
            (c.atcamnhacnen.LayHinhAnh(), g.camnhacnen, "music row"),
            (c.atcloaimanhinh.LayHinhAnh(), g.cloaimanhinh, "screen row"),
            (c.atcngonngu.LayHinhAnh(), g.cngonngu, "language row"),
            (c.atgiamhieuung.LayHinhAnh(), g.cgiamhieuung, "effects row"),
            (c.atcdosang.LayHinhAnh(), g.cdosang, "brightness row"),
            (c.atctocdotrochoi.LayHinhAnh(), g.ctocdotrochoi, "speed row"),
            (c.atcco1.LayHinhAnh(), g.cco, "music yes"),
            (c.atckhong1.LayHinhAnh(), g.ckhong, "music no"),
            (c.atcco2.LayHinhAnh(), g.cco, "effects yes"),
            (c.atckhong2.LayHinhAnh(), g.ckhong, "effects no"),
            (c.atreset.LayHinhAnh(), g.cthietlapmoi, "reset"),
            (c.atcdanhgia.LayHinhAnh(), g.cdanhgia, "rate"),
        ];
    }

    private static void KiemTraNgonNgu(TrangThu t, int k)
    {
        foreach (var (hien, nhom, ten) in AnhTheoNgonNgu(t))
            Assert.True(ReferenceEquals(nhom[k], hien), ten + " shows the wrong language");
        // Help page 1 of the language, and the board's OK button.
        Assert.Same(t.game.trangthongtin[k * 3], t.thongtin.atthongtin.LayHinhAnh());
        Assert.Same(t.game.nutbangthongbao[k * 4], t.bang.nut[0].LayHinhAnh());
        Assert.Equal(k == 0 ? 272f : 410f, t.caidat.atdautich3.LayToaDo().x);
    }

    [Fact]
    public void MenuSettingsInformationAndExitFromCreation()
    {
        var t = TrangThu.VaoThucDon();
        var game = t.game;
        var menu = t.thucdon;
        var host = t.host;

        // The menu came in with its own track, the colour image and the money.
        Assert.Same(game.amnentonghop, game.backgroundMusic.clip);
        Assert.True(game.backgroundMusic.isPlaying);
        Assert.True(game.backgroundColor.activeSelf);
        Assert.Equal("Money: $10", menu.chutien);
        Assert.Equal(new Vector2(190f, 190f), menu.atnutdaubai.LayToaDo());
        Assert.Equal(new Vector2(190f, 245f), menu.atnutsoanbai.LayToaDo());
        Assert.Equal(new Vector2(190f, 420f), menu.atchuthoat.LayToaDo());
        Assert.Equal(new Vector2(170f, 0f), menu.adtentrochoi.LayToaDo());
        KiemTraNgonNgu(t, 0);

        // A tap on open ground slides the buttons out, a second one brings them back.
        t.Cham(50f, 100f);
        Assert.False(menu.thucdonhien);
        host.Ticks(21);
        Assert.Equal(0, menu.chaythucdon);
        Assert.False(menu.baochaythucdon);
        Assert.Equal(new Vector2(-270f, 190f), menu.atnutdaubai.LayToaDo());
        Assert.Equal(new Vector2(650f, 245f), menu.atnutsoanbai.LayToaDo());
        Assert.Equal(new Vector2(170f, -200f), menu.adtentrochoi.LayToaDo());
        t.Cham(50f, 100f);
        t.ChoThucDonHien();

        // Settings: the page opens once the buttons are out and knows its way back.
        t.MoTrang(menu.atnutcaidat, Tavrel.TrangCaiDat);
        var caidat = t.caidat;
        Assert.Equal(Tavrel.TrangThucDon, caidat.trangtruocdo);

        // Vietnamese and back: every page is relabelled at once.
        t.Bam(caidat.atcvietnam);
        host.Tick();
        Assert.Equal("vietnam", game.ngonngu);
        KiemTraNgonNgu(t, 1);
        t.Bam(caidat.atcenglish);
        host.Tick();
        Assert.Equal("english", game.ngonngu);
        KiemTraNgonNgu(t, 0);

        // Volume: 33 units into the track is step 1, then dragging to 200 units is step 6.
        t.Cham(175f + 33f, 80f);
        Assert.Equal(0.1f, game.kichthuocam);
        t.Giu(175f + 200f, 80f);
        t.ThaTay();
        Assert.Equal(0.6f, game.kichthuocam);
        Assert.Equal(0.6f, game.backgroundMusic.volume);
        Assert.Equal(200f / 363f * 359f * game.tile.x, caidat.tlhtdiemmau1.x, 3);

        // Brightness to the top, speed to the bottom and then to step 8.
        t.Cham(263f + 250f, 305f);
        t.ThaTay();
        Assert.Equal(10, game.dosang);
        Assert.Equal(Color.FromBytes(100, 100, 100, 50), game.diemmau.GetPixel(0, 0));
        t.Cham(263f + 24f, 340f);
        Assert.Equal(0, game.tocdogame);
        Assert.Equal(0.06f, host.Platform.time.fixedDeltaTime);
        t.Giu(263f + 200f, 340f);
        t.ThaTay();
        Assert.Equal(8, game.tocdogame);
        Assert.Equal(Tavrel.DoDaiNhip(8), host.Platform.time.fixedDeltaTime);

        // The back key saves everything and returns to the menu, which slides in again.
        t.PhimBack();
        host.Tick();
        Assert.Equal("0;6;1;english;0;10;8;1;1;", t.CaiDatDaLuu());
        t.ChoTrang(Tavrel.TrangThucDon);
        t.ChoThucDonHien();

        // Information: leaf forward through all three pages and back.
        t.MoTrang(menu.atnutthongtin, Tavrel.TrangThongTin);
        var thongtin = t.thongtin;
        Assert.Equal(Tavrel.TrangThucDon, thongtin.trangtruocdo);
        var trang = game.trangthongtin;
        (MChayAnhThuong nut, int sotrang)[] buoc =
        [
            (thongtin.nutnext, 2), (thongtin.nutnext, 3), (thongtin.nutnext, 1),
            (thongtin.nutback, 3), (thongtin.nutback, 2),
        ];
        foreach (var (nut, sotrang) in buoc)
        {
            t.Bam(nut);
            Assert.True(host.RunUntil(() => thongtin.sotrang == sotrang, 30));
            Assert.Same(trang[sotrang - 1], thongtin.atthongtin.LayHinhAnh());
            host.Tick();
            Assert.Equal(sotrang == 3, t.DaVe(game.anhbokytu[thongtin.vtbkt]));
            Assert.Equal(1, game.chisolop);
        }
        Assert.Equal("Version Tavrel 1.0.0.6", thongtin.chuphienban);

        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        t.ChoThucDonHien();

        // Exit: cancelled first, then confirmed; the game saves before it quits.
        t.Bam(menu.atnutthoat);
        t.ChoBangMo();
        Assert.Equal(TThucDon.BangThoat, t.bang.ma);
        t.TraLoi(false);
        Assert.True(host.Running);
        Assert.Equal(TThucDon.ChayDay, menu.chaythucdon);
        Assert.Equal(Tavrel.TrangThucDon, game.tranghientai);

        t.Bam(menu.atnutthoat);
        t.TraLoi(true);
        Assert.False(host.Running);
        Assert.True(host.Application.QuitRequested);
        Assert.Equal("0;6;1;english;0;10;8;2;1;", t.CaiDatDaLuu());
        Assert.Equal("0;100;2;1;", t.DaLuu("canhan"));
    }
}
