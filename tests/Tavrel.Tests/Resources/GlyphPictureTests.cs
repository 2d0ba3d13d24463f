using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>
/// The committed glyph pictures must match the font set's tables: the renderer advances by the table width and
/// copies every pixel, and the tint rule recolours every visible coloured pixel, so a picture of the wrong size or
/// with soft edges shows as overlapping or smeared letters.
/// </summary>
public class GlyphPictureTests
{
    public static TheoryData<string, int, bool> Fonts => new()
    {
        { "S15Black", 15, true },
        { "S15None", 15, false },
        { "S20Black", 20, true },
        { "S40Black", 40, true },
    };

    private static (IReadOnlyList<string> Chars, IReadOnlyList<int> Widths) Tables(string font) => font switch
    {
        "S15Black" => (TPBoChu.KyTuSoNho, TPBoChu.RongSoNho),
        "S15None" => (TPBoChu.KyTuChung, TPBoChu.RongChung15),
        "S20Black" => (TPBoChu.KyTuChung, TPBoChu.RongChung20),
        _ => (TPBoChu.KyTuSoLon, TPBoChu.RongSoLon),
    };

    // found from this source file, since the build output may live outside the repository
    private static string AssetRoot([System.Runtime.CompilerServices.CallerFilePath] string source = "")
    {
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(source)!); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "HinhAnh", "BoChu");
            if (Directory.Exists(candidate)) return Path.Combine(dir.FullName, "assets");
        }
        throw new DirectoryNotFoundException("assets/HinhAnh/BoChu not found above " + source);
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void EveryGlyphIsHardEdgedAndSizedByItsTableEntry(string font, int lineHeight, bool outlined)
    {
        var (chars, widths) = Tables(font);
        string dir = Path.Combine(AssetRoot(), "HinhAnh", "BoChu", font);
        for (int i = 0; i < chars.Count; i++)
        {
            string file = Path.Combine(dir, (i + 1) + ".png");
            Assert.True(File.Exists(file), file);
            var t = PngDecoder.Decode(File.ReadAllBytes(file), file);
            Assert.True((widths[i], lineHeight) == (t.width, t.height), $"{font}/{i + 1} '{chars[i]}': {t.width}x{t.height}, table {widths[i]}x{lineHeight}");
            int white = 0;
            foreach (var p in t.Pixels.ToArray())
            {
                if (p.a == 0) continue;
                Assert.True(p.a == 255, $"{font}/{i + 1} '{chars[i]}' has a half-transparent pixel");
                bool isWhite = p.r == 255 && p.g == 255 && p.b == 255;
                bool isBlack = p.r == 0 && p.g == 0 && p.b == 0;
                Assert.True(isWhite || (outlined && isBlack), $"{font}/{i + 1} '{chars[i]}' has colour {p.r},{p.g},{p.b}");
                if (isWhite) white++;
            }
            if (chars[i] == " ") Assert.Equal(0, t.Pixels.ToArray().Count(p => p.a > 0));
            else Assert.True(white > 0, $"{font}/{i + 1} '{chars[i]}' is empty");
        }
    }

    [Fact]
    public void TonedVowelsDifferFromTheirBaseLetter()
    {
        // a mark that was lost while fitting the letter would make "ế" look like "e"
        string dir = Path.Combine(AssetRoot(), "HinhAnh", "BoChu");
        var clashes = new List<string>();
        foreach (var font in new[] { "S15None", "S20Black" })
        {
            var seen = new Dictionary<string, string>();
            for (int i = 0; i < TPBoChu.KyTuChung.Count; i++)
            {
                string file = Path.Combine(dir, font, (i + 1) + ".png");
                var t = PngDecoder.Decode(File.ReadAllBytes(file), file);
                string key = t.width + ":" + string.Join(",", t.Pixels.ToArray().Select(p => p.a > 0 ? (p.r > 0 ? 'w' : 'k') : '.'));
                if (TPBoChu.KyTuChung[i] != " " && seen.TryGetValue(key, out var other))
                    clashes.Add($"{font}: '{TPBoChu.KyTuChung[i]}' is drawn like '{other}'");
                seen[key] = TPBoChu.KyTuChung[i];
            }
        }
        Assert.True(clashes.Count == 0, string.Join("; ", clashes));
    }
}
