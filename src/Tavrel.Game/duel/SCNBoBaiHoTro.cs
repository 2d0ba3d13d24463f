using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's support zone: up to five spells and traps, the human's running card effect (its key,
/// steps left, the card in use, whether a step is under way), the human's trap window, and the button
/// that turns a set spell or trap face up to use it.
/// </summary>
public sealed class SCNBoBaiHoTro : BoBaiHoTroBen
{
    public const string MaNut = "scbbhtn";

    public MChayAnhThuong nutthaotacbai = null!;
    public Vector2 tdnutthaotacbai = new(174f, 302f);
    public bool baohiennut;
    // The keys of the cards and of their use button, made once.
    private readonly DayKhoa khoabai = new(MaNut), khoanut = new(MaNut, "-0");
    private int vtchon;
    /// <summary>The key of the card whose options are shown.</summary>
    public string malabaichon => khoabai[vtchon];

    public SCNBoBaiHoTro(TSanChoi tsanchoichinh) : base(tsanchoichinh, true)
    {
    }

    protected override void NapThem() => NapNutThaoTacBai();

    protected override void LamMoiThem() => TatCacNutThaoTac();

    public void NapNutThaoTacBai()
    {
        var t = trochoi;
        nutthaotacbai = new MChayAnhThuong(t.nentang, 1, null, null, tdnutthaotacbai, t.amchon, t.ktmanhinh, t.tile);
        NapNgonNguNutTTB(t.ngonngu);
    }

    public void NapNgonNguNutTTB(string ngonngumoi)
    {
        int goc = GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 6;
        nutthaotacbai.NapHinhAnh(trochoi.thaotactrentay[goc], trochoi.thaotactrentay[goc + 3]);
    }

    public void NapNgonNgu(string ngonngumoi) => NapNgonNguNutTTB(ngonngumoi);

    public void CatchInput()
    {
        var t = trochoi;
        if (baohiennut) nutthaotacbai.KichHoatThuong(ref t.chisolop, khoanut[vtchon], ref t.luachon, t.kichthuocam);
        // A button withdrawn in its press delay is no longer polled: its rise of the layer goes with it.
        else nutthaotacbai.HuyKichHoat(ref t.chisolop);
        vung.ChonBai(bb);
    }

    public void HoatDong()
    {
        var t = trochoi;
        if (!VungBai.CoBaiChon(bb)) TatCacNutThaoTac();
        for (int i = 0; i < slb; i++)
        {
            if (t.luachon == vung.khoachon1[i])
            {
                t.kttlabai.NapLaBai(bb[i]);
                HienThiBangTuyChon(i);
            }
            else if (t.luachon == vung.khoachon2[i]) HienThiBangTuyChon(i);
            else if (t.luachon == khoanut[i])
            {
                TatCacNutThaoTac();
                vthotro = i;
                LatLaBai(i);
                bkieuhotro = KhoaHieuUng.LatBai;
                break;
            }
        }
        HieuUngBai();
    }

    /// <summary>Offers the use button when the moment and the card's use condition allow it.</summary>
    public void HienThiBangTuyChon(int vitri)
    {
        var s = tsanchoi;
        var lb = bb[vitri];
        bool luc = s.luotnguoi ? !s.bbhotrom.bcbsudung : bcbsudung;
        bool bai = lb.LayTheLoai() == LoaiBai.PhepThuat ? s.dieukienbai.DieuKienPhepThuat(lb, true)
            : lb.LayTheLoai() == LoaiBai.CamBay && s.dieukienbai.DieuKienCamBay(lb, true);
        if (luc && bai) ThietLapTuyChon(vitri);
        else TatCacNutThaoTac();
    }

    /// <summary>Set spells are used on the human's own turn, set traps only while the human's trap window is open.</summary>
    public void ThietLapTuyChon(int vitri)
    {
        var s = tsanchoi;
        vtchon = vitri;
        var lb = bb[vitri];
        bool dunglanh = lb.LayTheLoai() == LoaiBai.PhepThuat ? s.luotnguoi : !s.luotnguoi;
        baohiennut = dunglanh && lb.LayAnHien() != 1 && bkieuhotro == KhoaHieuUng.Rong && s.luotrutn == 0
            && !s.bbrutn.DangHoatDong() && !s.bbquaivatn.DangHoatDong() && !s.bbtrentayn.DangHoatDong() && !DangHoatDong()
            && !s.bbquaivatm.DangHoatDong();
        if (baohiennut) nutthaotacbai.DiChuyen(tdnutthaotacbai);
    }

    public void TatCacNutThaoTac() => baohiennut = false;

    public void HienThiNutThaoTac()
    {
        if (baohiennut) nutthaotacbai.HienThiThuong();
    }

}
