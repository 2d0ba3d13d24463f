/*
 * Checks the profile panel: the level worked out from experience, the text with level, experience,
 * card total and money, the avatar picked from the deck, and the rendered text kept in slot 5.
 * Each test builds a KhungThuBang, sets fields on its controller and calls the panel's update
 * methods by hand, because that harness runs no start sequence. Slot 5 holds the shared blank
 * picture until CapNhatThongTin renders a text; only the drawing test has to run a frame.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TPTTCaNhanTests
{
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 1, 4)]
    [InlineData(2, 1, 4)]
    [InlineData(3, 1, 4)]
    [InlineData(4, 2, 8)]
    [InlineData(7, 2, 8)]
    [InlineData(8, 3, 16)]
    [InlineData(15, 3, 16)]
    [InlineData(37, 5, 64)]
    [InlineData(1023, 9, 1024)]
    [InlineData(1024, 10, 2048)]
    [InlineData(2047, 10, 2048)]
    [InlineData(0.5, 1, 4)]
    [InlineData(15.99, 3, 16)]          // shown as 16, but the level is taken before the rounding
    public void LevelAndNextThresholdFollowExperience(double kinhnghiem, int capdo, int capsau)
    {
        var k = new KhungThuBang();
        k.trochoi.diemkinhnghiem = kinhnghiem;
        // Read before CapNhatThongTin, which writes the rounded experience back: 15.99 would
        // become 16 and already count as level 4.
        Assert.Equal(capdo, k.canhan.LayCapDo());
        k.canhan.CapNhatThongTin();
        // The threshold is 2 to the power of level + 1, so 37 experience gives level 5 and 64.
        // Level 1 is the floor, which is why 0 to 3 share the threshold 4.
        Assert.Contains("/" + capsau + "|", k.canhan.chuhienthi);
    }

    [Fact]
    public void EveryPowerOfTwoStartsItsLevelExactly()
    {
        // The level must change exactly at each power of two, never one experience point late.
        for (int n = 1; n <= 52; n++)
        {
            // Doubles hold whole numbers exactly up to 2^53, so both e and e - 1 are exact here
            // and a wrong level can only come from the calculation. For n = 1 the inputs are 2 and
            // 1, both held at level 1.
            double e = Math.Pow(2, n);
            Assert.Equal(Math.Max(1, n), TPTTCaNhan.CapDoTuKinhNghiem(e));
            Assert.Equal(Math.Max(1, n - 1), TPTTCaNhan.CapDoTuKinhNghiem(e - 1));
        }
    }

    [Theory]
    [InlineData("english", "Level: 5|Exp: 37/64|Total cards: 55|Money: 12.5$")]
    [InlineData("vietnam", "Cấp độ: 5|KN: 37/64|Tổng lá bài: 55|Tiền: 12.5$")]
    public void ProfileTextInEachLanguage(string ngonngu, string cho)
    {
        var k = new KhungThuBang(ngonngu);
        var t = k.trochoi;
        t.diemkinhnghiem = 37;
        t.sotien = 12.5;
        // 40 cards in the deck and 15 in the case make the expected 55; the two placeholders below
        // add nothing.
        t.bobai = Enumerable.Range(0, 40).Select(_ => k.Tao(0)).ToArray();
        t.vali = Enumerable.Range(0, 15).Select(_ => k.Tao(166)).ToArray();
        // Each machine holds only its centre place with the placeholder.
        t.baidoi = [k.Tao(-1)];
        t.kethop = [k.Tao(-1)];
        k.canhan.CapNhatThongTin();
        Assert.Equal(cho, k.canhan.chuhienthi);
    }

    [Theory]
    [InlineData(12.25, "12.2", 12.2)]
    [InlineData(12.75, "12.8", 12.8)]
    [InlineData(40, "40", 40)]
    [InlineData(0.25, "0.2", 0.2)]
    public void ExperienceAndMoneyAreRoundedHalvesToEvenAndKept(double giatri, string chu, double luu)
    {
        // A tie at the second decimal goes to the even digit: 12.25 becomes 12.2 and 12.75 becomes
        // 12.8. These inputs are exact in binary, so the ties are real ones.
        var k = new KhungThuBang();
        k.trochoi.diemkinhnghiem = giatri;
        k.trochoi.sotien = giatri;
        k.canhan.CapNhatThongTin();
        // The update stores the rounded values in the controller, so refreshing the text also
        // changes game state.
        Assert.Equal(luu, k.trochoi.diemkinhnghiem);
        Assert.Equal(luu, k.trochoi.sotien);
        Assert.Contains("|Exp: " + chu + "/", k.canhan.chuhienthi);
        Assert.EndsWith("|Money: " + chu + "$", k.canhan.chuhienthi);
    }

    [Fact]
    public void PlaceholdersAreNotCountedAsCards()
    {
        var k = new KhungThuBang();
        var t = k.trochoi;
        t.baidoi = [k.Tao(-1)];
        t.kethop = [k.Tao(-1)];
        Assert.Equal(0, k.canhan.TongLaBai());

        // A result still standing in a machine's centre is the player's card.
        t.baidoi = [k.Tao(0), k.Tao(1)];
        Assert.Equal(2, k.canhan.TongLaBai());

        // A machine list that is still empty does not take a card off the others.
        t.baidoi = [];
        t.kethop = [];
        t.bobai = [k.Tao(0)];
        Assert.Equal(1, k.canhan.TongLaBai());
    }

    /// <summary>
    /// Eligibility comes before experience: card 59 loses to card 0 despite 900 against 10, and a
    /// deck of only 166 and 70 yields the card back.
    /// </summary>
    public static TheoryData<int[], int[], int> AvatarCases => new()
    {
        // ids, experiences, index of the chosen card (−1: the card back)
        { [0, 1], [5, 5], 1 },
        { [0, 1, 2], [9, 3, 8], 0 },
        { [166, 70], [0, 0], -1 },
        { [166, 0], [0, 0], 1 },
        { [59, 0], [900, 10], 1 },
        { [80, 0], [20, 10], 0 },
        { new int[0], new int[0], -1 },
    };

    [Theory]
    [MemberData(nameof(AvatarCases))]
    public void AvatarIsTheMostExperiencedMonsterLaterWinningTies(int[] ma, int[] kinhnghiem, int chon)
    {
        var k = new KhungThuBang();
        k.trochoi.bobai = ma.Select((m, i) => k.Tao(m, kinhnghiem[i])).ToArray();
        k.canhan.CapNhatAvatar();
        var cho = chon < 0 ? k.trochoi.labaiup : k.trochoi.bobai[chon];
        Assert.Same(cho, k.canhan.hudoilabai.LayLaBai());
        // The swap effect runs even when the choice falls back to the card back.
        Assert.True(k.canhan.DangHoatDong());
    }

    [Fact]
    public void SlotStartsBlankAndTextIsRenderedOnlyWhenItChanges()
    {
        var k = new KhungThuBang();
        var t = k.trochoi;
        Assert.Same(t.diemrong, t.anhbokytu[5]);

        k.canhan.CapNhatThongTin();
        var dau = t.anhbokytu[5];
        Assert.NotSame(t.diemrong, dau);
        // The blank picture is shared with other slots, so replacing it must not release it.
        Assert.False(t.diemrong.Released);
        Assert.Equal((144 + 4, 67 + 4), (dau.width, dau.height));

        k.canhan.CapNhatThongTin();
        Assert.Same(dau, t.anhbokytu[5]);
        Assert.False(dau.Released);

        // Money is part of the text, so this forces a new picture and the old one has to be freed.
        t.sotien += 1;
        k.canhan.CapNhatThongTin();
        Assert.NotSame(dau, t.anhbokytu[5]);
        Assert.True(dau.Released);
    }

    [Fact]
    public void ConstructorReleasesTheSlotsRunTimePlaceholder()
    {
        var k = new KhungThuBang();
        var cu = new Texture(1, 1);
        // Unlike the shared blank, this texture belongs to the slot alone, and the second panel
        // built on slot 5 must free it.
        k.trochoi.anhbokytu[5] = cu;
        _ = new TPTTCaNhan(k.trochoi, new Vector2(0f, 0f), 5);
        Assert.True(cu.Released);
        Assert.Same(k.trochoi.diemrong, k.trochoi.anhbokytu[5]);
    }

    [Fact]
    public void MovedPanelDrawsItsPartsInOrderAtTheirPlaces()
    {
        // Twice the reference size on both axes, so the panel at (425, 0) lands at pixel (850, 0).
        var k = new KhungThuBang(rong: 1280, cao: 960);
        var t = k.trochoi;
        k.canhan.DiChuyen(new Vector2(425f, 0f));
        k.canhan.CapNhatThongTin();
        k.ve = k.canhan.HienThi;
        k.KhungHinh();

        var ve = k.host.Renderer.Calls;
        Assert.Same(t.nentincanhan, ve[0].texture);
        Assert.Equal(new Rect(850f, 0f, 430f, 170f), ve[0].Bounds);
        // The avatar's three layers fill the card place at (431, 6), 48 × 71.
        Assert.All(ve.Skip(1).Take(3), c => Assert.Equal(new Rect(862f, 12f, 96f, 142f), c.Bounds));
        Assert.Same(t.btavatar, ve[4].texture);
        Assert.Equal(new Vector2(858f, 114f), ve[4].Bounds.position);
        Assert.Same(t.anhbokytu[5], ve[5].texture);
        Assert.Equal(new Rect(972f, 12f, 148f * 2, 71f * 2), ve[5].Bounds);
        // One background, three avatar layers, one avatar frame and one text picture.
        Assert.Equal(6, ve.Count);
    }
}
