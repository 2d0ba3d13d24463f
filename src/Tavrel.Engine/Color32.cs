/*
 * Packs a colour into one byte per channel and converts it to and from the float Color. Going to
 * floats and back gives the same bytes, while the other direction rounds to steps of 1/255.
 */
namespace Tavrel.Engine;

/// <summary>A stored texel: four bytes.</summary>
public readonly struct Color32 : IEquatable<Color32>
{
    public readonly byte r;
    public readonly byte g;
    public readonly byte b;
    public readonly byte a;

    public Color32(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }

    /// <summary>Float channels are clamped to 0..1, then rounded to the nearest byte.</summary>
    public static Color32 From(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

    private static byte ToByte(float v)
    {
        // NaN fails every comparison, so it needs its own test to become 0 and not reach the cast.
        if (float.IsNaN(v) || v <= 0f) return 0;
        if (v >= 1f) return 255;
        // Ties go to the even byte: 0.5 gives 127.5, which becomes 128.
        return (byte)MathF.Round(v * 255f, MidpointRounding.ToEven);
    }

    public bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);
    public override string ToString() => $"#{r:X2}{g:X2}{b:X2}{a:X2}";
}
