using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The selection protocol every page, board and widget speaks through the controller's selection key,
/// and the two language values: the empty key, a board's answers, a select widget's tap steps. Written
/// here once so a writer and its reader cannot drift apart letter by letter.
/// </summary>
public static class GiaoThuc
{
    public static bool LaTiengAnh(string ngonngu) => ngonngu == TiengAnh;

    public const string TiengAnh = "english", TiengViet = "vietnam";

    /// <summary>The empty selection key: nothing chosen.</summary>
    public const string Rong = "null";

    /// <summary>Element 0 (English) or 1 (Vietnamese) of a caption pair.</summary>
    public static int ChiSoNgonNgu(string ngonngu) => LaTiengAnh(ngonngu) ? 0 : 1;

    /// <summary>Joins a key and the index or step that follows it.</summary>
    public const string Noi = "-";

    /// <summary>A message board's answer after its id: confirmed, or cancelled.</summary>
    public const string DongY = Noi + "1", HuyBo = Noi + "0";

    public static string DongYBang(string ma) => ma + DongY;
    public static string HuyBoBang(string ma) => ma + HuyBo;

    /// <summary>An option board's answer: its id and the index of the button chosen.</summary>
    public static string TraLoiTuyChon(string ma, int chiso) => ma + Noi + GameMath.Whole(chiso);

    /// <summary>A select widget's key after its first tap, and after every later one.</summary>
    public const string ChonLanDau = Noi + "1", ChonLanSau = Noi + "2";

    /// <summary>A select widget's key at tap step 1 or 2.</summary>
    public static string BuocChon(string khoa, int buoc) => khoa + Noi + GameMath.Whole(buoc);
}
