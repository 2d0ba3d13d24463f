/*
 * Checks the services that the controller offers to its pages: BatThongBao, building and
 * relabelling the boards, HienThiNen and DanhGiaTroChoi. SauKhoiDong starts a real game but fills
 * in the pictures, sound and fonts by hand, so the loading page need not run. Most tests then call
 * one service and read the resulting board, draw calls or random draws; the rate action builds its
 * own platform, because it depends on the application identifier and the settings.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The controller's shared services: the message-board helper, the boards' set-up, the page background and the rate action.</summary>
public class DichVuTests
{
    /// <summary>The real controller after its start sequence, with the boards' pictures and fonts in place as loading would leave them.</summary>
    private static (HeadlessHost host, Tavrel game, ScriptedRandom random) SauKhoiDong(string ngonngu = "english")
    {
        var random = new ScriptedRandom();
        var (host, game) = TroChoiThu.Tao(random: random);
        host.Tick();
        game.ngonngu = ngonngu;
        game.nencacbang = BangHost.Anh(10, 10);
        game.nutbangthongbao = Enumerable.Range(0, 8).Select(k => BangHost.Anh(75, 20, (byte)(k * 20))).ToArray();
        game.amchon = new AudioClip("am/chon", 0.1f);
        for (int o = 1; o <= 2; o++) game.bokytu[o] = NDLThietLap.BoChuCuaO(game.laybochu, o);
        // The boards take their button pictures and background when they are built, so the
        // language and pictures above must be set before these two calls.
        game.NapBangThongBao();
        game.NapBangTuyChon();
        return (host, game, random);
    }

    private static MBangThongBao BTB(Tavrel game) => Assert.IsType<MBangThongBao>(game.bangthongbao);

    [Fact]
    public void TheHelperCentresTheBoardOnTheBodyHeightAndOpensItWithARandomSide()
    {
        var (_, game, random) = SauKhoiDong();
        game.BatThongBao("btbthu", "A title", "First line of the body|and a second one|and a third", true, false);

        var bang = BTB(game);
        var tieude = game.anhbokytu[1];
        var noidung = game.anhbokytu[2];
        Assert.Equal(new[] { tieude, noidung }, game.dsanhbtb);
        Assert.Equal(new[] { 1, 2 }, game.dsdanhdaubtb);
        Assert.Equal(new[] { tieude, noidung }, bang.danhsachanh);

        float h = noidung.height;
        Assert.True(h > 40f, "three lines of body text");
        // The board is 310 wide, so x is (640 - 310) / 2 = 165. Its height is the body plus 90: a
        // 20 border above and below, 20 for the title row, a 10 gap and the 20 high buttons. A
        // body of 100 gives 190 and y = (480 - 190) / 2 = 145.
        var dich = new Vector2(165f, (480f - (h + 90f)) / 2f);
        Assert.Equal(dich, bang.toadocuoi);
        // The board has just been opened and may still stand away from its target, with its
        // buttons moved along. Subtracting the distance between toado and dich gives the places
        // the buttons will have once it arrives.
        Assert.Equal(new Vector2(165f + 20f + 120f, dich.y + 20f + h + 30f), bang.nut[0].LayToaDo() - (bang.toado - dich));
        Assert.Equal(new Vector2(165f + 20f + 195f, dich.y + 20f + h + 30f), bang.nut[1].LayToaDo() - (bang.toado - dich));
        Assert.Equal(bang.toado.y + 20f + 20f, bang.toadodanhsachanh[1].y);

        // The last integer drawn must be the side the board slides in from, asked for with the
        // bounds 1 and 5.
        var (min, max, kieu) = random.IntDraws[^1];
        Assert.Equal((1, 5, kieu), (min, max, bang.kieuchay));
        Assert.Equal(50, bang.tocdo);
        Assert.Equal(("btbthu", true, false, 2), (bang.ma, bang.baohoi, bang.khnhanh, game.chisolop));
    }

    [Fact]
    public void ABodyOneHundredPixelsHighPutsTheBoardAt145AndBothButtonsAt130()
    {
        var (_, game, _) = SauKhoiDong();
        // Body glyphs 32 pixels high: three lines with the line gap are 1 + 3 × 33 = 100 pixels.
        for (int i = 0; i < game.bkttahomas15none.Length; i++) game.bkttahomas15none[i] = TroChoiThuBuilder.DaMuc(8, 32);
        // The body font in slot 2 was built during set-up, so it is built again to pick up the new
        // glyphs. The 100 high body then gives y = (480 - 190) / 2 = 145 and buttons at 100 + 30 =
        // 130.
        game.bokytu[2] = game.laybochu.BKTTahomaS15None();
        game.BatThongBao("btbthu", "A title", "one|two|three", true, false);

        var bang = BTB(game);
        Assert.Equal(100, game.anhbokytu[2].height);
        Assert.Equal(new Vector2(165f, 145f), bang.toadocuoi);
        // Relative to the board, inside its 20-unit border.
        Assert.All(bang.nut, n => Assert.Equal(20f + 130f, n.LayToaDo().y - bang.toado.y));
    }

    [Fact]
    public void ACallWhileABoardIsShownReplacesItsTextsAndReleasesTheOldPictures()
    {
        var (_, game, _) = SauKhoiDong();
        game.BatThongBao("btbmot", "One", "The first body", false, false);
        // The old body picture is kept here because the second call puts a new one in the same
        // slot, and its release could not be checked afterwards.
        var cu = game.anhbokytu[2];
        game.BatThongBao("btbhai", "Two", "Another body that is longer than the first", true, true);

        Assert.True(cu.Released);
        Assert.NotSame(cu, game.anhbokytu[2]);
        var bang = BTB(game);
        Assert.Same(game.anhbokytu[2], bang.danhsachanh[1]);
        Assert.True(bang.baohoi); // the content changes at once ...
        Assert.Equal(("btbmot", false, 2), (bang.ma, bang.khnhanh, game.chisolop)); // ... the opening does not
    }

    [Theory]
    [InlineData("english", 0)]
    [InlineData("vietnam", 4)]
    [InlineData("francais", 4)]
    public void TheMessageBoardsButtonsTakeThePicturesOfTheLanguage(string ngonngu, int dau)
    {
        var (_, game, _) = SauKhoiDong(ngonngu);
        var bang = BTB(game);
        var anh = game.nutbangthongbao;
        Assert.Equal((anh[dau], anh[dau + 1]), (bang.nut[0].anhhienthi, bang.nut[0].anhkichhoat));
        Assert.Equal((anh[dau + 2], anh[dau + 3]), (bang.nut[1].anhhienthi, bang.nut[1].anhkichhoat));

        // Changing the language alone does not touch the board; NapNgonNguBTB puts the new
        // pictures on the existing buttons. The other language's first picture is at 4 - dau, so 0
        // becomes 4 and 4 becomes 0.
        game.ngonngu = ngonngu == "english" ? "vietnam" : "english";
        game.NapNgonNguBTB();
        Assert.Same(anh[4 - dau], bang.nut[0].anhhienthi);
    }

    [Fact]
    public void RebuildingTheBoardsReleasesTheOldBoardsDimming()
    {
        var (_, game, _) = SauKhoiDong();
        // Both old boards are held before the rebuild replaces them in the game. Each owns a
        // dimming texture that has to be released with it, while the new board's must stay usable.
        var btb = BTB(game);
        var btc = Assert.IsType<MBangTuyChon>(game.bangtuychon);
        game.NapBangThongBao();
        game.NapBangTuyChon();
        Assert.True(btb.diemmau.Released && btc.diemmau.Released);
        Assert.False(BTB(game).diemmau.Released);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(false, new[] { 0, 1, 3, 4 })]
    public void ThePageBackgroundDrawsItsPicturesInOrderAndThePartialOneLeavesOutPictureTwo(bool daydu, int[] thutu)
    {
        var (host, game, _) = SauKhoiDong();
        var anh = Enumerable.Range(0, 5).Select(k => BangHost.Anh(10 + k, 10)).ToArray();
        Vector2[] vitri = [new(0, 0), new(0, 90), new(57, 90), new(369, 90), new(0, 390)];
        for (int k = 0; k < 5; k++)
            game.bonen[k] = new MChayAnhThuong(game.nentang, 1, anh[k], null, vitri[k], null, game.ktmanhinh, game.tile);

        // Draws recorded during the start sequence are dropped, so that the list holds only what
        // HienThiNen draws.
        host.Renderer.Clear();
        game.HienThiNen(daydu);
        Assert.Equal(thutu.Select(k => anh[k]), host.Renderer.Calls.Select(c => c.texture));
        Assert.Equal(new Vector2(369f, 90f), host.Renderer.Calls.Single(c => c.texture == anh[3]).topLeft);
    }

    /// <summary>
    /// An empty host setting counts as none and gives the default host. The identifier is escaped
    /// as one query value: in "a&amp;b=c d#e/f" the &amp; becomes %26, = %3D, the space %20, # %23
    /// and / %2F. Unescaped, the &amp; would start another parameter and the # would cut the
    /// address short.
    /// </summary>
    [Theory]
    // application identifier, store host setting (none: the default), the address opened
    [InlineData("com.tavrel.game", null, "https://tavrel.example/store/apps/details?id=com.tavrel.game")]
    [InlineData("com.tavrel.game", "store.test", "https://store.test/store/apps/details?id=com.tavrel.game")]
    [InlineData("com.tavrel.game", "", "https://tavrel.example/store/apps/details?id=com.tavrel.game")]
    [InlineData("a&b=c d#e/f", null, "https://tavrel.example/store/apps/details?id=a%26b%3Dc%20d%23e%2Ff")]
    public void TheRateActionOpensTheStorePageOfTheEscapedApplicationIdentifier(string ma, string? may, string diachi)
    {
        var app = new HeadlessApplication { identifier = ma };
        var caidat = new Dictionary<string, string>();
        if (may is not null) caidat["storehost"] = may;
        var nentang = new Platform
        {
            gui = new Gui(new RecordingRenderer()),
            input = new Input(),
            resources = new FileResources(TroChoiThu.ThuMucTaiNguyen(), new ListLog()),
            prefs = new MemoryPreferences(),
            audio = new RecordingAudio(),
            random = new ScriptedRandom(),
            application = app,
            log = new ListLog(),
            screenWidth = 640,
            screenHeight = 480,
            settings = caidat,
        };
        // No start sequence is run: the action needs only the platform given to the constructor.
        new Tavrel(nentang).DanhGiaTroChoi();
        Assert.Equal(new[] { diachi }, app.OpenedUrls);
    }
}
