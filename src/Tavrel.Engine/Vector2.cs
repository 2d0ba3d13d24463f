/*
 * Holds two floats and does its arithmetic component by component, each operator building a new
 * value and leaving its operands as they were. Both Equals overloads and != go through the ==
 * operator, so a change to == changes every one of them.
 */
namespace Tavrel.Engine;

/// <summary>A 2D point or size in 32-bit floats.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y) { this.x = x; this.y = y; }

    public static Vector2 zero => new(0f, 0f);
    public static Vector2 one => new(1f, 1f);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator *(Vector2 a, float s) => new(a.x * s, a.y * s);
    public static Vector2 operator *(float s, Vector2 a) => new(a.x * s, a.y * s);
    /// <summary>
    /// Dividing by zero throws nothing: (3, 0) / 0 gives (Infinity, NaN), which then spreads
    /// through later arithmetic.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float s) => new(a.x / s, a.y / s);
    /// <summary>
    /// Compares exactly, with no tolerance, so two results that differ only by rounding are
    /// unequal. A NaN component makes a value unequal even to itself.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    /// <summary>Component-wise product (a reference size times the scale).</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);

    public bool Equals(Vector2 other) => this == other;
    public override bool Equals(object? obj) => obj is Vector2 v && this == v;
    public override int GetHashCode() => HashCode.Combine(x, y);
    /// <summary>
    /// The invariant culture keeps the decimal point a dot: (0.5, 2) prints the same where the
    /// system writes a comma.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
