using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The id ranges from which the card shop and the exchange machine draw new cards. The fusion
/// monsters (ids 52 to 59) never come out of either.
/// </summary>
public static class RutMaBai
{
    /// <summary>
    /// Kind 0: a monster of ids 0..49; kind 1: a monster of ids 97..139; any other kind draws again
    /// among the special monsters 50..51 and the spells and traps 60..96 and 140..170.
    /// </summary>
    public static int TheoLoai(IRandom ngaunhien, int loai) => loai switch
    {
        0 => ngaunhien.Range(0, 50),
        1 => ngaunhien.Range(97, 140),
        _ => ngaunhien.Range(0, 3) switch
        {
            0 => ngaunhien.Range(50, 52),
            1 => ngaunhien.Range(60, 97),
            _ => ngaunhien.Range(140, 171),
        },
    };
}
