/*
 * Drives the deck-building page through a headless run: moving, dragging, sorting, selling,
 * sleeving and destroying cards, the lucky gift, and leaving with the back key. A test fills the
 * deck and the suitcase, opens the page, then taps, drags or sends an option key, and lets ticks
 * pass before it looks at the cards, counts, money and texts. An option key joins panel, card
 * index and option: 0 sells, 1 sleeves, 2 destroys, 3 and 4 send to the exchange and fusion
 * machines, 5 moves to the other panel. Boards slide and panels turn over several ticks, so many
 * steps first wait for them to rest.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class XayDungTests
{
    /// <summary>A deck of <paramref name="n"/> different cards and a suitcase of <paramref name="m"/>.</summary>
    private static BoSuuTapThu VoiBo(int n, int m, int trangvali = 2)
    {
        var t = BoSuuTapThu.Moi();
        // A suitcase page holds ten cards, so 2 pages make room for 20 and 4 pages for 40.
        t.game.sltrangvali = trangvali;
        // Deck ids start at 0 and suitcase ids at 100, so a card's id tells which panel it came
        // from.
        t.DatBo(t.CacLaBai(Enumerable.Range(0, n).Select(i => i % 50).ToArray()),
            t.CacLaBai(Enumerable.Range(0, m).Select(i => 100 + i % 40).ToArray()));
        t.VaoXayDung();
        return t;
    }

    [Theory]
    // from the deck: room in the suitcase, a full suitcase
    [InlineData(true, 40, 0, 2, true)]
    [InlineData(true, 40, 20, 2, false)]
    [InlineData(true, 10, 39, 4, true)]
    // from the suitcase: room in the deck, a full deck of 40
    [InlineData(false, 39, 5, 2, true)]
    [InlineData(false, 40, 5, 2, false)]
    public void TakeOutMovesTheCardToTheOtherPanelWhileItHasRoom(bool tubo, int n, int m, int trang, bool chuyen)
    {
        var t = VoiBo(n, m, trang);
        // Held by reference before the move, because its index means another card once the arrays
        // change.
        var la = tubo ? t.game.bobai[0] : t.game.vali[0];
        t.Chon((tubo ? "btcbaidung" : "btcbaivali") + "0-5");

        var den = tubo ? t.game.vali : t.game.bobai;
        // A moved card is appended to the other panel, so it must be the very object at the end.
        // LastOrDefault gives null for an empty panel, which counts as not moved.
        Assert.Equal(chuyen, ReferenceEquals(la, den.LastOrDefault()));
        Assert.Equal(chuyen ? (tubo ? n - 1 : n + 1) : n, t.game.sllbbobai);
        // Counts and arrays are stored separately, and a move has to update both on both sides.
        Assert.Equal(t.game.sllbbobai, t.game.bobai.Length);
        Assert.Equal(t.game.sllbvali, t.game.vali.Length);
        Assert.EndsWith("(" + t.game.sllbbobai + "/40)", t.Chu(6));
        if (chuyen && tubo)
        {
            // The suitcase shows its last page, with the moved card last on it.
            Assert.Equal(t.vali.LayTrangCuoi(), t.vali.trang);
            // vtd is the index of the page's first card and vtc the index after its last. With 40
            // cards the last page runs from 30 to 40, so the moved card, index 39, stands on place
            // 9.
            Assert.Equal(t.vali.ToaDoLaBai(t.vali.vtc - 1 - t.vali.vtd), la.LayToaDo());
        }
    }

    [Theory]
    [InlineData(true, 200f, 410f, true)]   // deck card onto the suitcase
    [InlineData(true, 550f, 200f, false)]  // deck card onto the right column
    [InlineData(false, 200f, 150f, true)]  // suitcase card onto the deck
    [InlineData(false, 200f, 430f, false)] // suitcase card left on its own panel
    public void ADraggedCardMovesOnlyWhenDroppedOnTheOtherPanel(bool tubo, float x, float y, bool chuyen)
    {
        // Both panels have room, so a card that stays does so because of where it was dropped.
        var t = VoiBo(30, 5);
        var la = tubo ? t.game.bobai[3] : t.game.vali[2];
        t.Keo(la, x, y);

        Assert.Equal(chuyen, tubo ? t.game.vali.Contains(la) : t.game.bobai.Contains(la));
        // The flag set on the original during a drag must be cleared whether the card moved or
        // not.
        Assert.False(la.htan);
        Assert.Null(t.bodung.lbdichuyen);
        Assert.Null(t.vali.lbdichuyen);
        // 30 + 5: a drag may neither lose a card nor leave its copy behind as an extra one.
        Assert.Equal(35, t.game.sllbbobai + t.game.sllbvali);
    }

    [Fact]
    public void TheDraggedCopyFollowsThePointerCentredAndIsDrawnOverThePanels()
    {
        var t = VoiBo(30, 5);
        var la = t.game.bobai[0];
        t.ChamVao(la);
        t.Giu(200f, 410f);
        t.Giu(201f, 411f);
        var sao = t.bodung.lbdichuyen;
        Assert.NotNull(sao);
        // What follows the pointer is a separate copy; the original stays in the deck, marked by
        // htan until the drag ends.
        Assert.NotSame(la, sao);
        Assert.True(la.htan);
        // A card is 36 by 54, so the copy's corner lies 18 left of and 27 above the pointer.
        Assert.Equal(new Vector2(201f - 18f, 411f - 27f), sao!.LayToaDo());
        Assert.Equal(la.LayMaBai(), sao.LayMaBai());
    }

    [Fact]
    public void AQuickTapOnASuitcaseCardLeavesItInTheSuitcase()
    {
        // The tap goes down and comes up before the tick that makes the copy: the copy is dropped
        // where it was made. Made at the screen origin it would lie on the deck panel and move the card.
        var t = VoiBo(10, 3);
        var la = t.game.vali[1];
        t.ChamVao(la);
        t.host.Tick();
        t.host.Tick();
        Assert.Same(la, t.game.vali[1]);
        Assert.Equal(10, t.game.sllbbobai);
        Assert.False(la.htan);
    }

    [Fact]
    public void OnePressOfAPageButtonTurnsOnePageEvenWithSeveralFramesPerTick()
    {
        // 25 cards fill three pages, although four pages would have room.
        var t = VoiBo(10, 25, 4);
        Assert.Equal((1, 0, 10), (t.vali.trang, t.vali.vtd, t.vali.vtc));
        var nut = t.vali.nutnext;
        var p = nut.LayToaDo();
        // Button positions are in reference units. They are moved 5 units inside the button and
        // converted to screen coordinates for the tap.
        var (px, py) = t.DiemManHinh(p.x + 5f, p.y + 5f);
        // Frames of 2 ms: some sixteen frames pass between two ticks.
        t.host.Frame(0.002f, t.host.TapAt(px, py));
        // 200 frames of 2 ms are 0.4 seconds without further input, in which one press must not
        // count again.
        for (int i = 0; i < 200; i++) t.host.Frame(0.002f);
        Assert.Equal(2, t.vali.trang);

        t.Bam(nut);
        Assert.Equal((3, 20, 25), (t.vali.trang, t.vali.vtd, t.vali.vtc));
        // Page 3 holds the cards 20 to 24 at places 0 to 4; next on the last page stays.
        Assert.Equal(t.vali.ToaDoLaBai(4), t.game.vali[24].LayToaDo());
        t.Bam(nut);
        Assert.Equal(3, t.vali.trang);
        // The capacity shown is 4 pages x 10 = 40, followed by the page number.
        Assert.EndsWith("(25/40) - 3", t.Chu(7));
        t.Bam(t.vali.nutback);
        t.Bam(t.vali.nutback);
        // The third press comes on page 1 already and must stay there: 3, 2, 1, 1.
        t.Bam(t.vali.nutback);
        Assert.Equal(1, t.vali.trang);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void EachSortOrdersByItsKeyAscendingThenDescending(int k)
    {
        var t = BoSuuTapThu.Moi();
        var ma = new[] { 12, 3, 140, 97, 45, 60, 8, 33, 120, 0 };
        // The multipliers scatter experience and wear so that neither starts in sorted order, and
        // every third card, from the first on, is sleeved.
        var bo = ma.Select((m, i) => t.LaBai(m, kinhnghiem: (i * 37) % 300, mon: (i * 13) % 90, boc: i % 3 == 0)).ToArray();
        // The suitcase gets its own card objects with equal values, so sorting and laying out the
        // deck cannot disturb it.
        t.DatBo(bo, bo.Select(l => t.LaBai(l.LayMaBai(), l.LayKinhNghiem(), l.LaySoLanSuDung(), l.LayBocBaoVe())).ToArray());
        t.VaoXayDung();
        // Keys are compared instead of cards, so cards with equal keys may stand in either order.
        double[] Khoa(TPLaBai[] ds) => ds.Select(l => TPMangLaBai.KhoaSapXep(l, k)).ToArray();

        t.Chon("sxbaidung-" + k);
        Assert.Equal(Khoa(t.game.bobai).OrderBy(x => x), Khoa(t.game.bobai));
        // The same key sent again reverses the direction.
        t.Chon("sxbaidung-" + k);
        Assert.Equal(Khoa(t.game.bobai).OrderByDescending(x => x), Khoa(t.game.bobai));
        // Relaid out after each sort: card i stands on grid place i.
        Assert.Equal(t.bodung.ToaDoLaBai(9), t.game.bobai[9].LayToaDo());

        // The suitcase keeps its own directions: its first press is ascending too.
        t.Chon("sxbaivali-" + k);
        Assert.Equal(Khoa(t.game.vali).OrderBy(x => x), Khoa(t.game.vali));
    }

    [Fact]
    public void ASortButtonPressSortsTheWholeSuitcaseAndKeepsThePage()
    {
        var t = VoiBo(5, 25, 4);
        t.Bam(t.vali.nutnext);
        // Sort button 5 orders by card id, as the comparison of the ids below shows.
        t.Bam(t.vali.nutsapxep[5]);
        Assert.Equal(2, t.vali.trang);
        var ma = t.Ma(t.game.vali);
        Assert.Equal(ma.OrderBy(x => x), ma);
        // The second page begins at index 10, so that card must stand on place 0 after the sort.
        Assert.Equal(t.vali.ToaDoLaBai(0), t.game.vali[10].LayToaDo());
    }

    /// <summary>A card of some id whose price comes out at exactly <paramref name="gia"/>.</summary>
    private static TPLaBai LaBaiGia(BoSuuTapThu t, double gia)
    {
        // Searches wear in steps of 7, then ids, then experience, and returns the first card whose
        // price equals gia exactly. Experience is changed on one card per id and wear instead of
        // making a new card for each of the 3001 values.
        for (int mon = 0; mon < 100; mon += 7)
            for (int ma = 0; ma <= 170; ma++)
            {
                var la = t.LaBai(ma, mon: mon);
                for (int kn = 0; kn <= 3000; kn++)
                {
                    la.CapNhatKinhNghiem(kn);
                    if (la.LayGiaTien() == gia) return la;
                }
            }
        // Fails loudly when no combination gives the price, so a changed price formula shows up
        // here and not as a confusing sale.
        throw new InvalidOperationException("no card is priced " + gia);
    }

    /// <summary>
    /// Half of 12.5 is 6.25, which goes down to 6.2, while half of 12.3 is 6.15, which goes up to
    /// 6.2. Half of 31.7 is 15.85 and becomes 15.8. In each case the last digit kept is even.
    /// </summary>
    [Theory]
    [InlineData(12.5, 6.2)]
    [InlineData(12.3, 6.2)]
    [InlineData(31.7, 15.8)]
    public void SellingPaysHalfThePriceRoundedHalvesToEven(double gia, double tra)
    {
        var t = BoSuuTapThu.Moi();
        var la = LaBaiGia(t, gia);
        t.DatBo([t.LaBai(1), la]);
        t.game.sotien = 10;
        t.VaoXayDung();

        SaveFixture.UnderCommaCulture(() => t.Chon("btcbaidung1-0"));
        Assert.Equal("btbbdbanlabai1", t.bang.ma);
        Assert.Equal("SELL CARD", t.TieuDeBang);
        // Prices are written with a point whatever the machine's culture.
        Assert.Equal("This card is priced at " + gia.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " but we just purchased for $" + tra.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + ". Do you want to sell it?", t.NoiDungBang);
        // The input layer is 1 on the bare page and 2 under an open board, so the board's buttons
        // must answer on layer 2.
        Assert.Equal(2, t.bang.nut[0].chisolop);
        t.TraLoi(true);

        Assert.Equal(10 + tra, t.game.sotien, 9);
        Assert.DoesNotContain(la, t.game.bobai);
        Assert.Equal(1, t.game.sllbbobai);
    }

    [Fact]
    public void AWornOutCardSellsForNothingAndACancelKeepsIt()
    {
        var t = BoSuuTapThu.Moi();
        var la = t.LaBai(5, mon: 100);
        // Half of the price 0.1 is 0.05, which rounds to the even 0.0. That is why the money stays
        // at 3 after the sale.
        Assert.Equal(0.1, la.LayGiaTien());
        t.DatBo([la]);
        // A worn, unsleeved deck card would open the warning board on entry and get in the way of
        // the sell board.
        t.game.canhbaobobaicu = false;
        t.game.sotien = 3;
        t.VaoXayDung();
        t.Chon("btcbaidung0-0");
        t.TraLoi(false);
        Assert.Same(la, Assert.Single(t.game.bobai));
        t.Chon("btcbaidung0-0");
        t.TraLoi(true);
        Assert.Empty(t.game.bobai);
        Assert.Equal(3, t.game.sotien);
    }

    /// <summary>
    /// Exactly 5 is enough, 4.9 is not, and an already sleeved card costs nothing however much
    /// money there is.
    /// </summary>
    [Theory]
    [InlineData(5.0, false, true, 0.0)]
    [InlineData(4.9, false, false, 4.9)]
    [InlineData(20.0, true, false, 20.0)]
    public void SleevingCostsFiveAndNeedsAnUnsleevedCard(double tien, bool daboc, bool boc, double conlai)
    {
        var t = BoSuuTapThu.Moi();
        var la = t.LaBai(7, boc: daboc);
        t.DatBo([la]);
        t.game.sotien = tien;
        t.VaoXayDung();
        t.Chon("btcbaivali0-1"); // a suitcase key for a deck card does nothing
        t.Chon("btcbaidung0-1");
        Assert.Equal(conlai, t.game.sotien, 9);
        Assert.True(la.LayBocBaoVe() == (daboc || boc));
        // The refusal board must appear exactly when no sleeve was bought; its id ends in the
        // card's index.
        Assert.Equal(!boc, t.bang.TinhTrangHienThi() && t.bang.ma == "btbbdboclabai0");
    }

    /// <summary>
    /// A card without experience still gives 1. At 128 points the level is 7, so 150 x 7 = 1050; at
    /// 1024 points it is 10, so 3000 x 10 = 30000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(150, 128, 1050)]
    [InlineData(3000, 1024, 30000)]
    public void DestroyingGivesExperienceTimesTheLevel(int kinhnghiem, double diem, double duoc)
    {
        var t = BoSuuTapThu.Moi();
        var la = t.LaBai(20, kinhnghiem: kinhnghiem);
        t.DatBo([t.LaBai(1)], [la]);
        t.game.diemkinhnghiem = diem;
        t.VaoXayDung();
        t.Chon("btcbaivali0-2");
        Assert.Equal("btbvlhuylabai0", t.bang.ma);
        Assert.Contains(" " + duoc + " ", t.NoiDungBang);
        t.TraLoi(true);
        Assert.Equal(diem + duoc, t.game.diemkinhnghiem, 9);
        Assert.Empty(t.game.vali);
    }

    /// <summary>
    /// The warning begins above 80: 81 warns and 80 does not. A sleeve suppresses it even at 95.
    /// </summary>
    [Theory]
    [InlineData(81, false, true)]
    [InlineData(80, false, false)]
    [InlineData(95, true, false)]
    public void AWornUnsleevedDeckCardWarnsOnEntry(int mon, bool boc, bool canhbao)
    {
        var t = BoSuuTapThu.Moi();
        var la = t.LaBai(3);
        la.CapNhatSoLanSuDung(mon);
        la.CapNhatBocBaoVe(boc);
        t.DatBo([t.LaBai(1), la]);
        t.VaoXayDung();
        Assert.Equal(canhbao, t.bang.TinhTrangHienThi() && t.bang.ma == XDBoBaiDung.BangCanhBao);
    }

    [Fact]
    public void TheWarningComesBackAfterACancelAndStopsOnceConfirmed()
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo([t.LaBai(3, mon: 90), t.LaBai(4), t.LaBai(5)]);
        t.VaoXayDung();
        Assert.Equal("WARNING", t.TieuDeBang);
        t.TraLoi(false);
        // Cancelling leaves the warning switched on, so the next sort, which lays the deck out
        // again, raises it once more.
        Assert.True(t.game.canhbaobobaicu);
        t.Chon("sxbaidung-5");
        Assert.Equal(XDBoBaiDung.BangCanhBao, t.bang.ma);
        t.TraLoi(true);
        Assert.False(t.game.canhbaobobaicu);
        t.Chon("sxbaidung-5");
        // Once confirmed, neither another sort nor setting the page up again may bring the warning
        // back.
        t.xaydung.ThietLapMoi(Tavrel.TrangThucDon);
        t.host.Tick();
        Assert.False(t.bang.TinhTrangHienThi());
    }

    [Fact]
    public void AnEmptyDeckShowsZeroAndNeverWarns()
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo([]);
        t.VaoXayDung();
        Assert.Equal("THE CARDS ARE USED (0/40)", t.Chu(6));
        Assert.Equal("THE CARDS IN SUITCASE (0/20) - 1", t.Chu(7));
        // An empty suitcase still has a page 1, with an empty range from 0 to 0.
        Assert.Equal((1, 0, 0), (t.vali.trang, t.vali.vtd, t.vali.vtc));
        Assert.False(t.bang.TinhTrangHienThi());
    }

    /// <summary>
    /// Gift kind 0 adds to the money, 10 + 150 = 160 for a new run, and kind 1 adds to the
    /// experience.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 160.0, 0.0, "Congratulations to you. You just got $150 bonus from us. Wish you luck in life always!")]
    [InlineData(1, 500, 10.0, 500.0, "Congratulations to you. You just received another 500 exp. Wish you luck in life always!")]
    public void TheGiftIsTakenOnceAndLocksTheButton(int kieu, int giatri, double tien, double kinhnghiem, string loi)
    {
        var t = BoSuuTapThu.Moi();
        t.game.kieuqua = kieu;
        t.game.giatriqua = giatri;
        // The button's picture is chosen when the labels are loaded, so they are loaded again
        // after the gift has been set.
        t.xaydung.dhxaydung.NapNgonNgu(t.game.ngonngu);
        t.DatBo([t.LaBai(1)]);
        t.VaoXayDung();
        var nut = t.xaydung.dhxaydung.nutdieuhuong[2];
        Assert.Same(t.game.nutquamayman[0], nut.LayHinhAnh());
        t.Bam(nut);

        Assert.Equal((tien, kinhnghiem), (t.game.sotien, t.game.diemkinhnghiem));
        // Taking the gift sets the kind to 2 and the value to 0, which is the state without a
        // gift.
        Assert.Equal((2, 0), (t.game.kieuqua, t.game.giatriqua));
        Assert.Equal(XDDieuHuong.BangQua, t.bang.ma);
        Assert.Equal("GIFTS LUCKY", t.TieuDeBang);
        Assert.Equal(loi, t.NoiDungBang);
        Assert.Same(t.game.nutquamayman[2], nut.LayHinhAnh());
        // Taken, the button takes no further tap: nothing more is given.
        t.TraLoi(false);
        t.ChamVao(nut);
        t.host.Ticks(10);
        Assert.False(t.bang.TinhTrangHienThi());
        Assert.Equal((tien, kinhnghiem), (t.game.sotien, t.game.diemkinhnghiem));
        t.xaydung.NapNgonNgu("vietnam");
        t.game.ngonngu = "vietnam";
        t.xaydung.NapNgonNgu("vietnam");
        // The Vietnamese pictures come after the three English ones, so the locked picture 2
        // becomes 2 + 3 = 5.
        Assert.Same(t.game.nutquamayman[5], nut.LayHinhAnh());
    }

    [Fact]
    public void WithNoGiftTheLockedButtonTakesNoTap()
    {
        var t = BoSuuTapThu.Moi();
        // A kind that is neither 0 nor 1 means no gift, and the button must start out locked.
        t.game.kieuqua = 40;
        t.xaydung.dhxaydung.NapNgonNgu(t.game.ngonngu);
        t.VaoXayDung();
        t.TraLoiNeuMo();
        var nut = t.xaydung.dhxaydung.nutdieuhuong[2];
        Assert.Same(t.game.nutquamayman[2], nut.LayHinhAnh());
        int am = t.host.Audio.OneShots.Count;
        t.ChamVao(nut);
        Assert.Equal(1, t.game.chisolop);
        Assert.False(nut.DangHoatDong());
        // A locked button also stays silent: the tap adds no sound to those already played.
        Assert.Equal(am, t.host.Audio.OneShots.Count);
    }

    [Theory]
    [InlineData(true, "trangdoibai")]
    [InlineData(false, "trangkethopbai")]
    public void CardsGoIntoAMachinesFiveInputSlotsAndNoFurther(bool doibai, string trang)
    {
        var t = VoiBo(12, 3);
        string khoa = doibai ? "-3" : "-4";
        // Six cards are sent to five slots. Index 0 is used each time because the deck closes up
        // after a card leaves, bringing the next one to the front.
        for (int i = 0; i < 6; i++) t.Chon("btcbaidung0" + khoa);
        var may = doibai ? t.game.baidoi : t.game.kethop;
        Assert.Equal(6, may.Length);
        Assert.Equal(-1, may[0].LayMaBai());
        Assert.Equal([0, 1, 2, 3, 4], t.Ma(may[1..]));
        // 12 - 5 = 7: the sixth card was refused and stayed in the deck.
        Assert.Equal(7, t.game.sllbbobai);
        // A card from the suitcase meets the same limit, so the suitcase keeps its three cards.
        t.Chon("btcbaivali1" + khoa);
        Assert.Equal(3, t.game.sllbvali);

        // The navigation column opens the machine with deck building as its way back.
        t.Bam(t.xaydung.dhxaydung.nutdieuhuong[doibai ? 0 : 1]);
        t.ChoTrang(trang);
    }

    [Fact]
    public void BackClosesTheOpenBoardFirstThenSavesAndReturns()
    {
        var t = VoiBo(40, 0);
        t.TraLoiNeuMo();
        t.Chon("btcbaidung0-0");
        t.ChoBangMo();
        t.PhimBack();
        t.host.Ticks(30);
        Assert.Equal(Tavrel.TrangXayDung, t.game.tranghientai);
        Assert.False(t.bang.TinhTrangHienThi());

        t.Chon("btcbaidung0-5");
        // Read after the move and before leaving. The stored text must differ later, which shows
        // that the save is written on leaving and not by the move.
        string truoc = t.DaLuu("vali");
        // The move turned the profile's avatar; back waits for that flip to end.
        Assert.True(t.game.kttcanhan.DangHoatDong());
        t.PhimBack();
        t.host.Tick();
        Assert.Equal(Tavrel.TrangXayDung, t.game.trangtruocdo);
        t.host.Ticks(15);
        t.PhimBack();
        t.host.Tick();
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.NotEqual(truoc, t.DaLuu("vali"));
        Assert.Equal(1, t.game.sllbvali);
    }

    /// <summary>Deck building over three cards with both panels' flips at rest.</summary>
    private static BoSuuTapThu ORest()
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2, 3));
        t.game.sotien = 10;
        t.VaoXayDung();
        // The back key is ignored while either panel turns, so the tests that use it start with
        // both at rest.
        Assert.True(t.host.RunUntil(() => !t.game.kttcanhan.DangHoatDong() && !t.game.kttlabai.DangHoatDong(), 100));
        return t;
    }

    [Theory]
    [InlineData(true)]  // the sell board
    [InlineData(false)] // the card's option board
    public void BackClosesTheOpenBoardWhichAnswersNothingAndABackWhileItSlidesOutIsAbsorbed(bool thongbao)
    {
        var t = ORest();
        var coche = thongbao ? t.bang.coche : t.game.bangtuychon.coche;
        // The first key opens the sell board for card 0; the second opens that card's board of
        // options.
        t.Chon(thongbao ? "btcbaidung0-0" : "baidung0-2");
        Assert.True(t.host.RunUntil(() => coche.hienthi && !coche.DangChay, 200), "the board never opened");

        t.PhimBack();
        Assert.True(coche.DangChay);
        // Sent while the board is still sliding out. It must be used up here and not be kept for
        // the page.
        t.PhimBack();
        Assert.True(t.host.RunUntil(() => !coche.hienthi && t.game.chisolop == 1, 200));
        t.host.Ticks(2);
        Assert.Equal(Tavrel.TrangXayDung, t.game.tranghientai);
        // A press left pending would take the player off the page on a later tick.
        Assert.False(t.xaydung.backPressed);
        // Closed by the key, the board answered nothing: the card is neither sold nor moved.
        Assert.Equal([1, 2, 3], t.Ma(t.game.bobai));
        Assert.Equal(10, t.game.sotien);

        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
    }

    [Fact]
    public void BackWhileTheCardPanelTurnsToACardDoesNothingAndLeavesOnceItHasTurned()
    {
        var t = ORest();
        // The tap loads the card into the card panel, which starts the turn that blocks the back
        // key.
        t.ChamVao(t.game.bobai[2]);
        t.ThaTay();
        Assert.True(t.game.kttlabai.DangHoatDong());
        t.PhimBack();
        t.host.Tick();
        Assert.False(t.xaydung.backPressed);
        Assert.Equal(Tavrel.TrangXayDung, t.game.tranghientai);

        Assert.True(t.host.RunUntil(() => !t.game.kttlabai.DangHoatDong(), 100));
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangThucDon);
    }

    [Theory]
    [InlineData(Tavrel.TrangThucDon)]
    [InlineData(Tavrel.TrangBanDo)]
    public void LeavingSavesAndSetsUpOnlyTheMenuAgainWithoutRestartingAnyMusic(string trangtruoc)
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2, 3));
        t.VaoXayDung(trangtruoc);
        Assert.True(t.host.RunUntil(() => !t.game.kttcanhan.DangHoatDong() && !t.game.kttlabai.DangHoatDong(), 100));
        var menu = t.game.sdtthucdon;
        var nhac = t.game.backgroundMusic;
        var bai = nhac.clip;
        int lanphat = nhac.PlayRequested;
        int chay = menu.chaythucdon;
        // The menu's state must differ from 0 beforehand, or its reset to 0 could not be told from
        // no change.
        Assert.NotEqual(0, chay);
        // Changes a value in the saved profile, so a save on leaving must alter the stored text.
        t.game.sotien = 321;
        string truoc = t.DaLuu("canhan");

        t.PhimBack();
        t.host.Tick();
        Assert.NotEqual(truoc, t.DaLuu("canhan"));
        // The menu slides in again from its start; the map is left as it was.
        Assert.Equal(trangtruoc == Tavrel.TrangThucDon ? 0 : chay, menu.chaythucdon);
        t.ChoTrang(trangtruoc);
        Assert.Same(bai, nhac.clip);
        // Neither a new clip nor another play request: the music runs on through the change of
        // page.
        Assert.Equal(lanphat, nhac.PlayRequested);
    }

    [Fact]
    public void FromTheMinimapAndBackFromAMachineTheBackKeyReturnsToTheMap()
    {
        var t = VoiBo(40, 0);
        t.TraLoiNeuMo();
        // Sets the page up as entered from the map, so that its way back leads there and not to
        // the menu.
        t.xaydung.ThietLapMoi(Tavrel.TrangBanDo);
        t.host.Tick();
        t.Bam(t.xaydung.dhxaydung.nutdieuhuong[0]);
        t.ChoTrang(Tavrel.TrangDoiBai);
        t.PhimBack();
        // The machine returns to deck building, which must still remember the map as its own way
        // back.
        t.ChoTrang(Tavrel.TrangXayDung);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
    }
}

/// <summary>
/// Covers what carries over between steps on the deck page: the suitcase page after its last card
/// goes, a card's tapped state, and input that arrives within one tick. ChamMotLan prepares a card
/// tapped once, so the next tap on it is the one that opens its option board. The last tests look
/// at labels and the rune ring on the other collection pages.
/// </summary>
public class XayDungThemTests
{
    [Theory]
    [InlineData("-0")] // sell
    [InlineData("-2")] // destroy
    public void SellingOrDestroyingTheOnlyCardOfTheLastPageShowsThePageBeforeIt(string tuychon)
    {
        var t = BoSuuTapThu.Moi();
        // Eleven suitcase cards put a single card, index 10, on the second page.
        t.DatBo(t.CacLaBai(Enumerable.Range(0, 40).ToArray()), t.CacLaBai(Enumerable.Range(100, 11).ToArray()));
        t.VaoXayDung();
        Assert.Equal(new Vector2(379f, 216f), t.game.bobai[39].LayToaDo());
        Assert.Equal((36f, 54f), (t.game.bobai[39].LayChieuRong(), t.game.bobai[39].LayChieuDai()));
        t.Bam(t.vali.nutnext);
        Assert.Equal((2, 10, 11), (t.vali.trang, t.vali.vtd, t.vali.vtc));
        t.Chon("btcbaivali10" + tuychon);
        t.TraLoi(true);
        // With ten cards left, a page starting at index 10 would be empty, so the view steps back
        // to the page with 0 to 9.
        Assert.Equal((1, 0, 10), (t.vali.trang, t.vali.vtd, t.vali.vtc));
        Assert.Equal("THE CARDS IN SUITCASE (10/20) - 1", t.Chu(7));
    }

    [Theory]
    [InlineData(true)]  // closed by the back key
    [InlineData(false)] // closed by its own close button
    public void BackClosesTheOptionBoardAloneAndTheCardStillCountsAsTapped(bool phimback)
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2, 3));
        t.VaoXayDung();
        var la = t.game.bobai[1];
        // The first tap selects the card and shows it in the card panel; the second one, after the
        // release, opens the option board.
        t.ChamVao(la);
        t.ThaTay();
        t.ChamVao(la);
        t.host.Tick();
        Assert.Equal("btcbaidung1", t.game.bangtuychon.LayMaBang());
        Assert.True(t.host.RunUntil(() => !t.game.bangtuychon.coche.DangChay, 100));
        if (phimback) t.PhimBack();
        else t.ChamVao(t.bodung.nutthaotacbai[6]);
        t.ChoBangChonDong();
        Assert.Equal([1, 2, 3], t.Ma(t.game.bobai));
        Assert.Equal(Tavrel.TrangXayDung, t.game.tranghientai);
        Assert.False(t.xaydung.backPressed);

        // The next tap on the same card opens the board again at once.
        t.ChamVao(la);
        // One tap is enough here because closing the board did not clear the card's tapped state.
        t.host.Tick();
        Assert.True(t.game.bangtuychon.TinhTrangHienThi());
        Assert.Equal("btcbaidung1", t.game.bangtuychon.LayMaBang());
    }

    [Theory]
    [InlineData(true, "-5", true)]
    [InlineData(true, "-3", false)]
    [InlineData(false, "-5", true)]
    [InlineData(false, "-4", false)]
    // dragged onto the other panel
    [InlineData(true, "keo", true)]
    [InlineData(false, "keo", true)]
    public void ACardKeepsItsTapWhenItChangesPanelsButNotWhenItGoesIntoAMachine(bool tubo, string tuychon, bool vanchon)
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2, 3), t.CacLaBai(101, 102));
        t.VaoXayDung();
        var la = tubo ? t.game.bobai[1] : t.game.vali[1];
        // The drop point is on the opposite panel: y 410 lies on the suitcase and y 150 on the
        // deck.
        if (tuychon == "keo") t.Keo(la, 200f, tubo ? 410f : 150f);
        else
        {
            t.ChamVao(la);
            t.ThaTay();
            t.host.Tick();
            Assert.True(la.DangLuaChon());
            t.Chon((tubo ? "btcbaidung" : "btcbaivali") + "1" + tuychon);
        }
        Assert.DoesNotContain(la, tubo ? t.game.bobai : t.game.vali);
        // A card moved to the other panel stays tapped, whereas one put into a machine slot loses
        // that state.
        Assert.Equal(vanchon, la.DangLuaChon());
    }

    [Fact]
    public void BackAndASecondTapOnACardInOneFrameLeaveWithoutOpeningTheCardsBoardOverTheMenu()
    {
        var (t, la) = ChamMotLan(2);
        var both = ChamGiua(t, la.LayToaDo(), la.LayChieuRong(), la.LayChieuDai());
        // Puts the back key into the same input state as the tap, so the page receives both in one
        // tick.
        both.backPressed = true;
        t.host.Tick(both);
        t.ChoTrang(Tavrel.TrangThucDon);
        // Gives a board opened late the time to appear over the menu before its absence is
        // checked.
        t.host.Ticks(30);
        Assert.False(t.game.bangtuychon.TinhTrangHienThi());
        Assert.Equal(1, t.game.chisolop);
    }

    [Fact]
    public void AScrollArrowTappedWhileACardsKeyWaitsForItsTickStartsNoPressUnderTheCardsBoard()
    {
        // A card whose description scrolls, so the card panel shows its arrows.
        var (t, la) = ChamMotLan(-1);
        var panel = t.game.kttlabai;
        // Without scrolling there would be no arrows to tap, and the rest would prove nothing.
        Assert.True(panel.khungcuaso.cuondung);

        // Two frames shorter than a tick: the second tap on the card writes its key, then the arrow is tapped.
        var mui = panel.khungcuaso.nut[1];
        t.host.Frame(0.001f, ChamGiua(t, la.LayToaDo(), la.LayChieuRong(), la.LayChieuDai()));
        // This order matters: the card's key is already waiting when the arrow is tapped, and the
        // tick that opens the board comes after both.
        t.host.Frame(0.001f, ChamGiua(t, mui.LayToaDo(), mui.LayChieuRong(), mui.LayChieuDai()));
        t.host.Tick();
        Assert.True(t.host.RunUntil(() => t.game.bangtuychon.TinhTrangHienThi() && !t.game.bangtuychon.coche.DangChay, 100));
        // The arrow's press must not have started, since the open board has taken over the input
        // with layer 2.
        Assert.False(mui.DangHoatDong());
        Assert.Equal(2, t.game.chisolop);
    }

    // The deck page with three cards, the middle one (card <paramref name="ma"/>, or with -1 the first
    // whose description scrolls) tapped once and shown in the card panel, everything at rest.
    private static (BoSuuTapThu t, TPLaBai la) ChamMotLan(int ma)
    {
        var t = BoSuuTapThu.Moi();
        var panel = t.game.kttlabai;
        // Loads ids from 0 to 199 into the card panel one by one and keeps the first whose text
        // needs scrolling. First throws if there is none.
        if (ma < 0) ma = Enumerable.Range(0, 200).First(m => { panel.NapLaBai(t.LaBai(m)); return panel.khungcuaso.cuondung; });
        t.DatBo(t.CacLaBai(1, ma, 3));
        t.VaoXayDung();
        var la = t.game.bobai[1];
        t.ChamVao(la);
        t.ThaTay();
        // Input during a turn can be ignored, so the card is handed over once both panels are at
        // rest.
        Assert.True(t.host.RunUntil(() => !panel.DangHoatDong() && !t.game.kttcanhan.DangHoatDong(), 100));
        return (t, la);
    }

    // A tap on the middle of a reference rectangle.
    private static InputState ChamGiua(BoSuuTapThu t, Vector2 goc, float rong, float dai)
    {
        // Adds half the width and height to the corner, then converts the point from reference
        // units to screen coordinates.
        var (x, y) = t.DiemManHinh(goc.x + rong / 2f, goc.y + dai / 2f);
        return t.host.TapAt(x, y);
    }

    [Fact]
    public void ALanguageChangeRelabelsEveryCollectionPage()
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(1, 2));
        t.game.ngonngu = "vietnam";
        // Setting the language alone is not what the pages react to; this call passes the change
        // on to them. None of them has been opened here, so they must relabel while out of view.
        t.game.sdtcaidat.BaoDoiNgonNgu();
        Assert.Equal("CÁC LÁ BÀI ĐƯỢC SỬ DỤNG (2/40)", t.Chu(6));
        Assert.Equal("CÁC LÁ BÀI TRONG VALI (0/20) - 1", t.Chu(7));
        Assert.Same(t.game.thaotacbaidung[14], t.bodung.nutthaotacbai[0].LayHinhAnh());
        Assert.Same(t.game.nutdoibai[2], t.xaydung.dhxaydung.nutdieuhuong[0].LayHinhAnh());
        Assert.Same(t.game.nutdoibai[2], t.game.sdtdoibai.nutdoibai.LayHinhAnh());
        Assert.Same(t.game.nutkethopbai[2], t.game.sdtkethopbai.nutkethop.LayHinhAnh());
        Assert.Same(t.game.thaotacbaidung[19], t.game.sdtdoibai.may.nutthaotacbai[0].LayHinhAnh());
        Assert.Same(t.game.chuquayhang[1], t.game.sdtmuabai.quay.atchuquayhang.LayHinhAnh());
        Assert.Same(t.game.chuquayhang[1], t.game.sdtdoivali.quay.atchuquayhang.LayHinhAnh());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRuneRingTurnsAndIsDrawnOnlyWithFullEffects(int giam)
    {
        var t = BoSuuTapThu.Moi();
        t.game.giamhieuung = giam;
        t.VaoKetHop();
        var vong = t.game.sdtkethopbai.may.advongthanchu;
        int truoc = vong.hoatcanh;
        // Six ticks are enough for the turning ring to reach another animation frame; with reduced
        // effects the frame must be the same afterwards.
        t.host.Ticks(6);
        Assert.Equal(giam == 0, vong.hoatcanh != truoc);
        Assert.Equal(giam == 0, t.host.Renderer.Calls.Any(c => t.game.vongthanchu.Contains(c.texture)));
    }
}
