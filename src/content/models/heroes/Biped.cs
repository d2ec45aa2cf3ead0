using Zumbleroo.Content.Animations;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>The skeleton of a hero on two legs. All have legs of one length, so that they can share their clips.</summary>
internal abstract class Biped : HeroModel
{
    protected const float ThighLength = Joints.LegLength / 2f;
    protected const float ShinLength = Joints.LegLength / 2f;
    protected const float AnkleHeight = 0.08f;

    private const float HipHeight = AnkleHeight + Joints.LegLength;

    /// <summary>The right hip's distance from the middle.</summary>
    protected abstract float HipWidth { get; }

    /// <summary>The right shoulder, from the hips.</summary>
    protected abstract Vector3 Shoulder { get; }

    protected abstract float ArmLength { get; }

    protected sealed override SceneObject Figure() =>
        Joint(Joints.Tumble, Vector3.Up * Joints.TumbleHeight).With(
            Joint(Joints.Hips, Vector3.Up * (HipHeight - Joints.TumbleHeight))
                .With(Sides.Select(Leg))
                .With(Joint(Joints.Torso, Vector3.Zero, Torso).With(Sides.Select(Arm)).With(OnTorso())));

    /// <summary>The head, the tail and whatever else the torso carries.</summary>
    protected abstract IEnumerable<SceneObject> OnTorso();

    protected virtual IEnumerable<SceneObject> OnFoot(int side) => [];

    protected abstract void Torso(MeshBuilder m);

    protected abstract void UpperArm(MeshBuilder m);

    protected abstract void Forearm(MeshBuilder m);

    protected abstract void Thigh(MeshBuilder m);

    protected abstract void Shin(MeshBuilder m);

    protected abstract void Foot(MeshBuilder m);

    private SceneObject Arm(int side) =>
        Joint(Joints.Of(Joints.Arm, side), Shoulder with { X = side * Shoulder.X }, UpperArm, new(0f, 0f, side * 26f)).With(
            Joint(Joints.Of(Joints.Forearm, side), Vector3.Down * ArmLength, Forearm));

    private SceneObject Leg(int side) =>
        Joint(Joints.Of(Joints.Thigh, side), Vector3.Right * side * HipWidth, Thigh).With(
            Joint(Joints.Of(Joints.Shin, side), Vector3.Down * ThighLength, Shin).With(
                Joint(Joints.Of(Joints.Foot, side), Vector3.Down * ShinLength, Foot).With(OnFoot(side))));
}
