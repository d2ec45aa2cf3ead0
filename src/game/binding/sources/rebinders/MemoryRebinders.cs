namespace Tarvo.UI.Bindings;

/// <summary>A memory rebinder whose member is the animated value itself.</summary>
public abstract class MemoryRebinder_Base<T> : MemoryRebinder_BaseCore<T> where T : struct, IComparable<T>
{
    private Func<T>? _getter;

    protected override void OnCreate() => Init(ref _getter, requireGetter: true);

    protected override T RunGetter() => _getter?.Invoke() ?? default;
}

/// <summary>Counts from the whole number last seen to the member's.</summary>
public sealed class MemoryRebinder_Int32 : MemoryRebinder_Base<int>
{
    [Bindable]
    public int MemorizedDynamicValue_Int32
    {
        get
        {
            // In double precision, which holds every 32-bit integer exactly.
            var (from, to, share) = Sample();
            return (int)(from + (((double)to - from) * share));
        }
    }

    protected override int StoredValue
    {
        get => Preferences.GetInt(PreferenceKey);
        set => Preferences.SetInt(PreferenceKey, value);
    }
}

/// <summary>Moves from the real number last seen to the member's.</summary>
public sealed class MemoryRebinder_Single : MemoryRebinder_Base<float>
{
    [Bindable]
    public float MemorizedDynamicValue_Single => Blend(Sample());

    protected override float StoredValue
    {
        get => Preferences.GetFloat(PreferenceKey);
        set => Preferences.SetFloat(PreferenceKey, value);
    }
}

/// <summary>A memory rebinder that remembers a flag and animates a number that stands for it.</summary>
public abstract class MemoryRebinder_Boolean : MemoryRebinder_BaseCore<float>
{
    [Authored] internal bool _reverse;

    private Func<bool>? _getter;

    protected override float StoredValue
    {
        get => NumberFor((Preferences.GetInt(PreferenceKey) == 1) ^ _reverse);
        set => Preferences.SetInt(PreferenceKey, _getter?.Invoke() == true ? 1 : 0);
    }

    protected override void OnCreate() => Init(ref _getter, requireGetter: true);

    protected override float RunGetter() => _getter is null ? 0f : NumberFor(_getter() ^ _reverse);

    protected abstract float NumberFor(bool flag);
}

/// <summary>Moves between two numbers as a flag changes.</summary>
public sealed class MemoryRebinder_BooleanToSingle : MemoryRebinder_Boolean
{
    [Authored] internal float _true;
    [Authored] internal float _false;

    [Bindable] public float MemorizedDynamicValue_Single => Blend(Sample());

    protected override float NumberFor(bool flag) => flag ? _true : _false;
}

/// <summary>Moves between two vectors as a flag changes.</summary>
public sealed class MemoryRebinder_BooleanToVector3 : MemoryRebinder_Boolean
{
    [Authored] internal Vector3 _true;
    [Authored] internal Vector3 _false;

    [Bindable] public Vector3 MemorizedDynamicValue_Single => Vector3.Lerp(_false, _true, Maths.Clamp01(Blend(Sample())));

    protected override float NumberFor(bool flag) => flag ? 1f : 0f;
}
