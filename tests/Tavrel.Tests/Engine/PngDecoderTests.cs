/*
 * Checks PngDecoder in two ways: Decode against pictures whose every pixel is known, and Check,
 * the quicker test, against Decode's sizes and a set of damaged files. Nearly all input comes from
 * TestPng, which takes rows top first, while decoded textures count rows from the bottom, so
 * expectations flip y. Damaged files are made by patching bytes at fixed offsets of a good file,
 * which ties those tests to the chunk order TestPng writes. Refusal means InvalidDataException and
 * no other type.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class PngDecoderTests
{
    // A 3 × 3 picture whose samples differ everywhere, so that a wrong predictor shows in some byte.
    private static byte Sample(int x, int y, int channel) => (byte)(37 * x + 91 * y + 53 * channel + x * y * 7 + 200);

    /// <summary>
    /// Lays the samples out as the file holds them, channels side by side: with 4 channels, pixel 2
    /// of a row starts at byte 8.
    /// </summary>
    private static byte[][] Rows(int width, int height, int channels)
    {
        var rows = new byte[height][];
        for (int y = 0; y < height; y++)
        {
            rows[y] = new byte[width * channels];
            for (int x = 0; x < width; x++)
                for (int c = 0; c < channels; c++) rows[y][x * channels + c] = Sample(x, y, c);
        }
        return rows;
    }

    /// <summary>
    /// Filters 1 to 4 each get a turn on the first row, where there is no row above and the decoder
    /// has to predict from zeros.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 4, 4)]
    [InlineData(4, 3, 1)]
    public void EveryFilterDecodesRgbaAndRgbToTheSamePixels(int filterRow0, int filterRow1, int filterRow2)
    {
        var filters = new[] { filterRow0, filterRow1, filterRow2 };
        // Two image data chunks make the decoder join the compressed stream across a chunk border;
        // the RGB file below keeps it in one.
        var rgba = PngDecoder.Decode(TestPng.Build(3, 3, 6, Rows(3, 3, 4), 4, filters, idatParts: 2));
        var rgb = PngDecoder.Decode(TestPng.Build(3, 3, 2, Rows(3, 3, 3), 3, filters));
        for (int fileRow = 0; fileRow < 3; fileRow++)
            for (int x = 0; x < 3; x++)
            {
                // With three rows, file row 0 is texture row 2 and file row 2 is texture row 0.
                int y = 2 - fileRow; // the file's top row is texture row 2
                Assert.Equal(new Color32(Sample(x, fileRow, 0), Sample(x, fileRow, 1), Sample(x, fileRow, 2), Sample(x, fileRow, 3)), rgba.GetPixel32(x, y));
                Assert.Equal(new Color32(Sample(x, fileRow, 0), Sample(x, fileRow, 1), Sample(x, fileRow, 2), 255), rgb.GetPixel32(x, y));
            }
    }

    [Fact]
    public void RowZeroIsTheBottomRowOfThePicture()
    {
        // The colours differ by row only, so a picture decoded upside down swaps red and blue and
        // fails.
        var png = TestPng.Rgba(2, 2, (x, y) => y == 0 ? ((byte)255, (byte)0, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)255, (byte)255));
        var t = PngDecoder.Decode(png, "HinhAnh/X");
        Assert.Equal((2, 2), (t.width, t.height));
        Assert.Equal(new Color32(0, 0, 255, 255), t.GetPixel32(0, 0)); // bottom: blue
        Assert.Equal(new Color32(255, 0, 0, 255), t.GetPixel32(1, 1)); // top: red
        Assert.Equal("HinhAnh/X", t.sourcePath);
    }

    [Fact]
    public void PaletteAndGreyPicturesTakeTheirColoursAndTransparency()
    {
        var palette = new byte[] { 10, 20, 30, 200, 100, 50, 1, 2, 3 };
        var alpha = new byte[] { 0, 128 }; // the third entry has no alpha: opaque
        // Filter 1 stores the indices 0, 1, 2 as the differences 0, 1, 1, so the decoder must undo
        // the filter before it looks up colours.
        var pal = PngDecoder.Decode(TestPng.Build(3, 1, 3, new[] { new byte[] { 0, 1, 2 } }, 1, new[] { 1 }, palette, alpha));
        Assert.Equal(new Color32(10, 20, 30, 0), pal.GetPixel32(0, 0));
        Assert.Equal(new Color32(200, 100, 50, 128), pal.GetPixel32(1, 0));
        Assert.Equal(new Color32(1, 2, 3, 255), pal.GetPixel32(2, 0));

        // One grey sample fills red, green and blue; alpha is 255 unless the colour type carries
        // its own, as type 4 does below.
        var grey = PngDecoder.Decode(TestPng.Build(2, 1, 0, new[] { new byte[] { 7, 250 } }, 1, new[] { 0 }));
        Assert.Equal(new Color32(250, 250, 250, 255), grey.GetPixel32(1, 0));
        var greyAlpha = PngDecoder.Decode(TestPng.Build(1, 1, 4, new[] { new byte[] { 90, 33 } }, 2, new[] { 0 }));
        Assert.Equal(new Color32(90, 90, 90, 33), greyAlpha.GetPixel32(0, 0));
    }

    // Scrambled samples, so that every Paeth branch and every carry between bytes turns up somewhere.
    private static byte Noise(int x, int y, int channel) => (byte)((uint)((x * 7919) ^ (y * 104729) ^ (channel * 31337)) * 2654435761u >> 24);

    /// <summary>
    /// Pictures wide enough for the decoder's word-wide and vector-wide row loops and their leftovers
    /// (41 pixels), in every colour type, with each filter on the first row and after it.
    /// </summary>
    [Theory]
    [InlineData(6, 4)]
    [InlineData(2, 3)]
    [InlineData(4, 2)]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    public void WidePicturesDecodeExactlyInEveryColourTypeAndFilter(byte colorType, int channels)
    {
        // 41 is odd and no multiple of a word or vector width, so each row leaves pixels over for
        // the tail loop.
        const int width = 41;
        // Seven filters make seven rows. The runs open with 2, 3, 4 and 1, and follow each filter
        // with different ones, since a row is predicted from the decoded row above it.
        int[][] filterRuns = [[2, 4, 1, 3, 0, 4, 2], [3, 1, 4, 4, 2, 3, 1], [4, 2, 3, 1, 4, 0, 3], [1, 0, 2, 4, 3, 2, 4]];
        // 250 palette entries: the last indices fall past it; transparency for the first 200 only.
        var palette = Enumerable.Range(0, 250 * 3).Select(i => (byte)(i * 13 + 7)).ToArray();
        // Alpha falls with the index: entry 0 has 255 and entry 199 has 56. Entries 200 to 249
        // have a colour but no alpha and must come out opaque.
        var transparency = Enumerable.Range(0, 200).Select(i => (byte)(255 - i)).ToArray();
        foreach (var filters in filterRuns)
        {
            int height = filters.Length;
            var rows = new byte[height][];
            for (int y = 0; y < height; y++)
            {
                rows[y] = new byte[width * channels];
                for (int x = 0; x < width; x++)
                    for (int c = 0; c < channels; c++) rows[y][x * channels + c] = Noise(x, y, c);
            }
            var t = PngDecoder.Decode(TestPng.Build(width, height, colorType, rows, channels, filters,
                colorType == 3 ? palette : null, colorType == 3 ? transparency : null, idatParts: 3));
            Assert.Equal((width, height), (t.width, t.height));
            for (int fileRow = 0; fileRow < height; fileRow++)
                for (int x = 0; x < width; x++)
                {
                    byte S(int c) => Noise(x, fileRow, c);
                    // An index of 250 or more has no palette entry and is expected as opaque
                    // black, not as an error.
                    var expected = colorType switch
                    {
                        0 => new Color32(S(0), S(0), S(0), 255),
                        2 => new Color32(S(0), S(1), S(2), 255),
                        3 => S(0) < 250
                            ? new Color32(palette[S(0) * 3], palette[S(0) * 3 + 1], palette[S(0) * 3 + 2], S(0) < 200 ? transparency[S(0)] : (byte)255)
                            : new Color32(0, 0, 0, 255),
                        4 => new Color32(S(0), S(0), S(0), S(1)),
                        _ => new Color32(S(0), S(1), S(2), S(3)),
                    };
                    Assert.Equal(expected, t.GetPixel32(x, height - 1 - fileRow));
                }
        }
    }

    /// <summary>
    /// Offsets follow from the layout: 8 signature bytes, 4 of length and 4 of type put the width
    /// at bytes 16 to 19 and the height at 20 to 23, high byte first.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        var good = TestPng.Rgba(2, 2, (_, _) => (1, 2, 3, 4));
        var huge = (byte[])good.Clone();
        // The width becomes 0x7F000002, over two thousand million pixels, which has to be refused
        // without trying to allocate it.
        huge[16] = 0x7f; // width 2^30 and more
        var taller = (byte[])good.Clone();
        taller[23] = 3; // the header says three rows, the image data holds two
        return new TheoryData<string, byte[]>
        {
            { "not a PNG", "GIF89a..............."u8.ToArray() },
            { "cut in the image data", good[..(good.Length - 20)] },
            { "16-bit samples", TestPng.Build(1, 1, 6, new[] { new byte[8] }, 8, new[] { 0 }, bitDepth: 16) },
            { "unknown filter", TestPng.Build(1, 1, 6, new[] { new byte[4] }, 4, new[] { 9 }) },
            { "a size of gigabytes", huge },
            { "fewer rows than the header", taller },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void DamagedFilesAreRefusedAsInvalidData(string what, byte[] file)
    {
        // The text only labels the case in the test output; the decoder gets the bytes alone.
        Assert.False(string.IsNullOrEmpty(what));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(file));
    }

    public static TheoryData<string, byte[]> DamagedOnDisk()
    {
        // Check has its own list because it also has to notice damage that leaves the structure
        // readable, such as a check sum that no longer matches.
        var good = TestPng.Rgba(3, 2, (x, y) => ((byte)x, (byte)y, 5, 255));
        var flipped = (byte[])good.Clone();
        // The end chunk takes the last 12 bytes and the image data's check sum the 4 before, so
        // this is the first of the last 4 bytes of the compressed data.
        flipped[good.Length - 20] ^= 0x10; // inside the image data
        var wider = (byte[])good.Clone();
        // Byte 19 is the low byte of the width, so 3 becomes 9: a plausible size that the stale
        // check sum gives away.
        wider[19] = 9; // the header's width, its check sum left as it was
        var header = TestPng.Build(1, 1, 6, new[] { new byte[4] }, 4, new[] { 0 });
        // Signature, header chunk (25 bytes), then straight to the end chunk: no image data.
        byte[] noImage = [.. header[..33], .. header[^12..]];
        // The order is signature, image data, header, end. Every chunk is moved whole and keeps a
        // valid check sum, so only the order is wrong.
        byte[] headerLast = [.. header[..8], .. header[33..^12], .. header[8..33], .. header[^12..]];
        return new TheoryData<string, byte[]>
        {
            { "not a PNG", "GIF89a..............."u8.ToArray() },
            { "a flipped bit in the image data", flipped },
            { "a header changed under its check sum", wider },
            { "cut in the image data", good[..(good.Length - 20)] },
            { "cut before the end chunk", good[..^12] },
            { "no image data", noImage },
            { "the header not first", headerLast },
            { "16-bit samples", TestPng.Build(1, 1, 6, new[] { new byte[8] }, 8, new[] { 0 }, bitDepth: 16) },
            { "an unknown colour type", TestPng.Build(1, 1, 5, new[] { new byte[4] }, 4, new[] { 0 }) },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedOnDisk))]
    public void TheQuickCheckRefusesFilesDamagedOnDisk(string what, byte[] file)
    {
        Assert.False(string.IsNullOrEmpty(what));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Check(file));
    }

    [Fact]
    public void TheQuickCheckGivesTheSizeOfSoundFiles()
    {
        // The files cover split image data, a palette and a picture from the game's own assets, so
        // Check is also held to a file TestPng didn't build.
        var files = new[]
        {
            TestPng.Build(3, 3, 6, Rows(3, 3, 4), 4, new[] { 0, 1, 4 }, idatParts: 3),
            TestPng.Build(2, 1, 3, new[] { new byte[] { 0, 1 } }, 1, new[] { 0 }, palette: [1, 2, 3, 4, 5, 6]),
            File.ReadAllBytes(Path.Combine(TroChoiThu.ThuMucTaiNguyen(), "HinhAnh/LogoHang/2.png")),
        };
        foreach (var file in files)
        {
            var t = PngDecoder.Decode(file);
            // Decode is the reference here: Check has to report the same size for a file that
            // decodes.
            Assert.Equal((t.width, t.height), PngDecoder.Check(file));
        }
        Assert.Equal(0xCBF43926u, Crc32.Of("123456789"u8)); // the sum's published check value
    }
}
