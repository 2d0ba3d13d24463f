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
        var ht = tsanchoi.bbhotron;
        if (!BangMucTieu.TryGetValue(ht.bkieuhotro, out var mt) || !mt.hop(this, i)) return false;
        ht.bkieuhotro = mt.moi;
        mt.lam(this, i);
        return true;
    }

    /// <summary>A waiting effect's target row: the key it moves on to, which tapped monster fits, and what the tap does.</summary>
    private readonly record struct MucTieu(string moi, Func<SCNBoQuaiVat, int, bool> hop, Action<SCNBoQuaiVat, int> lam);

    // Keyed by the waiting effect; a tap on a monster that does not fit leaves the effect waiting.
    private static readonly Dictionary<string, MucTieu> BangMucTieu = new()
    {
        [KhoaHieuUng.PhaoLaze0] = new(KhoaHieuUng.PhaoLaze1, ChungToc("Insect"), Tang(300, 300)),
        [KhoaHieuUng.RoiDien0] = new(KhoaHieuUng.RoiDien1, ThuocTinh("Thunder"), Tang(300, 300)),
        [KhoaHieuUng.SucManhThanBi0] = new(KhoaHieuUng.SucManhThanBi1, ThuocTinh("Fiend"), Tang(300, 300)),
        [KhoaHieuUng.AoGiapSylvane0] = new(KhoaHieuUng.AoGiapSylvane1, MaBai(33), Tang(500, 0)),
        [KhoaHieuUng.MotSung0] = new(KhoaHieuUng.MotSung1, BatKy, Tang(700, 700)),
        [KhoaHieuUng.HoaLuc0] = new(KhoaHieuUng.HoaLuc1, ChungToc("Insect"), Tang(700, 0)),
        [KhoaHieuUng.Force0] = new(KhoaHieuUng.Force1, BatKy, (z, i) =>
        {
            var g = z.tsanchoi.tdgm;
            int x = (int)(g.LayDiemGoc() * 0.15f);
            z.Cong(i, x, 0);
            z.HienRa(i);
            g.NapDiemGoc(g.LayDiemGoc() - x);
        }),
        [KhoaHieuUng.KhongLoHoa0] = new(KhoaHieuUng.KhongLoHoa1, BatKy, (z, i) =>
        {
            z.Cong(i, (int)(z.bb[i].LayDiemCong() / 5f), 0);
            z.HienRa(i);
        }),
        [KhoaHieuUng.Bumerang0] = new(KhoaHieuUng.Bumerang1, BatKy, Tang(500, 0)),
        [KhoaHieuUng.RuaMayUi0] = new(KhoaHieuUng.RuaMayUi1,
            (z, i) => { int u = z.NguoiDung; return i != u && u >= 0 && u < z.slb; },
            (z, i) =>
            {
                z.Cong(z.NguoiDung, z.bb[i].LayTongCong(), 0);
                z.LoaiLaBai(i, 3, 10);
            }),
        [KhoaHieuUng.GiaiTruMaThuat0] = new(KhoaHieuUng.GiaiTruMaThuat1, BatKy, (z, i) =>
        {
            z.NapGiaSoDiem(i, 0, 0);
            z.ChayPhaHuy(BoTriVung.KhungPhaHuy(z.bb[i]), 2);
        }),
        [KhoaHieuUng.CapSoNhan0] = new(KhoaHieuUng.CapSoNhan1, (z, i) => z.bb[i].LayTongCong() <= 300, (z, i) => z.NhanBan(i, ToiDa)),
        // The spell allows itself only with three or fewer own monsters; the zone still never passes five.
        [KhoaHieuUng.KinhVanHoa0] = new(KhoaHieuUng.KinhVanHoa1, MaBai(33), (z, i) => z.NhanBan(i, 2)),
        [KhoaHieuUng.Grathon0] = new(KhoaHieuUng.Grathon1, (z, i) => i != z.NguoiDung, (z, i) => z.HienTeGrathon(i)),
        [KhoaHieuUng.Grathon1] = new(KhoaHieuUng.Grathon2, (z, i) => i != z.NguoiDung && !z.huloaibai.DangHoatDong(),
            (z, i) => z.HienTeGrathon(i)),
        [KhoaHieuUng.RiuTuyetVong0] = new(KhoaHieuUng.RiuTuyetVong1, BatKy, Tang(1000, 0)),
        [KhoaHieuUng.MatTrangMaThuat0] = new(KhoaHieuUng.MatTrangMaThuat1, ChungToc("Combatant"), Tang(300, 300)),
        [KhoaHieuUng.LuoiKiemLuaThieng0] = new(KhoaHieuUng.LuoiKiemLuaThieng1, ThuocTinh("Fire"), Tang(700, 0)),
        [KhoaHieuUng.AoGiap0] = new(KhoaHieuUng.AoGiap1, BatKy, Tang(300, 300)),
    };

    private static bool BatKy(SCNBoQuaiVat z, int i) => true;
    private static Func<SCNBoQuaiVat, int, bool> ChungToc(string chungtoc) => (z, i) => z.bb[i].LayChungToc() == chungtoc;
    private static Func<SCNBoQuaiVat, int, bool> ThuocTinh(string thuoctinh) => (z, i) => z.bb[i].LayThuocTinh() == thuoctinh;
    private static Func<SCNBoQuaiVat, int, bool> MaBai(int ma) => (z, i) => z.bb[i].LayMaBai() == ma;

    /// <summary>The tapped monster gains the modifiers and shows the flare.</summary>
    private static Action<SCNBoQuaiVat, int> Tang(int cong, int thu) => (z, i) =>
    {
        z.Cong(i, cong, thu);
        z.HienRa(i);
    };

    // The monster using the pending effect (the skill's user).
    private int NguoiDung => tsanchoi.sudungbai.vtdbhientai;

    // Copies of monster i join the zone, at most toida of them and never past five.
    private void NhanBan(int i, int toida)
    {
        var T = bb[i];
        for (int k = 0; k < toida && slb < ToiDa; k++) trochoi.manglabai.ThemLaBaiVao(ref bb, ref slb, trochoi.manglabai.SaoChepLaBai(T));
        NapLaiBo();
        HienRa(i);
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
