using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The glyph pictures of the four bitmap fonts. Each picture is exactly the font's line height tall and its table
/// advance wide; the text renderer copies them pixel by pixel and tints every visible coloured pixel, so the pixels are
/// hard-edged: pure white fill and (for the outlined fonts) pure black outline, nothing half-transparent. Letters are
/// rasterised from DejaVu with hinting and no antialiasing, squeezed sideways where the advance is narrower than the
/// letter, and made smaller where stacked Vietnamese marks would leave the line.
/// </summary>
public sealed class GlyphFontsGroup : IAssetGroup
{
    public string Name => "ui-fonts";

    /// <summary>One font's drawing recipe.</summary>
    internal sealed record Recipe(string Group, string[] Chars, int[] Widths, int Height, int Outline, string Face, float Size, int Baseline, bool HandMarks = false);

    internal static readonly Recipe S15Black = new(nameof(Controller.bkttahomas15black), GlyphTables.Digits15, GlyphTables.Widths15Black, 15, 1, "DejaVuSansCondensed-Bold.ttf", 11f, 12);
    internal static readonly Recipe S15None = new(nameof(Controller.bkttahomas15none), GlyphTables.General, GlyphTables.Widths15None, 15, 0, "DejaVuSansCondensed.ttf", 10.5f, 11, true);
    internal static readonly Recipe S20Black = new(nameof(Controller.bkttahomas20black), GlyphTables.General, GlyphTables.Widths20Black, 20, 1, "DejaVuSansCondensed-Bold.ttf", 13f, 15);
    internal static readonly Recipe S40Black = new(nameof(Controller.bkttahomas40black), GlyphTables.Digits40, GlyphTables.Widths40Black, 40, 2, "DejaVuSansCondensed-Bold.ttf", 36f, 33);

    public void Generate(AssetWriter w)
    {
        foreach (var r in new[] { S15Black, S15None, S20Black, S40Black })
        {
            var paths = Listed.Count(r.Group, r.Chars.Length);
            for (int i = 0; i < r.Chars.Length; i++)
                UiOut.Save(w, paths[i], Glyph(r, r.Chars[i], r.Widths[i]));
        }
    }

    /// <summary>Draws one glyph picture.</summary>
    internal static SKBitmap Glyph(Recipe r, string ch, int width)
    {
        var bmp = new SKBitmap(new SKImageInfo(width, r.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bmp.Erase(SKColors.Transparent);
        if (ch == " ") return bmp;
        int o = r.Outline;
        if (width - 2 * o < 1) o = 0; // too narrow for an outline (the bar that breaks lines)
        bool[,] fill = r.HandMarks ? Marked(r with { Outline = o }, UiText.Nfc(ch), width) : Fill(r with { Outline = o }, UiText.Nfc(ch), width);
        for (int y = 0; y < r.Height; y++)
            for (int x = 0; x < width; x++)
            {
                if (fill[x, y]) { bmp.SetPixel(x, y, SKColors.White); continue; }
                if (o == 0) continue;
                bool near = false;
                for (int dy = -o; dy <= o && !near; dy++)
                    for (int dx = -o; dx <= o && !near; dx++)
                    {
                        if (o > 1 && Math.Abs(dx) + Math.Abs(dy) > o + 1) continue; // round the thick outline's corners
                        int xx = x + dx, yy = y + dy;
                        near = xx >= 0 && yy >= 0 && xx < width && yy < r.Height && fill[xx, yy];
                    }
                if (near) bmp.SetPixel(x, y, SKColors.Black);
            }
        return bmp;
    }

    // Marks drawn pixel by pixel for the small font, where the font's own accents blur into one another.
    private static readonly Dictionary<char, string[]> MarkPixels = new()
    {
        ['\u0301'] = [".#", "#."],      // acute
        ['\u0300'] = ["#.", ".#"],      // grave
        ['\u0309'] = ["##", ".#", "#."], // hook above
        ['\u0303'] = [".#.#", "#.#."],  // tilde
        ['\u0302'] = [".#.", "#.#"],    // circumflex
        ['\u0306'] = ["#.#", ".#."],    // breve
    };

    // a tilde for the narrow letters where the full one would run into the circumflex or breve
    private static readonly string[] NarrowTilde = [".##", "##."];

    /// <summary>
    /// A letter with its marks above drawn by hand: the body (base letter with horn and dot below, an undotted i under a
    /// tone) comes from the font; a circumflex or breve sits centred one row above it, and a tone mark beside it to the
    /// right and a row higher, or centred when alone. A capital under two marks is drawn a row shorter, so that both
    /// marks fit above it inside the line box, apart from each other and from the letter.
    /// </summary>
    private static bool[,] Marked(Recipe r, string ch, int width)
    {
        if (!GlyphTables.Parts.TryGetValue(ch[0], out var parts)) return Fill(r, ch, width);
        var (b, shape, tone) = parts;
        if (tone is not null && b == "i") b = "\u0131";
        var fill = Fill(r, b, width);
        if (shape is not null && tone is not null && char.IsUpper(b[0])) Shorten(fill, StackedCapitalTop);
        int top = r.Height, left = width, right = -1;
        for (int y = 0; y < r.Height; y++)
            for (int x = 0; x < width; x++)
                if (fill[x, y]) { top = Math.Min(top, y); left = Math.Min(left, x); right = Math.Max(right, x); }
        if (right < 0) return fill;
        // the stem of a one-column letter (i) is its centre; otherwise the ink box's
        float centre = (left + right) / 2f;
        int markBottom = top - 2;
        if (shape is { } sh)
        {
            var pix = MarkPixels[sh];
            int mw = pix[0].Length, mx = tone is null ? (int)MathF.Round(centre - (mw - 1) / 2f) : Math.Max(0, left);
            int my = Math.Max(0, markBottom - pix.Length + 1);
            Stamp(fill, pix, mx, my);
            if (tone is { } tn)
            {
                var tp = MarkPixels[tn];
                if (tp[0].Length > width - (mx + mw) + 1) tp = tn == GlyphTables.Tilde ? NarrowTilde : tp;
                int tx = Math.Min(mx + mw, width - tp[0].Length);
                if (tx < mx + mw - 1) tx = mx + mw - 1;
                Stamp(fill, tp, tx, Math.Max(0, my - 1));
            }
        }
        else if (tone is { } tn)
        {
            var tp = MarkPixels[tn];
            int tw = tp[0].Length;
            int tx = Math.Clamp((int)MathF.Round(centre - (tw - 1) / 2f), 0, Math.Max(0, width - tw));
            Stamp(fill, tp, tx, Math.Max(0, markBottom - tp.Length + 1));
        }
        return fill;
    }

    private static void Stamp(bool[,] fill, string[] pix, int x0, int y0)
    {
        for (int y = 0; y < pix.Length; y++)
            for (int x = 0; x < pix[y].Length; x++)
            {
                int xx = x0 + x, yy = y0 + y;
                if (pix[y][x] == '#' && xx >= 0 && yy >= 0 && xx < fill.GetLength(0) && yy < fill.GetLength(1)) fill[xx, yy] = true;
            }
    }

    // Rows a capital under a circumflex or breve and a tone leaves free above it: the tone (up to three rows), beside
    // the two-row mark it stands a row above, and one clear row over the letter.
    private const int StackedCapitalTop = 4;

    /// <summary>
    /// Takes rows out of a letter until its top is at row <paramref name="top"/>, keeping its foot on the baseline: each
    /// time a row that repeats the one under it (a straight stretch of the sides), the one nearest the middle.
    /// </summary>
    private static void Shorten(bool[,] fill, int top)
    {
        int w = fill.GetLength(0), h = fill.GetLength(1);
        bool Row(int y) { for (int x = 0; x < w; x++) if (fill[x, y]) return true; return false; }
        bool Same(int a, int b) { for (int x = 0; x < w; x++) if (fill[x, a] != fill[x, b]) return false; return true; }
        while (true)
        {
            int first = 0, last = h - 1;
            while (first < h && !Row(first)) first++;
            while (last > first && !Row(last)) last--;
            if (first >= top || last - first < 3) return;
            float middle = (first + last) / 2f;
            int cut = -1;
            for (int y = first + 1; y < last; y++)
                if (Same(y, y + 1) && (cut < 0 || Math.Abs(y - middle) < Math.Abs(cut - middle))) cut = y;
            if (cut < 0) cut = (int)middle;
            for (int y = cut; y > 0; y--)
                for (int x = 0; x < w; x++) fill[x, y] = fill[x, y - 1];
            for (int x = 0; x < w; x++) fill[x, 0] = false;
        }
    }

    /// <summary>The white pixels: the letter's ink fitted into the glyph box inside the outline margin.</summary>
    private static bool[,] Fill(Recipe r, string ch, int width)
    {
        int o = r.Outline;
        int room = Math.Max(1, width - 2 * o);
        float size = r.Size, scaleX = 1f;
        Ink ink = Render(r, ch, size, scaleX);
        for (int attempt = 0; attempt < 12; attempt++)
        {
            bool tooWide = ink.Width > room;
            bool tooTall = ink.Top < o || ink.Bottom > r.Height - o;
            if (!tooWide && !tooTall) break;
            if (tooTall) size *= 0.93f;
            if (tooWide) scaleX *= Math.Max(0.5f, (room - 0.25f) / ink.Width);
            ink = Render(r, ch, size, scaleX);
        }
        var result = new bool[width, r.Height];
        if (ink.Width == 0) return result;
        if (ch == "1" && r.Height < 40) DropFoot(ink);
        if (ch == "f" && r.Outline == 0) HookF(ink);
        int shift = o + Math.Max(0, (room - ink.Width) / 2) - ink.Left;
        for (int y = 0; y < r.Height; y++)
            for (int x = 0; x < ink.Mask.GetLength(0); x++)
            {
                if (!ink.Mask[x, y]) continue;
                int xx = x + shift;
                if (xx >= o && xx < width - o && y >= o && y < r.Height - o) result[xx, y] = true;
            }
        return result;
    }

    /// <summary>
    /// At small sizes a squeezed "1" reads as an "l" or an "I": redraw it as a stem standing right of centre with a
    /// flag at its top left and no foot, keeping the rendered height and stroke weight.
    /// </summary>
    private static void DropFoot(Ink ink)
    {
        var m = ink.Mask;
        int w = m.GetLength(0), h = m.GetLength(1), top = ink.Top < 0 ? 0 : ink.Top, bottom = ink.Bottom;
        int stroke = 0;
        for (int x = 0; x < w; x++)
            if (m[x, (top + bottom) / 2]) stroke++;
        stroke = Math.Clamp(stroke, 1, Math.Max(1, ink.Width - 1));
        for (int y = 0; y < h; y++) for (int x = 0; x < w; x++) m[x, y] = false;
        int right = ink.Left + ink.Width - 1, stemLeft = right - stroke + 1;
        for (int y = top; y < bottom; y++)
            for (int x = stemLeft; x <= right; x++) m[x, y] = true;
        for (int k = 1; k <= Math.Min(2, stemLeft - ink.Left); k++)
            for (int t = 0; t < stroke && top + k + t < bottom; t++) m[stemLeft - k, top + k + t - (t > 0 ? 1 : 0)] = true;
    }

    /// <summary>A squeezed small "f" loses its hook and reads as a cross: give it a top bar running right from the stem.</summary>
    private static void HookF(Ink ink)
    {
        var m = ink.Mask;
        int w = m.GetLength(0), h = m.GetLength(1), top = Math.Max(0, ink.Top), stem = -1, best = 0;
        for (int x = 0; x < w; x++)
        {
            int n = 0;
            for (int y = 0; y < h; y++) if (m[x, y]) n++;
            if (n > best) { best = n; stem = x; }
        }
        if (stem < 0) return;
        int right = ink.Left + ink.Width - 1;
        for (int x = ink.Left; x < stem; x++) m[x, top] = false;
        m[stem, top] = false;
        for (int x = stem + 1; x <= right; x++) m[x, top] = true;
    }

    private sealed record Ink(bool[,] Mask, int Left, int Width, int Top, int Bottom);

    private const int Pad = 16;

    /// <summary>Rasterises the letter without antialiasing on its baseline in a scratch strip and finds its ink box.</summary>
    private static Ink Render(Recipe r, string ch, float size, float scaleX)
    {
        int w = (int)(size * 2) + 2 * Pad, h = r.Height;
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        bmp.Erase(SKColors.Transparent);
        using (var c = new SKCanvas(bmp))
        using (var font = new SKFont(UiFonts.Get(r.Face), size) { Edging = SKFontEdging.Alias, Hinting = SKFontHinting.Full, ScaleX = scaleX, Subpixel = false })
        using (var p = new SKPaint { Color = SKColors.White, IsAntialias = false })
            c.DrawText(ch, Pad, r.Baseline, SKTextAlign.Left, font, p);
        var mask = new bool[w, h];
        int left = int.MaxValue, right = -1, top = int.MaxValue, bottom = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (bmp.GetPixel(x, y).Alpha < 128) continue;
                mask[x, y] = true;
                left = Math.Min(left, x); right = Math.Max(right, x);
                top = Math.Min(top, y); bottom = Math.Max(bottom, y);
            }
        // ink cut off at the strip's top or bottom counts as overflow
        if (right < 0) return new Ink(mask, 0, 0, h, 0);
        if (TouchesEdge(r, ch, size, scaleX)) top = -1;
        return new Ink(mask, left, right - left + 1, top, bottom + 1);
    }

    /// <summary>True when the letter drawn in a taller strip reaches above the line box or below it.</summary>
    private static bool TouchesEdge(Recipe r, string ch, float size, float scaleX)
    {
        using var font = new SKFont(UiFonts.Get(r.Face), size) { Edging = SKFontEdging.Alias, Hinting = SKFontHinting.Full, ScaleX = scaleX };
        var bounds = new SKRect();
        font.MeasureText(ch, out bounds);
        return r.Baseline + bounds.Top < r.Outline - 1.0f || r.Baseline + bounds.Bottom > r.Height - r.Outline + 1.0f;
    }
}
