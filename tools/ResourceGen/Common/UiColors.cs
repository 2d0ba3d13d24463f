/*
 * Holds a fixed palette of opaque colours and derives other shades from any colour. Lighten and
 * Darken both go through Mix, which blends channel by channel, while Alpha replaces only the
 * opacity.
 */
using SkiaSharp;

namespace Tavrel.ResourceGen.Common;

/// <summary>The dark-blue and gold colours of the menus, boards and buttons, with small colour maths.</summary>
public static class UiColors
{
    public static readonly SKColor Ink = new(0x08, 0x0C, 0x1A);
    public static readonly SKColor Night = new(0x0E, 0x18, 0x30);
    public static readonly SKColor Navy = new(0x18, 0x2A, 0x50);
    public static readonly SKColor Blue = new(0x2A, 0x44, 0x7C);
    public static readonly SKColor Steel = new(0x4C, 0x6C, 0xA8);
    public static readonly SKColor Sky = new(0x9C, 0xC0, 0xEC);
    public static readonly SKColor GoldDark = new(0x78, 0x56, 0x16);
    public static readonly SKColor Gold = new(0xCC, 0x9C, 0x36);
    public static readonly SKColor GoldLight = new(0xF4, 0xD8, 0x84);
    public static readonly SKColor Cream = new(0xF8, 0xEE, 0xD0);
    public static readonly SKColor Parchment = new(0xE2, 0xD2, 0xA6);
    public static readonly SKColor Red = new(0xC0, 0x30, 0x2C);
    public static readonly SKColor Green = new(0x3C, 0x9A, 0x4A);

    /// <summary>Linear mix of two colours, alpha included; t is clamped to 0..1.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // The clamp keeps the results between the two end colours, so the byte casts cannot
        // overflow; a t of 1.5 gives b.
        t = Math.Clamp(t, 0f, 1f);
        // Channels are not weighted by alpha, so a fully clear end still tints the mix. Halfway
        // from 0 to 255 is 127.5, which rounds to 128.
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// White borrows the alpha of c, so the opacity stays unchanged.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>
    /// Black borrows it likewise; t = 0.25 takes a channel of 200 to 150.
    /// </summary>
    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>The colour with alpha a (0..1).</summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(MathF.Round(a * 255f), 0f, 255f));
}
