using System.Text;

namespace Tavrel.ResourceGen.Common;

/// <summary>
/// Composes Vietnamese letters written as a base letter plus combining marks into their single precomposed
/// characters (what NFC gives). The build runs with invariant globalization, where String.Normalize leaves
/// non-ASCII text unchanged, so the composition is done here from the letters' own make-up.
/// </summary>
public static class VietCompose
{
    private const char Acute = '\u0301', Grave = '\u0300', Hook = '\u0309', Tilde = '\u0303', Dot = '\u0323',
        Circumflex = '\u0302', Breve = '\u0306', Horn = '\u031B';

    // each family: the plain letter, the marks of the family letter, and the letter with its five tone forms
    private static readonly (char Plain, char[] Marks, string Forms)[] Families =
    [
        ('A', [], "AÁÀẢÃẠ"), ('A', [Breve], "ĂẮẰẲẴẶ"), ('A', [Circumflex], "ÂẤẦẨẪẬ"),
        ('E', [], "EÉÈẺẼẸ"), ('E', [Circumflex], "ÊẾỀỂỄỆ"), ('I', [], "IÍÌỈĨỊ"),
        ('O', [], "OÓÒỎÕỌ"), ('O', [Circumflex], "ÔỐỒỔỖỘ"), ('O', [Horn], "ƠỚỜỞỠỢ"),
        ('U', [], "UÚÙỦŨỤ"), ('U', [Horn], "ƯỨỪỬỮỰ"), ('Y', [], "YÝỲỶỸỴ"),
    ];

    private static readonly char[] ToneOrder = [Acute, Grave, Hook, Tilde, Dot];

    private static readonly Dictionary<string, char> Compose = new();
    private static readonly Dictionary<char, string> Decompose = new();

    static VietCompose()
    {
        foreach (var (plain, marks, forms) in Families)
            foreach (bool lower in new[] { false, true })
                for (int t = 0; t < forms.Length; t++)
                {
                    var set = new List<char>(marks);
                    if (t > 0) set.Add(ToneOrder[t - 1]);
                    if (set.Count == 0) continue;
                    char p = lower ? char.ToLowerInvariant(plain) : plain;
                    char c = lower ? char.ToLowerInvariant(forms[t]) : forms[t];
                    string key = Key(p, set);
                    Compose[key] = c;
                    Decompose[c] = key;
                }
    }

    private static string Key(char plain, IEnumerable<char> marks) => plain + new string(marks.OrderBy(m => m).ToArray());

    private static bool IsMark(char c) => c >= '\u0300' && c <= '\u036F';

    /// <summary>The text with every Vietnamese base-plus-marks sequence replaced by its precomposed letter.</summary>
    public static string Nfc(string text)
    {
        bool any = false;
        foreach (char c in text) if (IsMark(c)) { any = true; break; }
        if (!any) return text;
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int j = i + 1;
            while (j < text.Length && IsMark(text[j])) j++;
            if (j == i + 1) { sb.Append(c); continue; }
            // gather the base's own marks (if precomposed) and the following ones
            string start = Decompose.TryGetValue(c, out var d) ? d : c.ToString();
            char plain = start[0];
            var marks = new List<char>(start[1..]);
            marks.AddRange(text[(i + 1)..j]);
            if (Compose.TryGetValue(Key(plain, marks), out var composed)) sb.Append(composed);
            else sb.Append(text, i, j - i);
            i = j - 1;
        }
        return sb.ToString();
    }
}
