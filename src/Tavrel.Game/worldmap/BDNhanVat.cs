using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One person on the world map: the player, a computer character or the player's double. It walks in
/// straight lines in eight screen directions, two units a tick, with a six-frame walk, and stops where
/// the next step would enter a blocked cell or leave the grid. Computer characters wander now and
/// then while in view; a selectable one answers a first tap with its name and level and a second by
/// sending the player towards it, opening its board when the two already stand close.
/// </summary>
public sealed class BDNhanVat
{
    /// <summary>One seventh, as the sheet's row height in texture coordinates.</summary>
    public const float MotHang = 0.14285715f;

    public TPBanDo tpbando;
    public int ma;
    /// <summary>The display name, English and Vietnamese separated by ";".</summary>
    public string ten;
    /// <summary>The sheet cell shown, in texture fractions (y from the sheet's bottom).</summary>
    public Rect character;
    public int capdo;
    public int vtdohoa;
    public int kieuchon;
    public bool kichhoat;
    public int huongdi;
    public int vitridi;
    public Vector2 tdnhanvat;
    public Vector2 tddiemden;
    public int tocdochay;
    public int dtocdochay;
    public float dodaibuoc;
    public double gocdi;
    public bool bbuocdi;
    public int tgngaunhien;
    public int dngaunhien;
    public int sodemluot;

    /// <summary>The keys of the first and of later taps, made once.</summary>
    private readonly string khoachon1, khoachon2;

    public BDNhanVat(TPBanDo tpbandochinh, int manhanvat, string tennhanvat, int capdonhanvat, int vitridohoa,
        Vector2 toadonhanvat, bool cokichhoat, int kieubangchon)
    {
        tocdochay = 3;
        dodaibuoc = 2f;
        tpbando = tpbandochinh;
        ma = manhanvat;
        ten = tennhanvat;
        capdo = capdonhanvat;
        vtdohoa = vitridohoa;
        tdnhanvat = toadonhanvat;
        kichhoat = cokichhoat;
        kieuchon = kieubangchon;
        huongdi = 0;
        character = new Rect(0f, 0f, 0.125f, MotHang);
        tgngaunhien = tpbando.trochoi.nentang.random.Range(200, 400);
        khoachon1 = GiaoThuc.BuocChon("nv" + GameMath.Whole(ma), 1);
        khoachon2 = GiaoThuc.BuocChon("nv" + GameMath.Whole(ma), 2);
    }

    private Tavrel trochoi => tpbando.trochoi;

    public int LayMaNhanVat() => ma;
    public string LayTenNhanVat() => ten;
    public int LayCapDoNhanVat() => capdo;
    public int LayKieuChon() => kieuchon;
    public Vector2 LayToaDo() => tdnhanvat;
    public void CapNhatViTriDoHoa(int vitri) => vtdohoa = vitri;

    /// <summary>The position as a flat map point, unshifted (the minimap places its dots by it).</summary>
    public Vector2 LayToaDo2D() => TPBanDo.IsoToTwoD(tdnhanvat);

    /// <summary>The cell (row, column) the character stands in.</summary>
    public Vector2 ViTriNhanVat() => tpbando.ViTri2DFromIso(tdnhanvat);

    /// <summary>The name in one language: the part before ";" in English, after it otherwise.</summary>
    public static string TenTheoNgonNgu(string ten, string ngonngu) => TPLaBai.LayPhanNgonNgu(ten, ngonngu);

    // ---- walking ----

    /// <summary>Starts a straight walk towards an isometric point; the frame shown changes with the next walking frame.</summary>
    public void DiChuyen(Vector2 diemden)
    {
        tddiemden = diemden;
        float dx = tddiemden.x - tdnhanvat.x;
        float dy = tdnhanvat.y - tddiemden.y;
        double a = GocDo(dx, dy);
        gocdi = a * Math.PI / 180.0;
        huongdi = HuongCuaGoc(a);
        bbuocdi = true;
    }

    /// <summary>The heading in degrees, 0 to the right and counter-clockwise on the screen; a zero offset gives 90.</summary>
    public static double GocDo(float dx, float dy)
    {
        if (dx == 0f) return dy >= 0f ? 90.0 : 270.0;
        double t = Math.Atan(Math.Abs((double)(dy / dx))) * 180.0 / Math.PI;
        if (dy >= 0f) return dx > 0f ? t : 180.0 - t;
        return dx < 0f ? 180.0 + t : 360.0 - t;
    }

    /// <summary>The direction (sheet column) of a heading: 45° sectors beginning at 23°, 68°, …</summary>
    public static int HuongCuaGoc(double a)
    {
        if (a >= 23 && a < 68) return 5;
        if (a >= 68 && a < 113) return 4;
        if (a >= 113 && a < 158) return 3;
        if (a >= 158 && a < 203) return 2;
        if (a >= 203 && a < 248) return 1;
        if (a >= 248 && a < 293) return 0;
        if (a >= 293 && a < 338) return 7;
        return 6;
    }

    /// <summary>
    /// One tick of a walk: the next frame every fourth tick, then a step of two units unless it would
    /// enter a blocked cell or leave the grid, or the target is less than three units away. A step
    /// that would not bring the character nearer its target ends the walk too: the straight line has
    /// passed the target and would otherwise run on to the world's edge.
    /// </summary>
    public void HoatDongBuocDi()
    {
        if (!bbuocdi) return;
        if (dtocdochay == tocdochay)
        {
            dtocdochay = 0;
            LayHinhAnh(huongdi, vitridi);
            vitridi = vitridi == 5 ? 0 : vitridi + 1;
        }
        else dtocdochay++;

        float c = (float)Math.Cos(gocdi), s = (float)Math.Sin(gocdi);
        var n = new Vector2(tdnhanvat.x + dodaibuoc * c, tdnhanvat.y - dodaibuoc * s);
        if (!float.IsFinite(n.x) || !float.IsFinite(n.y) || !KiemTraBuocDi(n))
        {
            DungBuocDi();
            return;
        }
        double d = KhoangCach(n, tddiemden);
        if (dodaibuoc >= (int)d || d >= KhoangCach(tdnhanvat, tddiemden))
        {
            DungBuocDi();
            return;
        }
        tdnhanvat = n;
    }

    private static double KhoangCach(Vector2 a, Vector2 b)
    {
        float dx = a.x - b.x, dy = a.y - b.y;
        return Math.Sqrt((double)dx * dx + (double)dy * dy);
    }

    /// <summary>A point may be stepped on when its cell (the cell rule without the clamp) is in the grid and walkable.</summary>
    public bool KiemTraBuocDi(Vector2 buocketiep)
    {
        var (hang, cot) = TPBanDo.OCuaDiem(buocketiep);
        return tpbando.TileInTheMap(hang, cot) && !tpbando.GetCollision(hang, cot);
    }

    /// <summary>Stops and shows the standing pose of the current direction.</summary>
    public void DungBuocDi()
    {
        bbuocdi = false;
        character = new Rect(huongdi * 0.125f, 0f, 0.125f, MotHang);
    }

    /// <summary>Shows walking frame <paramref name="vitri"/> (rows from the top) of direction <paramref name="huong"/>.</summary>
    public void LayHinhAnh(int huong, int vitri) =>
        character = new Rect(huong * 0.125f, (6 - vitri) * MotHang, 0.125f, MotHang);

    // ---- the passes ----

    /// <summary>Inside the camera's view widened by its margins (left and top edges in).</summary>
    public bool InCamera()
    {
        var cam = tpbando.camera;
        var v = cam.GetViewport();
        var mo = new Rect(v.x - 64f * cam.moretileleft, v.y, v.width + 64f * (cam.moretileleft + cam.moretileright),
            v.height + 32f * cam.moretiledown);
        return TPBanDo.KiemTraChua(tdnhanvat, mo);
    }

    public void CatchInput()
    {
        if (InCamera() && kichhoat) KichHoatChon();
    }

    /// <summary>The two-tap select: "nv" + id + "-1" on the first tap, "-2" on later ones; a press elsewhere clears the count.</summary>
    public void KichHoatChon()
    {
        var t = trochoi;
        if (t.chisolop != 1 || !t.nentang.input.GetMouseButtonDown()) return;
        var diem = t.ToaDoThamChieu(t.nentang.input.mousePosition);
        if (TPBanDo.KiemTraChua(diem, HopCham()) && t.luachon == GiaoThuc.Rong)
        {
            if (sodemluot >= 1) t.nentang.audio.PlayOneShot(t.amchon, t.kichthuocam);
            if (sodemluot <= 1) sodemluot++;
            t.luachon = KhoaChon(sodemluot);
        }
        else sodemluot = 0;
    }

    /// <summary>The selection key of tap step 1 or 2.</summary>
    public string KhoaChon(int buoc) => buoc == 1 ? khoachon1 : khoachon2;

    /// <summary>The 51 × 84 tap box in reference units, over the character's drawing box.</summary>
    public Rect HopCham()
    {
        var v = tpbando.camera.GetViewport();
        float h = ChieuCaoO();
        return new Rect(MathF.Truncate(tdnhanvat.x - 25f - v.x), MathF.Truncate(tdnhanvat.y - 70f - h - v.y), 51f, 84f);
    }

    /// <summary>The total stack height of the character's cell.</summary>
    private int ChieuCaoO()
    {
        var o = ViTriNhanVat();
        return tpbando.HeightTotalTile((int)o.x, (int)o.y);
    }

    public void HoatDong()
    {
        if (!InCamera()) return;
        var t = trochoi;

        if (ma != tpbando.machon)
        {
            if (dngaunhien == tgngaunhien)
            {
                dngaunhien = 0;
                var r = t.nentang.random;
                tgngaunhien = r.Range(200, 400);
                int ox = r.Range(0, 640);
                int oy = r.Range(0, 480);
                DiChuyen(new Vector2(tdnhanvat.x + (ox - 320), tdnhanvat.y + (oy - 240)));
            }
            else dngaunhien++;
        }

        if (kichhoat && ma != tpbando.machon)
        {
            if (t.luachon == KhoaChon(1)) ChonLan1();
            else if (t.luachon == KhoaChon(2)) ChonLan2();
        }

        if (tpbando.ndthongtin != GiaoThuc.Rong && tpbando.madoituongchi == ma) DatChuThongTin();

        HoatDongBuocDi();
    }

    /// <summary>First tap: this character's name and level over its head, in its level's colour.</summary>
    private void ChonLan1()
    {
        var t = trochoi;
        DungBuocDi();
        tpbando.madoituongchi = ma;
        tpbando.ndthongtin = TenTheoNgonNgu(ten, t.ngonngu) + "|"
            + (GiaoThuc.LaTiengAnh(t.ngonngu) ? "Level:" : "Cấp độ:") + GameMath.Whole(capdo);
        tpbando.mauten = MauCapDo(capdo);
        tpbando.CapNhatChuThongTin();
    }

    /// <summary>Second tap: the player walks here; within reach the board of this character's kind opens.</summary>
    private void ChonLan2()
    {
        DungBuocDi();
        int h = ChieuCaoO();
        var nguoi = tpbando.ViTriNhanVatChinh();
        tpbando.NapChiDiem(new Vector2(tdnhanvat.x, tdnhanvat.y - h));
        var o = ViTriNhanVat();
        if (Math.Abs(nguoi.x - o.x) + Math.Abs(nguoi.y - o.y) > TBanDo.TamVoiBang) return;
        var trang = trochoi.sdtbando;
        switch (kieuchon)
        {
            case 1: trang.BatTuyChonThaoTac1(ma); break;
            case 2: trang.BatTuyChonThaoTac2(ma); break;
            case 3: trang.BatTuyChonThaoTac3(ma); break;
        }
    }

    /// <summary>The info text centred over the character, its bottom on the top of the drawing box.</summary>
    private void DatChuThongTin()
    {
        var t = trochoi;
        var anh = t.anhbokytu[tpbando.vtbkt];
        var v = tpbando.camera.GetViewport();
        float h = ChieuCaoO();
        tpbando.tdhtbkt = new Vector2(
            (tdnhanvat.x - v.x - anh.width * 0.5f) * t.tile.x + t.gstoado.x,
            (tdnhanvat.y - v.y - anh.height - h - 70f) * t.tile.y + t.gstoado.y);
    }

    /// <summary>White below level 4, green below 7, yellow below 10, red from 10.</summary>
    public static Color MauCapDo(int capdo)
    {
        if (capdo < 4) return new Color(1f, 1f, 1f, 1f);
        if (capdo < 7) return new Color(0f, 1f, 0f, 1f);
        if (capdo < 10) return new Color(1f, 0.92156863f, 0.015686275f, 1f);
        return new Color(1f, 0f, 0f, 1f);
    }

    /// <summary>The highlight (while tapped) and the sheet cell, in one box whose point (25, 70) is the position, lifted by the cell's stack.</summary>
    public void HienThi(int heighttile)
    {
        var t = trochoi;
        var v = tpbando.camera.GetViewport();
        var khung = t.anhkhnhanvat;
        var hop = new Rect((tdnhanvat.x - 25f - v.x) * t.tile.x + t.gstoado.x,
            (tdnhanvat.y - 70f - heighttile - v.y) * t.tile.y + t.gstoado.y,
            khung.width * t.tile.x, khung.height * t.tile.y);
        var gui = t.nentang.gui;
        if (sodemluot != 0) gui.DrawTexture(hop, khung);
        if (vtdohoa >= 0 && vtdohoa < t.bonhanvat.Length) gui.DrawTextureWithTexCoords(hop, t.bonhanvat[vtdohoa], character);
    }
}
