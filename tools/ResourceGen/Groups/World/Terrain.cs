using SkiaSharp;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Noise-textured ground seen from above, for the duel backdrops and the minimap.</summary>
internal static class Terrain
{
    /// <summary>Fills the bitmap pixel by pixel: the function gets the position and two noise values (coarse and fine) in 0..1.</summary>
    public static void Texture(SKBitmap bmp, int seed, float coarse, float fine, Func<int, int, float, float, SKColor> color)
    {
        int w = bmp.Width, h = bmp.Height;
        var pixels = new SKColor[w * h];
        Parallel.For(0, h, y =>
        {
            for (int x = 0; x < w; x++)
            {
                float n1 = UiNoise.Fbm(x, y, coarse, seed, 4);
                float n2 = UiNoise.Fbm(x, y, fine, seed + 7, 3);
                pixels[y * w + x] = color(x, y, n1, n2);
            }
        });
        bmp.Pixels = pixels;
    }

    /// <summary>Linear ramp through a list of colours for t in 0..1.</summary>
    public static SKColor Ramp(float t, params SKColor[] stops)
    {
        t = Math.Clamp(t, 0f, 1f) * (stops.Length - 1);
        int i = Math.Min(stops.Length - 2, (int)t);
        return Palette.Mix(stops[i], stops[i + 1], t - i);
    }
}
