/*
 * Exercises a modal board of buttons laid inside a border, from opening to the answer it gives.
 * Tao wires the board's input, tick and draw methods into a BangHost, whose chisolop (the active
 * layer) and luachon (the answer) the board changes by reference. A test then calls Mo to open the
 * board and wait out its animation, Bam to press a button and let its delay expire, and ticks on
 * until the board is no longer shown. Mo has to come before a press or TatBang, since the board
 * refuses both while it animates.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MBangTuyChonTests
{
    /// <summary>
    /// Buttons are 100 × 30, stacked cachdoc apart. With the board at (200, 100) and a border of 20
    /// on each side, button k starts at (220, 120 + cachdoc * k).
    /// </summary>
    private static (BangHost b, MBangTuyChon bang, MChayAnhThuong[] nut) Tao(int sonut, float cachdoc = 30f, int rong = 640, int cao = 480)
    {
        var b = BangHost.Tao(rong, cao);
        var bang = new MBangTuyChon(b.nentang, BangHost.Anh(10, 10), new Rect(20f, 20f, 20f, 20f), b.ktmanhinh, b.tile);
        var nut = Enumerable.Range(0, sonut)
            .Select(_ => new MChayAnhThuong(b.nentang, 1, BangHost.Anh(100, 30), BangHost.Anh(100, 30), Vector2.zero,
                new AudioClip("am/chon", 0.1f), b.ktmanhinh, b.tile))
            .ToArray();
        bang.NapNoiDung(new Vector2(200f, 100f), nut, Enumerable.Range(0, sonut).Select(k => new Vector2(0f, cachdoc * k)).ToArray());
        b.khunghinh = () => bang.CatchInput(ref b.chisolop, ref b.luachon, 0.5f);
        b.nhip = bang.HoatDong;
        b.ve = bang.HienThi;
        return (b, bang, nut);
    }

    /// <summary>Opens from the bottom at speed 50 and waits until the board takes input.</summary>
    private static void Mo(BangHost b, MBangTuyChon bang, bool nhanh)
    {
        // Kind 4 slides up from the bottom edge and raises the layer from 1 to 2. The slide is
        // over before the 11 ticks of darkening, so the limit of 20 ticks only keeps a board that
        // never settles from hanging the test.
        bang.BatBang("btctt1", new Vector2(200f, 100f), ref b.chisolop, 4, 50, nhanh);
        for (int i = 0; i < 20 && bang.coche.DangChay; i++) b.Nhip();
        Assert.False(bang.coche.DangChay);
    }

    /// <summary>The reference point in the middle of button <paramref name="k"/>.</summary>
    private static (float, float) Giua(MChayAnhThuong n) => (n.LayToaDo().x + 50f, n.LayToaDo().y + 15f);

    /// <summary>
    /// The touch lasts one tick; the following ticks carry none and run until no button is in its
    /// press delay. A point outside the buttons, such as (0, 0), just lets a delay already running
    /// expire.
    /// </summary>
    private static void Bam(BangHost b, MBangTuyChon bang, (float, float) cham)
    {
        b.Nhip(cham);
        for (int i = 0; i < 20 && bang.nut.Any(n => n.DangHoatDong()); i++) b.Nhip();
    }

    [Fact]
    public void ButtonsGoInsideTheBorderAndTheBoardIsTheirBoxPlusTheBorder()
    {
        // The buttons' box is 100 wide and 40 + 30 = 70 high; 20 of border on both sides makes 140
        // × 110.
        var (_, bang, nut) = Tao(2, cachdoc: 40f);
        Assert.Equal(new Vector2(220f, 120f), nut[0].LayToaDo());
        Assert.Equal(new Vector2(220f, 160f), nut[1].LayToaDo());
        Assert.Equal((140, 110), (bang.rongbang, bang.daibang));
    }

    [Theory]
    [InlineData(3, 0, "btctt1-0")]
    [InlineData(3, 2, "btctt1-2")]
    [InlineData(10, 9, "btctt1-9")]
    public void ANormalBoardAnswersItsIdAndTheButtonIndexOnceClosedAndTheButtonsKeepTheRaisedLayer(int sonut, int k, string traloi)
    {
        var (b, bang, nut) = Tao(sonut);
        Mo(b, bang, nhanh: false);
        Assert.All(nut, n => Assert.Equal(2, n.chisolop));

        Bam(b, bang, Giua(nut[k]));
        // The answer is known once the press delay ends, but a normal board keeps it in giatri and
        // holds layer 2 until its closing animation is over.
        Assert.Equal((traloi, "null", 2), (bang.giatri, b.luachon, b.chisolop));
        for (int i = 0; i < 40 && bang.TinhTrangHienThi(); i++) b.Nhip();
        Assert.Equal((traloi, 1), (b.luachon, b.chisolop));
        Assert.All(nut, n => Assert.Equal(2, n.chisolop));
    }

    [Fact]
    public void AQuickBoardAnswersInTheFrameThePressEndsWhileTheLayerDropsOnlyWhenItHasFinished()
    {
        var (b, bang, nut) = Tao(3);
        Mo(b, bang, nhanh: true);
        Bam(b, bang, Giua(nut[1]));
        Assert.Equal(("btctt1-1", 2), (b.luachon, b.chisolop));
        // The answer is already out although the closing animation has only begun.
        Assert.True(bang.chaybangra);

        int nhip = 0;
        while (bang.TinhTrangHienThi())
        {
            b.Nhip();
            nhip++;
            // The tick that ends the animation also lowers the layer, so layer 2 is checked only
            // while the board is still shown.
            if (bang.TinhTrangHienThi()) Assert.Equal(2, b.chisolop);
        }
        Assert.Equal(11, nhip);
        Assert.Equal(1, b.chisolop);
        b.Nhip();
        Assert.Equal(new[] { "btctt1-1" }, b.khoathay.Select(x => x.khoa)); // once, not again at the finish
    }

    [Fact]
    public void OfTwoOverlappingButtonsTheLowerIndexAnswers()
    {
        var (b, bang, nut) = Tao(2, cachdoc: 10f); // button 1 overlaps the lower two thirds of button 0
        Mo(b, bang, nhanh: true);
        // The point is (225, 135), inside button 0 (y 120 to 150) and button 1 (y 130 to 160)
        // alike.
        Bam(b, bang, (nut[1].LayToaDo().x + 5f, nut[1].LayToaDo().y + 5f));
        Assert.Equal("btctt1-0", b.luachon);
        Assert.False(nut[1].DangHoatDong());
    }

    /// <summary>
    /// The first and the last button are tried, so a check that looked at only one end of the array
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void CloseIsRefusedWhileAnyButtonIsInItsPressDelay(int k)
    {
        var (b, bang, nut) = Tao(3);
        Mo(b, bang, nhanh: false);
        b.Nhip(Giua(nut[k]));
        Assert.True(nut[k].DangHoatDong());
        bang.TatBang();
        Assert.False(bang.chaybangra || bang.chaysang);

        // The refused close must not lose the press: once the delay expires the board closes by
        // itself and still answers with the pressed button.
        Bam(b, bang, (0f, 0f));
        for (int i = 0; i < 40 && bang.TinhTrangHienThi(); i++) b.Nhip();
        Assert.Equal("btctt1-" + k, b.luachon);
    }

    [Fact]
    public void ClosedFromOutsideItAnswersNothing()
    {
        var (b, bang, _) = Tao(3);
        Mo(b, bang, nhanh: false);
        bang.TatBang();
        for (int i = 0; i < 40 && bang.TinhTrangHienThi(); i++) b.Nhip();
        b.Nhip();
        // With no button pressed giatri stays "null", so closing only gives the layer back; the id
        // remains readable.
        Assert.Equal((1, "null"), (b.chisolop, bang.giatri));
        Assert.Empty(b.khoathay);
        Assert.Equal("btctt1", bang.LayMaBang());
    }

    [Fact]
    public void MovingShiftsEachButtonByTheWholePartOfTheDisplacement()
    {
        var (_, bang, nut) = Tao(2);
        bang.DiChuyen(new Vector2(210.75f, 95.5f));
        // The cut is toward zero, as rounding down would give -5 for y. The board itself keeps the
        // fraction.
        Assert.Equal(new Vector2(230f, 116f), nut[0].LayToaDo()); // (10.75, -4.5) cut to (10, -4)
        Assert.Equal(new Vector2(230f, 146f), nut[1].LayToaDo());
        Assert.Equal(new Vector2(210.75f, 95.5f), bang.toado);
    }

    [Fact]
    public void DrawsTheDimmingThenTheStretchedBackgroundAndEveryButton()
    {
        var (b, bang, nut) = Tao(3, rong: 1280, cao: 960);
        // Kind 0 jumps straight to the target, so after one tick the board is in place and the
        // dimming is no longer clear, which gives five draws: dimming, background and three
        // buttons.
        bang.BatBang("btctt1", new Vector2(200f, 100f), ref b.chisolop, 0, 50, false);
        b.Nhip();
        var ve = b.host.Renderer.Calls;
        Assert.Equal(5, ve.Count);
        Assert.Same(bang.diemmau, ve[0].texture);
        Assert.Equal(new Rect(400f, 200f, 280f, 260f), ve[1].Bounds); // 140 × 130 at scale 2
        Assert.Equal(nut.Select(n => n.anhhienthi), ve.Skip(2).Select(d => d.texture));
    }
}
