/*
 * Feeds randomly damaged pictures and sounds to the readers, then to FileResources as a whole.
 * Source or Asset supplies a good file, Damage spoils a copy, and the reader may either succeed or
 * throw InvalidDataException; any other exception escapes and fails the test. The generators have
 * fixed seeds, so adding or reordering draws changes all the damage that follows. The last tests
 * check what the loader makes of such failures: placeholders, missing paths and log lines.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>Damaged picture and sound files: each reads as a missing resource, none stops the game.</summary>
public class ResourceFuzzTests
{
    private static byte[] Asset(string relative) => File.ReadAllBytes(Path.Combine(TroChoiThu.ThuMucTaiNguyen(), relative));

    private static byte[] Source(string name) => name switch
    {
        "palette" => TestPng.Build(3, 2, 3, [[0, 1, 2], [2, 1, 0]], 1, [0, 1], palette: [255, 0, 0, 0, 255, 0, 0, 0, 255], transparency: [128]),
        "split rgba" => TestPng.Rgba(5, 4, (x, y) => ((byte)(x * 40), (byte)(y * 60), 7, 255)),
        _ => Asset(name),
    };

    /// <summary>One seeded damage: bit flips, a cut, a length field made huge, or bytes thrown in.</summary>
    private static byte[] Damage(byte[] file, Random r)
    {
        // Callers damage the same array hundreds of times, so the work is done on a copy and
        // damage doesn't pile up.
        var d = (byte[])file.Clone();
        switch (r.Next(5))
        {
            case 0:
                // One to eight flips; two may hit the same bit and cancel out, so a result can
                // equal the good file.
                for (int i = r.Next(1, 9); i > 0; i--) d[r.Next(d.Length)] ^= (byte)(1 << r.Next(8));
                return d;
            case 1:
                // The length drawn is below the full one, so at least one byte is lost, and the
                // result may be empty.
                return d[..r.Next(d.Length)];
            case 2:
            {
                // A chunk length or size field (four bytes at an offset where the format keeps one) set to an extreme.
                int at = r.Next(2) == 0 ? 8 + 4 * r.Next(Math.Max(1, (d.Length - 12) / 4)) : r.Next(Math.Max(1, d.Length - 4));
                uint[] extremes = [0x7FFFFFFF, 0x7FFFFFF8, 0xFFFFFFFF, 0x80000000, (uint)d.Length, 0];
                uint v = extremes[r.Next(extremes.Length)];
                for (int i = 0; i < 4 && at + i < d.Length; i++) d[at + i] = (byte)(v >> (r.Next(2) == 0 ? 24 - 8 * i : 8 * i));
                return d;
            }
            case 3:
            {
                int at = r.Next(d.Length);
                var junk = new byte[r.Next(1, 64)];
                r.NextBytes(junk);
                // Inserting moves everything behind it, so later chunks no longer sit where the
                // lengths say.
                return [.. d[..at], .. junk, .. d[at..]];
            }
            default:
            {
                // The count is capped at the bytes left, as the span would otherwise run past the
                // end.
                int at = r.Next(d.Length), n = Math.Min(d.Length - at, r.Next(1, 32));
                r.NextBytes(d.AsSpan(at, n));
                return d;
            }
        }
    }

    /// <summary>
    /// A chunk's body starts at byte 16, and 16 + 0x7FFFFFF0 is already 2^31, which wraps to a
    /// negative int. A bounds test written as a sum would let such a length through. The -1 writes
    /// four 0xFF bytes.
    /// </summary>
    [Theory]
    [InlineData(0x7FFFFFFF)]
    [InlineData(0x7FFFFFF8)]
    [InlineData(0x7FFFFFF0)]
    [InlineData(-1)]
    public void AChunkLengthNearTheLargestNumberIsRefusedNotOverrun(int length)
    {
        var png = TestPng.Rgba(2, 2, (_, _) => (1, 2, 3, 255));
        // The first chunk after the signature is the header; its length field sits at byte 8.
        png[8] = (byte)(length >> 24); png[9] = (byte)(length >> 16); png[10] = (byte)(length >> 8); png[11] = (byte)length;
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(png));
    }

    [Theory]
    [InlineData("HinhAnh/LogoHang/2.png", 11)]
    [InlineData("HinhAnh/BanDo/ChiDiem/1.png", 12)]
    [InlineData("palette", 13)]
    [InlineData("split rgba", 14)]
    public void ADamagedPictureFailsOnlyAsUnreadableData(string source, int seed)
    {
        var file = Source(source);
        var r = new Random(seed);
        for (int i = 0; i < 300; i++)
        {
            var bad = Damage(file, r);
            // The result doesn't matter here, as some damage leaves a readable picture.
            try { PngDecoder.Decode(bad); }
            catch (InvalidDataException) { }
            // The load's quick check refuses what the decoder would: a file it passes decodes at its size.
            (int width, int height) size;
            try { size = PngDecoder.Check(bad); }
            catch (InvalidDataException) { continue; }
            // No catch on purpose: once Check has passed the file, an exception from Decode is a
            // failure. The reverse isn't asked, so Check may be the stricter of the two.
            var t = PngDecoder.Decode(bad);
            Assert.Equal(size, (t.width, t.height));
        }
    }

    [Theory]
    [InlineData("AmThanh/ThaoTac/Chon.wav", 21)]
    [InlineData("AmThanh/ThaoTac/ChienThang.wav", 22)]
    public void ADamagedSoundFailsOnlyAsUnreadableData(string source, int seed)
    {
        var file = Asset(source);
        // The undamaged file has to read first, or the loop could pass with every file refused.
        Assert.True(WavInfo.Read(file).Length > 0f);
        var r = new Random(seed);
        for (int i = 0; i < 300; i++)
        {
            var bad = Damage(file, r);
            try
            {
                var w = WavInfo.Read(bad);
                // A damaged size or rate mustn't turn into a negative or absurd duration.
                Assert.InRange(w.Length, 0f, 1e6f);
            }
            catch (InvalidDataException) { }
        }
    }

    [Fact]
    public void DamagedFilesLoadAsLoggedPlaceholdersAndTheBackendNeverSeesABrokenSound()
    {
        using var dir = new TempDir();
        var r = new Random(5);
        var png = Asset("HinhAnh/LogoHang/2.png");
        var wav = Asset("AmThanh/ThaoTac/Chon.wav");
        for (int i = 0; i < 60; i++)
        {
            // Pictures and sounds draw from one generator in turn, so the order of these two calls
            // decides what each file looks like.
            dir.File($"HinhAnh/Hong/{i}.png", Damage(png, r));
            dir.File($"AmThanh/Hong/{i}.wav", Damage(wav, r));
        }
        var log = new ListLog();
        var given = new List<string>();
        // The callback stands where a sound backend would be and notes each file handed on; it
        // returns null, so no sound is loaded.
        var res = new FileResources(dir.Path, log, file => { given.Add(file); return null; });
        res.Prefetch(Enumerable.Range(0, 60).Select(i => $"HinhAnh/Hong/{i}"));

        for (int i = 0; i < 60; i++)
        {
            var t = res.LoadTexture($"HinhAnh/Hong/{i}");
            bool missing = res.MissingPaths.Contains($"HinhAnh/Hong/{i}");
            // Works in both directions: a missing path must give the 2 × 2 magenta placeholder,
            // and a path not listed must not.
            Assert.Equal(missing, t.width == 2 && t.height == 2 && t.GetPixel32(0, 0).Equals(new Color32(255, 0, 255, 255)));
            res.LoadAudio($"AmThanh/Hong/{i}");
        }
        foreach (var file in given)
            WavInfo.Read(File.ReadAllBytes(file)); // only sounds that read cleanly went on
        Assert.All(res.MissingPaths, p => Assert.Contains(log.Lines, l => l.Contains(p)));
    }

    [Fact]
    public void AMissingResourceFolderIsReportedOnceWithWhereItWasLookedFor()
    {
        using var dir = new TempDir();
        // The folder is only named, never created, so every load below fails for the same reason.
        var root = Path.Combine(dir.Path, "assets");
        var log = new ListLog();
        var res = new FileResources(root, log);
        foreach (var p in DanhSachTaiNguyen.MoiHinhAnh().Take(300)) res.LoadTexture(p);
        res.LoadAudio("AmThanh/ThaoTac/Chon");

        var line = Assert.Single(log.Lines);
        Assert.Contains(root, line);
        // 300 pictures and one sound are each recorded as missing, although the log holds a single
        // line.
        Assert.Equal(301, res.MissingPaths.Count);
    }
}
