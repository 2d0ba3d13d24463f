using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class FileResourcesTests
{
    private static readonly Color32 Magenta = new(255, 0, 255, 255);

    private static byte[] Green => TestPng.Rgba(1, 1, (_, _) => (0, 255, 0, 255));

    [Theory]
    [InlineData("")]
    [InlineData("/")]
    public void LoadsByPathWithoutExtensionWhateverTheRootSpelling(string rootSuffix)
    {
        using var dir = new TempDir();
        dir.File("assets/HinhAnh/TacVu/DiemXanh.png", Green);
        var log = new ListLog();
        var res = new FileResources(Path.Combine(dir.Path, "assets") + rootSuffix, log);
        var t = res.LoadTexture("HinhAnh/TacVu/DiemXanh");
        Assert.Equal(new Color32(0, 255, 0, 255), t.GetPixel32(0, 0));
        Assert.Same(t, res.LoadTexture("HinhAnh/TacVu/DiemXanh"));
        Assert.Empty(res.MissingPaths);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("HinhAnh/TacVu/diemxanh")] // paths are case-sensitive
    [InlineData("HinhAnh/TacVu/Khong")]
    [InlineData("HinhAnh/TacVu/DiemXanh.png")] // the extension is the loader's
    [InlineData("../outside/Secret")] // cannot leave the root, although the file exists
    [InlineData("HinhAnh/../../outside/Secret")]
    [InlineData("/etc/passwd")]
    [InlineData("HinhAnh\\TacVu\\DiemXanh")]
    [InlineData("")]
    public void AMissingOrForbiddenPathIsLoggedOnceAndLoadsAPlaceholder(string path)
    {
        using var dir = new TempDir();
        dir.File("assets/HinhAnh/TacVu/DiemXanh.png", Green);
        dir.File("outside/Secret.png", Green);
        var log = new ListLog();
        var res = new FileResources(Path.Combine(dir.Path, "assets"), log);

        var first = res.LoadTexture(path);
        var second = res.LoadTexture(path);

        Assert.Same(first, second);
        Assert.Equal((2, 2), (first.width, first.height));
        Assert.All(first.Pixels.ToArray(), p => Assert.Equal(Magenta, p));
        Assert.Equal(new[] { path }, res.MissingPaths);
        Assert.Single(log.Lines, l => l.Contains(path));
    }

    [Fact]
    public void AnUnreadablePictureIsLoggedAndReplaced()
    {
        using var dir = new TempDir();
        dir.File("HinhAnh/Hong.png", "not a picture at all"u8.ToArray());
        var log = new ListLog();
        var res = new FileResources(dir.Path, log);
        var t = res.LoadTexture("HinhAnh/Hong");
        Assert.Equal(Magenta, t.GetPixel32(1, 1));
        Assert.Equal(new[] { "HinhAnh/Hong" }, res.MissingPaths);
        Assert.Contains(log.Lines, l => l.Contains("unreadable picture HinhAnh/Hong"));
    }

    [Fact]
    public void SoundsComeFromWavFilesThroughTheBackendLoader()
    {
        using var dir = new TempDir();
        var wav = Wav(sampleRate: 8000, samples: 4000);
        dir.File("AmThanh/Nut.wav", wav);
        var asked = new List<string>();
        var res = new FileResources(dir.Path, new ListLog(), file => { asked.Add(file); return new AudioClip("backend name", 0.25f) { BackendHandle = 42 }; });

        var clip = res.LoadAudio("AmThanh/Nut");
        Assert.Equal("AmThanh/Nut", clip.path);
        Assert.Equal(42, clip.BackendHandle);
        Assert.Equal(new[] { Path.Combine(dir.Path, "AmThanh", "Nut.wav") }, asked);

        var metadataOnly = new FileResources(dir.Path, new ListLog()).LoadAudio("AmThanh/Nut");
        Assert.Equal(0.5f, metadataOnly.length, 3);

        var missing = new FileResources(dir.Path, new ListLog());
        Assert.Equal(0f, missing.LoadAudio("AmThanh/Khong").length);
        Assert.Equal(new[] { "AmThanh/Khong" }, missing.MissingPaths);
    }

    private static byte[] Wav(int sampleRate, int samples)
    {
        var m = new MemoryStream();
        var w = new BinaryWriter(m);
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
        return m.ToArray();
    }
}
