/*
 * Draws both numbers of a pair through one shared character buffer, the first into the top label
 * and then the second into the bottom one.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Shows a pair of whole numbers in two labels: by default its own and the first one below it.</summary>
public sealed class PropertyBarTextProInt32Binder : ValueBinder<(int, int)>
{
    [Authored] internal int _mutStringCapacity = 7;
    [Authored] internal int _stringMinSize;
    [Authored] internal string _zeroPlaceholder = "";
    [Authored] internal Label? _textTop;
    [Authored] internal Label? _textBottom;

    private MutString _mutString;

    protected override void OnCreate()
    {
        // Made before the base runs, so that a bind started from there finds the buffer at its
        // authored capacity.
        _mutString = new MutString(_mutStringCapacity);
        base.OnCreate();
    }

    protected override void Show((int, int) pair, bool init)
    {
        Draw(_textTop ??= Require<Label>(), pair.Item1);
        Draw(_textBottom ??= RequireBelow<Label>(), pair.Item2);
    }

    private void Draw(Label label, int value)
    {
        _mutString.SetValue(value, _stringMinSize);
        // Each number is judged alone: with "-" as placeholder, (0, 5) shows "-" and "5".
        label.SetText(value == 0 && _zeroPlaceholder.Length > 0 ? _zeroPlaceholder : _mutString.AsSpan());
    }
}
