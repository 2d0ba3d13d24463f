using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The save store: every value goes into the preference store twice, plainly under its key and
/// scrambled under "mh" + key. A read returns the plain copy only when the scrambled copy agrees with
/// it, and "0" otherwise, which every caller takes as "use the defaults".
/// </summary>
public sealed class MLuuLayDuLieu
{
    /// <summary>The save key used when the host gives none or an unusable one. Changing it orphans every save.</summary>
    public const string KhoaMacDinh = "tavrelkey";

    /// <summary>What a missing or disagreeing value reads as.</summary>
    public const string KhongDocDuoc = "0";

    public const string TienToMaHoa = "mh";

    // The order of the symbols is part of the save format: every version that reads the same saves keeps it.
    private const string ThuTuKyTu = "abcdefghijklmnopqrstuvwxyz0123456789;-";

    public readonly string khoabimat;
    public readonly string[] bankytu;

    private readonly Dictionary<char, int> vitrikytu;
    private readonly IPreferences luutru;
    private readonly ILog nhatky;
    private int somogiaodich;

    public MLuuLayDuLieu(string khoamahoa, IPreferences luutru, ILog nhatky)
    {
        bankytu = new string[ThuTuKyTu.Length];
        vitrikytu = new Dictionary<char, int>(ThuTuKyTu.Length);
        for (int i = 0; i < ThuTuKyTu.Length; i++)
        {
            bankytu[i] = ThuTuKyTu[i].ToString();
            vitrikytu[ThuTuKyTu[i]] = i;
        }
        this.luutru = luutru;
        this.nhatky = nhatky;

        if (KhoaHopLe(khoamahoa)) khoabimat = khoamahoa;
        else
        {
            // A key with a symbol the scrambler cannot use would make every value unreadable.
            nhatky.Log("savekey: the key may only hold lowercase letters, digits, ';' and '-'; using the default key");
            khoabimat = KhoaMacDinh;
        }
    }

    public MLuuLayDuLieu(string khoamahoa, Platform nentang) : this(khoamahoa, nentang.prefs, nentang.log) { }

    /// <summary>True while a group of writes is open: they reach storage together at its end.</summary>
    public bool DangGiaoDich => somogiaodich > 0;

    public bool KhoaHopLe(string? khoa)
    {
        if (string.IsNullOrEmpty(khoa)) return false;
        foreach (char c in khoa)
            if (!vitrikytu.ContainsKey(c)) return false;
        return true;
    }

    /// <summary>True when every character of the text can be kept by the scrambled copy.</summary>
    public bool LuuDuoc(string dulieu)
    {
        foreach (char c in dulieu)
            if (!vitrikytu.ContainsKey(c)) return false;
        return true;
    }

    /// <summary>Opens a group of writes; nothing is flushed until the matching <see cref="KetThucGiaoDich"/>.</summary>
    public void BatDauGiaoDich() => somogiaodich++;

    /// <summary>
    /// Closes a group of writes; closing the outermost one flushes everything at once. False when that
    /// flush did not reach storage.
    /// </summary>
    public bool KetThucGiaoDich()
    {
        if (somogiaodich == 0) return true;
        somogiaodich--;
        return somogiaodich > 0 || luutru.Save();
    }

    /// <summary>
    /// Closes a group of writes that did not finish, without flushing, so a half-written group never
    /// becomes durable by itself.
    /// </summary>
    public void HuyGiaoDich()
    {
        if (somogiaodich > 0) somogiaodich--;
    }

    /// <summary>Writes both copies; false when the flush (outside a group of writes) did not reach storage.</summary>
    public bool LuuDuLieu(string fileluu, string dulieu)
    {
        string banma = MaHoaVigenere(dulieu, khoabimat);
        luutru.SetString(fileluu, dulieu);
        luutru.SetString(TienToMaHoa + fileluu, banma);
        return somogiaodich > 0 || luutru.Save();
    }

    /// <summary>True when both copies of the value are there and agree (whatever the value says).</summary>
    public bool QuaKiemTra(string fileluu) =>
        luutru.HasKey(fileluu) && luutru.HasKey(TienToMaHoa + fileluu)
        && luutru.GetString(fileluu, KhongDocDuoc) == GiaiMaVigenere(luutru.GetString(TienToMaHoa + fileluu, ""), khoabimat);

    /// <summary>
    /// When storage holds some of these values but not one of them passes its check (most often a save
    /// key that differs from the one the save was written with), every value reads as "0" and the next
    /// save would write a new game over the old one. Keeps the stored file aside first and says why;
    /// true when it did.
    /// </summary>
    public bool GiuLaiNeuKhongKhop(IReadOnlyList<string> dsfileluu)
    {
        bool cobanghi = false;
        foreach (var k in dsfileluu)
        {
            if (QuaKiemTra(k)) return false;
            cobanghi |= luutru.HasKey(k) || luutru.HasKey(TienToMaHoa + k);
        }
        if (!cobanghi) return false;
        string lydo = "the save holds records but none matches its check copy (was the save key changed?); starting a new game";
        string? noigiu = luutru.KeepAside(lydo);
        nhatky.Log("save: " + lydo + (noigiu is null
            ? "; the old save could not be kept aside, so nothing will be saved over it"
            : "; the old save is kept as " + noigiu));
        return true;
    }

    public string LayDuLieu(string fileluu)
    {
        string banro = luutru.GetString(fileluu, KhongDocDuoc);
        string banma = luutru.GetString(TienToMaHoa + fileluu, KhongDocDuoc);
        return banro == GiaiMaVigenere(banma, khoabimat) ? banro : KhongDocDuoc;
    }

    public string MaHoaVigenere(string banro, string khoa)
    {
        int[] k = ViTriPhanTuKhoa(banro, khoa);
        var kq = new System.Text.StringBuilder(banro.Length);
        for (int i = 0; i < banro.Length; i++)
        {
            if (!vitrikytu.TryGetValue(banro[i], out int p)) continue;
            kq.Append(ThuTuKyTu[Mod(p + k[i])]);
        }
        return kq.ToString();
    }

    public string GiaiMaVigenere(string banma, string khoa)
    {
        int[] k = ViTriPhanTuKhoa(banma, khoa);
        var kq = new System.Text.StringBuilder(banma.Length);
        for (int i = 0; i < banma.Length; i++)
        {
            if (!vitrikytu.TryGetValue(banma[i], out int p)) continue;
            kq.Append(ThuTuKyTu[Mod(p - k[i])]);
        }
        return kq.ToString();
    }

    /// <summary>The key cut or repeated to the text's length, as symbol indexes.</summary>
    public int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        int n = chuoi.Length;
        var kq = new int[n];
        // An empty key cannot be repeated; it leaves the text as it is.
        if (khoa.Length == 0) return kq;
        for (int i = 0; i < n; i++)
            kq[i] = vitrikytu.TryGetValue(khoa[i % khoa.Length], out int p) ? p : 0;
        return kq;
    }

    private static int Mod(int x)
    {
        int m = x % ThuTuKyTu.Length;
        return m < 0 ? m + ThuTuKyTu.Length : m;
    }
}
