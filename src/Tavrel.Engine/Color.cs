/*
 * Holds an immutable colour for calculation, with value equality over its four channels. Nothing
 * here clamps, so values outside the range survive until Color32.From brings them back into it.
 */
namespace Tavrel.Engine;

/// <summary>A colour with float channels in 0..1.</summary>
public readonly struct Color : IEquatable<Color>
{
    public readonly float r;
    public readonly float g;
    public readonly float b;
    public readonly float a;

    /// <summary>
    /// Alpha defaults to opaque, so three arguments give a solid colour.
    /// </summary>
    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>Channels given as 0..255 bytes, each divided by 255.</summary>
    public static Color FromBytes(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Channels are compared exactly, without tolerance: 0.5 and 128 / 255 (about 0.502) count as
    /// different.
    /// </summary>
    public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? obj) => obj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public override string ToString() => FormattableString.Invariant($"RGBA({r}, {g}, {b}, {a})");
}
