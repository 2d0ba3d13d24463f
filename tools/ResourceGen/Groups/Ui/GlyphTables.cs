using BoChu = Tavrel.Game.TPBoChu;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The character tables and advance widths of the four bitmap fonts, taken from the game's font set so that the
/// pictures are drawn in exactly the order and at exactly the widths the game indexes them.
/// </summary>
internal static class GlyphTables
{
    /// <summary>The upper-case letters of the general set, its entries 24..116 (each vowel followed by its toned forms).</summary>
    private static readonly string Upper = string.Concat(BoChu.KyTuChung.Skip(24).Take(93));

    /// <summary>The 225 characters of the general set.</summary>
    public static readonly string[] General = BoChu.KyTuChung.ToArray();

    public static readonly string[] Digits15 = BoChu.KyTuSoNho.ToArray();
    public static readonly string[] Digits40 = BoChu.KyTuSoLon.ToArray();

    public static readonly int[] Widths15None = BoChu.RongChung15.ToArray();
    public static readonly int[] Widths20Black = BoChu.RongChung20.ToArray();
    public static readonly int[] Widths15Black = BoChu.RongSoNho.ToArray();
    public static readonly int[] Widths40Black = BoChu.RongSoLon.ToArray();

    public const char Acute = '\u0301', Grave = '\u0300', Hook = '\u0309', Tilde = '\u0303', Circumflex = '\u0302', Breve = '\u0306';

    /// <summary>
    /// How a Vietnamese letter is put together for hand-drawn marks: the body drawn from the font (a base letter, with
    /// its horn or dot below), the shape mark above it (circumflex or breve) and the tone mark above. Letters whose
    /// marks are all part of the body (a dot below alone, the horn) are absent. Built from the table's own order: each
    /// vowel is followed by its acute, grave, hook, tilde and dot-below forms.
    /// </summary>
    public static readonly Dictionary<char, (string Body, char? Shape, char? Tone)> Parts = BuildParts();

    private static Dictionary<char, (string, char?, char?)> BuildParts()
    {
        var map = new Dictionary<char, (string, char?, char?)>();
        foreach (string set in new[] { Upper, Upper.ToLowerInvariant() })
        {
            string bases = set == Upper ? "EÊYUƯIOÔƠAĂÂ" : "eêyuưioôơaăâ";
            char[] tones = [Acute, Grave, Hook, Tilde];
            foreach (char f in bases)
            {
                int p = set.IndexOf(f);
                (char plain, char? shape) = char.ToUpperInvariant(f) switch
                {
                    'Ê' => (set == Upper ? 'E' : 'e', Circumflex),
                    'Ô' => (set == Upper ? 'O' : 'o', Circumflex),
                    'Â' => (set == Upper ? 'A' : 'a', Circumflex),
                    'Ă' => (set == Upper ? 'A' : 'a', Breve),
                    _ => (f, (char?)null),
                };
                char dotted = set[set.IndexOf(plain) + 5];
                if (shape is not null) map[f] = (plain.ToString(), shape, null);
                for (int t = 0; t < 4; t++) map[set[p + 1 + t]] = (shape is null ? f.ToString() : plain.ToString(), shape, tones[t]);
                if (shape is not null) map[set[p + 5]] = (dotted.ToString(), shape, null);
            }
        }
        return map;
    }
}
