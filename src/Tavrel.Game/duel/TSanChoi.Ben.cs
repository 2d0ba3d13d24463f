using Tavrel.Engine;

namespace Tavrel.Game;

// One side's parts by a flag (true the human's), for the rules written once for both sides.
public sealed partial class TSanChoi
{
    public TPLaBai[] QuaiVat(bool bennguoi) => VungQuaiVat(bennguoi).bb;

    public BoQuaiVatBen VungQuaiVat(bool bennguoi) => bennguoi ? bbquaivatn : bbquaivatm;

    public BoBaiHoTroBen VungHoTro(bool bennguoi) => bennguoi ? bbhotron : bbhotrom;

    public BaiTrenTayBen VungTay(bool bennguoi) => bennguoi ? bbtrentayn : bbtrentaym;

    public SCHienTe HienTe(bool bennguoi) => bennguoi ? hienten : hientem;

    /// <summary>That side's trap window is open.</summary>
    public bool CuaBay(bool bennguoi) => VungHoTro(bennguoi).bcbsudung;

    /// <summary>A card reaches that side's graveyard, whose top card takes its place.</summary>
    public void VaoMo(bool bennguoi, TPLaBai lb)
    {
        BoBaiChetBen mo = bennguoi ? bbchetn : bbchetm;
        trochoi.manglabai.ThemLaBaiVao(ref mo.bb, ref mo.slb, lb);
        mo.NapLaiBo();
    }

    public int SoQuaiVat(bool bennguoi) => VungQuaiVat(bennguoi).slb;

    public SCDiemGoc DiemGoc(bool bennguoi) => bennguoi ? tdgn : tdgm;

    public HUTenLua TenLua(bool bennguoi) => VungQuaiVat(bennguoi).hutenlua;

    public string KhoaHoTro(bool bennguoi) => VungHoTro(bennguoi).bkieuhotro;

    public void CapNhatDungHoTro(bool bennguoi, int sotru, bool loaikhixong) => VungHoTro(bennguoi).CapNhatDungHoTro(sotru, loaikhixong);

    public void NapGiaSoDiem(bool bennguoi, int vitri, int giasodiemcong, int giasodiemthu) =>
        VungQuaiVat(bennguoi).NapGiaSoDiem(vitri, giasodiemcong, giasodiemthu);

    public void LoaiQuaiVat(bool bennguoi, int vitri, int kieuphahuy, int dochamtre) =>
        VungQuaiVat(bennguoi).LoaiLaBai(vitri, kieuphahuy, dochamtre);

    public void ChayPhaHuyQuaiVat(bool bennguoi, Rect khung, int kieuphahuy) => VungQuaiVat(bennguoi).ChayPhaHuy(khung, kieuphahuy);

    public int ViTriTanCong(bool bennguoi) => VungQuaiVat(bennguoi).vttancong;

    public int ViTriBiTanCong(bool bennguoi) => VungQuaiVat(bennguoi).vtbitancong;

    public void LuuGiaSo(bool bennguoi, int giasocong, int giasothu)
    {
        var qv = VungQuaiVat(bennguoi);
        (qv.scgscong, qv.scgsthu) = (giasocong, giasothu);
    }

    public (int cong, int thu) LayGiaSoLuu(bool bennguoi) => (VungQuaiVat(bennguoi).scgscong, VungQuaiVat(bennguoi).scgsthu);

    // An attack is under way from the side's missile being armed until its battle is resolved.
    private bool DangTanCong(bool bennguoi)
    {
        var qv = VungQuaiVat(bennguoi);
        var tl = qv.hutenlua;
        return tl.DangKhaiHoa() || tl.DangHoatDong() || tl.BaoHoanThanh() || qv.btancong;
    }

    /// <summary>
    /// A monster at <paramref name="vitri"/> of that side has left and the later ones closed up: during an
    /// attack its attacker and its attacked monster keep pointing at the same cards (−1 once gone).
    /// Outside an attack the indices keep their last values.
    /// </summary>
    public void DichChiSo(bool bennguoi, int vitri)
    {
        static int Dich(int chiso, int vitri) => chiso == vitri ? -1 : chiso > vitri ? chiso - 1 : chiso;
        var qv = VungQuaiVat(bennguoi);
        if (DangTanCong(bennguoi))
        {
            if (qv.vttancong == vitri) qv.mattancong = true;
            qv.vttancong = Dich(qv.vttancong, vitri);
        }
        if (DangTanCong(!bennguoi)) qv.vtbitancong = Dich(qv.vtbitancong, vitri);
    }

    /// <summary>
    /// A revived monster lands in that side's zone: its modifiers gain the environment bonus, and card 151
    /// 1000 for each card then in its side's hand. False when the zone has filled meanwhile and took nothing.
    /// </summary>
    public bool NhanHoiSinh(bool bennguoi, TPLaBai lb)
    {
        int h = lb.LayMaBai() == 151 ? 1000 * VungTay(bennguoi).slb : 0;
        int e = lb.LayTuongThichMoiTruong(moitruong);
        return VungQuaiVat(bennguoi).NhanQuaiVat(lb, e + h + lb.LayGiaSoCong(), e + h + lb.LayGiaSoThu());
    }
}
