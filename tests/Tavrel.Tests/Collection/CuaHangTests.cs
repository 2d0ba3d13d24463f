/*
 * Plays the card shop, the suitcase shop and the refusal boards in the real game on the headless
 * host, through BoSuuTapThu. A test sets money, deck and suitcase, queues the random draws, enters
 * the page and then taps and counts ticks. The order matters: entering the card shop draws its
 * offer, so the queue must be filled first, and a tap takes effect only as ticks pass. Results are
 * read from the shop's own state, the text slots, the renderer's calls and the saved strings.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class CuaHangTests
{
    /// <summary>
    /// Opens the card shop with a known purse and storage. Deck ids run through 0..39 and suitcase
    /// ids through 100..139. A suitcase page holds ten cards, so the default of 2 pages gives 20
    /// places. The numbers in rut are queued after the game has loaded, so that loading cannot use
    /// them up, and before the entry that draws the offer.
    /// </summary>
    private static BoSuuTapThu VaoCuaHang(double tien, int sobo = 10, int sovali = 0, int trang = 2, params int[] rut)
    {
        var t = BoSuuTapThu.Moi();
        t.DatBo(t.CacLaBai(Enumerable.Range(0, sobo).Select(i => i % 40).ToArray()),
            t.CacLaBai(Enumerable.Range(0, sovali).Select(i => 100 + i % 40).ToArray()));
        t.game.sotien = tien;
        t.game.sltrangvali = trang;
        t.ngaunhien.QueueInts(rut);
        t.VaoMuaBai();
        return t;
    }

    private static TMuaBai Shop(BoSuuTapThu t) => t.game.sdtmuabai;

    /// <summary>Two taps on an offered card: the merchant speaks, then the card is bought.</summary>
    private static void Mua(BoSuuTapThu t, int i)
    {
        t.ChamVao(Shop(t).atvatpham[i]);
        t.ChamVao(Shop(t).atvatpham[i]);
        t.host.Tick();
    }

    [Theory]
    // r, then the ids; the open cards come one from 0..49 and one from 97..139, the secret never from 52..59
    [InlineData(new[] { 1, 120, 7, 0, 3 }, 120, 7, 3)]
    [InlineData(new[] { 0, 49, 97, 1, 139 }, 49, 97, 139)]
    [InlineData(new[] { 0, 5, 100, 2, 0, 51 }, 5, 100, 51)]
    [InlineData(new[] { 0, 5, 100, 2, 1, 60 }, 5, 100, 60)]
    [InlineData(new[] { 0, 5, 100, 2, 2, 170 }, 5, 100, 170)]
    public void TheOfferIsOneCardOfEachOpenRangeAndASecretCardFaceDown(int[] rut, int ma0, int ma1, int ma2)
    {
        var t = BoSuuTapThu.Moi();
        t.ngaunhien.QueueInts(rut);
        // Loading may already have drawn numbers, so the ranges below are read from this point of
        // the log on.
        int truoc = t.ngaunhien.IntDraws.Count;
        t.VaoMuaBai();
        var shop = Shop(t);
        Assert.Equal([ma0, ma1, ma2], shop.atvatpham.Select(l => l.LayMaBai()));
        // 1 is face up and 2 is face down.
        Assert.Equal([1, 1, 2], shop.atvatpham.Select(l => l.LayAnHien()));
        var ranges = t.ngaunhien.IntDraws.Skip(truoc).Select(d => (d.min, d.max)).ToList();
        var mong = new List<(int, int)> { (0, 2) };
        // The first draw decides which open range comes first: 1 gives 97..139 and then 0..49, and
        // 0 the reverse. Upper bounds are exclusive.
        mong.AddRange(rut[0] == 1 ? [(97, 140), (0, 50)] : [(0, 50), (97, 140)]);
        mong.Add((0, 3));
        // The secret card draws its group from 0..2. Groups 0 and 1 reuse the open ranges, while
        // group 2 draws once more to choose between 50..51, 60..96 and 140..170. So { 0, 5, 100,
        // 2, 1, 60 } reads as open cards 5 and 100, then group 2, its second part, card 60.
        if (rut[3] == 0) mong.Add((0, 50));
        else if (rut[3] == 1) mong.Add((97, 140));
        else
        {
            mong.Add((0, 3));
            mong.Add(rut[4] == 0 ? (50, 52) : rut[4] == 1 ? (60, 97) : (140, 171));
        }
        Assert.Equal(mong, ranges);
        Assert.Equal(new Vector2(362f, 277f), shop.atvatpham[2].LayToaDo());
    }

    [Theory]
    [InlineData("english", 0, "")]
    [InlineData("vietnam", 0, "")]
    [InlineData("english", 2, "This card is priced $35.")]
    [InlineData("vietnam", 2, "Lá bài này có giá 35$.")]
    public void AFirstTapMakesTheMerchantNameTheCardOneCharacterATick(string ngonngu, int i, string dau)
    {
        var t = VaoCuaHang(100, rut: [0, 5, 100, 0, 7]);
        t.game.ngonngu = ngonngu;
        var shop = Shop(t);
        var la = shop.atvatpham[i];
        // The tick after the tap starts the speech; the one after it types the first character.
        t.ChamVao(la);
        t.host.Ticks(2);
        string loi = shop.quay.ndhoithoai;
        if (i == 0)
        {
            // The name depends on the language, so the open card's sentence is built here; the
            // secret card's sentence gives the price but no name.
            string ten = TMuaBai.LayTenLaBai(la.LayTenBai(), ngonngu);
            Assert.Equal(ten, ten.ToUpperInvariant());
            string gia = GameMath.Format(la.LayGiaTien());
            Assert.Equal(ngonngu == "english" ? ten + " card is priced at $" + gia + "." : "Lá bài " + ten + " này có giá " + gia + "$.", loi);
        }
        else Assert.Equal(dau, loi);
        Assert.Equal(1, shop.quay.dkhoithoai);
        // The counter stands at 1, so the slot holds just the first character; three ticks later
        // it holds four.
        Assert.Equal(loi[..1], t.Chu(40));
        t.host.Ticks(3);
        Assert.Equal(loi[..4], t.Chu(40));
        // Finished, the speech is held 200 ticks, then the frame goes.
        t.host.Ticks(loi.Length - 4 + 200);
        // The remaining characters and the 200 held ticks have now passed: the frame is still up,
        // and one more tick takes it away.
        Assert.True(shop.quay.bkhoithoai);
        t.host.Tick();
        Assert.False(shop.quay.bkhoithoai);
    }

    [Fact]
    public void ATapOnTheOtherCardMovesTheSelectionAndItsSpeechAndTheNextTapBuysIt()
    {
        var t = VaoCuaHang(500, rut: [0, 5, 100, 0, 7]);
        var shop = Shop(t);
        t.ChamVao(shop.atvatpham[0]);
        t.host.Ticks(3);
        t.ChamVao(shop.atvatpham[1]);
        t.host.Ticks(2);
        Assert.False(shop.atvatpham[0].DangLuaChon());
        // The second card's speech replaces the first one's and types from its first character
        // again, which is why the counter below is back at 1.
        Assert.Equal(shop.LoiBaiHien(shop.atvatpham[1]), shop.ndhoithoai);
        Assert.Equal(1, shop.dkhoithoai);

        Mua(t, 1);
        Assert.True(shop.anvatpham[1]);
        Assert.False(shop.anvatpham[0]);
        // Buying starts no speech: the card's own goes on, and the card panel still shows the card.
        Assert.Equal(shop.LoiBaiHien(shop.atvatpham[1]), shop.ndhoithoai);
        // A counter above 1 shows that the buying taps did not start the speech over.
        Assert.True(shop.dkhoithoai > 1);
        Assert.Same(shop.atvatpham[1], t.game.kttlabai.hudoilabai.LayLaBai());
    }

    [Fact]
    public void WithReducedEffectsTheSpeechShowsWholeAndTheMerchantDoesNotMove()
    {
        var t = VaoCuaHang(100, rut: [0, 5, 100, 0, 7]);
        t.game.giamhieuung = 1;
        t.ChamVao(Shop(t).atvatpham[2]);
        // The same two ticks that otherwise give one character give the whole sentence here.
        t.host.Ticks(2);
        Assert.Equal("This card is priced $35.", t.Chu(40));
        Assert.DoesNotContain(t.host.Renderer.Calls, c => t.game.bochopmat.Contains(c.texture) || t.game.bonhepmieng.Contains(c.texture));
    }

    [Theory]
    // money at the price buys, 0.1 below it is refused
    [InlineData(0.0, 10, 0, true, "bobai")]
    [InlineData(-0.1, 10, 0, false, "")]
    // a deck of 39 takes the card, a full deck sends it to the suitcase, both full refuse it
    [InlineData(5.0, 39, 0, true, "bobai")]
    [InlineData(5.0, 40, 0, true, "vali")]
    [InlineData(5.0, 40, 20, false, "")]
    public void AnOpenCardIsBoughtWithEnoughMoneyAndRoomAndTheGameIsSaved(double them, int sobo, int sovali, bool mua, string den)
    {
        var t = VaoCuaHang(0, sobo, sovali, rut: [0, 5, 100, 0, 7]);
        var shop = Shop(t);
        // The money is set relative to the card's own price, so them is exactly what a purchase
        // must leave. With -0.1 the purse falls short and keeps price - 0.1.
        double gia = shop.atvatpham[1].LayGiaTien();
        t.game.sotien = gia + them;
        string luutruoc = t.DaLuu("canhan");
        Mua(t, 1);

        Assert.Equal(mua, shop.anvatpham[1]);
        Assert.Equal(mua ? them : gia + them, t.game.sotien, 9);
        // The deck is filled first and holds 40. A card goes to the suitcase only when the deck is
        // full, and is refused when the suitcase's 20 places are taken as well.
        Assert.Equal(sobo + (den == "bobai" ? 1 : 0), t.game.sllbbobai);
        Assert.Equal(sovali + (den == "vali" ? 1 : 0), t.game.sllbvali);
        if (mua)
        {
            var moi = den == "bobai" ? t.game.bobai[^1] : t.game.vali[^1];
            // The deck or suitcase gets a new card with the same id, not the object lying on the
            // counter.
            Assert.NotSame(shop.atvatpham[1], moi);
            Assert.Equal(100, moi.LayMaBai());
            // Into the deck, the new monster (the last among equals) becomes the profile's avatar.
            Assert.Equal(den == "bobai", ReferenceEquals(moi, t.game.kttcanhan.hudoilabai.LayLaBai()));
            Assert.NotEqual(luutruoc, t.DaLuu("canhan"));
            // The first two fields of lienket are the deck count and the suitcase count, so the
            // save must already include the new card.
            Assert.Equal(t.game.sllbbobai + ";" + t.game.sllbvali, string.Join(";", t.DaLuu("lienket").Split(';')[..2]));
        }
        else
        {
            Assert.Equal(TMuaBai.BangKhongDuDieuKien, t.bang.ma);
            Assert.Equal("To buy this card you need to have enough money and storage space!", t.NoiDungBang);
            Assert.True(shop.atvatpham[1].DangLuaChon());
        }
    }

    [Fact]
    public void EnteringTheShopAgainOffersEveryItemAgainAndANewOffer()
    {
        var t = VaoCuaHang(500, rut: [0, 5, 100, 0, 7]);
        var shop = Shop(t);
        Mua(t, 0);
        // Leaves one item bought, another selected and a speech running, so that the new entry has
        // all three to clear.
        t.ChamVao(shop.atvatpham[1]);
        t.host.Tick();
        Assert.True(shop.anvatpham[0]);
        Assert.True(shop.bkhoithoai);
        Assert.True(shop.atvatpham[1].DangLuaChon());

        // A first draw of 1 puts the 97..139 card in front: 120, then 8, then secret group 1 with
        // card 99.
        t.ngaunhien.QueueInts(1, 120, 8, 1, 99);
        t.VaoMuaBai();
        Assert.Equal([120, 8, 99], shop.atvatpham.Select(l => l.LayMaBai()));
        Assert.All(shop.anvatpham, Assert.False);
        Assert.All(shop.atvatpham, l => Assert.False(l.DangLuaChon()));
        Assert.False(shop.bkhoithoai);
        // A face-up card is drawn with its own picture and a face-down one with the shared back,
        // so all three places are seen to be filled again.
        foreach (var la in shop.atvatpham)
            Assert.Contains(t.host.Renderer.Calls, c => ReferenceEquals(c.texture, la.LayAnHien() == 1 ? la.LayAnhBai() : t.game.anhbaiup));
    }

    [Fact]
    public void TheSecretCardTurnsOverAndIsPaidForAndSavedThirtyTicksAfterTheTap()
    {
        var t = VaoCuaHang(40, rut: [0, 5, 100, 0, 7]);
        var shop = Shop(t);
        var la = shop.atvatpham[2];
        t.ChamVao(la);
        t.ChamVao(la);
        string luutruoc = t.DaLuu("canhan");
        int tick = 0;
        while (!shop.anvatpham[2] && tick < 100)
        {
            // PhimBack runs a tick of its own, so both branches advance the game by one tick and
            // the count stays true. The two presses fall inside the wait and must not leave the
            // page.
            if (tick == 5 || tick == 20) t.PhimBack();
            else t.host.Tick();
            tick++;
            // Money is taken at the end of the wait, not at the tap.
            if (!shop.anvatpham[2]) Assert.Equal(40, t.game.sotien);
            // Turned over in place, it lies face up on the counter until it is taken.
            if (shop.bmat) Assert.Equal((1, false, new Vector2(362f, 277f)), (la.LayAnHien(), la.htan, la.LayToaDo()));
        }
        // Once taken, the card's face is no longer drawn on the page.
        Assert.DoesNotContain(t.host.Renderer.Calls, c => ReferenceEquals(c.texture, la.LayAnhBai()));
        // Paid in the thirtieth tick after the tick that took the buying tap.
        Assert.Equal(31, tick);
        // 40 - 35 = 5.
        Assert.Equal(5, t.game.sotien);
        Assert.Equal(7, t.game.bobai[^1].LayMaBai());
        Assert.NotEqual(luutruoc, t.DaLuu("canhan"));
        // Back was ignored while the card turned and lay open.
        Assert.Equal(Tavrel.TrangMuaBai, t.game.tranghientai);
        t.host.Ticks(15); // the profile's avatar turns to the new card first
        t.PhimBack();
        t.host.Tick();
        Assert.Equal(Tavrel.TrangBanDo, t.game.trangtruocdo);
    }

    [Theory]
    // money for the secret card and a little less than the open card: the open card is refused after
    [InlineData(-0.1, false)]
    // money for both: both are bought, the secret card first
    [InlineData(0.0, true)]
    public void AnOpenCardBoughtWhileTheSecretCardWaitsIsPaidForAfterIt(double them, bool cahai)
    {
        // Bought in between, the open card would leave the secret card's payment without its money.
        var t = VaoCuaHang(0, rut: [0, 5, 100, 0, 7]);
        var shop = Shop(t);
        double gia = shop.atvatpham[0].LayGiaTien();
        // Enough for the secret card at 35 plus the open card, give or take them. With -0.1,
        // paying 35 first leaves 0.1 too little for the open card.
        t.game.sotien = 35 + gia + them;
        double tien = t.game.sotien;
        t.ChamVao(shop.atvatpham[2]);
        t.ChamVao(shop.atvatpham[2]);
        // Twelve ticks are well inside the thirty-tick wait, so the next purchase arrives while
        // the secret card is still unpaid.
        t.host.Ticks(12);
        Mua(t, 0);
        // The purchase is held back, not dropped: nothing is sold or paid yet, and it is settled
        // after the secret card's payment.
        Assert.False(shop.anvatpham[0]);
        Assert.Equal(tien, t.game.sotien);

        Assert.True(t.host.RunUntil(() => shop.anvatpham[2], 40));
        t.host.Tick();
        Assert.Equal(cahai, shop.anvatpham[0]);
        Assert.Equal(cahai ? 0 : tien - 35, t.game.sotien, 9);
        Assert.True(t.game.sotien >= 0);
        // The order in the deck shows the order of payment: secret card 7 first, then open card 5.
        int[] mong = cahai ? [7, 5] : [7];
        Assert.Equal(mong, t.game.bobai[^mong.Length..].Select(l => l.LayMaBai()));
        if (!cahai) Assert.Equal(TMuaBai.BangKhongDuDieuKien, t.bang.ma);
    }

    [Fact]
    public void AtThePaymentTheRoomIsTestedAgainAndWithoutItNothingIsTaken()
    {
        // A deck of 39 has one free place, so the purchase is accepted when the card is tapped.
        var t = VaoCuaHang(50, 39, rut: [0, 5, 100, 0, 7]);
        var shop = Shop(t);
        t.ChamVao(shop.atvatpham[2]);
        t.ChamVao(shop.atvatpham[2]);
        t.host.Ticks(12);
        // The last free place goes some other way while the card lies open.
        t.game.sltrangvali = 0;
        t.game.manglabai.ThemLaBaiVao(ref t.game.bobai, ref t.game.sllbbobai, t.LaBai(3));
        // Together with the twelve ticks before, this passes the thirtieth tick, when the room is
        // tested again. The refusal must leave both the money and the deck of 40 as they were.
        t.host.Ticks(25);
        Assert.False(shop.anvatpham[2]);
        Assert.Equal(50, t.game.sotien);
        Assert.Equal(40, t.game.sllbbobai);
        Assert.Equal(TMuaBai.BangKhongDuDieuKien, t.bang.ma);
    }

    [Fact]
    public void APurchaseIsOneFullSaveSoAnInterruptedSaveLeavesTheOldGame()
    {
        var goc = new MemoryPreferences();
        var dem = new DemLuu(goc);
        var t = BoSuuTapThu.Moi(dem);
        t.DatBo(t.CacLaBai(1, 2, 3));
        t.game.sotien = 100;
        // Stores a whole game first, so there is an old state to compare with after the failed
        // flush.
        t.game.LuuDuLieu();
        t.ngaunhien.QueueInts(0, 5, 100, 0, 7);
        t.VaoMuaBai();
        var shop = Shop(t);
        // Loading, the save above and the entry may have flushed already, so only later calls are
        // counted.
        int truoc = dem.SoLanGoi;
        var cu = dem.BanChup();

        dem.Hong = true;
        Mua(t, 1);
        // The purchase stands in memory even though its save failed; only storage keeps the old
        // game.
        Assert.True(shop.anvatpham[1]);
        // The one flush of the purchase failed: storage holds the whole old game, not a part of the new.
        Assert.Equal(cu, dem.BanChup());
        t.ChoBangMo();
        Assert.Equal(Tavrel.BangLuuLoi, t.bang.ma);
        // The failure board is answered first, so that the next taps reach the counter.
        t.TraLoi(false);
        dem.Hong = false;
        Mua(t, 0);
        // One flush call for each purchase, the failed one included.
        Assert.Equal(truoc + 2, dem.SoLanGoi);
        var moi = dem.BanChup();
        // A saved card takes four fields. The second save writes the whole game, so it also brings
        // the card whose own save failed: 3 + 1 + 1 = 5.
        Assert.Equal(5, new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, goc, new ListLog()).LayDuLieu("bobai").Split(';').Length / 4);
        Assert.NotEqual(cu["canhan"], moi["canhan"]);
    }

    /// <summary>A store that keeps what each flush made durable and can be told to fail its flushes.</summary>
    private sealed class DemLuu(MemoryPreferences goc) : IPreferences
    {
        /// <summary>
        /// Writes wait here until a flush succeeds. Reads look here first, so the game sees its own
        /// unsaved values while goc holds only what is durable.
        /// </summary>
        private readonly Dictionary<string, string> choluu = new();
        public bool Hong;
        /// <summary>
        /// SoLanGoi counts the flushes asked for, SoLanLuu those that went through.
        /// </summary>
        public int SoLanLuu, SoLanGoi;

        public string GetString(string key, string defaultValue) =>
            choluu.TryGetValue(key, out var v) ? v : goc.GetString(key, defaultValue);
        public void SetString(string key, string value) => choluu[key] = value;
        public bool HasKey(string key) => choluu.ContainsKey(key) || goc.HasKey(key);
        /// <summary>
        /// A deletion reaches goc at once, without waiting for a flush.
        /// </summary>
        public void DeleteKey(string key) { choluu.Remove(key); goc.DeleteKey(key); }

        public bool Save()
        {
            SoLanGoi++;
            // Returns before anything is copied and keeps the waiting writes, so the next
            // successful flush stores them too.
            if (Hong) return false;
            foreach (var (k, v) in choluu) goc.SetString(k, v);
            choluu.Clear();
            SoLanLuu++;
            return goc.Save();
        }

        public string? KeepAside(string reason) => null;

        /// <summary>
        /// Reads goc directly and passes over the waiting writes, so two equal snapshots mean that
        /// storage did not change. A missing key reads as "?".
        /// </summary>
        public Dictionary<string, string> BanChup() =>
            PhienChoi.KhoaLuu.SelectMany(k => new[] { k, "mh" + k }).ToDictionary(k => k, k => goc.GetString(k, "?"));
    }
}

public class DoiValiTests
{
    private static BoSuuTapThu VaoDoiVali(double tien, int trang)
    {
        var t = BoSuuTapThu.Moi();
        t.game.sotien = tien;
        t.game.sltrangvali = trang;
        t.VaoDoiVali();
        return t;
    }

    /// <summary>
    /// The first tap selects the case and starts its description, the second buys it, and the extra
    /// tick lets the purchase settle.
    /// </summary>
    private static void Mua(BoSuuTapThu t, int i)
    {
        var nut = t.game.sdtdoivali.atvatpham[i];
        t.ChamVao(nut);
        t.ChamVao(nut);
        t.host.Tick();
    }

    /// <summary>
    /// Cases 0, 1 and 2 give 4, 8 and 16 pages, and a case must be strictly larger than the
    /// suitcase owned. So 500 does not buy case 0 for an owner of 4 pages, while 50 is just enough
    /// for an owner of 2 and 49.9 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 50.0, true, 4)]
    [InlineData(0, 2, 49.9, false, 2)]
    [InlineData(2, 2, 200.0, true, 16)]
    [InlineData(0, 4, 500.0, false, 4)]
    [InlineData(1, 8, 500.0, false, 8)]
    [InlineData(1, 4, 90.0, true, 8)]
    [InlineData(2, 16, 500.0, false, 16)]
    [InlineData(1, 2, 90.0, true, 8)]
    [InlineData(0, 8, 500.0, false, 8)]
    [InlineData(0, 16, 500.0, false, 16)]
    [InlineData(1, 16, 500.0, false, 16)]
    public void ACaseIsBoughtWithTheMoneyWhenItIsLargerThanTheSuitcase(int i, int trang, double tien, bool mua, int trangmoi)
    {
        var t = VaoDoiVali(tien, trang);
        var shop = t.game.sdtdoivali;
        Mua(t, i);
        Assert.Equal(trangmoi, t.game.sltrangvali);
        Assert.Equal(mua, shop.anvatpham[i]);
        Assert.Equal(mua ? tien - TDoiVali.GiaHop[i] : tien, t.game.sotien, 9);
        if (mua)
        {
            // The third field of canhan is the number of pages. The text in slot 7 ends with the
            // capacity in cards, so 4 pages show as "/40)".
            Assert.Equal(GameMath.Whole(trangmoi), t.DaLuu("canhan").Split(';')[2]);
            Assert.Contains("/" + trangmoi * 10 + ")", t.Chu(7));
        }
        else
        {
            Assert.Equal(TDoiVali.BangKhongDuDieuKien, t.bang.ma);
            Assert.Equal("You must have enough money and your old suitcases have smaller volumes of this item!", t.NoiDungBang);
        }
        // The other cases stay on the counter.
        Assert.Equal(2, shop.anvatpham.Count(b => !b) - (mua ? 0 : 1));
    }

    [Theory]
    [InlineData("english", 1, "This suitcase can hold 80 cards. It is relatively expensive. You pay $90 to own it?")]
    [InlineData("vietnam", 2, "Đây là hộp ma thuật, Bạn có thể chứa 160 lá bài. Nó rất đắt tiền. Tôi chỉ bán nó với giá 170$.")]
    public void AFirstTapDescribesTheCase(string ngonngu, int i, string loi)
    {
        // The purse of 10 is below the price of either case, so the description does not depend on
        // being able to pay.
        var t = VaoDoiVali(10, 2);
        t.game.ngonngu = ngonngu;
        t.ChamVao(t.game.sdtdoivali.atvatpham[i]);
        // One tick starts the speech and each further tick types one character.
        t.host.Ticks(loi.Length + 1);
        Assert.Equal(loi, t.Chu(40));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpeechFrameNeverShowsTheCardShopsWordsInTheSuitcaseShop(bool giam)
    {
        // Both shops type into one text slot. The card shop's merchant has just finished a speech.
        var t = BoSuuTapThu.Moi();
        t.game.giamhieuung = giam ? 1 : 0;
        t.VaoMuaBai();
        t.ChamVao(t.game.sdtmuabai.atvatpham[2]);
        // Sixty ticks are enough to type the 24 characters and still fall within the 200 ticks for
        // which a finished speech is held.
        t.host.Ticks(60);
        // Keeps the texture with the card shop's words, so the drawn frames can be searched for
        // that very object.
        var cu = t.game.anhbokytu[QuayHangChung.OChu];
        Assert.Equal("This card is priced $35.", t.Chu(QuayHangChung.OChu));

        t.VaoDoiVali();
        var shop = t.game.sdtdoivali;
        t.ChamVao(shop.atvatpham[0]);
        // The tick that starts the case's speech shows the frame; its words come with the next tick.
        t.host.Tick();
        Assert.True(shop.bkhoithoai);
        Assert.Contains(t.host.Renderer.Calls, c => ReferenceEquals(c.texture, t.game.khunghoithoai));
        Assert.DoesNotContain(t.host.Renderer.Calls, c => ReferenceEquals(c.texture, cu));
        t.host.Tick();
        // With reduced effects the whole text is there at once; otherwise only its first letter
        // has been typed.
        Assert.StartsWith(giam ? "This small box" : "T", t.Chu(QuayHangChung.OChu));
    }

    [Fact]
    public void ABoughtCaseStaysGoneUntilTheNextEntryAndBackIsTakenWhileTheMerchantSpeaks()
    {
        var t = VaoDoiVali(500, 2);
        var shop = t.game.sdtdoivali;
        Mua(t, 0);
        Assert.True(shop.anvatpham[0]);
        // A case has two textures in the list, at 2 * i and 2 * i + 1; finding either among the
        // calls counts as drawn.
        bool Ve(int i) => t.host.Renderer.Calls.Any(c => ReferenceEquals(c.texture, t.game.bohangvali[2 * i])
            || ReferenceEquals(c.texture, t.game.bohangvali[2 * i + 1]));
        Assert.Equal([false, true, true], Enumerable.Range(0, 3).Select(Ve));
        t.ChamVao(shop.atvatpham[1]);
        t.host.Tick();
        Assert.True(shop.quay.bkhoithoai);
        t.game.sdtdoivali.ThietLapMoi();
        Assert.False(shop.anvatpham[0]);
        // The renderer's calls show the new state only after another frame, so a tick comes before
        // the check.
        t.host.Tick();
        Assert.Equal([true, true, true], Enumerable.Range(0, 3).Select(Ve));

        // Back while the merchant is still typing a case's words.
        t.ChamVao(shop.atvatpham[2]);
        t.host.Ticks(3);
        // Makes sure that Back really arrives in the middle of the typing; a speech not begun or
        // already finished would prove less.
        Assert.True(shop.quay.bkhoithoai && shop.quay.dkhoithoai > 0 && shop.quay.dkhoithoai < shop.quay.ndhoithoai.Length);
        t.PhimBack();
        t.host.Tick();
        Assert.Equal(Tavrel.TrangBanDo, t.game.trangtruocdo);
    }
}

/// <summary>
/// Sends the action keys straight to their pages and checks the Vietnamese title and body of the
/// board that refuses them.
/// </summary>
public class LoiTuChoiTests
{
    [Theory]
    [InlineData("dlbdoilabai", "KHÔNG ĐỦ ĐIỀU KIỆN", "Bạn phải có số tiền 3$ và sưu tập đủ bộ 5 lá bài bất kỳ mới có thể đổi bài mới!")]
    [InlineData("khbkethoplabai", "KHÔNG ĐỦ ĐIỀU KIỆN", "Bạn phải có số tiền 10$ và sưu tập đủ bộ 5 lá bài giống nhau mới có thể kết hợp các lá bài!")]
    [InlineData("muabaivatpham0-2", "KHÔNG ĐỦ ĐIỀU KIỆN", "Để mua được lá bài này bạn cần có đủ tiền và chỗ chứa!")]
    [InlineData("doivalivatpham0-2", "KHÔNG ĐỦ ĐIỀU KIỆN", "Bạn phải có đủ tiền và vali cũ của bạn phải có dung tích nhỏ hơn vật phẩm này!")]
    [InlineData("btcbaidung0-1", "BỌC LÁ BÀI", "Để bọc lá bài, bạn phải trả 5$ và lá bài của bạn phải chưa từng được bọc.")]
    public void RefusalsSpeakVietnameseToo(string khoa, string tieude, string noidung)
    {
        var t = BoSuuTapThu.Moi();
        t.game.ngonngu = "vietnam";
        // These actions all cost money, so an empty purse refuses each of them. The two different
        // cards also fall short of the set of five that exchanging and combining need.
        t.game.sotien = 0;
        t.DatBo(t.CacLaBai(1, 2));
        // The key's prefix tells which page must be open before the key is written, since Chon
        // only sets it and runs one tick.
        if (khoa.StartsWith("dlb")) t.VaoDoiBai();
        else if (khoa.StartsWith("khb")) t.VaoKetHop();
        else if (khoa.StartsWith("muabai")) t.VaoMuaBai();
        else if (khoa.StartsWith("doivali")) t.VaoDoiVali();
        else t.VaoXayDung();
        t.Chon(khoa);
        Assert.True(t.bang.TinhTrangHienThi());
        Assert.Equal((tieude, noidung), (t.TieuDeBang, t.NoiDungBang));
        // Only the close button is offered.
        Assert.False(t.bang.baohoi);
    }
}
