using System.Runtime.InteropServices;

namespace KeepersVoyage.Desktop;

/// <summary>Makes the C library hand a freed picture's memory back to the system, rather than hoard it thread by thread.</summary>
public static class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    public static unsafe void KeepLean()
    {
        // Only the GNU C library hoards, and only it has this setting.
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var function)) return;

        var set = (delegate* unmanaged<int, int, int>)function;
        set(MapThreshold, 128 << 10);
        set(MostArenas, 2);
    }
}
