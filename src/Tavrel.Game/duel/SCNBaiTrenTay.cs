using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's hand along the bottom edge: shows a card, offers up to three option buttons (use, set,
/// discard) when the rules allow, carries out the play, picks the first fusion material and builds the
/// fusion monster.
/// </summary>
public sealed class SCNBaiTrenTay
{
    public const string MaNut = "scbbttn";

    public readonly TSanChoi tsanchoi;
    public TPLaBai[] bb = [];
    public int slb;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public int vtloai, vtlat, kieuloaibai;
    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[3];
    public Vector2[] tdnutthaotacbai = [new(96f, 365f), new(174f, 365f), new(252f, 365f)];
    public bool[] baohiennut = new bool[3];
    public string malabaichon = MaNut + "0";

    /// <summary>The chosen fusion's result and its materials in recipe order.</summary>
    public int madunghop;
    public int[] bomaloai = [];

    public SCNBaiTrenTay(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public void NapTaiNguyen() { }

    public void NapNutThaoTacBai() { }

    public void NapNgonNgu(string ngonngumoi) { }

    public void NapNgonNguNutTTB(string ngonngumoi) { }

    public void ThietLapMoi() { }

    public void TatCacNutThaoTac() { }

    public void NapLaiBo() { }

    public void CatchInput() { }

    public void HoatDong() { }

    public bool DieuKienBatBangThaoTac(int vitri) => false;

    public void ThietLapTuyChon(int vitri) { }

    public bool TieuChuanGoiQuai(int vitri) => false;

    public void TruSoLinhHon(int vitri) { }

    public void CapNhatLaBai(int vitri) { }

    /// <summary>Card <paramref name="vitri"/> leaves: 1 summon, 2 set monster, 3 activate spell, 4 set spell or trap, 5 discard.</summary>
    public void LoaiLaBai(int vitri, int kieuloai) { }

    public void LatLaBai(int vitri) { }

    public void HieuUngBai() { }

    public void HienThi() { }

    public void HienThiNutThaoTac() { }

    public bool DangHoatDong() => (huloaibai?.DangHoatDong() ?? false) || (hulatbai?.DangHoatDong() ?? false);
}
