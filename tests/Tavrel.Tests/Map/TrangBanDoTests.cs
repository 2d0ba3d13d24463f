/*
 * Plays the map page through its boards, from a character's option board over the deck check and
 * the coin toss to the duel or another page. Most tests enter the map with BanDoThu.VaoBanDo, open
 * a board directly on t.trang, press buttons or the back key and let the host tick until the
 * result shows. game.chisolop is the shared sign of who has control: 1 means the map itself, 2 an
 * open board, so many tests check that it returns to 1. Boards move while opening, and tests that
 * press back or measure places wait until coche stands still.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The map page: the deck check, its boards, the back key, the coin toss's outcome, the duel start and the tip.</summary>
public class TrangBanDoTests
{
    /// <summary>The first card id whose copy limit is <paramref name="toida"/>, other than <paramref name="tru"/>.</summary>
    private static int MaCoGioiHan(Tavrel g, int toida, params int[] tru) =>
        Enumerable.Range(0, 171).First(id => !tru.Contains(id) && g.dnlabai.TaoLaBai(id).LaySuDungToiDa() == toida);

    /// <summary>A deck of <paramref name="n"/> cards, ids spread so no limit is passed, then each change applied.</summary>
    private static void DatBoBai(Tavrel g, int n, params (int vitri, int ma, int mon)[] doi)
    {
        // Ids 0 to n - 1 appear once each, so an unchanged deck of 40 has no fault. A change
        // replaces the card at its position and sets its use count, where 100 means worn out. The
        // array and sllbbobai are set together because the check receives both.
        var bai = new TPLaBai[n];
        for (int i = 0; i < n; i++) bai[i] = g.dnlabai.TaoLaBai(i);
        foreach (var (vitri, ma, mon) in doi)
        {
            bai[vitri] = g.dnlabai.TaoLaBai(ma);
            bai[vitri].CapNhatSoLanSuDung(mon);
        }
        g.bobai = bai;
        g.sllbbobai = n;
    }

    private static string Ten(Tavrel g, int ma, string nn) => TBanDo.LayTenLaBai(g.dnlabai.TaoLaBai(ma).LayTenBai(), nn);

    [Theory]
    [InlineData("english")]
    [InlineData("vietnam")]
    public void TheDeckCheckSaysTheFirstFaultInTheOrderSizeWearCopies(string nn)
    {
        var t = BanDoThu.VaoBanDo();
        var g = t.game;
        bool en = nn == "english";
        // The card with limit 3 is sought beyond ids 0 to 9, and the one with limit 1 beyond 0 to
        // 39. The second is therefore not in the basic deck, and two placed copies are exactly one
        // too many.
        int ba = MaCoGioiHan(g, 3, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        int mot = MaCoGioiHan(g, 1, Enumerable.Range(0, 40).ToArray());
        string kichthuoc = en
            ? "Your deck is invalid. You can only play with a full deck of 40 cards."
            : "Bộ bài của bạn không hợp lệ. Bạn chỉ có thể đấu với bộ bài đầy đủ 40 lá bài.";
        string Mon(int ma) => en
            ? "Cards " + Ten(g, ma, nn) + " of you have broken (the new 0%) should not be used anymore."
            : "Lá bài " + Ten(g, ma, nn) + " của bạn đã bị hỏng (độ mới 0%) nên không thể sử dụng được nữa.";
        string BanSao(int max, int ma) => en
            ? "You may only maximum use " + max + " cards " + Ten(g, ma, nn) + " in your deck."
            : "Bạn chỉ được phép sử dụng tối đa " + max + " lá bài " + Ten(g, ma, nn) + " trong bộ bài của bạn.";

        var truonghop = new (int n, (int, int, int)[] doi, string? loi)[]
        {
            (39, [(3, 3, 100)], kichthuoc),                                  // too short, though also worn
            (41, [], kichthuoc),
            (40, [(5, 5, 100), (20, 20, 100), (30, ba, 0), (31, ba, 0), (32, ba, 0)], Mon(5)),
            (40, [(7, 7, 99)], null),                                          // 99 is not worn out
            (40, [(10, ba, 0), (11, ba, 0), (12, ba, 0), (13, ba, 0)], BanSao(3, ba)),
            (40, [(2, mot, 0), (39, mot, 0)], BanSao(1, mot)),
            (40, [(36, mot, 0), (37, mot, 0), (0, ba, 0), (1, ba, 0), (2, ba, 0), (3, ba, 0)], BanSao(3, ba)), // the earliest first copy
        };
        // One deck may hold several faults, and the expected text shows which wins: size before
        // wear, wear before copies, and within a kind the card that comes first in the deck. Null
        // means a valid deck.
        foreach (var (n, doi, loi) in truonghop)
        {
            DatBoBai(g, n, doi);
            Assert.Equal(loi, TBanDo.LoiBoBai(g.bobai, g.sllbbobai, nn));
        }

        // Through the page: the message board with the title, nothing changed in the deck.
        g.ngonngu = nn;
        // The same fault now goes through the page, which must open the message board in place of
        // the coin toss.
        DatBoBai(g, 39);
        t.trang.KiemTraBaiDau();
        Assert.True(t.bangthongbao.TinhTrangHienThi());
        Assert.Equal(TBanDo.BangBaiKhongHopLe, t.bangthongbao.ma);
        Assert.False(t.trang.chonluot.TinhTrangHienThi());
        Assert.Equal(39, g.sllbbobai);
    }

    [Fact]
    public void TheDoublesDuelTooWaitsForAFullDeck()
    {
        // The double plays a copy of the player's deck: a short deck never reaches its duel.
        var t = BanDoThu.VaoBanDo(0);
        var g = t.game;
        var day = g.bobai;
        // A range of an array is a new array, so day still holds all 40 cards and can be put back
        // later. The count must be lowered with it.
        g.bobai = day[..39];
        g.sllbbobai = 39;
        t.trang.BatTuyChonThaoTac1(24);
        // Code 24 becomes list index 23, the double's place.
        Assert.Equal(TPBanDo.ViTriNhanVatHaiBan, t.trang.vitridoithu);
        t.ChonNut(0);
        t.host.Ticks(3);
        Assert.True(t.bangthongbao.TinhTrangHienThi());
        Assert.False(t.trang.chonluot.TinhTrangHienThi());

        // The message board must finish its opening motion before the back key is pressed, and the
        // layer must be back at 1 before a character's board is opened again.
        Assert.True(t.host.RunUntil(() => !t.bangthongbao.coche.DangChay, 100));
        t.PhimBack();
        Assert.True(t.host.RunUntil(() => !t.bangthongbao.TinhTrangHienThi() && g.chisolop == 1, 100));
        g.bobai = day;
        g.sllbbobai = 40;
        t.trang.BatTuyChonThaoTac1(24);
        t.ChonNut(0);
        Assert.True(t.host.RunUntil(() => t.trang.chonluot.TinhTrangHienThi(), 20));
    }

    /// <summary>
    /// Only the first semicolon separates the languages: in the last row everything after it,
    /// including the second semicolon, belongs to the Vietnamese name.
    /// </summary>
    [Theory]
    [InlineData("Dragon Whelp;Rồng con", "english", "DRAGON WHELP")]
    [InlineData("Dragon Whelp;Rồng con", "vietnam", "RỒNG CON")]
    [InlineData("Ánh sáng;Đường đi;x", "vietnam", "ĐƯỜNG ĐI;X")]
    public void CardNamesInOneLanguageUpperCased(string ten, string nn, string ketqua) =>
        Assert.Equal(ketqua, TBanDo.LayTenLaBai(ten, nn));

    [Fact]
    public void TheBackKeyClosesACharactersBoardButNeverTheCoinTossOrTheTurnChoice()
    {
        var r = new NgauNhienTheoKhoang();
        var t = BanDoThu.VaoBanDo(random: r);
        var g = t.game;
        t.trang.BatTuyChonThaoTac2(4);
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.coche.DangChay, 100));
        t.PhimBack();
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.TinhTrangHienThi(), 100));
        t.host.Ticks(3);
        // The board used up the press. If backPressed were still set, the page would take it as a
        // wish to leave for the menu.
        Assert.Equal((Tavrel.TrangBanDo, 1, false), (g.tranghientai, g.chisolop, t.trang.backPressed));

        // The coin toss, guessed right so the turn choice follows.
        r.Cho(1, 3, 1);
        // The scripted face 1 is the front that is tapped below, so the guess is right and the
        // turn choice follows the toss.
        t.trang.KiemTraBaiDau();
        var xu = t.trang.chonluot;
        Assert.True(t.host.RunUntil(() => !xu.coche.DangChay, 100));
        t.PhimBack();
        t.host.Ticks(3);
        // The toss stays open on layer 2, and the press is dropped, not kept for later. A kept one
        // would leave the map as soon as the layer returned to 1.
        Assert.Equal((true, Tavrel.TrangBanDo, 2, false), (xu.TinhTrangHienThi(), g.tranghientai, g.chisolop, t.trang.backPressed));
        t.BamNut(xu.atmattruoc);
        // This press falls into the pause after the coin has landed, between the toss and the turn
        // choice, where neither board might be expected to catch it.
        Assert.True(t.host.RunUntil(() => xu.bcho, 200));
        t.PhimBack();
        Assert.True(t.host.RunUntil(() => t.bangtuychon.TinhTrangHienThi() && !t.bangtuychon.coche.DangChay, 200));
        Assert.False(t.trang.backPressed);

        t.PhimBack();
        t.host.Ticks(20);
        Assert.True(t.bangtuychon.TinhTrangHienThi());
        Assert.Equal(TBanDo.BangChonLuot, t.bangtuychon.LayMaBang());
        // The turn choice can be left only through its buttons, and either way forward leads to
        // the duel.
        t.ChonNut(0);
        t.ChoTrang(Tavrel.TrangSanChoi);
    }

    [Fact]
    public void BackFromTheMapToTheMenuAndIntoTheMapAgainKeepsTheWorld()
    {
        var t = BanDoThu.VaoBanDo();
        t.host.Ticks(30);
        // The first press closes an open character board; the next, at layer 1, leaves in the next tick.
        t.trang.BatTuyChonThaoTac1(2);
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.coche.DangChay, 100));
        t.PhimBack();
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.TinhTrangHienThi() && t.game.chisolop == 1, 100));
        t.PhimBack();
        Assert.Equal((Tavrel.TrangBanDo, true), (t.game.tranghientai, t.trang.backPressed));
        t.host.Tick();
        // The menu is the page asked for; the fader holds it while the map darkens.
        Assert.Equal((Tavrel.TrangThucDon, false), (t.game.trangtruocdo, t.trang.backPressed));
        // The places are taken after the menu has been asked for but before it appears. Their
        // equality at the end therefore means that nobody moves during the fade, in the menu or on
        // the way back.
        var vitri = t.bando.nhanvat.Select(n => n.LayToaDo()).ToArray();
        t.ChoTrang(Tavrel.TrangThucDon);
        Assert.Same(t.game.amnentonghop, t.game.backgroundMusic.clip);
        Assert.True(t.game.backgroundColor.activeSelf);
        // The menu's button is pressed only once its opening run has reached ChayDay.
        Assert.True(t.host.RunUntil(() => t.game.sdtthucdon.chaythucdon == TThucDon.ChayDay, 100));
        t.BamNut(t.game.sdtthucdon.atnutdaubai);
        t.ChoTrang(Tavrel.TrangBanDo);
        Assert.Same(t.game.amnenbando, t.game.backgroundMusic.clip);
        Assert.False(t.game.backgroundColor.activeSelf);
        Assert.Equal(vitri, t.bando.nhanvat.Select(n => n.LayToaDo()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheCloseButtonOnlyClosesTheBoard(int bang)
    {
        var t = BanDoThu.VaoBanDo();
        var truoc = t.nguoichoi.LayToaDo();
        if (bang == 1) t.trang.BatTuyChonThaoTac1(2);
        else t.trang.BatTuyChonThaoTac3(5);
        // The close button is the last of its set: index 1 on the first board, index 3 on the
        // third.
        t.ChonNut(bang == 1 ? 1 : 3);
        t.host.Ticks(3);
        Assert.Equal((Tavrel.TrangBanDo, 1, false), (t.game.tranghientai, t.game.chisolop, t.trang.chonluot.TinhTrangHienThi()));
        Assert.Equal(truoc, t.nguoichoi.LayToaDo());
        // Closing keeps the chosen opponent, stored as code less one: 2 gives 1 and 5 gives 4.
        Assert.Equal(bang == 1 ? 1 : 4, t.trang.vitridoithu);
    }

    [Theory]
    [InlineData(1, TBanDo.BangThaoTac1, 190f)]
    [InlineData(2, TBanDo.BangThaoTac2, 160f)]
    [InlineData(3, TBanDo.BangThaoTac3, 160f)]
    [InlineData(0, TBanDo.BangChonLuot, 190f)]
    public void EachBoardStandsAtItsPlaceWithItsButtonsThirtyApart(int bang, string ma, float y)
    {
        // On a screen twice the reference size, so a slip between reference and screen units shows.
        var t = BanDoThu.VaoBanDo(rong: 1280, cao: 960);
        // Each case pairs the call that opens a board with the buttons it should place. The cast
        // in the first arm gives the lambdas their delegate type.
        var (mo, nut) = bang switch
        {
            1 => ((Action)(() => t.trang.BatTuyChonThaoTac1(2)), t.trang.nutthaotac1),
            2 => (() => t.trang.BatTuyChonThaoTac2(4), t.trang.nutthaotac2),
            3 => (() => t.trang.BatTuyChonThaoTac3(5), t.trang.nutthaotac3),
            _ => (t.trang.BatTuyChonChonLuot, t.trang.nutchonluot),
        };
        mo();
        Assert.True(t.host.RunUntil(() => !t.bangtuychon.coche.DangChay, 200));
        Assert.Equal(ma, t.bangtuychon.LayMaBang());
        // The board's border of 20 on each side, then button k at (0, 30k).
        Assert.Equal(Enumerable.Range(0, nut.Length).Select(k => new Vector2(213f, y + 20f + 30f * k)), nut.Select(n => n.LayToaDo()));
    }

    [Theory]
    [InlineData(2, 0, Tavrel.TrangMuaBai)]
    [InlineData(2, 1, Tavrel.TrangDoiVali)]
    [InlineData(3, 0, Tavrel.TrangDoiBai)]
    [InlineData(3, 1, Tavrel.TrangKetHopBai)]
    public void AKeepersButtonsLeadToTheirPages(int bang, int nut, string trang)
    {
        var t = BanDoThu.VaoBanDo();
        var g = t.game;
        if (bang == 2) t.trang.BatTuyChonThaoTac2(4);
        else t.trang.BatTuyChonThaoTac3(13);
        // Codes 4 and 13 are stored as list indexes 3 and 12.
        Assert.Equal(bang == 2 ? 3 : 12, t.trang.vitridoithu);
        t.ChonNut(nut);
        // The 40 ticks leave time for the board to close and the page to change, after which the
        // layer must be 1 again.
        t.host.Ticks(40);
        Assert.Equal(trang, g.tranghientai);
        Assert.Equal(1, g.chisolop);
        // The machines come back to the map, whose run button they then offer.
        if (bang == 3)
            Assert.Equal(Tavrel.TrangBanDo, nut == 0 ? g.sdtdoibai.trangtruocdo : g.sdtkethopbai.trangtruocdo);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALostTossStartsTheDuelAtOnceWithTheFullScreenAdvertisement(int luot)
    {
        // The tapped face 1 against the drawn face 2; then the first turn drawn.
        var r = new NgauNhienTheoKhoang();
        var t = BanDoThu.VaoBanDo(random: r);
        t.trang.BatTuyChonThaoTac1(3);
        t.ChonNut(0);
        // The message tells whether the deck check stopped the duel, the likeliest reason for a
        // missing toss.
        Assert.True(t.host.RunUntil(() => t.trang.chonluot.TinhTrangHienThi() && !t.trang.chonluot.coche.DangChay, 100),
            "no coin toss; message board: " + t.bangthongbao.TinhTrangHienThi());
        // Both values are queued just before the tap, so an earlier draw from the same range
        // cannot use them up. The first is the coin's face, the second the first turn.
        r.Cho(1, 3, 2).Cho(0, 2, luot);
        t.BamNut(t.trang.chonluot.atmattruoc);
        var xu = t.trang.chonluot;
        Assert.True(t.host.RunUntil(() => t.game.tranghientai == Tavrel.TrangSanChoi, 400),
            $"{xu.kieuchon} {xu.bchay} {xu.btung} {xu.bcho} {xu.KetQua()} {xu.TinhTrangHienThi()} {t.bangtuychon.TinhTrangHienThi()} {t.game.chisolop}");
        Assert.False(xu.KetQua());
        // A lost guess skips the turn choice, because the draw from 0 and 1 decides instead.
        Assert.False(t.bangtuychon.TinhTrangHienThi());
        Assert.Equal(2, t.trang.vitridoithu);
        Assert.Contains(t.host.Log.Lines, l => l.StartsWith("ads: video", StringComparison.Ordinal));
        var san = t.game.sdtsanchoi;
        // A drawn 0 gives the player the first turn, a 1 gives it to the opponent with index 2.
        Assert.Equal((2, luot == 0), (san.vitridoithu, san.luotnguoi));

        // The duel's opening banner keeps its layer over the page switch and gives it back once.
        t.ChoTrang(Tavrel.TrangSanChoi);
        // The banner holds layer 2 while it runs. Giving the layer back twice, or losing it in the
        // page switch, would leave a value other than 1 at the end.
        Assert.True(san.hubaochu.DangHoatDong());
        Assert.Equal(2, t.game.chisolop);
        Assert.True(t.host.RunUntil(() => !san.hubaochu.DangHoatDong(), 200));
        t.host.Tick();
        Assert.Equal(1, t.game.chisolop);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTipIsDrawnWithoutReducedEffectsAndComesBackAfterTheInformationPage(bool giam)
    {
        var t = BanDoThu.VaoBanDo();
        var g = t.game;
        // Slot 42 holds the rendered tip, and the test follows that very texture object to tell a
        // redrawn tip from one rendered again.
        var tip = g.anhbokytu[42];
        Assert.True(t.DaVe(tip));
        g.giamhieuung = giam ? 1 : 0;
        t.host.Tick();
        Assert.Equal(!giam, t.DaVe(tip));
        g.giamhieuung = 0;
        t.host.Tick();
        Assert.True(t.DaVe(tip)); // shown again without a new rendering
        Assert.Same(tip, g.anhbokytu[42]);

        t.BamNut(t.bando.bandonho.nutdieuhuong[2]);
        t.ChoTrang(Tavrel.TrangThongTin);
        t.BamNut(g.sdtthongtin.nutback); // to page 3, which writes the version into the shared slot
        t.host.Ticks(10);
        // The page has overwritten the slot, so the map has to render its tip again on return;
        // otherwise it would draw the version text.
        Assert.NotSame(tip, g.anhbokytu[42]);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangBanDo);
        var moi = g.anhbokytu[42];
        Assert.True(t.DaVe(moi));
        // The new tip is another object, so equal width and height stand in for equal text.
        Assert.Equal((tip.width, tip.height), (moi.width, moi.height));
    }

    [Fact]
    public void ALanguageChangeRelabelsEveryButtonSetAndTheTip()
    {
        var t = BanDoThu.VaoBanDo();
        var g = t.game;
        var tipanh = g.anhbokytu[42];
        g.ngonngu = "vietnam";
        // The language is passed to the page and also set in the game beforehand, as other code
        // may read it there.
        t.trang.NapNgonNgu("vietnam");
        // One button from each of the four sets is checked against the game's image arrays, which
        // hold both languages side by side: in bonutchonluot, index 0 is the English first button
        // and index 5 the Vietnamese second.
        Assert.Same(g.nutdaubai[2], t.trang.nutthaotac1[0].LayHinhAnh());
        Assert.Same(g.thaotacbaidung[20], t.trang.nutthaotac2[3].LayHinhAnh());
        Assert.Same(g.nutkethopbai[2], t.trang.nutthaotac3[1].LayHinhAnh());
        Assert.Same(g.bonutchonluot[5], t.trang.nutchonluot[1].LayHinhAnh());
        // The tip is rendered text, not a ready image, so a new language must leave a new texture
        // in its slot.
        Assert.NotSame(tipanh, g.anhbokytu[42]);
        t.trang.NapNgonNgu("english");
        Assert.Same(g.nutdoivali[0], t.trang.nutthaotac2[1].LayHinhAnh());
        Assert.Same(g.bonutchonluot[0], t.trang.nutchonluot[0].LayHinhAnh());
    }
}
