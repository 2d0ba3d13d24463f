using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The card catalogue and factory: builds a new card of any kind by id (−1 being the face-down
/// placeholder) and answers which ids belong to the three lists the turn logic consults.
/// </summary>
public sealed class TPDNLaBai
{
    public readonly Tavrel trochoi;

    // The row values of the last card built.
    public string napten = "null";
    public string naptheloai = "null";
    public string napthuoctinh = "null";
    public string napchungtoc = "null";
    public int napsosao;
    public int napcong;
    public int napthu;
    public int napkynangdichuyen = 1;
    public int napgiatri;
    public int napkinhnghiem;
    public int napsolansudung;
    public int napchiso = 1;
    public bool napbocbaove;
    public bool naptancongxa;
    public string thongtin = "";
    public Texture? napanhbai;

    /// <summary>Monsters whose skill re-arms every turn.</summary>
    public readonly int[] qvlapkynang = [50, 51, 90, 95, 96, 160];

    /// <summary>Spells of the computer opponent's first spell phase.</summary>
    public readonly int[] ptdot1 = [61, 64, 140, 141, 142, 143, 144, 145, 146, 147, 164, 165, 166, 167, 169, 170];

    /// <summary>Spells of the computer opponent's second spell phase.</summary>
    public readonly int[] ptdot2 = [60, 62, 63, 65, 66, 67, 68, 69, 148, 149, 162, 163, 168];

    public TPDNLaBai(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
    }

    /// <summary>
    /// A new card of the id, with experience 0, no wear, no sleeve and input layer 1. No card kind has
    /// an id outside −1..170; such an id (a damaged save) yields the face-down placeholder instead.
    /// </summary>
    public TPLaBai TaoLaBai(int mabai)
    {
        DongLaBai? tim = BangLaBai.Lay(mabai);
        if (tim is null)
        {
            trochoi.nentang.log.Log("No card has the id " + GameMath.Whole(mabai) + "; the face-down card stands in for it.");
            mabai = -1;
            tim = BangLaBai.LaBaiUp;
        }
        DongLaBai dong = tim.Value;

        napten = DuLieuLaBai.LayTen(mabai);
        naptheloai = dong.theloai;
        napthuoctinh = dong.thuoctinh;
        napchungtoc = dong.chungtoc;
        napsosao = dong.sosao;
        napcong = dong.cong;
        napthu = dong.thu;
        napkynangdichuyen = dong.kynangdichuyen;
        napgiatri = dong.giatridacbiet;
        naptancongxa = dong.tancongxa;
        thongtin = DuLieuLaBai.LayThongTin(mabai);
        napanhbai = LayAnhMat(dong);

        return new TPLaBai(trochoi, mabai, napten, naptheloai, napthuoctinh, napchungtoc, napsosao, napcong,
            napthu, naptancongxa, napkynangdichuyen, napgiatri, napkinhnghiem, napsolansudung, napbocbaove,
            napanhbai, napchiso, dong.sudungtoida, thongtin);
    }

    private Texture LayAnhMat(DongLaBai dong)
    {
        Texture[]? nhom = dong.theloai switch
        {
            "QV" => trochoi.boquaivat,
            "DB" => trochoi.bodacbiet,
            "KH" => trochoi.bokethop,
            "PT" => trochoi.bophepthuat,
            "CB" => trochoi.bocambay,
            _ => null,
        };
        return nhom is null ? trochoi.anhbaiup : nhom[dong.anh - 1];
    }

    /// <summary>Binary search of <paramref name="x"/> in a[l..r], both ends included; a must be ascending.</summary>
    public bool TimKiemNhiPhan(int x, int[] a, int l, int r)
    {
        while (l <= r)
        {
            int m = (l + r) / 2;
            if (a[m] == x) return true;
            if (x < a[m]) r = m - 1;
            else l = m + 1;
        }
        return false;
    }

    public bool QuaiVatLapKyNang(int malabai) => TimKiemNhiPhan(malabai, qvlapkynang, 0, qvlapkynang.Length - 1);

    public bool PhepThuatDot1(int malabai) => TimKiemNhiPhan(malabai, ptdot1, 0, ptdot1.Length - 1);

    public bool PhepThuatDot2(int malabai) => TimKiemNhiPhan(malabai, ptdot2, 0, ptdot2.Length - 1);
}
