/*
 * Turns one tile description into a transparent bitmap in a 2:1 diamond view. Draw sets up the
 * canvas, colours and random source, then picks a painter by kind: Ground and Surf fill the flat
 * diamond, Block builds a raised one, and the remaining kinds go to the painters of standing
 * things. The painters share the small helpers for paints, shades and the diamond, and they count
 * on a width of 64 and on gy being 32 rows above the bottom.
 */
using SkiaSharp;
using Tavrel.Tools;

namespace Tavrel.ResourceGen.Groups.Tiles;

/// <summary>Draws one tile picture by its kind; the ground diamond is the bottom 32 rows of the picture.</summary>
internal static partial class TilePainter
{
    /// <summary>
    /// The caller owns the returned bitmap and has to dispose it. The canvas is only borrowed for
    /// the drawing and goes away on return.
    /// </summary>
    public static SKBitmap Draw(TileInfo t)
    {
        var bmp = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bmp.Erase(SKColors.Transparent);
        using var c = new SKCanvas(bmp);
        // Seeding from the id makes a tile look the same on each run while different ids differ.
        // Adding, removing or reordering a random call in a painter shifts every later detail of
        // that tile.
        var rng = new Random(7919 * t.Id + 17);
        // The packed number holds alpha in its top byte, so a colour given without it would paint
        // nothing visible.
        var main = new SKColor(t.Colour);
        var accent = new SKColor(t.Accent);
        float gy = t.Height - 32; // top of the ground diamond
        switch (t.Kind)
        {
            case TileKind.Spacer:
                break;
            case TileKind.Unused:
                using (var p = Stroke(new SKColor(128, 128, 128, 90), 1))
                    c.DrawPath(Diamond(0, gy, 64, 32), p);
                break;
            case TileKind.Grass or TileKind.Waste or TileKind.Track or TileKind.Sea or TileKind.Paving
                or TileKind.Planks or TileKind.Ruin:
                Ground(c, t, gy, main, accent, rng);
                break;
            case TileKind.Surf:
                Surf(c, t, gy, main, accent, rng);
                break;
            case TileKind.Rock:
                Block(c, t.Height, main, accent, rng, rockLines: true);
                break;
            case TileKind.Tree:
                Tree(c, t, gy, main, accent, rng);
                break;
            case TileKind.Wall:
                Wall(c, t, main, accent, rng);
                break;
            case TileKind.Roof:
                Roof(c, t, main, accent);
                break;
            default:
                Thing(c, t, gy, main, accent, rng);
                break;
        }
        c.Flush();
        return bmp;
    }

    /// <summary>
    /// Corners lie at the middle of each side of the box. Diamond(0, gy, 64, 32) gives (32, gy),
    /// (64, gy + 16), (32, gy + 32) and (0, gy + 16).
    /// </summary>
    internal static SKPathBuilder Diamond(float x, float y, float w, float h)
    {
        var p = new SKPathBuilder();
        p.MoveTo(x + w / 2, y);
        p.LineTo(x + w, y + h / 2);
        p.LineTo(x + w / 2, y + h);
        p.LineTo(x, y + h / 2);
        p.Close();
        return p;
    }

    internal static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };
    internal static SKPaint Stroke(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Goes from a at t = 0 to b at t = 1, alpha included: red 100 and 200 at 0.25 give 125. Keep t
    /// within 0 to 1, since the byte casts have no clamp before them.
    /// </summary>
    internal static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Scales brightness and keeps alpha. The clamp matters for factors above 1: 240 at 1.25 would
    /// be 300, which doesn't fit a byte, so it stops at 255.
    /// </summary>
    internal static SKColor Shade(SKColor c, float k) => new(
        (byte)Math.Clamp(c.Red * k, 0, 255), (byte)Math.Clamp(c.Green * k, 0, 255), (byte)Math.Clamp(c.Blue * k, 0, 255), c.Alpha);

    /// <summary>Is the point inside the ground diamond whose top vertex row is gy?</summary>
    internal static bool InDiamond(float x, float y, float gy, float margin = 0) =>
        Math.Abs(x - 32) / 32f + Math.Abs(y - (gy + 16)) / 16f <= 1f - margin;

    /// <summary>A flat ground diamond: base colour, speckles of the accent, lit upper edges, dark lower edges.</summary>
    private static void Ground(SKCanvas c, TileInfo t, float gy, SKColor main, SKColor accent, Random rng)
    {
        using (var p = Fill(main)) c.DrawPath(Diamond(0, gy, 64, 32), p);
        c.Save();
        // Details are scattered over the whole 64 by 32 box, and the clip cuts off what falls
        // outside the diamond. It needs the matching Save and Restore, because Edges must draw
        // unclipped.
        c.ClipPath(Diamond(0, gy, 64, 32), antialias: true);
        switch (t.Kind)
        {
            case TileKind.Grass or TileKind.Waste:
                for (int i = 0; i < 70; i++)
                {
                    float x = rng.Next(64), y = gy + rng.Next(32);
                    // About one speckle in three takes the accent. The others vary the main colour
                    // between 0.85 and 1.15 of its brightness.
                    var col = rng.Next(3) == 0 ? accent : Shade(main, 0.85f + 0.3f * (float)rng.NextDouble());
                    using var p = Fill(col);
                    if (t.Kind == TileKind.Grass) c.DrawRect(x, y, 1, 2, p); else c.DrawRect(x, y, 2, 1, p);
                }
                if (t.Kind == TileKind.Waste && t.Id == 4)
                    using (var p = Stroke(Shade(accent, 0.8f), 1))
                        for (int i = 0; i < 5; i++)
                        {
                            float x = 10 + rng.Next(44), y = gy + 8 + rng.Next(16);
                            c.DrawLine(x, y, x + rng.Next(-6, 7), y + rng.Next(-3, 4), p);
                        }
                break;
            case TileKind.Track:
                for (int i = 0; i < 50; i++)
                {
                    using var p = Fill(Shade(main, 0.85f + 0.3f * (float)rng.NextDouble()));
                    c.DrawRect(rng.Next(64), gy + rng.Next(32), 1, 2, p);
                }
                using (var band = Stroke(accent, 9))
                {
                    // The track joins the midpoints of two opposite edges, (16, gy + 8) and (48,
                    // gy + 24), so it meets a like tile laid next to it. Id 17 adds the other
                    // diagonal as a crossing, and the clip trims the round ends.
                    c.DrawLine(16, gy + 8, 48, gy + 24, band);
                    if (t.Id == 17) c.DrawLine(48, gy + 8, 16, gy + 24, band);
                }
                using (var ruts = Stroke(Shade(accent, 0.8f), 1))
                {
                    c.DrawLine(16, gy + 6, 48, gy + 22, ruts);
                    c.DrawLine(16, gy + 10, 48, gy + 26, ruts);
                }
                break;
            case TileKind.Sea:
                for (int i = 0; i < 6; i++)
                {
                    float x = 8 + rng.Next(44), y = gy + 6 + rng.Next(20);
                    using var p = Stroke(accent.WithAlpha(200), 1);
                    // Angles run clockwise from the right, so 200 to 340 degrees passes over the
                    // top and draws a small wave crest.
                    c.DrawArc(new SKRect(x, y, x + 8, y + 4), 200, 140, false, p);
                }
                if (t.Id == 82)
                    using (var p = Stroke(accent, 1.2f))
                        for (int k = 0; k < 3; k++) c.DrawOval(32, gy + 16, 6 + 6 * k, 3 + 3 * k, p);
                if (t.Id == 80)
                    for (int i = 0; i < 8; i++)
                        using (var p = Fill(accent)) c.DrawCircle(12 + rng.Next(40), gy + 8 + rng.Next(16), 1.5f, p);
                break;
            case TileKind.Paving:
                using (var p = Stroke(accent, 1))
                {
                    int step = t.Id == 107 ? 11 : t.Id == 108 ? 16 : 7;
                    // Lines fall 32 rows over 64 columns, parallel to the diamond's edges, and
                    // start at -64 so that those entering from the left are included. With a step
                    // of 16, the lines at k = -32 and 32 lie on the edges and split the diamond
                    // into 4 by 4 slabs.
                    for (int k = -64; k < 64; k += step)
                    {
                        c.DrawLine(k, gy, k + 64, gy + 32, p);
                        c.DrawLine(k + 64, gy, k, gy + 32, p);
                    }
                }
                if (t.Id == 108) using (var p = Fill(Shade(main, 1.1f))) c.DrawOval(32, gy + 16, 8, 4, p);
                break;
            case TileKind.Planks:
                using (var p = Stroke(accent, 1))
                    for (int k = -8; k < 72; k += 6) c.DrawLine(k, gy, k - 32, gy + 32 - 16, p);
                // Darker, thicker strokes follow the upper left and lower right edges, close
                // inside them so that the clip keeps most of their width.
                using (var p = Stroke(Shade(accent, 0.7f), 2)) { c.DrawLine(2, gy + 16, 32, gy + 1, p); c.DrawLine(32, gy + 31, 62, gy + 16, p); }
                break;
            case TileKind.Ruin:
                using (var p = Stroke(accent, 1))
                {
                    c.DrawLine(32, gy, 32, gy + 32, p);
                    c.DrawLine(0, gy + 16, 64, gy + 16, p);
                    c.DrawLine(20, gy + 5, 26, gy + 12, p);
                    c.DrawLine(40, gy + 22, 46, gy + 19, p);
                }
                if (t.Id is 154 or 169)
                {
                    using var glow = Stroke(accent, 1.5f);
                    c.DrawOval(32, gy + 16, 12, 6, glow);
                    c.DrawLine(26, gy + 16, 38, gy + 16, glow);
                }
                break;
        }
        c.Restore();
        Edges(c, gy, main);
    }

    /// <summary>
    /// Light on the upper edges and dark on the lower ones gives a flat tile some depth. The half
    /// pixel offsets keep a stroke of width 1 inside the picture's rows at the top and bottom
    /// corners.
    /// </summary>
    private static void Edges(SKCanvas c, float gy, SKColor main)
    {
        using var light = Stroke(Shade(main, 1.25f).WithAlpha(200), 1);
        using var dark = Stroke(Shade(main, 0.6f).WithAlpha(220), 1);
        c.DrawLine(1, gy + 16, 32, gy + 0.5f, light);
        c.DrawLine(32, gy + 0.5f, 63, gy + 16, light);
        c.DrawLine(1, gy + 16, 32, gy + 31.5f, dark);
        c.DrawLine(32, gy + 31.5f, 63, gy + 16, dark);
    }

    /// <summary>Water and foam laid over a ground tile: the side toward the land stays open.</summary>
    private static void Surf(SKCanvas c, TileInfo t, float gy, SKColor main, SKColor accent, Random rng)
    {
        c.Save();
        c.ClipPath(Diamond(0, gy, 64, 32), antialias: true);
        // Land side per id: 69 toward the smaller row (upper right), 70 larger column (lower right),
        // 71 larger row (lower left), 72 smaller column (upper left).
        (float x, float y) land = t.Id switch
        {
            69 => (48, gy + 8), 70 => (48, gy + 24), 71 => (16, gy + 24), 72 => (16, gy + 8), _ => (32, gy + 16),
        };
        // The water is invisible up to 0.35 of the radius of 46, about 16 from the land point, and
        // reaches alpha 235 at about 32. The opposite edge's midpoint is about 36 away, so it gets
        // full strength. Nothing is filled beneath, so the land side stays transparent.
        using (var water = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(land.x, land.y), 46,
                [main.WithAlpha(0), main.WithAlpha(0), main.WithAlpha(235)], [0f, 0.35f, 0.7f], SKShaderTileMode.Clamp),
        })
        {
            if (t.Id <= 72) c.DrawRect(0, gy, 64, 32, water);
        }
        switch (t.Id)
        {
            case <= 72:
                // A full oval around the land point; the clip leaves only the part within the
                // tile, which reads as a curved shoreline.
                using (var foam = Stroke(accent.WithAlpha(230), 2))
                    c.DrawArc(new SKRect(land.x - 22, land.y - 11, land.x + 22, land.y + 11), 0, 360, false, foam);
                break;
            case 73:
                using (var p = Fill(main.WithAlpha(230))) c.DrawOval(32, gy + 16, 18, 9, p);
                using (var p = Stroke(accent, 1.5f)) c.DrawOval(32, gy + 16, 18, 9, p);
                break;
            case 74 or 77:
                using (var p = Fill(accent.WithAlpha(150))) c.DrawPath(Diamond(0, gy, 64, 32), p);
                for (int i = 0; i < 6; i++) using (var p = Fill(main.WithAlpha(170))) c.DrawOval(8 + rng.Next(48), gy + 8 + rng.Next(16), 5, 2, p);
                break;
            case 75:
                for (int i = 0; i < 4; i++)
                {
                    float x = 14 + rng.Next(36), y = gy + 9 + rng.Next(14);
                    using (var p = Fill(main.WithAlpha(230))) c.DrawOval(x, y, 6, 3, p);
                    using (var p = Stroke(accent, 1)) c.DrawOval(x, y, 6, 3, p);
                }
                break;
            default:
                // The diamond is inset by 4 across and 2 down, leaving a rim of uncovered ground
                // around the water.
                using (var p = Fill(main.WithAlpha(200))) c.DrawPath(Diamond(4, gy + 2, 56, 28), p);
                using (var p = Stroke(accent, 1))
                    for (int i = 0; i < 12; i++)
                    {
                        float x = 10 + rng.Next(44), y = gy + 10 + rng.Next(14);
                        c.DrawLine(x, y, x + rng.Next(-2, 3), y - 5, p);
                    }
                break;
        }
        c.Restore();
    }

    /// <summary>A block one or two steps high: lit top, two darker faces.</summary>
    internal static void Block(SKCanvas c, int h, SKColor main, SKColor accent, Random rng, bool rockLines)
    {
        // Coordinates count from the picture's top: the upper diamond fills rows 0 to 32 and the
        // faces hang from its lower edges down to h. At h = 64 the front corner runs from row 32
        // to row 64; at h = 32 the faces have no height.
        using var leftFace = new SKPathBuilder();
        leftFace.MoveTo(0, 16); leftFace.LineTo(32, 32); leftFace.LineTo(32, h); leftFace.LineTo(0, h - 16); leftFace.Close();
        using var rightFace = new SKPathBuilder();
        rightFace.MoveTo(64, 16); rightFace.LineTo(32, 32); rightFace.LineTo(32, h); rightFace.LineTo(64, h - 16); rightFace.Close();
        using (var p = Fill(Shade(main, 0.78f))) c.DrawPath(leftFace, p);
        using (var p = Fill(Shade(main, 0.62f))) c.DrawPath(rightFace, p);
        using (var p = Fill(Shade(main, 1.08f))) c.DrawPath(Diamond(0, 0, 64, 32), p);
        if (rockLines)
        {
            using var line = Stroke(Shade(accent, 0.8f).WithAlpha(200), 1);
            // The loop count is only an upper bound and the break ends it. At h = 64 it allows
            // five layers, but the fourth is drawn only if its random part is 0 (y = 58), and the
            // fifth starts at 68, past the limit.
            for (int k = 0; k < (h - 32) / 10 + 2; k++)
            {
                float y = 28 + k * 10 + rng.Next(4);
                if (y > h - 6) break;
                c.DrawLine(2, y - 12 + rng.Next(3), 30, y + 2, line);
                c.DrawLine(34, y + 2, 62, y - 12 + rng.Next(3), line);
            }
            for (int i = 0; i < 14; i++)
                using (var p = Fill(Shade(accent, 0.9f + 0.3f * (float)rng.NextDouble())))
                {
                    float x = 8 + rng.Next(48), y = 6 + rng.Next(20);
                    // Grains outside the top face are skipped, so they never land on the side
                    // faces. Their random calls have been made by then, so a skip doesn't shift
                    // later ones.
                    if (InDiamond(x, y, 0, 0.15f)) c.DrawRect(x, y, 2, 1, p);
                }
            // Only a rock pale in both colours gets the white cap: red above 160 in main and above
            // 224 in accent. It is painted over the grains.
            if (main.Red > 0xA0 && accent.Red > 0xE0)
                using (var snow = Fill(new SKColor(240, 242, 248))) c.DrawPath(Diamond(14, 4, 36, 18), snow);
        }
        // The outline comes last so that no fill covers it. The side lines sit half a pixel in, at
        // 0.5 and 63.5, so their full width stays on the picture.
        using var edge = Stroke(Shade(main, 0.45f).WithAlpha(220), 1);
        c.DrawLine(32, 32, 32, h - 0.5f, edge);
        c.DrawLine(0.5f, 16, 0.5f, h - 16, edge);
        c.DrawLine(63.5f, 16, 63.5f, h - 16, edge);
        c.DrawLine(0.5f, h - 16, 32, h - 0.5f, edge);
        c.DrawLine(32, h - 0.5f, 63.5f, h - 16, edge);
    }
}
