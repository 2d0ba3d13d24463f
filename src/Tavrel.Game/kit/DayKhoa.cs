using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The selection keys prefix + index + suffix of a row of like widgets or cards, each made once: the
/// zones test them for every card in every frame and tick, where building them anew would allocate
/// each time.
/// </summary>
public sealed class DayKhoa
{
    private readonly string tiento, hauto;
    private string?[] khoa = new string?[8];

    public DayKhoa(string tiento, string hauto = "")
    {
        this.tiento = tiento;
        this.hauto = hauto;
    }

    public string this[int i]
    {
        get
        {
            if (i >= khoa.Length) Array.Resize(ref khoa, Math.Max(i + 1, khoa.Length * 2));
            return khoa[i] ??= tiento + GameMath.Whole(i) + hauto;
        }
    }
}
