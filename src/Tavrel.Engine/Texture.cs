namespace Tavrel.Engine;

/// <summary>
/// A picture with a CPU copy of its pixels. Row 0 is the bottom row. Loaded pictures and pictures made at
/// run time are the same type; a backend uploads the pixels when <see cref="Version"/> has changed since
/// its last upload, so drawing never needs to know where a texture came from.
/// </summary>
/// <remarks>
/// A loaded picture may be made from its file's bytes on first use, and one that nothing has read or
/// written may give its CPU copy up once the backend holds it (<see cref="TryDropPixels"/>); the first
/// read after that takes the pixels back from the backend. Such a picture may also go back to its file
/// altogether (<see cref="TryReturnToFile"/>) while nothing shows it.
/// </remarks>
public sealed class Texture
{
    private Color32[]? pixels;
    private Func<Color32[]?>? readBack;
    private readonly Func<Color32[]?>? fromFile; // a loaded picture's decoder, for as long as it lives
    private bool touched;
    private int clearVersion = -1;
    private int bledVersion = -1;
    private bool clear;

    public Texture(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        pixels = new Color32[this.width * this.height];
    }

    /// <summary>
    /// A loaded picture whose pixels are made on first use (for an upload or a read) by
    /// <paramref name="decode"/>, so that pictures not shown yet hold no pixels; a decode that gives
    /// nothing (the file went away meanwhile) leaves the picture clear.
    /// </summary>
    public Texture(int width, int height, Func<Color32[]?> decode, string sourcePath)
    {
        this.width = width;
        this.height = height;
        this.sourcePath = sourcePath;
        readBack = fromFile = decode;
        Version = 1;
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

    /// <summary>
    /// A bitmap-font picture, whose one-pixel strokes must keep one width: drawn at a whole number of
    /// screen pixels per pixel it is point-sampled; at any other scale, and every other picture always,
    /// it is sampled smoothly (see <see cref="DrawsSmoothly"/>).
    /// </summary>
    public bool crisp { get; set; }

    /// <summary>
    /// Whether a draw of the <paramref name="uv"/> part of this picture onto a quad of these edge
    /// lengths (screen pixels) is sampled smoothly rather than by nearest pixel.
    /// </summary>
    public bool DrawsSmoothly(float quadWidth, float quadHeight, Rect uv)
    {
        if (!crisp) return true;
        return !Whole(quadWidth / (uv.width * width)) || !Whole(quadHeight / (uv.height * height));
    }

    private static bool Whole(float scale)
    {
        scale = MathF.Abs(scale); // mirrored draws keep their scale
        return scale >= 0.999f && MathF.Abs(scale - MathF.Round(scale)) < 0.001f;
    }

    /// <summary>Raised by every <see cref="Apply"/>; backends compare it with what they uploaded.</summary>
    public int Version { get; private set; }

    public bool Released { get; private set; }

    /// <summary>Backend-owned upload state (a GPU handle on the desktop).</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Backend hook that frees the GPU copy when the texture is released.</summary>
    public Action<Texture>? OnRelease { get; set; }

    /// <summary>Pixel (x, y), y counted from the bottom row; outside the texture reads as clear.</summary>
    public Color GetPixel(int x, int y) => Inside(x, y) ? Own()[y * width + x].ToColor() : Color.clear;

    public Color32 GetPixel32(int x, int y) => Inside(x, y) ? Own()[y * width + x] : default;

    /// <summary>Writes outside the texture are ignored.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if (Inside(x, y)) Own()[y * width + x] = Color32.From(c);
    }

    public void SetPixel32(int x, int y, Color32 c)
    {
        if (Inside(x, y)) Own()[y * width + x] = c;
    }

    public void Fill(Color c) => Array.Fill(Own(), Color32.From(c));

    /// <summary>
    /// Readies a picture made at run time for smooth drawing: the clear pixels at the edge of what is
    /// drawn take its colour (<see cref="ColorBleed"/>), once per <see cref="Version"/>; nothing visible
    /// changes. True when the pixels changed and must go up again. Loaded pictures were readied when
    /// they were made and are left alone. Done on demand because texts are made again while they type,
    /// and where they are drawn point-sampled the work would be wasted.
    /// </summary>
    public bool BleedForSmoothDrawing()
    {
        if (sourcePath is not null || Released || bledVersion == Version) return false;
        bledVersion = Version;
        ColorBleed.Apply(Present(), width, height);
        return true;
    }

    /// <summary>
    /// Whether every pixel was fully transparent at the last <see cref="Apply"/> (a loaded picture counts
    /// as applied), so that drawing it changes nothing. A texture never applied is not known to be clear.
    /// </summary>
    public bool IsClear
    {
        get
        {
            if (Version == 0) return false;
            if (clearVersion != Version)
            {
                clear = true;
                foreach (var p in Present())
                    if (p.a != 0) { clear = false; break; }
                clearVersion = Version;
            }
            return clear;
        }
    }

    /// <summary>
    /// Gives up the CPU copy of a loaded picture nothing has read or written, once the backend holds the
    /// same pixels: <paramref name="fromBackend"/> gives them back should anything read them later.
    /// False (and nothing changes) for pictures made at run time or already read.
    /// </summary>
    public bool TryDropPixels(Func<Color32[]> fromBackend)
    {
        if (sourcePath is null || touched || pixels is null || Released) return false;
        _ = IsClear; // known before the pixels go
        pixels = null;
        readBack = fromBackend;
        return true;
    }

    /// <summary>
    /// Lets a loaded picture that nothing has read or written go back to its file, once the backend has
    /// let its copy go: the next upload or read decodes the file again. False (and nothing changes) for
    /// pictures made at run time, decoded at load, read or written, or released.
    /// </summary>
    public bool TryReturnToFile()
    {
        if (fromFile is null || touched || Released) return false;
        _ = IsClear; // known before the pixels go
        pixels = null;
        readBack = fromFile;
        return true;
    }

    /// <summary>Whether the CPU copy is held (false after <see cref="TryDropPixels"/> until the next read).</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>Makes the pixel changes visible to drawing.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// Frees the backend copy; the texture must not be drawn afterwards. A loaded picture frees its CPU
    /// copy too (the resource cache keeps the texture itself), and reads as clear from then on.
    /// </summary>
    public void Release()
    {
        if (Released) return;
        Released = true;
        readBack = null;
        if (sourcePath is not null) pixels = null;
        OnRelease?.Invoke(this);
        OnRelease = null;
    }

    /// <summary>The raw pixels, bottom row first (for uploads and tests).</summary>
    public ReadOnlySpan<Color32> Pixels => Present();

    // The pixels for a read or a write by the game: from here on they stay.
    private Color32[] Own()
    {
        touched = true;
        return Present();
    }

    /// <summary>The pixel array itself, made if need be (for the decoder, which hands it on).</summary>
    internal Color32[] PixelArray => Present();

    private Color32[] Present()
    {
        if (pixels is null)
        {
            var back = readBack?.Invoke();
            pixels = back is not null && back.Length == width * height ? back : new Color32[width * height];
            readBack = null;
        }
        return pixels;
    }

    private bool Inside(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;
}
