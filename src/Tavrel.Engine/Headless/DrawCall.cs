namespace Tavrel.Engine.Headless;

/// <summary>One recorded quad.</summary>
public readonly record struct DrawCall(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint)
{
    /// <summary>The axis-aligned box of the quad (equal to the drawn rectangle when nothing is rotated).</summary>
    public Rect Bounds
    {
        get
        {
            float minX = MathF.Min(MathF.Min(topLeft.x, topRight.x), MathF.Min(bottomRight.x, bottomLeft.x));
            float maxX = MathF.Max(MathF.Max(topLeft.x, topRight.x), MathF.Max(bottomRight.x, bottomLeft.x));
            float minY = MathF.Min(MathF.Min(topLeft.y, topRight.y), MathF.Min(bottomRight.y, bottomLeft.y));
            float maxY = MathF.Max(MathF.Max(topLeft.y, topRight.y), MathF.Max(bottomRight.y, bottomLeft.y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }
}
