/*
 * Draws the upright and built figures of a creature: armed fighter, wizard, machine, plant and
 * mutant. The methods work from back to front on a shared canvas, so capes, legs and arms go down
 * first and faces or ornaments later. Colours come from body and accent, mixed with some fixed
 * tones, while rng decides on equipment and variants. Its values are used up in call order, and
 * some branches draw more of them than others, so a new draw early in a method changes the later
 * choices.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

internal sealed partial class Creature
{
    /// <summary>
    /// Shared by Combatant and Wizard through rng.Pick. Adding or removing a tone can change the
    /// skin of figures that are already in use.
    /// </summary>
    private static readonly SKColor[] Skins =
    [
        new(0xF0, 0xC8, 0xA0), new(0xC8, 0x94, 0x6A), new(0x8A, 0x5A, 0x3A), new(0x9A, 0xB8, 0x8A), new(0xA8, 0x9A, 0xC8),
    ];

    /// <summary>
    /// Builds the fighter from cape, legs, torso, weapon arm, shield arm and head, in that order.
    /// The choices for weapon, pose, shield and helmet are independent of one another, so each
    /// branch has to fit both arm positions.
    /// </summary>
    private void Combatant()
    {
        // Two of the five metals are derived from body, so the armour sometimes follows the
        // creature's own colour and sometimes a fixed metal tone.
        SKColor[] metals = [body, new SKColor(0xA8, 0xB4, 0xC4), new SKColor(0xB8, 0x84, 0x3A), new SKColor(0x4A, 0x50, 0x60), Palette.Mix(body, Palette.Gold, 0.5f)];
        var armour = rng.Pick(metals);
        var cloth = rng.Chance(0.5f) ? Palette.Darken(accent, 0.3f) : Palette.Darken(body, 0.45f);
        var skin = rng.Pick(Skins);
        bool cape = rng.Chance(0.5f);
        // The cape hangs behind the figure and must therefore be painted before the legs and
        // torso.
        if (cape) Shape(Draw.Poly(P(0.38f, 0.3f), P(0.62f, 0.3f), P(0.72f, 0.86f), P(0.28f, 0.86f)), Palette.Darken(accent, 0.45f));
        // Legs.
        Limb(P(0.44f, 0.62f), P(0.4f, 0.88f), w * 0.08f, cloth);
        Limb(P(0.56f, 0.62f), P(0.6f, 0.88f), w * 0.08f, cloth);
        // The boots start at 0.86, above the leg ends at 0.88, so no gap shows between them.
        Shape(Draw.Poly(P(0.34f, 0.86f), P(0.44f, 0.86f), P(0.44f, 0.91f), P(0.33f, 0.91f)), Palette.Darken(armour, 0.3f));
        Shape(Draw.Poly(P(0.56f, 0.86f), P(0.66f, 0.86f), P(0.67f, 0.91f), P(0.56f, 0.91f)), Palette.Darken(armour, 0.3f));
        // Torso.
        Shape(Draw.Poly(P(0.36f, 0.32f), P(0.64f, 0.32f), P(0.6f, 0.64f), P(0.4f, 0.64f)), armour);
        using (var belt = Draw.Fill(Palette.GoldDark)) c.DrawRect(new SKRect(X(0.4f), Y(0.58f), X(0.6f), Y(0.62f)), belt);
        Oval(0.35f, 0.34f, 0.06f, 0.05f, Palette.Lighten(armour, 0.1f));
        Oval(0.65f, 0.34f, 0.06f, 0.05f, Palette.Lighten(armour, 0.1f));
        // Weapon arm.
        int weapon = rng.I(0, 3);
        bool raised = rng.Chance(0.5f);
        // The hand is the joint between arm and weapon. The arm ends here and the weapon is placed
        // by offsets from it, except for the sword tip, which has a fixed point for each pose.
        var hand = raised ? P(0.76f, 0.2f) : P(0.74f, 0.55f);
        Limb(P(0.64f, 0.36f), hand, w * 0.06f, armour);
        var steel = new SKColor(0xD8, 0xE0, 0xEA);
        if (weapon == 0)
        {
            var tip = raised ? P(0.84f, 0.02f) : P(0.92f, 0.22f);
            Limb(hand, tip, w * 0.04f, steel);
            // A short gold bar across the hand forms the guard, painted over the blade's lower
            // end.
            Limb(new SKPoint(hand.X - w * 0.05f, hand.Y + h * 0.01f), new SKPoint(hand.X + w * 0.05f, hand.Y - h * 0.01f), w * 0.025f, Palette.Gold);
        }
        else if (weapon == 1)
        {
            Limb(new SKPoint(hand.X, hand.Y + h * 0.2f), new SKPoint(hand.X + w * 0.02f, hand.Y - h * 0.25f), w * 0.025f, Palette.GoldDark);
            // This repeats the upper end of the shaft above, so the blade stays attached only
            // while both use the same offsets.
            var top = new SKPoint(hand.X + w * 0.02f, hand.Y - h * 0.25f);
            Shape(Draw.Poly(top.X, top.Y, top.X + w * 0.12f, top.Y + h * 0.04f, top.X + w * 0.1f, top.Y + h * 0.12f, top.X, top.Y + h * 0.08f), steel);
        }
        else
        {
            // The shaft reaches 0.25 of h below the hand and 0.3 above it. The point adds another
            // 0.08 and is fixed to the same upper end.
            Limb(new SKPoint(hand.X - w * 0.02f, hand.Y + h * 0.25f), new SKPoint(hand.X + w * 0.04f, hand.Y - h * 0.3f), w * 0.02f, Palette.GoldDark);
            var top = new SKPoint(hand.X + w * 0.04f, hand.Y - h * 0.3f);
            Shape(Draw.Poly(top.X - w * 0.03f, top.Y + h * 0.02f, top.X, top.Y - h * 0.08f, top.X + w * 0.03f, top.Y + h * 0.02f), steel);
        }
        // Shield arm.
        Limb(P(0.36f, 0.36f), P(0.28f, 0.52f), w * 0.06f, armour);
        // The arm is already painted, so without a shield it stays visible, and with one its lower
        // part is covered.
        if (rng.Chance(0.7f))
        {
            using var shield = new SKPathBuilder();
            shield.MoveTo(P(0.16f, 0.4f));
            shield.LineTo(P(0.38f, 0.4f));
            shield.LineTo(P(0.37f, 0.56f));
            shield.QuadTo(P(0.3f, 0.7f), P(0.27f, 0.72f));
            shield.QuadTo(P(0.2f, 0.66f), P(0.17f, 0.56f));
            shield.Close();
            Draw.Shaded(c, shield, accent, line);
            using var emblem = Draw.Star(X(0.27f), Y(0.52f), w * 0.06f, w * 0.025f);
            using var ep = Draw.Fill(Palette.GoldLight);
            c.DrawPath(emblem, ep);
        }
        // Head and helmet.
        Oval(0.5f, 0.24f, 0.08f, 0.08f, skin);
        // The head oval is in place before this choice. Only the last variant, with hair and no
        // helmet, paints eyes; the closed helmet shows a slit instead.
        int helm = rng.I(0, 3);
        if (helm == 0)
        {
            using var hp = new SKPathBuilder();
            // The arc starts at the left, at 180 degrees, and sweeps 180 over the top to the
            // right. It ends at half the oval's height, 0.22, and the lines carry the rim down to
            // 0.24.
            hp.AddArc(new SKRect(X(0.41f), Y(0.14f), X(0.59f), Y(0.3f)), 180, 180);
            hp.LineTo(X(0.59f), Y(0.24f));
            hp.LineTo(X(0.41f), Y(0.24f));
            hp.Close();
            Draw.Shaded(c, hp, Palette.Lighten(armour, 0.15f), line);
            Shape(Draw.Poly(P(0.48f, 0.15f), P(0.46f, 0.02f), P(0.56f, 0.08f), P(0.53f, 0.15f)), Palette.Mix(accent, Palette.Cream, 0.2f));
        }
        else if (helm == 1)
        {
            // This outline reaches from 0.12 to 0.32 and covers the face, which is why the slit is
            // painted afterwards.
            Shape(Draw.Poly(P(0.41f, 0.26f), P(0.42f, 0.15f), P(0.5f, 0.12f), P(0.58f, 0.15f), P(0.59f, 0.26f), P(0.55f, 0.32f), P(0.45f, 0.32f)), Palette.Lighten(armour, 0.15f));
            using var slit = Draw.Stroke(Palette.Ink, 1.4f);
            c.DrawLine(P(0.44f, 0.23f), P(0.56f, 0.23f), slit);
            Shape(Draw.Poly(P(0.42f, 0.17f), P(0.34f, 0.06f), P(0.44f, 0.14f)), Palette.Cream, 0.7f);
            Shape(Draw.Poly(P(0.58f, 0.17f), P(0.66f, 0.06f), P(0.56f, 0.14f)), Palette.Cream, 0.7f);
        }
        else
        {
            using var hair = Draw.Fill(Palette.Darken(accent, 0.5f));
            // The oval ends at 0.24, so the hair covers the upper head and leaves the lower face
            // free.
            c.DrawOval(new SKRect(X(0.41f), Y(0.14f), X(0.59f), Y(0.24f)), hair);
            Eye(0.47f, 0.24f, 0.014f, Palette.Cream);
            Eye(0.53f, 0.24f, 0.014f, Palette.Cream);
        }
    }

    /// <summary>
    /// The robe goes first, then the staff, the arms and hands, and the face. Beard and headgear
    /// follow, and the eyes come last so that neither can cover them.
    /// </summary>
    private void Wizard()
    {
        var robe = body;
        // The trim colour is chosen once and used for the robe's seams and for the band of the
        // hat, so the two match.
        var trim = rng.Chance(0.5f) ? Palette.Gold : Palette.Lighten(accent, 0.2f);
        var skin = rng.Pick(Skins);
        using (var robePath = new SKPathBuilder())
        {
            robePath.MoveTo(P(0.42f, 0.3f));
            robePath.LineTo(P(0.58f, 0.3f));
            robePath.QuadTo(P(0.66f, 0.6f), P(0.74f, 0.9f));
            robePath.LineTo(P(0.26f, 0.9f));
            robePath.QuadTo(P(0.34f, 0.6f), P(0.42f, 0.3f));
            robePath.Close();
            Draw.Shaded(c, robePath, robe, line);
        }
        using (var t = Draw.Stroke(trim, Math.Max(1f, w * 0.025f)))
        {
            c.DrawLine(P(0.5f, 0.34f), P(0.5f, 0.88f), t);
            c.DrawLine(P(0.28f, 0.88f), P(0.72f, 0.88f), t);
        }
        // Staff with an orb.
        Limb(P(0.74f, 0.9f), P(0.74f, 0.2f), w * 0.03f, Palette.GoldDark);
        var orb = Palette.Lighten(accent, 0.3f);
        // The halo is painted before the solid orb; the other way round it would wash over the
        // orb's outline.
        Draw.Glow(c, X(0.74f), Y(0.16f), w * 0.16f, Palette.Alpha(orb, 0.7f));
        Oval(0.74f, 0.16f, 0.05f, 0.05f, orb);
        // This hand lies at 0.72, beside the staff at 0.74. It is painted after the staff, so it
        // seems to grip it.
        Limb(P(0.58f, 0.36f), P(0.72f, 0.48f), w * 0.06f, robe);
        Oval(0.72f, 0.48f, 0.03f, 0.03f, skin);
        Limb(P(0.42f, 0.36f), P(0.3f, 0.5f), w * 0.06f, robe);
        Oval(0.3f, 0.5f, 0.03f, 0.03f, skin);
        // The glow sits just above the free hand at (0.3, 0.5); the two positions belong together.
        if (rng.Chance(0.5f)) Draw.Glow(c, X(0.28f), Y(0.44f), w * 0.1f, Palette.Alpha(orb, 0.8f));
        // Face and hat or hood.
        Oval(0.5f, 0.26f, 0.07f, 0.075f, skin);
        if (rng.Chance(0.5f))
            Shape(Draw.Poly(P(0.43f, 0.28f), P(0.57f, 0.28f), P(0.55f, 0.4f), P(0.5f, 0.46f), P(0.45f, 0.4f)), Palette.Cream, 0.7f);
        if (rng.Chance(0.55f))
        {
            using var hat = new SKPathBuilder();
            // The brim runs from 0.3 to 0.7. The two curves meet in a tip at (0.66, 0.0), right of
            // the centre, which makes the hat look bent.
            hat.MoveTo(P(0.3f, 0.22f));
            hat.LineTo(P(0.7f, 0.22f));
            hat.LineTo(P(0.58f, 0.18f));
            hat.QuadTo(P(0.56f, 0.04f), P(0.66f, 0.0f));
            hat.QuadTo(P(0.46f, 0.04f), P(0.43f, 0.18f));
            hat.Close();
            Draw.Shaded(c, hat, Palette.Darken(robe, 0.1f), line);
            using var band = Draw.Stroke(trim, 1.2f);
            c.DrawLine(P(0.43f, 0.19f), P(0.58f, 0.19f), band);
        }
        else
        {
            using var hood = new SKPathBuilder();
            // The arc forms the outer dome. The lines then go up and around an opening from 0.43
            // to 0.57 that begins at 0.22, so the face below stays uncovered.
            hood.AddArc(new SKRect(X(0.39f), Y(0.14f), X(0.61f), Y(0.4f)), 180, 180);
            hood.LineTo(X(0.62f), Y(0.34f));
            hood.LineTo(X(0.57f), Y(0.3f));
            hood.LineTo(X(0.57f), Y(0.22f));
            hood.LineTo(X(0.43f), Y(0.22f));
            hood.LineTo(X(0.43f), Y(0.3f));
            hood.LineTo(X(0.38f), Y(0.34f));
            hood.Close();
            Draw.Shaded(c, hood, Palette.Darken(robe, 0.15f), line);
        }
        Eye(0.47f, 0.26f, 0.012f);
        Eye(0.53f, 0.26f, 0.012f);
    }

    /// <summary>
    /// The undercarriage is painted before the hull so that the hull hides the upper ends of the
    /// legs. The head, antenna and gear follow on top.
    /// </summary>
    private void Machine()
    {
        // Mixing a grey tone into body keeps the machine metallic whatever colour the creature
        // has, and the darker parts are derived from the result.
        var metal = Palette.Mix(body, new SKColor(0x9A, 0xA4, 0xB4), 0.45f);
        var dark = Palette.Darken(metal, 0.35f);
        bool treads = rng.Chance(0.5f);
        if (treads)
        {
            Draw.ShadedRoundRect(c, new SKRect(X(0.22f), Y(0.76f), X(0.78f), Y(0.92f)), h * 0.07f, dark, line);
            using var wp = Draw.Fill(Palette.Darken(metal, 0.1f));
            // Five wheels from 0.28 to 0.72 in steps of 0.11 stay within the tread, which spans
            // 0.22 to 0.78.
            for (int i = 0; i < 5; i++) c.DrawCircle(X(0.28f + i * 0.11f), Y(0.84f), w * 0.035f, wp);
        }
        else
        {
            Limb(P(0.4f, 0.66f), P(0.36f, 0.9f), w * 0.08f, dark);
            Limb(P(0.6f, 0.66f), P(0.64f, 0.9f), w * 0.08f, dark);
        }
        Draw.ShadedRoundRect(c, new SKRect(X(0.3f), Y(0.36f), X(0.7f), Y(0.74f)), 3, metal, line);
        using (var rivet = Draw.Fill(Palette.Darken(metal, 0.5f)))
            foreach (var (fx, fy) in new[] { (0.34f, 0.4f), (0.66f, 0.4f), (0.34f, 0.7f), (0.66f, 0.7f) })
                c.DrawCircle(X(fx), Y(fy), Math.Max(0.8f, w * 0.012f), rivet);
        // Glowing core.
        Draw.Glow(c, X(0.5f), Y(0.54f), w * 0.12f, Palette.Alpha(accent, 0.9f));
        Oval(0.5f, 0.54f, 0.05f, 0.05f, Palette.Lighten(accent, 0.4f));
        // Arms: a cannon and a claw.
        Limb(P(0.7f, 0.42f), P(0.86f, 0.5f), w * 0.07f, dark);
        // The barrel starts at 0.8 and so covers the end of the arm at 0.86.
        Draw.ShadedRoundRect(c, new SKRect(X(0.8f), Y(0.44f), X(0.98f), Y(0.54f)), 2, metal, line);
        Limb(P(0.3f, 0.42f), P(0.18f, 0.58f), w * 0.07f, dark);
        Shape(Draw.Poly(P(0.12f, 0.58f), P(0.2f, 0.56f), P(0.16f, 0.7f)), metal);
        Shape(Draw.Poly(P(0.2f, 0.58f), P(0.26f, 0.6f), P(0.22f, 0.7f)), metal);
        // Head.
        Draw.ShadedRoundRect(c, new SKRect(X(0.38f), Y(0.16f), X(0.62f), Y(0.34f)), 3, metal, line);
        using (var visor = Draw.Fill(Palette.Ink)) c.DrawRect(new SKRect(X(0.41f), Y(0.22f), X(0.59f), Y(0.28f)), visor);
        Eye(0.46f, 0.25f, 0.018f);
        // The first eye is always painted, so this choice makes the machine one-eyed or two-eyed.
        if (rng.Chance(0.5f)) Eye(0.54f, 0.25f, 0.018f);
        using (var ant = Draw.Stroke(line, 1.2f)) c.DrawLine(P(0.5f, 0.16f), P(0.5f, 0.06f), ant);
        Draw.Glow(c, X(0.5f), Y(0.06f), w * 0.04f, accent);
        // A gear on the shoulder.
        using var gear = Draw.Star(X(0.3f), Y(0.36f), w * 0.07f, w * 0.05f, 8);
        Draw.Shaded(c, gear, Palette.Gold, line);
    }

    private void Plant()
    {
        // The stem has a fixed green, and the leaves take only a part of body, so the plant stays
        // green while its flower or jaws show the creature's colour.
        var stem = new SKColor(0x3A, 0x8A, 0x3A);
        var leaf = Palette.Mix(stem, body, 0.3f);
        Curve(P(0.5f, 0.92f), P(0.38f, 0.6f), P(0.5f, 0.36f), Math.Max(2f, w * 0.06f), stem);
        for (int i = 0; i < 3; i++)
        {
            float y = 0.8f - i * 0.14f;
            // The leaves alternate left, right, left while y rises from 0.80 over 0.66 to 0.52.
            float sx = i % 2 == 0 ? -1 : 1;
            using var lp = new SKPathBuilder();
            lp.MoveTo(P(0.46f, y));
            lp.QuadTo(P(0.46f + sx * 0.2f, y - 0.16f), P(0.46f + sx * 0.34f, y - 0.06f));
            lp.QuadTo(P(0.46f + sx * 0.18f, y + 0.04f), P(0.46f, y));
            lp.Close();
            Draw.Shaded(c, lp, leaf, line);
        }
        bool jaws = rng.Chance(0.5f);
        if (jaws)
        {
            using var top = new SKPathBuilder();
            // Half of an oval from 0.12 to 0.42 leaves a flat lower edge at 0.27. The lower jaw
            // has its flat edge at 0.37, so the mouth is the gap between them, and the teeth hang
            // into it down to 0.33.
            top.AddArc(new SKRect(X(0.28f), Y(0.12f), X(0.72f), Y(0.42f)), 180, 180);
            top.Close();
            Draw.Shaded(c, top, body, line);
            using var bottom = new SKPathBuilder();
            bottom.AddArc(new SKRect(X(0.3f), Y(0.26f), X(0.7f), Y(0.48f)), 0, 180);
            bottom.Close();
            Draw.Shaded(c, bottom, Palette.Darken(body, 0.15f), line);
            using var teeth = Draw.Fill(Palette.Cream);
            for (int i = 0; i < 5; i++)
            {
                float x = 0.32f + i * 0.08f;
                c.DrawPath(Draw.Poly(P(x, 0.27f), P(x + 0.03f, 0.33f), P(x + 0.06f, 0.27f)), teeth);
            }
            using var spots = Draw.Fill(Palette.Alpha(Palette.Cream, 0.6f));
            c.DrawCircle(X(0.4f), Y(0.18f), w * 0.025f, spots);
            c.DrawCircle(X(0.58f), Y(0.2f), w * 0.02f, spots);
        }
        else
        {
            int petals = rng.I(5, 9);
            for (int i = 0; i < petals; i++)
            {
                // The petals divide the full circle evenly. With six of them the step is 60
                // degrees: the first lies at (0.63, 0.28) and the second at about (0.565, 0.375).
                float a = i * MathF.PI * 2 / petals;
                Oval(0.5f + MathF.Cos(a) * 0.13f, 0.28f + MathF.Sin(a) * 0.11f, 0.08f, 0.07f, body);
            }
            // The centre is painted after the petals and hides their inner ends; the eyes are
            // placed on it.
            Oval(0.5f, 0.28f, 0.1f, 0.09f, Palette.Gold);
            Eye(0.46f, 0.27f, 0.016f, Palette.Ink);
            Eye(0.54f, 0.27f, 0.016f, Palette.Ink);
        }
        using var vines = Draw.Stroke(Palette.Darken(stem, 0.2f), 1.2f);
        c.DrawLine(P(0.5f, 0.9f), P(0.2f, 0.94f), vines);
        c.DrawLine(P(0.5f, 0.9f), P(0.82f, 0.95f), vines);
    }

    /// <summary>
    /// Arms first, then the body lump over their roots, then bumps, eyes and mouth. The outline and
    /// much of the detail are random, so nearly every step takes values from rng.
    /// </summary>
    private void Mutant()
    {
        var flesh = body;
        int arms = rng.I(2, 5);
        for (int i = 0; i < arms; i++)
        {
            // The arms fan out from 0.9 to 2.1 times pi. Two arms end near (0.10, 0.445) and
            // (0.90, 0.445), and with three the middle one points straight down to 0.89. The
            // Math.Max keeps the division valid if there were only one arm.
            float a = MathF.PI * (0.9f + i * 1.2f / Math.Max(1, arms - 1));
            var from = P(0.5f, 0.55f);
            var to = new SKPoint(X(0.5f + MathF.Cos(a) * 0.42f), Y(0.55f - MathF.Sin(a) * 0.34f));
            // The control point is the middle of the arm plus a random shift, so each arm bends
            // differently while its ends stay where they are.
            Curve(from, new SKPoint((from.X + to.X) / 2 + w * rng.F(-0.15f, 0.15f), (from.Y + to.Y) / 2 + h * rng.F(-0.15f, 0.1f)), to, Math.Max(2f, w * 0.06f), Palette.Darken(flesh, 0.15f));
        }
        using (var blob = Draw.Lump(rng, X(0.5f), Y(0.58f), w * 0.26f, h * 0.26f, 11, 0.2f))
            Draw.Shaded(c, blob, flesh, line);
        using (var bump = Draw.Fill(Palette.Alpha(Palette.Lighten(flesh, 0.35f), 0.6f)))
            for (int i = 0; i < 4; i++) c.DrawCircle(X(rng.F(0.32f, 0.68f)), Y(rng.F(0.45f, 0.78f)), w * rng.F(0.015f, 0.035f), bump);
        int eyes = rng.I(1, 5);
        // Subtracting half of eyes - 1 centres the row at 0.5. Three eyes stand at 0.4, 0.5 and
        // 0.6, and the odd index is set 0.05 lower.
        for (int i = 0; i < eyes; i++)
            Eye(0.5f + (i - (eyes - 1) / 2f) * 0.1f, 0.48f + (i % 2) * 0.05f, rng.F(0.018f, 0.032f));
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(P(0.38f, 0.66f));
        // Two curves between the same corners form a crescent. Half way along, the lower one
        // reaches 0.72 and the upper one 0.68, so the mouth is 0.04 high in the middle.
        mouth.QuadTo(P(0.5f, 0.78f), P(0.62f, 0.66f));
        mouth.QuadTo(P(0.5f, 0.7f), P(0.38f, 0.66f));
        using var mp = Draw.Fill(Palette.Ink);
        c.DrawPath(mouth, mp);
        using var teeth = Draw.Fill(Palette.Cream);
        for (int i = 0; i < 4; i++)
            c.DrawPath(Draw.Poly(P(0.42f + i * 0.05f, 0.67f), P(0.44f + i * 0.05f, 0.71f), P(0.46f + i * 0.05f, 0.675f)), teeth);
        if (rng.Chance(0.5f)) Spikes(P(0.3f, 0.4f), P(0.7f, 0.4f), 4, w * 0.06f, accent);
    }
}
