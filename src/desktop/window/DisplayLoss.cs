using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>
/// Hears when the X server under the window goes away (it crashed, or a logout ended it), or another program destroys the
/// window itself, which the X library otherwise answers by printing its own lines and ending the process at once, so that
/// the game can save and end as at a signal.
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

    private static Action<LaunchEnd>? _end;
    private static int _gameThread;
    private static delegate* unmanaged<nint, int> _libraryHandler;
    private static delegate* unmanaged<nint, ErrorEvent*, int> _libraryErrorHandler;

    // What the server says of a request it refused: the first members of the X library's error event.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    // The codes of a request on a window, or on what is drawn to it, that the server no longer has.
    private const byte NoSuchWindow = 3;
    private const byte NoSuchDrawable = 9;

    /// <summary>
    /// Has the loss of any of the window library's connections, or of the window, call <paramref name="end"/> instead.
    /// </summary>
    /// <param name="end">Saves, says its last word and ends the process: it must not return.</param>
    public static void Watch(Action<LaunchEnd> end)
    {
        if (!NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler))
        {
            return;
        }

        (_end, _gameThread) = (end, Environment.CurrentManagedThreadId);
        var former = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setHandler)(&Hear);
        var formerError = ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>,
            delegate* unmanaged<nint, ErrorEvent*, int>>)setErrorHandler)(&HearError);

        // A later launch in the same process finds its own handlers there.
        if (_libraryHandler is null)
        {
            _libraryHandler = former;
            _libraryErrorHandler = formerError;
        }
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display)
    {
        // Another thread may not run the game's end beside the game's thread, and a loss met while ending has no one left
        // to end: both are left to the library, which gives its line and ends the process.
        if (Environment.CurrentManagedThreadId == _gameThread && Interlocked.Exchange(ref _end, null) is { } end)
            end(LaunchEnd.DisplayLost);

        return _libraryHandler is null ? 0 : _libraryHandler(display);
    }

    // Where the window library expects a request to be refused, it hears the refusal itself for the while; any other comes
    // here, where the X library's default would print its lines and end the process. One on a window that is gone means
    // that another program destroyed the game's window: the game ends right there, saved, as at the display's loss.
    [UnmanagedCallersOnly]
    private static int HearError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode is (NoSuchWindow or NoSuchDrawable) && Environment.CurrentManagedThreadId == _gameThread
            && Interlocked.Exchange(ref _end, null) is { } end)
        {
            end(LaunchEnd.WindowLost);
        }

        return _libraryErrorHandler is null ? 0 : _libraryErrorHandler(display, error);
    }
}
