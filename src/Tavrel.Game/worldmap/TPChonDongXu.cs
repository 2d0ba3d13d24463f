using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The coin toss before a duel: a 100 × 50 panel slides in over the dimmed map with the coin's two
/// faces side by side; the player taps one, the faces merge, the coin spins six times while it swells
/// and shrinks, a face is drawn and shown for 30 ticks, and the panel slides out by itself. The owner
/// polls the done flag and reads whether the guess was right. It raises the input layer itself and
/// ends its closing in its tick step.
/// </summary>
public sealed class TPChonDongXu
{
    public const string KhoaMatTruoc = "chonmattruoc";
    public const string KhoaMatSau = "chonmatsau";
    /// <summary>Merge steps of five units each.</summary>
    public const int SoBuocGop = 5;

    public Tavrel trochoi;
    public MChayAnhDong addongxu = null!;
    public MChayAnhThuong atmattruoc = null!;
    public MChayAnhThuong atmatsau = null!;

    /// <summary>The sliding, dimming and layering every modal panel shares.</summary>
    public MCoCheBang coche = null!;

    public int kieuchon;
    public int dchay;
    public int dphong;
    public bool bchay;
    public bool btung;
    public bool bcho;
    public bool chondung;
    public bool bxong;
    public int tgcho;
    public int dcho;
    public int slvong;
    public int dvong;
    public int rongmanhinh;
    public int daimanhinh;

    private Vector2 toadobandau;

    public TPChonDongXu(Tavrel trochoichinh, Vector2 toadodongxu)
    {
        tgcho = 30;
        slvong = 5;
        trochoi = trochoichinh;
        toadobandau = toadodongxu;
        NapTaiNguyen();
    }

    // The panel state under the names every modal panel uses.
    public Vector2 toado { get => coche.toado; set => coche.toado = value; }
    public Vector2 toadocuoi => coche.toadocuoi;
    public int kieuchay => coche.kieuchay;
    public int bienchay => coche.bienchay;
    public int slchay => coche.slchay;
    public int tocdo => coche.tocdo;
    public int chaysangtoi => coche.chaysangtoi;
    public bool htbochon => coche.hienthi;
    public bool chaybangvao => coche.chaybangvao;
    public bool chaybangra => coche.chaybangra;
    public bool chaytoi => coche.chaytoi;
    public bool chaysang => coche.chaysang;
    public bool ktchaybang => coche.ktchaybang;
    public bool ktchaysangtoi => coche.ktchaysangtoi;
    public int rongbang => coche.rongbang;
    public int daibang => coche.daibang;
    public Texture diemmau => coche.diemmau;
    public Vector2 tdhtdiemmau => coche.tdhtdiemmau;
    public Vector2 tlhtdiemmau => coche.tlhtdiemmau;

    /// <summary>The coin (stopped on its first frame) and the two faces at the origin, the 100 × 50 panel and its dimming.</summary>
    public void NapTaiNguyen()
    {
        var t = trochoi;
        var o = toadobandau;
        addongxu = new MChayAnhDong(t.nentang, 1, t.anhdongxutung, null, o + new Vector2(25f, 0f), false, null, t.ktmanhinh, t.tile);
        addongxu.DungChay();
        atmattruoc = new MChayAnhThuong(t.nentang, 1, Anh(t.anhdongxutung, 6), Anh(t.anhdongxukh, 0), o, null, t.ktmanhinh, t.tile);
        atmatsau = new MChayAnhThuong(t.nentang, 1, Anh(t.anhdongxutung, 13), Anh(t.anhdongxukh, 1), o + new Vector2(50f, 0f),
            null, t.ktmanhinh, t.tile);
        coche?.GiaiPhong();
        coche = new MCoCheBang(t.nentang, t.ktmanhinh, t.tile, DiChuyen) { toado = o, rongbang = 100, daibang = 50 };
        rongmanhinh = (int)t.ktmanhinh.x;
        daimanhinh = (int)t.ktmanhinh.y;
    }

    private static Texture? Anh(Texture[] nhom, int i) => i < nhom.Length ? nhom[i] : null;

    /// <summary>A fresh toss: counters and outcome cleared, the faces and the coin back at their places around the origin.</summary>
    public void ThietLapMoi()
    {
        kieuchon = dchay = dphong = dcho = dvong = 0;
        bchay = btung = bcho = chondung = bxong = false;
        DatVaoCho();
    }

    private void DatVaoCho()
    {
        var o = toado;
        addongxu.DiChuyen(o + new Vector2(25f, 0f));
        atmattruoc.DiChuyen(o);
        atmatsau.DiChuyen(o + new Vector2(50f, 0f));
    }

    /// <summary>Moves the origin and every widget by the same offset.</summary>
    public void DiChuyen(Vector2 toadomoi)
    {
        var d = toadomoi - toado;
        toado = toadomoi;
        addongxu.DiChuyen(addongxu.LayToaDo() + d);
        atmattruoc.DiChuyen(atmattruoc.LayToaDo() + d);
        atmatsau.DiChuyen(atmatsau.LayToaDo() + d);
    }

    /// <summary>Opens the panel (ignored while open): the input layer rises and the faces take it; slide and darkening start.</summary>
    public void BatBang(Vector2 toadomoi, int kieuchaybang, int tocdochay)
    {
        if (!coche.BatBang(toadomoi, ref trochoi.chisolop, kieuchaybang, tocdochay)) return;
        NapChiSoThanhPhan(trochoi.chisolop);
    }

    public void NapChiSoThanhPhan(int chisomoi)
    {
        atmattruoc.NapChiSoLop(chisomoi);
        atmatsau.NapChiSoLop(chisomoi);
    }

    public void LamMoiHieuUng() => coche.LamMoiHieuUng();
    public void DuLieuChayBang(Vector2 toadoketthuc, int kieuchaybang, int tocdochay) =>
        coche.DuLieuChayBang(toadoketthuc, kieuchaybang, tocdochay);
    public void TatBang() => coche.TatBang();
    public bool TinhTrangHienThi() => coche.hienthi;
    public void HieuUngSangToi() => coche.HieuUngSangToi();
    public void CapNhatDiemMau(int chiso) => coche.CapNhatDiemMau(chiso);
    public void KhoiPhucDiemMau() => coche.CapNhatDiemMau(coche.chaysangtoi);
    public void HieuUngChayBang() => coche.HieuUngChayBang();
    public void CapNhatChayBang() => coche.CapNhatChayBang();
    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;
    public bool KetQua() => chondung;

    /// <summary>
    /// One tick: the dimming; while open the slide, the close once both closing animations are over,
    /// and, once nothing animates, the one phase under way (choosing, merging, spinning, showing).
    /// </summary>
    public void HoatDong()
    {
        coche.HieuUngSangToi();
        if (!coche.hienthi) return;
        coche.HieuUngChayBang();
        if (coche.KetThuc(ref trochoi.chisolop))
        {
            bxong = true;
            return;
        }
        if (coche.DangChay) return;

        if (kieuchon == 0) BuocChon();
        else if (bchay) BuocGop();
        else if (btung) BuocTung();
        else if (bcho) BuocCho();
    }

    /// <summary>
    /// Every frame, while a face may be chosen: the two faces take a press in the normal mode. They are
    /// read here rather than in the tick, where a tap whose frame runs no tick (most frames at the
    /// faster game speeds) would be lost and the coin would seem not to answer.
    /// </summary>
    public void CatchInput()
    {
        if (!coche.hienthi || coche.DangChay || kieuchon != 0) return;
        var t = trochoi;
        atmattruoc.KichHoatThuong(ref t.chisolop, KhoaMatTruoc, ref t.luachon, t.kichthuocam);
        atmatsau.KichHoatThuong(ref t.chisolop, KhoaMatSau, ref t.luachon, t.kichthuocam);
    }

    /// <summary>The chosen face's key, written by its press in the frame pass, starts the merging.</summary>
    private void BuocChon()
    {
        var t = trochoi;
        if (t.luachon == KhoaMatTruoc) kieuchon = 1;
        else if (t.luachon == KhoaMatSau) kieuchon = 2;
        else return;
        dchay = 0;
        bchay = true;
    }

    private void BuocGop()
    {
        if (dchay == SoBuocGop)
        {
            bchay = false;
            addongxu.ChayMoi();
            PhatAmDongXu();
            btung = true;
            dphong = 0;
            return;
        }
        dchay++;
        atmattruoc.DiChuyen(atmattruoc.LayToaDo() + new Vector2(5f, 0f));
        atmatsau.DiChuyen(atmatsau.LayToaDo() - new Vector2(5f, 0f));
    }

    private void BuocTung()
    {
        addongxu.ChayAnhDong(1);
        if (addongxu.KetThuc())
        {
            if (dvong == slvong)
            {
                btung = false;
                addongxu.DiChuyen(toado + new Vector2(25f, 0f));
                addongxu.DoiKichThuoc(50f, 50f);
                int mat = trochoi.nentang.random.Range(1, 3);
                if (mat == kieuchon) chondung = true;
                PhatAmDongXu();
                kieuchon = mat;
                bcho = true;
            }
            else
            {
                dvong++;
                addongxu.ChayMoi();
            }
            return;
        }
        dphong++;
        int d = dphong <= 40 ? 1 : -1;
        addongxu.DiChuyen(addongxu.LayToaDo() - new Vector2(d, d));
        addongxu.DoiKichThuoc(addongxu.LayChieuRong() + 2 * d, addongxu.LayChieuDai() + 2 * d);
    }

    private void BuocCho()
    {
        if (dcho == tgcho)
        {
            bcho = false;
            coche.chaysang = true;
            coche.chaybangra = true;
            return;
        }
        dcho++;
    }

    private void PhatAmDongXu()
    {
        var t = trochoi;
        if (t.amdongxu is not null) t.nentang.audio.PlayOneShot(t.amdongxu, t.kichthuocam);
    }

    /// <summary>The dimming; while open the spinning coin alone, or both faces with the chosen (then the drawn) face on top.</summary>
    public void HienThi()
    {
        coche.HienThiDiemMau();
        if (!coche.hienthi) return;
        if (btung)
        {
            addongxu.HienThiThuongBT();
            return;
        }
        if (kieuchon == 1)
        {
            atmatsau.HienThiThuong();
            atmattruoc.HienThiThuong();
        }
        else
        {
            atmattruoc.HienThiThuong();
            atmatsau.HienThiThuong();
        }
    }
}
