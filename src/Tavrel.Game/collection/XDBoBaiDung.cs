using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The upper panel of deck building: the deck of at most 40 cards in four rows of ten under a title
/// that counts them, eight sort buttons below, and the warning about worn cards without a sleeve.
/// Cards dragged from here, or sent with the option board, go to the end of the suitcase.
/// </summary>
public sealed class XDBoBaiDung
{
    public const int SoLaBaiToiDa = 40;
    public const string BangCanhBao = "btbbbcanhbao";

    public readonly TXayDung txaydung;
    public readonly XDBoBaiChung chung;

    public XDBoBaiDung(TXayDung txaydungchinh, Vector2 toadomoi, int vitribokytu)
    {
        txaydung = txaydungchinh;
        chung = new XDBoBaiChung(txaydungchinh, toadomoi, vitribokytu, true);
        NapLaiBo();
        chung.NapNutSapXep(269f);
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

    /// <summary>Where deck card i stands: ten a row, 41 apart across and 59 down.</summary>
    public Vector2 ToaDoLaBai(int i) => new(
        (int)chung.toado.x + 5 + 41 * (i % 10), (int)chung.toado.y + 34 + 59 * (i / 10));

    /// <summary>Sizes and places every deck card, renders the title again and tries the warning.</summary>
    public void NapLaiBo()
    {
        var bo = trochoi.bobai;
        for (int i = 0; i < bo.Length; i++)
        {
            bo[i].DoiKichThuoc(36, 54);
            bo[i].DiChuyen(ToaDoLaBai(i));
        }
        CapNhatChuTieuDe();
        CanhBaoBaiCu();
    }

    public void CapNhatChuTieuDe() => chung.CapNhatChuTieuDe(ChuTieuDe());

    public string ChuTieuDe() =>
        (GiaoThuc.LaTiengAnh(trochoi.ngonngu) ? "THE CARDS ARE USED (" : "CÁC LÁ BÀI ĐƯỢC SỬ DỤNG (")
        + GameMath.Whole(trochoi.bobai.Length) + "/40)";

    public void CatchInput()
    {
        chung.ChamLaBai(0, trochoi.bobai.Length);
        chung.NhanNutSapXep();
        chung.KeoBai();
    }

    public void HoatDong()
    {
        chung.HoatDong(0, trochoi.bobai.Length);
        if (trochoi.luachon == BangCanhBao + "-1") trochoi.canhbaobobaicu = false;
    }

    public void HienThi()
    {
        chung.HienThiNen();
        foreach (var la in trochoi.bobai) la.HienThi();
        chung.HienThiNutSapXep();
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
        chung.DiChuyen(toadomoi, 269f);
        NapLaiBo();
    }

    /// <summary>The area onto which a card from the suitcase is dropped.</summary>
    public Rect VungChuaBai() => new((int)chung.toado.x, (int)chung.toado.y, 415f, 299f);

    public bool KiemTraChua(Vector2 diem, Rect vungchua) => XDBoBaiChung.KiemTraChua(diem, vungchua);

    /// <summary>Moves deck card <paramref name="vitri"/> to the end of the suitcase and shows the suitcase's last page.</summary>
    public void DuaBaiVaoVali(int vitri)
    {
        var t = trochoi;
        if (t.sllbvali >= t.succhuavali) return;
        t.manglabai.ThemLaBaiVao(ref t.vali, ref t.sllbvali, t.bobai[vitri]);
        var vali = txaydung.qlbaivali;
        vali.NapSoTrang(vali.LayTrangCuoi());
        vali.NapLaiBo();
        t.manglabai.LayLaBaiRa(ref t.bobai, ref t.sllbbobai, vitri);
        NapLaiBo();
        t.kttcanhan.CapNhatAvatar();
    }

    /// <summary>A deck card worn above 80 without a sleeve.</summary>
    public bool KiemTraBoBai()
    {
        var t = trochoi;
        for (int i = 0; i < t.sllbbobai && i < t.bobai.Length; i++)
            if (t.bobai[i].LaySoLanSuDung() > 80 && !t.bobai[i].LayBocBaoVe()) return true;
        return false;
    }

    /// <summary>Warns of worn cards while the warning is wanted and deck building is the current page.</summary>
    public void CanhBaoBaiCu()
    {
        var t = trochoi;
        if (!t.canhbaobobaicu || t.tranghientai != Tavrel.TrangXayDung || !KiemTraBoBai()) return;
        bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
        chung.MoBang(BangCanhBao, en ? "WARNING" : "CẢNH BÁO",
            en ? "There are some very old cards in your deck, if the card was corrupted (the new 0%), you will not be able to use it anymore, you should protect the card or change the new card before cards that are damaged. Select OK to not repeat this content."
               : "Có một số lá bài đã quá cũ trong bộ bài của bạn, nếu lá bài bị hỏng (độ mới 0%) thì bạn sẽ không thể sử dụng được nữa, bạn nên bọc bảo vệ cho lá bài hoặc thay đổi lá bài mới trước khi lá bài đó bị hỏng. Chọn ĐƯỢC để không nhắc lại nội dung này.",
            true);
    }
}
