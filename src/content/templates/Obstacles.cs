using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.Skins;
using EType = TarvoGame.Core.BaseObstacle.EType;

namespace Zumbleroo.Content;

/// <summary>What stands in the runner's way. Each has its origin on the ground, in the middle of its footprint.</summary>
internal static class Obstacles
{
    public const float Width = 1.8f;
    public const float WallHeight = 3.4f;
    public const float WallLength = 1.6f;
    public const float ArchLength = 0.4f;
    public const float RoofHeight = 2.2f;
    public const float RampLength = 6f;
    public const float MovingLength = 4f;

    /// <summary>A moving obstacle waits this far beyond its place, and needs its lane free from there on.</summary>
    public const float MovingReach = 14f;

    /// <summary>At the chunk's design speed.</summary>
    public const float MovingSpeed = 4f;

    /// <summary>Jumped over.</summary>
    public static SceneObject Hurdle() => Fixed("Hurdle", EType.Stumble, ObstacleLooks.Hurdle, Block(0f, 0.9f, 0.5f));

    /// <summary>Rolled under.</summary>
    public static SceneObject Arch() => Fixed("Arch", EType.Arch, ObstacleLooks.Arch, Block(0.6f, 3.2f, ArchLength));

    public static SceneObject Wall() => Fixed("Wall", EType.Wall, ObstacleLooks.Wall, WallBlock());

    /// <summary>A wall that the bear goes through.</summary>
    public static SceneObject Breakable()
    {
        var solid = WallBlock();
        return Dressed(new SceneObject("Breakable").With(solid), ObstacleLooks.Breakable, new BreakableObstacle
        {
            Solid = solid,
            BreakSFX = Sounds.WallBreak,
        });
    }

    /// <summary>It comes down its lane and meets the runner at the place where it is put.</summary>
    public static SceneObject Moving()
    {
        var slider = new SceneObject("Slider").At(0f, 0f, MovingReach).With(Block(0f, WallHeight, MovingLength));
        return new SceneObject("Moving").With(slider).With(new MovingObstacle
        {
            _slider = slider.Transform,
            _speed = MovingSpeed,
            _farPositionOffset = MovingReach,
            SkinsContainer = slider.Child("Skin").Add(new ObstacleSkinsManager { SkinTemplates = ObstacleLooks.Moving }),
        });
    }

    /// <summary>Leads up to a roof, which should follow it at once.</summary>
    public static SceneObject Ramp()
    {
        // A tilted box whose top is the slope, thick enough for its sides to be solid down to the road.
        var slope = new Vector3(0f, RoofHeight, RampLength);
        var box = Block(-RoofHeight, 0f, slope.Length(), RoadLayout.LaneWidth).At(0f, RoofHeight / 2f, 0f);
        box.Transform.Forward = slope;
        return Fixed("Ramp", EType.Wall, ObstacleLooks.Ramp, box);
    }

    /// <summary>
    /// It is as wide as its lane, so that the runner can cross from roof to roof. The length is a multiple of 2.
    /// </summary>
    public static SceneObject Roof(int length) =>
        Fixed("Roof", EType.Wall, ObstacleLooks.Roof(length), Block(0f, RoofHeight, length, RoadLayout.LaneWidth));

    /// <summary>The look of a gap in one lane's floor; the gap itself is the chunk's to leave.</summary>
    public static SceneObject Pit(int length) => Dressed(new SceneObject("Pit"), ObstacleLooks.Pit(length), new BaseObstacle());

    private static SceneObject WallBlock() => Block(0f, WallHeight, WallLength);

    private static SceneObject Block(float bottom, float top, float depth, float width = Width) =>
        new SceneObject("Block") { Layer = Layers.Ground }.With(new BoxCollider
        {
            Center = new Vector3(0f, (bottom + top) / 2f, 0f),
            Size = new Vector3(width, top - bottom, depth),
        });

    private static SceneObject Fixed(string name, EType type, BaseObstacleSkin[] skins, SceneObject block) =>
        Dressed(new SceneObject(name).With(block), skins, new BaseObstacle { Type = type });

    private static SceneObject Dressed(SceneObject root, BaseObstacleSkin[] skins, BaseObstacle obstacle)
    {
        obstacle.SkinsContainer = root.Child("Skin").Add(new ObstacleSkinsManager { SkinTemplates = skins });
        return root.With(obstacle);
    }
}
