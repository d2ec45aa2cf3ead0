using TarvoGame.Common;
using Zumbleroo.Content.Animations;

namespace Zumbleroo.Content.Heroes;

/// <summary>
/// A jointed hero that stands on its origin and faces +z. Each piece is meshed once, on a pool thread from the moment the
/// first template names it, so that a model first shown in a window costs its longest piece, not the sum of them all.
/// </summary>
internal abstract class HeroModel
{
    private static readonly Mesh Blob = MeshBuilder.Make("Hero shadow", m => m.Shadow(Vector3.Zero, 1f, 1f, strength: 0.4f));

    private readonly Dictionary<Action<MeshBuilder>, MeshPlan> _pieces = [];

    public string Name => GetType().Name;

    public abstract HeroClips Clips { get; }

    protected abstract float ShadowRadius { get; }

    protected abstract Face Face { get; }

    /// <summary>A new template of the model, ready to play its clips.</summary>
    public SceneObject Template()
    {
        var body = Joint(Joints.Body, Vector3.Zero).With(Figure());
        var blob = new MeshView(Blob, Material.Translucent);
        var shadow = new SceneObject("Shadow").With(blob, new GroundShadow { _body = body.Transform, _view = blob });
        shadow.Transform.LocalScale = new Vector3(ShadowRadius, 1f, ShadowRadius);
        var model = new SceneObject(Name).With(new Animator(), new ClipPlayer(), Clips.Controller()).With(
            new SceneObject("Springs").With(new LandingSquash()).With(body), shadow);
        model.SetLayerDeep(Layers.Player);
        return model;
    }

    /// <summary>The joints from <see cref="Joints.Tumble"/> down.</summary>
    protected abstract SceneObject Figure();

    /// <summary>Everything on the head that does not move by itself, around the middle of the skull.</summary>
    protected abstract void Head(MeshBuilder m);

    protected virtual void OpenEyes(MeshBuilder m) => Face.OpenEyes(m);

    protected virtual void Mouth(MeshBuilder m) => Face.Smile(m);

    protected virtual void Daze(MeshBuilder m) => Face.Dazed(m);

    /// <summary>Shut eyes, a dazed look and stars wait inside the head until a clip brings them out.</summary>
    protected SceneObject Skull(Vector3 at, float scale = 1f) => Joint("Skull", at, Head, scale: scale).With(
        Joint(Joints.Eyes, Vector3.Zero, OpenEyes),
        Joint(Joints.Mouth, Vector3.Zero, Mouth),
        Joint(Joints.Lids, Vector3.Back * Joints.HiddenDepth, Face.ShutEyes),
        Joint(Joints.Daze, Vector3.Back * Joints.HiddenDepth, Daze),
        Joint(Joints.Stars, Vector3.Zero, Stars, scale: 0.25f));

    /// <summary>Joints that are given the same method share its mesh, and so are drawn in one call.</summary>
    protected SceneObject Joint(
        string name, Vector3 at, Action<MeshBuilder>? piece = null, Vector3 turn = default, float scale = 1f)
    {
        var joint = new SceneObject(name);
        (joint.Transform.LocalPosition, joint.Transform.LocalEulerAngles) = (at, turn);
        joint.Transform.LocalScale = new Vector3(scale);
        if (piece is null)
            return joint;

        if (!_pieces.TryGetValue(piece, out var plan))
            _pieces[piece] = plan = new MeshPlan($"{Name} {piece.Method.Name}", piece);
        return joint.With(new MeshView(plan, Material.Hero));
    }

    /// <summary>Two lengths of cloth that hang down the back from a knot and fly in the wind.</summary>
    protected SceneObject Streamer(Vector3 knot, Action<MeshBuilder> piece, float scale = 1f) =>
        Joint(Joints.Streamer, knot, scale: scale).With(Tailoring.Sides.Select(side =>
            Joint(Joints.Of(Joints.Ribbon, side), Vector3.Zero, piece, new(0f, 0f, side * 16f), side > 0 ? 1f : 0.8f)));

    protected static void Ribbon(MeshBuilder m, float length, float halfWidth, Paint paint)
    {
        m.Ball(Vector3.Zero, 0.055f, paint, sides: 8);
        using (m.At(Vector3.Zero, roll: 180f))
            m.Wrap(8, 8, Surfaces.Leaf(length, halfWidth, 0.025f, curl: -0.1f, belly: 1.5f), (_, t) => paint.At(t));
    }

    private static void Stars(MeshBuilder m)
    {
        using var bright = m.Finish(glow: 0.8f, ink: 0f);
        for (var i = 0; i < 5; i++)
        {
            using (m.At(Vector3.Zero, yaw: i * 72f))
                m.Star(new(0f, 0.05f * (i % 2), 0.55f), 0.13f, 0.06f, HeroColors.Gold);
        }
    }
}
