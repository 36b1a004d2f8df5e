using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexmoor;

/// <summary>The Linux sound library, which SDL falls back on when there is no sound server.</summary>
static unsafe class Alsa
{
    /// <summary>Without a sound card it prints a screenful of errors on the terminal. SDL gives the reason in one line.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreError()
    {
    }
}
