using System.Text;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using static Tavrel.Game.BanGhiDuLieu;
using static Tavrel.Game.Tests.SaveFixture;

namespace Tavrel.Game.Tests;

/// <summary>
/// Seeded variants of a real save: the file cut, bits flipped, values of the wrong kind, and records
/// edited consistently (both copies and the consistency record agree) to values in and out of range.
/// Nothing may throw, nothing out of range may reach the game, and a consistent valid save must load.
/// </summary>
public class SaveFuzzTests
{
    private static readonly string[] ListKeys = ["bobai", "vali", "baidoi", "kethop"];

    /// <summary>A played game's seven records, as the game wrote them.</summary>
    private static Dictionary<string, string> RealSave()
    {
        var prefs = new MemoryPreferences();
        var t = Loaded(prefs);
        SavedValuesTests.Progress(t, 1);
        t.LuuDuLieu();
        return PhienChoi.KhoaLuu.ToDictionary(k => k, k => prefs.Committed[k]);
    }

    private static string FileOf(IReadOnlyDictionary<string, string> records)
    {
        var prefs = Stored(records.Select(kv => (kv.Key, kv.Value)).ToArray());
        return System.Text.Json.JsonSerializer.Serialize(prefs.Committed);
    }

    [Fact]
    public void DamagedSaveFilesNeverThrowAndNeverGiveTheGameAValueOutOfRange()
    {
        var json = Encoding.UTF8.GetBytes(FileOf(RealSave()));
        var r = new Random(90);
        using var dir = new TempDir();
        for (int i = 0; i < 300; i++)
        {
            var bad = (byte[])json.Clone();
            switch (i % 4)
            {
                case 0: bad = bad[..r.Next(bad.Length)]; break;
                case 1:
                    for (int n = r.Next(1, 6); n > 0; n--) bad[r.Next(bad.Length)] ^= (byte)(1 << r.Next(8)); break;
                case 2:
                {
                    // A text value replaced by a value of another kind.
                    var text = Encoding.UTF8.GetString(bad);
                    var quotes = Enumerable.Range(0, text.Length).Where(k => text[k] == '"').ToList();
                    int v = 4 * r.Next(quotes.Count / 4) + 2; // an opening quote of a value
                    string[] other = ["1", "true", "null", "[]", "{}", "-5", "1e999"];
                    text = text[..quotes[v]] + other[r.Next(other.Length)] + text[(quotes[v + 1] + 1)..];
                    bad = Encoding.UTF8.GetBytes(text);
                    break;
                }
                default: bad = [0xEF, 0xBB, 0xBF, .. bad]; break;
            }
            var file = dir.File($"v{i}/prefs.json", bad);
            var t = NewGame(new FilePreferences(file, new ListLog()));
            t.LayDuLieu();
            Assert.True(SaveRanges.OutOfRange(t).Count == 0, $"variant {i}: {string.Join(", ", SaveRanges.OutOfRange(t))}");
        }
    }

    // Values for one field: whole numbers around every limit the records have, and a few that are no numbers.
    private static readonly string[] Pool =
    [
        "0", "1", "2", "5", "9", "10", "11", "39", "40", "41", "100", "101", "169", "170", "171", "999", "1000", "1001",
        "3000", "3001", "-1", "-2", "-500", "1000000000000000", "1000000000000001", "x", "", "1.5", "1e3", " 1",
        "english", "vietnam", "french",
    ];

    /// <summary>Whether the game could itself have written <paramref name="value"/> in field <paramref name="field"/> of a record.</summary>
    private static bool Valid(string key, int field, int count, string value)
    {
        bool Int(long lo, long hi) => long.TryParse(value, System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var v) && v >= lo && v <= hi && value.Trim() == value;
        switch (key)
        {
            case "caidat":
                long[][] ranges = [[0, 1], [0, 10], [0, 1], [], [0, 1], [0, 10], [0, 10], [1, 1000], [0, 1]];
                return field == 3 ? value is "english" or "vietnam" : Int(ranges[field][0], ranges[field][1]);
            case "canhan":
                return field switch { 0 or 1 => Int(0, GioiHanMuoiLan), 2 => Int(1, 1000), _ => Int(0, 1) };
            default:
                int part = field / count, j = field % count;
                return part switch
                {
                    0 => Int(j == 0 && key is "baidoi" or "kethop" ? -1 : 0, 170),
                    1 => Int(0, 3000),
                    2 => Int(0, 100),
                    _ => Int(0, 1),
                };
        }
    }

    [Fact]
    public void ConsistentEditsLoadWhenValidAndReadAsUnreadableOtherwise()
    {
        var save = RealSave();
        var r = new Random(91);
        int loaded = 0;
        for (int i = 0; i < 400; i++)
        {
            var records = new Dictionary<string, string>(save);
            string key = new[] { "caidat", "canhan", "bobai", "vali", "baidoi", "kethop" }[r.Next(6)];
            if (records[key] == DanhSachRong) key = "bobai"; // an empty list has no field to edit
            var fields = records[key].Split(';')[..^1];
            int count = fields.Length / 4;
            int field = r.Next(fields.Length);
            string value = Pool[r.Next(Pool.Length)];
            // A use count of 0 means a new game, a valid record that is meant to hide the rest.
            if (key == "caidat" && field == 7 && value == "0") value = "1";
            fields[field] = value;
            records[key] = string.Concat(fields.Select(f => f + ";"));
            if (key == "canhan")
            {
                // The consistency record repeats experience, money and pages: kept in agreement.
                var link = records["lienket"].Split(';')[..^1];
                if (field < 3) link[4 + field] = value;
                records["lienket"] = string.Concat(link.Select(f => f + ";"));
            }
            // Fewer suitcase pages may leave the suitcase over its capacity.
            bool valid = Valid(key, field, count, value)
                && !(key == "canhan" && field == 2 && int.Parse(value) * 10 < save["vali"].Count(c => c == ';') / 4);

            var t = NewGame(Stored(records.Select(kv => (kv.Key, kv.Value)).ToArray()));
            t.LayDuLieu();
            Assert.True(SaveRanges.OutOfRange(t).Count == 0, $"{key} field {field} = '{value}': {string.Join(", ", SaveRanges.OutOfRange(t))}");
            if (!valid) continue;
            loaded++;
            // Valid: the game holds exactly what the records say.
            Assert.Equal(records["caidat"], MaHoaCaiDat(t.LayCaiDat()));
            Assert.Equal(records["canhan"], MaHoaCaNhan(new CaNhan(t.diemkinhnghiem, t.sotien, t.sltrangvali, t.battatbando)));
            Assert.Equal(records["bobai"], MaHoaDanhSach(new DanhSachBai(t.malbbobai, t.knlbbobai, t.sdlbbobai, t.bolbbobai)));
            Assert.Equal(records["vali"], MaHoaDanhSach(new DanhSachBai(t.malbvali, t.knlbvali, t.sdlbvali, t.bolbvali)));
            Assert.Equal(records["baidoi"], MaHoaDanhSach(new DanhSachBai(t.malbbaidoi, t.knlbbaidoi, t.sdlbbaidoi, t.bolbbaidoi)));
            Assert.Equal(records["kethop"], MaHoaDanhSach(new DanhSachBai(t.malbkethop, t.knlbkethop, t.sdlbkethop, t.bolbkethop)));
        }
        Assert.InRange(loaded, 40, 400); // the pool gives both kinds
    }

    [Fact]
    public void RecordsCutOrFlippedInOneCopyNeverThrowOrLeakARange()
    {
        var save = RealSave();
        var r = new Random(92);
        for (int i = 0; i < 300; i++)
        {
            var prefs = Stored(save.Select(kv => (kv.Key, kv.Value)).ToArray());
            string key = PhienChoi.KhoaLuu[r.Next(PhienChoi.KhoaLuu.Length)];
            if (r.Next(2) == 0) key = "mh" + key;
            var v = prefs.GetString(key, "");
            var chars = v.ToCharArray();
            if (i % 2 == 0 && chars.Length > 0) chars[r.Next(chars.Length)] = "0123456789;-nx"[r.Next(14)];
            prefs.SetString(key, i % 2 == 0 ? new string(chars) : v[..r.Next(v.Length + 1)]);
            var t = NewGame(prefs);
            t.LayDuLieu();
            Assert.True(SaveRanges.OutOfRange(t).Count == 0, $"{key}: {string.Join(", ", SaveRanges.OutOfRange(t))}");
        }
    }
}
