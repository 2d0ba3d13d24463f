using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What every zone shares, held by each zone: laying out, the select taps of its cards, the flip in
/// place, the slide of the cards that stay while one leaves, and the requests that arrive while the
/// zone's flight runs (they wait here and run when the zone is free, so no card or report is lost).
/// </summary>
public sealed class VungBai
{
    public readonly TSanChoi tsanchoi;
    public readonly BoTriVung botri;
    private readonly Queue<YeuCau> hangcho = new();
    /// <summary>Each card's key, and the key with its first and later select step.</summary>
    public readonly DayKhoa khoa, khoachon1, khoachon2;
    /// <summary>The zone's own key with each select step, for the piles and graveyards tapped as one card.</summary>
    public readonly string khoachon1Ca, khoachon2Ca;

    public VungBai(TSanChoi tsanchoichinh, BoTriVung botrivung)
    {
        tsanchoi = tsanchoichinh;
        botri = botrivung;
        khoa = new DayKhoa(botri.khoa);
        khoachon1 = new DayKhoa(botri.khoa, GiaoThuc.ChonLanDau);
        khoachon2 = new DayKhoa(botri.khoa, GiaoThuc.ChonLanSau);
        khoachon1Ca = botri.khoa + GiaoThuc.ChonLanDau;
        khoachon2Ca = botri.khoa + GiaoThuc.ChonLanSau;
    }

    public Tavrel trochoi => tsanchoi.trochoi;

    /// <summary>Resizes each card to the zone's card size and moves it to its place.</summary>
    public void NapLaiBo(TPLaBai[] bb)
    {
        for (int i = 0; i < bb.Length; i++)
        {
            bb[i].DoiKichThuoc(botri.rong, botri.dai);
            bb[i].DiChuyen(botri.vitri(i, bb.Length));
        }
    }

    /// <summary>Every card reads its select press under the zone's key and its index.</summary>
    public void ChonBai(TPLaBai[] bb)
    {
        for (int i = 0; i < bb.Length; i++) bb[i].KichHoatChon(khoa[i]);
    }

    /// <summary>The index whose key with the tap step <paramref name="buoc"/> (1 or 2) is the selection key, or −1.</summary>
    public int TimChon(TPLaBai[] bb, int buoc)
    {
        var luachon = trochoi.luachon;
        if (!luachon.StartsWith(botri.khoa, StringComparison.Ordinal)) return -1;
        var day = buoc == 1 ? khoachon1 : khoachon2;
        for (int i = 0; i < bb.Length; i++)
            if (luachon == day[i]) return i;
        return -1;
    }

    public static bool CoBaiChon(TPLaBai[] bb)
    {
        foreach (var lb in bb) if (lb.DangLuaChon()) return true;
        return false;
    }

    /// <summary>
    /// Starts turning the card over where it lies; the copy carries the face and position it will have.
    /// A card known to the human starts from its back like any face-down card.
    /// </summary>
    public TPLaBai BatDauLat(HUBayLaBai hulatbai, TPLaBai lb)
    {
        if (lb.LayAnHien() == 3) lb.CapNhatAnHien(2);
        lb.HienThiAn(true);
        lb.LamMoiBaiChon();
        var lbdalat = trochoi.manglabai.SaoChepLaBai(lb);
        lbdalat.CapNhatTrangThai(lb.LayTrangThai());
        var khung = botri.Khung(lb);
        hulatbai.NapHieuUng(lb, lbdalat, khung, khung, true, 0, 0);
        return lbdalat;
    }

    /// <summary>The flipped card is face up, shown again, in the position of its copy.</summary>
    public static void KetThucLat(TPLaBai lb, TPLaBai lbdalat)
    {
        lb.CapNhatAnHien(1);
        lb.HienThiAn(false);
        lb.CapNhatTrangThai(lbdalat.LayTrangThai());
    }

    /// <summary>Moves the cards from index <paramref name="tu"/> to <paramref name="den"/> (exclusive) by dx.</summary>
    public static void Truot(TPLaBai[] bb, int tu, int den, float dx)
    {
        for (int i = Math.Max(0, tu); i < Math.Min(den, bb.Length); i++)
        {
            var p = bb[i].LayToaDo();
            bb[i].DiChuyen(new Vector2(p.x + dx, p.y));
        }
    }

    /// <summary>
    /// A support or monster card starts for its graveyard: out of the zone, a fresh face-up copy made,
    /// and the flight launched after <paramref name="dochamtre"/> ticks. A face-down card turns to the
    /// copy's face on the way; one in defence lies back upright.
    /// </summary>
    public (TPLaBai lbdangloai, TPLaBai lbdaloai) BatDauRoi(ref TPLaBai[] bb, ref int slb, int vitri, HUBayLaBai huloaibai,
        BoTriVung bochet, int dochamtre)
    {
        var lb = bb[vitri];
        if (lb.LayAnHien() == 3) lb.CapNhatAnHien(2);
        var tu = botri.Khung(lb);
        trochoi.manglabai.LayLaBaiRa(ref bb, ref slb, vitri);
        var bansao = trochoi.manglabai.SaoChepLaBai(lb);
        int xoay = lb.LayTrangThai() ? 0 : -90;
        huloaibai.NapHieuUng(lb, lb.LayAnHien() == 1 ? null : bansao, tu, bochet.ChoTrong(0), true, xoay, dochamtre);
        return (lb, bansao);
    }

    /// <summary>
    /// Keeps a request for card <paramref name="lb"/> until <paramref name="ranh"/> says its flight is
    /// free; it then runs on the card's index at that moment. A card that has left meanwhile drops it.
    /// </summary>
    public void ChoDen(TPLaBai lb, Func<bool> ranh, Action<int> lam) => hangcho.Enqueue(new YeuCau(lb, ranh, lam));

    public bool CoCho => hangcho.Count > 0;

    /// <summary>
    /// True when <paramref name="bay"/> is free for a request on card <paramref name="vitri"/>; otherwise
    /// the request waits for it (and runs then on the card's index at that moment) and this is false.
    /// </summary>
    public bool KhiRanh(HUBayLaBai bay, TPLaBai[] bb, int vitri, Action<int> lam)
    {
        if (!bay.DangHoatDong() && !bay.BaoHoanThanh()) return true;
        ChoDen(bb[vitri], () => !bay.DangHoatDong() && !bay.BaoHoanThanh(), lam);
        return false;
    }

    /// <summary>Runs the waiting requests whose flight has become free, oldest first.</summary>
    public void ChayCho(TPLaBai[] bb)
    {
        while (hangcho.Count > 0 && hangcho.Peek().ranh())
        {
            var yc = hangcho.Dequeue();
            int i = Array.IndexOf(bb, yc.lb);
            if (i >= 0) yc.lam(i);
        }
    }

    public void XoaCho() => hangcho.Clear();

    /// <summary>
    /// A pile's avatar: the monster or special monster with the most experience, the later card on a tie,
    /// or the face-down card when there is none.
    /// </summary>
    public static TPLaBai ChonAvatar(TPLaBai[] bb, TPLaBai labaiup)
    {
        var chon = labaiup;
        foreach (var lb in bb)
        {
            var loai = lb.LayTheLoai();
            if ((loai == LoaiBai.QuaiVat || loai == LoaiBai.DacBiet) && lb.LayKinhNghiem() >= chon.LayKinhNghiem()) chon = lb;
        }
        return chon;
    }

    /// <summary>Lays a pile card at the pile's place, face down.</summary>
    public void DatBaiUp(TPLaBai lb)
    {
        lb.DoiKichThuoc(botri.rong, botri.dai);
        lb.DiChuyen(botri.vitri(0, 1));
        lb.CapNhatAnHien(2);
    }

    /// <summary>Each monster with id 151 of a zone gains (or loses) <paramref name="them"/> on both modifiers.</summary>
    public static void ThemLaBai151(TPLaBai[] bb, int them, Action<int, int, int> napgiasodiem)
    {
        for (int i = 0; i < bb.Length; i++)
            if (bb[i].LayMaBai() == 151) napgiasodiem(i, bb[i].LayGiaSoCong() + them, bb[i].LayGiaSoThu() + them);
    }

    private readonly record struct YeuCau(TPLaBai lb, Func<bool> ranh, Action<int> lam);
}
