/*
 * Paints the pictures of the exchange and fusion machine and writes them as PNG files. Generate
 * asks Listed for the target paths by controller member name, calls one painter per picture and
 * disposes each bitmap once it is written. Mould places its sockets and joining lines from the
 * shared Sockets table, while ProgressFrame and Ring work from their own fixed sizes. Index 0 of
 * Sockets is the middle socket and 1 to 5 run clockwise around it, an order that Mould depends on.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The exchange and fusion machine: the mould with its six card sockets, the turning rune ring behind it and the progress frame.</summary>
public sealed class MachineGroup : IAssetGroup
{
    /// <summary>Socket corners inside the mould (the page draws the mould at (27, 51) and the cards at these places plus that corner).</summary>
    private static readonly SKPoint[] Sockets = [new(161, 167), new(161, 1), new(321, 117), new(259, 306), new(62, 306), new(1, 117)];

    public string Name => "collection-machines";

    public void Generate(AssetWriter writer)
    {
        using (var b = Mould()) writer.Png(Listed.Path(nameof(Controller.baitrongkhuon)), b);
        using (var b = ProgressFrame()) writer.Png(Listed.Path(nameof(Controller.thoigiankethop)), b);
        var ring = Listed.Paths(nameof(Controller.vongthanchu));
        // The path list sets how many frames are written, but Ring divides its turn by a fixed 20:
        // a list of ten would stop at 13.5° instead of 28.5°.
        for (int f = 0; f < ring.Count; f++)
        {
            using var b = Ring(f);
            writer.Png(ring[f], b);
        }
    }

    /// <summary>
    /// Adds half of a 48 × 71 card to its top left corner: socket 0 at (161, 167) has its centre at
    /// (185, 202.5).
    /// </summary>
    private static SKPoint Centre(SKPoint corner) => new(corner.X + 24, corner.Y + 35.5f);

    /// <summary>370 × 378: see-through except for the sockets and the glowing lines that join them.</summary>
    private static SKBitmap Mould()
    {
        var bmp = Draw.Bitmap(370, 378);
        using var c = new SKCanvas(bmp);
        var mid = Centre(Sockets[0]);
        // The lines are drawn before the sockets, so that the socket backs and frames lie over
        // their ends.
        using (var glow = Draw.Stroke(Palette.Alpha(new SKColor(0x80, 0xC8, 0xFF), 0.25f), 7f))
        using (var line = Draw.Stroke(Palette.Alpha(new SKColor(0xC8, 0xE8, 0xFF), 0.8f), 1.5f))
        {
            for (int i = 1; i <= 5; i++)
            {
                var a = Centre(Sockets[i]);
                // The wrap keeps the index within 1 to 5: i = 4 leads to 5 and i = 5 back to 1,
                // which closes the pentagon and leaves out the middle socket.
                var b = Centre(Sockets[i % 5 + 1]);
                c.DrawLine(a, b, glow);
                c.DrawLine(a, b, line);
                c.DrawLine(a, mid, glow);
                c.DrawLine(a, mid, line);
            }
        }
        for (int i = 0; i < Sockets.Length; i++)
        {
            // Leaves 4 pixels around the card on each side, so the rectangle is 56 × 79 and has
            // the same middle as Centre returns.
            var r = new SKRect(Sockets[i].X - 4, Sockets[i].Y - 4, Sockets[i].X + 52, Sockets[i].Y + 75);
            if (i == 0) Draw.Glow(c, r.MidX, r.MidY, 60, Palette.Alpha(new SKColor(0xC0, 0xA0, 0xFF), 0.45f));
            using (var back = Draw.Fill(Palette.Alpha(Palette.Ink, 0.6f))) c.DrawRoundRect(r, 5, 5, back);
            Draw.GoldFrame(c, r, i == 0 ? 4 : 3, 5);
            using var inner = Draw.Stroke(Palette.Alpha(new SKColor(0xA0, 0xD8, 0xFF), 0.5f), 1f);
            c.DrawRoundRect(SKRect.Inflate(r, -5, -5), 3, 3, inner);
            using var gem = Draw.Star(r.MidX, r.Top - 1, 5, 2, 4);
            Draw.Shaded(c, gem, i == 0 ? new SKColor(0xC0, 0x80, 0xFF) : new SKColor(0x60, 0xB0, 0xFF), Palette.Ink, 0.8f);
        }
        return bmp;
    }

    /// <summary>215 × 40: the progress bar runs inside it at (6, 6) over 203 × 28.</summary>
    private static SKBitmap ProgressFrame()
    {
        var bmp = Draw.Bitmap(215, 40);
        using var c = new SKCanvas(bmp);
        using (var p = Draw.Linear(new SKPoint(0, 0), new SKPoint(0, 40), Palette.Blue, Palette.Night))
            c.DrawRoundRect(new SKRect(0, 0, 215, 40), 5, 5, p);
        Draw.GoldFrame(c, new SKRect(0, 0, 215, 40), 3, 5);
        Draw.Inset(c, new SKRect(5, 5, 210, 35), 3, 0.8f);
        using var tick = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.25f), 1f);
        // Nine ticks mark the tenths of the 203-pixel bar, 20.3 apart; the fifth falls at 107.5,
        // its middle. They end at 34, the bar's lower edge.
        for (int i = 1; i < 10; i++) c.DrawLine(6 + 20.3f * i, 30, 6 + 20.3f * i, 34, tick);
        return bmp;
    }

    /// <summary>370 × 370: a rune ring; the twenty frames turn it by one rune step, so the loop is seamless.</summary>
    private static SKBitmap Ring(int frame)
    {
        const int s = 370;
        var bmp = Draw.Bitmap(s, s);
        using var c = new SKCanvas(bmp);
        float cx = s / 2f, cy = s / 2f;
        // Each frame adds 30 / 20 = 1.5°, from 0° at frame 0 to 28.5° at frame 19.
        float turn = frame * (360f / 12f) / 20f;
        var glow = new SKColor(0x90, 0x70, 0xFF);
        var bright = new SKColor(0xD8, 0xE8, 0xFF);
        // The sine completes one period in twenty frames, so the glow's opacity swings between
        // 0.13 and 0.23.
        Draw.Glow(c, cx, cy, 180, Palette.Alpha(glow, 0.18f + 0.05f * MathF.Sin(frame * MathF.PI / 10)));
        using (var wide = Draw.Stroke(Palette.Alpha(glow, 0.35f), 10f)) c.DrawCircle(cx, cy, 170, wide);
        using (var ring = Draw.Stroke(Palette.Alpha(bright, 0.85f), 2f))
        {
            c.DrawCircle(cx, cy, 176, ring);
            c.DrawCircle(cx, cy, 162, ring);
            c.DrawCircle(cx, cy, 110, ring);
        }
        // Runes between the two outer circles, turning one way.
        c.Save();
        c.RotateDegrees(turn, cx, cy);
        using (var rune = Draw.Stroke(Palette.Alpha(bright, 0.9f), 1.6f))
            for (int i = 0; i < 24; i++)
            {
                // Each rune is drawn upright at the top, midway between the circles of radius 162
                // and 176, and the rotation carries it to its place. Restore has to undo this
                // before the next rune, or the angles would add up.
                c.Save();
                c.RotateDegrees(i * 15, cx, cy);
                float y = cy - 169;
                switch (i % 4)
                {
                    case 0: c.DrawLine(cx - 3, y - 4, cx + 3, y + 4, rune); c.DrawLine(cx + 3, y - 4, cx - 3, y + 4, rune); break;
                    case 1: c.DrawLine(cx, y - 4, cx, y + 4, rune); c.DrawLine(cx - 3, y - 1, cx + 3, y - 1, rune); break;
                    case 2: c.DrawCircle(cx, y, 3, rune); break;
                    default: c.DrawLine(cx - 3, y + 4, cx, y - 4, rune); c.DrawLine(cx, y - 4, cx + 3, y + 4, rune); break;
                }
                c.Restore();
            }
        c.Restore();
        // A six-pointed star inside, turning the other way.
        c.Save();
        c.RotateDegrees(-turn, cx, cy);
        using (var star = Draw.Stroke(Palette.Alpha(bright, 0.6f), 1.5f))
        using (var starGlow = Draw.Stroke(Palette.Alpha(glow, 0.35f), 6f))
            for (int k = 0; k < 2; k++)
            {
                using var tri = new SKPathBuilder();
                for (int i = 0; i < 3; i++)
                {
                    // Corners lie 120° apart, starting at the top because of the -90; k = 1 shifts
                    // the triangle by 60° to complete the star. Radius 160 keeps the points just
                    // inside the 162 circle.
                    float a = (i * 120 + k * 60 - 90) * MathF.PI / 180;
                    var pt = new SKPoint(cx + MathF.Cos(a) * 160, cy + MathF.Sin(a) * 160);
                    if (i == 0) tri.MoveTo(pt); else tri.LineTo(pt);
                }
                tri.Close();
                c.DrawPath(tri, starGlow);
                c.DrawPath(tri, star);
            }
        using (var dots = Draw.Fill(Palette.Alpha(bright, 0.9f)))
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6;
                // These sit on the 110 circle and are drawn before Restore, so they turn with the
                // star.
                c.DrawCircle(cx + MathF.Cos(a) * 110, cy + MathF.Sin(a) * 110, 2.5f, dots);
            }
        c.Restore();
        return bmp;
    }
}
