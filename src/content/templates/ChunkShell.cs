using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.Skins;

namespace Zumbleroo.Content;

/// <summary>What every chunk has, whatever stands in it: its navigation box, its skin container and its parts.</summary>
internal static class ChunkShell
{
    private const float NavigationHeight = 4f;
    private const float FloorThickness = 0.3f;

    /// <summary>The outer lanes' floor reaches past the road's edge, where a runner is thrown back.</summary>
    private const float Verge = 1f;

    /// <summary>
    /// Each part lists its objects, floor included, with z from -15 to 15.
    /// Start, onboarding and transition chunks are laid whole and must not stream.
    /// </summary>
    public static Chunk Make(
        string name, IReadOnlyList<IEnumerable<SceneObject>> parts, EChunkVariant variant = EChunkVariant.Run,
        bool streams = true)
    {
        var length = parts.Count * RoadLayout.PartLength;
        var root = new SceneObject(name).With(new ChunkPart(), new ChunkEditorSupport { IsStream = true }).With(parts[0]);
        var later = parts.Skip(1)
            .Select((content, k) =>
                new SceneObject($"{name} part {k + 2}").At(0f, 0f, (k + 1) * RoadLayout.PartLength).With(content))
            .ToArray();

        return root.With(streams ? [] : later).Add(new Chunk
        {
            _length = length,
            _speedMax = 14f,
            _chunkVariant = variant,
            StreamParts = streams ? [.. later.Select(part => part.Add<ChunkPart>())] : [],

            // It only measures the road: the floor that is run on is in the parts, with gaps for the pits.
            Road = root.Child("Road").With(Span(length, FloorThickness, isEnabled: false)).Transform,
            Navigation = root.Adopt<Transform>(
                new SceneObject("Navigation") { Layer = Layers.Navigation }.With(
                    Span(length, NavigationHeight), new NavTrigger())),
            SkinsContainer = root.Child("Skins").Add(new ChunkSkinsManager { SkinTemplates = Scenery.Pieces }),
        });
    }

    /// <summary>One lane's floor between two z values.</summary>
    public static SceneObject Floor(int lane, float fromZ, float toZ) =>
        Slab(lane * (RoadLayout.LaneWidth + (Verge / 2f)), RoadLayout.LaneWidth + (Math.Abs(lane) * Verge), fromZ, toZ);

    /// <summary>The floor of a whole part without pits.</summary>
    public static SceneObject Floor() =>
        Slab(0f, 2f * (RoadLayout.HalfWidth + Verge), -RoadLayout.StartToOrigin, RoadLayout.StartToOrigin);

    private static SceneObject Slab(float x, float width, float fromZ, float toZ) =>
        new SceneObject("Floor") { Layer = Layers.Ground }
            .At(x, -FloorThickness / 2f, (fromZ + toZ) / 2f)
            .With(new BoxCollider { Size = new Vector3(width, FloorThickness, toZ - fromZ) });

    private static BoxCollider Span(int length, float height, bool isEnabled = true) => new()
    {
        Center = new Vector3(0f, height / 2f, (length / 2f) - RoadLayout.StartToOrigin),
        Size = new Vector3(2f * RoadLayout.HalfWidth, height, length),
        IsTrigger = true,
        IsEnabled = isEnabled,
    };
}
