/*
 * Turns category and attribute names into fixed colours and derives other shades from them. Names
 * are matched exactly, including case, and an unknown or null one gets a default colour instead of
 * an error. Lighten and Darken are both Mix towards white or black, while Hue goes through HSL.
 * Creature starts from Attribute and builds its body, accent and outline with these helpers, so a
 * change to one attribute colour carries through to all that derive from it.
 */
using SkiaSharp;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The dark-blue and gold colours shared by the card, duel, world and collection pictures.</summary>
internal static class Palette
{
    /// <summary>
    /// These fields copy the UiColors values once, when the class is initialised, giving the
    /// painters one place to take colours from.
    /// </summary>
    public static readonly SKColor Ink = UiColors.Ink;
    public static readonly SKColor Night = UiColors.Night;
    public static readonly SKColor Navy = UiColors.Navy;
    public static readonly SKColor Blue = UiColors.Blue;
    public static readonly SKColor Steel = UiColors.Steel;
    public static readonly SKColor Sky = UiColors.Sky;
    public static readonly SKColor GoldDark = UiColors.GoldDark;
    public static readonly SKColor Gold = UiColors.Gold;
    public static readonly SKColor GoldLight = UiColors.GoldLight;
    public static readonly SKColor Cream = UiColors.Cream;
    public static readonly SKColor Parchment = UiColors.Parchment;

    /// <summary>Frame colour of each card category.</summary>
    public static SKColor Category(string cat) => cat switch
    {
        "QV" => new SKColor(0xC0, 0x8A, 0x2E),
        "DB" => new SKColor(0xB0, 0x3A, 0x32),
        "KH" => new SKColor(0x7C, 0x4C, 0xB8),
        "PT" => new SKColor(0x2A, 0x9A, 0x82),
        "CB" => new SKColor(0xB2, 0x3E, 0x7E),
        _ => Gold,
    };

    /// <summary>Main body colour of each attribute.</summary>
    public static SKColor Attribute(string attr) => attr switch
    {
        "Fire" => new SKColor(0xE0, 0x52, 0x22),
        "Forest" => new SKColor(0x3E, 0x9A, 0x3A),
        "Wind" => new SKColor(0x7C, 0xD0, 0xB4),
        "Earth" => new SKColor(0x9A, 0x6E, 0x3E),
        "Thunder" => new SKColor(0xF0, 0xC8, 0x28),
        "Aqua" => new SKColor(0x2E, 0x86, 0xD8),
        "Shadow" => new SKColor(0x5A, 0x3C, 0x8A),
        "Light" => new SKColor(0xF4, 0xE8, 0xB0),
        "Fiend" => new SKColor(0x9A, 0x1E, 0x30),
        "Dreams" => new SKColor(0xE0, 0x7C, 0xD0),
        "Divine" => new SKColor(0xFF, 0xE0, 0x7A),
        _ => Steel,
    };

    /// <summary>Background tones (top, bottom) behind a creature of the attribute.</summary>
    public static (SKColor Top, SKColor Bottom) Scene(string attr) => attr switch
    {
        "Fire" => (new SKColor(0x5A, 0x14, 0x0C), new SKColor(0xD8, 0x6A, 0x1E)),
        "Forest" => (new SKColor(0x12, 0x32, 0x1A), new SKColor(0x4E, 0x7E, 0x30)),
        "Wind" => (new SKColor(0x6A, 0xA8, 0xC8), new SKColor(0xD8, 0xEE, 0xE4)),
        "Earth" => (new SKColor(0x4A, 0x38, 0x24), new SKColor(0xA8, 0x86, 0x52)),
        "Thunder" => (new SKColor(0x18, 0x1C, 0x3A), new SKColor(0x5E, 0x5A, 0x7A)),
        "Aqua" => (new SKColor(0x0C, 0x2A, 0x56), new SKColor(0x2E, 0x8A, 0xB8)),
        "Shadow" => (new SKColor(0x08, 0x06, 0x16), new SKColor(0x34, 0x22, 0x52)),
        "Light" => (new SKColor(0xF8, 0xF0, 0xC8), new SKColor(0xB8, 0xC8, 0xE8)),
        "Fiend" => (new SKColor(0x1A, 0x04, 0x08), new SKColor(0x62, 0x12, 0x16)),
        "Dreams" => (new SKColor(0x2A, 0x16, 0x4A), new SKColor(0xB0, 0x6A, 0xB8)),
        "Divine" => (new SKColor(0xFF, 0xF4, 0xC8), new SKColor(0xE8, 0xB0, 0x48)),
        _ => (Night, Blue),
    };

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Keeps t within 0 and 1, so the results below stay between the two colours and fit a
        // byte.
        t = Math.Clamp(t, 0f, 1f);
        // Byte differences are computed as int, so falling channels work too: 200 to 100 at 0.5
        // gives 150. The cast drops the fraction.
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// The white target carries the colour's own alpha, so mixing leaves transparency unchanged. At
    /// t = 0 the colour stays as it is; at 1 it is pure white.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>
    /// Replaces the alpha and does not multiply the existing one: 0.55 gives 140 whatever the
    /// colour had before.
    /// </summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    /// <summary>Shifts the hue of a colour by some degrees, keeping lightness and saturation.</summary>
    public static SKColor Hue(SKColor c, float degrees)
    {
        c.ToHsl(out float h, out float s, out float l);
        // The double remainder brings negative hues back into range: 10 degrees shifted by -18
        // gives -8, then 352. HSL carries no alpha, so it is passed on separately.
        return SKColor.FromHsl(((h + degrees) % 360f + 360f) % 360f, s, l, c.Alpha);
    }
}
