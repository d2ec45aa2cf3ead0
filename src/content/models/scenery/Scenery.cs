using TarvoGame.Core;
using TarvoGame.Core.Skins;

namespace Zumbleroo.Content;

/// <summary>The road's surface and surroundings, in pieces that are centred on a chunk's part and fit in any order.</summary>
internal static class Scenery
{
    /// <summary>Drawn after the lids of pits, which cut their holes in it.</summary>
    public static readonly Material Land = new() { Name = nameof(Land), Order = PitModels.Lid.Order + 1 };

    // In the order in which a launch needs them, for they are built in that order.
    private static readonly (ESkin Skin, EChunkVariant Variant, MeshPlan Plan, Overhang? Flags)[] Plans =
    [
        (ESkin.Forest, EChunkVariant.Start, Clearing.Plan, Clearing.Flags),
        .. Woodland.All.Select(wood => (ESkin.Forest, EChunkVariant.Run, wood.Plan, (Overhang?)null)),
        .. Street.All.Select(street => (ESkin.City, EChunkVariant.Run, street.Plan, street.Flags)),
        (ESkin.City, EChunkVariant.Start, Street.All[0].Plan, null),
    ];

    public static ChunkSkin[] Pieces => field ??=
    [
        .. Plans.Select(piece => new SceneObject(piece.Plan.Name)
            .With(new MeshView(piece.Plan, Land))
            .With(piece.Flags is null ? [] : new[] { piece.Flags.Create() })
            .Add(new ChunkSkin { Skin = piece.Skin, Variant = piece.Variant })),
    ];
}
