namespace Tavrel.Game.Tests;

/// <summary>
/// Traps sprung against an attack waiting in the trap window: what they do to the attack, the
/// attacker and the field, for the machine answering the human and the human answering the machine.
/// </summary>
public class CamBayTests : IClassFixture<BanThu>
{
    private const bool Nguoi = true, May = false;
    private readonly BanThu ban;

    public CamBayTests(BanThu banthu) => ban = banthu;

    private void ChoXong(bool nguoi, int ma)
    {
        ban.ChoYen();
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        Assert.Contains(ma, ban.MaBaiChet(nguoi));
    }

    private TPLaBai KeTanCong(bool nguoi) => ban.Ben(nguoi).QuaiVat[0];

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void RedChainCancelsTheAttackAndTakesSevenHundredFromTheSavedAttack(bool nguoi)
    {
        // The attacker had +300 before the battle and +100 for the battle: it is left at −400.
        ban.MoiTranDau().QuaiVat(!nguoi, ban.GiaSo(1, 300, 0)).QuaiVat(nguoi, 2).DangTanCong(!nguoi, 0, 0, 100);
        ban.san.trituenhantao.sltancong = 2;
        ban.DungCamBay(nguoi, 73);
        Assert.Equal(-1, ban.Ben(!nguoi).ViTriTanCong);
        Assert.Equal((-400, 0), (KeTanCong(!nguoi).LayGiaSoCong(), KeTanCong(!nguoi).LayGiaSoThu()));
        Assert.True(KeTanCong(!nguoi).LayDaTanCong());
        // The machine's attack step is counted by the human's trap, not by a battle that never comes.
        Assert.Equal(nguoi ? 1 : 2, ban.san.trituenhantao.sltancong);
        ChoXong(nguoi, 73);
    }

    [Fact]
    public void MirrorHalvesTheAttackersBaseAttackForTheRestOfTheDuel()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 12).QuaiVat(May, 2).DangTanCong(Nguoi, 0, 0, 100);
        ban.DungCamBay(May, 76);
        Assert.Equal(0, ban.Ben(Nguoi).ViTriTanCong);
        Assert.Equal(-750, ban.san.bbquaivatn.scgscong);
        Assert.Equal(100 - 750, KeTanCong(Nguoi).LayGiaSoCong());
        ChoXong(May, 76);
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void CounterStrikeDestroysTheAttackersInAttackPositionAndStopsTheTurn(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, ban.La(1), ban.PhongThu(2), ban.La(4)).QuaiVat(nguoi, 5).DangTanCong(!nguoi, 0, 0);
        ban.san.trituenhantao.sltancong = 3;
        ban.DungCamBay(nguoi, 70);
        Assert.Equal(2, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        if (nguoi) Assert.True(ban.san.trituenhantao.bktgiaidoan[4]);
        else Assert.Equal(0, ban.san.luottrieuhoi);
        ChoXong(nguoi, 70);
        Assert.Equal(new[] { 2 }, ban.MaQuaiVat(!nguoi));
        Assert.True(ban.Ben(!nguoi).QuaiVat[0].LayDaTanCong());
    }

    [Fact]
    public void VacuumMarksTheAttackersWithoutDestroyingThem()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, ban.La(1), ban.La(2), ban.PhongThu(4)).QuaiVat(May, 5).DangTanCong(Nguoi, 1, 0, 200);
        ban.DungCamBay(May, 75);
        Assert.Equal(0, ban.Ben(Nguoi).QuaiVat[1].LayGiaSoCong());
        Assert.Equal(2, ban.san.bbhotrom.sldunghotro);
        ChoXong(May, 75);
        Assert.Equal(new[] { 1, 2, 4 }, ban.MaQuaiVat(Nguoi));
        Assert.All(ban.Ben(Nguoi).QuaiVat, l => Assert.True(l.LayDaTanCong()));
        Assert.Equal(0, ban.san.luottrieuhoi);
    }

    [Fact]
    public void MachineRevivalAgainstADirectAttackBringsBackAStrongerMonsterWithoutDefence()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 3).BaiChet(May, 4, 1, 60).DangTanCong(Nguoi, 0, -1);
        ban.DungCamBay(May, 71);
        Assert.Equal(-1, ban.Ben(Nguoi).ViTriTanCong);
        ChoXong(May, 71);
        var hoisinh = Assert.Single(ban.Ben(May).QuaiVat);
        Assert.Equal(1, hoisinh.LayMaBai());
        Assert.Equal((1600 + 320, 0), (hoisinh.LayTongCong(), hoisinh.LayTongThu()));
    }

    [Fact]
    public void MachineHellGateRevivesWithTheModifiersTheCardHad()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 4).QuaiVat(May, 2).BaiChet(May, 4).DangTanCong(Nguoi, 0, 0);
        ban.DungCamBay(May, 77);
        Assert.Equal(0, ban.Ben(Nguoi).ViTriTanCong);
        ChoXong(May, 77);
        Assert.Equal(new[] { 2, 4 }, ban.MaQuaiVat(May));
        Assert.Equal(0, ban.Ben(May).QuaiVat[1].LayGiaSoCong());
    }

    [Fact]
    public void RevivalTrapWithAFullZoneRevivesNothingAndEnds()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 4).QuaiVat(May, 1, 2, 4, 5, 6).BaiChet(May, 7).DangTanCong(Nguoi, 0, 0);
        ban.DungCamBay(May, 77);
        ChoXong(May, 77);
        Assert.Equal(5, ban.Ben(May).SoQuaiVat);
        Assert.Contains(7, ban.MaBaiChet(May));
    }

    [Theory]
    [InlineData(May, 72, 500, 0)]
    [InlineData(May, 74, 300, 300)]
    public void MachineBoostTrapsLetTheAttackGoOn(bool nguoi, int ma, int cong, int thu)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 3).QuaiVat(May, 4, 1).DangTanCong(Nguoi, 0, 1);
        ban.DungCamBay(nguoi, ma);
        Assert.Equal(0, ban.Ben(Nguoi).ViTriTanCong);
        Assert.Equal((cong, thu), (ban.Ben(May).QuaiVat[1].LayGiaSoCong(), ban.Ben(May).QuaiVat[1].LayGiaSoThu()));
        ChoXong(nguoi, ma);
    }

    [Fact]
    public void HumanBoostTrapWaitsForTheTap()
    {
        ban.MoiTranDau().QuaiVat(May, 3).QuaiVat(Nguoi, 4, 1).DangTanCong(May, 0, 1);
        ban.DungCamBay(Nguoi, 72);
        Assert.Equal(KhoaHieuUng.Bumerang0, ban.san.bbhotron.bkieuhotro);
        ban.Chon("bqvn0-2");
        ChoXong(Nguoi, 72);
        Assert.Equal(500, ban.Ben(Nguoi).QuaiVat[0].LayGiaSoCong());
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void EyeShowsTheOtherSidesHand(bool nguoi)
    {
        ban.MoiTranDau().TrenTay(!nguoi, 1, 60, 70);
        ban.DungCamBay(nguoi, 78);
        Assert.Equal(3, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        ChoXong(nguoi, 78);
        Assert.All(ban.Ben(!nguoi).TrenTay.Take(3), l => Assert.Equal(1, l.LayAnHien()));
    }

    [Fact]
    public void TauntTurnsTheDefendersToAttack()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, ban.PhongThu(1, upxuong: true), ban.La(2), ban.PhongThu(4));
        ban.DungCamBay(May, 79);
        ChoXong(May, 79);
        Assert.All(ban.Ben(Nguoi).QuaiVat, l => Assert.True(l.LayTrangThai()));
        Assert.Equal(1, ban.Ben(Nguoi).QuaiVat[0].LayAnHien());
        Assert.True(ban.Ben(Nguoi).QuaiVat[0].LayDaTanCong());
        Assert.False(ban.Ben(Nguoi).QuaiVat[1].LayDaTanCong());
    }

    [Fact]
    public void DragonTrapCancelsAFaceUpDragonsAttackAndDestroysTheDragons()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, ban.La(1), ban.La(2), ban.UpXuong(8), ban.La(12)).QuaiVat(May, 4).DangTanCong(Nguoi, 3, 0);
        ban.DungCamBay(May, 153);
        Assert.Equal(-1, ban.Ben(Nguoi).ViTriTanCong);
        ChoXong(May, 153);
        Assert.Equal(new[] { 1, 8 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal(0, ban.san.luottrieuhoi);
    }

    [Fact]
    public void DragonTrapKeepsAnotherAttackerPointedAtItself()
    {
        // The attacker (card 1) stands after a face-up Dragon that leaves first.
        ban.MoiTranDau().QuaiVat(May, ban.La(2), ban.La(1)).QuaiVat(Nguoi, 4).DangTanCong(May, 1, 0);
        ban.DungCamBay(Nguoi, 153);
        ChoXong(Nguoi, 153);
        Assert.Equal(new[] { 1 }, ban.MaQuaiVat(May));
        Assert.Same(ban.Ben(May).QuaiVat[0], ban.Ben(May).QuaiVatTai(ban.Ben(May).ViTriTanCong));
    }

    /// <summary>Three draws in four cancel the attack; a 0 only flashes the attacker.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, -1)]
    public void MagicHatCancelsThreeTimesInFour(int r, int tancong)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1).QuaiVat(May, 4).DangTanCong(Nguoi, 0, 0, 200);
        ban.NgauNhien(r);
        ban.DungCamBay(May, 154);
        Assert.Equal(tancong, ban.Ben(Nguoi).ViTriTanCong);
        Assert.Equal(r != 0, KeTanCong(Nguoi).LayDaTanCong());
        Assert.Equal(r != 0 ? 0 : 200, KeTanCong(Nguoi).LayGiaSoCong());
        ChoXong(May, 154);
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void FairyGiftHealsThreeHundredPerOwnMonsterAtTheEnd(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(nguoi, 1, 2, 4).DiemGoc(nguoi, 5000);
        ban.DungCamBay(nguoi, 155);
        ChoXong(nguoi, 155);
        Assert.Equal(5900, ban.Ben(nguoi).DiemGoc);
    }

    [Fact]
    public void DestructionRingHurtsBothSidesAndDestroysTheAttacked()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1).QuaiVat(May, 4).DangTanCong(Nguoi, 0, 0);
        ban.DungCamBay(May, 156);
        Assert.Equal((7400, 7400), (ban.Ben(Nguoi).DiemGoc, ban.Ben(May).DiemGoc));
        ChoXong(May, 156);
        Assert.Empty(ban.MaQuaiVat(May));
        Assert.True(KeTanCong(Nguoi).LayDaTanCong());
    }

    [Fact]
    public void DestructionRingThatEmptiesTheAttackersLifeSparesTheUser()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1).QuaiVat(May, 3).DiemGoc(Nguoi, 2000).DangTanCong(Nguoi, 0, 0);
        ban.DungCamBay(May, 156);
        Assert.Equal((0, 8000), (ban.Ben(Nguoi).DiemGoc, ban.Ben(May).DiemGoc));
        ban.ChoDen(() => ban.san.bbhotrom.bkieuhotro == KhoaHieuUng.Rong);
        Assert.Equal(new[] { 3 }, ban.MaQuaiVat(May));
    }

    [Theory]
    [InlineData(2500, 0)]
    [InlineData(4000, 1000)]
    public void StickBackfiresTheAttackersAttackOnItsOwner(int diemgoc, int conlai)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 13).QuaiVat(May, 4).DiemGoc(Nguoi, diemgoc).DangTanCong(Nguoi, 0, 0, 300);
        ban.DungCamBay(May, 157);
        Assert.Equal(conlai, ban.Ben(Nguoi).DiemGoc);
        Assert.Equal(-1, ban.Ben(Nguoi).ViTriTanCong);
        ban.ChoDen(() => ban.san.bbhotrom.bkieuhotro == KhoaHieuUng.Rong);
        Assert.Contains(157, ban.MaBaiChet(May));
    }

    [Fact]
    public void HumanRevivalTrapOnADirectAttackLetsTheMachinePickAgain()
    {
        ban.MoiTranDau().QuaiVat(May, 3).BaiChet(Nguoi, 4).DangTanCong(May, 0, -1);
        ban.san.trituenhantao.khtancong = true;
        ban.DungCamBay(Nguoi, 71);
        Assert.Equal(-1, ban.Ben(May).ViTriTanCong);
        Assert.False(ban.san.trituenhantao.khtancong);
        Assert.Equal(KhoaHieuUng.HuHoiSinh0, ban.san.bbhotron.bkieuhotro);
    }

    [Theory]
    [InlineData(71, 1600 + 320, 0)]
    [InlineData(77, 1600, 1200)]
    public void HumanRevivalTrapsPickInTheOwnGraveyard(int ma, int cong, int thu)
    {
        ban.MoiTranDau().QuaiVat(May, 3).BaiChet(Nguoi, 1).DangTanCong(May, 0, -1);
        ban.DungCamBay(Nguoi, ma);
        ban.Chon("nbaichet-1");
        ban.Chon("nbaichet-2");
        ban.ChoDen(() => ban.san.qlbaichet.TinhTrangHienThi() && !ban.san.qlbaichet.coche.DangChay, 200, "the viewer");
        ban.Chon("baichet0-2");
        ban.ChoDen(() => ban.san.bbhotron.bkieuhotro == KhoaHieuUng.Rong, 400, "the revival");
        var la = Assert.Single(ban.Ben(Nguoi).QuaiVat);
        Assert.Equal((cong, thu), (la.LayTongCong(), la.LayTongThu()));
        Assert.Contains(ma, ban.MaBaiChet(Nguoi));
    }
}
