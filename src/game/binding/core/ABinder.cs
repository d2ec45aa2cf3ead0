namespace Tarvo.UI.Bindings;

/// <summary>A view component that shows, or writes back, one named member of another component.</summary>
public abstract partial class ABinder : Component
{
    [Authored, BindTo(typeof(void))] internal BindSource _source = new(null, "");

    private bool _isInitialize;

    static ABinder() => App.OnLaunch(() => LocalizerFunc = Untranslated);

    /// <summary>Gives the text of a localization key. Until the localization service starts, a key gives itself.</summary>
    public static Func<string, string> LocalizerFunc { get; set; } = Untranslated;

    public Component? Component => _source.Component;

    public string MemberName => _source.MemberName;

    public void Rebind() => SafeBind();

    public override string ToString() =>
        Component.IsAlive() ? $"{Name}->{GetType().Name} On {_source.Describe()}" : $"{Name}->{GetType().Name}";

    /// <summary>Reads the member and shows it. <paramref name="init"/> is true only at the first attempt.</summary>
    protected abstract void Bind(bool init);

    protected override void OnEnable()
    {
        var notifier = Component as IBindersNotifier;
        notifier?.AttachBinder(this);
        if (notifier?.ReadyForBind ?? true)
            SafeBind();
    }

    protected override void OnDisable() => Detach();

    protected override void OnDestroy() => Detach();

    private static string Untranslated(string key) => key;

    private void Detach() => (Component as IBindersNotifier)?.DetachBinder(this);

    private void SafeBind()
    {
        try
        {
            Bind(!_isInitialize);
        }
        catch (Exception exception)
        {
            ReportBindFailure(exception);
        }

        _isInitialize = true;
    }

    private void ReportBindFailure(Exception exception) => EngineLog.Error(
        $"[ABinder]-[SafeBind] Exception <b>{exception.GetType().Name}</b> at Object <b>{Transform.Path}</b>:\r\n{exception}",
        this);

    /// <summary>Which member of which component a binder reads, and the argument text if the member takes one.</summary>
    public struct BindSource(Component? component, string memberName, string parameters = "")
    {
        public Component? Component = component;
        public string MemberName = memberName;
        public string Params = parameters;

        internal readonly string Describe() => $"{Component?.Name}->{Component?.GetType().Name}.{MemberName}";
    }

    /// <summary>What bind sources may do to their binders.</summary>
    public static class Internal
    {
        public static void RebindOn(ABinder binder) => binder.SafeBind();

        /// <summary>Rebinds the running binders of a list, which may change meanwhile: a bind can switch other binders.</summary>
        internal static void RebindEach(List<ABinder> binders, string[] excludeNames)
        {
            using var snapshot = Scratch<ABinder>.Rent();
            snapshot.List.AddRange(binders);
            foreach (var binder in snapshot.List)
            {
                if (binder.IsActiveAndEnabled && (excludeNames.Length == 0 || !excludeNames.Contains(binder.MemberName)))
                    RebindOn(binder);
            }
        }
    }
}
