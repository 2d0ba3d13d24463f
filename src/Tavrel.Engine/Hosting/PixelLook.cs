namespace Tavrel.Engine.Hosting;

/// <summary>
/// The version at which a small picture made at run time last changed what it shows. Such pictures
/// (colour dots) are often given the same pixels again and applied every tick; a backend that records
/// this version instead of <see cref="Texture.Version"/> sees their quads unchanged and draws nothing again.
/// </summary>
public sealed class PixelLook
{
    private const int MostPixels = 64; // comparing costs a copy of this many pixels per change

    private Color32[]? pixels;
    private int seenVersion, since;

    /// <summary>Whether a texture is small and made at run time; others are known by their own version.</summary>
    public static bool Suits(Texture texture) => texture.sourcePath is null && !texture.Released && texture.width * texture.height <= MostPixels;

    /// <summary>The texture's version when it last showed other pixels than it shows now (its first version seen here).</summary>
    public int VersionOf(Texture texture)
    {
        if (pixels is not null && seenVersion == texture.Version) return since;
        var now = texture.Pixels;
        if (pixels is null || !now.SequenceEqual(pixels))
        {
            pixels = now.ToArray();
            since = texture.Version;
        }
        seenVersion = texture.Version;
        return since;
    }
}
