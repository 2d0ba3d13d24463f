using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>A picture nothing shows may go back to its file; only one the game never read or wrote.</summary>
public class TextureReturnTests
{
    private static byte[] Picture(byte blue) => TestPng.Rgba(80, 70, (x, y) => ((byte)x, (byte)y, blue, 255));

    private static Texture Loaded(TempDir dir)
    {
        dir.File("HinhAnh/Lon.png", Picture(7));
        return new FileResources(dir.Path, new ListLog()).LoadTexture("HinhAnh/Lon");
    }

    [Fact]
    public void APictureBackInItsFileIsDecodedFromTheFileWhenNextUsed()
    {
        using var dir = new TempDir();
        var t = Loaded(dir);
        var uploaded = t.Pixels.ToArray();
        // As the backend does: uploaded, the CPU copy dropped, later forgotten while nothing shows it.
        Assert.True(t.TryDropPixels(() => uploaded));
        Assert.True(t.TryReturnToFile());
        Assert.False(t.HoldsPixels);
        // The next use decodes the file (here changed on purpose), not the copy the backend let go.
        File.WriteAllBytes(Path.Combine(dir.Path, "HinhAnh/Lon.png"), Picture(9));
        Assert.Equal(new Color32(3, 69 - 5, 9, 255), t.Pixels[5 * 80 + 3]);
        Assert.True(t.TryDropPixels(() => uploaded)); // and it may be dropped and forgotten again
        Assert.True(t.TryReturnToFile());
    }

    [Theory]
    [InlineData("read by the game")]
    [InlineData("written by the game")]
    [InlineData("released")]
    [InlineData("made at run time")]
    [InlineData("decoded at load")]
    public void OnlyAnUntouchedPictureLoadedFromAFileGoesBack(string which)
    {
        using var dir = new TempDir();
        dir.File("HinhAnh/Nho.png", TestPng.Rgba(4, 4, (_, _) => (1, 2, 3, 255)));
        var t = Loaded(dir);
        switch (which)
        {
            case "read by the game": _ = t.GetPixel(1, 1); break;
            case "written by the game": t.SetPixel(1, 1, Color.black); break;
            case "released": t.Release(); break;
            case "made at run time": t = new Texture(8, 8); break;
            case "decoded at load": t = new FileResources(dir.Path, new ListLog()).LoadTexture("HinhAnh/Nho"); break;
        }
        bool held = t.HoldsPixels;
        Assert.False(t.TryReturnToFile());
        Assert.Equal(held, t.HoldsPixels);
    }
}
