/*
 * Builds the tables of resource paths and the lookups over them; it reads no resource itself.
 * Small helpers turn literal names and number ranges into named groups, and step builders join the
 * groups with an explicit reading order. The tables are static fields filled once, in the order
 * they are written, so a table that uses another, as the character pictures use the list of looks,
 * has to stand below it. Lookups by field name go through the groups, while the flat path
 * sequences follow each step's reading order, so the two can list the same step differently.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>One group of pictures or sounds: the controller field it fills and its paths, element by element.</summary>
public sealed record NhomTaiNguyen(string ten, IReadOnlyList<string> duongdan)
{
    /// <summary>
    /// Read from the path list on each call, so it agrees with the paths. SoLuong passes it on as
    /// an array size, and the step builders use it as the bound of the element index.
    /// </summary>
    public int soluong => duongdan.Count;
}

/// <summary>
/// One loading step: its groups and the order in which their elements are read. The order is a list of
/// (group, element) pairs so that interleaved groups (flames, caption pairs, button blocks) load exactly
/// as they are laid out.
/// </summary>
public sealed record BuocTaiNguyen(int buoc, IReadOnlyList<NhomTaiNguyen> nhom, IReadOnlyList<(int nhom, int phantu)> thutu)
{
    /// <summary>
    /// Searches this step's groups for an exact match on the field name and takes the first. A name
    /// that belongs to another step throws InvalidOperationException here, while
    /// DanhSachTaiNguyen.Nhom searches all steps and throws KeyNotFoundException.
    /// </summary>
    public NhomTaiNguyen this[string ten] => nhom.First(n => n.ten == ten);
}

/// <summary>
/// Every resource path the game loads, kept as data in one place: the loaders iterate these lists and the
/// resource test walks the same ones. Nothing here changes at run time.
/// </summary>
public static class DanhSachTaiNguyen
{
    /// <summary>The 24 character looks; look k names "HinhAnh/BanDo/NhanVat/&lt;name&gt;" and "HinhAnh/TSanChoi/DoiThu/&lt;name&gt;".</summary>
    public static readonly IReadOnlyList<string> TenNhanVat =
    [
        "Tavin", "Brask", "Celwen", "Dorrik", "Esmeray", "Falko", "Gwyra", "Hadrel", "Ilsa", "Jorvek", "Kaela", "Lorcan",
        "Mybeth", "Norrin", "Oyelle", "Pryce", "Quenna", "Rusk", "Sabeth", "Tolvar", "Ulwen", "Varrek", "Wynne", "TavinVang",
    ];

    // Dots loaded by the start sequence: masks, intro and loading backgrounds, the progress bar, blank panels.
    public const string DiemDen = "HinhAnh/TacVu/DiemDen";
    public const string DiemTrang = "HinhAnh/TacVu/DiemTrang";
    public const string DiemDo = "HinhAnh/TacVu/DiemDo";
    public const string DiemRong = "HinhAnh/TacVu/DiemRong";
    /// <summary>
    /// These paths belong to no named group, so Nhom and SoLuong don't know them. MoiHinhAnh
    /// reaches them through this list, and a new dot has to be added here as well to be part of
    /// that walk.
    /// </summary>
    public static readonly IReadOnlyList<string> DiemMau = [DiemDen, DiemTrang, DiemDo, DiemRong];

    /// <summary>The intro's 57 logo frames and its sound.</summary>
    public static readonly IReadOnlyList<string> LogoHang = Dem("HinhAnh/LogoHang/", 1, 57);
    /// <summary>
    /// Kept out of the AmThanh list, so DuongDanAm can't find it by a field name. MoiAmThanh yields
    /// it separately, ahead of the step 0 sounds.
    /// </summary>
    public const string AmGioiThieu = "AmThanh/ThaoTac/GioiThieu";

    /// <summary>Glyph pictures of the four bitmap fonts, element i from file i + 1.</summary>
    public static readonly NhomTaiNguyen BoChuS15Black = new(nameof(Tavrel.bkttahomas15black), Dem("HinhAnh/BoChu/S15Black/", 1, 11));
    /// <summary>
    /// The 225 files match the 225 entries of TPBoChu.KyTuChung one to one. For example, "." is
    /// entry 218 and so comes from file 219, and the closing space is entry 224, from file 225.
    /// Adding a character there means raising this count and the widths with it.
    /// </summary>
    public static readonly NhomTaiNguyen BoChuS15None = new(nameof(Tavrel.bkttahomas15none), Dem("HinhAnh/BoChu/S15None/", 1, 225));
    /// <summary>
    /// Uses the same character table as S15None, so the two counts have to stay equal.
    /// </summary>
    public static readonly NhomTaiNguyen BoChuS20Black = new(nameof(Tavrel.bkttahomas20black), Dem("HinhAnh/BoChu/S20Black/", 1, 225));
    /// <summary>
    /// Matches the 12 entries of TPBoChu.KyTuSoLon: the digits are files 1 to 10, "+" is file 11
    /// and "-" is file 12.
    /// </summary>
    public static readonly NhomTaiNguyen BoChuS40Black = new(nameof(Tavrel.bkttahomas40black), Dem("HinhAnh/BoChu/S40Black/", 1, 12));
    /// <summary>
    /// Has to stay below the four fonts: static fields are filled from top to bottom, and above
    /// them this list would capture nulls. Its order is also the order in which MoiNhom and
    /// MoiHinhAnh go through the fonts.
    /// </summary>
    public static readonly IReadOnlyList<NhomTaiNguyen> BoChu = [BoChuS15Black, BoChuS15None, BoChuS20Black, BoChuS40Black];

    /// <summary>Loading step 0: sounds, one clip per entry, in loading order.</summary>
    public static readonly IReadOnlyList<NhomTaiNguyen> AmThanh =
    [
        Mot(nameof(Tavrel.amnenbando), "AmThanh/NhacNen/BanDo"),
        Mot(nameof(Tavrel.amnensanchoi), "AmThanh/NhacNen/SanChoi"),
        Mot(nameof(Tavrel.amnentonghop), "AmThanh/NhacNen/TongHop"),
        Mot(nameof(Tavrel.amchon), "AmThanh/ThaoTac/Chon"),
        Mot(nameof(Tavrel.amsamset1), "AmThanh/ThaoTac/SamSet01"),
        Mot(nameof(Tavrel.amsamset2), "AmThanh/ThaoTac/SamSet02"),
        Mot(nameof(Tavrel.amsamset3), "AmThanh/ThaoTac/SamSet03"),
        Mot(nameof(Tavrel.amchienthang), "AmThanh/ThaoTac/ChienThang"),
        Mot(nameof(Tavrel.amthatbai), "AmThanh/ThaoTac/ThatBai"),
        Mot(nameof(Tavrel.amdichuyenbai), "AmThanh/ThaoTac/DiChuyenBai"),
        Mot(nameof(Tavrel.amdongxu), "AmThanh/ThaoTac/DongXu"),
        Mot(nameof(Tavrel.amhientenlua), "AmThanh/ThaoTac/HienTenLua"),
        Mot(nameof(Tavrel.amphahuy), "AmThanh/ThaoTac/PhaHuy"),
        Mot(nameof(Tavrel.amthongbao), "AmThanh/ThaoTac/ThongBao"),
    ];

    /// <summary>Loading steps 1..14, picture groups; element k of the list is step k + 1.</summary>
    public static readonly IReadOnlyList<BuocTaiNguyen> HinhAnh =
    [
        TheoNhom(1,
            Mot(nameof(Tavrel.mattroi), "HinhAnh/TThucDon/MatTroi"),
            Mot(nameof(Tavrel.mattrang), "HinhAnh/TThucDon/MatTrang"),
            Mot(nameof(Tavrel.nenthucdon), "HinhAnh/TThucDon/NenTrang"),
            Mot(nameof(Tavrel.maytroi), "HinhAnh/TThucDon/MayTroi"),
            Mot(nameof(Tavrel.thanhtoi), "HinhAnh/TThucDon/ThanhToi"),
            Mot(nameof(Tavrel.bautroisao), "HinhAnh/TThucDon/BauTroiSao"),
            Mot(nameof(Tavrel.nennutbt), "HinhAnh/TThucDon/NenNutBT"),
            Mot(nameof(Tavrel.nennutkh), "HinhAnh/TThucDon/NenNutKH"),
            Mot(nameof(Tavrel.maysanchoi), "HinhAnh/AnhNen/SuongKhoi"),
            Mot(nameof(Tavrel.nencacbang), "HinhAnh/AnhNen/BangHienThi"),
            Mot(nameof(Tavrel.nenthongtinbai), "HinhAnh/AnhNen/ThongTinBai"),
            Mot(nameof(Tavrel.nentincanhan), "HinhAnh/AnhNen/ThongTinCaNhan"),
            Mot(nameof(Tavrel.nenbaidung), "HinhAnh/AnhNen/BaiTrongBo"),
            Mot(nameof(Tavrel.nenbaivali), "HinhAnh/AnhNen/BaiTrongVali"),
            Mot(nameof(Tavrel.nenbanchoi), "HinhAnh/AnhNen/BanChoi"),
            Mot(nameof(Tavrel.nengocdoithu), "HinhAnh/AnhNen/DiemGocDoiThu"),
            Mot(nameof(Tavrel.nengocnguoichoi), "HinhAnh/AnhNen/DiemGocNguoiChoi"),
            Mot(nameof(Tavrel.btamthanh), "HinhAnh/TCaiDat/AnhAmThanh"),
            Mot(nameof(Tavrel.thanhkeoam), "HinhAnh/TCaiDat/ThanhAmThanh"),
            Mot(nameof(Tavrel.dautich), "HinhAnh/TCaiDat/DauTich"),
            Mot(nameof(Tavrel.truotkeoam), "HinhAnh/TCaiDat/ThanhTruot"),
            Mot(nameof(Tavrel.c640x480), "HinhAnh/TCaiDat/640x480"),
            Mot(nameof(Tavrel.cfull), "HinhAnh/TCaiDat/Full"),
            Mot(nameof(Tavrel.cvietnam), "HinhAnh/TCaiDat/VietNam"),
            Mot(nameof(Tavrel.cenglish), "HinhAnh/TCaiDat/English"),
            Mot(nameof(Tavrel.btavatar), "HinhAnh/TacVu/HieuUngBai/9"),
            Mot(nameof(Tavrel.thanhde), "HinhAnh/AnhNen/ThanhCuoi"),
            Mot(nameof(Tavrel.khunghoithoai), "HinhAnh/TBanHang/KhungHoiThoai"),
            Mot(nameof(Tavrel.quaybanhang), "HinhAnh/TBanHang/QuayBanHang"),
            Mot(nameof(Tavrel.baitrongkhuon), "HinhAnh/AnhNen/BaiTrongKhuon"),
            Mot(nameof(Tavrel.thoigiankethop), "HinhAnh/AnhNen/ThoiGianKetHop")),
        TheoNhom(2,
            Ten(nameof(Tavrel.nutbangthongbao), "HinhAnh/NutChon/", "DuocENBT", "DuocENKH", "HuyENBT", "HuyENKH", "DuocVNBT", "DuocVNKH", "HuyVNBT", "HuyVNKH"),
            Ten(nameof(Tavrel.bonutchuyen), "HinhAnh/NutChon/", "ChuyenTruocBT", "ChuyenTruocKH", "ChuyenSauBT", "ChuyenSauKH"),
            Ten(nameof(Tavrel.bochubao), "HinhAnh/TSanChoi/ChuBao/", "BanThangEN", "BanThuaEN", "LuotCuaBanEN", "LuotCuaMayEN",
                "BanThangVN", "BanThuaVN", "LuotCuaBanVN", "LuotCuaMayVN")),
        TheoNhom(3,
            Ten(nameof(Tavrel.bohangvali), "HinhAnh/TBanHang/", "HopBaiBT", "HopBaiKH", "ValiBaiBT", "ValiBaiKH", "HopNganNamBT", "HopNganNamKH"),
            Ten(nameof(Tavrel.chuquayhang), "HinhAnh/TBanHang/", "QuayHangEN", "QuayHangVN"),
            new NhomTaiNguyen(nameof(Tavrel.bonutsapxep), SapXep()),
            Ten(nameof(Tavrel.nutthoatnho), "HinhAnh/NutChon/", "SapXepThoatBT", "SapXepThoatKH")),
        TheoNhom(4,
            Ten(nameof(Tavrel.nutquamayman), "HinhAnh/NutChon/QuaMayMan", "ENBT", "ENKH", "KhoaENBT", "VNBT", "VNKH", "KhoaVNBT"),
            Ten(nameof(Tavrel.nenmoitruong), "HinhAnh/AnhNen/MoiTruong/", "Khong", "Bien", "DatHoang", "Nui", "Rung", "ThaoNguyen"),
            Ten(nameof(Tavrel.trangthongtin), "HinhAnh/TThongTin/", "Trang1EN", "Trang2EN", "Trang3EN", "Trang1VN", "Trang2VN", "Trang3VN")),
        TheoNhom(5,
            new NhomTaiNguyen(nameof(Tavrel.bobandonho), [
                .. Dem("HinhAnh/BanDo/BanDoNho/", 0, 4),
                .. Ten("", "HinhAnh/NutChon/", "BanDoBT", "BanDoKH", "XayDungBT", "XayDungKH", "CaiDatBT", "CaiDatKH", "ThongTinBT", "ThongTinKH").duongdan,
            ])),
        TheoNhom(6,
            Mot(nameof(Tavrel.anhkhnhanvat), "HinhAnh/BanDo/NhanVat/1"),
            Ten(nameof(Tavrel.bonhanvat), "HinhAnh/BanDo/NhanVat/", [.. TenNhanVat])),
        TheoNhom(7,
            Ten(nameof(Tavrel.bobtnhanvat), "HinhAnh/TSanChoi/DoiThu/", [.. TenNhanVat])),
        Buoc8(),
        TheoNhom(9,
            new NhomTaiNguyen(nameof(Tavrel.bothanhcuon), Dem("HinhAnh/ThanhCuon/", 1, 12)),
            new NhomTaiNguyen(nameof(Tavrel.anhtenlua1), Dem("HinhAnh/TSanChoi/TenLua/TenLuaDung/", 1, 12)),
            new NhomTaiNguyen(nameof(Tavrel.anhtenlua2), Dem("HinhAnh/TSanChoi/TenLua/TenLuaBay/", 1, 12)),
            new NhomTaiNguyen(nameof(Tavrel.vongthanchu), Dem("HinhAnh/AnhNen/VongThanChu/", 1, 20)),
            new NhomTaiNguyen(nameof(Tavrel.anhlinhhon), Dem("HinhAnh/TSanChoi/LinhHon/", 1, 16)),
            new NhomTaiNguyen(nameof(Tavrel.chidiembando), Dem("HinhAnh/BanDo/ChiDiem/", 1, 5)),
            new NhomTaiNguyen(nameof(Tavrel.bochopmat), Dem("HinhAnh/TBanHang/ChopMat/", 1, 4)),
            new NhomTaiNguyen(nameof(Tavrel.bonhepmieng), Dem("HinhAnh/TBanHang/NhepMieng/", 1, 4))),
        Buoc10(),
        TheoNhom(11,
            new NhomTaiNguyen(nameof(Tavrel.tilemap), Dem("HinhAnh/BanDo/TileMap/", 0, 192))),
        Buoc12(),
        TheoNhom(13,
            new NhomTaiNguyen(nameof(Tavrel.anhdongxutung), Dem("HinhAnh/TSanChoi/DongXu/", 1, 14)),
            new NhomTaiNguyen(nameof(Tavrel.anhdongxukh), Dem("HinhAnh/TSanChoi/DongXu/", 15, 16)),
            new NhomTaiNguyen(nameof(Tavrel.bonen), Dem("HinhAnh/AnhNen/TongHop/", 1, 5))),
        TheoNhom(14,
            Mot(nameof(Tavrel.anhbaiup), "HinhAnh/Labai/0"),
            new NhomTaiNguyen(nameof(Tavrel.bocambay), Dem("HinhAnh/Labai/CamBay/", 1, 15)),
            new NhomTaiNguyen(nameof(Tavrel.bodacbiet), Dem("HinhAnh/Labai/DacBiet/", 1, 26)),
            new NhomTaiNguyen(nameof(Tavrel.bokethop), Dem("HinhAnh/Labai/KetHop/", 1, 8)),
            new NhomTaiNguyen(nameof(Tavrel.hieuungbai), Dem("HinhAnh/TacVu/HieuUngBai/", 1, 8)),
            new NhomTaiNguyen(nameof(Tavrel.bophepthuat), Dem("HinhAnh/Labai/PhepThuat/", 1, 29)),
            new NhomTaiNguyen(nameof(Tavrel.boquaivat), Dem("HinhAnh/Labai/QuaiVat/", 1, 93))),
    ];

    /// <summary>Number of picture loading steps (1..14).</summary>
    public static int SoBuocHinhAnh => HinhAnh.Count;

    /// <summary>The picture step with this number (1..14).</summary>
    public static BuocTaiNguyen Buoc(int buoc) => HinhAnh[buoc - 1];

    /// <summary>Size of the picture group with this field name, for allocating the controller's arrays.</summary>
    public static int SoLuong(string ten) => Nhom(ten).soluong;

    /// <summary>The group (pictures, glyphs or a sound) that fills the controller's field <paramref name="ten"/>.</summary>
    public static NhomTaiNguyen Nhom(string ten)
    {
        // Walks the groups lazily and stops at the first match, so a field name has to be unique
        // across glyphs, sounds and pictures; a second group with the same name would never be
        // returned.
        foreach (var n in MoiNhom())
            if (n.ten == ten) return n;
        // An unknown name stops here instead of giving null or a size of zero, and SoLuong fails
        // the same way. The dots and the intro have no group, so asking for them ends here too.
        throw new KeyNotFoundException(ten);
    }

    /// <summary>Every named group: the glyphs, the sounds and the picture steps, in loading order.</summary>
    public static IEnumerable<NhomTaiNguyen> MoiNhom()
    {
        // The order is fonts, then sounds, then steps 1 to 14. Nhom depends on this sequence to
        // see all the groups, so a new table of groups has to be added here before it can be found
        // by name.
        foreach (var n in BoChu) yield return n;
        foreach (var n in AmThanh) yield return n;
        // Follows the group list of a step and not its thutu. In step 8 the four flame groups
        // therefore come out whole, one after another, although their elements are read
        // interleaved.
        foreach (var b in HinhAnh)
            foreach (var n in b.nhom) yield return n;
    }

    /// <summary>The path of the sound that fills the controller's field <paramref name="ten"/>.</summary>
    public static string DuongDanAm(string ten)
    {
        // Searches the sounds alone, so the name of a picture field throws here even though Nhom
        // would find it. Taking element 0 is enough because the sound groups are all made by Mot
        // and hold one path.
        foreach (var n in AmThanh)
            if (n.ten == ten) return n.duongdan[0];
        // Reached when no sound fills the field, so the caller gets an exception that carries the
        // name and not an empty path.
        throw new KeyNotFoundException(ten);
    }

    /// <summary>Every picture path the game loads, in loading order, start sequence and intro included.</summary>
    public static IEnumerable<string> MoiHinhAnh()
    {
        // Font by font, in file order. Glyphs, dots and logo frames come before the numbered
        // steps, and none of them is part of a BuocTaiNguyen, so each needs its own loop here.
        foreach (var f in BoChu) foreach (var p in f.duongdan) yield return p;
        foreach (var p in DiemMau) yield return p;
        foreach (var p in LogoHang) yield return p;
        // Follows thutu, so n picks the group within this step and e the path within that group.
        // In step 10 the first path is the English picture of camnhacnen and the second the
        // English one of cloaimanhinh; the Vietnamese picture of camnhacnen comes sixteenth.
        foreach (var b in HinhAnh)
            foreach (var (n, e) in b.thutu) yield return b.nhom[n].duongdan[e];
    }

    /// <summary>Every sound path the game loads, in loading order.</summary>
    public static IEnumerable<string> MoiAmThanh()
    {
        // The intro sound first, then the 14 clips of step 0, which makes 15 paths.
        yield return AmGioiThieu;
        foreach (var n in AmThanh) yield return n.duongdan[0];
    }

    // Step 8: the flame kinds load element by element across the four groups.
    private static BuocTaiNguyen Buoc8()
    {
        // Groups 0 to 3 of the step, read whole and one after another before any flame. Their
        // sizes may differ (60, 8, 8 and 10) because the loop below takes each group's own count.
        NhomTaiNguyen[] truoc =
        [
            new(nameof(Tavrel.tentrochoi), Dem("HinhAnh/TThucDon/TenTroChoi/", 1, 60)),
            new(nameof(Tavrel.chimthucdon), Dem("HinhAnh/TThucDon/ChimBayXa/", 1, 8)),
            new(nameof(Tavrel.samsetthucdon), Dem("HinhAnh/TThucDon/SamSet/", 1, 8)),
            new(nameof(Tavrel.chimsanchoi), Dem("HinhAnh/AnhNen/ChimBay/", 1, 10)),
        ];
        // Groups 4 to 7 of the step. All four have to hold exactly 10 pictures, since the
        // interleaving loop below counts to a fixed 10: a longer group would have pictures that
        // are never listed, and a shorter one would get pairs past its end.
        NhomTaiNguyen[] lua =
        [
            new(nameof(Tavrel.kieuphahuy1), Dem("HinhAnh/TSanChoi/PhaHuy/LuaDen/", 1, 10)),
            new(nameof(Tavrel.kieuphahuy2), Dem("HinhAnh/TSanChoi/PhaHuy/LuaTim/", 1, 10)),
            new(nameof(Tavrel.kieuphahuy3), Dem("HinhAnh/TSanChoi/PhaHuy/LuaVang/", 1, 10)),
            new(nameof(Tavrel.kieuphahuy4), Dem("HinhAnh/TSanChoi/PhaHuy/LuaXanh/", 1, 10)),
        ];
        var thutu = new List<(int, int)>();
        // Gives (0,0) to (0,59), then (1,0) and so on: 86 pairs in all.
        for (int n = 0; n < truoc.Length; n++)
            for (int e = 0; e < truoc[n].soluong; e++) thutu.Add((n, e));
        // The element is the outer loop, so picture 1 of all four flames comes before picture 2 of
        // any. Adding truoc.Length (4) turns the index in lua into the index in the joined list:
        // (4,0), (5,0), (6,0), (7,0), (4,1) and so on, 40 pairs.
        for (int e = 0; e < 10; e++)
            for (int n = 0; n < lua.Length; n++) thutu.Add((truoc.Length + n, e));
        // The groups have to be joined in this order, truoc before lua, or the offset of 4 in the
        // pairs would point at the wrong groups.
        return new BuocTaiNguyen(8, [.. truoc, .. lua], thutu);
    }

    // Step 10: fifteen caption pairs (English at 0, Vietnamese at 1), loaded element by element across all of them.
    private static BuocTaiNguyen Buoc10()
    {
        (string ten, string duongdan)[] cap =
        [
            (nameof(Tavrel.camnhacnen), "HinhAnh/TCaiDat/AmNhacNen"),
            (nameof(Tavrel.cloaimanhinh), "HinhAnh/TCaiDat/LoaiManHinh"),
            (nameof(Tavrel.cngonngu), "HinhAnh/TCaiDat/NgonNgu"),
            (nameof(Tavrel.cgiamhieuung), "HinhAnh/TCaiDat/GiamHieuUng"),
            (nameof(Tavrel.cdosang), "HinhAnh/TCaiDat/DoSang"),
            (nameof(Tavrel.ctocdotrochoi), "HinhAnh/TCaiDat/TocDoTroChoi"),
            (nameof(Tavrel.cco), "HinhAnh/TCaiDat/Co"),
            (nameof(Tavrel.ckhong), "HinhAnh/TCaiDat/Khong"),
            (nameof(Tavrel.cthietlapmoi), "HinhAnh/TCaiDat/ThietLapMoi"),
            (nameof(Tavrel.cdanhgia), "HinhAnh/TCaiDat/DanhGia"),
            (nameof(Tavrel.cchedodaubai), "HinhAnh/TThucDon/ThucDon/CheDoDauBai"),
            (nameof(Tavrel.cxaydungbobai), "HinhAnh/TThucDon/ThucDon/XayDungBoBai"),
            (nameof(Tavrel.ccaidat), "HinhAnh/TThucDon/ThucDon/CaiDat"),
            (nameof(Tavrel.cthongtin), "HinhAnh/TThucDon/ThucDon/ThongTin"),
            (nameof(Tavrel.cthoattrochoi), "HinhAnh/TThucDon/ThucDon/ThoatTroChoi"),
        ];
        // The suffix is added straight to the base path, so "HinhAnh/TCaiDat/Co" gives
        // "HinhAnh/TCaiDat/CoEN" as element 0 and "HinhAnh/TCaiDat/CoVN" as element 1. The order
        // of the two suffixes fixes which language an index means.
        var nhom = cap.Select(c => new NhomTaiNguyen(c.ten, [c.duongdan + "EN", c.duongdan + "VN"])).ToArray();
        var thutu = new List<(int, int)>();
        // The language is the outer loop, so pairs 0 to 14 are the English captions and 15 to 29
        // the Vietnamese; pair 15 is (0,1). The bound of 2 is the number of suffixes above.
        for (int e = 0; e < 2; e++)
            for (int n = 0; n < nhom.Length; n++) thutu.Add((n, e));
        // The number has to agree with the place in HinhAnh, because Buoc(10) takes element 9 of
        // that list and doesn't look at this value.
        return new BuocTaiNguyen(10, nhom, thutu);
    }

    // Step 12: button groups with words, each in four blocks (EN-BT, EN-KH, VN-BT, VN-KH); element =
    // block × buttons + button; loaded block by block across all ten groups.
    private static BuocTaiNguyen Buoc12()
    {
        (string ten, string[] nut)[] bang =
        [
            (nameof(Tavrel.thaotacbaidung), ["BanBai", "BocBai", "HuyBoBai", "ThemDoiBai", "ThemKetHop", "LayRa", "DongBang"]),
            (nameof(Tavrel.thaotaccongthu), ["TanCong", "ChuyenDoi", "KyNang", "HienTeBai"]),
            (nameof(Tavrel.bonutsanchoi), ["HoanThanh", "CaiDat", "ThongTin", "DauHang"]),
            (nameof(Tavrel.thaotactrentay), ["TrieuHoi", "DatBai", "LoaiBo"]),
            (nameof(Tavrel.bonutchonluot), ["RaLuotDau", "RaLuotSau"]),
            (nameof(Tavrel.nutdoibai), ["DoiBai"]),
            (nameof(Tavrel.nutkethopbai), ["KetHopBai"]),
            (nameof(Tavrel.nutmuabai), ["MuaBai"]),
            (nameof(Tavrel.nutdoivali), ["DoiVali"]),
            (nameof(Tavrel.nutdaubai), ["DauBai"]),
        ];
        // The order of these suffixes is the block number used in the element formula, so swapping
        // two of them would change which picture an index gives without any error.
        string[] khoi = ["ENBT", "ENKH", "VNBT", "VNKH"];
        // For each suffix in turn, lists all the group's buttons. The first group has 7 buttons
        // and so 28 paths; its element 15 is 2 × 7 + 1, block 2 and button 1, which is
        // "HinhAnh/NutChon/BocBaiVNBT".
        var nhom = bang.Select(g => new NhomTaiNguyen(g.ten,
            [.. khoi.SelectMany(k => g.nut.Select(n => "HinhAnh/NutChon/" + n + k))])).ToArray();
        var thutu = new List<(int, int)>();
        // The block is the outer loop, so the 25 buttons of all the groups are read with one
        // suffix before the next suffix starts, 100 pairs in all. The stride is the group's own
        // button count: pair 25 is (0,7), the first group's "BanBaiENKH", while the next group's
        // second block starts at element 4.
        for (int k = 0; k < khoi.Length; k++)
            for (int n = 0; n < bang.Length; n++)
                for (int b = 0; b < bang[n].nut.Length; b++) thutu.Add((n, k * bang[n].nut.Length + b));
        // The groups keep the order of bang, so the n in the pairs is valid for both.
        return new BuocTaiNguyen(12, nhom, thutu);
    }

    // Sort buttons: the eight keys with "BT" (elements 0..7), then the same eight with "KH" (8..15).
    private static string[] SapXep()
    {
        // The position of a key here is its element index, and the same index plus 8 gives its
        // "KH" picture. Inserting a key shifts the later ones and moves the whole second half.
        string[] khoa = ["Cong", "Thu", "SoSao", "GiaTriTien", "KinhNghiem", "Ma", "DoMoi", "Boc"];
        // For example, "KinhNghiem" is key 4, so its pictures are element 4 ("SapXepKinhNghiemBT")
        // and element 12 ("SapXepKinhNghiemKH").
        return [.. khoa.Select(k => "HinhAnh/NutChon/SapXep" + k + "BT"), .. khoa.Select(k => "HinhAnh/NutChon/SapXep" + k + "KH")];
    }

    /// <summary>
    /// Makes a step whose groups are read one after another, each from its first element to its
    /// last. Steps that interleave their groups build their own pairs instead, in Buoc8, Buoc10 and
    /// Buoc12.
    /// </summary>
    private static BuocTaiNguyen TheoNhom(int buoc, params NhomTaiNguyen[] nhom)
    {
        var thutu = new List<(int, int)>();
        // In step 2 the groups hold 8, 4 and 8 paths, so pairs 0 to 7 belong to group 0, 8 to 11
        // to group 1 and 12 to 19 to group 2. An empty group would add no pair.
        for (int n = 0; n < nhom.Length; n++)
            for (int e = 0; e < nhom[n].soluong; e++) thutu.Add((n, e));
        return new BuocTaiNguyen(buoc, nhom, thutu);
    }

    /// <summary>
    /// Wraps a lone path as a group of one, so that fields holding a single resource go through the
    /// same lists, pairs and lookups as arrays; the element index is then 0.
    /// </summary>
    private static NhomTaiNguyen Mot(string ten, string duongdan) => new(ten, [duongdan]);

    /// <summary>
    /// Joins the two parts with nothing between them, so thumuc has to end in "/" or in the common
    /// start of the file names, as "HinhAnh/NutChon/QuaMayMan" does before "ENBT". The order of the
    /// names is the element order. Step 5 passes an empty ten because it takes just the paths and
    /// puts them in a group of its own.
    /// </summary>
    private static NhomTaiNguyen Ten(string ten, string thumuc, params string[] cacten) =>
        new(ten, [.. cacten.Select(t => thumuc + t)]);

    /// <summary>Numbered paths: the directory followed by tu..den.</summary>
    private static string[] Dem(string thumuc, int tu, int den) =>
        [.. Enumerable.Range(tu, den - tu + 1).Select(i => thumuc + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
