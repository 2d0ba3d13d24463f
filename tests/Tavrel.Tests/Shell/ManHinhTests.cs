using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class ManHinhTests
{
    // screen, mode (1 = 640 × 480 kept, 0 = stretched), expected scale and offset, expected masks drawn (x, y, w, h).
    public static TheoryData<int, int, int, float, float, float, float, float[][]> Truong => new()
    {
        { 1280, 720, 1, 1.5f, 1.5f, 160f, 0f, [[0, 0, 160, 720], [1120, 0, 160, 720]] },
        { 1280, 720, 0, 2f, 1.5f, 0f, 0f, [] },
        { 800, 480, 1, 1f, 1f, 80f, 0f, [[0, 0, 80, 480], [720, 0, 80, 480]] },
        // Narrower than 4:3: the reference screen overflows left and right and no mask has a positive size.
        { 600, 600, 1, 1.25f, 1.25f, -100f, 0f, [] },
        { 640, 480, 1, 1f, 1f, 0f, 0f, [] },
    };

    [Theory]
    [MemberData(nameof(Truong))]
    public void MetricsAndLetterboxFollowTheScreenMode(int w, int h, int mode, float tx, float ty, float gx, float gy, float[][] masks)
    {
        var (host, game) = TroChoiThu.Tao(w, h);
        host.Tick();
        game.manhinhchuan = mode;
        game.TinhKichThuocManHinh();
        game.TinhMatNa();

        Assert.Equal(new Rect(640f, 480f, w, h), game.ktmanhinh);
        Assert.Equal(new Vector2(tx, ty), game.tile);
        Assert.Equal(new Vector2(gx, gy), game.gstoado);

        host.Tick();
        // The masks are the black dots drawn last (after the brightness overlay, which at the default
        // brightness is clear and not drawn), in the order left, top, right, bottom.
        var calls = host.Renderer.Calls;
        Assert.DoesNotContain(calls, c => c.texture == game.diemmau);
        var drawn = calls.Reverse().TakeWhile(c => c.texture == game.diemden).Reverse().ToList();
        // Each mask is its size times the dot's pixel size (the dot is 1 × 1; the resource test checks that).
        int dw = game.diemden.width, dh = game.diemden.height;
        Assert.Equal(masks.Select(m => new Rect(m[0], m[1], m[2] * dw, m[3] * dh)), drawn.Select(c => c.Bounds));
    }

    [Fact]
    public void StartSequenceTakesTheMetricsOfTheScreenItStartsOn()
    {
        var (host, game) = TroChoiThu.Tao(1280, 720);
        host.Tick();
        Assert.Equal(0, game.manhinhchuan);
        Assert.Equal(new Vector2(2f, 1.5f), game.tile);
        Assert.Equal(new Vector2(0f, 0f), game.gstoado);
        Assert.Equal(new Vector2(0f, 0f), game.tdhtdiemmau);
        Assert.Equal(new Vector2(1280f, 720f), game.tlhtdiemmau);
    }

    [Theory]
    // pointer in pixels with y from the bottom -> whole reference units with y from the top
    [InlineData(0f, 720f, -106f, 0f)]
    [InlineData(160f, 720f, 0f, 0f)]
    [InlineData(159.5f, 719.5f, 0f, 0f)]
    [InlineData(1119f, 1f, 639f, 479f)]
    [InlineData(1120f, 0f, 640f, 480f)]
    [InlineData(640f, 360f, 320f, 240f)]
    public void PointerMapsToReferenceUnitsTruncatedTowardZero(float mx, float my, float rx, float ry)
    {
        var (host, game) = TroChoiThu.Tao(1280, 720);
        host.Tick();
        game.manhinhchuan = 1;
        game.TinhKichThuocManHinh();
        Assert.Equal(new Vector2(rx, ry), game.ToaDoThamChieu(new Vector2(mx, my)));
    }
}
