using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>
/// Keeps the ALSA library's own error lines off the console while the sound device is looked for: on a
/// machine without a sound card it prints dozens of them before the game goes on silent, which the
/// game says in one line of its own.
/// </summary>
internal static unsafe class AlsaQuiet
{
    public static void While(Action open)
    {
        bool set = Set(&Ignore);
        try
        {
            open();
        }
        finally
        {
            if (set) Set(null); // ALSA's own handler again for anything later
        }
    }

    private static bool Set(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler)
    {
        try
        {
            snd_lib_error_set_handler(handler);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // no ALSA here: nothing to quieten
        }
    }

    // ALSA calls it with a printf format and its arguments after these; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
