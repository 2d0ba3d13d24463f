namespace Tavrel.Game.Tests;

public class NutQuaiVatTests
{
    [Theory]
    // card, has attacked, a machine monster stands (card 51's skill asks for one), attacks barred by the
    // first turn or by the lock; then attack, switch, skill, tribute and the first shown button's x
    [InlineData(51, true, true, "", false, false, true, true, 135)]
    [InlineData(51, true, false, "", false, false, false, true, 174)]
    [InlineData(0, true, true, "", false, false, false, true, 174)]
    [InlineData(0, false, true, "luotdau", false, true, false, true, 135)]
    [InlineData(0, false, true, "", true, true, false, true, 96)]
    [InlineData(51, false, true, "", true, true, true, true, 57)]
    [InlineData(51, false, true, "phongtoa", false, true, true, true, 96)]
    [InlineData(52, false, true, "", true, true, false, true, 96)]
    [InlineData(52, false, true, "phongtoa", false, true, false, true, 135)]
    public void The_buttons_follow_the_monsters_attack_its_kind_its_skill_and_the_attack_bar(int ma, bool datancong, bool coMay,
        string cam, bool tancong, bool tuthe, bool kynang, bool hiente, int x)
    {
        var d = SanChoiThu.Tao().BatDau().BanTrong();
        d.san.luotdau = cam == "luotdau";
        d.san.phongtoam = cam == "phongtoa" ? 1 : 0;
        d.QuaiVatNguoi(ma, datancong: datancong);
        if (coMay) d.QuaiVatMay(0);
        var qv = d.san.bbquaivatn;
        d.ChamBai(qv.bb[0]);
        Assert.Equal([tancong, tuthe, kynang, hiente], qv.baohiennut);
        int dau = Array.IndexOf(qv.baohiennut, true);
        Assert.Equal(x, (int)qv.nutthaotacbai[dau].LayToaDo().x);
        Assert.Equal(239, (int)qv.nutthaotacbai[dau].LayToaDo().y);
    }
}
