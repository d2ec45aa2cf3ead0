using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Shows a real number from a fixed buffer.</summary>
public abstract class ATextSingleBinder : LabelBinder<float>
{
    /// <summary>Characters, prefix and postfix included.</summary>
    [Authored] internal int _mutStringCapacity = 7;
    [Authored] internal string _zeroPlaceholder = "";

    private MutString _mutString;
    private float _value;

    protected override void OnCreate()
    {
        _mutString = new MutString(_mutStringCapacity);
        base.OnCreate();
    }

    protected override void Show(float value, bool init)
    {
        if (value == _value && !init)
            return;

        _value = value;
        if (value == 0f && _zeroPlaceholder.Length > 0)
        {
            Label.Text = _zeroPlaceholder;
            return;
        }

        _mutString.Clear();
        Write(ref _mutString, value);
        Label.SetText(_mutString.AsSpan());
    }

    protected abstract void Write(ref MutString text, float val);
}

/// <summary>Shows a real number with a fixed number of decimals.</summary>
public class TextProSingleBinder : ATextSingleBinder
{
    [Authored] internal int _pointDigits = 2;

    protected override void Write(ref MutString text, float val) => text.AppendValue(val, _pointDigits);
}

/// <summary>Shows a real number between a prefix and a postfix; one that does not fit the buffer is dropped.</summary>
public sealed class TextProSingleBinderExt : TextProSingleBinder
{
    [Authored] internal string _prefix = "";
    [Authored] internal string _postfix = "";

    protected override void Write(ref MutString text, float val)
    {
        text.AppendValue(_prefix);
        base.Write(ref text, val);
        text.AppendValue(_postfix);
    }
}
