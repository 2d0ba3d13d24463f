namespace Tavrel.Game;

/// <summary>
/// Starts card effects: spells, traps, special-monster skills and the five-piece set, for either side.
/// The machine side picks its targets itself; the human side writes the effect key and the zones apply
/// the effect to the card the player taps.
/// </summary>
public sealed class SCHoTroSuDung
{
    public readonly TSanChoi tsanchoi;

    /// <summary>Index, in its owner's monster zone, of the special monster whose skill is in use.</summary>
    public int vtdbhientai;

    /// <summary>Card 50: the side drawn at random is the human's.</summary>
    public bool tacdongnguoi;

    /// <summary>Card 83: damage waiting for the user's side to have no monster left.</summary>
    public int tongdemtru;

    /// <summary>Step cursors of machine and human effects that walk over cards.</summary>
    public int lanluotm, lanluotn;

    public SCHoTroSuDung(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public void SuDungPhepThuat(TPLaBai labaiphepthuat, bool bennguoi) { }

    public void SuDungCamBay(TPLaBai labaicambay, bool bennguoi) { }

    public void SuDungDacBiet(TPLaBai labaidacbiet, bool bennguoi) { }

    /// <summary>Looked at after every card a pile deals into its side's hand.</summary>
    public void SuDungThanSucManh(bool bennguoi) { }
}
