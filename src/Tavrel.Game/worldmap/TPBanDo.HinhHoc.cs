using Tavrel.Engine;

namespace Tavrel.Game;

// The map's coordinate systems and its read-only cell queries. A flat map point has 32 × 32 units per
// cell (X with the column, Y with the row); the isometric point x = X − Y, y = (X + Y) / 2 is what
// positions, taps and the camera use. Nothing parsed is kept: every query reads the cell text again.
public sealed partial class TPBanDo
{
    /// <summary>The spacer tile: never drawn, but its picture's height lifts what stands on it.</summary>
    public const int MaDem = 192;

    public static Vector2 TwoDToIso(Vector2 toado2d) => new(toado2d.x - toado2d.y, (toado2d.x + toado2d.y) * 0.5f);

    public static Vector2 IsoToTwoD(Vector2 toadoiso) =>
        new((toadoiso.x + 2f * toadoiso.y) * 0.5f, (2f * toadoiso.y - toadoiso.x) * 0.5f);

    /// <summary>
    /// The cell (row, column) of an isometric point, clamped into the grid. The point is taken half a
    /// diamond up first, so a point on a cell's drawn centre belongs to that cell.
    /// </summary>
    public Vector2 ViTri2DFromIso(Vector2 toadoiso)
    {
        var (hang, cot) = OCuaDiem(toadoiso);
        int sohang = contentmap.map.GetLength(0), socot = contentmap.map.GetLength(1);
        cot = Math.Clamp(cot, 0, socot - 1);
        hang = Math.Clamp(hang, 0, sohang - 1);
        return new Vector2(hang, cot);
    }

    /// <summary>
    /// The cell rule without the clamp: shift by (−32, −16), flat point, / 32 toward zero. Points far
    /// beyond any grid saturate rather than wrap, so they stay outside it.
    /// </summary>
    public static (int hang, int cot) OCuaDiem(Vector2 toadoiso)
    {
        var phang = IsoToTwoD(new Vector2(toadoiso.x - 32f, toadoiso.y - 16f));
        return (ONhanh(phang.y), ONhanh(phang.x));
    }

    public bool TileInTheMap(int vti, int vtj) =>
        vti >= 0 && vti < contentmap.map.GetLength(0) && vtj >= 0 && vtj < contentmap.map.GetLength(1);

    /// <summary>True when the cell is blocked; a cell outside the grid counts as blocked.</summary>
    public bool GetCollision(int vti, int vtj)
    {
        if (!TileInTheMap(vti, vtj)) return true;
        var o = contentmap.map[vti, vtj].AsSpan();
        int k = o.IndexOf(';');
        var truong = k < 0 ? o : o[..k];
        return truong.SequenceEqual("0");
    }

    /// <summary>The tile ids of field <paramref name="index"/> of a cell text, bottom first; reading stops at an empty piece.</summary>
    public static List<int> GetListTile(string valuematrix, int index)
    {
        var ds = new List<int>();
        var doc = new BoDocTile(valuematrix, index);
        while (doc.TiepTheo(out int id)) ds.Add(id);
        return ds;
    }

    /// <summary>Stack height of the background field; 0 outside the grid.</summary>
    public int HeightTileBackground(int vti, int vtj) =>
        TileInTheMap(vti, vtj) ? ChieuCaoTruong(contentmap.map[vti, vtj], 1) : 0;

    /// <summary>Stack height of the object field; 0 outside the grid.</summary>
    public int HeightTileObject(int vti, int vtj) =>
        TileInTheMap(vti, vtj) ? ChieuCaoTruong(contentmap.map[vti, vtj], 2) : 0;

    public int HeightTotalTile(int vti, int vtj) => HeightTileBackground(vti, vtj) + HeightTileObject(vti, vtj);

    /// <summary>Left and top edges in, right and bottom edges out.</summary>
    public static bool KiemTraChua(Vector2 diem, Rect vungchua) =>
        diem.x >= vungchua.x && diem.x < vungchua.x + vungchua.width
        && diem.y >= vungchua.y && diem.y < vungchua.y + vungchua.height;

    /// <summary>Sum over a field's ids of (picture height − 32).</summary>
    private int ChieuCaoTruong(string o, int index)
    {
        int h = 0;
        var doc = new BoDocTile(o, index);
        while (doc.TiepTheo(out int id))
            if (AnhTile(id) is { } anh) h += anh.height - 32;
        return h;
    }

    /// <summary>The picture of a tile id; none for an id without a picture.</summary>
    private Texture? AnhTile(int id)
    {
        var tm = trochoi.tilemap;
        return id >= 0 && id < tm.Length ? tm[id] : null;
    }

    /// <summary>
    /// Reads the ids of one field of a cell text without making anything: split at ";", take field
    /// <c>index</c> (none beyond the last), split at ",", stop at the first empty piece.
    /// </summary>
    public ref struct BoDocTile
    {
        private ReadOnlySpan<char> conlai;
        private bool het;

        public BoDocTile(string o, int index)
        {
            var s = o.AsSpan();
            for (int i = 0; i < index; i++)
            {
                int k = s.IndexOf(';');
                if (k < 0)
                {
                    s = default;
                    het = true;
                    break;
                }
                s = s[(k + 1)..];
            }
            if (!het)
            {
                int k = s.IndexOf(';');
                if (k >= 0) s = s[..k];
            }
            conlai = s;
        }

        public bool TiepTheo(out int id)
        {
            id = 0;
            if (het) return false;
            int k = conlai.IndexOf(',');
            var manh = k < 0 ? conlai : conlai[..k];
            if (manh.IsEmpty || !int.TryParse(manh, System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture, out id))
            {
                het = true;
                return false;
            }
            if (k < 0) het = true;
            else conlai = conlai[(k + 1)..];
            return true;
        }
    }
}
