using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The graveyard viewer: a modal panel over the table listing one graveyard, ten cards a page, with
/// page, sort and close buttons. A second tap on a listed monster picks it for a pending human revival.
/// </summary>
public sealed class SCBoBaiChet
{
    public const string NutTruoc = "nutbackbc";
    public const string NutSau = "nutnextbc";
    public const string MaBai = "baichet";
    public const string MaSapXep = "sxbaichet-";

    public readonly TSanChoi tsanchoi;
    public MChayAnhThuong atnen = null!;
    public int trang = 1;
    public int vtd, vtc;
    public int vtbokytu;
    public MChayAnhThuong[] nutsapxep = new MChayAnhThuong[9];
    public bool[] kieusapxep = [true, true, true, true, true, true, true, true];
    public MChayAnhThuong nutback = null!, nutnext = null!;
    public Vector2 tdhtbkt;
    public Vector2 toado;
    public TPLaBai[] bobai = [];
    public bool htbobaichet;
    public int kieuchay, bienchay, slchay, tocdo;
    public int chaysangtoi;
    public bool chaybangvao, chaybangra, chaytoi, chaysang;
    public bool ktchaybang, ktchaysangtoi;
    public Vector2 toadocuoi;
    public int rongbang, daibang;
    public int rongmanhinh = 640, daimanhinh = 480;
    public Texture diemmau = null!;
    public Vector2 tdhtdiemmau, tlhtdiemmau;

    public SCBoBaiChet(TSanChoi tsanchoichinh, Vector2 toadomoi, int vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        toado = toadomoi;
        vtbokytu = vitribokytu;
    }

    /// <summary>Opens the viewer on copies of a graveyard's cards.</summary>
    public void BatBang(TPLaBai[] bobaichet, Vector2 toadomoi, int kieuchaybang, int tocdochay) { }

    public void TatBang() { }

    public bool TinhTrangHienThi() => htbobaichet;

    public void CatchInput() { }

    public void HoatDong() { }

    public void HienThi() { }

    public void NapBoBai(TPLaBai[] bobaimoi) { }

    public void NapLaiBo() { }

    public void DiChuyen(Vector2 toadomoi) { }

    public int LayTrangCuoi() => 0;
}
