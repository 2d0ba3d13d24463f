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
    public bool khhiente, khkynang, khtrieuhoi, khtancong, khloai, khupbay, khphepthuat1, khphepthuat2, khcambay;
    public int slhiente, slkynang, sltrieuhoi, sltancong, slloai, slupbay, slphepthuat1, slphepthuat2, slcambay;

    public SCTriTueNhanTao(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
    }

    public void ThietLapMoi()
    {
        Array.Clear(bbdgiaidoan);
        Array.Clear(bktgiaidoan);
        khhiente = khkynang = khtrieuhoi = khtancong = khloai = khupbay = khphepthuat1 = khphepthuat2 = khcambay = false;
        slhiente = slkynang = sltrieuhoi = sltancong = slloai = slupbay = slphepthuat1 = slphepthuat2 = slcambay = 0;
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
        if (slphepthuat1 >= 1 && !khphepthuat1)
        {
            khphepthuat1 = true;
            if (!DungPhepThuat(dnlabai.PhepThuatDot1)) CapNhatPhepThuat1(1);
        }
        if (slhiente >= 1 && !khhiente && !tsanchoi.hientem.DangHoatDong())
        {
            khhiente = true;
            HienTe(may);
        }
        if (sltrieuhoi >= 1 && !khtrieuhoi && !tsanchoi.hientem.DangHoatDong())
        {
            khtrieuhoi = true;
            TrieuHoi(may);
        }
        if (slkynang >= 1 && !khkynang)
        {
            khkynang = true;
            DungKyNang(may);
        }
        if (slphepthuat2 >= 1 && !khphepthuat2)
        {
            khphepthuat2 = true;
            if (!DungPhepThuat(dnlabai.PhepThuatDot2)) CapNhatPhepThuat2(1);
        }
        if (sltancong >= 1 && !khtancong && BaoXongHieuUng())
        {
            khtancong = true;
            ChonTanCong(may);
        }
        if (slupbay >= 1 && !khupbay && BaoXongHieuUng())
        {
            khupbay = true;
            int v = TimTrenTay(may, la => la.LayTheLoai() == "CB");
            if (v < 0 || may.SoHoTro >= 5) CapNhatUpBay(1);
            else tsanchoi.bbtrentaym.LoaiLaBai(v, 4);
        }
        if (slloai >= 1 && !khloai && BaoXongHieuUng())
        {
            khloai = true;
            int v = ChonBaiLoai(may);
            if (v < 0) CapNhatLoai(1);
            else tsanchoi.bbtrentaym.LoaiLaBai(v, 5);
        }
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
        if (slcambay < 1 || khcambay || !hotro.bcbsudung) return;
        // A human effect still under way (the attack was fired while a spell of the human was on its
        // way) plays its animations in the same zones as the trap would, and a zone reports a finished
        // animation to one effect only; the answer waits until the human's effect is over. An effect
        // that waits for the player's tap does not hold it up: the tap may need the trap window closed.
        string khoa = tsanchoi.bbhotron.bkieuhotro;
        if (khoa != KhoaHieuUng.Rong && !SCHoTroLuotDung.ChoNguoiCham(khoa)) return;
        khcambay = true;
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

    public void CapNhatPhepThuat1(int sotru)
    {
        khphepthuat1 = false;
        if (Tru(ref slphepthuat1, sotru)) bktgiaidoan[0] = true;
    }

    public void CapNhatHienTe(int sotru)
    {
        khhiente = false;
        if (Tru(ref slhiente, sotru)) sltrieuhoi = 1;
    }

    public void CapNhatTrieuHoi(int sotru)
    {
        khtrieuhoi = false;
        if (Tru(ref sltrieuhoi, sotru)) bktgiaidoan[1] = true;
    }

    public void CapNhatKyNang(int sotru)
    {
        khkynang = false;
        if (Tru(ref slkynang, sotru)) bktgiaidoan[2] = true;
    }

    public void CapNhatPhepThuat2(int sotru)
    {
        khphepthuat2 = false;
        if (Tru(ref slphepthuat2, sotru)) bktgiaidoan[3] = true;
    }

    public void CapNhatTanCong(int sotru)
    {
        khtancong = false;
        if (Tru(ref sltancong, sotru)) bktgiaidoan[4] = true;
    }

    public void CapNhatUpBay(int sotru)
    {
        khupbay = false;
        if (Tru(ref slupbay, sotru)) bktgiaidoan[5] = true;
    }

    public void CapNhatLoai(int sotru)
    {
        khloai = false;
        if (Tru(ref slloai, sotru)) bktgiaidoan[6] = true;
    }

    public void CapNhatCamBay(int sotru)
    {
        khcambay = false;
        if (Tru(ref slcambay, sotru)) tsanchoi.bbhotrom.bcbsudung = false;
    }

    /// <summary>Lowers the counter; true (and the counter 0) when nothing of that kind is left.</summary>
    private static bool Tru(ref int dem, int sotru)
    {
        dem -= sotru;
        if (dem > 0) return false;
        dem = 0;
        return true;
    }
}
