/*
 * Decodes the numbered tile pictures once, paints the cell texts onto one full-size bitmap and
 * writes a scaled PNG of it. The lines must come row by row, N * N of them, with ground ids in
 * field 1 and object ids in field 2. Heights come from the decoded pictures, not from the
 * catalogue, so an id without a picture is neither drawn nor lifts anything.
 */
using SkiaSharp;
using Tavrel.Tools;

namespace Tavrel.WorldGen;

/// <summary>
/// Draws the whole world from the tile pictures the way the map draws it: every ground stack first, in rows
/// from the back, then every object stack, each id lifted by the ones under it.
/// </summary>
public static class IsoView
{
    public static void Draw(IReadOnlyList<string> lines, string tileDir, string file, float scale)
    {
        var tiles = new SKBitmap?[TileCatalogue.Count];
        for (int id = 0; id < tiles.Length; id++)
        {
            string p = Path.Combine(tileDir, id + ".png");
            if (File.Exists(p)) tiles[id] = SKBitmap.Decode(p);
        }
        var images = tiles.Select(t => t is null ? null : SKImage.FromBitmap(t)).ToArray();
        const int N = Shape.Size, top = 400;
        int width = N * 64 + 64, height = N * 32 + top + 32;
        using var full = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(full))
        {
            canvas.Clear(new SKColor(24, 28, 44));
            for (int field = 1; field <= 2; field++)
                for (int r = 0; r < N; r++)
                    for (int c = 0; c < N; c++)
                    {
                        var f = lines[r * N + c].Split(';');
                        int h = 0;
                        // Objects start on top of the whole ground stack: pictures 64 and 32 high
                        // under them give h = 32 + 0.
                        if (field == 2 && f[1].Length > 0) h = f[1].Split(',').Sum(s => Lift(tiles, int.Parse(s)));
                        if (f[field].Length == 0) continue;
                        // A column step goes 32 right and 16 down, a row step 32 left and 16 down.
                        // Adding N * 32 keeps the leftmost cell, r = N - 1 and c = 0, at x = 32.
                        float ax = 32 * c - 32 * r + N * 32, ay = 16 * c + 16 * r + top;
                        foreach (var s in f[field].Split(','))
                        {
                            int id = int.Parse(s);
                            var t = tiles[id];
                            if (t is null) continue;
                            // Added before drawing, so a 96-high picture starts 64 higher and its
                            // lowest 32 rows stay on the cell. It also precedes the spacer test,
                            // as a spacer must still lift.
                            h += t.Height - 32;
                            if (id == TileCatalogue.Spacer) continue;
                            canvas.DrawImage(images[id], ax - (t.Width - 64) / 2, ay - h, new SKSamplingOptions(SKFilterMode.Nearest));
                        }
                    }
        }
        var info = new SKImageInfo((int)(width * scale), (int)(height * scale));
        using var small = full.Resize(info, new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var data = small.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
        foreach (var i in images) i?.Dispose();
        foreach (var t in tiles) t?.Dispose();
    }

    private static int Lift(SKBitmap?[] tiles, int id) => tiles[id] is { } t ? t.Height - 32 : 0;
}
