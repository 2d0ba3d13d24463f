using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's monster zone: up to five monsters with their total ATK and DEF numbers, arrivals,
/// leaving to the graveyard, positions and flips, the tribute record, the side's attack missile and
/// the resolution of the side's attacks.
/// </summary>
public sealed class SCNBoQuaiVat
{
    public const string MaNut = "scbbqvn";
    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public int vtloai, vtlat;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public HUPhaHuy huphahuy = null!;
    public HUTenLua hutenlua = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public Vector2[] tdhtcong = [], tdhtthu = [];
    public int vtbktcong = 27, vtbktthu = 32;
    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[4];
    public Vector2[] tdnutthaotacbai = new Vector2[4];
    public bool[] baohiennut = new bool[4];
    public string malabaichon = MaNut + "0";
    public bool btancong;
    public bool bhiente;
    public bool bsddacbiet;

    /// <summary>This side's attacker, and this side's monster the other side attacks; −1 none.</summary>
    public int vttancong = -1, vtbitancong = -1;

    /// <summary>The attacker's modifiers saved before the battle bonus.</summary>
    public int scgscong, scgsthu;

    /// <summary>Next tribute record slot 0..2, and the totals of the monsters recorded as tributed.</summary>
    public int dhiente;
    public int[] gtconghiente = new int[3], gtthuhiente = new int[3];

    public SCNBoQuaiVat(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public void NapTaiNguyen() { }

    public void ThietLapMoi() { }

    public void NapLaiBo() { }

    /// <summary>Sets monster <paramref name="vitri"/>'s ATK and DEF modifiers and redraws its numbers.</summary>
    public void NapGiaSoDiem(int vitri, int giasodiemcong, int giasodiemthu) { }

    /// <summary>Monster <paramref name="vitri"/> goes to the own graveyard with destruction kind <paramref name="kieuphahuy"/> (0 none) after <paramref name="dochamtre"/> ticks.</summary>
    public void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre) { }

    public void ChuyenTuThe(int vitri) { }

    public void LatLaBai(int vitri) { }

    public void HuyNapTanCong(int vitri) { }

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy) { }

    public void CatchInput() { }

    public void HoatDong() { }

    public void HieuUngBai() { }

    public void HienThi() { }

    public void HienThiTenLua() { }

    public bool DangHoatDong() => false;

    public bool BaiPhaHuyNhanhM() => false;

    public bool BaiPhaHuyNhanhN() => false;

    public void NapNutThaoTacBai() { }

    public void NapNgonNguNutTTB(string ngonngumoi) { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void TatCacNutThaoTac() { }

    public void ThietLapTuyChon(int vitri) { }

    public bool DieuKienBatBangThaoTac() => false;

    public void HienThiNutThaoTac() { }
}
