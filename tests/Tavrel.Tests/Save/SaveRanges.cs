/*
 * Lists every way in which a loaded controller breaks the limits of a save. OutOfRange checks the
 * settings and profile through Need, then hands each card list to List with its capacity and
 * whether its first entry may be -1. Both add messages to one shared list and go on, so a failing
 * test can report several faults from a single read.
 */
namespace Tavrel.Game.Tests;

/// <summary>What the game may hold after reading a save, whatever the file said.</summary>
internal static class SaveRanges
{
    /// <summary>Every value of the read game outside what the game itself could have saved; empty when all is well.</summary>
    public static List<string> OutOfRange(Tavrel t)
    {
        var bad = new List<string>();
        void Need(bool ok, string what)
        {
            if (!ok) bad.Add(what);
        }
        Need(t.ngonngu is "english" or "vietnam", "language " + t.ngonngu);
        Need(t.manhinhchuan is 0 or 1 && t.nhacnen is 0 or 1 && t.giamhieuung is 0 or 1 && t.nhacdanhgia is 0 or 1, "a flag");
        // A NaN fails this too, since no range pattern matches it.
        Need(t.kichthuocam is >= 0f and <= 1f, "volume");
        Need(t.dosang is >= 0 and <= 10 && t.tocdogame is >= 0 and <= 10, "brightness or speed");
        Need(t.solansudung is >= 0 and <= 1000, "use count");
        // The finite check is needed for positive infinity, which passes the comparison with 0;
        // NaN already fails that.
        Need(t.sotien >= 0 && double.IsFinite(t.sotien), "money " + t.sotien);
        Need(t.diemkinhnghiem >= 0 && double.IsFinite(t.diemkinhnghiem), "experience");
        Need(t.sltrangvali is >= 1 and <= 1000, "suitcase pages " + t.sltrangvali);
        Need(t.battatbando is 0 or 1, "minimap flag");
        List("deck", t.sllbbobai, 40, false, t.malbbobai, t.knlbbobai, t.sdlbbobai, t.bolbbobai, bad);
        // The suitcase has no fixed limit: its capacity is read from the controller, while the
        // deck is held to 40 and the machines to 6.
        List("suitcase", t.sllbvali, t.succhuavali, false, t.malbvali, t.knlbvali, t.sdlbvali, t.bolbvali, bad);
        List("exchange", t.sllbbaidoi, 6, true, t.malbbaidoi, t.knlbbaidoi, t.sdlbbaidoi, t.bolbbaidoi, bad);
        List("fusion", t.sllbkethop, 6, true, t.malbkethop, t.knlbkethop, t.sdlbkethop, t.bolbkethop, bad);
        return bad;
    }

    private static void List(string name, int count, int capacity, bool centrePlaceholder, int[] ids, int[] exp, int[] wear,
        bool[] sleeve, List<string> bad)
    {
        if (count < 0 || count > capacity) bad.Add($"{name} holds {count} of {capacity}");
        // The arrays are parallel and indexed by card, so one shorter than the count would break
        // code that loops up to the count.
        if (ids.Length != count || exp.Length != count || wear.Length != count || sleeve.Length != count)
            bad.Add($"{name} arrays differ from its count");
        for (int j = 0; j < ids.Length; j++)
        {
            // Only the first entry of a machine list may be -1, the face-down placeholder; at
            // index 1 the same id is reported.
            int lowest = j == 0 && centrePlaceholder ? -1 : 0;
            if (ids[j] < lowest || ids[j] > 170) bad.Add($"{name} card {j} has id {ids[j]}");
        }
        if (exp.Any(e => e is < 0 or > 3000) || wear.Any(w => w is < 0 or > 100)) bad.Add($"{name} experience or wear");
    }
}
