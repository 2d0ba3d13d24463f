/*
 * Keeps a corner and a size as four floats and works out edges, hit test and equality from them on
 * demand. Sizes are not checked: with a zero or negative width or height, Contains is false for
 * every point.
 */
namespace Tavrel.Engine;

/// <summary>A rectangle: top-left corner (x, y) and size, y counted downwards on the screen.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x; this.y = y; this.width = width; this.height = height;
    }

    public Vector2 position
    {
        readonly get => new(x, y);
        // Moves the rectangle without resizing it: with width 5, going from x 10 to 20 takes xMax
        // from 15 to 25.
        set { x = value.x; y = value.y; }
    }

    public Vector2 size
    {
        readonly get => new(width, height);
        set { width = value.x; height = value.y; }
    }

    public readonly float xMax => x + width;
    public readonly float yMax => y + height;

    /// <summary>Left and top edges inside, right and bottom edges outside.</summary>
    public readonly bool Contains(Vector2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;

    /// <summary>
    /// Exact comparison without tolerance; a NaN field makes a rectangle unequal even to itself,
    /// through Equals too.
    /// </summary>
    public static bool operator ==(Rect a, Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;
    public static bool operator !=(Rect a, Rect b) => !(a == b);
    public bool Equals(Rect other) => this == other;
    public override bool Equals(object? obj) => obj is Rect r && this == r;
    public override int GetHashCode() => HashCode.Combine(x, y, width, height);
    public override string ToString() => FormattableString.Invariant($"(x {x}, y {y}, w {width}, h {height})");
}
