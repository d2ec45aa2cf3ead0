namespace Tarvo.UI.Bindings;

/// <summary>Shows a text.</summary>
public class TextProBinder : LabelBinder<string?>
{
    [Authored] internal bool _makeUpperCase;

    private string? _value;

    protected override void Show(string? text, bool init)
    {
        if (text == _value && !init)
            return;

        _value = text;
        SetText("", text, "", _makeUpperCase);
    }
}

/// <summary>Shows a text between a prefix and a postfix.</summary>
public sealed class TextProBinderExt : LabelBinder<string?>
{
    [Authored] internal bool _makeUpperCase;
    [Authored] internal string _prefix = "";
    [Authored] internal string _postfix = "";

    protected override void Show(string? text, bool init) => SetText(_prefix, text, _postfix, _makeUpperCase);
}

/// <summary>Shows a text in which a backslash and an "n" stand for a line break.</summary>
public sealed class TextProNLBinder : LabelBinder<string?>
{
    private string? _value;

    protected override void Show(string? text, bool init)
    {
        if (text == _value && !init)
            return;

        _value = text;
        Label.Text = text?.Replace(@"\n", "\n");
    }
}
