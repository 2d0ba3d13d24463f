/*
 * Checks the rules Texture keeps for its pixels, its CPU copy and the way it is drawn. The first
 * class covers writing, reading, Apply and Release. The second plays the backend's part: it offers
 * TryDropPixels a callback that hands the pixels back, and callbacks that throw prove no read-back
 * was asked for. The third covers the edge colour spread into clear pixels and the choice between
 * smooth and nearest-pixel sampling. The tests share no state, since textures are built inside
 * them; whether a texture was given pixels and a name or only a size decides much of what is
 * expected.
 */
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

    /// <summary>
    /// On a 3 × 2 picture x runs 0 to 2 and y 0 to 1, and each axis has to be checked by itself:
    /// (3, 0) would give the stored index 0 * 3 + 3 = 3, which is the valid pixel (0, 1).
    /// </summary>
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

        // Version rises by one per Apply, even when no pixel changed in between.
        int before = t.Version;
        t.Apply();
        t.Apply();
        Assert.Equal(before + 2, t.Version);

        // The second Release must not reach the backend again, so the callback counts one call.
        int released = 0;
        t.OnRelease = _ => released++;
        t.Release();
        t.Release();
        Assert.True(t.Released);
        Assert.Equal(1, released);
    }
}

public class TexturePixelsAfterUploadTests
{
    /// <summary>
    /// One row with a pixel per alpha; red is 10 times the index, so neighbours differ even at
    /// equal alpha. Passing pixels and a name makes the texture count as loaded, which is what
    /// allows its CPU copy to be dropped.
    /// </summary>
    private static Texture Loaded(params byte[] alphas) =>
        new(alphas.Length, 1, alphas.Select((a, i) => new Color32((byte)(10 * i), 20, 30, a)).ToArray(), "HinhAnh/Thu");

    [Fact]
    public void APictureReadAfterUploadStillReadsItsPixels()
    {
        var t = Loaded(255, 128, 0);
        // Going through Pixels does not count as a read by the game: the drop below still
        // succeeds. GetPixel32 does count.
        var gpu = t.Pixels.ToArray(); // what the backend holds after the upload
        int readBacks = 0;
        // Handing out a clone keeps gpu a separate reference for the comparisons that follow.
        Assert.True(t.TryDropPixels(() => { readBacks++; return (Color32[])gpu.Clone(); }));
        Assert.False(t.HoldsPixels);

        Assert.Equal(gpu[1], t.GetPixel32(1, 0));
        Assert.Equal(gpu[2].ToColor(), t.GetPixel(2, 0));
        Assert.Equal(gpu, t.Pixels.ToArray());
        Assert.Equal(1, readBacks); // brought back once, then kept
        Assert.False(t.TryDropPixels(() => throw new InvalidOperationException("read now: keep them")));
    }

    [Theory]
    [InlineData("read")]      // glyph sets are read for their pixels
    [InlineData("written")]
    [InlineData("run time")]  // made by the game, it is rewritten
    public void PicturesThatAreReadOrMadeKeepTheirPixels(string kind)
    {
        var t = kind == "run time" ? new Texture(2, 1) : Loaded(255, 255);
        if (kind == "read") _ = t.GetPixel32(0, 0);
        if (kind == "written") t.SetPixel(0, 0, Color.black);
        // This look at Pixels is not what makes the drop fail; the read, the write or the run-time
        // origin is.
        var before = t.Pixels.ToArray();
        Assert.False(t.TryDropPixels(() => throw new InvalidOperationException("must not be asked")));
        Assert.True(t.HoldsPixels);
        Assert.Equal(before, t.Pixels.ToArray());
    }

    /// <summary>
    /// Release frees the pixels of a loaded picture only. A later drop is then refused without
    /// calling the read-back.
    /// </summary>
    [Fact]
    public void AReleasedPictureLetsGoOfItsPixelsWhileAMadeOneKeepsThem()
    {
        var loaded = Loaded(255, 255);
        var made = new Texture(2, 1);
        made.Fill(Color.white);
        loaded.Release();
        made.Release();
        Assert.False(loaded.HoldsPixels);
        Assert.False(loaded.TryDropPixels(() => throw new InvalidOperationException("released")));
        Assert.True(made.HoldsPixels);
    }

    /// <summary>
    /// Only alpha decides: the colours here are never zero, yet three zero alphas are clear, while
    /// a single alpha of 1 is enough to make the picture not clear.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0 }, true)]
    [InlineData(new byte[] { 0, 1, 0 }, false)]
    [InlineData(new byte[] { 255 }, false)]
    public void ClearnessIsKnownAfterThePixelsWent(byte[] alphas, bool clear)
    {
        var t = Loaded(alphas);
        Assert.True(t.TryDropPixels(() => throw new InvalidOperationException("clearness needs no read")));
        Assert.Equal(clear, t.IsClear);
    }

    [Fact]
    public void ClearnessFollowsTheAppliedPixels()
    {
        var t = new Texture(1, 1);
        Assert.False(t.IsClear); // never applied: not known
        t.Apply();
        Assert.True(t.IsClear);
        // Alpha 1 of 255 is the smallest visible step. The answer changes with Apply, so each
        // write is applied before it is checked.
        t.SetPixel(0, 0, Color.FromBytes(0, 0, 0, 1));
        t.Apply();
        Assert.False(t.IsClear);
        t.SetPixel(0, 0, Color.clear);
        t.Apply();
        Assert.True(t.IsClear);
    }
}

public class TextureSamplingTests
{
    [Fact]
    public void APictureMadeAtRunTimeTakesItsEdgeColourOncePerVersion()
    {
        var t = new Texture(3, 1);
        t.SetPixel32(0, 0, new Color32(10, 20, 30, 255));
        t.Apply();
        // Pixel 1 takes its opaque neighbour's colour but keeps alpha 0. Pixel 2 has no opaque
        // neighbour and stays untouched, so the colour spreads one pixel and not further.
        Assert.True(t.BleedForSmoothDrawing());
        Assert.Equal(new Color32(10, 20, 30, 0), t.GetPixel32(1, 0));
        Assert.Equal(default, t.GetPixel32(2, 0));
        Assert.False(t.BleedForSmoothDrawing()); // nothing new to go up
        t.SetPixel32(2, 0, new Color32(0, 0, 90, 255));
        t.Apply();
        Assert.True(t.BleedForSmoothDrawing());
        // Now both neighbours are opaque and pixel 1 takes their mean: (10 + 0) / 2 = 5, (20 + 0)
        // / 2 = 10, (30 + 90) / 2 = 60. The colour it took before does not count.
        Assert.Equal(new Color32(5, 10, 60, 0), t.GetPixel32(1, 0));
    }

    [Fact]
    public void ALoadedPictureIsLeftAsItsFileHasIt()
    {
        var px = new[] { new Color32(10, 20, 30, 255), default };
        var t = new Texture(2, 1, px, "HinhAnh/X");
        Assert.False(t.BleedForSmoothDrawing());
        Assert.Equal(default, t.GetPixel32(1, 0));
        // A second texture is needed because GetPixel32 above marked the first as read, which
        // would refuse the drop.
        var unread = new Texture(2, 1, (Color32[])px.Clone(), "HinhAnh/Y");
        unread.BleedForSmoothDrawing();
        Assert.True(unread.TryDropPixels(() => px)); // still untouched, so its CPU copy may go
    }

    [Theory]
    // pictures are smooth at every scale
    [InlineData(false, 20f, 10f, 1f, true)]
    [InlineData(false, 40f, 20f, 1f, true)]
    // bitmap-font texts keep nearest-pixel sampling at whole scales, mirrored or on a part of the picture
    [InlineData(true, 20f, 10f, 1f, false)]
    [InlineData(true, 40f, 20f, 1f, false)]
    [InlineData(true, -60f, 30f, 1f, false)]
    [InlineData(true, 40f, 20f, 0.5f, false)]
    [InlineData(true, 40f, 30f, 1f, false)]  // 2 across, 3 down
    // and are smooth anywhere else
    [InlineData(true, 25f, 12.5f, 1f, true)]  // 800 × 600
    [InlineData(true, 40f, 25f, 1f, true)]
    [InlineData(true, 10f, 5f, 1f, true)]     // shrunk
    [InlineData(true, 20.01f, 10f, 1f, false)] // float noise of a whole scale
    public void BitmapFontTextsArePointSampledOnlyAtWholeScales(bool crisp, float quadWidth, float quadHeight, float uvPart, bool smooth)
    {
        // The scale is the drawn size over the part's size in pixels. With 40 × 20 and half the
        // picture, 20 × 10 is drawn from 10 × 5, so 2 both ways; 40 × 25 gives 2 and 2.5, and one
        // broken axis is enough for smooth drawing.
        var t = new Texture(20, 10) { crisp = crisp };
        Assert.Equal(smooth, t.DrawsSmoothly(quadWidth * uvPart, quadHeight * uvPart, new Rect(0f, 0f, uvPart, uvPart)));
    }
}
