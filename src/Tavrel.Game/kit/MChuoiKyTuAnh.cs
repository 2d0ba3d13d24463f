using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Renders a text with a bitmap font (one picture and one advance width per glyph) into a new
/// texture: lines wrap at spaces and break at "|", a text that does not fit ends with three dots,
/// lines are aligned horizontally and the block vertically, and the glyphs may be tinted. Texture
/// rows count from the bottom, so the first line of a text lies in the highest rows.
///
/// Ownership: every <see cref="XuatAnhKyTu"/> returns a new texture that belongs to the caller; the
/// renderer keeps a reference in <see cref="bonenvunganh"/> but never releases it. The owner of a
/// text slot releases the slot's old texture when it stores a new one; <see cref="XuatAnhKyTuVao"/>
/// does exactly that and skips the render when the same text is asked for again.
/// </summary>
public sealed class MChuoiKyTuAnh
{
    public Texture? bonenvunganh;
    public string[] giatrikytu;
    public Texture?[] anhkytu;
    public Texture? anhkytucham;
    public int dorongkytucham;
    public int[] dorongkytu;
    public int dodaikytu;
    public bool baotran;
    public int cmax;
    public int dmax;

    private readonly Dictionary<char, int> chisokytu = new();
    private LanXuat? lanxuatcuoi;

    /// <summary>The text of the last picture made with <see cref="XuatAnhKyTuVao"/>, or null before the first.</summary>
    public string? ChuoiCuoi => lanxuatcuoi?.chuoi;

    /// <summary>The arguments of one render, to recognise a repeated request.</summary>
    private readonly record struct LanXuat(string chuoi, int rongkhung, int daikhung, int dancachchu, int dancachdong,
        int canle, int candong, Rect bovien, Color maunen, Color mauchu);

    public MChuoiKyTuAnh(Texture?[] anhcackytu, int[] mangdorongkytu, string[] manggiatrikytu, Texture? anhkytudaucham,
        int dorongdaucham, int cotmax, int dongmax)
    {
        anhkytu = anhcackytu;
        dorongkytu = mangdorongkytu;
        giatrikytu = manggiatrikytu;
        anhkytucham = anhkytudaucham;
        dorongkytucham = dorongdaucham;
        cmax = cotmax;
        dmax = dongmax;
        dodaikytu = anhcackytu.Length > 0 && anhcackytu[0] is { } dau ? dau.height : 0;

        // The first entry of a character wins, as a scan of the table from its start would find it.
        int n = Math.Min(giatrikytu.Length, dorongkytu.Length);
        for (int k = 0; k < n; k++)
            if (giatrikytu[k] is { Length: 1 } t) chisokytu.TryAdd(t[0], k);
    }

    private const int DauCham = -1;

    /// <summary>
    /// Renders <paramref name="chuoi"/> into a new texture. A frame side below 1 fits the text
    /// (within 640 × 480 while laying out); <paramref name="canle"/> 3 right, 2 centre, else left;
    /// <paramref name="candong"/> 2 middle, 1 top, else bottom; <paramref name="bovien"/> adds margins
    /// (x left, width right, y bottom, height top); a white <paramref name="mauchu"/> keeps the glyphs'
    /// own colours. The texture belongs to the caller.
    /// </summary>
    public Texture XuatAnhKyTu(string chuoi, int rongkhung, int daikhung, int dancachchu, int dancachdong, int canle,
        int candong, Rect bovien, Color maunen, Color mauchu)
    {
        int g = dancachchu, lg = dancachdong, gh = dodaikytu, dw = dorongkytucham;
        chuoi ??= "";
        baotran = false;

        int wf = rongkhung >= 1 ? rongkhung : 640;
        int hf = daikhung >= 1 ? daikhung : 480;

        // The grid bounds the layout: a line never holds more than cmax entries (the three dots
        // included) and there are never more than dmax lines; a text that needs more is cut with the
        // overflow mark like one that is too high for its frame.
        int socot = Math.Max(cmax, 0), sodong = Math.Max(dmax, 1);
        var luoi = new int[sodong, Math.Max(socot, 1)];
        var phan = new int[sodong, Math.Max(socot, 1)];
        var rongdong = new int[sodong];
        var demdong = new int[sodong];

        int j = 0, w = 0, u = 0;
        bool tran = false;

        void Them(int k, int dong, int phanrong)
        {
            luoi[dong, demdong[dong]] = k;
            phan[dong, demdong[dong]] = phanrong;
            demdong[dong]++;
        }

        // Overflow on line j: make room for the dots within the grid, append them, stop the layout.
        void Tran(int rongtran)
        {
            int socham = Math.Min(3, socot);
            while (demdong[j] > 0 && demdong[j] + socham > socot)
            {
                demdong[j]--;
                w -= phan[j, demdong[j]];
                rongtran -= phan[j, demdong[j]];
            }
            rongdong[j] = Math.Min(rongtran, wf);
            for (int c = 0; c < socham; c++) Them(DauCham, j, 0);
            baotran = true;
            tran = true;
        }

        for (int i = 0; i < chuoi.Length && !tran; i++)
        {
            char c = chuoi[i];
            if (!chisokytu.TryGetValue(c, out int k)) continue;

            bool xuongdong = c == '|';
            if (c == ' ')
            {
                int e = i;
                while (e + 1 < chuoi.Length)
                {
                    e++;
                    if (chuoi[e] == ' ' || chuoi[e] == '|') break;
                }
                if (chuoi[e] == ' ') e--;
                int ww = 0;
                for (int x = i + 1; x <= e; x++)
                    if (chisokytu.TryGetValue(chuoi[x], out int kx)) ww += g + dorongkytu[kx];
                xuongdong = ww + w + 3 * dw > wf;
            }

            if (!xuongdong)
            {
                if (demdong[j] + 1 > socot)
                {
                    // The line is full: this glyph and the rest of the text do not fit the grid.
                    Tran(w + 3 * (g + dw));
                    break;
                }
                w += g + dorongkytu[k];
                rongdong[j] = w;
                Them(k, j, g + dorongkytu[k]);
                continue;
            }

            if (u + lg + 2 * gh > hf || j + 1 >= sodong || socot < 1)
            {
                Tran(w + dorongkytu[k] + 3 * dw);
                break;
            }
            rongdong[j] = w;
            j++;
            u += lg + gh;
            w = 0;
            // The break glyph opens the new line; it is neither drawn nor counted in the width.
            Them(k, j, 0);
        }

        int n = j + 1;
        if (!tran)
        {
            if (daikhung < 1) hf = Math.Abs(lg) + n * (gh + lg);
            if (rongkhung < 1)
            {
                wf = 0;
                for (int d = 0; d < n; d++) wf = Math.Max(wf, rongdong[d]);
            }
        }

        // An empty text with a fitted width asks for no columns; the texture is then one pixel wide
        // and holds only the background.
        int rong = (int)(bovien.x + wf + bovien.width);
        int dai = (int)(bovien.y + hf + bovien.height);
        var anh = new Texture(rong, dai) { crisp = true };
        anh.Fill(maunen);
        bonenvunganh = anh;

        int t = (gh + lg) * n - lg;
        int b = candong == 2 ? (hf - t) / 2 : candong == 1 ? hf - t : 0;
        int lechx = (int)bovien.x, lechy = (int)bovien.y;

        for (int d = 0; d < n; d++)
        {
            int y = b + (gh + lg) * (n - 1 - d) + lechy;
            int x = canle == 3 ? lechx + (wf - rongdong[d]) : canle == 2 ? lechx + (wf - rongdong[d]) / 2 : lechx;
            for (int p = 0; p < demdong[d]; p++)
            {
                int k = luoi[d, p];
                if (k == DauCham)
                {
                    if (anhkytucham is not null) MergerTexture(anhkytucham, new Rect(x, y, 0f, 0f), mauchu);
                    x += g + dw;
                    continue;
                }
                if (p == 0 && (giatrikytu[k] == " " || giatrikytu[k] == "|")) continue;
                if (k < anhkytu.Length && anhkytu[k] is { } hinh) MergerTexture(hinh, new Rect(x, y, 0f, 0f), mauchu);
                x += g + dorongkytu[k];
            }
        }

        anh.Apply();
        return anh;
    }

    /// <summary>
    /// Draws a glyph picture into the texture being built with its bottom-left corner at the
    /// location. Every glyph pixel replaces what lies below it; with a text colour other than white a
    /// visible coloured pixel takes that colour (black outline pixels stay black).
    /// </summary>
    public void MergerTexture(Texture add, Rect location, Color mauChu)
    {
        var dich = bonenvunganh;
        if (dich is null) return;
        int x0 = (int)location.x, y0 = (int)location.y;
        bool nhuom = mauChu != Color.white;
        var mau = Color32.From(mauChu);
        for (int b = 0; b < add.height; b++)
        {
            for (int a = 0; a < add.width; a++)
            {
                var p = add.GetPixel32(a, b);
                bool comau = p.a > 0 && (p.r > 0 || p.g > 0 || p.b > 0);
                dich.SetPixel32(x0 + a, y0 + b, nhuom && comau ? mau : p);
            }
        }
    }

    /// <summary>
    /// Renders into a texture field that its owner draws (normally its text slot's texture): when the
    /// field already holds this renderer's picture of the very same text and layout nothing is made;
    /// otherwise the text is rendered, the field's old run-time texture is released and the new one
    /// stored. Loaded pictures (a placeholder dot, say) are never released. Returns the field's texture.
    /// </summary>
    public Texture XuatAnhKyTuVao(ref Texture anhdich, string chuoi, int rongkhung, int daikhung, int dancachchu,
        int dancachdong, int canle, int candong, Rect bovien, Color maunen, Color mauchu)
    {
        var lan = new LanXuat(chuoi, rongkhung, daikhung, dancachchu, dancachdong, canle, candong, bovien, maunen, mauchu);
        if (anhdich is { Released: false } && ReferenceEquals(anhdich, bonenvunganh)
            && lanxuatcuoi == lan)
            return anhdich;

        var moi = XuatAnhKyTu(chuoi, rongkhung, daikhung, dancachchu, dancachdong, canle, candong, bovien, maunen, mauchu);
        lanxuatcuoi = lan;
        Texture? cu = anhdich;
        anhdich = moi;
        if (cu is not null && !ReferenceEquals(cu, moi) && cu.sourcePath is null) cu.Release();
        return moi;
    }
}
