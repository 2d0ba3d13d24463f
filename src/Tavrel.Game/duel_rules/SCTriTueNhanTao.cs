using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The computer opponent: a state machine stepped once a tick. On its own turn it works through eight
/// phases (spells of group 1, summon with tributes, skills, spells of group 2, attacks, setting traps,
/// discarding, end of turn), starting one action at a time through the zones and waiting for the zone's
/// report; on the human's turn it answers the human's attacks with its traps. It draws no random
/// numbers of its own and keeps no timer.
/// </summary>
public sealed partial class SCTriTueNhanTao
{
    public const int SoGiaiDoan = 8;

    public readonly TSanChoi tsanchoi;
    public bool[] bbdgiaidoan = new bool[SoGiaiDoan];
    public bool[] bktgiaidoan = new bool[SoGiaiDoan];
    public int vtcmaxn;
    public int vttmaxn;
    public int vttrieuhoi;
    public bool tttrieuhoi;

    /// <summary>One kind of the machine's work: how many are left, and whether one has started and waits for its zone's report.</summary>
    public struct ViecMay
    {
        public int con;
        public bool dangcho;
    }

    public const int ViecPhepThuat1 = 0, ViecHienTe = 1, ViecTrieuHoi = 2, ViecKyNang = 3, ViecPhepThuat2 = 4,
        ViecTanCong = 5, ViecUpBay = 6, ViecLoai = 7, ViecCamBay = 8, SoViec = 9;

    private readonly ViecMay[] viec = new ViecMay[SoViec];

    // Each kind's count and waiting flag by name, for the zones that report and for the tests.
    public ref int slphepthuat1 => ref viec[ViecPhepThuat1].con;
    public ref int slhiente => ref viec[ViecHienTe].con;
    public ref int sltrieuhoi => ref viec[ViecTrieuHoi].con;
    public ref int slkynang => ref viec[ViecKyNang].con;
    public ref int slphepthuat2 => ref viec[ViecPhepThuat2].con;
    public ref int sltancong => ref viec[ViecTanCong].con;
    public ref int slupbay => ref viec[ViecUpBay].con;
    public ref int slloai => ref viec[ViecLoai].con;
    public ref int slcambay => ref viec[ViecCamBay].con;
    public ref bool khphepthuat1 => ref viec[ViecPhepThuat1].dangcho;
    public ref bool khhiente => ref viec[ViecHienTe].dangcho;
    public ref bool khtrieuhoi => ref viec[ViecTrieuHoi].dangcho;
    public ref bool khkynang => ref viec[ViecKyNang].dangcho;
    public ref bool khphepthuat2 => ref viec[ViecPhepThuat2].dangcho;
    public ref bool khtancong => ref viec[ViecTanCong].dangcho;
    public ref bool khupbay => ref viec[ViecUpBay].dangcho;
    public ref bool khloai => ref viec[ViecLoai].dangcho;
    public ref bool khcambay => ref viec[ViecCamBay].dangcho;

    public SCTriTueNhanTao(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
    }

    public void ThietLapMoi()
    {
        Array.Clear(bbdgiaidoan);
        Array.Clear(bktgiaidoan);
        Array.Clear(viec);
        vtcmaxn = vttmaxn = vttrieuhoi = 0;
        tttrieuhoi = false;
    }

    private PheDau May => new(tsanchoi, false);
    private PheDau Nguoi => new(tsanchoi, true);
    private TPDNLaBai dnlabai => tsanchoi.trochoi.dnlabai;

    public void HoatDong()
    {
        if (tsanchoi.luotnguoi)
        {
            TraLoiCamBay();
            return;
        }
        if (tsanchoi.bbhotron.bcbsudung) return;
        BatDauGiaiDoan();
        ChayCongViec();
    }

    // ---- phase starts ----

    /// <summary>
    /// Each phase starts once a turn, after the one before it has ended, and only when every one of its
    /// conditions holds: the started flag is set together with the start, so a phase is never spent
    /// while it still had to wait. A phase with nothing to do ends at once, so several pass in one tick.
    /// </summary>
    private void BatDauGiaiDoan()
    {
        var may = May;
        if (CoTheBatDau(0) && tsanchoi.luotrutm == 0 && !tsanchoi.hubaochu.DangHoatDong()
            && !tsanchoi.bbrutm.DangHoatDong() && !tsanchoi.thansucmanhm)
        {
            bbdgiaidoan[0] = true;
            slphepthuat1 = DemTrenTay(la => dnlabai.PhepThuatDot1(la.LayMaBai()));
            if (slphepthuat1 == 0) bktgiaidoan[0] = true;
        }
        if (CoTheBatDau(1))
        {
            bbdgiaidoan[1] = true;
            BatDauTrieuHoi(may);
        }
        if (CoTheBatDau(2))
        {
            bbdgiaidoan[2] = true;
            slkynang = may.SoQuaiVat;
            if (slkynang == 0) bktgiaidoan[2] = true;
        }
        if (CoTheBatDau(3))
        {
            bbdgiaidoan[3] = true;
            slphepthuat2 = DemTrenTay(la => dnlabai.PhepThuatDot2(la.LayMaBai()));
            if (slphepthuat2 == 0) bktgiaidoan[3] = true;
        }
        if (CoTheBatDau(4))
        {
            bbdgiaidoan[4] = true;
            if (tsanchoi.luotdau || tsanchoi.phongtoan != 0) bktgiaidoan[4] = true;
            else
            {
                sltancong = may.DemQuaiVat(la => !la.LayDaTanCong());
                if (sltancong == 0) bktgiaidoan[4] = true;
            }
        }
        if (CoTheBatDau(5))
        {
            bbdgiaidoan[5] = true;
            slupbay = Math.Min(DemTrenTay(la => la.LayTheLoai() == "CB"), 5 - may.SoHoTro);
            if (slupbay <= 0)
            {
                slupbay = 0;
                bktgiaidoan[5] = true;
            }
        }
        if (CoTheBatDau(6))
        {
            bbdgiaidoan[6] = true;
            if (may.SoTrenTay > 6) slloai = may.SoTrenTay - 6;
            else bktgiaidoan[6] = true;
        }
        if (CoTheBatDau(7) && !tsanchoi.tdgm.DangHoatDong() && !tsanchoi.tdgn.DangHoatDong()
            && !tsanchoi.bbquaivatm.huloaibai.DangHoatDong() && !tsanchoi.bbquaivatn.huloaibai.DangHoatDong())
        {
            bbdgiaidoan[7] = true;
            KetThucLuot();
            bktgiaidoan[7] = true;
        }
    }

    private bool CoTheBatDau(int k) => !bbdgiaidoan[k] && (k == 0 || bktgiaidoan[k - 1]);

    private int DemTrenTay(Func<TPLaBai, bool> dieukien)
    {
        var may = May;
        int n = 0;
        for (int i = 0; i < may.SoTrenTay; i++) if (dieukien(may.TrenTay[i])) n++;
        return n;
    }

    private void BatDauTrieuHoi(PheDau may)
    {
        if (!LayQuaiVatMay())
        {
            bktgiaidoan[1] = true;
            return;
        }
        int s = may.TrenTay[vttrieuhoi].LaySoSao();
        if (s <= 4)
        {
            if (may.SoQuaiVat <= 4)
            {
                slhiente = 0;
                sltrieuhoi = 1;
            }
            else bktgiaidoan[1] = true;
        }
        else slhiente = TPLaBai.SoHienTe(s);
    }

    // ---- workers ----

    private void ChayCongViec()
    {
        var may = May;
        if (BatDauViec(ViecPhepThuat1) && !DungPhepThuat(dnlabai.PhepThuatDot1)) CapNhatPhepThuat1(1);
        if (BatDauViec(ViecHienTe, !tsanchoi.hientem.DangHoatDong())) HienTe(may);
        if (BatDauViec(ViecTrieuHoi, !tsanchoi.hientem.DangHoatDong())) TrieuHoi(may);
        if (BatDauViec(ViecKyNang)) DungKyNang(may);
        if (BatDauViec(ViecPhepThuat2) && !DungPhepThuat(dnlabai.PhepThuatDot2)) CapNhatPhepThuat2(1);
        if (BatDauViec(ViecTanCong, BaoXongHieuUng())) ChonTanCong(may);
        if (BatDauViec(ViecUpBay, BaoXongHieuUng()))
        {
            int v = TimTrenTay(may, la => la.LayTheLoai() == "CB");
            if (v < 0 || may.SoHoTro >= 5) CapNhatUpBay(1);
            else tsanchoi.bbtrentaym.LoaiLaBai(v, 4);
        }
        if (BatDauViec(ViecLoai, BaoXongHieuUng()))
        {
            int v = ChonBaiLoai(may);
            if (v < 0) CapNhatLoai(1);
            else tsanchoi.bbtrentaym.LoaiLaBai(v, 5);
        }
    }

    /// <summary>A job of kind <paramref name="k"/> starts when some are left, none is under way and its own condition holds; it then waits for the report.</summary>
    private bool BatDauViec(int k, bool dieukien = true)
    {
        ref var v = ref viec[k];
        if (v.con < 1 || v.dangcho || !dieukien) return false;
        v.dangcho = true;
        return true;
    }

    private static int TimTrenTay(PheDau may, Func<TPLaBai, bool> dieukien)
    {
        for (int i = 0; i < may.SoTrenTay; i++) if (dieukien(may.TrenTay[i])) return i;
        return -1;
    }

    /// <summary>Activates the first hand spell of the group whose condition holds; false when none is used.</summary>
    private bool DungPhepThuat(Func<int, bool> nhom)
    {
        var may = May;
        if (may.SoHoTro > 4) return false;
        int v = TimTrenTay(may, la => nhom(la.LayMaBai()) && tsanchoi.dieukienbai.DieuKienPhepThuat(la, false));
        if (v < 0) return false;
        tsanchoi.bbtrentaym.LoaiLaBai(v, 3);
        return true;
    }

    /// <summary>The weakest monster (the first on ties) becomes a tribute; its totals are recorded for card 152.</summary>
    private void HienTe(PheDau may)
    {
        int v = -1;
        for (int i = 0; i < may.SoQuaiVat; i++)
            if (v < 0 || may.QuaiVat[i].LayTongCong() < may.QuaiVat[v].LayTongCong()) v = i;
        if (v < 0)
        {
            // Nothing left to tribute: the summon is not held up by a tribute that cannot come.
            CapNhatHienTe(1);
            return;
        }
        var zone = tsanchoi.bbquaivatm;
        var la = may.QuaiVat[v];
        zone.gtconghiente[zone.dhiente] = la.LayTongCong();
        zone.gtthuhiente[zone.dhiente] = la.LayTongThu();
        zone.dhiente = (zone.dhiente + 1) % 3;
        zone.LoaiLaBai(v, 2, 10);
        zone.bhiente = true;
    }

    private void TrieuHoi(PheDau may)
    {
        bool cotheloai = vttrieuhoi >= 0 && vttrieuhoi < may.SoTrenTay && LaQuaiVatTrieuHoi(may.TrenTay[vttrieuhoi]);
        // A sixth monster never enters: the summon is then counted as done and the turn goes on.
        if (!cotheloai || may.SoQuaiVat >= PheDau.SoQuaiVatToiDa)
        {
            CapNhatTrieuHoi(1);
            return;
        }
        tsanchoi.bbtrentaym.TruSoLinhHon(vttrieuhoi);
        tsanchoi.bbtrentaym.LoaiLaBai(vttrieuhoi, tttrieuhoi ? 1 : 2);
    }

    private void DungKyNang(PheDau may)
    {
        int v = may.TimQuaiVat(la => !la.LayDaDungKyNang() && tsanchoi.dieukienbai.DieuKienDacBiet(la, false));
        if (v < 0)
        {
            CapNhatKyNang(1);
            return;
        }
        tsanchoi.sudungbai.vtdbhientai = v;
        tsanchoi.bbquaivatm.bsddacbiet = true;
        may.PhaHuyQuanh(v, 4);
        var la = may.QuaiVat[v];
        la.CapNhatAnHien(1);
        may.NapGiaSoDiem(v, la.LayGiaSoCong(), la.LayGiaSoThu());
    }

    /// <summary>
    /// The card to discard: a running minimum that starts at the value of hand card 0; every card that is
    /// not a set piece and is worth at most that becomes the choice, so ties go to the later card.
    /// </summary>
    private static int ChonBaiLoai(PheDau may)
    {
        if (may.SoTrenTay == 0) return -1;
        var tay = may.TrenTay;
        int chon = 0;
        int m = tay[0].LayGiaTri();
        for (int i = 0; i < may.SoTrenTay; i++)
        {
            if (LaManh(tay[i]) || tay[i].LayGiaTri() > m) continue;
            chon = i;
            m = tay[i].LayGiaTri();
        }
        return chon;
    }

    private static bool LaManh(TPLaBai la) =>
        la.LayMaBai() >= SCHoTroDieuKien.ManhDau && la.LayMaBai() <= SCHoTroDieuKien.ManhCuoi;

    /// <summary>A card the machine summons: a monster or special monster that is not one of the five pieces.</summary>
    private static bool LaQuaiVatTrieuHoi(TPLaBai la) => la.LayTheLoai() is "QV" or "DB" && !LaManh(la);

    /// <summary>
    /// True when none of these runs: either monster zone's leaving flight, the machine zone's turn/flip
    /// flight, the machine missile (flying or exploding) and the machine zone's destruction animation.
    /// </summary>
    public bool BaoXongHieuUng()
    {
        var m = tsanchoi.bbquaivatm;
        return !m.huloaibai.DangHoatDong() && !tsanchoi.bbquaivatn.huloaibai.DangHoatDong()
            && !m.hulatbai.DangHoatDong() && !m.hutenlua.DangHoatDong() && !m.huphahuy.DangHoatDong();
    }

    // ---- the trap answer on the human's turn ----

    private void TraLoiCamBay()
    {
        var hotro = tsanchoi.bbhotrom;
        // A human effect still under way (the attack was fired while a spell of the human was on its
        // way) plays its animations in the same zones as the trap would, and a zone reports a finished
        // animation to one effect only; the answer waits until the human's effect is over. An effect
        // that waits for the player's tap does not hold it up: the tap may need the trap window closed.
        string khoa = tsanchoi.bbhotron.bkieuhotro;
        if (!BatDauViec(ViecCamBay, hotro.bcbsudung && (khoa == KhoaHieuUng.Rong || SCHoTroLuotDung.ChoNguoiCham(khoa)))) return;
        for (int i = 0; i < hotro.slb; i++)
        {
            var la = hotro.bb[i];
            if (la.LayTheLoai() != "CB" || la.LayAnHien() == 1 || !tsanchoi.dieukienbai.DieuKienCamBay(la, false)) continue;
            hotro.vthotro = i;
            hotro.LatLaBai(i);
            hotro.bkieuhotro = KhoaHieuUng.LatBai;
            return;
        }
        CapNhatCamBay(1);
    }

    // ---- end of the machine's turn ----

    public void KetThucLuot()
    {
        if (tsanchoi.phongtoan > 0)
        {
            tsanchoi.phongtoan++;
            if (tsanchoi.phongtoan >= 4) tsanchoi.phongtoan = 0;
        }
        tsanchoi.luotdau = false;
        tsanchoi.hientem.NapSoLinhHon(0);
        tsanchoi.bbquaivatm.dhiente = 0;
        tsanchoi.hientemoi = true;
        tsanchoi.luotnguoi = true;
        tsanchoi.hubaochu.NapChuBao(3, new Vector2(53, 210), "", Color.white, "");
        tsanchoi.luotrutn = tsanchoi.bbtrentayn.slb < 7 ? 1 : 0;
        tsanchoi.luottrieuhoi = 1;
        var may = May;
        for (int i = 0; i < may.SoQuaiVat; i++)
        {
            var la = may.QuaiVat[i];
            if (la.LayMaBai() != 96) la.CapNhatDaTanCong(false);
            if (dnlabai.QuaiVatLapKyNang(la.LayMaBai())) la.CapNhatDaDungKyNang(false);
        }
    }

    // ---- reports from the zones ----

    public void CapNhatPhepThuat1(int sotru) => BaoViec(ViecPhepThuat1, sotru, 0);

    public void CapNhatHienTe(int sotru) { if (BaoViec(ViecHienTe, sotru)) sltrieuhoi = 1; }

    public void CapNhatTrieuHoi(int sotru) => BaoViec(ViecTrieuHoi, sotru, 1);

    public void CapNhatKyNang(int sotru) => BaoViec(ViecKyNang, sotru, 2);

    public void CapNhatPhepThuat2(int sotru) => BaoViec(ViecPhepThuat2, sotru, 3);

    public void CapNhatTanCong(int sotru) => BaoViec(ViecTanCong, sotru, 4);

    public void CapNhatUpBay(int sotru) => BaoViec(ViecUpBay, sotru, 5);

    public void CapNhatLoai(int sotru) => BaoViec(ViecLoai, sotru, 6);

    public void CapNhatCamBay(int sotru) { if (BaoViec(ViecCamBay, sotru)) tsanchoi.bbhotrom.bcbsudung = false; }

    /// <summary>A report that ends phase <paramref name="giaidoan"/> when the last job of its kind is done.</summary>
    private void BaoViec(int k, int sotru, int giaidoan)
    {
        if (BaoViec(k, sotru)) bktgiaidoan[giaidoan] = true;
    }

    /// <summary>
    /// A zone's report on a job of kind <paramref name="k"/>: none is under way now and the count drops;
    /// true (and the count 0) when none of the kind is left.
    /// </summary>
    private bool BaoViec(int k, int sotru)
    {
        ref var v = ref viec[k];
        v.dangcho = false;
        v.con -= sotru;
        if (v.con > 0) return false;
        v.con = 0;
        return true;
    }
}
