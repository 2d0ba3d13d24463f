/*
 * Runs spell cards on a test table and checks the field they leave behind. Each test lays out a
 * duel with MoiTranDau and its chained calls, then starts a spell with DungPhepThuat. The
 * machine's spells find their own targets, while the human's targeted ones hold their effect key
 * until Chon sends a tap. Checks placed before the wait pin what happens at the start of a spell,
 * those after it the settled result. The table is shared by the tests of the class, so MoiTranDau
 * has to come first or the previous duel would show through.
 */
namespace Tavrel.Game.Tests;

/// <summary>
/// Spells started as the zones start them, run until the table settles: what they did to the field,
/// and that the key ended and the spell card went to its owner's graveyard.
/// </summary>
public class PhepThuatTests : IClassFixture<BanThu>
{
    /// <summary>
    /// Sides are plain booleans, so !nguoi names the opponent and one test body can run from either
    /// side of the table.
    /// </summary>
    private const bool Nguoi = true, May = false;
    /// <summary>
    /// xUnit creates the test class anew for each case but hands it the same fixture, so whatever a
    /// duel leaves on the table is still there when the next case starts.
    /// </summary>
    private readonly BanThu ban;

    public PhepThuatTests(BanThu banthu) => ban = banthu;

    /// <summary>
    /// Reads the modifiers, not the totals: (0, 0) means the monster carries no bonus, whatever its
    /// printed ATK and DEF are.
    /// </summary>
    private static (int cong, int thu) GiaSo(TPLaBai la) => (la.LayGiaSoCong(), la.LayGiaSoThu());

    /// <summary>
    /// The common ending: the key must be back to Rong and the card must have moved from the
    /// support zone to its owner's graveyard. A human spell still waiting for a tap fails at the
    /// key. The graveyard check is Contains because the spell's victims may lie there as well.
    /// </summary>
    private void ChoXong(bool nguoi, int ma)
    {
        ban.ChoYen();
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        Assert.Contains(ma, ban.MaBaiChet(nguoi));
        Assert.DoesNotContain(ma, ban.MaHoTro(nguoi));
    }

    /// <summary>The machine's boosts go to its strongest qualifying monster, the later one on ties.</summary>
    [Theory]
    [InlineData(60, new[] { 0, 0, 1 }, 1, 300, 300)]
    [InlineData(62, new[] { 1, 17 }, 1, 300, 300)]
    [InlineData(63, new[] { 27, 10, 1 }, 1, 300, 300)]
    [InlineData(65, new[] { 33, 1 }, 0, 500, 0)]
    [InlineData(66, new[] { 4, 3, 1 }, 1, 700, 700)]
    [InlineData(67, new[] { 29, 0 }, 1, 700, 0)]
    [InlineData(69, new[] { 4, 1 }, 1, 320, 0)]
    [InlineData(162, new[] { 1 }, 0, 1000, 0)]
    [InlineData(163, new[] { 6, 14, 3 }, 1, 300, 300)]
    [InlineData(168, new[] { 8, 11, 3 }, 1, 700, 0)]
    public void MachineBoostsItsStrongestMonster(int ma, int[] quaivat, int vitri, int cong, int thu)
    {
        ban.MoiTranDau().QuaiVat(May, quaivat);
        ban.DungPhepThuat(May, ma);
        var bb = ban.Ben(May).QuaiVat;
        // Read before the wait: the bonus is already on the monster when DungPhepThuat returns. In
        // the first row cards 0, 0, 1 expect index 1, the later of the two equal cards.
        Assert.Equal((cong, thu), GiaSo(bb[vitri]));
        Assert.Equal(1, bb[vitri].LayAnHien());
        // The bonus must land on one monster only, so the others have to keep empty modifiers.
        for (int i = 0; i < quaivat.Length; i++)
            if (i != vitri) Assert.Equal((0, 0), GiaSo(bb[i]));
        ChoXong(May, ma);
    }

    /// <summary>
    /// The share is cut to a whole number and that same number leaves the human's life: 15% of 7999
    /// is 1199.85, so the monster gains 1199 and 7999 - 1199 leaves 6800.
    /// </summary>
    [Theory]
    [InlineData(8000, 1200, 6800)]
    [InlineData(7999, 1199, 6800)]
    public void MachineForceTakesFifteenPercentOfTheHumansLife(int diemgoc, int x, int conlai)
    {
        ban.MoiTranDau().QuaiVat(May, 4, 1).DiemGoc(Nguoi, diemgoc);
        ban.DungPhepThuat(May, 68);
        Assert.Equal(x, ban.Ben(May).QuaiVat[1].LayGiaSoCong());
        Assert.Equal(conlai, ban.Ben(Nguoi).DiemGoc);
        ChoXong(May, 68);
    }

    [Fact]
    public void MachineRevivalTakesTheHumanGraveyardsCardOnATieOfStars()
    {
        // Each graveyard holds one monster and one card that is not a monster (60 and 70), so the
        // choice also has to skip the latter.
        ban.MoiTranDau().BaiChet(May, 1, 60).BaiChet(Nguoi, 2, 70);
        ban.DungPhepThuat(May, 61);
        ChoXong(May, 61);
        Assert.Equal(new[] { 2 }, ban.MaQuaiVat(May));
        // Card 2 has left the graveyard it came from: revival moves the card and does not copy it.
        Assert.Equal(new[] { 70 }, ban.MaBaiChet(Nguoi));
    }

    [Fact]
    public void MachineSwitchesTheHumansStrongestAndClearsItsBiggestBoost()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, ban.La(1), ban.GiaSo(2, 500, 0), ban.GiaSo(4, 300, 0));
        ban.DungPhepThuat(May, 64);
        ChoXong(May, 64);
        Assert.False(ban.Ben(Nguoi).QuaiVat[1].LayTrangThai());
        // The second spell runs on the field the first one left: monster 1 is now in defence and
        // is still picked, because its 500 is a bigger boost than the 300 of monster 2.
        ban.DungPhepThuat(May, 144);
        ChoXong(May, 144);
        Assert.Equal((0, 0), GiaSo(ban.Ben(Nguoi).QuaiVat[1]));
        Assert.Equal(300, ban.Ben(Nguoi).QuaiVat[2].LayGiaSoCong());
    }

    [Theory]
    [InlineData(148, new[] { 1, 38, 2, 4 }, 5)]
    [InlineData(148, new[] { 38 }, 5)]
    [InlineData(149, new[] { 33, 1 }, 4)]
    public void MachineCopiesFillItsZoneAtMostToFive(int ma, int[] quaivat, int soquaivat)
    {
        ban.MoiTranDau().QuaiVat(May, quaivat);
        ban.DungPhepThuat(May, ma);
        ChoXong(May, ma);
        // Card 148 copies until the zone is full: one copy beside four monsters, four beside a
        // single one. Card 149 adds two, so 33 and 1 become four monsters.
        Assert.Equal(soquaivat, ban.Ben(May).SoQuaiVat);
    }

    [Fact]
    public void CopiesNeverMakeASixthMonster()
    {
        // Two copies of card 33 asked for with four monsters already there: only one fits.
        ban.MoiTranDau().QuaiVat(May, 33, 1, 2, 4);
        ban.DungPhepThuat(May, 149);
        ChoXong(May, 149);
        // The copy goes behind the existing monsters, whose order does not change.
        Assert.Equal(new[] { 33, 1, 2, 4, 33 }, ban.MaQuaiVat(May));
    }

    [Theory]
    [InlineData(May, 166, 200)]
    [InlineData(May, 167, 500)]
    [InlineData(Nguoi, 166, 200)]
    [InlineData(Nguoi, 167, 500)]
    public void FireSpellsHitTheOtherSideAndEndAtOnce(bool nguoi, int ma, int tru)
    {
        ban.MoiTranDau();
        ban.DungPhepThuat(nguoi, ma);
        // The damage is dealt at the start, so life is compared before any waiting; 8000 is the
        // life a new duel begins with.
        Assert.Equal(8000 - tru, ban.Ben(!nguoi).DiemGoc);
        ChoXong(nguoi, ma);
    }

    /// <summary>Sweeps over both fields: modifiers replaced by or lowered by the environment bonus, on both sides.</summary>
    [Theory]
    [InlineData(May, 140, 4, new[] { 300, 300 }, new[] { 300, 300 })]
    [InlineData(Nguoi, 140, 0, new[] { 0, 0 }, new[] { 0, 0 })]
    [InlineData(May, 141, 4, new[] { -600, -300 }, new[] { 400, 400 })]
    [InlineData(Nguoi, 141, 4, new[] { -600, -300 }, new[] { 400, 400 })]
    public void SweepsChangeEveryMonsterOfBothFields(bool nguoi, int ma, int moitruong, int[] cuata, int[] cuadoi)
    {
        // Card 0 is a Forest Insect: +300 in the forest (4), nothing without an environment (0).
        ban.MoiTranDau(moitruong).QuaiVat(nguoi, ban.GiaSo(0, -300, 0)).QuaiVat(!nguoi, ban.GiaSo(0, 700, 700));
        // Card 140 overwrites the modifiers with the environment bonus: -300/0 and 700/700 both
        // become 300/300 in the forest, and 0/0 without an environment. Card 141 subtracts the
        // bonus instead: -300/0 gives -600/-300 and 700/700 gives 400/400.
        ban.DungPhepThuat(nguoi, ma);
        ChoXong(nguoi, ma);
        Assert.Equal((cuata[0], cuata[1]), GiaSo(ban.Ben(nguoi).QuaiVat[0]));
        Assert.Equal((cuadoi[0], cuadoi[1]), GiaSo(ban.Ben(!nguoi).QuaiVat[0]));
    }

    [Theory]
    [InlineData(Nguoi)]
    [InlineData(May)]
    public void SwapExchangesTheOldTotalsOfEveryMonster(bool nguoi)
    {
        // 1600/1200 with +300 ATK: the totals 1900 and 1200 change places.
        ban.MoiTranDau().QuaiVat(!nguoi, ban.GiaSo(1, 300, 0)).QuaiVat(nguoi, 38);
        ban.DungPhepThuat(nguoi, 142);
        ChoXong(nguoi, 142);
        var a = ban.Ben(!nguoi).QuaiVat[0];
        // Both new totals must come from the old ones. If DEF were taken from the ATK already
        // changed, the result would be 1200/1200.
        Assert.Equal((1200, 1900), (a.LayTongCong(), a.LayTongThu()));
        var b = ban.Ben(nguoi).QuaiVat[0];
        // Card 38 carries no modifier and goes from 0/2000 to 2000/0, so a total of zero is
        // swapped like any other.
        Assert.Equal((2000, 0), (b.LayTongCong(), b.LayTongThu()));
    }

    [Theory]
    [InlineData(Nguoi)]
    [InlineData(May)]
    public void LightSwordTurnsTheOtherSideFaceUpAndLocksItsAttacks(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, ban.PhongThu(1, upxuong: true), ban.La(2), ban.UpXuong(4));
        ban.DungPhepThuat(nguoi, 143);
        ChoXong(nguoi, 143);
        Assert.All(ban.Ben(!nguoi).QuaiVat, l => Assert.Equal(1, l.LayAnHien()));
        // The lock is counted in the field of the side that cast the spell, phongtoan for the
        // human and phongtoam for the machine, although it is the opponent who is held back.
        Assert.Equal(1, nguoi ? ban.san.phongtoan : ban.san.phongtoam);
    }

    [Fact]
    public void LightSwordWithNothingToTurnStillLocks()
    {
        ban.MoiTranDau().QuaiVat(May, 1);
        ban.DungPhepThuat(Nguoi, 143);
        // The only monster is already face up, so the sweep has no steps; the lock must not depend
        // on a step having run.
        Assert.Equal(0, ban.san.bbhotron.sldunghotro);
        ChoXong(Nguoi, 143);
        Assert.Equal(1, ban.san.phongtoan);
    }

    [Theory]
    [InlineData(May, 145)]
    [InlineData(Nguoi, 145)]
    public void ChickenStormDestroysEveryOpponentSupport(bool nguoi, int ma)
    {
        ban.MoiTranDau().HoTro(!nguoi, 70, 71, 60).HoTro(nguoi, 72);
        ban.DungPhepThuat(nguoi, ma);
        ChoXong(nguoi, ma);
        Assert.Empty(ban.MaHoTro(!nguoi));
        // Card 72 belongs to the caster and has to survive; only the opponent's supports are
        // swept.
        Assert.Equal(new[] { 72 }, ban.MaHoTro(nguoi));
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void BigStormSweepsBothSidesItsOwnCardIncluded(bool nguoi)
    {
        ban.MoiTranDau().HoTro(!nguoi, 70, 71).HoTro(nguoi, 72);
        ban.DungPhepThuat(nguoi, 169);
        // Four steps are counted at the start: the opponent's two supports, the caster's card 72
        // and the spell's own card.
        Assert.Equal(4, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        ban.ChoYen();
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        Assert.Empty(ban.MaHoTro(!nguoi));
        Assert.Empty(ban.MaHoTro(nguoi));
        Assert.Equal(new[] { 70, 71 }, ban.MaBaiChet(!nguoi));
        // The spell stands behind card 72 in its zone, so it is destroyed last and reaches the
        // graveyard after it.
        Assert.Equal(new[] { 72, 169 }, ban.MaBaiChet(nguoi));
    }

    [Fact]
    public void BigStormAloneDestroysItsOwnCard()
    {
        ban.MoiTranDau();
        ban.DungPhepThuat(Nguoi, 169);
        ban.ChoYen();
        // The exact list shows that the card is buried once, not by its own sweep and again when
        // the effect ends.
        Assert.Equal(new[] { 169 }, ban.MaBaiChet(Nguoi));
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void BlackHoleTakesTheOpponentsMonstersFirstThenTheOwn(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 1).QuaiVat(nguoi, 2, 4);
        ban.DungPhepThuat(nguoi, 164);
        ChoXong(nguoi, 164);
        Assert.Equal(new[] { 1 }, ban.MaBaiChet(!nguoi));
        // Graveyards are kept per side, so these lists pin the order within each one: the caster's
        // monsters in zone order, then the spell. The order between the sides is followed tick by
        // tick in BlackHoleEmptiesTheOtherSideBeforeTheCasters.
        Assert.Equal(new[] { 2, 4, 164 }, ban.MaBaiChet(nguoi));
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void AnnihilationDestroysEveryOpponentMonster(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 1, 2, 4).QuaiVat(nguoi, 5);
        ban.DungPhepThuat(nguoi, 165);
        ChoXong(nguoi, 165);
        Assert.Empty(ban.MaQuaiVat(!nguoi));
        Assert.Equal(new[] { 1, 2, 4 }, ban.MaBaiChet(!nguoi));
        Assert.Equal(new[] { 5 }, ban.MaQuaiVat(nguoi));
    }

    /// <summary>Card 147 hits the side drawn at random whoever uses it, at a random index.</summary>
    [Theory]
    [InlineData(Nguoi, 0, 1, new[] { 1, 4 }, new[] { 1, 2 })]
    [InlineData(May, 1, 0, new[] { 1, 2, 4 }, new[] { 2 })]
    public void RandomDestructionHitsTheSideDrawn(bool nguoi, int ben, int vitri, int[] nguoiconlai, int[] mayconlai)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1, 2, 4).QuaiVat(May, 1, 2);
        // Fixes the draws in the order they are used: first the side (0 human, 1 machine), then
        // the index. With 0 and 1 the human's 1, 2, 4 lose card 2; with 1 and 0 the machine's 1, 2
        // lose card 1. In both rows the caster hits its own side.
        ban.NgauNhien(ben, vitri);
        ban.DungPhepThuat(nguoi, 147);
        ChoXong(nguoi, 147);
        Assert.Equal(nguoiconlai, ban.MaQuaiVat(Nguoi));
        Assert.Equal(mayconlai, ban.MaQuaiVat(May));
    }

    [Fact]
    public void RandomDestructionOfAnEmptySideDrawsNoIndexAndEnds()
    {
        ban.MoiTranDau().QuaiVat(May, 1);
        // Only the side is supplied: the human has no monsters, so there is no index to draw.
        ban.NgauNhien(0);
        ban.DungPhepThuat(May, 147);
        ChoXong(May, 147);
        Assert.Equal(new[] { 1 }, ban.MaQuaiVat(May));
    }

    [Fact]
    public void MachineVortexDestroysARandomHumanSupport()
    {
        ban.MoiTranDau().HoTro(Nguoi, 70, 71, 72);
        // The machine picks by a drawn index where the human would tap: index 1 is card 71.
        ban.NgauNhien(1);
        ban.DungPhepThuat(May, 170);
        ChoXong(May, 170);
        Assert.Equal(new[] { 70, 72 }, ban.MaHoTro(Nguoi));
    }

    [Fact]
    public void MachineFusionMakesTheStrongestCompleteRecipe()
    {
        ban.MoiTranDau().TrenTay(May, 15, 24, 97, 10, 1);
        ban.DungPhepThuat(May, 146);
        // Two recipes are complete in this hand: 15 with 97 makes 52, and 10 with 24 makes 57. The
        // machine settles on the second as soon as the spell starts.
        Assert.Equal(new[] { 10, 24 }, ban.san.bbtrentaym.bomaloai);
        ChoXong(May, 146);
        Assert.Equal(new[] { 57 }, ban.MaQuaiVat(May));
        Assert.Equal(new[] { 15, 97, 1 }, ban.Ben(May).TrenTay.Take(ban.Ben(May).SoTrenTay).Select(l => l.LayMaBai()));
    }

    // ---- the human's targeted spells ----

    /// <summary>The key waits for a valid tap: a monster that does not qualify changes nothing, the next one takes it.</summary>
    [Theory]
    [InlineData(60, "ptphaolaze-0", 0, 300, 300)]
    [InlineData(62, "ptroidien-0", 17, 300, 300)]
    [InlineData(63, "ptsucmanhthanbi-0", 14, 300, 300)]
    [InlineData(67, "pthoaluc-0", 29, 700, 0)]
    [InlineData(163, "ptmattrangSystem.Mathuat-0", 6, 300, 300)]
    [InlineData(65, "ptaogiapsylvane-0", 33, 500, 0)]
    [InlineData(66, "ptmotsung-0", -1, 700, 700)]
    [InlineData(69, "ptkhonglohoa-0", -1, 240, 0)]
    [InlineData(162, "ptriutuyetvong-0", -1, 1000, 0)]
    [InlineData(168, "ptluoikiemluathieng-0", 8, 700, 0)]
    public void HumanTargetedBoostWaitsForAValidTap(int ma, string khoa, int dung, int cong, int thu)
    {
        // Monster 0 (card 4, a Shadow Wizard) qualifies only for the rules without a test.
        int macan = dung < 0 ? 20 : dung;
        // A dung of -1 marks a rule that accepts any monster; card 20 then merely fills the second
        // place, and the tap on a wrong monster is left out.
        ban.MoiTranDau().QuaiVat(Nguoi, 4, macan);
        ban.DungPhepThuat(Nguoi, ma);
        // The expected keys are written out as text and not taken from KhoaHieuUng, so a change to
        // a key's value fails here.
        Assert.Equal(khoa, ban.san.bbhotron.bkieuhotro);
        if (dung >= 0)
        {
            ban.Chon("bqvn0-2");
            // The key is meant to stay, so there is no end to wait for; a fixed run of ticks gives
            // a wrongly accepted tap time to show.
            for (int i = 0; i < 30; i++) ban.Tick();
            Assert.Equal(khoa, ban.san.bbhotron.bkieuhotro);
            Assert.Equal((0, 0), GiaSo(ban.Ben(Nguoi).QuaiVat[0]));
        }
        ban.Chon("bqvn1-2");
        ChoXong(Nguoi, ma);
        Assert.Equal((cong, thu), GiaSo(ban.Ben(Nguoi).QuaiVat[1]));
    }

    [Fact]
    public void HumanForceTakesFifteenPercentOfTheMachinesLife()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1).DiemGoc(May, 7999);
        ban.DungPhepThuat(Nguoi, 68);
        ban.Chon("bqvn0-2");
        ChoXong(Nguoi, 68);
        // Rounded down as for the machine: 7999 gives 1199 and leaves 6800.
        Assert.Equal(1199, ban.Ben(Nguoi).QuaiVat[0].LayGiaSoCong());
        Assert.Equal(6800, ban.Ben(May).DiemGoc);
    }

    [Fact]
    public void HumanUseCancelsEveryPreparedAttack()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1, 2).QuaiVat(May, 4);
        // The attack is prepared by hand on one monster. Card 166 targets no monster, so it is the
        // use of a spell that clears the flag, and it does so before any waiting.
        ban.Ben(Nguoi).QuaiVat[1].CapNhatNapTanCong(true);
        ban.DungPhepThuat(Nguoi, 166);
        Assert.All(ban.Ben(Nguoi).QuaiVat.Take(2), l => Assert.False(l.LayNapTanCong()));
    }

    [Fact]
    public void HumanFusionTakesTheFirstRecipeOfTheTappedCard()
    {
        ban.MoiTranDau().TrenTay(Nguoi, 15, 24, 97, 10);
        ban.DungPhepThuat(Nguoi, 146);
        Assert.Equal(KhoaHieuUng.DungHop0, ban.san.bbhotron.bkieuhotro);
        ban.Chon("bttn0-2");
        // The tap moves the key on to its second stage, which needs no further tap to finish.
        Assert.Equal(KhoaHieuUng.DungHop1, ban.san.bbhotron.bkieuhotro);
        ChoXong(Nguoi, 146);
        // Tapping card 15 uses it with 97 for card 52, though 10 and 24 in the same hand would
        // make the 57 the machine prefers.
        Assert.Equal(new[] { 52 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal(new[] { 24, 10 }, ban.Ben(Nguoi).TrenTay.Take(ban.Ben(Nguoi).SoTrenTay).Select(l => l.LayMaBai()));
    }

    /// <summary>The human's spells on machine cards: the tap on the machine's monster or support applies them.</summary>
    [Fact]
    public void HumanSpellsOnMachineCardsTakeTheTappedCard()
    {
        ban.MoiTranDau().QuaiVat(May, ban.La(1), ban.GiaSo(2, 400, 300)).HoTro(May, 70, 71);
        ban.DungPhepThuat(Nguoi, 64);
        ban.Chon("bqvm0-2");
        // A side has a single effect key, so each spell has to end before the next one starts on
        // the same table.
        ChoXong(Nguoi, 64);
        Assert.False(ban.Ben(May).QuaiVat[0].LayTrangThai());

        ban.DungPhepThuat(Nguoi, 144);
        ban.Chon("bqvm1-2");
        ChoXong(Nguoi, 144);
        Assert.Equal((0, 0), GiaSo(ban.Ben(May).QuaiVat[1]));

        ban.DungPhepThuat(Nguoi, 170);
        // The support is tapped twice, the suffix giving the number of the tap; index 1 is card
        // 71, so 70 stays.
        ban.Chon("bhtm1-1");
        ban.Chon("bhtm1-2");
        ChoXong(Nguoi, 170);
        Assert.Equal(new[] { 70 }, ban.MaHoTro(May));
    }

    [Theory]
    [InlineData(148, new[] { 38, 1 }, 5)]
    [InlineData(149, new[] { 33 }, 3)]
    public void HumanCopiesOfTheTappedMonster(int ma, int[] quaivat, int soquaivat)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, quaivat);
        ban.DungPhepThuat(Nguoi, ma);
        ban.Chon("bqvn0-2");
        ChoXong(Nguoi, ma);
        Assert.Equal(soquaivat, ban.Ben(Nguoi).SoQuaiVat);
        // What follows the starting monsters must be copies of the tapped card: three of card 38
        // behind 38 and 1, or two of card 33 behind 33.
        Assert.All(ban.Ben(Nguoi).QuaiVat.Skip(quaivat.Length), l => Assert.Equal(quaivat[0], l.LayMaBai()));
    }

    [Fact]
    public void HumanRevivalPicksAMonsterInTheViewer()
    {
        ban.MoiTranDau().BaiChet(May, 60, 3);
        ban.DungPhepThuat(Nguoi, 61);
        ban.Chon("mbaichet-1");
        ban.Chon("mbaichet-2");
        // The next taps name entries of the viewer's list, so the test first waits, for at most
        // 200 ticks, until the viewer is shown and its movement has stopped.
        ban.ChoDen(() => ban.san.qlbaichet.TinhTrangHienThi() && !ban.san.qlbaichet.coche.DangChay, 200, "the viewer");
        // The spell in the list is not a monster: its second tap does nothing.
        ban.Chon("baichet0-2");
        Assert.Equal(KhoaHieuUng.PhucSinh0, ban.san.bbhotron.bkieuhotro);
        // Entry 1 is card 3, a monster; the refused tap left the key in place, so this one still
        // completes the revival.
        ban.Chon("baichet1-2");
        ChoXong(Nguoi, 61);
        Assert.Equal(new[] { 3 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal(new[] { 60 }, ban.MaBaiChet(May));
    }
}
