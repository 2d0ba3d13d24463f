using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's hand, face down along the top edge. It takes no decisions: the computer opponent and
/// the step runner tell it what to play, and it reports each finished play back.
/// </summary>
public sealed class SCMBaiTrenTay
{
    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public int vtloai, vtlat, kieuloaibai;

    /// <summary>The pending fusion's result and its materials in recipe order.</summary>
    public int madunghop;
    public int[] bomaloai = [];

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCMBaiTrenTay(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.TayM);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        hulatbai = new HUBayLaBai(trochoi);
        bdb = 53f / (2f * huloaibai.ThoiGianHieuUng());
    }

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
        hulatbai.LamMoiHoanThanh();
    }

    public void NapLaiBo() => vung.NapLaiBo(bb);

    public void CatchInput() => vung.ChonBai(bb);

    public void HoatDong()
    {
        int i = vung.TimChon(bb, 1);
        if (i >= 0) trochoi.kttlabai.NapLaBai(bb[i]);
        HieuUngBai();
    }

    /// <summary>The machine's soul price: 1 for 5–6 stars, 2 from 7 on (there is no third step on this side).</summary>
    public static int GiaLinhHon(int sosao) => sosao >= 7 ? 2 : sosao >= 5 ? 1 : 0;

    public void TruSoLinhHon(int vitri)
    {
        if (vitri < 0 || vitri >= slb) return;
        int gia = GiaLinhHon(bb[vitri].LaySoSao());
        if (gia > 0) tsanchoi.hientem.NapSoLinhHon(tsanchoi.hientem.LaySoLinhHon() - gia);
    }

    /// <summary>Card <paramref name="vitri"/> leaves: 1 summon, 2 set monster, 3 activate spell, 4 set spell or trap, 5 discard.</summary>
    public void LoaiLaBai(int vitri, int kieuloai)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (huloaibai.DangHoatDong() || huloaibai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !huloaibai.DangHoatDong() && !huloaibai.BaoHoanThanh(), j => LoaiLaBai(j, kieuloai));
            return;
        }
        var t = trochoi;
        vtloai = vitri;
        kieuloaibai = kieuloai;
        lbdangloai = bb[vitri];
        var tu = new Rect(lbdangloai.LayToaDo().x, lbdangloai.LayToaDo().y, BoTriVung.RongBaiTay, BoTriVung.DaiBaiTay);
        t.manglabai.LayLaBaiRa(ref bb, ref slb, vitri);
        lbdaloai = t.manglabai.SaoChepLaBai(lbdangloai);
        Rect den;
        TPLaBai? cuoi = lbdaloai;
        int xoay = 0;
        switch (kieuloai)
        {
            case 1:
                den = BoTriVung.QuaiVatM.ChoTrong(tsanchoi.bbquaivatm.slb);
                break;
            case 2:
                den = BoTriVung.QuaiVatM.ChoTrong(tsanchoi.bbquaivatm.slb);
                lbdaloai.CapNhatAnHien(2);
                lbdaloai.CapNhatTrangThai(false);
                cuoi = null;
                xoay = 90;
                break;
            case 3:
                den = BoTriVung.HoTroM.ChoTrong(tsanchoi.bbhotrom.slb);
                break;
            case 4:
                den = BoTriVung.HoTroM.ChoTrong(tsanchoi.bbhotrom.slb);
                lbdaloai.CapNhatAnHien(2);
                cuoi = null;
                break;
            default:
                den = BoTriVung.ChetM.ChoTrong(0);
                break;
        }
        huloaibai.NapHieuUng(lbdangloai, cuoi, tu, den, true, xoay, 0);
        VungBai.ThemLaBai151(tsanchoi.bbquaivatm.bb, -1000, tsanchoi.bbquaivatm.NapGiaSoDiem);
    }

    public void LatLaBai(int vitri)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (hulatbai.DangHoatDong() || hulatbai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !hulatbai.DangHoatDong() && !hulatbai.BaoHoanThanh(), LatLaBai);
            return;
        }
        vtlat = vitri;
        lbdanglat = bb[vitri];
        lbdalat = vung.BatDauLat(hulatbai, lbdanglat);
    }

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh())
        {
            // Mirrored from the human hand: this hand is laid out right to left.
            if (vtloai == 0) VungBai.Truot(bb, 0, slb, bdb);
            else if (vtloai >= slb) VungBai.Truot(bb, 0, slb, -bdb);
            else
            {
                VungBai.Truot(bb, 0, vtloai, -bdb);
                VungBai.Truot(bb, vtloai, slb, bdb);
            }
        }
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            DenNoi(lbdaloai!);
        }

        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            if (Array.IndexOf(bb, lbdanglat) >= 0) VungBai.KetThucLat(lbdanglat!, lbdalat!);
            NapLaiBo();
            hulatbai.LamMoiHoanThanh();
            if (tsanchoi.bbhotron.bkieuhotro == KhoaHieuUng.ConMatNganNam0) tsanchoi.bbhotron.CapNhatDungHoTro(1, true);
            else if (tsanchoi.bbhotrom.bkieuhotro == KhoaHieuUng.ThanSucManh0) tsanchoi.bbhotrom.CapNhatDungHoTro(1, false);
        }
        vung.ChayCho(bb);
    }

    // The arrival rules of the kind, carried out by the hand the card left; each play reports back to the opponent.
    private void DenNoi(TPLaBai ban)
    {
        var s = tsanchoi;
        var m = trochoi.manglabai;
        switch (kieuloaibai)
        {
            case 1 or 2:
            {
                var qv = s.bbquaivatm;
                if (ban.LayMaBai() == 96) ban.CapNhatDaTanCong(true);
                if (qv.slb >= SCNBoQuaiVat.ToiDa)
                {
                    m.ThemLaBaiVao(ref s.bbchetm.bb, ref s.bbchetm.slb, ban);
                    s.bbchetm.NapLaiBo();
                }
                else
                {
                    m.ThemLaBaiVao(ref qv.bb, ref qv.slb, ban);
                    qv.NapLaiBo();
                    int e = ban.LayTuongThichMoiTruong(s.moitruong);
                    int p = -500 * SCNBaiTrenTay.Dem151(s.bbquaivatn.bb);
                    int h = ban.LayMaBai() == 151 ? 1000 * slb : 0;
                    int ta = ban.LayMaBai() == 152 ? qv.gtconghiente.Sum() : 0;
                    int td = ban.LayMaBai() == 152 ? qv.gtthuhiente.Sum() : 0;
                    qv.NapGiaSoDiem(qv.slb - 1, e + p + ta + h + ban.LayGiaSoCong(), td + e + h + ban.LayGiaSoThu());
                }
                s.trituenhantao.CapNhatTrieuHoi(1);
                break;
            }
            case 3 or 4:
            {
                var ht = s.bbhotrom;
                m.ThemLaBaiVao(ref ht.bb, ref ht.slb, ban);
                ht.NapLaiBo();
                if (kieuloaibai == 4) s.trituenhantao.CapNhatUpBay(1);
                else
                {
                    ht.vthotro = ht.slb - 1;
                    s.sudungbai.SuDungPhepThuat(ban, false);
                }
                break;
            }
            default:
            {
                m.ThemLaBaiVao(ref s.bbchetm.bb, ref s.bbchetm.slb, ban);
                s.bbchetm.NapLaiBo();
                if (s.bbhotrom.bkieuhotro == KhoaHieuUng.DungHop0)
                {
                    s.bbhotrom.CapNhatDungHoTro(1, true);
                    if (s.bbhotrom.sldunghotro == 0) s.bbquaivatm.NhanKetHop(madunghop);
                }
                else s.trituenhantao.CapNhatLoai(1);
                break;
            }
        }
    }

    public void HienThi()
    {
        foreach (var lb in bb) lb.HienThi();
        huloaibai.HienThi();
        hulatbai.HienThi();
    }

    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || vung.CoCho;
}
