using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>Random taps all over the map: nobody ever stands on a blocked cell or off the grid, and the layer always comes back.</summary>
public class BanDoNgauNhienTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomTapsKeepEveryCharacterOnWalkableGround(int seed)
    {
        var t = BanDoThu.VaoBanDo(0, random: new NgauNhienTheoKhoang(seed));
        var bd = t.bando;
        var r = new Random(seed);
        for (int i = 0; i < 1500; i++)
        {
            if (t.bangtuychon.TinhTrangHienThi() || t.bangthongbao.TinhTrangHienThi())
            {
                // A board opened by a character's second tap: the back key closes it unanswered.
                if (!t.bangtuychon.coche.DangChay && !t.bangthongbao.coche.DangChay) t.PhimBack();
                else t.host.Tick();
            }
            else if (r.Next(4) == 0)
            {
                // A character standing under the page buttons is not tapped: the tap would open a page.
                var nv = bd.nhanvat[r.Next(1, bd.nhanvat.Length)];
                var hop = nv.HopCham();
                if (nv.InCamera() && hop.x + hop.width / 2f < 540f) t.ChamNhanVat(nv);
                else t.host.Tick();
            }
            // Anywhere but the three page buttons in the top-right corner.
            else t.Cham(r.Next(0, 540), r.Next(0, 480));
            t.host.Ticks(r.Next(0, 30));

            Assert.Equal(Tavrel.TrangBanDo, t.game.tranghientai);
            foreach (var n in bd.nhanvat)
            {
                var (hang, cot) = TPBanDo.OCuaDiem(n.LayToaDo());
                Assert.True(bd.TileInTheMap(hang, cot) && !bd.GetCollision(hang, cot), $"character {n.LayMaNhanVat()} on ({hang}, {cot})");
            }
        }
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.TinhTrangHienThi() && !t.bangthongbao.TinhTrangHienThi()
            && !t.bando.bandonho.nen.DangHoatDong(), 200));
        t.host.Tick();
        Assert.Equal(1, t.game.chisolop);
    }
}
