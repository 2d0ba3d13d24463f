/*
 * Drives the settings page through the running game on a headless host and checks what a player
 * would see, hear and find saved. Each test enters through VaoCaiDat, which starts the game, waits
 * for the menu and opens the page from its button. Taps, drags and back presses then go in through
 * the TrangThu helper, and the results are read from the shared game object, the page's widgets,
 * the message board and the saved strings. Input takes effect over ticks, so the order of press,
 * release, tick and wait matters. Tests that restart the game hand the same MemoryPreferences to a
 * second run.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class CaiDatTests
{
    /// <summary>
    /// Without prefs a test begins with the default settings that the assertions count on: volume
    /// 0.7, brightness 5, speed 7, English, full mode. Pass a store in only when a later run must
    /// read what this one saved.
    /// </summary>
    private static TrangThu VaoCaiDat(int rong = 640, int cao = 480, IPreferences? prefs = null)
    {
        var t = TrangThu.VaoThucDon(rong, cao, prefs);
        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
        return t;
    }

    /// <summary>Drawn bar width in reference units.</summary>
    private static float RongThanh(TrangThu t, Vector2 tlht) => tlht.x / t.game.tile.x;

    /// <summary>
    /// On entry only the level is known, not the drag position, so each bar is drawn to where the
    /// next level would begin.
    /// </summary>
    [Fact]
    public void EntryDrawsEachBarToTheRightEndOfItsLevel()
    {
        // Full mode on 1280 × 720: the bars scale by (2, 1.5).
        var t = VaoCaiDat(1280, 720);
        var c = t.caidat;
        Assert.Equal((0.7f, 5, 7), (t.game.kichthuocam, t.game.dosang, t.game.tocdogame));
        // A volume step is 33 units wide, so 0.7 covers 231 to 263 and its right end is (7 + 1) ×
        // 33 = 264. That share of the 363-unit track is scaled to the 359-unit bar, giving about
        // 261.1.
        Assert.Equal(264f / 363f * 359f, RongThanh(t, c.tlhtdiemmau1), 3);
        Assert.Equal(261.1f, RongThanh(t, c.tlhtdiemmau1), 1);
        // Brightness and speed steps are 25 units wide: level 5 ends at 6 × 25 = 150 and level 7
        // at 8 × 25 = 200, out of a 275-unit track and a 271-unit bar.
        Assert.Equal(150f / 275f * 271f, RongThanh(t, c.tlhtdiemmau2), 3);
        Assert.Equal(200f / 275f * 271f, RongThanh(t, c.tlhtdiemmau3), 3);
        Assert.Equal(23f * 1.5f, c.tlhtdiemmau1.y);
        Assert.Equal(new Vector2(177f * 2f, 94f * 1.5f), c.tdhtdiemmau1);
        Assert.Equal(new Vector2(265f * 2f, 334f * 1.5f), c.tdhtdiemmau3);

        // Colour of the volume bar: 264 / 363 of the way from dim orange to yellow.
        Assert.Equal(new Color32(209, 159, 0, 150), c.diemmau1.GetPixel32(0, 0));

        // Tick marks: music on, full mode, English, effects not reduced.
        Assert.Equal(new Vector2(272f, 146f), c.atdautich1.LayToaDo());
        // The marks sit in two columns, x 272 for the first choice of a row and x 410 for the
        // second, with rows 35 units apart.
        Assert.Equal(new Vector2(410f, 181f), c.atdautich2.LayToaDo());
        Assert.Equal(new Vector2(272f, 216f), c.atdautich3.LayToaDo());
        Assert.Equal(new Vector2(410f, 251f), c.atdautich4.LayToaDo());

        // The bar is drawn right after its track.
        t.host.Tick();
        var ve = t.host.Renderer.Calls.ToList();
        int ranh = ve.FindIndex(v => ReferenceEquals(v.texture, t.game.thanhkeoam));
        Assert.Same(c.diemmau1, ve[ranh + 1].texture);
        // Screen pixels: 177 × 2 = 354, 94 × 1.5 = 141 and 23 × 1.5 = 34.5.
        Assert.Equal(new Rect(354f, 141f, c.tlhtdiemmau1.x, 34.5f), ve[ranh + 1].Bounds);
    }

    /// <summary>
    /// The level is the drag value divided by 33 and rounded down, so 32 is still 0 and 329 still
    /// 9, while 330 to 362 all give 10. The bar's width follows the raw drag value instead of the
    /// level, and at 0 it keeps a width of 1.
    /// </summary>
    [Theory]
    // drag value → volume, bar width in reference units
    [InlineData(0, 0.0f, 1f)]
    [InlineData(32, 0.0f, 32f / 363f * 359f)]
    [InlineData(33, 0.1f, 33f / 363f * 359f)]
    [InlineData(329, 0.9f, 329f / 363f * 359f)]
    [InlineData(330, 1.0f, 330f / 363f * 359f)]
    [InlineData(362, 1.0f, 362f / 363f * 359f)]
    public void VolumeBarGivesElevenStepsAndMovesTheMusicVolume(int v, float amluong, float rong)
    {
        var t = VaoCaiDat();
        // The touch track starts at x 175, so v is the distance from its left end.
        t.Cham(175f + v, 90f);
        Assert.Equal(amluong, t.game.kichthuocam);
        Assert.Equal(amluong, t.game.backgroundMusic.volume);
        Assert.Equal(rong, RongThanh(t, t.caidat.tlhtdiemmau1), 3);
    }

    /// <summary>
    /// Here a step is 25 units: 24 gives 0, 25 gives 1, and both 250 and 274 give 10. The cases sit
    /// on either side of these borders.
    /// </summary>
    [Theory]
    // brightness (true) or speed (false), drag value → level
    [InlineData(true, 250, 10)]
    [InlineData(true, 24, 0)]
    [InlineData(true, 25, 1)]
    [InlineData(true, 274, 10)]
    [InlineData(false, 24, 0)]
    [InlineData(false, 175, 7)]
    [InlineData(false, 250, 10)]
    public void BrightnessAndSpeedBarsApplyTheirLevel(bool dosang, int v, int muc)
    {
        var t = VaoCaiDat();
        float y = dosang ? 305f : 340f;
        t.Cham(263f + v, y);
        var c = t.caidat;
        // The colour follows the drag position, not the level. For v = 250, 250 / 275 × 150 =
        // 136.4 is cut to 136, giving red 236 and green 186. The largest v, 274, gives 149, so red
        // stays at 249 and fits a byte.
        int ci = (int)MathF.Truncate(v / 275f * 150f);
        if (dosang)
        {
            Assert.Equal(muc, t.game.dosang);
            var (r, g, b, a) = Tavrel.MauDoSang(muc);
            Assert.Equal(Color.FromBytes(r, g, b, a), t.game.diemmau.GetPixel(0, 0));
            Assert.Equal(new Color32((byte)(ci + 100), (byte)(ci + 50), 0, 150), c.diemmau2.GetPixel32(0, 0));
            Assert.Equal(v / 275f * 271f, RongThanh(t, c.tlhtdiemmau2), 3);
            // Speed must keep its default, which shows that the two neighbouring bars do not react
            // to each other's touches.
            Assert.Equal(7, t.game.tocdogame);
        }
        else
        {
            Assert.Equal(muc, t.game.tocdogame);
            // Speed works through the length of the fixed time step, so the platform clock has to
            // change together with the stored level.
            Assert.Equal(Tavrel.DoDaiNhip(muc), t.host.Platform.time.fixedDeltaTime);
            Assert.Equal(new Color32((byte)(ci + 100), (byte)(ci + 50), 0, 150), c.diemmau3.GetPixel32(0, 0));
            Assert.Equal(5, t.game.dosang);
        }
    }

    [Fact]
    public void ADragCountsOnlyInsideATrackAndNeverUnderABoard()
    {
        var t = VaoCaiDat();
        var game = t.game;
        // Down outside every track, then held into the volume track: the bar follows once inside.
        t.Cham(50f, 200f);
        Assert.Equal(0.7f, game.kichthuocam);
        // 100 / 33 rounds down to step 3. The press began outside, so what counts is that the
        // finger is still down when it reaches the track.
        t.Giu(175f + 100f, 90f);
        Assert.Equal(0.3f, game.kichthuocam);
        // Released: holding again without a new press changes nothing.
        t.ThaTay();
        t.Giu(175f + 300f, 90f);
        Assert.Equal(0.3f, game.kichthuocam);

        // Under the reset board the bars do not move.
        t.Bam(t.caidat.atreset);
        // The board has to be open before the touch, otherwise the bar would rightly move to level
        // 10.
        t.ChoBangMo();
        t.Cham(263f + 250f, 305f);
        t.Giu(263f + 260f, 305f);
        Assert.Equal(5, game.dosang);
        t.TraLoi(false);
        Assert.True(t.host.Running);
    }

    /// <summary>
    /// The second case picks the mode that is already set, and the board must still appear.
    /// </summary>
    [Theory]
    // button, screen mode before → screen mode chosen, tick mark x
    [InlineData(TCaiDat.NutManHinhChuan, 0, 1, 272f)]
    [InlineData(TCaiDat.NutManHinhDay, 0, 0, 410f)]
    [InlineData(TCaiDat.NutManHinhDay, 1, 0, 410f)]
    public void AScreenModeChoiceAlwaysOffersARestartAndACancelKeepsItForTheNextSave(string nut, int truoc, int sau, float x)
    {
        var t = VaoCaiDat();
        var c = t.caidat;
        // Written straight to the field, so the starting mode is set without a tap that would open
        // a board of its own.
        t.game.manhinhchuan = truoc;
        t.Bam(nut == TCaiDat.NutManHinhChuan ? c.atc640x480 : c.atcfull);
        t.ChoBangMo();
        Assert.Equal(TCaiDat.BangDoiManHinh, t.bang.ma);
        t.TraLoi(false);
        Assert.True(t.host.Running);
        Assert.Equal(sau, t.game.manhinhchuan);
        Assert.Equal(x, c.atdautich2.LayToaDo().x);

        // Cancelling only declines the restart. Leaving the page then saves the chosen mode, which
        // is the first field of the settings string.
        t.PhimBack();
        t.host.Tick();
        Assert.StartsWith(sau + ";", t.CaiDatDaLuu());
    }

    [Fact]
    public void AConfirmedScreenModeIsSavedAndTakesEffectAtTheNextStart()
    {
        var prefs = new MemoryPreferences();
        var t = VaoCaiDat(1280, 720, prefs);
        Assert.Equal(new Vector2(2f, 1.5f), t.game.tile);
        t.Bam(t.caidat.atc640x480);
        t.TraLoi(true);
        Assert.False(t.host.Running);
        Assert.True(t.host.Application.RestartRequested); // the host starts the game again
        Assert.StartsWith("1;", t.CaiDatDaLuu());
        // Still the full mode until the game starts again.
        Assert.Equal(new Vector2(2f, 1.5f), t.game.tile);

        // A second run on the same store stands for the restart. Standard mode keeps the
        // proportions: 720 / 480 = 1.5 on both axes, and the 960-pixel picture is centred by (1280
        // - 960) / 2 = 160.
        var lai = TrangThu.VaoThucDon(1280, 720, prefs);
        Assert.Equal(new Vector2(1.5f, 1.5f), lai.game.tile);
        Assert.Equal(new Vector2(160f, 0f), lai.game.gstoado);
        Assert.Equal(272f, lai.caidat.atdautich2.LayToaDo().x);
    }

    [Fact]
    public void TheResetErasesTheProgressKeepsTheSettingsAndQuits()
    {
        var prefs = new MemoryPreferences();
        var t = VaoCaiDat(prefs: prefs);
        var game = t.game;
        game.sotien = 500;
        game.diemkinhnghiem = 300;
        t.Cham(263f + 250f, 305f); // brightness 10
        t.ThaTay();
        t.PhimBack(); // a full save of the progress
        t.ChoTrang(Tavrel.TrangThucDon);
        t.ChoThucDonHien();
        // Experience comes first, then money, both stored times ten. This save gives the reset
        // something real to erase.
        Assert.Equal("3000;5000;2;1;", t.DaLuu("canhan"));

        t.MoTrang(t.thucdon.atnutcaidat, Tavrel.TrangCaiDat);
        t.Bam(t.caidat.atreset);
        t.ChoBangMo();
        Assert.Equal(TCaiDat.BangLamMoi, t.bang.ma);
        t.TraLoi(true);
        Assert.False(t.host.Running);
        Assert.False(t.host.Application.RestartRequested); // the player starts the new game
        foreach (var khoa in new[] { "canhan", "bobai", "vali", "baidoi", "kethop", "lienket" })
            Assert.Equal("0", t.DaLuu(khoa));
        // The sixth field still holds brightness 10, so settings survive while the progress keys
        // become "0".
        Assert.Equal("0;7;1;english;0;10;7;0;1;", t.CaiDatDaLuu());

        // Nothing writes the old game back after the reset.
        game.LuuDuLieu();
        Assert.Equal("0", t.DaLuu("canhan"));

        var lai = TrangThu.VaoThucDon(prefs: prefs);
        // Money and experience are back at their starting values, but brightness comes from the
        // kept settings.
        Assert.Equal((10.0, 0.0, 10), (lai.game.sotien, lai.game.diemkinhnghiem, lai.game.dosang));
        Assert.Equal(40, lai.game.sllbbobai);
    }

    [Theory]
    // language chosen (English is already set), element of each group it shows
    [InlineData("english", 0)]
    [InlineData("vietnam", 1)]
    public void ChoosingALanguageRelabelsEveryPageEvenWhenItIsAlreadySet(string ngonngu, int k)
    {
        var t = VaoCaiDat();
        var game = t.game;
        // Put the other language's pictures in place; the relabelling must replace them.
        t.thucdon.atchudaubai.NapHinhAnh(game.cchedodaubai[1 - k], null);
        t.caidat.atcdosang.NapHinhAnh(game.cdosang[1 - k], null);
        // Each language has three help pages in a row, so its first page is at index 0 or 3.
        t.thongtin.atthongtin.NapHinhAnh(game.trangthongtin[(1 - k) * 3], null);
        // A real card is loaded so that the panel's return to the card back can be seen.
        game.kttlabai.NapLaBai(game.dnlabai.TaoLaBai(5));

        t.Bam(k == 0 ? t.caidat.atcenglish : t.caidat.atcvietnam);
        t.host.Tick();
        Assert.Equal(ngonngu, game.ngonngu);
        Assert.Same(game.cchedodaubai[k], t.thucdon.atchudaubai.LayHinhAnh());
        Assert.Same(game.cdosang[k], t.caidat.atcdosang.LayHinhAnh());
        Assert.Same(game.trangthongtin[k * 3], t.thongtin.atthongtin.LayHinhAnh());
        // The card panel shows the card back, described in the new language.
        Assert.Same(game.labaiup, game.kttlabai.hudoilabai.LayLaBai());
        Assert.Equal(game.labaiup.LayThongTinNhanh(), game.kttlabai.chunhanh);
        Assert.StartsWith(k == 0 ? "Experience: " : "Kinh nghiệm: ", game.kttlabai.chunhanh);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheRateButtonIsOfferedFromTheFifthUse(int solan, bool coNut)
    {
        var t = VaoCaiDat();
        var game = t.game;
        // Set directly to stand on either side of the limit without starting the game several
        // times.
        game.solansudung = solan;
        t.host.Tick();
        Assert.Equal(coNut, t.DaVe(game.cdanhgia[0]));

        // The spot is tapped in both cases: below five uses the undrawn button must not react
        // either.
        t.Bam(t.caidat.atcdanhgia);
        t.host.Tick();
        Assert.Equal(coNut, t.bang.TinhTrangHienThi());
        if (!coNut)
        {
            Assert.Equal(1, game.nhacdanhgia);
            return;
        }
        // The reminder is switched off by the tap itself, before the board is answered.
        Assert.Equal(0, game.nhacdanhgia);
        Assert.Equal(TCaiDat.BangDanhGia, t.bang.ma);
        t.TraLoi(true);
        Assert.Equal(["https://tavrel.example/store/apps/details?id=com.tavrel.game"], t.host.Application.OpenedUrls);
        Assert.Equal(Tavrel.TrangCaiDat, game.tranghientai);
        Assert.True(t.host.Running);
    }

    [Fact]
    public void MusicAndReducedEffectsRowsSwitchAtOnce()
    {
        var t = VaoCaiDat();
        var game = t.game;
        var c = t.caidat;
        var nhac = game.backgroundMusic;
        Assert.True(nhac.isPlaying);

        t.Bam(c.atckhong1);
        t.host.Tick();
        Assert.Equal(0, game.nhacnen);
        Assert.False(nhac.isPlaying);
        Assert.Equal(410f, c.atdautich1.LayToaDo().x);

        // 66 / 33 = step 2, set while the music is off. The volume must be kept and apply when the
        // music starts again.
        t.Cham(175f + 66f, 90f); // volume 0.2
        t.ThaTay();
        t.Bam(c.atcco1);
        t.host.Tick();
        Assert.Equal(1, game.nhacnen);
        Assert.True(nhac.isPlaying);
        Assert.Same(game.amnentonghop, nhac.clip);
        Assert.Equal(0.2f, nhac.volume);
        Assert.Equal(272f, c.atdautich1.LayToaDo().x);
        // Choosing yes while the music already plays must not start the track over, so the number
        // of play requests has to stay the same.
        int lanphat = nhac.PlayRequested;
        t.Bam(c.atcco1);
        t.host.Tick();
        Assert.Equal(lanphat, nhac.PlayRequested);

        t.Bam(c.atcco2);
        t.host.Tick();
        Assert.Equal(1, game.giamhieuung);
        Assert.Equal(272f, c.atdautich4.LayToaDo().x);
        t.Bam(c.atckhong2);
        t.host.Tick();
        Assert.Equal(0, game.giamhieuung);
        Assert.Equal(410f, c.atdautich4.LayToaDo().x);
    }

    [Fact]
    public void TheBackKeyFirstClosesAnOpenBoard()
    {
        var t = VaoCaiDat();
        t.Bam(t.caidat.atreset);
        t.ChoBangMo();
        t.PhimBack();
        Assert.True(t.host.RunUntil(() => !t.bang.TinhTrangHienThi(), 100));
        // Two more ticks give the page the chance to react to the same back press, which the board
        // must have used up.
        t.host.Ticks(2);
        Assert.Equal(Tavrel.TrangCaiDat, t.game.tranghientai);
        Assert.False(t.caidat.backPressed);
        Assert.True(t.host.Running);
        // Layer 1 is the page's own input layer. If the board left it raised, the page would stop
        // answering.
        Assert.Equal(1, t.game.chisolop);
    }

    [Fact]
    public void EntryFromAnotherPageReturnsThereAndSaves()
    {
        var t = VaoCaiDat();
        // Replaces the menu as the page to return to, as if the settings had been opened from the
        // play page.
        t.caidat.ThietLapMoi(Tavrel.TrangSanChoi);
        t.PhimBack();
        t.ChoTrang(Tavrel.TrangSanChoi);
        Assert.Equal("0;7;1;english;0;5;7;1;1;", t.CaiDatDaLuu());
        // The menu was not reset on the way.
        Assert.Equal(0, t.thucdon.chaythucdon);
        // The menu stays slid out and at rest, since only a return to it should bring its buttons
        // in.
        Assert.False(t.thucdon.baochaythucdon);
    }

    [Theory]
    [InlineData(TCaiDat.NutManHinhDay)]
    [InlineData(TCaiDat.NutLamMoi)]
    public void ABoardAskedInTheFrameTheBackKeyLeavesIsNotCarriedToTheNextPage(string nut)
    {
        var t = VaoCaiDat();
        t.caidat.ThietLapMoi(Tavrel.TrangSanChoi);
        var c = t.caidat;
        var w = nut == TCaiDat.NutLamMoi ? c.atreset : c.atcfull;
        var p = w.LayToaDo();
        // Aims at the middle of the button, converted from page units to screen pixels because the
        // host takes raw screen input.
        var (px, py) = t.DiemManHinh(p.x + w.LayChieuRong() / 2f, p.y + w.LayChieuDai() / 2f);
        var tap = t.host.TapAt(px, py);
        // Tap and back key share one input frame, so the button's press and the page change start
        // together.
        tap.backPressed = true;
        t.host.Tick(tap);
        t.ChoTrang(Tavrel.TrangSanChoi);
        // Long enough for a delayed board to show up on the new page if the press had been carried
        // over.
        t.host.Ticks(40);
        Assert.False(t.bang.TinhTrangHienThi());
        Assert.Equal(1, t.game.chisolop);
    }
}
