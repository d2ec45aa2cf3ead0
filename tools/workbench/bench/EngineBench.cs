namespace Zumbleroo.Workbench;

/// <summary>What the engine itself costs: a busy frame and the copy of a large template.</summary>
internal static class EngineBench
{
    public static void Run()
    {
        using var rig = new Rig();

        var template = Crowd(300);
        SceneObject? copy = null;
        Samples.Print("engine_copy_ms", Samples.Take(500, () => copy = template.Copy(), () => copy!.DestroyNow()).MedianMs);

        Scenes.Create("Crowd", Crowd(3000));
        var frames = Samples.Take(5000, () => rig.Step());
        Samples.Print("engine_frame_ms", frames.MedianMs);
        Samples.Print("engine_frame_bytes", frames.MeanBytes);
    }

    /// <summary>Groups of ten objects, of which one updates.</summary>
    private static SceneObject Crowd(int objects) => new SceneObject("Crowd").With(Enumerable.Range(0, objects / 10).Select(index =>
    {
        var parts = Enumerable.Range(0, 9).Select(_ => new SceneObject("Part")).ToArray();
        var group = new SceneObject("Group").With(parts).With(new Spinner { Wheel = parts[0].Transform });
        group.Transform.LocalZ = index;
        return group;
    }));

    private sealed class Spinner : Component
    {
        public Transform Wheel = null!;

        protected override void OnUpdate() => Wheel.Rotate(new Vector3(0f, 90f * Clock.DeltaTime, 0f));
    }
}
