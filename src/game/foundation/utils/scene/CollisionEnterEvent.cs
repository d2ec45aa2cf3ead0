namespace Tarvo.Utils;

/// <summary>Hands on each solid collider that starts to touch the solid one on this object.</summary>
public sealed class CollisionEnterEvent : Component
{
    private const int MostContacts = 32;

    public Action<Collider>? Handler;

    private readonly Collider[] _found = new Collider[MostContacts];
    private readonly List<Collider> _touching = [];

    protected override void OnLateUpdate()
    {
        var found = _found.AsSpan(0, Physics.SolidsTouching(Require<Collider>(), _found));
        foreach (var other in found)
        {
            if (!_touching.Contains(other))
                Handler.Raise(other);
        }

        _touching.Clear();
        _touching.AddRange(found);
    }

    protected override void OnDisable() => _touching.Clear();
}
