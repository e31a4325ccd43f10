using System.Runtime.InteropServices;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Takes a window that another program destroyed under X, or a connection to the display that another program cut, for a
/// window that was closed. Left to itself the X library ends the game at the next request that names the window, or at once
/// when the connection breaks, before anything is saved.
/// </summary>
static unsafe class VanishedWindow
{
    const byte BadWindow = 3, BadDrawable = 9;

    static nuint watched;
    static delegate* unmanaged<nint, ErrorEvent*, int> earlier;
    static volatile bool isGone, isCutOff;

    public static bool IsGone => isGone;

    /// <summary>Whether the connection to the display is broken, after which nothing may be asked of it.</summary>
    public static bool IsCutOff => isCutOff;

    /// <summary>Starts to watch the X window with this number, on this display. Elsewhere than under X there is nothing to do.</summary>
    public static void Watch(long window, nint display)
    {
        if (window == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)) return;

        watched = (nuint)window;
        var install = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)setHandler;
        earlier = install(&OnError);

        // Since version 1.7 the library can be told not to end the program once the connection breaks, but to go on with
        // every request failing, so that the game quits in order, as for a closed window. It then must not wait for the
        // display again; an older library ends the game as before.
        if (display == 0 || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setIoHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExitHandler)) return;

        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setIoHandler)(&OnConnectionBroken);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &GoOn, 0);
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

    /// <summary>Comes on whichever thread found the connection broken, and again at each request after it.</summary>
    [UnmanagedCallersOnly]
    static int OnConnectionBroken(nint display)
    {
        isCutOff = isGone = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    static void GoOn(nint display, nint data)
    {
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
