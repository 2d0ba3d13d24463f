using System.Runtime.InteropServices;
using SkiaSharp;
using Tavrel.Engine;

namespace Tavrel.ResourceGen;

/// <summary>Writes pictures and sounds under the resource root by resource path (no extension).</summary>
public sealed class AssetWriter
{
    private readonly string root;

    public AssetWriter(string root) => this.root = Path.GetFullPath(root);

    public string Root => root;

    public int Written { get; private set; }

    /// <summary>
    /// Saves a picture as an 8-bit RGBA PNG at "path.png". The clear pixels at the edge of what is drawn
    /// take its colour, so that the game's smooth scaling shows no dark fringe; the bitmap itself is left as it was.
    /// </summary>
    public void Png(string resourcePath, SKBitmap bitmap)
    {
        var file = FileFor(resourcePath, ".png");
        using var rgba = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Read into the straight-alpha copy itself (a copy call may hand back premultiplied storage,
        // whose encoding drops the colour of clear pixels).
        using (var from = bitmap.PeekPixels())
        using (var to = rgba.PeekPixels())
            if (!from.ReadPixels(to)) throw new InvalidOperationException($"could not convert the picture {resourcePath}");
        ColorBleed.Apply(MemoryMarshal.Cast<byte, Color32>(rgba.GetPixelSpan()), rgba.Width, rgba.Height);
        using var data = rgba.Encode(SKEncodedImageFormat.Png, 100);
        using var fs = File.Create(file);
        data.SaveTo(fs);
        Written++;
    }

    /// <summary>Saves mono 16-bit PCM samples (-1..1, clipped) as "path.wav".</summary>
    public void Wav(string resourcePath, float[] samples, int sampleRate = 22050)
    {
        var file = FileFor(resourcePath, ".wav");
        using var fs = File.Create(file);
        using var w = new BinaryWriter(fs);
        int dataBytes = samples.Length * 2;
        w.Write("RIFF"u8.ToArray()); w.Write(36 + dataBytes); w.Write("WAVE"u8.ToArray());
        w.Write("fmt "u8.ToArray()); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8.ToArray()); w.Write(dataBytes);
        foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
        Written++;
    }

    private string FileFor(string resourcePath, string ext)
    {
        var file = Path.Combine(root, resourcePath + ext);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
