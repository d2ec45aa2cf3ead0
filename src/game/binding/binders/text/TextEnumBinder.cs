using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Shows the last text that is listed under the value; without one the label stays as it is.</summary>
public sealed class TextEnumBinder : ParamsEnumBinder<string?>
{
    [Authored] internal Label? _label;

    protected override void Show(int value, bool init)
    {
        if (LastPair(value) is { } pair)
            (_label ??= Require<Label>()).Text = pair.Value;
    }
}
