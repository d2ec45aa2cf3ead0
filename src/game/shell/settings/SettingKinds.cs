namespace Tarvo.GameWorld.View;

// Each kind reads its preference once and writes through on every real change. They are mutable values:
// reach one through its field, because a copy has a value and handlers of its own.

/// <summary>A stored switch.</summary>
public struct BooleanSetting(string key, bool defaultValue)
{
    private bool _value = Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public event Action<bool>? Changed;

    public static implicit operator bool(BooleanSetting setting) => setting._value;

    public void Set(bool value) =>
        StoredValue.Change(ref _value, value, key, static (name, isOn) => Preferences.SetInt(name, isOn ? 1 : 0), Changed);
}

/// <summary>A stored integer.</summary>
public struct Int32Setting(string key, int defaultValue)
{
    private int _value = Preferences.GetInt(key, defaultValue);

    public event Action<int>? Changed;

    public void Set(int value) => StoredValue.Change(ref _value, value, key, Preferences.SetInt, Changed);
}

/// <summary>A stored number.</summary>
public struct SingleSetting(string key, float defaultValue)
{
    private float _value = Preferences.GetFloat(key, defaultValue);

    public event Action<float>? Changed;

    public static implicit operator float(SingleSetting setting) => setting._value;

    public void Set(float value) => StoredValue.Change(ref _value, value, key, Preferences.SetFloat, Changed);
}

/// <summary>A stored choice, kept as its number; a number that names nothing is handed on as it is.</summary>
public struct EnumSetting<T>(string key, T defaultValue) where T : struct, Enum
{
    private T _value = (T)Enum.ToObject(typeof(T), Preferences.GetInt(key, Convert.ToInt32(defaultValue)));

    public event Action<T>? Changed;

    public readonly T Get() => _value;

    public void Set(T value) =>
        StoredValue.Change(
            ref _value, value, key, static (name, choice) => Preferences.SetInt(name, Convert.ToInt32(choice)), Changed);
}

file static class StoredValue
{
    public static void Change<T>(ref T current, T value, string key, Action<string, T> store, Action<T>? changed)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        store(key, value);
        changed.Raise(value);
    }
}
