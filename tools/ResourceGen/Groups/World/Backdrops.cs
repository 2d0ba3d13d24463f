/*
 * Paints the duel backgrounds entirely in code, one bitmap per environment number. Paint creates
 * the bitmap, lets one scene method fill it, and darkens the rims of the numbered environments.
 * The landscape scenes first set the ground pixel by pixel from noise and only then open a canvas
 * for details, since the ground pass would wipe out anything drawn earlier. Each scene has its own
 * random generator with fixed seeds, and its draws are consumed in order, so adding or removing
 * one draw moves everything placed after it.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The six 312 × 300 duel backdrops, the ground seen from above: none, sea, wasteland, mountain, forest, grassland.</summary>
internal static class Backdrops
{
    /// <summary>
    /// Many positions below are plain numbers chosen for this size, such as the islet at (246, 70),
    /// the rune rings of radius 120 and the dirt path's ends, so a new size means reworking them
    /// too.
    /// </summary>
    public const int W = 312, H = 300;

    /// <summary>
    /// Expects 0 to 5; other numbers fall through to the rune circle. The caller owns the returned
    /// bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Paint(int environment)
    {
        var bmp = Draw.Bitmap(W, H);
        switch (environment)
        {
            case 1: Sea(bmp); break;
            case 2: Wasteland(bmp); break;
            case 3: Mountain(bmp); break;
            case 4: Forest(bmp); break;
            case 5: Grassland(bmp); break;
            default: Arcane(bmp); break;
        }
        // The rune circle for 0 is left out because its own gradient already darkens towards the
        // rim and has to stay see-through.
        if (environment != 0) Vignette(bmp);
        return bmp;
    }

    /// <summary>No environment: a see-through rune circle, so that the pulsing colour drawn behind it glows through.</summary>
    private static void Arcane(SKBitmap bmp)
    {
        using var c = new SKCanvas(bmp);
        // Opacity grows from 0.15 in the middle to 0.85 at a radius of 234. The corners are about
        // 216 from the centre, so they stop just short of the darkest value.
        using (var p = Draw.Radial(new SKPoint(W / 2f, H / 2f), W * 0.75f,
                   [Palette.Alpha(Palette.Night, 0.15f), Palette.Alpha(Palette.Night, 0.5f), Palette.Alpha(Palette.Ink, 0.85f)], [0f, 0.55f, 1f]))
            c.DrawRect(0, 0, W, H, p);
        float cx = W / 2f, cy = H / 2f;
        using var ring = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.35f), 1.5f);
        using var thin = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.22f), 1f);
        c.DrawCircle(cx, cy, 120, ring);
        c.DrawCircle(cx, cy, 108, thin);
        c.DrawCircle(cx, cy, 60, ring);
        // 24 spokes, one every 15 degrees, bridge the two outer rings from radius 108 to 120.
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.PI / 12;
            c.DrawLine(cx + MathF.Cos(a) * 108, cy + MathF.Sin(a) * 108, cx + MathF.Cos(a) * 120, cy + MathF.Sin(a) * 120, thin);
        }
        using (var hex = new SKPathBuilder())
        {
            for (int i = 0; i < 6; i++)
            {
                // Subtracting a quarter turn puts the first corner at the top, since y grows
                // downwards. The corners lie on the ring of radius 108.
                float a = i * MathF.PI / 3 - MathF.PI / 2;
                var pt = new SKPoint(cx + MathF.Cos(a) * 108, cy + MathF.Sin(a) * 108);
                if (i == 0) hex.MoveTo(pt); else hex.LineTo(pt);
            }
            hex.Close();
            c.DrawPath(hex, thin);
        }
        using (var tri = new SKPathBuilder())
        {
            // Two triangles in one path, the second turned by half a circle, form a six-pointed
            // star inside the ring of radius 60. Each is closed after its third corner so that no
            // line joins the two.
            for (int k = 0; k < 2; k++)
                for (int i = 0; i < 3; i++)
                {
                    float a = i * MathF.PI * 2 / 3 - MathF.PI / 2 + k * MathF.PI;
                    var pt = new SKPoint(cx + MathF.Cos(a) * 60, cy + MathF.Sin(a) * 60);
                    if (i == 0) tri.MoveTo(pt); else tri.LineTo(pt);
                    if (i == 2) tri.Close();
                }
            c.DrawPath(tri, ring);
        }
        var rng = new Rng(8, 8);
        using var rune = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.3f), 1f);
        for (int i = 0; i < 12; i++)
        {
            // Twelve short strokes at radius 114, midway between the outer rings. They stay
            // upright instead of turning with the circle; only the lower end leans, by up to 2
            // pixels.
            float a = (i + 0.5f) * MathF.PI / 6;
            float x = cx + MathF.Cos(a) * 114, y = cy + MathF.Sin(a) * 114;
            c.DrawLine(x - 2, y - 3, x + rng.F(-2, 2), y + 3, rune);
        }
        using var dust = Draw.Fill(Palette.Alpha(Palette.GoldLight, 0.3f));
        for (int i = 0; i < 50; i++) c.DrawCircle(rng.F(0, W), rng.F(0, H), rng.F(0.4f, 1.2f), dust);
    }

    private static void Sea(SKBitmap bmp)
    {
        Terrain.Texture(bmp, 101, 90, 14, (x, y, n1, n2) =>
        {
            // Slanting wave bands scaled to 0..1. Adding n1 * 9 to the phase bends them, so the
            // crests do not run as straight stripes.
            float wave = MathF.Sin((x * 0.6f + y) * 0.09f + n1 * 9f) * 0.5f + 0.5f;
            float t = n1 * 0.75f + wave * 0.25f;
            var col = Terrain.Ramp(t, new SKColor(0x06, 0x1E, 0x44), new SKColor(0x0E, 0x40, 0x7A), new SKColor(0x1C, 0x6A, 0xA8), new SKColor(0x3A, 0x96, 0xC8));
            // Foam only on the highest crests, and only where the second noise agrees, which
            // breaks it into patches. The mix grows from 0 to 0.7: a wave of 0.98 gives 0.5.
            if (wave > 0.93f && n2 > 0.5f) col = Palette.Mix(col, new SKColor(0xD8, 0xF0, 0xFF), (wave - 0.93f) * 10f);
            return col;
        });
        using var c = new SKCanvas(bmp);
        var rng = new Rng(11, 1);
        // A rocky islet with foam around it.
        using (var foam = Draw.Stroke(Palette.Alpha(SKColors.White, 0.7f), 2f))
        using (var islet = Draw.Lump(rng, 246, 70, 24, 16, 9, 0.25f))
        {
            // The foam line goes first; the islet then covers its inner half and leaves a white
            // fringe outside.
            c.DrawPath(islet, foam);
            Draw.Shaded(c, islet, new SKColor(0xB8, 0xA0, 0x70), Palette.Ink, 1f);
        }
        using (var green = Draw.Lump(rng, 244, 67, 12, 8, 8, 0.3f)) Draw.Shaded(c, green, new SKColor(0x4A, 0x8A, 0x3A), null);
        using var glint = Draw.Fill(Palette.Alpha(SKColors.White, 0.6f));
        for (int i = 0; i < 40; i++)
        {
            float x = rng.F(0, W), y = rng.F(0, H);
            c.DrawRect(x, y, rng.F(2, 5), 1, glint);
        }
    }

    private static void Wasteland(SKBitmap bmp)
    {
        // The weights add up to 1, so the blend stays in the same range as the two noises and uses
        // the whole colour ramp. Forest and Grassland follow the same rule.
        Terrain.Texture(bmp, 202, 70, 8, (x, y, n1, n2) =>
            Terrain.Ramp(n1 * 0.7f + n2 * 0.3f, new SKColor(0x6A, 0x42, 0x22), new SKColor(0x9A, 0x6A, 0x36), new SKColor(0xC4, 0x94, 0x58), new SKColor(0xD8, 0xB0, 0x74)));
        using var c = new SKCanvas(bmp);
        var rng = new Rng(22, 1);
        using var crack = Draw.Stroke(Palette.Alpha(new SKColor(0x3A, 0x22, 0x10), 0.7f), 1f);
        for (int i = 0; i < 40; i++)
        {
            float x = rng.F(0, W), y = rng.F(0, H);
            using var path = new SKPathBuilder();
            path.MoveTo(x, y);
            // Each crack is a random walk of five segments: x and y carry over, so every segment
            // starts where the last one ended.
            for (int k = 0; k < 5; k++)
            {
                x += rng.F(-14, 14);
                y += rng.F(-14, 14);
                path.LineTo(x, y);
            }
            c.DrawPath(path, crack);
        }
        // Rocks come after the cracks and cover them, so no crack runs across a stone.
        for (int i = 0; i < 14; i++)
        {
            using var rock = Draw.Lump(rng, rng.F(0, W), rng.F(0, H), rng.F(4, 12), rng.F(3, 9), 7, 0.3f);
            Draw.Shaded(c, rock, new SKColor(0x7A, 0x68, 0x58), Palette.Ink, 0.8f);
        }
        // Bleached bones.
        using var bone = Draw.Stroke(new SKColor(0xE8, 0xE0, 0xC8), 2f);
        for (int i = 0; i < 3; i++)
        {
            // The 30 pixel margin is wider than the 14 pixel bone, so a bone is never cut off by
            // the edge.
            float x = rng.F(30, W - 30), y = rng.F(30, H - 30), a = rng.F(0, MathF.PI);
            c.DrawLine(x, y, x + MathF.Cos(a) * 14, y + MathF.Sin(a) * 14, bone);
        }
    }

    private static void Mountain(SKBitmap bmp)
    {
        // A ridged height field, lit from the top left.
        var height = new float[W * H];
        // Rows can run in parallel because each writes only its own part of the array. Shading has
        // to wait for the whole field, as it reads the neighbouring heights.
        Parallel.For(0, H, y =>
        {
            for (int x = 0; x < W; x++)
            {
                float n = Tavrel.ResourceGen.Common.UiNoise.Fbm(x, y, 110, 303, 5);
                // Folds the noise so that its middle value becomes a crest: 0.5 gives 1, while 0
                // and 1 give 0. Squaring narrows the crests. For n = 0.6 the ridge is 0.8 and adds
                // 0.64 * 0.85 = 0.544 to the height.
                float ridge = 1f - MathF.Abs(n * 2f - 1f);
                height[y * W + x] = ridge * ridge * 0.85f + Tavrel.ResourceGen.Common.UiNoise.Fbm(x, y, 12, 313, 2) * 0.15f;
            }
        });
        var pixels = new SKColor[W * H];
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                float hgt = height[y * W + x];
                // At the left and top edges the pixel serves as its own neighbour, which counts as
                // flat in that direction.
                float hl = height[y * W + Math.Max(0, x - 1)], hu = height[Math.Max(0, y - 1) * W + x];
                // A pixel higher than its left and upper neighbours faces the light. If it is 0.01
                // above both, the sum is -0.02 and light becomes 0.5 + 0.28 = 0.78; flat ground
                // stays at 0.5 and keeps its colour.
                float light = Math.Clamp(0.5f + (hl - hgt + hu - hgt) * -14f, 0f, 1f);
                // Height picks the band: green valley, bare rock, a thin pale strip, then
                // near-white peaks. The two ramps rescale their band to 0..1, so a height of 0.52
                // sits halfway through the rock colours.
                var col = hgt switch
                {
                    < 0.3f => Terrain.Ramp(hgt / 0.3f, new SKColor(0x4A, 0x5A, 0x2E), new SKColor(0x6A, 0x6A, 0x3A)),
                    < 0.74f => Terrain.Ramp((hgt - 0.3f) / 0.44f, new SKColor(0x7A, 0x6A, 0x52), new SKColor(0x8E, 0x86, 0x7C)),
                    < 0.8f => new SKColor(0xA8, 0xA4, 0xA0),
                    _ => new SKColor(0xEC, 0xF0, 0xF6),
                };
                pixels[y * W + x] = light < 0.5f ? Palette.Darken(col, (0.5f - light) * 0.9f) : Palette.Lighten(col, (light - 0.5f) * 0.5f);
            }
        // Replaces the whole picture at once, so it has to come before the pines are drawn.
        bmp.Pixels = pixels;
        using var c = new SKCanvas(bmp);
        var rng = new Rng(33, 1);
        for (int i = 0; i < 60; i++)
        {
            float x = rng.F(0, W), y = rng.F(0, H);
            // Pines grow only in the green band, whose upper limit of 0.3 is repeated here; change
            // both together. Skipped spots are not retried, so 60 is an upper limit. The lookup
            // relies on the random y staying below H.
            if (height[(int)y * W + (int)x] > 0.3f) continue;
            using var pine = Draw.Fill(new SKColor(0x1E, 0x40, 0x26));
            using var shade = Draw.Fill(Palette.Alpha(Palette.Ink, 0.35f));
            c.DrawCircle(x + 1.5f, y + 2, 3, shade);
            c.DrawCircle(x, y, 3, pine);
        }
    }

    private static void Forest(SKBitmap bmp)
    {
        Terrain.Texture(bmp, 404, 40, 6, (x, y, n1, n2) =>
            Terrain.Ramp(n1 * 0.6f + n2 * 0.4f, new SKColor(0x0C, 0x26, 0x10), new SKColor(0x1E, 0x48, 0x1C), new SKColor(0x2E, 0x62, 0x26)));
        using var c = new SKCanvas(bmp);
        var rng = new Rng(44, 1);
        for (int i = 0; i < 170; i++)
        {
            // Centres may lie up to 10 pixels outside the picture, so trees are cut by the edge
            // instead of leaving a bare border.
            float x = rng.F(-10, W + 10), y = rng.F(-10, H + 10), r = rng.F(9, 18);
            var leaf = Palette.Hue(new SKColor(0x2E, 0x78, 0x2E), rng.F(-20, 25));
            // Shadow and crown are drawn tree by tree, so each later tree casts its shadow on the
            // earlier ones and the canopy gains depth. The shadow falls to the lower right,
            // matching the highlight placed at the upper left of the crown.
            using (var shadow = Draw.Fill(Palette.Alpha(Palette.Ink, 0.35f))) c.DrawCircle(x + 3, y + 4, r, shadow);
            using var crown = Draw.Lump(rng, x, y, r, r, 9, 0.15f);
            using var p = Draw.Radial(new SKPoint(x - r * 0.35f, y - r * 0.35f), r * 1.3f, Palette.Lighten(leaf, 0.3f), Palette.Darken(leaf, 0.35f));
            c.DrawPath(crown, p);
            using var s = Draw.Stroke(Palette.Alpha(Palette.Darken(leaf, 0.7f), 0.6f), 1f);
            c.DrawPath(crown, s);
        }
    }

    private static void Grassland(SKBitmap bmp)
    {
        Terrain.Texture(bmp, 505, 60, 5, (x, y, n1, n2) =>
            Terrain.Ramp(n1 * 0.65f + n2 * 0.35f, new SKColor(0x3A, 0x6A, 0x22), new SKColor(0x5A, 0x94, 0x34), new SKColor(0x82, 0xB4, 0x48)));
        using var c = new SKCanvas(bmp);
        var rng = new Rng(55, 1);
        // A winding dirt path.
        using (var path = new SKPathBuilder())
        {
            // Starts and ends outside the picture, at x -10 and 330, so the stroke's ends stay
            // hidden.
            path.MoveTo(-10, 220);
            path.CubicTo(90, 170, 170, 280, 330, 120);
            using var dirt = Draw.Stroke(new SKColor(0xA8, 0x86, 0x56), 16);
            using var edge = Draw.Stroke(new SKColor(0x6A, 0x52, 0x30), 19);
            // The wider dark stroke goes first; the 16 wide dirt on top leaves a rim of 1.5 pixels
            // on each side.
            c.DrawPath(path, edge);
            c.DrawPath(path, dirt);
        }
        using var blade = Draw.Stroke(new SKColor(0x9A, 0xD0, 0x5A), 1f);
        using var dark = Draw.Stroke(new SKColor(0x2A, 0x54, 0x18), 1f);
        for (int i = 0; i < 500; i++)
        {
            float x = rng.F(0, W), y = rng.F(0, H);
            // Blades grow upwards from their root, and every third one is dark, for contrast
            // against the light ones.
            c.DrawLine(x, y, x + rng.F(-1.5f, 1.5f), y - rng.F(2, 4), i % 3 == 0 ? dark : blade);
        }
        SKColor[] flowers = [new(0xF8, 0xF0, 0xF0), new(0xF8, 0xD8, 0x40), new(0xE8, 0x70, 0xA0), new(0xA0, 0x90, 0xF0)];
        for (int i = 0; i < 70; i++)
        {
            using var f = Draw.Fill(rng.Pick(flowers));
            c.DrawCircle(rng.F(0, W), rng.F(0, H), rng.F(1f, 2f), f);
        }
    }

    private static void Vignette(SKBitmap bmp)
    {
        using var c = new SKCanvas(bmp);
        // Barely visible up to 0.6 of the radius, about 135 pixels from the centre, then it
        // deepens quickly: roughly 0.14 opacity at the middle of the left and right edges and 0.41
        // in the corners. It is painted last so that it also darkens the scene's details.
        using var p = Draw.Radial(new SKPoint(W / 2f, H / 2f), W * 0.72f,
            [Palette.Alpha(Palette.Ink, 0f), Palette.Alpha(Palette.Ink, 0.05f), Palette.Alpha(Palette.Ink, 0.45f)], [0f, 0.6f, 1f]);
        c.DrawRect(0, 0, W, H, p);
    }
}
