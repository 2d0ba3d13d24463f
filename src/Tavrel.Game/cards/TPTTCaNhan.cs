using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The player's profile panel of the collection pages: an avatar card (the deck's most experienced
/// monster, turned over with a card flip), the level, the experience with the next level's
/// threshold, the number of cards owned and the money. It is also the one place that computes the
/// player level.
/// </summary>
public sealed class TPTTCaNhan
{
    public readonly Tavrel trochoi;
    public MChayAnhThuong atnen;
    public MChayAnhThuong atavatar;
    public Vector2 toado;
    public Vector2 tdttcanhan;
    public Vector2 tdhtbkt;
    public int vtbokytu;
    public HUDoiLaBai hudoilabai;

    /// <summary>The text last rendered into the panel's slot, empty before the first refresh.</summary>
    public string chuhienthi { get; private set; } = "";

    public TPTTCaNhan(Tavrel trochoichinh, Vector2 toadobang, int vitribokytu)
    {
        trochoi = trochoichinh;
        toado = toadobang;
        vtbokytu = vitribokytu;

        var nentang = trochoi.nentang;
        atnen = new MChayAnhThuong(nentang, 1, trochoi.nentincanhan, null, toado, null, trochoi.ktmanhinh, trochoi.tile);
        hudoilabai = OChuBang.TaoLatBai(trochoi, toado);
        atavatar = new MChayAnhThuong(nentang, 1, trochoi.btavatar, null, toado + new Vector2(4f, 57f), null,
            trochoi.ktmanhinh, trochoi.tile);
        TinhToaDoChu();
        OChuBang.DatAnh(trochoi, vtbokytu, trochoi.diemrong);
    }

    /// <summary>
    /// The player level: the whole part of log2 of the experience, at least 1 (no experience counts
    /// as 1). So 0..3 give 1, 4..7 give 2, 1024..2047 give 10.
    /// </summary>
    public int LayCapDo() => CapDoTuKinhNghiem(trochoi.diemkinhnghiem);

    /// <summary>The level of an experience figure; anything below 1 (or not a number) is level 1.</summary>
    public static int CapDoTuKinhNghiem(double kinhnghiem)
    {
        if (!(kinhnghiem >= 1.0)) return 1;
        // The binary exponent is exactly the whole part of log2 for every value, where a quotient of two
        // rounded logarithms rounds up to the next level just below very large powers of two.
        int capdo = Math.ILogB(kinhnghiem);
        return capdo < 1 ? 1 : capdo;
    }

    /// <summary>
    /// Turns the avatar to the deck's most experienced monster or special monster, the later card
    /// among equals; a deck without one shows the card back. Equal experience replaces the card back,
    /// so a monster with no experience still wins over it.
    /// </summary>
    public void CapNhatAvatar()
    {
        TPLaBai chon = trochoi.labaiup;
        int kinhnghiemchon = chon.LayKinhNghiem();
        foreach (var la in trochoi.bobai)
        {
            if (la is null) continue;
            string loai = la.LayTheLoai();
            if ((loai == "QV" || loai == "DB") && la.LayKinhNghiem() >= kinhnghiemchon)
            {
                chon = la;
                kinhnghiemchon = la.LayKinhNghiem();
            }
        }
        hudoilabai.DoiLaBai(chon);
    }

    /// <summary>
    /// Rounds the experience and the money to one decimal (halves to even), keeps them rounded, and
    /// renders the profile text into the panel's slot. An unchanged text keeps its picture.
    /// </summary>
    public void CapNhatThongTin()
    {
        // The level is read from the experience as it stands, before the rounding: 15.99 is still level 3.
        int capdo = LayCapDo();
        trochoi.diemkinhnghiem = GameMath.Round(trochoi.diemkinhnghiem, 1);
        trochoi.sotien = GameMath.Round(trochoi.sotien, 1);
        chuhienthi = TaoChu(capdo);
        OChuBang.VietNhanh(trochoi, vtbokytu, chuhienthi);
    }

    /// <summary>The profile text from the current state, in the current language.</summary>
    public string TaoChu() => TaoChu(LayCapDo());

    private string TaoChu(int capdo)
    {
        double capsau = Math.Pow(2.0, capdo + 1.0);
        bool anh = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        return (anh ? "Level: " : "Cấp độ: ") + GameMath.Whole(capdo)
            + (anh ? "|Exp: " : "|KN: ") + GameMath.Format(trochoi.diemkinhnghiem) + "/" + GameMath.Format(capsau)
            + (anh ? "|Total cards: " : "|Tổng lá bài: ") + GameMath.Whole(TongLaBai())
            + (anh ? "|Money: " : "|Tiền: ") + GameMath.Format(trochoi.sotien) + "$";
    }

    /// <summary>
    /// Cards the player owns in the deck, the suitcase and the two machines. A machine's centre place
    /// holds the face-down placeholder while it has no card there; placeholders are not cards of the
    /// player, so they are left out wherever they stand, and a real card in a centre place counts.
    /// </summary>
    public int TongLaBai() =>
        DemLaBai(trochoi.bobai) + DemLaBai(trochoi.vali) + DemLaBai(trochoi.baidoi) + DemLaBai(trochoi.kethop);

    private static int DemLaBai(TPLaBai[]? bo)
    {
        if (bo is null) return 0;
        int dem = 0;
        foreach (var la in bo)
            if (la is not null && la.LayMaBai() != -1) dem++;
        return dem;
    }

    public void HoatDong() => hudoilabai.HoatDong();

    public bool DangHoatDong() => hudoilabai.DangHoatDong();

    public void DiChuyen(Vector2 toadomoi)
    {
        toado = toadomoi;
        atnen.DiChuyen(toadomoi);
        hudoilabai.DiChuyen(toadomoi + OChuBang.GocLaBai);
        atavatar.DiChuyen(toadomoi + new Vector2(4f, 57f));
        TinhToaDoChu();
    }

    private void TinhToaDoChu()
    {
        tdttcanhan = toado + OChuBang.GocChu;
        tdhtbkt = OChuBang.ManHinh(trochoi, tdttcanhan);
    }

    public void HienThi()
    {
        atnen.HienThiThuongBT();
        hudoilabai.HienThi();
        atavatar.HienThiThuongBT();
        OChuBang.Ve(trochoi, vtbokytu, tdhtbkt);
    }
}
