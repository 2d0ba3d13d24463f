using System.Text;
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

/// <summary>The 15-pixel plain font's capitals that carry two marks (as in "KHỔNG LỒ").</summary>
public class ChuHoaHaiDauTests
{
    private static readonly string Goc = TroChoiThu.ThuMucTaiNguyen();

    // A capital with a circumflex or breve and a tone above it.
    private static bool HaiDau(string c)
    {
        if (c.Length != 1 || !char.IsUpper(c[0])) return false;
        var d = c.Normalize(NormalizationForm.FormD);
        bool hinh = d.Contains('\u0302') || d.Contains('\u0306');
        bool thanh = d.Any(k => k is '\u0301' or '\u0300' or '\u0309' or '\u0303');
        return hinh && thanh;
    }

    public static TheoryData<string> ChuCanXem()
    {
        var t = new TheoryData<string>();
        foreach (var c in TPBoChu.KyTuChung.Where(HaiDau)) t.Add(c);
        return t;
    }

    [Theory]
    [MemberData(nameof(ChuCanXem))]
    public void BothMarksStandApartFromTheLetterWithinTheGrid(string chu)
    {
        int so = TPBoChu.KyTuChung.ToList().IndexOf(chu) + 1;
        var anh = PngDecoder.Decode(File.ReadAllBytes(Path.Combine(Goc, DanhSachTaiNguyen.BoChuS15None.duongdan[so - 1] + ".png")));
        // Rows from the top that have ink (the texture counts rows from the bottom).
        var dong = Enumerable.Range(0, anh.height)
            .Select(y => Enumerable.Range(0, anh.width).Any(x => anh.GetPixel32(x, anh.height - 1 - y).a != 0)).ToArray();
        int dau = Array.IndexOf(dong, true);
        Assert.True(dau >= 0, chu + " has no ink");
        // The marks, then at least one clear row, then the letter: the marks never touch it.
        int trong = Array.IndexOf(dong, false, dau);
        int than = Array.IndexOf(dong, true, trong);
        Assert.True(trong > dau && than > trong, $"{chu}: its marks run into the letter");
        // The tone stands a row above the two-row mark beside it: three rows of marks at least.
        Assert.True(trong - dau >= 3, $"{chu}: its two marks are squeezed into {trong - dau} rows");
    }
}
