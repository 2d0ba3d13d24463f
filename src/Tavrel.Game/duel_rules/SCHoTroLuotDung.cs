namespace Tavrel.Game;

/// <summary>
/// Runs multi-step effects one card at a time: each call starts one step (an animation in the zone that
/// holds the card) and returns; the zone's report of the finished animation counts the step down. The
/// pace is the animations'; the runner keeps no state between calls.
/// </summary>
public sealed class SCHoTroLuotDung
{
    public readonly TSanChoi tsanchoi;

    public SCHoTroLuotDung(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
    }

    /// <summary>One step of the human side's effect (<paramref name="bennguoi"/> true) or the machine's.</summary>
    public void ChayLuotDung(bool bennguoi)
    {
        if (bennguoi)
        {
            var s = tsanchoi.bbhotron;
            KetThucKhiHetMucTieu(s);
            if (s.sldunghotro < 1 || s.khdunghotro) return;
            s.khdunghotro = true;
            ChayBuoc(s.bkieuhotro, bennguoi);
        }
        else
        {
            var s = tsanchoi.bbhotrom;
            if (s.sldunghotro < 1 || s.khdunghotro) return;
            s.khdunghotro = true;
            ChayBuoc(s.bkieuhotro, bennguoi);
        }
    }

    private SCHoTroSuDung sd => tsanchoi.sudungbai;

    private ref int LanLuot(bool bennguoi) => ref bennguoi ? ref sd.lanluotn : ref sd.lanluotm;

    private void ChayBuoc(string khoa, bool bennguoi)
    {
        var ta = new PheDau(tsanchoi, bennguoi);
        var dich = ta.Doi;
        // With no card left to treat (the field changed since the start) the step counts as done, with
        // the end flag its report would have carried, so the count still reaches zero.
        bool xong = khoa switch
        {
            KhoaHieuUng.PhanDon0 => PhaHuy(dich, dich.TimQuaiVat(la => la.LayTrangThai())),
            KhoaHieuUng.HutTruong0 => DanhDauDaTanCong(dich),
            KhoaHieuUng.ConMatNganNam0 => LatTrenTay(dich, ref LanLuot(!bennguoi)),
            KhoaHieuUng.CamDo0 => BatTanCong(dich),
            KhoaHieuUng.HuNhoThoRong0 => DietRong(ta, dich),
            KhoaHieuUng.QuaTangCuaYeuTinh0 => QuetMotBen(ta, ref LanLuot(bennguoi)),
            KhoaHieuUng.PhuThuyThoiGian0 => PhaHuy(new PheDau(tsanchoi, sd.tacdongnguoi), 0),
            KhoaHieuUng.BomHenGio0 => PhaHuy(ta, 0),
            KhoaHieuUng.MuaBuiNhiemMau0 => QuetHaiBen(ta, dich, ref LanLuot(bennguoi), NapMoiTruong),
            KhoaHieuUng.MatDatBungChay0 => QuetHaiBen(ta, dich, ref LanLuot(bennguoi), TruMoiTruong),
            KhoaHieuUng.TraoDoiCongThu0 => QuetHaiBen(ta, dich, ref LanLuot(bennguoi), DoiCongThu),
            KhoaHieuUng.GuomAnhSang0 => LatQuaiVat(dich, dich.TimQuaiVat(la => la.LayAnHien() != 1)),
            KhoaHieuUng.ChoiLongGa0 => PhaHuyHoTro(dich, 0),
            KhoaHieuUng.DungHop0 when !bennguoi => LoaiNguyenLieu(ta, ref LanLuot(bennguoi), tsanchoi.bbtrentaym.bomaloai),
            KhoaHieuUng.DungHop1 when bennguoi => LoaiNguyenLieu(ta, ref LanLuot(bennguoi), tsanchoi.bbtrentayn.bomaloai),
            KhoaHieuUng.LoDen0 => PhaHuy(dich.SoQuaiVat > 0 ? dich : ta, 0),
            KhoaHieuUng.SetHuyDiet0 => PhaHuy(dich, 0),
            KhoaHieuUng.ConBaoLon0 => PhaHuyHoTro(dich.SoHoTro > 0 ? dich : ta, 0),
            KhoaHieuUng.Grathon0 when !bennguoi => HienTeYeuNhat(ta),
            KhoaHieuUng.ThanSucManh0 => LatManhThanSuc(ta, ref LanLuot(bennguoi)),
            // Any other key leaves the flag set until a zone reports.
            _ => true,
        };
        if (!xong) ta.CapNhatDungHoTro(1, KetThucBo(khoa));
    }

    /// <summary>
    /// A human effect that waits for a tap keeps waiting while some card could still take it; once the
    /// field holds none (the card it wanted left, or a revival has no room or no card to revive), no
    /// tap can ever come and the turn could not end, so the effect ends as if it had been applied.
    /// </summary>
    private void KetThucKhiHetMucTieu(SCNBoBaiHoTro s)
    {
        if (s.sldunghotro > 0 || s.khdunghotro || !MucTieuCho.TryGetValue(s.bkieuhotro, out var con)) return;
        var ta = new PheDau(tsanchoi, true);
        if (!con(ta, sd.vtdbhientai)) ta.CapNhatDungHoTro(1, !KhoaHieuUng.LaKyNang(s.bkieuhotro));
    }

    /// <summary>The human key waits for the player's tap on a card (not for an animation).</summary>
    public static bool ChoNguoiCham(string khoa) => MucTieuCho.ContainsKey(khoa);

    /// <summary>
    /// The human keys that wait for a tap, and whether a card that could take the tap is still there. Most
    /// are the rule of the card that set the key, asked again; the rest test less (or more) than their card.
    /// </summary>
    private static readonly Dictionary<string, Func<PheDau, int, bool>> MucTieuCho = new()
    {
        [KhoaHieuUng.PhaoLaze0] = LuatCua(60),
        [KhoaHieuUng.PhucSinh0] = LuatCua(61),
        [KhoaHieuUng.RoiDien0] = LuatCua(62),
        [KhoaHieuUng.SucManhThanBi0] = LuatCua(63),
        [KhoaHieuUng.ThoiMien0] = LuatCua(64),
        [KhoaHieuUng.AoGiapSylvane0] = LuatCua(65),
        [KhoaHieuUng.MotSung0] = LuatCua(66),
        [KhoaHieuUng.HoaLuc0] = LuatCua(67),
        [KhoaHieuUng.Force0] = LuatCua(68),
        [KhoaHieuUng.KhongLoHoa0] = LuatCua(69),
        [KhoaHieuUng.GiaiTruMaThuat0] = LuatCua(144),
        [KhoaHieuUng.RiuTuyetVong0] = LuatCua(162),
        [KhoaHieuUng.MatTrangMaThuat0] = LuatCua(163),
        [KhoaHieuUng.LuoiKiemLuaThieng0] = LuatCua(168),
        [KhoaHieuUng.VongXoayBiAn0] = LuatCua(170),
        [KhoaHieuUng.HuHoiSinh0] = LuatCua(71),
        [KhoaHieuUng.DiaNgucMon0] = LuatCua(77),
        [KhoaHieuUng.KhauSungBaVuong0] = LuatCua(51),
        [KhoaHieuUng.TuThanXoaMaThuat0] = LuatCua(90),
        [KhoaHieuUng.MaNhanHinhHu0] = LuatCua(95),
        [KhoaHieuUng.ChuyenGiaSaoChep0] = LuatCua(160),
        // The copies' spells also limit the zone; once cast, any fitting monster takes the tap.
        [KhoaHieuUng.CapSoNhan0] = (ta, _) => ta.CoQuaiVat(la => la.LayTongCong() <= 300),
        [KhoaHieuUng.KinhVanHoa0] = (ta, _) => ta.CoQuaiVat(la => la.LayMaBai() == 33),
        // The traps' rules ask about the attack; the boost they leave wants any own monster.
        [KhoaHieuUng.Bumerang0] = (ta, _) => ta.SoQuaiVat > 0,
        [KhoaHieuUng.AoGiap0] = (ta, _) => ta.SoQuaiVat > 0,
        // The user itself does not count.
        [KhoaHieuUng.RuaMayUi0] = ConQuaiVatKhac,
        [KhoaHieuUng.Grathon0] = ConQuaiVatKhac,
        [KhoaHieuUng.Grathon1] = ConQuaiVatKhac,
        // The materials are picked from the hand: only a complete recipe matters now.
        [KhoaHieuUng.DungHop0] = (ta, _) =>
            CongThucDungHop.DauTienDu(ta.TrenTay, ta.SoTrenTay, CongThucDungHop.ThuTuNguoi, -1) is not null,
    };

    private static Func<PheDau, int, bool> LuatCua(int ma) => (ta, _) => SCHoTroDieuKien.LuatNguoi(ma, ta);

    /// <summary>A monster of the user's side other than the user itself.</summary>
    private static bool ConQuaiVatKhac(PheDau ta, int u) => ta.SoQuaiVat > (ta.QuaiVatTai(u) is null ? 0 : 1);

    /// <summary>The end flag each step's report carries: false where no support card leaves at the end.</summary>
    private static bool KetThucBo(string khoa) =>
        khoa is not (KhoaHieuUng.PhuThuyThoiGian0 or KhoaHieuUng.BomHenGio0 or KhoaHieuUng.ConBaoLon0 or KhoaHieuUng.Grathon0 or KhoaHieuUng.ThanSucManh0);

    // ---- the steps; each returns whether it found a card and started its animation ----

    private static bool PhaHuy(PheDau ben, int vitri)
    {
        if (ben.QuaiVatTai(vitri) is null) return false;
        ben.PhaHuyQuaiVat(vitri);
        return true;
    }

    private static bool PhaHuyHoTro(PheDau ben, int vitri)
    {
        if (vitri < 0 || vitri >= ben.SoHoTro) return false;
        ben.PhaHuyHoTro(vitri);
        return true;
    }

    private static bool DanhDauDaTanCong(PheDau ben)
    {
        int v = ben.TimQuaiVat(la => la.LayTrangThai() && !la.LayDaTanCong());
        if (v < 0) return false;
        ben.QuaiVat[v].CapNhatDaTanCong(true);
        ben.PhaHuyQuanh(v, 3);
        return true;
    }

    private static bool LatTrenTay(PheDau ben, ref int lanluot)
    {
        if (lanluot < 0 || lanluot >= ben.SoTrenTay) return false;
        ben.LatTrenTay(lanluot);
        lanluot++;
        return true;
    }

    private static bool BatTanCong(PheDau ben)
    {
        int v = ben.TimQuaiVat(la => !la.LayTrangThai());
        if (v < 0) return false;
        ben.QuaiVat[v].CapNhatDaTanCong(true);
        ben.ChuyenTuThe(v);
        return true;
    }

    private static bool LatQuaiVat(PheDau ben, int vitri)
    {
        if (vitri < 0) return false;
        ben.LatQuaiVat(vitri);
        return true;
    }

    private bool DietRong(PheDau ta, PheDau dich)
    {
        int v = dich.TimQuaiVat(la => la.LayAnHien() == 1 && la.LayChungToc() == "Dragon");
        if (v < 0) return false;
        // The machine's attack phase counts this Dragon's attack as spent.
        if (ta.nguoi && !dich.QuaiVat[v].LayDaTanCong()) tsanchoi.trituenhantao.CapNhatTanCong(1);
        dich.PhaHuyQuaiVat(v);
        return true;
    }

    private static bool QuetMotBen(PheDau ta, ref int lanluot)
    {
        if (ta.QuaiVatTai(lanluot) is null) return false;
        ta.PhaHuyQuanh(lanluot, 2);
        lanluot++;
        return true;
    }

    /// <summary>A sweep over the caster's monsters and then the other side's, one per step.</summary>
    private bool QuetHaiBen(PheDau ta, PheDau dich, ref int lanluot, Action<PheDau, int, TPLaBai> tacdong)
    {
        var ben = lanluot < ta.SoQuaiVat ? ta : dich;
        int v = lanluot < ta.SoQuaiVat ? lanluot : lanluot - ta.SoQuaiVat;
        lanluot++;
        if (ben.QuaiVatTai(v) is not { } la) return false;
        tacdong(ben, v, la);
        ben.PhaHuyQuanh(v, 2);
        return true;
    }

    private void NapMoiTruong(PheDau ben, int v, TPLaBai la)
    {
        int e = la.LayTuongThichMoiTruong(tsanchoi.moitruong);
        ben.NapGiaSoDiem(v, e, e);
    }

    private void TruMoiTruong(PheDau ben, int v, TPLaBai la)
    {
        int e = la.LayTuongThichMoiTruong(tsanchoi.moitruong);
        ben.NapGiaSoDiem(v, la.LayGiaSoCong() - e, la.LayGiaSoThu() - e);
    }

    /// <summary>Both new modifiers come from the totals before the swap, written together.</summary>
    private static void DoiCongThu(PheDau ben, int v, TPLaBai la)
    {
        int cong = la.LayTongCong(), thu = la.LayTongThu();
        ben.NapGiaSoDiem(v, thu - la.LayDiemCong(), cong - la.LayDiemThu());
    }

    private static bool LoaiNguyenLieu(PheDau ta, ref int lanluot, int[] bomaloai)
    {
        if (lanluot < 0 || lanluot >= bomaloai.Length) return false;
        int ma = bomaloai[lanluot];
        lanluot++;
        for (int i = 0; i < ta.SoTrenTay; i++)
        {
            if (ta.TrenTay[i].LayMaBai() != ma) continue;
            ta.LoaiTrenTay(i, 5);
            return true;
        }
        return false;
    }

    /// <summary>The machine's card 150 tributes its weakest other monster; the user's index follows it.</summary>
    private bool HienTeYeuNhat(PheDau ta)
    {
        int u = sd.vtdbhientai;
        var bb = ta.QuaiVat;
        int chon = -1;
        int thapnhat = int.MaxValue;
        for (int k = 0; k < ta.SoQuaiVat; k++)
        {
            if (k == u) continue;
            if (bb[k].LayTongCong() <= thapnhat)
            {
                thapnhat = bb[k].LayTongCong();
                chon = k;
            }
        }
        if (chon < 0) return false;
        if (chon < u) sd.vtdbhientai = u - 1;
        ta.PhaHuyQuaiVat(chon);
        return true;
    }

    /// <summary>Shows the next set piece of the hand, skipping other cards and repeated pieces.</summary>
    private static bool LatManhThanSuc(PheDau ta, ref int lanluot)
    {
        var tay = ta.TrenTay;
        while (lanluot >= 0 && lanluot < ta.SoTrenTay)
        {
            int ma = tay[lanluot].LayMaBai();
            bool lamanh = ma >= SCHoTroDieuKien.ManhDau && ma <= SCHoTroDieuKien.ManhCuoi;
            bool lap = false;
            for (int j = 0; j < lanluot && lamanh; j++) if (tay[j].LayMaBai() == ma) lap = true;
            if (lamanh && !lap)
            {
                ta.LatTrenTay(lanluot);
                lanluot++;
                return true;
            }
            lanluot++;
        }
        return false;
    }
}
