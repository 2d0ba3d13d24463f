namespace Tavrel.ResourceGen.Common;

/// <summary>
/// Tiny additive synthesiser for the generated sounds (mono, 22050 Hz). Every Add* mixes into a buffer; with loop
/// true, what runs past the end wraps to the start, so a track whose length is a whole number of bars loops seamlessly.
/// Randomness is seeded.
/// </summary>
public static class Synth
{
    public const int Rate = 22050;

    public static float[] Buffer(float seconds) => new float[(int)MathF.Round(seconds * Rate)];

    private static void Put(float[] b, long i, float v, bool loop)
    {
        if (loop) b[(int)(((i % b.Length) + b.Length) % b.Length)] += v;
        else if (i >= 0 && i < b.Length) b[i] += v;
    }

    /// <summary>Note frequency of a MIDI note number (69 = A 440).</summary>
    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>Scales the buffer so that its peak is exactly peak (never above 1), and removes any DC offset.</summary>
    public static float[] Normalize(float[] b, float peak)
    {
        double mean = 0;
        foreach (var v in b) mean += v;
        mean /= Math.Max(1, b.Length);
        float max = 1e-9f;
        for (int i = 0; i < b.Length; i++) { b[i] -= (float)mean; max = Math.Max(max, Math.Abs(b[i])); }
        float k = Math.Min(peak, 0.98f) / max;
        for (int i = 0; i < b.Length; i++) b[i] *= k;
        return b;
    }

    /// <summary>Short fades at both ends of a one-shot so it starts and stops without a click.</summary>
    public static float[] Fade(float[] b, float inSeconds = 0.003f, float outSeconds = 0.02f)
    {
        int fi = (int)(inSeconds * Rate), fo = (int)(outSeconds * Rate);
        for (int i = 0; i < fi && i < b.Length; i++) b[i] *= i / (float)fi;
        for (int i = 0; i < fo && i < b.Length; i++) b[b.Length - 1 - i] *= i / (float)fo;
        return b;
    }

    /// <summary>Wave shapes: sine, soft square-ish (odd harmonics), soft saw (a few harmonics), triangle.</summary>
    public enum Wave { Sine, Square, Saw, Triangle }

    private static float Osc(Wave w, double phase)
    {
        double p = phase * 2 * Math.PI;
        return w switch
        {
            Wave.Square => (float)(Math.Sin(p) + Math.Sin(3 * p) / 3 + Math.Sin(5 * p) / 5 + Math.Sin(7 * p) / 7) * 0.8f,
            Wave.Saw => (float)(Math.Sin(p) + Math.Sin(2 * p) / 2 + Math.Sin(3 * p) / 3 + Math.Sin(4 * p) / 4 + Math.Sin(5 * p) / 5) * 0.6f,
            Wave.Triangle => (float)(Math.Sin(p) - Math.Sin(3 * p) / 9 + Math.Sin(5 * p) / 25),
            _ => (float)Math.Sin(p),
        };
    }

    /// <summary>A tone with attack, hold at sustain level and release (seconds); optional vibrato.</summary>
    public static void AddTone(float[] b, float start, float dur, float freq, float amp, Wave wave = Wave.Sine,
        float attack = 0.01f, float release = 0.08f, float vibrato = 0f, bool loop = false, float decay = 0f)
    {
        long s0 = (long)(start * Rate);
        int n = (int)((dur + release) * Rate);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float env = t < attack ? t / attack : t < dur ? 1f : Math.Max(0f, 1f - (t - dur) / release);
            if (decay > 0) env *= MathF.Exp(-t / decay);
            float f = freq * (1 + vibrato * MathF.Sin(2 * MathF.PI * 5.5f * t) * Math.Min(1f, t * 3));
            phase += f / Rate;
            Put(b, s0 + i, Osc(wave, phase) * env * amp, loop);
        }
    }

    /// <summary>A struck bell or chime: inharmonic partials that decay at different speeds.</summary>
    public static void AddBell(float[] b, float start, float dur, float freq, float amp, bool loop = false)
    {
        float[] ratio = [1f, 2.01f, 2.76f, 4.07f, 5.43f];
        float[] gain = [1f, 0.5f, 0.3f, 0.18f, 0.1f];
        long s0 = (long)(start * Rate);
        int n = (int)(dur * Rate);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float v = 0;
            for (int k = 0; k < ratio.Length; k++)
                v += gain[k] * MathF.Sin(2 * MathF.PI * freq * ratio[k] * t) * MathF.Exp(-t * (2.5f + k * 1.8f) / dur * 2);
            float att = Math.Min(1f, t / 0.002f);
            Put(b, s0 + i, v * amp * att * 0.5f, loop);
        }
    }

    /// <summary>A plucked string (Karplus-Strong), for harp and lute lines.</summary>
    public static void AddPluck(float[] b, float start, float dur, float freq, float amp, int seed, bool loop = false, float damping = 0.996f)
    {
        var rng = new UiNoise.Random(seed);
        int period = Math.Max(2, (int)(Rate / freq));
        var ring = new float[period];
        for (int i = 0; i < period; i++) ring[i] = rng.F(-1, 1);
        long s0 = (long)(start * Rate);
        int n = (int)(dur * Rate), idx = 0;
        float prev = 0;
        for (int i = 0; i < n; i++)
        {
            float v = ring[idx];
            int next = (idx + 1) % period;
            ring[idx] = (v + ring[next]) * 0.5f * damping;
            idx = next;
            // gentle low-pass for a softer tone
            prev += (v - prev) * 0.5f;
            float env = i > n - 400 ? (n - i) / 400f : 1f;
            Put(b, s0 + i, prev * amp * env, loop);
        }
    }

    /// <summary>A slow-attack chord of detuned soft saws, for pads under the melody.</summary>
    public static void AddPad(float[] b, float start, float dur, float[] freqs, float amp, bool loop = false)
    {
        foreach (var f in freqs)
        {
            AddTone(b, start, dur, f, amp * 0.5f, Wave.Triangle, dur * 0.25f, dur * 0.3f, 0.002f, loop);
            AddTone(b, start, dur, f * 1.004f, amp * 0.3f, Wave.Saw, dur * 0.3f, dur * 0.3f, 0f, loop);
        }
    }

    /// <summary>Noise through a one-pole low-pass whose cutoff sweeps from f0 to f1, with a rise-and-fall envelope.</summary>
    public static void AddNoiseSweep(float[] b, float start, float dur, float f0, float f1, float amp, int seed, bool loop = false, float attackShare = 0.3f)
    {
        var rng = new UiNoise.Random(seed);
        long s0 = (long)(start * Rate);
        int n = (int)(dur * Rate);
        float lp = 0, lp2 = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)n;
            float cutoff = f0 + (f1 - f0) * t;
            float k = 1 - MathF.Exp(-2 * MathF.PI * cutoff / Rate);
            lp += (rng.F(-1, 1) - lp) * k;
            lp2 += (lp - lp2) * k;
            float env = t < attackShare ? t / attackShare : (1 - t) / (1 - attackShare);
            Put(b, s0 + i, (lp - lp2 * 0.5f) * env * amp * 2f, loop);
        }
    }

    /// <summary>Noise burst with exponential decay through a low-pass at cutoff: drums, cracks and rumbles.</summary>
    public static void AddHit(float[] b, float start, float decaySeconds, float cutoff, float amp, int seed, bool loop = false, float length = -1)
    {
        var rng = new UiNoise.Random(seed);
        long s0 = (long)(start * Rate);
        int n = (int)((length > 0 ? length : decaySeconds * 6) * Rate);
        float lp = 0;
        float k = 1 - MathF.Exp(-2 * MathF.PI * cutoff / Rate);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            lp += (rng.F(-1, 1) - lp) * k;
            Put(b, s0 + i, lp * MathF.Exp(-t / decaySeconds) * amp * Math.Min(1f, t / 0.001f), loop);
        }
    }

    /// <summary>A kick drum: a sine whose pitch falls quickly.</summary>
    public static void AddKick(float[] b, float start, float amp, bool loop = false)
    {
        long s0 = (long)(start * Rate);
        int n = (int)(0.35f * Rate);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float f = 45 + 90 * MathF.Exp(-t * 30);
            phase += f / Rate;
            Put(b, s0 + i, MathF.Sin((float)(phase * 2 * Math.PI)) * MathF.Exp(-t * 9) * amp, loop);
        }
    }

    /// <summary>A simple feedback echo (delay in seconds), circular when looping.</summary>
    public static void Echo(float[] b, float delay, float feedback, bool loop = false)
    {
        int d = (int)(delay * Rate);
        var src = (float[])b.Clone();
        for (int rep = 1; rep <= 4; rep++)
        {
            float g = MathF.Pow(feedback, rep);
            for (int i = 0; i < src.Length; i++) Put(b, i + (long)d * rep, src[i] * g, loop);
        }
    }
}
