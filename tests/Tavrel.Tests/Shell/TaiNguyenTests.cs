using System.Buffers.Binary;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The resource tree against the lists the loaders read.</summary>
public class TaiNguyenTests
{
    private static readonly string Goc = TroChoiThu.ThuMucTaiNguyen();

    private static string TepAnh(string duongdan) => Path.Combine(Goc, duongdan + ".png");
    private static string TepAm(string duongdan) => Path.Combine(Goc, duongdan + ".wav");

    [Fact]
    public void LoadersAskForExactlyTheListedPathsInOrder()
    {
        var ghi = new TaiNguyenGhiLai(new FileResources(Goc, new ListLog()));
        var (host, game) = TroChoiThu.Tao(resources: ghi);
        host.Tick(host.TapAt(1f, 1f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon, 500));

        Assert.Equal(DanhSachTaiNguyen.MoiHinhAnh(), ghi.HinhAnh);
        Assert.Equal(DanhSachTaiNguyen.MoiAmThanh(), ghi.AmThanh);
    }

    [Fact]
    public void ListsHoldTheGroupSizesAndNoPathTwice()
    {
        Assert.Equal(14, DanhSachTaiNguyen.SoBuocHinhAnh);
        var anh = DanhSachTaiNguyen.MoiHinhAnh().ToList();
        Assert.Equal(anh.Count, anh.Distinct().Count());
        foreach (var b in DanhSachTaiNguyen.HinhAnh)
            Assert.Equal(b.nhom.Sum(n => n.soluong), b.thutu.Distinct().Count());

        Assert.Equal(193, DanhSachTaiNguyen.SoLuong("tilemap"));
        Assert.Equal("HinhAnh/BanDo/TileMap/192", DanhSachTaiNguyen.Buoc(11)["tilemap"].duongdan[192]);
        // Buttons with words: element = block × buttons + button, blocks EN-BT, EN-KH, VN-BT, VN-KH.
        var menu = DanhSachTaiNguyen.Buoc(12)["thaotacbaidung"].duongdan;
        Assert.Equal("HinhAnh/NutChon/DongBangENKH", menu[1 * 7 + 6]);
        Assert.Equal("HinhAnh/NutChon/BanBaiVNBT", menu[2 * 7 + 0]);
        Assert.Equal(["HinhAnh/NutChon/DauBaiENBT", "HinhAnh/NutChon/DauBaiENKH", "HinhAnh/NutChon/DauBaiVNBT", "HinhAnh/NutChon/DauBaiVNKH"],
            DanhSachTaiNguyen.Buoc(12)["nutdaubai"].duongdan);
        Assert.Equal("HinhAnh/NutChon/SapXepBocKH", DanhSachTaiNguyen.Buoc(3)["bonutsapxep"].duongdan[15]);
        Assert.Equal("HinhAnh/BanDo/BanDoNho/4", DanhSachTaiNguyen.Buoc(5)["bobandonho"].duongdan[4]);
        Assert.Equal("HinhAnh/NutChon/BanDoBT", DanhSachTaiNguyen.Buoc(5)["bobandonho"].duongdan[5]);
        Assert.Equal("HinhAnh/BanDo/NhanVat/TavinVang", DanhSachTaiNguyen.Buoc(6)["bonhanvat"].duongdan[23]);
        Assert.Equal("HinhAnh/TSanChoi/DoiThu/Tavin", DanhSachTaiNguyen.Buoc(7)["bobtnhanvat"].duongdan[0]);
    }

    /// <summary>
    /// After loading, the controller field each group names holds that group's pictures (or sound), element by
    /// element: a loader that fills one field from another group's list shows here.
    /// </summary>
    [Fact]
    public void EveryGroupLandsInTheFieldItNames()
    {
        var (host, game) = TroChoiThu.Tao();
        host.Tick(host.TapAt(1f, 1f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon, 500));

        var sai = new List<string>();
        foreach (var nhom in DanhSachTaiNguyen.MoiNhom())
        {
            var truong = typeof(Tavrel).GetField(nhom.ten);
            string[]? co = truong?.GetValue(game) switch
            {
                Texture[] anh => anh.Select(a => a?.sourcePath ?? "").ToArray(),
                // The common background keeps its pictures only inside its widgets.
                MChayAnhThuong[] nen => nen.Select(n => n?.LayHinhAnh()?.sourcePath ?? "").ToArray(),
                Texture anh => [anh.sourcePath ?? ""],
                AudioClip am => [am.path],
                _ => null,
            };
            if (co is null || !co.SequenceEqual(nhom.duongdan)) sai.Add(nhom.ten);
        }
        Assert.Empty(sai);
    }

    [Fact]
    public void EveryLoadedFileExists()
    {
        var thieu = DanhSachTaiNguyen.MoiHinhAnh().Where(p => !File.Exists(TepAnh(p)))
            .Concat(DanhSachTaiNguyen.MoiAmThanh().Where(p => !File.Exists(TepAm(p)))).ToList();
        Assert.True(thieu.Count == 0, $"{thieu.Count} missing under assets/, e.g. " + string.Join(", ", thieu.Take(15)));
    }

    [Fact]
    public void PicturesAreEightBitRgbaAndSoundsSixteenBitMonoPcm()
    {
        var sai = new List<string>();
        foreach (var p in DanhSachTaiNguyen.MoiHinhAnh().Where(p => File.Exists(TepAnh(p))))
        {
            var h = DauPng(TepAnh(p));
            if (h.sau != 8 || h.mau != 6 || h.danxen != 0) sai.Add($"{p}: depth {h.sau} colour type {h.mau} interlace {h.danxen}");
        }
        foreach (var p in DanhSachTaiNguyen.MoiAmThanh().Where(p => File.Exists(TepAm(p))))
        {
            var (dang, kenh, bit) = DauWav(TepAm(p));
            if (dang != 1 || kenh != 1 || bit != 16) sai.Add($"{p}: format {dang} channels {kenh} bits {bit}");
        }
        Assert.True(sai.Count == 0, string.Join("; ", sai.Take(15)));
    }

    [Fact]
    public void PicturesHaveTheSizesTheirDrawingReliesOn()
    {
        var sai = new List<string>();
        void Co(IEnumerable<string> duongdan, Func<int, int, bool> dung, string yeucau)
        {
            foreach (var p in duongdan.Where(p => File.Exists(TepAnh(p))))
            {
                var (w, h, _, _, _) = DauPng(TepAnh(p));
                if (!dung(w, h)) sai.Add($"{p} is {w}×{h}, {yeucau}");
            }
        }

        // Masks and overlays are drawn at their size times the dot's pixel size.
        Co(DanhSachTaiNguyen.DiemMau, (w, h) => w == 1 && h == 1, "want 1×1");
        // The coin panel's layout expects 50 × 50 faces.
        Co([.. DanhSachTaiNguyen.Buoc(13)["anhdongxutung"].duongdan, .. DanhSachTaiNguyen.Buoc(13)["anhdongxukh"].duongdan],
            (w, h) => w == 50 && h == 50, "want 50×50");
        // A tile covers at least the 64 × 32 ground box at its anchor.
        Co(DanhSachTaiNguyen.Buoc(11)["tilemap"].duongdan, (w, h) => w >= 64 && h >= 32, "want at least 64×32");
        // The information pages fill the reference screen.
        Co(DanhSachTaiNguyen.Buoc(4)["trangthongtin"].duongdan, (w, h) => w == 640 && h == 480, "want 640×480");
        // The logo is centred by the size of its first frame, so every frame has that size.
        var logo = DanhSachTaiNguyen.LogoHang.Where(p => File.Exists(TepAnh(p))).Select(p => DauPng(TepAnh(p))).ToList();
        if (logo.Count > 0)
            Co(DanhSachTaiNguyen.LogoHang, (w, h) => w == logo[0].rong && h == logo[0].dai && w <= 640 && h <= 480,
                $"want the first frame's {logo[0].rong}×{logo[0].dai}, at most 640×480");
        // A font's line height is the height of its first glyph: every glyph of the font shares it.
        foreach (var font in DanhSachTaiNguyen.BoChu)
        {
            var dau = TepAnh(font.duongdan[0]);
            if (!File.Exists(dau)) continue;
            int cao = DauPng(dau).dai;
            Co(font.duongdan, (_, h) => h == cao, $"want the font's line height {cao}");
        }
        Assert.True(sai.Count == 0, string.Join("; ", sai.Take(15)));
    }

    private static (int rong, int dai, int sau, int mau, int danxen) DauPng(string tep)
    {
        var b = new byte[29];
        using (var s = File.OpenRead(tep)) s.ReadExactly(b);
        Assert.True(b[12] == 'I' && b[13] == 'H' && b[14] == 'D' && b[15] == 'R', tep + " is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(20)), b[24], b[25], b[28]);
    }

    private static (int dang, int kenh, int bit) DauWav(string tep)
    {
        var b = File.ReadAllBytes(tep);
        for (int i = 12; i + 24 <= b.Length;)
        {
            int dai = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(i + 4));
            if (b[i] == 'f' && b[i + 1] == 'm' && b[i + 2] == 't' && b[i + 3] == ' ')
                return (BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(i + 8)), BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(i + 10)),
                    BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(i + 22)));
            i += 8 + dai + (dai & 1);
        }
        return (0, 0, 0);
    }

    [Fact]
    public void APathWithNoResourceLeavesAPlaceholderInItsPlaceAndLoadingGoesOn()
    {
        // Two paths whose files are gone: a single picture and one element of a numbered group.
        using var trong = new TempDir();
        var log = new ListLog();
        var mat = new FileResources(trong.Path, log);
        string[] thieu = ["HinhAnh/TThucDon/MayTroi", "HinhAnh/TSanChoi/LinhHon/3"];
        var tainguyen = new TaiNguyenThieu(new FileResources(Goc, new ListLog()), mat, thieu);
        var (host, game) = TroChoiThu.Tao(resources: tainguyen);
        host.Tick(host.TapAt(1f, 1f));
        host.Tick(host.TapAt(1f, 1f));
        Assert.True(host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon, 3000), "loading stopped");

        // The placeholder stands where the picture would; its neighbours are loaded as usual. Each
        // missing path is noted once in the log rather than passed over in silence.
        Assert.Same(mat.LoadTexture(thieu[0]), game.maytroi);
        Assert.Same(mat.LoadTexture(thieu[1]), game.anhlinhhon[2]);
        Assert.NotSame(game.anhlinhhon[2], game.anhlinhhon[1]);
        Assert.Equal(game.anhlinhhon[1].width, game.anhlinhhon[3].width);
        Assert.Equal(thieu, mat.MissingPaths);
        Assert.All(thieu, d => Assert.Single(log.Lines, l => l.Contains(d)));
    }

    /// <summary>The real tree, but the given paths come from another (empty) one.</summary>
    private sealed class TaiNguyenThieu(IResources goc, IResources thieu, string[] duongdan) : IResources
    {
        public IReadOnlyList<string> MissingPaths => thieu.MissingPaths;
        public Texture LoadTexture(string path) => (duongdan.Contains(path) ? thieu : goc).LoadTexture(path);
        public AudioClip LoadAudio(string path) => goc.LoadAudio(path);
    }
}
