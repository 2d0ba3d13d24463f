using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrel.Desktop;

/// <summary>
/// Prepares the code of the start sequence on a few background threads while the window library opens
/// the window: its types are loaded and its methods made ready (tiering still compiles most of them on
/// their first call), so the start spends less of its time on them. Nothing is created or run, so what
/// the game does is unchanged.
/// </summary>
internal static class StartWarmUp
{
    // What runs before the first frame, roughly in the order it first runs: the platform, the start
    // sequence, the ads' stand-ins, the intro, the loading page, the picture reader and the renderer.
    private static readonly Type[] Types =
    [
        typeof(Engine.Platform), typeof(Engine.GameTime), typeof(Engine.Routines), typeof(Engine.Input),
        typeof(Engine.Hosting.HostSettings), typeof(Engine.Hosting.ScreenFit), typeof(Engine.Hosting.ButtonLatch),
        typeof(Engine.Hosting.FrameRecord), typeof(Engine.FilePreferences), typeof(Engine.FileResources),
        typeof(Engine.WavInfo), typeof(Engine.Color), typeof(Engine.Color32), typeof(Engine.Rect), typeof(Engine.Vector2),
        typeof(Game.Tavrel), typeof(Game.DanhSachTaiNguyen), typeof(Game.NhomTaiNguyen), typeof(Game.AnhMauNen),
        typeof(Game.AdController), typeof(Game.ShowAdsManager), typeof(Game.ShowVexoAd), typeof(Game.StandInAdNetwork),
        typeof(Game.StandInAdBanner), typeof(Game.StandInVideoAdService), typeof(Game.MLuuLayDuLieu), typeof(Game.BanGhiDuLieu),
        typeof(Game.TPBoChu), typeof(Game.MChuoiKyTuAnh), typeof(Game.MHieuUngSangToi), typeof(Game.MChayAnhThuong),
        typeof(Game.HinhHocAnh), typeof(Game.GiaoThuc), typeof(Game.TGioiThieu), typeof(Game.MGioiThieuHang),
        typeof(Game.TNapDuLieu), typeof(Game.NDLThietLap), typeof(Game.NDLLaBai), typeof(Game.NDLTaiNguyen),
        typeof(Engine.PngDecoder), typeof(Engine.Crc32), typeof(Engine.Texture), typeof(Engine.Gui), typeof(Engine.EngineLoop),
        typeof(RaylibRenderer),
    ];

    /// <summary>A few threads share the list, so that most of it is compiled before the window is open.</summary>
    public static void Begin()
    {
        var next = new StrongBox<int>(-1);
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);
        for (int i = 0; i < threads; i++)
            new Thread(() => Run(next)) { IsBackground = true, Name = "start warm-up", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void Run(StrongBox<int> next)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        for (int i = Interlocked.Increment(ref next.Value); i < Types.Length; i = Interlocked.Increment(ref next.Value))
        {
            foreach (var nested in Types[i].GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).Prepend(Types[i]))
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
