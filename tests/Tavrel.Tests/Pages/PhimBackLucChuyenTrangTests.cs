namespace Tavrel.Game.Tests;

/// <summary>
/// A page is still polled while it fades out, but its tick is held still, so its back key is caught
/// and not acted on. Such a press belongs to no visit: coming back to the page later, by whatever
/// route, must not send the player off it again.
/// </summary>
public class PhimBackLucChuyenTrangTests
{
    private static string TraLoiCuaHang(int k) => GiaoThuc.TraLoiTuyChon(TBanDo.BangThaoTac2, k);

    /// <summary>
    /// On the pages that show the profile and card panels, runs until both have finished turning: those
    /// pages ignore the back key meanwhile.
    /// </summary>
    private static void ChoBangYen(BoSuuTapThu t)
    {
        if (t.game.tranghientai is not (Tavrel.TrangXayDung or Tavrel.TrangDoiBai or Tavrel.TrangKetHopBai or Tavrel.TrangMuaBai)) return;
        Assert.True(t.host.RunUntil(() => !t.game.kttcanhan.DangHoatDong() && !t.game.kttlabai.DangHoatDong(), 300));
    }

    private static void VaoBanDo(BoSuuTapThu t)
    {
        t.DenTrang(Tavrel.TrangBanDo);
        t.game.sdtbando.ThietLapMoi();
        t.host.Tick();
    }

    private static void VaoCaiDat(BoSuuTapThu t)
    {
        t.DenTrang(Tavrel.TrangCaiDat);
        t.game.sdtcaidat.ThietLapMoi(Tavrel.TrangThucDon);
        t.host.Tick();
    }

    private static void VaoThongTin(BoSuuTapThu t)
    {
        t.DenTrang(Tavrel.TrangThongTin);
        t.game.sdtthongtin.ThietLapMoi(Tavrel.TrangThucDon);
        t.host.Tick();
    }

    /// <summary>
    /// For each page: how the test stands on it, how the player leaves it for which page, and how they
    /// come back. The returns from the machines and the shops run no entry code of the page returned to.
    /// </summary>
    private static (Action<BoSuuTapThu> vao, Action<BoSuuTapThu> roi, string den, Action<BoSuuTapThu> quaylai) Duong(string trang) =>
        trang switch
        {
            Tavrel.TrangXayDung => (t => t.VaoXayDung(), t => t.Chon(XDDieuHuong.NutDoiBai), Tavrel.TrangDoiBai, t => t.PhimBack()),
            Tavrel.TrangDoiBai => (t => { t.VaoXayDung(); t.VaoDoiBai(Tavrel.TrangXayDung); }, t => t.PhimBack(),
                Tavrel.TrangXayDung, t => t.Chon(XDDieuHuong.NutDoiBai)),
            Tavrel.TrangKetHopBai => (t => { t.VaoXayDung(); t.VaoKetHop(Tavrel.TrangXayDung); }, t => t.PhimBack(),
                Tavrel.TrangXayDung, t => t.Chon(XDDieuHuong.NutKetHop)),
            Tavrel.TrangMuaBai => (t => { VaoBanDo(t); t.VaoMuaBai(); }, t => t.PhimBack(),
                Tavrel.TrangBanDo, t => t.Chon(TraLoiCuaHang(0))),
            Tavrel.TrangDoiVali => (t => { VaoBanDo(t); t.VaoDoiVali(); }, t => t.PhimBack(),
                Tavrel.TrangBanDo, t => t.Chon(TraLoiCuaHang(1))),
            Tavrel.TrangBanDo => (VaoBanDo, t => t.Chon(TraLoiCuaHang(0)), Tavrel.TrangMuaBai, t => t.PhimBack()),
            Tavrel.TrangCaiDat => (VaoCaiDat, t => t.PhimBack(), Tavrel.TrangThucDon, t => t.Chon(TThucDon.NutCaiDat)),
            Tavrel.TrangThongTin => (VaoThongTin, t => t.PhimBack(), Tavrel.TrangThucDon, t => t.Chon(TThucDon.NutThongTin)),
            _ => throw new ArgumentOutOfRangeException(nameof(trang)),
        };

    [Theory]
    [InlineData(Tavrel.TrangXayDung)]
    [InlineData(Tavrel.TrangDoiBai)]
    [InlineData(Tavrel.TrangKetHopBai)]
    [InlineData(Tavrel.TrangMuaBai)]
    [InlineData(Tavrel.TrangDoiVali)]
    [InlineData(Tavrel.TrangBanDo)]
    [InlineData(Tavrel.TrangCaiDat)]
    [InlineData(Tavrel.TrangThongTin)]
    public void ABackPressWhileThePageDarkensDoesNotSendThePlayerOffItOnTheNextVisit(string trang)
    {
        var (vao, roi, den, quaylai) = Duong(trang);
        var t = BoSuuTapThu.Moi();
        vao(t);
        ChoBangYen(t);
        roi(t);
        t.host.Ticks(2);
        // The old page is shown and polled while the screen darkens towards the next one.
        Assert.Equal((trang, den), (t.game.tranghientai, t.game.trangtruocdo));
        t.PhimBack();
        t.ChoTrang(den);
        Assert.Equal(den, t.game.tranghientai);

        ChoBangYen(t);
        quaylai(t);
        t.ChoTrang(trang);
        t.host.Ticks(30);
        Assert.Equal((trang, trang), (t.game.tranghientai, t.game.trangtruocdo));
    }

    [Fact]
    public void ABackPressWhileTheNextPageLightensStillLeavesItOnceItRuns()
    {
        var t = BoSuuTapThu.Moi();
        VaoBanDo(t);
        t.Chon(TraLoiCuaHang(1));
        Assert.True(t.host.RunUntil(() => t.game.tranghientai == Tavrel.TrangDoiVali, 100));
        Assert.True(t.game.huquaman.chay > 0);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
    }
}
