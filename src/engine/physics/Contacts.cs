namespace Tarvo.Engine;

/// <summary>What <see cref="TriggerPairs"/> remembers of one collider from frame to frame.</summary>
internal sealed class Contacts
{
    // A longer step is a placement, which passes through nothing on its way.
    private const float LongestSweep = 5f;

    private Vector3? _lastCenter;

    public List<Collider> Touching { get; } = [];

    public bool IsChanged { get; set; }

    public int Layer { get; private set; }

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>Around all the places it has passed through since the last frame.</summary>
    public Bounds Swept { get; private set; }

    public void Observe(Collider collider)
    {
        ref readonly var bounds = ref collider.CurrentBounds;
        IsChanged |= _lastCenter is null || Layer != collider.SceneObject.Layer;
        if (!IsChanged && Travel == Vector3.Zero)
            return;

        var center = collider.Shape.Center;
        var travel = center - (_lastCenter ?? center);
        Travel = travel.Length() <= LongestSweep ? travel : Vector3.Zero;
        Swept = bounds.Including(new Bounds(bounds.Min - Travel, bounds.Max - Travel));
        (_lastCenter, Layer) = (center, collider.SceneObject.Layer);
    }

    public void Clear()
    {
        Touching.Clear();
        _lastCenter = null;
    }
}
