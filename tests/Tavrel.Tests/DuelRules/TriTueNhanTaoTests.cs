namespace Tavrel.Game.Tests;

/// <summary>
/// The computer opponent playing its turn from a laid-out position, and answering the human's attacks
/// with its traps. Counter bonuses are 0 between the cards used here (no experience, same range and
/// movement), so the choices depend only on the totals.
/// </summary>
public class TriTueNhanTaoTests : IClassFixture<BanThu>
{
    private const bool Nguoi = true, May = false;
    private readonly BanThu ban;

    public TriTueNhanTaoTests(BanThu banthu) => ban = banthu;

    private SCTriTueNhanTao ai => ban.san.trituenhantao;

    /// <summary>Hands the turn to the machine as the human's end of turn does.</summary>
    private void LuotMay()
    {
        ban.san.luotnguoi = false;
        ai.ThietLapMoi();
    }

    /// <summary>Until the machine has ended its turn and its last moves have come to rest.</summary>
    private void ChoHetLuot(int toida = 4000)
    {
        ban.ChoDen(() => ban.san.luotnguoi, toida, "for the machine's turn to end");
        ban.ChoYen();
    }

    private int[] MaTrenTay(bool nguoi) => ban.MaTrenTay(nguoi);

    [Fact]
    public void OnTheFirstTurnTheMachineSummonsButNeverAttacks()
    {
        ban.MoiTranDau(luotdau: true).TrenTay(May, 1).QuaiVat(May, 3).QuaiVat(Nguoi, 4);
        LuotMay();
        ChoHetLuot();
        Assert.Equal(new[] { 3, 1 }, ban.MaQuaiVat(May));
        Assert.Equal(new[] { 4 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal(8000, ban.Ben(Nguoi).DiemGoc);
        Assert.True(ai.bktgiaidoan.All(x => x));
    }

    [Fact]
    public void PhaseZeroWaitsForThePendingDraw()
    {
        ban.MoiTranDau(luotdau: true).TrenTay(May, 166);
        ban.san.luotrutm = 1;
        ai.ThietLapMoi();
        ban.san.luotnguoi = false;
        ai.HoatDong();
        Assert.False(ai.bbdgiaidoan[0]);
        ChoHetLuot();
        Assert.Contains(166, ban.MaBaiChet(May));
    }

    [Fact]
    public void AFullSupportZoneSpendsEachSpellStepAndSetsNoTrap()
    {
        ban.MoiTranDau(luotdau: true).HoTro(May, 70, 71, 72, 73, 74).TrenTay(May, 166, 167, 60, 75).QuaiVat(May, 0);
        LuotMay();
        // Two spells of group 1: one step is spent in each tick, nothing is left waiting.
        ban.Tick();
        Assert.Equal((1, false, false), (ai.slphepthuat1, ai.khphepthuat1, ai.bktgiaidoan[0]));
        ban.Tick();
        Assert.Equal((0, true), (ai.slphepthuat1, ai.bktgiaidoan[0]));
        ChoHetLuot();
        Assert.Equal(new[] { 166, 167, 60, 75 }, MaTrenTay(May));
        Assert.Equal(5, ban.Ben(May).SoHoTro);
        Assert.Equal(8000, ban.Ben(Nguoi).DiemGoc);
    }

    [Fact]
    public void SpellsOfBothGroupsAndATrapAreUsedInTheirPhases()
    {
        ban.MoiTranDau(luotdau: true).TrenTay(May, 60, 166, 75).QuaiVat(May, 0);
        LuotMay();
        ChoHetLuot();
        Assert.Equal(7800, ban.Ben(Nguoi).DiemGoc);
        Assert.Equal(300, ban.Ben(May).QuaiVat[0].LayGiaSoCong());
        Assert.Equal(new[] { 75 }, ban.MaHoTro(May));
        Assert.Equal(2, ban.Ben(May).HoTro[0].LayAnHien());
        Assert.Empty(MaTrenTay(May));
    }

    [Fact]
    public void AHandOfNineDiscardsItsThreeCheapestCards()
    {
        int[] tay = [65, 65, 65, 149, 149, 65, 65, 65, 65];
        ban.MoiTranDau(luotdau: true).TrenTay(May, tay);
        LuotMay();
        for (int i = 0; i < 4000 && !ban.san.luotnguoi; i++)
        {
            ban.Tick();
            // The next discard waits until the last one has reached the graveyard.
            Assert.InRange(9 - ban.Ben(May).SoTrenTay - ban.Ben(May).SoBaiChet, 0, 1);
        }
        ChoHetLuot();
        Assert.Equal(6, ban.Ben(May).SoTrenTay);
        Assert.Equal(3, ban.Ben(May).SoBaiChet);
    }

    [Fact]
    public void NineStarsCostThreeTributesAndTwoSouls()
    {
        ban.MoiTranDau(luotdau: true).TrenTay(May, 150).QuaiVat(May, 1, 2, 4);
        LuotMay();
        ban.ChoDen(() => ban.MaQuaiVat(May).Contains(150), 3000, "for the summon");
        Assert.Equal(new[] { 150 }, ban.MaQuaiVat(May));
        Assert.Equal(1, ban.san.hientem.LaySoLinhHon());
        ChoHetLuot();
    }

    [Fact]
    public void AWeakMonsterIsSetFaceDownInsteadOfSummoned()
    {
        ban.MoiTranDau(luotdau: true).TrenTay(May, 0);
        ban.san.bbtrentaym.bb[0].CapNhatGiaSoCong(-1050);
        LuotMay();
        ChoHetLuot();
        var la = Assert.Single(ban.Ben(May).QuaiVat);
        Assert.False(la.LayTrangThai());
        Assert.Equal(2, la.LayAnHien());
    }

    [Fact]
    public void ASummonBeatsTheHumansStrongestAttacker()
    {
        // Card 3 (7 stars) beats the human's 1600 and has two weaker monsters to tribute; card 4 does not.
        ban.MoiTranDau(luotdau: true).TrenTay(May, 4, 3).QuaiVat(May, 20, 104).QuaiVat(Nguoi, 1);
        LuotMay();
        ChoHetLuot();
        Assert.Equal(new[] { 3 }, ban.MaQuaiVat(May));
        Assert.True(ban.Ben(May).QuaiVat[0].LayTrangThai());
    }

    /// <summary>
    /// The summon choice. With no face-up human attacker every qualifying card replaces the last one and
    /// raises the bar to its own ATK (3000 after a card of nine stars or more); otherwise the first card
    /// that passes the human's strongest attacker by ATK, then by DEF (set face down); at last the first
    /// monster under five stars, set.
    /// </summary>
    public static TheoryData<string, Action<BanThu>, int, bool> ChonTrieuHoi => new()
    {
        { "a weaker card after a stronger one stays below the bar", b => b.TrenTay(May, 1, 102), 0, true },
        { "a stronger card after a weaker one replaces it", b => b.TrenTay(May, 102, 1), 1, true },
        { "nine stars over three weak monsters set the bar to 3000, whatever the card's own ATK", b => b.TrenTay(May, 151, 1).QuaiVat(May, 20, 102, 104), 0, true },
        { "nine stars with two machine monsters: not chosen", b => b.TrenTay(May, 151).QuaiVat(May, 20, 104), -1, false },
        { "nine stars when one of three machine monsters has 3000 ATK: not chosen", b => b.TrenTay(May, 151).QuaiVat(May, 20, 104, 13), -1, false },
        { "nine stars against a human attacker over three weak monsters", b => b.TrenTay(May, 150).QuaiVat(Nguoi, 1).QuaiVat(May, 20, 102, 104), 0, true },
        { "nine stars against a human attacker with two machine monsters: not chosen", b => b.TrenTay(May, 150).QuaiVat(Nguoi, 1).QuaiVat(May, 20, 104), -1, false },
        { "under 200 ATK is refused, the next card taken", b => b.TrenTay(May, 38, 36), 1, true },
        { "only a card under 200 ATK: set face down", b => b.TrenTay(May, 38), 0, false },
        { "DEF that holds the human's attacker: set face down", b => b.TrenTay(May, 4, 45).QuaiVat(Nguoi, 1), 1, false },
        { "a five-star card held by its DEF needs a machine monster below it, by ATK in attack position",
            b => b.TrenTay(May, 97).QuaiVat(Nguoi, 1).QuaiVat(May, 97), 0, false },
        { "and by DEF in defence position: none, and nothing under five stars", b => b.TrenTay(May, 97).QuaiVat(Nguoi, 1).QuaiVat(May, b.PhongThu(97)), -1, false },
    };

    [Theory]
    [MemberData(nameof(ChonTrieuHoi))]
    public void TheSummonChoice(string truonghop, Action<BanThu> vitri, int vttrieuhoi, bool tancong)
    {
        vitri(ban.MoiTranDau());
        Assert.Equal(vttrieuhoi >= 0, ai.LayQuaiVatMay());
        Assert.True((vttrieuhoi, tancong) == (ai.vttrieuhoi, ai.tttrieuhoi), truonghop);
    }

    /// <summary>The target is the strongest attack-position monster the attacker beats, the later one on ties.</summary>
    [Theory]
    [InlineData(new[] { 6, 14 }, 0)]
    [InlineData(new[] { 6, 6, 14 }, 1)]
    public void TheAttackerPicksTheStrongestMonsterItBeats(int[] nguoi, int muctieu)
    {
        ban.MoiTranDau().QuaiVat(May, 101).QuaiVat(Nguoi, nguoi);
        LuotMay();
        ban.ChoDen(() => ban.san.bbquaivatn.vtbitancong != -1, 1000, "for the attack");
        Assert.Equal(muctieu, ban.san.bbquaivatn.vtbitancong);
        ChoHetLuot();
    }

    /// <summary>
    /// Without a beaten attacker the target is the defender with the highest DEF below the attacker's ATK,
    /// the later one on ties; the attacker is the strongest that has not attacked, the later on ties.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, new[] { 102, 27 }, 0, 1)]
    [InlineData(new[] { 5 }, new[] { 27, 102 }, 0, 0)]
    [InlineData(new[] { 5 }, new[] { 1, 7 }, 0, 1)]
    [InlineData(new[] { 1, 7 }, new[] { 102 }, 1, 0)]
    public void TheAttackerAndItsDefenceTarget(int[] may, int[] nguoi, int ke, int muctieu)
    {
        ban.MoiTranDau().QuaiVat(May, may);
        foreach (int m in nguoi) ban.QuaiVat(Nguoi, ban.PhongThu(m));
        LuotMay();
        ban.ChoDen(() => ban.san.bbquaivatn.vtbitancong != -1, 1000, "for the attack");
        Assert.Equal((ke, muctieu), (ban.san.bbquaivatm.vttancong, ban.san.bbquaivatn.vtbitancong));
        ChoHetLuot();
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void OnlyAThousandAttacksAFaceDownMonster(int cong, bool tancong)
    {
        ban.MoiTranDau().QuaiVat(May, ban.GiaSo(47, cong - 800, 0)).QuaiVat(Nguoi, ban.PhongThu(28, upxuong: true));
        LuotMay();
        ban.ChoDen(() => ai.bktgiaidoan[4], 1000, "for the attack phase to end");
        Assert.True(ban.Ben(May).QuaiVat[0].LayDaTanCong());
        ChoHetLuot();
        Assert.Equal(tancong ? 1 : 2, ban.Ben(Nguoi).QuaiVat[0].LayAnHien());
        Assert.Equal(tancong ? 7800 : 8000, ban.Ben(May).DiemGoc);
    }

    [Fact]
    public void AnAttackerWithoutATargetFallsBackToDefenceWhenItWouldLose()
    {
        ban.MoiTranDau().QuaiVat(May, 4).QuaiVat(Nguoi, 1);
        LuotMay();
        ChoHetLuot();
        Assert.False(ban.Ben(May).QuaiVat[0].LayTrangThai());
        Assert.Equal(new[] { 1 }, ban.MaQuaiVat(Nguoi));
    }

    /// <summary>
    /// Two copies of card 1, the human's 100 ATK weaker: the counter bonus of equal cards is their
    /// difference in experience. From 100 up the machine's attack would not win; only beyond 100 would
    /// the human's, and only then does the machine's monster turn to defence.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void AnAttackerWithoutATargetCountsTheCounterBonusOfTheOneThatWouldBeatIt(int kinhnghiem, bool tancong)
    {
        ban.MoiTranDau().QuaiVat(May, 1).QuaiVat(Nguoi, ban.GiaSo(1, -100, 0));
        ban.Ben(Nguoi).QuaiVat[0].CapNhatKinhNghiem(kinhnghiem);
        LuotMay();
        ban.ChoDen(() => ai.bktgiaidoan[4], 1000, "for the attack phase to end");
        Assert.True(ban.Ben(May).QuaiVat[0].LayDaTanCong());
        ChoHetLuot();
        Assert.Equal(tancong, ban.Ben(May).QuaiVat[0].LayTrangThai());
        Assert.Equal(new[] { 1 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal((8000, 8000), (ban.Ben(May).DiemGoc, ban.Ben(Nguoi).DiemGoc));
    }

    [Theory]
    [InlineData(199, 8000)]
    [InlineData(200, 7800)]
    public void ADirectAttackNeedsTwoHundred(int cong, int conlai)
    {
        ban.MoiTranDau().QuaiVat(May, ban.GiaSo(47, cong - 800, 0));
        LuotMay();
        ChoHetLuot();
        Assert.Equal(conlai, ban.Ben(Nguoi).DiemGoc);
        Assert.Equal(cong >= 200, ban.Ben(May).QuaiVat[0].LayTrangThai());
    }

    [Fact]
    public void WhileTheHumanIsLockedOutOfAttacksTheMachineStillEnds()
    {
        ban.MoiTranDau().QuaiVat(May, 1).QuaiVat(Nguoi, 4);
        ban.san.phongtoan = 3;
        LuotMay();
        ChoHetLuot();
        Assert.Equal(new[] { 4 }, ban.MaQuaiVat(Nguoi));
        Assert.Equal(0, ban.san.phongtoan);
    }

    [Fact]
    public void TheHumansLightSwordKeepsTheMachineFromAttackingForThreeTurns()
    {
        ban.MoiTranDau().QuaiVat(May, 1);
        ban.DungPhepThuat(Nguoi, 143);
        ban.ChoYen();
        for (int luot = 1; luot <= 4; luot++)
        {
            LuotMay();
            ChoHetLuot();
            Assert.True((luot < 4 ? 8000 : 6400) == ban.Ben(Nguoi).DiemGoc, $"after the machine's turn {luot}");
        }
    }

    /// <summary>
    /// An effect that no support card carries at its end reports to the phase that started it: a skill's
    /// as a skill step, spell 169's as a spell step; either way every phase ends.
    /// </summary>
    public static TheoryData<string, Action<BanThu>> KhoaGiu => new()
    {
        { "skill 85 takes a human monster and then itself", b => b.QuaiVat(May, 85).QuaiVat(Nguoi, 1) },
        { "spell 169 sweeps every support, then a second spell", b => b.TrenTay(May, 169, 166).HoTro(Nguoi, 70) },
    };

    [Theory]
    [MemberData(nameof(KhoaGiu))]
    public void AKeptEffectReportsToItsOwnPhase(string truonghop, Action<BanThu> vitri)
    {
        vitri(ban.MoiTranDau(luotdau: true));
        LuotMay();
        ChoHetLuot();
        Assert.True(ai.bktgiaidoan.All(x => x), truonghop);
        Assert.False(ai.khkynang || ai.khphepthuat1 || ai.khphepthuat2, truonghop);
        Assert.Empty(ban.MaQuaiVat(Nguoi));
        Assert.Empty(ban.MaHoTro(Nguoi));
    }

    [Fact]
    public void TheEndOfTheMachinesTurnHandsOverAndClearsItsFlags()
    {
        ban.MoiTranDau(luotdau: true).QuaiVat(May, ban.La(96), ban.La(50));
        foreach (var la in ban.Ben(May).QuaiVat.Take(2))
        {
            la.CapNhatDaTanCong(true);
            la.CapNhatDaDungKyNang(true);
        }
        ban.san.luottrieuhoi = 0;
        ai.KetThucLuot();
        Assert.True(ban.san.luotnguoi);
        Assert.False(ban.san.luotdau);
        Assert.Equal(1, ban.san.luottrieuhoi);
        Assert.Equal(1, ban.san.luotrutn);
        var bb = ban.Ben(May).QuaiVat;
        Assert.True(bb[0].LayDaTanCong());
        Assert.False(bb[1].LayDaTanCong());
        Assert.False(bb[1].LayDaDungKyNang());
    }

    // ---- answering the human's attacks ----

    [Fact]
    public void UnusableTrapsCloseTheWindowOneTickEach()
    {
        ban.MoiTranDau().HoTro(May, 70, 71, 78);
        ban.san.bbhotrom.bcbsudung = true;
        ai.slcambay = 3;
        for (int i = 0; i < 3; i++)
        {
            Assert.True(ban.san.bbhotrom.bcbsudung);
            ai.HoatDong();
        }
        Assert.False(ban.san.bbhotrom.bcbsudung);
    }

    [Fact]
    public void AUsableTrapIsFlippedAndSprungAgainstTheAttack()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1).QuaiVat(May, 4).HoTro(May, 71, 73).DangTanCong(Nguoi, 0, 0);
        ban.san.bbhotrom.bcbsudung = true;
        ai.slcambay = 2;
        ban.ChoDen(() => !ban.san.bbhotrom.bcbsudung, 500, "for the trap window to close");
        Assert.Equal(-1, ban.san.bbquaivatn.vttancong);
        Assert.Contains(73, ban.MaBaiChet(May));
        Assert.Equal(new[] { 71 }, ban.MaHoTro(May));
    }

    [Fact]
    public void TheTrapAnswerWaitsForTheHumansRunningEffectToEnd()
    {
        // The human fired an armed attack while its sweep was on its way: a step of it is under way.
        ban.MoiTranDau().QuaiVat(Nguoi, 1).QuaiVat(May, 4).HoTro(May, 73).DangTanCong(Nguoi, 0, 0);
        ban.HoTro(Nguoi, 140);
        var hotro = ban.san.bbhotron;
        (hotro.bkieuhotro, hotro.sldunghotro, hotro.khdunghotro, hotro.vthotro) = (KhoaHieuUng.MuaBuiNhiemMau0, 1, true, 0);
        ban.san.bbhotrom.bcbsudung = true;
        ai.slcambay = 1;
        for (int i = 0; i < 20; i++) ban.Tick();
        Assert.Equal(2, ban.Ben(May).HoTro[0].LayAnHien());
        hotro.CapNhatDungHoTro(1, true);
        ban.ChoDen(() => !ban.san.bbhotrom.bcbsudung, 500, "for the trap window to close");
        Assert.Contains(73, ban.MaBaiChet(May));
        Assert.Equal(-1, ban.san.bbquaivatn.vttancong);
    }

    [Fact]
    public void AHumanEffectWaitingForATapDoesNotHoldUpTheTrapAnswer()
    {
        // The revival's pick needs the graveyards, which take no input while the machine's window is open.
        ban.MoiTranDau().QuaiVat(Nguoi, 1).QuaiVat(May, 4).HoTro(May, 73).BaiChet(May, 2).DangTanCong(Nguoi, 0, 0);
        ban.DungPhepThuat(Nguoi, 61);
        ban.san.bbhotrom.bcbsudung = true;
        ai.slcambay = 1;
        ban.ChoDen(() => !ban.san.bbhotrom.bcbsudung, 500, "for the trap window to close");
        Assert.Contains(73, ban.MaBaiChet(May));
        Assert.Equal(KhoaHieuUng.PhucSinh0, ban.san.bbhotron.bkieuhotro);
    }

    [Fact]
    public void MachineTurnsWithEffectsAlwaysEnd()
    {
        // Field spells, a fusion and a skill in one turn: every phase ends and the turn passes.
        ban.MoiTranDau().TrenTay(May, 13, 13, 13, 146, 164, 62).QuaiVat(May, 17, 80).QuaiVat(Nguoi, 1, 2, 4).BaiChet(May, 5, 6, 7);
        LuotMay();
        ChoHetLuot(8000);
        Assert.True(ai.bktgiaidoan.All(x => x));
    }
}
