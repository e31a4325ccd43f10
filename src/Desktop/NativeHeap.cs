using System.Runtime.InteropServices;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Makes the C library hand a freed picture's memory back to the system, rather than hoard it thread by thread, and keeps the
/// drawing library's own cache small.
/// </summary>
public static class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    static unsafe delegate* unmanaged<nuint, int> trim;

    public static unsafe void KeepLean()
    {
        // Skia keeps the smaller copies that it makes of shrunken pictures, and over a long session would fill 20 MB with them;
        // the pictures shown most are copied at their size by the renderer anyway.
        SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(8 << 20);

        // Only the GNU C library hoards, and only it has this setting.
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var function)) return;

        var set = (delegate* unmanaged<int, int, int>)function;
        set(MapThreshold, 128 << 10);

        // The runtime's own threads have made arenas before the game starts, six besides the main one on a machine of 15 cores, and
        // they stay; the cap only keeps the threads that come later, the painters' among them, from adding more.
        set(MostArenas, 2);

        if (trim != null || !NativeLibrary.TryGetExport(library, "malloc_trim", out var trimming)) return;

        trim = (delegate* unmanaged<nuint, int>)trimming;
        _ = new Trimmer();
    }

    /// <summary>
    /// The C library gives back only the free memory at the top of its heaps, and what the drawing library frees in a scene lies
    /// between what it keeps: 25 to 30 MB once the route has been played through. After each full collection, which the game
    /// asks for once a scene has been let go of, this asks the library for the pages of all its free chunks, on the collector's
    /// finalizing thread.
    /// </summary>
    sealed class Trimmer
    {
        // Kept from one collection to the next by finalizing it anew, so that it ages into the oldest generation and is found
        // unreachable only by a full collection.
        unsafe ~Trimmer()
        {
            if (Environment.HasShutdownStarted) return;

            trim(0);
            GC.ReRegisterForFinalize(this);
        }
    }
}
