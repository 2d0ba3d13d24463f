using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's monster zone, the mirror of the human's in all but input: up to five monsters laid out
/// right to left with their numbers, arrivals, leaving to the graveyard, positions and flips, the
/// tribute record, the machine's missile and the resolution of its attacks. The computer opponent and
/// the card effects give its orders; a tap on a machine monster serves the human's attack and effects.
/// </summary>
public sealed class SCMBoQuaiVat
{
    public const string MaBangDungCamBay = "btbdungcambay";

    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public int vtloai, vtlat;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public HUBayLaBai hulatbai = null!;
    public HUPhaHuy huphahuy = null!;
    public HUTenLua hutenlua = null!;
    public TPLaBai? lbdangloai, lbdaloai, lbdanglat, lbdalat;
    public Vector2[] tdhtcong = [], tdhtthu = [];
    public int vtbktcong = 17, vtbktthu = 22;
    public bool btancong;
    public bool bhiente;
    public bool bsddacbiet;

    /// <summary>The machine's attacker, and the machine monster the human attacks; −1 none.</summary>
    public int vttancong = -1, vtbitancong = -1;

    /// <summary>The attacker's modifiers saved before the battle bonus.</summary>
    public int scgscong, scgsthu;

    /// <summary>Next tribute record slot 0..2, and the totals of the monsters recorded as tributed.</summary>
    public int dhiente;
    public int[] gtconghiente = new int[3], gtthuhiente = new int[3];

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCMBoQuaiVat(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.QuaiVatM);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        hulatbai = new HUBayLaBai(trochoi);
        huphahuy = new HUPhaHuy(trochoi);
        hutenlua = new HUTenLua(trochoi);
        bdb = 63f / (2f * huloaibai.ThoiGianHieuUng());
    }

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        tdhtcong = [];
        tdhtthu = [];
        hutenlua.HuyBoTenLua();
        hutenlua.LamMoiHoanThanh();
        btancong = false;
        bhiente = false;
        bsddacbiet = false;
        dhiente = 0;
        vttancong = vtbitancong = -1;
        scgscong = scgsthu = 0;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
        hulatbai.LamMoiHoanThanh();
        huphahuy.LamMoiHoanThanh();
    }

    public void NapLaiBo()
    {
        vung.NapLaiBo(bb);
        var t = trochoi;
        tdhtcong = new Vector2[slb];
        tdhtthu = new Vector2[slb];
        for (int i = 0; i < slb; i++)
        {
            float x = (int)(t.tile.x * (310 - 63 * i) + t.gstoado.x);
            tdhtcong[i] = new Vector2(x, t.tile.y * 182 + t.gstoado.y);
            tdhtthu[i] = new Vector2(x, t.tile.y * 197 + t.gstoado.y);
            if (bb[i].LayAnHien() != 2) NapGiaSoDiem(i, bb[i].LayGiaSoCong(), bb[i].LayGiaSoThu());
        }
    }

    /// <summary>Sets monster <paramref name="vitri"/>'s ATK and DEF modifiers and redraws its numbers.</summary>
    public void NapGiaSoDiem(int vitri, int giasodiemcong, int giasodiemthu)
    {
        if (vitri < 0 || vitri >= slb) return;
        var lb = bb[vitri];
        lb.CapNhatGiaSoCong(giasodiemcong);
        lb.CapNhatGiaSoThu(giasodiemthu);
        if (vitri >= SCNBoQuaiVat.ToiDa) return;
        SCNBoQuaiVat.VeSo(trochoi, vtbktcong + vitri, lb.LayTongCong(), lb.LayGiaSoCong());
        SCNBoQuaiVat.VeSo(trochoi, vtbktthu + vitri, lb.LayTongThu(), lb.LayGiaSoThu());
    }

    /// <summary>A fusion monster joins the zone: only the environment bonus, and a purple flare on it. A full zone takes nothing.</summary>
    public void NhanKetHop(int mabai)
    {
        if (slb >= SCNBoQuaiVat.ToiDa) return;
        var lb = trochoi.dnlabai.TaoLaBai(mabai);
        trochoi.manglabai.ThemLaBaiVao(ref bb, ref slb, lb);
        NapLaiBo();
        int e = lb.LayTuongThichMoiTruong(tsanchoi.moitruong);
        NapGiaSoDiem(slb - 1, e + lb.LayGiaSoCong(), e + lb.LayGiaSoThu());
        ChayPhaHuy(BoTriVung.KhungPhaHuy(lb), 2);
    }

    /// <summary>Monster <paramref name="vitri"/> goes to the own graveyard with destruction kind <paramref name="kieuphahuy"/> (0 none) after <paramref name="dochamtre"/> ticks.</summary>
    public void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (huloaibai.DangHoatDong() || huloaibai.BaoHoanThanh())
        {
            // A tribute's flag belongs to the monster it was set for, so it waits with it.
            bool hiente = bhiente;
            bhiente = false;
            vung.ChoDen(bb[vitri], () => !huloaibai.DangHoatDong() && !huloaibai.BaoHoanThanh(), j =>
            {
                LoaiLaBai(j, kieuphahuy, dochamtre);
                if (hiente) bhiente = true;
            });
            return;
        }
        vtloai = vitri;
        (lbdangloai, lbdaloai) = vung.BatDauRoi(ref bb, ref slb, vitri, huloaibai, BoTriVung.ChetM, dochamtre);
        tsanchoi.DichChiSo(false, vitri);
        ChayPhaHuy(BoTriVung.KhungPhaHuy(lbdangloai), kieuphahuy);
    }

    public void ChuyenTuThe(int vitri)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (hulatbai.DangHoatDong() || hulatbai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !hulatbai.DangHoatDong() && !hulatbai.BaoHoanThanh(), ChuyenTuThe);
            return;
        }
        if (bb[vitri].LayTrangThai()) HuyNapTanCong(vitri);
        vtlat = vitri;
        (lbdanglat, lbdalat) = SCNBoQuaiVat.BatDauChuyen(vung, hulatbai, bb[vitri]);
    }

    public void LatLaBai(int vitri)
    {
        if (vitri < 0 || vitri >= slb || bb[vitri].LayAnHien() == 1) return;
        if (hulatbai.DangHoatDong() || hulatbai.BaoHoanThanh())
        {
            vung.ChoDen(bb[vitri], () => !hulatbai.DangHoatDong() && !hulatbai.BaoHoanThanh(), LatLaBai);
            return;
        }
        vtlat = vitri;
        lbdanglat = bb[vitri];
        lbdalat = vung.BatDauLat(hulatbai, lbdanglat);
    }

    public void HuyNapTanCong(int vitri)
    {
        if (vitri < 0 || vitri >= slb || !bb[vitri].LayNapTanCong()) return;
        bb[vitri].CapNhatNapTanCong(false);
        hutenlua.HuyBoTenLua();
    }

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy)
    {
        if (kieuphahuy != 0) huphahuy.NapHieuUng(kieuphahuy, khungphahuy, 2);
    }

    public void CatchInput() => vung.ChonBai(bb);

    public void HoatDong()
    {
        var t = trochoi;
        for (int j = 0; j < slb; j++)
        {
            string khoa = vung.botri.khoa + GameMath.Whole(j);
            if (t.luachon == khoa + GiaoThuc.ChonLanDau) t.kttlabai.NapLaBai(bb[j]);
            else if (t.luachon == khoa + GiaoThuc.ChonLanSau)
            {
                tsanchoi.bbquaivatn.BanVao(j);
                if (ChonMucTieu(j)) break;
            }
        }
        HieuUngBai();
    }

    // A kind-2 flare on the target: its end counts the human effect's step.
    private void HienRa(int j) => ChayPhaHuy(BoTriVung.KhungPhaHuy(bb[j]), 2);

    /// <summary>The human effects that wait for a tap on a machine monster; true when the tap was taken.</summary>
    private bool ChonMucTieu(int j)
    {
        var s = tsanchoi;
        var ht = s.bbhotron;
        var T = bb[j];
        switch (ht.bkieuhotro)
        {
            case KhoaHieuUng.ThoiMien0:
                ht.bkieuhotro = KhoaHieuUng.ThoiMien1;
                ChuyenTuThe(j);
                HienRa(j);
                return true;
            case KhoaHieuUng.KhauSungBaVuong0:
                ht.bkieuhotro = KhoaHieuUng.KhauSungBaVuong1;
                if (trochoi.nentang.random.Range(0, 3) == 0) LoaiLaBai(j, 3, 10);
                else HienRa(j);
                return true;
            case KhoaHieuUng.GiaiTruMaThuat0:
                ht.bkieuhotro = KhoaHieuUng.GiaiTruMaThuat1;
                NapGiaSoDiem(j, 0, 0);
                HienRa(j);
                return true;
            case KhoaHieuUng.ChuyenGiaSaoChep0 when T.LayAnHien() == 1:
                ht.bkieuhotro = KhoaHieuUng.ChuyenGiaSaoChep1;
                HienRa(j);
                s.bbquaivatn.NapGiaSoDiem(s.sudungbai.vtdbhientai, T.LayDiemCong(), T.LayDiemThu());
                return true;
            default:
                return false;
        }
    }

    public void HieuUngBai()
    {
        var s = tsanchoi;
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh())
        {
            VungBai.Truot(bb, vtloai, slb, 2f * bdb);
            if (vtloai < slb && hutenlua.DangKhaiHoa())
            {
                var p = hutenlua.LayToaDo();
                hutenlua.DiChuyen(new Vector2(p.x + 2f * bdb, p.y));
            }
        }
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            lbdaloai!.CapNhatGiaSoCong(0);
            lbdaloai.CapNhatGiaSoThu(0);
            trochoi.manglabai.ThemLaBaiVao(ref s.bbchetm.bb, ref s.bbchetm.slb, lbdaloai);
            s.bbchetm.NapLaiBo();
            if (bhiente)
            {
                bhiente = false;
                s.trituenhantao.CapNhatHienTe(1);
                s.hientem.NapSoLinhHon(s.hientem.LaySoLinhHon() + 1);
            }
            else DongBang.ChayDau(s, BangQuaiVat.DenMoMay);
        }

        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            hulatbai.LamMoiHoanThanh();
            if (Array.IndexOf(bb, lbdanglat) >= 0) VungBai.KetThucLat(lbdanglat!, lbdalat!);
            NapLaiBo();
            if (s.bbhotron.bkieuhotro is KhoaHieuUng.CamDo0 or KhoaHieuUng.GuomAnhSang0) s.bbhotron.CapNhatDungHoTro(1, true);
        }

        hutenlua.HoatDong();
        if (hutenlua.BaoHoanThanh())
        {
            hutenlua.LamMoiHoanThanh();
            MoCuaBay();
            btancong = true;
        }

        if (!s.bbhotron.bcbsudung && btancong)
        {
            btancong = false;
            if (vttancong != -1) TranDau.GiaiQuyet(s, false);
        }

        if (trochoi.luachon == GiaoThuc.HuyBoBang(MaBangDungCamBay)) s.bbhotron.bcbsudung = false;

        huphahuy.HoatDong();
        if (huphahuy.BaoHoanThanh())
        {
            huphahuy.LamMoiHoanThanh();
            if (!DongBang.ChayDau(s, BangQuaiVat.PhaHuyXongMay) && bsddacbiet)
            {
                bsddacbiet = false;
                int u = s.sudungbai.vtdbhientai;
                if (u >= 0 && u < slb)
                {
                    bb[u].CapNhatDaDungKyNang(true);
                    s.sudungbai.SuDungDacBiet(bb[u], false);
                }
                else s.trituenhantao.CapNhatKyNang(1);
            }
        }
        vung.ChayCho(bb);
    }

    /// <summary>The machine's missile has landed: the human may answer with the first usable face-down trap.</summary>
    private void MoCuaBay()
    {
        var s = tsanchoi;
        if (s.dieukienbai.KiemTraTalpex()) return;
        foreach (var lb in s.bbhotron.bb)
        {
            if (lb.LayTheLoai() != LoaiBai.CamBay || lb.LayAnHien() == 1 || !s.dieukienbai.DieuKienCamBay(lb, true)) continue;
            s.bbhotron.bcbsudung = true;
            bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
            trochoi.BatThongBao(MaBangDungCamBay, en ? "USE TRAPS" : "SỬ DỤNG CẠM BẪY",
                en ? "Use traps by flipping the cards available under your playground. Discard used by pressing COMPLETED."
                    : "Sử dụng cạm bẫy bằng cách lật các lá bài có sẵn dưới sân chơi của mình. Hủy sử dụng bằng cách nhấn nút HOÀN THÀNH.",
                true, false);
            return;
        }
    }

    public void HienThi()
    {
        foreach (var lb in bb) lb.HienThi();
        huloaibai.HienThi();
        hulatbai.HienThi();
        huphahuy.HienThi();
        SCNBoQuaiVat.HienThiSo(trochoi, bb, tdhtcong, tdhtthu, vtbktcong, vtbktthu);
    }

    public void HienThiTenLua() => hutenlua.HienThi();

    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || huphahuy.DangHoatDong()
        || hutenlua.DangHoatDong() || tsanchoi.hientem.DangHoatDong() || vung.CoCho;

    public bool BaiPhaHuyNhanhM() => Array.IndexOf(BangQuaiVat.PhaHuyNhanhMTaiMay, tsanchoi.bbhotrom.bkieuhotro) >= 0;

    public bool BaiPhaHuyNhanhN() => Array.IndexOf(BangQuaiVat.PhaHuyNhanhNTaiMay, tsanchoi.bbhotron.bkieuhotro) >= 0;
}
