/*
 * Checks the card information panel: the short text in slot 3, the detail text in slot 4 inside a
 * scroll frame, the card picture, and its enlarged copy while the pointer is held. NapLaBai fills
 * texts and picture straight away, so the text tests need no frame. The input tests hook
 * CatchInput into the harness's update pass and HienThiBaiPhong into its draw pass, then send
 * presses with Cham and holds with Giu; each call runs one frame, and the renderer's calls are
 * read after it.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TPTTLaBaiTests
{
    private const string BiAnAnh = "Card secret, can not determine the details of this card!";
    private const string BiAnViet = "Lá bài bí mật, không thể xác định được các thông tin chi tiết của lá bài này!";

    [Theory]
    [InlineData("english", "Experience: 0|Status: New 100%|Protection covers: No|Values: 12$ (120)", BiAnAnh)]
    [InlineData("vietnam", "Kinh nghiệm: 0|Tình trạng: Mới 100%|Bọc bảo vệ: Không|Giá trị: 12$ (120)", BiAnViet)]
    public void FaceDownPlaceholderShowsItsPriceAndTheSecretText(string ngonngu, string nhanh, string chitiet)
    {
        var k = new KhungThuBang(ngonngu);
        // labaiup stands for no particular card, so its price is shown while its details stay
        // secret.
        k.thongtin.NapLaBai(k.trochoi.labaiup);
        Assert.Equal(nhanh, k.thongtin.chunhanh);
        Assert.Equal(chitiet, k.thongtin.chuchitiet);
        Assert.Same(k.trochoi.anhbaiup, k.thongtin.hudoilabai.LayAnhBai());
    }

    [Theory]
    [InlineData(2, "Experience: 30|Status: New 60%|Protection covers: Yes", true)]
    [InlineData(3, "Experience: 30|Status: New 60%|Protection covers: Yes|Values: ", false)]
    [InlineData(1, "Experience: 30|Status: New 60%|Protection covers: Yes|Values: ", false)]
    public void FaceDownDuelCardKeepsItsPriceAndDetailsSecret(int anhien, string nhanh, bool biAn)
    {
        var k = new KhungThuBang();
        var la = k.Tao(8, 30, 40, true);
        // Set before NapLaBai, because the texts are built when the card is loaded. Of the three
        // values tried, only 2 hides the card.
        la.CapNhatAnHien(anhien);
        k.thongtin.NapLaBai(la);
        // The exact match proves that the price line is missing altogether. For a known card only
        // the start is compared, since the price itself depends on the card table. The 40 uses
        // read as 60% new.
        if (biAn) Assert.Equal(nhanh, k.thongtin.chunhanh);
        else Assert.StartsWith(nhanh, k.thongtin.chunhanh);
        Assert.Equal(biAn ? BiAnAnh : la.LayThongTinChiTiet(), k.thongtin.chuchitiet);
        // Face down shows the card back; a card the player knows shows its face.
        var mat = biAn ? k.trochoi.anhbaiup : la.LayAnhBai();
        Assert.Same(mat, k.thongtin.hudoilabai.LayAnhBai());
    }

    [Theory]
    [InlineData("english", "CINDERMAW DRAKE|Category: Monster|", "|Fusion material: Cindermaw Drake + Hourglass")]
    [InlineData("vietnam", "RỒNG LỬA THAN HỒNG|Thể loại: Quái vật|", "|Nguyên liệu dung hợp: Rồng Lửa Than Hồng + ")]
    public void CardNameAndTextFollowTheLanguage(string ngonngu, string dau, string thongtin)
    {
        var k = new KhungThuBang(ngonngu);
        k.thongtin.NapLaBai(k.Tao(8));
        Assert.StartsWith(dau, k.thongtin.chuchitiet);
        Assert.Contains(thongtin, k.thongtin.chuchitiet);
        // The semicolon separates the English half from the Vietnamese one in names and texts, so
        // one left over would mean that a string was not split.
        Assert.DoesNotContain(";", k.thongtin.chuchitiet);
    }

    [Theory]
    // A spell with a text that breaks a line: five lines in English, four in Vietnamese; each line
    // takes 15 + 1 pixels, plus the line gap once and the 2-pixel margins.
    [InlineData("english", "Ab;Cd", "X|Y;Z", "AB|Category: Magic|Maximum number: 3|X|Y", 5)]
    [InlineData("vietnam", "Ab;Cd", "X|Y;Z", "CD|Thể loại: Phép thuật|Sử dụng tối đa: 3|Z", 4)]
    // Texts without ";" read the same in both languages.
    [InlineData("english", "Lone", "Plain", "LONE|Category: Magic|Maximum number: 3|Plain", 4)]
    [InlineData("vietnam", "Lone", "Plain", "LONE|Thể loại: Phép thuật|Sử dụng tối đa: 3|Plain", 4)]
    public void DetailTextIsRenderedLineByLineIntoTheScrollFrame(string ngonngu, string ten, string thongtin,
        string cho, int sodong)
    {
        var k = new KhungThuBang(ngonngu);
        var t = k.trochoi;
        // Built directly instead of through the card table, so that the name and text are chosen
        // by the test. The bar breaks lines and the semicolon parts the languages: "X|Y;Z" gives
        // two lines in English and one in Vietnamese.
        var la = new TPLaBai(t, 60, ten, "PT", "null", "null", 0, 0, 0, false, 0, 0, 0, 0, false,
            t.bophepthuat[0], 1, 3, thongtin);
        k.thongtin.NapLaBai(la);

        Assert.Equal(cho, k.thongtin.chuchitiet);
        var anh = t.anhbokytu[4];
        Assert.Equal(179 + 4, anh.width);
        // Five lines give 1 + 80 + 4 = 85 pixels, four give 69. The height follows the text, which
        // is what the scroll frame relies on.
        Assert.Equal(1 + sodong * 16 + 4, anh.height);
        Assert.Same(anh, k.thongtin.khungcuaso.anoidunggoc);
        // The short text keeps its fixed size whatever the card.
        Assert.Equal((144 + 4, 67 + 4), (t.anhbokytu[3].width, t.anhbokytu[3].height));
    }

    [Fact]
    public void TextsAreRenderedOnlyWhenTheyChange()
    {
        var k = new KhungThuBang();
        var t = k.trochoi;
        Assert.Same(t.diemrong, t.anhbokytu[3]);

        var la = k.Tao(0);
        k.thongtin.NapLaBai(la);
        var nhanh = t.anhbokytu[3];
        var chitiet = t.anhbokytu[4];
        // Scrolled away from the top on purpose, so that the reset by the next load can be seen.
        k.thongtin.khungcuaso.toadocuon = new Vector2(0f, -20f);

        // The same texts again: no new picture, but the view goes back to the top.
        k.thongtin.NapLaBai(k.Tao(0));
        // The second card is a new object with the same texts, so the comparison goes by text and
        // not by card instance.
        Assert.Same(nhanh, t.anhbokytu[3]);
        Assert.Same(chitiet, t.anhbokytu[4]);
        Assert.Equal(new Vector2(0f, 0f), k.thongtin.khungcuaso.toadocuon);

        // Another card: new pictures, the old ones released.
        k.thongtin.NapLaBai(k.Tao(1));
        // Cards 0 and 1 must differ in both texts for this to hold, as both old pictures are
        // expected to be freed.
        Assert.NotSame(nhanh, t.anhbokytu[3]);
        Assert.True(nhanh.Released);
        Assert.True(chitiet.Released);
        // It stood in the slots before the first load and is shared, so it must outlive the
        // replacement.
        Assert.False(t.diemrong.Released);
    }

    [Fact]
    public void NoCardChangesNothing()
    {
        var k = new KhungThuBang();
        k.thongtin.NapLaBai(null);
        // A null card is ignored: no text is rendered and no swap effect starts.
        Assert.Same(k.trochoi.diemrong, k.trochoi.anhbokytu[3]);
        Assert.False(k.thongtin.DangHoatDong());
    }

    [Theory]
    // Corners of the card place (6, 6, 48, 71): left and top edges inside, right and bottom outside.
    [InlineData(6, 6, true)]
    [InlineData(53, 76, true)]
    [InlineData(54, 40, false)]
    [InlineData(30, 77, false)]
    [InlineData(5, 40, false)]
    public void PressOnThePictureEnlargesIt(float x, float y, bool phong)
    {
        // The axes scale differently, 2 across and 1.5 down, so mixing them up would show in the
        // expected rectangle.
        var k = new KhungThuBang(rong: 1280, cao: 720);
        k.khunghinh = k.thongtin.CatchInput;
        k.ve = k.thongtin.HienThiBaiPhong;
        k.Cham(x, y);
        Assert.Equal(phong, k.thongtin.baophong);
        if (!phong)
        {
            Assert.Empty(k.host.Renderer.Calls);
            return;
        }
        var ve = Assert.Single(k.host.Renderer.Calls);
        // No card has been loaded, so the picture enlarged is the card back.
        Assert.Same(k.trochoi.anhbaiup, ve.texture);
        // 75 × 110 units, its corner 75 units left of the pointer at the pointer's height; scale (2, 1.5).
        Assert.Equal(new Rect((x - 75f) * 2f, y * 1.5f, 150f, 165f), ve.Bounds);
    }

    [Fact]
    public void EnlargedPictureLastsWhileHeldAndFollowsThePointer()
    {
        var k = new KhungThuBang();
        k.khunghinh = k.thongtin.CatchInput;
        k.ve = k.thongtin.HienThiBaiPhong;

        k.Cham(20, 30);
        // The pointer has left the card place, yet the picture stays; only the first press has to
        // hit it. At scale 1 the left edge is 100 - 75 = 25.
        k.Giu(100, 200);
        Assert.True(k.thongtin.baophong);
        Assert.Equal(new Rect(25f, 200f, 75f, 110f), Assert.Single(k.host.Renderer.Calls).Bounds);

        // A frame with neither press nor hold counts as letting go.
        k.KhungHinh();
        Assert.False(k.thongtin.baophong);
        Assert.Empty(k.host.Renderer.Calls);

        // Holding the button after a press elsewhere shows nothing.
        k.Cham(300, 300);
        k.Giu(20, 30);
        Assert.False(k.thongtin.baophong);
    }

    [Fact]
    public void EnlargingWorksOnlyAtInputLayerOne()
    {
        var k = new KhungThuBang();
        k.khunghinh = k.thongtin.CatchInput;
        k.ve = k.thongtin.HienThiBaiPhong;

        // Layer 1 is the page itself; a higher value means something above it, such as the message
        // board, owns the input.
        k.trochoi.chisolop = 2;
        k.Cham(20, 30);
        Assert.False(k.thongtin.baophong);

        // A board opening while the picture is held takes it away.
        k.trochoi.chisolop = 1;
        k.Cham(20, 30);
        Assert.True(k.thongtin.baophong);
        k.trochoi.chisolop = 2;
        // The layer is checked on held frames too, not just at the press.
        k.Giu(20, 30);
        Assert.False(k.thongtin.baophong);
        Assert.Empty(k.host.Renderer.Calls);
    }

    [Fact]
    public void PanelWithoutInputShowsNoEnlargedPicture()
    {
        var k = new KhungThuBang();
        k.khunghinh = k.thongtin.CatchInput;
        k.ve = k.thongtin.HienThiBaiPhong;
        k.Cham(20, 30);
        Assert.Single(k.host.Renderer.Calls);

        // A page that does not pass input (exchange, fusion, shop) never shows it, even mid-press.
        k.khunghinh = null;
        // The draw hook still runs in this frame, so the empty list shows that drawing depends on
        // CatchInput having been called.
        k.Giu(20, 30);
        Assert.Empty(k.host.Renderer.Calls);
        k.khunghinh = k.thongtin.CatchInput;
        k.Giu(20, 30);
        // Passing input again does not bring the picture back, although the pointer is still down
        // on the card; a new press is needed.
        Assert.False(k.thongtin.baophong);
    }

    [Fact]
    public void MovedPanelPlacesItsPartsAndTakesPressesThere()
    {
        var k = new KhungThuBang(rong: 1280, cao: 960);
        // Each part keeps its offset from the panel corner: the short text at (61, 6), the scroll
        // frame at (6, 84) and the card at (6, 6).
        k.thongtin.DiChuyen(new Vector2(425f, 83f));
        Assert.Equal(new Vector2(486f, 89f), k.thongtin.tdttnhanh);
        // This one is in pixels: (486, 89) times the scale of 2.
        Assert.Equal(new Vector2(972f, 178f), k.thongtin.tdhtbkt);
        Assert.Equal(new Vector2(431f, 167f), k.thongtin.khungcuaso.toadokhung);
        Assert.Equal(new Rect(431f, 89f, 48f, 71f), k.thongtin.hudoilabai.LayVungDoi());

        k.thongtin.NapLaBai(k.Tao(0));
        k.ve = k.thongtin.HienThi;
        k.KhungHinh();
        var ve = k.host.Renderer.Calls;
        Assert.Same(k.trochoi.nenthongtinbai, ve[0].texture);
        Assert.Equal(new Vector2(850f, 166f), ve[0].Bounds.position);
        var chu = Assert.Single(ve, c => ReferenceEquals(c.texture, k.trochoi.anhbokytu[3]));
        Assert.Equal(new Vector2(972f, 178f), chu.Bounds.position);
        // The scroll frame's viewport stands at (431, 167).
        Assert.Contains(ve, c => ReferenceEquals(c.texture, k.thongtin.khungcuaso.bonenvunganh)
            && c.Bounds.position == new Vector2(862f, 334f));

        k.khunghinh = k.thongtin.CatchInput;
        // The top left corner of the moved card place, so the press area has to follow DiChuyen as
        // the pictures do.
        k.Cham(431, 89);
        Assert.True(k.thongtin.baophong);
    }
}
