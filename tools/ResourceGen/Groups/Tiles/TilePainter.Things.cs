/*
 * Draws the tile parts that stand up from the ground: trees, house walls and roofs, stones,
 * plants, columns and props. Draw makes the canvas, the two colours and the seeded Random, then
 * calls Tree, Wall, Roof or Thing by kind, and Thing passes on to Column or Prop. Within a kind
 * the tile id picks the shape. Tree, Thing, Column and Prop measure from gy, the diamond's top
 * row, while Wall and Roof use fixed picture coordinates. Later calls cover earlier ones, so
 * painting order is depth order.
 */
using SkiaSharp;
using Tavrel.Tools;

namespace Tavrel.ResourceGen.Groups.Tiles;

internal static partial class TilePainter
{
    /// <summary>
    /// The centre lies two rows below the diamond's middle (gy + 16), level with the foot row of
    /// trees and props, so they seem to rest on it. Dividing by 2.2 flattens it roughly to the 2:1
    /// slant of the ground. It has to be painted before the object, or it would tint it.
    /// </summary>
    private static void Shadow(SKCanvas c, float gy, float rx)
    {
        using var p = Fill(new SKColor(0, 0, 0, 60));
        c.DrawOval(32, gy + 18, rx, rx / 2.2f, p);
    }

    /// <summary>Trees stand on the diamond's centre and rise into the picture above it.</summary>
    private static void Tree(SKCanvas c, TileInfo t, float gy, SKColor leaf, SKColor bark, Random rng)
    {
        float cx = 32, foot = gy + 18;
        Shadow(c, gy, 16);
        if (t.Id == 188)
        {
            // Thicket: a low mound of bushes.
            for (int i = 0; i < 7; i++)
            {
                // Bush centres fall at x 14 to 49 and 10 to 25 rows above foot. This shape has no
                // trunk, hence the return before the trunk is drawn.
                float x = 14 + rng.Next(36), y = foot - 10 - rng.Next(16);
                using var p = Fill(Shade(leaf, 0.8f + 0.4f * (float)rng.NextDouble()));
                c.DrawCircle(x, y, 9 + rng.Next(4), p);
            }
            return;
        }
        // The dead tree needs the taller trunk because its branches leave it 30, 38 and 46 rows
        // up, the last one exactly at the trunk's top.
        float trunkH = t.Id == 187 ? 46 : 26;
        using (var trunk = Fill(bark))
            c.DrawRect(cx - 3, foot - trunkH, 6, trunkH, trunk);
        switch (t.Id)
        {
            case 185: // pine: stacked dark triangles
                for (int k = 0; k < 4; k++)
                {
                    // Going up, w runs 26, 21, 16, 11 and each tier sits 14 rows higher. The first
                    // tier's tip is at foot - 48 and the second's base at foot - 36, so each new
                    // tier hides the tip below it. The last tip reaches foot - 90, which is gy -
                    // 72, so the picture needs that much room above the diamond.
                    float w = 26 - k * 5, top = foot - 30 - k * 14;
                    using var path = new SKPathBuilder();
                    path.MoveTo(cx, top - 18); path.LineTo(cx + w / 2 + 6, top + 8); path.LineTo(cx - w / 2 - 6, top + 8); path.Close();
                    using var p = Fill(Shade(leaf, 0.85f + 0.1f * k));
                    c.DrawPath(path, p);
                }
                break;
            case 187: // dead tree: bare branches
                using (var p = Stroke(bark, 3))
                {
                    c.DrawLine(cx, foot - 30, cx - 14, foot - 52, p);
                    c.DrawLine(cx, foot - 38, cx + 15, foot - 60, p);
                    c.DrawLine(cx, foot - 46, cx + 2, foot - 76, p);
                }
                using (var p = Stroke(Shade(bark, 0.8f), 2))
                {
                    // The twigs start at the end points of the first two branches; move a branch
                    // and its twig has to move too.
                    c.DrawLine(cx - 14, foot - 52, cx - 20, foot - 58, p);
                    c.DrawLine(cx + 15, foot - 60, cx + 22, foot - 62, p);
                }
                break;
            case 189: // willow: drooping strands
                using (var p = Fill(leaf)) c.DrawOval(cx, foot - 50, 22, 16, p);
                // Ten strands, k from -18 to 18. Multiplying by 1.15 spreads them outward as they
                // fall, and the Math.Abs term shortens the outer ones: they end about 27 rows
                // above foot at k = 18 but about 21 at k = 2.
                using (var p = Stroke(Shade(leaf, 0.8f), 2))
                    for (int k = -18; k <= 18; k += 4) c.DrawLine(cx + k, foot - 46, cx + k * 1.15f, foot - 20 - Math.Abs(k) * 0.4f, p);
                break;
            default: // oak and birch: a round crown of leaf clusters
                // Only the short bark marks on the left half of the trunk belong to id 186. The
                // crown after them is drawn for every id that reaches this case.
                if (t.Id == 186)
                    using (var p = Stroke(new SKColor(40, 40, 40), 1))
                        for (int k = 0; k < 4; k++) c.DrawLine(cx - 3, foot - 6 - k * 6, cx, foot - 6 - k * 6, p);
                for (int i = 0; i < 9; i++)
                {
                    // Nine circles sit 40 degrees apart on a ring around foot - 52. Those above
                    // that row get 0.35 more brightness, giving factors of 1.15 to 1.25 against
                    // 0.8 to 0.9 below, so the light seems to come from above.
                    float a = (float)(i * Math.PI * 2 / 9), rr = 12;
                    float x = cx + MathF.Cos(a) * rr, y = foot - 52 + MathF.Sin(a) * rr * 0.9f;
                    using var p = Fill(Shade(leaf, 0.8f + 0.35f * (y < foot - 52 ? 1 : 0) + 0.1f * (float)rng.NextDouble()));
                    c.DrawCircle(x, y, 11, p);
                }
                // Placed up and to the left of the ring's centre, this highlight also covers the
                // middle, where the ring's circles meet.
                using (var p = Fill(Shade(leaf, 1.15f))) c.DrawCircle(cx - 4, foot - 58, 9, p);
                break;
        }
    }

    /// <summary>A house block the size of a cell; window and door parts show them on the faces.</summary>
    private static void Wall(SKCanvas c, TileInfo t, SKColor main, SKColor accent, Random rng)
    {
        // The height, not the id, marks the chimney. It returns before Block because a block 32
        // high has no side faces, only its top diamond.
        if (t.Height == 32)
        {
            // Chimney: a small stack standing on the roof ridge.
            using (var p = Fill(main)) c.DrawRect(28, 6, 8, 18, p);
            using (var p = Fill(Shade(main, 0.7f))) c.DrawRect(32, 6, 4, 18, p);
            using (var p = Fill(new SKColor(200, 200, 210, 120))) c.DrawCircle(34, 3, 3, p);
            return;
        }
        // The block goes first because the timber, courses, windows and doors below are painted
        // onto its faces. With rockLines off it makes no random calls.
        Block(c, t.Height, main, accent, rng, rockLines: false);
        using var trim = Stroke(accent, 1.5f);
        switch (t.Id)
        {
            // These rows suit a block 64 high: at x = 16 the left face runs from row 24 to row 56,
            // just where the upright starts and ends. The same holds at x = 48 on the right.
            case 113: // timber frame
                c.DrawLine(16, 24, 16, 56, trim); c.DrawLine(48, 24, 48, 56, trim);
                c.DrawLine(2, 36, 30, 50, trim); c.DrawLine(34, 50, 62, 36, trim);
                break;
            case 116 or 114 or 131 or 132:
                // Six courses, y from 26 to 56. Each line drops 15 rows over 30 columns, the slant
                // of the block's edges, and the right face mirrors the left so that courses meet
                // at the front corner.
                using (var line = Stroke(accent.WithAlpha(160), 1))
                    for (int y = 26; y < 60; y += 6)
                    {
                        c.DrawLine(1, y - 8, 31, y + 7, line);
                        c.DrawLine(33, y + 7, 63, y - 8, line);
                    }
                break;
            case 142: // arched window on both faces
                // Row 40 is the middle of both faces at x = 16 and x = 48 when the block is 64
                // high.
                using (var p = Fill(accent))
                {
                    c.DrawOval(16, 40, 4, 7, p);
                    c.DrawOval(48, 40, 4, 7, p);
                }
                break;
            case 143: // door on the left face
                using (var p = Fill(accent)) c.DrawRect(12, 38, 9, 18, p);
                using (var p = Fill(new SKColor(230, 190, 80))) c.DrawCircle(19, 48, 1, p);
                break;
        }
        // The panes use a fixed blue, so this tile's accent colours only the trim paint and leaves
        // the windows alone.
        if (t.Id == 115)
            using (var p = Fill(new SKColor(80, 110, 150))) { c.DrawRect(12, 36, 6, 6, p); c.DrawRect(44, 36, 6, 6, p); }
    }

    /// <summary>A roof part whose eaves sit on the top face of the block under it.</summary>
    private static void Roof(SKCanvas c, TileInfo t, SKColor main, SKColor accent)
    {
        // The base diamond of the roof is the bottom 32 rows; the ridge rises above it.
        using var left = new SKPathBuilder();
        // The two paths are the lit and the shaded side of the roof. Their coordinates are fixed
        // for a picture 64 rows high and don't follow t.Height.
        using var right = new SKPathBuilder();
        if (t.Id == 133)
        {
            // Spire: a four-sided point.
            left.MoveTo(32, 2); left.LineTo(0, 48); left.LineTo(32, 64); left.Close();
            right.MoveTo(32, 2); right.LineTo(64, 48); right.LineTo(32, 64); right.Close();
        }
        else
        {
            // Gable running from the upper left to the lower right.
            left.MoveTo(0, 48); left.LineTo(16, 22); left.LineTo(48, 38); left.LineTo(32, 64); left.Close();
            right.MoveTo(32, 64); right.LineTo(48, 38); right.LineTo(64, 48); right.Close();
        }
        using (var p = Fill(main)) c.DrawPath(left, p);
        using (var p = Fill(Shade(main, 0.7f))) c.DrawPath(right, p);
        using var line = Stroke(accent, 1);
        if (t.Id != 133)
        {
            // Four courses, found by sliding the ridge line toward the eave line from (0, 48) to
            // (32, 64). At k = 0.2 the line runs from (12.8, 27.2) to (44.8, 43.2). k = 0 is left
            // out because the ridge is stroked there afterwards.
            for (float k = 0.2f; k < 1f; k += 0.2f)
                c.DrawLine(16 * (1 - k) + 0 * k, 22 * (1 - k) + 48 * k, 48 * (1 - k) + 32 * k, 38 * (1 - k) + 64 * k, line);
            using var ridge = Stroke(Shade(main, 1.2f), 2);
            c.DrawLine(16, 22, 48, 38, ridge);
        }
        else c.DrawLine(32, 2, 32, 64, line);
    }

    /// <summary>Small objects, stones, plants, columns and props, each standing on the diamond.</summary>
    private static void Thing(SKCanvas c, TileInfo t, float gy, SKColor main, SKColor accent, Random rng)
    {
        float cx = 32, foot = gy + 18;
        // Draw sends every kind it has no case for to this method, and any kind not named here
        // goes on to Prop.
        switch (t.Kind)
        {
            case TileKind.Undergrowth:
                if (t.Id == 191)
                {
                    Shadow(c, gy, 9);
                    using (var p = Fill(main)) c.DrawRect(cx - 7, foot - 8, 14, 8, p);
                    using (var p = Fill(accent)) c.DrawOval(cx, foot - 8, 7, 3, p);
                }
                else
                    using (var p = Stroke(main, 2))
                        for (int i = 0; i < 9; i++)
                        {
                            // The roots need no diamond test: the farthest, x = 14 and y = gy +
                            // 23, gives 18/32 + 7/16 = 1, which is just on the edge.
                            float x = 14 + rng.Next(36), y = gy + 12 + rng.Next(12);
                            c.DrawLine(x, y, x + rng.Next(-6, 7), y - 7, p);
                        }
                break;
            case TileKind.Boulder:
                {
                    // Height chooses between a large stone and a small one, while the ids after it
                    // add lumps or details.
                    float size = t.Height > 32 ? 15 : 8;
                    Shadow(c, gy, size + 2);
                    int lumps = t.Id == 39 || t.Id == 47 ? 4 : 1;
                    for (int i = 0; i < lumps; i++)
                    {
                        // A single stone sits exactly on the centre and makes no random calls.
                        // Each of four lumps is shifted by up to 10 across and 3 down or up, and
                        // is drawn at 0.7 of the size.
                        float x = cx + (lumps > 1 ? rng.Next(-10, 11) : 0), y = foot - size * 0.6f + (lumps > 1 ? rng.Next(-3, 4) : 0);
                        float s = lumps > 1 ? size * 0.7f : size;
                        // Three ovals make one stone: a dark one shifted by 1 as the shaded rim,
                        // the body over it, and a small light patch up and to the left.
                        using (var p = Fill(Shade(main, 0.75f))) c.DrawOval(x + 1, y + 1, s, s * 0.8f, p);
                        using (var p = Fill(main)) c.DrawOval(x, y, s, s * 0.78f, p);
                        using (var p = Fill(Shade(main, 1.2f))) c.DrawOval(x - s * 0.3f, y - s * 0.35f, s * 0.4f, s * 0.25f, p);
                    }
                    if (t.Id == 105) using (var p = Stroke(Shade(accent, 0.7f), 1.5f)) c.DrawLine(cx, foot - 24, cx + 2, foot - 2, p);
                    if (t.Id == 35) using (var p = Fill(accent)) c.DrawOval(cx - 2, foot - 10, 6, 2, p);
                    if (t.Id == 53) using (var p = Fill(accent)) c.DrawCircle(cx + 5, foot - 6, 2, p);
                    // Painted after the stone in the same colour, this wide flat oval covers the
                    // stone's lower part.
                    if (t.Id == 59) using (var p = Fill(main)) c.DrawOval(cx, foot - 2, 20, 6, p);
                    break;
                }
            case TileKind.Plant:
                if (t.Id == 103)
                {
                    Shadow(c, gy, 8);
                    using var p = Fill(main);
                    // One stem, two arms and two short bars that join them to it. The break leaves
                    // the case, so none of the scattered tufts below are drawn.
                    c.DrawRoundRect(cx - 4, foot - 34, 8, 34, 4, 4, p);
                    c.DrawRoundRect(cx - 13, foot - 24, 6, 12, 3, 3, p);
                    c.DrawRoundRect(cx + 7, foot - 28, 6, 12, 3, 3, p);
                    c.DrawRect(cx - 10, foot - 14, 8, 3, p);
                    c.DrawRect(cx + 3, foot - 18, 8, 3, p);
                    break;
                }
                for (int i = 0; i < 12; i++)
                {
                    float x = 12 + rng.Next(40), y = gy + 9 + rng.Next(15);
                    // Points are drawn from a box wider than the diamond and dropped near or past
                    // its edge, so a tile gets at most 12 tufts. For example x = 12, y = gy + 9
                    // gives 20/32 + 7/16 = 1.06, over the limit of 0.8.
                    if (!InDiamond(x, y, gy, 0.2f)) continue;
                    using (var p = Stroke(main, 1.5f)) c.DrawLine(x, y, x + rng.Next(-2, 3), y - 4 - rng.Next(4), p);
                    // Equal main and accent colours mean a plant without flower dots.
                    if (accent != main) using (var p = Fill(accent)) c.DrawCircle(x, y - 5, 1.5f, p);
                }
                if (t.Id is 43 or 46)
                    for (int i = 0; i < 4; i++) using (var p = Fill(main)) c.DrawOval(16 + rng.Next(32), gy + 10 + rng.Next(12), 5, 2.5f, p);
                break;
            case TileKind.Pillar:
                Column(c, t, gy, main, accent);
                break;
            default:
                Prop(c, t, gy, main, accent, rng);
                break;
        }
    }

    /// <summary>Carved stone: a drum or block rises 32 above the diamond so the next part stands on it.</summary>
    private static void Column(SKCanvas c, TileInfo t, float gy, SKColor main, SKColor accent)
    {
        // Foot is the exact centre of the diamond here, not two rows lower as in Tree, Thing and
        // Prop, so that stacked parts line up.
        float cx = 32, foot = gy + 16;
        using var body = Fill(main);
        using var dark = Fill(Shade(main, 0.72f));
        using var line = Stroke(accent, 1);
        using var lit = Fill(Shade(main, 1.1f));
        switch (t.Id)
        {
            case 38 or 36: // drum: a cylinder from the diamond centre up 32
                // The drum's top oval is centred 32 rows above its bottom one, so a part placed 32
                // higher has its own bottom oval on the same spot. The dark strip covers the right
                // third, and the lit oval comes later to close the top over both.
                c.DrawRect(cx - 12, foot - 32, 24, 32, body);
                c.DrawRect(cx + 4, foot - 32, 8, 32, dark);
                c.DrawOval(cx, foot, 12, 5, body);
                c.DrawOval(cx, foot - 32, 12, 5, lit);
                c.DrawLine(cx - 5, foot - 30, cx - 5, foot, line);
                // A raised block over the left part of the rim makes the top uneven.
                if (t.Id == 36) { using var broken = Fill(Shade(main, 0.9f)); c.DrawRect(cx - 12, foot - 36, 14, 6, broken); }
                break;
            case 37 or 34 or 42: // head, finial, fallen column: low parts
                // Id 42 leaves the case here, so the last two shapes are only for 37 and, through
                // the else, 34.
                if (t.Id == 42) { c.DrawRoundRect(cx - 20, foot - 8, 40, 10, 5, 5, body); c.DrawLine(cx - 6, foot - 8, cx - 6, foot + 2, line); break; }
                if (t.Id == 37) { c.DrawRect(cx - 15, foot - 6, 30, 6, body); c.DrawOval(cx, foot - 6, 15, 5, lit); c.DrawOval(cx, foot, 15, 5, dark); }
                else { c.DrawCircle(cx, foot - 10, 6, body); c.DrawRect(cx - 2, foot - 4, 4, 4, dark); }
                break;
            case 152: // plinth
                // The top corner falls on the ground diamond's own top corner (foot - 16 is gy),
                // but the shape is only 48 by 24. The two lines after it trace its lower edges.
                using (var p = Fill(Shade(main, 1.05f))) c.DrawPath(Diamond(8, foot - 16, 48, 24), p);
                c.DrawLine(8, foot - 4, 32, foot + 8, line);
                c.DrawLine(32, foot + 8, 56, foot - 4, line);
                break;
            case 40 or 54 or 170 or 180: // standing stone, beacon, statue, obelisk
                Shadow(c, gy, 10);
                using (var shape = new SKPathBuilder())
                {
                    // Half the width at the base; the shoulders narrow to 0.6 of it, so 10 becomes
                    // 6 and 7 becomes 4.2. Id 40 is this bare shape, and the other three add a
                    // detail over it.
                    float w = t.Id == 180 ? 7 : 10;
                    shape.MoveTo(cx - w, foot + 2); shape.LineTo(cx + w, foot + 2); shape.LineTo(cx + w * 0.6f, foot - 40); shape.LineTo(cx, foot - 46); shape.LineTo(cx - w * 0.6f, foot - 40); shape.Close();
                    c.DrawPath(shape, body);
                }
                if (t.Id == 54) using (var p = Fill(accent)) c.DrawCircle(cx, foot - 44, 5, p);
                if (t.Id == 180) using (var p = Fill(accent)) c.DrawRect(cx - 1, foot - 36, 2, 20, p);
                if (t.Id == 170) using (var p = Fill(Shade(main, 1.15f))) c.DrawCircle(cx, foot - 44, 6, p);
                break;
            default: // grave stone
                Shadow(c, gy, 8);
                c.DrawRoundRect(cx - 7, foot - 16, 14, 18, 6, 6, body);
                c.DrawLine(cx - 3, foot - 10, cx + 3, foot - 10, line);
                break;
        }
    }

    /// <summary>
    /// Picks a small object by id, in main and accent colours, standing on foot. An id without its
    /// own case becomes a plain ball, so a new prop shows up in the picture even before it has a
    /// shape.
    /// </summary>
    private static void Prop(SKCanvas c, TileInfo t, float gy, SKColor main, SKColor accent, Random rng)
    {
        float cx = 32, foot = gy + 18;
        using var body = Fill(main);
        using var second = Fill(accent);
        using var dark = Fill(Shade(main, 0.7f));
        using var line = Stroke(Shade(main, 0.6f), 1.5f);
        switch (t.Id)
        {
            case 97: // fence rails along the diamond's upper edges
                // Two rails run parallel to the upper edges, 2 and 6 rows above them. They peak at
                // gy - 6, so the picture must have rows above the diamond or the canvas cuts them
                // off.
                using (var p = Stroke(main, 2)) { c.DrawLine(4, gy + 12, 32, gy - 2, p); c.DrawLine(32, gy - 2, 60, gy + 12, p); c.DrawLine(4, gy + 8, 32, gy - 6, p); c.DrawLine(32, gy - 6, 60, gy + 8, p); }
                break;
            case 98 or 51 or 161: // post, mooring post, lamp post
                Shadow(c, gy, 5);
                // Since foot is t.Height - 14, the post's top always comes out at row 4. With a
                // height of 64, foot is 50 and the post 46 long.
                c.DrawRect(cx - 2, foot - (t.Height - 18), 4, t.Height - 18, body);
                if (t.Id == 161) { c.DrawCircle(cx, foot - (t.Height - 16), 4, second); using var glow = Fill(accent.WithAlpha(60)); c.DrawCircle(cx, foot - (t.Height - 16), 8, glow); }
                break;
            case 99: // scarecrow
                c.DrawRect(cx - 1.5f, foot - 40, 3, 40, dark);
                using (var p = Stroke(accent, 3)) c.DrawLine(cx - 12, foot - 30, cx + 12, foot - 30, p);
                // The coat covers the middle of the arms, leaving only the sleeves showing, so it
                // has to come after them.
                c.DrawRect(cx - 5, foot - 32, 10, 14, second);
                c.DrawCircle(cx, foot - 38, 5, body);
                break;
            case 100 or 44 or 57: // woodpile, driftwood, wreck timbers
                for (int i = 0; i < (t.Id == 100 ? 5 : 3); i++)
                {
                    // For the woodpile the five logs lie 0, 4, 8, 2 and 6 rows up, the last two
                    // starting a second stack; the other ids climb evenly by 3. Each log also
                    // shifts 2 to the right, and its circle is the cut end.
                    float y = foot - 4 - (t.Id == 100 ? (i % 3) * 4 + (i / 3) * 2 : i * 3);
                    c.DrawRoundRect(cx - 14 + i * 2, y - 3, 26, 5, 2, 2, i % 2 == 0 ? body : dark);
                    c.DrawCircle(cx - 14 + i * 2, y - 0.5f, 2.5f, second);
                }
                break;
            case 101: // signpost
                c.DrawRect(cx - 1, foot - 22, 2, 22, dark);
                c.DrawRect(cx - 10, foot - 22, 20, 6, second);
                break;
            case 102 or 50: // cart, moored boat
                if (t.Id == 50)
                {
                    using var hull = new SKPathBuilder();
                    hull.MoveTo(cx - 20, foot - 8); hull.LineTo(cx + 20, foot - 8); hull.LineTo(cx + 12, foot); hull.LineTo(cx - 12, foot); hull.Close();
                    c.DrawPath(hull, body);
                    c.DrawRect(cx - 1, foot - 26, 2, 18, dark);
                    using var sail = new SKPathBuilder();
                    sail.MoveTo(cx + 1, foot - 26); sail.LineTo(cx + 13, foot - 10); sail.LineTo(cx + 1, foot - 10); sail.Close();
                    c.DrawPath(sail, second);
                }
                else
                {
                    c.DrawRect(cx - 14, foot - 14, 28, 10, body);
                    c.DrawCircle(cx - 8, foot - 2, 4, second);
                    c.DrawCircle(cx + 8, foot - 2, 4, second);
                }
                break;
            case 49: // net and floats
                using (var p = Stroke(main, 1)) for (int k = 0; k < 5; k++) { c.DrawLine(16 + k * 8, gy + 8, 20 + k * 8, gy + 24, p); c.DrawLine(14, gy + 10 + k * 3, 50, gy + 10 + k * 3, p); }
                c.DrawCircle(20, gy + 10, 2, second); c.DrawCircle(44, gy + 12, 2, second);
                break;
            case 55: // buoy
                c.DrawCircle(cx, foot - 6, 6, body);
                c.DrawRect(cx - 6, foot - 7, 12, 2, second);
                break;
            case 62: // bones
                using (var p = Stroke(main, 2)) { c.DrawLine(20, gy + 14, 36, gy + 20, p); c.DrawLine(30, gy + 10, 44, gy + 18, p); }
                c.DrawCircle(46, gy + 17, 3, body);
                break;
            case 155: // market stall
                c.DrawRect(cx - 16, foot - 22, 32, 18, dark);
                // Four strips of 9 make an awning 36 wide, which overhangs the 32 wide counter by
                // 2 on both sides.
                using (var cloth = Fill(new SKColor(240, 235, 220)))
                    for (int k = 0; k < 4; k++) c.DrawRect(cx - 18 + k * 9, foot - 30, 9, 8, k % 2 == 0 ? second : cloth);
                break;
            case 156: // crates
                for (int k = 0; k < 2; k++)
                {
                    // The second crate stands 14 to the right and 4 higher. The diagonal brace
                    // repeats the same offsets, so the two must change together.
                    c.DrawRect(cx - 14 + k * 14, foot - 12 - k * 4, 12, 12, body);
                    using var l2 = Stroke(accent, 1);
                    c.DrawLine(cx - 14 + k * 14, foot - 12 - k * 4, cx - 2 + k * 14, foot - k * 4, l2);
                }
                break;
            case 157: // barrels
                for (int k = 0; k < 3; k++)
                {
                    // Barrels 10 wide at steps of 11 leave a gap of 1 between them.
                    float x = cx - 12 + k * 11;
                    c.DrawRoundRect(x - 5, foot - 14, 10, 13, 3, 3, body);
                    c.DrawRect(x - 5, foot - 10, 10, 1.5f, second);
                }
                break;
            case 162: // well
                c.DrawOval(cx, foot - 4, 13, 6, body);
                // Raising the inner oval by 2 makes the near rim 4 rows thick and the far rim
                // vanish, which gives the view from above.
                c.DrawOval(cx, foot - 6, 9, 4, second);
                break;
            case 158 or 159: // a stack of boards
                for (int k = 0; k < 3; k++) c.DrawRect(cx - 16, foot - 4 - k * 3, 32, 2.5f, k % 2 == 0 ? body : dark);
                break;
            default:
                c.DrawCircle(cx, foot - 6, 6, body);
                break;
        }
    }
}
