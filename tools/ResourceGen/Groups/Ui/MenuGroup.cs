/*
 * Draws the main menu's pictures in code and writes them to the paths the game itself lists.
 * Generate is the entry point: it looks up each path through Listed by the name of a Controller
 * member, then either gives UiOut.Paint a size and a drawing callback or, for Stars and Ground,
 * gives UiOut.Save a finished bitmap. The drawing methods are static and share no state. Title,
 * Bird and Lightning work out a picture from the frame number and fixed seeds alone, so their
 * frames can be drawn in any order. Ground builds its scene from Ridge, Castle and Trees, working
 * from far to near.
 */
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The main menu's pictures: sky pieces (sun, moon, cloud, starry sky, dark band), the ground picture at (0, 217)
/// (640 × 263), the button backgrounds and captions of the two 260-wide columns (buttons 55 apart: 260 × 50, captions
/// 10 lower: 260 × 30), the 60-frame title at (170, 0) (300 × 170, above the first button at y 190), the distant flock
/// (8 frames, drawn 10..30 square) and the lightning (8 frames, drawn 100..250 square, turned about (100, 100): 200 × 200).
/// </summary>
public sealed class MenuGroup : IAssetGroup
{
    public string Name => "ui-menu";

    /// <summary>
    /// Takes frame counts from the game's lists, while the drawing code has its own cycle lengths:
    /// 60 in Title, 8 in Bird and Lightning. If a list changes length, the matching method must
    /// change too, or the loop will jump. nameof ties each lookup to a real Controller member, so
    /// renaming one without updating this method stops the build.
    /// </summary>
    public void Generate(AssetWriter w)
    {
        UiOut.Paint(w, Listed.Path(nameof(Controller.mattroi)), 120, 120, Sun);
        UiOut.Paint(w, Listed.Path(nameof(Controller.mattrang)), 96, 96, Moon);
        UiOut.Paint(w, Listed.Path(nameof(Controller.maytroi)), 320, 128, Cloud);
        UiOut.Save(w, Listed.Path(nameof(Controller.bautroisao)), Stars());
        UiOut.Paint(w, Listed.Path(nameof(Controller.thanhtoi)), 64, 200, c =>
        {
            // Opacity falls from 0.85 at the top through 0.4 at y 100 to 0 at y 200, so the lower
            // edge has no visible seam.
            using var p = UiPaint.Vertical(0, 200, [UiColors.Alpha(new SKColor(0x02, 0x04, 0x10), 0.85f), UiColors.Alpha(new SKColor(0x04, 0x08, 0x1C), 0.4f), UiColors.Alpha(UiColors.Night, 0f)], [0f, 0.5f, 1f]);
            c.DrawRect(0, 0, 64, 200, p);
        });
        UiOut.Save(w, Listed.Path(nameof(Controller.nenthucdon)), Ground());
        UiOut.Paint(w, Listed.Path(nameof(Controller.nennutbt)), 260, 50, c => MenuButton(c, false));
        UiOut.Paint(w, Listed.Path(nameof(Controller.nennutkh)), 260, 50, c => MenuButton(c, true));

        Caption(w, nameof(Controller.cchedodaubai), "Duel Mode", "Chế độ đấu bài");
        Caption(w, nameof(Controller.cxaydungbobai), "Build Deck", "Xây dựng bộ bài");
        Caption(w, nameof(Controller.ccaidat), "Settings", "Cài đặt");
        Caption(w, nameof(Controller.cthongtin), "Information", "Thông tin");
        Caption(w, nameof(Controller.cthoattrochoi), "Exit Game", "Thoát trò chơi");

        var title = Listed.Paths(nameof(Controller.tentrochoi));
        for (int f = 0; f < title.Count; f++)
        {
            // A for variable is shared by all lambdas made in its loop, so each callback captures
            // its own copy and keeps its frame number whenever it runs.
            int frame = f;
            UiOut.Paint(w, title[f], 300, 170, c => Title(c, frame));
        }
        var birds = Listed.Paths(nameof(Controller.chimthucdon));
        for (int f = 0; f < birds.Count; f++)
        {
            int frame = f;
            UiOut.Paint(w, birds[f], 32, 32, c => Bird(c, frame));
        }
        var bolts = Listed.Paths(nameof(Controller.samsetthucdon));
        for (int f = 0; f < bolts.Count; f++)
        {
            int frame = f;
            UiOut.Paint(w, bolts[f], 200, 200, c => Lightning(c, frame));
        }
    }

    /// <summary>
    /// Writes one caption in two languages: path 0 gets the English text and path 1 the Vietnamese,
    /// so the game's list must keep that order. The centre (130, 15) is the middle of the 260 × 30
    /// picture.
    /// </summary>
    private static void Caption(AssetWriter w, string group, string en, string vn)
    {
        var paths = Listed.Count(group, 2);
        for (int l = 0; l < 2; l++)
        {
            string text = l == 0 ? en : vn;
            UiOut.Paint(w, paths[l], 260, 30, c =>
                UiText.Line(c, text, 130, 15, UiFonts.SerifBold, 19, 220, UiColors.Cream, UiColors.GoldLight, UiColors.Ink, 3f));
        }
    }

    /// <summary>
    /// Both button states share this drawing and differ only through the pressed flag, which also
    /// dims the inner line from 0.4 to 0.25.
    /// </summary>
    private static void MenuButton(SKCanvas c, bool pressed)
    {
        UiPaint.Button(c, 260, 50, null, pressed, ButtonTone.Blue, 0, (cv, r) =>
        {
            // a gem at each end and a thin inner line, leaving the middle to the caption
            foreach (float x in new[] { r.Left + 12, r.Right - 12 })
            {
                using var gem = new SKPathBuilder();
                gem.AddPoly([new(x, r.MidY - 8), new(x + 6, r.MidY), new(x, r.MidY + 8), new(x - 6, r.MidY)], true);
                Icons.Shape(cv, gem, pressed, 1.5f, new SKColor(0x5C, 0xC8, 0xF0));
            }
            using var l = UiPaint.Stroke(UiColors.Alpha(UiColors.GoldLight, pressed ? 0.25f : 0.4f), 1f);
            // Negative inflation shrinks the rectangle by 24 at each side. The gems reach from 6
            // to 18 inside the edge, so the line starts 6 clear of them.
            cv.DrawRoundRect(SKRect.Inflate(r, -24, -3), 4, 4, l);
        }, 12);
    }

    private static void Sun(SKCanvas c)
    {
        float cx = 60, cy = 60;
        UiPaint.Glow(c, cx, cy, 60, UiColors.Alpha(new SKColor(0xFF, 0xE0, 0x80), 0.55f));
        using (var rays = new SKPaint { IsAntialias = true, Color = UiColors.Alpha(new SKColor(0xFF, 0xF0, 0xB0), 0.35f) })
            for (int i = 0; i < 12; i++)
            {
                // Twelve rays stand 30 degrees apart. Each is a triangle with its base at radius
                // 30, just outside the disc's 28, and its tip at 56, inside the 60 available
                // before the picture's edge.
                float a = i * MathF.PI / 6;
                using var p = new SKPathBuilder();
                p.MoveTo(cx + MathF.Cos(a - 0.12f) * 30, cy + MathF.Sin(a - 0.12f) * 30);
                p.LineTo(cx + MathF.Cos(a) * 56, cy + MathF.Sin(a) * 56);
                p.LineTo(cx + MathF.Cos(a + 0.12f) * 30, cy + MathF.Sin(a + 0.12f) * 30);
                p.Close();
                c.DrawPath(p, rays);
            }
        using var disc = UiPaint.Radial(cx - 8, cy - 8, 34, [new SKColor(0xFF, 0xFC, 0xE8), new SKColor(0xFF, 0xD8, 0x58), new SKColor(0xF0, 0x98, 0x28)], [0f, 0.6f, 1f]);
        c.DrawCircle(cx, cy, 28, disc);
    }

    private static void Moon(SKCanvas c)
    {
        float cx = 48, cy = 48;
        UiPaint.Glow(c, cx, cy, 48, UiColors.Alpha(new SKColor(0xB8, 0xD0, 0xFF), 0.45f));
        using var disc = UiPaint.Radial(cx - 6, cy - 6, 30, [new SKColor(0xFA, 0xFA, 0xF0), new SKColor(0xD8, 0xDC, 0xE4), new SKColor(0xA8, 0xB0, 0xC4)], [0f, 0.6f, 1f]);
        c.DrawCircle(cx, cy, 24, disc);
        using var crater = UiPaint.Fill(UiColors.Alpha(new SKColor(0x80, 0x88, 0xA0), 0.45f));
        // Each crater lies wholly inside the disc of radius 24, so no clip is needed. The one at
        // (56, 36) reaches furthest, about 14.4 + 2.5 = 16.9 from the centre.
        foreach (var (x, y, r) in new[] { (40f, 40f, 5f), (56f, 52f, 4f), (44f, 58f, 3f), (56f, 36f, 2.5f), (34f, 52f, 2f) })
            c.DrawCircle(x, y, r, crater);
    }

    /// <summary>
    /// Builds the cloud from 11 overlapping circles, small at the ends and large in the middle,
    /// placed by a fixed seed. The ranges keep them inside 320 × 128: the largest radius is 53,
    /// which puts the highest possible top at about y 2.
    /// </summary>
    private static void Cloud(SKCanvas c)
    {
        var rng = new UiNoise.Random(31);
        var puffs = new List<(float X, float Y, float R)>();
        for (int i = 0; i < 11; i++)
        {
            float t = i / 10f;
            float x = 48 + t * 224 + rng.F(-8, 8);
            float r = 18 + 30 * MathF.Sin(t * MathF.PI) + rng.F(-5, 5);
            // Raising the centre by only 0.75 of the radius keeps the bottoms nearly level while
            // the tops bulge. Before jitter, radius 48 spans y 16 to 112 and radius 18 spans y
            // 68.5 to 104.5.
            puffs.Add((x, 100 - r * 0.75f + rng.F(-5, 5), r));
        }
        // a flat shaded base, the puffs' shadowed undersides, then their lit tops
        using (var baseP = new SKPaint { IsAntialias = true, Color = UiColors.Alpha(new SKColor(0xA8, 0xB4, 0xD0), 0.9f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) })
            c.DrawRoundRect(new SKRect(30, 84, 290, 112), 14, 14, baseP);
        using var shade = new SKPaint { IsAntialias = true, Color = UiColors.Alpha(new SKColor(0xB4, 0xC0, 0xDA), 0.95f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) };
        // All shadows are drawn before any lit top. In a single loop, a later puff's shadow would
        // darken the lit top of its neighbour.
        foreach (var (x, y, r) in puffs) c.DrawCircle(x, y + 4, r, shade);
        foreach (var (x, y, r) in puffs)
        {
            using var lit = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.4f), r * 1.1f,
                    [new SKColor(0xFF, 0xFF, 0xFF, 0xF4), new SKColor(0xE6, 0xEC, 0xF8, 0xEC), new SKColor(0xC8, 0xD2, 0xE8, 0x00)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp),
            };
            // The gradient centre lies half a radius to the upper left and turns transparent at
            // 1.1 radii, so the puff's lower right lets the shadow underneath show.
            c.DrawCircle(x, y, r * 0.95f, lit);
        }
    }

    /// <summary>
    /// Returns a bitmap that outlives the canvas disposed here, so the caller takes it over. The
    /// random draws are taken in a fixed sequence; adding or removing one moves the stars that
    /// follow.
    /// </summary>
    private static SKBitmap Stars()
    {
        var bmp = UiPaint.NewBitmap(640, 300);
        using var c = new SKCanvas(bmp);
        var rng = new UiNoise.Random(77);
        // a faint band of distant stars
        for (int i = 0; i < 900; i++)
        {
            float t = rng.F();
            // The same t sets x and y, so the band slopes from (0, 40) to (640, 160). The scatter
            // can reach nearly 80 either way, and points above the top edge are simply clipped.
            float x = t * 640, y = 40 + t * 120 + rng.F(-40, 40) * (1 + rng.F());
            using var p = UiPaint.Fill(UiColors.Alpha(new SKColor(0xD8, 0xE0, 0xFF), rng.F(0.08f, 0.3f)));
            c.DrawRect(MathF.Floor(x), MathF.Floor(y), 1, 1, p);
        }
        for (int i = 0; i < 260; i++)
        {
            float x = MathF.Floor(rng.F(0, 640)), y = MathF.Floor(rng.F(0, 300));
            // Stars dim towards the horizon without vanishing: the factor is 1 at y 0 and about
            // 0.09 at y 299.
            float fade = 1f - y / 330f;
            float a = rng.F(0.3f, 1f) * fade;
            var col = rng.F() < 0.2f ? new SKColor(0xFF, 0xE8, 0xC0) : new SKColor(0xE8, 0xF0, 0xFF);
            using var p = UiPaint.Fill(UiColors.Alpha(col, a));
            c.DrawRect(x, y, 1, 1, p);
            if (rng.F() < 0.12f)
            {
                using var q = UiPaint.Fill(UiColors.Alpha(col, a * 0.45f));
                c.DrawRect(x - 1, y, 3, 1, q);
                c.DrawRect(x, y - 1, 1, 3, q);
            }
        }
        for (int i = 0; i < 8; i++)
            TitleArt.Sparkle(c, rng.F(20, 620), rng.F(10, 200), rng.F(3, 5), 0.8f);
        return bmp;
    }

    /// <summary>
    /// Paints from far to near, and each ridge fills down to the bottom edge, so a later layer
    /// covers the foot of an earlier one. That is why the castle and the first trees come before
    /// the ridge in front of them; moving a call changes what hides what.
    /// </summary>
    private static SKBitmap Ground()
    {
        const int W = 640, H = 263;
        var bmp = UiPaint.NewBitmap(W, H);
        using var c = new SKCanvas(bmp);
        // far mountains
        Ridge(c, W, H, 60, 40, 0.018f, 3, new SKColor(0x3A, 0x4C, 0x7A), new SKColor(0x22, 0x30, 0x56));
        // castle on the far right hill
        Castle(c, 520, 96);
        Ridge(c, W, H, 105, 26, 0.03f, 9, new SKColor(0x26, 0x42, 0x5E), new SKColor(0x16, 0x28, 0x3E));
        // rolling hills with grass
        Ridge(c, W, H, 150, 20, 0.045f, 21, new SKColor(0x2C, 0x5A, 0x3C), new SKColor(0x14, 0x30, 0x22));
        Trees(c, W, 170, 5, new SKColor(0x12, 0x2C, 0x1E));
        Ridge(c, W, H, 205, 14, 0.06f, 33, new SKColor(0x1E, 0x44, 0x2A), new SKColor(0x0A, 0x1C, 0x12));
        Trees(c, W, 222, 11, new SKColor(0x08, 0x18, 0x10));
        return bmp;
    }

    private static void Ridge(SKCanvas c, int w, int h, float baseY, float amp, float freq, int seed, SKColor top, SKColor bottom)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, h);
        // The step of 4 must divide w so that the last point lands on the right edge, as it does
        // for 640. Otherwise the outline would slope in to the corner.
        for (int x = 0; x <= w; x += 4)
        {
            // Noise of 0.3 lies on baseY and higher noise lifts the ridge, since y grows
            // downwards. With baseY 60 and amp 40, noise 0.8 gives y 20 and noise 0 gives y 84.
            float y = baseY - amp * (UiNoise.Fbm(x, 0, 1f / freq, seed, 3) - 0.3f) * 2f;
            path.LineTo(x, y);
        }
        path.LineTo(w, h);
        path.Close();
        using var p = UiPaint.Vertical(baseY - amp, h, [top, bottom]);
        c.DrawPath(path, p);
        using var rim = UiPaint.Stroke(UiColors.Alpha(UiColors.Sky, 0.18f), 1f);
        c.DrawPath(path, rim);
    }

    private static void Trees(SKCanvas c, int w, float baseY, int seed, SKColor color)
    {
        var rng = new UiNoise.Random(seed);
        using var p = UiPaint.Fill(color);
        // The gap is at least 14, so the loop ends. Gaps average 30, giving about 21 trees across
        // 640.
        for (float x = rng.F(0, 20); x < w; x += rng.F(14, 46))
        {
            float hgt = rng.F(14, 30), half = hgt * 0.32f;
            float y = baseY + rng.F(-4, 6);
            using var t = new SKPathBuilder();
            t.AddPoly([new(x, y - hgt), new(x + half, y), new(x - half, y)], true);
            c.DrawPath(t, p);
            c.DrawRect(x - 1, y, 2, 4, p);
        }
    }

    /// <summary>
    /// x is the wall's left end and baseY its foot. The outer towers overlap the wall's ends, so
    /// the castle spans x - 8 to x + 78 with the roofs' overhang.
    /// </summary>
    private static void Castle(SKCanvas c, float x, float baseY)
    {
        var dark = new SKColor(0x1A, 0x24, 0x40);
        using var p = UiPaint.Fill(dark);
        void Tower(float tx, float tw, float th)
        {
            c.DrawRect(tx, baseY - th, tw, th, p);
            using var roof = new SKPathBuilder();
            roof.AddPoly([new(tx - 2, baseY - th), new(tx + tw / 2, baseY - th - tw * 1.1f), new(tx + tw + 2, baseY - th)], true);
            using var rp = UiPaint.Fill(new SKColor(0x2A, 0x1C, 0x3C));
            c.DrawPath(roof, rp);
        }
        c.DrawRect(x, baseY - 22, 70, 22, p);
        for (int k = 0; k < 7; k++) c.DrawRect(x + k * 10, baseY - 26, 6, 4, p);
        Tower(x - 6, 12, 38);
        Tower(x + 28, 14, 52);
        Tower(x + 64, 12, 34);
        using var win = UiPaint.Fill(new SKColor(0xFF, 0xD0, 0x60));
        // These offsets match the wall and tower sizes above and must move with them. The window
        // at x + 33, 42 up, sits in the middle tower, which covers x + 28 to x + 42 and is 52
        // high.
        foreach (var (wx, wy) in new[] { (x + 33f, baseY - 42f), (x - 2f, baseY - 28f), (x + 68f, baseY - 26f), (x + 14f, baseY - 14f), (x + 48f, baseY - 14f) })
        {
            c.DrawRect(wx, wy, 2, 3, win);
            UiPaint.Glow(c, wx + 1, wy + 1.5f, 5, UiColors.Alpha(new SKColor(0xFF, 0xC0, 0x40), 0.35f));
        }
    }

    /// <summary>Title frame f of 60: a light sweep crosses the word in frames 30..50, sparkles twinkle; frame 0 is calm.</summary>
    private static void Title(SKCanvas c, int f)
    {
        // a small crest behind the word
        float pulse = 0.5f + 0.5f * MathF.Cos(f / 60f * MathF.PI * 2);
        using (var banner = new SKPathBuilder())
        {
            banner.MoveTo(30, 118);
            banner.QuadTo(150, 100, 270, 118);
            banner.LineTo(262, 136);
            banner.QuadTo(150, 120, 38, 136);
            banner.Close();
            Icons.Shape(c, banner, false, 2f, new SKColor(0x8A, 0x1E, 0x2A));
        }
        // the title has no language variant, so the ribbon carries stars rather than words
        for (int k = -2; k <= 2; k++)
        {
            // The ribbon arches upwards in the middle, so each star drops 1.2 per step away from
            // the centre: y is 123 for k = 0 and 125.4 for k = ±2.
            using var st = Icons.StarPath(150 + k * 22, 123 + MathF.Abs(k) * 1.2f, k == 0 ? 6 : 4.5f, k == 0 ? 2.6f : 2f);
            Icons.Shape(c, st, false, 1.2f, UiColors.GoldLight);
        }
        using (var gem = new SKPathBuilder())
        {
            gem.AddPoly([new(150, 10), new(162, 26), new(150, 42), new(138, 26)], true);
            Icons.Shape(c, gem, false, 2f, new SKColor(0x40, 0xB8, 0xF0));
        }
        // pulse is a cosine with a period of 60 frames, 1 at frame 0 and 0 at frame 30, so the
        // glow's opacity moves between 0.5 and 0.25 and joins up when the title loops.
        UiPaint.Glow(c, 150, 26, 20, UiColors.Alpha(new SKColor(0x80, 0xE0, 0xFF), 0.25f + 0.25f * pulse));
        // Runs from -0.2 at frame 30 through 0.5 at frame 40 to 1.2 at frame 50, and is still
        // active at frames 51 and 52, where it reaches 1.34. Other frames pass -1.
        float sweep = f >= 30 && f <= 52 ? (f - 30) / 20f * 1.4f - 0.2f : -1f;
        TitleArt.Word(c, "Tavrel", 150, 104, 66, sweep, 0.6f + 0.4f * pulse);
        // Seeding afresh in each frame gives the five sparkles the same places and phases
        // throughout; only their brightness changes.
        var rng = new UiNoise.Random(5);
        for (int i = 0; i < 5; i++)
        {
            float x = rng.F(40, 260), y = rng.F(40, 110), phase = rng.F(0, 60);
            float t = ((f + phase) % 60) / 60f;
            // A sparkle shows for the first quarter of its own 60-frame cycle, about 15 frames,
            // rising and falling as half a sine wave. With phase 20 it starts at frame 40 and is
            // near full at frame 47.
            float a = t < 0.25f ? MathF.Sin(t / 0.25f * MathF.PI) : 0f;
            TitleArt.Sparkle(c, x, y, 7, a);
        }
    }

    /// <summary>A distant bird, dark against the sky: one wing beat over 8 frames.</summary>
    private static void Bird(SKCanvas c, int f)
    {
        float phase = f / 8f * MathF.PI * 2;
        float lift = MathF.Sin(phase) * 9f;
        // The body moves against the wings. At frame 2 lift is 9, so the body sinks to y 18 while
        // the wing tips rise to 12.6; at frame 6 the body is at 16 and the tips at 21.4.
        float cx = 16, cy = 17 + MathF.Sin(phase) * 1f;
        using var path = new SKPathBuilder();
        path.MoveTo(2, cy - lift * 0.6f);
        path.QuadTo(9, cy - lift - 3, cx, cy);
        path.QuadTo(23, cy - lift - 3, 30, cy - lift * 0.6f);
        using var s = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.6f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x14, 0x18, 0x28) };
        c.DrawPath(path, s);
        using var body = UiPaint.Fill(new SKColor(0x14, 0x18, 0x28));
        c.DrawOval(new SKRect(cx - 2.5f, cy - 2, cx + 2.5f, cy + 3), body);
    }

    /// <summary>A lightning bolt from top to bottom of the square: it forks in, blazes, flickers and fades over 8 frames.</summary>
    private static void Lightning(SKCanvas c, int f)
    {
        // One opacity for each frame, indexed directly by f, so a ninth frame would throw until a
        // value is added here.
        float[] strength = [0.45f, 1f, 0.85f, 1f, 0.6f, 0.75f, 0.35f, 0.15f];
        float grow = Math.Min(1f, (f + 1) / 2f);
        float a = strength[f];
        // The same seed in each frame keeps the bolt's shape fixed, so only its length and
        // brightness change.
        var rng = new UiNoise.Random(900);
        var main = new List<SKPoint> { new(100 + rng.F(-10, 10), 4) };
        int segs = 12;
        // Adds 12 points 16 apart, ending at y 196. The last one's sideways jitter is cut to 0.3,
        // so the bolt ends within 8 of the centre line.
        for (int i = 1; i <= segs; i++)
            main.Add(new SKPoint(100 + rng.F(-26, 26) * (i < segs ? 1 : 0.3f), 4 + i * 192f / segs));
        // Frame 0 shows ceil(13 × 0.5) = 7 points, reaching y 100; later frames show all 13.
        int shown = Math.Max(2, (int)MathF.Ceiling(main.Count * grow));
        UiPaint.Glow(c, 100, 100, 95, UiColors.Alpha(new SKColor(0x9C, 0xB8, 0xFF), 0.28f * a));
        // Strokes the first count points twice, a blurred halo four times as wide and then the
        // bright core on top. Both use this frame's opacity a.
        void Bolt(List<SKPoint> pts, int count, float width)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(pts[0]);
            for (int i = 1; i < Math.Min(count, pts.Count); i++) path.LineTo(pts[i]);
            using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 4, StrokeJoin = SKStrokeJoin.Round, Color = UiColors.Alpha(new SKColor(0x80, 0xA0, 0xFF), 0.35f * a), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 2) };
            c.DrawPath(path, halo);
            using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, Color = UiColors.Alpha(new SKColor(0xF4, 0xF8, 0xFF), a) };
            c.DrawPath(path, core);
        }
        Bolt(main, shown, 3.2f);
        // forks off the main bolt
        foreach (int at in new[] { 3, 6, 8 })
        {
            // Skipping takes no random draws, so the positions must stay in ascending order. Frame
            // 0 draws the forks at 3 and 6 and skips only the last, at 8, so the first two look
            // the same in later frames.
            if (at >= shown) continue;
            var fork = new List<SKPoint> { main[at] };
            float dir = rng.F() < 0.5f ? -1 : 1;
            // dir stays the same for all four steps, so a fork leans to one side. It drops at most
            // 64, so even the one starting at y 132 ends by y 196, inside the picture.
            for (int i = 1; i <= 4; i++)
                fork.Add(new SKPoint(fork[^1].X + dir * rng.F(6, 16), fork[^1].Y + rng.F(8, 16)));
            Bolt(fork, 5, 1.6f);
        }
    }
}
