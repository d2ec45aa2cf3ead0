using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zumbleroo.Testing;

/// <summary>
/// The engine without devices, on a temporary folder, stepped at a fixed rate as fast as the machine goes.
/// Disposing it fails on any logged error that was not expected. Make it in the test method, or step it before starting
/// a task: the test runner replaces the synchronisation context between a test's constructor and its method.
/// </summary>
public partial class Rig : IDisposable
{
    /// <summary>Frame lengths as multiples of their mean: stalls, and the quick frames that follow them.</summary>
    private static readonly double[] UnevenBeat = [1, 0.3, 2.9, 0.5, 0.2, 1.6, 0.5];

    private static Rig? _current;

    private readonly Func<LaunchOptions, LaunchOptions>? _adjust;

    public Rig(int seed = 1, WallClock? wallClock = null, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        // A test that failed in its constructor never disposed its rig; that must not fail the next one too.
        _current?.Release();
        _current = this;

        (Seed, WallClock, _adjust) = (seed, wallClock ?? new WallClock(), adjust);
        LaunchEngine();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public int Seed { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zumbleroo-").FullName;

    /// <summary>It also moves on with every frame.</summary>
    public WallClock WallClock { get; }

    public LogWatch Log { get; } = new();

    public DetachedPlatform Platform { get; } = new();

    /// <summary>The length of a frame in seconds.</summary>
    public double FrameTime { get; set; } = 1.0 / 30;

    /// <summary>Frames then take from a fifth of <see cref="FrameTime"/> to nearly three times it.</summary>
    public bool HasUnevenFrames { get; set; }

    /// <summary>Seconds since the launch.</summary>
    public double Now { get; private set; }

    /// <summary>What the last frame cost the machine.</summary>
    public TimeSpan LastFrameTook { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var length = HasUnevenFrames ? FrameTime * UnevenBeat[Clock.FrameCount % UnevenBeat.Length] : FrameTime;
            Now += length;
            WallClock.Advance(TimeSpan.FromSeconds(length));
            Stepping?.Invoke();
            var began = Stopwatch.GetTimestamp();
            Frame.Step(Now);
            LastFrameTook = Stopwatch.GetElapsedTime(began);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through so many seconds of real time.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling((seconds / FrameTime) - 1e-6));

    /// <summary>Steps until the condition holds; fails when that takes more than <paramref name="seconds"/>.</summary>
    public void StepUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Now + seconds; !condition(); Step())
        {
            if (Now < deadline)
                continue;

            Log.AssertClean();
            throw new HarnessException($"Still not so after {seconds} s: {what}");
        }
    }

    /// <summary>Steps until the task has ended, and rethrows its failure.</summary>
    public void Await(Task task, double seconds = 30)
    {
        StepUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Makes every save of a file in the data folder fail until the result is deleted.</summary>
    public SaveBlock BlockSaving(string file = "cache.cfg") => new(Path.Combine(DataFolder, file));

    /// <summary>Ends the launch in good order, or as a killed process would. The data folder stays.</summary>
    public void Quit(bool killed = false)
    {
        if (killed)
            App.Abandon();
        else
            App.Shutdown();
    }

    /// <summary>
    /// Asks the game to end as closing its window does, and ends the launch after one more frame; or returns false, with
    /// the game still open, when the game holds the close back.
    /// </summary>
    public bool Close()
    {
        App.Quit();
        if (!App.IsQuitRequested)
            return false;

        Step();
        Quit();
        return true;
    }

    /// <summary>Quits, unless that has been done, and launches again on the same folder.</summary>
    public virtual void Restart(bool killed = false)
    {
        Quit(killed);
        LaunchEngine();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (_current != this)
            return;

        Quit();
        Release();
        Log.AssertClean();
    }

    private void LaunchEngine()
    {
        var options = new LaunchOptions
        {
            DataFolder = DataFolder,
            FlushesToDisk = false,
            ProductName = "Zumbleroo",
            WallClock = WallClock,
            WorkTimer = WallClock,
            Seed = Seed,
            Device = new DeviceFacts { LanguageCode = "en", MemoryMegabytes = 8192 },
            Platform = Platform,
            LogSink = Log.Hear,
        };
        Now = _lastEventTime = 0;
        App.Launch(_adjust?.Invoke(options) ?? options);
    }

    private void Release()
    {
        if (App.IsRunning)
            App.Abandon();
        _current = null;
        Directory.Delete(DataFolder, recursive: true);
    }
}
