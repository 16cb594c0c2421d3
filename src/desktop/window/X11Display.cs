using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>
/// What SDL leaves to us on X11. Used only where SDL draws on X11, which has loaded the library already.
/// </summary>
internal static unsafe partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>
    /// Has a display that goes away end the game with a line of its own, where X11 would print only that its
    /// connection broke. X11 then ends the process, with exit code 1. Does nothing off X11.
    /// </summary>
    public static void SayWhenTheDisplayGoes()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            _ = SetIOErrorHandler(&OnDisplayGone);
    }

    // X11 ends the process as soon as this returns: nothing can be drawn or shown any more.
    [UnmanagedCallersOnly]
    private static int OnDisplayGone(nint display)
    {
#pragma warning disable RS0030 // Said on the console at once, since the process ends before the log could take it.
        Console.Error.WriteLine("quorrel: The display has gone away, so the game stops.");
#pragma warning restore RS0030
        return 0;
    }

    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
