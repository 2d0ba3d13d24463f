namespace Tavrel.Game.Tests;

/// <summary>
/// A card the player plays in a duel is a copy of a deck card; playing it wears the deck card itself
/// (experience and wear up by one), which is what the next save keeps.
/// </summary>
public class MonBaiTrongBoTests
{
    [Theory]
    // card, its button, sleeved, whether the deck card wears
    [InlineData(0, SCNBaiTrenTay.NutDung, false, true)]  // a monster summoned
    [InlineData(0, SCNBaiTrenTay.NutUp, false, true)]    // a monster set
    [InlineData(61, SCNBaiTrenTay.NutUp, false, true)]   // a spell set
    [InlineData(74, SCNBaiTrenTay.NutUp, false, true)]   // a trap set
    [InlineData(0, SCNBaiTrenTay.NutDung, true, true)]   // sleeved: experience only
    [InlineData(0, SCNBaiTrenTay.NutVut, false, false)]  // a discard wears nothing
    public void APlayFromTheHandWearsTheFirstDeckCardAlikeAndADiscardNothing(int ma, int nut, bool boc, bool mon)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        var g = d.trochoi;
        // Fillers with experience, so no fresh card matches them; the card under test three times: once
        // in another state, then twice alike, of which only the first may wear.
        var bo = Enumerable.Range(0, 40).Select(j => new LaBaiLuu(4, 100 + j, 3, false)).ToArray();
        bo[10] = new LaBaiLuu(ma, 5, 7, boc);
        bo[20] = new LaBaiLuu(ma, 9, 7, boc);
        bo[30] = new LaBaiLuu(ma, 9, 7, boc);
        g.bobai = bo.Select(l =>
        {
            var b = g.dnlabai.TaoLaBai(l.ma);
            b.CapNhatLaBai(l.kinhnghiem, l.mon, l.boc);
            return b;
        }).ToArray();
        g.sllbbobai = 40;

        // Seven in hand, so a discard is offered too: the copy of deck card 20 first.
        var tay = d.san.bbtrentayn;
        tay.bb = [g.manglabai.SaoChepLaBai(g.bobai[20]), .. Enumerable.Range(0, 6).Select(_ => d.Bai(4))];
        tay.slb = tay.bb.Length;
        tay.NapLaiBo();
        d.ChamBai(tay.bb[0]);
        Assert.True(tay.baohiennut[nut], "the button is not offered");
        d.ChamNut(tay.nutthaotacbai[nut]);
        d.ChoYen();
        Assert.Equal(6, tay.slb);

        var sau = bo.ToArray();
        if (mon) sau[20] = bo[20] with { kinhnghiem = 10, mon = boc ? 7 : 8 };
        Assert.Equal(sau, PhienChoi.Doc(g.bobai));
    }
}
