/*
 * Asks the rule object dieukienbai whether a card may be used, without playing the card. Three
 * tables hold rows of case name, card id, asking side, a delegate that lays out the position, and
 * the expected answer; one theory runs each table against the matching rule method. A theory first
 * resets the shared BanThu with MoiTranDau, then applies the delegate, then asks. The last two
 * tests put the five-piece hand and the blocking card 158 to their own rule methods. Many rules
 * differ by side, the machine's often being stricter, so an answer for one side says nothing about
 * the other.
 */
namespace Tavrel.Game.Tests;

/// <summary>
/// Use conditions of spells, traps, skills and the five-piece set, for each side, on positions laid out
/// by the builders; each row names the card, who asks, the position and the answer.
/// </summary>
public class DieuKienTests : IClassFixture<BanThu>
{
    /// <summary>
    /// Rows name the asking side, not the owner of the cards: in a row asked by Nguoi, cards placed
    /// for May are the opponent's.
    /// </summary>
    private const bool Nguoi = true, May = false;
    private readonly BanThu ban;

    public DieuKienTests(BanThu banthu) => ban = banthu;

    /// <summary>
    /// Positions are delegates because this static table has no access to the fixture; the theory
    /// passes it in later. Several rows come in pairs that fix a limit: 61 lets the human through
    /// with four own monsters but not five, and the machine with two but not three. For 169 the
    /// machine is refused at one support against one, so equal is not fewer. For 144 a modifier of
    /// +1 is enough and -300 is not.
    /// </summary>
    public static TheoryData<string, int, bool, Action<BanThu>, bool> PhepThuat => new()
    {
        { "60 needs an own Insect", 60, Nguoi, b => b.QuaiVat(Nguoi, 0), true },
        { "60 refuses the other side's Insect", 60, Nguoi, b => b.QuaiVat(May, 0), false },
        { "61 human with monsters in a graveyard", 61, Nguoi, b => b.BaiChet(May, 0).QuaiVat(Nguoi, 1, 2, 4, 5), true },
        { "61 human refused with five own monsters", 61, Nguoi, b => b.BaiChet(May, 0).BaiChet(Nguoi, 1).QuaiVat(Nguoi, 1, 2, 4, 5, 6), false },
        { "61 refused with only spells in the graveyards", 61, Nguoi, b => b.BaiChet(Nguoi, 60, 70), false },
        { "61 machine with two own monsters", 61, May, b => b.BaiChet(Nguoi, 0).QuaiVat(May, 1, 2), true },
        { "61 machine refused with three own monsters", 61, May, b => b.BaiChet(Nguoi, 0).QuaiVat(May, 1, 2, 4), false },
        { "62 needs an own Thunder monster", 62, May, b => b.QuaiVat(May, 17), true },
        { "63 needs an own Fiend monster", 63, Nguoi, b => b.QuaiVat(Nguoi, 17), false },
        { "64 needs an opponent monster", 64, Nguoi, b => b.QuaiVat(May, 1), true },
        { "64 refused without one", 64, May, b => b.QuaiVat(May, 1), false },
        { "65 needs an own card 33", 65, Nguoi, b => b.QuaiVat(Nguoi, 33), true },
        { "66 needs an own monster", 66, May, b => b.QuaiVat(Nguoi, 1), false },
        { "140 human with a monster on either field", 140, Nguoi, b => b.QuaiVat(May, 1), true },
        { "140 machine when the human side is stronger", 140, May, b => b.QuaiVat(May, 4).QuaiVat(Nguoi, 1), true },
        { "142 machine refused when it is stronger", 142, May, b => b.QuaiVat(May, 1).QuaiVat(Nguoi, 4), false },
        { "141 machine needs an empty own field", 141, May, b => b.QuaiVat(Nguoi, 1, 2), true },
        { "141 machine refused with one monster of its own", 141, May, b => b.QuaiVat(Nguoi, 1, 2).QuaiVat(May, 4), false },
        { "143 human always", 143, Nguoi, _ => { }, true },
        { "143 machine refused while the human is locked", 143, May, b => { b.QuaiVat(Nguoi, 1, 2); b.san.phongtoam = 2; }, false },
        { "143 machine against two monsters", 143, May, b => b.QuaiVat(Nguoi, 1, 2), true },
        { "144 machine needs a boosted human monster", 144, May, b => b.QuaiVat(Nguoi, b.GiaSo(1, 1, 0)), true },
        { "144 machine refused against a weakened one", 144, May, b => b.QuaiVat(Nguoi, b.GiaSo(1, -300, 0)), false },
        { "145 human needs a machine support", 145, Nguoi, b => b.HoTro(May, 70), true },
        { "145 machine needs two human supports", 145, May, b => b.HoTro(Nguoi, 70), false },
        { "146 two 13s complete nothing", 146, Nguoi, b => b.TrenTay(Nguoi, 13, 13, 1), false },
        { "146 three 13s complete 59", 146, Nguoi, b => b.TrenTay(Nguoi, 13, 13, 13), true },
        { "146 a recipe with five monsters on the field", 146, May, b => b.TrenTay(May, 15, 97).QuaiVat(May, 1, 2, 4, 5, 6), false },
        { "146 machine with 10 and 24", 146, May, b => b.TrenTay(May, 24, 3, 10), true },
        { "147 machine needs three human monsters", 147, May, b => b.QuaiVat(May, 1).QuaiVat(Nguoi, 1, 2), false },
        { "147 human needs one on each side", 147, Nguoi, b => b.QuaiVat(May, 1).QuaiVat(Nguoi, 1), true },
        { "148 a monster of 300 ATK or less", 148, Nguoi, b => b.QuaiVat(Nguoi, 38), true },
        { "148 refused with five own monsters", 148, Nguoi, b => b.QuaiVat(Nguoi, 38, 1, 2, 4, 5), false },
        { "149 refused with four own monsters", 149, May, b => b.QuaiVat(May, 33, 1, 2, 4), false },
        { "163 needs an own Combatant", 163, May, b => b.QuaiVat(May, 6), true },
        { "164 machine needs three human monsters", 164, May, b => b.QuaiVat(Nguoi, 1, 2, 4), true },
        { "165 human needs a machine monster", 165, Nguoi, b => b.QuaiVat(Nguoi, 1), false },
        { "166 always", 166, May, _ => { }, true },
        { "168 needs an own Fire monster", 168, Nguoi, b => b.QuaiVat(Nguoi, 8), true },
        { "169 human with any support", 169, Nguoi, b => b.HoTro(Nguoi, 70), true },
        { "169 machine needs fewer supports than the human", 169, May, b => b.HoTro(Nguoi, 70).HoTro(May, 71), false },
        { "170 needs an opponent support", 170, May, b => b.HoTro(Nguoi, 70), true },
        { "an id without a rule", 50, Nguoi, b => b.QuaiVat(Nguoi, 1), false },
    };

    /// <summary>
    /// Where the machine compares strength, card 4 has 600 attack and card 1 has 1600: 140 passes
    /// with the 4 on its own side and the 1 opposite, and 142 is refused the other way round. The
    /// 143 row with phongtoam at 2 uses the same two human monsters that otherwise pass, so the
    /// lock alone refuses it. For 146 the hand must hold the whole recipe, in any order and with
    /// other cards between, as 24, 3, 10 shows. An id without a rule answers false and does not
    /// throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(PhepThuat))]
    public void SpellMayBeUsed(string truonghop, int ma, bool nguoi, Action<BanThu> vitri, bool duoc)
    {
        // The reset has to come before the delegate: rows with an empty delegate, and those that
        // need an empty field, rely on a bare new duel.
        vitri(ban.MoiTranDau());
        // Comparing inside Assert.True leaves room for the case name as failure message, which
        // Assert.Equal does not take; without it a failing row would be hard to find.
        Assert.True(duoc == ban.san.dieukienbai.DieuKienPhepThuat(ban.La(ma), nguoi), truonghop);
    }

    /// <summary>
    /// For 70 the machine weighs the threat. A direct attack of 1600 passes at exactly 1600 life
    /// points and fails at the starting 8000. With a defender on the field the battle decides
    /// instead: a defence equal to the attack holds, so the answer is no even at 1 life point,
    /// while equal attack against attack position passes. The last argument of TanCong matters too:
    /// with -1 the answer is no although 1600 would beat 100 life points.
    /// </summary>
    public static TheoryData<string, int, bool, Action<BanThu>, bool> CamBay => new()
    {
        { "70 human while the machine attacks", 70, Nguoi, b => b.QuaiVat(May, 1).TanCong(May, 0, -1), true },
        { "70 human with no attack", 70, Nguoi, b => b.QuaiVat(May, 1), false },
        // Lethal test of the machine: a direct attack at least as strong as its life points.
        { "70 machine against a lethal direct attack", 70, May,
            b => b.QuaiVat(Nguoi, 1).DiemGoc(May, 1600).TanCong(Nguoi, 0, 0), true },
        { "70 machine against a small direct attack with one attacker", 70, May,
            b => b.QuaiVat(Nguoi, 1).TanCong(Nguoi, 0, 0), false },
        { "75 machine against a small attack of two attack-position monsters", 75, May,
            b => b.QuaiVat(Nguoi, 1, 2).TanCong(Nguoi, 0, 0), true },
        { "70 machine: equal DEF holds a defence-position monster", 70, May,
            b => b.QuaiVat(May, b.PhongThu(5)).QuaiVat(Nguoi, 1, 2).DiemGoc(May, 1).TanCong(Nguoi, 0, 0), false },
        { "70 machine: equal ATK against attack position passes", 70, May,
            b => b.QuaiVat(May, 98).QuaiVat(Nguoi, 12, 2).TanCong(Nguoi, 0, 0), true },
        { "70 machine: a losing attack is no threat", 70, May,
            b => b.QuaiVat(May, 1).QuaiVat(Nguoi, 12, 2).TanCong(Nguoi, 0, 0), false },
        { "70 machine: a direct attack before any attack on a machine monster", 70, May,
            b => b.QuaiVat(Nguoi, 1).DiemGoc(May, 100).TanCong(Nguoi, 0, -1), false },
        { "71 with a monster in the own graveyard", 71, Nguoi, b => b.BaiChet(Nguoi, 1), true },
        { "77 refused with five own monsters", 77, May, b => b.BaiChet(May, 1).QuaiVat(May, 1, 2, 4, 5, 6), false },
        { "77 refused with the monster in the other graveyard", 77, May, b => b.BaiChet(Nguoi, 1), false },
        { "72 human while a human monster is attacked", 72, Nguoi, b => b.QuaiVat(Nguoi, 1).QuaiVat(May, 2).TanCong(May, 0, 0), true },
        { "74 machine needs its attacked monster in attack position", 74, May,
            b => b.QuaiVat(May, b.PhongThu(1)).QuaiVat(Nguoi, 2).TanCong(Nguoi, 0, 0), false },
        { "74 machine with its attacked monster in attack position", 74, May,
            b => b.QuaiVat(May, 1).QuaiVat(Nguoi, 2).TanCong(Nguoi, 0, 0), true },
        { "73 needs only the opponent's attack", 73, Nguoi, b => b.QuaiVat(May, 1).TanCong(May, 0, -1), true },
        { "76 machine needs the human's attack", 76, May, b => b.QuaiVat(May, 1).TanCong(May, 0, -1), false },
        { "73 machine against an attack on a face-down defender", 73, May,
            b => b.QuaiVat(May, b.PhongThu(4, upxuong: true)).QuaiVat(Nguoi, 20).TanCong(Nguoi, 0, 0), true },
        { "76 human against a direct attack", 76, Nguoi, b => b.QuaiVat(May, 20).TanCong(May, 0, -1), true },
        { "76 machine against a losing attack", 76, May, b => b.QuaiVat(May, 3).QuaiVat(Nguoi, 104).TanCong(Nguoi, 0, 0), true },
        { "78 human needs machine hand cards", 78, Nguoi, b => b.TrenTay(May, 1), true },
        { "78 machine needs three human hand cards", 78, May, b => b.TrenTay(Nguoi, 1, 2), false },
        { "79 human needs a machine defender", 79, Nguoi, b => b.QuaiVat(May, b.PhongThu(1, upxuong: true)), true },
        { "79 machine needs two human defenders", 79, May, b => b.QuaiVat(Nguoi, b.PhongThu(1), 2), false },
        { "153 against an attacker with a face-up Dragon", 153, Nguoi, b => b.QuaiVat(May, 1, 2).TanCong(May, 0, -1), true },
        { "153 a face-down Dragon does not count", 153, Nguoi, b => b.QuaiVat(May, 1, b.UpXuong(2)).TanCong(May, 0, -1), false },
        { "154 machine: an attack that wins", 154, May,
            b => b.QuaiVat(May, 4).QuaiVat(Nguoi, 1).TanCong(Nguoi, 0, 0), true },
        { "154 machine: an attack that loses", 154, May,
            b => b.QuaiVat(May, 3).QuaiVat(Nguoi, 1).TanCong(Nguoi, 0, 0), false },
        { "155 needs an own monster", 155, May, b => b.QuaiVat(May, 1), true },
        { "156 machine: the attacked monster is weaker than the machine's life points", 156, May,
            b => b.QuaiVat(May, 4).QuaiVat(Nguoi, 1).TanCong(Nguoi, 0, 0), true },
        { "156 machine: neither test holds", 156, May,
            b => b.QuaiVat(May, 3).QuaiVat(Nguoi, 1).DiemGoc(May, 2000).TanCong(Nguoi, 0, 0), false },
        { "157 machine needs an attacker above 1200", 157, May, b => b.QuaiVat(Nguoi, 0).TanCong(Nguoi, 0, -1), false },
        { "157 machine against 1600", 157, May, b => b.QuaiVat(Nguoi, 1).TanCong(Nguoi, 0, -1), true },
    };

    /// <summary>
    /// Limits worth knowing before changing a rule: 153 wants a face-up Dragon anywhere on the
    /// attacking side, since in its row the attacker is 1 and the Dragon 2 merely stands beside it.
    /// 154 passes when 1600 meets the 600 of card 4 and fails against the 2500 of card 3. 156 is
    /// refused with that same 3 once the machine has 2000 life points, because 2500 is no longer
    /// below them. 73 and 76 ask only for an attack by the opponent, even a losing one, while 157
    /// also looks at the attacker's strength.
    /// </summary>
    [Theory]
    [MemberData(nameof(CamBay))]
    public void TrapMayBeSprung(string truonghop, int ma, bool nguoi, Action<BanThu> vitri, bool duoc)
    {
        // No tick runs between laying out the position and the question, so a declared attack is
        // still pending when the rule looks at it.
        vitri(ban.MoiTranDau());
        Assert.True(duoc == ban.san.dieukienbai.DieuKienCamBay(ban.La(ma), nguoi), truonghop);
    }

    /// <summary>The user is the first own monster of the position (index 0), or a new card when the side has none.</summary>
    public static TheoryData<string, int, bool, Action<BanThu>, bool> DacBiet => new()
    {
        { "50 human needs a machine monster", 50, Nguoi, b => b.QuaiVat(Nguoi, 50).QuaiVat(May, 1), true },
        { "50 machine needs two human monsters", 50, May, b => b.QuaiVat(May, 50).QuaiVat(Nguoi, 1), false },
        { "85 needs an opponent monster, not a support", 85, Nguoi, b => b.QuaiVat(Nguoi, 85).HoTro(May, 70), false },
        { "85 with an opponent monster and no support", 85, May, b => b.QuaiVat(May, 85).QuaiVat(Nguoi, b.PhongThu(4, upxuong: true)), true },
        { "80 machine needs three monsters in its graveyard", 80, May, b => b.QuaiVat(May, 80).BaiChet(May, 1, 2), false },
        { "80 human with one", 80, Nguoi, b => b.QuaiVat(Nguoi, 80).BaiChet(Nguoi, 1), true },
        { "82 machine when the others add more than 500", 82, May, b => b.QuaiVat(May, 82, 104), true },
        { "82 machine when they add 500", 82, May, b => b.QuaiVat(May, b.GiaSo(82, 0, 0), b.GiaSo(4, -100, 0)), false },
        { "83 machine when half its ATK kills", 83, May, b => b.QuaiVat(May, 83, 13).DiemGoc(Nguoi, 1600), true },
        { "83 machine when it does not", 83, May, b => b.QuaiVat(May, 83, 13).DiemGoc(Nguoi, 1601), false },
        { "84 a Fire monster on either field", 84, Nguoi, b => b.QuaiVat(Nguoi, 84), true },
        { "86 a Wind monster", 86, May, b => b.QuaiVat(May, 86), true },
        { "88 a Thunder monster", 88, May, b => b.QuaiVat(May, 82), false },
        { "90 needs an opponent support", 90, May, b => b.QuaiVat(May, 90).HoTro(Nguoi, 70), true },
        { "95 needs a Dragon in a graveyard", 95, Nguoi, b => b.QuaiVat(Nguoi, 95).BaiChet(May, 2), true },
        { "95 refused with five own monsters", 95, Nguoi, b => b.QuaiVat(Nguoi, 95, 1, 2, 4, 5).BaiChet(May, 2), false },
        { "96 refused on the duel's first turn", 96, Nguoi, b => { b.QuaiVat(Nguoi, 96); b.san.luotdau = true; }, false },
        { "96 machine refused on the duel's first turn, below 4000 too", 96, May,
            b => { b.QuaiVat(May, 96).DiemGoc(May, 3999); b.san.luotdau = true; }, false },
        { "96 human later", 96, Nguoi, b => b.QuaiVat(Nguoi, 96), true },
        { "96 machine below 4000", 96, May, b => b.QuaiVat(May, 96).DiemGoc(May, 3999), true },
        { "96 machine at 4000 and an attack short of the human's life", 96, May, b => b.QuaiVat(May, 96).DiemGoc(May, 4000), false },
        { "150 needs three own monsters", 150, May, b => b.QuaiVat(May, 150, 1, 2), true },
        { "152 machine refused while the human has a monster", 152, May, b => b.QuaiVat(May, 152).QuaiVat(Nguoi, 1), false },
        { "152 machine with the field clear", 152, May, b => b.QuaiVat(May, 152).DiemGoc(Nguoi, 7000), true },
        { "152 human above 1 life point", 152, Nguoi, b => b.QuaiVat(Nguoi, 152).DiemGoc(Nguoi, 2), true },
        { "159 a card 3 on either field", 159, May, b => b.QuaiVat(May, 159).QuaiVat(Nguoi, 3), true },
        { "160 human needs a face-up machine monster", 160, Nguoi, b => b.QuaiVat(Nguoi, 160).QuaiVat(May, b.UpXuong(1)), false },
        { "160 machine needs a human base ATK above its own", 160, May, b => b.QuaiVat(May, b.GiaSo(160, 1600, 0)).QuaiVat(Nguoi, 1), false },
        { "160 machine with one", 160, May, b => b.QuaiVat(May, 160).QuaiVat(Nguoi, 1), true },
        { "161 human: a Dragon in the machine's graveyard", 161, Nguoi, b => b.QuaiVat(Nguoi, 161).BaiChet(May, 2), true },
        { "161 human: its own Dragon does not count", 161, Nguoi, b => b.QuaiVat(Nguoi, 161, 2), false },
        { "151 has no skill", 151, Nguoi, b => b.QuaiVat(Nguoi, 151).QuaiVat(May, 1), false },
    };

    /// <summary>
    /// Several rows sit on a limit. 82: card 4 at 600 - 100 = 500 is refused, as the machine wants
    /// more than 500. 83: half the side's attack is enough at 1600 human life points and not at
    /// 1601. 96: the machine passes at 3999 and is refused at 4000 when its attack falls short, and
    /// luotdau refuses both sides whatever their life points. 160: a base attack of 1600 does not
    /// exceed the user's own 1600. 84 and 86 stand alone on the field and still pass, so the user
    /// meets its own condition.
    /// </summary>
    [Theory]
    [MemberData(nameof(DacBiet))]
    public void SkillMayBeUsed(string truonghop, int ma, bool nguoi, Action<BanThu> vitri, bool duoc)
    {
        vitri(ban.MoiTranDau());
        // A view of the asking side, used here to find the user among its monsters.
        var ben = new PheDau(ban.san, nguoi);
        // The card on the field has to be passed when there is one, because a fresh card would
        // lack what the position gave it: the 1600 on 160 would be lost and the row would turn
        // true. The fallback serves the 88 row, where only an 82 is on the field. An 88 placed
        // there would be the Thunder monster the rule looks for, so the refusal can be tested only
        // with a user that is not on the field.
        var nguoidung = ben.SoQuaiVat > 0 && ben.QuaiVat[0].LayMaBai() == ma ? ben.QuaiVat[0] : ban.La(ma);
        Assert.True(duoc == ban.san.dieukienbai.DieuKienDacBiet(nguoidung, nguoi), truonghop);
    }

    /// <summary>
    /// The second row has five cards but 126 twice and no 130, so counting cards or pieces is not
    /// enough. The third row holds the pieces in reverse behind a foreign card, which shows that
    /// neither order nor extra cards matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { 126, 127, 128, 129, 130 }, true)]
    [InlineData(new[] { 126, 127, 128, 129, 126 }, false)]
    [InlineData(new[] { 1, 130, 129, 128, 127, 126 }, true)]
    [InlineData(new[] { 126, 127, 128, 129 }, false)]
    public void FivePiecesNeedEveryPieceInAHandOfMoreThanFour(int[] tay, bool duoc)
    {
        // Both hands get the same cards, so one position answers for both sides.
        ban.MoiTranDau().TrenTay(May, tay).TrenTay(Nguoi, tay);
        Assert.Equal(duoc, ban.san.dieukienbai.DieuKienThanSucManh(May));
        Assert.Equal(duoc, ban.san.dieukienbai.DieuKienThanSucManh(Nguoi));
    }

    /// <summary>
    /// The two rows pair each field with one facing: face down on the human's, face up on the
    /// machine's. Both block, as KiemTraTalpex takes no side and a hidden 158 counts as well.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void CardOneFiftyEightOnEitherFieldBlocksTraps(bool nguoi, bool upxuong)
    {
        var b = ban.MoiTranDau().QuaiVat(!nguoi, 1);
        // Asked first with only a 1 on the opposite field, so the later true must come from the
        // 158 and not from a field that is merely occupied.
        Assert.False(b.san.dieukienbai.KiemTraTalpex());
        // Adds to the position already laid out; another MoiTranDau here would start a new duel.
        b.QuaiVat(nguoi, upxuong ? b.UpXuong(158) : b.La(158));
        Assert.True(b.san.dieukienbai.KiemTraTalpex());
    }
}
