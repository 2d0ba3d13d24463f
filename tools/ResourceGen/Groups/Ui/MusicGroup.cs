using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The three looping music tracks (menu, map, duel). Each is a whole number of bars long and every note's tail wraps
/// round to the start, so the loop point is seamless; peaks are normalised to a moderate level.
/// </summary>
public sealed class MusicGroup : IAssetGroup
{
    public string Name => "ui-music";

    public void Generate(AssetWriter w)
    {
        w.Wav(Listed.Sound(nameof(Controller.amnentonghop)), Synth.Normalize(Menu(), 0.5f));
        w.Wav(Listed.Sound(nameof(Controller.amnenbando)), Synth.Normalize(Map(), 0.5f));
        w.Wav(Listed.Sound(nameof(Controller.amnensanchoi)), Synth.Normalize(Duel(), 0.5f));
    }

    /// <summary>A melody over the chords: chord tones on strong beats, scale steps between, seeded.</summary>
    private static int[] Melody(int[][] chords, int[] scale, int notesPerBar, int seed, int low, int high)
    {
        var rng = new UiNoise.Random(seed);
        var notes = new List<int>();
        int current = chords[0][1] + 12;
        for (int bar = 0; bar < chords.Length; bar++)
            for (int k = 0; k < notesPerBar; k++)
            {
                bool strong = k % (notesPerBar / 2) == 0;
                if (strong)
                {
                    // nearest chord tone (in any octave) to where the line is
                    int best = current, dist = 99;
                    foreach (int t in chords[bar])
                        for (int o = -24; o <= 24; o += 12)
                        {
                            int cand = t + o;
                            if (cand < low || cand > high) continue;
                            int d = Math.Abs(cand - current) + (int)(rng.F() * 3);
                            if (d < dist) { dist = d; best = cand; }
                        }
                    current = best;
                }
                else
                {
                    int idx = Array.FindIndex(scale, s => s % 12 == ((current % 12) + 12) % 12);
                    int step = rng.F() < 0.5f ? 1 : -1;
                    if (rng.F() < 0.25f) step *= 2;
                    if (idx < 0) idx = 0;
                    int ni = idx + step;
                    int octave = current - (current % 12 + 12) % 12;
                    if (ni >= scale.Length) { ni -= scale.Length; octave += 12; }
                    if (ni < 0) { ni += scale.Length; octave -= 12; }
                    int cand = octave + scale[ni] % 12;
                    if (cand >= low && cand <= high) current = cand;
                }
                notes.Add(rng.F() < 0.12f && !strong ? -1 : current);
            }
        return notes.ToArray();
    }

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    private static int[] Shift(int[] scale, int root) => scale.Select(s => s + root).ToArray();

    /// <summary>Menu: a calm harp-and-bells piece in D major, 96 bpm, 12 bars (30 s).</summary>
    private static float[] Menu()
    {
        const float bpm = 96, beat = 60f / bpm;
        int[][] chords = [[62, 66, 69], [59, 62, 66], [55, 59, 62], [57, 61, 64], [62, 66, 69], [54, 57, 61], [55, 59, 62], [57, 61, 64],
                          [59, 62, 66], [55, 59, 62], [57, 61, 64], [62, 66, 69]];
        float bar = beat * 4;
        var s = Synth.Buffer(bar * chords.Length);
        var melody = Melody(chords, Shift(Major, 2), 4, 11, 69, 86);
        for (int b = 0; b < chords.Length; b++)
        {
            float t0 = b * bar;
            Synth.AddPad(s, t0, bar * 0.95f, chords[b].Select(n => Synth.Midi(n - 12)).ToArray(), 0.05f, true);
            Synth.AddTone(s, t0, bar * 0.9f, Synth.Midi(chords[b][0] - 24), 0.18f, Synth.Wave.Triangle, 0.05f, 0.3f, 0, true);
            // harp arpeggio in eighths
            for (int k = 0; k < 8; k++)
            {
                int n = chords[b][k % 3] + (k >= 3 && k < 6 ? 12 : 0);
                Synth.AddPluck(s, t0 + k * beat / 2, beat * 1.6f, Synth.Midi(n), 0.22f, b * 8 + k, true);
            }
            for (int k = 0; k < 4; k++)
            {
                int m = melody[b * 4 + k];
                if (m < 0) continue;
                Synth.AddBell(s, t0 + k * beat, beat * 2.2f, Synth.Midi(m), 0.32f, true);
            }
        }
        Synth.Echo(s, beat * 0.75f, 0.28f, true);
        return s;
    }

    /// <summary>Map: a light travelling tune in G major, 112 bpm, 16 bars (about 34 s), flute over lute and soft drum.</summary>
    private static float[] Map()
    {
        const float bpm = 112, beat = 60f / bpm;
        int[][] chords = [[55, 59, 62], [60, 64, 67], [62, 66, 69], [55, 59, 62], [52, 55, 59], [60, 64, 67], [62, 66, 69], [62, 66, 69],
                          [55, 59, 62], [59, 62, 66], [60, 64, 67], [57, 60, 64], [52, 55, 59], [60, 64, 67], [62, 66, 69], [55, 59, 62]];
        float bar = beat * 4;
        var s = Synth.Buffer(bar * chords.Length);
        var melody = Melody(chords, Shift(Major, 7), 8, 23, 67, 88);
        for (int b = 0; b < chords.Length; b++)
        {
            float t0 = b * bar;
            // lute: root on 1 and 3, chord strum on 2 and 4
            Synth.AddPluck(s, t0, beat * 1.8f, Synth.Midi(chords[b][0] - 12), 0.35f, 500 + b, true, 0.994f);
            Synth.AddPluck(s, t0 + 2 * beat, beat * 1.8f, Synth.Midi(chords[b][2] - 24), 0.3f, 600 + b, true, 0.994f);
            foreach (float off in new[] { 1f, 3f })
                for (int k = 0; k < 3; k++)
                    Synth.AddPluck(s, t0 + off * beat + k * 0.012f, beat * 0.9f, Synth.Midi(chords[b][k]), 0.16f, 700 + b * 7 + k + (int)off, true);
            // soft frame drum
            for (int k = 0; k < 4; k++)
            {
                Synth.AddHit(s, t0 + k * beat, 0.05f, k % 2 == 0 ? 300 : 1200, k % 2 == 0 ? 0.5f : 0.2f, 800 + b * 4 + k, true, 0.3f);
                Synth.AddHit(s, t0 + k * beat + beat / 2, 0.02f, 4000, 0.08f, 900 + b * 4 + k, true, 0.1f);
            }
            // flute line in eighths, held where the next note repeats
            for (int k = 0; k < 8; k++)
            {
                int m = melody[b * 8 + k];
                if (m < 0) continue;
                int len = 1;
                while (k + len < 8 && melody[b * 8 + k + len] == m) len++;
                Synth.AddTone(s, t0 + k * beat / 2, beat / 2 * len * 0.9f, Synth.Midi(m), 0.16f, Synth.Wave.Triangle, 0.03f, 0.08f, 0.006f, true);
                k += len - 1;
            }
        }
        Synth.Echo(s, beat / 2, 0.2f, true);
        return s;
    }

    /// <summary>Duel: a driving piece in A minor, 128 bpm, 16 bars (30 s): bass ostinato, drums, bright lead.</summary>
    private static float[] Duel()
    {
        const float bpm = 128, beat = 60f / bpm;
        int[][] chords = [[57, 60, 64], [57, 60, 64], [53, 57, 60], [55, 59, 62], [57, 60, 64], [57, 60, 64], [50, 53, 57], [52, 56, 59],
                          [53, 57, 60], [55, 59, 62], [57, 60, 64], [52, 56, 59], [53, 57, 60], [50, 53, 57], [52, 56, 59], [52, 56, 59]];
        float bar = beat * 4;
        var s = Synth.Buffer(bar * chords.Length);
        var melody = Melody(chords, Shift(Minor, 9), 8, 37, 69, 88);
        for (int b = 0; b < chords.Length; b++)
        {
            float t0 = b * bar;
            int root = chords[b][0] - 24;
            // bass ostinato in eighths: root, root, octave, root ...
            int[] pattern = [0, 0, 12, 0, 7, 0, 12, 7];
            for (int k = 0; k < 8; k++)
                Synth.AddTone(s, t0 + k * beat / 2, beat / 2 * 0.7f, Synth.Midi(root + pattern[k]), 0.22f, Synth.Wave.Square, 0.005f, 0.04f, 0, true);
            Synth.AddPad(s, t0, bar * 0.95f, chords[b].Select(n => Synth.Midi(n)).ToArray(), 0.035f, true);
            // drums: kick on 1 and 3 (and the and of 3), snare on 2 and 4, hats in eighths
            foreach (float k in new[] { 0f, 2f, 2.5f }) Synth.AddKick(s, t0 + k * beat, 0.55f, true);
            foreach (float k in new[] { 1f, 3f }) Synth.AddHit(s, t0 + k * beat, 0.06f, 3500, 0.35f, 1000 + b * 4 + (int)k, true, 0.3f);
            for (int k = 0; k < 8; k++) Synth.AddHit(s, t0 + k * beat / 2, 0.012f, 9000, 0.07f, 2000 + b * 8 + k, true, 0.06f);
            // the lead enters in the second half, after eight bars of groove
            if (b >= 8 || b % 2 == 1)
                for (int k = 0; k < 8; k++)
                {
                    int m = melody[b * 8 + k];
                    if (m < 0 || (b < 8 && k % 2 == 1)) continue;
                    Synth.AddTone(s, t0 + k * beat / 2, beat / 2 * 0.8f, Synth.Midi(m), 0.11f, Synth.Wave.Saw, 0.01f, 0.06f, 0.004f, true);
                }
        }
        Synth.Echo(s, beat * 0.75f, 0.22f, true);
        return s;
    }
}
