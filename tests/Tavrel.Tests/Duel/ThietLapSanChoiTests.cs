/*
 * Checks how a duel is set up: opening draws, life points, clean-up after an earlier duel, the
 * opponent's portrait and deck, the card on the human panel, and the pulsing colour of environment
 * 0. BatDau starts the duel from the settings held in d.trochoi, so a test that changes the deck
 * does so before calling it. With choRutXong false it returns without waiting for the opening
 * draws, which lets a test see the banner, the full piles and the panels still counting.
 */
namespace Tavrel.Game.Tests;

public class ThietLapSanChoiTests
{
    [Theory]
    [InlineData(true, 6, 5)]
    [InlineData(false, 5, 6)]
    public void The_starter_draws_six_and_the_other_five_once_the_banner_is_gone(bool nguoitruoc, int tayNguoi, int tayMay)
    {
        var d = SanChoiThu.Tao().BatDau(nguoitruoc: nguoitruoc, choRutXong: false);
        Assert.Equal(nguoitruoc, d.san.luotnguoi);
        Assert.True(d.san.hubaochu.DangHoatDong());
        // No card leaves a pile while the turn banner runs.
        d.ChayDen(() => !d.san.hubaochu.DangHoatDong() || d.san.bbrutn.slb < 40 || d.san.bbrutm.slb < 40, 200, "the banner");
        // The wait above ends either when the banner stops or when a card leaves a pile. If a card
        // went first, the banner is still running and this fails.
        Assert.False(d.san.hubaochu.DangHoatDong());

        // Both draw counters must be spent and both piles idle, since a counter can reach zero
        // while its last card is still flying.
        d.ChayDen(() => d.san.luotrutm == 0 && d.san.luotrutn == 0 && !d.san.bbrutm.DangHoatDong()
            && !d.san.bbrutn.DangHoatDong(), 800, "the opening draws");
        // The machine may already be playing its turn, so its draws are counted off its pile.
        Assert.Equal(tayNguoi, 40 - d.san.bbrutn.slb);
        Assert.Equal(tayMay, 40 - d.san.bbrutm.slb);
        Assert.All(d.san.bbtrentayn.bb, b => Assert.Equal(1, b.LayAnHien()));
        Assert.Equal(8000, d.san.tdgn.LayDiemGoc());
        Assert.Equal(8000, d.san.tdgm.LayDiemGoc());
    }

    [Fact]
    public void A_second_duel_counts_both_panels_up_from_zero_and_starts_clean()
    {
        var d = SanChoiThu.Tao().BatDau();
        // Leaves cards and souls behind on purpose, then ends the duel by setting the machine's
        // life points to zero, so the second start has something to clear.
        d.QuaiVatNguoi(0).BaiChetMay(1, 2).LinhHonNguoi(2);
        d.san.tdgm.NapDiemGoc(0);
        d.ChayDen(() => d.san.bketthuc, 10, "the end of the duel");

        d.BatDau(choRutXong: false);
        // The life points are already 8000 while the panel is still counting up to them, so the
        // value to trust is LayDiemGoc and not the number on show.
        Assert.Equal(8000, d.san.tdgn.LayDiemGoc());
        Assert.True(d.san.tdgn.DangHoatDong());
        Assert.False(d.san.tdgn.gschudiemtru);
        Assert.Equal(0, d.san.bbquaivatn.slb);
        Assert.Equal(0, d.san.bbchetm.slb);
        Assert.Equal(0, d.san.hienten.LaySoLinhHon());
        Assert.False(d.san.bketthuc);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(23, 0)]
    public void The_opponent_portrait_is_its_own_except_the_double_which_shows_the_player(int doithu, int anh)
    {
        var d = SanChoiThu.Tao().BatDau(doithu: doithu, choRutXong: false);
        Assert.Same(d.trochoi.bobtnhanvat[anh], d.san.atbtdoithu.LayHinhAnh());
    }

    [Fact]
    public void The_double_plays_copies_of_the_current_deck_and_a_short_deck_makes_a_short_pile()
    {
        var d = SanChoiThu.Tao();
        var t = d.trochoi;
        // The deck array and its count sllbbobai are separate and must be changed together. The
        // two lists are sorted before they are compared, so only the contents matter, with
        // duplicates counted.
        t.bobai = t.bobai.Take(12).ToArray();
        t.sllbbobai = 12;
        d.BatDau(doithu: 23, choRutXong: false);
        Assert.Equal(12, d.san.bbrutm.slb);
        Assert.Equal(t.bobai.Select(b => b.LayMaBai()).OrderBy(x => x), d.san.bbrutm.bb.Select(b => b.LayMaBai()).OrderBy(x => x));
    }

    /// <summary>
    /// The deck is looked up by a number one above the opponent's index: opponent 1 plays deck 2
    /// and opponent 10 plays deck 11.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(10, 11)]
    public void A_fixed_deck_follows_the_character_id_and_level_ten_means_no_wear_and_always_a_sleeve(int doithu, int ma)
    {
        var d = SanChoiThu.Tao(capdo: 10).BatDau(doithu: doithu, choRutXong: false);
        var deck = BoBaiMay.TheoNhanVat(ma)!;
        Assert.Equal(deck.OrderBy(x => x), d.san.bbrutm.bb.Select(b => b.LayMaBai()).OrderBy(x => x));
        Assert.All(d.san.bbrutm.bb, b =>
        {
            Assert.Equal(0, b.LaySoLanSuDung());
            Assert.True(b.LayBocBaoVe());
            Assert.InRange(b.LayKinhNghiem(), 0, 2999);
        });
    }
    /// <summary>
    /// In the first row card 70 leads with 50 but is no monster, so it is passed over; cards 1 and
    /// 2 tie at 9 and the later one, 2, wins. The last row has no monster at all, which gives the
    /// face-down card.
    /// </summary>
    [Theory]
    // the deck's cards and their experience, then the card the human panel shows (−1 the face-down card)
    [InlineData(new[] { 0, 1, 70, 2 }, new[] { 5, 9, 50, 9 }, 2)]
    [InlineData(new[] { 0, 51, 61 }, new[] { 5, 7, 90 }, 51)]
    [InlineData(new[] { 70, 61 }, new[] { 50, 1 }, -1)]
    public void The_panel_shows_the_monster_with_the_most_experience_the_later_on_a_tie(int[] ma, int[] kn, int avatar)
    {
        var d = SanChoiThu.Tao();
        var t = d.trochoi;
        t.bobai = ma.Select((m, i) =>
        {
            var b = d.Bai(m);
            b.CapNhatKinhNghiem(kn[i]);
            return b;
        }).ToArray();
        t.sllbbobai = ma.Length;
        d.BatDau(choRutXong: false);
        var anh = avatar < 0 ? t.labaiup.LayAnhBai() : d.Bai(avatar).LayAnhBai();
        Assert.Same(anh, d.san.tdgn.atavatarbai.LayHinhAnh());
    }

    [Fact]
    public void The_pulse_of_environment_zero_turns_at_its_ends_and_stands_still_with_fewer_effects()
    {
        var d = SanChoiThu.Tao().BatDau(moitruong: 0);
        var s = d.san;
        d.trochoi.giamhieuung = 0;
        s.gtmau = 362;
        s.chieumau = true;
        var gt = new List<int>();
        for (int k = 0; k < 4; k++)
        {
            d.Tick();
            gt.Add(s.gtmau);
        }
        // It holds its top value for the tick it turns, then falls.
        Assert.Equal(new[] { 363, 363, 362, 361 }, gt);
        // The direction is now downward, and the second half relies on it: started from 1, the
        // value falls to 0 before it turns.
        Assert.False(s.chieumau);
        var mau = s.diemmau.GetPixel(0, 0);
        // At 361 this is 149 after the cast drops the fraction, so red is expected at 249/255 and
        // green at 149/255, compared to two decimals.
        int muc = (int)(361 / 363f * 150f);
        Assert.Equal((muc + 100) / 255f, mau.r, 2);
        Assert.Equal(muc / 255f, mau.g, 2);

        // At the bottom it holds 0 for the tick it turns, then rises.
        s.gtmau = 1;
        gt.Clear();
        for (int k = 0; k < 4; k++)
        {
            d.Tick();
            gt.Add(s.gtmau);
        }
        Assert.Equal(new[] { 0, 0, 1, 2 }, gt);

        // With giamhieuung at 1 the value must stay at 2, where the last tick left it, through
        // five more ticks.
        d.trochoi.giamhieuung = 1;
        d.Ticks(5);
        Assert.Equal(2, s.gtmau);
    }
}
