/*
 * Checks that GameMath writes numbers as plain decimal text, without exponents, group separators
 * or a culture's own signs, and that its rounding sends ties to the even digit. The formatting
 * tests run each value through InCulture once for each culture from Cultures, so one expected
 * string must hold under all of them. The rounding tests return numbers, not text, and call
 * GameMath directly.
 */
using System.Globalization;
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class GameMathTests
{
    /// <summary>
    /// Digits past the seventh are rounded away and zeros keep the magnitude: 12345678 becomes
    /// 1.234568e7, written 12345680. Negative zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.1f, "0.1")]
    [InlineData(100f, "100")]
    [InlineData(-7.25f, "-7.25")]
    [InlineData(1e-5f, "0.00001")]
    [InlineData(-1.5e-7f, "-0.00000015")]
    [InlineData(12345678f, "12345680")]
    [InlineData(1e30f, "1000000000000000000000000000000")]
    [InlineData(3.4028235e38f, "340282300000000000000000000000000000000")]
    [InlineData(1.401298e-45f, "0.000000000000000000000000000000000000000000001401298")]
    [InlineData(-0f, "0")]
    [InlineData(1234.5677f, "1234.568")]
    public void FloatsAreWrittenPlainWithSevenSignificantDigits(float value, string expected)
    {
        foreach (var culture in Cultures())
            Assert.Equal(expected, InCulture(culture, () => GameMath.Format(value)));
    }

    /// <summary>
    /// The double sum 0.1 + 0.2 is 0.30000000000000004; cut to fifteen digits it reads 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(1e21, "1000000000000000000000")]
    [InlineData(123456789.123, "123456789.123")]
    [InlineData(-2.5e-10, "-0.00000000025")]
    public void DoublesAreWrittenPlainWithFifteenSignificantDigits(double value, string expected)
    {
        foreach (var culture in Cultures())
            Assert.Equal(expected, InCulture(culture, () => GameMath.Format(value)));
    }

    [Fact]
    public void WholeNumbersAndTheLargestDoublesIgnoreTheCurrentCulture()
    {
        foreach (var culture in Cultures())
        {
            Assert.Equal("-1234567", InCulture(culture, () => GameMath.Whole(-1234567)));
            // Written out, 1e300 is a one and 300 zeros, with nothing between thousands.
            Assert.Equal("1" + new string('0', 300), InCulture(culture, () => GameMath.Format(1e300)));
        }
    }

    /// <summary>
    /// These inputs are exact in binary, so they are true ties: 0.125 lies midway between 0.12 and
    /// 0.13 and goes to the even 2, while 0.375 goes up to the even 8.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, 2.0)]
    [InlineData(3.5, 0, 4.0)]
    [InlineData(-2.5, 0, -2.0)]
    [InlineData(0.125, 2, 0.12)]
    [InlineData(0.375, 2, 0.38)]
    [InlineData(12.25, 1, 12.2)]
    public void RoundingTiesGoToEven(double value, int decimals, double expected) =>
        Assert.Equal(expected, GameMath.Round(value, decimals));

    [Theory]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(0.375f, 2, 0.38f)]
    [InlineData(12.35f, 1, 12.4f)] // the float 12.35 is a little above the tie
    public void FloatRoundingWorksOnTheFloatValue(float value, int decimals, float expected) =>
        Assert.Equal(expected, GameMath.Round(value, decimals));

    // Cultures with a comma for the decimal point, a dot or a space between thousands and a true minus
    // sign, built by hand so the cases hold whatever culture data the machine has.
    private static IEnumerable<CultureInfo> Cultures()
    {
        yield return CultureInfo.InvariantCulture;
        foreach (var (dec, group, minus) in new[] { (",", ".", "-"), (",", "\u00a0", "\u2212") })
        {
            // The invariant culture is read-only; only its clone accepts new separators.
            var c = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            c.NumberFormat.NumberDecimalSeparator = dec;
            c.NumberFormat.NumberGroupSeparator = group;
            c.NumberFormat.NegativeSign = minus;
            yield return c;
        }
    }

    private static string InCulture(CultureInfo culture, Func<string> f)
    {
        var old = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        // The old culture comes back even when f throws, so a failing case cannot affect later
        // tests on this thread.
        try { return f(); }
        finally { CultureInfo.CurrentCulture = old; }
    }
}
