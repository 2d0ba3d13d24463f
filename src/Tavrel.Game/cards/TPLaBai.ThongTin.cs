/*
 * Builds the card's panel texts from its fields, in the language that trochoi.ngonngu holds at the
 * moment of the call. Fixed labels are English and Vietnamese pairs passed through Chon, while the
 * name and description are bilingual strings cut by LayPhanNgonNgu. LayThongTinSoBo gives
 * experience, condition and sleeve, and LayThongTinNhanh adds the price to it. LayThongTinChiTiet
 * lays out the full text by theloai and falls back to the secret-card text for other kinds.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The card's texts for the panels; "|" breaks a line for the text renderer.</summary>
public sealed partial class TPLaBai
{
    private bool TiengAnh => GiaoThuc.LaTiengAnh(trochoi.ngonngu);

    /// <summary>
    /// Both strings are built before the choice is made, so the arguments must have no side
    /// effects.
    /// </summary>
    private string Chon(string tienganh, string tiengviet) => TiengAnh ? tienganh : tiengviet;

    /// <summary>
    /// One language's half of a bilingual text "English;Vietnamese". A text without ";" is shown whole
    /// in both languages rather than failing.
    /// </summary>
    public static string LayPhanNgonNgu(string songngu, bool tienganh)
    {
        // The first ';' is the cut, so "A;B;C" gives "A" in English and "B;C" in Vietnamese.
        int cham = songngu.IndexOf(';');
        if (cham < 0) return songngu;
        return tienganh ? songngu[..cham] : songngu[(cham + 1)..];
    }

    /// <summary>The half of a bilingual text for the language value <paramref name="ngonngu"/>.</summary>
    public static string LayPhanNgonNgu(string songngu, string ngonngu) => LayPhanNgonNgu(songngu, GiaoThuc.LaTiengAnh(ngonngu));

    /// <summary>A card's name in one language, upper-cased.</summary>
    public static string LayTenLaBai(string tengoc, string ngonngu) => LayPhanNgonNgu(tengoc, ngonngu).ToUpperInvariant();

    /// <summary>
    /// Condition is wear turned round: slsudung 30 reads "New 70%". It stays within 0 and 100
    /// because CapNhatSoLanSuDung keeps wear in that range.
    /// </summary>
    public string LayThongTinSoBo()
    {
        string cobao = bocbaove ? Chon("Yes", "Có") : Chon("No", "Không");
        return Chon("Experience: ", "Kinh nghiệm: ") + GameMath.Whole(kinhnghiem)
            + Chon("|Status: ", "|Tình trạng: ")
            + Chon("New ", "Mới ") + GameMath.Whole(100 - slsudung) + "%"
            + Chon("|Protection covers: ", "|Bọc bảo vệ: ") + cobao;
    }

    /// <summary>
    /// The dollar amount is the sale price from LayGiaTien, with wear and sleeve counted; the
    /// bracket holds giatrigoc, which ignores both.
    /// </summary>
    public string LayThongTinNhanh() =>
        LayThongTinSoBo() + Chon("|Values: ", "|Giá trị: ") + GameMath.Format(LayGiaTien()) + "$ ("
        + GameMath.Whole(giatrigoc) + ")";

    public string LayThongTinBiAn() => Chon("Card secret, can not determine the details of this card!",
        "Lá bài bí mật, không thể xác định được các thông tin chi tiết của lá bài này!");

    /// <summary>Tributes a summon asks for, by stars.</summary>
    public static int SoHienTe(int sao) => sao < 5 ? 0 : sao < 7 ? 1 : sao < 9 ? 2 : 3;

    public string LayThongTinChiTiet()
    {
        bool anh = TiengAnh;
        string phanten = LayPhanNgonNgu(ten, anh).ToUpperInvariant();
        // An empty description adds nothing, since a lone "|" would leave a blank line.
        string phanthongtin = thongtin.Length == 0 ? "" : "|" + LayPhanNgonNgu(thongtin, anh);
        string toida = Chon("|Maximum number: ", "|Sử dụng tối đa: ") + GameMath.Whole(sudungtoida);

        switch (theloai)
        {
            case "QV":
            case "DB":
            case "KH":
                // A "KH" card gets the combining note whatever its stars; the other two kinds get
                // the tribute note from 5 stars up, so 7 stars asks for 2.
                int hiente = SoHienTe(sosao);
                string chuy = "";
                if (theloai == "KH")
                    chuy = Chon("|Note: Only summoned by combining.", "|Chú ý: Chỉ triệu hồi bằng cách dung hợp.");
                else if (hiente >= 1)
                    chuy = Chon(
                        "|Note: Need sacrifice " + hiente
                        + " monster to summon. In a turn is not allowed summoned to sacrifice and then summoned again.",
                        "|Chú ý: Cần hiến tế " + hiente
                        + " quái vật để triệu hồi. Trong một lượt không được phép triệu hồi để hiến tế và sau đó lại triệu hồi lần nữa.");
                // Attack and defence are the printed values, without the duel modifiers gscong and
                // gsthu. Attribute and race codes are English words, so just the Vietnamese text
                // needs a translation.
                return phanten
                    + Chon("|Category: ", "|Thể loại: ") + TenTheLoai()
                    + Chon("|Properties: ", "|Thuộc tính: ") + (anh ? thuoctinh : ThuocTinhTiengViet(thuoctinh))
                    + Chon("|Race: ", "|Chủng tộc: ") + (anh ? chungtoc : ChungTocTiengViet(chungtoc))
                    + Chon("|Stars: ", "|Số sao: ") + GameMath.Whole(sosao)
                    + Chon("|Attack: ", "|Tấn công: ") + GameMath.Whole(cong)
                    + Chon("|Defence: ", "|Phòng thủ: ") + GameMath.Whole(thu)
                    + Chon("|Remote attack: ", "|Tấn công xa: ") + (tancongxa ? Chon("Yes", "Có") : Chon("No", "Không"))
                    + Chon("|Movement skills: ", "|Kỹ năng di chuyển: ") + TenDiChuyen()
                    + toida + phanthongtin + chuy;
            case "PT":
            case "CB":
                return phanten + Chon("|Category: ", "|Thể loại: ") + TenTheLoai() + toida + phanthongtin;
            default:
                return LayThongTinBiAn();
        }
    }

    private string TenTheLoai() => theloai switch
    {
        "DB" => Chon("Special monster", "Quái vật đặc biệt"),
        "KH" => Chon("Synthetic monster", "Quái vật kết hợp"),
        "CB" => Chon("Trap", "Cạm bẫy"),
        "PT" => Chon("Magic", "Phép thuật"),
        _ => Chon("Monster", "Quái vật"),
    };

    /// <summary>
    /// The codes match the rows of BangDiChuyen; 1 and any unlisted value read as walking.
    /// </summary>
    private string TenDiChuyen() => kynangdichuyen switch
    {
        3 => Chon("Fly", "Không hành"),
        2 => Chon("Swim", "Thủy hành"),
        4 => Chon("Burrowed", "Địa hành"),
        _ => Chon("Walk", "Bộ hành"),
    };

    /// <summary>
    /// "Fire" has no arm of its own and reaches "Hỏa" through the default, as would an unknown
    /// code. The result is for display: ThangThuocTinh compares the English codes.
    /// </summary>
    public static string ThuocTinhTiengViet(string thuoctinh) => thuoctinh switch
    {
        "Forest" => "Mộc",
        "Wind" => "Phong",
        "Earth" => "Thạch",
        "Thunder" => "Lôi",
        "Aqua" => "Thủy",
        "Shadow" => "Bóng tối",
        "Light" => "Ánh sáng",
        "Fiend" => "Man rợ",
        "Dreams" => "Ảo tưởng",
        "Divine" => "Bất diệt",
        _ => "Hỏa",
    };

    /// <summary>
    /// "Insect" takes the default arm, "Côn trùng".
    /// </summary>
    public static string ChungTocTiengViet(string chungtoc) => chungtoc switch
    {
        "Leviathan" => "Thủy quái",
        "Mutants" => "Dị nhân",
        "Plant" => "Cây cối",
        "Machine" => "Máy móc",
        "Dragon" => "Rồng",
        "Combatant" => "Chiến binh",
        "Dinosaur" => "Khủng long",
        "Bird" => "Chim chóc",
        "Wizard" => "Phù thủy",
        _ => "Côn trùng",
    };
}
