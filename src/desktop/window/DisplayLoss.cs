using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>
/// Hears when the X server under the window goes away (it crashed, or a logout ended it), which the X library otherwise
/// answers by printing its own line and ending the process at once, so that the game can save and end as at a signal.
/// </summary>
/// <remarks>
/// The library calls the handler from inside whichever of its calls met the loss, and were it to return, the callers above
/// it would go on with answers that never came: the graphics driver, for one, draws on into a window whose size it never
/// got, and can crash. So the handler never returns into them: the game's end runs right there, on the game's own thread,
/// and ends the process, as the library itself would.
/// </remarks>
internal static unsafe class DisplayLoss
{
    private const string Library = "libX11.so.6";

    private static Action? _end;
    private static int _gameThread;
    private static delegate* unmanaged<nint, int> _libraryHandler;

    /// <summary>Has the loss of any of the window library's connections call <paramref name="end"/> instead.</summary>
    /// <param name="end">Saves, says its last word and ends the process: it must not return.</param>
    public static void Watch(Action end)
    {
        if (!NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
        {
            return;
        }

        (_end, _gameThread) = (end, Environment.CurrentManagedThreadId);
        var former = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setHandler)(&Hear);

        // A later launch in the same process finds its own handler there.
        if (_libraryHandler is null)
            _libraryHandler = former;
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display)
    {
        // Another thread may not run the game's end beside the game's thread, and a loss met while ending has no one left
        // to end: both are left to the library, which gives its line and ends the process.
        if (Environment.CurrentManagedThreadId == _gameThread && Interlocked.Exchange(ref _end, null) is { } end)
            end();

        return _libraryHandler is null ? 0 : _libraryHandler(display);
    }
}
