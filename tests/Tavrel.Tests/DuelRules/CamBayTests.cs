/*
 * Runs one trap per case through the BanThu fixture, from the attack it answers to the trap's
 * arrival in its owner's graveyard. A test calls MoiTranDau first, lays out the zones, lets
 * DangTanCong put an attack in waiting where one is needed, and starts the trap, mostly with
 * DungCamBay. Asserts placed right after the start read what the trap does at once; those after
 * ChoXong or ChoDen read what is left when its ticks have run, which can include the battle. In
 * the two-sided tests nguoi is the trap's owner, so !nguoi is the side being answered.
 */
namespace Tavrel.Game.Tests;

/// <summary>
/// Traps sprung against an attack waiting in the trap window: what they do to the attack, the
/// attacker and the field, for the machine answering the human and the human answering the machine.
/// </summary>
public class CamBayTests : IClassFixture<BanThu>
{
    /// <summary>
    /// Named values for the side flag, so that a row or a call reads as a side instead of a bare
    /// true or false.
    /// </summary>
    private const bool Nguoi = true, May = false;
    private readonly BanThu ban;

    /// <summary>
    /// xUnit builds this class anew for each case but hands every case the same fixture, so cards
    /// and counters from the last case are still there until MoiTranDau runs.
    /// </summary>
    public CamBayTests(BanThu banthu) => ban = banthu;

    /// <summary>
    /// Here nguoi is the trap's owner. ChoYen waits for rest and for both sides' effect keys to
    /// empty; the graveyard is then searched, not compared whole, because destroyed monsters may
    /// lie there beside the trap.
    /// </summary>
    private void ChoXong(bool nguoi, int ma)
    {
        ban.ChoYen();
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        Assert.Contains(ma, ban.MaBaiChet(nguoi));
    }

    /// <summary>
    /// Reads slot 0 afresh on each call, so it fits only cases whose attacker stands first; the
    /// vacuum case attacks from slot 1 and reads that slot itself.
    /// </summary>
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
        // DangTanCong saved 300/0 and raised the card to 400/100. The trap goes back to the saved
        // pair and then takes 700: 300 − 700 = −400, with defence 0. Starting from the raised
        // value would give −300.
        Assert.Equal((-400, 0), (KeTanCong(!nguoi).LayGiaSoCong(), KeTanCong(!nguoi).LayGiaSoThu()));
        Assert.True(KeTanCong(!nguoi).LayDaTanCong());
        // The machine's attack step is counted by the human's trap, not by a battle that never comes.
        Assert.Equal(nguoi ? 1 : 2, ban.san.trituenhantao.sltancong);
        ChoXong(nguoi, 73);
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void MirrorHalvesTheAttackersBaseAttackForTheRestOfTheDuel(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 12).QuaiVat(nguoi, 2).DangTanCong(!nguoi, 0, 0, 100);
        ban.DungCamBay(nguoi, 76);
        // The attack is not cancelled: the attacker still points from slot 0.
        Assert.Equal(0, ban.Ben(!nguoi).ViTriTanCong);
        // Half of the base 1500 comes off both copies of the modifier: the saved one goes from 0
        // to −750, the live one from 100 to −650. If only the live one changed, the loss would
        // vanish when the battle puts the saved one back.
        Assert.Equal(-750, ban.Ben(!nguoi).SaoGiaSoCong);
        Assert.Equal(100 - 750, KeTanCong(!nguoi).LayGiaSoCong());
        ChoXong(nguoi, 76);
    }

    /// <summary>
    /// The mirrored attacker (base 1500, 750 after the trap) still fights: it beats a 600 ATK monster by
    /// 150, not 900, and keeps the −750 once the battle has put its saved modifiers back.
    /// </summary>
    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void MirrorsLossHoldsInTheBattleAndAfterIt(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 12).QuaiVat(nguoi, 4).DangTanCong(!nguoi, 0, 0);
        ban.san.trituenhantao.sltancong = 2;
        ban.DungCamBay(nguoi, 76);
        // The attack is still on, so this wait also runs the battle: 1500 − 750 = 750 against 600
        // costs the trap's owner 150 and the beaten monster.
        ChoXong(nguoi, 76);
        Assert.Equal(8000 - 150, ban.Ben(nguoi).DiemGoc);
        Assert.Empty(ban.MaQuaiVat(nguoi));
        Assert.Equal(new[] { 12 }, ban.MaQuaiVat(!nguoi));
        Assert.Equal((-750, 750), (KeTanCong(!nguoi).LayGiaSoCong(), KeTanCong(!nguoi).LayTongCong()));
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void CounterStrikeDestroysTheAttackersInAttackPositionAndStopsTheTurn(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, ban.La(1), ban.PhongThu(2), ban.La(4)).QuaiVat(nguoi, 5).DangTanCong(!nguoi, 0, 0);
        ban.san.trituenhantao.sltancong = 3;
        ban.DungCamBay(nguoi, 70);
        // sldunghotro holds how many cards the trap acts on: cards 1 and 4 stand in attack
        // position, card 2 defends, hence 2.
        Assert.Equal(2, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        // The turn is stopped differently per side: the machine has entry 4 of its phase flags
        // set, the human has luottrieuhoi brought to 0.
        if (nguoi) Assert.True(ban.san.trituenhantao.bktgiaidoan[4]);
        else Assert.Equal(0, ban.san.luottrieuhoi);
        ChoXong(nguoi, 70);
        Assert.Equal(new[] { 2 }, ban.MaQuaiVat(!nguoi));
        // The defender that survives is marked as having attacked as well, so it cannot take over
        // the attack.
        Assert.True(ban.Ben(!nguoi).QuaiVat[0].LayDaTanCong());
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void VacuumMarksTheAttackersWithoutDestroyingThem(bool nguoi)
    {
        // The attacker is in slot 1 with +200 for the battle, which shows that the trap restores
        // the modifiers of the attacking slot and not simply of the first one.
        ban.MoiTranDau().QuaiVat(!nguoi, ban.La(1), ban.La(2), ban.PhongThu(4)).QuaiVat(nguoi, 5).DangTanCong(!nguoi, 1, 0, 200);
        ban.san.trituenhantao.sltancong = 3;
        ban.DungCamBay(nguoi, 75);
        Assert.Equal(-1, ban.Ben(!nguoi).ViTriTanCong);
        Assert.Equal(0, ban.Ben(!nguoi).QuaiVat[1].LayGiaSoCong());
        Assert.Equal(2, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        // The human's trap ends the machine's whole attack phase.
        if (nguoi) Assert.True(ban.san.trituenhantao.bktgiaidoan[4]);
        ChoXong(nguoi, 75);
        Assert.Equal(new[] { 1, 2, 4 }, ban.MaQuaiVat(!nguoi));
        // The mark reaches the whole zone, the defending card 4 included, although only the two in
        // attack position are counted in sldunghotro.
        Assert.All(ban.Ben(!nguoi).QuaiVat, l => Assert.True(l.LayDaTanCong()));
        if (!nguoi) Assert.Equal(0, ban.san.luottrieuhoi);
    }

    [Fact]
    public void MachineRevivalAgainstADirectAttackBringsBackAStrongerMonsterWithoutDefence()
    {
        // A target of −1 is a direct attack. Card 4 is listed first in the graveyard but has only
        // 600 attack, so getting card 1 back shows a choice by strength and not by order.
        ban.MoiTranDau().QuaiVat(Nguoi, 3).BaiChet(May, 4, 1, 60).DangTanCong(Nguoi, 0, -1);
        ban.DungCamBay(May, 71);
        Assert.Equal(-1, ban.Ben(Nguoi).ViTriTanCong);
        ChoXong(May, 71);
        var hoisinh = Assert.Single(ban.Ben(May).QuaiVat);
        Assert.Equal(1, hoisinh.LayMaBai());
        // Card 1 has 1600/1200: the trap adds a fifth of its attack, 320, and takes its whole
        // defence away.
        Assert.Equal((1600 + 320, 0), (hoisinh.LayTongCong(), hoisinh.LayTongThu()));
    }

    [Fact]
    public void MachineHellGateRevivesWithTheModifiersTheCardHad()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 4).QuaiVat(May, 2).BaiChet(May, 4).DangTanCong(Nguoi, 0, 0);
        ban.DungCamBay(May, 77);
        Assert.Equal(0, ban.Ben(Nguoi).ViTriTanCong);
        ChoXong(May, 77);
        // The revived card goes in behind card 2, so the attacked index 0 still names the same
        // monster.
        Assert.Equal(new[] { 2, 4 }, ban.MaQuaiVat(May));
        Assert.Equal(0, ban.Ben(May).QuaiVat[1].LayGiaSoCong());
    }

    [Fact]
    public void RevivalTrapWithAFullZoneRevivesNothingAndEnds()
    {
        // Five monsters fill the zone. The attacked card 1 has 1600 attack against the attacker's
        // 600, so a battle that follows cannot lower the count checked below.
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
        // The boost goes to the attacked monster in slot 1, not to the first one. It is read
        // before ChoXong, while the battle is still to come.
        Assert.Equal((cong, thu), (ban.Ben(May).QuaiVat[1].LayGiaSoCong(), ban.Ben(May).QuaiVat[1].LayGiaSoThu()));
        ChoXong(nguoi, ma);
    }

    [Theory]
    [InlineData(72, "cbbumerang-0", 500, 0)]
    [InlineData(74, "cbaogiap-0", 300, 300)]
    public void HumanBoostTrapWaitsForTheTap(int ma, string khoa, int cong, int thu)
    {
        ban.MoiTranDau().QuaiVat(May, 3).QuaiVat(Nguoi, 4, 1).DangTanCong(May, 0, 1);
        ban.DungCamBay(Nguoi, ma);
        // For the human the trap stops at a key that asks for a monster, and no modifier changes
        // until one is tapped.
        Assert.Equal(khoa, ban.san.bbhotron.bkieuhotro);
        Assert.Equal((0, 0), (ban.Ben(Nguoi).QuaiVat[0].LayGiaSoCong(), ban.Ben(Nguoi).QuaiVat[0].LayGiaSoThu()));
        // The tap picks slot 0 while the attack aims at slot 1, so the boost follows the player's
        // choice and the attacked card 1 goes without it.
        ban.Chon("bqvn0-2");
        Assert.Equal(0, ban.Ben(May).ViTriTanCong);
        ChoXong(Nguoi, ma);
        Assert.Equal((cong, thu), (ban.Ben(Nguoi).QuaiVat[0].LayGiaSoCong(), ban.Ben(Nguoi).QuaiVat[0].LayGiaSoThu()));
        // The attack went on and the battle took the attacked monster.
        Assert.Equal(new[] { 4 }, ban.MaQuaiVat(Nguoi));
    }

    [Fact]
    public void HumanArmourSprungFromTheOfferedButtonBoostsTheTappedMonster()
    {
        ban.MoiTranDau().QuaiVat(May, 3).QuaiVat(Nguoi, 4, 1).HoTro(Nguoi, 74).DangTanCong(May, 0, 1);
        // This case goes through the support zone's own taps instead of DungCamBay, so the
        // machine's turn and the bcbsudung flag are set by hand first.
        ban.san.luotnguoi = false;
        ban.san.bbhotron.bcbsudung = true;
        ban.Chon("bhtn0-2");
        Assert.True(ban.san.bbhotron.baohiennut);
        ban.Chon(ban.san.bbhotron.malabaichon + "-0");
        // The monster can be tapped only once the key asks for it, which comes after the card has
        // turned over; tapping earlier would choose nothing for the trap.
        ban.ChoDen(() => ban.san.bbhotron.bkieuhotro == "cbaogiap-0", 400, "the trap to turn face up");
        ban.Chon("bqvn0-2");
        Assert.Equal((300, 300), (ban.Ben(Nguoi).QuaiVat[0].LayGiaSoCong(), ban.Ben(Nguoi).QuaiVat[0].LayGiaSoThu()));
        Assert.Equal(0, ban.Ben(May).ViTriTanCong);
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
        // The machine's hand is dealt face down, so in the Nguoi case the value 1 can come only
        // from the trap.
        Assert.All(ban.Ben(!nguoi).TrenTay.Take(3), l => Assert.Equal(1, l.LayAnHien()));
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void TauntTurnsTheDefendersToAttack(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, ban.PhongThu(1, upxuong: true), ban.La(2), ban.PhongThu(4));
        ban.DungCamBay(nguoi, 79);
        Assert.Equal(2, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        ChoXong(nguoi, 79);
        var bb = ban.Ben(!nguoi).QuaiVat;
        Assert.All(bb.Take(3), l => Assert.True(l.LayTrangThai()));
        Assert.Equal(1, bb[0].LayAnHien());
        // The two monsters that were turned are marked as having attacked and so gain no attack
        // from it; card 2, already in attack position, keeps its own.
        Assert.Equal((true, false, true), (bb[0].LayDaTanCong(), bb[1].LayDaTanCong(), bb[2].LayDaTanCong()));
    }

    [Fact]
    public void DragonTrapCancelsAFaceUpDragonsAttackAndDestroysTheDragons()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, ban.La(1), ban.La(2), ban.UpXuong(8), ban.La(12)).QuaiVat(May, 4).DangTanCong(Nguoi, 3, 0);
        ban.DungCamBay(May, 153);
        Assert.Equal(-1, ban.Ben(Nguoi).ViTriTanCong);
        ChoXong(May, 153);
        // Cards 2 and 12 are the face-up Dragons and leave; card 8 stays because it lies face
        // down.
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
        // When card 2 leaves, card 1 moves from slot 1 to slot 0, and the attack index must drop
        // with it. Left at 1, it would point past the only monster in the zone.
        Assert.Same(ban.Ben(May).QuaiVat[0], ban.Ben(May).QuaiVatTai(ban.Ben(May).ViTriTanCong));
    }

    [Fact]
    public void DragonTrapLetsAFaceDownDragonAttackOn()
    {
        // Only face-up Dragons count: the face-down Dragon attacking keeps its attack and its place.
        var rongup = ban.La(2);
        // The value 2 means face down. The card may be made before MoiTranDau because QuaiVat
        // passes on its id and state, not the object.
        rongup.CapNhatAnHien(2);
        ban.MoiTranDau().QuaiVat(Nguoi, ban.La(12), rongup).QuaiVat(May, 4).DangTanCong(Nguoi, 1, 0);
        ban.DungCamBay(May, 153);
        // The index is still 1 here, since card 12 has not left yet; once it has, the same
        // attacker is in slot 0.
        Assert.Equal(1, ban.Ben(Nguoi).ViTriTanCong);
        Assert.Equal(1, ban.san.bbhotrom.sldunghotro);
        // Waits for the trap's key alone and not for full rest, so that the index is read as the
        // trap ends.
        ban.ChoDen(() => ban.san.bbhotrom.bkieuhotro == KhoaHieuUng.Rong, 2000, "the trap to end");
        Assert.Equal(new[] { 2 }, ban.MaQuaiVat(Nguoi));
        Assert.Same(ban.Ben(Nguoi).QuaiVat[0], ban.Ben(Nguoi).QuaiVatTai(ban.Ben(Nguoi).ViTriTanCong));
    }

    /// <summary>Three draws in four cancel the attack; a 0 only flashes the attacker.</summary>
    [Theory]
    [InlineData(May, 0, 0)]
    [InlineData(May, 3, -1)]
    [InlineData(Nguoi, 0, 0)]
    [InlineData(Nguoi, 1, -1)]
    public void MagicHatCancelsThreeTimesInFour(bool nguoi, int r, int tancong)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 1).QuaiVat(nguoi, 4).DangTanCong(!nguoi, 0, 0, 200);
        ban.san.trituenhantao.sltancong = 2;
        // Must be queued before the trap starts, because the draw is made during DungCamBay: the
        // results are read straight after it.
        ban.NgauNhien(r);
        ban.DungCamBay(nguoi, 154);
        Assert.Equal(tancong, ban.Ben(!nguoi).ViTriTanCong);
        Assert.Equal(r != 0, KeTanCong(!nguoi).LayDaTanCong());
        // A draw of 0 leaves the attack and its +200 in place; any other draw puts the saved 0
        // back.
        Assert.Equal(r != 0 ? 0 : 200, KeTanCong(!nguoi).LayGiaSoCong());
        // Only a cancelled machine attack is counted; one that goes on is counted by its battle.
        Assert.Equal(nguoi && r != 0 ? 1 : 2, ban.san.trituenhantao.sltancong);
        ChoXong(nguoi, 154);
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void FairyGiftHealsThreeHundredPerOwnMonsterAtTheEnd(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(nguoi, 1, 2, 4).DiemGoc(nguoi, 5000);
        ban.DungCamBay(nguoi, 155);
        ChoXong(nguoi, 155);
        // 5000 + 3 × 300 = 5900, read after ChoXong because the healing comes at the end of the
        // effect.
        Assert.Equal(5900, ban.Ben(nguoi).DiemGoc);
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void DestructionRingHurtsBothSidesAndDestroysTheAttacked(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 1).QuaiVat(nguoi, 4).DangTanCong(!nguoi, 0, 0, 100);
        ban.san.trituenhantao.sltancong = 2;
        ban.DungCamBay(nguoi, 156);
        // Each side loses the 600 attack of the attacked card 4: 8000 − 600 = 7400.
        Assert.Equal((7400, 7400), (ban.Ben(Nguoi).DiemGoc, ban.Ben(May).DiemGoc));
        Assert.Equal(-1, ban.Ben(!nguoi).ViTriTanCong);
        Assert.Equal(0, KeTanCong(!nguoi).LayGiaSoCong());
        Assert.Equal(nguoi ? 1 : 2, ban.san.trituenhantao.sltancong);
        ChoXong(nguoi, 156);
        Assert.Empty(ban.MaQuaiVat(nguoi));
        // The trap itself lies in the same graveyard, so it is filtered out before the destroyed
        // monster is compared.
        Assert.Equal(new[] { 4 }, ban.MaBaiChet(nguoi).Where(m => m != 156));
        Assert.True(KeTanCong(!nguoi).LayDaTanCong());
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void DestructionRingThatEmptiesTheAttackersLifeSparesTheUser(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 1).QuaiVat(nguoi, 3).DiemGoc(!nguoi, 2000).DangTanCong(!nguoi, 0, 0);
        ban.DungCamBay(nguoi, 156);
        // The attacker's owner is hit first; at 0 the effect goes no further, so the user keeps
        // 8000 and the attacked card 3.
        Assert.Equal((0, 8000), (ban.Ben(!nguoi).DiemGoc, ban.Ben(nguoi).DiemGoc));
        ban.ChoDen(() => ban.Ben(nguoi).KhoaHoTro == KhoaHieuUng.Rong);
        Assert.Equal(new[] { 3 }, ban.MaQuaiVat(nguoi));
    }

    [Theory]
    [InlineData(May, 2500, 0)]
    [InlineData(May, 4000, 1000)]
    [InlineData(Nguoi, 2500, 0)]
    [InlineData(Nguoi, 4000, 1000)]
    public void StickBackfiresTheAttackersAttackOnItsOwner(bool nguoi, int diemgoc, int conlai)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 13).QuaiVat(nguoi, 4).DiemGoc(!nguoi, diemgoc).DangTanCong(!nguoi, 0, 0, 300);
        ban.san.trituenhantao.sltancong = 2;
        ban.DungCamBay(nguoi, 157);
        // The hit is 3000: 4000 leaves 1000, while 2500 stops at 0 instead of going to −500.
        Assert.Equal(conlai, ban.Ben(!nguoi).DiemGoc);
        // An owner emptied by the backfire is spared the flash on its attacker.
        Assert.Equal(conlai > 0, ban.san.VungQuaiVat(!nguoi).huphahuy.DangHoatDong());
        Assert.Equal(8000, ban.Ben(nguoi).DiemGoc);
        Assert.Equal(-1, ban.Ben(!nguoi).ViTriTanCong);
        Assert.True(KeTanCong(!nguoi).LayDaTanCong());
        Assert.Equal(nguoi ? 1 : 2, ban.san.trituenhantao.sltancong);
        ban.ChoDen(() => ban.Ben(nguoi).KhoaHoTro == KhoaHieuUng.Rong);
        Assert.Contains(157, ban.MaBaiChet(nguoi));
    }

    [Fact]
    public void HumanRevivalTrapOnADirectAttackLetsTheMachinePickAgain()
    {
        ban.MoiTranDau().QuaiVat(May, 3).BaiChet(Nguoi, 4).DangTanCong(May, 0, -1);
        ban.san.trituenhantao.khtancong = true;
        ban.DungCamBay(Nguoi, 71);
        Assert.Equal(-1, ban.Ben(May).ViTriTanCong);
        // Clearing khtancong along with the attack index lets the machine choose a target again,
        // now that the direct attack is off.
        Assert.False(ban.san.trituenhantao.khtancong);
        // The trap now waits for a pick in the graveyard. The case ends with that pending, which
        // the next MoiTranDau clears.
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
        // The card is tapped only when the viewer is shown and its motion has stopped.
        ban.ChoDen(() => ban.san.qlbaichet.TinhTrangHienThi() && !ban.san.qlbaichet.coche.DangChay, 200, "the viewer");
        ban.Chon("baichet0-2");
        ban.ChoDen(() => ban.san.bbhotron.bkieuhotro == KhoaHieuUng.Rong, 400, "the revival");
        var la = Assert.Single(ban.Ben(Nguoi).QuaiVat);
        // Both traps revive the same 1600/1200 card: 71 makes it 1920/0, and 77 leaves it as it
        // is.
        Assert.Equal((cong, thu), (la.LayTongCong(), la.LayTongThu()));
        Assert.Contains(ma, ban.MaBaiChet(Nguoi));
    }
}
