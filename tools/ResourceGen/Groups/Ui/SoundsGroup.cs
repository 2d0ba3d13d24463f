/*
 * Synthesises eleven short sound effects in code and hands each to the asset writer as a WAV.
 * Every builder allocates its own sample buffer of a fixed length in seconds, mixes tones, bells,
 * hits and noise into it, and returns it unfinished. Done then fades and levels the buffer, and
 * Generate pairs the result with an output path looked up from a field name of the game's
 * controller. The builders share no state, and their noise seeds are fixed numbers, so a sound can
 * be changed without touching the others.
 */
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>The one-shot sounds: click, three thunders, win, loss, notice, card move, coin, missile and destruction.</summary>
public sealed class SoundsGroup : IAssetGroup
{
    public string Name => "ui-sounds";

    public void Generate(AssetWriter w)
    {
        // The second argument of Done sets how loud the sounds are beside each other: card move is
        // lowest at 0.5, while the biggest thunder and the destruction share the top at 0.75.
        w.Wav(Listed.Sound(nameof(Controller.amchon)), Done(Click(), 0.55f));
        w.Wav(Listed.Sound(nameof(Controller.amsamset1)), Done(Thunder(1.6f, 0, 101), 0.6f));
        w.Wav(Listed.Sound(nameof(Controller.amsamset2)), Done(Thunder(2.4f, 1, 202), 0.68f));
        w.Wav(Listed.Sound(nameof(Controller.amsamset3)), Done(Thunder(3.4f, 2, 303), 0.75f));
        w.Wav(Listed.Sound(nameof(Controller.amchienthang)), Done(Win(), 0.7f));
        w.Wav(Listed.Sound(nameof(Controller.amthatbai)), Done(Loss(), 0.65f));
        w.Wav(Listed.Sound(nameof(Controller.amthongbao)), Done(Notice(), 0.6f));
        w.Wav(Listed.Sound(nameof(Controller.amdichuyenbai)), Done(CardMove(), 0.5f));
        w.Wav(Listed.Sound(nameof(Controller.amdongxu)), Done(Coin(), 0.6f));
        w.Wav(Listed.Sound(nameof(Controller.amhientenlua)), Done(Missile(), 0.6f));
        w.Wav(Listed.Sound(nameof(Controller.amphahuy)), Done(Destruction(), 0.75f));
    }

    /// <summary>
    /// The fade comes first so that the peak is measured on the samples that are really written.
    /// Because levelling happens here, the gains inside a builder only set the balance between its
    /// own layers.
    /// </summary>
    private static float[] Done(float[] s, float peak) => Synth.Normalize(Synth.Fade(s), peak);

    private static float[] Click()
    {
        var s = Synth.Buffer(0.09f);
        Synth.AddTone(s, 0, 0.004f, 1500, 0.8f, Synth.Wave.Sine, 0.0005f, 0.04f, 0, false, 0.012f);
        Synth.AddTone(s, 0, 0.004f, 2600, 0.3f, Synth.Wave.Sine, 0.0005f, 0.02f, 0, false, 0.006f);
        Synth.AddHit(s, 0, 0.006f, 5000, 0.35f, 1);
        return s;
    }

    /// <summary>A crack followed by a rumble; bigger bolts rumble longer and lower.</summary>
    private static float[] Thunder(float seconds, int size, int seed)
    {
        // Size 0, 1 or 2 gives 5, 8 or 11 rumble hits at 160, 130 or 100. It must stay below 6, or
        // 160 - size * 30 is no longer positive.
        var s = Synth.Buffer(seconds);
        Synth.AddHit(s, 0, 0.05f + size * 0.02f, 6000, 0.9f, seed);
        Synth.AddHit(s, 0.02f, 0.12f, 2500, 0.6f, seed + 1);
        var rng = new UiNoise.Random(seed);
        // Hits start at random within the first half of the sound, leaving the rest for decay.
        // Gain falls by 0.08 per hit, from 1.8 to 1.0 at the eleventh. Seeds from seed + 10
        // upwards keep each hit's noise different from the crack's.
        for (int k = 0; k < 5 + size * 3; k++)
            Synth.AddHit(s, 0.05f + rng.F(0, seconds * 0.5f), 0.25f + rng.F(0, 0.3f + size * 0.15f), 160 - size * 30, 1.8f - k * 0.08f, seed + 10 + k, false, seconds);
        Synth.AddHit(s, 0.03f, seconds * 0.3f, 90, 2.2f, seed + 50, false, seconds);
        return s;
    }

    private static float[] Win()
    {
        var s = Synth.Buffer(2.6f);
        // A rising C major run, one note every 0.14 s, each doubled by a bell an octave higher.
        // The last starts at 0.42 s, so the full chord at 0.6 s lands as the next beat.
        int[] run = [60, 64, 67, 72];
        for (int i = 0; i < run.Length; i++)
        {
            Synth.AddTone(s, i * 0.14f, 0.12f, Synth.Midi(run[i]), 0.35f, Synth.Wave.Saw, 0.01f, 0.08f);
            Synth.AddBell(s, i * 0.14f, 0.6f, Synth.Midi(run[i] + 12), 0.15f);
        }
        foreach (int n in new[] { 60, 64, 67, 72, 76 })
            Synth.AddTone(s, 0.6f, 1.2f, Synth.Midi(n), 0.22f, Synth.Wave.Saw, 0.03f, 0.7f, 0.004f);
        Synth.AddBell(s, 0.6f, 1.9f, Synth.Midi(84), 0.25f);
        Synth.AddHit(s, 0.6f, 0.4f, 3000, 0.25f, 7);
        return s;
    }

    private static float[] Loss()
    {
        var s = Synth.Buffer(2.8f);
        // Sinks to 55, 54, 53 and 51 after the octave is taken off, one note every 0.42 s. The
        // last starts at 1.26 s, and the C minor chord follows at 1.7 s with a kick under it.
        int[] fall = [67, 66, 65, 63];
        for (int i = 0; i < fall.Length; i++)
            Synth.AddTone(s, i * 0.42f, 0.36f, Synth.Midi(fall[i] - 12), 0.3f, Synth.Wave.Triangle, 0.03f, 0.25f, 0.006f);
        foreach (int n in new[] { 48, 51, 55 })
            Synth.AddTone(s, 1.7f, 0.7f, Synth.Midi(n), 0.22f, Synth.Wave.Saw, 0.05f, 0.4f);
        Synth.AddKick(s, 1.7f, 0.5f);
        return s;
    }

    private static float[] Notice()
    {
        var s = Synth.Buffer(1.0f);
        // Two overlapping bells a fourth apart, G then C; the upward step makes it a call for
        // attention.
        Synth.AddBell(s, 0, 0.8f, Synth.Midi(79), 0.5f);
        Synth.AddBell(s, 0.13f, 0.85f, Synth.Midi(84), 0.55f);
        return s;
    }

    private static float[] CardMove()
    {
        var s = Synth.Buffer(0.28f);
        Synth.AddNoiseSweep(s, 0, 0.26f, 1200, 5000, 0.6f, 3, false, 0.4f);
        Synth.AddHit(s, 0.2f, 0.01f, 3000, 0.25f, 4);
        return s;
    }

    private static float[] Coin()
    {
        var s = Synth.Buffer(0.9f);
        Synth.AddBell(s, 0, 0.85f, 2093f, 0.5f);
        Synth.AddBell(s, 0.07f, 0.8f, 2637f, 0.35f);
        Synth.AddHit(s, 0, 0.004f, 8000, 0.3f, 9);
        return s;
    }

    private static float[] Missile()
    {
        var s = Synth.Buffer(0.7f);
        // The noise sweep must come before the loop, which adds a whistle on top of the samples
        // already there.
        Synth.AddNoiseSweep(s, 0, 0.65f, 400, 4000, 0.5f, 21, false, 0.6f);
        long n = s.Length;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Synth.Rate;
            // Phase is summed in cycles, sample by sample, because the pitch moves: 300 Hz at the
            // start, 885 Hz at 0.65 s. Multiplying the current pitch by t instead would make it
            // climb twice as fast.
            phase += (300 + 900 * t) / Synth.Rate;
            // The second sine is the loudness curve: zero at the start, full at 0.325 s, zero
            // again at 0.65 s. Math.Min holds it there for the last 0.05 s, so the whistle does
            // not swell again.
            s[i] += 0.18f * MathF.Sin((float)(phase * 2 * Math.PI)) * MathF.Sin(MathF.PI * Math.Min(1f, t / 0.65f));
        }
        return s;
    }

    private static float[] Destruction()
    {
        var s = Synth.Buffer(1.2f);
        Synth.AddKick(s, 0, 0.9f);
        Synth.AddHit(s, 0, 0.25f, 1800, 0.8f, 31);
        Synth.AddHit(s, 0.04f, 0.4f, 500, 1.0f, 32, false, 1.2f);
        // Sweeps downwards, 3000 to 300, unlike the missile and card sounds, so the debris seems
        // to settle after the blast.
        Synth.AddNoiseSweep(s, 0.05f, 1.1f, 3000, 300, 0.3f, 33, false, 0.1f);
        return s;
    }
}
