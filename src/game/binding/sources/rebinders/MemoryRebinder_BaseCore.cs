namespace Tarvo.UI.Bindings;

/// <summary>
/// Stands between a member and the binders that show it, and moves the shown value smoothly from the one the player saw last,
/// even in an earlier launch, to the member's.
/// </summary>
public abstract class MemoryRebinder_BaseCore<T> : ABinder, IBindersNotifier where T : struct, IComparable<T>
{
    // The same for every kind of value.
    private const string KeyPrefix = "MemoryRebinders.Single.";

    /// <summary>Names the preference that remembers the value; without it nothing is remembered.</summary>
    [Authored] internal string _key = "";
    [Authored] internal float _delay = 0.2f;
    [Authored] internal float _rebindTime = 1f;
    [Authored] internal bool _instantDecreaseValue;
    [Authored] internal bool _useUnscaledTime;

    private readonly List<ABinder> _attachedBinders = [];
    private double _animatingFromTime;
    private T _oldValue;
    private T _currentValue;

    public bool ReadyForBind => true;

    public bool IsAnimating => _animatingFromTime != 0;

    protected string PreferenceKey => KeyPrefix + _key;

    protected abstract T StoredValue { get; set; }

    private bool Remembers => !string.IsNullOrWhiteSpace(_key);

    private double TimeToUse => _useUnscaledTime ? Clock.UnscaledTime : Clock.Time;

    private float Elapsed => (float)(TimeToUse - _animatingFromTime);

    private float AnimatingTimeNormalized => Elapsed >= _rebindTime ? 1f : Maths.Clamp01(Elapsed / _rebindTime);

    public void AttachBinder(ABinder binder)
    {
        if (!_attachedBinders.Contains(binder))
            _attachedBinders.Add(binder);
    }

    public void DetachBinder(ABinder binder) => _attachedBinders.Remove(binder);

    protected static float Blend((float From, float To, float Share) sample) => float.Lerp(sample.From, sample.To, sample.Share);

    protected abstract T RunGetter();

    protected override void OnEnable()
    {
        _oldValue = _currentValue = Remembers ? StoredValue : default;
        base.OnEnable();
    }

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;

        RebindAll();
        if (AnimatingTimeNormalized < 1f)
            return;

        _animatingFromTime = 0;
        Bind(init: false);
    }

    /// <summary>A change during an animation is picked up when that has ended.</summary>
    protected override void Bind(bool init)
    {
        if (IsAnimating)
            return;

        _oldValue = _currentValue;
        _currentValue = RunGetter();
        var change = _currentValue.CompareTo(_oldValue);
        if (change == 0 && !init)
            return;

        if (Remembers)
            StoredValue = _currentValue;

        if (change < 0 && _instantDecreaseValue)
        {
            _oldValue = _currentValue;
            RebindAll();
        }
        else
        {
            _animatingFromTime = TimeToUse + _delay;
        }
    }

    /// <summary>
    /// Looks for a change of the member, then gives the two ends of the animation and the eased share of the way.
    /// </summary>
    protected (T From, T To, float Share) Sample()
    {
        Bind(init: false);
        return (_oldValue, _currentValue, SCurve(AnimatingTimeNormalized));
    }

    private static float SCurve(float t) => Maths.SmoothStep(0f, 1f, t);

    private void RebindAll() => Internal.RebindEach(_attachedBinders, []);
}
