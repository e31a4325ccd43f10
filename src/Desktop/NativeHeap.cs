using System.Runtime.InteropServices;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Makes the C library hand a freed picture's memory back to the system, rather than hoard it thread by thread, and keeps the
/// drawing library's own cache small.
/// </summary>
public static class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    public static unsafe void KeepLean()
    {
        // Skia keeps the smaller copies that it makes of shrunken pictures, and over a long session would fill 20 MB with them;
        // the pictures shown most are copied at their size by the renderer anyway.
        SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(8 << 20);

        // Only the GNU C library hoards, and only it has this setting.
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var function)) return;

        var set = (delegate* unmanaged<int, int, int>)function;
        set(MapThreshold, 128 << 10);
        set(MostArenas, 2);
    }
}
