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

    /// <summary>Closes a group of writes; closing the outermost one flushes everything at once.</summary>
    public void KetThucGiaoDich()
    {
        if (somogiaodich == 0) return;
        somogiaodich--;
        if (somogiaodich == 0) luutru.Save();
    }

    /// <summary>
    /// Closes a group of writes that did not finish, without flushing, so a half-written group never
    /// becomes durable by itself.
    /// </summary>
    public void HuyGiaoDich()
    {
        if (somogiaodich > 0) somogiaodich--;
    }

    public bool LuuDuLieu(string fileluu, string dulieu)
    {
        string banma = MaHoaVigenere(dulieu, khoabimat);
        luutru.SetString(fileluu, dulieu);
        luutru.SetString(TienToMaHoa + fileluu, banma);
        if (somogiaodich == 0) luutru.Save();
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
