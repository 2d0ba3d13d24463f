/*
 * Checks a clickable picture widget through its press modes, its pixel-to-unit hit test, its
 * rotation and its resizing. A test hangs the widget's polling on the kit's frame callback and its
 * drawing on the draw callback, then steps frames by hand with or without a tap. The widget
 * answers through two values held by the kit: the current layer number and the selection key,
 * where "null" means nothing is chosen. A normal press raises the layer and writes its key only
 * after a delay of about 0.2 s, while the quick and select presses write in the frame of the tap.
 * Frame lengths and the order of polling are therefore part of what the tests assert.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MChayAnhThuongTests
{
    private static readonly Color32 Do = new(200, 0, 0, 255);
    private static readonly Color32 Xanh = new(0, 0, 200, 255);

    /// <summary>
    /// The position and size are in units of the 640 × 480 mode, not in pixels; the kit's screen
    /// rectangle and scale do the conversion. Each call builds two new textures, so a test can tell
    /// which picture was drawn by reference.
    /// </summary>
    private static MChayAnhThuong Nut(KitHost kit, int lop, float x, float y, int rong = 40, int cao = 20, AudioClip? am = null) =>
        new(kit.nentang, lop, KitHost.Anh(rong, cao, Do), KitHost.Anh(rong, cao, Xanh), new Vector2(x, y), am, kit.ktmanhinh, kit.TileChuan);

    // Screen 1280 × 720 in the 640 × 480 mode: scale 1.5, offset (160, 0). Widget at (100, 50), 40 × 20.
    [Theory]
    [InlineData(310f, 75f, true)]      // exactly the top-left corner (100, 50)
    [InlineData(369f, 104f, true)]     // (139.3, 69.3) → (139, 69), still inside
    [InlineData(370f, 75f, false)]     // x = 140 = x + width
    [InlineData(310f, 105f, false)]    // y = 70 = y + height
    [InlineData(309f, 75f, false)]     // x = 99.3 → 99, left of the widget
    public void HitTestIncludesLeftAndTopEdgesOnly(float px, float pyFromTop, bool trung)
    {
        // The scale is 720 / 480 = 1.5, and the 960 pixels used leave 160 on each side. Pixel 370
        // thus becomes (370 - 160) / 1.5 = 140, the first unit past the right edge.
        var kit = KitHost.Tao(1280, 720);
        var nut = Nut(kit, 1, 100f, 50f);
        kit.khunghinh = () => nut.KichHoatNhanh(kit.chisolop, "nut", ref kit.luachon, 1f);
        kit.KhungHinh(0.02f, (px, pyFromTop));
        Assert.Equal(trung ? "nut" : "null", kit.luachon);
    }

    [Fact]
    public void PointerJustLeftOfTheReferenceOriginCountsAsZero()
    {
        // The conversion cuts toward zero instead of rounding down: (159.5 - 160) / 1.5 = -0.33
        // becomes 0, and -160 / 1.5 = -106.67 becomes -106. The pointer's y counts from the bottom
        // here, so 720 is the top of the screen and maps to 0.
        var kit = KitHost.Tao(1280, 720);
        var diem = MChayAnhThuong.LayDiemThamChieu(new Vector2(159.5f, 720f), kit.ktmanhinh, kit.TileChuan, new Vector2(160f, 0f));
        Assert.Equal(new Vector2(0f, 0f), diem);
        // The top-left screen corner of the same screen maps to (-106, 0).
        Assert.Equal(new Vector2(-106f, 0f), MChayAnhThuong.LayDiemThamChieu(new Vector2(0f, 720f), kit.ktmanhinh, kit.TileChuan, new Vector2(160f, 0f)));

        // The same cut seen through a real tap: a widget at x = 0 is also hit by a pixel slightly
        // left of its edge. The tap's y counts from the top, hence 0 instead of 720.
        var nut = Nut(kit, 1, 0f, 0f);
        kit.khunghinh = () => nut.KichHoatNhanh(kit.chisolop, "goc", ref kit.luachon, 1f);
        kit.KhungHinh(0.02f, (159.5f, 0f));
        Assert.Equal("goc", kit.luachon);
    }

    [Fact]
    public void NormalPressHoldsTheLayerForTheDelayThenWritesAndLowers()
    {
        var kit = KitHost.Tao();
        var am = new AudioClip("am/chon", 0.1f);
        var nut = Nut(kit, 1, 100f, 100f, am: am);
        var ben = Nut(kit, 1, 100f, 100f); // overlapping, same layer, polled second
        kit.khunghinh = () =>
        {
            // The order matters: the first button raises the shared layer to 2 before the second
            // is polled, so the second, on layer 1, ignores the same tap.
            nut.KichHoatThuong(ref kit.chisolop, "nutthoat", ref kit.luachon, 0.7f);
            ben.KichHoatThuong(ref kit.chisolop, "ben", ref kit.luachon, 0.7f);
        };
        kit.ve = () => nut.HienThiThuong();

        // Frames of 1/16 s: the timer reads 1/16, 2/16, 3/16, 4/16; the fifth call finds it past 0.2 s.
        kit.KhungHinh(0.0625f, (110f, 110f));
        Assert.Equal((2, "null"), (kit.chisolop, kit.luachon));
        Assert.Single(kit.host.Audio.OneShots);
        Assert.Equal(0.7f, kit.host.Audio.OneShots[0].volume);
        Assert.False(ben.DangHoatDong());
        // The draw pass follows the poll within the frame, so the pressed picture already shows in
        // the frame of the tap.
        Assert.Same(nut.anhkichhoat, Assert.Single(kit.host.Renderer.Calls).texture);

        // Sixteenths of a second add up exactly in binary, so no rounding can move the frame in
        // which the delay ends.
        for (int i = 0; i < 3; i++)
        {
            kit.KhungHinh(0.0625f);
            Assert.Equal((2, "null"), (kit.chisolop, kit.luachon));
        }
        kit.KhungHinh(0.0625f);
        Assert.Equal((1, "nutthoat"), (kit.chisolop, kit.luachon));
        Assert.False(nut.DangHoatDong());
        Assert.False(ben.DangHoatDong());
        Assert.Same(nut.anhhienthi, Assert.Single(kit.host.Renderer.Calls).texture);
        // The count is still one after completion: the sound belongs to the press, not to the
        // writing of the key.
        Assert.Single(kit.host.Audio.OneShots);
    }

    [Fact]
    public void NormalPressIgnoredWhileAKeyIsWrittenButAnEarlierPressStillCompletes()
    {
        var kit = KitHost.Tao();
        var nut = Nut(kit, 1, 0f, 0f);
        kit.khunghinh = () => nut.KichHoatThuong(ref kit.chisolop, "a", ref kit.luachon, 1f);

        // A key other than "null" blocks the start of a press, so neither the layer nor the
        // button's state may change.
        kit.luachon = "khac";
        kit.KhungHinh(0.1f, (5f, 5f));
        Assert.Equal((1, false), (kit.chisolop, nut.DangHoatDong()));

        kit.luachon = "null";
        kit.KhungHinh(0.1f, (5f, 5f));
        kit.luachon = "khac"; // another widget wrote meanwhile: the pending press overwrites it
        // This call finds the timer at 0.1 and only brings it to 0.25; the short frame after it
        // finds the delay over and writes the key.
        kit.KhungHinh(0.15f);
        kit.KhungHinh(0.01f);
        Assert.Equal((1, "a"), (kit.chisolop, kit.luachon));
    }

    [Fact]
    public void QuickPressWritesAtOnceAndLeavesTheLayer()
    {
        var kit = KitHost.Tao();
        var nut = Nut(kit, 2, 0f, 0f);
        kit.khunghinh = () => nut.KichHoatNhanh(kit.chisolop, "nhanh", ref kit.luachon, 1f);

        kit.KhungHinh(0.02f, (5f, 5f));
        Assert.Equal("null", kit.luachon); // layer 1 is current, the widget is on layer 2

        kit.chisolop = 2;
        kit.KhungHinh(0.02f, (5f, 5f));
        // The layer is passed by value to a quick press, so it stays 2, and no delay is left
        // running.
        Assert.Equal((2, "nhanh", false), (kit.chisolop, kit.luachon, nut.DangHoatDong()));
    }

    [Fact]
    public void SelectPressWritesMinusOneThenMinusTwoAndADeselectingTapIsSilent()
    {
        var kit = KitHost.Tao();
        var am = new AudioClip("am/chon", 0.1f);
        var bai = Nut(kit, 1, 0f, 0f, am: am);
        kit.khunghinh = () => bai.KichHoatChon(kit.chisolop, "labai3", ref kit.luachon, 1f);

        var thay = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Clearing the key plays the part of a controller that has consumed it; a key left
            // standing would make the next tap deselect the widget.
            kit.luachon = "null";
            kit.KhungHinh(0.02f, (5f, 5f));
            thay.Add(kit.luachon);
        }
        Assert.Equal(new[] { "labai3-1", "labai3-2", "labai3-2" }, thay);
        Assert.Equal(2, kit.host.Audio.OneShots.Count); // the first tap is silent
        Assert.True(bai.DangLuaChon());

        kit.luachon = "null";
        kit.chisolop = 2;
        // This tap misses the widget, which would deselect it if its own layer were current.
        kit.KhungHinh(0.02f, (300f, 300f));
        Assert.True(bai.DangLuaChon()); // another layer is current: nothing changes

        kit.chisolop = 1;
        kit.KhungHinh(0.02f, (300f, 300f));
        Assert.Equal(("null", false), (kit.luachon, bai.DangLuaChon()));
        Assert.Equal(2, kit.host.Audio.OneShots.Count);

        // Deselecting also restarts the count, so this tap gives "-1" again and not "-2".
        kit.KhungHinh(0.02f, (5f, 5f));
        Assert.Equal("labai3-1", kit.luachon);
    }

    [Fact]
    public void SelectPressAfterAnotherWidgetWroteTheKeyDeselects()
    {
        var kit = KitHost.Tao();
        var truoc = Nut(kit, 1, 0f, 0f);
        var bai = Nut(kit, 1, 0f, 0f);
        // The preset count stands in for an earlier tap; without it, the false asserted below
        // could simply be the starting state.
        bai.sodemluot = 1;
        kit.khunghinh = () =>
        {
            truoc.KichHoatNhanh(kit.chisolop, "truoc", ref kit.luachon, 1f);
            bai.KichHoatChon(kit.chisolop, "bai", ref kit.luachon, 1f);
        };
        // One tap hits both widgets. The one polled first writes its key, so the second finds the
        // key taken, drops its selection and leaves the key alone.
        kit.KhungHinh(0.02f, (5f, 5f));
        Assert.Equal(("truoc", false), (kit.luachon, bai.DangLuaChon()));
    }

    /// <summary>
    /// Angles are brought to whole degrees within one turn, but a negative angle that comes to zero
    /// ends as 360: -360 and -0.5 both give 2π radians, while 450 gives 90.
    /// </summary>
    [Theory]
    [InlineData(90f, 90, 0.75f, 1.3333334f)]
    [InlineData(45f, 45, 0.875f, 1.1666666f)]
    [InlineData(180f, 180, 1f, 1f)]
    [InlineData(-90f, 270, 0.75f, 1.3333334f)]
    [InlineData(-360f, 360, 1f, 1f)]
    [InlineData(-0.5f, 360, 1f, 1f)]
    [InlineData(450f, 90, 0.75f, 1.3333334f)]
    public void RotationNormalisesTheAngleAndCompensatesUnequalScales(float goc, int a, float gsx, float gsy)
    {
        var kit = KitHost.Tao(1280, 720);
        // The scales 2 and 1.5 differ on purpose. At 90° the factors are the full ratios 1.5 / 2 =
        // 0.75 and 2 / 1.5 = 1.333; at 45° they are halfway to 1, so 0.875 and 1.167; at 180° no
        // correction is left.
        var nut = new MChayAnhThuong(kit.nentang, 1, KitHost.Anh(40, 20, Do), null, new Vector2(10f, 10f), null, kit.ktmanhinh, new Vector2(2f, 1.5f));
        nut.XoayAnh(goc, new Vector2(20f, 10f));
        Assert.Equal(a * 3.1415927f / 180f, nut.gtgocxoay, 5);
        Assert.Equal(gsx, nut.gsx, 4);
        Assert.Equal(gsy, nut.gsy, 4);
    }

    [Fact]
    public void RotatedDrawTurnsTheImageClockwiseAboutItsCentre()
    {
        var kit = KitHost.Tao();
        var nut = Nut(kit, 1, 100f, 100f);
        kit.ve = () => nut.HienThiXoayBT();

        kit.KhungHinh(0.02f);
        Assert.Empty(kit.host.Renderer.Calls); // not rotated yet: size 0, nothing shows

        // The pivot is half the 40 × 20 size, so the centre stays at (120, 110) and the turned
        // picture, 20 wide and 40 high, starts at (110, 90).
        nut.XoayAnh(90f, new Vector2(20f, 10f));
        kit.KhungHinh(0.02f);
        var ve = Assert.Single(kit.host.Renderer.Calls);
        AssertGan(new Rect(110f, 90f, 20f, 40f), ve.Bounds);
        // Clockwise on the y-down screen: the image's top-left corner ends at the top-right.
        AssertGan(new Vector2(130f, 90f), ve.topLeft);
        // The rotated draw must put the shared GUI matrix back, or whatever is drawn next would be
        // turned as well.
        Assert.Equal(System.Numerics.Matrix3x2.Identity, kit.nentang.gui.matrix);
    }

    [Fact]
    public void ResizingScalesTheDrawAndTheHitArea()
    {
        var kit = KitHost.Tao(1280, 720);
        var nut = Nut(kit, 1, 10f, 20f);
        // A height of 0 keeps the present 20 units, so only the width changes.
        nut.DoiKichThuoc(80f, 0f);
        kit.ve = () => nut.HienThiThuongBT();
        kit.khunghinh = () => nut.KichHoatNhanh(kit.chisolop, "to", ref kit.luachon, 1f);
        // The tap lies at unit x = 85, past the old right edge at 50 but inside the new one at 90.
        // The drawn left edge is 160 + 10 × 1.5 = 175 pixels.
        kit.KhungHinh(0.02f, (160f + 85f * 1.5f, 20f * 1.5f));
        Assert.Equal("to", kit.luachon);
        AssertGan(new Rect(175f, 30f, 120f, 30f), Assert.Single(kit.host.Renderer.Calls).Bounds);
    }

    // ---- a press delay left running when its page stops polling it ----

    [Fact]
    public void CancelledPressWritesNothingAndGivesTheLayerBack()
    {
        var kit = KitHost.Tao();
        var nut = Nut(kit, 1, 0f, 0f);
        kit.khunghinh = () => nut.KichHoatThuong(ref kit.chisolop, "a", ref kit.luachon, 1f);
        kit.KhungHinh(0.05f, (5f, 5f));
        Assert.Equal(2, kit.chisolop);

        Assert.True(nut.HuyKichHoat(ref kit.chisolop));
        Assert.Equal(1, kit.chisolop);
        // A second cancel finds no press to undo and must not lower the layer again, which would
        // bring it to 0.
        Assert.False(nut.HuyKichHoat(ref kit.chisolop));
        Assert.Equal(1, kit.chisolop);

        // Half a second of polling is well past the delay, so a press that was still pending would
        // have shown itself.
        for (int i = 0; i < 5; i++) kit.KhungHinh(0.1f);
        Assert.Equal((1, "null"), (kit.chisolop, kit.luachon));
    }

    [Fact]
    public void PressLeftOnAnOldPageDoesNotLockTheNewPageNorFireLater()
    {
        var kit = KitHost.Tao();
        var cu = Nut(kit, 1, 0f, 0f);   // a button of the page that is left during its delay
        var moi = Nut(kit, 1, 0f, 0f);  // a button of the page that comes next
        bool trangcu = true;
        kit.khunghinh = () =>
        {
            if (trangcu) cu.KichHoatThuong(ref kit.chisolop, "cu", ref kit.luachon, 1f);
            else moi.KichHoatThuong(ref kit.chisolop, "moi", ref kit.luachon, 1f);
        };

        kit.KhungHinh(0.05f, (5f, 5f));
        Assert.Equal(2, kit.chisolop);

        // The old page is no longer polled; at the switch the controller gives the layer back.
        trangcu = false;
        // The old button is not polled here, so its delay neither advances nor ends, and the layer
        // has to be lowered from outside.
        kit.KhungHinh(0.05f);
        kit.chisolop = 1;

        kit.KhungHinh(0.05f, (5f, 5f));
        Assert.Equal(2, kit.chisolop);
        for (int i = 0; i < 5; i++) kit.KhungHinh(0.05f);
        Assert.Equal((1, "moi"), (kit.chisolop, kit.luachon));

        // Back on the old page: its stale delay is forgotten, not fired, and the layer stays 1.
        trangcu = true;
        // A press that completes overwrites even a foreign key, so "khac" surviving these frames
        // shows that the stale one did not fire. A layer of 1 shows that it did not lower the
        // layer a second time either.
        kit.luachon = "khac";
        for (int i = 0; i < 5; i++) kit.KhungHinh(0.1f);
        Assert.Equal((1, "khac"), (kit.chisolop, kit.luachon));
        Assert.False(cu.DangHoatDong());

        // Forgetting the stale press must leave the button usable, so a new tap raises the layer
        // again.
        kit.luachon = "null";
        kit.KhungHinh(0.05f, (5f, 5f));
        Assert.Equal(2, kit.chisolop);
    }

    [Fact]
    public void APressUnderAHigherLayerIsForgottenAndGivesItsLayerBackOnceTheHigherOneIsDone()
    {
        var kit = KitHost.Tao();
        var duoi = Nut(kit, 1, 0f, 0f);
        var tren = Nut(kit, 2, 100f, 100f);
        var thay = new List<string>();
        kit.khunghinh = () =>
        {
            duoi.KichHoatThuong(ref kit.chisolop, "duoi", ref kit.luachon, 1f);
            tren.KichHoatThuong(ref kit.chisolop, "tren", ref kit.luachon, 1f);
            // Keys are noted and cleared at once, so a late write by the lower button would appear
            // in the list instead of being hidden by the other key.
            if (kit.luachon != "null") { thay.Add(kit.luachon); kit.luachon = "null"; }
        };
        kit.KhungHinh(0.1f, (5f, 5f));
        // The first press made layer 2 current, which lets the upper button take this tap and
        // raise the layer to 3. Each of the two rises has to be given back to reach 1.
        kit.KhungHinh(0.05f, (110f, 110f));
        Assert.Equal(3, kit.chisolop);
        for (int i = 0; i < 10; i++) kit.KhungHinh(0.05f);
        // The lower press lost its place when the higher layer took over: its key is never written
        // (nothing under a board acts), but its rise is given back.
        Assert.Equal(new[] { "tren" }, thay);
        Assert.Equal(1, kit.chisolop);
        Assert.False(duoi.DangHoatDong());
    }

    [Fact]
    public void PressInAZeroLengthFrameStillCompletes()
    {
        var kit = KitHost.Tao();
        var nut = Nut(kit, 1, 0f, 0f);
        kit.khunghinh = () => nut.KichHoatThuong(ref kit.chisolop, "a", ref kit.luachon, 1f);
        // The timer still reads 0 after this frame, so a running press cannot be recognised by a
        // timer above zero. The next four calls find 0, 0.1, 0.2 and 0.3, and the last is past the
        // delay.
        kit.KhungHinh(0f, (5f, 5f));
        Assert.True(nut.DangHoatDong());
        for (int i = 0; i < 4; i++) kit.KhungHinh(0.1f);
        Assert.Equal((1, "a"), (kit.chisolop, kit.luachon));
    }

    /// <summary>
    /// Scaling and turning work in floats, so the sides are compared to three decimals instead of
    /// exactly.
    /// </summary>
    private static void AssertGan(Rect mongdoi, Rect thuc)
    {
        Assert.Equal(mongdoi.x, thuc.x, 3);
        Assert.Equal(mongdoi.y, thuc.y, 3);
        Assert.Equal(mongdoi.width, thuc.width, 3);
        Assert.Equal(mongdoi.height, thuc.height, 3);
    }

    private static void AssertGan(Vector2 mongdoi, Vector2 thuc)
    {
        Assert.Equal(mongdoi.x, thuc.x, 3);
        Assert.Equal(mongdoi.y, thuc.y, 3);
    }
}
