/*
 * Checks TPBoChu, which ties glyph pictures, characters and advance widths together by index and
 * hands out a text renderer for each of four fonts. TaoBoChu gives the game blank pictures as wide
 * as their glyphs' advances, so the width of an image made by XuatAnhKyTu shows which glyphs were
 * used. The first tests check the tables, the later ones the renderers built on them.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TPBoChuTests
{
    [Fact]
    public void TablesHaveOneSingleCharacterEntryPerGlyph()
    {
        var bochu = new TPBoChu(new TroChoiThuBuilder().Tao().trochoi);
        // Three character tables serve four width tables: the two 225-glyph fonts share gtbkt0 but
        // have their own widths. The 11 entries of the small digit font are the ten digits and
        // "/".
        Assert.Equal((225, 11, 12), (bochu.gtbkt0.Length, bochu.gtbkt1.Length, bochu.gtbkt2.Length));
        Assert.Equal((225, 225, 11, 12), (bochu.rongbkt0.Length, bochu.rongbkt1.Length, bochu.rongbkt2.Length, bochu.rongbkt3.Length));
        foreach (var bang in new[] { bochu.gtbkt0, bochu.gtbkt1, bochu.gtbkt2 })
        {
            Assert.All(bang, k => Assert.Equal(1, k.Length));
            // A repeated character would make its index ambiguous, and with it the picture and
            // width.
            Assert.Equal(bang.Length, bang.Distinct().Count());
        }
        // Every Vietnamese letter is one precomposed character.
        Assert.All(bochu.gtbkt0, k => Assert.Equal(k, k.Normalize(System.Text.NormalizationForm.FormC)));
    }

    /// <summary>
    /// Order matters because the index also picks the picture and the width, so a moved character
    /// would draw as another. After "0" the digits run downwards, from "9" at 15 to "1" at 23.
    /// Upper and lower case lie 93 apart: "Đ" at 103 and "đ" at 196, "M" at 116 and "m" at 209.
    /// </summary>
    [Theory]
    [InlineData(0, "!")]
    [InlineData(14, "0")]
    [InlineData(15, "9")]
    [InlineData(23, "1")]
    [InlineData(26, "E")]
    [InlineData(37, "Ệ")]
    [InlineData(81, "Ợ")]
    [InlineData(100, "Ậ")]
    [InlineData(103, "Đ")]
    [InlineData(116, "M")]
    [InlineData(117, "q")]
    [InlineData(196, "đ")]
    [InlineData(209, "m")]
    [InlineData(218, ".")]
    [InlineData(223, "|")]
    [InlineData(224, " ")]
    public void GeneralSetOrder(int chiso, string kytu) => Assert.Equal(kytu, TPBoChu.KyTuChung[chiso]);

    /// <summary>
    /// Picture i is rong[i] wide, so rong needs at least soluong entries or the indexing throws.
    /// </summary>
    private static Texture[] Anh(int soluong, int cao, IReadOnlyList<int> rong) =>
        Enumerable.Range(0, soluong).Select(i => KitHost.Anh(rong[i], cao, new Color32(255, 255, 255, 255))).ToArray();

    private static (TPBoChu bochu, Tavrel trochoi) TaoBoChu()
    {
        var trochoi = new TroChoiThuBuilder().Tao().trochoi;
        trochoi.bkttahomas15black = Anh(11, 15, TPBoChu.RongSoNho);
        trochoi.bkttahomas15none = Anh(225, 15, TPBoChu.RongChung15);
        trochoi.bkttahomas20black = Anh(225, 20, TPBoChu.RongChung20);
        trochoi.bkttahomas40black = Anh(12, 40, TPBoChu.RongSoLon);
        return (new TPBoChu(trochoi), trochoi);
    }

    /// <summary>
    /// The column cham is an index into the font's own tables. In the general set 218 is ".", while
    /// the digit fonts, which have no such entry there, use index 0, the glyph "0".
    /// </summary>
    [Theory]
    [InlineData("S15Black", 10, 1, 0, 7, 15)]
    [InlineData("S15None", 80, 30, 218, 1, 15)]
    [InlineData("S20Black", 50, 2, 218, 5, 20)]
    [InlineData("S40Black", 10, 1, 0, 17, 40)]
    public void EachFontPairsItsPicturesTablesDotAndGrid(string font, int cmax, int dmax, int cham, int rongcham, int cao)
    {
        var (bochu, trochoi) = TaoBoChu();
        // The last arm takes whatever name is left, so a new font needs its own arm or it would be
        // compared with the 40-pixel digits.
        var (r, anh, kytu, rong) = font switch
        {
            "S15Black" => (bochu.BKTTahomaS15Black(), trochoi.bkttahomas15black, bochu.gtbkt1, bochu.rongbkt2),
            "S15None" => (bochu.BKTTahomaS15None(), trochoi.bkttahomas15none, bochu.gtbkt0, bochu.rongbkt0),
            "S20Black" => (bochu.BKTTahomaS20Black(), trochoi.bkttahomas20black, bochu.gtbkt0, bochu.rongbkt1),
            _ => (bochu.BKTTahomaS40Black(), trochoi.bkttahomas40black, bochu.gtbkt2, bochu.rongbkt3),
        };
        Assert.Equal((cmax, dmax, rongcham, cao), (r.cmax, r.dmax, r.dorongkytucham, r.dodaikytu));
        Assert.Same(anh[cham], r.anhkytucham);
        Assert.Equal(rongcham, rong[cham]);
        // The tables are shared by the font's renderers, not copied.
        Assert.Same(kytu, r.giatrikytu);
        Assert.Same(rong, r.dorongkytu);
        Assert.Same(anh, r.anhkytu);
    }

    /// <summary>
    /// Widths tell the glyphs apart: "Đ" gives 12 and "D" 11, so a letter broken into base and mark
    /// would be noticed.
    /// </summary>
    [Theory]
    [InlineData("Đ", 12)]
    [InlineData("đ", 10)]
    [InlineData("D", 11)]
    [InlineData("D\u0300", 11)] // a separate combining mark has no glyph: the base letter alone
    [InlineData("Ệ", 10)]
    public void PrecomposedLettersAreOneGlyph(string chuoi, int rong)
    {
        var (bochu, _) = TaoBoChu();
        var anh = bochu.BKTTahomaS20Black().XuatAnhKyTu(chuoi, 0, 0, 0, 0, 0, 0, new Rect(0f, 0f, 0f, 0f), Color.clear, Color.white);
        Assert.Equal(rong, anh.width);
    }

    // The digit fonts hold "0" up to "9", unlike the general set: "1" takes the digit fonts' narrow advance.
    [Theory]
    [InlineData("S15Black", "1", 5)]
    [InlineData("S15Black", "0", 7)]
    [InlineData("S40Black", "1", 14)]
    [InlineData("S40Black", "4", 18)]
    [InlineData("S40Black", "9", 17)]
    [InlineData("S40Black", "+-", 32)]
    public void DigitFontsHoldTheDigitsInRisingOrder(string font, string chuoi, int rong)
    {
        var (bochu, _) = TaoBoChu();
        // Names other than "S15Black" get the 40-pixel font.
        var r = font == "S15Black" ? bochu.BKTTahomaS15Black() : bochu.BKTTahomaS40Black();
        var anh = r.XuatAnhKyTu(chuoi, 0, 0, 0, 0, 0, 0, new Rect(0f, 0f, 0f, 0f), Color.clear, Color.white);
        Assert.Equal(rong, anh.width);
    }

    /// <summary>
    /// The widths are sums of advances: "1 2" is 5 + 7 = 12 with nothing for the space, and "12/40"
    /// is 5 + 7 + 5 + 7 + 7 = 31.
    /// </summary>
    [Theory]
    [InlineData("12/40", 31)]  // "/" advances 5 in the small digit font
    [InlineData("1 2", 12)]    // a space has no glyph there: skipped, no wrap
    public void SmallDigitFontWidths(string chuoi, int rong)
    {
        var (bochu, _) = TaoBoChu();
        var r = bochu.BKTTahomaS15Black();
        var anh = r.XuatAnhKyTu(chuoi, 0, 0, 0, 0, 0, 0, new Rect(0f, 0f, 0f, 0f), Color.clear, Color.white);
        Assert.Equal((rong, 15), (anh.width, anh.height));
        Assert.False(r.baotran);
    }
}
