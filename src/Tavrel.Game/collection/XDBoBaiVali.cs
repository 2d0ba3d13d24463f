using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The lower panel of deck building: the suitcase, ten cards a page in one row, with a previous and
/// a next page button, a title that counts the cards and names the page, and eight sort buttons of
/// its own. Cards dragged from here, or sent with the option board, go to the end of the deck.
/// </summary>
public sealed class XDBoBaiVali
{
    public const string NutBack = "nutbackbv", NutNext = "nutnextbv";

    public readonly TXayDung txaydung;
    public readonly XDBoBaiChung chung;
    public int trang = 1;
    public int vtd;
    public int vtc;
    public MChayAnhThuong nutback = null!;
    public MChayAnhThuong nutnext = null!;

    public XDBoBaiVali(TXayDung txaydungchinh, Vector2 toadomoi, int vitribokytu)
    {
        txaydung = txaydungchinh;
        chung = new XDBoBaiChung(txaydungchinh, toadomoi, vitribokytu, false);
        NapLaiBo();
        NapNutChuyen();
        chung.NapNutSapXep(83f);
        chung.NapNutThaoTacBai();
    }

    private Tavrel trochoi => txaydung.trochoi;
    public Vector2 toado => chung.toado;
    public TPLaBai? lbdichuyen => chung.lbdichuyen;
    public int vtdichuyen => chung.vtdichuyen;
    public bool[] kieusapxep => chung.kieusapxep;
    public MChayAnhThuong[] nutsapxep => chung.nutsapxep;
    public MChayAnhThuong[] nutthaotacbai => chung.nutthaotacbai;
    public MChayAnhThuong atnen => chung.atnen;
    public int vtbokytu => chung.vtbokytu;
    public Vector2[] tdnutthaotacbai => chung.tdnutthaotacbai;
    public Vector2 tdhtbkt => chung.tdhtbkt;
    public bool isPressed { get => chung.isPressed; set => chung.isPressed = value; }

    /// <summary>The number of pages of the present suitcase, the last page; 0 when it is empty.</summary>
    public int LayTrangCuoi()
    {
        int n = trochoi.sllbvali;
        return n / 10 + (n % 10 != 0 ? 1 : 0);
    }

    public void NapSoTrang(int sotrang) => trang = sotrang;
    public int LaySoTrang() => trang;

    /// <summary>Where the card at place k of the page stands.</summary>
    public Vector2 ToaDoLaBai(int k) => new((int)chung.toado.x + 35 + 35 * k, (int)chung.toado.y + 34);

    /// <summary>Brings the page into range, places the page's cards and renders the title again.</summary>
    public void NapLaiBo()
    {
        var vali = trochoi.vali;
        int n = trochoi.sllbvali;
        int p = LayTrangCuoi();
        if (trang > p) trang = p;
        if (trang < 1) trang = 1;
        if (p == 0)
        {
            vtd = vtc = 0;
        }
        else
        {
            vtd = 10 * (trang - 1);
            vtc = trang == p ? n : 10 * trang;
        }
        for (int j = vtd; j < vtc && j < vali.Length; j++)
        {
            vali[j].DoiKichThuoc(30, 45);
            vali[j].DiChuyen(ToaDoLaBai(j - vtd));
        }
        CapNhatChuTieuDe();
    }

    public void CapNhatChuTieuDe() => chung.CapNhatChuTieuDe(ChuTieuDe());

    public string ChuTieuDe() =>
        (GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? "THE CARDS IN SUITCASE (" : "CÁC LÁ BÀI TRONG VALI (")
        + GameMath.Whole(trochoi.vali.Length) + "/" + GameMath.Whole(trochoi.succhuavali) + ") - " + GameMath.Whole(trang);

    public void NapNutChuyen()
    {
        var t = trochoi;
        var o = chung.toado;
        nutback = new MChayAnhThuong(t.nentang, 1, t.bonutchuyen[0], t.bonutchuyen[1], new Vector2(o.x, o.y + 30f), t.amchon,
            t.ktmanhinh, t.tile);
        nutnext = new MChayAnhThuong(t.nentang, 1, t.bonutchuyen[2], t.bonutchuyen[3], new Vector2(o.x + 385f, o.y + 30f),
            t.amchon, t.ktmanhinh, t.tile);
    }

    /// <summary>
    /// The page buttons. A key stays in the selection until the next tick ends, which may be several
    /// frames away; the page turns only in the frame in which a button writes its key, once per press.
    /// </summary>
    public void KichHoatNutChuyen()
    {
        var t = trochoi;
        string truoc = t.luachon;
        nutback.KichHoatThuong(ref t.chisolop, NutBack, ref t.luachon, t.kichthuocam);
        nutnext.KichHoatThuong(ref t.chisolop, NutNext, ref t.luachon, t.kichthuocam);
        if (truoc == t.luachon) return;
        if (t.luachon == NutBack) trang--;
        else if (t.luachon == NutNext) trang++;
        else return;
        NapLaiBo();
    }

    public void CatchInput()
    {
        KichHoatNutChuyen();
        chung.ChamLaBai(vtd, vtc);
        chung.NhanNutSapXep();
        chung.KeoBai();
    }

    public void HoatDong() => chung.HoatDong(vtd, vtc);

    public void HienThi()
    {
        chung.HienThiNen();
        HienThiNutChuyen();
        var vali = trochoi.vali;
        for (int j = vtd; j < vtc && j < vali.Length; j++) vali[j].HienThi();
        chung.HienThiNutSapXep();
    }

    public void HienThiNutChuyen()
    {
        nutback.HienThiThuong();
        nutnext.HienThiThuong();
    }

    public void HienThiBaiDiChuyen() => chung.HienThiBaiDiChuyen();
    public void NapNutThaoTacBai() => chung.NapNutThaoTacBai();
    public void NapNgonNguNutTTB(string ngonngumoi) => chung.NapNgonNguNutTTB(ngonngumoi);

    public void NapNgonNgu(string ngonngumoi)
    {
        chung.NapNgonNguNutTTB(trochoi.ngonngu);
        CapNhatChuTieuDe();
    }

    public void DiChuyen(Vector2 toadomoi)
    {
        chung.DiChuyen(toadomoi, 83f);
        nutback.DiChuyen(new Vector2(toadomoi.x, toadomoi.y + 30f));
        nutnext.DiChuyen(new Vector2(toadomoi.x + 385f, toadomoi.y + 30f));
        NapLaiBo();
    }

    /// <summary>The area onto which a card from the deck is dropped.</summary>
    public Rect VungChuaBai() => new((int)chung.toado.x, (int)chung.toado.y, 415f, 113f);

    public bool KiemTraChua(Vector2 diem, Rect vungchua) => XDBoBaiChung.KiemTraChua(diem, vungchua);

    /// <summary>Moves suitcase card <paramref name="vitri"/> to the end of the deck while the deck has room.</summary>
    public void DuaBaiVaoBoBai(int vitri)
    {
        var t = trochoi;
        if (t.sllbbobai >= XDBoBaiDung.SoLaBaiToiDa) return;
        t.manglabai.ThemLaBaiVao(ref t.bobai, ref t.sllbbobai, t.vali[vitri]);
        t.manglabai.LayLaBaiRa(ref t.vali, ref t.sllbvali, vitri);
        NapLaiBo();
        txaydung.qlbaidung.NapLaiBo();
        t.kttcanhan.CapNhatAvatar();
    }
}
