namespace Tavrel.Engine;

/// <summary>
/// A picture with a CPU copy of its pixels. Row 0 is the bottom row. Loaded pictures and pictures made at
/// run time are the same type; a backend uploads the pixels when <see cref="Version"/> has changed since
/// its last upload, so drawing never needs to know where a texture came from.
/// </summary>
public sealed class Texture
{
    private readonly Color32[] pixels;

    public Texture(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        pixels = new Color32[this.width * this.height];
    }

    /// <summary>Wraps pixels that are already in bottom-row-first order (a decoded file).</summary>
    public Texture(int width, int height, Color32[] bottomUpPixels, string? sourcePath = null)
    {
        if (bottomUpPixels.Length != width * height) throw new ArgumentException("pixel count does not match the size");
        this.width = width;
        this.height = height;
        pixels = bottomUpPixels;
        this.sourcePath = sourcePath;
        Version = 1;
    }

    public int width { get; }
    public int height { get; }

    /// <summary>The resource path it was loaded from, or null for a texture made at run time.</summary>
    public string? sourcePath { get; }

    /// <summary>Raised by every <see cref="Apply"/>; backends compare it with what they uploaded.</summary>
    public int Version { get; private set; }

    public bool Released { get; private set; }

    /// <summary>Backend-owned upload state (a GPU handle on the desktop).</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Backend hook that frees the GPU copy when the texture is released.</summary>
    public Action<Texture>? OnRelease { get; set; }

    /// <summary>Pixel (x, y), y counted from the bottom row; outside the texture reads as clear.</summary>
    public Color GetPixel(int x, int y) => Inside(x, y) ? pixels[y * width + x].ToColor() : Color.clear;

    public Color32 GetPixel32(int x, int y) => Inside(x, y) ? pixels[y * width + x] : default;

    /// <summary>Writes outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if (Inside(x, y)) pixels[y * width + x] = Color32.From(c);
    }

    public void SetPixel32(int x, int y, Color32 c)
    {
        if (Inside(x, y)) pixels[y * width + x] = c;
    }

    public void Fill(Color c) => Array.Fill(pixels, Color32.From(c));

    /// <summary>Makes the pixel changes visible to drawing.</summary>
    public void Apply() => Version++;

    /// <summary>Frees the backend copy; the texture must not be drawn afterwards.</summary>
    public void Release()
    {
        if (Released) return;
        Released = true;
        OnRelease?.Invoke(this);
        OnRelease = null;
    }

    /// <summary>The raw pixels, bottom row first (for uploads and tests).</summary>
    public ReadOnlySpan<Color32> Pixels => pixels;

    private bool Inside(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;
}
