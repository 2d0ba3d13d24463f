using System.Buffers.Binary;

namespace Tavrel.Engine;

/// <summary>
/// The format and length of a RIFF/WAVE file, read from its chunks with every length checked against
/// the file, so a damaged sound is refused here (and read as a missing one) before a backend sees it.
/// </summary>
public readonly record struct WavInfo(int channels, int sampleRate, int bitsPerSample, long dataBytes)
{
    /// <summary>Seconds of sound in the data chunk.</summary>
    public float Length => (float)(dataBytes / ((double)sampleRate * channels * (bitsPerSample / 8)));

    public static WavInfo Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAVE file");
        WavInfo? format = null;
        long pos = 12;
        while (pos + 8 <= file.Length)
        {
            var id = file.Slice((int)pos, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice((int)pos + 4, 4));
            long body = pos + 8;
            if (size > file.Length - body)
            {
                // Writers that stream leave the data size too large or unset; what is there is the sound.
                if (id.SequenceEqual("data"u8) && format is WavInfo f) return Checked(f with { dataBytes = file.Length - body });
                throw new InvalidDataException("truncated WAVE chunk");
            }
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException("short WAVE format");
                var b = file.Slice((int)body, 16);
                int tag = BinaryPrimitives.ReadUInt16LittleEndian(b);
                if (tag != 1 && tag != 3 && tag != 0xFFFE) throw new InvalidDataException($"WAVE format {tag} is not PCM");
                format = new WavInfo(BinaryPrimitives.ReadUInt16LittleEndian(b[2..]), (int)Math.Min(int.MaxValue,
                    BinaryPrimitives.ReadUInt32LittleEndian(b[4..])), BinaryPrimitives.ReadUInt16LittleEndian(b[14..]), 0);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format is not WavInfo f) throw new InvalidDataException("WAVE data before its format");
                return Checked(f with { dataBytes = size });
            }
            pos = body + size + (size & 1); // chunks are padded to an even length
        }
        throw new InvalidDataException("WAVE file without sound data");
    }

    private static WavInfo Checked(WavInfo w)
    {
        if (w.channels is < 1 or > 8 || w.sampleRate is < 1000 or > 384_000 || w.bitsPerSample is not (8 or 16 or 24 or 32))
            throw new InvalidDataException($"WAVE format out of range ({w.channels} channels, {w.sampleRate} Hz, {w.bitsPerSample} bits)");
        return w;
    }
}
