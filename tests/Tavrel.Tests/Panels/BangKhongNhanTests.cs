namespace Tavrel.Game.Tests;

/// <summary>The card panel on the pages that show it without passing it input.</summary>
public class BangKhongNhanTests
{
    [Theory]
    // page, whether the panel answers presses there
    [InlineData(Tavrel.TrangXayDung, true)]
    [InlineData(Tavrel.TrangDoiBai, false)]
    [InlineData(Tavrel.TrangKetHopBai, false)]
    [InlineData(Tavrel.TrangMuaBai, false)]
    public void OnlyDeckBuildingPassesThePanelItsPresses(string trang, bool nhan)
    {
        var t = BoSuuTapThu.Moi();
        var panel = t.game.kttlabai;
        t.DatBo(t.CacLaBai(1, 2, 3));
        switch (trang)
        {
            case Tavrel.TrangXayDung: t.VaoXayDung(); break;
            case Tavrel.TrangDoiBai: t.VaoDoiBai(); break;
            case Tavrel.TrangKetHopBai: t.VaoKetHop(); break;
            default: t.VaoMuaBai(); break;
        }
        // A card whose description is taller than the frame, so the frame offers its arrows.
        Assert.Contains(Enumerable.Range(0, 171), m => { panel.NapLaBai(t.LaBai(m)); return panel.khungcuaso.cuondung; });
        Assert.True(t.host.RunUntil(() => !panel.DangHoatDong() && !t.game.kttcanhan.DangHoatDong(), 100));
        Assert.Equal(1, t.game.chisolop);

        // A press on the card's picture: enlarged only where the panel takes input.
        var anh = panel.toado;
        var (px, py) = t.DiemManHinh(anh.x + 30f, anh.y + 40f);
        t.host.Frame(0.001f, t.host.TapAt(px, py));
        Assert.Equal(nhan, panel.baophong);
        t.ThaTay();
        Assert.False(panel.baophong);

        // The down arrow held for a while: the text scrolls only there too.
        var cuon = panel.khungcuaso.toadocuon;
        var mui = panel.khungcuaso.nut[1];
        t.ChamVao(mui);
        for (int i = 0; i < 10; i++) t.Giu(mui.LayToaDo().x + 2f, mui.LayToaDo().y + 2f);
        t.ThaTay();
        t.host.Ticks(5);
        Assert.Equal(nhan, panel.khungcuaso.toadocuon != cuon);
        Assert.Equal(1, t.game.chisolop);
    }
}
