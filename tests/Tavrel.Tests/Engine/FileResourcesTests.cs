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

    // Small pictures keep the pixels their check decoded, larger ones decode again on first use: both
    // must read as the file says (bottom row first) and give their CPU copy up once uploaded.
    [Theory]
    [InlineData(3, 2)]
    [InlineData(64, 64)]
    [InlineData(65, 64)]
    [InlineData(200, 30)]
    public void APictureOfAnySizeReadsItsFileAndMayDropItsPixelsOnceUploaded(int width, int height)
    {
        using var dir = new TempDir();
        static (byte, byte, byte, byte) At(int x, int y) => ((byte)x, (byte)y, (byte)(x ^ y), (byte)(x + y == 0 ? 0 : 255));
        dir.File("HinhAnh/Co.png", TestPng.Rgba(width, height, At));
        var res = new FileResources(dir.Path, new ListLog());

        var drawn = res.LoadTexture("HinhAnh/Co");
        var gpu = drawn.Pixels.ToArray(); // the upload
        Assert.True(drawn.TryDropPixels(() => (Color32[])gpu.Clone()));
        Assert.False(drawn.HoldsPixels);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = At(x, height - 1 - y); // the file is top row first
                Assert.Equal(new Color32(r, g, b, a), drawn.GetPixel32(x, y));
            }
    }

    // A picture is read from its file again when first drawn: a file removed or damaged after the
    // load must leave a clear picture of the loaded size, not fail the frame that draws it.
    [Theory]
    [InlineData("removed")]
    [InlineData("damaged")]
    [InlineData("sound chunks, undecodable rows")] // passes the load's check, fails only when decoded
    public void APictureWhoseFileChangedAfterTheLoadDrawsClear(string change)
    {
        using var dir = new TempDir();
        var rows = Enumerable.Range(0, 80).Select(_ => Enumerable.Repeat((byte)9, 80 * 4).ToArray()).ToArray();
        dir.File("HinhAnh/Lon.png", TestPng.Build(80, 80, 6, rows, 4, Enumerable.Repeat(change.StartsWith("sound") ? 7 : 0, 80).ToArray()));
        var log = new ListLog();
        var res = new FileResources(dir.Path, log);
        var t = res.LoadTexture("HinhAnh/Lon");
        Assert.Empty(res.MissingPaths);
        var file = Path.Combine(dir.Path, "HinhAnh/Lon.png");
        if (change == "removed") File.Delete(file);
        else if (change == "damaged") File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);

        Assert.Equal(80 * 80, t.Pixels.Length);
        Assert.True(t.IsClear);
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

    /// <summary>How the background work of a prefetch runs in a test.</summary>
    public enum Ahead { Threads, AtOnce, Never, AfterHalfLoaded }

    /// <summary>
    /// Reading ahead changes nothing the game can see: the same pixels, the same placeholders, the same
    /// missing paths and log lines in the order of the loads, whether the background work ran on threads,
    /// finished before the first load, never ran, or ran after some pictures were already taken.
    /// </summary>
    [Theory]
    [InlineData(Ahead.Threads)]
    [InlineData(Ahead.AtOnce)]
    [InlineData(Ahead.Never)]
    [InlineData(Ahead.AfterHalfLoaded)]
    public void PrefetchedPicturesLoadAsTheyWouldWithoutIt(Ahead how)
    {
        using var dir = new TempDir();
        var paths = new List<string>();
        for (int i = 0; i < 12; i++)
        {
            int k = i;
            dir.File($"assets/HinhAnh/P/{i}.png", TestPng.Rgba(3 + i, 2, (x, y) => ((byte)(20 * k), (byte)(x * 30), (byte)(y * 90), (byte)(255 - k))));
            paths.Add($"HinhAnh/P/{i}");
        }
        dir.File("assets/HinhAnh/P/Hong.png", "not a picture"u8.ToArray());
        dir.File("outside/Secret.png", Green);
        paths.AddRange(["HinhAnh/P/Hong", "HinhAnh/P/Khong", "../outside/Secret", "HinhAnh/P/3"]);
        var order = Enumerable.Reverse(paths).ToList(); // loaded against the grain of the read-ahead
        var root = Path.Combine(dir.Path, "assets");

        var plainLog = new ListLog();
        var plain = new FileResources(root, plainLog);
        var expected = order.Select(p => plain.LoadTexture(p)).ToList();

        var works = new List<Action>();
        Action<Action>? runner = how switch
        {
            Ahead.Threads => null,
            Ahead.AtOnce => w => w(),
            _ => works.Add,
        };
        var log = new ListLog();
        var res = new FileResources(root, log, background: runner);
        res.Prefetch(paths);
        Assert.Empty(log.Lines); // a damaged or missing file is reported by its load, not by the read-ahead
        Assert.Empty(res.MissingPaths);

        var got = new List<Texture>();
        for (int i = 0; i < order.Count; i++)
        {
            if (how == Ahead.AfterHalfLoaded && i == order.Count / 2) foreach (var w in works) w();
            got.Add(res.LoadTexture(order[i]));
        }

        for (int i = 0; i < order.Count; i++)
        {
            Assert.Equal((expected[i].width, expected[i].height), (got[i].width, got[i].height));
            Assert.Equal(expected[i].Pixels.ToArray(), got[i].Pixels.ToArray());
            Assert.Equal(order[i], got[i].sourcePath);
            Assert.Same(got[i], res.LoadTexture(order[i]));
        }
        Assert.Equal(plain.MissingPaths, res.MissingPaths);
        Assert.Equal(plainLog.Lines, log.Lines);
    }

    [Fact]
    public void AtMostTheGivenNumberOfWorkersReadAheadAndTheirPicturesAreTakenAsRead()
    {
        using var dir = new TempDir();
        var paths = Enumerable.Range(0, 10).Select(i => $"HinhAnh/Q/{i}").ToList();
        for (int i = 0; i < paths.Count; i++)
        {
            byte k = (byte)(i * 20);
            dir.File($"{paths[i]}.png", TestPng.Rgba(1, 1, (_, _) => (k, 1, 2, 255)));
        }
        var works = new List<Action>();
        var res = new FileResources(dir.Path, new ListLog(), background: works.Add, prefetchWorkers: 2);

        res.Prefetch(paths.Take(6));
        res.Prefetch(paths.Skip(4)); // a second list, overlapping the first, waits for the same two workers
        Assert.Equal(2, works.Count);
        foreach (var w in works) w();

        // Read by the workers already: the files are no longer needed.
        Directory.Delete(Path.Combine(dir.Path, "HinhAnh"), recursive: true);
        for (int i = 0; i < paths.Count; i++) Assert.Equal(new Color32((byte)(i * 20), 1, 2, 255), res.LoadTexture(paths[i]).GetPixel32(0, 0));
        Assert.Empty(res.MissingPaths);

        // Once the queue is empty the workers have ended, and a later list starts new ones.
        works.Clear();
        res.Prefetch(["HinhAnh/Q/Moi"]);
        Assert.Single(works);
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
