using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>How a monster's codes turn into strength points in a duel.</summary>
public sealed partial class TPLaBai
{
    public const int ThuongMoiTruong = 300;

    /// <summary>The race bonus in a duel environment (0 none, 1 sea, 2 wasteland, 3 mountain, 4 forest, 5 grassland).</summary>
    public int LayTuongThichMoiTruong(int moitruong) => TuongThichMoiTruong(moitruong, chungtoc);

    public static int TuongThichMoiTruong(int moitruong, string chungtoc) => moitruong switch
    {
        1 => chungtoc == "Leviathan" ? ThuongMoiTruong : chungtoc == "Machine" ? -ThuongMoiTruong : 0,
        2 => chungtoc is "Dinosaur" or "Mutants" ? ThuongMoiTruong : 0,
        3 => chungtoc is "Dragon" or "Bird" ? ThuongMoiTruong : chungtoc == "Leviathan" ? -ThuongMoiTruong : 0,
        4 => chungtoc is "Plant" or "Insect" ? ThuongMoiTruong : 0,
        5 => chungtoc is "Wizard" or "Combatant" ? ThuongMoiTruong : 0,
        _ => 0,
    };

    /// <summary>
    /// Points this card gains when it attacks <paramref name="labaibicong"/>. Two random numbers are drawn
    /// (the attacker's first) unless both cards are the same kind; the duel's random sequence depends on it.
    /// </summary>
    public int LayDiemTuongKhac(TPLaBai labaibicong)
    {
        if (ma == labaibicong.ma) return kinhnghiem - labaibicong.kinhnghiem;

        var ngaunhien = trochoi.nentang.random;
        int r = ngaunhien.Range(0, kinhnghiem + 1);
        int s = ngaunhien.Range(0, labaibicong.kinhnghiem + 1);

        int diem = 0;
        if (ThangThuocTinh(thuoctinh, labaibicong.thuoctinh)) diem += r;
        else if (ThangThuocTinh(labaibicong.thuoctinh, thuoctinh)) diem -= s;

        if (tancongxa && !labaibicong.tancongxa) diem += 100;
        else if (labaibicong.tancongxa && !tancongxa) diem -= 100;

        return diem + DiemDiChuyen(kynangdichuyen, labaibicong.kynangdichuyen);
    }

    /// <summary>The two attribute cycles: each attribute beats the next one of its own cycle.</summary>
    public static bool ThangThuocTinh(string a, string b) => (a, b) switch
    {
        ("Aqua", "Fire") or ("Fire", "Forest") or ("Forest", "Wind") or ("Wind", "Earth")
            or ("Earth", "Thunder") or ("Thunder", "Aqua") => true,
        ("Dreams", "Shadow") or ("Shadow", "Light") or ("Light", "Fiend") or ("Fiend", "Dreams") => true,
        _ => false,
    };

    // Rows: the attacker's movement 1 walk, 2 swim, 3 fly, 4 burrow; columns: the attacked card's.
    private static readonly int[,] BangDiChuyen =
    {
        { 0, -100, -200, -300 },
        { 100, 0, -100, 0 },
        { 200, 100, 0, 100 },
        { 300, 0, -100, 0 },
    };

    public static int DiemDiChuyen(int tancong, int bicong)
    {
        if (tancong < 1 || tancong > 4 || bicong < 1 || bicong > 4) return 0;
        return BangDiChuyen[tancong - 1, bicong - 1];
    }
}
