using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The panels as the real loading builds them, with the repository's pictures and fonts.</summary>
public class NapBangTests
{
    [Fact]
    public void LoadingBuildsBothPanelsAndShowsTheCardBackAtTheHandOver()
    {
        var (host, game) = TroChoiThu.Tao(1280, 960);
        host.Tick(host.TapAt(1f, 1f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon, 2000));

        var thongtin = game.kttlabai;
        Assert.StartsWith("Experience: 0|Status: New 100%|", thongtin.chunhanh);
        Assert.Equal(game.labaiup.LayThongTinBiAn(), thongtin.chuchitiet);
        // Both texts were rendered with the real 15-pixel font: the short one fills its frame,
        // the secret text wraps onto several lines of 16 pixels within 179.
        Assert.Equal((148, 71), (game.anhbokytu[3].width, game.anhbokytu[3].height));
        var chitiet = game.anhbokytu[4];
        Assert.Equal(183, chitiet.width);
        Assert.True(chitiet.height > 2 * 16 + 4);
        Assert.Same(chitiet, thongtin.khungcuaso.anoidunggoc);

        // The collection pages render the profile text as they build their widgets.
        Assert.NotSame(game.diemrong, game.anhbokytu[5]);
        Assert.StartsWith("Level: 1|Exp: 0/4|Total cards: 40|", game.kttcanhan.chuhienthi);
    }

    [Theory]
    [InlineData("english")]
    [InlineData("vietnam")]
    public void EveryCardsTextsFitThePanelWithoutBeingCut(string ngonngu)
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick(host.TapAt(1f, 1f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon, 2000));
        game.ngonngu = ngonngu;

        var cat = new List<string>();
        for (int ma = -1; ma <= 170; ma++)
        {
            var la = game.dnlabai.TaoLaBai(ma);
            // The longest short text: most experience, a sleeve and a price with a decimal.
            la.CapNhatLaBai(3000, 33, true);
            game.kttlabai.NapLaBai(la);
            if (game.bokytu[3].baotran) cat.Add(ma + " short");
            if (game.bokytu[4].baotran) cat.Add(ma + " detail");
        }
        Assert.Empty(cat);
    }
}
