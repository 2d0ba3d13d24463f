using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class HanhTrinhBoSuuTapTests
{
    private static string Anh(Tavrel g) => string.Join("|",
        Bo(g.bobai), Bo(g.vali), Bo(g.baidoi), Bo(g.kethop),
        Engine.GameMath.Format(g.sotien), Engine.GameMath.Format(g.diemkinhnghiem), g.sltrangvali,
        g.sllbbobai, g.sllbvali, g.sllbbaidoi, g.sllbkethop);

    private static string Bo(TPLaBai[] ds) => string.Join(",", ds.Select(l =>
        $"{l.LayMaBai()}/{l.LayKinhNghiem()}/{l.LaySoLanSuDung()}/{(l.LayBocBaoVe() ? 1 : 0)}/{Engine.GameMath.Format(l.LayGiaTien())}"));

    [Fact]
    public void ANewGameBuildsItsDeckShopsRunsBothMachinesAndComesBackTheSameAfterARestart()
    {
        using var dir = new TempDir();
        string tep = Path.Combine(dir.Path, Engine.FilePreferences.DefaultFileName);
        var t = BoSuuTapThu.Moi(new Engine.FilePreferences(tep, new ListLog()));
        var g = t.game;
        g.sotien = 300;

        // The menu's "Build Deck" opens deck building.
        Assert.True(t.host.RunUntil(() => g.sdtthucdon.chaythucdon == TThucDon.ChayDay && !g.sdtthucdon.baochaythucdon, 200));
        t.Bam(g.sdtthucdon.atnutsoanbai);
        t.ChoTrang(Tavrel.TrangXayDung);
        t.TraLoiNeuMo();
        t.host.Ticks(15);

        // Build: a card to the suitcase by dragging, a sort, a sleeve.
        t.Keo(g.bobai[0], 200f, 410f);
        Assert.Equal((39, 1), (g.sllbbobai, g.sllbvali));
        t.Chon("sxbaidung-0");
        t.Chon("btcbaidung3-1");
        Assert.True(g.bobai[3].LayBocBaoVe());

        // Five cards into the exchange slots, five of one id into the fusion slots (the starting deck
        // holds no five alike, so the suitcase is given them).
        for (int i = 0; i < 5; i++) t.Chon("btcbaidung0-3");
        for (int i = 0; i < 5; i++) g.manglabai.ThemLaBaiVao(ref g.vali, ref g.sllbvali, t.LaBai(45, 100 * i, 10 * i));
        t.vali.NapLaiBo();
        t.Bam(t.vali.nutnext);
        for (int i = 0; i < 5; i++) t.Chon("btcbaivali1-4");
        Assert.Equal((6, 6), (g.sllbbaidoi, g.sllbkethop));
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);

        // The map's merchants and machines.
        t.VaoMuaBai();
        t.ChamVao(g.sdtmuabai.atvatpham[0]);
        t.ChamVao(g.sdtmuabai.atvatpham[0]);
        t.host.Tick();
        Assert.True(g.sdtmuabai.anvatpham[0]);
        t.VaoDoiVali();
        t.ChamVao(g.sdtdoivali.atvatpham[0]);
        t.ChamVao(g.sdtdoivali.atvatpham[0]);
        t.host.Tick();
        Assert.Equal(4, g.sltrangvali);
        t.VaoDoiBai();
        t.Chon("dlbdoilabai");
        Assert.True(t.host.RunUntil(() => !g.sdtdoibai.bhu, 200));
        t.VaoKetHop();
        t.Chon("khbkethoplabai");
        Assert.True(t.host.RunUntil(() => !g.sdtkethopbai.bhu, 200));
        Assert.Equal((45, 1000), (g.kethop[0].LayMaBai(), g.kethop[0].LayKinhNghiem()));

        // Leaving deck building saves everything.
        t.VaoXayDung(Tavrel.TrangBanDo);
        t.TraLoiNeuMo();
        t.host.Ticks(15);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
        string truoc = Anh(g);

        // A new run reads the saved file from disk.
        var lai = BoSuuTapThu.Moi(new Engine.FilePreferences(tep, new ListLog()));
        Assert.Equal(truoc, Anh(lai.game));
        Assert.Equal(-1, lai.game.baidoi.Skip(1).FirstOrDefault()?.LayMaBai() ?? -1);
    }
}
