using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TextureTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(-0.5f, 0)]      // clamped
    [InlineData(7f, 255)]
    [InlineData(0.5f, 128)]     // 127.5 rounds to the even 128
    [InlineData(100f / 255f, 100)]
    [InlineData(0.2f, 51)]
    [InlineData(0.002f, 1)]     // 0.51 rounds up, not down
    [InlineData(float.NaN, 0)]
    public void ChannelsAreClampedThenRoundedToBytes(float channel, int expected)
    {
        var t = new Texture(1, 1);
        t.SetPixel(0, 0, new Color(channel, channel, channel, channel));
        Assert.Equal(new Color32((byte)expected, (byte)expected, (byte)expected, (byte)expected), t.GetPixel32(0, 0));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(0, 2)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void WritesOutsideAreIgnoredAndReadsOutsideAreClear(int x, int y)
    {
        var t = new Texture(3, 2);
        t.Fill(Color.white);
        t.SetPixel(x, y, Color.black);
        t.SetPixel32(x, y, new Color32(1, 2, 3, 4));
        Assert.All(t.Pixels.ToArray(), p => Assert.Equal(new Color32(255, 255, 255, 255), p));
        Assert.Equal(Color.clear, t.GetPixel(x, y));
    }

    [Fact]
    public void RowsCountFromTheBottomAndApplyAndReleaseReachTheBackend()
    {
        var t = new Texture(2, 3);
        t.SetPixel(1, 2, Color.white);
        Assert.Equal(new Color32(255, 255, 255, 255), t.Pixels[2 * 2 + 1]); // row 2 is the third stored row
        Assert.Equal(Color.white, t.GetPixel(1, 2));

        int before = t.Version;
        t.Apply();
        t.Apply();
        Assert.Equal(before + 2, t.Version);

        int released = 0;
        t.OnRelease = _ => released++;
        t.Release();
        t.Release();
        Assert.True(t.Released);
        Assert.Equal(1, released);
    }
}
