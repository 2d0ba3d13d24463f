using System.Reflection;

namespace Tavrel.Game;

/// <summary>
/// Calls a page operation by its common name on a page object whose class the shell does not know
/// (the map, the duel and the collection pages are typed loosely in the controller until they are
/// built). An absent page, or one without that operation, is skipped: a page that does not exist has
/// nothing to relabel or to reset.
/// </summary>
public static class ThaoTacTrang
{
    /// <summary>Calls <paramref name="tenthaotac"/> with <paramref name="thamso"/> on <paramref name="trang"/>; true when it was called.</summary>
    public static bool Goi(object? trang, string tenthaotac, params object?[] thamso)
    {
        if (trang is null) return false;
        var kieu = new Type[thamso.Length];
        for (int i = 0; i < thamso.Length; i++) kieu[i] = thamso[i]?.GetType() ?? typeof(object);
        var thaotac = trang.GetType().GetMethod(tenthaotac, BindingFlags.Public | BindingFlags.Instance, kieu);
        if (thaotac is null) return false;
        thaotac.Invoke(trang, thamso);
        return true;
    }
}
