namespace Tavrel.Engine;

/// <summary>A sound loaded by resource path. The backend keeps its own playable copy in <see cref="BackendHandle"/>.</summary>
public sealed class AudioClip
{
    public AudioClip(string path, float length)
    {
        this.path = path;
        this.length = length;
    }

    public string path { get; }

    /// <summary>Length in seconds (0 when unknown).</summary>
    public float length { get; }

    public object? BackendHandle { get; set; }

    public override string ToString() => path;
}
