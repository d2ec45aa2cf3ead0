/*
 * Checks what the metrics sender puts on the wire and how it takes failure, using a loopback
 * server and a clock that the tests move by hand. A test counts something, moves HastyClock until
 * a report falls due, and waits in WaitFor until the server or the log shows the effect. The
 * sender sleeps through HastyClock.CreateTimer, which cuts the sleep to a millisecond and counts
 * it. AwaitPasses relies on that count to know that the sender has been round again.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tarvo.Template.Integrations;
using Metrics = Tarvo.Template.Integrations.Yarrowix.Yarrowix;

namespace Zumbleroo.Tests.Integrations;

public sealed class MetricsTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly HastyClock _clock = new();

    /// <summary>
    /// Sums the samples of the reports in the accepted bodies, so a lost count lowers the sum and a
    /// report accepted twice raises it.
    /// </summary>
    private int Reported => _server.Accepted.SelectMany(call => JsonNode.Parse(call.Body)!.AsArray())
        .Sum(report => (int)report!["data"]!["samples"]!);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_frames_are_reported_once_by_a_sender_that_does_not_keep_the_process_alive()
    {
        using var rig = NewRig();
        _server.Listen();
        Tarvo.GameWorld.Environment.ReadEnvFromJson($$"""{"INSTANCE_NAME":"den","YARROWIX_URL":"{{_server.Host}}/in"}""");
        // Two of the three components are set to start on the client, yet 30 steps must give
        // samples 30, not 60.
        foreach (var starts in new[] { false, true, true })
            SceneObject.Spawn("Metrics").Add(new YarrowixIntegration { StartOnClient = starts, Version = 3 });
        rig.Step(30);

        // After 5 seconds nothing may be sent; the sixth makes the report due, hence date
        // 1800000006 and time 6.
        _clock.Advance(5);
        AwaitPasses();
        Assert.Equal(0, _server.Calls);
        _clock.Advance(1);
        WaitFor(() => _server.Calls == 1);

        var call = Assert.Single(_server.Accepted);
        Assert.Equal(("PUT /in HTTP/1.1", "application/json; charset=utf-8"), (call.RequestLine, call.ContentType));
        Assert.Equal(
            """[{"db":1,"date":1800000006,"event":"FPS","version":3,"environment":"release","type":"client","""
            + "\"instanceid\":\"den\",\"data\":{\"samples\":30,\"time\":6}}]",
            Encoding.UTF8.GetString(call.Body));
        Assert.False(_clock.HasSleptOnForegroundThread);
    }

    [Fact]
    public void No_count_is_lost_or_doubled_while_the_sender_runs()
    {
        using var rig = NewRig();
        Metrics.Configure(_server.Listen().Host, "release", "client", "den", 1);
        Assert.Equal("name", Assert.Throws<ArgumentException>(() => Metrics.Increment("", 1)).ParamName);

        var counted = 0;
        WaitFor(() =>
        {
            // Moving the clock 6 seconds per increment keeps reports falling due, so that sending
            // overlaps with counting.
            for (var i = 0; i < 2000; i++, counted++)
            {
                Metrics.Increment(i % 2 == 0 ? "Even" : "Odd", 1);
                _clock.Advance(6);
            }

            return _server.Calls >= 30;
        });

        WaitFor(() =>
        {
            _clock.Advance(6);
            // An excess ends this wait too; the exact comparison, made after two more passes, then
            // catches it.
            return Reported >= counted;
        });
        AwaitPasses();
        Assert.Equal(counted, Reported);
    }

    [Fact]
    public void A_report_that_is_refused_failed_or_slow_is_logged_and_dropped_and_the_sender_goes_on()
    {
        using var rig = NewRig();
        Debug.EnabledModules |= Modules.Undefined;
        // Nothing listens at this address yet, so the first report fails to connect.
        Metrics.Configure(_server.Host, "release", "client", "den", 1);

        Report(100, until: () => rig.Log.Contains("Check receiving service."));
        rig.Log.ExpectError("Http request exception");

        _server.Listen().Answer = _ => 500;
        Report(10, until: () => rig.Log.Contains("1 metrics, status code InternalServerError, now sleeps for 1.000 seconds"));

        _server.Answer = _ =>
        {
            _clock.Advance(3);
            return 200;
        };
        Report(1, until: () => rig.Log.Contains("to complete: 3.000 seconds for 1 metrics, status code OK"));
        // The amounts differ so that the sum tells them apart: sending the failed 100 again would
        // give 101, the refused 10 would give 11.
        Assert.Equal(1, Reported);

        // The clock jumps only while the sender sleeps, or the jump would count as time that the pass has taken.
        void Report(int amount, Func<bool> until)
        {
            // Counted before the jump is set up, so the amount is there when the report falls due.
            Metrics.Increment("Jumps", amount);
            _clock.AdvanceInNextSleep(6);
            WaitFor(until);
        }
    }

    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, LoopbackServer.Patience));

    private Rig NewRig() => new(adjust: options => options with { WallClock = _clock });

    private void AwaitPasses()
    {
        var sleeps = _clock.Sleeps;
        // The first new sleep may end a pass that read the clock before the caller moved it; the
        // second shows that a whole pass has run since.
        WaitFor(() => _clock.Sleeps >= sleeps + 2);
    }

    /// <summary>A clock that moves only when told to, and whose every sleep is over in a moment.</summary>
    private sealed class HastyClock : TimeProvider
    {
        private long _seconds = 1_800_000_000;
        private int _pendingSeconds;
        private int _sleeps;

        public int Sleeps => Volatile.Read(ref _sleeps);

        public bool HasSleptOnForegroundThread { get; private set; }

        public void Advance(int seconds) => Interlocked.Add(ref _seconds, seconds);

        public void AdvanceInNextSleep(int seconds) => Interlocked.Add(ref _pendingSeconds, seconds);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Interlocked.Read(ref _seconds));

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            HasSleptOnForegroundThread |= !Thread.CurrentThread.IsBackground;
            // Taken and zeroed in one step, so a pending jump is spent on one sleep and not
            // repeated in the next.
            Advance(Interlocked.Exchange(ref _pendingSeconds, 0));
            Interlocked.Increment(ref _sleeps);
            return base.CreateTimer(callback, state, TimeSpan.FromMilliseconds(1), period);
        }
    }
}
