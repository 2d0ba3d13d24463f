/*
 * Paints the small map pictures and the toss coin and writes each as a PNG. Generate takes path
 * lists from Listed and pairs them with the painters by index, so the order of a list decides
 * which picture lands in which file. Minimap, Dot, Marker and Coin share no state; each returns a
 * new bitmap that Generate disposes after writing.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Controller = global::Tavrel.Game.Tavrel;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The minimap and its three dots, the tap marker and the sixteen coin pictures of the coin toss.</summary>
public sealed class MapExtrasGroup : IAssetGroup
{
    public string Name => "world-map";

    public void Generate(AssetWriter writer)
    {
        // Five entries are used, in this order: the chart, the pressed chart, the yellow star for
        // the player, then the round red and green dots.
        var minimap = Listed.Paths(nameof(Controller.bobandonho));
        using (var map = Minimap(false)) writer.Png(minimap[0], map);
        using (var map = Minimap(true)) writer.Png(minimap[1], map);
        using (var d = Dot(new SKColor(0xFF, 0xD8, 0x40), true)) writer.Png(minimap[2], d);
        using (var d = Dot(new SKColor(0xE8, 0x3A, 0x3A), false)) writer.Png(minimap[3], d);
        using (var d = Dot(new SKColor(0x40, 0xD0, 0x70), false)) writer.Png(minimap[4], d);
        var markers = Listed.Paths(nameof(Controller.chidiembando));
        for (int f = 0; f < markers.Count; f++)
        {
            using var m = Marker(f);
            writer.Png(markers[f], m);
        }
        var toss = Listed.Paths(nameof(Controller.anhdongxutung));
        for (int k = 1; k <= toss.Count; k++)
        {
            // With sixteen paths a step is 22.5°. The first picture is at -135°, k = 7 shows the
            // sun side flat and k = 15, at 180°, the moon side.
            using var coin = Coin((k - 7) * 360f / toss.Count, false);
            writer.Png(toss[k - 1], coin);
        }
        var sides = Listed.Count(nameof(Controller.anhdongxukh), 2);
        using (var front = Coin(0, true)) writer.Png(sides[0], front);
        using (var back = Coin(180, true)) writer.Png(sides[1], back);
    }

    /// <summary>
    /// 150 × 150: a parchment chart of the world in a gold frame; the world itself spans 15..135 on both axes,
    /// columns across and rows down, as the dots are placed.
    /// </summary>
    private static SKBitmap Minimap(bool pressed)
    {
        const int s = 150;
        var bmp = Draw.Bitmap(s, s);
        var land = Draw.Bitmap(120, 120);
        Terrain.Texture(land, 909, 34, 6, (x, y, n1, n2) =>
        {
            // Water around the rim, land towards the middle.
            float dx = (x - 60) / 60f, dy = (y - 60) / 60f;
            // The rim loss is 0 at the centre, 0.35 at the middle of an edge and 0.7 in a corner.
            // Noise of 0.6 thus gives 0.6 at the centre, which is rock, and 0.25 at that edge,
            // which is water.
            float h = n1 * 0.8f + n2 * 0.2f - 0.35f * (dx * dx + dy * dy);
            if (h < 0.3f) return Terrain.Ramp(h / 0.3f, new SKColor(0x3A, 0x6A, 0x8A), new SKColor(0x6A, 0x9A, 0xAA));
            if (h < 0.33f) return new SKColor(0xD8, 0xC8, 0x90);
            // Bands are tested from low to high, so each needs only its upper limit. The ramp
            // position is the distance into the band over its width: h = 0.405 gives 0.075 / 0.15
            // = 0.5.
            if (h < 0.48f) return Terrain.Ramp((h - 0.33f) / 0.15f, new SKColor(0x9A, 0xB0, 0x5A), new SKColor(0x6A, 0x94, 0x44));
            if (h < 0.58f) return Terrain.Ramp((h - 0.48f) / 0.1f, new SKColor(0x4A, 0x7A, 0x3A), new SKColor(0x3A, 0x60, 0x30));
            return Terrain.Ramp((h - 0.58f) / 0.12f, new SKColor(0x8A, 0x7A, 0x62), new SKColor(0xE0, 0xDC, 0xD0));
        });
        using (var c = new SKCanvas(bmp))
        {
            Draw.Panel(c, new SKRect(0, 0, s, s), 3);
            using (var img = SKImage.FromBitmap(land))
            using (var sepia = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Alpha(new SKColor(0xC8, 0xA8, 0x68), 0.25f), SKBlendMode.SrcATop) })
                c.DrawImage(img, new SKRect(15, 15, 135, 135), sepia);
            using (var grid = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.15f), 1f))
                for (int i = 1; i < 6; i++)
                {
                    c.DrawLine(15 + i * 20, 15, 15 + i * 20, 135, grid);
                    c.DrawLine(15, 15 + i * 20, 135, 15 + i * 20, grid);
                }
            // The half-pixel offset puts a 1-pixel line on whole pixels: this one fills the pixels
            // just outside the chart, and the gold one lies two pixels further out.
            using (var edge = Draw.Stroke(Palette.Ink, 1f)) c.DrawRect(14.5f, 14.5f, 121, 121, edge);
            using (var gold = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.8f), 1f)) c.DrawRect(12.5f, 12.5f, 125, 125, gold);
            // Compass rose in the lower right corner.
            using var rose = Draw.Star(127, 127, 8, 2.5f, 4);
            Draw.Shaded(c, rose, Palette.GoldLight, Palette.Ink, 0.8f);
            UiText.Line(c, "N", 127, 113, UiFonts.SansBold, 7, 10, Palette.Cream, Palette.GoldLight, Palette.Ink, 2f, false);
        }
        land.Dispose();
        // The plain picture is returned as it is. The pressed one is redrawn into a second bitmap,
        // darker and one pixel right and down, and the first is disposed, so the caller gets
        // exactly one to dispose either way.
        if (!pressed) return bmp;
        var dark = Draw.Bitmap(s, s);
        using (var c = new SKCanvas(dark))
        using (var img = SKImage.FromBitmap(bmp))
        using (var p = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Alpha(Palette.Ink, 0.35f), SKBlendMode.SrcATop) })
            c.DrawImage(img, 1, 1, p);
        bmp.Dispose();
        return dark;
    }

    /// <summary>12 × 12, centred on (6, 6).</summary>
    private static SKBitmap Dot(SKColor color, bool player)
    {
        var bmp = Draw.Bitmap(12, 12);
        using var c = new SKCanvas(bmp);
        Draw.Glow(c, 6, 6, 6, Palette.Alpha(color, 0.6f));
        if (player)
        {
            using var star = Draw.Star(6, 6, 5.5f, 2.4f, 5);
            Draw.Shaded(c, star, color, Palette.Ink, 1f);
        }
        else
        {
            Draw.ShadedOval(c, new SKRect(2, 2, 10, 10), color, Palette.Ink);
            using var hl = Draw.Fill(Palette.Alpha(SKColors.White, 0.8f));
            c.DrawCircle(4.8f, 4.6f, 1.2f, hl);
        }
        return bmp;
    }

    /// <summary>54 × 40, centred on (27, 20): a ring on the ground that widens and fades, with a pointer above it.</summary>
    private static SKBitmap Marker(int frame)
    {
        var bmp = Draw.Bitmap(54, 40);
        using var c = new SKCanvas(bmp);
        float t = frame / 4f;
        // Over frames 0 to 4 the half-width grows from 8 to 25, which still fits the 27 pixels to
        // the picture's side, while the opacity falls from 1 to 0.3.
        float rx = 8 + t * 17, ry = rx * 0.5f;
        float a = 1f - t * 0.7f;
        Draw.Glow(c, 27, 20, rx, Palette.Alpha(Palette.GoldLight, 0.35f * a));
        using (var ring = Draw.Stroke(Palette.Alpha(new SKColor(0xFF, 0xE8, 0x80), a), 2f))
            c.DrawOval(new SKRect(27 - rx, 20 - ry, 27 + rx, 20 + ry), ring);
        using (var inner = Draw.Stroke(Palette.Alpha(SKColors.White, a * 0.8f), 1f))
            c.DrawOval(new SKRect(27 - rx * 0.6f, 20 - ry * 0.6f, 27 + rx * 0.6f, 20 + ry * 0.6f), inner);
        // The pointer drops onto the point.
        float py = 20 - 14 + t * 8;
        using var arrow = Draw.Poly(21, py - 7, 33, py - 7, 27, py);
        using var ap = Draw.Fill(Palette.Alpha(new SKColor(0xFF, 0xD0, 0x40), Math.Min(1f, a + 0.3f)));
        c.DrawPath(arrow, ap);
        using var aps = Draw.Stroke(Palette.Alpha(Palette.Ink, Math.Min(1f, a + 0.3f)), 1f);
        c.DrawPath(arrow, aps);
        return bmp;
    }

    /// <summary>50 × 50: the coin turned about its upright axis; 0° shows the sun side, 180° the moon side.</summary>
    private static SKBitmap Coin(float degrees, bool pressed)
    {
        var bmp = Draw.Bitmap(50, 50);
        using var c = new SKCanvas(bmp);
        float rad = degrees * MathF.PI / 180f;
        float cs = MathF.Cos(rad);
        bool front = cs >= 0;
        float r = 22, cx = 25 + (pressed ? 1 : 0), cy = 25 + (pressed ? 1 : 0);
        // The face narrows with the cosine, to 11 at 60°, but keeps at least 1.5 so that a coin
        // seen edge-on does not vanish.
        float wx = Math.Max(1.5f, MathF.Abs(cs) * r);
        var face = front ? new SKColor(0xE8, 0xB8, 0x40) : new SKColor(0xB8, 0xC8, 0xE0);
        var rim = front ? Palette.GoldDark : new SKColor(0x5A, 0x6A, 0x8A);
        if (pressed) face = Palette.Darken(face, 0.25f);
        // The edge shows as a band beside the face when the coin is turned.
        float edge = (1 - MathF.Abs(cs)) * 3.5f;
        float side = MathF.Sin(rad) >= 0 ? 1 : -1;
        using (var ep = Draw.Fill(Palette.Darken(rim, 0.2f)))
            c.DrawOval(new SKRect(cx - wx + side * edge, cy - r, cx + wx + side * edge, cy + r), ep);
        var faceRect = new SKRect(cx - wx, cy - r, cx + wx, cy + r);
        using (var fp = Draw.Radial(new SKPoint(cx - wx * 0.3f, cy - r * 0.35f), r * 1.3f, Palette.Lighten(face, 0.45f), Palette.Darken(face, 0.25f)))
            c.DrawOval(faceRect, fp);
        using (var rs = Draw.Stroke(rim, 2f)) c.DrawOval(SKRect.Inflate(faceRect, -1, -1), rs);
        using (var ink = Draw.Stroke(Palette.Ink, 1f)) c.DrawOval(faceRect, ink);
        // The emblem, squeezed with the face.
        c.Save();
        c.Translate(cx, cy);
        // Scaling after the move to the centre squeezes about the coin's axis, so the emblem is
        // drawn around (0, 0) at full-face size. The floor of 0.05 keeps the scale from reaching
        // zero.
        c.Scale(MathF.Max(0.05f, MathF.Abs(cs)), 1);
        var mark = Palette.Darken(face, 0.4f);
        if (front)
        {
            using var sun = Draw.Star(0, 0, 13, 7, 12);
            using var sp = Draw.Fill(Palette.Alpha(mark, 0.85f));
            c.DrawPath(sun, sp);
            using var disc = Draw.Fill(Palette.Lighten(face, 0.3f));
            c.DrawCircle(0, 0, 6, disc);
            using var ds = Draw.Stroke(mark, 1f);
            c.DrawCircle(0, 0, 6, ds);
        }
        else
        {
            using var moon = new SKPathBuilder();
            moon.AddCircle(0, 0, 11);
            using var bite = new SKPathBuilder();
            bite.AddCircle(5, -3, 9);
            // Cutting the circle of radius 9, set up and to the right, out of the one of radius 11
            // leaves a crescent open to the upper right, with the small star in its gap.
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            using var mp = Draw.Fill(Palette.Alpha(mark, 0.85f));
            c.DrawPath(crescent, mp);
            using var st = Draw.Star(5, 3, 4, 1.6f, 4);
            c.DrawPath(st, mp);
        }
        using var ringMark = Draw.Stroke(Palette.Alpha(mark, 0.6f), 1f);
        c.DrawCircle(0, 0, 17, ringMark);
        c.Restore();
        // Of the 22.5° steps, 45° still gets the highlight with a cosine of 0.71 and 67.5° does
        // not with 0.38. On a very narrow face the 4-pixel insets would use up the whole width.
        if (!pressed && MathF.Abs(cs) > 0.6f)
        {
            using var shine = Draw.Stroke(Palette.Alpha(SKColors.White, 0.6f), 1.5f);
            c.DrawArc(new SKRect(cx - wx + 4, cy - r + 4, cx + wx - 4, cy + r - 4), 200, 50, false, shine);
        }
        return bmp;
    }
}
