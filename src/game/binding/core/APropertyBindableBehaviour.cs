namespace Tarvo.UI.Bindings;

/// <summary>A bind source that keeps its binders by member name and makes them read again on request.</summary>
public abstract class APropertyBindableBehaviour : Component, IBindersNotifier
{
    private const string EveryMember = "*";

    // Names are never removed, so a pass can walk them by index while binders come and go.
    private readonly OrderedDictionary<string, List<ABinder>> _attachedBinders = [];

    /// <summary>True for a new source. Writing it rebinds nothing.</summary>
    public bool ReadyForBind { get; set; } = true;

    public void AttachBinder(ABinder binder)
    {
        if (!_attachedBinders.TryGetValue(binder.MemberName, out var binders))
            _attachedBinders.Add(binder.MemberName, binders = []);

        binders.Remove(binder);
        binders.Add(binder);
    }

    public void DetachBinder(ABinder binder)
    {
        if (_attachedBinders.TryGetValue(binder.MemberName, out var binders))
            binders.Remove(binder);
    }

    public void MakeBindUnready() => ReadyForBind = false;

    public virtual void MakeBindReadyAndRebindAll()
    {
        ReadyForBind = true;
        RebindAll();
    }

    /// <summary>Does nothing while the source is unready.</summary>
    public virtual void RebindAll(params string[] excludeNames)
    {
        if (ReadyForBind)
            DoRebindAllProperties(excludeNames);
    }

    /// <summary>Rebinds the binders of one member, or with "*" of all, whether the source is ready or not.</summary>
    public void RebindProperty(string name)
    {
        if (name == EveryMember)
            DoRebindAllProperties([]);
        else if (_attachedBinders.TryGetValue(name, out var binders))
            ABinder.Internal.RebindEach(binders, []);
    }

    /// <inheritdoc cref="RebindProperty(string)"/>
    public void RebindProperty(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            RebindProperty(name);
    }

    private void DoRebindAllProperties(string[] excludeNames)
    {
        for (int i = 0, count = _attachedBinders.Count; i < count; i++)
            ABinder.Internal.RebindEach(_attachedBinders.GetAt(i).Value, excludeNames);
    }
}
