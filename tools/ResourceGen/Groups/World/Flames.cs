/*
 * Draws a burst of flames, one 96-pixel frame per call, in one of four colour sets. Frame turns
 * the frame number into a size, an opacity and a time t, then paints from back to front: glow,
 * nine tongues in a ring, a tall central tongue, sparks and, in the last frames, smoke. Tongue
 * shapes and fills a single flame. The random seeds depend on kind alone, so a burst keeps its
 * layout while the frame number moves it.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Ten square frames of a burst of flames: it flares up, rages and dies down to embers.</summary>
internal static class Flames
{
    public const int Size = 96;

    /// <summary>(outer, middle, core) colours of the black, purple, yellow and blue flames.</summary>
    private static readonly (SKColor Outer, SKColor Mid, SKColor Core)[] Kinds =
    [
        (new SKColor(0x10, 0x06, 0x14), new SKColor(0x4A, 0x10, 0x3A), new SKColor(0xE0, 0x40, 0x50)),
        (new SKColor(0x4A, 0x10, 0x80), new SKColor(0xA0, 0x40, 0xE8), new SKColor(0xF4, 0xD0, 0xFF)),
        (new SKColor(0xC0, 0x40, 0x10), new SKColor(0xFF, 0xA0, 0x20), new SKColor(0xFF, 0xF4, 0xB0)),
        (new SKColor(0x10, 0x40, 0xB0), new SKColor(0x40, 0xA8, 0xFF), new SKColor(0xE0, 0xFF, 0xFF)),
    ];

    /// <summary>
    /// Expects kind 0 to 3, as it indexes Kinds, and frame 0 to 9. The caller has to dispose the
    /// returned bitmap.
    /// </summary>
    public static SKBitmap Frame(int kind, int frame)
    {
        var bmp = Draw.Bitmap(Size, Size);
        using var c = new SKCanvas(bmp);
        var (outer, mid, core) = Kinds[kind];
        // Runs from 0 to 1 over the ten frames. The envelope below scales the flames by 0.65 at
        // frame 0, 1.52 at frames 3 to 5 and 0.71 at frame 9.
        float t = frame / 9f;
        // Envelope: quick flare, long burn, fade.
        float size = 1.45f * (frame < 3 ? 0.45f + frame * 0.2f : 1.05f - Math.Max(0, frame - 5) * 0.14f);
        // Full through frame 6, then 0.75, 0.5 and 0.25 for frames 7, 8 and 9.
        float alpha = frame < 7 ? 1f : 1f - (frame - 6) * 0.25f;
        float cx = Size / 2f, cy = Size / 2f + 16;
        Draw.Glow(c, cx, cy - 10, 34 * size, Palette.Alpha(mid, 0.45f * alpha));
        if (kind == 0) Draw.Glow(c, cx, cy - 10, 32 * size, Palette.Alpha(new SKColor(0x80, 0x10, 0x30), 0.35f * alpha));
        var rng = new Rng(kind * 31 + 5, 2);
        int tongues = 9;
        for (int i = 0; i < tongues; i++)
        {
            float a = i * MathF.PI * 2 / tongues + rng.F(-0.3f, 0.3f);
            float dist = rng.F(6, 20) * size;
            float bx = cx + MathF.Cos(a) * dist, by = cy + MathF.Sin(a) * dist * 0.6f;
            float height = rng.F(22, 38) * size * (1f + 0.25f * MathF.Sin(t * 9 + i));
            float width = rng.F(5, 9) * size;
            float lean = MathF.Sin(t * 7 + i * 1.7f) * 5;
            Tongue(c, bx, by, width, height, lean, outer, mid, core, alpha);
        }
        Tongue(c, cx, cy, 12 * size, 40 * size * (1 + 0.1f * MathF.Sin(t * 11)), MathF.Sin(t * 5) * 4, outer, mid, core, alpha);
        // Sparks flying up, more as the flames die.
        var sparks = new Rng(kind * 7 + 1, 3);
        for (int i = 0; i < 14; i++)
        {
            float sx = cx + sparks.F(-30, 30), sy = cy - sparks.F(0, 30) - t * 30;
            if (sy < 2) continue;
            Draw.Glow(c, sx, sy, sparks.F(1.2f, 2.6f), Palette.Alpha(core, Math.Min(1f, 0.3f + t) * alpha));
        }
        if (frame >= 7)
        {
            // Smoke rising from the embers.
            using var smoke = Draw.Fill(Palette.Alpha(kind == 0 ? new SKColor(0x20, 0x10, 0x20) : new SKColor(0x50, 0x50, 0x58), 0.25f * (frame - 6) / 3f));
            var sr = new Rng(kind, 4);
            // Puffs climb 8 pixels a frame while their opacity grows from 0.08 at frame 7 to 0.25
            // at frame 9.
            for (int i = 0; i < 5; i++) c.DrawCircle(cx + sr.F(-20, 20), cy - 14 - (frame - 6) * 8 - i * 5, sr.F(6, 12), smoke);
        }
        return bmp;
    }

    private static void Tongue(SKCanvas c, float x, float y, float width, float height, float lean, SKColor outer, SKColor mid, SKColor core, float alpha)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - width, y);
        path.CubicTo(x - width, y - height * 0.45f, x + lean - width * 0.2f, y - height * 0.7f, x + lean, y - height);
        path.CubicTo(x + lean + width * 0.3f, y - height * 0.6f, x + width, y - height * 0.4f, x + width, y);
        path.CubicTo(x + width, y + width * 0.8f, x - width, y + width * 0.8f, x - width, y);
        path.Close();
        // The fill is clear at the tip and reaches the core colour at the lowest point of the
        // rounded base: control points 0.8 of width down pull the curve to 0.75 × 0.8 = 0.6.
        using var p = Draw.Linear(new SKPoint(0, y - height), new SKPoint(0, y + width * 0.6f),
            [Palette.Alpha(outer, 0.0f), Palette.Alpha(outer, 0.85f * alpha), Palette.Alpha(mid, 0.95f * alpha), Palette.Alpha(core, alpha)], [0f, 0.25f, 0.6f, 1f]);
        c.DrawPath(path, p);
    }
}
