/*
 * Checks on which thread a Painting is made, and what becomes of one that is dropped. Every
 * painting goes to one shared painter, which runs a single task at a time, and Paint notes the
 * thread it ran on. A shut gate holds that painter up; Drain waits until it has caught up.
 */
using System.Collections.Concurrent;
using Tarvo.Desktop;

namespace Zumbleroo.Tests.Desktop;

public sealed class PaintingTests
{
    // One painter, as on a machine with two cores.
    private readonly TaskFactory _painters = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler);
    private readonly ConcurrentQueue<int> _paintedOn = [];

    [Fact]
    public async Task What_waits_behind_a_picture_is_made_by_the_thread_that_needs_it_and_only_there()
    {
        using var gate = new ManualResetEventSlim();
        var picture = _painters.StartNew(gate.Wait);
        var glyph = new Painting<string>(_painters, Paint, this);

        // Before the picture is done, which never is while the gate is shut.
        Assert.Equal("painted", await Task.Run(glyph.Take).WaitAsync(TimeSpan.FromSeconds(10)));

        // With the gate open the painter also reaches the glyph's turn; a single entry afterwards
        // shows that it was not painted twice.
        gate.Set();
        Drain(picture);
        Assert.Single(_paintedOn);
    }

    [Fact]
    public async Task What_a_painter_made_is_taken_as_it_is_and_what_is_dropped_is_disposed_or_never_made()
    {
        var painted = new Painting<string>(_painters, Paint, this);
        Drain();
        var mainThread = Environment.CurrentManagedThreadId;
        Assert.Equal("painted", painted.Take());
        Assert.NotEqual(mainThread, Assert.Single(_paintedOn));

        var disposed = new TaskCompletionSource<string>();
        var unused = new Painting<string>(_painters, Paint, this);
        Drain();
        unused.Drop(result => disposed.SetResult(result));
        Assert.Equal("painted", await disposed.Task.WaitAsync(TimeSpan.FromSeconds(10)));

        using var gate = new ManualResetEventSlim();
        var picture = _painters.StartNew(gate.Wait);
        // The painter is still held at the gate, so this one is dropped before its painting can
        // begin.
        new Painting<string>(_painters, Paint, this).Drop(_ => Assert.Fail("Nothing was made, so nothing is disposed."));
        gate.Set();
        Drain(picture);
        // Two entries: the painting taken and the one disposed. The third never ran.
        Assert.Equal(2, _paintedOn.Count);
    }

    private static string Paint(object? state)
    {
        ((PaintingTests)state!)._paintedOn.Enqueue(Environment.CurrentManagedThreadId);
        return "painted";
    }

    // Waits until the painter has gone through all that was queued.
    private void Drain(Task? before = null)
    {
        before?.Wait();
        // The painter takes its tasks in order, so once this empty one is done, those queued
        // before it are too.
        _painters.StartNew(() => { }).Wait();
    }
}
