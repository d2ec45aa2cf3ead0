using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>The chunks that the road is made of, and how its speed rises.</summary>
internal static class RoadPlan
{
    /// <summary>From the first lesson's origin back to one step ahead of the waiting runner.</summary>
    private const float FirstStep = 0.7f - RoadLayout.PartLength;

    private static readonly (int Speed, float Seconds)[] Stages =
        [(7, 15f), (8, 25f), (10, 45f), (12, 60f), (14, float.PositiveInfinity)];

    public static IEnumerable<int> Speeds => Stages.Select(stage => stage.Speed);

    public static void Fill(RuntimeGeneratorRunner generator)
    {
        // The camera stops before a pit, while the runner falls on for some way.
        generator.BehindDestroyLength = 18f;

        generator.RunStartParts = [Whole(ChunkMapReader.Load("chunks/start"), EChunkVariant.Start)];
        generator.Transition1 = Whole(ChunkMapReader.Load("chunks/forest-edge"));
        generator.Transition2 = Whole(ChunkMapReader.Load("chunks/city-edge"));
        generator.RunOnboardingParts = [.. ChunkMapReader.LoadAll("chunks/onboarding").Select(map => Whole(map))];

        // The lessons count on the middle lane, so the runner must not be steered out of it on the way to them.
        generator.RunOnboardingParts[0].SceneObject.With(Triggers.Control(on: false).At(0f, 0f, FirstStep));

        var chunks = ChunkMapReader.LoadAll("chunks/run").Select(map => ChunkBuilder.Build(map)).ToList();
        generator.ChunkGroups =
        [
            .. Stages.Select(stage => new SpeedGroup
            {
                Speed = stage.Speed,
                RunTime = stage.Seconds,
                Chunks = [.. chunks.Where(chunk => chunk.MinSpeed <= stage.Speed && stage.Speed <= chunk.MaxSpeed)],
            }),
        ];
    }

    private static Chunk Whole(ChunkMap map, EChunkVariant variant = EChunkVariant.Run) =>
        ChunkBuilder.Build(map, variant, streams: false);
}
