using System.Runtime.CompilerServices;
using Tarvo.Desktop;
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.RealWindow;

/// <summary>What the cache of the graphics card's resources counts, and what it keeps over its budget.</summary>
public sealed class GpuCacheTests
{
    // Frames behind a window that keeps the world still draw models but none of the world: over the budget, the world
    // stays for when the window goes, while the window's models still give way to one another; and a frame that is not
    // still lets go of what it no longer draws.
    [Fact]
    public void Over_its_budget_the_cache_keeps_through_still_frames_what_the_last_full_frame_drew()
    {
        var cache = new GpuCache<string, Piece>(name => new Piece(name == "model" ? 20 : 60)) { BudgetBytes = 100 };
        var (world, road) = (cache.Get("world"), cache.Get("road"));
        cache.EndFrame();

        // The window draws one of the world's meshes too, as the heroes' window draws the lobby's hero.
        var model = cache.Get("model");
        cache.Get("world");
        cache.EndFrame(isStill: true);
        cache.Get("other model");
        cache.EndFrame(isStill: true);
        cache.EndFrame(isStill: true);
        Assert.Equal((false, false, true), (world.IsDisposed, road.IsDisposed, model.IsDisposed));

        var made = cache.Made;
        cache.Get("world");
        cache.EndFrame();
        Assert.Equal(made, cache.Made);
        Assert.Equal((false, true), (world.IsDisposed, road.IsDisposed));

        cache.Get("other world");
        cache.EndFrame();
        Assert.True(world.IsDisposed);
    }

    // A resource that grows as it is drawn with, as a mesh does with its instances, is counted as it is at the frame's end.
    [Fact]
    public void The_cache_counts_what_its_resources_have_grown_to_and_drops_by_that()
    {
        var cache = new GpuCache<string, Piece>(_ => new Piece(10)) { BudgetBytes = 100 };
        var (drawn, idle) = (cache.Get("drawn"), cache.Get("idle"));
        cache.EndFrame();
        Assert.Equal(20, cache.Bytes);

        cache.Get("drawn").Bytes = 95;
        cache.EndFrame();
        Assert.Equal(95, cache.Bytes);
        Assert.Equal((false, true), (drawn.IsDisposed, idle.IsDisposed));
    }

    // Under its budget the cache would keep what a window's earlier sizes painted; once a size has lasted, what no frame has
    // drawn since it came goes, and only that: the pictures of no size, and those drawn at the new one, stay.
    [Fact]
    public void What_no_frame_drew_since_a_resize_is_dropped_whatever_the_budget()
    {
        var cache = new GpuCache<(string Name, int Size), Piece>(_ => new Piece(10));
        var (old, icon, kept) = (cache.Get(("button", 900)), cache.Get(("icon", 0)), cache.Get(("title", 900)));
        cache.EndFrame();
        var resizedAt = cache.Frame;
        var shown = cache.Get(("button", 540));
        cache.Get(("title", 900));
        cache.EndFrame();
        cache.EndFrame();

        cache.DropUnusedSince(resizedAt, key => key.Size != 0);
        Assert.Equal((true, false, false, false), (old.IsDisposed, icon.IsDisposed, kept.IsDisposed, shown.IsDisposed));
        Assert.False(cache.Holds(("button", 900)));
        cache.EndFrame();
        Assert.Equal(30, cache.Bytes);
    }

    // A mesh drawn many times over keeps a buffer of its instances, which the budget must count.
    [WindowFact]
    public void A_mesh_counts_the_instances_that_it_was_last_drawn_with()
    {
        using var window = GameWindow.OpenHidden(64, 64);
        using var mesh = new GpuMesh(new Gpu(window.Gl), ParticleShapes.Confetti);
        var alone = mesh.Bytes;
        var triangles = new IndexRange(0, ParticleShapes.Confetti.SeeThrough.End);

        mesh.Draw(triangles, new MeshInstance[1000]);
        Assert.Equal(alone + (1000 * Unsafe.SizeOf<MeshInstance>()), mesh.Bytes);
        mesh.Draw(triangles, new MeshInstance[2]);
        Assert.Equal(alone + (2 * Unsafe.SizeOf<MeshInstance>()), mesh.Bytes);
    }

    private sealed class Piece(long bytes) : IGpuResource
    {
        public long Bytes { get; set; } = bytes;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
