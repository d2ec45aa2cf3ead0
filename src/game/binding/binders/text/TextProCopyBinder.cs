/*
 * Copies the source's text once on creation and again at each change, until this component is
 * destroyed.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Keeps a label's text the same as another's.</summary>
public sealed class TextProCopyBinder : Component
{
    [Authored] internal Label? _source;
    [Authored] internal Label? _label;

    protected override void OnCreate()
    {
        if (_source is null)
            return;

        CopyText();
        _source.TextChanged += CopyText;
    }

    protected override void OnDestroy() => _source?.TextChanged -= CopyText;

    /// <summary>
    /// Reached only after OnCreate has found a source, hence no null check.
    /// </summary>
    private void CopyText() => (_label ??= Require<Label>()).Text = _source!.Text;
}
