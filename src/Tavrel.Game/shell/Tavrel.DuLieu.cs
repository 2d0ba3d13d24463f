using Tavrel.Engine;
using static Tavrel.Game.BanGhiDuLieu;

namespace Tavrel.Game;

// The saved state of the player: the settings, the profile and the four card lists, read once at start
// and written back as seven records through the save store.
public sealed partial class Tavrel
{
    // Settings, saved under "caidat".
    public int manhinhchuan;
    public float kichthuocam;
    public int nhacnen;
    public string ngonngu = GiaoThuc.TiengAnh;
    public int giamhieuung;
    public int dosang;
    public int tocdogame;
    public int solansudung;
    public int nhacdanhgia;

    // Profile, saved under "canhan".
    public double diemkinhnghiem;
    public double sotien;
    public int sltrangvali;
    public int battatbando;

    /// <summary>How many cards the suitcase holds: ten a page.</summary>
    public int succhuavali => sltrangvali * BanGhiDuLieu.BaiMoiTrangVali;

    // The four card lists: the cards and their count, and the lists as read from the save (ids,
    // experiences, use counts, sleeve flags) until the loading page turns them into cards.
    public TPLaBai[] bobai = [];
    public int sllbbobai;
    public int[] malbbobai = [], knlbbobai = [], sdlbbobai = [];
    public bool[] bolbbobai = [];

    public TPLaBai[] vali = [];
    public int sllbvali;
    public int[] malbvali = [], knlbvali = [], sdlbvali = [];
    public bool[] bolbvali = [];

    public TPLaBai[] baidoi = [];
    public int sllbbaidoi;
    public int[] malbbaidoi = [], knlbbaidoi = [], sdlbbaidoi = [];
    public bool[] bolbbaidoi = [];

    public TPLaBai[] kethop = [];
    public int sllbkethop;
    public int[] malbkethop = [], knlbkethop = [], sdlbkethop = [];
    public bool[] bolbkethop = [];

    // Save keys.
    public readonly string dcluucaidat = "caidat";
    public readonly string dcluucanhan = "canhan";
    public readonly string dcluulbbobai = "bobai";
    public readonly string dcluulbvali = "vali";
    public readonly string dcluulbbaidoi = "baidoi";
    public readonly string dcluulbkethop = "kethop";
    public readonly string dcluulienket = "lienket";

    public MLuuLayDuLieu luulaydulieu = null!;

    /// <summary>The settings record could not be read: the use count is then unknown, not "a new game".</summary>
    private bool trochoimoi;

    /// <summary>Set by the reset: the in-memory game is the old one and must not be written back over it.</summary>
    private bool dalammoidulieu;

    /// <summary>A save failed and the player has not been told yet.</summary>
    public bool chobaoluuloi;

    private static ReadOnlySpan<int> BoBaiKhoiDau =>
    [
        0, 1, 2, 4, 6, 8, 9, 12, 17, 20, 25, 26, 26, 30, 31, 32, 34, 36, 36, 37,
        37, 38, 39, 39, 45, 45, 46, 46, 47, 47, 60, 60, 61, 63, 63, 64, 75, 79, 111, 146,
    ];

    // ---- reading ----

    public void LayDuLieu()
    {
        // Before anything is read (and long before anything is written): a save none of whose records
        // can be checked is kept aside, so the new game that follows cannot overwrite it.
        luulaydulieu.GiuLaiNeuKhongKhop([dcluucaidat, dcluucanhan, dcluulbbobai, dcluulbvali, dcluulbbaidoi,
            dcluulbkethop, dcluulienket]);

        bool docduoccaidat = GiaiMaCaiDat(luulaydulieu.LayDuLieu(dcluucaidat), out var caidat);
        if (docduoccaidat) NapCaiDat(caidat);
        else CaiDatMacDinh();
        // Only a readable settings record can say "new game"; an unreadable one alone must not wipe a
        // profile and card lists that can still be read.
        trochoimoi = docduoccaidat && solansudung == 0;

        if (!trochoimoi && GiaiMaCaNhan(luulaydulieu.LayDuLieu(dcluucanhan), out var canhan)) NapCaNhan(canhan);
        else CaNhanMacDinh();

        if (!trochoimoi && GiaiMaDanhSach(luulaydulieu.LayDuLieu(dcluulbbobai), GioiHanDanhSach.BoBai, out var bo))
            NapDanhSach(bo, ref sllbbobai, ref malbbobai, ref knlbbobai, ref sdlbbobai, ref bolbbobai);
        else BoBaiMacDinh();

        LayDuLieuBai(dcluulbvali, ref sllbvali, ref malbvali, ref knlbvali, ref sdlbvali, ref bolbvali);
        LayDuLieuBai(dcluulbbaidoi, ref sllbbaidoi, ref malbbaidoi, ref knlbbaidoi, ref sdlbbaidoi, ref bolbbaidoi);
        LayDuLieuBai(dcluulbkethop, ref sllbkethop, ref malbkethop, ref knlbkethop, ref sdlbkethop, ref bolbkethop);

        // A missing or unreadable consistency record resets nothing; one that contradicts the others
        // means they were changed outside the game.
        if (!GiaiMaLienKet(luulaydulieu.LayDuLieu(dcluulienket), out var lk)) return;
        bool khop = lk.slbobai == sllbbobai && lk.slvali == sllbvali && lk.slbaidoi == sllbbaidoi
            && lk.slkethop == sllbkethop && lk.diemkinhnghiem == diemkinhnghiem && lk.sotien == sotien
            && lk.sltrangvali == sltrangvali;
        if (khop) return;
        CaNhanMacDinh();
        BoBaiMacDinh();
        BoKhacMacDinh(ref sllbvali, ref malbvali, ref knlbvali, ref sdlbvali, ref bolbvali);
        BoKhacMacDinh(ref sllbbaidoi, ref malbbaidoi, ref knlbbaidoi, ref sdlbbaidoi, ref bolbbaidoi);
        BoKhacMacDinh(ref sllbkethop, ref malbkethop, ref knlbkethop, ref sdlbkethop, ref bolbkethop);
    }

    /// <summary>Reads the suitcase or a machine's slot list; unreadable, "n" or a new game give an empty list.</summary>
    public void LayDuLieuBai(string dcluulb, ref int sllb, ref int[] malb, ref int[] knlb, ref int[] sdlb, ref bool[] bolb)
    {
        if (!trochoimoi && GiaiMaDanhSach(luulaydulieu.LayDuLieu(dcluulb), GioiHanCua(dcluulb), out var ds))
            NapDanhSach(ds, ref sllb, ref malb, ref knlb, ref sdlb, ref bolb);
        else BoKhacMacDinh(ref sllb, ref malb, ref knlb, ref sdlb, ref bolb);
    }

    /// <summary>How many cards the list under a save key may hold: the suitcase by its pages, a machine by its slots.</summary>
    private GioiHanDanhSach GioiHanCua(string dcluulb) =>
        dcluulb == dcluulbbobai ? GioiHanDanhSach.BoBai
        : dcluulb == dcluulbvali ? GioiHanDanhSach.Vali(sltrangvali)
        : GioiHanDanhSach.May;

    private void NapCaiDat(CaiDat c)
    {
        manhinhchuan = c.manhinhchuan;
        kichthuocam = c.kichthuocam;
        nhacnen = c.nhacnen;
        ngonngu = c.ngonngu;
        giamhieuung = c.giamhieuung;
        dosang = c.dosang;
        tocdogame = c.tocdogame;
        solansudung = c.solansudung;
        nhacdanhgia = c.nhacdanhgia;
    }

    private void NapCaNhan(CaNhan c)
    {
        diemkinhnghiem = c.diemkinhnghiem;
        sotien = c.sotien;
        sltrangvali = c.sltrangvali;
        battatbando = c.battatbando;
    }

    private static void NapDanhSach(DanhSachBai d, ref int sllb, ref int[] malb, ref int[] knlb, ref int[] sdlb, ref bool[] bolb)
    {
        sllb = d.soluong;
        malb = d.ma;
        knlb = d.kinhnghiem;
        sdlb = d.solansudung;
        bolb = d.bocbaove;
    }

    // ---- defaults ----

    public void CaiDatMacDinh()
    {
        giamhieuung = 0;
        kichthuocam = 0.7f;
        nhacnen = 1;
        manhinhchuan = 0;
        dosang = 5;
        tocdogame = 7;
        ngonngu = GiaoThuc.TiengAnh;
        solansudung = 0;
        nhacdanhgia = 1;
    }

    public void CaNhanMacDinh()
    {
        sltrangvali = 2;
        sotien = 10;
        diemkinhnghiem = 0;
        battatbando = 1;
    }

    /// <summary>The starting deck: 40 fixed cards, no experience, no sleeve, each with a random wear below 50.</summary>
    public void BoBaiMacDinh()
    {
        var ids = BoBaiKhoiDau;
        sllbbobai = ids.Length;
        malbbobai = ids.ToArray();
        knlbbobai = new int[sllbbobai];
        sdlbbobai = new int[sllbbobai];
        bolbbobai = new bool[sllbbobai];
        for (int j = 0; j < sllbbobai; j++) sdlbbobai[j] = nentang.random.Range(0, 50);
    }

    public void BoKhacMacDinh(ref int sllb, ref int[] malb, ref int[] knlb, ref int[] sdlb, ref bool[] bolb)
    {
        sllb = 0;
        malb = [];
        knlb = [];
        sdlb = [];
        bolb = [];
    }

    // ---- writing ----

    /// <summary>
    /// The full save. All seven records reach storage in one flush, so a save cut off at any point
    /// leaves either the whole old game or the whole new one. False when the save did not reach
    /// storage; the player is then told (see <see cref="BaoLuuLoi"/>).
    /// </summary>
    public bool LuuDuLieu()
    {
        // After a reset (or once the game is quitting) the old game in memory must not come back.
        if (dalammoidulieu || nentang.application.QuitRequested) return true;
        luulaydulieu.BatDauGiaoDich();
        bool xong = false;
        try
        {
            LuuDuLieuCaiDat(false);
            diemkinhnghiem = GameMath.Round(diemkinhnghiem, 1);
            sotien = GameMath.Round(sotien, 1);
            luulaydulieu.LuuDuLieu(dcluucanhan, MaHoaCaNhan(new CaNhan(diemkinhnghiem, sotien, sltrangvali, battatbando)));
            int slbobai = LuuDuLieuBai(sllbbobai, bobai, dcluulbbobai);
            int slvali = LuuDuLieuBai(sllbvali, vali, dcluulbvali);
            int slbaidoi = LuuDuLieuBai(sllbbaidoi, baidoi, dcluulbbaidoi);
            int slkethop = LuuDuLieuBai(sllbkethop, kethop, dcluulbkethop);
            luulaydulieu.LuuDuLieu(dcluulienket, MaHoaLienKet(new LienKet(slbobai, slvali, slbaidoi, slkethop,
                diemkinhnghiem, sotien, sltrangvali)));
            xong = true;
        }
        finally
        {
            if (!xong) luulaydulieu.HuyGiaoDich();
        }
        return DaLuu(luulaydulieu.KetThucGiaoDich());
    }

    /// <summary>
    /// Notes the outcome of a save: a failed one is logged and waits to be shown to the player on the
    /// message board as soon as a page can show it.
    /// </summary>
    private bool DaLuu(bool thanhcong)
    {
        if (!thanhcong)
        {
            nentang.log.Log("save: the game could not be saved");
            chobaoluuloi = true;
        }
        return thanhcong;
    }

    public const string BangLuuLoi = "btbluuloi";
    public const string BangLuuLoiThoat = "btbluuloithoat";

    /// <summary>
    /// Quits after a save: at once when <paramref name="daluu"/> says the save reached storage, otherwise
    /// only once the player, told that the progress would be lost, confirms (answer
    /// <see cref="BangLuuLoiThoat"/> confirmed, which the controller carries out on any page). With
    /// <paramref name="khoidonglai"/> a saved game starts again at once; an unsaved one only quits, as
    /// a new start would not have what was chosen.
    /// </summary>
    public void ThoatSauKhiLuu(bool daluu, bool khoidonglai = false)
    {
        if (daluu)
        {
            if (khoidonglai) nentang.application.Restart();
            else nentang.application.Quit();
            return;
        }
        chobaoluuloi = false;
        var (tieude, noidung) = ChuLuuLoi(ngonngu, true);
        BatThongBao(BangLuuLoiThoat, tieude, noidung, true, false);
    }

    /// <summary>The failed-save board's title and body in a language, as the question before quitting or as a notice.</summary>
    public static (string tieude, string noidung) ChuLuuLoi(string ngonngu, bool hoithoat)
    {
        bool en = GiaoThuc.LaTiengAnh(ngonngu);
        string tieude = en ? "NOT SAVED" : "CHƯA LƯU ĐƯỢC";
        if (hoithoat)
            return (tieude, en
                ? "The game could not be saved: the progress since the last save would be lost. Quit anyway?"
                : "Không lưu được trò chơi: tiến trình từ lần lưu trước sẽ bị mất. Vẫn thoát?");
        return (tieude, en
            ? "The game could not be saved. Check that the disk has room and can be written to."
            : "Không lưu được trò chơi. Hãy xem ổ đĩa còn chỗ trống và cho phép ghi không.");
    }

    /// <summary>
    /// Tells the player of a failed save once a page can show it: no page change under way (a board
    /// opened in the middle of one would be closed with the old page), no board open and no press in its
    /// delay (the layer at 1), so the board never opens over a press that would then lose its place.
    /// </summary>
    private void BaoLuuLoi()
    {
        if (!chobaoluuloi || !CoBang() || tranghientai != trangtruocdo || huquaman.chay != 0 || chisolop != 1) return;
        if (bangthongbao is not MBangThongBao bang || bang.TinhTrangHienThi()) return;
        if (bangtuychon is MBangTuyChon tuychon && tuychon.TinhTrangHienThi()) return;
        chobaoluuloi = false;
        var (tieude, noidung) = ChuLuuLoi(ngonngu, false);
        BatThongBao(BangLuuLoi, tieude, noidung, false, false);
    }

    /// <summary>Writes the settings; true sets the use count to 0 (a new game next time), false counts one more save.</summary>
    public bool LuuDuLieuCaiDat(bool lammoisolandung)
    {
        solansudung = lammoisolandung ? 0 : Math.Min(solansudung + 1, SoLanSuDungToiDa);
        bool luu = luulaydulieu.LuuDuLieu(dcluucaidat, MaHoaCaiDat(LayCaiDat()));
        return luulaydulieu.DangGiaoDich ? luu : DaLuu(luu);
    }

    public CaiDat LayCaiDat() => new(manhinhchuan, kichthuocam, nhacnen, ngonngu, giamhieuung, dosang, tocdogame,
        solansudung, nhacdanhgia);

    /// <summary>Writes one card list from its first <paramref name="slbai"/> cards; returns how many were written.</summary>
    public int LuuDuLieuBai(int slbai, TPLaBai[] bai, string dcluu)
    {
        var ds = LayDanhSach(slbai, bai);
        luulaydulieu.LuuDuLieu(dcluu, MaHoaDanhSach(ds));
        return ds.soluong;
    }

    /// <summary>The saved part of each card; a count beyond the array or an empty place is not written.</summary>
    public static DanhSachBai LayDanhSach(int slbai, TPLaBai?[] bai)
    {
        int n = Math.Clamp(slbai, 0, bai.Length);
        var ma = new List<int>(n);
        var kn = new List<int>(n);
        var sd = new List<int>(n);
        var boc = new List<bool>(n);
        for (int j = 0; j < n; j++)
        {
            var lb = bai[j];
            if (lb is null) continue;
            ma.Add(lb.LayMaBai());
            kn.Add(lb.LayKinhNghiem());
            sd.Add(lb.LaySoLanSuDung());
            boc.Add(lb.LayBocBaoVe());
        }
        return new DanhSachBai(ma.ToArray(), kn.ToArray(), sd.ToArray(), boc.ToArray());
    }

    /// <summary>Erases the profile, the card lists and the consistency record (both copies); the settings stay.</summary>
    public bool LamMoiDuLieu()
    {
        dalammoidulieu = true;
        luulaydulieu.BatDauGiaoDich();
        bool xong = false;
        try
        {
            foreach (var khoa in new[] { dcluucanhan, dcluulbbobai, dcluulbvali, dcluulbbaidoi, dcluulbkethop, dcluulienket })
                luulaydulieu.LuuDuLieu(khoa, MLuuLayDuLieu.KhongDocDuoc);
            xong = true;
        }
        finally
        {
            if (!xong) luulaydulieu.HuyGiaoDich();
        }
        return DaLuu(luulaydulieu.KetThucGiaoDich());
    }
}
