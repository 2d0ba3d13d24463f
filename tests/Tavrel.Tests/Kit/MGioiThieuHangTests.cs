/*
 * Checks MGioiThieuHang, which plays a row of pictures with one sound and reports when it has
 * ended. The tests build it on a headless kit through Tao and call HoatDong once per tick; that
 * call moves the steps on and returns true at the end. CatchInput has to run before HoatDong for a
 * press to count, and HienThi draws the current picture over a background.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class MGioiThieuHangTests
{
    private static (KitHost kit, MGioiThieuHang logo, Texture[] khung, AudioClip am) Tao(int soanh = 57, int rong = 640, int cao = 480)
    {
        var kit = KitHost.Tao(rong, cao);
        // The size of 200 × 100 matters: the drawing test works out the centred position from it.
        var khung = Enumerable.Range(0, soanh).Select(i => KitHost.Anh(200, 100, new Color32((byte)i, 0, 0, 255))).ToArray();
        var am = new AudioClip("AmThanh/ThaoTac/GioiThieu", 1f);
        var logo = new MGioiThieuHang(kit.nentang, khung, KitHost.Anh(1, 1, new Color32(0, 0, 0, 255)), am, kit.ktmanhinh, kit.TileChuan);
        return (kit, logo, khung, am);
    }

    [Fact]
    public void IntroTimingLeadInSoundHoldAndEnd()
    {
        var (kit, logo, khung, am) = Tao();
        int ketthuc = 0;
        var anh = new Dictionary<int, Texture>();
        var amluc = new List<int>();
        // At speed 2 a step takes two ticks: picture 1 comes at tick 42 (step 21), picture 56 at
        // tick 152 (step 76) and the end at tick 194 (step 97). The cap of 300 stops a sequence
        // that never ends from hanging the test.
        for (int tick = 1; tick <= 300 && ketthuc == 0; tick++)
        {
            int truoc = kit.host.Audio.OneShots.Count;
            if (logo.HoatDong(2, 30, 0.5f)) ketthuc = tick;
            if (kit.host.Audio.OneShots.Count > truoc) amluc.Add(tick);
            anh[tick] = logo.anhhienthi;
        }
        Assert.Equal(194, ketthuc);
        Assert.Equal(new[] { 42 }, amluc);
        Assert.Equal((am, 0.5f), kit.host.Audio.OneShots[0]);
        Assert.Same(khung[0], anh[41]);
        Assert.Same(khung[1], anh[42]);
        Assert.Same(khung[55], anh[151]);
        Assert.Same(khung[56], anh[152]);
        Assert.Same(khung[56], anh[194]); // the shown frame is not reset at the end
    }

    [Fact]
    public void LongerLengthExtendsTheHold()
    {
        var (_, logo, _, _) = Tao();
        // Starts at 1 because the loop condition makes a call before the first increment, so goi
        // ends as the number of the call that returned true.
        int goi = 1;
        while (!logo.HoatDong(2, 100, 1f) && goi < 1000) goi++;
        Assert.Equal(240, goi); // step 120
    }

    [Fact]
    public void TapSkipsAtTheNextTickAndKeepsReportingTheEnd()
    {
        var (kit, logo, _, _) = Tao();
        kit.nentang.input.current = new InputState { pointerDown = true, pointerHeld = true };
        logo.CatchInput();
        // The input is cleared before HoatDong runs, so the skip must come from the press that
        // CatchInput remembered.
        kit.nentang.input.current = default;
        Assert.True(logo.HoatDong(2, 30, 1f));
        Assert.True(logo.HoatDong(2, 30, 1f));
        Assert.Empty(kit.host.Audio.OneShots);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void NonPositiveSpeedNeverStepsOnlyATapEnds(int tocdo)
    {
        var (kit, logo, khung, _) = Tao();
        // 2000 calls go far beyond the 240 ticks of the longest run above, so a slow step would
        // show.
        for (int i = 0; i < 2000; i++) Assert.False(logo.HoatDong(tocdo, 30, 1f));
        Assert.Same(khung[0], logo.anhhienthi);
        logo.CatchInput(); // no press: nothing
        Assert.False(logo.HoatDong(tocdo, 30, 1f));
        kit.nentang.input.current = new InputState { pointerDown = true };
        logo.CatchInput();
        Assert.True(logo.HoatDong(tocdo, 30, 1f));
    }

    [Fact]
    public void DrawsTheBackgroundOverTheReferenceScreenAndTheFrameCentred()
    {
        var (kit, logo, khung, _) = Tao(rong: 1280, cao: 720);
        kit.ve = () => logo.HienThi();
        kit.KhungHinh(0.01f);
        var ve = kit.host.Renderer.Calls;
        Assert.Equal(2, ve.Count);
        Assert.Equal(new Rect(160f, 0f, 960f, 720f), ve[0].Bounds);
        Assert.Same(khung[0], ve[1].texture);
        // The scale is 720 / 480 = 1.5, leaving (1280 - 960) / 2 = 160 at the left. In reference
        // units the picture starts at ((640 - 200) / 2, (480 - 100) / 2) = (220, 190).
        Assert.Equal(new Rect(160f + 1.5f * 220f, 1.5f * 190f, 300f, 150f), ve[1].Bounds);
    }
}
