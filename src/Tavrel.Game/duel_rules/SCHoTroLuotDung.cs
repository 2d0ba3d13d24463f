namespace Tavrel.Game;

/// <summary>
/// Runs one step of a multi-step effect per call: picks the next card and starts its animation through
/// the zone that holds it. The zone that plays the animation reports the step back to the effect's
/// support zone; the pace is that of the animations.
/// </summary>
public sealed class SCHoTroLuotDung
{
    public readonly TSanChoi tsanchoi;

    public SCHoTroLuotDung(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    /// <summary>One step of the human side's effect (true) or the machine side's (false).</summary>
    public void ChayLuotDung(bool bennguoi) { }
}
