using System.IO.Compression;

namespace Tavrel.Engine;

/// <summary>
/// Decodes non-interlaced 8-bit PNG files (greyscale, RGB, palette, grey+alpha, RGBA) into a texture
/// with rows bottom first. Both hosts use it, so a picture reads the same pixels everywhere.
/// </summary>
public static class PngDecoder
{
    public const int MaxSide = 8192;

    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static Texture Decode(byte[] data, string? sourcePath = null)
    {
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int pos = 8, width = 0, height = 0, bitDepth = 0, colorType = 0, interlace = 0;
        byte[]? palette = null, paletteAlpha = null;
        using var idat = new MemoryStream();
        while (pos + 8 <= data.Length)
        {
            int len = ReadInt(data, pos);
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            int body = pos + 8;
            if (len < 0 || body + len > data.Length) throw new InvalidDataException("truncated PNG chunk");
            switch (type)
            {
                case "IHDR":
                    if (len < 13) throw new InvalidDataException("short PNG header");
                    width = ReadInt(data, body);
                    height = ReadInt(data, body + 4);
                    bitDepth = data[body + 8];
                    colorType = data[body + 9];
                    interlace = data[body + 12];
                    break;
                case "PLTE": palette = data.AsSpan(body, len).ToArray(); break;
                case "tRNS": paletteAlpha = data.AsSpan(body, len).ToArray(); break;
                case "IDAT": idat.Write(data, body, len); break;
            }
            pos = body + len + 4;
            if (type == "IEND") break;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("PNG without a size");
        // A damaged or hostile header must not ask for gigabytes.
        if (width > MaxSide || height > MaxSide) throw new InvalidDataException($"PNG of {width} × {height} is too large");
        if (bitDepth != 8 || interlace != 0) throw new InvalidDataException("only 8-bit non-interlaced PNG files are read");
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException("unknown PNG colour type") };

        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = width * channels;
        var raw = new byte[(stride + 1) * height];
        int read = 0;
        while (read < raw.Length)
        {
            int n = z.Read(raw, read, raw.Length - read);
            if (n == 0) throw new InvalidDataException("truncated PNG image data");
            read += n;
        }

        var prev = new byte[stride];
        var cur = new byte[stride];
        var pixels = new Color32[width * height];
        for (int row = 0; row < height; row++)
        {
            int filter = raw[row * (stride + 1)];
            Array.Copy(raw, row * (stride + 1) + 1, cur, 0, stride);
            Unfilter(filter, cur, prev, channels);
            int dst = (height - 1 - row) * width; // rows bottom first
            for (int x = 0; x < width; x++)
            {
                int s = x * channels;
                pixels[dst + x] = colorType switch
                {
                    0 => new Color32(cur[s], cur[s], cur[s], 255),
                    2 => new Color32(cur[s], cur[s + 1], cur[s + 2], 255),
                    3 => PaletteColor(cur[s], palette, paletteAlpha),
                    4 => new Color32(cur[s], cur[s], cur[s], cur[s + 1]),
                    _ => new Color32(cur[s], cur[s + 1], cur[s + 2], cur[s + 3]),
                };
            }
            (prev, cur) = (cur, prev);
        }
        return new Texture(width, height, pixels, sourcePath);
    }

    /// <summary>Reads only the size from the header.</summary>
    public static (int width, int height) ReadSize(byte[] data)
    {
        if (data.Length < 24 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        return (ReadInt(data, 16), ReadInt(data, 20));
    }

    private static Color32 PaletteColor(byte index, byte[]? palette, byte[]? alpha)
    {
        if (palette is null || index * 3 + 2 >= palette.Length) return new Color32(0, 0, 0, 255);
        byte a = alpha is not null && index < alpha.Length ? alpha[index] : (byte)255;
        return new Color32(palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2], a);
    }

    private static void Unfilter(int filter, byte[] cur, byte[] prev, int bpp)
    {
        for (int i = 0; i < cur.Length; i++)
        {
            int a = i >= bpp ? cur[i - bpp] : 0;
            int b = prev[i];
            int c = i >= bpp ? prev[i - bpp] : 0;
            cur[i] = filter switch
            {
                0 => cur[i],
                1 => (byte)(cur[i] + a),
                2 => (byte)(cur[i] + b),
                3 => (byte)(cur[i] + ((a + b) >> 1)),
                4 => (byte)(cur[i] + Paeth(a, b, c)),
                _ => throw new InvalidDataException("unknown PNG filter"),
            };
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static int ReadInt(byte[] d, int p) => (d[p] << 24) | (d[p + 1] << 16) | (d[p + 2] << 8) | d[p + 3];
}
