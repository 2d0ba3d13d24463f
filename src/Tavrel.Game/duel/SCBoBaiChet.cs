using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The graveyard viewer: a modal panel over the table listing one graveyard, ten cards a page, with
/// page, sort and close buttons. A second tap on a listed monster picks it for a pending human revival.
/// It slides and dims with the boards' modal mechanism.
/// </summary>
public sealed class SCBoBaiChet
{
    public const string NutTruoc = "nutbackbc";
    public const string NutSau = "nutnextbc";
    public const string MaBai = "baichet";
    public const string MaSapXep = "sxbaichet-";
    public const int MoiTrang = 10, NutDong = 8;

    public readonly TSanChoi tsanchoi;
    public readonly MCoCheBang coche;
    public MChayAnhThuong atnen;
    public int trang = 1;
    public int vtd, vtc;
    public int vtbokytu;
    public MChayAnhThuong[] nutsapxep = new MChayAnhThuong[9];
    public bool[] kieusapxep = [true, true, true, true, true, true, true, true];
    public MChayAnhThuong nutback, nutnext;
    public Vector2 tdhtbkt;
    public TPLaBai[] bobai = [];
    // The keys of the shown cards (with their select steps) and of the sort buttons, made once.
    private readonly DayKhoa khoabai = new(MaBai), khoachon1 = new(MaBai, GiaoThuc.ChonLanDau),
        khoachon2 = new(MaBai, GiaoThuc.ChonLanSau), khoasapxep = new(MaSapXep);

    /// <summary>The title as last rendered.</summary>
    public string chutieude { get; private set; } = "";

    private Tavrel trochoi => tsanchoi.trochoi;

    // The slide and dimming state, kept by the modal mechanism, under the viewer's own names.
    public bool htbobaichet => coche.hienthi;
    public Vector2 toado => coche.toado;
    public Vector2 toadocuoi => coche.toadocuoi;
    public int kieuchay => coche.kieuchay;
    public int bienchay => coche.bienchay;
    public int slchay => coche.slchay;
    public int tocdo => coche.tocdo;
    public int chaysangtoi => coche.chaysangtoi;
    public bool chaybangvao => coche.chaybangvao;
    public bool chaybangra => coche.chaybangra;
    public bool chaytoi => coche.chaytoi;
    public bool chaysang => coche.chaysang;
    public bool ktchaybang => coche.ktchaybang;
    public bool ktchaysangtoi => coche.ktchaysangtoi;
    public int rongbang => coche.rongbang;
    public int daibang => coche.daibang;
    public int rongmanhinh => (int)coche.ktmanhinh.x;
    public int daimanhinh => (int)coche.ktmanhinh.y;
    public Texture diemmau => coche.diemmau;
    public Vector2 tdhtdiemmau => coche.tdhtdiemmau;
    public Vector2 tlhtdiemmau => coche.tlhtdiemmau;

    public SCBoBaiChet(TSanChoi tsanchoichinh, Vector2 toadomoi, int vitribokytu)
    {
        tsanchoi = tsanchoichinh;
        vtbokytu = vitribokytu;
        var t = trochoi;
        atnen = new MChayAnhThuong(t.nentang, 1, t.nenbaivali, null, toadomoi, null, t.ktmanhinh, t.tile);
        nutback = new MChayAnhThuong(t.nentang, 1, t.bonutchuyen[0], t.bonutchuyen[1], toadomoi, t.amchon, t.ktmanhinh, t.tile);
        nutnext = new MChayAnhThuong(t.nentang, 1, t.bonutchuyen[2], t.bonutchuyen[3], toadomoi, t.amchon, t.ktmanhinh, t.tile);
        for (int k = 0; k < 8; k++)
            nutsapxep[k] = new MChayAnhThuong(t.nentang, 1, t.bonutsapxep[k], t.bonutsapxep[8 + k], toadomoi, t.amchon, t.ktmanhinh, t.tile);
        nutsapxep[NutDong] = new MChayAnhThuong(t.nentang, 1, t.nutthoatnho[0], t.nutthoatnho[1], toadomoi, t.amchon, t.ktmanhinh, t.tile);
        coche = new MCoCheBang(t.nentang, t.ktmanhinh, t.tile, DiChuyen)
        {
            rongbang = (int)atnen.LayChieuRong(),
            daibang = (int)atnen.LayChieuDai(),
        };
        DiChuyen(toadomoi);
    }

    /// <summary>Opens the viewer on copies of a graveyard's cards; only the viewer then answers taps.</summary>
    public void BatBang(TPLaBai[] bobaichet, Vector2 toadomoi, int kieuchaybang, int tocdochay)
    {
        if (htbobaichet) return;
        NapBoBai(bobaichet);
        if (coche.BatBang(toadomoi, ref trochoi.chisolop, kieuchaybang, tocdochay)) NapChiSoThanhPhan(trochoi.chisolop);
    }

    /// <summary>Starts closing, unless the viewer animates or one of its buttons is in its press delay.</summary>
    public void TatBang()
    {
        if (nutback.DangHoatDong() || nutnext.DangHoatDong() || nutsapxep.Any(n => n.DangHoatDong())) return;
        coche.TatBang();
    }

    public bool TinhTrangHienThi() => htbobaichet;

    public void NapChiSoThanhPhan(int chisomoi)
    {
        nutback.NapChiSoLop(chisomoi);
        nutnext.NapChiSoLop(chisomoi);
        foreach (var n in nutsapxep) n.NapChiSoLop(chisomoi);
        foreach (var lb in bobai) lb.CapNhatChiSo(chisomoi);
    }

    public void CatchInput()
    {
        if (!htbobaichet || coche.DangChay) return;
        var t = trochoi;
        KichHoatNutChuyen();
        for (int i = vtd; i < vtc; i++) bobai[i].KichHoatChon(khoabai[i]);
        for (int k = 0; k < nutsapxep.Length; k++)
            nutsapxep[k].KichHoatThuong(ref t.chisolop, khoasapxep[k], ref t.luachon, t.kichthuocam);
    }

    public void HoatDong()
    {
        var t = trochoi;
        coche.HieuUngSangToi();
        if (!htbobaichet) return;
        coche.HieuUngChayBang();
        if (coche.KetThuc(ref t.chisolop)) return;
        if (coche.DangChay) return;

        // The page buttons act in the tick, so each press turns exactly one page.
        if (t.luachon == NutTruoc || t.luachon == NutSau)
        {
            trang += t.luachon == NutSau ? 1 : -1;
            NapLaiBo();
            return;
        }
        for (int i = vtd; i < vtc; i++)
        {
            if (t.luachon == khoachon1[i]) t.kttlabai.NapLaBai(bobai[i]);
            else if (t.luachon == khoachon2[i]) ChonHoiSinh(bobai[i]);
        }
        for (int k = 0; k < 8; k++)
        {
            if (t.luachon != khoasapxep[k]) continue;
            t.manglabai.SapXepBai(ref bobai, ref kieusapxep[k], k);
            NapLaiBo();
            return;
        }
        if (t.luachon == MaSapXep + GameMath.Whole(NutDong)) TatBang();
    }

    /// <summary>
    /// A second tap on a monster picks it for the pending human revival. The key moves on first; when the
    /// graveyard no longer holds an equal card, nothing lands and the effect ends as if it had.
    /// </summary>
    private void ChonHoiSinh(TPLaBai lb)
    {
        if (!LoaiBai.LaQuaiVat(lb)) return;
        var s = tsanchoi;
        var ht = s.bbhotron;
        var m = trochoi.manglabai;
        switch (ht.bkieuhotro)
        {
            case KhoaHieuUng.PhucSinh0:
                ht.bkieuhotro = KhoaHieuUng.PhucSinh1;
                HoiSinhTuBoXem(lb);
                break;
            case KhoaHieuUng.HuHoiSinh0:
            {
                ht.bkieuhotro = KhoaHieuUng.HuHoiSinh1;
                int j = Array.FindIndex(s.bbchetn.bb, c => m.SoSanhLaBai(c, lb));
                if (j >= 0)
                {
                    var c = s.bbchetn.bb[j];
                    c.CapNhatGiaSoCong((int)(c.LayDiemCong() / 5f));
                    c.CapNhatGiaSoThu(-c.LayDiemThu());
                    s.bbchetn.LoaiLaBai(j, 1);
                }
                else s.bbchetn.BaoHoiSinh();
                TatBang();
                break;
            }
            case KhoaHieuUng.DiaNgucMon0:
            {
                ht.bkieuhotro = KhoaHieuUng.DiaNgucMon1;
                int j = Array.FindIndex(s.bbchetn.bb, c => m.SoSanhLaBai(c, lb));
                if (j >= 0) s.bbchetn.LoaiLaBai(j, 1);
                else s.bbchetn.BaoHoiSinh();
                TatBang();
                break;
            }
            case KhoaHieuUng.MaNhanHinhHu0 when lb.LayChungToc() == "Dragon":
                ht.bkieuhotro = KhoaHieuUng.MaNhanHinhHu1;
                HoiSinhTuBoXem(lb);
                break;
        }
    }

    // From the graveyard being viewed into the human's monster zone.
    private void HoiSinhTuBoXem(TPLaBai lb)
    {
        var s = tsanchoi;
        var m = trochoi.manglabai;
        if (s.bochetnguoi)
        {
            int j = Array.FindIndex(s.bbchetn.bb, c => m.SoSanhLaBai(c, lb));
            if (j >= 0) s.bbchetn.LoaiLaBai(j, 1);
            else s.bbchetn.BaoHoiSinh();
        }
        else
        {
            int j = Array.FindIndex(s.bbchetm.bb, c => m.SoSanhLaBai(c, lb));
            if (j >= 0) s.bbchetm.LoaiLaBai(j, 2);
            else s.bbchetm.BaoHoiSinh();
        }
        TatBang();
    }

    public void HienThi()
    {
        coche.HienThiDiemMau();
        if (!htbobaichet) return;
        atnen.HienThiThuongBT();
        ChuSanChoi.HienThi(trochoi, vtbokytu, tdhtbkt);
        HienThiNutChuyen();
        for (int i = vtd; i < vtc; i++) bobai[i].HienThi();
        foreach (var n in nutsapxep) n.HienThiThuong();
    }

    public void NapBoBai(TPLaBai[] bobaimoi)
    {
        var m = trochoi.manglabai;
        bobai = bobaimoi.Select(lb =>
        {
            var c = m.SaoChepLaBai(lb);
            c.DoiKichThuoc(BoTriVung.RongBai, BoTriVung.DaiBai);
            return c;
        }).ToArray();
        trang = 1;
        NapLaiBo();
    }

    /// <summary>The last page: ten cards a page, none for an empty graveyard.</summary>
    public int LayTrangCuoi() => (bobai.Length + MoiTrang - 1) / MoiTrang;

    public void NapLaiBo()
    {
        int n = bobai.Length;
        int p = LayTrangCuoi();
        trang = p == 0 ? 1 : Math.Clamp(trang, 1, p);
        if (p == 0) vtd = vtc = 0;
        else
        {
            vtd = MoiTrang * (trang - 1);
            vtc = Math.Min(vtd + MoiTrang, n);
        }
        var goc = toado;
        for (int i = vtd; i < vtc; i++)
        {
            bobai[i].DoiKichThuoc(30, 45);
            bobai[i].DiChuyen(new Vector2((int)goc.x + 35 + 35 * (i - vtd), (int)goc.y + 34));
        }
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        chutieude = (en ? "THE CARDS WERE EXCLUDED (" : "CÁC LÁ BÀI BỊ LOẠI (") + ChuSanChoi.So(n) + ") - ["
            + ChuSanChoi.So(trang) + "/" + ChuSanChoi.So(p) + "]";
        ChuSanChoi.Ve(trochoi, vtbokytu, chutieude, 380, 30, 1, 2, Color.white);
    }

    /// <summary>Moves the background, title and buttons to the layout around the new position and rebuilds the page.</summary>
    public void DiChuyen(Vector2 toadomoi)
    {
        coche.toado = toadomoi;
        var (x, y) = (toadomoi.x, toadomoi.y);
        atnen.DiChuyen(toadomoi);
        tdhtbkt = ChuSanChoi.ManHinh(trochoi, new Vector2(x + 30, y));
        NapNutChuyen();
        for (int k = 0; k < 8; k++) nutsapxep[k].DiChuyen(new Vector2(x + 30 * k, y + 83));
        nutsapxep[NutDong].DiChuyen(new Vector2(x + 385, y + 83));
        if (bobai.Length > 0) NapLaiBo();
    }

    /// <summary>The two page buttons, beside the row of cards.</summary>
    public void NapNutChuyen()
    {
        nutback.DiChuyen(new Vector2(toado.x, toado.y + 30));
        nutnext.DiChuyen(new Vector2(toado.x + 385, toado.y + 30));
    }

    public void KichHoatNutChuyen()
    {
        var t = trochoi;
        nutback.KichHoatThuong(ref t.chisolop, NutTruoc, ref t.luachon, t.kichthuocam);
        nutnext.KichHoatThuong(ref t.chisolop, NutSau, ref t.luachon, t.kichthuocam);
    }

    public void HienThiNutChuyen()
    {
        nutback.HienThiThuong();
        nutnext.HienThiThuong();
    }

    // The modal mechanism's steps, under the names every panel offers.
    public void DuLieuChayBang(Vector2 toadoketthuc, int kieuchaybang, int tocdochay) =>
        coche.DuLieuChayBang(toadoketthuc, kieuchaybang, tocdochay);
    public void HieuUngChayBang() => coche.HieuUngChayBang();
    public void CapNhatChayBang() => coche.CapNhatChayBang();
    public void HieuUngSangToi() => coche.HieuUngSangToi();
    public void CapNhatDiemMau(int chiso) => coche.CapNhatDiemMau(chiso);
}
