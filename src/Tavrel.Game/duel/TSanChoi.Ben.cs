using Tavrel.Engine;

namespace Tavrel.Game;

// One side's parts by a flag (true the human's), for the rules written once for both sides.
public sealed partial class TSanChoi
{
    public TPLaBai[] QuaiVat(bool bennguoi) => bennguoi ? bbquaivatn.bb : bbquaivatm.bb;

    public int SoQuaiVat(bool bennguoi) => bennguoi ? bbquaivatn.slb : bbquaivatm.slb;

    public SCDiemGoc DiemGoc(bool bennguoi) => bennguoi ? tdgn : tdgm;

    public HUTenLua TenLua(bool bennguoi) => bennguoi ? bbquaivatn.hutenlua : bbquaivatm.hutenlua;

    public string KhoaHoTro(bool bennguoi) => bennguoi ? bbhotron.bkieuhotro : bbhotrom.bkieuhotro;

    public void CapNhatDungHoTro(bool bennguoi, int sotru, bool loaikhixong)
    {
        if (bennguoi) bbhotron.CapNhatDungHoTro(sotru, loaikhixong);
        else bbhotrom.CapNhatDungHoTro(sotru, loaikhixong);
    }

    public void NapGiaSoDiem(bool bennguoi, int vitri, int giasodiemcong, int giasodiemthu)
    {
        if (bennguoi) bbquaivatn.NapGiaSoDiem(vitri, giasodiemcong, giasodiemthu);
        else bbquaivatm.NapGiaSoDiem(vitri, giasodiemcong, giasodiemthu);
    }

    public void LoaiQuaiVat(bool bennguoi, int vitri, int kieuphahuy, int dochamtre)
    {
        if (bennguoi) bbquaivatn.LoaiLaBai(vitri, kieuphahuy, dochamtre);
        else bbquaivatm.LoaiLaBai(vitri, kieuphahuy, dochamtre);
    }

    public void ChayPhaHuyQuaiVat(bool bennguoi, Rect khung, int kieuphahuy)
    {
        if (bennguoi) bbquaivatn.ChayPhaHuy(khung, kieuphahuy);
        else bbquaivatm.ChayPhaHuy(khung, kieuphahuy);
    }

    public int ViTriTanCong(bool bennguoi) => bennguoi ? bbquaivatn.vttancong : bbquaivatm.vttancong;

    public int ViTriBiTanCong(bool bennguoi) => bennguoi ? bbquaivatn.vtbitancong : bbquaivatm.vtbitancong;

    public void LuuGiaSo(bool bennguoi, int giasocong, int giasothu)
    {
        if (bennguoi) (bbquaivatn.scgscong, bbquaivatn.scgsthu) = (giasocong, giasothu);
        else (bbquaivatm.scgscong, bbquaivatm.scgsthu) = (giasocong, giasothu);
    }

    public (int cong, int thu) LayGiaSoLuu(bool bennguoi) =>
        bennguoi ? (bbquaivatn.scgscong, bbquaivatn.scgsthu) : (bbquaivatm.scgscong, bbquaivatm.scgsthu);

    // An attack is under way from the side's missile being armed until its battle is resolved.
    private bool DangTanCong(bool bennguoi)
    {
        var tl = TenLua(bennguoi);
        return tl.DangKhaiHoa() || tl.DangHoatDong() || tl.BaoHoanThanh() || (bennguoi ? bbquaivatn.btancong : bbquaivatm.btancong);
    }

    /// <summary>
    /// A monster at <paramref name="vitri"/> of that side has left and the later ones closed up: during an
    /// attack its attacker and its attacked monster keep pointing at the same cards (−1 once gone).
    /// Outside an attack the indices keep their last values.
    /// </summary>
    public void DichChiSo(bool bennguoi, int vitri)
    {
        static int Dich(int chiso, int vitri) => chiso == vitri ? -1 : chiso > vitri ? chiso - 1 : chiso;
        if (bennguoi)
        {
            if (DangTanCong(true)) bbquaivatn.vttancong = Dich(bbquaivatn.vttancong, vitri);
            if (DangTanCong(false)) bbquaivatn.vtbitancong = Dich(bbquaivatn.vtbitancong, vitri);
        }
        else
        {
            if (DangTanCong(false)) bbquaivatm.vttancong = Dich(bbquaivatm.vttancong, vitri);
            if (DangTanCong(true)) bbquaivatm.vtbitancong = Dich(bbquaivatm.vtbitancong, vitri);
        }
    }

    /// <summary>
    /// A revived monster lands in that side's zone: its modifiers gain the environment bonus, and card 151
    /// 1000 for each card then in its side's hand.
    /// </summary>
    public void NhanHoiSinh(bool bennguoi, TPLaBai lb)
    {
        var m = trochoi.manglabai;
        int h = lb.LayMaBai() == 151 ? 1000 * (bennguoi ? bbtrentayn.slb : bbtrentaym.slb) : 0;
        int e = lb.LayTuongThichMoiTruong(moitruong);
        if (bennguoi)
        {
            if (bbquaivatn.slb >= SCNBoQuaiVat.ToiDa) return;
            m.ThemLaBaiVao(ref bbquaivatn.bb, ref bbquaivatn.slb, lb);
            bbquaivatn.NapLaiBo();
        }
        else
        {
            if (bbquaivatm.slb >= SCNBoQuaiVat.ToiDa) return;
            m.ThemLaBaiVao(ref bbquaivatm.bb, ref bbquaivatm.slb, lb);
            bbquaivatm.NapLaiBo();
        }
        NapGiaSoDiem(bennguoi, SoQuaiVat(bennguoi) - 1, e + h + lb.LayGiaSoCong(), e + h + lb.LayGiaSoThu());
    }
}
