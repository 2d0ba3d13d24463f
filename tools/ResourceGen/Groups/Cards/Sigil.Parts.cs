/*
 * Draws the pictograms of a sigil. Part maps a name to one or more drawing methods, and these
 * paint straight onto the canvas the class holds, sharing its size, outline colour and random
 * generator. Positions are written as fractions, with (0.5, 0.5) as the middle and y growing
 * downwards; methods that take fx, fy and s can be placed and scaled, the others sit at fixed
 * spots. The order of the calls is the layering, since each shape covers what was drawn before it.
 * A method that rotates or clips must restore the canvas before it returns, or the next part would
 * inherit the change.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

internal sealed partial class Sigil
{
    /// <summary>
    /// Used for the blade in Sword and the head in Spear. Tornado takes Palette.Steel, and Helmet
    /// and Armour have a local steel of another shade, so a change here does not reach them.
    /// </summary>
    private static readonly SKColor Steel = new(0xD4, 0xDC, 0xE8);
    private static readonly SKColor FlameOrange = new(0xFF, 0x8A, 0x20);
    /// <summary>
    /// Shared by more than fire: Bolt and the burst lines of Fist use it too.
    /// </summary>
    private static readonly SKColor FlameYellow = new(0xFF, 0xE0, 0x60);

    /// <summary>
    /// An unknown name matches no case and draws nothing, without an error. The combined flag
    /// matters only to sword, dice and flame, which move off centre when it is set; flame also
    /// shrinks to 0.6. Other parts, such as the arrows, shield and drop, sit off centre in either
    /// case.
    /// </summary>
    private void Part(string part, bool combined)
    {
        switch (part)
        {
            // The up arrow covers y from 0.48 to 0.76 and the down arrow 0.16 to 0.44, both at x
            // from 0.66 to 0.9. They do not overlap, so a sigil can show both.
            case "up": Arrow(0.78f, 0.62f, true); break;
            case "down": Arrow(0.78f, 0.3f, false); break;
            case "swap": Swap(); break;
            case "beetle": Beetle(); break;
            case "spirit": Spirit(); break;
            case "bolt": Bolt(0.5f, 0.5f, 1f); break;
            case "horns": Horns(); break;
            case "feather": Feather(0.45f, 0.5f, 1f); break;
            // Drawn left to right, so each feather lies over the one before it where they meet.
            case "feathers": Feather(0.32f, 0.55f, 0.8f); Feather(0.5f, 0.45f, 0.9f); Feather(0.68f, 0.55f, 0.8f); break;
            case "sword": Sword(combined ? 0.42f : 0.5f, 0.5f, 1f, 0f); break;
            // Both swords turn about the same centre, 35 degrees each way, which makes the cross;
            // the second lies on top.
            case "swords": Sword(0.5f, 0.5f, 0.95f, -35f); Sword(0.5f, 0.5f, 0.95f, 35f); break;
            case "shield": Shield(0.62f, 0.58f, 0.75f); break;
            case "claw": Claw(); break;
            case "drop": Drop(0.68f, 0.62f); break;
            case "globe": Globe(); break;
            case "eye": Eye(); break;
            case "chain": Chain(); break;
            case "shatter": Shatter(); break;
            case "fusion": Fusion(); break;
            case "dice": Dice(combined ? 0.4f : 0.5f, combined ? 0.58f : 0.5f); break;
            case "flame": Flame(combined ? 0.68f : 0.5f, combined ? 0.42f : 0.55f, combined ? 0.6f : 1f); break;
            case "copies": Copies(); break;
            // The flame must come first, or it would hide the blade.
            case "flamesword": Flame(0.5f, 0.45f, 0.9f); Sword(0.5f, 0.52f, 1.05f, 0f); break;
            case "helmet": Helmet(); break;
            case "meteors": Meteor(0.3f, 0.35f, 0.6f); Meteor(0.6f, 0.25f, 0.7f); Meteor(0.55f, 0.65f, 0.9f); break;
            case "nova": Nova(); break;
            case "fireball": Meteor(0.5f, 0.5f, 0.9f); break;
            case "comet": Meteor(0.55f, 0.55f, 1.3f); break;
            case "tornado": Tornado(); break;
            case "vortex": Vortex(); break;
            // The mirror is drawn at half size over the enlarged shield, so swapping the calls
            // would bury it.
            case "mirrorshield": Shield(0.5f, 0.52f, 1.3f); Mirror(0.5f, 0.5f, 0.5f); break;
            case "mirror": Mirror(0.5f, 0.5f, 1f); break;
            case "boomerang": Boomerang(); break;
            case "armour": Armour(); break;
            case "hourglass": Hourglass(); break;
            case "gate": Gate(); break;
            case "fist": Fist(); break;
            case "spear": Spear(); break;
            case "heart": Heart(); break;
            case "ring": Ring(); break;
            case "cage": Cage(); break;
        }
    }

    /// <summary>
    /// (fx, fy) is the line where head meets shaft, not the centre of a bounding box the caller has
    /// to work out. The sign s mirrors the y offsets: for up at fy 0.62 the tip is at 0.62 - 0.14 =
    /// 0.48 and the tail at 0.76. Direction also sets the colour, green for up and red for down.
    /// </summary>
    private void Arrow(float fx, float fy, bool up)
    {
        float s = up ? -1 : 1;
        Shape(Draw.Poly(P(fx, fy + s * 0.14f), P(fx + 0.12f, fy), P(fx + 0.05f, fy), P(fx + 0.05f, fy - s * 0.14f),
            P(fx - 0.05f, fy - s * 0.14f), P(fx - 0.05f, fy), P(fx - 0.12f, fy)), up ? new SKColor(0x60, 0xE0, 0x70) : new SKColor(0xE0, 0x50, 0x40));
    }

    private void Swap()
    {
        var col = Palette.GoldLight;
        using var path = new SKPathBuilder();
        // Skia measures arc angles in degrees clockwise from the right-hand side. This arc runs
        // from 200 to 340 over the top and the second from 20 to 160 underneath, which leaves gaps
        // of 40 degrees at both sides for the arrowheads.
        path.AddArc(new SKRect(X(0.25f), Y(0.25f), X(0.75f), Y(0.75f)), 200, 140);
        using var o = Draw.Stroke(line, w * 0.09f);
        using var p = Draw.Stroke(col, w * 0.06f);
        // The wider dark stroke goes first, so 0.015 of the width shows on each side of the
        // coloured one as an outline. Other line-drawn signs here use the same pair.
        c.DrawPath(path, o); c.DrawPath(path, p);
        using var path2 = new SKPathBuilder();
        path2.AddArc(new SKRect(X(0.25f), Y(0.25f), X(0.75f), Y(0.75f)), 20, 140);
        c.DrawPath(path2, o); c.DrawPath(path2, p);
        Shape(Draw.Poly(P(0.72f, 0.24f), P(0.86f, 0.42f), P(0.66f, 0.44f)), col);
        // This is the first arrowhead turned by half a circle: each point (x, y) becomes (1 - x, 1
        // - y). Change both together.
        Shape(Draw.Poly(P(0.28f, 0.76f), P(0.14f, 0.58f), P(0.34f, 0.56f)), col);
    }

    private void Beetle()
    {
        var shell = new SKColor(0x4E, 0xB0, 0x3E);
        // Legs come before the shell, which hides their inner ends. The outer ends are 0.15 apart
        // and the inner ones 0.1, so the legs spread out.
        using (var legs = Draw.Stroke(line, 1.4f))
            for (int i = 0; i < 3; i++)
            {
                c.DrawLine(P(0.42f, 0.45f + i * 0.1f), P(0.22f, 0.38f + i * 0.15f), legs);
                c.DrawLine(P(0.58f, 0.45f + i * 0.1f), P(0.78f, 0.38f + i * 0.15f), legs);
            }
        Draw.ShadedOval(c, new SKRect(X(0.32f), Y(0.36f), X(0.68f), Y(0.8f)), shell, line);
        using (var split = Draw.Stroke(line, 1f)) c.DrawLine(P(0.5f, 0.38f), P(0.5f, 0.8f), split);
        Draw.ShadedOval(c, new SKRect(X(0.4f), Y(0.24f), X(0.6f), Y(0.4f)), Palette.Darken(shell, 0.3f), line);
        Shape(Draw.Poly(P(0.47f, 0.26f), P(0.5f, 0.1f), P(0.53f, 0.26f)), Palette.Darken(shell, 0.2f));
    }

    private void Spirit()
    {
        // A grave stone with a soul rising from it.
        Glow(0.5f, 0.3f, 0.28f, Palette.Alpha(new SKColor(0xC0, 0xF0, 0xFF), 0.8f));
        using (var trail = Draw.Stroke(Palette.Alpha(new SKColor(0xE0, 0xF8, 0xFF), 0.6f), w * 0.05f))
        {
            using var path = new SKPathBuilder();
            // The trail starts at 0.66, below the top of the stone at 0.56, so the stone drawn
            // later covers its end and the soul seems to come out of it.
            path.MoveTo(P(0.5f, 0.66f));
            path.CubicTo(P(0.62f, 0.58f), P(0.38f, 0.5f), P(0.5f, 0.42f));
            c.DrawPath(path, trail);
        }
        using var soul = new SKPathBuilder();
        soul.MoveTo(P(0.5f, 0.1f));
        soul.CubicTo(P(0.66f, 0.12f), P(0.66f, 0.32f), P(0.56f, 0.42f));
        soul.QuadTo(P(0.5f, 0.5f), P(0.44f, 0.42f));
        // The outline ends on its starting point, so it needs no Close.
        soul.CubicTo(P(0.34f, 0.32f), P(0.34f, 0.12f), P(0.5f, 0.1f));
        Shape(soul, new SKColor(0xE0, 0xF8, 0xFF));
        using (var eyes = Draw.Fill(Palette.Navy))
        {
            c.DrawCircle(X(0.45f), Y(0.24f), w * 0.022f, eyes);
            c.DrawCircle(X(0.55f), Y(0.24f), w * 0.022f, eyes);
        }
        using (var stone = new SKPathBuilder())
        {
            stone.MoveTo(P(0.28f, 0.92f));
            stone.LineTo(P(0.28f, 0.7f));
            stone.QuadTo(P(0.28f, 0.56f), P(0.5f, 0.56f));
            stone.QuadTo(P(0.72f, 0.56f), P(0.72f, 0.7f));
            stone.LineTo(P(0.72f, 0.92f));
            stone.Close();
            Shape(stone, new SKColor(0x8A, 0x90, 0xA0));
        }
        using var cross = Draw.Stroke(Palette.Alpha(line, 0.8f), 1.4f);
        c.DrawLine(P(0.5f, 0.63f), P(0.5f, 0.84f), cross);
        c.DrawLine(P(0.42f, 0.69f), P(0.58f, 0.69f), cross);
        // Drawn last so that the mound, from 0.88 to 0.98, covers the foot of the stone at 0.92.
        using var ground = Draw.Fill(Palette.Alpha(new SKColor(0x2A, 0x3A, 0x2A), 0.9f));
        c.DrawOval(new SKRect(X(0.14f), Y(0.88f), X(0.86f), Y(0.98f)), ground);
    }

    /// <summary>
    /// The six points run down the left side and back up the right. The steps at 0.05 below and
    /// 0.08 above the centre give the zigzag; the whole bolt is 0.8 * s high and 0.4 * s wide.
    /// </summary>
    private void Bolt(float fx, float fy, float s)
    {
        Glow(fx, fy, 0.35f * s, Palette.Alpha(FlameYellow, 0.7f));
        Shape(Draw.Poly(P(fx + 0.06f * s, fy - 0.4f * s), P(fx - 0.2f * s, fy + 0.05f * s), P(fx, fy + 0.05f * s),
            P(fx - 0.08f * s, fy + 0.4f * s), P(fx + 0.2f * s, fy - 0.08f * s), P(fx, fy - 0.08f * s)), FlameYellow);
    }

    /// <summary>
    /// Nova calls this as well, on top of its stars, so a change to the skull shows in both signs.
    /// </summary>
    private void Horns()
    {
        var bone = new SKColor(0xE8, 0xDC, 0xC0);
        // The horns go first because their roots lie inside the skull outline, which then covers
        // them.
        Shape(Draw.Poly(P(0.36f, 0.36f), P(0.14f, 0.22f), P(0.1f, 0.02f), P(0.26f, 0.2f), P(0.42f, 0.3f)), Palette.Darken(bone, 0.2f));
        Shape(Draw.Poly(P(0.64f, 0.36f), P(0.86f, 0.22f), P(0.9f, 0.02f), P(0.74f, 0.2f), P(0.58f, 0.3f)), Palette.Darken(bone, 0.2f));
        using var skull = new SKPathBuilder();
        skull.AddRoundRect(new SKRect(X(0.3f), Y(0.26f), X(0.7f), Y(0.7f)), w * 0.18f, w * 0.18f);
        Shape(skull, bone);
        Draw.ShadedRoundRect(c, new SKRect(X(0.38f), Y(0.62f), X(0.62f), Y(0.8f)), 2, bone, line);
        using var hole = Draw.Fill(Palette.Ink);
        c.DrawOval(new SKRect(X(0.36f), Y(0.4f), X(0.47f), Y(0.52f)), hole);
        c.DrawOval(new SKRect(X(0.53f), Y(0.4f), X(0.64f), Y(0.52f)), hole);
        // The glow centres are the middles of the eye sockets, for example (0.36 + 0.47) / 2 =
        // 0.415, so move them along with the ovals.
        Draw.Glow(c, X(0.415f), Y(0.46f), w * 0.05f, new SKColor(0xFF, 0x30, 0x20));
        Draw.Glow(c, X(0.585f), Y(0.46f), w * 0.05f, new SKColor(0xFF, 0x30, 0x20));
        using var teeth = Draw.Stroke(line, 1f);
        // Three lines at 0.44, 0.5 and 0.56 split the jaw, 0.24 wide, into four teeth of 0.06.
        for (int i = 1; i < 4; i++) c.DrawLine(P(0.38f + i * 0.06f, 0.66f), P(0.38f + i * 0.06f, 0.8f), teeth);
    }

    private void Feather(float fx, float fy, float s)
    {
        var col = new SKColor(0xE8, 0xF4, 0xFF);
        using var vane = new SKPathBuilder();
        vane.MoveTo(P(fx + 0.15f * s, fy - 0.35f * s));
        vane.QuadTo(P(fx + 0.25f * s, fy), P(fx - 0.12f * s, fy + 0.32f * s));
        vane.QuadTo(P(fx - 0.12f * s, fy - 0.05f * s), P(fx + 0.15f * s, fy - 0.35f * s));
        Shape(vane, col);
        // The shaft goes on last and runs to 0.4 * s below the centre, past the end of the vane at
        // 0.32 * s, so a bare quill sticks out.
        Bar(P(fx + 0.14f * s, fy - 0.3f * s), P(fx - 0.18f * s, fy + 0.4f * s), 1.2f, Palette.GoldLight);
    }

    /// <summary>
    /// The sword is laid out upright and the canvas is turned instead, so the offsets hold for any
    /// angle. Tip and pommel are both 0.42 * s from (fx, fy), which makes the pivot the middle of
    /// the sword. At s = 1 and fy = 0.5 it spans 0.08 to 0.92.
    /// </summary>
    private void Sword(float fx, float fy, float s, float angle)
    {
        c.Save();
        c.RotateDegrees(angle, X(fx), Y(fy));
        Glow(fx, fy, 0.15f * s, Palette.Alpha(SKColors.White, 0.4f));
        Shape(Draw.Poly(P(fx, fy - 0.42f * s), P(fx + 0.06f * s, fy - 0.32f * s), P(fx + 0.06f * s, fy + 0.16f * s),
            P(fx - 0.06f * s, fy + 0.16f * s), P(fx - 0.06f * s, fy - 0.32f * s)), Steel);
        // Guard, grip and pommel are drawn from top to bottom. The guard overlaps the blade by
        // 0.01 * s and the pommel the grip by as much, which leaves no seams.
        Draw.ShadedRoundRect(c, new SKRect(X(fx - 0.18f * s), Y(fy + 0.15f * s), X(fx + 0.18f * s), Y(fy + 0.21f * s)), 1.5f, Palette.Gold, line);
        Draw.ShadedRoundRect(c, new SKRect(X(fx - 0.035f * s), Y(fy + 0.21f * s), X(fx + 0.035f * s), Y(fy + 0.36f * s)), 1f, new SKColor(0x6A, 0x3A, 0x20), line);
        Draw.ShadedOval(c, new SKRect(X(fx - 0.05f * s), Y(fy + 0.35f * s), X(fx + 0.05f * s), Y(fy + 0.42f * s)), Palette.Gold, line);
        // Without this the turn would stay on the canvas, and the second of the crossed swords
        // would be rotated on top of the first.
        c.Restore();
    }

    private void Shield(float fx, float fy, float s)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(P(fx - 0.22f * s, fy - 0.24f * s));
        path.QuadTo(P(fx, fy - 0.3f * s), P(fx + 0.22f * s, fy - 0.24f * s));
        path.LineTo(P(fx + 0.2f * s, fy + 0.02f * s));
        path.QuadTo(P(fx + 0.14f * s, fy + 0.22f * s), P(fx, fy + 0.3f * s));
        path.QuadTo(P(fx - 0.14f * s, fy + 0.22f * s), P(fx - 0.2f * s, fy + 0.02f * s));
        path.Close();
        Shape(path, new SKColor(0x3A, 0x6A, 0xC8));
        // This paint strokes the cross inside the shield. Its width scales with s but never drops
        // below 1, so the cross stays visible on small sigils.
        using var rim = Draw.Stroke(Palette.Gold, Math.Max(1f, w * 0.02f * s));
        using var inner = new SKPathBuilder();
        inner.MoveTo(P(fx, fy - 0.22f * s));
        inner.LineTo(P(fx, fy + 0.24f * s));
        // A second MoveTo starts a separate line, so one path holds both bars of the cross.
        inner.MoveTo(P(fx - 0.17f * s, fy - 0.05f * s));
        inner.LineTo(P(fx + 0.17f * s, fy - 0.05f * s));
        c.DrawPath(inner, rim);
    }

    private void Claw()
    {
        var col = new SKColor(0x6A, 0xC0, 0x4A);
        for (int i = 0; i < 3; i++)
        {
            // Claws start at 0.3, 0.48 and 0.66 and are 0.1 wide at the base, which leaves gaps of
            // 0.08. Each tip leans 0.14 to the right.
            float x = 0.3f + i * 0.18f;
            using var path = new SKPathBuilder();
            path.MoveTo(P(x, 0.8f));
            path.QuadTo(P(x - 0.02f, 0.4f), P(x + 0.14f, 0.14f));
            path.QuadTo(P(x + 0.06f, 0.45f), P(x + 0.1f, 0.8f));
            path.Close();
            Shape(path, i == 1 ? Palette.Lighten(col, 0.2f) : col);
        }
        using var slash = Draw.Stroke(Palette.Alpha(SKColors.White, 0.7f), 1.2f);
        c.DrawLine(P(0.15f, 0.3f), P(0.85f, 0.7f), slash);
    }

    /// <summary>
    /// There is no scale here; the offsets are fixed. The top is 0.22 above fy, while the bottom
    /// reaches only 0.14 below it, because the curve goes half way from its end points at 0.08 to
    /// the control point at 0.2.
    /// </summary>
    private void Drop(float fx, float fy)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(P(fx, fy - 0.22f));
        path.QuadTo(P(fx + 0.14f, fy), P(fx + 0.1f, fy + 0.08f));
        path.QuadTo(P(fx, fy + 0.2f), P(fx - 0.1f, fy + 0.08f));
        path.QuadTo(P(fx - 0.14f, fy), P(fx, fy - 0.22f));
        Shape(path, new SKColor(0xD0, 0x20, 0x30));
    }

    private void Globe()
    {
        Draw.ShadedOval(c, new SKRect(X(0.22f), Y(0.22f), X(0.78f), Y(0.78f)), new SKColor(0x3A, 0x8A, 0xD0), line);
        using var land = Draw.Fill(new SKColor(0x5A, 0xB0, 0x4A));
        c.Save();
        using var clip = new SKPathBuilder();
        clip.AddOval(new SKRect(X(0.22f), Y(0.22f), X(0.78f), Y(0.78f)));
        // The clip has the same oval as the ball, so land and mountain are cut off at its edge.
        // The last argument turns on antialiasing to keep that edge smooth.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // Both lumps are handed the shared generator, so the shape of the land can depend on what
        // used it before.
        c.DrawPath(Draw.Lump(rng, X(0.4f), Y(0.4f), w * 0.14f, h * 0.1f, 8, 0.3f), land);
        c.DrawPath(Draw.Lump(rng, X(0.62f), Y(0.62f), w * 0.12f, h * 0.12f, 8, 0.3f), land);
        using var mountain = Draw.Fill(new SKColor(0x8A, 0x6A, 0x4A));
        c.DrawPath(Draw.Poly(P(0.52f, 0.6f), P(0.6f, 0.46f), P(0.68f, 0.6f)), mountain);
        // The clip must end here, since the orbit runs from 0.1 to 0.9 and would otherwise be cut
        // to the ball.
        c.Restore();
        using var orbit = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.8f), 1.2f);
        c.DrawOval(new SKRect(X(0.1f), Y(0.42f), X(0.9f), Y(0.58f)), orbit);
    }

    private void Eye()
    {
        using var lid = new SKPathBuilder();
        lid.MoveTo(P(0.12f, 0.5f));
        // The control points at 0.16 and 0.84 put the lid edges at 0.33 and 0.67 in the middle,
        // half way from the corners at 0.5. The iris, from 0.36 to 0.64, just fits between them.
        lid.QuadTo(P(0.5f, 0.16f), P(0.88f, 0.5f));
        lid.QuadTo(P(0.5f, 0.84f), P(0.12f, 0.5f));
        Shape(lid, Palette.Cream);
        Draw.ShadedOval(c, new SKRect(X(0.36f), Y(0.36f), X(0.64f), Y(0.64f)), new SKColor(0xD0, 0x9A, 0x20), line);
        using var pupil = Draw.Fill(Palette.Ink);
        c.DrawOval(new SKRect(X(0.46f), Y(0.38f), X(0.54f), Y(0.62f)), pupil);
        Draw.Glow(c, X(0.45f), Y(0.44f), w * 0.04f, SKColors.White);
        using var lash = Draw.Stroke(line, 1.2f);
        for (int i = 0; i < 5; i++)
        {
            float t = 0.25f + i * 0.125f;
            // The lid is evenly spaced in x, so this is its x at curve position t. The lashes run
            // from t = 0.25, x = 0.31, to t = 0.75, x = 0.69.
            float x = 0.12f + t * 0.76f;
            // The distance from the middle lowers the root to follow the curve of the lid roughly,
            // and the signed offset tilts the outer lashes away from the centre.
            c.DrawLine(P(x, 0.33f + MathF.Abs(t - 0.5f) * 0.25f), P(x + (t - 0.5f) * 0.1f, 0.22f + MathF.Abs(t - 0.5f) * 0.25f), lash);
        }
    }

    private void Chain()
    {
        var iron = new SKColor(0xA8, 0xB0, 0xC0);
        for (int i = 0; i < 4; i++)
        {
            // t runs 0, 1/3, 2/3, 1 and spaces the four links from (0.2, 0.25) to (0.8, 0.75). A
            // different link count needs a different divisor.
            float t = i / 3f;
            float x = 0.2f + t * 0.6f, y = 0.25f + t * 0.5f;
            // Each link gets its own Save and Restore, otherwise the turns of 45 and -45 degrees
            // would add up from link to link.
            c.Save();
            c.RotateDegrees(i % 2 == 0 ? 45 : -45, X(x), Y(y));
            using var o = Draw.Stroke(line, w * 0.075f);
            using var p = Draw.Stroke(iron, w * 0.045f);
            var rect = new SKRect(X(x - 0.12f), Y(y - 0.07f), X(x + 0.12f), Y(y + 0.07f));
            c.DrawRoundRect(rect, w * 0.07f, w * 0.07f, o);
            c.DrawRoundRect(rect, w * 0.07f, w * 0.07f, p);
            c.Restore();
        }
        using var brk = Draw.Stroke(new SKColor(0xFF, 0x60, 0x40), 1.5f);
        c.DrawLine(P(0.6f, 0.3f), P(0.75f, 0.2f), brk);
    }

    private void Shatter()
    {
        var card = new SKColor(0x5A, 0x7A, 0xC0);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3 + 0.3f;
            // Even pieces lie 0.2 from the centre and odd ones 0.28. The colour below follows the
            // same parity, so the blue pieces form the inner ring and the gold ones the outer.
            float d = 0.2f + (i % 2) * 0.08f;
            float x = 0.5f + MathF.Cos(a) * d, y = 0.5f + MathF.Sin(a) * d;
            Shape(Draw.Poly(P(x - 0.07f, y - 0.05f), P(x + 0.06f, y - 0.09f), P(x + 0.08f, y + 0.06f), P(x - 0.04f, y + 0.08f)), i % 2 == 0 ? card : Palette.Gold);
        }
        // Drawn after the pieces, so the flash lies over their inner edges.
        Glow(0.5f, 0.5f, 0.2f, Palette.Alpha(SKColors.White, 0.9f));
    }

    private void Fusion()
    {
        using var a = Draw.Stroke(new SKColor(0xFF, 0x80, 0x40), w * 0.06f);
        using var b = Draw.Stroke(new SKColor(0x60, 0xB0, 0xFF), w * 0.06f);
        using var pa = new SKPathBuilder();
        // Each arc spans 200 degrees, so the two overlap by 20 at both joints. The blue one is
        // drawn second, outline included, and lies on top at both ends.
        pa.AddArc(new SKRect(X(0.2f), Y(0.2f), X(0.8f), Y(0.8f)), 180, 200);
        using var pb = new SKPathBuilder();
        pb.AddArc(new SKRect(X(0.2f), Y(0.2f), X(0.8f), Y(0.8f)), 0, 200);
        using var o = Draw.Stroke(line, w * 0.09f);
        c.DrawPath(pa, o); c.DrawPath(pa, a);
        c.DrawPath(pb, o); c.DrawPath(pb, b);
        Glow(0.5f, 0.5f, 0.25f, Palette.Alpha(new SKColor(0xE0, 0xC0, 0xFF), 0.95f));
        Shape(Draw.Star(X(0.5f), Y(0.5f), w * 0.12f, w * 0.05f, 4), Palette.Cream);
    }

    private void Dice(float fx, float fy)
    {
        var rect = new SKRect(X(fx - 0.2f), Y(fy - 0.2f), X(fx + 0.2f), Y(fy + 0.2f));
        c.Save();
        // The pips are drawn before the Restore, so they turn with the body and their offsets can
        // be those of an upright die.
        c.RotateDegrees(15, rect.MidX, rect.MidY);
        Draw.ShadedRoundRect(c, rect, w * 0.06f, Palette.Cream, line);
        using var pip = Draw.Fill(new SKColor(0xB0, 0x20, 0x30));
        foreach (var (dx, dy) in new[] { (-0.1f, -0.1f), (0.1f, -0.1f), (0f, 0f), (-0.1f, 0.1f), (0.1f, 0.1f) })
            c.DrawCircle(X(fx + dx), Y(fy + dy), w * 0.03f, pip);
        c.Restore();
    }

    /// <summary>
    /// The inner flame is laid over the outer one and must stay inside it: at the centre line its
    /// bottom is at 0.25 * s, against 0.28 * s for the outer. Both outlines return to their
    /// starting point.
    /// </summary>
    private void Flame(float fx, float fy, float s)
    {
        Glow(fx, fy, 0.35f * s, Palette.Alpha(FlameOrange, 0.6f));
        using var outer = new SKPathBuilder();
        outer.MoveTo(P(fx, fy - 0.4f * s));
        outer.CubicTo(P(fx + 0.1f * s, fy - 0.2f * s), P(fx + 0.3f * s, fy - 0.05f * s), P(fx + 0.22f * s, fy + 0.2f * s));
        outer.QuadTo(P(fx, fy + 0.36f * s), P(fx - 0.22f * s, fy + 0.2f * s));
        outer.CubicTo(P(fx - 0.3f * s, fy), P(fx - 0.12f * s, fy - 0.1f * s), P(fx - 0.06f * s, fy - 0.24f * s));
        outer.QuadTo(P(fx + 0.02f * s, fy - 0.2f * s), P(fx, fy - 0.4f * s));
        Shape(outer, new SKColor(0xF0, 0x50, 0x20));
        using var inner = new SKPathBuilder();
        inner.MoveTo(P(fx, fy - 0.12f * s));
        inner.QuadTo(P(fx + 0.16f * s, fy + 0.08f * s), P(fx + 0.08f * s, fy + 0.22f * s));
        inner.QuadTo(P(fx, fy + 0.28f * s), P(fx - 0.08f * s, fy + 0.22f * s));
        inner.QuadTo(P(fx - 0.14f * s, fy + 0.08f * s), P(fx, fy - 0.12f * s));
        using var ip = Draw.Fill(FlameYellow);
        c.DrawPath(inner, ip);
    }

    private void Copies()
    {
        for (int i = 0; i < 3; i++)
        {
            float x = 0.28f + i * 0.22f;
            // Opacity rises from 0.45 through 0.7 to 0.95, and that of the outline from 0.4 to 1.
            // A fourth figure at this step would ask for 1.2, so the steps depend on the count.
            var col = Palette.Alpha(new SKColor(0xA0, 0xD0, 0xFF), 0.45f + i * 0.25f);
            using var p = Draw.Fill(col);
            using var s = Draw.Stroke(Palette.Alpha(line, 0.4f + i * 0.3f), 1f);
            c.DrawCircle(X(x), Y(0.32f), w * 0.08f, p);
            c.DrawCircle(X(x), Y(0.32f), w * 0.08f, s);
            // The feet are 0.11 to each side and the figures 0.22 apart, so neighbours just touch,
            // at 0.39 and 0.61.
            using var bodyPath = Draw.Poly(P(x - 0.11f, 0.78f), P(x - 0.07f, 0.44f), P(x + 0.07f, 0.44f), P(x + 0.11f, 0.78f));
            c.DrawPath(bodyPath, p);
            c.DrawPath(bodyPath, s);
        }
    }

    private void Helmet()
    {
        var steel = new SKColor(0xB8, 0xC4, 0xD4);
        using var dome = new SKPathBuilder();
        dome.MoveTo(P(0.24f, 0.7f));
        dome.QuadTo(P(0.2f, 0.2f), P(0.5f, 0.2f));
        dome.QuadTo(P(0.8f, 0.2f), P(0.76f, 0.7f));
        dome.LineTo(P(0.6f, 0.76f));
        // These four points cut the face opening, 0.2 wide, out of the lower edge of the dome.
        dome.LineTo(P(0.6f, 0.52f));
        dome.LineTo(P(0.4f, 0.52f));
        dome.LineTo(P(0.4f, 0.76f));
        dome.Close();
        Shape(dome, steel);
        Shape(Draw.Poly(P(0.46f, 0.22f), P(0.5f, 0.04f), P(0.54f, 0.22f)), new SKColor(0xD0, 0x30, 0x30));
        Shape(Draw.Star(X(0.5f), Y(0.36f), w * 0.07f, w * 0.03f), Palette.Gold);
        // The raised arrow belongs to this sign, so a sigil that also lists the part up shows two.
        Arrow(0.82f, 0.7f, true);
    }

    private void Meteor(float fx, float fy, float s)
    {
        // The tail fades to nothing 0.35 * s up and to the left, just before the far tip of the
        // polygon below, so the tip has no hard end. It goes first so that the glow and the rock
        // cover its wide end.
        using var tail = Draw.Linear(P(fx, fy), P(fx - 0.35f * s, fy - 0.35f * s), Palette.Alpha(FlameYellow, 0.9f), Palette.Alpha(FlameOrange, 0f));
        c.DrawPath(Draw.Poly(P(fx - 0.08f * s, fy + 0.06f * s), P(fx - 0.4f * s, fy - 0.36f * s), P(fx + 0.06f * s, fy - 0.08f * s)), tail);
        Glow(fx, fy, 0.14f * s, Palette.Alpha(FlameOrange, 0.9f));
        Draw.ShadedOval(c, new SKRect(X(fx - 0.08f * s), Y(fy - 0.08f * s), X(fx + 0.08f * s), Y(fy + 0.08f * s)), new SKColor(0xC0, 0x50, 0x20), line);
    }

    private void Nova()
    {
        Glow(0.5f, 0.5f, 0.48f, Palette.Alpha(FlameOrange, 0.9f));
        Shape(Draw.Star(X(0.5f), Y(0.5f), w * 0.42f, w * 0.16f, 10), new SKColor(0xFF, 0xB0, 0x30));
        Shape(Draw.Star(X(0.5f), Y(0.5f), w * 0.24f, w * 0.1f, 10, -72), FlameYellow);
        Horns();
    }

    private void Tornado()
    {
        var col = new SKColor(0xC8, 0xE0, 0xF0);
        for (int i = 0; i < 6; i++)
        {
            float y = 0.18f + i * 0.12f;
            // The half width shrinks from 0.34 to 0.09 over six rings. An eighth ring would come
            // out at -0.01 and turn its rectangle inside out, so more rings need a smaller step.
            float half = 0.34f - i * 0.05f;
            // The sine moves each ring sideways by at most 0.05, which bends the funnel.
            float off = MathF.Sin(i * 1.1f) * 0.05f;
            using var o = Draw.Stroke(line, w * 0.08f);
            using var p = Draw.Stroke(Palette.Mix(col, Palette.Steel, i / 6f), w * 0.055f);
            var rect = new SKRect(X(0.5f + off - half), Y(y - 0.04f), X(0.5f + off + half), Y(y + 0.04f));
            c.DrawOval(rect, o);
            c.DrawOval(rect, p);
        }
        Shape(Draw.Poly(P(0.2f, 0.82f), P(0.3f, 0.78f), P(0.26f, 0.86f)), new SKColor(0x5A, 0x7A, 0xC0));
        Shape(Draw.Poly(P(0.72f, 0.3f), P(0.84f, 0.26f), P(0.8f, 0.36f)), new SKColor(0x5A, 0x7A, 0xC0));
    }

    private void Vortex()
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i <= 60; i++)
        {
            float t = i / 60f;
            // The angle covers 5 * pi, two and a half turns, in 60 steps of 15 degrees, short
            // enough to look curved. The radius falls evenly from 0.42 to 0.02, so the line never
            // quite reaches the centre, where the glow covers the end.
            float a = t * MathF.PI * 5;
            float rr = 0.4f * (1 - t) + 0.02f;
            var pt = P(0.5f + MathF.Cos(a) * rr, 0.5f + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        using var o = Draw.Stroke(line, w * 0.07f);
        using var p = Draw.Stroke(new SKColor(0xB0, 0x90, 0xFF), w * 0.045f);
        c.DrawPath(path, o);
        c.DrawPath(path, p);
        Glow(0.5f, 0.5f, 0.15f, Palette.Alpha(SKColors.White, 0.9f));
    }

    private void Mirror(float fx, float fy, float s)
    {
        Draw.ShadedOval(c, new SKRect(X(fx - 0.24f * s), Y(fy - 0.32f * s), X(fx + 0.24f * s), Y(fy + 0.32f * s)), Palette.Gold, line);
        using var glass = Draw.Linear(P(fx - 0.2f * s, fy - 0.28f * s), P(fx + 0.2f * s, fy + 0.28f * s), new SKColor(0xE8, 0xF8, 0xFF), new SKColor(0x70, 0x9A, 0xC8));
        // The glass is 0.05 * s smaller than the gold oval on each side, and that margin is the
        // frame.
        c.DrawOval(new SKRect(X(fx - 0.19f * s), Y(fy - 0.27f * s), X(fx + 0.19f * s), Y(fy + 0.27f * s)), glass);
        // At s = 0.5, as on the mirror shield, 1.4 * s would be 0.7 and is raised to 1.
        using var shine = Draw.Stroke(Palette.Alpha(SKColors.White, 0.9f), Math.Max(1f, 1.4f * s));
        c.DrawLine(P(fx - 0.1f * s, fy - 0.05f * s), P(fx + 0.02f * s, fy - 0.18f * s), shine);
        c.DrawLine(P(fx - 0.06f * s, fy + 0.05f * s), P(fx + 0.08f * s, fy - 0.1f * s), shine);
    }

    private void Boomerang()
    {
        using var path = new SKPathBuilder();
        path.MoveTo(P(0.2f, 0.3f));
        path.QuadTo(P(0.5f, 0.5f), P(0.82f, 0.24f));
        path.QuadTo(P(0.86f, 0.3f), P(0.8f, 0.36f));
        path.QuadTo(P(0.5f, 0.72f), P(0.16f, 0.38f));
        path.Close();
        Shape(path, new SKColor(0xC0, 0x7A, 0x3A));
        using var motion = Draw.Stroke(Palette.Alpha(SKColors.White, 0.6f), 1.2f);
        using var arc = new SKPathBuilder();
        // The arc runs from 20 to 160 degrees, along the bottom of its oval, as a motion line
        // under the boomerang.
        arc.AddArc(new SKRect(X(0.15f), Y(0.35f), X(0.85f), Y(0.9f)), 20, 140);
        c.DrawPath(arc, motion);
    }

    private void Armour()
    {
        var steel = new SKColor(0xB8, 0xC4, 0xD4);
        // The outline mirrors itself about x = 0.5, for example 0.26 and 0.74, so move points in
        // pairs.
        Shape(Draw.Poly(P(0.26f, 0.22f), P(0.4f, 0.18f), P(0.5f, 0.26f), P(0.6f, 0.18f), P(0.74f, 0.22f), P(0.8f, 0.4f),
            P(0.7f, 0.44f), P(0.68f, 0.8f), P(0.32f, 0.8f), P(0.3f, 0.44f), P(0.2f, 0.4f)), steel);
        using var seam = Draw.Stroke(Palette.Alpha(line, 0.7f), 1f);
        c.DrawLine(P(0.5f, 0.28f), P(0.5f, 0.78f), seam);
        c.DrawLine(P(0.33f, 0.6f), P(0.67f, 0.6f), seam);
        Shape(Draw.Star(X(0.5f), Y(0.44f), w * 0.08f, w * 0.035f), Palette.Gold);
    }

    private void Hourglass()
    {
        Draw.ShadedRoundRect(c, new SKRect(X(0.28f), Y(0.14f), X(0.72f), Y(0.2f)), 1.5f, Palette.Gold, line);
        Draw.ShadedRoundRect(c, new SKRect(X(0.28f), Y(0.8f), X(0.72f), Y(0.86f)), 1.5f, Palette.Gold, line);
        using var glass = new SKPathBuilder();
        glass.MoveTo(P(0.33f, 0.2f));
        glass.LineTo(P(0.67f, 0.2f));
        glass.QuadTo(P(0.66f, 0.42f), P(0.53f, 0.5f));
        glass.QuadTo(P(0.66f, 0.58f), P(0.67f, 0.8f));
        glass.LineTo(P(0.33f, 0.8f));
        glass.QuadTo(P(0.34f, 0.58f), P(0.47f, 0.5f));
        glass.QuadTo(P(0.34f, 0.42f), P(0.33f, 0.2f));
        using var gp = Draw.Fill(Palette.Alpha(new SKColor(0xD8, 0xF0, 0xFF), 0.6f));
        // The glass is filled first and outlined last, with the sand between, so the sand lies
        // inside the glass and never covers its outline.
        c.DrawPath(glass, gp);
        using var sand = Draw.Fill(new SKColor(0xE8, 0xC0, 0x60));
        // The upper sand stops at 0.48, just above the neck at 0.5, and the lower heap ends at
        // 0.79, just above the base at 0.8.
        c.DrawPath(Draw.Poly(P(0.4f, 0.34f), P(0.6f, 0.34f), P(0.5f, 0.48f)), sand);
        c.DrawPath(Draw.Poly(P(0.36f, 0.79f), P(0.5f, 0.64f), P(0.64f, 0.79f)), sand);
        using var gs = Draw.Stroke(line, 1f);
        c.DrawPath(glass, gs);
    }

    private void Gate()
    {
        var stone = new SKColor(0x6A, 0x5A, 0x6A);
        Glow(0.5f, 0.55f, 0.3f, Palette.Alpha(new SKColor(0xFF, 0x30, 0x20), 0.9f));
        using var arch = new SKPathBuilder();
        arch.MoveTo(P(0.18f, 0.88f));
        arch.LineTo(P(0.18f, 0.4f));
        // The control point at 0 lifts the top of the arch only to 0.2. The path then comes back
        // along the inner edge, so only the stone between the two is filled and the glow shows
        // through the opening.
        arch.QuadTo(P(0.5f, 0.0f), P(0.82f, 0.4f));
        arch.LineTo(P(0.82f, 0.88f));
        arch.LineTo(P(0.68f, 0.88f));
        arch.LineTo(P(0.68f, 0.45f));
        arch.QuadTo(P(0.5f, 0.2f), P(0.32f, 0.45f));
        arch.LineTo(P(0.32f, 0.88f));
        arch.Close();
        Shape(arch, stone);
        using var flame = Draw.Fill(Palette.Alpha(new SKColor(0xFF, 0x70, 0x20), 0.8f));
        c.DrawPath(Draw.Poly(P(0.34f, 0.88f), P(0.42f, 0.56f), P(0.5f, 0.72f), P(0.58f, 0.5f), P(0.66f, 0.88f)), flame);
        Shape(Draw.Poly(P(0.22f, 0.3f), P(0.12f, 0.12f), P(0.28f, 0.24f)), new SKColor(0xE8, 0xDC, 0xC0));
        Shape(Draw.Poly(P(0.78f, 0.3f), P(0.88f, 0.12f), P(0.72f, 0.24f)), new SKColor(0xE8, 0xDC, 0xC0));
    }

    private void Fist()
    {
        var skin = new SKColor(0xE0, 0xA8, 0x80);
        Draw.ShadedRoundRect(c, new SKRect(X(0.3f), Y(0.3f), X(0.7f), Y(0.62f)), w * 0.08f, skin, line);
        using var knuckle = Draw.Stroke(Palette.Alpha(line, 0.7f), 1f);
        // Lines at 0.4, 0.5 and 0.6 divide the hand into four fingers, each 0.1 wide.
        for (int i = 1; i < 4; i++) c.DrawLine(P(0.3f + i * 0.1f, 0.3f), P(0.3f + i * 0.1f, 0.42f), knuckle);
        Draw.ShadedRoundRect(c, new SKRect(X(0.36f), Y(0.6f), X(0.64f), Y(0.86f)), 2, new SKColor(0xB0, 0x30, 0x30), line);
        using var burst = Draw.Stroke(FlameYellow, 1.4f);
        for (int i = 0; i < 5; i++)
        {
            // Angles run from 1.1 to 1.9 times pi, where the sine is negative, so the lines fan
            // out above the fist. The middle one goes from y = 0.16 to 0.06.
            float a = MathF.PI * (1.1f + i * 0.2f);
            c.DrawLine(P(0.5f + MathF.Cos(a) * 0.26f, 0.36f + MathF.Sin(a) * 0.2f), P(0.5f + MathF.Cos(a) * 0.38f, 0.36f + MathF.Sin(a) * 0.3f), burst);
        }
    }

    private void Spear()
    {
        Bar(P(0.2f, 0.85f), P(0.78f, 0.2f), w * 0.04f, new SKColor(0x8A, 0x5A, 0x2A));
        Shape(Draw.Poly(P(0.86f, 0.1f), P(0.82f, 0.28f), P(0.74f, 0.22f)), Steel);
        // The red ring and bar go over the spear as a forbidden sign. The bar runs along the
        // opposite diagonal to the shaft, so the two cross.
        using var no = Draw.Stroke(new SKColor(0xE0, 0x30, 0x30), w * 0.06f);
        c.DrawCircle(X(0.5f), Y(0.5f), w * 0.3f, no);
        c.DrawLine(P(0.3f, 0.3f), P(0.7f, 0.7f), no);
    }

    private void Heart()
    {
        Glow(0.5f, 0.5f, 0.38f, Palette.Alpha(new SKColor(0xFF, 0xB0, 0xD0), 0.8f));
        using var path = new SKPathBuilder();
        path.MoveTo(P(0.5f, 0.82f));
        // The two curves mirror each other about x = 0.5 and meet at 0.34, which forms the notch.
        // Change their control points in pairs.
        path.CubicTo(P(0.1f, 0.55f), P(0.2f, 0.18f), P(0.5f, 0.34f));
        path.CubicTo(P(0.8f, 0.18f), P(0.9f, 0.55f), P(0.5f, 0.82f));
        Shape(path, new SKColor(0xE8, 0x40, 0x70));
        Draw.Glow(c, X(0.38f), Y(0.38f), w * 0.06f, SKColors.White);
        Shape(Draw.Star(X(0.78f), Y(0.22f), w * 0.08f, w * 0.03f, 4), Palette.Cream, 0.7f);
    }

    private void Ring()
    {
        using var o = Draw.Stroke(line, w * 0.14f);
        using var p = Draw.Stroke(Palette.Gold, w * 0.1f);
        using var hl = Draw.Stroke(Palette.GoldLight, w * 0.03f);
        var rect = new SKRect(X(0.24f), Y(0.34f), X(0.76f), Y(0.82f));
        c.DrawOval(rect, o);
        c.DrawOval(rect, p);
        // The highlight covers 200 to 280 degrees, the upper left of the band. Passing false keeps
        // it an open arc without lines to the centre.
        c.DrawArc(rect, 200, 80, false, hl);
        Glow(0.5f, 0.26f, 0.16f, Palette.Alpha(new SKColor(0xFF, 0x40, 0x40), 0.9f));
        // The gem comes last, since its lower point at 0.36 has to cover the top of the band at
        // 0.34.
        Shape(Draw.Poly(P(0.5f, 0.12f), P(0.6f, 0.26f), P(0.5f, 0.36f), P(0.4f, 0.26f)), new SKColor(0xD0, 0x20, 0x30));
    }

    private void Cage()
    {
        var iron = new SKColor(0x8A, 0x94, 0xA8);
        Draw.ShadedOval(c, new SKRect(X(0.26f), Y(0.12f), X(0.74f), Y(0.26f)), iron, line);
        Glow(0.5f, 0.55f, 0.2f, Palette.Alpha(new SKColor(0xB0, 0x80, 0xFF), 0.9f));
        // The bars are drawn after the glow, so the light sits behind them. They end at 0.84,
        // inside the base that starts at 0.82 and is drawn last to hide their ends.
        for (int i = 0; i < 5; i++) Bar(P(0.3f + i * 0.1f, 0.2f), P(0.3f + i * 0.1f, 0.84f), w * 0.03f, iron);
        Draw.ShadedRoundRect(c, new SKRect(X(0.24f), Y(0.82f), X(0.76f), Y(0.9f)), 2, iron, line);
    }
}
