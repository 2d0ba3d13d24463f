/*
 * Drives the two card machines through a headless run: the exchange, which draws a new card from
 * five inputs, and the fusion, which merges five cards of one id. VoiMay fills a machine's slots
 * and the money and opens its page; Chay then presses the run button and waits for the busy flag
 * bhu to clear. Slot 0 is the centre, holding a placeholder of id -1 or a finished card, and the
 * inputs follow it. Random values are queued before a run in the order the machine draws them, and
 * the recorded bounds of those draws are compared afterwards.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MayBaiTests
{
    /// <summary>A run with a machine holding the placeholder and <paramref name="dauvao"/> as its inputs.</summary>
    private static BoSuuTapThu VoiMay(bool doibai, double tien, params Func<BoSuuTapThu, TPLaBai>[] dauvao)
    {
        // The inputs arrive as functions because a card is made through the run, and the run
        // exists from this line on.
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2, 3));
        t.game.sotien = tien;
        // The placeholder takes index 0, so input number i stands at index i and a full machine
        // has a length of 6.
        t.DatMay(doibai, [t.LaBai(-1), .. dauvao.Select(f => f(t))]);
        if (doibai) t.VaoDoiBai(); else t.VaoKetHop();
        return t;
    }

    /// <summary>
    /// Reads the game's field anew on each call. The slot lists are arrays whose length changes, so
    /// an array held from before a run or a removal would be out of date.
    /// </summary>
    private static TPLaBai[] May(BoSuuTapThu t, bool doibai) => doibai ? t.game.baidoi : t.game.kethop;

    /// <summary>Presses the run button and plays the animation to its end.</summary>
    private static void Chay(BoSuuTapThu t, bool doibai)
    {
        t.Chon(doibai ? "dlbdoilabai" : "khbkethoplabai");
        var may = doibai ? t.game.sdtdoibai.may : t.game.sdtkethopbai.may;
        // A refused run leaves bhu false and passes here at once, so callers must still check the
        // resulting card and the money.
        Assert.True(t.host.RunUntil(() => !may.bhu, 200));
    }

    /// <summary>
    /// rut holds the draws to queue up to the id, and tu and den bound the id draw with den
    /// excluded. Kinds 0 and 1 go straight to the id; kinds 2, 4 and 6 draw once more in between.
    /// For { 4, 0, 51 } the kind is 4, the second draw is 0 out of [0, 3), and the id 51 comes from
    /// [50, 52).
    /// </summary>
    [Theory]
    // a, b, id: the kind of card, then its id from the kind's range
    [InlineData(new[] { 0, 17 }, 0, 50)]
    [InlineData(new[] { 1, 120 }, 97, 140)]
    [InlineData(new[] { 4, 0, 51 }, 50, 52)]
    [InlineData(new[] { 2, 1, 96 }, 60, 97)]
    [InlineData(new[] { 6, 2, 140 }, 140, 171)]
    public void TheExchangeDrawsTheNewCardsIdFromTheRangeOfItsKind(int[] rut, int tu, int den)
    {
        // Experience adds up to 100 + 200 + 0 + 50 + 0 = 350. Usage adds up to 104, which is 20
        // per card in whole numbers. Those sums give the upper bounds 351 and 21 expected below.
        var t = VoiMay(true, 10,
            t0 => t0.LaBai(5, 100, 10), t0 => t0.LaBai(6, 200, 20, true), t0 => t0.LaBai(7, 0, 30),
            t0 => t0.LaBai(8, 50, 44), t0 => t0.LaBai(9, 0, 0));
        // d (sleeve), experience, usage follow the id.
        t.ngaunhien.QueueInts([.. rut, 1, 333, 7]);
        // Counting the draws before the run lets Skip leave out whatever was drawn during the
        // set-up.
        int truoc = t.ngaunhien.IntDraws.Count;
        Chay(t, true);

        // The id takes two or three draws depending on the kind, so the three draws after it are
        // addressed from the end of the list.
        var rutra = t.ngaunhien.IntDraws.Skip(truoc).Take(rut.Length + 3).ToList();
        Assert.Equal((0, 7), (rutra[0].min, rutra[0].max));
        if (rut.Length == 3) Assert.Equal((0, 3), (rutra[1].min, rutra[1].max));
        Assert.Equal((tu, den), (rutra[rut.Length - 1].min, rutra[rut.Length - 1].max));
        // One input was sleeved: the sleeve comes with 1 chance in 5; experience from [0, 350], usage from [0, 20].
        Assert.Equal((0, 5), (rutra[^3].min, rutra[^3].max));
        Assert.Equal((0, 351), (rutra[^2].min, rutra[^2].max));
        Assert.Equal((0, 21), (rutra[^1].min, rutra[^1].max));

        var moi = Assert.Single(t.game.baidoi);
        // The sleeve draw was 1, and a sleeve needs 0, so the card comes out bare. Experience and
        // usage are stored as drawn, being below their caps.
        Assert.Equal((rut[^1], 333, 7, false, 1), (moi.LayMaBai(), moi.LayKinhNghiem(), moi.LaySoLanSuDung(), moi.LayBocBaoVe(), moi.LayAnHien()));
        // The exchange costs 3, so 10 becomes 7.
        Assert.Equal(7, t.game.sotien, 9);
        Assert.Equal(100, t.game.sdtdoibai.phantram);
    }

    [Fact]
    public void FiveSleevedInputsAlwaysGiveASleevedCardThatKeepsNoWear()
    {
        // Five times 1000 experience makes the range [0, 5000], wide enough for a draw above the
        // 3000 a card can hold. With no wear on the inputs the usage draw can give nothing but 0.
        var t = VoiMay(true, 3, t0 => t0.LaBai(5, 1000, 0, true), t0 => t0.LaBai(6, 1000, 0, true), t0 => t0.LaBai(7, 1000, 0, true),
            t0 => t0.LaBai(8, 1000, 0, true), t0 => t0.LaBai(9, 1000, 0, true));
        // In order: kind 0, id 3, sleeve 0, experience 4000, usage 0.
        t.ngaunhien.QueueInts(0, 3, 0, 4000, 0);
        int truoc = t.ngaunhien.IntDraws.Count;
        Chay(t, true);
        var rutra = t.ngaunhien.IntDraws.Skip(truoc).ToList();
        // Six less five sleeved inputs leaves the range [0, 1), so 0 is its sole value and the
        // sleeve is certain.
        Assert.Equal((0, 1), (rutra[2].min, rutra[2].max));
        var moi = Assert.Single(t.game.baidoi);
        // A draw of 4000 experience is stored as the cap.
        Assert.Equal((3000, true, 0), (moi.LayKinhNghiem(), moi.LayBocBaoVe(), moi.LaySoLanSuDung()));
        Assert.Equal(0, t.game.sotien);

        // Taken out, the new card leaves a new placeholder in the centre.
        t.Chon("btcbaidoi0-0");
        // A card taken out is appended, so it is found at the end of the deck.
        Assert.Same(moi, t.game.bobai[^1]);
        Assert.Equal([-1], t.Ma(t.game.baidoi));
        Assert.Equal(MayBaiChung.ToaDoO[0], t.game.baidoi[0].LayToaDo());
    }

    [Theory]
    // sleeved inputs, the sleeve draw d: sleeved only when d is 0, d from [0, 6 - sleeved inputs)
    [InlineData(0, 0, true)]
    [InlineData(0, 5, false)]
    [InlineData(4, 0, true)]
    [InlineData(4, 1, false)]
    public void TheExchangesSleeveComesOnceInSixLessTheSleevedInputsAndEmptyInputsGiveNoExperienceNorWear(int soboc, int d, bool boc)
    {
        // No experience at all and four points of wear between the five inputs.
        var t = VoiMay(true, 3, Enumerable.Range(0, 5)
            .Select<int, Func<BoSuuTapThu, TPLaBai>>(i => t0 => t0.LaBai(40 + i, 0, i < 4 ? 1 : 0, i < soboc)).ToArray());
        // The sleeve draw d is third, after the kind and the id, which is why its bounds are read
        // from index 2.
        t.ngaunhien.QueueInts(0, 10, d, 0, 0);
        int truoc = t.ngaunhien.IntDraws.Count;
        Chay(t, true);
        var rutra = t.ngaunhien.IntDraws.Skip(truoc).Take(5).ToList();
        Assert.Equal((0, 6 - soboc), (rutra[2].min, rutra[2].max));
        Assert.Equal((0, 1), (rutra[3].min, rutra[3].max));
        // Four points of wear over five inputs average to 0 in whole numbers, so the bound is 0 +
        // 1.
        Assert.Equal((0, 1), (rutra[4].min, rutra[4].max));
        var moi = Assert.Single(t.game.baidoi);
        Assert.Equal((boc, 0, 0), (moi.LayBocBaoVe(), moi.LayKinhNghiem(), moi.LaySoLanSuDung()));
    }

    /// <summary>
    /// In the first row 5 x 700 = 3500 experience is cut to the cap of 3000, and the wear 152 / 5 =
    /// 30.4 becomes 30. In the last row the wear 4 / 5 becomes 0 while the experience 1 + 2 + 3 + 4
    /// + 5 = 15 is kept in full.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30, 40, 52 }, new[] { 700, 700, 700, 700, 700 }, false, 30, 3000, false)]
    [InlineData(new[] { 10, 20, 30, 40, 52 }, new[] { 0, 0, 0, 0, 0 }, true, 0, 0, true)]
    [InlineData(new[] { 1, 1, 1, 1, 0 }, new[] { 1, 2, 3, 4, 5 }, false, 0, 15, false)]
    public void TheFusionSumsExperienceAveragesWearAndKeepsAnySleeve(int[] mon, int[] kn, bool motboc, int monmoi, int knmoi, bool bocmoi)
    {
        // With motboc set, just the third input is sleeved, so one sleeve among five must be
        // enough for the result.
        var t = VoiMay(false, 10, Enumerable.Range(0, 5)
            .Select<int, Func<BoSuuTapThu, TPLaBai>>(i => t0 => t0.LaBai(33, kn[i], mon[i], motboc && i == 2)).ToArray());
        int truoc = t.ngaunhien.IntDraws.Count;
        Chay(t, false);
        // The fusion's result follows from its inputs alone: an unchanged count means the run drew
        // no integers.
        Assert.Equal(truoc, t.ngaunhien.IntDraws.Count);
        var moi = Assert.Single(t.game.kethop);
        Assert.Equal((33, knmoi, monmoi, bocmoi), (moi.LayMaBai(), moi.LayKinhNghiem(), moi.LaySoLanSuDung(), moi.LayBocBaoVe()));
        Assert.Equal(0, t.game.sotien);
    }

    /// <summary>
    /// Each row misses one condition: a fifth input, or a price of 3 for the exchange and 10 for
    /// the fusion. Both causes lead to the same board and text.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 3.0, "btbdbkhongdudieukien", "You must have $3 and collect a full set of 5 any cards can be exchanged for new cards!")]
    [InlineData(true, 5, 2.9, "btbdbkhongdudieukien", "You must have $3 and collect a full set of 5 any cards can be exchanged for new cards!")]
    [InlineData(false, 5, 9.9, "btbkhbkhongdudieukien", "You must have $10 and collect a full set of 5 identical cards can combine the cards!")]
    [InlineData(false, 4, 50.0, "btbkhbkhongdudieukien", "You must have $10 and collect a full set of 5 identical cards can combine the cards!")]
    public void AMachineWithoutFiveInputsOrTheMoneyRefusesAndChangesNothing(bool doibai, int so, double tien, string bang, string loi)
    {
        // The inputs share one id, so the fusion cannot be refusing because of differing cards.
        var t = VoiMay(doibai, tien, Enumerable.Range(0, so).Select<int, Func<BoSuuTapThu, TPLaBai>>(_ => t0 => t0.LaBai(33)).ToArray());
        var truoc = t.Ma(May(t, doibai));
        t.Chon(doibai ? "dlbdoilabai" : "khbkethoplabai");
        Assert.Equal(bang, t.bang.ma);
        Assert.Equal("NOT ELIGIBLE", t.TieuDeBang);
        Assert.Equal(loi, t.NoiDungBang);
        Assert.Equal(tien, t.game.sotien);
        Assert.Equal(truoc, t.Ma(May(t, doibai)));
        Assert.False((doibai ? t.game.sdtdoibai.may : t.game.sdtkethopbai.may).bhu);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void FusionRefusesFiveCardsOfWhichOneHasAnotherIdWhereverItStands(int cho)
    {
        // Slot cho gets the odd card 34. The money, 20, covers the price of 10, so the id is the
        // sole reason left for the refusal.
        var t = VoiMay(false, 20, Enumerable.Range(1, 5)
            .Select<int, Func<BoSuuTapThu, TPLaBai>>(i => t0 => t0.LaBai(i == cho ? 34 : 33)).ToArray());
        t.Chon("khbkethoplabai");
        Assert.Equal(TKetHopBai.BangKhongDuDieuKien, t.bang.ma);
        Assert.Equal(20, t.game.sotien);
        Assert.Equal(6, t.game.kethop.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)] // reduced effects: the rune ring stands still and is not drawn, the rest is the same
    public void DuringTheAnimationTapsTheButtonAndBackDoNothingAndTheBarStepsUp(int giam)
    {
        var t = VoiMay(true, 5, Enumerable.Range(0, 5).Select<int, Func<BoSuuTapThu, TPLaBai>>(i => t0 => t0.LaBai(40 + i)).ToArray());
        t.game.giamhieuung = giam;
        t.Chon("dlbdoilabai");
        var may = t.game.sdtdoibai.may;
        var thay = new List<int>();
        var canh = new HashSet<int>();
        bool vevong = false;
        // The loop ends when the run does, with 140 steps as a limit. The back key, a slot tap and
        // a tap on the run button fall in the middle of the animation.
        for (int i = 0; i < 140 && may.bhu; i++)
        {
            if (i == 30) t.PhimBack();
            else if (i == 31) t.ChamVao(t.game.baidoi[3]);
            else if (i == 50) t.ChamVao(may.nutchay);
            else t.host.Tick();
            // Notes a percentage when it differs from the last one noted, so the list holds the
            // steps of the bar and not one entry per tick.
            if (thay.Count == 0 || thay[^1] != may.phantram) thay.Add(may.phantram);
            canh.Add(may.advongthanchu.hoatcanh);
            vevong |= t.host.Renderer.Calls.Any(c => t.game.vongthanchu.Contains(c.texture));
        }
        // With full effects the ring must have shown more than one animation frame; with reduced
        // effects it must have stayed on a single one.
        Assert.Equal(giam == 0, canh.Count > 1);
        Assert.Equal(giam == 0, vevong);
        t.host.Ticks(20);
        Assert.False(may.bhu);
        // 5 - 3 = 2: the tap on the run button during the animation did not charge a second time.
        Assert.Equal(2, t.game.sotien);
        Assert.Equal([15, 30, 45, 60, 75, 90, 100], thay);
        Assert.Equal(Tavrel.TrangDoiBai, t.game.tranghientai);
        Assert.False(may.backPressed);
        Assert.Single(t.game.baidoi);
        Assert.Equal("100%", t.Chu(39));
        // At 100 percent the bar is 203 reference units wide, scaled here to the screen.
        Assert.Equal(203f * t.game.tile.x, may.tlhtdiemmau.x);
    }

    /// <summary>
    /// The widths match the whole part of p x 2.03 with a minimum of 1: 45 gives 91.35, so 91.
    /// Green matches 3 x p up to 150. Red stays at 200 in the rows up to 45 and then matches 350 -
    /// 3 x p, as 60 gives 170.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 200, 0)]
    [InlineData(15, 30, 200, 45)]
    [InlineData(45, 91, 200, 135)]
    [InlineData(60, 121, 170, 150)]
    [InlineData(90, 182, 80, 150)]
    [InlineData(100, 203, 50, 150)]
    public void TheBarWidensAndTurnsFromRedToGreen(int p, int rong, int r, int g)
    {
        Assert.Equal(rong, MayBaiChung.RongThanh(p));
        Assert.Equal((r, g), MayBaiChung.MauThanh(p));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FromDeckBuildingTheMachineOnlyShowsItsSlotsToInspectAndEmpty(bool doibai)
    {
        var t = VoiMay(doibai, 50, Enumerable.Range(0, 5).Select<int, Func<BoSuuTapThu, TPLaBai>>(_ => t0 => t0.LaBai(45)).ToArray());
        var may = doibai ? t.game.sdtdoibai.may : t.game.sdtkethopbai.may;
        // Sets the machine up again as entered from deck building, the way in that hides the run
        // button and disables it.
        may.ThietLapMoi(Tavrel.TrangXayDung);
        t.host.Tick();
        var anh = doibai ? t.game.nutdoibai : t.game.nutkethopbai;
        Assert.DoesNotContain(t.host.Renderer.Calls, c => anh.Contains(c.texture));
        t.ChamVao(may.nutchay);
        t.host.Ticks(10);
        Assert.False(may.bhu);
        // Five equal cards and 50 in money would satisfy either machine, so the tap did nothing
        // because of the way in, not because of a missing condition.
        Assert.Equal(50, t.game.sotien);
        Assert.Equal(6, May(t, doibai).Length);

        // A first tap shows a slot's card in the card panel; the slot board takes it back.
        var la = May(t, doibai)[4];
        t.ChamVao(la);
        t.ThaTay();
        Assert.Same(la, t.game.kttlabai.hudoilabai.LayLaBai());
        // The key names the slot before the dash and the option after it: slot 4, option 0, which
        // takes the card out.
        t.Chon((doibai ? "btcbaidoi" : "btcbaikethop") + "4-0");
        Assert.Same(la, t.game.bobai[^1]);
        Assert.Equal(5, May(t, doibai).Length);
    }

    [Theory]
    // deck count, suitcase count and capacity: where a taken-back card goes
    [InlineData(39, 0, "bobai")]
    [InlineData(40, 3, "vali")]
    [InlineData(40, 20, "")]
    public void ATakenBackCardGoesToTheDeckElseTheSuitcase(int sobo, int sovali, string den)
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(Enumerable.Range(0, sobo).Select(i => i % 40).ToArray()),
            t.CacLaBai(Enumerable.Range(0, sovali).Select(i => 100 + i).ToArray()));
        var la = t.LaBai(77);
        // The card to take back stands in slot 2 with three inputs behind it, so the closing of
        // the gap can be seen.
        t.DatMay(true, t.LaBai(-1), t.LaBai(70), la, t.LaBai(71), t.LaBai(72), t.LaBai(73));
        t.VaoDoiBai();
        t.ChamVao(la);
        t.ChamVao(la);
        t.host.Tick();
        Assert.Equal("btcbaidoi2", t.game.bangtuychon.LayMaBang());
        // The board has to finish sliding in before its button is tapped.
        Assert.True(t.host.RunUntil(() => !t.game.bangtuychon.coche.DangChay, 100));
        t.ChamVao(t.game.sdtdoibai.may.nutthaotacbai[0]);
        t.host.Tick();
        t.ChoBangChonDong();

        Assert.Equal(den == "bobai", t.game.bobai.Contains(la));
        Assert.Equal(den == "vali", t.game.vali.Contains(la));
        // With 40 cards in the deck and 20 in the suitcase there is no room, and the card stays in
        // its slot.
        Assert.Equal(den == "" ? 6 : 5, t.game.baidoi.Length);
        if (den != "")
        {
            // Entries 3, 4 and 5 moved down to the places of entries 2, 3 and 4.
            Assert.Equal([-1, 70, 71, 72, 73], t.Ma(t.game.baidoi));
            for (int i = 2; i <= 4; i++) Assert.Equal(MayBaiChung.ToaDoO[i], t.game.baidoi[i].LayToaDo());
            Assert.False(la.DangLuaChon());
        }
    }

    [Fact]
    public void TheCentresPlaceholderOpensNoBoard()
    {
        var t = VoiMay(true, 50, t0 => t0.LaBai(70));
        // Two taps open the option board for an ordinary slot card; on the placeholder they must
        // not.
        t.ChamVao(t.game.baidoi[0]);
        t.ChamVao(t.game.baidoi[0]);
        t.host.Tick();
        Assert.False(t.game.bangtuychon.TinhTrangHienThi());
    }

    // ---- no card is lost in the machines ----

    [Fact]
    public void TakingOutTheResultWhileInputsWaitLeavesAPlaceholderInTheCentre()
    {
        // The result of the last run is still in the centre and two new inputs wait behind it.
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2));
        var ketqua = t.LaBai(150, 900);
        t.DatMay(true, ketqua, t.LaBai(70), t.LaBai(71));
        t.VaoDoiBai();
        t.Chon("btcbaidoi0-0");

        Assert.Contains(ketqua, t.game.bobai);
        // Emptying the centre puts a placeholder there and moves nothing, unlike an input slot,
        // whose followers move down.
        Assert.Equal([-1, 70, 71], t.Ma(t.game.baidoi));
        Assert.Equal(MayBaiChung.ToaDoO[1], t.game.baidoi[1].LayToaDo());
    }

    [Fact]
    public void ARunReturnsACardStillInTheCentreBeforeItPutsTheResultThere()
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2));
        var ketqua = t.LaBai(150, 900);
        t.DatMay(false, [ketqua, .. Enumerable.Range(0, 5).Select(_ => t.LaBai(33))]);
        t.game.sotien = 10;
        t.VaoKetHop();
        Chay(t, false);

        Assert.Contains(ketqua, t.game.bobai);
        Assert.Equal(33, Assert.Single(t.game.kethop).LayMaBai());
        Assert.Equal(0, t.game.sotien);
        // Three cards in the deck, the returned one among them, and one result in the centre: five
        // inputs became one card and nothing else vanished.
        Assert.Equal(3 + 1, t.game.bobai.Length + t.game.kethop.Length);
    }

    [Fact]
    public void WithNoRoomForTheCardInTheCentreTheRunIsRefused()
    {
        var t = BoSuuTapThu.Moi();
        // A full deck of 40 and a full suitcase of 20 leave the centre card nowhere to go.
        t.DatBo(t.CacLaBai(Enumerable.Range(0, 40).Select(i => i % 40).ToArray()), t.CacLaBai(Enumerable.Range(0, 20).Select(i => 100 + i).ToArray()));
        var ketqua = t.LaBai(150, 900);
        t.DatMay(true, [ketqua, .. Enumerable.Range(0, 5).Select(i => t.LaBai(40 + i))]);
        t.game.sotien = 10;
        t.VaoDoiBai();
        t.Chon("dlbdoilabai");

        // The five inputs and the money are sufficient, so this board, and not the one for missing
        // conditions, must appear.
        Assert.Equal("btbdbchualayra", t.bang.ma);
        Assert.Equal("TAKE THE CARD OUT", t.TieuDeBang);
        Assert.Same(ketqua, t.game.baidoi[0]);
        Assert.Equal(6, t.game.baidoi.Length);
        Assert.Equal(10, t.game.sotien);
        Assert.False(t.game.sdtdoibai.bhu);
    }

    /// <summary>
    /// The text "n" gives a list holding just the placeholder. In the other rows the zeros after
    /// the cards are dropped, so "40;12;0;..." becomes two entries.
    /// </summary>
    [Theory]
    [InlineData("n", new int[] { -1 })]
    [InlineData("-1;12;13;0;0;0;0;0;0;0;0;0;", new[] { -1, 12, 13 })]
    // a result not taken out, with an input behind it: both stay, the result in the centre
    [InlineData("40;12;0;0;0;0;0;0;", new[] { 40, 12 })]
    public void SavedSlotListsAreReadIntoTheirForm(string luu, int[] mongdoi)
    {
        var prefs = SaveFixture.Stored(("caidat", "0;7;1;english;0;5;7;3;1;"), ("canhan", "0;100;2;1;"), ("bobai", "n"),
            ("vali", "n"), ("baidoi", luu), ("kethop", "n"));
        var t = BoSuuTapThu.Moi(prefs);
        Assert.Equal(mongdoi, t.Ma(t.game.baidoi));
        Assert.Equal([-1], t.Ma(t.game.kethop));
        // The game keeps the count beside the array, and loading must leave the two in agreement.
        Assert.Equal(t.game.sllbbaidoi, t.game.baidoi.Length);
    }
}
