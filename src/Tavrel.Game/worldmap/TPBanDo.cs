using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The isometric world as the map page shows it: the cell grid, the camera, the characters, the tap
/// marker and the minimap. Every tick it steps them and keeps the camera on the player; every draw
/// pass it lays the tiles of the cells in view in painter's order with the characters among the
/// objects; a tap on the ground becomes the player's walk. The geometry and cell queries are in
/// TPBanDo.HinhHoc.cs, the character table in TPBanDo.NhanVat.cs, the duel environment in
/// TPBanDo.MoiTruong.cs.
/// </summary>
public sealed partial class TPBanDo
{
    public Tavrel trochoi;
    /// <summary>Id of the player's own character.</summary>
    public int machon;
    /// <summary>List index of the player's own character.</summary>
    public int nvchinh;
    /// <summary>Screen point (pixels) of the info text's top-left corner.</summary>
    public Vector2 tdhtbkt;
    public Color mauten = Color.white;
    /// <summary>The info text over a tapped character; "null" while none is shown.</summary>
    public string ndthongtin;
    /// <summary>Id of the character that owns the info text; 0 for none.</summary>
    public int madoituongchi;
    /// <summary>The text slot of the info text.</summary>
    public int vtbkt;
    /// <summary>The visible range of the last draw pass (see <see cref="TinhVungNhin"/>).</summary>
    public int x1, x3, y1, y2, y3, y4;

    public BDContentMap contentmap;
    public BDCamera camera;
    public BDNhanVat[] nhanvat = [];
    public BDChiDiem chidiem = null!;
    public BDBanDoNho bandonho = null!;

    /// <summary>Each character's cell for the draw pass under way, at the character's list index.</summary>
    private Vector2[] ocnhanvat = [];

    public TPBanDo(Tavrel trochoichinh)
    {
        vtbkt = 41;
        ndthongtin = GiaoThuc.Rong;
        trochoi = trochoichinh;
        contentmap = new BDContentMap(this);
        camera = new BDCamera(this);
    }

    /// <summary>The second loading step: the characters, then what reads them, then the camera on the player.</summary>
    public void NapTaiNguyen()
    {
        nvchinh = 0;
        NapNhanVat();
        machon = nhanvat[nvchinh].LayMaNhanVat();
        chidiem = new BDChiDiem(this, new Vector2(27f, 20f));
        bandonho = new BDBanDoNho(this, Vector2.zero, Vector2.zero);
        TheoNhanVatChinh();
    }

    /// <summary>Entry to the map page: only the player's walk stops; the world keeps its state.</summary>
    public void ThietLapMoi() => nhanvat[nvchinh].DungBuocDi();

    public void CatchInput()
    {
        bandonho.CatchInput();
        foreach (var nv in nhanvat) nv.CatchInput();
    }

    public void HoatDong()
    {
        bandonho.HoatDong();
        chidiem.HoatDong();
        foreach (var nv in nhanvat) nv.HoatDong();
        TheoNhanVatChinh();
    }

    /// <summary>
    /// The camera puts the whole-unit part of the player's position at the view's centre (320, 240).
    /// It is never clamped to the world.
    /// </summary>
    private void TheoNhanVatChinh()
    {
        var p = nhanvat[nvchinh].LayToaDo();
        camera.DatViTri(new Vector2(MathF.Truncate(p.x) - 320f, MathF.Truncate(p.y) - 240f));
    }

    public void HienThi()
    {
        DisplayMap();
        chidiem.HienThi();
        if (ndthongtin != GiaoThuc.Rong)
        {
            var anh = trochoi.anhbokytu[vtbkt];
            trochoi.nentang.gui.DrawTexture(
                new Rect(tdhtbkt.x, tdhtbkt.y, anh.width * trochoi.tile.x, anh.height * trochoi.tile.y), anh);
        }
        bandonho.HienThi();
    }

    /// <summary>The visible range, then every background stack, then every object stack with the characters on it.</summary>
    public void DisplayMap()
    {
        TinhVungNhin();
        if (ocnhanvat.Length != nhanvat.Length) ocnhanvat = new Vector2[nhanvat.Length];
        for (int k = 0; k < nhanvat.Length; k++) ocnhanvat[k] = nhanvat[k].ViTriNhanVat();

        var (hangdau, hangcuoi) = HangTrongLuoi();
        for (int r = hangdau; r <= hangcuoi; r++)
        {
            var (cotdau, cotcuoi) = CotTrongLuoi(r);
            for (int c = cotdau; c <= cotcuoi; c++) DrawTileMap(r, c, 1);
        }
        for (int r = hangdau; r <= hangcuoi; r++)
        {
            var (cotdau, cotcuoi) = CotTrongLuoi(r);
            for (int c = cotdau; c <= cotcuoi; c++)
            {
                DrawTileMap(r, c, 2);
                int cao = -1;
                for (int k = 0; k < nhanvat.Length; k++)
                {
                    if (ocnhanvat[k].x != r || ocnhanvat[k].y != c) continue;
                    if (cao < 0) cao = HeightTotalTile(r, c);
                    nhanvat[k].HienThi(cao);
                }
            }
        }
    }

    /// <summary>
    /// The visible range from the view (the reduced window while effects are reduced) and the camera's
    /// margins: rows <see cref="y2"/> to <see cref="y4"/>; in row r the columns
    /// <see cref="x1"/> + |<see cref="y1"/> − r| − 1 to <see cref="x3"/> − |<see cref="y3"/> − r| + 1.
    /// </summary>
    public void TinhVungNhin()
    {
        var v = camera.GetViewport();
        var r = trochoi.giamhieuung != 0 ? new Rect(v.x + 160f, v.y + 100f, 320f, 240f) : v;
        float trai = r.x - 32f - 64f * camera.moretileleft;
        float phai = r.x + r.width - 32f + 64f * camera.moretileright;
        float duoi = r.y + r.height + 32f * camera.moretiledown;
        var a = IsoToTwoD(new Vector2(trai, r.y));
        var b = IsoToTwoD(new Vector2(phai, r.y));
        var c = IsoToTwoD(new Vector2(phai, duoi));
        var e = IsoToTwoD(new Vector2(trai, duoi));
        y1 = ONhanh(a.y);
        y2 = ONhanh(b.y);
        y3 = ONhanh(c.y);
        y4 = ONhanh(e.y);
        x1 = CotBien(a.x);
        x3 = CotBien(c.x);
    }

    /// <summary>v / 32 toward zero, as a whole cell index; values beyond any grid saturate.</summary>
    private static int ONhanh(float v) => SoNguyen(v * (1f / 32f));

    private static int CotBien(float v)
    {
        int o = ONhanh(v);
        bool boi32 = v % 32f == 0f;
        if ((o > 0 && boi32) || (o <= 0 && !boi32)) o--;
        return o;
    }

    /// <summary>
    /// Truncation toward zero into an int. A view far off the world gives values past the int range;
    /// they saturate instead of wrapping, so the range stays ordered and simply misses the grid.
    /// </summary>
    private static int SoNguyen(float v)
    {
        if (float.IsNaN(v)) return 0;
        if (v >= int.MaxValue / 2) return int.MaxValue / 2;
        if (v <= int.MinValue / 2) return int.MinValue / 2;
        return (int)v;
    }

    /// <summary>The rows of the visible range that lie in the grid (cells outside it are never drawn or picked).</summary>
    private (int dau, int cuoi) HangTrongLuoi() =>
        (Math.Max(y2, 0), Math.Min(y4, contentmap.map.GetLength(0) - 1));

    /// <summary>The columns of row <paramref name="r"/> of the visible range that lie in the grid.</summary>
    private (int dau, int cuoi) CotTrongLuoi(int r)
    {
        long dau = (long)x1 + Math.Abs((long)y1 - r) - 1;
        long cuoi = (long)x3 - Math.Abs((long)y3 - r) + 1;
        return ((int)Math.Max(dau, 0), (int)Math.Min(cuoi, contentmap.map.GetLength(1) - 1));
    }

    /// <summary>
    /// One cell's stack of layer <paramref name="vtt"/> (1 background, 2 objects): every id lifts what
    /// follows by its picture's height − 32; the spacer 192 is not drawn; a wider picture is centred on
    /// the cell's 64-unit box.
    /// </summary>
    public void DrawTileMap(int vti, int vtj, int vtt)
    {
        if (!TileInTheMap(vti, vtj)) return;
        var o = contentmap.map[vti, vtj];
        int h = vtt == 2 ? ChieuCaoTruong(o, 1) : 0;
        var neo = TwoDToIso(new Vector2(32f * vtj, 32f * vti));
        var v = camera.viewport;
        var t = trochoi.tile;
        var g = trochoi.gstoado;
        var gui = trochoi.nentang.gui;
        var doc = new BoDocTile(o, vtt);
        while (doc.TiepTheo(out int id))
        {
            var anh = AnhTile(id);
            if (anh is null) continue;
            h += anh.height - 32;
            if (id == MaDem) continue;
            float x = neo.x - (anh.width - 64) / 2 - v.x;
            float y = neo.y - h - v.y;
            gui.DrawTexture(new Rect(x * t.x + g.x, y * t.y + g.y, anh.width * t.x, anh.height * t.y), anh);
        }
    }

    /// <summary>
    /// The cell under an isometric map point among the visible range of the last draw pass: the first
    /// cell in painter's order whose raised 64 × 32 box holds the point, or (−1, −1).
    /// </summary>
    public Vector2 ViTriTileChiDiem(Vector2 toadochidiem)
    {
        var (hangdau, hangcuoi) = HangTrongLuoi();
        for (int r = hangdau; r <= hangcuoi; r++)
        {
            var (cotdau, cotcuoi) = CotTrongLuoi(r);
            for (int c = cotdau; c <= cotcuoi; c++)
            {
                var neo = TwoDToIso(new Vector2(32f * c, 32f * r));
                var hop = new Rect(MathF.Truncate(neo.x), MathF.Truncate(neo.y - HeightTotalTile(r, c)), 64f, 32f);
                if (KiemTraChua(toadochidiem, hop)) return new Vector2(r, c);
            }
        }
        return new Vector2(-1f, -1f);
    }

    /// <summary>
    /// A tap on the map at an isometric point: with the selection key empty the marker shows there and
    /// the info text goes; the player walks to the picked cell's ground under the point.
    /// </summary>
    public void NapChiDiem(Vector2 toadochidiem)
    {
        if (trochoi.luachon == GiaoThuc.Rong)
        {
            chidiem.NapChiDiem(toadochidiem);
            ndthongtin = GiaoThuc.Rong;
        }
        var o = ViTriTileChiDiem(toadochidiem);
        int r = (int)o.x, c = (int)o.y;
        if (!TileInTheMap(r, c)) return;
        nhanvat[nvchinh].DiChuyen(new Vector2(toadochidiem.x, toadochidiem.y + HeightTotalTile(r, c)));
    }

    /// <summary>Renders the info text into its slot, each line centred, in <see cref="mauten"/>.</summary>
    public void CapNhatChuThongTin()
    {
        if (trochoi.bokytu.Length <= vtbkt || trochoi.bokytu[vtbkt] is not { } bokytu) return;
        bokytu.XuatAnhKyTuVao(ref trochoi.anhbokytu[vtbkt], ndthongtin, 0, 0, 1, 1, 2, 2,
            new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), mauten);
    }

    /// <summary>The cell (row, column) of the player's character.</summary>
    public Vector2 ViTriNhanVatChinh() => nhanvat[nvchinh].ViTriNhanVat();
}
