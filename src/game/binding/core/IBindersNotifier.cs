namespace Tarvo.UI.Bindings;

/// <summary>A bind source that keeps track of its binders and tells them when to read again.</summary>
public interface IBindersNotifier
{
    /// <summary>While false, a binder that is enabled attaches but does not read yet.</summary>
    bool ReadyForBind { get; }

    void AttachBinder(ABinder binder);

    void DetachBinder(ABinder binder);
}
