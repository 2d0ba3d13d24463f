/*
 * Checks that the message board and the option board work inside the running game, not just on
 * their own. DenThucDon plays the game up to an idle menu; a test then opens a board, lets it
 * slide in, taps a button and waits for the answer in game.luachon. While a board is open chisolop
 * is 2, and it must be back at 1 with the answer.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The shared boards inside the real controller: built while loading and run by its three passes.</summary>
public class BangTrongTroChoiTests
{
    /// <summary>The real game, past the intro and the loading page, with the menu shown and page logic running.</summary>
    private static (HeadlessHost host, Tavrel game) DenThucDon()
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        host.Tick(host.TapAt(10f, 10f));
        // Both the current and the previous page must be the menu, so the wait ends only once the
        // change of page is complete.
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon && game.trangtruocdo == Tavrel.TrangThucDon, 3000));
        host.Ticks(20);
        Assert.Equal(1, game.chisolop);
        return (host, game);
    }

    /// <summary>
    /// The centre of a button, from its present position and size; call it only after the board has
    /// stopped moving.
    /// </summary>
    private static (float x, float y) Giua(MChayAnhThuong n) =>
        (n.LayToaDo().x + n.LayChieuRong() / 2f, n.LayToaDo().y + n.LayChieuDai() / 2f);

    [Fact]
    public void LoadingBuildsBothBoardsWithTheBoardBackgroundAndTheLanguagesButtons()
    {
        var (_, game) = DenThucDon();
        Assert.Same(game.nencacbang, game.bangthongbao.anhnen);
        Assert.Same(game.nencacbang, game.bangtuychon.anhnen);
        // Each language has four pictures in a row, English from 0 and the others from 4: OK
        // normal and pressed, then Cancel normal and pressed.
        int dau = game.ngonngu == "english" ? 0 : 4;
        Assert.Same(game.nutbangthongbao[dau], game.bangthongbao.nut[0].anhhienthi);
        Assert.Same(game.nutbangthongbao[dau + 2], game.bangthongbao.nut[1].anhhienthi);
        Assert.False(game.bangthongbao.TinhTrangHienThi() || game.bangtuychon.TinhTrangHienThi());
    }

    [Fact]
    public void AConfirmedQuestionReachesThePageAsItsIdWithOneAndIsClearedAtTheEndOfTheTick()
    {
        var (host, game) = DenThucDon();
        game.BatThongBao("btbthu", "Question", "Shall we?", true, false);
        Assert.Equal(2, game.chisolop);
        host.Ticks(11);

        // The board is drawn over the page, its dimming first.
        var ve = host.Renderer.Calls.Select(c => c.texture).ToList();
        // IndexOf gives the first draw, or -1 when there is none, so a missing dimming or
        // background fails the check too.
        int mo = ve.IndexOf(game.bangthongbao.diemmau);
        Assert.True(mo >= 0 && ve.IndexOf(game.nencacbang) > mo);

        var (x, y) = Giua(game.bangthongbao.nut[0]);
        host.Tick(host.TapAt(x, y));
        // The answer comes only after the press delay and the closing slide, since the board was
        // not opened as quick.
        Assert.True(host.RunUntil(() => game.luachon != "null", 40));
        Assert.Equal(("btbthu-1", 1, false), (game.luachon, game.chisolop, game.bangthongbao.TinhTrangHienThi()));
        host.Tick();
        Assert.Equal("null", game.luachon);
    }

    [Fact]
    public void TheOptionBoardAnswersThroughTheControllersSelectionKey()
    {
        var (host, game) = DenThucDon();
        var nut = Enumerable.Range(0, 2)
            .Select(_ => new MChayAnhThuong(game.nentang, 1, game.diemtrang, game.diemdo, Vector2.zero, game.amchon, game.ktmanhinh, game.tile))
            .ToArray();
        foreach (var n in nut) n.DoiKichThuoc(100f, 30f);
        game.bangtuychon.NapNoiDung(new Vector2(200f, 150f), nut, [new Vector2(0f, 0f), new Vector2(0f, 30f)]);
        game.bangtuychon.BatBang("btctt1", new Vector2(200f, 150f), ref game.chisolop, 4, 50, false);
        host.Ticks(11);

        var (x, y) = Giua(nut[1]);
        host.Tick(host.TapAt(x, y));
        Assert.True(host.RunUntil(() => game.luachon != "null", 40));
        Assert.Equal(("btctt1-1", 1), (game.luachon, game.chisolop));
    }
}
