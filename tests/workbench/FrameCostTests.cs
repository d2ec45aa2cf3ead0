using System.Diagnostics;
using Tarvo.Desktop;
using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.Workbench;

public sealed class FrameCostTests
{
    private const double Slow = 33;

    // The machine is given only what it took: its core, and the driver's threads' waits for cores while the drawing thread
    // waited on them in the driver's calls, as far as the game's own threads did not take those cores themselves.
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
        double gamesOthers = 0)
    {
        var frame = new FrameCost(
            ms, new DrawCounts(70, 9000), running, queued, painter, driver, swap, finish, Others: 40, othersQueued, gamesOthers, Compiling: 0, collecting, Depth: 0);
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

        // As the driver's and the runtime's threads do, the thread outlives the frame in which it worked.
        using var meter = new FrameMeter();
        using var spun = new ManualResetEventSlim();
        using var ended = new ManualResetEventSlim();
        var born = new Thread(() =>
        {
            for (var spin = Stopwatch.StartNew(); spin.ElapsedMilliseconds < 60;)
            {
            }

            spun.Set();
            ended.Wait();
        });
        born.Start();
        spun.Wait();

        var frame = meter.Take(60, default);
        ended.Set();
        born.Join();
        Assert.InRange(frame.Others + frame.OthersQueued, 55, double.MaxValue);
    }
}
