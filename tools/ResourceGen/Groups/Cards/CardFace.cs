/*
 * Paints the card pictures as 75 by 110 bitmaps: monster fronts, spell and trap fronts, and the
 * back. Monster and Magic share one order of work: Frame covers the whole card, the illustration
 * is painted while the canvas is clipped to Art, and the border and gem follow once the clip is
 * lifted. Below the illustration Monster draws Stars and Bars, while Magic draws Rune in the same
 * space. Nothing is remembered between calls, and the caller owns the returned bitmap and has to
 * dispose it.
 */
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Lays out one card face: frame in the category's colour, the illustration, the stars and the strength bars.</summary>
internal static class CardFace
{
    /// <summary>
    /// Card size in pixels. The right and bottom edges are computed from these, but Art, the star
    /// row at 78.5 and the bar rows at 90 and 98 are plain numbers, so a new size means moving
    /// those by hand.
    /// </summary>
    public const int W = 75, H = 110;
    /// <summary>
    /// The illustration window, 65 by 67 pixels. ArtBorder reaches two pixels beyond it, down to y
    /// = 74, which leaves the star row just enough room above the plate at 85.
    /// </summary>
    public static readonly SKRect Art = new(5, 5, 70, 72);

    /// <summary>
    /// A sealedPart of 0 or more selects PaintSealed and race is then ignored; the default -1
    /// paints the ordinary creature for that race. The seed goes to both the scene and the
    /// creature.
    /// </summary>
    public static SKBitmap Monster(string cat, string attr, string race, int stars, int atk, int def, int seed, int sealedPart = -1)
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        Frame(c, cat);
        c.Save();
        c.ClipRect(Art);
        Scene.Paint(c, Art, attr, seed);
        var creature = new Creature(c, Art, attr, stars, seed);
        if (sealedPart >= 0) creature.PaintSealed(sealedPart); else creature.Paint(race);
        // The clip has to end here: two of the border lines lie outside Art, and the gem's glow
        // reaches x = 72 while Art stops at 70, so both would be cut off.
        c.Restore();
        ArtBorder(c);
        Gem(c, Palette.Attribute(attr));
        Stars(c, stars);
        Bars(c, atk, def);
        return bmp;
    }

    /// <summary>
    /// Only "PT" gets the green colours and the spark; any other category falls through to the trap
    /// look. Background alone tests for "CB", so a third category would need a decision at each of
    /// these checks.
    /// </summary>
    public static SKBitmap Magic(string cat, string motif, int seed)
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        Frame(c, cat);
        c.Save();
        c.ClipRect(Art);
        var sigil = new Sigil(c, Art, cat == "PT" ? new SKColor(0x1E, 0x8A, 0x7A) : new SKColor(0x9A, 0x2E, 0x6A), seed);
        sigil.Background(cat == "CB");
        sigil.Paint(motif);
        c.Restore();
        ArtBorder(c);
        Gem(c, cat == "PT" ? new SKColor(0x40, 0xE0, 0xB0) : new SKColor(0xF0, 0x50, 0xA0));
        Rune(c, cat);
        return bmp;
    }

    private static void Frame(SKCanvas c, string cat)
    {
        var col = Palette.Category(cat);
        var rect = new SKRect(0, 0, W, H);
        using (var p = Draw.Linear(new SKPoint(0, 0), new SKPoint(W, H),
                   [Palette.Lighten(col, 0.35f), col, Palette.Darken(col, 0.35f)], [0f, 0.5f, 1f]))
            c.DrawRoundRect(rect, 4, 4, p);
        // A faint diagonal weave gives the frame some texture.
        using (var weave = Draw.Stroke(Palette.Alpha(Palette.Darken(col, 0.5f), 0.18f), 1f))
            for (int i = -H; i < W; i += 4) c.DrawLine(i, 0, i + H, H, weave);
        // Strokes one pixel wide sit on half coordinates so that they cover whole pixels: the
        // outline fills the pixel from 0 to 1 and this rim the next one, from 1 to 2.
        using var rim = Draw.Stroke(Palette.Alpha(Palette.Lighten(col, 0.6f), 0.8f), 1f);
        c.DrawRoundRect(new SKRect(1.5f, 1.5f, W - 1.5f, H - 1.5f), 3, 3, rim);
        using var outline = Draw.Stroke(Palette.Ink, 1f);
        c.DrawRoundRect(new SKRect(0.5f, 0.5f, W - 0.5f, H - 0.5f), 4, 4, outline);
        // Lower text plate.
        var plate = new SKRect(5, 85, W - 5, H - 5);
        using var pp = Draw.Linear(new SKPoint(0, plate.Top), new SKPoint(0, plate.Bottom), Palette.Navy, Palette.Night);
        c.DrawRoundRect(plate, 2, 2, pp);
        using var ps = Draw.Stroke(Palette.Gold, 1f);
        c.DrawRoundRect(SKRect.Inflate(plate, -0.5f, -0.5f), 2, 2, ps);
    }

    /// <summary>
    /// Three one-pixel lines side by side at the window's edge: gold outermost, dark next to it,
    /// and a faint white one just inside Art, over the illustration. The half-pixel offsets keep
    /// them from overlapping.
    /// </summary>
    private static void ArtBorder(SKCanvas c)
    {
        using var dark = Draw.Stroke(Palette.Ink, 1f);
        c.DrawRect(new SKRect(Art.Left - 0.5f, Art.Top - 0.5f, Art.Right + 0.5f, Art.Bottom + 0.5f), dark);
        using var gold = Draw.Stroke(Palette.GoldLight, 1f);
        c.DrawRect(new SKRect(Art.Left - 1.5f, Art.Top - 1.5f, Art.Right + 1.5f, Art.Bottom + 1.5f), gold);
        using var inner = Draw.Stroke(Palette.Alpha(SKColors.White, 0.25f), 1f);
        c.DrawRect(new SKRect(Art.Left + 0.5f, Art.Top + 0.5f, Art.Right - 0.5f, Art.Bottom - 0.5f), inner);
    }

    /// <summary>
    /// Sits over the top right corner of the illustration, centred at (64, 11), so it must be drawn
    /// after both the picture and its border.
    /// </summary>
    private static void Gem(SKCanvas c, SKColor color)
    {
        float x = W - 11, y = 11;
        Draw.Glow(c, x, y, 8, Palette.Alpha(color, 0.6f));
        Draw.ShadedOval(c, new SKRect(x - 5, y - 5, x + 5, y + 5), color, Palette.Ink);
        using var ring = Draw.Stroke(Palette.GoldLight, 1f);
        c.DrawCircle(x, y, 5.5f, ring);
        using var hl = Draw.Fill(Palette.Alpha(SKColors.White, 0.8f));
        c.DrawCircle(x - 1.6f, y - 1.8f, 1.4f, hl);
    }

    private static void Stars(SKCanvas c, int n)
    {
        if (n <= 0) return;
        // Up to 8 stars keep the full 7.5 spacing; from 9 on they close up to stay within 63
        // pixels. Twelve stars get 63 / 12 = 5.25 each, with an outer radius of about 2.7.
        float spacing = Math.Min(7.5f, 63f / n);
        float outer = spacing * 0.52f;
        float y = 78.5f;
        // Centre of the first star, chosen so that the row is centred on the card: for 12 stars
        // 37.5 - 5.25 * 11 / 2 = 8.6, and the last one lands at 66.4.
        float x0 = W / 2f - spacing * (n - 1) / 2f;
        for (int i = 0; i < n; i++)
        {
            using var star = Draw.Star(x0 + i * spacing, y, Math.Min(outer, 4f), Math.Min(outer, 4f) * 0.45f);
            using var p = Draw.Linear(new SKPoint(0, y - 4), new SKPoint(0, y + 4), Palette.Cream, Palette.Gold);
            c.DrawPath(star, p);
            using var s = Draw.Stroke(Palette.Ink, 0.8f);
            c.DrawPath(star, s);
        }
    }

    private static void Bars(SKCanvas c, int atk, int def)
    {
        Bar(c, 90, atk, new SKColor(0xF0, 0x6A, 0x2A), true);
        Bar(c, 98, def, new SKColor(0x4A, 0x9A, 0xF0), false);
    }

    /// <summary>
    /// Here y is the middle of the row, and icon and track are both placed relative to it. The
    /// track is 4 high, so the rows at 90 and 98 stay apart and inside the plate, which spans 85 to
    /// 105.
    /// </summary>
    private static void Bar(SKCanvas c, float y, int value, SKColor color, bool sword)
    {
        // A small sword or shield icon, then a bar whose length follows the strength (4500 fills it).
        if (sword)
        {
            using var blade = Draw.Stroke(new SKColor(0xE0, 0xE8, 0xF0), 1.4f);
            c.DrawLine(9, y + 3.5f, 14.5f, y - 2f, blade);
            using var guard = Draw.Stroke(Palette.Gold, 1.2f);
            c.DrawLine(9, y + 0.5f, 12, y + 3.5f, guard);
        }
        else
        {
            using var path = Draw.Poly(8.5f, y - 2.5f, 14.5f, y - 2.5f, 14, y + 1.5f, 11.5f, y + 3.5f, 9, y + 1.5f);
            using var sp = Draw.Fill(new SKColor(0x6A, 0xA8, 0xF0));
            c.DrawPath(path, sp);
            using var ss = Draw.Stroke(Palette.GoldLight, 0.8f);
            c.DrawPath(path, ss);
        }
        var track = new SKRect(18, y - 2, W - 9, y + 2);
        using (var tp = Draw.Fill(Palette.Alpha(Palette.Ink, 0.9f))) c.DrawRoundRect(track, 1.5f, 1.5f, tp);
        // The track is 48 wide, so 1500 gives 16 pixels and 3000 gives 32. The clamp keeps values
        // above 4500 inside the track and turns negative ones into an empty bar.
        float len = track.Width * Math.Clamp(value / 4500f, 0f, 1f);
        // Values up to 46 leave the track empty. Anything above is drawn at least 2 pixels wide so
        // it stays visible: 100 would be 1.07 pixels and is widened to 2.
        if (len > 0.5f)
        {
            using var p = Draw.Linear(new SKPoint(0, track.Top), new SKPoint(0, track.Bottom), Palette.Lighten(color, 0.4f), Palette.Darken(color, 0.2f));
            c.DrawRoundRect(new SKRect(track.Left, track.Top, track.Left + Math.Max(2f, len), track.Bottom), 1.5f, 1.5f, p);
        }
        using var ts = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.6f), 0.8f);
        c.DrawRoundRect(track, 1.5f, 1.5f, ts);
    }

    private static void Rune(SKCanvas c, string cat)
    {
        // Spells carry a four-pointed spark, traps a spiked ring, between two gold flourishes.
        float cx = W / 2f, cy = 95;
        var col = cat == "PT" ? new SKColor(0x50, 0xF0, 0xC0) : new SKColor(0xF8, 0x60, 0xB0);
        Draw.Glow(c, cx, cy, 9, Palette.Alpha(col, 0.5f));
        if (cat == "PT")
        {
            using var star = Draw.Star(cx, cy, 6, 2, 4);
            Draw.Shaded(c, star, col, Palette.Ink, 0.8f);
        }
        else
        {
            using var spikes = Draw.Star(cx, cy, 6.5f, 3.5f, 8);
            Draw.Shaded(c, spikes, col, Palette.Ink, 0.8f);
            using var hole = Draw.Fill(Palette.Night);
            c.DrawCircle(cx, cy, 2, hole);
        }
        using var line = Draw.Stroke(Palette.Gold, 1f);
        c.DrawLine(12, cy, cx - 10, cy, line);
        c.DrawLine(cx + 10, cy, W - 12, cy, line);
        using var dot = Draw.Fill(Palette.GoldLight);
        c.DrawCircle(11, cy, 1.5f, dot);
        c.DrawCircle(W - 11, cy, 1.5f, dot);
        // Stars row area holds a thin ornament instead of stars.
        using var orn = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.7f), 1f);
        // Uses the same height, 78.5, as the row in Stars, so the two kinds of front line up; move
        // both together.
        c.DrawLine(14, 78.5f, W - 14, 78.5f, orn);
        using var diamond = Draw.Poly(cx, 75.5f, cx + 3, 78.5f, cx, 81.5f, cx - 3, 78.5f);
        using var dp = Draw.Fill(Palette.GoldLight);
        c.DrawPath(diamond, dp);
    }

    /// <summary>
    /// Takes no seed or other input, so each call paints the same picture. Layers go from the
    /// background outwards to the centre jewel, and later shapes cover earlier ones.
    /// </summary>
    public static SKBitmap Back()
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        var rect = new SKRect(0, 0, W, H);
        using (var p = Draw.Radial(new SKPoint(W / 2f, H / 2f), H * 0.6f, [Palette.Blue, Palette.Navy, Palette.Night], [0f, 0.5f, 1f]))
            c.DrawRoundRect(rect, 4, 4, p);
        // Diamond lattice.
        using (var lat = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.16f), 1f))
            for (int i = -H; i < W + H; i += 8)
            {
                c.DrawLine(i, 0, i + H, H, lat);
                c.DrawLine(i, 0, i - H, H, lat);
            }
        // Drawn after the lattice, whose lines run across the full card, so that the frame covers
        // their ends.
        Draw.GoldFrame(c, new SKRect(0, 0, W, H), 3, 4);
        using (var inner = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.7f), 1f))
            c.DrawRoundRect(new SKRect(6.5f, 6.5f, W - 6.5f, H - 6.5f), 2, 2, inner);
        float cx = W / 2f, cy = H / 2f;
        Draw.Glow(c, cx, cy, 30, Palette.Alpha(Palette.GoldLight, 0.35f));
        using (var ring = Draw.Stroke(Palette.Gold, 2f)) c.DrawCircle(cx, cy, 20, ring);
        using (var ring2 = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.8f), 1f)) c.DrawCircle(cx, cy, 16, ring2);
        using (var rays = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.6f), 1f))
            for (int i = 0; i < 16; i++)
            {
                // Sixteen rays, 22.5 degrees apart. They start at 21, the outer edge of the
                // 2-pixel ring of radius 20, and the even ones, at multiples of 45 degrees, are
                // longer.
                float a = i * MathF.PI / 8;
                c.DrawLine(cx + MathF.Cos(a) * 21, cy + MathF.Sin(a) * 21, cx + MathF.Cos(a) * (i % 2 == 0 ? 30 : 25), cy + MathF.Sin(a) * (i % 2 == 0 ? 30 : 25), rays);
            }
        using (var star = Draw.Star(cx, cy, 14, 4, 4))
            Draw.Shaded(c, star, Palette.Gold, Palette.Ink, 1f);
        using (var star2 = Draw.Star(cx, cy, 8, 3, 4, -45))
            Draw.Shaded(c, star2, Palette.GoldLight, Palette.Ink, 0.8f);
        Draw.ShadedOval(c, new SKRect(cx - 3, cy - 3, cx + 3, cy + 3), new SKColor(0x5A, 0xA0, 0xF0), Palette.Ink);
        foreach (var (x, y) in new[] { (12f, 12f), (W - 12f, 12f), (12f, H - 12f), (W - 12f, H - 12f) })
        {
            using var s = Draw.Star(x, y, 4.5f, 1.8f, 4);
            Draw.Shaded(c, s, Palette.Gold, Palette.Ink, 0.8f);
        }
        return bmp;
    }
}
