/*
 * Applies a spell for either side. SuDungPhepThuat first offers the card's code to the human's or
 * the machine's own method, and only a code refused there goes on to PhepThuatChung. For a
 * targeted spell the human's method just writes the key, while the machine's also chooses the
 * target and applies the effect or starts its steps. Effects that sweep many cards begin through
 * BatDauNhieuBuoc with a step count, and a spell that finds no target ends its key through
 * XongNgay.
 */
namespace Tavrel.Game;

/// <summary>Spells: called once the spell is active in its side's support zone and its condition held.</summary>
public sealed partial class SCHoTroSuDung
{
    public void SuDungPhepThuat(TPLaBai labaiphepthuat, bool bennguoi)
    {
        var ta = Ben(bennguoi);
        var dich = ta.Doi;
        // Only the human's monsters go through HuyNapTanCong, and this comes before the spell
        // writes its key.
        if (bennguoi)
            for (int i = 0; i < tsanchoi.bbquaivatn.slb; i++) tsanchoi.bbquaivatn.HuyNapTanCong(i);

        int ma = labaiphepthuat.LayMaBai();
        // A targeted spell needs an entry in both methods. If one lacks it, that user's spell
        // falls through to PhepThuatChung, finds no case there and does nothing.
        if (bennguoi ? PhepThuatNguoi(ta, ma) : PhepThuatMay(ta, ma)) return;
        PhepThuatChung(ta, dich, ma);
    }

    /// <summary>The human's targeted spells: only the key, the tapped card gets the effect. True when handled.</summary>
    private static bool PhepThuatNguoi(PheDau ta, int ma)
    {
        string? khoa = ma switch
        {
            60 => KhoaHieuUng.PhaoLaze0,
            61 => KhoaHieuUng.PhucSinh0,
            62 => KhoaHieuUng.RoiDien0,
            63 => KhoaHieuUng.SucManhThanBi0,
            64 => KhoaHieuUng.ThoiMien0,
            65 => KhoaHieuUng.AoGiapSylvane0,
            66 => KhoaHieuUng.MotSung0,
            67 => KhoaHieuUng.HoaLuc0,
            68 => KhoaHieuUng.Force0,
            69 => KhoaHieuUng.KhongLoHoa0,
            144 => KhoaHieuUng.GiaiTruMaThuat0,
            146 => KhoaHieuUng.DungHop0,
            148 => KhoaHieuUng.CapSoNhan0,
            149 => KhoaHieuUng.KinhVanHoa0,
            162 => KhoaHieuUng.RiuTuyetVong0,
            163 => KhoaHieuUng.MatTrangMaThuat0,
            168 => KhoaHieuUng.LuoiKiemLuaThieng0,
            170 => KhoaHieuUng.VongXoayBiAn0,
            _ => null,
        };
        // Null means the spell needs no tapped target; returning false hands it to PhepThuatChung.
        if (khoa is null) return false;
        ta.GhiKhoa(khoa, 0);
        return true;
    }

    /// <summary>The machine's one-shot spells: it picks the target itself. True when handled.</summary>
    private bool PhepThuatMay(PheDau ta, int ma)
    {
        var nguoi = ta.Doi;
        switch (ma)
        {
            case 60:
                ta.GhiKhoa(KhoaHieuUng.PhaoLaze0, 0);
                // ManhNhat looks only at monsters that pass the test, so a stronger monster of
                // another race is passed over.
                TangSucManh(ta, ManhNhat(ta, la => la.LayChungToc() == "Insect"), 300, 300);
                return true;
            case 61:
            {
                ta.GhiKhoa(KhoaHieuUng.PhucSinh0, 0);
                var (mo, vitri) = NhieuSaoNhat(SCHoTroDieuKien.LaQuaiVat, true);
                HoiSinh(ta, mo, vitri, ta, true);
                return true;
            }
            case 62:
                ta.GhiKhoa(KhoaHieuUng.RoiDien0, 0);
                TangSucManh(ta, ManhNhat(ta, la => la.LayThuocTinh() == "Thunder"), 300, 300);
                return true;
            case 63:
                ta.GhiKhoa(KhoaHieuUng.SucManhThanBi0, 0);
                TangSucManh(ta, ManhNhat(ta, la => la.LayThuocTinh() == "Fiend"), 300, 300);
                return true;
            case 64:
            {
                ta.GhiKhoa(KhoaHieuUng.ThoiMien0, 0);
                int v = ManhNhat(nguoi, MoiLaBai);
                // XongNgay gets true for spells, where the monster skills pass false.
                if (v < 0) XongNgay(ta, true);
                else
                {
                    // The position is changed first, while v still points at the chosen monster;
                    // PhaHuyQuanh then acts on the same index.
                    nguoi.ChuyenTuThe(v);
                    nguoi.PhaHuyQuanh(v, 2);
                }
                return true;
            }
            case 65:
                ta.GhiKhoa(KhoaHieuUng.AoGiapSylvane0, 0);
                TangSucManh(ta, ManhNhat(ta, la => la.LayMaBai() == 33), 500, 0);
                return true;
            case 66:
                ta.GhiKhoa(KhoaHieuUng.MotSung0, 0);
                TangSucManh(ta, ManhNhat(ta, MoiLaBai), 700, 700);
                return true;
            case 67:
                ta.GhiKhoa(KhoaHieuUng.HoaLuc0, 0);
                TangSucManh(ta, ManhNhat(ta, la => la.LayChungToc() == "Insect"), 700, 0);
                return true;
            case 68:
            {
                ta.GhiKhoa(KhoaHieuUng.Force0, 0);
                int v = ManhNhat(ta, MoiLaBai);
                // With no monster to strengthen, the spell ends before the human's life points are
                // touched.
                if (v < 0)
                {
                    XongNgay(ta, true);
                    return true;
                }
                // Worked out once, so the attack gained equals the life points lost. At 4000 life
                // points x is 600: the monster gains 600 attack and the human drops to 3400.
                int x = (int)(nguoi.DiemGoc * 0.15f);
                TangSucManh(ta, v, x, 0);
                nguoi.NapDiemGoc(nguoi.DiemGoc - x);
                return true;
            }
            case 69:
            {
                ta.GhiKhoa(KhoaHieuUng.KhongLoHoa0, 0);
                int v = ManhNhat(ta, MoiLaBai);
                // The test keeps a negative v from being used to read QuaiVat. TangSucManh still
                // receives that index, with an amount of 0. A monster of 1200 attack gains 240.
                TangSucManh(ta, v, v < 0 ? 0 : (int)(ta.QuaiVat[v].LayDiemCong() / 5f), 0);
                return true;
            }
            case 144:
            {
                ta.GhiKhoa(KhoaHieuUng.GiaiTruMaThuat0, 0);
                // Ranks by attack bonus, not total attack: a monster of 1000 with a bonus of 500
                // is chosen before one of 2000 with none. Its defence bonus is wiped as well.
                int v = nguoi.TimManhNhat(MoiLaBai, la => la.LayGiaSoCong());
                if (v < 0) XongNgay(ta, true);
                else
                {
                    nguoi.NapGiaSoDiem(v, 0, 0);
                    nguoi.PhaHuyQuanh(v, 2);
                }
                return true;
            }
            case 146:
            {
                // Takes the first recipe the hand can satisfy in the order of ThuTuMay, so that
                // order decides when several are possible.
                var ct = CongThucDungHop.DauTienDu(ta.TrenTay, ta.SoTrenTay, CongThucDungHop.ThuTuMay, -1);
                lanluotm = 0;
                if (ct is null)
                {
                    ta.GhiKhoa(KhoaHieuUng.DungHop0, 0);
                    XongNgay(ta, true);
                    return true;
                }
                // The result and the ingredients are stored before the key is written, ready for
                // the steps that follow. The list is a new copy, so changing it leaves the recipe
                // intact.
                tsanchoi.bbtrentaym.madunghop = ct.ketqua;
                tsanchoi.bbtrentaym.bomaloai = [.. ct.nguyenlieu];
                // The key starts at the number of ingredients: a recipe of two starts it at 2.
                ta.GhiKhoa(KhoaHieuUng.DungHop0, ct.nguyenlieu.Length);
                return true;
            }
            case 148:
                ta.GhiKhoa(KhoaHieuUng.CapSoNhan0, 0);
                // Looks for a monster whose total attack is 300 or less, the limit included. The
                // zone's full size is passed as the count, where case 149 passes 2.
                SaoChepQuaiVat(ta, ta.TimQuaiVat(la => la.LayTongCong() <= 300), PheDau.SoQuaiVatToiDa);
                return true;
            case 149:
                ta.GhiKhoa(KhoaHieuUng.KinhVanHoa0, 0);
                SaoChepQuaiVat(ta, ta.TimQuaiVat(la => la.LayMaBai() == 33), 2);
                return true;
            case 162:
                ta.GhiKhoa(KhoaHieuUng.RiuTuyetVong0, 0);
                TangSucManh(ta, ManhNhat(ta, MoiLaBai), 1000, 0);
                return true;
            case 163:
                ta.GhiKhoa(KhoaHieuUng.MatTrangMaThuat0, 0);
                TangSucManh(ta, ManhNhat(ta, la => la.LayChungToc() == "Combatant"), 300, 300);
                return true;
            case 168:
                ta.GhiKhoa(KhoaHieuUng.LuoiKiemLuaThieng0, 0);
                TangSucManh(ta, ManhNhat(ta, la => la.LayThuocTinh() == "Fire"), 700, 0);
                return true;
            case 170:
            {
                ta.GhiKhoa(KhoaHieuUng.VongXoayBiAn0, 0);
                // Any of the human's support cards can be drawn; a negative index means the zone
                // is empty and the key ends here.
                int v = NgauNhienTrong(nguoi.SoHoTro);
                if (v < 0) XongNgay(ta, true);
                else nguoi.PhaHuyHoTro(v);
                return true;
            }
        }
        // Not a targeted spell, so the caller goes on to PhepThuatChung.
        return false;
    }

    /// <summary>Spells that work the same for both users (mirrored).</summary>
    private void PhepThuatChung(PheDau ta, PheDau dich, int ma)
    {
        // Counted before any card moves, as the step count for spells that sweep both sides: three
        // monsters here and two opposite make five steps.
        int caihai = ta.SoQuaiVat + dich.SoQuaiVat;
        switch (ma)
        {
            case 140:
                // The cursor of the user's side returns to 0 before the steps start, so an earlier
                // effect's position is not carried over.
                NapLanLuot(ta.nguoi, 0);
                BatDauNhieuBuoc(ta, KhoaHieuUng.MuaBuiNhiemMau0, caihai, true);
                break;
            case 141:
                NapLanLuot(ta.nguoi, 0);
                BatDauNhieuBuoc(ta, KhoaHieuUng.MatDatBungChay0, caihai, true);
                break;
            case 142:
                NapLanLuot(ta.nguoi, 0);
                BatDauNhieuBuoc(ta, KhoaHieuUng.TraoDoiCongThu0, caihai, true);
                break;
            case 143:
                // The lock on the other side's attacks holds even when there is nothing to turn over.
                if (ta.nguoi) tsanchoi.phongtoan = 1;
                else tsanchoi.phongtoam = 1;
                // Only monsters not yet face up count as steps.
                BatDauNhieuBuoc(ta, KhoaHieuUng.GuomAnhSang0, dich.DemQuaiVat(la => la.LayAnHien() != 1), true);
                break;
            case 145:
                BatDauNhieuBuoc(ta, KhoaHieuUng.ChoiLongGa0, dich.SoHoTro, true);
                break;
            case 147:
            {
                ta.GhiKhoa(KhoaHieuUng.HomTuThan0, 0);
                // The side is drawn first, then a monster on it. If that side is empty the spell
                // ends without trying the other one.
                var bihai = NgauNhien.Range(0, 2) == 1 ? Ben(false) : Ben(true);
                int v = NgauNhienTrong(bihai.SoQuaiVat);
                if (v < 0) XongNgay(ta, true);
                else bihai.PhaHuyQuaiVat(v);
                break;
            }
            case 164:
                BatDauNhieuBuoc(ta, KhoaHieuUng.LoDen0, caihai, true);
                break;
            case 165:
                // Sweeps only the opposing monsters, where case 164 counts both sides.
                BatDauNhieuBuoc(ta, KhoaHieuUng.SetHuyDiet0, dich.SoQuaiVat, true);
                break;
            case 166:
                ta.GhiKhoa(KhoaHieuUng.TiaLua0, 0);
                // The loss is applied in full here and no later step follows, so the key is
                // written and ended in the same call.
                dich.NapDiemGoc(dich.DiemGoc - 200);
                XongNgay(ta, true);
                break;
            case 167:
                ta.GhiKhoa(KhoaHieuUng.ChumLua0, 0);
                dich.NapDiemGoc(dich.DiemGoc - 500);
                XongNgay(ta, true);
                break;
            case 169:
                // Its own card is one of the supports it sweeps, so the key outlives that card.
                BatDauNhieuBuoc(ta, KhoaHieuUng.ConBaoLon0, ta.SoHoTro + dich.SoHoTro, false);
                break;
        }
    }
}
