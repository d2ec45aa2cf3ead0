/*
 * Keeps values in two tables, numbers and flags as long and everything else as object, which
 * binders read through the bindable methods by key. Numeric reads try the number table first and
 * then a getter delegate from the object table, which runs anew at each read. Code that fills the
 * store sets its values and then calls an inherited rebind method to show them. Clicks go the
 * other way, from the callable methods to the delegates that the owner assigned.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>
/// A bind source of loose values under text keys. Setting a value rebinds nothing: the code that fills it does.
/// </summary>
public class BindableDataStore : APropertyBindableBehaviour
{
    public Action<BindableDataStore>? Click;
    public Action<BindableDataStore, int>? ClickWithData;

    /// <summary>The keys that may be set; empty allows any.</summary>
    [Authored] internal string[] _keys = [];
    [Authored] internal SceneObject? _exposedObject;

    private readonly Dictionary<string, object?> _objectsDict = [];

    // A float is kept as its bit pattern. A number here hides a getter under the same key.
    private readonly Dictionary<string, long> _dataDict = [];

    public object? MainObject { get; set; }

    public SceneObject? ExposedObject => _exposedObject;

    public void SetValue(string key, Sprite? value) => SetObject(key, value);

    public void SetValue(string key, Enum value) => SetObject(key, value);

    public void SetValue(string key, Color value) => SetObject(key, value);

    public void SetValue(string key, string? value) => SetObject(key, value);

    public void SetValue(string key, int value) => SetValue(key, (long)value);

    /// <summary>
    /// Replaces an earlier number but leaves any object under the same key, since the tables are
    /// separate.
    /// </summary>
    public void SetValue(string key, long value) => _dataDict[Checked(key)] = value;

    public void SetValue(string key, bool value) => SetValue(key, value ? 1 : 0);

    /// <summary>
    /// 1f is stored as 1065353216. Negative floats give negative integers, which survive the
    /// widening to long and the cast back to int.
    /// </summary>
    public void SetValue(string key, float value) => SetValue(key, BitConverter.SingleToInt32Bits(value));

    public void SetValue(string key, Func<BindableDataStore, bool> getter) => SetObject(key, getter);

    public void SetValue(string key, Func<BindableDataStore, long> getter) => SetObject(key, getter);

    public void SetValue(string key, Func<BindableDataStore, int> getter) => SetObject(key, getter);

    public void SetValue(string key, Func<BindableDataStore, float> getter) => SetObject(key, getter);

    [Bindable]
    public long GetInt64(string key) => GetDataVal64(key);

    [Bindable]
    public int GetInt(string key) => GetDataVal(key);

    /// <summary>
    /// Expects a float's bit pattern: a key set with the integer 1 reads as about 1.4E-45, not 1.
    /// </summary>
    [Bindable]
    public float GetSingle(string key) => BitConverter.Int32BitsToSingle(GetDataVal(key));

    [Bindable]
    public bool GetBoolean(string key) => GetDataVal(key) != 0;

    /// <summary>
    /// An absent key gives null, but a value of another type, such as a getter delegate, throws
    /// InvalidCastException.
    /// </summary>
    [Bindable]
    public string? GetString(string key) => (string?)GetObjectVal(key);

    [Bindable]
    public Sprite? GetSprite(string key) => (Sprite?)GetObjectVal(key);

    [Bindable]
    public Color GetColor(string key) =>
        (Color)(GetObjectVal(key) ?? throw new KeyNotFoundException($"There is no colour under '{key}'."));

    /// <summary>
    /// Returns a getter delegate itself without running it; null means either an absent key or a
    /// stored null.
    /// </summary>
    public object? GetObjectVal(string key) => _objectsDict.GetValueOrDefault(key);

    /// <summary>A 64-bit getter reads as 0 here.</summary>
    public int GetDataVal(string key) => _dataDict.TryGetValue(key, out var number) ? (int)number : GetObjectVal(key) switch
    {
        Func<BindableDataStore, int> getter => getter(this),
        Func<BindableDataStore, bool> getter => getter(this) ? 1 : 0,
        Func<BindableDataStore, float> getter => BitConverter.SingleToInt32Bits(getter(this)),
        _ => 0,
    };

    public long GetDataVal64(string key)
    {
        if (_dataDict.TryGetValue(key, out var number))
            return number;

        // Other getters are left to GetDataVal and widened, so an int getter returning 5 gives 5L,
        // and a key with no number or getter gives 0.
        return GetObjectVal(key) is Func<BindableDataStore, long> getter ? getter(this) : GetDataVal(key);
    }

    [Callable]
    public void DoClick() => Click?.Invoke(this);

    [Callable]
    public void DoClickWithData(int data) => ClickWithData?.Invoke(this, data);

    private void SetObject(string key, object? value) => _objectsDict[Checked(key)] = value;

    /// <summary>
    /// Runs before the write, so a refused key leaves the store unchanged. Only writes are checked:
    /// reading an unlisted key gives the same result as reading an unset one.
    /// </summary>
    private string Checked(string key) => _keys.Length == 0 || _keys.Contains(key)
        ? key
        : throw new ArgumentException($"BindableDataStore does not contain key: {key}");
}
