using Tarvo.Localization;
using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Shows a whole number, and can count its way to each new value.</summary>
public abstract class ATextInt32Binder : NumberLabelBinder<int>
{
    [Authored] internal bool _useTween;
    [Authored] internal bool _startFromZero;
    [Authored] internal float _tweenTimeOnGrow = 1.5f;
    [Authored] internal float _tweenTimeOnFall = 0.5f;
    [Authored] internal Ease _tweenEaseType = Ease.OutCirc;

    private Tween? _count;

    /// <summary>Counts to a random number, for trying the animation out.</summary>
    public void Test() => Show(EngineRandom.Range(0, 100), init: false);

    protected override void StopCounting() => _count?.Kill();

    protected override void DoBind(int previous, int value, bool init)
    {
        var start = _startFromZero ? 0 : previous;
        if (!_useTween || init || value == start)
        {
            ApplyVal(value);
            return;
        }

        var seconds = start < value ? _tweenTimeOnGrow : _tweenTimeOnFall;
        _count = Tween.Count(start, value, seconds, ApplyVal).WithEase(_tweenEaseType).Unscaled().For(this);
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
        else if (val.TryFormat(formatted, out var length, _formatString, DisplayCulture.Current))
            text.AppendValue(formatted[..length]);
        else
            text.AppendValue(val.ToString(_formatString, DisplayCulture.Current));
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
