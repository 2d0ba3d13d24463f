using System.Globalization;

namespace Tavrel.Engine.Hosting;

/// <summary>A number of seconds given to the host in a variable, such as how long to run.</summary>
public static class SecondsText
{
    /// <summary>
    /// Unset or blank gives null and true; a finite number ≥ 0 (invariant notation) gives it and true;
    /// anything else is refused (false), never quietly taken as "no limit".
    /// </summary>
    public static bool TryParse(string? text, out double? seconds)
    {
        seconds = null;
        if (string.IsNullOrWhiteSpace(text)) return true;
        if (!double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v) || v < 0)
            return false;
        seconds = v;
        return true;
    }
}
