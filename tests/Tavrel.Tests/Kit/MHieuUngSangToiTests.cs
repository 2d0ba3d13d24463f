/*
 * Checks the page change done by MHieuUngSangToi: darken, swap the page key, lighten, with page
 * logic stopped meanwhile. TrangGia plays the controller's part, calling HieuUngVao as the gate,
 * then the logic, then HieuUngRa as the change detector on two page keys it shares with the fader
 * by reference. One test runs the real game instead, to show that a board opened along with a page
 * change waits too.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MHieuUngSangToiTests
{
    /// <summary>The controller's tick as far as the fader is concerned: gate, page logic, change detector.</summary>
    private sealed class TrangGia
    {
        /// <summary>
        /// Both keys start equal, so the detector sees no change until a test writes tranghientai.
        /// </summary>
        public string tranghientai = "trangthucdon";
        public string trangtruocdo = "trangthucdon";
        public readonly MHieuUngSangToi fader;
        public TrangGia(KitHost kit) => fader = new MHieuUngSangToi(kit.nentang, kit.ktmanhinh, kit.TileChuan);

        /// <summary>One tick; <paramref name="logic"/> runs only when the gate allows it. Returns whether it ran.</summary>
        public bool Nhip(Action<TrangGia>? logic = null)
        {
            bool chay = fader.HieuUngVao();
            if (chay) logic?.Invoke(this);
            // Runs after the logic, so a key written this tick is noticed this tick. On a change
            // the fader puts the old key back in tranghientai and keeps the new one in
            // trangtruocdo until the screen is dark, which is why both go by reference.
            fader.HieuUngRa(ref tranghientai, ref trangtruocdo);
            return chay;
        }
    }

    [Fact]
    public void ChangeDarkensSixteenTicksSwapsAndLightensSixteenWithLogicStopped()
    {
        var kit = KitHost.Tao();
        var t = new TrangGia(kit);
        Assert.True(t.Nhip()); // the first tick leaves the start state at once

        var chay = new List<bool>();
        var trang = new List<string>();
        var buoc = new List<int>();
        var alpha = new List<int>();
        var doi = new List<bool>();
        // Tick 0 is the one whose logic writes the new key. Ticks 1 to 32 are gated, and tick 33
        // is the first to run logic again.
        for (int tick = 0; tick <= 33; tick++)
        {
            chay.Add(t.Nhip(tick == 0 ? x => x.tranghientai = "trangbando" : null));
            trang.Add(t.tranghientai);
            buoc.Add(t.fader.chay);
            alpha.Add(t.fader.diemmau.GetPixel32(0, 0).a);
            doi.Add(t.fader.VuaChuyenTrang());
        }

        Assert.True(chay[0]);
        Assert.All(chay.GetRange(1, 32), Assert.False);
        Assert.True(chay[33]);

        Assert.All(trang.GetRange(0, 16), p => Assert.Equal("trangthucdon", p));
        Assert.All(trang.GetRange(16, 18), p => Assert.Equal("trangbando", p));
        Assert.Equal("trangbando", t.trangtruocdo);
        Assert.Equal(16, doi.IndexOf(true));
        Assert.Equal(1, doi.Count(d => d));

        // Tick 0 already ends on step 1, so ticks 0 to 15 climb to 16. Tick 16 swaps the key with
        // the step still at 16, ticks 17 to 32 fall from 15 to 0, and tick 33 stays at 0: 34
        // values in all.
        Assert.Equal(Enumerable.Range(1, 16).Concat(new[] { 16 }).Concat(Enumerable.Range(0, 16).Reverse()).Concat(new[] { 0 }), buoc);
        // Step 1 gives alpha 17, and 15 × 17 = 255, so full darkness is reached one step before
        // the last.
        Assert.Equal(17, alpha[0]);
        Assert.Equal(255, alpha[14]); // step 15
        Assert.Equal(255, alpha[15]); // step 16 asks for more than opaque
        Assert.Equal(0, alpha[32]);
    }

    [Fact]
    public void ABoardOpenedWithTheNewKeyIsHeldStillWithPageLogicForTheWholeChange()
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick();
        // Both keys are set together, so this page change starts no fade of its own and the steps
        // below count from the next write.
        game.tranghientai = game.trangtruocdo = "khongcotrang";
        host.Tick();

        var bang = new MBangThongBao(host.Platform, game.diemden, new Rect(20f, 20f, 20f, 20f), null, null, null, null, null,
            game.ktmanhinh, game.tile);
        game.bangthongbao = bang;
        // Tick 0: the new key and the board come together; this tick's logic still runs.
        game.tranghientai = "trangmoi";
        bang.BatBang("btbthu", new Vector2(165f, 100f), ref game.chisolop, 1, 50, false);
        host.Tick();
        // Taken after tick 0, whose logic still ran; the gated ticks must leave both values
        // exactly like this.
        var luc0 = (bang.toado, bang.chaysangtoi);

        for (int tick = 1; tick <= 32; tick++)
        {
            host.Tick();
            Assert.Equal(luc0, (bang.toado, bang.chaysangtoi));
        }
        Assert.Equal(("trangmoi", true), (game.tranghientai, bang.TinhTrangHienThi()));

        host.Tick();
        Assert.NotEqual(luc0, (bang.toado, bang.chaysangtoi));
    }

    [Fact]
    public void SecondKeyWrittenWhileDarkeningIsDiscarded()
    {
        var kit = KitHost.Tao();
        var t = new TrangGia(kit);
        t.Nhip();
        t.Nhip(x => x.tranghientai = "trangbando");
        for (int i = 1; i <= 40; i++)
        {
            // Written outside the logic callback, since the gate would keep that from running at
            // this point. The loop goes on to 40, past the end of the fade at 32, so a key that
            // was merely delayed would show in the final pair.
            if (i == 5) t.tranghientai = "trangcaidat"; // written by the input pass, which is not gated
            t.Nhip();
        }
        Assert.Equal(("trangbando", "trangbando"), (t.tranghientai, t.trangtruocdo));
    }

    [Fact]
    public void KeyWrittenWhileLighteningStartsTheNextFadeOnceLogicRunsAgain()
    {
        var kit = KitHost.Tao();
        var t = new TrangGia(kit);
        t.Nhip();
        t.Nhip(x => x.tranghientai = "trangbando");
        // The swap came at tick 16, so after tick 19 the step is down to 13 and the new page is
        // already current. A key written from here on survives, unlike one written while
        // darkening.
        for (int i = 1; i <= 19; i++) t.Nhip();
        t.tranghientai = "trangcaidat"; // lightening: not noticed yet
        int chay = 0;
        for (int i = 20; i <= 32; i++)
        {
            if (t.Nhip()) chay++;
            Assert.Equal("trangcaidat", t.tranghientai);
        }
        Assert.Equal(0, chay);
        Assert.True(t.Nhip()); // logic runs again, and the fade starts at the end of this tick
        Assert.Equal(("trangbando", "trangcaidat", 1), (t.tranghientai, t.trangtruocdo, t.fader.chay));
    }

    [Fact]
    public void WritingTheCurrentKeyChangesNothing()
    {
        var kit = KitHost.Tao();
        var t = new TrangGia(kit);
        t.Nhip();
        // The detector compares the two keys rather than watching for writes, so writing an equal
        // key leaves the gate open on all five ticks.
        for (int i = 0; i < 5; i++) Assert.True(t.Nhip(x => x.tranghientai = "trangthucdon"));
        Assert.Equal(0, t.fader.chay);
    }

    [Fact]
    public void OverlayCoversTheReferenceScreenOnlyWhileDark()
    {
        var kit = KitHost.Tao(1280, 720);
        var t = new TrangGia(kit);
        kit.ve = () => t.fader.HienThi();
        t.Nhip();
        kit.KhungHinh(0.01f);
        Assert.Empty(kit.host.Renderer.Calls);

        t.Nhip(x => x.tranghientai = "trangbando");
        kit.KhungHinh(0.01f);
        var ve = Assert.Single(kit.host.Renderer.Calls);
        Assert.Same(t.fader.diemmau, ve.texture);
        // The 640 × 480 reference screen scaled by 1.5 is 960 × 720, centred with 160 pixels at
        // each side; the overlay leaves those side strips uncovered.
        Assert.Equal(new Rect(160f, 0f, 960f, 720f), ve.Bounds);
    }
}
