/*
 * Picks the machine's card to summon and the target of each attack. LayQuaiVatMay looks at the
 * human's face-up monsters through XemQuaiVatNguoi, then leaves its answer in vttrieuhoi (a hand
 * index, or -1) and tttrieuhoi (true when the card was chosen by ATK), which the later tribute and
 * summon jobs rely on. ChonTanCong handles one attack job per call: it either fires a missile and
 * leaves the job waiting, or closes the job itself through CapNhatTanCong.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The computer opponent's choices: what to summon, and whom to attack.</summary>
public sealed partial class SCTriTueNhanTao
{
    // ---- summon ----

    /// <summary>The human's strongest face-up monster in attack position and in defence position (the first on ties).</summary>
    public void XemQuaiVatNguoi()
    {
        var nguoi = Nguoi;
        vtcmaxn = vttmaxn = -1;
        // Starting at -1 lets a monster with a total of 0 still be found.
        int maxcong = -1, maxthu = -1;
        for (int i = 0; i < nguoi.SoQuaiVat; i++)
        {
            var la = nguoi.QuaiVat[i];
            if (la.LayAnHien() != 1) continue;
            if (la.LayTrangThai())
            {
                if (la.LayTongCong() > maxcong)
                {
                    maxcong = la.LayTongCong();
                    vtcmaxn = i;
                }
            }
            else if (la.LayTongThu() > maxthu)
            {
                maxthu = la.LayTongThu();
                vttmaxn = i;
            }
        }
    }

    /// <summary>Chooses the hand card to summon (or set) this turn; true when there is one.</summary>
    public bool LayQuaiVatMay()
    {
        XemQuaiVatNguoi();
        vttrieuhoi = -1;
        tttrieuhoi = false;
        var may = May;
        var tay = may.TrenTay;

        if (vtcmaxn == -1)
        {
            // With no face-up attacker to beat, b is the ATK a card must reach, 200 at first. An
            // equal card passes, so of 1400, 1900 and 1900 the last is taken.
            int b = 200;
            for (int i = 0; i < may.SoTrenTay; i++)
            {
                var la = tay[i];
                if (!LaQuaiVatTrieuHoi(la)) continue;
                int s = la.LaySoSao(), cong = la.LayTongCong();
                if (s <= 8 && cong < b) continue;
                // Above four stars, the field must hold enough monsters weaker than the card to
                // pay for it: a six-star card of 2400 ATK needs one below 2400. HienTe gives up
                // the weakest first, which keeps the stronger ones.
                bool chon = s switch
                {
                    <= 4 => true,
                    <= 6 => may.DemQuaiVat(q => q.LayTongCong() < cong) >= 1,
                    <= 8 => may.SoQuaiVat >= 2 && may.DemQuaiVat(q => q.LayTongCong() < cong) >= 2,
                    _ => may.SoQuaiVat >= 3 && may.DemQuaiVat(q => q.LayTongCong() < 3000) >= 3,
                };
                if (!chon) continue;
                vttrieuhoi = i;
                tttrieuhoi = true;
                // After a card of nine or more stars, a smaller one needs 3000 ATK to replace it,
                // while another of nine or more is not held to b at all.
                b = s <= 8 ? cong : 3000;
            }
        }
        else
        {
            TimBaiRa(true);
            if (vttrieuhoi == -1) TimBaiRa(false);
        }

        // Fallback: the first monster that needs no tribute, whatever its strength, so a 100 ATK
        // card refused above can still be set.
        if (vttrieuhoi == -1)
        {
            for (int i = 0; i < may.SoTrenTay; i++)
            {
                if (!LaQuaiVatTrieuHoi(tay[i]) || tay[i].LaySoSao() >= 5) continue;
                vttrieuhoi = i;
                tttrieuhoi = false;
                break;
            }
        }
        return vttrieuhoi >= 0;
    }

    /// <summary>
    /// The first hand monster that beats the human's strongest attacker by ATK (<paramref name="decong"/>)
    /// or holds it by DEF, and that the machine can pay for.
    /// </summary>
    public void TimBaiRa(bool decong)
    {
        var may = May;
        var nguoi = Nguoi;
        if (nguoi.QuaiVatTai(vtcmaxn) is not { } manhnhat) return;
        int h = manhnhat.LayTongCong();
        // When holding by DEF, each possible tribute counts by the value of its current position.
        int W(TPLaBai q) => decong || q.LayTrangThai() ? q.LayTongCong() : q.LayTongThu();
        for (int i = 0; i < may.SoTrenTay; i++)
        {
            var la = may.TrenTay[i];
            if (!LaQuaiVatTrieuHoi(la)) continue;
            int s = la.LaySoSao();
            int v = decong ? la.LayTongCong() : la.LayTongThu();
            // The comparison is strict: against 1800, a card of 1800 is passed over and 1900
            // qualifies. Nine or more stars skip this test.
            if (!(v > h || s >= 9)) continue;
            bool chon = s switch
            {
                <= 4 => true,
                <= 6 => may.DemQuaiVat(q => W(q) < v) >= 1,
                <= 8 => may.SoQuaiVat >= 2 && may.DemQuaiVat(q => W(q) < v) >= 2,
                _ => may.SoQuaiVat >= 3 && may.DemQuaiVat(q => W(q) < 3000) >= 3,
            };
            if (!chon) continue;
            vttrieuhoi = i;
            tttrieuhoi = decong;
            return;
        }
    }

    // ---- attack ----

    /// <summary>
    /// The attack worker: the strongest machine monster that has not attacked picks the human monster it
    /// beats by the most slender margin, and attacks it; without one it may fall back to defence.
    /// </summary>
    private void ChonTanCong(PheDau may)
    {
        var m = tsanchoi.bbquaivatm;
        var n = tsanchoi.bbquaivatn;
        var nguoi = Nguoi;
        m.vttancong = -1;

        int a = -1, tot = 0;
        for (int i = 0; i < may.SoQuaiVat; i++)
        {
            var q = may.QuaiVat[i];
            if (q.LayDaTanCong() || q.LayTongCong() < tot) continue;
            tot = q.LayTongCong();
            a = i;
        }
        if (a < 0)
        {
            // No missile will report back on this path, so the job is closed here; otherwise its
            // waiting flag would stay set and the turn would stop.
            CapNhatTanCong(1);
            return;
        }
        var ke = may.QuaiVat[a];
        n.vtbitancong = -1;

        int d = -1;
        // Face-up attack position: the strongest whose ATK the attacker (with its counter bonus) passes.
        int best = 0;
        for (int i = 0; i < nguoi.SoQuaiVat; i++)
        {
            var q = nguoi.QuaiVat[i];
            if (q.LayAnHien() != 1 || !q.LayTrangThai()) continue;
            // With 2000 ATK and no bonus, targets of 1500, 1900 and 2000 give 1900; a bonus of 300
            // against the last makes it 2000 < 2300, so that one is taken.
            if (q.LayTongCong() < ke.LayTongCong() + ke.LayDiemTuongKhac(q) && q.LayTongCong() >= best)
            {
                best = q.LayTongCong();
                d = i;
            }
        }
        if (d < 0)
        {
            best = 0;
            for (int i = 0; i < nguoi.SoQuaiVat; i++)
            {
                var q = nguoi.QuaiVat[i];
                if (q.LayAnHien() != 1 || q.LayTrangThai()) continue;
                if (q.LayTongThu() < ke.LayTongCong() + ke.LayDiemTuongKhac(q) && q.LayTongThu() >= best)
                {
                    best = q.LayTongThu();
                    d = i;
                }
            }
        }
        // A face-down monster is the last resort, tried without reading its numbers and only with
        // at least 1000 ATK.
        if (d < 0 && ke.LayTongCong() >= 1000) d = nguoi.TimQuaiVat(q => q.LayAnHien() != 1);

        if (nguoi.SoQuaiVat > 0)
        {
            if (d >= 0)
            {
                m.vttancong = a;
                n.vtbitancong = d;
                TanCongQuaiVat(a, d);
                return;
            }
            // Marked as having attacked although it did not, or the next job would pick this same
            // strongest monster again.
            ke.CapNhatDaTanCong(true);
            if (ke.LayTrangThai())
            {
                for (int j = 0; j < nguoi.SoQuaiVat; j++)
                {
                    var q = nguoi.QuaiVat[j];
                    if (!q.LayTrangThai()) continue;
                    // The threat includes the human monster's own bonus: 1400 + 300 passes 1500,
                    // so the machine's monster turns to defence.
                    if (q.LayTongCong() + q.LayDiemTuongKhac(ke) > ke.LayTongCong())
                    {
                        m.ChuyenTuThe(a);
                        break;
                    }
                }
            }
            CapNhatTanCong(1);
            return;
        }

        m.scgscong = ke.LayGiaSoCong();
        m.scgsthu = ke.LayGiaSoThu();
        // Too weak for a direct attack: it spends its attack and goes to defence if it stood in
        // attack.
        if (ke.LayTongCong() < 200)
        {
            ke.CapNhatDaTanCong(true);
            if (ke.LayTrangThai()) m.ChuyenTuThe(a);
            CapNhatTanCong(1);
            return;
        }
        m.vttancong = a;
        TanCongTrucTiep(a);
    }

    /// <summary>
    /// Both frames share one centre; the firing frame reaches 14 further at each end (62 + 28 =
    /// 90).
    /// </summary>
    private static Rect KhungNap(Vector2 p) => new((int)p.x + 3, (int)p.y - 2, 32, 62);
    private static Rect KhungBan(Vector2 p) => new((int)p.x + 3, (int)p.y - 16, 32, 90);

    /// <summary>The machine's attack on human monster <paramref name="d"/>; the battle resolves when the missile lands.</summary>
    private void TanCongQuaiVat(int a, int d)
    {
        var m = tsanchoi.bbquaivatm;
        var n = tsanchoi.bbquaivatn;
        var ke = m.bb[a];
        var bi = n.bb[d];
        if (!ke.LayTrangThai()) m.ChuyenTuThe(a);
        m.hutenlua.NapHieuUng(KhungNap(ke.LayToaDo()), 180, 2);
        n.LatLaBai(d);
        // Stored before the bonus is added, so m keeps the plain modifiers: with 200 and a bonus
        // of 300, scgscong holds 200 while NapGiaSoDiem receives 500.
        m.scgscong = ke.LayGiaSoCong();
        m.scgsthu = ke.LayGiaSoThu();
        int c = ke.LayDiemTuongKhac(bi);
        m.NapGiaSoDiem(a, m.scgscong + c, m.scgsthu + c);
        var p = bi.LayToaDo();
        m.hutenlua.BanTenLua(KhungBan(ke.LayToaDo()), new Rect((int)p.x + 11, (int)p.y + 6, 16, 45));
    }

    private void TanCongTrucTiep(int a)
    {
        var m = tsanchoi.bbquaivatm;
        var ke = m.bb[a];
        if (!ke.LayTrangThai()) m.ChuyenTuThe(a);
        m.hutenlua.NapHieuUng(KhungNap(ke.LayToaDo()), 180, 2);
        // There is no target card, so the missile goes to a fixed place and vtbitancong stays at
        // the -1 set by ChonTanCong.
        m.hutenlua.BanTenLua(KhungBan(ke.LayToaDo()), new Rect(197, 390, 32, 90));
    }
}
