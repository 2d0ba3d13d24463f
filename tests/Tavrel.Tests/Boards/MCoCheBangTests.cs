using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The sliding, dimming and layering shared by every modal panel, driven tick by tick as its owners drive it.</summary>
public class MCoCheBangTests
{
    /// <summary>A bare panel of the given size whose moves are recorded.</summary>
    private static (MCoCheBang coche, List<Vector2> dadi) Panel(BangHost b, int rong, int dai)
    {
        var dadi = new List<Vector2>();
        MCoCheBang? c = null;
        c = new MCoCheBang(b.nentang, b.ktmanhinh, b.tile, p =>
        {
            c!.toado = p;
            dadi.Add(p);
        });
        c.rongbang = rong;
        c.daibang = dai;
        return (c, dadi);
    }

    /// <summary>One tick of an owner: dimming, slide while shown, then the finish check.</summary>
    private static bool Buoc(MCoCheBang c, ref int chiso)
    {
        c.HieuUngSangToi();
        if (c.hienthi) c.HieuUngChayBang();
        return c.KetThuc(ref chiso);
    }

    [Theory]
    // kind, target, size, speed, the places of the slide-in steps (x for kinds 1 and 3, y for 2 and 4)
    [InlineData(1, 165f, 100f, 310, 200, 50, new[] { -260f, -210f, -160f, -110f, -60f, -10f, 40f, 90f, 140f })]
    [InlineData(2, 165f, 100f, 310, 200, 50, new[] { -150f, -100f, -50f, 0f, 50f, 100f })]
    [InlineData(3, 165f, 100f, 310, 200, 50, new[] { 590f, 540f, 490f, 440f, 390f, 340f, 290f, 240f, 190f })]
    [InlineData(4, 165f, 100f, 310, 200, 50, new[] { 430f, 380f, 330f, 280f, 230f, 180f })]
    [InlineData(1, 270f, 215f, 100, 50, 50, new[] { -50f, 0f, 50f, 100f, 150f, 200f, 250f })]
    public void SlidesInFromItsSideInStepsThenSnapsAndSlidesOutTheSameWayBack(int kieu, float tx, float ty, int rong, int dai,
        int tocdo, float[] buoc)
    {
        var b = BangHost.Tao();
        var (c, dadi) = Panel(b, rong, dai);
        int chiso = 1;
        var dich = new Vector2(tx, ty);
        Assert.True(c.BatBang(dich, ref chiso, kieu, tocdo));
        Assert.Equal(buoc.Length, c.slchay);

        bool ngang = kieu is 1 or 3;
        var batdau = kieu switch
        {
            1 => new Vector2(-rong, ty),
            2 => new Vector2(tx, -dai),
            3 => new Vector2(640f, ty),
            _ => new Vector2(tx, 480f),
        };
        Assert.Equal(batdau, Assert.Single(dadi));

        var vao = new List<float>();
        for (int t = 0; t < buoc.Length; t++)
        {
            Buoc(c, ref chiso);
            vao.Add(ngang ? c.toado.x : c.toado.y);
            Assert.Equal(ngang ? ty : tx, ngang ? c.toado.y : c.toado.x);
        }
        Assert.Equal(buoc, vao);
        Buoc(c, ref chiso);
        Assert.Equal(dich, c.toado); // the snap, on the tick after the last step
        Assert.False(c.chaybangvao);

        // Once the darkening is over too, it closes along the same places in reverse, ending off-screen.
        while (c.DangChay) Buoc(c, ref chiso);
        Assert.True(c.TatBang());
        var ra = new List<float>();
        int nhip = 0;
        while (!c.ktchaybang)
        {
            Buoc(c, ref chiso);
            nhip++;
            if (!c.ktchaybang) ra.Add(ngang ? c.toado.x : c.toado.y);
        }
        Assert.Equal(buoc.Length + 1, nhip);
        Assert.Equal(buoc.Reverse().Skip(1).Append(ngang ? batdau.x : batdau.y), ra);
    }

    [Fact]
    public void DimsInTenStepsOfFifteenThenLightensAndTheLayerIsHeldUntilBothClosingAnimationsEnd()
    {
        var b = BangHost.Tao();
        var (c, _) = Panel(b, 100, 50);
        int chiso = 1;
        c.BatBang(new Vector2(100f, 100f), ref chiso, 2, 50); // 3 slide steps: the dimming is the longer part
        Assert.Equal(2, chiso);
        Assert.False(c.BatBang(new Vector2(0f, 0f), ref chiso, 1, 50)); // already shown: not raised twice
        Assert.Equal(2, chiso);

        var alpha = new List<int>();
        int mo = 0;
        while (c.DangChay)
        {
            Buoc(c, ref chiso);
            mo++;
            alpha.Add(c.diemmau.GetPixel32(0, 0).a);
        }
        Assert.Equal(11, mo); // input is accepted after max(steps + 1, 11) ticks
        Assert.Equal(Enumerable.Range(1, 10).Select(k => k * 15).Append(150), alpha);

        c.TatBang();
        alpha.Clear();
        int dong = 0;
        while (true)
        {
            bool xong = Buoc(c, ref chiso);
            dong++;
            alpha.Add(c.diemmau.GetPixel32(0, 0).a);
            if (xong) break;
            Assert.Equal(2, chiso);
            Assert.True(c.hienthi);
        }
        Assert.Equal(11, dong);
        Assert.Equal(Enumerable.Range(0, 10).Reverse().Select(k => k * 15).Append(0), alpha);
        Assert.Equal((1, false), (chiso, c.hienthi));
        Assert.False(c.KetThuc(ref chiso)); // finished once only
        Assert.Equal(1, chiso);
    }

    [Fact]
    public void CloseIsRefusedWhileAnythingAnimatesOrWhenNotShown()
    {
        var b = BangHost.Tao();
        var (c, _) = Panel(b, 100, 50);
        int chiso = 1;
        Assert.False(c.TatBang());
        c.BatBang(new Vector2(10f, 10f), ref chiso, 1, 50);
        for (int i = 0; i < 10; i++)
        {
            Assert.False(c.TatBang());
            Buoc(c, ref chiso);
        }
        Assert.False(c.TatBang()); // the darkening ends only in the 11th tick
        Buoc(c, ref chiso);
        Assert.True(c.TatBang());
    }

    [Theory]
    // No slide: kind 0 jumps to the target, other kinds stay where they are; only the dimming runs.
    [InlineData(0, 300f)]
    [InlineData(7, 40f)]
    public void WithoutASlideKindThePanelJumpsOrStays(int kieu, float xsau)
    {
        var b = BangHost.Tao();
        var (c, _) = Panel(b, 100, 50);
        c.toado = new Vector2(40f, 40f);
        int chiso = 1;
        c.BatBang(new Vector2(300f, 40f), ref chiso, kieu, 50);
        Assert.Equal(xsau, c.toado.x);
        Assert.False(c.chaybangvao);
        Assert.True(c.chaytoi);
    }

    [Theory]
    // A speed of 0, a negative speed, or a target so far off the near edge that the step count is
    // negative must not slide for ever with the layer raised: the panel snaps on the first tick.
    [InlineData(1, 100f, 0)]
    [InlineData(2, 100f, -50)]
    [InlineData(1, -400f, 50)]
    public void ASlideThatCannotReachItsTargetSnapsInsteadOfRunningForEver(int kieu, float tx, int tocdo)
    {
        var b = BangHost.Tao();
        var (c, _) = Panel(b, 310, 200);
        int chiso = 1;
        var dich = new Vector2(tx, 100f);
        c.BatBang(dich, ref chiso, kieu, tocdo);
        Assert.Equal(0, c.slchay);
        Buoc(c, ref chiso);
        Assert.Equal((dich, false), (c.toado, c.chaybangvao));
    }

    [Fact]
    public void TheDimmingCoversTheReferenceScreenOnlyWhileNotClear()
    {
        var b = BangHost.Tao(1280, 960);
        var (c, _) = Panel(b, 100, 50);
        int chiso = 1;
        b.ve = c.HienThiDiemMau;
        b.KhungHinhKhongNhip(0.01f);
        Assert.Empty(b.host.Renderer.Calls);

        c.BatBang(new Vector2(10f, 10f), ref chiso, 0, 50);
        Buoc(c, ref chiso);
        b.KhungHinhKhongNhip(0.01f);
        var ve = Assert.Single(b.host.Renderer.Calls);
        Assert.Same(c.diemmau, ve.texture);
        Assert.Equal(new Rect(0f, 0f, 1280f, 960f), ve.Bounds);
    }
}
