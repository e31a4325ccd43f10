using System.Runtime.InteropServices;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Takes a window that another program destroyed under X for a window that was closed. Left to itself the X library ends
/// the game at the next request that names the window, before anything is saved.
/// </summary>
static unsafe class VanishedWindow
{
    const byte BadWindow = 3, BadDrawable = 9;

    static nuint watched;
    static delegate* unmanaged<nint, ErrorEvent*, int> earlier;
    static volatile bool isGone;

    public static bool IsGone => isGone;

    /// <summary>Starts to watch the X window with this number. Elsewhere than under X there is nothing to do.</summary>
    public static void Watch(long window)
    {
        if (window == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)) return;

        watched = (nuint)window;
        var install = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)setHandler;
        earlier = install(&OnError);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        // Once the window is gone, tearing down what belonged to it may fail too; the game is quitting anyway.
        if (isGone || (error->ResourceId == watched && error->ErrorCode is BadWindow or BadDrawable))
        {
            isGone = true;
            return 0;
        }

        return earlier is null ? 0 : earlier(display, error);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
