using SkiaSharp;

namespace Tavrel.ResourceGen;

/// <summary>Shapes are built with path builders; these draw one as the path it is at that moment.</summary>
internal static class PathDrawing
{
    public static void DrawPath(this SKCanvas c, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Snapshot();
        c.DrawPath(path, paint);
    }

    public static void ClipPath(this SKCanvas c, SKPathBuilder shape, SKClipOperation operation = SKClipOperation.Intersect, bool antialias = false)
    {
        using var path = shape.Snapshot();
        c.ClipPath(path, operation, antialias);
    }

    extension(SKPathBuilder shape)
    {
        /// <summary>The bounds of the shape as built so far.</summary>
        public SKRect Bounds
        {
            get
            {
                using var path = shape.Snapshot();
                return path.Bounds;
            }
        }

        /// <summary>The shape combined with another, as a finished path.</summary>
        public SKPath Op(SKPathBuilder other, SKPathOp operation)
        {
            using var a = shape.Snapshot();
            using var b = other.Snapshot();
            return a.Op(b, operation);
        }
    }
}
