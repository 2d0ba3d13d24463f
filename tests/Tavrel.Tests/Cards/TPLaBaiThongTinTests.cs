/*
 * Checks the texts a card shows to the player: the quick line with its state, the full detail
 * text, and the static helpers that pick a language, count tributes and translate attributes and
 * races. The detail text is put together from the card's values, its category and the controller's
 * language, with '|' between the fields. Expected texts are written out in full where order
 * matters, and matched by start, end or part where only one field is of interest.
 */
namespace Tavrel.Game.Tests;

public class TPLaBaiThongTinTests
{
    [Theory]
    [InlineData("english", "Experience: 120|Status: New 60%|Protection covers: Yes|Values: 14.6$ (221)")]
    [InlineData("vietnam", "Kinh nghiệm: 120|Tình trạng: Mới 60%|Bọc bảo vệ: Có|Giá trị: 14.6$ (221)")]
    public void QuickTextShowsStateAndPrice(string ngonngu, string cho)
    {
        // Experience 120 raises the value from 209 to 221, and wear 40 leaves 60% new. The price
        // is (221 + 12 + 10 for the sleeve) × 0.6 = 145.8, shown as 14.6.
        var la = new KhungThuLaBai(ngonngu).Tao(0, 120, 40, true);
        Assert.Equal(cho, la.LayThongTinNhanh());
    }

    [Fact]
    public void MonsterDetailListsItsCodesInBothLanguages()
    {
        var k = new KhungThuLaBai();
        var la = k.Tao(3); // Shadow Wizard, 7 stars, 2500/2100, ranged, flying
        // Only the name is put in upper case; the fields after it keep their spelling.
        string ten = TPLaBai.LayPhanNgonNgu(la.LayTenBai(), true).ToUpperInvariant();
        Assert.Equal(ten + "|Category: Monster|Properties: Shadow|Race: Wizard|Stars: 7|Attack: 2500|Defence: 2100"
            + "|Remote attack: Yes|Movement skills: Fly|Maximum number: 3"
            + "|Note: Need sacrifice 2 monster to summon. In a turn is not allowed summoned to sacrifice and then summoned again.",
            la.LayThongTinChiTiet());

        // The same card object must answer in the new language, so the detail text has to be built
        // on each call and not stored with the card.
        k.trochoi.ngonngu = "vietnam";
        Assert.StartsWith("PHÁP SƯ ĐÊM ORVANE|Thể loại: Quái vật|Thuộc tính: Bóng tối|Chủng tộc: Phù thủy|Số sao: 7|Tấn công: 2500"
            + "|Phòng thủ: 2100|Tấn công xa: Có|Kỹ năng di chuyển: Không hành|Sử dụng tối đa: 3|Chú ý: Cần hiến tế 2 quái vật",
            la.LayThongTinChiTiet());
    }

    /// <summary>
    /// One tribute more at 5, 7 and 9 stars, and no further step after that: 12 stars still ask for
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    [InlineData(12, 3)]
    public void TributesGrowWithStars(int sao, int hiente) => Assert.Equal(hiente, TPLaBai.SoHienTe(sao));

    [Fact]
    public void DetailTextsByCategory()
    {
        // Card 59 has 12 stars, which SoHienTe alone would turn into 3 tributes, so the category
        // has to be looked at before the stars.
        var k = new KhungThuLaBai();
        // A fusion monster carries the fusion note whatever its stars.
        Assert.EndsWith("|Note: Only summoned by combining.", k.Tao(59).LayThongTinChiTiet());
        // A 4-star monster needs no tribute: no note.
        Assert.DoesNotContain("|Note", k.Tao(0).LayThongTinChiTiet());

        var phep = k.Tao(166);
        string tenphep = TPLaBai.LayPhanNgonNgu(phep.LayTenBai(), true).ToUpperInvariant();
        // Spells skip the attribute, race, star and battle fields, and their rule text comes last,
        // after the usage limit.
        Assert.Equal(tenphep + "|Category: Magic|Maximum number: 3|" + TPLaBai.LayPhanNgonNgu(phep.thongtin, true),
            phep.LayThongTinChiTiet());
        Assert.Contains("|Category: Trap|", k.Tao(70).LayThongTinChiTiet());
        Assert.Contains("|Category: Special monster|", k.Tao(80).LayThongTinChiTiet());

        // The placeholder gets one fixed sentence instead of fields, since its values are only
        // fillers such as "null" and 0.
        Assert.Equal("Card secret, can not determine the details of this card!", k.Tao(-1).LayThongTinChiTiet());
    }

    [Theory]
    [InlineData("Ember;Than Hồng", true, "Ember")]
    [InlineData("Ember;Than Hồng", false, "Than Hồng")]
    [InlineData("A;B;C", false, "B;C")]          // split at the first ";" only
    [InlineData("No separator", true, "No separator")]
    [InlineData("No separator", false, "No separator")]
    [InlineData("", false, "")]
    public void BilingualTextSplitsAtTheFirstSeparator(string songngu, bool anh, string cho) =>
        Assert.Equal(cho, TPLaBai.LayPhanNgonNgu(songngu, anh));

    [Fact]
    public void CardWithoutSeparatorShowsItsWholeTextInBothLanguages()
    {
        var k = new KhungThuLaBai("vietnam");
        // The table holds only texts with a separator, so a card without one has to be built
        // directly. Both the name and the rule text must come out whole, although Vietnamese asks
        // for the second half.
        var la = k.TaoRieng(ten: "Lonely Name", theloai: "PT", thongtin: "Only one language");
        Assert.Equal("LONELY NAME|Thể loại: Phép thuật|Sử dụng tối đa: 3|Only one language", la.LayThongTinChiTiet());
    }

    /// <summary>
    /// An unknown attribute such as "null" falls back to the word for Fire, so the result cannot be
    /// used to tell whether the attribute was known.
    /// </summary>
    [Theory]
    [InlineData("Forest", "Mộc")]
    [InlineData("Divine", "Bất diệt")]
    [InlineData("Fire", "Hỏa")]
    [InlineData("null", "Hỏa")]
    public void AttributesTranslate(string en, string vn) => Assert.Equal(vn, TPLaBai.ThuocTinhTiengViet(en));

    [Theory]
    [InlineData("Bird", "Chim chóc")]
    [InlineData("Insect", "Côn trùng")]
    [InlineData("Wizard", "Phù thủy")]
    public void RacesTranslate(string en, string vn) => Assert.Equal(vn, TPLaBai.ChungTocTiengViet(en));
}
