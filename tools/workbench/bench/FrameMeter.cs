using System.Diagnostics;
using System.Runtime;
using Microsoft.Win32.SafeHandles;
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>
/// Reads, on the thread that draws, the clocks that a frame's cost is taken from: the time on a core and waiting for one
/// of that thread and of the process's others (the kernel's scheduler statistics, on Linux only), the drawing's waits, and
/// the runtime's compiling and collecting. Every thread of the process is the game's, whoever started it: the runtime's,
/// the driver's rasterisers, the sound library's mixer. It allocates nothing but in a frame in which the process gained or
/// lost a thread, so that the frames that it measures collect what they would.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly SafeFileHandle? _own;
    private readonly SafeFileHandle? _process;
    private readonly string _self = "";
    private readonly HashSet<string> _known = [];

    // A thread that has ended keeps its last figures, and its handle is closed; its id may come again, for a new thread.
    private readonly List<(string Id, SafeFileHandle? Handle)> _others = [];
    private readonly List<(long Running, long Queued)> _othersLast = [];
    private readonly byte[] _read = new byte[1024];
    private int _threads;
    private Reading _last;

    /// <summary>
    /// To be made on the thread that draws, which it reads apart from the process's other threads, those that it has by
    /// then and those born later; the driver's rasterisers are among them.
    /// </summary>
    public FrameMeter()
    {
        if (File.Exists("/proc/thread-self/schedstat"))
        {
            _own = File.OpenHandle("/proc/thread-self/schedstat");
            _process = File.OpenHandle("/proc/self/stat");
            _self = Path.GetFileName(Path.GetFullPath(new FileInfo("/proc/thread-self").LinkTarget!, "/proc/self"));
            FindThreads();
        }

        _last = Read();
    }

    /// <summary>Starts a frame's span here.</summary>
    public void Restart() => _last = Read();

    /// <summary>What the span since the last call cost, for a frame that took <paramref name="milliseconds"/>.</summary>
    public FrameCost Take(double milliseconds, DrawCounts counts)
    {
        var (now, was) = (Read(), _last);
        _last = now;
        return new FrameCost(
            milliseconds,
            counts,
            Ms(now.Own.Running - was.Own.Running),
            Ms(now.Own.Queued - was.Own.Queued),
            (now.Painter - was.Painter).TotalMilliseconds,
            (now.Driver - was.Driver).TotalMilliseconds,
            (now.Swap - was.Swap).TotalMilliseconds,
            (now.Finish - was.Finish).TotalMilliseconds,
            Ms(now.Others.Running - was.Others.Running),
            Ms(now.Others.Queued - was.Others.Queued),
            (now.Compiling - was.Compiling).TotalMilliseconds,
            (now.Collecting - was.Collecting).TotalMilliseconds,
            now.Elder > was.Elder ? 2 : now.Young > was.Young ? 1 : 0);
    }

    public void Dispose()
    {
        _own?.Dispose();
        _process?.Dispose();
        _others.ForEach(other => other.Handle?.Dispose());
    }

    private static double Ms(long nanoseconds) => nanoseconds / 1e6;

    // Opens the threads that the process has gained since the last look. A thread born since the last reading counts from
    // its birth, all of which falls in the span that the next reading closes. One that is born and ends between two readings
    // is not seen.
    private void FindThreads()
    {
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            var id = Path.GetFileName(task);
            if (id != _self && _known.Add(id))
                TryOpen(id, task);
        }

        _threads = Threads() ?? _threads;
    }

    private void TryOpen(string id, string task)
    {
        try
        {
            _others.Add((id, File.OpenHandle(Path.Combine(task, "schedstat"))));
            _othersLast.Add((0, 0));
        }
        catch (IOException)
        {
            // A thread that has ended since the listing ran nothing in the frames.
            _known.Remove(id);
        }
    }

    // How many threads the process has, from the field of its status after the program's name, which may hold anything.
    private int? Threads()
    {
        int length;
        try
        {
            length = RandomAccess.Read(_process!, _read, 0);
        }
        catch (IOException)
        {
            return null;
        }

        var fields = _read.AsSpan(0, length);
        fields = fields[(fields.LastIndexOf((byte)')') + 2)..];

        // The count of threads is the 18th field from there.
        for (var skip = 0; skip < 17; skip++)
            fields = fields[(fields.IndexOf((byte)' ') + 1)..];
        var count = 0;
        foreach (var digit in fields)
        {
            if (digit is < (byte)'0' or > (byte)'9')
                break;
            count = (count * 10) + (digit - '0');
        }

        return count;
    }

    private Reading Read()
    {
        if (_process is not null && Threads() is { } threads && threads != _threads)
            FindThreads();

        // A thread that ended since the last reading may have made room for one born meanwhile, which leaves the count as
        // it was: the threads are looked for again, and those found are read in this span, from their birth.
        var (others, first) = ((Running: 0L, Queued: 0L), 0);
        while (first < _others.Count)
        {
            var (found, hasEnded) = (_others.Count, false);
            for (var i = first; i < found; i++)
                hasEnded |= ReadOther(i);
            if (hasEnded)
                FindThreads();
            first = found;
        }

        foreach (var (running, queued) in _othersLast)
            others = (others.Running + running, others.Queued + queued);

        return new Reading(
            _own is null ? (Stopwatch.GetTimestamp() * (1_000_000_000 / Stopwatch.Frequency), 0) : Schedule(_own) ?? default,
            others,
            DrawingWaits.Painter,
            DrawingWaits.Driver,
            DrawingWaits.Swap,
            DrawingWaits.Finish,
            JitInfo.GetCompilationTime(currentThread: true),
            GC.GetTotalPauseDuration(),
            GC.CollectionCount(0),
            GC.CollectionCount(1));
    }

    // Takes in another thread's figures; true when it is found to have ended, and is read no more.
    private bool ReadOther(int i)
    {
        if (_others[i] is not (var id, { } handle))
            return false;
        if (Schedule(handle) is { } figures)
        {
            _othersLast[i] = figures;
            return false;
        }

        handle.Dispose();
        _others[i] = (id, null);
        _known.Remove(id);
        return true;
    }

    // The file holds the nanoseconds on a core, those spent ready to run but waiting, and the count of turns on a core.
    // Where there is no such file, all of a frame counts as the thread's own: the machine is never blamed without a sign.
    // A thread that has ended reads as null, and keeps its last figures.
    private (long Running, long Queued)? Schedule(SafeFileHandle handle)
    {
        int length;
        try
        {
            length = RandomAccess.Read(handle, _read, 0);
        }
        catch (IOException)
        {
            return null;
        }

        var field = 0;
        Span<long> values = stackalloc long[2];
        for (var i = 0; i < length && field < 2; i++)
        {
            if (_read[i] is >= (byte)'0' and <= (byte)'9')
                values[field] = (values[field] * 10) + (_read[i] - '0');
            else if (i > 0 && _read[i - 1] is >= (byte)'0' and <= (byte)'9')
                field++;
        }

        return (values[0], values[1]);
    }

    private readonly record struct Reading(
        (long Running, long Queued) Own,
        (long Running, long Queued) Others,
        TimeSpan Painter,
        TimeSpan Driver,
        TimeSpan Swap,
        TimeSpan Finish,
        TimeSpan Compiling,
        TimeSpan Collecting,
        int Young,
        int Elder);
}
