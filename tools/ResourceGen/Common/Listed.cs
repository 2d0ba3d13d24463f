using Tavrel.Game;

namespace Tavrel.ResourceGen.Common;

/// <summary>
/// The paths and frame counts of the game's own resource lists, looked up by the controller field a
/// group fills, so each is written once: a picture drawn under a path the game does not load, or a
/// group the game loads more or fewer frames of, fails here instead of going unnoticed.
/// </summary>
internal static class Listed
{
    /// <summary>Every path of the group that fills <paramref name="field"/>, element by element.</summary>
    public static IReadOnlyList<string> Paths(string field) => DanhSachTaiNguyen.Nhom(field).duongdan;

    /// <summary>The path of a group of one picture.</summary>
    public static string Path(string field)
    {
        var paths = Paths(field);
        if (paths.Count != 1) throw new InvalidOperationException($"{field} holds {paths.Count} pictures, not one");
        return paths[0];
    }

    public static string Sound(string field) => DanhSachTaiNguyen.DuongDanAm(field);

    /// <summary>
    /// The four paths of button <paramref name="button"/> in a group of word buttons laid out in blocks
    /// EN-BT, EN-KH, VN-BT, VN-KH, in that order.
    /// </summary>
    public static string[] WordButton(string field, int button)
    {
        var paths = Paths(field);
        int n = paths.Count / 4;
        return [paths[button], paths[n + button], paths[2 * n + button], paths[3 * n + button]];
    }

    /// <summary>Checks that the list holds as many elements as the generator draws.</summary>
    public static IReadOnlyList<string> Count(string field, int drawn)
    {
        var paths = Paths(field);
        if (paths.Count != drawn) throw new InvalidOperationException($"{field}: the game loads {paths.Count}, {drawn} are drawn");
        return paths;
    }
}
