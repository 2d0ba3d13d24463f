/*
 * Checks the static card texts for ids 0 to 170 without building a card or a controller.
 * DuLieuLaBai gives each name and rule text by id as one bilingual string, and Tach cuts it where
 * a check needs the two languages apart. The tests share no state, so their order does not matter.
 * They compare the texts with the card table, with one another, with the glyph set of the font and
 * with a recipe table written out in the last test.
 */
using System.Text;

namespace Tavrel.Game.Tests;

public class DuLieuLaBaiTests
{
    private static IEnumerable<int> MoiMa => Enumerable.Range(0, 171);

    /// <summary>Both halves of a bilingual text; exactly one ";" separates them.</summary>
    private static (string anh, string viet) Tach(string songngu)
    {
        // A text without a separator gives one part and a text with two gives three, so both fail
        // here instead of losing words silently.
        var phan = songngu.Split(';');
        Assert.True(phan.Length == 2, $"\"{songngu}\" needs exactly one ';'");
        return (phan[0], phan[1]);
    }

    [Fact]
    public void EveryCardHasANameAndExactlyTheMarkedCardsHaveAText()
    {
        Assert.Equal(171, DuLieuLaBai.SoLaBai);
        foreach (int ma in MoiMa)
        {
            var (anh, viet) = Tach(DuLieuLaBai.LayTen(ma));
            Assert.False(string.IsNullOrWhiteSpace(anh), $"card {ma}: English name");
            Assert.False(string.IsNullOrWhiteSpace(viet), $"card {ma}: Vietnamese name");
            // The detail text joins its fields with '|' and starts with the name, so a '|' inside
            // a name would read as an extra field.
            Assert.DoesNotContain('|', anh + viet);

            string thongtin = DuLieuLaBai.LayThongTin(ma);
            // The table's flag and the text must agree both ways: a flagged card without text
            // fails, and so does a text on an unflagged card.
            Assert.True(BangLaBai.Lay(ma)!.Value.cothongtin == (thongtin.Length > 0), $"card {ma}: text presence");
            if (thongtin.Length == 0) continue;
            var (ta, tv) = Tach(thongtin);
            Assert.False(string.IsNullOrWhiteSpace(ta), $"card {ma}: English text");
            Assert.False(string.IsNullOrWhiteSpace(tv), $"card {ma}: Vietnamese text");
            // A '|' dropped or added in only one language shows up as unequal counts.
            Assert.Equal(ta.Count(c => c == '|'), tv.Count(c => c == '|'));
        }
        Assert.Equal("null;null", DuLieuLaBai.LayTen(-1));
        Assert.Equal("", DuLieuLaBai.LayThongTin(-1));
    }

    [Fact]
    public void NamesAreDistinctInEachLanguage()
    {
        var ten = MoiMa.Select(m => Tach(DuLieuLaBai.LayTen(m))).ToList();
        Assert.Equal(171, ten.Select(t => t.anh).Distinct().Count());
        Assert.Equal(171, ten.Select(t => t.viet).Distinct().Count());
    }

    [Fact]
    public void TextsAreNormalisedAndDrawableByTheBitmapFont()
    {
        var kytu = TPBoChu.KyTuChung.ToHashSet();
        foreach (int ma in MoiMa)
        {
            string ten = DuLieuLaBai.LayTen(ma);
            string thongtin = DuLieuLaBai.LayThongTin(ma);
            // The detail text prints names in upper case, and those letters are separate
            // characters that need glyphs of their own.
            foreach (string s in new[] { ten, thongtin, ten.ToUpperInvariant() })
            {
                Assert.True(s.IsNormalized(NormalizationForm.FormC), $"card {ma} is not in NFC");
                // The lookup goes char by char, so a letter stored as base plus combining mark
                // would be looked up as two characters; hence the NFC check first.
                var thieu = s.Where(c => !kytu.Contains(c.ToString())).Distinct().ToList();
                Assert.True(thieu.Count == 0, $"card {ma} uses characters the font lacks: {string.Join(" ", thieu)}");
            }
        }
    }

    [Fact]
    public void FusionMaterialsNameTheirRecipe()
    {
        // result -> materials; each material's text and the result's text name every card of the recipe
        var congthuc = new Dictionary<int, int[]>
        {
            [52] = [15, 97], [53] = [39, 101], [54] = [8, 50], [55] = [11, 44],
            [56] = [38, 111], [57] = [10, 24], [58] = [86, 87, 88], [59] = [13],
        };
        string Anh(int ma, Func<int, string> lay) => Tach(lay(ma)).anh;
        string Viet(int ma, Func<int, string> lay) => Tach(lay(ma)).viet;
        foreach (var (ketqua, nguyenlieu) in congthuc)
        {
            // For 52 the loop visits 15, 97 and 52. Each text must name both 15 and 97, a
            // material's own name included.
            foreach (int la in nguyenlieu.Append(ketqua))
            {
                string ta = Anh(la, DuLieuLaBai.LayThongTin), tv = Viet(la, DuLieuLaBai.LayThongTin);
                foreach (int nl in nguyenlieu)
                {
                    Assert.Contains(Anh(nl, DuLieuLaBai.LayTen), ta);
                    Assert.Contains(Viet(nl, DuLieuLaBai.LayTen), tv);
                }
                // The result's own text need not repeat the result's name; only the materials have
                // to point to it.
                if (la != ketqua)
                {
                    Assert.Contains(Anh(ketqua, DuLieuLaBai.LayTen), ta);
                    Assert.Contains(Viet(ketqua, DuLieuLaBai.LayTen), tv);
                }
            }
        }
    }
}
