namespace Tarvo.UI.Bindings;

/// <summary>Shows the translation of the key that its member gives.</summary>
public sealed class TextProL10nKeyBinder : TextProBinder
{
    protected override void Show(string? key, bool init) => Label.Text = LocalizerFunc(key ?? "");
}

/// <summary>Translates its member's result, or the text that it passes to its member.</summary>
public class TextProL10nBinder : TextProBinder
{
    [Authored] internal TypeTranslate _translateBy = TypeTranslate.Post;

    /// <summary>What is taken as the key.</summary>
    public enum TypeTranslate
    {
        /// <summary>The argument text. A member that takes none shows nothing.</summary>
        Pre,

        /// <summary>The member's result.</summary>
        Post,
    }

    protected override void Bind(bool init) => Show(Translate(), init);

    protected override void Show(string? text, bool init) => SetText("", text, "", _makeUpperCase);

    private string Translate()
    {
        if (_translateBy == TypeTranslate.Post)
            return LocalizerFunc(Read() ?? "");

        return Getter?.Target is OneParamBinder<string, string> adapter ? adapter.Function(LocalizerFunc(adapter.Param)) : "";
    }
}

/// <summary>Shows a translated text between a prefix and a postfix, which may be keys themselves.</summary>
public sealed class TextProL10nBinderExt : TextProL10nBinder
{
    [Authored] internal bool _localizePrefix = true;
    [Authored] internal string _prefix = "";
    [Authored] internal bool _localizePostfix = true;
    [Authored] internal string _postfix = "";

    protected override void Show(string? text, bool init) =>
        SetText(Affix(_prefix, _localizePrefix), text, Affix(_postfix, _localizePostfix), _makeUpperCase);

    private static string Affix(string text, bool isKey) => isKey && text.Length > 0 ? LocalizerFunc(text) : text;
}
