/*
 * Throws the physics bodies under this object apart and later undoes it. Break records each
 * piece's local pose before freeing it, and Restore puts those poses back. Until then IsBreaked
 * turns further breaks away, so poses in mid-flight are not recorded.
 */
namespace TarvoGame.Core;

/// <summary>Blows the debris on its object and below it apart, and puts it back together.</summary>
public sealed class Breaker : Component
{
    private const float Scatter = 0.5f;

    public bool BreakOnAwake;
    public float ImpulseForce = 10f;
    public bool UsePlayerForImpulseSource = true;
    public Transform? ImpulseTransform;

    private readonly List<(PhysicsBody Piece, Vector3 Position, Quaternion Rotation)> _thrown = [];

    public bool IsBreaked { get; private set; }

    protected override void OnCreate()
    {
        if (BreakOnAwake)
            Break(null);
    }

    public void Break(Player? player)
    {
        if (IsBreaked)
            return;

        IsBreaked = true;
        // A living player comes first if the flag allows it, then the assigned transform, then
        // this object's own.
        var source = UsePlayerForImpulseSource && player.IsAlive() ? player.Transform : ImpulseTransform.OrNull();
        ImpulseTransform = source ?? Transform;
        foreach (var piece in GetAllInChildren<PhysicsBody>())
        {
            _thrown.Add((piece, piece.Transform.LocalPosition, piece.Transform.LocalRotation));
            SetLoose(piece, true);

            var point = piece.CenterOfMass + new Vector3(Jitter(), Jitter(), Jitter());
            // Normalizing keeps the strength at ImpulseForce at whatever distance; pushing up to
            // 0.5 per axis off the centre of mass also spins the piece.
            piece.AddImpulseAt((point - ImpulseTransform.Position).Normalized * ImpulseForce, point);
        }
    }

    public void Restore()
    {
        foreach (var (piece, position, rotation) in _thrown)
        {
            // Made kinematic first, so that physics no longer drives the piece.
            SetLoose(piece, false);
            (piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (position, rotation);
        }

        _thrown.Clear();
        IsBreaked = false;
    }

    private static float Jitter() => EngineRandom.Range(-Scatter, Scatter);

    private static void SetLoose(PhysicsBody piece, bool loose)
    {
        piece.IsKinematic = !loose;
        piece.Get<Collider>()?.IsEnabled = loose;
    }
}
