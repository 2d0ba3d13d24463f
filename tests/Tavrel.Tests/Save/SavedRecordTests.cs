/*
 * Tests the text form of the save records: settings, profile, card lists and the consistency
 * record. Each MaHoa method writes fields closed by ";", and its GiaiMa partner returns false
 * instead of throwing when a field is missing, malformed or out of range. Fractional values such
 * as volume and money are stored as whole tenths, because the store's alphabet has no decimal
 * point. The tests pin exact texts in both directions, then the limits, and last the rounding and
 * culture rules behind those tenths.
 */
using static Tavrel.Game.BanGhiDuLieu;

namespace Tavrel.Game.Tests;

public class SavedRecordTests
{
    /// <summary>
    /// The second field is the volume in tenths, so 0.7 is written as 7. The cases reach both ends
    /// of the volume, brightness, speed and use count.
    /// </summary>
    public static TheoryData<CaiDat, string> SettingsCases => new()
    {
        { new CaiDat(0, 0.7f, 1, "english", 0, 5, 7, 0, 1), "0;7;1;english;0;5;7;0;1;" },
        { new CaiDat(1, 0f, 0, "vietnam", 1, 0, 0, 1000, 0), "1;0;0;vietnam;1;0;0;1000;0;" },
        { new CaiDat(0, 1f, 1, "english", 0, 10, 10, 37, 1), "0;10;1;english;0;10;10;37;1;" },
    };

    [Theory]
    [MemberData(nameof(SettingsCases))]
    public void SettingsRoundTrip(CaiDat settings, string record)
    {
        Assert.Equal(record, MaHoaCaiDat(settings));
        Assert.True(GiaiMaCaiDat(record, out var back));
        Assert.Equal(settings, back);
    }

    /// <summary>
    /// Experience and money are stored tenfold, pages and the minimap flag as they are: 12.2
    /// becomes 122 and must come back as exactly 12.2 for the records to be equal.
    /// </summary>
    [Theory]
    [InlineData(0.0, 10.0, 2, 1, "0;100;2;1;")]
    [InlineData(1024.0, 12.2, 16, 0, "10240;122;16;0;")]
    [InlineData(33.3, 0.1, 4, 1, "333;1;4;1;")]
    [InlineData(123456789.5, 9876543.2, 8, 1, "1234567895;98765432;8;1;")]
    public void ProfileRoundTrip(double experience, double money, int pages, int minimap, string record)
    {
        var profile = new CaNhan(experience, money, pages, minimap);
        Assert.Equal(record, MaHoaCaNhan(profile));
        Assert.True(GiaiMaCaNhan(record, out var back));
        Assert.Equal(profile, back);
    }

    /// <summary>
    /// The fields are grouped by kind, not by card. With two cards, "5;17;3;0;12;4;1;0;" splits
    /// into ids 5 and 17, experience 3 and 0, wear 12 and 4, sleeves 1 and 0, so card j has its
    /// values at j, 2 + j, 4 + j and 6 + j.
    /// </summary>
    [Fact]
    public void ACardListKeepsIdsThenExperiencesThenWearsThenSleeves()
    {
        var list = new DanhSachBai([5, 17], [3, 0], [12, 4], [true, false]);
        Assert.Equal("5;17;3;0;12;4;1;0;", MaHoaDanhSach(list));
        Assert.True(GiaiMaDanhSach("5;17;3;0;12;4;1;0;", GioiHanDanhSach.BoBai, out var back));
        Assert.Equal([5, 17], back.ma);
        Assert.Equal([3, 0], back.kinhnghiem);
        Assert.Equal([12, 4], back.solansudung);
        Assert.Equal([true, false], back.bocbaove);
    }

    [Fact]
    public void CardListsAtTheLimitsAndEmptyListsRoundTrip()
    {
        // An empty list is written as "n", so it differs from "0", which the store gives for an
        // unreadable record and which no list accepts.
        Assert.Equal("n", MaHoaDanhSach(DanhSachBai.Rong()));
        Assert.True(GiaiMaDanhSach("n", GioiHanDanhSach.Vali(1), out var empty));
        Assert.Equal(0, empty.soluong);

        // A machine's centre entry is the face-down placeholder while the machine is empty.
        var edge = new DanhSachBai([-1, 0, 170], [0, 3000, 7], [100, 0, 55], [false, true, true]);
        // The machine limit is needed here, since it is the one that accepts -1 as the first id.
        Assert.True(GiaiMaDanhSach(MaHoaDanhSach(edge), GioiHanDanhSach.May, out var back));
        Assert.Equal(edge.ma, back.ma);
        Assert.Equal(edge.kinhnghiem, back.kinhnghiem);
        Assert.Equal(edge.solansudung, back.solansudung);
        Assert.Equal(edge.bocbaove, back.bocbaove);
    }

    [Fact]
    public void TheConsistencyRecordRoundTrips()
    {
        // The order is the four list counts, then experience and money in tenths, then pages, so
        // 250.5 becomes 2505 while the count 40 stays 40.
        var link = new LienKet(40, 13, 1, 0, 250.5, 12.2, 3);
        Assert.Equal("40;13;1;0;2505;122;3;", MaHoaLienKet(link));
        Assert.True(GiaiMaLienKet("40;13;1;0;2505;122;3;", out var back));
        Assert.Equal(link, back);
    }

    /// <summary>
    /// Most cases change one field of a valid record, so each refusal points to one rule. The
    /// limits are tried one step beyond, such as 11 for a field that ends at 10 and 1001 for the
    /// use count. The twenty-digit number doesn't fit in a long and must be refused, not thrown on.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("0;7;1;english;0;5;7;0;")]          // eight fields
    [InlineData("0;7;1;english;0;5;7;0;1")]         // last field not closed
    [InlineData("0;7.5;1;english;0;5;7;0;1;")]
    [InlineData("0;x;1;english;0;5;7;0;1;")]
    [InlineData("0;;1;english;0;5;7;0;1;")]
    [InlineData("2;7;1;english;0;5;7;0;1;")]
    [InlineData("0;11;1;english;0;5;7;0;1;")]
    [InlineData("0;7;1;english;0;11;7;0;1;")]
    [InlineData("0;7;1;english;0;5;11;0;1;")]
    [InlineData("0;7;1;english;0;5;16;0;1;")]
    [InlineData("0;7;1;english;0;5;-1;0;1;")]
    [InlineData("0;7;1;english;0;5;7;1001;1;")]
    [InlineData("0;7;1;english;0;5;7;-3;1;")]
    [InlineData("0;7;1;english;0;5;7;99999999999999999999;1;")]
    [InlineData("0;7;1;french;0;5;7;0;1;")]
    [InlineData("0;7;1;;0;5;7;0;1;")]
    [InlineData("0;7;1;0;0;5;7;0;1;")]
    public void AMalformedSettingsRecordIsUnreadable(string record) => Assert.False(GiaiMaCaiDat(record, out _));

    /// <summary>
    /// Covers a missing field, negative amounts, a flag of 2, and page counts on both sides of 1 to
    /// 1000. "1e3" is refused as not a plain whole number, and the 17-digit amount for its size,
    /// though it would fit in a long.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("100;2;1;")]
    [InlineData("-5;100;2;1;")]
    [InlineData("0;100;2;2;")]
    [InlineData("0;100;1001;1;")]
    [InlineData("0;1e3;2;1;")]
    [InlineData("0;10000000000000001;2;1;")]
    [InlineData("0;-5000;2;1;")]
    [InlineData("0;100;0;1;")]
    public void AMalformedProfileIsUnreadable(string record) => Assert.False(GiaiMaCaNhan(record, out _));

    /// <summary>
    /// Read with the machine limit, the most lenient about ids: -1 would pass as the first id, so
    /// -2 shows where the range really ends. The other numbers are one step past their limits: id
    /// 170, experience 3000, wear 100 and sleeve 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("n;")]
    [InlineData("5;0;0;")]              // three fields: not a whole number of cards
    [InlineData("5;6;0;0;0;0;0;0;0;")]  // nine fields
    [InlineData("171;0;0;0;")]
    [InlineData("-2;0;0;0;")]
    [InlineData("5;3001;0;0;")]
    [InlineData("5;0;101;0;")]
    [InlineData("5;0;0;2;")]
    [InlineData("5;-1;0;0;")]
    [InlineData("a;0;0;0;")]
    [InlineData("5;0;0;0;x")]
    public void AMalformedCardListIsUnreadable(string record) => Assert.False(GiaiMaDanhSach(record, GioiHanDanhSach.May, out _));

    /// <summary>
    /// Experience, wear and sleeves are zero, which is valid, so only the number of cards and their
    /// ids decide whether the record can be read.
    /// </summary>
    private static string Cards(params int[] ids) =>
        MaHoaDanhSach(new DanhSachBai(ids, new int[ids.Length], new int[ids.Length], new bool[ids.Length]));

    /// <summary>
    /// The limit is tried on both sides: 40 and 41 cards for the deck, 20 and 21 for two suitcase
    /// pages, 6 and 7 for a machine. Thirty cards pass with three pages, which shows that the
    /// capacity grows by ten per page.
    /// </summary>
    public static TheoryData<string, string, bool> ListLimitCases => new()
    {
        // list, record, readable
        { "deck", Cards(Enumerable.Range(0, 40).ToArray()), true },
        { "deck", Cards(Enumerable.Range(0, 41).ToArray()), false },
        { "deck", Cards(-1, 5, 6), false },                     // the face-down card is no card of a deck
        { "deck", Cards(5, -1), false },
        { "suitcase 2", Cards(Enumerable.Range(0, 20).ToArray()), true },
        { "suitcase 2", Cards(Enumerable.Range(0, 21).ToArray()), false },
        { "suitcase 3", Cards(Enumerable.Range(0, 30).ToArray()), true },
        { "suitcase 2", Cards(-1), false },
        { "suitcase 1000", Cards(Enumerable.Repeat(7, 100_000).ToArray()), false },
        { "machine", Cards(-1, 3, 3, 3, 3, 3), true },
        { "machine", Cards(4, 3, 3, 3, 3, 3), true },
        { "machine", Cards(-1, 3, 3, 3, 3, 3, 3), false },
        { "machine", Cards(3, -1), false },                     // only the centre may be the placeholder
    };

    [Theory]
    [MemberData(nameof(ListLimitCases))]
    public void AListBeyondItsCapacityOrWithTheFaceDownCardOutOfPlaceIsUnreadable(string list, string record, bool readable)
    {
        // The number after "suitcase" is the page count that sets the limit; a name that matches
        // neither pattern is read as a machine.
        var limit = list.Split(' ') switch
        {
            ["deck"] => GioiHanDanhSach.BoBai,
            ["suitcase", var pages] => GioiHanDanhSach.Vali(int.Parse(pages)),
            _ => GioiHanDanhSach.May,
        };
        Assert.Equal(readable, GiaiMaDanhSach(record, limit, out var back));
        // A card takes four fields, so the count of ";" divided by 4 gives the expected size. A
        // refused record must leave an empty list, not the part read before the fault.
        Assert.Equal(readable ? record.Count(c => c == ';') / 4 : 0, back.soluong);
    }

    /// <summary>
    /// One case is a field short; the others break one field each: a negative count, money with a
    /// decimal point, negative money, and zero pages.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("40;0;0;0;0;100;")]
    [InlineData("40;-1;0;0;0;100;2;")]
    [InlineData("40;0;0;0;0;1.5;2;")]
    [InlineData("40;0;0;0;0;-5000;2;")]
    [InlineData("40;0;0;0;0;100;0;")]
    public void AMalformedConsistencyRecordIsUnreadable(string record) => Assert.False(GiaiMaLienKet(record, out _));

    [Fact]
    public void NumbersAreWrittenAsPlainWholeNumbersUnderAnyCulture()
    {
        // The comma culture would write 2.5 as "2,5" and use a different minus sign, both outside
        // the store's alphabet. Records must come out the same regardless.
        SaveFixture.UnderCommaCulture(() =>
        {
            float volume = 0f;
            // Adding up tenths leaves a small float error, so the tenfold value has to be rounded
            // to 7, not written as it is.
            for (int i = 0; i < 7; i++) volume += 0.1f;     // 0.70000005: ×10 is not a whole float
            Assert.Equal("0;7;1;english;0;5;7;0;1;", MaHoaCaiDat(new CaiDat(0, volume, 1, "english", 0, 5, 7, 0, 1)));
            Assert.Equal("0;5;1;english;0;5;7;0;1;", MaHoaCaiDat(new CaiDat(0, 0.5f, 1, "english", 0, 5, 7, 0, 1)));
            Assert.Equal("270000000;25;2;1;", MaHoaCaNhan(new CaNhan(27000000.0, 2.5, 2, 1)));
            // Negative zero must be written as "0", without a sign, and 1e13 times ten in full
            // digits, without an exponent.
            Assert.Equal("100000000000000;0;2;1;", MaHoaCaNhan(new CaNhan(1e13, -0.0, 2, 1)));

            Assert.True(GiaiMaCaNhan("270000000;25;2;1;", out var profile));
            Assert.Equal(27000000.0, profile.diemkinhnghiem);
            Assert.Equal(2.5, profile.sotien);
            Assert.True(GiaiMaCaiDat("0;7;1;english;0;5;7;0;1;", out var settings));
            // Exact equality: 7 must turn back into the very float 0.7f, so errors don't build up
            // over repeated saves.
            Assert.Equal(0.7f, settings.kichthuocam);
        });
    }

    /// <summary>
    /// The first three values have exact binary forms, so their tenfolds are true ties: 122.5 goes
    /// to 122, 127.5 to 128 and 2.5 to 2. NaN has no tenfold value and gives 0.
    /// </summary>
    [Theory]
    [InlineData(12.25, 122)]    // a tie goes to the even tenth
    [InlineData(12.75, 128)]
    [InlineData(0.25, 2)]
    [InlineData(7.0000001, 70)]
    [InlineData(double.NaN, 0)]
    public void TenfoldFieldsRoundHalfToEven(double value, long field) =>
        Assert.Equal(field, MuoiLan(value, -GioiHanMuoiLan));
}
