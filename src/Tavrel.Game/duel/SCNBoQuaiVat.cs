using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The human's monster zone: up to five monsters with their total ATK and DEF numbers, arrivals, leaving
/// to the graveyard, positions and flips, the tribute record, the human's attack missile and the
/// resolution of the human's attacks. A tapped monster offers up to four option buttons (attack, switch
/// position, skill, tribute); while a human effect waits for a target, a tap on an own monster applies it.
/// </summary>
public sealed class SCNBoQuaiVat : BoQuaiVatBen
{
    public const string MaNut = "scbbqvn";
    public const int NutTanCong = 0, NutTuThe = 1, NutKyNang = 2, NutHienTe = 3;

    public MChayAnhThuong[] nutthaotacbai = new MChayAnhThuong[4];
    public Vector2[] tdnutthaotacbai = new Vector2[4];
    public bool[] baohiennut = new bool[4];
    // The keys of the cards and of their option buttons (card i, button k), made once.
    private readonly DayKhoa khoabai = new(MaNut);
    private readonly DayKhoa[] khoanut = [new(MaNut, "-0"), new(MaNut, "-1"), new(MaNut, "-2"), new(MaNut, "-3")];
    private int vtchon;
    /// <summary>The key of the card whose options are shown.</summary>
    public string malabaichon => khoabai[vtchon];

    public SCNBoQuaiVat(TSanChoi tsanchoichinh)
        : base(tsanchoichinh, true, 27, 32, i => 58 + 63 * i, 296, 311, BangQuaiVat.DenMoNguoi, BangQuaiVat.PhaHuyXongNguoi,
            BangQuaiVat.PhaHuyNhanhMTaiNguoi, BangQuaiVat.PhaHuyNhanhNTaiNguoi)
    {
    }

    protected override void NapThem() => NapNutThaoTacBai();

    protected override void LamMoiThem() => TatCacNutThaoTac();

    public void NapNutThaoTacBai()
    {
        var t = trochoi;
        for (int k = 0; k < 4; k++)
        {
            baohiennut[k] = false;
            tdnutthaotacbai[k] = new Vector2(57 + 78 * k, 239);
            nutthaotacbai[k] = new MChayAnhThuong(t.nentang, 1, null, null, tdnutthaotacbai[k], t.amchon, t.ktmanhinh, t.tile);
        }
        NapNgonNguNutTTB(t.ngonngu);
    }

    public void NapNgonNguNutTTB(string ngonngumoi)
    {
        int goc = GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 8;
        var anh = trochoi.thaotaccongthu;
        for (int k = 0; k < 4; k++) nutthaotacbai[k].NapHinhAnh(anh[goc + k], anh[goc + 4 + k]);
    }

    public void NapNgonNgu(string ngonngumoi) => NapNgonNguNutTTB(ngonngumoi);

    public void TatCacNutThaoTac()
    {
        for (int k = 0; k < 4; k++) baohiennut[k] = false;
    }

    /// <summary>The k-th shown button stands at (213 − 39 n + 78 k, 239).</summary>
    public void SapDatToaDoNut(int soluongnuthien)
    {
        int k = 0;
        for (int b = 0; b < 4; b++)
        {
            if (!baohiennut[b]) continue;
            tdnutthaotacbai[b] = new Vector2(213 - 39 * soluongnuthien + 78 * k, 239);
            nutthaotacbai[b].DiChuyen(tdnutthaotacbai[b]);
            k++;
        }
    }

    /// <summary>
    /// The buttons of monster <paramref name="vitri"/>: one that has attacked offers only the tribute (and a
    /// special monster's skill); attacks are barred on the duel's first turn and under the attack lock.
    /// </summary>
    public void ThietLapTuyChon(int vitri)
    {
        vtchon = vitri;
        var lb = bb[vitri];
        bool a = lb.LayDaTanCong();
        bool kynang = !lb.LayDaDungKyNang() && tsanchoi.dieukienbai.DieuKienDacBiet(lb, true);
        bool cam = tsanchoi.luotdau || tsanchoi.phongtoam > 0;
        string loai = lb.LayTheLoai();
        baohiennut[NutHienTe] = true;
        baohiennut[NutTanCong] = !a && !cam;
        baohiennut[NutTuThe] = !a;
        baohiennut[NutKyNang] = loai == LoaiBai.DacBiet ? kynang : !a && loai != LoaiBai.QuaiVat && kynang;
        SapDatToaDoNut(baohiennut.Count(b => b));
    }

    public bool DieuKienBatBangThaoTac()
    {
        var s = tsanchoi;
        return s.luotnguoi && !s.bbhotrom.bcbsudung && s.bbhotron.bkieuhotro == KhoaHieuUng.Rong && s.luotrutn == 0
            && !s.bbrutn.DangHoatDong() && !s.bbtrentayn.DangHoatDong() && !s.bbhotron.DangHoatDong() && !DangHoatDong()
            && !s.bbquaivatm.DangHoatDong();
    }

    protected override void NhapThem()
    {
        var t = trochoi;
        for (int k = 0; k < 4; k++)
            if (baohiennut[k]) nutthaotacbai[k].KichHoatThuong(ref t.chisolop, khoanut[k][vtchon], ref t.luachon, t.kichthuocam);
            // A button withdrawn in its press delay is no longer polled: its rise of the layer goes with it.
            else nutthaotacbai[k].HuyKichHoat(ref t.chisolop);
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
                MoNut(i);
            }
            else if (t.luachon == vung.khoachon2[i])
            {
                MoNut(i);
                if (ChonMucTieu(i)) break;
            }
            else if (t.luachon == khoanut[0][i]) { TanCong(i); break; }
            else if (t.luachon == khoanut[1][i]) { TatCacNutThaoTac(); ChuyenTuThe(i); break; }
            else if (t.luachon == khoanut[2][i]) { KyNang(i); break; }
            else if (t.luachon == khoanut[3][i]) { HienTe(i); break; }
        }
        HieuUngBai();
    }

    private void MoNut(int i)
    {
        if (DieuKienBatBangThaoTac()) ThietLapTuyChon(i);
        else TatCacNutThaoTac();
    }

    private void TanCong(int i)
    {
        TatCacNutThaoTac();
        vttancong = i;
        foreach (var lb in bb) lb.CapNhatNapTanCong(false);
        if (!bb[i].LayTrangThai()) ChuyenTuThe(i);
        var a = bb[i];
        a.CapNhatNapTanCong(true);
        hutenlua.NapHieuUng(TranDau.KhungNap(a), 0, 2);
        if (tsanchoi.bbquaivatm.slb == 0)
        {
            scgscong = a.LayGiaSoCong();
            scgsthu = a.LayGiaSoThu();
            a.CapNhatNapTanCong(false);
            hutenlua.BanTenLua(TranDau.KhungBan(a), TranDau.KhungTrucTiep(true));
        }
    }

    /// <summary>A tap on machine monster <paramref name="d"/> while a human monster is armed fires at it.</summary>
    public bool BanVao(int d)
    {
        int a = Array.FindIndex(bb, lb => lb.LayNapTanCong());
        if (a < 0) return false;
        bb[a].CapNhatNapTanCong(false);
        vttancong = a;
        var m = tsanchoi.bbquaivatm;
        m.vtbitancong = d;
        m.LatLaBai(d);
        TranDau.BanVaoQuaiVat(tsanchoi, true, a, d);
        return true;
    }

    private void KyNang(int i)
    {
        TatCacNutThaoTac();
        for (int j = 0; j < slb; j++) HuyNapTanCong(j);
        tsanchoi.sudungbai.vtdbhientai = i;
        bsddacbiet = true;
        HienRa(i);
    }

    private void HienTe(int i)
    {
        TatCacNutThaoTac();
        HuyNapTanCong(i);
        var lb = bb[i];
        if (lb.LayMaBai() == 96 ? lb.LayDaTanCong() && lb.LayDaDungKyNang() : lb.LayDaTanCong()) tsanchoi.hientemoi = false;
        gtconghiente[dhiente] = lb.LayTongCong();
        gtthuhiente[dhiente] = lb.LayTongThu();
        dhiente = (dhiente + 1) % 3;
        LoaiLaBai(i, 2, 10, true);
    }

    // A kind-4 flare on the target, which is then face up: the end of the flare counts the effect's step.
    private void HienRa(int i)
    {
        ChayPhaHuy(BoTriVung.KhungPhaHuy(bb[i]), 4);
        bb[i].CapNhatAnHien(1);
    }

    private void Cong(int i, int cong, int thu) => NapGiaSoDiem(i, bb[i].LayGiaSoCong() + cong, bb[i].LayGiaSoThu() + thu);

    /// <summary>The human effects that wait for a tap on an own monster; true when the tap was taken.</summary>
    private bool ChonMucTieu(int i)
    {
        var s = tsanchoi;
        var ht = s.bbhotron;
        var T = bb[i];
        int u = s.sudungbai.vtdbhientai;
        bool khongPhaiU = i != u;
        string khoa = ht.bkieuhotro;
        string? moi = null;
        Action? lam = null;
        switch (khoa)
        {
            case KhoaHieuUng.PhaoLaze0 when T.LayChungToc() == "Insect":
                moi = KhoaHieuUng.PhaoLaze1; lam = () => { Cong(i, 300, 300); HienRa(i); }; break;
            case KhoaHieuUng.RoiDien0 when T.LayThuocTinh() == "Thunder":
                moi = KhoaHieuUng.RoiDien1; lam = () => { Cong(i, 300, 300); HienRa(i); }; break;
            case KhoaHieuUng.SucManhThanBi0 when T.LayThuocTinh() == "Fiend":
                moi = KhoaHieuUng.SucManhThanBi1; lam = () => { Cong(i, 300, 300); HienRa(i); }; break;
            case KhoaHieuUng.AoGiapSylvane0 when T.LayMaBai() == 33:
                moi = KhoaHieuUng.AoGiapSylvane1; lam = () => { Cong(i, 500, 0); HienRa(i); }; break;
            case KhoaHieuUng.MotSung0:
                moi = KhoaHieuUng.MotSung1; lam = () => { Cong(i, 700, 700); HienRa(i); }; break;
            case KhoaHieuUng.HoaLuc0 when T.LayChungToc() == "Insect":
                moi = KhoaHieuUng.HoaLuc1; lam = () => { Cong(i, 700, 0); HienRa(i); }; break;
            case KhoaHieuUng.Force0:
                moi = KhoaHieuUng.Force1;
                lam = () =>
                {
                    int x = (int)(s.tdgm.LayDiemGoc() * 0.15f);
                    Cong(i, x, 0);
                    HienRa(i);
                    s.tdgm.NapDiemGoc(s.tdgm.LayDiemGoc() - x);
                };
                break;
            case KhoaHieuUng.KhongLoHoa0:
                moi = KhoaHieuUng.KhongLoHoa1; lam = () => { Cong(i, (int)(T.LayDiemCong() / 5f), 0); HienRa(i); }; break;
            case KhoaHieuUng.Bumerang0:
                moi = KhoaHieuUng.Bumerang1; lam = () => { Cong(i, 500, 0); HienRa(i); }; break;
            case KhoaHieuUng.RuaMayUi0 when khongPhaiU && u >= 0 && u < slb:
                moi = KhoaHieuUng.RuaMayUi1;
                lam = () =>
                {
                    Cong(u, T.LayTongCong(), 0);
                    LoaiLaBai(i, 3, 10);
                };
                break;
            case KhoaHieuUng.GiaiTruMaThuat0:
                moi = KhoaHieuUng.GiaiTruMaThuat1;
                lam = () => { NapGiaSoDiem(i, 0, 0); ChayPhaHuy(BoTriVung.KhungPhaHuy(T), 2); };
                break;
            case KhoaHieuUng.CapSoNhan0 when T.LayTongCong() <= 300:
                moi = KhoaHieuUng.CapSoNhan1;
                lam = () =>
                {
                    while (slb < ToiDa) trochoi.manglabai.ThemLaBaiVao(ref bb, ref slb, trochoi.manglabai.SaoChepLaBai(T));
                    NapLaiBo();
                    HienRa(i);
                };
                break;
            case KhoaHieuUng.KinhVanHoa0 when T.LayMaBai() == 33:
                moi = KhoaHieuUng.KinhVanHoa1;
                lam = () =>
                {
                    // The spell allows itself only with three or fewer own monsters; the zone still never passes five.
                    for (int k = 0; k < 2 && slb < ToiDa; k++)
                        trochoi.manglabai.ThemLaBaiVao(ref bb, ref slb, trochoi.manglabai.SaoChepLaBai(T));
                    NapLaiBo();
                    HienRa(i);
                };
                break;
            case KhoaHieuUng.Grathon0 when khongPhaiU:
                moi = KhoaHieuUng.Grathon1; lam = () => HienTeGrathon(i); break;
            case KhoaHieuUng.Grathon1 when khongPhaiU && !huloaibai.DangHoatDong():
                moi = KhoaHieuUng.Grathon2; lam = () => HienTeGrathon(i); break;
            case KhoaHieuUng.RiuTuyetVong0:
                moi = KhoaHieuUng.RiuTuyetVong1; lam = () => { Cong(i, 1000, 0); HienRa(i); }; break;
            case KhoaHieuUng.MatTrangMaThuat0 when T.LayChungToc() == "Combatant":
                moi = KhoaHieuUng.MatTrangMaThuat1; lam = () => { Cong(i, 300, 300); HienRa(i); }; break;
            case KhoaHieuUng.LuoiKiemLuaThieng0 when T.LayThuocTinh() == "Fire":
                moi = KhoaHieuUng.LuoiKiemLuaThieng1; lam = () => { Cong(i, 700, 0); HienRa(i); }; break;
            case KhoaHieuUng.AoGiap0:
                moi = KhoaHieuUng.AoGiap1; lam = () => { Cong(i, 300, 300); HienRa(i); }; break;
        }
        if (moi is null || lam is null) return false;
        ht.bkieuhotro = moi;
        lam();
        return true;
    }

    // The dragon lord's tribute: the user's index follows the monsters that close up.
    private void HienTeGrathon(int i)
    {
        if (i < tsanchoi.sudungbai.vtdbhientai) tsanchoi.sudungbai.vtdbhientai--;
        LoaiLaBai(i, 3, 10);
    }

    public void HienThiNutThaoTac()
    {
        for (int k = 0; k < 4; k++)
            if (baohiennut[k]) nutthaotacbai[k].HienThiThuong();
    }

    /// <summary>Every face-down machine trap counts for the opponent; its window opens unless card 158 stands.</summary>
    protected override void TenLuaDaDen()
    {
        var s = tsanchoi;
        foreach (var lb in s.bbhotrom.bb)
            if (lb.LayTheLoai() == LoaiBai.CamBay && lb.LayAnHien() != 1) s.trituenhantao.slcambay++;
        if (s.trituenhantao.slcambay >= 1 && !s.dieukienbai.KiemTraTalpex()) s.bbhotrom.bcbsudung = true;
    }
}
