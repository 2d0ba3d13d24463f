namespace Tavrel.Engine;

/// <summary>Loads pictures and sounds by resource path without extension ("HinhAnh/TacVu/DiemDen").</summary>
public interface IResources
{
    /// <summary>A missing file is logged once and loads as a small visible placeholder.</summary>
    Texture LoadTexture(string path);

    /// <summary>A missing file is logged once and loads as a silent clip.</summary>
    AudioClip LoadAudio(string path);

    /// <summary>Paths asked for that had no file, in the order first asked.</summary>
    IReadOnlyList<string> MissingPaths { get; }
}
