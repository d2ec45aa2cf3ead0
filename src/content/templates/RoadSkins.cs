/*
 * Builds plain boxes as the looks of road pieces and obstacles, keeping those of fixed size after
 * their first use and making those that take a length anew on each call.
 */
using TarvoGame.Core;
using TarvoGame.Core.Skins;

namespace Zumbleroo.Content;

/// <summary>The looks that chunks and obstacles choose from by the road's skin. They are made once and shared.</summary>
internal static class RoadSkins
{
    private static readonly ESkin[] Skins = [ESkin.Forest, ESkin.City];

    /// <summary>
    /// Two skins by two variants give four pieces. Each box is 0.1 thick and centred at -0.05,
    /// which puts its top at ground level.
    /// </summary>
    public static ChunkSkin[] Pieces => field ??=
    [
        .. from skin in Skins
           from variant in new[] { EChunkVariant.Run, EChunkVariant.Start }
           select Blockout.Box(new(6f, 0.1f, 29.9f), -0.05f, 0xCFA87C).Add(new ChunkSkin { Skin = skin, Variant = variant }),
    ];

    public static BaseObstacleSkin[] Hurdle => field ??= Plain(new(1.8f, 0.9f, 0.5f), 0.45f);

    public static BaseObstacleSkin[] Arch => field ??= Plain(new(1.8f, 2f, 0.4f), 2.2f);

    public static BaseObstacleSkin[] Wall => field ??= Plain(new(1.8f, 3.4f, 1.6f), 1.7f);

    /// <summary>
    /// Hands out the wall's own array, so a change to the wall's look shows here too.
    /// </summary>
    public static BaseObstacleSkin[] Breakable => Wall;

    public static BaseObstacleSkin[] Moving => field ??= Plain(new(1.8f, 3.4f, 4f), 1.7f);

    public static BaseObstacleSkin[] Ramp => field ??= Plain(new(1.8f, 1.1f, 6f), 0.55f);

    public static BaseObstacleSkin[] Roof(int length) => Plain(new(1.8f, 2.2f, length), 1.1f);

    public static BaseObstacleSkin[] Pit(int length) => Plain(new(2f, 0.02f, length), 0.01f);

    /// <summary>
    /// A y of half the height rests the box on the ground, as 0.45 does for a hurdle 0.9 tall.
    /// </summary>
    private static BaseObstacleSkin[] Plain(Vector3 size, float y) => [Blockout.Box(size, y, 0xD9964F).Add<BaseObstacleSkin>()];
}
