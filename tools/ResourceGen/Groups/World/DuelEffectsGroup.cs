/*
 * Paints the animation frames of the duel and writes one PNG per frame. Generate takes the listed
 * paths of an animation, and their number decides how many frames are painted; the frame index is
 * the only thing that tells a painter where in the loop it is. Bird, Missile and Soul turn that
 * index into an angle and derive their movement from its sine and cosine, so a loop closes without
 * a jump when the path count equals the painter's divisor: 10, 12 and 16. The flames come from
 * Flames.Frame instead.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Animation frames of the duel: birds, four kinds of flames, the attack missile and the soul.</summary>
public sealed class DuelEffectsGroup : IAssetGroup
{
    public string Name => "duel-effects";

    public void Generate(AssetWriter writer)
    {
        // Bird divides its beat by a fixed 10, so a different number of paths would cut the beat
        // short or run on into a second one.
        var birds = Listed.Paths(nameof(Controller.chimsanchoi));
        for (int f = 0; f < birds.Count; f++)
        {
            using var b = Bird(f);
            writer.Png(birds[f], b);
        }
        // The position of a name in this array is the flame kind passed to Flames.Frame, so
        // reordering the names swaps the pictures between the animations.
        string[] kinds = [nameof(Controller.kieuphahuy1), nameof(Controller.kieuphahuy2), nameof(Controller.kieuphahuy3), nameof(Controller.kieuphahuy4)];
        for (int k = 0; k < kinds.Length; k++)
        {
            var flames = Listed.Paths(kinds[k]);
            for (int f = 0; f < flames.Count; f++)
            {
                using var b = Flames.Frame(k, f);
                writer.Png(flames[f], b);
            }
        }
        var standing = Listed.Paths(nameof(Controller.anhtenlua1));
        // Requested with the length of the standing list because the loop below indexes both lists
        // with the same f.
        var flying = Listed.Count(nameof(Controller.anhtenlua2), standing.Count);
        for (int f = 0; f < standing.Count; f++)
        {
            using (var b = Missile(f, false)) writer.Png(standing[f], b);
            using (var b = Missile(f, true)) writer.Png(flying[f], b);
        }
        var souls = Listed.Paths(nameof(Controller.anhlinhhon));
        for (int f = 0; f < souls.Count; f++)
        {
            using var b = Soul(f);
            writer.Png(souls[f], b);
        }
    }

    /// <summary>50 × 28, seen from above and heading up; the ten frames are one wing beat.</summary>
    private static SKBitmap Bird(int frame)
    {
        const int w = 50, h = 28;
        var bmp = Draw.Bitmap(w, h);
        using var c = new SKCanvas(bmp);
        float phase = frame / 10f * MathF.PI * 2;
        // The span goes from 1 at frame 0 down to 0.45 at frame 5 and back, which moves the wing
        // tip from 24 to 10.8 pixels off the centre line.
        float span = 0.45f + 0.55f * (0.5f + 0.5f * MathF.Cos(phase));
        // Runs a quarter beat out of step with the span: frames 2 and 8 have equal spans but
        // opposite sweeps, so folding looks different from opening.
        float sweep = MathF.Sin(phase) * 4f;
        var body = new SKColor(0xE8, 0xEC, 0xF0);
        var tip = new SKColor(0x2A, 0x30, 0x3A);
        float cx = w / 2f, cy = 13;
        foreach (float side in new[] { -1f, 1f })
        {
            float tx = cx + side * 24 * span;
            using var wing = new SKPathBuilder();
            wing.MoveTo(cx + side * 2, cy - 3);
            wing.QuadTo(cx + side * 12 * span, cy - 8 + sweep * 0.5f, tx, cy - 2 + sweep);
            // Ragged trailing edge: the primary feathers.
            for (int k = 1; k <= 3; k++)
            {
                // Walks back from the tip towards the body, cutting one notch per step. The sweep
                // fades to 0.75, 0.5 and 0.25 of its value, so the wing bends at its outer end
                // while the root stays still.
                float fx = tx - side * k * 4.5f * span;
                wing.LineTo(fx + side * 1.5f, cy + 1.5f + sweep * (1 - k / 4f));
                wing.LineTo(fx, cy - 0.5f + sweep * (1 - k / 4f));
            }
            wing.QuadTo(cx + side * 8 * span, cy + 3, cx + side * 2, cy + 3);
            wing.Close();
            // The gradient ends at the moving tip, so the dark part shrinks along with a folding
            // wing.
            using var wp = Draw.Linear(new SKPoint(cx, 0), new SKPoint(tx, 0), [body, body, tip], [0f, 0.55f, 1f]);
            c.DrawPath(wing, wp);
            using var ws = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.7f), 0.8f);
            c.DrawPath(wing, ws);
        }
        using var tail = Draw.Poly(cx - 3, cy + 5, cx + 3, cy + 5, cx + 4, cy + 12, cx, cy + 10, cx - 4, cy + 12);
        Draw.Shaded(c, tail, new SKColor(0xC8, 0xCC, 0xD4), Palette.Ink, 0.8f);
        // The body is 6 pixels wide and comes after the wings to cover their roots, which start 2
        // pixels from the centre line.
        Draw.ShadedOval(c, new SKRect(cx - 3, cy - 6, cx + 3, cy + 8), body, Palette.Ink);
        Draw.ShadedOval(c, new SKRect(cx - 2.3f, cy - 9, cx + 2.3f, cy - 4), body, Palette.Ink);
        using var beak = Draw.Poly(cx - 1, cy - 8.5f, cx + 1, cy - 8.5f, cx, cy - 12);
        using var bp = Draw.Fill(new SKColor(0xF0, 0xA8, 0x30));
        c.DrawPath(beak, bp);
        return bmp;
    }

    /// <summary>
    /// The missile: a crystal lance pointing up. Standing (32 × 62) it hovers and glitters;
    /// flying (32 × 90) it trails a flame below it.
    /// </summary>
    private static SKBitmap Missile(int frame, bool flying)
    {
        int w = 32, h = flying ? 90 : 62;
        var bmp = Draw.Bitmap(w, h);
        using var c = new SKCanvas(bmp);
        // One turn takes twelve frames. The bob, the glow and the sparkles use t or 2t, so a frame
        // 12 would repeat frame 0.
        float t = frame / 12f * MathF.PI * 2;
        // Screen y grows downwards, so a positive bob lowers the lance: its top is at 6 in frame 3
        // and at 2 in frame 9. In flight the top stays at 4.
        float bob = flying ? 0 : MathF.Sin(t) * 2f;
        float top = 4 + bob, len = 44;
        float cx = w / 2f;
        var glow = new SKColor(0x80, 0xD0, 0xFF);
        if (flying)
        {
            // Flickering trail.
            var rng = new Rng(frame, 9);
            for (int i = 0; i < 7; i++)
            {
                // Seven puffs, 6 pixels apart, run from about y 46 to 82 while their radius falls
                // from about 8 to 2.6 and their opacity drops. The random offsets are seeded with
                // the frame number so that the trail changes between frames, and the lance is
                // painted over its upper end.
                float y = top + len - 2 + i * 6 + rng.F(-1.5f, 1.5f);
                float r = 8 - i * 0.9f + rng.F(-1f, 1f);
                Draw.Glow(c, cx + rng.F(-2, 2), y, r * 1.6f, Palette.Alpha(new SKColor(0xFF, 0x90, 0x30), 0.55f - i * 0.06f));
                Draw.Glow(c, cx + rng.F(-1, 1), y, r * 0.8f, Palette.Alpha(new SKColor(0xFF, 0xF0, 0xA0), 0.8f - i * 0.1f));
            }
        }
        // Pulses twice per loop, between radius 14 and 18.
        Draw.Glow(c, cx, top + len * 0.45f, 16 + MathF.Sin(t * 2) * 2, Palette.Alpha(glow, 0.45f));
        // Shaft.
        using (var shaft = Draw.Poly(cx - 2.5f, top + 16, cx + 2.5f, top + 16, cx + 2, top + len, cx - 2, top + len))
            Draw.Shaded(c, shaft, Palette.Gold, Palette.Ink, 1f);
        // Fins.
        using (var fins = Draw.Poly(cx - 2, top + len - 10, cx - 9, top + len + 2, cx - 2, top + len - 2))
            Draw.Shaded(c, fins, new SKColor(0x3A, 0x6A, 0xC8), Palette.Ink, 1f);
        using (var fins2 = Draw.Poly(cx + 2, top + len - 10, cx + 9, top + len + 2, cx + 2, top + len - 2))
            Draw.Shaded(c, fins2, new SKColor(0x3A, 0x6A, 0xC8), Palette.Ink, 1f);
        // Crystal head.
        using (var head = Draw.Poly(cx, top, cx + 7, top + 12, cx + 3, top + 19, cx - 3, top + 19, cx - 7, top + 12))
        {
            using var hp = Draw.Linear(new SKPoint(cx - 7, top), new SKPoint(cx + 7, top + 19), [new SKColor(0xF0, 0xFF, 0xFF), new SKColor(0x70, 0xC8, 0xFF), new SKColor(0x20, 0x60, 0xC0)], [0f, 0.5f, 1f]);
            c.DrawPath(head, hp);
            using var hs = Draw.Stroke(Palette.Ink, 1f);
            c.DrawPath(head, hs);
        }
        using (var facet = Draw.Stroke(Palette.Alpha(SKColors.White, 0.8f), 1f)) c.DrawLine(cx, top + 2, cx, top + 17, facet);
        Draw.ShadedOval(c, new SKRect(cx - 4, top + 16, cx + 4, top + 22), Palette.GoldLight, Palette.Ink);
        // Sparkles circling the lance.
        for (int i = 0; i < 3; i++)
        {
            // The three sparkles keep a third of a turn between them, each on its own flat ring,
            // 10 pixels below the previous one.
            float a = t + i * MathF.PI * 2 / 3;
            float x = cx + MathF.Cos(a) * 10, y = top + 12 + i * 10 + MathF.Sin(a) * 3;
            using var s = Draw.Star(x, y, 2.6f, 0.9f, 4);
            // Opacity follows the height on the ring: full at the lowest point and zero at the
            // highest, where the sparkle would cross the middle of the lance.
            using var sp = Draw.Fill(Palette.Alpha(SKColors.White, 0.5f + 0.5f * MathF.Sin(a)));
            c.DrawPath(s, sp);
        }
        return bmp;
    }

    /// <summary>60 × 60: a small soul flame that sways and flickers, its number shown at its lower right.</summary>
    private static SKBitmap Soul(int frame)
    {
        const int w = 60, h = 60;
        var bmp = Draw.Bitmap(w, h);
        using var c = new SKCanvas(bmp);
        float t = frame / 16f * MathF.PI * 2;
        // The centre rests at x 28, left of the middle of the picture, and no number is painted
        // here. It sways once and bobs twice per loop of sixteen frames.
        float cx = 28 + MathF.Sin(t) * 1.5f, cy = 32 + MathF.Sin(t * 2) * 1.2f;
        Draw.Glow(c, cx, cy, 26, Palette.Alpha(new SKColor(0x60, 0xB8, 0xFF), 0.35f + 0.1f * MathF.Sin(t * 2)));
        float sway = MathF.Sin(t) * 5;
        using var soul = new SKPathBuilder();
        // A round body that rises into three flickering tips.
        float f1 = MathF.Sin(t * 2) * 2, f2 = MathF.Sin(t * 2 + 2) * 2, f3 = MathF.Sin(t * 2 + 4) * 2;
        // Clockwise from the lower left: left tip, dip, middle tip, dip, right tip, then the round
        // base. The middle tip takes the full sway and the outer ones 0.3 of it, so the flame
        // leans from its base. The offsets of 2 and 4 radians keep the tips from flickering
        // together.
        soul.MoveTo(cx - 12, cy + 8);
        soul.CubicTo(cx - 14, cy - 2, cx - 10, cy - 8, cx - 9 + sway * 0.3f, cy - 14 + f1);
        soul.QuadTo(cx - 6, cy - 8, cx - 4, cy - 9);
        soul.QuadTo(cx - 2 + sway * 0.5f, cy - 16, cx + sway, cy - 23 + f2);
        soul.QuadTo(cx + 4 + sway * 0.4f, cy - 14, cx + 5, cy - 9);
        soul.QuadTo(cx + 7, cy - 10, cx + 10 + sway * 0.3f, cy - 15 + f3);
        soul.CubicTo(cx + 11, cy - 7, cx + 14, cy - 2, cx + 12, cy + 8);
        soul.CubicTo(cx + 10, cy + 16, cx - 10, cy + 16, cx - 12, cy + 8);
        soul.Close();
        using (var p = Draw.Radial(new SKPoint(cx, cy + 4), 20, [new SKColor(0xF0, 0xFF, 0xFF), new SKColor(0x80, 0xD0, 0xFF), new SKColor(0x2A, 0x6A, 0xD0)], [0f, 0.5f, 1f]))
            c.DrawPath(soul, p);
        using (var s = Draw.Stroke(Palette.Alpha(Palette.Navy, 0.9f), 1f)) c.DrawPath(soul, s);
        // Calm eyes that blink once per loop.
        float open = frame == 10 ? 0.3f : 1f;
        using var eye = Draw.Fill(Palette.Navy);
        // Both eyes keep their centre line at cy + 2 and close around it: 5 pixels high when open,
        // 1.5 in frame 10.
        c.DrawOval(new SKRect(cx - 6, cy + 2 - 2.5f * open, cx - 2, cy + 2 + 2.5f * open), eye);
        c.DrawOval(new SKRect(cx + 2, cy + 2 - 2.5f * open, cx + 6, cy + 2 + 2.5f * open), eye);
        for (int i = 0; i < 3; i++)
        {
            // 2.1 radians is close to a third of a turn, which spreads the three lights around the
            // flame.
            float a = t + i * 2.1f;
            float x = cx + MathF.Cos(a) * 18, y = cy + MathF.Sin(a) * 8 - 4;
            Draw.Glow(c, x, y, 3, Palette.Alpha(SKColors.White, 0.9f));
        }
        return bmp;
    }
}
