using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Writes a number into a label from a fixed buffer, so that a changing number allocates nothing.</summary>
public abstract class NumberLabelBinder<T> : LabelBinder<T> where T : struct, INumberBase<T>
{
    /// <summary>Characters, prefix and postfix included. A longer number loses its leading digits.</summary>
    [Authored] internal int _mutStringCapacity = 7;
    [Authored] internal string _zeroPlaceholder = "";

    private MutString _mutString;
    private T _value;

    protected override void OnCreate()
    {
        _mutString = new MutString(_mutStringCapacity);
        base.OnCreate();
    }

    protected override void Show(T value, bool init)
    {
        if (value == _value && !init)
            return;

        var previous = _value;
        _value = value;
        StopCounting();
        if (T.IsZero(value) && _zeroPlaceholder.Length > 0)
            Label.Text = _zeroPlaceholder;
        else
            DoBind(previous, value, init);
    }

    protected virtual void StopCounting()
    {
    }

    protected virtual void DoBind(T previous, T value, bool init) => ApplyVal(value);

    protected abstract void Write(ref MutString text, T val);

    protected void ApplyVal(T value)
    {
        _mutString.Clear();
        Write(ref _mutString, value);
        Label.SetText(_mutString.AsSpan());
    }
}
