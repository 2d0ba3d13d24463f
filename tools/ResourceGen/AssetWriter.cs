using System.Buffers.Binary;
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
    /// take its colour, so that the game's smooth scaling shows no dark fringe; the bitmap itself is left
    /// as it was. A picture of more than one pixel to a reference unit (<paramref name="density"/>) says
    /// so in a chunk of its own, and the game lays it out by its reference size.
    /// </summary>
    public void Png(string resourcePath, SKBitmap bitmap, int density = 1)
    {
        if (density < 1 || density > PngDecoder.MaxDensity || bitmap.Width % density != 0 || bitmap.Height % density != 0)
            throw new ArgumentException($"{resourcePath}: a {bitmap.Width} × {bitmap.Height} picture cannot have {density} pixels to a unit");
        var file = FileFor(resourcePath, ".png");
        using var rgba = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Read into the straight-alpha copy itself (a copy call may hand back premultiplied storage,
        // whose encoding drops the colour of clear pixels).
        using (var from = bitmap.PeekPixels())
        using (var to = rgba.PeekPixels())
            if (!from.ReadPixels(to)) throw new InvalidOperationException($"could not convert the picture {resourcePath}");
        ColorBleed.Apply(MemoryMarshal.Cast<byte, Color32>(rgba.GetPixelSpan()), rgba.Width, rgba.Height);
        using var data = rgba.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = data.ToArray();
        File.WriteAllBytes(file, density == 1 ? bytes : WithDensity(bytes, density));
        Written++;
    }

    // The density chunk goes right after the header (signature 8 bytes, header chunk 25).
    private static byte[] WithDensity(byte[] png, int density)
    {
        const int afterHeader = 8 + 25;
        var chunk = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(chunk, 1);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(4), PngDecoder.Density);
        chunk[8] = (byte)density;
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(9), Crc32.Of(chunk.AsSpan(4, 5)));
        return [.. png.AsSpan(0, afterHeader), .. chunk, .. png.AsSpan(afterHeader)];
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
