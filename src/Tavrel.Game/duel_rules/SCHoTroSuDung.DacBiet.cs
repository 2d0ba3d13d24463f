/*
 * Carries out the skill of a special monster and starts the five-piece set after a draw.
 * SuDungDacBiet switches on the card's code: some skills change points at once, while others write
 * a key on the user's side that marks the skill as still running. In several keyed skills the
 * human's call stops after the key and the machine's goes on to pick a target itself. The index of
 * the monster using the skill comes from vtdbhientai, which must be set before the call.
 */
namespace Tavrel.Game;

/// <summary>Special-monster skills and the five-piece set.</summary>
public sealed partial class SCHoTroSuDung
{
    public void SuDungDacBiet(TPLaBai labaidacbiet, bool bennguoi)
    {
        var ta = Ben(bennguoi);
        var dich = ta.Doi;
        int u = vtdbhientai;
        // Stays true while a key is left to report the end of the skill. A case that writes no key
        // must clear it, or the machine is not told at the bottom that its skill is over.
        bool cokhoa = true;

        switch (labaidacbiet.LayMaBai())
        {
            case 50:
            {
                // A draw of 1 takes the machine's side, any other the human's, whoever used the
                // skill. The key still goes on the user's side, so tacdongnguoi has to record
                // which side was drawn.
                var bihai = NgauNhien.Range(0, 2) == 1 ? Ben(false) : Ben(true);
                tacdongnguoi = bihai.nguoi;
                BatDauNhieuBuoc(ta, KhoaHieuUng.PhuThuyThoiGian0, bihai.SoQuaiVat, false);
                break;
            }
            case 51:
            {
                ta.GhiKhoa(KhoaHieuUng.KhauSungBaVuong0, 0);
                // The human's skill stops here with its key at 0; the rest is the machine's own
                // choice of target.
                if (bennguoi) break;
                int v = ManhNhat(dich, MoiLaBai);
                // A negative index means there is no monster to hit. Nothing would then be
                // destroyed, so the key is ended here.
                if (v < 0) XongNgay(ta, false);
                else if (NgauNhien.Range(0, 3) == 0) dich.PhaHuyQuaiVat(v);
                else dich.PhaHuyQuanh(v, 2);
                break;
            }
            case 80:
                cokhoa = false;
                // Three monsters among the side's dead cards give 200 * 3 = 600, added to both
                // attack and defence.
                TangNguoiDung(ta, u, 200 * ta.DemBaiChet(SCHoTroDieuKien.LaQuaiVat), true);
                break;
            case 81:
                cokhoa = false;
                // Counting has a side effect: DemVaLat also turns each matching monster face up.
                TangNguoiDung(ta, u, 300 * DemVaLat(ta, la => la.LayMaBai() == 33), true);
                break;
            case 82:
            {
                ta.GhiKhoa(KhoaHieuUng.RuaMayUi0, 0);
                if (bennguoi) break;
                var nguoidung = ta.QuaiVatTai(u);
                // The user is left out by reference, not by card code, so a second copy of the
                // same card can still be given up.
                int v = ta.TimManhNhat(la => !ReferenceEquals(la, nguoidung), la => la.LayTongCong());
                if (v < 0)
                {
                    XongNgay(ta, false);
                    break;
                }
                // The victim's attack is read before the victim is destroyed, while v still points
                // at it. A user with a bonus of 100 that takes a monster of 1500 ends with a bonus
                // of 1600; its defence bonus is written back unchanged.
                if (nguoidung is not null)
                    ta.NapGiaSoDiem(u, nguoidung.LayGiaSoCong() + ta.QuaiVat[v].LayTongCong(), nguoidung.LayGiaSoThu());
                ta.PhaHuyQuaiVat(v);
                break;
            }
            case 83:
                // Half the side's total attack, cut to a whole number (2500 gives 1250), is stored
                // before the steps over its monsters begin.
                tongdemtru = (int)(ta.TongCong() * 0.5f);
                BatDauNhieuBuoc(ta, KhoaHieuUng.BomHenGio0, ta.SoQuaiVat, false);
                break;
            case 84:
            case 86:
            case 87:
            case 88:
            {
                cokhoa = false;
                // Only four codes reach this block, so the last arm stands for 88.
                string thuoctinh = labaidacbiet.LayMaBai() switch { 84 => "Fire", 86 => "Wind", 87 => "Aqua", _ => "Thunder" };
                // Both sides count, and the user counts too when its own attribute matches. Two
                // matches here and one opposite give 900 attack and no defence.
                int n = DemVaLat(ta, la => la.LayThuocTinh() == thuoctinh) + DemVaLat(dich, la => la.LayThuocTinh() == thuoctinh);
                TangNguoiDung(ta, u, 300 * n, false);
                break;
            }
            case 85:
            {
                ta.GhiKhoa(KhoaHieuUng.BomTruySat0, 0);
                // The target is drawn at random for the human as well, so this case has no early
                // stop.
                int v = NgauNhienTrong(dich.SoQuaiVat);
                if (v < 0) XongNgay(ta, false);
                else dich.PhaHuyQuaiVat(v);
                break;
            }
            case 89:
                cokhoa = false;
                TangMoiQuaiVat(ta, la => la.LayThuocTinh() == "Shadow", _ => 300, _ => 300);
                break;
            case 90:
            {
                ta.GhiKhoa(KhoaHieuUng.TuThanXoaMaThuat0, 0);
                if (bennguoi) break;
                int v = NgauNhienTrong(dich.SoHoTro);
                if (v < 0) XongNgay(ta, false);
                else dich.PhaHuyHoTro(v);
                break;
            }
            case 91:
                cokhoa = false;
                // Each Fiend gains a fifth of its own points, cut to a whole number: 1234 attack
                // gives 246.
                TangMoiQuaiVat(ta, la => la.LayThuocTinh() == "Fiend", la => (int)(la.LayDiemCong() / 5f),
                    la => (int)(la.LayDiemThu() / 5f));
                break;
            case 92:
                cokhoa = false;
                TangMoiQuaiVat(ta, la => la.LayMaBai() == 22, _ => 500, _ => 500);
                break;
            case 93:
                cokhoa = false;
                TangMoiQuaiVat(ta, la => la.LayChungToc() == "Wizard", _ => 300, _ => 300);
                break;
            case 94:
            {
                ta.GhiKhoa(KhoaHieuUng.Fendril0, 0);
                // Unlike case 90, the human does not choose the support card either; it is drawn
                // at random.
                int v = NgauNhienTrong(dich.SoHoTro);
                if (v < 0) XongNgay(ta, false);
                else dich.PhaHuyHoTro(v);
                break;
            }
            case 95:
            {
                ta.GhiKhoa(KhoaHieuUng.MaNhanHinhHu0, 0);
                if (bennguoi) break;
                var (mo, v) = NhieuSaoNhat(la => la.LayChungToc() == "Dragon", true);
                HoiSinh(ta, mo, v, ta, false);
                break;
            }
            case 96:
                cokhoa = false;
                // The price is half the life points, with the fraction dropped from what remains
                // (4001 leaves 2000). Clearing the attacked mark is what the user gets for it.
                ta.NapDiemGoc((int)(ta.DiemGoc * 0.5f));
                labaidacbiet.CapNhatDaTanCong(false);
                break;
            case 150:
                ta.GhiKhoa(KhoaHieuUng.Grathon0, bennguoi ? 0 : 2);
                break;
            case 152:
            {
                cokhoa = false;
                // Read before the life points are set to 1. From 4000 the user's attack and
                // defence bonuses both become 3999, replacing the earlier bonuses.
                int lp = ta.DiemGoc - 1;
                if (ta.QuaiVatTai(u) is not null) ta.NapGiaSoDiem(u, lp, lp);
                ta.NapDiemGoc(1);
                break;
            }
            case 159:
            {
                cokhoa = false;
                int n = DemVaLat(ta, la => la.LayMaBai() == 3) + DemVaLat(dich, la => la.LayMaBai() == 3);
                TangNguoiDung(ta, u, 300 * n, false);
                break;
            }
            case 160:
            {
                ta.GhiKhoa(KhoaHieuUng.ChuyenGiaSaoChep0, 0);
                if (bennguoi) break;
                int nguong = labaidacbiet.LayTongCong();
                // The target must be face up and its attack strictly above the user's total; an
                // equal one is not taken.
                int v = dich.TimManhNhat(la => la.LayAnHien() == 1 && la.LayDiemCong() > nguong, la => la.LayDiemCong());
                if (v < 0)
                {
                    XongNgay(ta, false);
                    break;
                }
                // Holds the card itself, because its points are copied after PhaHuyQuanh has run
                // and the index may no longer lead to it.
                var mau = dich.QuaiVat[v];
                dich.PhaHuyQuanh(v, 2);
                if (ta.QuaiVatTai(u) is not null) ta.NapGiaSoDiem(u, mau.LayDiemCong(), mau.LayDiemThu());
                break;
            }
            case 161:
            {
                cokhoa = false;
                // Dragons in the zone are turned face up, those among the dead cards are only
                // counted. One and two of them give 1500 attack.
                int n = DemVaLat(dich, la => la.LayChungToc() == "Dragon") + dich.DemBaiChet(la => la.LayChungToc() == "Dragon");
                TangNguoiDung(ta, u, 500 * n, false);
                break;
            }
            default:
                // An unknown code has no effect, but the machine is still told that the skill is
                // over.
                cokhoa = false;
                break;
        }

        // A skill with no key is over already; the computer opponent waits for that word.
        if (!cokhoa && !bennguoi) tsanchoi.trituenhantao.CapNhatKyNang(1);
    }

    /// <summary>The user's ATK (and DEF when <paramref name="cathu"/>) rises by <paramref name="diem"/>.</summary>
    private static void TangNguoiDung(PheDau ta, int u, int diem, bool cathu)
    {
        if (ta.QuaiVatTai(u) is null) return;
        ta.TangGiaSo(u, diem, cathu ? diem : 0);
    }

    /// <summary>Counts the side's monsters that meet the test and turns each of them face up.</summary>
    private static int DemVaLat(PheDau ben, Func<TPLaBai, bool> dieukien)
    {
        int n = 0;
        for (int i = 0; i < ben.SoQuaiVat; i++)
        {
            if (!dieukien(ben.QuaiVat[i])) continue;
            n++;
            LatMatNgua(ben, i);
        }
        return n;
    }

    /// <summary>
    /// Both amounts are worked out per card, which lets case 91 depend on the card's own points
    /// while other cases pass constants. The user is not left out.
    /// </summary>
    private static void TangMoiQuaiVat(PheDau ben, Func<TPLaBai, bool> dieukien, Func<TPLaBai, int> cong, Func<TPLaBai, int> thu)
    {
        for (int i = 0; i < ben.SoQuaiVat; i++)
        {
            var la = ben.QuaiVat[i];
            if (dieukien(la)) ben.TangGiaSo(i, cong(la), thu(la));
        }
    }

    /// <summary>
    /// After every draw: when the side's hand holds the five pieces, the set starts showing them one by
    /// one; its end takes the other side's life points to 0.
    /// </summary>
    public void SuDungThanSucManh(bool bennguoi)
    {
        if (!tsanchoi.dieukienbai.DieuKienThanSucManh(bennguoi)) return;
        if (bennguoi) tsanchoi.thansucmanhn = true;
        else tsanchoi.thansucmanhm = true;
        // The key starts at 5, one for each piece, and the side's cursor goes back to 0 so the
        // showing begins at the first card in hand.
        Ben(bennguoi).GhiKhoa(KhoaHieuUng.ThanSucManh0, 5);
        NapLanLuot(bennguoi, 0);
    }
}
