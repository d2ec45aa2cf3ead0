namespace Tarvo.UI.Bindings;

/// <summary>Fills the placeholders of a template. The label's authored text stands in for a template that is missing.</summary>
public abstract class TemplateTextBinder<T> : LabelBinder<T>
{
    protected string FallBackTemplateText { get; private set; } = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        FallBackTemplateText = Label.Text;
    }
}

/// <summary>Fills a template from an array of values.</summary>
public sealed class TextProParamsBinder : TemplateTextBinder<object?[]?>
{
    [Authored] internal string _templateText = "";

    protected override void Show(object?[]? values, bool init) =>
        Label.Text = TextTemplate.Format(_templateText.Length > 0 ? _templateText : FallBackTemplateText, values ?? []);
}

/// <summary>Fills the translation of a key, which is looked up at every bind so that a change of language shows.</summary>
public abstract class LocalizedTemplateBinder<T> : TemplateTextBinder<T>
{
    [Authored] internal string _key = "";

    protected string TemplateText => LocalizerFunc(_key) is var text && text != _key ? text : FallBackTemplateText;
}

/// <summary>Fills a translated template from an array of values.</summary>
public sealed class TextProL10nParamsBinder : LocalizedTemplateBinder<object?[]?>
{
    protected override void Show(object?[]? values, bool init) => Label.Text = TextTemplate.Format(TemplateText, values ?? []);
}

/// <summary>Fills a translated template with one value.</summary>
public abstract class TextProL10nParamBinder<T> : LocalizedTemplateBinder<T>
{
    // Formatting allocates, and some screens rebind every frame.
    private (string? Template, T? Value, string? Text) _last;

    protected override void Show(T value, bool init)
    {
        var template = TemplateText;
        if (template != _last.Template || !EqualityComparer<T>.Default.Equals(value, _last.Value))
            _last = (template, value, TextTemplate.Format(template, [value]));
        Label.Text = _last.Text;
    }
}

/// <summary>Fills a translated template with a whole number.</summary>
public sealed class TextProL10nInt32ParamBinder : TextProL10nParamBinder<int>;

/// <summary>Fills a translated template with a real number.</summary>
public sealed class TextProL10nSingleParamBinder : TextProL10nParamBinder<float>;

/// <summary>Fills a translated template with a text.</summary>
public sealed class TextProL10nStringParamBinder : TextProL10nParamBinder<string?>;
