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

        var runner = new SceneObject("Runner").With(new Runner(), new CapsuleCollider { IsTrigger = true });
        Scenes.Create("Crowd", Crowd(3000), runner);
        var frames = Samples.Take(5000, () => rig.Step());
        Samples.Print("engine_frame_ms", frames.MedianMs);
        Samples.Print("engine_frame_bytes", frames.MeanBytes);
    }

    /// <summary>Groups of ten objects, of which one updates and one carries a collider.</summary>
    private static SceneObject Crowd(int objects) =>
        new SceneObject("Crowd").With(Enumerable.Range(0, objects / 10).Select(Group));

    private static SceneObject Group(int index)
    {
        var parts = Enumerable.Range(0, 9).Select(_ => new SceneObject("Part")).ToArray();
        parts[1].Add(new BoxCollider { IsTrigger = index % 2 == 0 });
        var group = new SceneObject("Group").With(parts).With(new Spinner { Wheel = parts[0].Transform });
        group.Transform.LocalZ = index;
        return group;
    }

    /// <summary>Goes up and down the crowd, through its colliders, casting ten rays a frame.</summary>
    private sealed class Runner : Component
    {
        protected override void OnUpdate()
        {
            Transform.LocalZ = Maths.PingPong(Clock.FrameCount * 0.5f, 300f);
            for (var ray = 0; ray < 10; ray++)
                Physics.CastRay(Transform.Position + (2f * Vector3.Up), new Vector3(0f, -1f, ray * 0.2f), out _, maxDistance: 4f);
        }
    }

    private sealed class Spinner : Component
    {
        public Transform Wheel = null!;

        protected override void OnUpdate() => Wheel.Rotate(new Vector3(0f, 90f * Clock.DeltaTime, 0f));
    }
}
