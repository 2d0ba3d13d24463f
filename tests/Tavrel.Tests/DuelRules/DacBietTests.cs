/*
 * Plays monster skills and the five-piece set in a running duel and checks the modifiers, fields,
 * graveyards, life points and locks they leave. The tests share one BanThu, so a position starts
 * with MoiTranDau, and chained builders then place the cards of either side. DungKyNang starts the
 * skill of the monster at an index; values written at once are read straight away, while
 * destructions, revivals and damage are read after ChoYen or ChoDen has let the duel run. Where a
 * skill draws at random, NgauNhien has to set the draw before the step that uses it. The human's
 * targeted skills also need Chon with the name of the thing tapped, and bbhotron.bkieuhotro shows
 * which choice is still open.
 */
namespace Tavrel.Game.Tests;

/// <summary>Special monsters' skills on both sides, and the five-piece set.</summary>
public class DacBietTests : IClassFixture<BanThu>
{
    /// <summary>
    /// The side is a plain bool throughout, so !nguoi is the opponent and one test body can serve
    /// both sides.
    /// </summary>
    private const bool Nguoi = true, May = false;
    private readonly BanThu ban;

    /// <summary>
    /// xUnit builds a new test object for each case but hands it the same fixture, so duel state
    /// outlives a test until MoiTranDau is called.
    /// </summary>
    public DacBietTests(BanThu banthu) => ban = banthu;

    /// <summary>
    /// Reads the attack and defence modifiers alone, not the card's totals, as a tuple that one
    /// assertion can compare.
    /// </summary>
    private (int cong, int thu) GiaSo(bool nguoi, int vitri)
    {
        var la = ban.Ben(nguoi).QuaiVat[vitri];
        return (la.LayGiaSoCong(), la.LayGiaSoThu());
    }

    /// <summary>Skills that act at once on the user or its side; the user is monster 0.</summary>
    [Theory]
    [InlineData(May, 80, new[] { 80, 1 }, new[] { 2, 4, 60, 70 }, 0, 400, 400)]
    [InlineData(Nguoi, 81, new[] { 81, 33, 33 }, new int[0], 0, 600, 600)]
    [InlineData(May, 84, new[] { 84, 8 }, new int[0], 0, 600, 0)]
    [InlineData(Nguoi, 88, new[] { 88, 17 }, new int[0], 0, 600, 0)]
    [InlineData(May, 89, new[] { 89, 1 }, new int[0], 1, 300, 300)]
    [InlineData(Nguoi, 91, new[] { 91, 10 }, new int[0], 1, 480, 400)]
    [InlineData(May, 92, new[] { 92, 22 }, new int[0], 1, 500, 500)]
    [InlineData(Nguoi, 93, new[] { 93, 4 }, new int[0], 1, 300, 300)]
    [InlineData(May, 159, new[] { 159, 3 }, new int[0], 0, 300, 0)]
    [InlineData(Nguoi, 80, new[] { 80, 1 }, new[] { 2, 4, 60, 70 }, 0, 400, 400)]
    [InlineData(May, 81, new[] { 81, 33, 33 }, new int[0], 0, 600, 600)]
    [InlineData(Nguoi, 84, new[] { 84, 8 }, new int[0], 0, 600, 0)]
    [InlineData(May, 86, new[] { 86, 33 }, new int[0], 0, 600, 0)]
    [InlineData(Nguoi, 86, new[] { 86, 26, 33 }, new int[0], 0, 900, 0)]
    [InlineData(May, 87, new[] { 87, 23 }, new int[0], 0, 600, 0)]
    [InlineData(Nguoi, 87, new[] { 87, 1 }, new int[0], 0, 300, 0)]
    [InlineData(May, 88, new[] { 88, 17 }, new int[0], 0, 600, 0)]
    [InlineData(Nguoi, 89, new[] { 89, 1 }, new int[0], 1, 300, 300)]
    [InlineData(May, 91, new[] { 91, 10 }, new int[0], 1, 480, 400)]
    [InlineData(Nguoi, 92, new[] { 92, 22 }, new int[0], 1, 500, 500)]
    [InlineData(May, 93, new[] { 93, 4 }, new int[0], 1, 300, 300)]
    [InlineData(Nguoi, 159, new[] { 159, 3 }, new int[0], 0, 300, 0)]
    public void InstantSkillsRaiseModifiers(bool nguoi, int ma, int[] quaivat, int[] baichet, int vitri, int cong, int thu)
    {
        // The skill used is that of the zone's first monster.
        Assert.Equal(ma, quaivat[0]);
        // The counting rows give 300 for each monster counted, and 86, 87 and 88 count themselves:
        // 87 beside 1 gives 300, beside 23 it gives 600, and 86 with 26 and 33 gives 900. Rows
        // with vitri 1 read the neighbour, because there the skill raises another monster than its
        // user.
        ban.MoiTranDau().QuaiVat(nguoi, quaivat).BaiChet(nguoi, baichet);
        // Starting from 2 makes both outcomes visible: the machine's skill takes one off and
        // leaves 1, the human's leaves the machine's counter at 2.
        ban.san.trituenhantao.slkynang = 2;
        ban.DungKyNang(nguoi, 0);
        // No tick has run since the skill, so the modifiers must be written inside the call and
        // the side's lock must already be empty again.
        Assert.Equal((cong, thu), GiaSo(nguoi, vitri));
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        // The machine is told at once that its skill step is over.
        Assert.Equal(nguoi ? 2 : 1, ban.san.trituenhantao.slkynang);
    }

    /// <summary>The counting skills look at both fields, and turn every counted monster of the other side face up.</summary>
    [Theory]
    [InlineData(Nguoi, 86, 2, 600, true)]
    [InlineData(May, 87, 23, 600, true)]
    [InlineData(May, 88, 1, 300, false)]
    [InlineData(Nguoi, 159, 3, 300, true)]
    public void CountingSkillsTakeTheOtherFieldToo(bool nguoi, int ma, int madoi, int cong, bool dem)
    {
        // The opposing monster starts face down in defence, so a LayAnHien of 1 proves that the
        // skill turned it up and 2 that it was left alone. 86 against a 2 gives 300 for itself and
        // 300 for the other; 88 against a 1 counts only itself, and 159 gets its 300 from the 3
        // alone.
        ban.MoiTranDau().QuaiVat(nguoi, ma).QuaiVat(!nguoi, ban.PhongThu(madoi, upxuong: true));
        ban.DungKyNang(nguoi, 0);
        Assert.Equal((cong, 0), GiaSo(nguoi, 0));
        Assert.Equal(dem ? 1 : 2, ban.Ben(!nguoi).QuaiVat[0].LayAnHien());
    }

    [Theory]
    [InlineData(Nguoi)]
    [InlineData(May)]
    public void DragonHunterCountsTheOpponentsDragonsOnTheFieldAndInTheGraveyard(bool nguoi)
    {
        // Two cards count, the face-down 2 on the field and the 8 in the graveyard, at 500 each.
        // The 1 and the 60 add nothing, and the 10 lies in the user's own graveyard, where the
        // skill does not look.
        ban.MoiTranDau().QuaiVat(nguoi, 161).QuaiVat(!nguoi, ban.UpXuong(2), ban.La(1)).BaiChet(!nguoi, 8, 60).BaiChet(nguoi, 10);
        ban.DungKyNang(nguoi, 0);
        Assert.Equal(1000, ban.Ben(nguoi).QuaiVat[0].LayGiaSoCong());
        Assert.Equal(1, ban.Ben(!nguoi).QuaiVat[0].LayAnHien());
    }

    [Theory]
    [InlineData(Nguoi, 7999, 3999)]
    [InlineData(Nguoi, 3, 1)]
    [InlineData(May, 7999, 3999)]
    public void BerserkerHalvesTheLifeAndMayAttackAgain(bool nguoi, int diemgoc, int conlai)
    {
        // Halving is in whole numbers and rounds down: 7999 leaves 3999 and 3 leaves 1.
        ban.MoiTranDau().QuaiVat(nguoi, 96).DiemGoc(nguoi, diemgoc);
        // Marked as having attacked beforehand; otherwise the last assertion would hold even if
        // the skill never cleared the mark.
        ban.Ben(nguoi).QuaiVat[0].CapNhatDaTanCong(true);
        ban.DungKyNang(nguoi, 0);
        Assert.Equal(conlai, ban.Ben(nguoi).DiemGoc);
        Assert.Equal(8000, ban.Ben(!nguoi).DiemGoc);
        Assert.False(ban.Ben(nguoi).QuaiVat[0].LayDaTanCong());
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void LastStandTurnsAllButOneLifePointIntoBothModifiers(bool nguoi)
    {
        // The user already carries 700/700, which shows that the skill replaces the modifiers:
        // 3000 - 1 gives 2999, not 3699.
        ban.MoiTranDau().QuaiVat(nguoi, ban.GiaSo(152, 700, 700)).DiemGoc(nguoi, 3000);
        ban.DungKyNang(nguoi, 0);
        Assert.Equal((2999, 2999), GiaSo(nguoi, 0));
        Assert.Equal(1, ban.Ben(nguoi).DiemGoc);
        Assert.Equal(8000, ban.Ben(!nguoi).DiemGoc);
    }

    /// <summary>The side is drawn at random whoever uses the card: the user's own side may be wiped out, itself included.</summary>
    [Theory]
    [InlineData(May, 0, new int[0], new[] { 50, 4 })]
    [InlineData(Nguoi, 0, new int[0], new[] { 1, 2 })]
    [InlineData(Nguoi, 1, new[] { 50, 4 }, new int[0])]
    public void TimeWitchDestroysEveryMonsterOfTheSideDrawn(bool nguoi, int r, int[] nguoiconlai, int[] mayconlai)
    {
        ban.MoiTranDau().QuaiVat(nguoi, 50, 4).QuaiVat(!nguoi, 1, 2);
        // The draw names a fixed side, not "own" or "other": 0 wipes out the human's field and 1
        // the machine's, whoever plays the card. In the second row the human draws 0 and loses its
        // own 50 and 4.
        ban.NgauNhien(r);
        ban.DungKyNang(nguoi, 0);
        ban.ChoYen();
        Assert.Equal(nguoiconlai, ban.MaQuaiVat(Nguoi));
        Assert.Equal(mayconlai, ban.MaQuaiVat(May));
    }

    [Theory]
    [InlineData(0, new[] { 2 })]
    [InlineData(2, new[] { 1, 2 })]
    public void MachineOverlordDestroysTheStrongestOneTimeInThree(int r, int[] conlai)
    {
        // A draw of 0 hits and takes 1, the stronger of the two; 2 misses. The human's version of
        // this test covers a draw of 1, also a miss.
        ban.MoiTranDau().QuaiVat(May, 51).QuaiVat(Nguoi, 1, 2);
        ban.san.trituenhantao.slkynang = 2;
        ban.NgauNhien(r);
        ban.DungKyNang(May, 0);
        ban.ChoYen();
        Assert.Equal(conlai, ban.MaQuaiVat(Nguoi));
        Assert.True(ban.Ben(May).QuaiVat[0].LayDaDungKyNang());
        // A miss is still a skill used: the machine is told its skill step is over either way.
        Assert.Equal(1, ban.san.trituenhantao.slkynang);
    }

    [Fact]
    public void MachineDevourerEatsItsStrongestOtherMonster()
    {
        // The user stands in the middle, so its index differs from 0 and does not shift when the 1
        // behind it leaves.
        ban.MoiTranDau().QuaiVat(May, 4, 82, 1);
        ban.DungKyNang(May, 1);
        // The gain of 1600, the attack of card 1, is booked at once; the eaten monster leaves the
        // field only while the duel runs on.
        Assert.Equal(1600, ban.Ben(May).QuaiVat[1].LayGiaSoCong());
        ban.ChoYen();
        Assert.Equal(new[] { 4, 82 }, ban.MaQuaiVat(May));
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void TimeBombDealsHalfTheSideAttackOnceTheSideIsEmpty(bool nguoi)
    {
        // The modifiers 800 and 1 belong to the side's attack, and a total of 2400 or 2401 halves
        // to 1200 in whole numbers.
        ban.MoiTranDau().QuaiVat(nguoi, ban.GiaSo(83, 800, 0), ban.La(104), ban.GiaSo(4, 1, 0)).QuaiVat(!nguoi, 1);
        ban.DungKyNang(nguoi, 0);
        // The damage is worked out while the monsters are still there and waits in tongdemtru.
        // Once the side is empty it is taken from the opponent, 8000 - 1200 = 6800, and the store
        // goes back to 0.
        Assert.Equal(1200, ban.san.sudungbai.tongdemtru);
        ban.ChoYen();
        Assert.Empty(ban.MaQuaiVat(nguoi));
        Assert.Equal(new[] { 1 }, ban.MaQuaiVat(!nguoi));
        Assert.Equal((6800, 8000), (ban.Ben(!nguoi).DiemGoc, ban.Ben(nguoi).DiemGoc));
        Assert.Equal(0, ban.san.sudungbai.tongdemtru);
    }

    [Theory]
    [InlineData(May, 85)]
    [InlineData(Nguoi, 85)]
    public void TrackerBombTakesARandomOpponentAndThenItself(bool nguoi, int ma)
    {
        ban.MoiTranDau().QuaiVat(nguoi, 4, ma).QuaiVat(!nguoi, 1, 2);
        // The draw is an index into the opponent's field: 1 takes the second monster, card 2. The
        // user is at index 1 behind a 4, so destroying index 0 by mistake would show.
        ban.NgauNhien(1);
        ban.DungKyNang(nguoi, 1);
        ban.ChoYen();
        Assert.Equal(new[] { 1 }, ban.MaQuaiVat(!nguoi));
        Assert.Equal(new[] { 4 }, ban.MaQuaiVat(nguoi));
    }

    [Theory]
    [InlineData(May, 0, new[] { 71 })]
    [InlineData(Nguoi, 1, new[] { 70 })]
    public void SupportEaterTakesARandomSupportAndThenItself(bool nguoi, int r, int[] conlai)
    {
        // The draw indexes the opponent's supports, so 0 takes 70 and 1 takes 71. The user's own
        // 72 is there to show that its side is left out.
        ban.MoiTranDau().QuaiVat(nguoi, 94).HoTro(!nguoi, 70, 71).HoTro(nguoi, 72);
        ban.NgauNhien(r);
        ban.DungKyNang(nguoi, 0);
        ban.ChoYen();
        Assert.Equal(conlai, ban.MaHoTro(!nguoi));
        Assert.Equal(new[] { 72 }, ban.MaHoTro(nguoi));
        Assert.Empty(ban.MaQuaiVat(nguoi));
        Assert.Equal(new[] { 94 }, ban.MaBaiChet(nguoi));
    }

    [Fact]
    public void MachineEraserDestroysARandomHumanSupport()
    {
        ban.MoiTranDau().QuaiVat(May, 90).HoTro(Nguoi, 70, 71, 72);
        // Index 2 is the last of the three supports, card 72. Unlike 94, the user stays on the
        // field afterwards.
        ban.NgauNhien(2);
        ban.DungKyNang(May, 0);
        ban.ChoYen();
        Assert.Equal(new[] { 70, 71 }, ban.MaHoTro(Nguoi));
        Assert.Equal(new[] { 90 }, ban.MaQuaiVat(May));
    }

    [Fact]
    public void MachineGraveDragonRevivesTheDragonWithTheMostStars()
    {
        // Both graveyards are searched: the winner, 11, comes from the human's and still joins the
        // end of the machine's field.
        ban.MoiTranDau().QuaiVat(May, 95).BaiChet(May, 12, 9).BaiChet(Nguoi, 11, 1);
        ban.DungKyNang(May, 0);
        ban.ChoYen();
        Assert.Equal(new[] { 95, 11 }, ban.MaQuaiVat(May));
    }

    [Fact]
    public void MachineCopyistTakesTheBaseValuesOfTheStrongestFaceUpHumanMonster()
    {
        // With its modifier card 1 reaches 1600 + 900 = 2500 attack, yet the result is the
        // 2500/2100 of card 3. The 13 is passed over because it is face down.
        ban.MoiTranDau().QuaiVat(May, 160).QuaiVat(Nguoi, ban.GiaSo(1, 900, 900), ban.La(3), ban.UpXuong(13));
        ban.DungKyNang(May, 0);
        Assert.Equal((2500, 2100), GiaSo(May, 0));
        // Nothing is asserted after this; it lets the effect run out before the shared fixture
        // goes to another test.
        ban.ChoYen();
    }

    [Fact]
    public void MachineTitanTributesItsTwoWeakestAndFollowsItsOwnIndex()
    {
        ban.MoiTranDau().QuaiVat(May, 4, 20, 150, 1);
        ban.DungKyNang(May, 2);
        // Stops between the two tributes, the only moment at which the first shift of the user's
        // index, from 2 to 1, can be seen.
        ban.ChoDen(() => ban.MaBaiChet(May).Length == 1, 400, "the first tribute");
        // The weakest, in front of the user, went first: the user now stands one place further left.
        Assert.Equal(new[] { 4 }, ban.MaBaiChet(May));
        Assert.Equal(1, ban.san.sudungbai.vtdbhientai);
        Assert.Equal(150, ban.Ben(May).QuaiVat[1].LayMaBai());
        ban.ChoYen();
        Assert.Equal(new[] { 150, 1 }, ban.MaQuaiVat(May));
        // The second tribute, 20, also stood in front of the user, so the stored index drops once
        // more. A stale index would put the bonus on another monster.
        Assert.Equal(0, ban.san.sudungbai.vtdbhientai);
        Assert.Equal((2000, 2000), GiaSo(May, 0));
    }

    [Fact]
    public void HumanTitanGetsItsBonusOnlyAfterTheSecondTribute()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1, 150, 2, 4);
        ban.DungKyNang(Nguoi, 1);
        // Names count from 0 in the current field: this tap takes card 1, which stands before the
        // user.
        ban.Chon("bqvn0-2");
        Assert.Equal(KhoaHieuUng.Grathon1, ban.san.bbhotron.bkieuhotro);
        // Waits for the first removal to end. The field is then 150, 2, 4, so the next tap on
        // index 2 means card 4 and not card 2.
        ban.ChoDen(() => !ban.san.bbquaivatn.huloaibai.DangHoatDong());
        Assert.Equal((0, 0), GiaSo(Nguoi, 0));
        ban.Chon("bqvn2-2");
        ban.ChoYen();
        Assert.Equal(new[] { 150, 2 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal((2000, 2000), GiaSo(Nguoi, 0));
    }

    // ---- the five pieces ----

    [Theory]
    [InlineData(Nguoi)]
    [InlineData(May)]
    public void FivePiecesShowEachPieceOnceAndEndTheDuel(bool nguoi)
    {
        ban.MoiTranDau().TrenTay(nguoi, 126, 127, 126, 128, 129, 130);
        // Starts the set directly, without a draw; the lock and the side's flag must be set before
        // any tick.
        ban.san.sudungbai.SuDungThanSucManh(nguoi);
        Assert.Equal(KhoaHieuUng.ThanSucManh0, ban.Ben(nguoi).KhoaHoTro);
        Assert.True(nguoi ? ban.san.thansucmanhn : ban.san.thansucmanhm);
        var tay = ban.san.VungTay(nguoi);
        var dalat = new List<int>();
        // The flipped index is sampled on every tick while the flip effect is active and noted
        // once. The limit of 2000 ticks turns a set that never ends into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 2000 && ban.Ben(nguoi).KhoaHoTro != KhoaHieuUng.Rong; i++)
        {
            ban.Tick();
            if (tay.hulatbai.DangHoatDong() && !dalat.Contains(tay.vtlat)) dalat.Add(tay.vtlat);
        }
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        // The second 126 is passed over.
        Assert.Equal(new[] { 0, 1, 3, 4, 5 }, dalat);
        // The counter ends at 6, one past the last index of the six-card hand.
        Assert.Equal(6, nguoi ? ban.san.sudungbai.lanluotn : ban.san.sudungbai.lanluotm);
        Assert.Equal(0, ban.Ben(!nguoi).DiemGoc);
    }

    [Fact]
    public void FourPiecesAndACopyStartNothing()
    {
        // The hand has five cards, so its size is no obstacle; 130 is missing and the second 126
        // does not replace it.
        ban.MoiTranDau().TrenTay(Nguoi, 126, 127, 128, 129, 126);
        ban.san.sudungbai.SuDungThanSucManh(Nguoi);
        Assert.Equal(KhoaHieuUng.Rong, ban.san.bbhotron.bkieuhotro);
        Assert.False(ban.san.thansucmanhn);
    }

    /// <summary>The draw that brings the fifth card into a hand of four pieces starts the set; a second copy does not.</summary>
    [Theory]
    [InlineData(Nguoi, 130, true)]
    [InlineData(May, 130, true)]
    [InlineData(Nguoi, 126, false)]
    [InlineData(May, 126, false)]
    public void ADrawCompletingTheFivePiecesStartsTheSet(bool nguoi, int rut, bool batdau)
    {
        ban.MoiTranDau().TrenTay(nguoi, 126, 127, 128, 129);
        // Swaps the first card of the draw pile for the wanted one, giving it the old card's
        // facing and place. The cast gives both branches of the conditional one type.
        var coc = nguoi ? (BoBaiRutBen)ban.san.bbrutn : ban.san.bbrutm;
        var moi = ban.La(rut);
        moi.CapNhatAnHien(coc.bb[0].LayAnHien());
        moi.DiChuyen(coc.bb[0].LayToaDo());
        coc.bb[0] = moi;
        if (nguoi) ban.san.luotrutn = 1;
        else ban.san.luotrutm = 1;
        // The wait ends as soon as the fifth card is in hand, so the set must have started by then
        // and not some ticks later.
        ban.ChoDen(() => ban.Ben(nguoi).SoTrenTay == 5, 400, "the draw");
        Assert.Equal(batdau, nguoi ? ban.san.thansucmanhn : ban.san.thansucmanhm);
        Assert.Equal(batdau ? KhoaHieuUng.ThanSucManh0 : KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
    }

    // ---- the human's targeted skills ----

    [Theory]
    [InlineData(0, new[] { 2 })]
    [InlineData(1, new[] { 1, 2 })]
    public void HumanOverlordDestroysTheTappedMonsterOneTimeInThree(int r, int[] conlai)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 51).QuaiVat(May, 1, 2);
        ban.DungKyNang(Nguoi, 0);
        Assert.Equal(KhoaHieuUng.KhauSungBaVuong0, ban.san.bbhotron.bkieuhotro);
        // The skill is still waiting for a target here, so the draw can be set after its start,
        // but it must come before the tap.
        ban.NgauNhien(r);
        ban.Chon("bqvm0-2");
        ban.ChoYen();
        Assert.Equal(conlai, ban.MaQuaiVat(May));
    }

    [Fact]
    public void HumanDevourerEatsTheTappedOwnMonsterButNotItself()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 82, 1);
        ban.DungKyNang(Nguoi, 0);
        // Index 0 is the user itself. The ten ticks give a wrongly accepted tap time to show; the
        // unchanged lock proves that the skill still waits for a target.
        ban.Chon("bqvn0-2");
        for (int i = 0; i < 10; i++) ban.Tick();
        Assert.Equal(KhoaHieuUng.RuaMayUi0, ban.san.bbhotron.bkieuhotro);
        ban.Chon("bqvn1-2");
        ban.ChoYen();
        Assert.Equal(new[] { 82 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal(1600, GiaSo(Nguoi, 0).cong);
    }

    [Fact]
    public void HumanCopyistTakesTheBaseValuesOfAFaceUpMachineMonsterOnly()
    {
        // Face-down 13 is refused and leaves the choice open. From 3 only the base 2500/2100 is
        // taken; with its modifiers it would be 3000/2600.
        ban.MoiTranDau().QuaiVat(Nguoi, 160).QuaiVat(May, ban.UpXuong(13), ban.GiaSo(3, 500, 500));
        ban.DungKyNang(Nguoi, 0);
        ban.Chon("bqvm0-2");
        for (int i = 0; i < 10; i++) ban.Tick();
        Assert.Equal(KhoaHieuUng.ChuyenGiaSaoChep0, ban.san.bbhotron.bkieuhotro);
        ban.Chon("bqvm1-2");
        ban.ChoYen();
        Assert.Equal((2500, 2100), GiaSo(Nguoi, 0));
    }

    [Fact]
    public void HumanEraserDestroysTheTappedSupport()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 90).HoTro(May, 70, 71);
        ban.DungKyNang(Nguoi, 0);
        // A support is picked in two steps, -1 and then -2 of the same index, where a monster
        // takes -2 alone.
        ban.Chon("bhtm0-1");
        ban.Chon("bhtm0-2");
        ban.ChoYen();
        Assert.Equal(new[] { 71 }, ban.MaHoTro(May));
        Assert.Equal(new[] { 90 }, ban.MaQuaiVat(Nguoi));
    }

    [Fact]
    public void HumanGraveDragonRevivesOnlyADragon()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 95).BaiChet(Nguoi, 1, 2);
        ban.DungKyNang(Nguoi, 0);
        ban.Chon("nbaichet-1");
        ban.Chon("nbaichet-2");
        // Cards in the viewer are tapped only once it is shown and its movement has stopped.
        ban.ChoDen(() => ban.san.qlbaichet.TinhTrangHienThi() && !ban.san.qlbaichet.coche.DangChay, 200, "the viewer");
        // Index 0 is card 1, no Dragon, so the lock stays; index 1 is the Dragon that is revived.
        ban.Chon("baichet0-2");
        Assert.Equal(KhoaHieuUng.MaNhanHinhHu0, ban.san.bbhotron.bkieuhotro);
        ban.Chon("baichet1-2");
        ban.ChoYen();
        Assert.Equal(new[] { 95, 2 }, ban.MaQuaiVat(Nguoi));
    }
}
