using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>Taps on the ground at each input layer, and the tap marker they show.</summary>
public class ChamDatTests
{
    [Fact]
    public void AGroundTapAtLayerOneMarksThePointClearsTheNameAndSendsThePlayer()
    {
        var t = BanDoThu.VaoBanDo();
        var bd = t.bando;
        bd.ndthongtin = "Somebody|Level:3";
        var dich = t.nguoichoi.LayToaDo() + new Vector2(40f, 20f);
        t.ChamBanDo(dich);
        Assert.Equal(GiaoThuc.Rong, bd.ndthongtin);
        Assert.False(bd.chidiem.chidiem.KetThuc());
        Assert.Equal(dich, bd.chidiem.toadochisbd);
        Assert.True(t.nguoichoi.bbuocdi);
        var o = bd.ViTri2DFromIso(dich);
        Assert.Equal(dich + new Vector2(0f, bd.HeightTotalTile((int)o.x, (int)o.y)), t.nguoichoi.tddiemden);
    }

    [Fact]
    public void AGroundTapWhileABoardIsOpenDoesNothing()
    {
        var t = BanDoThu.VaoBanDo();
        t.trang.BatTuyChonThaoTac1(2);
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.coche.DangChay, 100));
        var truoc = t.nguoichoi.LayToaDo();
        t.Cham(40f, 400f); // away from the board
        t.host.Ticks(5);
        Assert.True(t.bando.chidiem.chidiem.KetThuc());
        Assert.False(t.nguoichoi.bbuocdi);
        Assert.Equal(truoc, t.nguoichoi.LayToaDo());
    }

    [Fact]
    public void TheMarkerPlaysItsFiveFramesOnceAndStaysOnItsWorldPoint()
    {
        var t = BanDoThu.VaoBanDo();
        var bd = t.bando;
        var chi = bd.chidiem;
        var dich = t.nguoichoi.LayToaDo() + new Vector2(120f, 40f);
        t.ChamBanDo(dich);
        var khung = new List<Texture?>();
        for (int i = 0; i < 12 && !chi.chidiem.KetThuc(); i++)
        {
            khung.Add(chi.chidiem.anhhienthi);
            // Placed in the tick before the camera follows the walking player.
            var v = bd.camera.GetViewport();
            t.host.Tick();
            Assert.Equal(dich - new Vector2(v.x, v.y) - chi.toadotam, chi.chidiem.LayToaDo());
        }
        // Two ticks a frame, ten in all (the tap is read after its frame's tick).
        Assert.Equal(10, khung.Count);
        Assert.NotEqual(0f, bd.camera.GetViewport().x);
        Assert.Equal(t.game.chidiembando, khung.Distinct());
        Assert.True(chi.chidiem.KetThuc());
        t.host.Tick();
        Assert.False(t.DaVe(t.game.chidiembando[0]));
    }

    [Fact]
    public void ATapWhileTheMarkerRunsMovesItAndItGoesOnFromItsFrame()
    {
        var m = new BanDoGia();
        m.DatNhanVat(BanDoGia.TamO(5, 5));
        var chi = m.bando.chidiem;
        chi.NapChiDiem(new Vector2(100f, 100f));
        for (int i = 0; i < 5; i++) chi.HoatDong();
        var khung = chi.chidiem.hoatcanh;
        m.bando.NapChiDiem(new Vector2(200f, 150f));
        Assert.Equal(khung, chi.chidiem.hoatcanh);
        Assert.Equal(new Vector2(200f, 150f) - chi.toadotam, chi.chidiem.LayToaDo());
        int conlai = 0;
        while (!chi.chidiem.KetThuc() && conlai < 20) { chi.HoatDong(); conlai++; }
        Assert.Equal(5, conlai);

        // A tap that reaches the map with the key already taken (a character's) leaves the marker be.
        m.game.luachon = "nv2-2";
        m.bando.NapChiDiem(new Vector2(300f, 150f));
        Assert.True(chi.chidiem.KetThuc());
        Assert.Equal(new Vector2(200f, 150f), chi.toadochisbd);
    }
}
