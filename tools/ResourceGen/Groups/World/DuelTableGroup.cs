/*
 * Paints the fixed scenery of a duel: the table overlay, the two life panels, the mist and the
 * backdrops. Table builds its picture in layers, with the columns first, then the shadows and
 * centre line, and last the zones, piles and sockets on top, using Column, Place, Pile and Socket
 * as stamps. Its coordinates are written out by hand for a 400 × 300 picture, so a zone or panel
 * that moves here must also move wherever cards and bars are placed over it. Backdrops.Paint
 * supplies the environment pictures, as many as there are listed paths.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The duel table overlay, the two life-point panels, the mist cloud and the six environment backdrops.</summary>
public sealed class DuelTableGroup : IAssetGroup
{
    public string Name => "duel-table";

    public void Generate(AssetWriter writer)
    {
        using (var b = Table()) writer.Png(Listed.Path(nameof(Controller.nenbanchoi)), b);
        // The flag selects the colour only: false gives the red panel, true the blue one. The
        // layout is identical.
        using (var b = LifePanel(false)) writer.Png(Listed.Path(nameof(Controller.nengocdoithu)), b);
        using (var b = LifePanel(true)) writer.Png(Listed.Path(nameof(Controller.nengocnguoichoi)), b);
        using (var b = Mist()) writer.Png(Listed.Path(nameof(Controller.maysanchoi)), b);
        var backdrops = Listed.Paths(nameof(Controller.nenmoitruong));
        for (int e = 0; e < backdrops.Count; e++)
        {
            using var b = Backdrops.Paint(e);
            writer.Png(backdrops[e], b);
        }
    }

    /// <summary>
    /// 400 × 300, drawn at (13, 90): stone side columns for the piles, graveyards, portraits and souls,
    /// and between them see-through places for the support and monster zones over the backdrop.
    /// </summary>
    private static SKBitmap Table()
    {
        var bmp = Draw.Bitmap(400, 300);
        using var c = new SKCanvas(bmp);
        Column(c, new SKRect(0, 0, 44, 300));
        Column(c, new SKRect(356, 0, 400, 300));
        // Shadows where the columns meet the backdrop.
        using (var ls = Draw.Linear(new SKPoint(44, 0), new SKPoint(56, 0), Palette.Alpha(Palette.Ink, 0.55f), Palette.Alpha(Palette.Ink, 0f)))
            c.DrawRect(44, 0, 12, 300, ls);
        // Runs from right to left, so the dark end touches the right column just as the left
        // shadow touches the left one.
        using (var rs = Draw.Linear(new SKPoint(356, 0), new SKPoint(344, 0), Palette.Alpha(Palette.Ink, 0.55f), Palette.Alpha(Palette.Ink, 0f)))
            c.DrawRect(344, 0, 12, 300, rs);
        // Centre line between the two sides.
        using (var band = Draw.Linear(new SKPoint(0, 126), new SKPoint(0, 174),
                   [Palette.Alpha(Palette.Night, 0f), Palette.Alpha(Palette.Night, 0.45f), Palette.Alpha(Palette.Night, 0f)], [0f, 0.5f, 1f]))
            c.DrawRect(44, 126, 312, 48, band);
        using (var line = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.65f), 1f))
        {
            // At y 149.5 a one-pixel stroke fills exactly one pixel row. The line stops at 178 and
            // resumes at 222 to leave room for the star, which reaches 13 pixels either way from x
            // 200.
            c.DrawLine(50, 149.5f, 178, 149.5f, line);
            c.DrawLine(222, 149.5f, 350, 149.5f, line);
        }
        Draw.Glow(c, 200, 150, 24, Palette.Alpha(Palette.GoldLight, 0.35f));
        using (var star = Draw.Star(200, 150, 13, 5, 8)) Draw.Shaded(c, star, Palette.Gold, Palette.Ink, 1f);
        Draw.ShadedOval(c, new SKRect(195, 145, 205, 155), new SKColor(0x4A, 0x90, 0xE8), Palette.Ink);
        // Zone places: five per row, 63 apart.
        for (int i = 0; i < 5; i++)
        {
            // The upper side counts from the right and the lower side from the left, as seen by
            // players facing each other: place 0 is at x 307 above and at 55 below. The rows
            // mirror around y 150, with the monster rows next to the centre line and the support
            // rows outside.
            float mx = 307 - 63 * i, hx = 55 + 63 * i;
            Place(c, new SKRect(mx, 1, mx + 39, 59), false, new SKColor(0xD8, 0x50, 0x50));
            Place(c, new SKRect(mx, 64, mx + 39, 122), true, new SKColor(0xD8, 0x50, 0x50));
            Place(c, new SKRect(hx, 178, hx + 39, 236), true, new SKColor(0x50, 0x90, 0xE8));
            Place(c, new SKRect(hx, 241, hx + 39, 299), false, new SKColor(0x50, 0x90, 0xE8));
        }
        // Piles and graveyards in the columns.
        Pile(c, new SKRect(1, 1, 40, 59), false);
        // The second pile is the first turned by half a circle: 400 - 40 = 360 and 300 - 59 = 241.
        // The graveyards below pair up in the same way.
        Pile(c, new SKRect(360, 241, 399, 299), false);
        Pile(c, new SKRect(360, 1, 399, 59), true);
        Pile(c, new SKRect(1, 241, 40, 299), true);
        // Sockets behind the portraits and the souls.
        Socket(c, new SKRect(0, 63, 41, 123));
        Socket(c, new SKRect(354, 177, 400, 237));
        Draw.Glow(c, 10, 207, 22, Palette.Alpha(new SKColor(0x80, 0xC0, 0xFF), 0.25f));
        Draw.Glow(c, 369, 93, 22, Palette.Alpha(new SKColor(0xFF, 0x90, 0x80), 0.25f));
        return bmp;
    }

    /// <summary>
    /// Paints one stone column. The rectangle must start at y 0, since the specks and edge lines
    /// are placed from the top of the picture, and a left edge of exactly 0 marks the left column.
    /// </summary>
    private static void Column(SKCanvas c, SKRect r)
    {
        using (var p = Draw.Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), [Palette.Navy, Palette.Blue, Palette.Navy], [0f, 0.5f, 1f]))
            c.DrawRect(r, p);
        // Seeded with the x position so that the two columns get different speckles.
        var rng = new Rng((int)r.Left, 5);
        using (var speck = Draw.Fill(Palette.Alpha(Palette.Ink, 0.25f)))
            for (int i = 0; i < 60; i++) c.DrawCircle(r.Left + rng.F(0, r.Width), rng.F(0, r.Height), rng.F(0.5f, 1.5f), speck);
        using var trim = Draw.Stroke(Palette.Gold, 1.5f);
        // The gold trim belongs on the side facing the table: x 43 for the left column, 357 for
        // the right one. The dark line follows 1.5 pixels further inwards.
        float edge = r.Left == 0 ? r.Right - 1 : r.Left + 1;
        c.DrawLine(edge, 0, edge, r.Bottom, trim);
        using var dark = Draw.Stroke(Palette.Ink, 1f);
        c.DrawLine(edge + (r.Left == 0 ? 1.5f : -1.5f), 0, edge + (r.Left == 0 ? 1.5f : -1.5f), r.Bottom, dark);
    }

    /// <summary>
    /// Paints one card place, with a sword for monsters and a star for support cards. The fill is
    /// mostly transparent so that the backdrop shows through.
    /// </summary>
    private static void Place(SKCanvas c, SKRect r, bool monster, SKColor side)
    {
        using (var p = Draw.Fill(Palette.Alpha(Palette.Ink, 0.32f))) c.DrawRoundRect(r, 3, 3, p);
        // A one-pixel stroke straddles its path, so shrinking by 0.5 keeps it inside the
        // rectangle. The dark line shrinks by 1.5 and lies directly within it.
        using (var s = Draw.Stroke(Palette.Alpha(Palette.Mix(Palette.GoldLight, side, 0.25f), 0.75f), 1f))
            c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), 3, 3, s);
        using (var s2 = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.6f), 1f))
            c.DrawRoundRect(SKRect.Inflate(r, -1.5f, -1.5f), 2, 2, s2);
        var glyph = Palette.Alpha(Palette.GoldLight, 0.3f);
        if (monster)
        {
            using var blade = Draw.Stroke(glyph, 2f);
            // Blade, crossguard and grip, in that order.
            c.DrawLine(r.MidX, r.MidY - 11, r.MidX, r.MidY + 7, blade);
            c.DrawLine(r.MidX - 6, r.MidY + 5, r.MidX + 6, r.MidY + 5, blade);
            c.DrawLine(r.MidX, r.MidY + 5, r.MidX, r.MidY + 11, blade);
        }
        else
        {
            using var star = Draw.Star(r.MidX, r.MidY, 9, 3.5f, 4);
            using var sp = Draw.Fill(glyph);
            c.DrawPath(star, sp);
        }
    }

    /// <summary>
    /// Paints a sunken slot with a faint sign: a skull for a graveyard, otherwise three stacked
    /// cards.
    /// </summary>
    private static void Pile(SKCanvas c, SKRect r, bool graveyard)
    {
        Draw.Inset(c, r, 3, 0.6f);
        var glyph = Palette.Alpha(Palette.GoldLight, 0.35f);
        if (graveyard)
        {
            // A small skull.
            using var p = Draw.Fill(glyph);
            c.DrawCircle(r.MidX, r.MidY - 3, 8, p);
            c.DrawRect(r.MidX - 5, r.MidY + 2, 10, 7, p);
            using var hole = Draw.Fill(Palette.Alpha(Palette.Ink, 0.9f));
            c.DrawCircle(r.MidX - 3.2f, r.MidY - 3, 2.4f, hole);
            c.DrawCircle(r.MidX + 3.2f, r.MidY - 3, 2.4f, hole);
        }
        else
        {
            using var s = Draw.Stroke(glyph, 1.2f);
            // Each card moves 2 pixels right and down, so the stack spans 20 × 26 pixels around
            // the middle of the slot.
            for (int i = 0; i < 3; i++)
                c.DrawRoundRect(new SKRect(r.MidX - 9 + i * 2, r.MidY - 13 + i * 2, r.MidX + 7 + i * 2, r.MidY + 9 + i * 2), 2, 2, s);
        }
    }

    private static void Socket(SKCanvas c, SKRect r)
    {
        using var p = Draw.Fill(Palette.Alpha(Palette.Ink, 0.45f));
        c.DrawRoundRect(r, 4, 4, p);
        using var s = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.6f), 1f);
        c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), 4, 4, s);
    }

    /// <summary>215 × 40: the avatar at (6, 6) 19 × 28 and the life bar at (32, 6) 177 × 28.</summary>
    private static SKBitmap LifePanel(bool player)
    {
        var bmp = Draw.Bitmap(215, 40);
        using var c = new SKCanvas(bmp);
        var tone = player ? new SKColor(0x2A, 0x5A, 0xB0) : new SKColor(0x8A, 0x22, 0x2A);
        using (var p = Draw.Linear(new SKPoint(0, 0), new SKPoint(0, 40), Palette.Lighten(tone, 0.1f), Palette.Darken(tone, 0.55f)))
            c.DrawRoundRect(new SKRect(0, 0, 215, 40), 5, 5, p);
        Draw.GoldFrame(c, new SKRect(0, 0, 215, 40), 3, 5);
        // Both insets are one pixel larger on every side than what they hold: the avatar covers 6
        // to 25 across and the bar 32 to 209.
        Draw.Inset(c, new SKRect(5, 5, 26, 35), 2, 0.7f);
        Draw.Inset(c, new SKRect(31, 5, 210, 35), 3, 0.75f);
        using var tick = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.25f), 1f);
        // Seven ticks cut the 177-pixel bar into eighths; the fourth is at x 120.5. The ends get
        // none.
        for (int i = 1; i < 8; i++) c.DrawLine(32 + 177 * i / 8f, 30, 32 + 177 * i / 8f, 34, tick);
        return bmp;
    }

    /// <summary>290 × 150: a soft drifting mist puff, lightest in its middle.</summary>
    private static SKBitmap Mist()
    {
        var bmp = Draw.Bitmap(290, 150);
        using var c = new SKCanvas(bmp);
        var rng = new Rng(31, 1);
        using var blur = SKImageFilter.CreateBlur(10, 10);
        // The blur belongs to the paint, so each oval is softened on its own and the overlaps add
        // up to the denser middle.
        using var p = new SKPaint { IsAntialias = true, ImageFilter = blur };
        for (int i = 0; i < 14; i++)
        {
            // With the largest radii of 60 and 32, the ovals still stay within x 0 to 290 and y 13
            // to 137 before the blur spreads them.
            float x = rng.F(60, 230), y = rng.F(45, 105);
            float rx = rng.F(30, 60), ry = rng.F(18, 32);
            p.Color = Palette.Alpha(new SKColor(0xE8, 0xF0, 0xFF), rng.F(0.12f, 0.22f));
            c.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), p);
        }
        return bmp;
    }
}
