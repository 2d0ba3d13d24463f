using System.Text;
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class MChuoiKyTuAnhTests
{
    // A tiny font: every glyph picture is as wide as its advance and filled with its own colour, so a
    // rendered row reads as text. Letter gap 1, no line gap unless a case says otherwise.
    private static readonly Color32 Do = new(255, 0, 0, 255), XanhLa = new(0, 255, 0, 255), XanhDuong = new(0, 0, 255, 255),
        Vang = new(255, 255, 0, 255), Tim = new(255, 0, 255, 255), Cam = new(255, 128, 0, 255), Den = new(0, 0, 0, 255),
        Trong = new(0, 0, 0, 0), Xam = new(128, 128, 128, 255), XanhNgoc = new(0, 255, 255, 255);

    private static readonly Color Nen = Color.FromBytes(128, 128, 128, 255);

    private static MChuoiKyTuAnh Font(int cao = 1, int cmax = 80, int dmax = 30)
    {
        var kytu = new[] { "A", "B", "C", "D", " ", "|", ".", "E" };
        var rong = new[] { 6, 5, 6, 6, 3, 1, 1, 3 };
        var mau = new[] { Do, XanhLa, XanhDuong, Vang, Trong, Trong, Tim };
        var anh = new Texture?[kytu.Length];
        for (int k = 0; k < mau.Length; k++) anh[k] = KitHost.Anh(rong[k], cao, mau[k]);
        // "E": a black outline pixel, a coloured pixel and a transparent one.
        var e = new Texture(3, cao);
        for (int y = 0; y < cao; y++) { e.SetPixel32(0, y, Den); e.SetPixel32(1, y, Cam); e.SetPixel32(2, y, Trong); }
        anh[7] = e;
        return new MChuoiKyTuAnh(anh, rong, kytu, anh[6], 1, cmax, dmax);
    }

    // Any clear pixel reads as transparent: those beside a glyph carry its colour for smooth scaling.
    private static char Ky(Color32 p) =>
        p == Do ? 'A' : p == XanhLa ? 'B' : p == XanhDuong ? 'C' : p == Vang ? 'D' : p == Tim ? 'o' : p.a == 0 ? 't'
        : p == Xam ? '.' : p == Den ? 'k' : p == Cam ? 'e' : p == XanhNgoc ? 'c' : '?';

    /// <summary>The picture's rows from the top, joined by "/".</summary>
    private static string Doc(Texture t)
    {
        var sb = new StringBuilder();
        for (int y = t.height - 1; y >= 0; y--)
        {
            for (int x = 0; x < t.width; x++) sb.Append(Ky(t.GetPixel32(x, y)));
            if (y > 0) sb.Append('/');
        }
        return sb.ToString();
    }

    private static Texture Xuat(MChuoiKyTuAnh f, string chuoi, int rong, int dai, int dancachdong = 0, int canle = 0, int candong = 0) =>
        f.XuatAnhKyTu(chuoi, rong, dai, 1, dancachdong, canle, candong, new Rect(0f, 0f, 0f, 0f), Nen, Color.white);

    [Theory]
    // a word that fits joins the line, even when the line then runs one column past the frame
    [InlineData("AB CD", 30, 1, 0, 0, 0, "AAAAAA.BBBBB.ttt.CCCCCC.DDDDDD", false)]
    // no room to wrap: the line ends with three dots, the rest is dropped
    [InlineData("AB CD", 25, 1, 0, 0, 0, "AAAAAA.BBBBB.o.o.o.......", true)]
    // room for a second line: the wrapping space is neither drawn nor counted
    [InlineData("AB CD", 25, 2, 0, 0, 0, "AAAAAA.BBBBB............./CCCCCC.DDDDDD............", false)]
    [InlineData("A|B", 0, 2, 0, 0, 0, "AAAAAA./BBBBB..", false)]
    [InlineData("A|B", 20, 1, 0, 0, 0, "AAAAAA.o.o.o........", true)]
    // a fitted frame: widest line, and |line gap| + lines × (height + gap)
    [InlineData("AB", 0, 0, 0, 0, 0, "AAAAAA.BBBBB.", false)]
    [InlineData("A|B", 0, 0, 1, 0, 0, "......./......./AAAAAA./......./BBBBB..", false)]
    [InlineData("AxB", 0, 0, 0, 0, 0, "AAAAAA.BBBBB.", false)]
    // horizontal alignment: 3 right, 2 centre, anything else left
    [InlineData("B", 10, 1, 0, 3, 0, "....BBBBB.", false)]
    [InlineData("B", 10, 1, 0, 2, 0, "..BBBBB...", false)]
    [InlineData("B", 10, 1, 0, 7, 0, "BBBBB.....", false)]
    // vertical alignment: 1 top, 2 middle (rounded toward zero), anything else bottom
    [InlineData("B", 6, 5, 0, 0, 1, "BBBBB./....../....../....../......", false)]
    [InlineData("B", 6, 4, 0, 0, 2, "....../....../BBBBB./......", false)]
    [InlineData("B", 6, 3, 0, 0, 0, "....../....../BBBBB.", false)]
    // the space that wrapped does not shift a right- or centre-aligned line
    [InlineData("A B", 8, 2, 0, 3, 0, ".AAAAAA./..BBBBB.", false)]
    [InlineData("A B", 8, 2, 0, 2, 0, "AAAAAA../.BBBBB..", false)]
    // a leading space is not drawn but its advance counts in the width
    [InlineData(" A", 0, 0, 0, 0, 0, "AAAAAA.....", false)]
    // a space before another space or at the end still takes the fit test, with a word width of 0
    [InlineData("A ", 10, 1, 0, 0, 0, "AAAAAA.ttt", false)]
    [InlineData("A ", 9, 1, 0, 0, 0, "AAAAAA.o.", true)]
    [InlineData("A  B", 30, 1, 0, 0, 0, "AAAAAA.ttt.ttt.BBBBB..........", false)]
    public void LayoutRules(string chuoi, int rong, int dai, int dancachdong, int canle, int candong, string mongdoi, bool tran)
    {
        var f = Font();
        var anh = Xuat(f, chuoi, rong, dai, dancachdong, canle, candong);
        Assert.Equal(mongdoi, Doc(anh));
        Assert.Equal(tran, f.baotran);
        Assert.Same(anh, f.bonenvunganh);
    }

    [Fact]
    public void WorkedExampleWithFifteenPixelGlyphs()
    {
        var f = Font(cao: 15);
        var mot = Xuat(f, "AB CD", 25, 15);
        Assert.True(f.baotran);
        var hang = Doc(mot).Split('/');
        Assert.All(hang, h => Assert.Equal("AAAAAA.BBBBB.o.o.o.......", h));

        var hai = Xuat(f, "AB CD", 25, 30);
        Assert.False(f.baotran);
        // Row 0 is the bottom: the first line lies in rows 15..29, the second in rows 0..14.
        Assert.Equal('A', Ky(hai.GetPixel32(0, 15)));
        Assert.Equal('A', Ky(hai.GetPixel32(0, 29)));
        Assert.Equal('C', Ky(hai.GetPixel32(0, 14)));
        Assert.Equal('D', Ky(hai.GetPixel32(7, 0)));
    }

    [Theory]
    // a line never takes more entries than the grid has columns: the dots replace the last glyphs
    [InlineData("ABABAB", 40, 1, "AAAAAA.BBBBB.o.o.o......................", true)]
    [InlineData("ABABA", 40, 1, "AAAAAA.BBBBB.AAAAAA.BBBBB.AAAAAA........", false)]
    // never more lines than the grid has: the last line of the grid ends with the dots
    [InlineData("A|B|C", 20, 3, "..................../AAAAAA............../BBBBB.o.o.o.........", true)]
    public void TextLargerThanTheGridIsCutWithTheDots(string chuoi, int rong, int dai, string mongdoi, bool tran)
    {
        var f = Font(cmax: 5, dmax: 2);
        Assert.Equal(mongdoi, Doc(Xuat(f, chuoi, rong, dai)));
        Assert.Equal(tran, f.baotran);
    }

    [Fact]
    public void VeryLongTextStaysWithinTheGrid()
    {
        var f = Font(cao: 2);
        var dai = string.Concat(Enumerable.Repeat("A B|", 2000));
        var anh = Xuat(f, dai, 0, 0);
        Assert.True(f.baotran);
        Assert.Equal((640, 480), (anh.width, anh.height)); // an overflowing fitted frame keeps the layout size

        var motdong = Xuat(f, new string('A', 500), 0, 0);
        Assert.True(f.baotran);
        Assert.Equal('o', Ky(motdong.GetPixel32(77 * 7, 0)));
    }

    [Theory]
    [InlineData("", 0f, 0f, 1)]
    [InlineData("xyz", 0f, 0f, 1)]
    [InlineData("", 2f, 3f, 5)]
    public void EmptyTextWithAFittedWidthGivesAnEmptyPicture(string chuoi, float trai, float phai, int rong)
    {
        var f = Font();
        var anh = f.XuatAnhKyTu(chuoi, 0, 0, 1, 0, 0, 0, new Rect(trai, 0f, phai, 0f), Nen, Color.white);
        Assert.Equal((rong, 1), (anh.width, anh.height));
        Assert.DoesNotContain(anh.Pixels.ToArray(), p => p != Xam);
        Assert.False(f.baotran);
    }

    [Fact]
    public void MarginsSurroundTheFrame()
    {
        var f = Font();
        // x left, width right, y bottom, height top
        var anh = f.XuatAnhKyTu("B", 0, 0, 1, 0, 0, 0, new Rect(2f, 1f, 1f, 2f), Nen, Color.white);
        Assert.Equal("........./........./..BBBBB../.........", Doc(anh));
    }

    [Fact]
    public void TextColourReplacesColouredPixelsAndKeepsOutlineAndTransparency()
    {
        var f = Font();
        Assert.Equal("ket.", Doc(Xuat(f, "E", 0, 0)));
        var nhuom = f.XuatAnhKyTu("E", 0, 0, 1, 0, 0, 0, new Rect(0f, 0f, 0f, 0f), Nen, Color.FromBytes(0, 255, 255, 255));
        Assert.Equal("kct.", Doc(nhuom));
    }

    [Fact]
    public void TextsDrawCrispAndTheirClearPixelsBesideGlyphsCanTakeTheirColour()
    {
        var anh = Xuat(Font(), "A B", 0, 0);
        Assert.True(anh.BleedForSmoothDrawing());
        // "AAAAAA.ttt.BBBBB": the space's first and last pixels lie beside the gaps (background grey).
        Assert.Equal(new Color32(128, 128, 128, 0), anh.GetPixel32(7, 0));
        Assert.Equal(Trong, anh.GetPixel32(8, 0));
        Assert.True(anh.crisp);
        Assert.False(anh.DrawsSmoothly(anh.width * 2f, anh.height * 2f, new Rect(0f, 0f, 1f, 1f)));
    }

    [Fact]
    public void RenderingIntoASlotReleasesTheOldPictureAndSkipsRepeats()
    {
        var f = Font();
        var cho = new Texture(1, 1);
        var o = cho;
        var rong = new Rect(0f, 0f, 0f, 0f);

        var mot = f.XuatAnhKyTuVao(ref o, "AB", 0, 0, 1, 0, 0, 0, rong, Nen, Color.white);
        Assert.Same(mot, o);
        Assert.True(cho.Released);

        // The same text again, as an owner that asks every frame would: nothing new is made.
        Assert.Same(mot, f.XuatAnhKyTuVao(ref o, "AB", 0, 0, 1, 0, 0, 0, rong, Nen, Color.white));
        Assert.False(mot.Released);

        var hai = f.XuatAnhKyTuVao(ref o, "B", 0, 0, 1, 0, 0, 0, rong, Nen, Color.white);
        Assert.NotSame(mot, hai);
        Assert.True(mot.Released);
        Assert.Same(hai, o);

        // A render for something else in between means the slot's picture is no longer the last one.
        var khac = Xuat(f, "A", 0, 0);
        var ba = f.XuatAnhKyTuVao(ref o, "B", 0, 0, 1, 0, 0, 0, rong, Nen, Color.white);
        Assert.NotSame(hai, ba);
        Assert.True(hai.Released);
        Assert.False(khac.Released);

        // A loaded picture standing in the slot (the empty dot, say) is never released.
        var napsan = new Texture(1, 1, new Color32[1], "HinhAnh/TacVu/DiemRong");
        var o2 = napsan;
        f.XuatAnhKyTuVao(ref o2, "A", 0, 0, 1, 0, 0, 0, rong, Nen, Color.white);
        Assert.False(napsan.Released);
    }
}
