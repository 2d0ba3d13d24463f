using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class HinhHocAnhTests
{
    [Fact]
    public void ReferencePointMapsToItsPixelAndTheCentreAddsHalfTheScaledSize()
    {
        var tile = new Vector2(1.5f, 1.25f);
        var diem = HinhHocAnh.DiemManHinh(new Vector2(100f, 40f), tile, new Vector2(160f, 8f));
        Assert.Equal(new Vector2(310f, 58f), diem);
        Assert.Equal(new Vector2(340f, 70.5f), HinhHocAnh.TamManHinh(diem, 40f, 20f, tile));
    }

    [Fact]
    public void ResizeKeepsASideOfZeroOrLessAndScalesTheTurnedDrawByTheTurnFactors()
    {
        var anh = KitHost.Anh(20, 10, new Color32(1, 2, 3, 255));
        var tile = new Vector2(2f, 1.5f);
        float rong = 7f, dai = 9f;
        Vector2 thuong = new(-1f, -1f), xoay = new(-1f, -1f);

        HinhHocAnh.DoiKichThuoc(40f, 0f, anh, tile, 0.75f, 4f / 3f, ref rong, ref dai, ref thuong, ref xoay);
        Assert.Equal((40f, 9f), (rong, dai));
        Assert.Equal(new Vector2(4f, -1f), thuong);   // 2 × 40 / 20; the height is not touched
        Assert.Equal(new Vector2(3f, -1f), xoay);     // 0.75 × 2 × 40 / 20

        HinhHocAnh.DoiKichThuoc(-5f, 20f, anh, tile, 0.75f, 4f / 3f, ref rong, ref dai, ref thuong, ref xoay);
        Assert.Equal((40f, 20f), (rong, dai));
        Assert.Equal(new Vector2(4f, 3f), thuong);    // 1.5 × 20 / 10
        Assert.Equal(4f, xoay.y, 5);                  // 4/3 × 1.5 × 20 / 10

        // Without an image there is nothing to scale against: the scales are 0, the size is still kept.
        HinhHocAnh.DoiKichThuoc(30f, 30f, null, tile, 1f, 1f, ref rong, ref dai, ref thuong, ref xoay);
        Assert.Equal((30f, 30f, Vector2.zero, Vector2.zero), (rong, dai, thuong, xoay));
    }

    [Theory]
    [InlineData(10f, 5f, true)]        // the corner (10.7, 5.2) cut to (10, 5) is inside
    [InlineData(9f, 5f, false)]        // left of the cut left edge
    [InlineData(18f, 14f, true)]       // the last whole unit inside: 9.8 × 10.4 cut to 9 × 10
    [InlineData(19f, 10f, false)]      // x = 10 + 9, the right edge is outside
    [InlineData(15f, 15f, false)]      // y = 5 + 10, the bottom edge is outside
    public void HitAreaIsTheWidgetCutToWholeUnitsWithLeftAndTopEdgesInside(float x, float y, bool trung)
    {
        Assert.Equal(trung, HinhHocAnh.TrungVung(new Vector2(x, y), new Vector2(10.7f, 5.2f), 9.8f, 10.4f));
    }
}
