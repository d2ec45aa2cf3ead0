using System.Diagnostics;
using Tarvo.Desktop;
using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.Workbench;

public sealed class FrameCostTests
{
    private const double Slow = 33;

    // The machine is given only what it took: its core, and the driver's threads' waits for cores while the drawing thread
    // waited on them in the driver's calls, as far as the process's own threads did not take those cores themselves.
    [Theory]

    // On its core.
    [InlineData("the game's own work", 60, 55, 0, 0, 0, 0, 0)]
    [InlineData("the game's, in the driver", 60, 40, 0, 0, 0, 0, 0, 5, 30)]
    [InlineData("the runtime's", 60, 20, 0, 0, 0, 0, 25)]
    [InlineData("in time", 30, 4, 20, 0, 0, 0, 0)]

    // Waiting for a core, and for the rest on its core or blocked.
    [InlineData("the machine's", 60, 15, 40, 0, 0, 0, 0)]
    [InlineData("the game's, its thread blocked on a read, a lock or a task", 60, 10, 20, 0, 0, 0, 0)]

    // Blocked: on the painters, on the driver, whose threads were kept from their cores by the machine or by the game's
    // own threads, or on something else, which no wait of the other threads excuses.
    [InlineData("the game's, waiting on its painters", 60, 12, 0, 40, 0, 0, 0)]
    [InlineData("the game's, in the driver", 60, 12, 0, 0, 30, 10, 0)]
    [InlineData("the machine's", 60, 12, 0, 0, 30, 10, 0, 50)]
    [InlineData("the game's, in the driver", 60, 12, 0, 0, 30, 10, 0, 50, 0, 30)]
    [InlineData("the game's, its thread blocked on a read, a lock or a task", 50, 6, 2, 0, 0, 0, 0)]
    [InlineData("the game's, its thread blocked on a read, a lock or a task", 60, 25, 0, 0, 0, 0, 0, 40)]
    [InlineData("the game's, its thread blocked on a read, a lock or a task", 80, 10, 0, 0, 0, 10, 0, 60)]
    public void A_slow_frame_is_given_to_what_took_its_time(
        string whose,
        double ms,
        double running,
        double queued,
        double painter,
        double swap,
        double finish,
        double collecting,
        double othersQueued = 5,
        double driver = 0,
        double others = 0)
    {
        var frame = new FrameCost(
            ms, new DrawCounts(70, 9000), running, queued, painter, driver, swap, finish, others, othersQueued, Compiling: 0, collecting, Depth: 0);
        Assert.EndsWith($": {whose}", frame.Describe(Slow), StringComparison.Ordinal);

        // And it passes from a launch's process to the bench unchanged.
        Assert.Equal(frame, FrameCost.Parse(frame.ToLine().Split(' ')));
    }

    [Fact]
    public void The_meter_tells_work_on_the_core_from_sleep()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var meter = new FrameMeter();
        for (var spin = Stopwatch.StartNew(); spin.ElapsedMilliseconds < 40;)
        {
        }

        var working = meter.Take(40, default);
        Thread.Sleep(40);
        var sleeping = meter.Take(40, default);

        // A busy machine may keep the spinning thread from its core for a while, but never the sleeping one.
        Assert.InRange(working.Running + working.Queued, 35, 80);
        Assert.InRange(working.Running, 10, 80);
        Assert.InRange(sleeping.Running, 0, 5);
    }

    [Fact]
    public void The_meter_counts_the_threads_born_after_it()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var meter = new FrameMeter();
        var frame = Worker.Spin(meter, 60);
        Assert.InRange(frame.Others + frame.OthersQueued, 55, double.MaxValue);
    }

    [Fact]
    public void The_meter_finds_a_thread_born_as_another_ends()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The process's count of threads is the same at both readings.
        var ending = new Worker();
        using var meter = new FrameMeter();
        ending.Dispose();
        var frame = Worker.Spin(meter, 60);
        Assert.InRange(frame.Others, 55, double.MaxValue);
    }

    [Fact]
    public void A_thread_of_any_name_is_the_games()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // A thread named by a library rather than by the runtime, as the sound library names its mixer.
        using var meter = new FrameMeter();
        var frame = Worker.Spin(meter, 60, "mixer");

        // Had it been the machine's, the waits of the other threads for a core would have excused the frame.
        var late = frame with
        {
            Milliseconds = frame.Others + 20,
            Running = 10,
            Queued = 0,
            Driver = frame.Others + 10,
            OthersQueued = frame.Others + 10,
        };
        Assert.False(late.IsTheMachines(Slow), late.Describe(Slow));
    }

    /// <summary>
    /// A thread that works on its core and then waits to be let go, as the driver's and the runtime's threads outlive the
    /// frame in which they worked. Once let go, it is gone from the process's threads.
    /// </summary>
    private sealed class Worker : IDisposable
    {
        private readonly ManualResetEventSlim _worked = new(), _letGo = new();
        private readonly Thread _thread;
        private string _task = "";

        public Worker(double milliseconds = 0, string? name = null)
        {
            _thread = new Thread(() => Work(milliseconds)) { Name = name };
            _thread.Start();
            _worked.Wait();
        }

        /// <summary>What a frame in which a thread born in it worked so long on its core cost.</summary>
        public static FrameCost Spin(FrameMeter meter, double milliseconds, string? name = null)
        {
            using var worker = new Worker(milliseconds, name);
            return meter.Take(milliseconds, default);
        }

        public void Dispose()
        {
            _letGo.Set();
            _thread.Join();
            for (var waited = Stopwatch.StartNew(); Directory.Exists(Path.Combine("/proc", _task));)
                Assert.True(waited.ElapsedMilliseconds < 5000, "The thread is still there.");
            _worked.Dispose();
            _letGo.Dispose();
        }

        private void Work(double milliseconds)
        {
            _task = new FileInfo("/proc/thread-self").LinkTarget!;
            for (var until = OnCore() + milliseconds; OnCore() < until;)
            {
            }

            _worked.Set();
            _letGo.Wait();
        }

        // The milliseconds that this thread has worked on a core.
        private static double OnCore() => long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]) / 1e6;
    }
}
