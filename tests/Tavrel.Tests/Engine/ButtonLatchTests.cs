using Tavrel.Engine;
using Tavrel.Engine.Hosting;

namespace Tavrel.Game.Tests;

public class ButtonLatchTests
{
    // Each step: the changes that came in before a frame ("P" press, "R" release), then what that frame
    // hands the game as "down held up" (1/0).
    [Theory]
    [InlineData("PR,", "110,001,000")]           // a click inside one frame: a tap over two frames
    [InlineData("P,,R,", "110,010,001,000")]     // a slow click passes as it came
    [InlineData("PRPR,,,", "110,001,110,001")]   // two clicks in one frame: both, one change per frame
    [InlineData("PP,RR,", "110,001,000")]        // repeats add nothing
    [InlineData("R,P,", "000,110,010")]          // a release of nothing held is dropped
    [InlineData("P,RP,,", "110,001,110,010")]    // let go and pressed again within a frame: both seen
    public void EveryChangeReachesTheGameOnePerFrame(string changes, string frames)
    {
        var latch = new ButtonLatch();
        var steps = changes.Split(',');
        var seen = new List<string>();
        for (int i = 0; i < frames.Split(',').Length; i++)
        {
            foreach (char c in i < steps.Length ? steps[i] : "")
                if (c == 'P') latch.Press(); else latch.Release();
            var (down, held, up) = latch.NextFrame();
            seen.Add($"{B(down)}{B(held)}{B(up)}");
        }
        Assert.Equal(frames, string.Join(",", seen));
    }

    [Fact]
    public void AClickWithinOneFrameOpensThePageItsButtonLeadsTo()
    {
        var t = TrangThu.VaoThucDon();
        var nut = t.thucdon.atnutcaidat;
        var p = nut.LayToaDo();
        var (x, y) = t.DiemManHinh(p.x + nut.LayChieuRong() / 2f, p.y + nut.LayChieuDai() / 2f);
        var at = new Vector2(x, t.host.Platform.screenHeight - y);

        var latch = new ButtonLatch();
        latch.Press();
        latch.Release(); // both before the frame, as a quick click comes
        for (int i = 0; i < 3; i++)
        {
            var (down, held, up) = latch.NextFrame();
            t.host.Tick(new InputState { pointerDown = down, pointerHeld = held, pointerUp = up, pointerPosition = at });
        }
        t.ChoTrang(Tavrel.TrangCaiDat);
    }

    private static char B(bool b) => b ? '1' : '0';
}
