using System.Text;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>A whole run of the real game on the headless host: creation, the intro tapped away, loading, the menu.</summary>
internal static class PhienChoi
{
    /// <summary>Starts the game on <paramref name="prefs"/> and runs it until the menu is fully in (the fade done).</summary>
    public static (HeadlessHost host, Tavrel game) DenThucDon(IPreferences prefs, int rong = 640, int dai = 480)
    {
        var (host, game) = TroChoiThu.Tao(rong, dai, prefs: prefs);
        host.Tick();
        host.Tick(host.TapAt(rong / 2f, dai / 2f));
        bool den = host.RunUntil(() => game.tranghientai == Tavrel.TrangThucDon && game.trangtruocdo == Tavrel.TrangThucDon,
            maxTicks: 3000);
        Assert.True(den, "the game never reached the menu; it is on " + game.tranghientai);
        Assert.True(host.Running);
        return (host, game);
    }

    /// <summary>A card list record as the game writes it: all ids, all experiences, all wears, all sleeve flags.</summary>
    public static string BanGhi(IReadOnlyList<LaBaiLuu> bai)
    {
        if (bai.Count == 0) return "n";
        var sb = new StringBuilder();
        foreach (var l in bai) sb.Append(l.ma).Append(';');
        foreach (var l in bai) sb.Append(l.kinhnghiem).Append(';');
        foreach (var l in bai) sb.Append(l.mon).Append(';');
        foreach (var l in bai) sb.Append(l.boc ? "1" : "0").Append(';');
        return sb.ToString();
    }

    /// <summary>The saved part of a list of built cards.</summary>
    public static List<LaBaiLuu> Doc(TPLaBai[] bai) =>
        bai.Select(l => new LaBaiLuu(l.LayMaBai(), l.LayKinhNghiem(), l.LaySoLanSuDung(), l.LayBocBaoVe())).ToList();

    /// <summary>The save record of every key and its scrambled copy.</summary>
    public static readonly string[] KhoaLuu = ["caidat", "canhan", "bobai", "vali", "baidoi", "kethop", "lienket"];
}

/// <summary>What is saved of one card.</summary>
internal readonly record struct LaBaiLuu(int ma, int kinhnghiem, int mon, bool boc);
