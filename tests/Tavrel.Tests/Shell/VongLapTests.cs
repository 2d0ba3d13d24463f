/*
 * Checks the controller's loop on the headless host: page changes, the clearing of the pressed
 * key, shared boards, tap layers and the random rolls. Each test first ticks the host so that the
 * start sequence has run, then mostly writes controller fields directly and looks at the outcome.
 * The page state lives in tranghientai and trangtruocdo, which differ while a change is running,
 * and luachon is back to the text "null" after a tick.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class VongLapTests
{
    /// <summary>
    /// Returns the game at the start of the change from intro to loading. The first tick runs the
    /// start sequence, the second delivers a tap and the third ends the intro, leaving the target
    /// page in trangtruocdo.
    /// </summary>
    private static (HeadlessHost host, Tavrel game) VaoLucChuyenTrang()
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        host.Tick(host.TapAt(10f, 10f));
        host.Tick();
        // The intro ended on this tick and wrote the loading key: the fader has put the intro back.
        Assert.Equal(Tavrel.TrangGioiThieu, game.tranghientai);
        Assert.Equal(Tavrel.TrangNapDuLieu, game.trangtruocdo);
        return (host, game);
    }

    [Fact]
    public void KeyWrittenDuringAPageChangeIsClearedWithoutAnyPageSeeingIt()
    {
        var (host, game) = VaoLucChuyenTrang();
        for (int i = 0; i < 32; i++)
        {
            // The tick clears the key, so it is written again to cover all 32 ticks of the change.
            game.luachon = "nutthu";
            host.Tick();
            Assert.Equal("null", game.luachon);
            // Page logic is held for the whole change: the loading page has not taken a step.
            Assert.Equal(0, game.sdtnapdulieu.hamnapthietlap.napthietlap);
        }
        Assert.Equal(Tavrel.TrangNapDuLieu, game.tranghientai);
        host.Tick();
        Assert.Equal(1, game.sdtnapdulieu.hamnapthietlap.napthietlap);
    }

    [Fact]
    public void UnknownPageKeyRunsNoPageButThePassesGoOn()
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        // Both fields get the same key so that no page change is pending.
        game.tranghientai = game.trangtruocdo = "khongcotrang";
        game.luachon = "nutthu";
        host.Ticks(3);
        Assert.Equal("khongcotrang", game.tranghientai);
        Assert.Equal("null", game.luachon);
        Assert.False(game.bannerShow);
    }

    [Fact]
    public void SharedBoardsAreHeldOnTheIntroAndLoadingPagesOnly()
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        var bang = new MBangThongBao(host.Platform, game.diemden, new Rect(20f, 20f, 20f, 20f), null, null, null, null, null,
            game.ktmanhinh, game.tile);
        game.bangthongbao = bang;
        // The ref argument lets the board move the input layer, which ends at 2.
        bang.BatBang("btbthu", new Vector2(165f, 100f), ref game.chisolop, 1, 50, false);
        Assert.Equal(2, game.chisolop);
        var (toado, sangtoi) = (bang.toado, bang.chaysangtoi);

        host.Ticks(3);
        Assert.Equal((toado, sangtoi), (bang.toado, bang.chaysangtoi));
        Assert.DoesNotContain(host.Renderer.Calls, c => c.texture == bang.diemmau);

        // Any other key, even one without a page, lets the boards run and draw.
        game.tranghientai = game.trangtruocdo = "khongcotrang";
        host.Ticks(3);
        Assert.NotEqual((toado, sangtoi), (bang.toado, bang.chaysangtoi));
        Assert.Contains(host.Renderer.Calls, c => c.texture == bang.diemmau);
    }

    /// <summary>
    /// A tap needs both a press and an input layer equal to the asked one, so layer 2 does not
    /// answer for layer 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, true)]
    [InlineData(true, 2, 1, false)]
    [InlineData(false, 1, 1, false)]
    [InlineData(true, 2, 2, true)]
    public void ScreenTapCountsOnlyAtTheAskedInputLayer(bool down, int layer, int asked, bool expected)
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        game.chisolop = layer;
        host.Platform.input.current = new InputState { pointerDown = down, pointerHeld = down };
        Assert.Equal(expected, game.KichVaoManHinh(asked));
    }

    /// <summary>
    /// Kind 1 draws an amount from 10 to 1000 and kind 0 from 20 to 200; the upper bound passed is
    /// one higher. Other kinds give 0 without a second draw, which -1 marks here.
    /// </summary>
    [Theory]
    // kind, amount drawn (when there is one), expected amount, the range the amount is drawn from
    [InlineData(1, 10, 10, 10, 1001)]
    [InlineData(1, 1000, 1000, 10, 1001)]
    [InlineData(0, 20, 20, 20, 201)]
    [InlineData(0, 200, 200, 20, 201)]
    [InlineData(2, -1, 0, 0, 0)]
    [InlineData(99, -1, 0, 0, 0)]
    public void LuckyGiftRoll(int kind, int drawn, int amount, int min, int max)
    {
        var random = new ScriptedRandom();
        var (host, game) = TroChoiThu.Tao(random: random);
        host.Tick();
        // The start sequence has already rolled a gift, so its draws are dropped to make index 0
        // the kind rolled below.
        random.IntDraws.Clear();
        random.QueueInts(kind);
        if (drawn >= 0) random.QueueInts(drawn);
        game.TungQuaMayMan();

        Assert.Equal(kind, game.kieuqua);
        Assert.Equal(amount, game.giatriqua);
        Assert.Equal((0, 100, kind), random.IntDraws[0]);
        if (drawn >= 0) Assert.Equal((min, max, drawn), random.IntDraws[1]);
        else Assert.Single(random.IntDraws);
    }

    [Fact]
    public void StartRollsTheGiftThenTheDouble()
    {
        var random = new ScriptedRandom(7);
        var (host, game) = TroChoiThu.Tao(random: random);
        host.Tick();
        int gift = random.IntDraws.FindIndex(d => d.min == 0 && d.max == 100);
        Assert.True(gift >= 0);
        // Kinds 0 and 1 use two draws, kind and amount, and others one. With kind 1 at index 4,
        // the double is at index 6 and must be the last draw.
        int next = gift + (game.kieuqua <= 1 ? 2 : 1);
        Assert.Equal((0, 3, game.xuathiennvhb), random.IntDraws[next]);
        Assert.Equal(next + 1, random.IntDraws.Count);
    }
}
