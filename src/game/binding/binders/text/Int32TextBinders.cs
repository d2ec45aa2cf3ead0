using System.Globalization;
using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Shows a whole number from a fixed buffer, and can count its way to each new value.</summary>
public abstract class ATextInt32Binder : LabelBinder<int>
{
    /// <summary>Characters, prefix and postfix included. A longer number loses its leading digits.</summary>
    [Authored] internal int _mutStringCapacity = 7;
    [Authored] internal string _zeroPlaceholder = "";
    [Authored] internal bool _useTween;
    [Authored] internal bool _startFromZero;
    [Authored] internal float _tweenTimeOnGrow = 1.5f;
    [Authored] internal float _tweenTimeOnFall = 0.5f;
    [Authored] internal Ease _tweenEaseType = Ease.OutCirc;

    private MutString _mutString;
    private int _value;
    private Tween? _count;

    protected override void OnCreate()
    {
        _mutString = new MutString(_mutStringCapacity);
        base.OnCreate();
    }

    protected override void Show(int value, bool init)
    {
        if (value == _value && !init)
            return;

        _count?.Kill();
        var start = _startFromZero ? 0 : _value;
        _value = value;

        if (value == 0 && _zeroPlaceholder.Length > 0)
        {
            Label.Text = _zeroPlaceholder;
        }
        else if (_useTween && !init && value != start)
        {
            var seconds = start < value ? _tweenTimeOnGrow : _tweenTimeOnFall;
            _count = Tween.Count(start, value, seconds, ApplyVal).WithEase(_tweenEaseType).Unscaled().For(this);
        }
        else
        {
            ApplyVal(value);
        }
    }

    protected abstract void Write(ref MutString text, int val);

    private void ApplyVal(int value)
    {
        _mutString.Clear();
        Write(ref _mutString, value);
        Label.SetText(_mutString.AsSpan());
    }
}

/// <summary>Shows a whole number.</summary>
public class TextProInt32Binder : ATextInt32Binder
{
    /// <summary>Pads with leading zeros; zero itself stays "0".</summary>
    [Authored] internal int _stringMinSize;

    /// <summary>A standard numeric format.</summary>
    [Authored] internal string _formatString = "";

    protected override void Write(ref MutString text, int val)
    {
        Span<char> formatted = stackalloc char[32];
        if (_formatString.Length == 0)
            text.AppendValue(val, _stringMinSize);
        else if (val.TryFormat(formatted, out var length, _formatString, CultureInfo.CurrentCulture))
            text.AppendValue(formatted[..length]);
        else
            text.AppendValue(val.ToString(_formatString, CultureInfo.CurrentCulture));
    }
}

/// <summary>Shows a whole number between a prefix and a postfix; one that does not fit the buffer is dropped.</summary>
public sealed class TextProInt32BinderExt : TextProInt32Binder
{
    [Authored] internal string _prefix = "";
    [Authored] internal string _postfix = "";

    protected override void Write(ref MutString text, int val)
    {
        text.AppendValue(_prefix);
        base.Write(ref text, val);
        text.AppendValue(_postfix);
    }
}
