/*
 * Checks the bonus points a card gets from its surroundings and from the card it fights.
 * LayTuongThichMoiTruong depends on an environment number and the card's race. LayDiemTuongKhac
 * compares experience for two cards with the same id; for different ids it adds an attribute term,
 * a ranged term and a movement term. The attribute term uses two random draws, attacker first, so
 * the tests queue the numbers and then read back the ranges asked for. Cards are built so that the
 * terms not under test come to 0.
 */
namespace Tavrel.Game.Tests;

public class TPLaBaiTuongKhacTests
{
    /// <summary>
    /// Environments 1 to 5 have an effect. The numbers beside them, 0, 6 and -1, must give 0
    /// instead of failing, and so must the race "null".
    /// </summary>
    [Theory]
    [InlineData(1, "Leviathan", 300)]
    [InlineData(1, "Machine", -300)]
    [InlineData(1, "Dragon", 0)]
    [InlineData(2, "Dinosaur", 300)]
    [InlineData(2, "Mutants", 300)]
    [InlineData(2, "Leviathan", 0)]
    [InlineData(3, "Dragon", 300)]
    [InlineData(3, "Bird", 300)]
    [InlineData(3, "Leviathan", -300)]
    [InlineData(4, "Plant", 300)]
    [InlineData(4, "Insect", 300)]
    [InlineData(4, "Machine", 0)]
    [InlineData(5, "Wizard", 300)]
    [InlineData(5, "Combatant", 300)]
    [InlineData(5, "Bird", 0)]
    [InlineData(0, "Leviathan", 0)]
    [InlineData(6, "Leviathan", 0)]
    [InlineData(-1, "Machine", 0)]
    [InlineData(1, "null", 0)]
    public void EnvironmentRewardsOrPunishesARace(int moitruong, string chungtoc, int thuong)
    {
        var la = new KhungThuLaBai().TaoRieng(chungtoc: chungtoc);
        Assert.Equal(thuong, la.LayTuongThichMoiTruong(moitruong));
    }

    [Fact]
    public void SameKindCompareOnlyExperienceAndDrawNothing()
    {
        var k = new KhungThuLaBai();
        var a = k.Tao(2, 1000);
        var b = k.Tao(2, 300);
        // The term is the attacker's experience minus the other's, 1000 - 300 = 700, so swapping
        // the cards only flips the sign.
        Assert.Equal(700, a.LayDiemTuongKhac(b));
        Assert.Equal(-700, b.LayDiemTuongKhac(a));
        // No draw may happen on this path; one would use up a number and shift the results that
        // follow.
        Assert.Empty(k.ngaunhien.IntDraws);
    }

    /// <summary>
    /// There are two closed cycles: Aqua, Fire, Forest, Wind, Earth, Thunder and back to Aqua, and
    /// Dreams, Shadow, Light, Fiend and back to Dreams. Each attribute beats the next one. When the
    /// attacker wins its own draw r is added, and when it loses the other card's draw s is
    /// subtracted.
    /// </summary>
    [Theory]
    // attacker attribute, attacked attribute, r, s, attribute term
    [InlineData("Aqua", "Fire", 40, 70, 40)]
    [InlineData("Fire", "Aqua", 40, 70, -70)]
    [InlineData("Fire", "Forest", 40, 70, 40)]
    [InlineData("Forest", "Wind", 40, 70, 40)]
    [InlineData("Wind", "Earth", 40, 70, 40)]
    [InlineData("Earth", "Thunder", 40, 70, 40)]
    [InlineData("Thunder", "Aqua", 40, 70, 40)]
    [InlineData("Dreams", "Shadow", 40, 70, 40)]
    [InlineData("Shadow", "Light", 40, 70, 40)]
    [InlineData("Light", "Fiend", 40, 70, 40)]
    [InlineData("Fiend", "Dreams", 40, 70, 40)]
    [InlineData("Shadow", "Dreams", 40, 70, -70)]
    [InlineData("Aqua", "Forest", 40, 70, 0)]      // no link inside a cycle
    [InlineData("Aqua", "Shadow", 40, 70, 0)]      // cycles never meet
    [InlineData("Divine", "Fire", 40, 70, 0)]
    [InlineData("Fire", "Divine", 40, 70, 0)]
    [InlineData("Aqua", "Aqua", 40, 70, 0)]
    public void AttributeCyclesUseTheDrawOfTheWinner(string tancong, string bicong, int r, int s, int diem)
    {
        var k = new KhungThuLaBai();
        // The ids must differ, because TaoRieng gives 0 to both by default and equal ids take the
        // experience comparison, here 100 - 200 = -100. Both cards are not ranged and have
        // movement 1, so the other terms are 0.
        var a = k.TaoRieng(thuoctinh: tancong, ma: 1);
        var b = k.TaoRieng(thuoctinh: bicong, ma: 2);
        a.CapNhatKinhNghiem(100);
        b.CapNhatKinhNghiem(200);
        // Both numbers are drawn even in the rows whose term is 0, so drawing only when needed
        // would change the random sequence and fail the range check below.
        k.ngaunhien.QueueInts(r, s);
        Assert.Equal(diem, a.LayDiemTuongKhac(b));
        // The attacker's draw comes first; each range includes the card's own experience.
        Assert.Equal(new[] { (0, 101), (0, 201) }, k.ngaunhien.IntDraws.Select(d => (d.min, d.max)));
    }

    /// <summary>
    /// Ranged against not ranged is worth 100 either way. Movement has its own pair table rather
    /// than a plain difference: 4 beats 1 by 300 but loses to 3 by 100, and 2 against 4 is even. In
    /// the second row 100 for ranged and 200 for 3 against 1 make 300.
    /// </summary>
    [Theory]
    // attacker ranged and movement, attacked ranged and movement, total
    [InlineData(false, 1, true, 3, -300)]
    [InlineData(true, 3, false, 1, 300)]
    [InlineData(true, 1, true, 1, 0)]
    [InlineData(false, 2, false, 1, 100)]
    [InlineData(false, 2, false, 3, -100)]
    [InlineData(false, 2, false, 4, 0)]
    [InlineData(false, 3, false, 2, 100)]
    [InlineData(false, 3, false, 4, 100)]
    [InlineData(false, 4, false, 1, 300)]
    [InlineData(false, 4, false, 3, -100)]
    [InlineData(false, 1, false, 4, -300)]
    [InlineData(false, 0, false, 3, 0)]            // no movement: no movement term
    [InlineData(true, 0, false, 0, 100)]
    public void RangedAndMovementTerms(bool xaa, int dca, bool xab, int dcb, int diem)
    {
        var k = new KhungThuLaBai();
        // Divine belongs to no cycle, so the attribute term stays 0 and the total shows only the
        // ranged and movement terms.
        var a = k.TaoRieng(thuoctinh: "Divine", xa: xaa, dichuyen: dca, ma: 1);
        var b = k.TaoRieng(thuoctinh: "Fire", xa: xab, dichuyen: dcb, ma: 2);
        Assert.Equal(diem, a.LayDiemTuongKhac(b));
    }

    [Fact]
    public void DamagedNegativeExperienceNeverBuildsANegativeRange()
    {
        var k = new KhungThuLaBai();
        // The experience is clamped to 0 when written, so the upper bound is 0 + 1 = 1. An
        // unclamped -50 would ask for the range 0 to -49.
        var a = k.Tao(1, -50);
        var b = k.Tao(2, -10);
        a.LayDiemTuongKhac(b);
        Assert.Equal(new[] { (0, 1), (0, 1) }, k.ngaunhien.IntDraws.Select(d => (d.min, d.max)));
    }

    /// <summary>
    /// In the second row Fire beats the attacking Forest, so the attacked card's 321 counts and the
    /// attacker's 612 is ignored. The third row queues 500, the largest number possible, as the
    /// upper bound 501 is exclusive.
    /// </summary>
    [Theory]
    // attacker attribute and experience, attacked attribute and experience, queued draws r and s → attribute term
    [InlineData("Aqua", 0, "Fire", 500, 0, 321, 0)]      // the winner's draw can only be 0
    [InlineData("Forest", 800, "Fire", 500, 612, 321, -321)]
    [InlineData("Forest", 800, "Fire", 500, 612, 500, -500)]  // up to the winner's whole experience
    public void TheWinnersDrawRunsFromZeroToItsOwnExperience(string tancong, int kna, string bicong, int knb, int r, int s, int diem)
    {
        var k = new KhungThuLaBai();
        var a = k.TaoRieng(thuoctinh: tancong, ma: 1);
        var b = k.TaoRieng(thuoctinh: bicong, ma: 2);
        a.CapNhatKinhNghiem(kna);
        b.CapNhatKinhNghiem(knb);
        k.ngaunhien.QueueInts(r, s);
        Assert.Equal(diem, a.LayDiemTuongKhac(b));
        Assert.Equal(new[] { (0, kna + 1), (0, knb + 1) }, k.ngaunhien.IntDraws.Select(d => (d.min, d.max)));
    }

    [Theory]
    // Divine on either side: no attribute term, but ranged and movement count both ways.
    // attacker attribute, ranged, movement; attacked attribute, ranged, movement; total
    [InlineData("Divine", true, 3, "Aqua", false, 1, 300)]
    [InlineData("Aqua", true, 3, "Divine", false, 1, 300)]
    [InlineData("Aqua", false, 1, "Divine", true, 3, -300)]
    [InlineData("Divine", false, 2, "Divine", false, 1, 100)]
    public void DivineMeetsNoAttributeButStillRangedAndMovement(string tta, bool xaa, int dca, string ttb, bool xab, int dcb, int diem)
    {
        var k = new KhungThuLaBai();
        var a = k.TaoRieng(thuoctinh: tta, xa: xaa, dichuyen: dca, ma: 1);
        var b = k.TaoRieng(thuoctinh: ttb, xa: xab, dichuyen: dcb, ma: 2);
        // Experience and queued draws are above zero on purpose: an attribute term slipping in
        // would move the total by 250, while with zero experience it would go unnoticed.
        a.CapNhatKinhNghiem(400);
        b.CapNhatKinhNghiem(400);
        k.ngaunhien.QueueInts(250, 250);
        Assert.Equal(diem, a.LayDiemTuongKhac(b));
    }
}
