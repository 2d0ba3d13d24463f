/*
 * Turns cell texts, given in row order, into a PNG with a 6 × 6 pixel square per cell. Draw splits
 * each text at its semicolons, colours the square from the last ground tile and puts the last
 * visible object over it as a disc. Shade scales the colours and makes them opaque.
 */
using SkiaSharp;
using Tavrel.Tools;

namespace Tavrel.WorldGen;

/// <summary>Draws the world for a person to look at: a top view in the tile colours, lighter where ground is raised.</summary>
public static class Overview
{
    public static void Draw(IEnumerable<string> lines, string file)
    {
        const int px = 6;
        var cells = lines.ToArray();
        using var bmp = new SKBitmap(Shape.Size * px, Shape.Size * px);
        using var canvas = new SKCanvas(bmp);
        for (int i = 0; i < cells.Length; i++)
        {
            int r = i / Shape.Size, c = i % Shape.Size;
            var f = cells[i].Split(';');
            var bg = f[1].Split(',').Select(int.Parse).ToList();
            // An empty object field is a normal cell, and int.Parse would throw on it; the ground
            // field needs at least one id.
            var obj = f[2].Length == 0 ? new List<int>() : f[2].Split(',').Select(int.Parse).ToList();
            int lift = bg.Sum(id => TileCatalogue.Get(id).Lift);
            var top = TileCatalogue.Get(bg[^1]);
            var col = new SKColor(top.Kind == TileKind.Surf ? top.Accent : top.Colour);
            // A summed lift of 48 gives the factor 1.5: a channel of 120 becomes 180, and one of
            // 200 stops at 255.
            col = Shade(col, 1f + lift / 96f);
            using var paint = new SKPaint { Color = col };
            canvas.DrawRect(c * px, r * px, px, px, paint);
            var visible = obj.Where(o => o != TileCatalogue.Spacer).ToList();
            if (visible.Count > 0)
            {
                var o = TileCatalogue.Get(visible[^1]);
                using var op = new SKPaint { Color = Shade(new SKColor(o.Colour), 0.85f), IsAntialias = true };
                canvas.DrawCircle(c * px + px / 2f, r * px + px / 2f, o.Kind == TileKind.Tree ? px * 0.5f : px * 0.3f, op);
            }
            // A first field of 0 marks a blocked cell; its corner dot is drawn last so that no
            // disc covers it.
            if (f[0] == "0")
            {
                using var dot = new SKPaint { Color = new SKColor(0, 0, 0, 70) };
                canvas.DrawRect(c * px + px - 2, r * px + px - 2, 2, 2, dot);
            }
        }
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static SKColor Shade(SKColor c, float k) =>
        new((byte)Math.Clamp(c.Red * k, 0, 255), (byte)Math.Clamp(c.Green * k, 0, 255), (byte)Math.Clamp(c.Blue * k, 0, 255), 255);
}
