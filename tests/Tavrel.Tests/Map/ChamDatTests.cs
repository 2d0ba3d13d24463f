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
        // The ground of the cell the tap picks: on raised ground that is the raised cell in front.
        var o = bd.ViTriTileChiDiem(dich);
        Assert.Equal(dich + new Vector2(0f, bd.HeightTotalTile((int)o.x, (int)o.y)), t.nguoichoi.tddiemden);
    }

    [Theory]
    [InlineData(1280, 960)]
    [InlineData(1000, 600)]
    public void OnAnyScreenATapReachesTheMapPointUnderItAndTheDrawingFollowsTheScale(int rong, int cao)
    {
        var t = BanDoThu.VaoBanDo(rong: rong, cao: cao);
        var g = t.game;
        var nv = t.bando.nhanvat[1];
        nv.tdnhanvat = t.nguoichoi.LayToaDo() + new Vector2(96f, 48f);
        t.host.Tick();
        // The character's box: its point (25, 70) on its position, scaled and centred like every picture.
        var v = t.bando.camera.GetViewport();
        var ve = t.host.Renderer.Calls.Single(c => c.texture == g.bonhanvat[1]).Bounds;
        float h = t.bando.HeightTotalTile((int)nv.ViTriNhanVat().x, (int)nv.ViTriNhanVat().y);
        Assert.Equal((nv.LayToaDo().x - 25f - v.x) * g.tile.x + g.gstoado.x, ve.x, 2);
        Assert.Equal((nv.LayToaDo().y - 70f - h - v.y) * g.tile.y + g.gstoado.y, ve.y, 2);
        Assert.Equal(51f * g.tile.x, ve.width, 2);

        t.ChamNhanVat(nv);
        t.host.Tick(); // the key written in the frame is read in the next tick
        Assert.Equal(nv.LayMaNhanVat(), t.bando.madoituongchi);
        var dich = t.nguoichoi.LayToaDo() + new Vector2(-64f, 10f);
        t.ChamBanDo(dich);
        Assert.Equal(dich, t.bando.chidiem.toadochisbd);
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

    [Theory]
    [InlineData(32f, -200f)]    // above the world's top corner: only cells outside the grid lie there
    [InlineData(-300f, 100f)]   // left of column 0, inside the view
    [InlineData(600f, 460f)]    // in view, beyond the last column of a small world
    public void ATapThatPicksNoCellMovesNobodyButStillMarksAndClearsTheName(float x, float y)
    {
        var m = new BanDoGia(6, 6);
        var nv = m.DatNhanVat(BanDoGia.TamO(2, 2));
        m.Camera(-320f, -240f);
        m.Ve();
        var p = new Vector2(x, y);
        Assert.Equal(new Vector2(-1f, -1f), m.bando.ViTriTileChiDiem(p));
        m.bando.ndthongtin = "Ana Vell|Level:3";
        m.bando.NapChiDiem(p);
        Assert.False(nv[0].bbuocdi);
        Assert.Equal(BanDoGia.TamO(2, 2), nv[0].LayToaDo());
        Assert.False(m.bando.chidiem.chidiem.KetThuc());
        Assert.Equal(p, m.bando.chidiem.toadochisbd);
        Assert.Equal(GiaoThuc.Rong, m.bando.ndthongtin);
    }

    [Fact]
    public void ThePageChangeFreezesTheMarkerAndItsRunGoesOnBackOnTheMap()
    {
        var t = BanDoThu.VaoBanDo();
        var chi = t.bando.chidiem.chidiem;
        t.ChamBanDo(t.nguoichoi.LayToaDo() + new Vector2(60f, 30f));
        t.host.Ticks(2);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.False(chi.KetThuc());
        var dung = (chi.hoatcanh, chi.bienchay);
        t.host.Ticks(30);
        Assert.Equal(dung, (chi.hoatcanh, chi.bienchay)); // no map tick while the menu is current

        Assert.True(t.host.RunUntil(() => t.game.sdtthucdon.chaythucdon == TThucDon.ChayDay, 100));
        t.BamNut(t.game.sdtthucdon.atnutdaubai);
        t.ChoTrang(Tavrel.TrangBanDo);
        // The entry neither stopped nor restarted it: it is on from the frame it had reached.
        Assert.False(chi.KetThuc());
        Assert.True(chi.hoatcanh >= dung.hoatcanh);
        Assert.True(t.host.RunUntil(() => chi.KetThuc(), 10));
    }
}
