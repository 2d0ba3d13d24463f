/*
 * Draws a character from simple shapes for any heading, using the colours and style numbers of a
 * Look. The constructor fixes the canvas, the ground point and the heading; Paint then places the
 * limbs, torso, cape and pack through P, sorts them by depth with Z and draws them from back to
 * front, with the head last. Head can also be called alone with another radius, because it needs
 * only the heading and the look. The style numbers are plain integers tested in several methods,
 * so a new outfit, item, hair style or headwear must be checked against each of those tests.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>
/// Draws a map character turned to one of eight directions, in a walking pose.
/// Body points are given as (sideways, forward, height) and turned by the heading,
/// so one description serves every direction.
/// </summary>
internal sealed class Figure
{
    /// <summary>
    /// Borrowed from the caller, who keeps it open while drawing and disposes of it.
    /// </summary>
    private readonly SKCanvas c;
    private readonly Look look;
    /// <summary>
    /// The point on the ground between the feet, in canvas pixels. Body heights are measured
    /// upwards from it.
    /// </summary>
    private readonly float cx, feet;
    /// <summary>
    /// The heading, worked out once. For a foot 5 units forward, yaw 0 gives depth 5 and moves it
    /// 1.5 pixels down the screen without moving it sideways; yaw 90 moves it 5 pixels to the right
    /// at depth 0. Positive sideways values lie on the right of the screen at yaw 0.
    /// </summary>
    private readonly float cos, sin;
    private readonly SKColor line;

    /// <param name="yawDegrees">0 faces the viewer, 90 faces right, 180 faces away, -90 faces left.</param>
    public Figure(SKCanvas canvas, Look look, float cx, float feet, float yawDegrees)
    {
        c = canvas;
        this.look = look;
        this.cx = cx;
        this.feet = feet;
        float yaw = yawDegrees * MathF.PI / 180f;
        cos = MathF.Cos(yaw);
        sin = MathF.Sin(yaw);
        line = Palette.Ink;
    }

    /// <summary>Depth towards the viewer of a body point.</summary>
    private float Z(float lat, float fwd) => -lat * sin + fwd * cos;

    /// <summary>Screen point of a body point; height counts up from the feet.</summary>
    private SKPoint P(float lat, float fwd, float height) =>
        new(cx + lat * cos + fwd * sin, feet - height * look.Height + Z(lat, fwd) * 0.3f);

    /// <summary>
    /// Draws a line with an outline: the ink stroke is 2 pixels wider and goes first, leaving a
    /// one-pixel rim on both sides of the colour.
    /// </summary>
    private void Limb(SKPoint a, SKPoint b, float width, SKColor color)
    {
        using var o = Draw.Stroke(line, width + 2f);
        c.DrawLine(a, b, o);
        using var p = Draw.Stroke(color, width);
        c.DrawLine(a, b, p);
    }

    /// <summary>
    /// Draws the whole figure. The phase is the angle within one walk cycle and is ignored when
    /// walking is false, which gives the standing pose. Parts are collected with a depth first and
    /// painted only after sorting, because which arm or leg is nearer changes with heading and
    /// step.
    /// </summary>
    public void Paint(float phase, bool walking)
    {
        // Six frames at steps of 60 degrees give swings of 0, 4.3, 4.3, 0, -4.3 and -4.3.
        float swing = walking ? MathF.Sin(phase) * 5f : 0f;
        // The absolute value makes the body rise twice per cycle, highest when the legs are
        // furthest apart.
        float bob = walking ? MathF.Abs(MathF.Sin(phase)) * 1.2f : 0f;
        float w = look.Width;
        using (var shadow = Draw.Fill(Palette.Alpha(Palette.Ink, 0.35f)))
            c.DrawOval(new SKRect(cx - 11, feet - 3.5f, cx + 11, feet + 3.5f), shadow);

        bool robe = look.Outfit == 1 || look.Outfit == 3;
        // Smaller depths are painted earlier. The torso sits at 0 as the reference for the other
        // parts.
        var parts = new List<(float Z, Action Paint)>();
        // Legs.
        for (int s = -1; s <= 1; s += 2)
        {
            float lat = 4f * s * w, fwd = swing * s;
            // The cosine is positive while the swing grows, so a foot is lifted by up to 2 units
            // as it moves forward and stays down as it moves back.
            float lift = walking ? Math.Max(0, MathF.Cos(phase) * s) * 2f : 0;
            var hip = P(lat, 0, 20 + bob);
            var foot = P(lat, fwd, 3 + lift);
            float z = Z(lat, fwd);
            // Subtracting 10 puts the legs behind the torso: at Width 1 a foot's depth is at most
            // about 6.4.
            parts.Add((z - 10, () =>
            {
                // A robe reaches almost to the ground, so only the shoes are drawn under it.
                if (!robe) Limb(hip, foot, 5.2f * w, look.Legs);
                var shoe = Palette.Darken(look.Legs, 0.55f);
                using var sp = Draw.Fill(shoe);
                using var ss = Draw.Stroke(line, 1f);
                // The shoe moves up to 1.8 pixels towards the heading, so its toe points the way
                // the figure walks.
                var r = new SKRect(foot.X - 3.2f + sin * 1.8f, foot.Y - 2.8f, foot.X + 3.2f + sin * 1.8f, foot.Y + 1.6f);
                c.DrawOval(r, sp);
                c.DrawOval(r, ss);
            }));
        }
        // Arms, swinging against the legs.
        for (int s = -1; s <= 1; s += 2)
        {
            float lat = 10.8f * s * w, fwd = -swing * s * 0.8f;
            var shoulder = P(lat * 0.9f, 0, 37 + bob);
            var hand = P(lat, fwd, 24 + bob);
            float z = Z(lat, fwd);
            // Copied out of the loop variable because the action runs after the loop has ended,
            // when s is 3 and the test would fail for both arms.
            bool itemHand = s < 0;
            parts.Add((z, () =>
            {
                // The item comes before the arm so that the hand closes over its grip; the shield
                // comes after it to cover the hand.
                if (itemHand) Item(hand, z);
                Limb(shoulder, hand, 4.4f * w, look.Top);
                using var hp = Draw.Fill(look.Skin);
                using var hs = Draw.Stroke(line, 1f);
                c.DrawCircle(hand, 2.6f, hp);
                c.DrawCircle(hand, 2.6f, hs);
                if (!itemHand && look.Item == 3) Shield(hand, z);
            }));
        }
        // Cape behind the body when facing the viewer, over the back when facing away.
        if (look.Cape is { } cape)
            parts.Add((cos > 0 ? -20 : 5, () => Cape(cape, bob, swing)));
        // Facing the viewer, the cape at -20 is below everything else. Seen from straight behind,
        // it lies at 5, above the torso and above the arms, whose swing gives them a depth of at
        // most 4.
        parts.Add((0, () => Torso(bob, robe)));
        // A merchant's pack rides on the back.
        if (look.Item == 4) parts.Add((Z(0, -7), () => Pack(bob)));
        // OrderBy keeps parts of equal depth in the order they were added. A standing figure at
        // yaw 0 has arms and torso all at 0, and the torso then covers the inner edge of the arms;
        // an unstable sort could change that.
        foreach (var part in parts.OrderBy(p => p.Z)) part.Paint();
        // The head skips the sorting and covers whatever reaches up to it. At radius 9.2 its scale
        // factor is 1.
        Head(P(0, 0.8f, 49 + bob), 9.2f);
    }

    /// <summary>
    /// Draws the trunk as one outline from neck to hips, or down to the hem for a robe, then adds
    /// the details of the outfit. An outfit number without a case keeps the plain shape.
    /// </summary>
    private void Torso(float bob, bool robe)
    {
        float w = look.Width;
        // Blends the front and side widths by heading: at Width 1 the half-width is 9.6 from the
        // front and 7.2 from the side.
        float half = 9.6f * w * MathF.Abs(cos) + 7.2f * w * MathF.Abs(sin);
        float waist = 8f * w * MathF.Abs(cos) + 6.2f * w * MathF.Abs(sin);
        var neck = P(0, 0, 40 + bob);
        // A robe's hem stays at height 3 while the neck bobs, so the cloth stretches slightly; a
        // short top moves up and down as a whole.
        var hips = P(0, 0, robe ? 3 : 18 + bob);
        float hem = robe ? half * 1.15f : waist;
        using var body = new SKPathBuilder();
        body.MoveTo(neck.X - half, neck.Y);
        body.QuadTo(neck.X, neck.Y - 2.5f, neck.X + half, neck.Y);
        body.LineTo(hips.X + hem, hips.Y);
        body.QuadTo(hips.X, hips.Y + 2f, hips.X - hem, hips.Y);
        body.Close();
        var top = look.Top;
        Draw.Shaded(c, body, top, line, 1f, 0.3f, 0.3f);
        // True for the three headings turned towards the viewer, at cosines 1 and 0.71, and false
        // from the side and from behind.
        bool front = cos > 0.25f;
        using var trim = Draw.Stroke(look.Trim, 1.4f);
        switch (look.Outfit)
        {
            case 0:
                {
                    var belt = P(0, 0, 22 + bob);
                    using var bp = Draw.Stroke(Palette.Darken(look.Trim, 0.3f), 2.2f);
                    c.DrawLine(belt.X - waist, belt.Y, belt.X + waist, belt.Y, bp);
                    if (front) c.DrawLine(neck.X - 3 * cos, neck.Y + 1, belt.X, belt.Y - 1, trim);
                    break;
                }
            case 1:
            case 3:
                {
                    var mid = P(0, 0, 26 + bob);
                    using var sash = Draw.Stroke(look.Trim, 1.8f);
                    c.DrawLine(mid.X - half * 0.8f, mid.Y, mid.X + half * 0.8f, mid.Y, sash);
                    if (front) c.DrawLine(neck.X, neck.Y + 1, hips.X, hips.Y - 1, trim);
                    c.DrawLine(hips.X - hem + 1, hips.Y - 1, hips.X + hem - 1, hips.Y - 1, trim);
                    break;
                }
            case 2:
                {
                    var chest = P(0, 0, 33 + bob);
                    using var plate = Draw.Stroke(Palette.Alpha(Palette.Lighten(top, 0.5f), 0.8f), 1f);
                    c.DrawLine(chest.X - half * 0.7f, chest.Y, chest.X + half * 0.7f, chest.Y, plate);
                    var belt = P(0, 0, 22 + bob);
                    using var bp = Draw.Stroke(look.Trim, 2.2f);
                    c.DrawLine(belt.X - waist, belt.Y, belt.X + waist, belt.Y, bp);
                    if (front)
                    {
                        using var gem = Draw.Fill(look.Trim);
                        c.DrawCircle(chest.X + sin * 2, chest.Y - 3, 1.6f, gem);
                    }
                    break;
                }
            case 4:
                {
                    // The limit lies just below zero so that the apron still shows from the side,
                    // where its width is held at 0.3 of the full one. Being 2 units forward, it
                    // then moves towards the heading.
                    if (cos > -0.2f)
                    {
                        var a0 = P(0, 2, 34 + bob);
                        var a1 = P(0, 2, 14 + bob);
                        float aw = 5.5f * w * MathF.Max(0.3f, MathF.Abs(cos));
                        using var apron = Draw.Poly(a0.X - aw * 0.8f, a0.Y, a0.X + aw * 0.8f, a0.Y, a1.X + aw, a1.Y, a1.X - aw, a1.Y);
                        Draw.Shaded(c, apron, look.Trim, line, 0.8f);
                    }
                    var belt = P(0, 0, 22 + bob);
                    using var bp = Draw.Stroke(Palette.Darken(look.Top, 0.4f), 1.6f);
                    c.DrawLine(belt.X - waist, belt.Y, belt.X + waist, belt.Y, bp);
                    break;
                }
        }
    }

    /// <summary>
    /// Draws the pack 7 units behind the body axis, so from the side it sticks out opposite the
    /// heading. Paint sorts it with the same offset: depth 7 from behind, over torso and cape, and
    /// -7 from the front, under the torso.
    /// </summary>
    private void Pack(float bob)
    {
        var top = P(0, -7, 40 + bob);
        var bottom = P(0, -7, 20 + bob);
        // 7 pixels seen from behind, 4 from the side.
        float half = 7f * MathF.Abs(cos) + 4f * MathF.Abs(sin);
        var leather = new SKColor(0x7A, 0x4A, 0x22);
        Draw.ShadedRoundRect(c, new SKRect(Math.Min(top.X, bottom.X) - half, top.Y, Math.Max(top.X, bottom.X) + half, bottom.Y), 3, leather, line);
        using var strap = Draw.Stroke(Palette.Darken(leather, 0.4f), 1.4f);
        c.DrawLine(top.X - half + 1, top.Y + 6, top.X + half - 1, top.Y + 6, strap);
        using var roll = new SKPathBuilder();
        roll.AddRoundRect(new SKRect(top.X - half - 1, top.Y - 4, top.X + half + 1, top.Y + 1), 2, 2);
        Draw.Shaded(c, roll, new SKColor(0xC8, 0x3A, 0x2A), line, 1f);
    }

    private void Cape(SKColor cape, float bob, float swing)
    {
        float w = look.Width;
        var l = P(-8.5f * w, -2, 39 + bob);
        var r = P(8.5f * w, -2, 39 + bob);
        // The hem is wider than the shoulders and trails 5 units behind, up to 3 more at full
        // swing. The absolute value makes it billow on steps with either leg. Its height is fixed,
        // so only the upper edge bobs.
        var bl = P(-11.5f * w, -5 - Math.Abs(swing) * 0.6f, 8);
        var br = P(11.5f * w, -5 - Math.Abs(swing) * 0.6f, 8);
        using var path = Draw.Poly(l, r, br, bl);
        Draw.Shaded(c, path, cape, line, 1f);
    }

    /// <summary>
    /// Draws what the item hand holds, in pixels from the hand rather than in body units, so it
    /// does not scale with the look. Item 3 is the shield, which Paint draws on the other arm, and
    /// item 4 is drawn by Pack.
    /// </summary>
    private void Item(SKPoint hand, float z)
    {
        switch (look.Item)
        {
            case 1:
                {
                    // The blade leans up to 3 pixels towards the heading and stays upright from
                    // the front and from behind.
                    var tip = new SKPoint(hand.X + sin * 3, hand.Y - 14);
                    Limb(hand, tip, 2f, new SKColor(0xD8, 0xE0, 0xEA));
                    Limb(new SKPoint(hand.X - 3, hand.Y - 1.5f), new SKPoint(hand.X + 3, hand.Y - 1.5f), 1.4f, Palette.Gold);
                    break;
                }
            case 2:
                {
                    var top = new SKPoint(hand.X, hand.Y - 26);
                    var bottom = new SKPoint(hand.X, hand.Y + 8);
                    Limb(bottom, top, 1.8f, new SKColor(0x8A, 0x5A, 0x2A));
                    // The glow goes down before the orb so that it shows only as a halo around it.
                    Draw.Glow(c, top.X, top.Y, 6, Palette.Alpha(Palette.Lighten(look.Trim, 0.3f), 0.8f));
                    Draw.ShadedOval(c, new SKRect(top.X - 2.6f, top.Y - 2.6f, top.X + 2.6f, top.Y + 2.6f), Palette.Lighten(look.Trim, 0.2f), line);
                    break;
                }
            case 4:
                {
                    // A pack on the back shows when facing away or sideways.
                    break;
                }
            case 5:
                {
                    Draw.ShadedRoundRect(c, new SKRect(hand.X - 3, hand.Y - 4, hand.X + 3, hand.Y + 3), 1, Palette.Darken(look.Trim, 0.2f), line);
                    break;
                }
        }
    }

    private void Shield(SKPoint hand, float z)
    {
        // A clearly negative depth means that the arm is on the far side, as at yaw 90, where the
        // body would hide the shield.
        if (z < -2) return;
        // The half-width is 3.3 pixels for the straight headings and about 4.7 for the diagonal
        // ones.
        float sw = 5.5f * MathF.Max(0.35f, MathF.Abs(sin) * 0.6f + MathF.Abs(cos) * 0.6f);
        using var path = Draw.Poly(hand.X - sw, hand.Y - 6, hand.X + sw, hand.Y - 6, hand.X + sw, hand.Y + 1, hand.X, hand.Y + 6, hand.X - sw, hand.Y + 1);
        Draw.Shaded(c, path, look.Trim, line, 1f);
        using var boss = Draw.Fill(Palette.GoldLight);
        c.DrawCircle(hand.X, hand.Y - 1.5f, 1.3f, boss);
    }

    /// <summary>Head with face, hair and headwear; the radius scales everything, so the portraits reuse it.</summary>
    public void Head(SKPoint at, float r)
    {
        // Scale against the map head of radius 9.2, used for line widths; the shapes scale with r
        // directly.
        float k = r / 9.2f;
        // Includes the side views, with a cosine near 0, and leaves out the three headings turned
        // away, at -0.71 and -1.
        bool facing = cos > -0.3f;
        // Long hair falls behind the head.
        if (look.HairStyle == 1 && look.Headwear != 1)
        {
            using var back = new SKPathBuilder();
            back.AddRoundRect(new SKRect(at.X - r * 1.0f, at.Y - r * 0.3f, at.X + r * 1.0f, at.Y + r * 1.45f), r * 0.5f, r * 0.5f);
            Draw.Shaded(c, back, look.Hair, line, 1f);
        }
        if (look.HairStyle == 2 && look.Headwear != 1)
        {
            // The tail hangs opposite the heading. It is skipped when the face is turned to the
            // viewer, and as it comes before the skull, only its lower end sticks out from behind.
            var tail = new SKPoint(at.X - sin * r * 1.1f, at.Y + r * 0.2f - cos * 0.5f);
            if (cos < 0.5f) Draw.ShadedOval(c, new SKRect(tail.X - r * 0.4f, tail.Y - r * 0.3f, tail.X + r * 0.4f, tail.Y + r * 1.1f), look.Hair, line);
        }
        if (look.Headwear == 1)
        {
            // The hood is larger than the skull and painted first, so it frames the face. Hair and
            // Headwear add nothing for this style.
            using var hood = new SKPathBuilder();
            hood.AddOval(new SKRect(at.X - r * 1.25f, at.Y - r * 1.25f, at.X + r * 1.25f, at.Y + r * 1.15f));
            Draw.Shaded(c, hood, look.HeadwearColor, line, 1f);
        }
        Draw.ShadedOval(c, new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r), look.Skin, line);
        // The middle of the face slides towards the heading, by about 2.9 pixels for a map head at
        // 45 degrees.
        float fx = at.X + sin * r * 0.45f;
        if (facing)
        {
            float spread = r * 0.36f * cos;
            using var eye = Draw.Fill(Palette.Ink);
            float ey = at.Y + r * 0.05f;
            // The lower limit keeps the eyes visible on heads with a radius below about 7.
            float er = Math.Max(0.9f, r * 0.13f);
            // From the front and at 45 degrees both eyes show, closer together as the head turns.
            // In the side view the else branch draws the single near eye further out.
            if (cos > 0.4f)
            {
                c.DrawOval(new SKRect(fx - spread - er, ey - er * 1.3f, fx - spread + er, ey + er * 1.3f), eye);
                c.DrawOval(new SKRect(fx + spread - er, ey - er * 1.3f, fx + spread + er, ey + er * 1.3f), eye);
                // Shine, blush and mouth need a radius above 10, so map heads at 9.2 go without
                // them.
                if (r > 10)
                {
                    using var shine = Draw.Fill(SKColors.White);
                    c.DrawCircle(fx - spread + er * 0.3f, ey - er * 0.5f, er * 0.4f, shine);
                    c.DrawCircle(fx + spread + er * 0.3f, ey - er * 0.5f, er * 0.4f, shine);
                }
            }
            else
            {
                float ex = at.X + sin * r * 0.55f;
                c.DrawOval(new SKRect(ex - er, ey - er * 1.3f, ex + er, ey + er * 1.3f), eye);
            }
            using var blush = Draw.Fill(Palette.Alpha(new SKColor(0xE0, 0x70, 0x70), 0.35f));
            if (cos > 0.4f && r > 10)
            {
                c.DrawCircle(fx - spread * 1.6f, ey + r * 0.35f, r * 0.14f, blush);
                c.DrawCircle(fx + spread * 1.6f, ey + r * 0.35f, r * 0.14f, blush);
            }
            if (look.Beard)
            {
                using var beard = new SKPathBuilder();
                // The width follows the turn of the face but never drops below 0.4 of the full
                // one, so a beard keeps its body in profile. It replaces the mouth, which it would
                // cover.
                beard.MoveTo(fx - r * 0.7f * MathF.Max(0.4f, cos), at.Y + r * 0.3f);
                beard.QuadTo(fx, at.Y + r * 1.6f, fx + r * 0.7f * MathF.Max(0.4f, cos), at.Y + r * 0.3f);
                beard.QuadTo(fx, at.Y + r * 0.7f, fx - r * 0.7f * MathF.Max(0.4f, cos), at.Y + r * 0.3f);
                Draw.Shaded(c, beard, look.Hair, line, 1f);
            }
            else if (r > 10)
            {
                using var mouth = Draw.Stroke(Palette.Darken(look.Skin, 0.5f), 1.2f);
                c.DrawLine(fx - r * 0.15f, at.Y + r * 0.48f, fx + r * 0.15f, at.Y + r * 0.48f, mouth);
            }
        }
        Hair(at, r, facing);
        Headwear(at, r, k);
    }

    private void Hair(SKPoint at, float r, bool facing)
    {
        // Style 3 has no hair, and a hood hides whatever there is.
        if (look.HairStyle == 3 || look.Headwear == 1) return;
        using var path = new SKPathBuilder();
        if (!facing)
        {
            // From behind, the hair covers most of the head.
            path.AddOval(new SKRect(at.X - r * 1.02f, at.Y - r * 1.08f, at.X + r * 1.02f, at.Y + r * 0.85f));
        }
        else
        {
            // Moves the parting and the fringe towards the heading, while the outer ends stay
            // fixed at the sides of the head.
            float shift = sin * r * 0.35f;
            path.MoveTo(at.X - r * 1.05f, at.Y + r * 0.1f);
            path.QuadTo(at.X - r * 1.1f, at.Y - r * 1.25f, at.X + shift, at.Y - r * 1.12f);
            path.QuadTo(at.X + r * 1.1f, at.Y - r * 1.25f, at.X + r * 1.05f, at.Y + r * 0.1f);
            path.QuadTo(at.X + r * 0.6f + shift, at.Y - r * 0.55f, at.X + shift, at.Y - r * 0.45f);
            path.QuadTo(at.X - r * 0.6f + shift, at.Y - r * 0.55f, at.X - r * 1.05f, at.Y + r * 0.1f);
            path.Close();
        }
        Draw.Shaded(c, path, look.Hair, line, 1f);
        if (look.HairStyle == 4 && look.Headwear != 3)
        {
            // Five spikes fan out from the middle: each stands 0.4 r from the next, and its tip
            // leans outwards by a further 0.12 r per step. A helmet, headwear 3, leaves no room
            // for them.
            for (int i = -2; i <= 2; i++)
            {
                float x = at.X + i * r * 0.4f;
                using var spike = Draw.Poly(x - r * 0.3f, at.Y - r * 0.8f, x + i * r * 0.12f, at.Y - r * 1.55f, x + r * 0.3f, at.Y - r * 0.8f);
                Draw.Shaded(c, spike, look.Hair, line, 1f);
            }
        }
        if (look.HairStyle == 5)
            Draw.ShadedOval(c, new SKRect(at.X - r * 0.45f, at.Y - r * 1.65f, at.X + r * 0.45f, at.Y - r * 0.8f), look.Hair, line);
    }

    /// <summary>
    /// Draws hats and bands over the finished hair. Numbers without a case, including the hood's 1,
    /// draw nothing here. Line widths have a lower limit so that they survive on small heads.
    /// </summary>
    private void Headwear(SKPoint at, float r, float k)
    {
        var col = look.HeadwearColor;
        switch (look.Headwear)
        {
            case 2:
                {
                    using var brim = new SKPathBuilder();
                    brim.AddOval(new SKRect(at.X - r * 1.45f, at.Y - r * 0.95f, at.X + r * 1.45f, at.Y - r * 0.45f));
                    Draw.Shaded(c, brim, col, line, 1f);
                    // The tip bends away from the heading: it is 0.3 r right of the centre from
                    // the front, and 0.3 r left of it at yaw 90.
                    using var cone = Draw.Poly(at.X - r * 0.8f, at.Y - r * 0.75f, at.X + r * 0.8f, at.Y - r * 0.75f, at.X + r * 0.3f - sin * r * 0.6f, at.Y - r * 2.4f);
                    Draw.Shaded(c, cone, col, line, 1f);
                    using var band = Draw.Stroke(look.Trim, Math.Max(1f, 1.2f * k));
                    c.DrawLine(at.X - r * 0.72f, at.Y - r * 0.9f, at.X + r * 0.72f, at.Y - r * 0.9f, band);
                    break;
                }
            case 3:
                {
                    using var dome = new SKPathBuilder();
                    // Starting at 180 degrees and sweeping 180 clockwise gives the upper half of
                    // the oval. Closing it draws a straight edge at about -0.125 r, which the rim
                    // then covers.
                    dome.AddArc(new SKRect(at.X - r * 1.08f, at.Y - r * 1.15f, at.X + r * 1.08f, at.Y + r * 0.9f), 180, 180);
                    dome.Close();
                    Draw.Shaded(c, dome, col, line, 1f);
                    using var rim = Draw.Stroke(Palette.Darken(col, 0.3f), Math.Max(1.2f, 1.6f * k));
                    c.DrawLine(at.X - r * 1.05f, at.Y - r * 0.12f, at.X + r * 1.05f, at.Y - r * 0.12f, rim);
                    using var crest = Draw.Poly(at.X - r * 0.2f + sin * r * 0.2f, at.Y - r * 1.05f, at.X + sin * r * 0.2f, at.Y - r * 1.7f, at.X + r * 0.2f + sin * r * 0.2f, at.Y - r * 1.05f);
                    Draw.Shaded(c, crest, look.Trim, line, 1f);
                    break;
                }
            case 4:
                {
                    using var band = new SKPathBuilder();
                    band.AddRoundRect(new SKRect(at.X - r * 1.04f, at.Y - r * 0.75f, at.X + r * 1.04f, at.Y - r * 0.35f), r * 0.2f, r * 0.2f);
                    Draw.Shaded(c, band, col, line, 1f);
                    // The knot sits at the back of the head, so its loose ends appear only from
                    // the side and from behind.
                    if (cos < 0.5f)
                    {
                        var knot = new SKPoint(at.X - sin * r, at.Y - r * 0.55f);
                        using var tails = Draw.Poly(knot.X, knot.Y, knot.X - sin * r * 0.6f, knot.Y + r * 0.6f, knot.X - sin * r * 0.2f, knot.Y + r * 0.7f);
                        Draw.Shaded(c, tails, col, line, 1f);
                    }
                    break;
                }
            case 5:
                {
                    using var band = Draw.Stroke(col, Math.Max(1.3f, 1.6f * k));
                    // Only the upper half of the flat oval is stroked, which makes the band curve
                    // over the forehead.
                    c.DrawArc(new SKRect(at.X - r * 1.0f, at.Y - r * 0.95f, at.X + r * 1.0f, at.Y - r * 0.25f), 180, 180, false, band);
                    // The jewel sits at the front, so it disappears when the figure turns away.
                    if (cos > 0)
                    {
                        using var gem = Draw.Star(at.X + sin * r * 0.4f, at.Y - r * 0.95f, r * 0.28f, r * 0.12f, 4);
                        Draw.Shaded(c, gem, Palette.Lighten(col, 0.3f), line, 0.8f);
                    }
                    break;
                }
            case 6:
                {
                    using var brim = new SKPathBuilder();
                    brim.AddOval(new SKRect(at.X - r * 1.6f, at.Y - r * 0.95f, at.X + r * 1.6f, at.Y - r * 0.35f));
                    Draw.Shaded(c, brim, col, line, 1f);
                    using var crown = new SKPathBuilder();
                    crown.AddRoundRect(new SKRect(at.X - r * 0.8f, at.Y - r * 1.6f, at.X + r * 0.8f, at.Y - r * 0.65f), r * 0.3f, r * 0.3f);
                    Draw.Shaded(c, crown, col, line, 1f);
                    using var feather = Draw.Stroke(look.Trim, Math.Max(1.3f, 1.5f * k));
                    // The feather stays on the right of the picture for every heading.
                    c.DrawLine(at.X + r * 0.5f, at.Y - r * 1.2f, at.X + r * 1.3f, at.Y - r * 2.1f, feather);
                    break;
                }
        }
    }
}
