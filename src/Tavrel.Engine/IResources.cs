namespace Tavrel.Engine;

/// <summary>Loads pictures and sounds by resource path without extension ("HinhAnh/TacVu/DiemDen").</summary>
public interface IResources
{
    /// <summary>A missing file is logged once and loads as a small visible placeholder.</summary>
    Texture LoadTexture(string path);

    /// <summary>A missing file is logged once and loads as a silent clip.</summary>
    AudioClip LoadAudio(string path);

    /// <summary>
    /// A hint that these pictures will be loaded soon, so they may be read ahead off the game thread.
    /// Loading gives the same textures, and logs a missing file at the same moment, with or without it.
    /// </summary>
    void Prefetch(IEnumerable<string> texturePaths) { }

    /// <summary>Paths asked for that had no file, in the order first asked.</summary>
    IReadOnlyList<string> MissingPaths { get; }
}
