/*
 * Draws the animal shapes of a creature: winged dragon, serpent, dinosaur, bird, insect and sea
 * monster. The methods paint from back to front on one shared canvas, so limbs, wings and tails
 * come before the body that hides their joints, and eyes come near the end. Dragon may hand over
 * to Serpent, both may finish with Breath, and Leviathan ends with Water. The colours body, accent
 * and line and the generator rng are shared by the methods. Random values are used up in call
 * order, so inserting or moving a draw changes the rest of the figure.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

internal sealed partial class Creature
{
    private void Dragon()
    {
        // The serpent replaces the whole winged figure, so this choice comes before anything is
        // painted.
        if (rng.Chance(0.4f)) { Serpent(); return; }
        // Vertical values grow downwards, so a small wingUp means a high wing tip.
        float wingUp = rng.F(0.05f, 0.2f);
        var wingColor = Palette.Mix(body, accent, 0.35f);
        // Wings behind the body.
        for (int side = 0; side < 2; side++)
        {
            // sx mirrors the wing. The roots lie at 0.40 and 0.50, and the tips at -0.02 and 0.92.
            // The left wing is painted first and darker, so it reads as the far one.
            float sx = side == 0 ? -1 : 1;
            float bx = 0.45f + sx * 0.05f;
            using var wing = new SKPathBuilder();
            wing.MoveTo(P(bx, 0.5f));
            wing.LineTo(P(bx + sx * 0.42f, wingUp));
            // The three curves form the scalloped rear edge and lead back to the root at 0.62,
            // below the start at 0.5, which gives the wing its thickness at the shoulder.
            wing.QuadTo(P(bx + sx * 0.38f, 0.35f), P(bx + sx * 0.46f, 0.5f));
            wing.QuadTo(P(bx + sx * 0.3f, 0.48f), P(bx + sx * 0.28f, 0.6f));
            wing.QuadTo(P(bx + sx * 0.16f, 0.55f), P(bx, 0.62f));
            wing.Close();
            Draw.Shaded(c, wing, side == 0 ? Palette.Darken(wingColor, 0.25f) : wingColor, line);
            using var rib = Draw.Stroke(Palette.Alpha(line, 0.7f), 0.8f);
            c.DrawLine(P(bx, 0.52f), P(bx + sx * 0.38f, 0.36f), rib);
            c.DrawLine(P(bx, 0.55f), P(bx + sx * 0.3f, 0.5f), rib);
        }
        // Tail.
        Curve(P(0.4f, 0.72f), P(0.1f, 0.95f), P(0.05f, 0.7f), Math.Max(2f, w * 0.06f), body);
        Shape(Draw.Poly(P(0.02f, 0.66f), P(0.1f, 0.68f), P(0.04f, 0.76f)), accent);
        // Legs and body.
        Limb(P(0.38f, 0.72f), P(0.34f, 0.9f), w * 0.07f, Palette.Darken(body, 0.2f));
        Limb(P(0.6f, 0.72f), P(0.64f, 0.9f), w * 0.07f, Palette.Darken(body, 0.2f));
        Oval(0.5f, 0.66f, 0.2f, 0.14f, body);
        using (var belly = Draw.Fill(Palette.Alpha(Palette.Lighten(accent, 0.3f), 0.55f)))
            c.DrawOval(new SKRect(X(0.42f), Y(0.62f), X(0.62f), Y(0.78f)), belly);
        // Neck and head.
        float hx = rng.F(0.62f, 0.72f), hy = rng.F(0.22f, 0.3f);
        Curve(P(0.58f, 0.6f), P(0.72f, 0.5f), P(hx, hy + 0.06f), Math.Max(3f, w * 0.1f), body);
        Spikes(P(0.55f, 0.52f), P(hx - 0.04f, hy), 3, w * 0.05f, accent);
        using (var head = new SKPathBuilder())
        {
            head.MoveTo(P(hx - 0.08f, hy - 0.04f));
            head.LineTo(P(hx + 0.1f, hy - 0.02f));
            head.LineTo(P(hx + 0.2f, hy + 0.04f));
            head.LineTo(P(hx + 0.12f, hy + 0.08f));
            head.LineTo(P(hx - 0.06f, hy + 0.09f));
            head.Close();
            Draw.Shaded(c, head, body, line);
        }
        Shape(Draw.Poly(P(hx - 0.06f, hy - 0.03f), P(hx - 0.14f, hy - 0.14f), P(hx - 0.01f, hy - 0.04f)), accent);
        // The second horn depends on power and not on chance, so it takes no value from rng.
        if (power > 0.5f) Shape(Draw.Poly(P(hx, hy - 0.03f), P(hx - 0.03f, hy - 0.16f), P(hx + 0.05f, hy - 0.03f)), accent);
        Eye(hx + 0.03f, hy + 0.01f, 0.025f);
        // The breath starts at the tip of the snout, which lies at hx + 0.2.
        if (rng.Chance(0.5f)) Breath(P(hx + 0.2f, hy + 0.05f));
    }

    /// <summary>A long wingless dragon winding through the air.</summary>
    private void Serpent()
    {
        var pts = new List<SKPoint>();
        float amp = rng.F(0.12f, 0.2f), ph = rng.F(0f, 1f);
        // The 25 points run from the tail at t 0 to the head at t 1, rising along a sloped line
        // with a sine wave of 1.1 periods added. With amp 0.12 and ph 0, the middle point at t 0.5
        // is about (0.43, 0.47): 0.51 from the slope less 0.04 from the wave.
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            pts.Add(P(0.08f + t * 0.7f, 0.72f - t * 0.42f + MathF.Sin((t * 2.2f + ph) * MathF.PI) * amp));
        }
        // Body: a thick stroke that thins towards the tail, drawn tail first.
        for (int i = 0; i < pts.Count - 1; i++)
        {
            float t = i / (float)(pts.Count - 1);
            float width = w * (0.07f + 0.08f * t);
            using var o = Draw.Stroke(line, width + 2f);
            c.DrawLine(pts[i], pts[i + 1], o);
        }
        // The widths must repeat those of the outline pass. They grow from 0.07 of w at the tail
        // to almost 0.15 at the neck, while the colour goes from darkened to full body.
        for (int i = 0; i < pts.Count - 1; i++)
        {
            float t = i / (float)(pts.Count - 1);
            float width = w * (0.07f + 0.08f * t);
            using var p = Draw.Stroke(Palette.Mix(Palette.Darken(body, 0.2f), body, t), width);
            c.DrawLine(pts[i], pts[i + 1], p);
        }
        // Every second segment is painted, a little below the centre line, which gives separate
        // belly plates. Starting at 4 leaves the thin tail bare.
        using (var belly = Draw.Stroke(Palette.Alpha(Palette.Lighten(accent, 0.4f), 0.7f), Math.Max(1f, w * 0.025f)))
            for (int i = 4; i < pts.Count - 1; i += 2) c.DrawLine(pts[i].X, pts[i].Y + w * 0.03f, pts[i + 1].X, pts[i + 1].Y + w * 0.03f, belly);
        // Points 3, 7, 11, 15 and 19 get one spike each; the tail end and the neck stay free.
        for (int i = 3; i < pts.Count - 3; i += 4)
            Spikes(pts[i], pts[i + 1], 1, w * 0.05f, accent);
        // Two small clawed legs.
        foreach (int i in new[] { 8, 16 })
            Limb(pts[i], new SKPoint(pts[i].X + w * 0.04f, pts[i].Y + h * 0.1f), w * 0.035f, Palette.Darken(body, 0.2f));
        // From here on offsets are multiplied by w and h, because the head hangs on a finished
        // point of the curve and not on fractions.
        var head = pts[^1];
        Draw.ShadedOval(c, new SKRect(head.X - w * 0.11f, head.Y - h * 0.08f, head.X + w * 0.13f, head.Y + h * 0.07f), body, line);
        Shape(Draw.Poly(new SKPoint(head.X + w * 0.06f, head.Y - h * 0.02f), new SKPoint(head.X + w * 0.2f, head.Y + h * 0.02f), new SKPoint(head.X + w * 0.06f, head.Y + h * 0.05f)), body);
        Shape(Draw.Poly(new SKPoint(head.X - w * 0.05f, head.Y - h * 0.05f), new SKPoint(head.X - w * 0.12f, head.Y - h * 0.18f), new SKPoint(head.X, head.Y - h * 0.06f)), accent);
        using (var whisker = Draw.Stroke(Palette.Alpha(Palette.Cream, 0.9f), 1f))
        {
            c.DrawLine(head.X + w * 0.1f, head.Y + h * 0.03f, head.X + w * 0.22f, head.Y + h * 0.12f, whisker);
            c.DrawLine(head.X + w * 0.08f, head.Y + h * 0.04f, head.X + w * 0.14f, head.Y + h * 0.16f, whisker);
        }
        // Eye takes fractions, so the head's point is turned back into them: (head.X - r.Left) / w
        // and (head.Y - r.Top) / h, plus a small shift towards the snout and upwards.
        Eye(head.X / w - r.Left / w + 0.02f, head.Y / h - r.Top / h - 0.015f, 0.022f);
        if (rng.Chance(0.5f)) Breath(new SKPoint(head.X + w * 0.2f, head.Y + h * 0.02f));
    }

    /// <summary>
    /// Four glows drift right and down from the given point while they widen from 0.04 to 0.10 of w
    /// and fade from alpha 0.6 to 0.3, like a puff that spreads out.
    /// </summary>
    private void Breath(SKPoint at)
    {
        var hot = Palette.Lighten(accent, 0.4f);
        for (int i = 0; i < 4; i++)
            Draw.Glow(c, at.X + i * w * 0.04f, at.Y + i * h * 0.03f, w * (0.04f + i * 0.02f), Palette.Alpha(hot, 0.6f - i * 0.1f));
    }

    /// <summary>
    /// The kind sets body size, head and spikes; tail, legs and stripes are common to the three.
    /// The tail and legs are painted before the body, and the head parts after it.
    /// </summary>
    private void Dinosaur()
    {
        int kind = rng.I(0, 3); // 0 hunter, 1 horned, 2 long neck
        var dark = Palette.Darken(body, 0.25f);
        Curve(P(0.32f, 0.62f), P(0.1f, 0.62f), P(0.02f, 0.48f + rng.F(0f, 0.2f)), Math.Max(3f, w * 0.1f), body);
        Limb(P(0.35f, 0.7f), P(0.33f, 0.9f), w * 0.11f, dark);
        Limb(P(0.6f, 0.7f), P(0.62f, 0.9f), w * 0.11f, dark);
        Oval(0.46f, 0.64f, kind == 2 ? 0.26f : 0.22f, kind == 2 ? 0.17f : 0.15f, body);
        if (kind == 1)
        {
            Spikes(P(0.3f, 0.48f), P(0.6f, 0.46f), 4, w * 0.07f, accent);
            Oval(0.72f, 0.56f, 0.12f, 0.1f, body);
            Shape(Draw.Poly(P(0.66f, 0.46f), P(0.72f, 0.3f), P(0.76f, 0.48f)), Palette.Cream);
            Shape(Draw.Poly(P(0.78f, 0.5f), P(0.92f, 0.42f), P(0.84f, 0.56f)), Palette.Cream);
            // The neck shield is painted after the head oval so that it overlaps the back of the
            // head; the eye at 0.74 lies in front of it.
            Shape(Draw.Poly(P(0.6f, 0.42f), P(0.66f, 0.36f), P(0.7f, 0.48f), P(0.62f, 0.6f)), accent);
            Eye(0.74f, 0.54f, 0.022f);
        }
        else if (kind == 2)
        {
            Curve(P(0.62f, 0.6f), P(0.8f, 0.45f), P(0.74f, 0.2f), Math.Max(3f, w * 0.1f), body);
            // The head oval covers the open end of the neck curve at (0.74, 0.2). Moving one
            // requires moving the other.
            Oval(0.78f, 0.19f, 0.09f, 0.055f, body);
            Eye(0.8f, 0.18f, 0.018f);
            Spikes(P(0.26f, 0.5f), P(0.6f, 0.49f), 5, w * 0.05f, accent);
        }
        else
        {
            Limb(P(0.62f, 0.56f), P(0.7f, 0.64f), w * 0.035f, dark);
            using (var head = new SKPathBuilder())
            {
                head.MoveTo(P(0.6f, 0.4f));
                head.LineTo(P(0.86f, 0.36f));
                head.LineTo(P(0.92f, 0.44f));
                // This point cuts back into the outline between the two jaws and makes the open
                // mouth.
                head.LineTo(P(0.78f, 0.47f));
                head.LineTo(P(0.9f, 0.52f));
                head.LineTo(P(0.64f, 0.54f));
                head.Close();
                Draw.Shaded(c, head, body, line);
            }
            // The teeth hang from y 0.47 to 0.5, inside the mouth, in steps of 0.05.
            using (var teeth = Draw.Fill(Palette.Cream))
                for (int i = 0; i < 4; i++)
                    c.DrawPath(Draw.Poly(P(0.7f + i * 0.05f, 0.47f), P(0.72f + i * 0.05f, 0.5f), P(0.74f + i * 0.05f, 0.47f)), teeth);
            Eye(0.72f, 0.41f, 0.022f);
            Spikes(P(0.3f, 0.47f), P(0.6f, 0.42f), 3, w * 0.05f, accent);
        }
        using var stripes = Draw.Stroke(Palette.Alpha(line, 0.45f), Math.Max(1f, w * 0.02f));
        // The stripes start at x 0.40, 0.48 and 0.56 and lean back by 0.02. They come last, so
        // they lie over the body.
        for (int i = 0; i < 3; i++) c.DrawLine(P(0.4f + i * 0.08f, 0.5f), P(0.38f + i * 0.08f, 0.62f), stripes);
    }

    /// <summary>
    /// Both wings share the offset up, which is added to their heights; since heights grow
    /// downwards, 0.15 gives lowered wings and 0 gives raised ones.
    /// </summary>
    private void Bird()
    {
        float up = rng.F(0f, 0.15f);
        var feather = Palette.Mix(body, accent, 0.25f);
        for (int side = 0; side < 2; side++)
        {
            float sx = side == 0 ? -1 : 1;
            using var wing = new SKPathBuilder();
            wing.MoveTo(P(0.5f, 0.45f));
            wing.QuadTo(P(0.5f + sx * 0.25f, 0.15f + up), P(0.5f + sx * 0.47f, 0.12f + up));
            // Four points lead from the tip back towards the body. For the right wing with up at 0
            // they are (0.94, 0.28), (0.86, 0.34), (0.78, 0.40) and (0.70, 0.46).
            for (int k = 0; k < 4; k++)
                wing.LineTo(P(0.5f + sx * (0.44f - k * 0.08f), 0.28f + up + k * 0.06f));
            wing.QuadTo(P(0.5f + sx * 0.12f, 0.6f), P(0.5f, 0.55f));
            wing.Close();
            Draw.Shaded(c, wing, side == 0 ? Palette.Darken(feather, 0.2f) : feather, line);
        }
        // The tail is painted before the body oval, which hides where it is attached.
        Shape(Draw.Poly(P(0.44f, 0.7f), P(0.36f, 0.9f), P(0.5f, 0.8f), P(0.64f, 0.9f), P(0.56f, 0.7f)), Palette.Darken(feather, 0.1f));
        Oval(0.5f, 0.55f, 0.11f, 0.17f, body);
        Oval(0.5f, 0.3f, 0.08f, 0.08f, body);
        Shape(Draw.Poly(P(0.56f, 0.28f), P(0.68f, 0.33f), P(0.56f, 0.36f)), Palette.Gold);
        if (rng.Chance(0.6f)) Shape(Draw.Poly(P(0.46f, 0.24f), P(0.42f, 0.1f), P(0.5f, 0.16f), P(0.52f, 0.05f), P(0.54f, 0.23f)), accent);
        Eye(0.53f, 0.29f, 0.02f);
        using var claws = Draw.Stroke(Palette.GoldDark, Math.Max(1f, w * 0.025f));
        c.DrawLine(P(0.46f, 0.7f), P(0.44f, 0.8f), claws);
        c.DrawLine(P(0.54f, 0.7f), P(0.56f, 0.8f), claws);
    }

    /// <summary>
    /// Wings and legs go under the body. Abdomen, middle part and head then overlap in that order,
    /// so the head ends up on top.
    /// </summary>
    private void Insect()
    {
        var shell = body;
        bool wings = rng.Chance(0.55f);
        if (wings)
        {
            using var wp = Draw.Fill(Palette.Alpha(Palette.Lighten(accent, 0.6f), 0.45f));
            using var ws = Draw.Stroke(Palette.Alpha(Palette.Cream, 0.7f), 0.8f);
            foreach (float sx in new[] { -1f, 1f })
            {
                // The conditions put the 0.4 width on the outer side only: the left oval spans
                // 0.08 to 0.48 and the right one 0.52 to 0.92. This keeps left below right in both
                // rectangles.
                var rect = new SKRect(X(0.5f + sx * 0.02f - (sx < 0 ? 0.4f : 0f)), Y(0.18f), X(0.5f + sx * 0.02f + (sx > 0 ? 0.4f : 0f)), Y(0.5f));
                c.DrawOval(rect, wp);
                c.DrawOval(rect, ws);
            }
        }
        using (var legs = Draw.Stroke(line, Math.Max(1.2f, w * 0.025f)))
            for (int i = 0; i < 3; i++)
            {
                // Each leg has two parts that meet at the knee. On the left, the first pair bends
                // at (0.24, 0.64) and ends at (0.20, 0.78); the third bends at (0.20, 0.78) and
                // ends at (0.14, 0.84), so the legs spread towards the rear.
                float y = 0.52f + i * 0.07f;
                c.DrawLine(P(0.46f, y), P(0.24f - i * 0.02f, y + 0.12f), legs);
                c.DrawLine(P(0.24f - i * 0.02f, y + 0.12f), P(0.2f - i * 0.03f, y + 0.26f - i * 0.04f), legs);
                c.DrawLine(P(0.54f, y), P(0.76f + i * 0.02f, y + 0.12f), legs);
                c.DrawLine(P(0.76f + i * 0.02f, y + 0.12f), P(0.8f + i * 0.03f, y + 0.26f - i * 0.04f), legs);
            }
        Oval(0.5f, 0.72f, 0.15f, 0.16f, shell);
        // The lines stop at 0.38 and 0.62 to stay inside the abdomen, and must follow its oval to
        // be seen.
        using (var seg = Draw.Stroke(Palette.Alpha(line, 0.6f), 1f))
            for (int i = 0; i < 3; i++) c.DrawLine(P(0.38f, 0.66f + i * 0.06f), P(0.62f, 0.66f + i * 0.06f), seg);
        Oval(0.5f, 0.52f, 0.1f, 0.07f, Palette.Darken(shell, 0.15f));
        Oval(0.5f, 0.38f, 0.09f, 0.08f, shell);
        Curve(P(0.46f, 0.32f), P(0.38f, 0.16f), P(0.3f, 0.14f), 1.2f, line);
        Curve(P(0.54f, 0.32f), P(0.62f, 0.16f), P(0.7f, 0.14f), 1.2f, line);
        if (rng.Chance(0.5f))
        {
            Shape(Draw.Poly(P(0.44f, 0.43f), P(0.4f, 0.5f), P(0.47f, 0.46f)), Palette.Cream, 0.6f);
            Shape(Draw.Poly(P(0.56f, 0.43f), P(0.6f, 0.5f), P(0.53f, 0.46f)), Palette.Cream, 0.6f);
        }
        if (rng.Chance(0.4f)) Shape(Draw.Poly(P(0.48f, 0.32f), P(0.5f, 0.12f), P(0.53f, 0.32f)), accent);
        Eye(0.45f, 0.37f, 0.022f);
        Eye(0.55f, 0.37f, 0.022f);
    }

    /// <summary>
    /// Coils and neck end in flat cuts at 0.86. Water is called last with that same height and
    /// covers the cuts, so the two values must change together.
    /// </summary>
    private void Leviathan()
    {
        // Coils rising out of the water.
        var dark = Palette.Darken(body, 0.2f);
        for (int i = 0; i < 2; i++)
        {
            float bx = 0.22f + i * 0.28f;
            using var coil = new SKPathBuilder();
            // The path goes over the outer arch and back along a lower inner one, which leaves a
            // hollow under the coil. The coils are centred near 0.22 and 0.50, the nearer one in
            // the lighter colour.
            coil.MoveTo(P(bx - 0.1f, 0.86f));
            coil.CubicTo(P(bx - 0.1f, 0.56f), P(bx + 0.12f, 0.56f), P(bx + 0.12f, 0.86f));
            coil.LineTo(P(bx + 0.05f, 0.86f));
            coil.CubicTo(P(bx + 0.05f, 0.68f), P(bx - 0.03f, 0.68f), P(bx - 0.03f, 0.86f));
            coil.Close();
            Draw.Shaded(c, coil, i == 0 ? dark : body, line);
        }
        using (var neck = new SKPathBuilder())
        {
            neck.MoveTo(P(0.68f, 0.86f));
            neck.CubicTo(P(0.66f, 0.5f), P(0.82f, 0.45f), P(0.7f, 0.26f));
            neck.LineTo(P(0.58f, 0.3f));
            neck.CubicTo(P(0.68f, 0.45f), P(0.56f, 0.55f), P(0.56f, 0.86f));
            neck.Close();
            Draw.Shaded(c, neck, body, line);
        }
        Spikes(P(0.7f, 0.8f), P(0.74f, 0.36f), 4, w * 0.05f, accent);
        using (var head = new SKPathBuilder())
        {
            head.MoveTo(P(0.54f, 0.2f));
            head.QuadTo(P(0.66f, 0.12f), P(0.8f, 0.2f));
            head.LineTo(P(0.92f, 0.28f));
            // The outline steps back to 0.78 between the upper and lower jaw, which opens the
            // mouth.
            head.LineTo(P(0.78f, 0.3f));
            head.LineTo(P(0.88f, 0.34f));
            head.QuadTo(P(0.66f, 0.38f), P(0.54f, 0.32f));
            head.Close();
            Draw.Shaded(c, head, body, line);
        }
        Shape(Draw.Poly(P(0.56f, 0.2f), P(0.44f, 0.1f), P(0.5f, 0.24f)), accent);
        Eye(0.7f, 0.22f, 0.024f);
        Water(0.86f);
    }

    /// <summary>
    /// Fills from a wavy line near fy down to the bottom of r, covering what was painted there
    /// before; call it after the parts that should look submerged.
    /// </summary>
    private void Water(float fy)
    {
        using var wave = new SKPathBuilder();
        wave.MoveTo(r.Left, Y(fy));
        // Each curve ends at i / 8 with its control point half a step back and 0.04 higher. For i
        // 4 it runs from 0.375 to 0.5 with the control at 0.4375. A quadratic curve rises half way
        // to its control, so the crests stand 0.02 above fy.
        for (int i = 0; i <= 8; i++)
            wave.QuadTo(X(i / 8f - 1f / 16f), Y(fy - 0.04f), X(i / 8f), Y(fy));
        wave.LineTo(r.Right, r.Bottom);
        wave.LineTo(r.Left, r.Bottom);
        wave.Close();
        using var p = Draw.Linear(new SKPoint(0, Y(fy - 0.04f)), new SKPoint(0, r.Bottom), Palette.Alpha(new SKColor(0x5A, 0xB0, 0xE8), 0.9f), Palette.Alpha(Palette.Navy, 0.95f));
        c.DrawPath(wave, p);
        using var foam = Draw.Stroke(Palette.Alpha(Palette.Cream, 0.8f), 1f);
        c.DrawPath(wave, foam);
    }
}
