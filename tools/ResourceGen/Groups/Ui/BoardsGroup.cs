using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The boards' background (stretched over every message and option board) and the five pieces of the common page
/// background, cut from one 640 × 480 picture: top band 640 × 90, left strip 57 × 300, centre field 312 × 300,
/// right column 271 × 300, bottom band 640 × 90.
/// </summary>
public sealed class BoardsGroup : IAssetGroup
{
    public string Name => "ui-boards";

    public void Generate(AssetWriter w)
    {
        UiOut.Paint(w, Listed.Path(nameof(Controller.nencacbang)), 310, 200, c => Board(c, 310, 200));
        using var full = Background();
        var paths = Listed.Count(nameof(Controller.bonen), 5);
        var pieces = new[] { new SKRectI(0, 0, 640, 90), new SKRectI(0, 90, 57, 390), new SKRectI(57, 90, 369, 390), new SKRectI(369, 90, 640, 390), new SKRectI(0, 390, 640, 480) };
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = UiPaint.NewBitmap(pieces[i].Width, pieces[i].Height);
            full.ExtractSubset(piece, pieces[i]);
            var copy = piece.Copy();
            piece.Dispose();
            UiOut.Save(w, paths[i], copy);
        }
    }

    /// <summary>Parchment inside a navy and gold frame; the frame stays inside the boards' 20-unit border.</summary>
    internal static void Board(SKCanvas c, int w, int h)
    {
        var outer = new SKRect(0, 0, w, h);
        UiPaint.Gradient(c, outer, UiColors.Navy, UiColors.Night, 10);
        UiPaint.GoldFrame(c, outer, 3, 10);
        var inner = new SKRect(9, 9, w - 9, h - 9);
        UiPaint.Gradient(c, inner, new SKColor(0xF2, 0xE6, 0xC4), new SKColor(0xDC, 0xC8, 0x96), 5);
        // faint fibres in the paper
        var bmp = new SKBitmap(w, h);
        for (int y = (int)inner.Top; y < inner.Bottom; y++)
            for (int x = (int)inner.Left; x < inner.Right; x++)
            {
                float n = UiNoise.Fbm(x * 0.6f, y * 2.2f, 24, 17) - 0.5f;
                byte a = (byte)Math.Clamp(Math.Abs(n) * 90, 0, 40);
                bmp.SetPixel(x, y, (n > 0 ? new SKColor(0x80, 0x60, 0x30) : new SKColor(0xFF, 0xF8, 0xE8)).WithAlpha(a));
            }
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(inner, 5, 5);
            c.Save();
            c.ClipPath(clip, SKClipOperation.Intersect, true);
            c.DrawBitmap(bmp, 0, 0, SKSamplingOptions.Default, null);
            using var vig = UiPaint.Radial(w / 2f, h / 2f, Math.Max(w, h) * 0.7f, [SKColors.Transparent, UiColors.Alpha(new SKColor(0x70, 0x50, 0x20), 0.35f)], [0.55f, 1f]);
            c.DrawRect(inner, vig);
            c.Restore();
        }
        bmp.Dispose();
        UiPaint.GoldFrame(c, SKRect.Inflate(inner, 1, 1), 2, 6);
    }

    private static readonly Lazy<SKBitmap> Painted = new(PaintBackground);

    /// <summary>The whole page background before cutting (a fresh copy; it is painted once per run).</summary>
    internal static SKBitmap Background() => Painted.Value.Copy();

    private static SKBitmap PaintBackground()
    {
        const int W = 640, H = 480;
        var bmp = UiPaint.NewBitmap(W, H);
        // a cloth-like navy ground with soft noise
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                float t = y / (float)H;
                var baseC = UiColors.Mix(new SKColor(0x1C, 0x30, 0x5C), new SKColor(0x0C, 0x14, 0x2C), t);
                float n = UiNoise.Fbm(x, y, 90, 5) - 0.5f;
                float weave = ((x + y) % 4 == 0 ? 0.03f : 0f) + ((x - y + 1000) % 4 == 0 ? 0.02f : 0f);
                var col = n > 0 ? UiColors.Lighten(baseC, n * 0.25f + weave) : UiColors.Darken(baseC, -n * 0.5f - weave);
                bmp.SetPixel(x, y, col);
            }
        using var c = new SKCanvas(bmp);
        // faint diamond lattice
        using (var lat = UiPaint.Stroke(UiColors.Alpha(UiColors.Sky, 0.05f), 1f))
            for (int k = -H; k < W + H; k += 32)
            {
                c.DrawLine(k, 0, k + H, H, lat);
                c.DrawLine(k, H, k + H, 0, lat);
            }
        // top and bottom bands: darker with gold trims
        foreach (var (top, bottom) in new[] { (0f, 90f), (390f, 480f) })
        {
            var band = new SKRect(0, top, W, bottom);
            using var p = UiPaint.Vertical(top, bottom, [UiColors.Alpha(UiColors.Ink, 0.55f), UiColors.Alpha(UiColors.Night, 0.25f), UiColors.Alpha(UiColors.Ink, 0.55f)]);
            c.DrawRect(band, p);
        }
        Trim(c, 0, 86, W, 90);
        // the centre field: a recessed frame just outside it so the field itself can be replaced by a backdrop
        var field = new SKRect(57, 90, 369, 390);
        using (var sh = UiPaint.Fill(UiColors.Alpha(SKColors.Black, 0.35f)))
            c.DrawRect(SKRect.Inflate(field, 2, 0), sh);
        // No side rails: the settings page lays its rows and bars across the field's edges, and the
        // shadow above is frame enough for a backdrop in the field.
        using (var inner = UiPaint.Vertical(90, 390, [UiColors.Alpha(new SKColor(0x22, 0x3A, 0x6A), 0.5f), UiColors.Alpha(new SKColor(0x10, 0x1C, 0x3A), 0.5f)]))
            c.DrawRect(field, inner);
        // The lower trim sits a few units above the bottom band, over the field, so the buttons the
        // settings page sets on the band's top edge (y 391) stand clear of it.
        Trim(c, 0, 382, W, 386);
        // small studs along the bands
        using (var stud = UiPaint.Fill(UiColors.GoldLight))
        using (var studShade = UiPaint.Fill(UiColors.GoldDark))
            for (int x = 20; x < W; x += 40)
            {
                foreach (float y in new[] { 88f, 384f })
                {
                    c.DrawCircle(x + 0.5f, y + 0.5f, 2.5f, studShade);
                    c.DrawCircle(x, y, 1.8f, stud);
                }
            }
        // corner flourishes in the bands
        foreach (var (x, y, sx, sy) in new[] { (8f, 8f, 1f, 1f), (632f, 8f, -1f, 1f), (8f, 472f, 1f, -1f), (632f, 472f, -1f, -1f) })
        {
            using var path = new SKPathBuilder();
            path.MoveTo(x, y + sy * 30);
            path.QuadTo(x, y, x + sx * 30, y);
            path.MoveTo(x + sx * 6, y + sy * 20);
            path.QuadTo(x + sx * 6, y + sy * 6, x + sx * 20, y + sy * 6);
            using var s = UiPaint.Stroke(UiColors.Alpha(UiColors.Gold, 0.8f), 1.5f);
            c.DrawPath(path, s);
        }
        return bmp;
    }

    private static void Trim(SKCanvas c, float l, float t, float r, float b, float opacity = 1f)
    {
        bool horizontal = r - l > b - t;
        var rect = new SKRect(l, t, r, b);
        using var p = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(l, t), horizontal ? new SKPoint(l, b) : new SKPoint(r, t),
                [UiColors.Alpha(UiColors.GoldLight, opacity), UiColors.Alpha(UiColors.Gold, opacity), UiColors.Alpha(UiColors.GoldDark, opacity)], null, SKShaderTileMode.Clamp),
        };
        c.DrawRect(rect, p);
    }
}
