using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The character sets and advance widths of the game's four bitmap fonts, and the factories that pair
/// them with the controller's glyph pictures into text renderers. The glyph pictures are the
/// controller's arrays, loaded from "HinhAnh/BoChu/&lt;font&gt;/1..n": picture i + 1 is glyph i of the
/// font's character table below, so the tables are also what the picture generator draws from.
/// </summary>
public sealed class TPBoChu
{
    /// <summary>
    /// The general set: punctuation, the digits 0 and 9 down to 1, the Latin letters in keyboard order
    /// with every precomposed Vietnamese form after its vowel (acute, grave, hook above, tilde, dot
    /// below), the same 93 entries in lower case, more punctuation, and last the space.
    /// </summary>
    public static readonly IReadOnlyList<string> KyTuChung = Array.AsReadOnly(new[]
    {
        "!", "@", "#", "$", "%", "^", "&", "*", "(", ")", "_", "+", "=", "-", "0",
        "9", "8", "7", "6", "5", "4", "3", "2", "1", "Q", "W", "E", "É", "È", "Ẻ",
        "Ẽ", "Ẹ", "Ê", "Ế", "Ề", "Ể", "Ễ", "Ệ", "R", "T", "Y", "Ý", "Ỳ", "Ỷ", "Ỹ",
        "Ỵ", "U", "Ú", "Ù", "Ủ", "Ũ", "Ụ", "Ư", "Ứ", "Ừ", "Ử", "Ữ", "Ự", "I", "Í",
        "Ì", "Ỉ", "Ĩ", "Ị", "O", "Ó", "Ò", "Ỏ", "Õ", "Ọ", "Ô", "Ố", "Ồ", "Ổ", "Ỗ",
        "Ộ", "Ơ", "Ớ", "Ờ", "Ở", "Ỡ", "Ợ", "P", "A", "Á", "À", "Ả", "Ã", "Ạ", "Ă",
        "Ắ", "Ằ", "Ẳ", "Ẵ", "Ặ", "Â", "Ấ", "Ầ", "Ẩ", "Ẫ", "Ậ", "S", "D", "Đ", "F",
        "G", "H", "J", "K", "L", "Z", "X", "C", "V", "B", "N", "M", "q", "w", "e",
        "é", "è", "ẻ", "ẽ", "ẹ", "ê", "ế", "ề", "ể", "ễ", "ệ", "r", "t", "y", "ý",
        "ỳ", "ỷ", "ỹ", "ỵ", "u", "ú", "ù", "ủ", "ũ", "ụ", "ư", "ứ", "ừ", "ử", "ữ",
        "ự", "i", "í", "ì", "ỉ", "ĩ", "ị", "o", "ó", "ò", "ỏ", "õ", "ọ", "ô", "ố",
        "ồ", "ổ", "ỗ", "ộ", "ơ", "ớ", "ờ", "ở", "ỡ", "ợ", "p", "a", "á", "à", "ả",
        "ã", "ạ", "ă", "ắ", "ằ", "ẳ", "ẵ", "ặ", "â", "ấ", "ầ", "ẩ", "ẫ", "ậ", "s",
        "d", "đ", "f", "g", "h", "j", "k", "l", "z", "x", "c", "v", "b", "n", "m",
        "[", "]", "{", "}", ";", ":", "'", ",", ".", "/", "<", ">", "?", "|", " ",
    });

    /// <summary>The small digit set (counts such as 12/40).</summary>
    public static readonly IReadOnlyList<string> KyTuSoNho = Array.AsReadOnly(new[]
    {
        "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "/",
    });

    /// <summary>The large digit set (life points and their changes).</summary>
    public static readonly IReadOnlyList<string> KyTuSoLon = Array.AsReadOnly(new[]
    {
        "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "+", "-",
    });

    /// <summary>Advance widths of the general set in the 15-pixel plain font.</summary>
    public static readonly IReadOnlyList<int> RongChung15 = Array.AsReadOnly(new[]
    {
        1, 9, 7, 5, 10, 7, 7, 5, 3, 3, 6, 7, 7, 3, 5,
        5, 5, 5, 5, 5, 5, 5, 5, 3, 7, 9, 5, 5, 5, 5,
        5, 5, 5, 6, 5, 7, 5, 5, 6, 5, 5, 5, 5, 5, 5,
        5, 6, 6, 6, 6, 6, 6, 8, 8, 8, 8, 8, 8, 3, 3,
        3, 3, 3, 3, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7,
        7, 8, 8, 8, 8, 8, 8, 5, 6, 6, 6, 6, 6, 6, 6,
        6, 6, 6, 6, 6, 6, 6, 6, 7, 6, 6, 5, 6, 7, 5,
        6, 6, 4, 5, 4, 5, 5, 6, 5, 5, 6, 7, 5, 7, 5,
        5, 5, 5, 5, 5, 5, 6, 5, 6, 5, 5, 3, 3, 5, 5,
        5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 7, 7, 7, 7, 7,
        7, 1, 2, 2, 2, 4, 1, 5, 5, 5, 5, 5, 5, 5, 5,
        5, 6, 5, 5, 6, 6, 6, 6, 6, 6, 5, 5, 5, 5, 5,
        5, 5, 5, 5, 5, 5, 5, 5, 5, 6, 5, 7, 5, 5, 4,
        5, 6, 3, 5, 5, 2, 5, 1, 4, 5, 4, 5, 5, 5, 7,
        3, 3, 4, 4, 2, 1, 2, 2, 1, 3, 6, 6, 4, 1, 3,
    });

    /// <summary>Advance widths of the general set in the 20-pixel black font.</summary>
    public static readonly IReadOnlyList<int> RongChung20 = Array.AsReadOnly(new[]
    {
        5, 14, 11, 9, 15, 11, 12, 9, 7, 7, 11, 11, 11, 7, 9,
        9, 9, 9, 9, 9, 10, 9, 9, 9, 11, 14, 10, 10, 10, 10,
        10, 10, 10, 11, 11, 11, 10, 10, 11, 11, 11, 11, 11, 11, 11,
        11, 11, 11, 11, 11, 11, 11, 13, 13, 13, 13, 13, 13, 7, 7,
        7, 7, 9, 7, 11, 11, 11, 11, 11, 11, 11, 11, 11, 12, 11,
        11, 13, 13, 13, 13, 13, 13, 10, 11, 11, 11, 11, 11, 11, 11,
        11, 11, 11, 11, 11, 11, 12, 11, 12, 11, 11, 9, 11, 12, 9,
        11, 11, 8, 10, 9, 10, 11, 10, 11, 10, 11, 12, 9, 12, 9,
        9, 9, 9, 9, 9, 9, 10, 10, 10, 9, 9, 7, 8, 10, 10,
        10, 10, 10, 10, 9, 9, 9, 9, 9, 9, 11, 11, 11, 11, 11,
        11, 5, 6, 5, 6, 7, 5, 9, 9, 9, 9, 9, 9, 9, 10,
        10, 10, 9, 9, 10, 10, 10, 10, 10, 10, 9, 9, 9, 9, 9,
        9, 9, 9, 9, 9, 9, 9, 9, 9, 10, 10, 10, 9, 9, 8,
        9, 10, 8, 9, 9, 7, 9, 5, 8, 10, 8, 10, 9, 9, 13,
        7, 7, 8, 9, 6, 5, 5, 6, 5, 8, 10, 10, 9, 1, 4,
    });

    public static readonly IReadOnlyList<int> RongSoNho = Array.AsReadOnly(new[] { 7, 5, 7, 7, 7, 7, 7, 7, 7, 7, 5 });

    public static readonly IReadOnlyList<int> RongSoLon = Array.AsReadOnly(new[] { 17, 14, 16, 16, 18, 16, 18, 17, 18, 17, 21, 11 });

    public Tavrel trochoi;
    public string[] gtbkt0;
    public string[] gtbkt1;
    public string[] gtbkt2;
    public int[] rongbkt0;
    public int[] rongbkt1;
    public int[] rongbkt2;
    public int[] rongbkt3;

    public TPBoChu(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        gtbkt0 = KyTuChung.ToArray();
        gtbkt1 = KyTuSoNho.ToArray();
        gtbkt2 = KyTuSoLon.ToArray();
        rongbkt0 = RongChung15.ToArray();
        rongbkt1 = RongChung20.ToArray();
        rongbkt2 = RongSoNho.ToArray();
        rongbkt3 = RongSoLon.ToArray();
    }

    // The overflow mark of each font is the picture and the width of one of its own glyphs: "0" in
    // the digit fonts (which have no space and no "|", so they never wrap and never overflow), "."
    // in the others. Every renderer of a font shares that font's tables.

    /// <summary>15-pixel digits with "/", one line of 10.</summary>
    public MChuoiKyTuAnh BKTTahomaS15Black() =>
        new(trochoi.bkttahomas15black, rongbkt2, gtbkt1, Glyph(trochoi.bkttahomas15black, 0), 7, 10, 1);

    /// <summary>The 15-pixel general font without outline, 80 × 30.</summary>
    public MChuoiKyTuAnh BKTTahomaS15None() =>
        new(trochoi.bkttahomas15none, rongbkt0, gtbkt0, Glyph(trochoi.bkttahomas15none, 218), 1, 80, 30);

    /// <summary>The 20-pixel general font with a black outline, 50 × 2.</summary>
    public MChuoiKyTuAnh BKTTahomaS20Black() =>
        new(trochoi.bkttahomas20black, rongbkt1, gtbkt0, Glyph(trochoi.bkttahomas20black, 218), 5, 50, 2);

    /// <summary>40-pixel digits with "+" and "-", one line of 10.</summary>
    public MChuoiKyTuAnh BKTTahomaS40Black() =>
        new(trochoi.bkttahomas40black, rongbkt3, gtbkt2, Glyph(trochoi.bkttahomas40black, 0), 17, 10, 1);

    private static Texture? Glyph(Texture?[] anh, int k) => k < anh.Length ? anh[k] : null;
}
