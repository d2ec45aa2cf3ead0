using System.Collections.Concurrent;

namespace Tarvo.Engine;

/// <summary>
/// The thread that makes the streamed clips' samples while they play, a little ahead of the device. It looks at what is
/// playing every few milliseconds, well within what a ring holds, and sleeps while nothing is. It ends with the launch, and
/// starts again when something is played after.
/// </summary>
internal static class Synthesiser
{
    // A thirtieth of what a ring holds, so that a thread kept waiting by a busy machine has time to catch up.
    private const int LookEveryMilliseconds = 15;

    // Long enough for the stretch being made to be finished.
    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(2);

    private static readonly ConcurrentQueue<StreamPlayer> Joining = new();
    private static readonly AutoResetEvent Wake = new(false);
    private static readonly Lock Gate = new();

    // The thread's alone; one that ends leaves them to the next.
    private static readonly List<StreamPlayer> Tended = [];

    private static Thread? _thread;
    private static volatile bool _isStopping;

    // From the launch's end to the next launch: a player added then, as a clip prepared on a pool thread adds one, waits for
    // the next launch rather than keep the thread on or start one.
    private static bool _isClosed;

    static Synthesiser() => App.OnLaunch(() =>
    {
        lock (Gate)
            _isClosed = false;
        App.Quitting += Stop;
    });

    /// <summary>Whether the thread is there, for whoever checks that it ends.</summary>
    public static bool IsRunning
    {
        get
        {
            lock (Gate)
                return _thread is not null;
        }
    }

    /// <summary>From now on the thread tends the player.</summary>
    public static void Add(StreamPlayer player)
    {
        Joining.Enqueue(player);
        Nudge();
    }

    /// <summary>A player has begun: its ring is filled at once rather than at the next look.</summary>
    public static void Nudge()
    {
        lock (Gate)
        {
            if (_isClosed)
                return;

            _isStopping = false;
            if (_thread is null)
            {
                _thread = new Thread(Run) { Name = nameof(Synthesiser), IsBackground = true };
                _thread.Start();
                App.Quitting -= Stop;
                App.Quitting += Stop;
            }
        }

        Wake.Set();
    }

    /// <summary>
    /// Ends the thread once it has finished the stretch it is making, for the rest of the launch; the rings keep what they hold.
    /// </summary>
    public static void Stop()
    {
        Thread? thread;
        lock (Gate)
        {
            _isClosed = true;
            thread = _thread;
            _isStopping = thread is not null;
        }

        Wake.Set();
        if (thread is not null && !thread.Join(LongestStop))
            EngineLog.Warning($"The sound's {nameof(Synthesiser)} did not end within {LongestStop.TotalSeconds} s.");
    }

    private static void Run()
    {
        while (true)
        {
            if (_isStopping)
            {
                lock (Gate)
                {
                    if (_isStopping)
                    {
                        (_thread, _isStopping) = (null, false);
                        return;
                    }
                }
            }

            while (Joining.TryDequeue(out var player))
                Tended.Add(player);

            var isPlaying = false;
            for (var i = Tended.Count - 1; i >= 0; i--)
            {
                try
                {
                    isPlaying |= Tended[i].Tend();
                }
                catch (Exception exception)
                {
                    // A clip that cannot be made stays silent; the others play on.
                    EngineLog.Exception(exception);
                    Tended[i].Break();
                    Tended.RemoveAt(i);
                }
            }

            Wake.WaitOne(isPlaying ? LookEveryMilliseconds : Timeout.Infinite);
        }
    }
}
