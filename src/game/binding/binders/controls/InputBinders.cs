using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Binds a text field, by default the one on its own object, to a text; every keystroke is written back.</summary>
public class InputBinder : ControlBinder<string?>
{
    [Authored] internal TextField? _input;

    protected virtual bool WritesBack => true;

    private TextField Field => _input ??= Require<TextField>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (WritesBack && FindSetter(required: true))
            Field.ValueChanged.Raised += WriteBack;
    }

    protected override void Show(string? text, bool init) => Field.Text = text ?? "";
}

/// <summary>An input binder that can be told to pass no edits on.</summary>
public sealed class TextProInputBinder : InputBinder
{
    [Authored] internal bool _readonly;

    protected override bool WritesBack => !_readonly;
}
