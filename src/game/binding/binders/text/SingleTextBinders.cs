using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Shows a real number.</summary>
public abstract class ATextSingleBinder : NumberLabelBinder<float>
{
    [Authored] internal int _pointDigits = 2;

    protected override void Write(ref MutString text, float val) => text.AppendValue(val, _pointDigits);
}

/// <summary>Shows a real number with a fixed number of decimals.</summary>
public class TextProSingleBinder : ATextSingleBinder;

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
