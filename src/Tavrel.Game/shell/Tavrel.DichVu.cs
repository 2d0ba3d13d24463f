using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Services many pages share: the message-board helper, the set-up of the two shared boards, the
/// common page background and the rate-the-game action.
/// </summary>
public sealed partial class Tavrel
{
    /// <summary>Text slots of the message board's title and body.</summary>
    public const int OTieuDeBTB = 1, ONoiDungBTB = 2;

    /// <summary>The title colour of the message board.</summary>
    public static readonly Color MauTieuDeBTB = new(1f, 235f / 255f, 4f / 255f, 1f);

    /// <summary>
    /// Fills and opens the shared message board: id <paramref name="mabang"/>, title and body already
    /// in the current language; <paramref name="laygiatri"/> asks a question (OK and Cancel),
    /// <paramref name="kichhoatnhanh"/> makes the answer arrive at once instead of after closing. The
    /// answer comes back in <see cref="luachon"/> as the id followed by "-1" (OK) or "-0" (Cancel).
    /// </summary>
    public void BatThongBao(string mabang, string tieude, string noidung, bool laygiatri, bool kichhoatnhanh)
    {
        if (bangthongbao is not MBangThongBao bang) return;
        if (bokytu.Length <= ONoiDungBTB || bokytu[OTieuDeBTB] is not { } botieude || bokytu[ONoiDungBTB] is not { } bonoidung) return;

        var khongvien = new Rect(0f, 0f, 0f, 0f);
        var trongsuot = new Color(0f, 0f, 0f, 0f);
        var anhtieude = botieude.XuatAnhKyTuVao(ref anhbokytu[OTieuDeBTB], tieude, 270, 25, 1, 1, 1, 1,
            khongvien, trongsuot, MauTieuDeBTB);
        var anhnoidung = bonoidung.XuatAnhKyTuVao(ref anhbokytu[ONoiDungBTB], noidung, 270, 0, 1, 1, 1, 1,
            khongvien, trongsuot, Color.black);
        dsanhbtb = [anhtieude, anhnoidung];
        dsdanhdaubtb = [OTieuDeBTB, ONoiDungBTB];

        Rect[] vitrianh = [new Rect(0f, 0f, 0f, 0f), new Rect(0f, 20f, 0f, 0f)];
        float h = anhnoidung.height;
        var toado = new Vector2(165f, (ktmanhinh.y - (h + 90f)) / 2f);
        bang.NapNoiDung(toado, dsanhbtb, vitrianh, new Vector2(120f, h + 30f), new Vector2(195f, h + 30f), laygiatri);
        int kieuchay = nentang.random.Range(1, 5);
        bang.BatBang(mabang, toado, ref chisolop, kieuchay, 50, kichhoatnhanh);
    }

    /// <summary>Builds the shared message board and gives its buttons the current language's pictures.</summary>
    public void NapBangThongBao()
    {
        // Built once during loading; a rebuild frees the old board's own texture.
        if (bangthongbao is MBangThongBao cu) cu.GiaiPhong();
        bangthongbao = new MBangThongBao(nentang, nencacbang, new Rect(20f, 20f, 20f, 20f), null, null, null, null,
            amchon, ktmanhinh, tile);
        NapNgonNguBTB();
    }

    /// <summary>The message board's OK and Cancel pictures for the current language.</summary>
    public void NapNgonNguBTB()
    {
        if (bangthongbao is not MBangThongBao bang) return;
        int dau = GiaoThuc.LaTiengAnh(ngonngu) ? 0 : 4;
        Texture? Anh(int k) => dau + k < nutbangthongbao.Length ? nutbangthongbao[dau + k] : null;
        bang.CapNhatAnhNut(Anh(0), Anh(1), Anh(2), Anh(3));
    }

    /// <summary>Builds the shared option board.</summary>
    public void NapBangTuyChon()
    {
        if (bangtuychon is MBangTuyChon cu) cu.GiaiPhong();
        bangtuychon = new MBangTuyChon(nentang, nencacbang, new Rect(20f, 20f, 20f, 20f), ktmanhinh, tile);
    }

    /// <summary>
    /// The common page background of five pictures; picture 2 only when <paramref name="hienthidaydu"/> is true,
    /// otherwise its area keeps what the page drew before.
    /// </summary>
    public void HienThiNen(bool hienthidaydu)
    {
        for (int i = 0; i < bonen.Length; i++)
        {
            if (i == 2 && !hienthidaydu) continue;
            bonen[i]?.HienThiThuongBT();
        }
    }

    /// <summary>The store host of the rate action, a host setting.</summary>
    public const string KhoaMayChuCuaHang = "storehost";
    public const string MayChuCuaHangMacDinh = "tavrel.example";

    /// <summary>The address of the game's page in the app store, with the application identifier escaped.</summary>
    public string DiaChiDanhGia() =>
        "https://" + nentang.Setting(KhoaMayChuCuaHang, MayChuCuaHangMacDinh) + "/store/apps/details?id="
        + Uri.EscapeDataString(nentang.application.identifier ?? "");

    /// <summary>Opens the game's page in the app store.</summary>
    public void DanhGiaTroChoi() => nentang.application.OpenURL(DiaChiDanhGia());
}
