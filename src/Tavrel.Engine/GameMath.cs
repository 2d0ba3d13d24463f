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

    private static string Plain(string s)
    {
        if (!s.Contains('E')) return s;
        var d = decimal.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
        return d.ToString(CultureInfo.InvariantCulture);
    }
}
