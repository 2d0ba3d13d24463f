namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>The character tables and advance widths of the four bitmap fonts, in the order the game indexes them.</summary>
internal static class GlyphTables
{
    private const string Upper =
        "QWEÉÈẺẼẸÊẾỀỂỄỆRTYÝỲỶỸỴUÚÙỦŨỤƯỨỪỬỮỰIÍÌỈĨỊOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPAÁÀẢÃẠĂẮẰẲẴẶÂẤẦẨẪẬSDĐFGHJKLZXCVBNM";

    /// <summary>The 225 characters of the general set.</summary>
    public static readonly string[] General = Build();

    public static readonly string[] Digits15 = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "/"];
    public static readonly string[] Digits40 = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "+", "-"];

    public static readonly int[] Widths15None =
    [
        1, 9, 7, 5, 10, 7, 7, 5, 3, 3, 6, 7, 7, 3, 5,
        5, 5, 5, 5, 5, 5, 5, 5, 3, 7, 9, 5, 5, 5, 5,
        5, 5, 5, 6, 5, 7, 5, 5, 6, 5, 5, 5, 5, 5, 5,
        5, 6, 6, 6, 6, 6, 6, 8, 8, 8, 8, 8, 8, 3, 3,
        3, 3, 3, 3, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7,
        7, 8, 8, 8, 8, 8, 8, 5, 6, 6, 6, 6, 6, 6, 6,
        6, 6, 6, 6, 6, 6, 6, 6, 7, 6, 6, 5, 6, 7, 5,
        6, 6, 4, 5, 4, 5, 5, 6, 5, 5, 6, 7, 5, 7, 5,
        5, 5, 5, 5, 5, 5, 6, 5, 6, 5, 5, 3, 3, 5, 5,
        5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 7, 7, 7, 7, 7,
        7, 1, 2, 2, 2, 4, 1, 5, 5, 5, 5, 5, 5, 5, 5,
        5, 6, 5, 5, 6, 6, 6, 6, 6, 6, 5, 5, 5, 5, 5,
        5, 5, 5, 5, 5, 5, 5, 5, 5, 6, 5, 7, 5, 5, 4,
        5, 6, 3, 5, 5, 2, 5, 1, 4, 5, 4, 5, 5, 5, 7,
        3, 3, 4, 4, 2, 1, 2, 2, 1, 3, 6, 6, 4, 1, 3,
    ];

    public static readonly int[] Widths20Black =
    [
        5, 14, 11, 9, 15, 11, 12, 9, 7, 7, 11, 11, 11, 7, 9,
        9, 9, 9, 9, 9, 10, 9, 9, 9, 11, 14, 10, 10, 10, 10,
        10, 10, 10, 11, 11, 11, 10, 10, 11, 11, 11, 11, 11, 11, 11,
        11, 11, 11, 11, 11, 11, 11, 13, 13, 13, 13, 13, 13, 7, 7,
        7, 7, 9, 7, 11, 11, 11, 11, 11, 11, 11, 11, 11, 12, 11,
        11, 13, 13, 13, 13, 13, 13, 10, 11, 11, 11, 11, 11, 11, 11,
        11, 11, 11, 11, 11, 11, 12, 11, 12, 11, 11, 9, 11, 12, 9,
        11, 11, 8, 10, 9, 10, 11, 10, 11, 10, 11, 12, 9, 12, 9,
        9, 9, 9, 9, 9, 9, 10, 10, 10, 9, 9, 7, 8, 10, 10,
        10, 10, 10, 10, 9, 9, 9, 9, 9, 9, 11, 11, 11, 11, 11,
        11, 5, 6, 5, 6, 7, 5, 9, 9, 9, 9, 9, 9, 9, 10,
        10, 10, 9, 9, 10, 10, 10, 10, 10, 10, 9, 9, 9, 9, 9,
        9, 9, 9, 9, 9, 9, 9, 9, 9, 10, 10, 10, 9, 9, 8,
        9, 10, 8, 9, 9, 7, 9, 5, 8, 10, 8, 10, 9, 9, 13,
        7, 7, 8, 9, 6, 5, 5, 6, 5, 8, 10, 10, 9, 1, 4,
    ];

    public static readonly int[] Widths15Black = [7, 5, 7, 7, 7, 7, 7, 7, 7, 7, 5];
    public static readonly int[] Widths40Black = [17, 14, 16, 16, 18, 16, 18, 17, 18, 17, 21, 11];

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

    private static string[] Build()
    {
        var list = new List<string>();
        foreach (char ch in "!@#$%^&*()_+=-0987654321") list.Add(ch.ToString());
        foreach (char ch in Upper) list.Add(ch.ToString());
        foreach (char ch in Upper.ToLowerInvariant()) list.Add(ch.ToString());
        foreach (char ch in "[]{};:',./<>?| ") list.Add(ch.ToString());
        return list.ToArray();
    }
}
