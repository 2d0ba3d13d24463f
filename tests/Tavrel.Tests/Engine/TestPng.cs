/*
 * Writes PNG files byte by byte, so that tests control the filters, chunk split and header fields.
 * Build filters the rows, compresses them together and wraps the result in chunks through Chunk,
 * which adds length and check sum; Rgba is a shortcut to it for plain colour pictures. Values
 * aren't validated, which lets tests ask for files a decoder must refuse.
 */
using System.IO.Compression;

namespace Tavrel.Game.Tests;

/// <summary>Builds small PNG files by hand, rows top first as in the file, each row with a chosen filter.</summary>
internal static class TestPng
{
    /// <param name="rows">Raw samples of each row, top row first, <paramref name="bpp"/> bytes a pixel.</param>
    public static byte[] Build(int width, int height, byte colorType, byte[][] rows, int bpp, int[] filters,
        byte[]? palette = null, byte[]? transparency = null, byte bitDepth = 8, int idatParts = 1)
    {
        var raw = new MemoryStream();
        // The format predicts the first row from a row of zeros, which a new array already is.
        var prev = new byte[rows[0].Length];
        for (int r = 0; r < height; r++)
        {
            raw.WriteByte((byte)filters[r]);
            raw.Write(Filter(filters[r], rows[r], prev, bpp));
            // Keeps the raw row, not the filtered one, because a decoder predicts from bytes it
            // has already restored.
            prev = rows[r];
        }
        var z = new MemoryStream();
        // The stream has to be disposed before z is read, as that writes the last compressed bytes
        // and the closing check sum.
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true)) zs.Write(raw.ToArray());
        var data = z.ToArray();

        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // Bytes 10 to 12 stay 0: standard compression, standard filtering, no interlacing.
        var ihdr = new byte[13];
        Be(ihdr, 0, width); Be(ihdr, 4, height);
        ihdr[8] = bitDepth; ihdr[9] = colorType;
        Chunk(png, "IHDR", ihdr);
        if (palette is not null) Chunk(png, "PLTE", palette);
        if (transparency is not null) Chunk(png, "tRNS", transparency);
        // Rounds up so no byte is left over: 10 bytes in 3 parts give 4, 4 and 2. Very short data
        // can give fewer chunks than asked.
        int part = (data.Length + idatParts - 1) / idatParts;
        for (int i = 0; i < data.Length; i += part) Chunk(png, "IDAT", data[i..Math.Min(data.Length, i + part)]);
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>An unfiltered RGBA picture from colours given top row first.</summary>
    public static byte[] Rgba(int width, int height, Func<int, int, (byte r, byte g, byte b, byte a)> topDownPixel)
    {
        var rows = new byte[height][];
        for (int y = 0; y < height; y++)
        {
            rows[y] = new byte[width * 4];
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = topDownPixel(x, y);
                rows[y][x * 4] = r; rows[y][x * 4 + 1] = g; rows[y][x * 4 + 2] = b; rows[y][x * 4 + 3] = a;
            }
        }
        // The new array is all zeros, which is filter 0 for every row.
        return Build(width, height, 6, rows, 4, new int[height]);
    }

    private static byte[] Filter(int filter, byte[] cur, byte[] prev, int bpp)
    {
        var o = new byte[cur.Length];
        for (int i = 0; i < cur.Length; i++)
        {
            // Left, above and above left, one whole pixel back and not one byte; the first pixel
            // has no left neighbour and uses 0.
            int a = i >= bpp ? cur[i - bpp] : 0, b = prev[i], c = i >= bpp ? prev[i - bpp] : 0;
            int predictor = filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => 0, // an unknown filter type is written as is, for decoders to refuse
            };
            // The cast wraps modulo 256: a sample of 5 with a predictor of 10 is stored as 251,
            // and the decoder's addition wraps back to 5.
            o[i] = (byte)(cur[i] - predictor);
        }
        return o;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b, then c, and a decoder must break them alike. For a = 10, b = 20, c
        // = 15 the distances are 5, 5 and 0, so c wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream s, string type, byte[] body)
    {
        var head = new byte[8];
        Be(head, 0, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type, 0, 4, head, 4);
        s.Write(head);
        s.Write(body);
        // The check sum covers the type and the body but not the length.
        var crcInput = new byte[4 + body.Length];
        Array.Copy(head, 4, crcInput, 0, 4);
        Array.Copy(body, 0, crcInput, 4, body.Length);
        var crc = new byte[4];
        Be(crc, 0, (int)Crc32(crcInput));
        s.Write(crc);
    }

    private static uint Crc32(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in data)
        {
            c ^= b;
            // Works bit by bit from the low end with the reflected polynomial; slow, but
            // independent of the engine's Crc32.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFF;
    }

    private static void Be(byte[] d, int p, int v)
    {
        // High byte first, as PNG stores its numbers: 258 becomes 0, 0, 1, 2.
        d[p] = (byte)(v >> 24); d[p + 1] = (byte)(v >> 16); d[p + 2] = (byte)(v >> 8); d[p + 3] = (byte)v;
    }
}
