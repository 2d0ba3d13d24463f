using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// One person on the world map: the player, a computer character or the player's double. For now it
/// only keeps what it was made with; walking, wandering and taps join it with the map page.
/// </summary>
public sealed class BDNhanVat
{
    public TPBanDo tpbando;
    public int ma;
    public string ten;
    public int capdo;
    public int vtdohoa;
    public Vector2 tdnhanvat;
    public bool kichhoat;
    public int kieuchon;

    public BDNhanVat(TPBanDo tpbandochinh, int manhanvat, string tennhanvat, int capdonhanvat, int vitridohoa,
        Vector2 toadonhanvat, bool cokichhoat, int kieubangchon)
    {
        (tpbando, ma, ten, capdo) = (tpbandochinh, manhanvat, tennhanvat, capdonhanvat);
        (vtdohoa, tdnhanvat, kichhoat, kieuchon) = (vitridohoa, toadonhanvat, cokichhoat, kieubangchon);
    }

    /// <summary>The character's id, 1 to 24.</summary>
    public int LayMaNhanVat() => ma;

    public int LayCapDoNhanVat() => capdo;

    /// <summary>Sets the character's look: which sprite sheet is drawn.</summary>
    public void CapNhatViTriDoHoa(int vitri) => vtdohoa = vitri;
}
