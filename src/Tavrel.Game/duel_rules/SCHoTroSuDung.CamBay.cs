namespace Tavrel.Game;

/// <summary>
/// Traps: sprung by the defender while the other side's attack waits in the trap window. The attacker
/// is the other side's monster at its attack index; most traps act on it or cancel the attack.
/// </summary>
public sealed partial class SCHoTroSuDung
{
    public void SuDungCamBay(TPLaBai labaicambay, bool bennguoi)
    {
        var ta = Ben(bennguoi);
        var dich = ta.Doi;
        int vtke = dich.ViTriTanCong;
        var ke = dich.QuaiVatTai(vtke);
        var may = tsanchoi.trituenhantao;

        switch (labaicambay.LayMaBai())
        {
            case 70:
                ta.GhiKhoa(KhoaHieuUng.PhanDon0, 0);
                dich.ViTriTanCong = -1;
                ChanTanCong(bennguoi, 5);
                BatDauNhieuBuoc(ta, KhoaHieuUng.PhanDon0, dich.DemQuaiVat(la => la.LayTrangThai()), true);
                break;
            case 71:
            case 77:
            {
                bool hoisinhmanh = labaicambay.LayMaBai() == 71;
                string khoa = hoisinhmanh ? KhoaHieuUng.HuHoiSinh0 : KhoaHieuUng.DiaNgucMon0;
                ta.GhiKhoa(khoa, 0);
                if (ta.SoQuaiVat == 0)
                {
                    dich.ViTriTanCong = -1;
                    if (bennguoi) may.khtancong = false;
                }
                if (bennguoi) break;
                var (mo, v) = NhieuSaoNhat(SCHoTroDieuKien.LaQuaiVat, false);
                HoiSinh(ta, mo, v, ta, true, hoisinhmanh ? NapHoiSinhManh : null);
                break;
            }
            case 72:
                ta.GhiKhoa(KhoaHieuUng.Bumerang0, 0);
                if (!bennguoi) TangSucManh(ta, ManhNhat(ta, MoiLaBai), 500, 0);
                break;
            case 73:
                ta.GhiKhoa(KhoaHieuUng.XichThan0, 0);
                if (ke is null)
                {
                    XongNgay(ta, true);
                    break;
                }
                dich.NapGiaSoDiem(vtke, dich.SaoGiaSoCong - 700, dich.SaoGiaSoThu);
                dich.ViTriTanCong = -1;
                ke.CapNhatDaTanCong(true);
                dich.PhaHuyQuanh(vtke, 2);
                if (bennguoi) may.CapNhatTanCong(1);
                break;
            case 74:
                ta.GhiKhoa(KhoaHieuUng.AoGiap0, 0);
                if (!bennguoi) TangSucManh(ta, ManhNhat(ta, MoiLaBai), 300, 300);
                break;
            case 75:
                ta.GhiKhoa(KhoaHieuUng.HutTruong0, 0);
                HuyTanCongKhoiPhuc(dich, vtke);
                ChanTanCong(bennguoi, 5);
                BatDauNhieuBuoc(ta, KhoaHieuUng.HutTruong0, dich.DemQuaiVat(la => la.LayTrangThai() && !la.LayDaTanCong()), true);
                break;
            case 76:
            {
                ta.GhiKhoa(KhoaHieuUng.GuongPhongHo0, 0);
                if (ke is null)
                {
                    XongNgay(ta, true);
                    break;
                }
                int b = (int)(ke.LayDiemCong() * 0.5f);
                dich.SaoGiaSoCong -= b;
                dich.NapGiaSoDiem(vtke, ke.LayGiaSoCong() - b, ke.LayGiaSoThu());
                dich.PhaHuyQuanh(vtke, 2);
                break;
            }
            case 78:
                // The cursor over the other side's hand is the other side's own cursor.
                NapLanLuot(!bennguoi, 0);
                BatDauNhieuBuoc(ta, KhoaHieuUng.ConMatNganNam0, dich.SoTrenTay, true);
                break;
            case 79:
                BatDauNhieuBuoc(ta, KhoaHieuUng.CamDo0, dich.DemQuaiVat(la => !la.LayTrangThai()), true);
                break;
            case 153:
            {
                ta.GhiKhoa(KhoaHieuUng.HuNhoThoRong0, 0);
                static bool RongMatNgua(TPLaBai la) => la.LayAnHien() == 1 && la.LayChungToc() == "Dragon";
                // Any other attacker keeps its place: the zone moves the attack index down as the Dragons
                // before it leave during the attack.
                if (ke is not null && RongMatNgua(ke)) dich.ViTriTanCong = -1;
                if (!bennguoi) tsanchoi.luottrieuhoi = 0;
                BatDauNhieuBuoc(ta, KhoaHieuUng.HuNhoThoRong0, dich.DemQuaiVat(RongMatNgua), true);
                break;
            }
            case 154:
                ta.GhiKhoa(KhoaHieuUng.MuMaThuat0, 0);
                if (ke is null)
                {
                    XongNgay(ta, true);
                    break;
                }
                if (NgauNhien.Range(0, 4) != 0)
                {
                    HuyTanCongKhoiPhuc(dich, vtke);
                    ke.CapNhatDaTanCong(true);
                    dich.PhaHuyQuanh(vtke, 2);
                    if (bennguoi) may.CapNhatTanCong(1);
                }
                else dich.PhaHuyQuanh(vtke, 4);
                break;
            case 155:
                NapLanLuot(bennguoi, 0);
                BatDauNhieuBuoc(ta, KhoaHieuUng.QuaTangCuaYeuTinh0, ta.SoQuaiVat, true);
                break;
            case 156:
            {
                ta.GhiKhoa(KhoaHieuUng.NhanHuyDiet0, 0);
                if (ke is null)
                {
                    XongNgay(ta, true);
                    break;
                }
                HuyTanCongKhoiPhuc(dich, vtke);
                ke.CapNhatDaTanCong(true);
                int vtbi = ta.ViTriBiTanCong;
                var bi = ta.QuaiVatTai(vtbi);
                int k = bi?.LayTongCong() ?? 0;
                bool phahuy = false;
                dich.NapDiemGoc(dich.DiemGoc - k);
                if (dich.DiemGoc > 0)
                {
                    ta.NapDiemGoc(ta.DiemGoc - k);
                    if (ta.DiemGoc > 0 && bi is not null)
                    {
                        ta.PhaHuyQuaiVat(vtbi);
                        phahuy = true;
                    }
                }
                if (bennguoi) may.CapNhatTanCong(1);
                // The key ends when the destroyed monster arrives; with none destroyed it ends here.
                if (!phahuy) XongNgay(ta, true);
                break;
            }
            case 157:
                ta.GhiKhoa(KhoaHieuUng.CocMaThuat0, 0);
                if (ke is null)
                {
                    XongNgay(ta, true);
                    break;
                }
                HuyTanCongKhoiPhuc(dich, vtke);
                ke.CapNhatDaTanCong(true);
                dich.NapDiemGoc(dich.DiemGoc - ke.LayTongCong());
                if (bennguoi) may.CapNhatTanCong(1);
                // Without the animation nothing would end the key.
                if (dich.DiemGoc >= 1) dich.PhaHuyQuanh(vtke, 4);
                else XongNgay(ta, true);
                break;
        }
    }

    /// <summary>The attack is cancelled and the attacker loses its battle bonus.</summary>
    private static void HuyTanCongKhoiPhuc(PheDau benkhac, int vtke)
    {
        if (benkhac.QuaiVatTai(vtke) is not null) benkhac.NapGiaSoDiem(vtke, benkhac.SaoGiaSoCong, benkhac.SaoGiaSoThu);
        benkhac.ViTriTanCong = -1;
    }

    /// <summary>
    /// A trap that stops the attacker's side for the turn: the human's ends the machine's attack phase
    /// (by <paramref name="sotancong"/> attacks), the machine's takes away the human's summon.
    /// </summary>
    private void ChanTanCong(bool bennguoi, int sotancong)
    {
        if (bennguoi) tsanchoi.trituenhantao.CapNhatTanCong(sotancong);
        else tsanchoi.luottrieuhoi = 0;
    }

    /// <summary>Trap 71's revived monster comes back stronger in attack and without defence.</summary>
    private static void NapHoiSinhManh(TPLaBai la)
    {
        la.CapNhatGiaSoCong((int)(la.LayDiemCong() / 5f));
        la.CapNhatGiaSoThu(-la.LayDiemThu());
    }
}
