/*
 * Builds two root objects: one bends the world and moves between preset curves, the other holds
 * the skyboxes.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Utils;
using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>What surrounds the road: the sky, the fog and the bend of the world.</summary>
internal static class EnvironmentScene
{
    public const string Name = "4.Environment";

    private const float Crest = -0.0015f;

    public static IEnumerable<SceneObject> Build() =>
        [Bend(), new SceneObject("Lighting").With(new LightingController { Skyboxes = Skies.Forest, CitySkybox = Skies.City })];

    /// <summary>
    /// One preset has no sideways bend; the others are mirrored pairs, 0.0016 and 0.0009, and the
    /// milder pair dips more steeply.
    /// </summary>
    private static SceneObject Bend() => new SceneObject(Match.BendObjectName).With(new WorldBend(), new CurvedWorldAnimator
    {
        _presets = [new(0f, Crest), new(0.0016f, Crest), new(-0.0016f, Crest), new(0.0009f, -0.002f), new(-0.0009f, -0.002f)],
        _periodMinMax = new RangeInt(10, 20),
        _changeTime = 4f,
    });
}
