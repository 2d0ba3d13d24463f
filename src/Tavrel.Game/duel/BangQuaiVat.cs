namespace Tavrel.Game;

/// <summary>
/// The monster zones' report tables: what a monster reaching its graveyard and the end of a destruction
/// animation tell the pending effects, one table per zone. First match wins; the tribute and the
/// skill rows, which test the zone itself, are the zones' own.
/// </summary>
public static class BangQuaiVat
{
    private const bool N = true, M = false;

    // Card 83: once the user's side has no monster left, the waiting damage hits the other side.
    private static Action<TSanChoi> BomHenGio(bool bennguoi) => s =>
    {
        s.CapNhatDungHoTro(bennguoi, 1, false);
        if (s.SoQuaiVat(bennguoi) == 0)
        {
            var dg = s.DiemGoc(!bennguoi);
            dg.NapDiemGoc(dg.LayDiemGoc() - s.sudungbai.tongdemtru);
            s.sudungbai.tongdemtru = 0;
        }
    };

    /// <summary>A human monster reached the human graveyard.</summary>
    public static readonly DongBang[] DenMoNguoi =
    [
        new(M, KhoaHieuUng.PhanDon0, DongBang.Buoc(M, true)),
        new(N, KhoaHieuUng.PhuThuyThoiGian0, DongBang.Buoc(N, false)),
        new(M, [KhoaHieuUng.PhuThuyThoiGian0, KhoaHieuUng.KhauSungBaVuong0], DongBang.Buoc(M, false)),
        new(N, KhoaHieuUng.RuaMayUi1, DongBang.Buoc(N, false)),
        new(N, KhoaHieuUng.BomHenGio0, BomHenGio(N)),
        new(M, KhoaHieuUng.BomTruySat0, DongBang.HuyNguoiDung(M)),
        new(N, [KhoaHieuUng.BomTruySat0, KhoaHieuUng.Fendril0], DongBang.Buoc(N, false)),
        new(M, KhoaHieuUng.HomTuThan0, DongBang.Buoc(M, true)),
        new(N, KhoaHieuUng.HomTuThan0, DongBang.Buoc(N, true)),
        new(N, KhoaHieuUng.Grathon2, DongBang.Buoc(N, false)),
        new(M, KhoaHieuUng.HuNhoThoRong0, DongBang.Buoc(M, true)),
        new(N, KhoaHieuUng.NhanHuyDiet0, DongBang.Buoc(N, true)),
        new(M, KhoaHieuUng.LoDen0, DongBang.Buoc(M, true)),
        new(N, KhoaHieuUng.LoDen0, DongBang.Buoc(N, true)),
        new(M, KhoaHieuUng.SetHuyDiet0, DongBang.Buoc(M, true)),
    ];

    /// <summary>A machine monster reached the machine graveyard.</summary>
    public static readonly DongBang[] DenMoMay =
    [
        new(N, KhoaHieuUng.PhanDon0, DongBang.Buoc(N, true)),
        new(N, KhoaHieuUng.PhuThuyThoiGian0, DongBang.Buoc(N, false)),
        new(M, KhoaHieuUng.PhuThuyThoiGian0, DongBang.Buoc(M, false)),
        new(N, KhoaHieuUng.KhauSungBaVuong1, DongBang.Buoc(N, false)),
        new(M, KhoaHieuUng.RuaMayUi0, DongBang.Buoc(M, false)),
        new(M, KhoaHieuUng.BomHenGio0, BomHenGio(M)),
        new(N, KhoaHieuUng.BomTruySat0, DongBang.HuyNguoiDung(N)),
        new(M, KhoaHieuUng.BomTruySat0, DongBang.Buoc(M, false)),
        new(M, KhoaHieuUng.Fendril0, DongBang.Buoc(M, false)),
        new(M, KhoaHieuUng.HomTuThan0, DongBang.Buoc(M, true)),
        new(N, KhoaHieuUng.HomTuThan0, DongBang.Buoc(N, true)),
        new(M, KhoaHieuUng.Grathon0, DongBang.Buoc(M, false)),
        new(N, KhoaHieuUng.HuNhoThoRong0, DongBang.Buoc(N, true)),
        new(M, KhoaHieuUng.NhanHuyDiet0, DongBang.Buoc(M, true)),
        new(M, KhoaHieuUng.LoDen0, DongBang.Buoc(M, true)),
        new(N, KhoaHieuUng.LoDen0, DongBang.Buoc(N, true)),
        new(N, KhoaHieuUng.SetHuyDiet0, DongBang.Buoc(N, true)),
    ];

    /// <summary>Machine keys whose effect ends with a destruction animation in the human zone.</summary>
    public static readonly string[] PhaHuyNhanhMTaiNguoi =
    [
        KhoaHieuUng.ThoiMien0, KhoaHieuUng.XichThan0, KhoaHieuUng.HutTruong0, KhoaHieuUng.GuongPhongHo0,
        KhoaHieuUng.MuMaThuat0, KhoaHieuUng.CocMaThuat0, KhoaHieuUng.MuaBuiNhiemMau0, KhoaHieuUng.MatDatBungChay0,
        KhoaHieuUng.TraoDoiCongThu0, KhoaHieuUng.GiaiTruMaThuat0,
    ];

    /// <summary>Human keys whose effect ends with a destruction animation in the human zone.</summary>
    public static readonly string[] PhaHuyNhanhNTaiNguoi =
    [
        KhoaHieuUng.PhaoLaze1, KhoaHieuUng.RoiDien1, KhoaHieuUng.SucManhThanBi1, KhoaHieuUng.AoGiapSylvane1,
        KhoaHieuUng.MotSung1, KhoaHieuUng.HoaLuc1, KhoaHieuUng.Force1, KhoaHieuUng.KhongLoHoa1, KhoaHieuUng.RiuTuyetVong1,
        KhoaHieuUng.MatTrangMaThuat1, KhoaHieuUng.LuoiKiemLuaThieng1, KhoaHieuUng.Bumerang1, KhoaHieuUng.AoGiap1,
        KhoaHieuUng.QuaTangCuaYeuTinh0, KhoaHieuUng.MuaBuiNhiemMau0, KhoaHieuUng.MatDatBungChay0,
        KhoaHieuUng.TraoDoiCongThu0, KhoaHieuUng.GiaiTruMaThuat1, KhoaHieuUng.CapSoNhan1, KhoaHieuUng.KinhVanHoa1,
    ];

    /// <summary>Machine keys whose effect ends with a destruction animation in the machine zone.</summary>
    public static readonly string[] PhaHuyNhanhMTaiMay =
    [
        KhoaHieuUng.PhaoLaze0, KhoaHieuUng.RoiDien0, KhoaHieuUng.SucManhThanBi0, KhoaHieuUng.AoGiapSylvane0,
        KhoaHieuUng.MotSung0, KhoaHieuUng.HoaLuc0, KhoaHieuUng.Force0, KhoaHieuUng.KhongLoHoa0, KhoaHieuUng.RiuTuyetVong0,
        KhoaHieuUng.MatTrangMaThuat0, KhoaHieuUng.LuoiKiemLuaThieng0, KhoaHieuUng.Bumerang0, KhoaHieuUng.AoGiap0,
        KhoaHieuUng.QuaTangCuaYeuTinh0, KhoaHieuUng.MuaBuiNhiemMau0, KhoaHieuUng.MatDatBungChay0,
        KhoaHieuUng.TraoDoiCongThu0, KhoaHieuUng.GiaiTruMaThuat0, KhoaHieuUng.CapSoNhan0, KhoaHieuUng.KinhVanHoa0,
    ];

    /// <summary>Human keys whose effect ends with a destruction animation in the machine zone.</summary>
    public static readonly string[] PhaHuyNhanhNTaiMay =
    [
        KhoaHieuUng.ThoiMien1, KhoaHieuUng.XichThan0, KhoaHieuUng.HutTruong0, KhoaHieuUng.GuongPhongHo0,
        KhoaHieuUng.MuMaThuat0, KhoaHieuUng.CocMaThuat0, KhoaHieuUng.MuaBuiNhiemMau0, KhoaHieuUng.MatDatBungChay0,
        KhoaHieuUng.TraoDoiCongThu0, KhoaHieuUng.GiaiTruMaThuat1,
    ];

    /// <summary>The end of a destruction animation in the human zone (the skill row is the zone's own).</summary>
    public static readonly DongBang[] PhaHuyXongNguoi =
    [
        new(M, PhaHuyNhanhMTaiNguoi, DongBang.Buoc(M, true)),
        new(N, PhaHuyNhanhNTaiNguoi, DongBang.Buoc(N, true)),
        new(M, [KhoaHieuUng.KhauSungBaVuong0, KhoaHieuUng.ChuyenGiaSaoChep0], DongBang.Buoc(M, false)),
    ];

    /// <summary>The end of a destruction animation in the machine zone (the skill row is the zone's own).</summary>
    public static readonly DongBang[] PhaHuyXongMay =
    [
        new(M, PhaHuyNhanhMTaiMay, DongBang.Buoc(M, true)),
        new(N, PhaHuyNhanhNTaiMay, DongBang.Buoc(N, true)),
        new(N, KhoaHieuUng.KhauSungBaVuong1, DongBang.Buoc(N, false)),
        new(N, KhoaHieuUng.ChuyenGiaSaoChep1, DongBang.Buoc(N, false)),
    ];
}
