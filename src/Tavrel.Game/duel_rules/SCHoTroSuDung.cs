namespace Tavrel.Game;

/// <summary>
/// Starts every card effect: spells, traps, special-monster skills and the five-piece set. On the
/// machine's side the starter picks every target itself; on the human's side it applies what needs no
/// choice and otherwise only writes the effect key, and the zones apply the effect to the card the
/// player taps. Multi-step effects are handed to the step runner through the key and its step count.
/// </summary>
public sealed partial class SCHoTroSuDung
{
    public readonly TSanChoi tsanchoi;

    /// <summary>Index, in its owner's monster zone, of the special monster whose skill is in use.</summary>
    public int vtdbhientai;

    /// <summary>Card 50: the side drawn at random is the human's.</summary>
    public bool tacdongnguoi;

    /// <summary>Card 83: damage waiting until the user's side has no monster left.</summary>
    public int tongdemtru;

    /// <summary>Step cursors of the machine's and the human's effects that walk over cards.</summary>
    public int lanluotm;
    public int lanluotn;

    public SCHoTroSuDung(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
    }

    private PheDau Ben(bool bennguoi) => new(tsanchoi, bennguoi);

    private Engine.IRandom NgauNhien => tsanchoi.trochoi.nentang.random;

    private void NapLanLuot(bool bennguoi, int giatri)
    {
        if (bennguoi) lanluotn = giatri;
        else lanluotm = giatri;
    }

    /// <summary>
    /// Writes a multi-step key; with nothing to treat the effect ends at once, so the card still leaves
    /// and the turn goes on (the runner would otherwise wait for a step that never comes).
    /// </summary>
    private void BatDauNhieuBuoc(PheDau ta, string khoa, int sobuoc, bool loaikhixong)
    {
        ta.GhiKhoa(khoa, sobuoc);
        if (sobuoc <= 0) ta.CapNhatDungHoTro(1, loaikhixong);
    }

    /// <summary>The effect found nothing to act on: it ends as if its last step had come.</summary>
    private static void XongNgay(PheDau ta, bool loaikhixong) => ta.CapNhatDungHoTro(1, loaikhixong);

    /// <summary>Strongest by total ATK among the side's monsters that meet the test; ties to the later index.</summary>
    private static int ManhNhat(PheDau ben, Func<TPLaBai, bool> dieukien) =>
        ben.TimManhNhat(dieukien, la => la.LayTongCong());

    private static bool MoiLaBai(TPLaBai _) => true;

    /// <summary>
    /// The machine's boost: both modifiers raised, the kind-4 animation around the card (its end ends the
    /// key) and the card turned face up. With no monster to boost the effect ends at once.
    /// </summary>
    private static void TangSucManh(PheDau ta, int vitri, int cong, int thu)
    {
        if (vitri < 0)
        {
            XongNgay(ta, true);
            return;
        }
        ta.TangGiaSo(vitri, cong, thu);
        ta.PhaHuyQuanh(vitri, 4);
        LatMatNgua(ta, vitri);
    }

    /// <summary>Face up, with the numbers drawn again now that they show.</summary>
    private static void LatMatNgua(PheDau ben, int vitri)
    {
        var la = ben.QuaiVat[vitri];
        la.CapNhatAnHien(1);
        ben.NapGiaSoDiem(vitri, la.LayGiaSoCong(), la.LayGiaSoThu());
    }

    /// <summary>
    /// Revival of graveyard card <paramref name="vitri"/> of <paramref name="mo"/> into <paramref name="dich"/>'s
    /// zone. A full zone or no card to take means no revival: the effect ends at once so the turn and
    /// the trap window go on.
    /// </summary>
    private void HoiSinh(PheDau ta, PheDau mo, int vitri, PheDau dich, bool loaikhixong, Action<TPLaBai>? truockhibay = null)
    {
        if (vitri < 0 || dich.SoQuaiVat >= PheDau.SoQuaiVatToiDa)
        {
            XongNgay(ta, loaikhixong);
            return;
        }
        truockhibay?.Invoke(mo.BaiChet[vitri]);
        mo.HoiSinh(vitri, mo.nguoi == dich.nguoi ? 1 : 2);
    }

    /// <summary>
    /// The card with the most stars that meets the test, searched in the machine's graveyard and then the
    /// human's; ties go to the later card, so an equal card of the human's graveyard wins.
    /// </summary>
    private (PheDau mo, int vitri) NhieuSaoNhat(Func<TPLaBai, bool> dieukien, bool cahaimo)
    {
        var may = Ben(false);
        var ketqua = (mo: may, vitri: -1);
        int tot = -1;
        foreach (var mo in cahaimo ? new[] { may, may.Doi } : new[] { may })
        {
            var bb = mo.BaiChet;
            for (int i = 0; i < mo.SoBaiChet; i++)
            {
                if (!dieukien(bb[i]) || bb[i].LaySoSao() < tot) continue;
                tot = bb[i].LaySoSao();
                ketqua = (mo, i);
            }
        }
        return ketqua;
    }

    /// <summary>Copies of monster <paramref name="vitri"/> appended while the zone has room, at most <paramref name="toida"/>.</summary>
    private void SaoChepQuaiVat(PheDau ta, int vitri, int toida)
    {
        if (vitri < 0)
        {
            XongNgay(ta, true);
            return;
        }
        var goc = ta.QuaiVat[vitri];
        for (int n = 0; n < toida && ta.SoQuaiVat < PheDau.SoQuaiVatToiDa; n++)
            ta.ThemQuaiVat(tsanchoi.trochoi.manglabai.SaoChepLaBai(goc));
        ta.NapLaiQuaiVat();
        ta.PhaHuyQuanh(vitri, 4);
        LatMatNgua(ta, vitri);
    }

    /// <summary>
    /// A random card index in a zone of <paramref name="soluong"/>, or −1 without drawing when the zone is
    /// empty (there is nothing to pick from).
    /// </summary>
    private int NgauNhienTrong(int soluong) => soluong > 0 ? NgauNhien.Range(0, soluong) : -1;
}
