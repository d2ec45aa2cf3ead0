using System.Diagnostics;
using Tarvo.Desktop;
using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.Workbench;

public sealed class FrameCostTests
{
    private const double Slow = 33;

    [Theory]
    [InlineData("the machine's", 60, 15, 40, 0, 0, 0, 0)]
    [InlineData("the machine's", 50, 6, 2, 0, 0, 0, 0)]
    [InlineData("the game's own work", 60, 55, 0, 0, 0, 0, 0)]
    [InlineData("the game's, waiting on its painters", 60, 12, 0, 40, 0, 0, 0)]
    [InlineData("the game's, in the driver", 60, 12, 0, 0, 30, 10, 0)]
    [InlineData("the game's, in the driver", 60, 40, 0, 0, 0, 0, 0, 5, 30)]
    [InlineData("the machine's", 60, 12, 0, 0, 30, 10, 0, 25)]
    [InlineData("the runtime's", 60, 20, 0, 0, 0, 0, 25)]
    [InlineData("the game's own work", 60, 25, 0, 0, 0, 0, 0, 40)]
    [InlineData("in time", 30, 4, 20, 0, 0, 0, 0)]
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
        double driver = 0)
    {
        var frame = new FrameCost(
            ms, new DrawCounts(70, 9000), running, queued, painter, driver, swap, finish, Others: 40, othersQueued, Compiling: 0, collecting, Depth: 0);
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
}
