using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrel.Desktop;

/// <summary>
/// Compiles the code of the start sequence on a background thread while the window library opens the
/// window (a sixth of a second spent in native code): the game's first frame then runs compiled code
/// instead of compiling it on the way. Nothing is created or run, so what the game does is unchanged.
/// </summary>
internal static class StartWarmUp
{
    // What runs before the first frame: the start sequence, the intro, the loading page, the picture reader.
    private static readonly Type[] Types =
    [
        typeof(Game.Tavrel), typeof(Game.TGioiThieu), typeof(Game.TNapDuLieu), typeof(Game.MGioiThieuHang),
        typeof(Game.MLuuLayDuLieu), typeof(Game.TPBoChu), typeof(Game.MChuoiKyTuAnh), typeof(Game.MHieuUngSangToi),
        typeof(Game.DanhSachTaiNguyen), typeof(Engine.FileResources), typeof(Engine.PngDecoder), typeof(Engine.Texture),
        typeof(Engine.Gui), typeof(Engine.EngineLoop), typeof(Engine.FilePreferences), typeof(Game.BanGhiDuLieu),
        typeof(RaylibRenderer),
    ];

    public static void Begin() =>
        new Thread(Run) { IsBackground = true, Name = "start warm-up", Priority = ThreadPriority.BelowNormal }.Start();

    private static void Run()
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in Types)
        {
            foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).Prepend(type))
            {
                if (nested.ContainsGenericParameters) continue;
                foreach (var m in nested.GetMethods(all).Cast<MethodBase>().Concat(nested.GetConstructors(all)))
                {
                    if (m.IsAbstract || m.ContainsGenericParameters) continue;
                    try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
                    catch (Exception e) when (e is ArgumentException or NotSupportedException or TypeLoadException) { }
                }
            }
        }
    }
}
