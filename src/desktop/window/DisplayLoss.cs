using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>
/// Hears when the X server under the window goes away (it crashed, or a logout ended it), when another program closes the
/// game's connection to it or destroys the window itself, which the X library otherwise answers by printing its own lines
/// and ending the process at once, and when the server stops answering while the game is told to end; so that the game
/// saves and ends with its own line, as at a signal. Whichever of these comes first ends the launch, once.
/// </summary>
/// <remarks>
/// The library calls the handlers from inside whichever of its calls met the loss, and were they to return, the callers
/// above would go on with answers that never came: the graphics driver, for one, draws on into a window whose size it
/// never got, and can crash. So the handler never returns into them: the game's end runs right there, on the game's own
/// thread, and ends the process, as the library itself would. While the window is being made, the driver reads some
/// answers without the library, and a server that is gone by then leaves it reading one that never came: a connection of
/// this class's own, which only listens for the server's end, ends the process first, which it can do from its own
/// thread as nothing has been loaded yet.
/// </remarks>
internal static unsafe class DisplayLoss
{
    private const string Library = "libX11.so.6";

    // What poll tells of a connection whose other end is gone, or that is no longer open.
    private const short PeerHungUp = 0x2000;
    private const short Gone = 0x0008 | 0x0010 | 0x0020 | PeerHungUp;

    // A server that ends takes all its connections with it within a few milliseconds: one that outlives a broken
    // connection by this long is still there, and it was the connection alone that another program closed.
    private const int ServerEndWait = 500;

    // A game thread that does not come to end the launch by then after a signal is taken as stuck on a display that no
    // longer answers.
    private static readonly TimeSpan StallGrace = TimeSpan.FromSeconds(3);

    private static readonly Lock Gate = new();
    private static readonly ManualResetEventSlim ServerEnded = new();
    private static Func<LaunchEnd, int>? _end;
    private static int _gameThread;
    private static int _endingThread;
    private static bool _hasStarted;
    private static int? _exitCode;
    private static nuint _window;
    private static int _watch = -1;
    private static int _gameThreadState;
    private static int _waitDepth;
    private static int _waits;
    private static SynchronizationContext? _gameContext;
    private static delegate* unmanaged<int, byte*, nint, nint> _write;
    private static delegate* unmanaged<int, void> _exit;
    private static delegate* unmanaged<PollEntry*, nuint, int, int> _poll;
    private static delegate* unmanaged<nint, int> _libraryHandler;
    private static delegate* unmanaged<nint, ErrorEvent*, int> _libraryErrorHandler;

    private enum GameThreadState
    {
        Playing,
        WaitingOnDisplay,
        Stopped,
    }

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

    [StructLayout(LayoutKind.Sequential)]
    private struct PollEntry
    {
        public int Descriptor;
        public short Events;
        public short ReturnedEvents;
    }

    // The codes of a request on a window, or on what is drawn to it, that the server no longer has.
    private const byte NoSuchWindow = 3;
    private const byte NoSuchDrawable = 9;

    /// <summary>
    /// Has the loss of the display, of the connection to it or of the window end the launch through <paramref name="end"/>.
    /// Called on the game's thread before the window library opens the display, so that no moment is left to the X
    /// library.
    /// </summary>
    /// <param name="end">Saves what is pending, says the last word and gives the exit code, from any thread.</param>
    /// <param name="listensForServer">
    /// False where the window library may take another display server than the X server, which this would start or keep.
    /// </param>
    public static void Watch(Func<LaunchEnd, int> end, bool listensForServer)
    {
        if (!NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var openDisplay)
            || !NativeLibrary.TryGetExport(library, "XConnectionNumber", out var connectionNumber)
            || !NativeLibrary.TryLoad("libc.so.6", out var system) || !NativeLibrary.TryGetExport(system, "write", out var write)
            || !NativeLibrary.TryGetExport(system, "_exit", out var exit) || !NativeLibrary.TryGetExport(system, "poll", out var poll))
        {
            return;
        }

        lock (Gate)
        {
            (_end, _gameThread, _endingThread) = (end, Environment.CurrentManagedThreadId, 0);
            (_hasStarted, _exitCode, _window) = (false, null, 0);
        }

        (_gameThreadState, _waitDepth) = ((int)GameThreadState.Playing, 0);

        var former = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setHandler)(&Hear);
        var formerError = ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>,
            delegate* unmanaged<nint, ErrorEvent*, int>>)setErrorHandler)(&HearError);

        // A later launch in the same process finds its own handlers there, and the server still listened for.
        if (_libraryHandler is null)
        {
            _libraryHandler = former;
            _libraryErrorHandler = formerError;
        }

        _write = (delegate* unmanaged<int, byte*, nint, nint>)write;
        _exit = (delegate* unmanaged<int, void>)exit;
        _poll = (delegate* unmanaged<PollEntry*, nuint, int, int>)poll;
        if (_watch >= 0 || !listensForServer)
            return;

        var display = ((delegate* unmanaged<byte*, nint>)openDisplay)(null);
        if (display == 0)
            return;

        _watch = ((delegate* unmanaged<nint, int>)connectionNumber)(display);
        new Thread(ListenForServer) { IsBackground = true, Name = "Display's end" }.Start();
    }

    /// <summary>Whether an X server answered before the window library opened the display, and is listened to.</summary>
    public static bool HasReachedServer => _watch >= 0;

    /// <summary>The game's own window, whose loss ends the game; refusals on any other resource are left to the library.</summary>
    public static void Own(nuint window) => _window = window;

    /// <summary>Called on the game's thread as the game begins to load: what is lost from now on has something to save.</summary>
    public static void Begin()
    {
        lock (Gate)
        {
            if (_endingThread == 0)
            {
                _hasStarted = true;
                return;
            }
        }

        WaitForTheEnd();
    }

    /// <summary>
    /// Called on the game's thread where the window cannot be opened, before the refusal is told: where the display was
    /// lost meanwhile, which can make the window library's calls fail, that is told instead, and this never returns.
    /// </summary>
    public static void Refuse()
    {
        if (_watch >= 0 && ServerEnded.Wait(ServerEndWait))
            WaitForTheEnd();
        TakeEnd();
    }

    /// <summary>
    /// Called on the game's thread as it ends the launch itself, before it saves: a loss met from then on does not end the
    /// launch again. Where another thread is already ending it, this never returns.
    /// </summary>
    public static void TakeEnd()
    {
        lock (Gate)
        {
            if (_endingThread == 0 || _endingThread == Environment.CurrentManagedThreadId)
            {
                (_end, _endingThread) = (null, Environment.CurrentManagedThreadId);
                return;
            }
        }

        WaitForTheEnd();
    }

    /// <summary>
    /// Called once the launch has said its last word: a loss met while the window is put away ends the process with the
    /// same code, and says nothing more.
    /// </summary>
    public static int Ended(int exitCode)
    {
        lock (Gate)
            _exitCode = exitCode;
        return exitCode;
    }

    /// <summary>
    /// Marks a call of the game's thread into the window library that may wait on the display, where nothing of the game
    /// is half changed: if the display stops answering there after a signal, <see cref="EndIfStalled"/> may end the launch
    /// from another thread, and the game's thread then never comes back from it.
    /// </summary>
    public static DisplayWait WaitOnDisplay()
    {
        if (_waitDepth++ == 0)
        {
            _gameContext = SynchronizationContext.Current;
            Interlocked.Increment(ref _waits);
            Volatile.Write(ref _gameThreadState, (int)GameThreadState.WaitingOnDisplay);
        }

        return default;
    }

    /// <summary>
    /// Called when the process is told to end: where the game's thread does not come to end the launch within a few
    /// seconds, as it waits on a display that no longer answers, the launch is ended here.
    /// </summary>
    public static void EndIfStalled() => new Thread(EndWhenStalled) { IsBackground = true, Name = "Stalled display" }.Start();

    // Only a thread that has been in one and the same wait for the whole grace is taken as stuck: one that goes on from
    // wait to wait is drawing, however slowly, and will see the signal.
    private static void EndWhenStalled()
    {
        var waits = Volatile.Read(ref _waits);
        while (true)
        {
            Thread.Sleep(StallGrace);
            Func<LaunchEnd, int>? end = null;
            lock (Gate)
            {
                if (_endingThread != 0 || _end is null)
                    return;

                if (Volatile.Read(ref _waits) == waits && Interlocked.CompareExchange(ref _gameThreadState,
                    (int)GameThreadState.Stopped, (int)GameThreadState.WaitingOnDisplay) == (int)GameThreadState.WaitingOnDisplay)
                {
                    (end, _end, _endingThread) = (_end, null, Environment.CurrentManagedThreadId);
                }
            }

            // The game's thread stands still for good, and this one ends the launch in its place.
            if (end is not null)
            {
                SynchronizationContext.SetSynchronizationContext(_gameContext);
                _exit(RunEnd(end, LaunchEnd.DisplayStalled));
            }

            waits = Volatile.Read(ref _waits);
        }
    }

    // Waits for the server's end on a connection that asks nothing and reads nothing. Later it only tells that the server
    // is gone, for the game's thread to end the launch when it meets the loss. Before the game has begun there is nothing
    // to save, and the graphics driver goes on meanwhile towards an answer that it never checks: the end comes from here at
    // once, with nothing left to compile on the way, nor the process's usual end, which the driver may hold up.
    private static void ListenForServer()
    {
        var self = Environment.CurrentManagedThreadId;
        var line = LostBeforeStart;
        var entry = new PollEntry { Descriptor = _watch, Events = PeerHungUp };
        while (true)
        {
            var ready = _poll(&entry, 1, -1);
            if (ready > 0 && (entry.ReturnedEvents & Gone) != 0)
                break;
            if (ready < 0 && Marshal.GetLastSystemError() != Interrupted)
                return;
        }

        if (!Volatile.Read(ref _hasStarted) && Interlocked.CompareExchange(ref _endingThread, self, 0) == 0)
        {
            fixed (byte* text = line)
                _ = _write(2, text, line.Length);
            _exit(1);
        }

        ServerEnded.Set();
    }

    private static ReadOnlySpan<byte> LostBeforeStart =>
        "The display was lost before the game could start, so there was nothing to save.\n"u8;

    private static void EndBeforeStart()
    {
        fixed (byte* text = LostBeforeStart)
            _ = _write(2, text, LostBeforeStart.Length);
        _exit(1);
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display)
    {
        var isServerGone = _watch < 0 || ServerEnded.Wait(ServerEndWait);
        EndHere(isServerGone ? LaunchEnd.DisplayLost : LaunchEnd.ConnectionClosed);
        return _libraryHandler is null ? 0 : _libraryHandler(display);
    }

    // Where the window library expects a request to be refused, it hears the refusal itself for the while; any other comes
    // here, where the X library's default would print its lines and end the process. One on the game's window when that is
    // gone means that another program destroyed it: the game ends right there, saved, as at the display's loss.
    [UnmanagedCallersOnly]
    private static int HearError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode is (NoSuchWindow or NoSuchDrawable) && _window != 0 && error->ResourceId == _window)
            EndHere(LaunchEnd.WindowLost);

        return _libraryErrorHandler is null ? 0 : _libraryErrorHandler(display, error);
    }

    // Never returns on the game's thread. Another thread may not run the game's end beside the game's thread: its loss is
    // left to the library, which gives its line and ends the process.
    private static void EndHere(LaunchEnd how)
    {
        Func<LaunchEnd, int>? end;
        int? exitCode;
        bool isOwnEnd;
        lock (Gate)
        {
            if (Environment.CurrentManagedThreadId != _gameThread || _end is null && _endingThread == 0)
                return;

            (end, exitCode, isOwnEnd) = (_end, _exitCode, _endingThread == _gameThread);
            if (end is not null)
                (_end, _endingThread) = (null, _gameThread);
        }

        if (end is not null && !_hasStarted)
            EndBeforeStart();
        else if (end is not null)
            Environment.Exit(RunEnd(end, how));
        else if (exitCode is { } code)
            Environment.Exit(code);
        else if (isOwnEnd)
            Environment.Exit(Unfinished(new InvalidOperationException("the display was lost while the game was ending")));
        else
            WaitForTheEnd();
    }

    // Nothing may leave a call from the X library, nor the end stop halfway: what it could not finish is told plainly.
    private static int RunEnd(Func<LaunchEnd, int> end, LaunchEnd how)
    {
        try
        {
            return end(how);
        }
        catch (Exception exception)
        {
            return Unfinished(exception);
        }
    }

    private static int Unfinished(Exception exception)
    {
        Console.Error.WriteLine($"The game ended without knowing whether your progress was saved, as ending failed: {exception.Message}");
        return 1;
    }

    // Another thread is ending the process, and this one must not go on with the game meanwhile.
    private static void WaitForTheEnd() => Thread.Sleep(Timeout.Infinite);

    /// <summary>Ends a <see cref="WaitOnDisplay"/>; where the launch was ended meanwhile, never returns.</summary>
    internal readonly struct DisplayWait : IDisposable
    {
        public void Dispose()
        {
            var state = --_waitDepth > 0
                ? Volatile.Read(ref _gameThreadState)
                : Interlocked.CompareExchange(ref _gameThreadState, (int)GameThreadState.Playing, (int)GameThreadState.WaitingOnDisplay);
            if (state == (int)GameThreadState.Stopped)
                WaitForTheEnd();
        }
    }

    private const int Interrupted = 4;

}
