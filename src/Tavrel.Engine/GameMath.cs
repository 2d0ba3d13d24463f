using System.Globalization;

namespace Tavrel.Engine;

/// <summary>Rounding and number formatting as the game's formulas expect them.</summary>
public static class GameMath
{
    /// <summary>Rounds to <paramref name="decimals"/> places with ties to even.</summary>
    public static double Round(double value, int decimals) => Math.Round(value, decimals, MidpointRounding.ToEven);

    public static float Round(float value, int decimals) => MathF.Round(value, decimals, MidpointRounding.ToEven);

    /// <summary>A whole number in the invariant culture, never in exponent form.</summary>
    public static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The general decimal form in the invariant culture, never with an exponent: up to 7 significant
    /// digits for a 32-bit float.
    /// </summary>
    public static string Format(float value) => Plain(((double)value).ToString("G7", CultureInfo.InvariantCulture));

    /// <summary>Up to 15 significant digits for a 64-bit float, never with an exponent.</summary>
    public static string Format(double value) => Plain(value.ToString("G15", CultureInfo.InvariantCulture));

    /// <summary>
    /// Writes out an exponent form ("1.234568E+07", "1E-05") as plain digits. Done on the digits
    /// themselves: a detour through decimal would overflow above 7.9E+28 and lose digits below 1E-28.
    /// Negative zero is written "0".
    /// </summary>
    private static string Plain(string s)
    {
        int e = s.IndexOf('E');
        if (e < 0) return s == "-0" ? "0" : s;
        bool negative = s[0] == '-';
        var mantissa = s[(negative ? 1 : 0)..e];
        int exponent = int.Parse(s.AsSpan(e + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        int dot = mantissa.IndexOf('.');
        var digits = dot < 0 ? mantissa : mantissa.Remove(dot, 1);
        int point = (dot < 0 ? mantissa.Length : dot) + exponent;
        string plain;
        if (point <= 0) plain = "0." + new string('0', -point) + digits;
        else if (point >= digits.Length) plain = digits + new string('0', point - digits.Length);
        else plain = digits[..point] + "." + digits[point..];
        if (plain.Contains('.')) plain = plain.TrimEnd('0').TrimEnd('.');
        return negative ? "-" + plain : plain;
    }
}
