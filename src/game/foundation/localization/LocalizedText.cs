using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using Tarvo.Utils;

namespace Tarvo.Localization;

/// <summary>Keeps the label on its object showing the text of a key in the selected language.</summary>
[CallOrder(-1)]
public class LocalizedText : Component
{
    private const string CommonPrefix = "Common/";

    [Authored] internal string _key = "";
    [Authored] internal EKeyParentMode _keyParentMode;

    /// <summary>What goes before the key: the nearest root's name, the shared texts' prefix, or nothing.</summary>
    public enum EKeyParentMode
    {
        Parent,
        Common,
        IgnoreParent,
    }

    public string Key => _key;

    public EKeyParentMode KeyParentMode => _keyParentMode;

    protected LocalizationService? Service { get; private set; }

    protected string MissingKeyMessage =>
        $"[LocalizedText] - [Localize] Missed key error, locale {Service?.CurrentLanguage.Code}, missing key {GetFullKey()} " +
        $"on go {Transform.GetHierarchyName()}";

    public string GetFullKey() => _key.IsNullOrEmpty() ? "" : _keyParentMode switch
    {
        EKeyParentMode.IgnoreParent => _key,
        EKeyParentMode.Common => CommonPrefix + _key,
        _ => GetParentKey() + _key,
    };

    public string GetParentKey() => GetInParents<LocalizedRoot>(includeInactive: true) switch
    {
        { CommonPart: true } => CommonPrefix,
        { Name.Length: > 0 } root => $"{root.Name}/",
        _ => "",
    };

    /// <summary>
    /// A player sees the fallback text or the key in place of a missing one; only a developer's build complains.
    /// </summary>
    public virtual void Localize()
    {
        if (!IsEnabled || Service is null)
            return;

        if (!Service.TryGetString(GetFullKey(), out var text) && Debug.isDebugBuild)
            Debug.LogError(MissingKeyMessage, this);
        Get<Label>()?.Text = TextPostProcess(text);
    }

    public virtual string TextPostProcess(string value) => value;

    protected override void OnCreate()
    {
        if (_key.IsNullOrEmpty())
        {
            Disable("Key is not defined");
        }
        else if ((Service = this.GetService<LocalizationService>()) is null)
        {
            Disable("LocalizationService is not found");
        }
        else
        {
            Service.LanguageChanged += OnLanguageChanged;
            Localize();
        }
    }

    protected override void OnDestroy() => Service?.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language old, Language current) => Localize();

    private void Disable(string reason)
    {
        Debug.LogError($"[LocalizedText]-Awake: {reason}, component disabled", this);
        IsEnabled = false;
    }
}

/// <summary>A <see cref="LocalizedText"/> in which a backslash and an n can break the line.</summary>
public sealed class LocalizedTextExt : LocalizedText
{
    public bool ProcessEscapeCharacters;

    public override string TextPostProcess(string value) => ProcessEscapeCharacters ? value.Replace(@"\n", "\n") : value;
}

/// <summary>Keeps the texture view on its object showing the picture that a key names in the selected language.</summary>
public sealed class LocalizedTexture : LocalizedText
{
    public override void Localize()
    {
        if (!IsEnabled || Service is null)
            return;

        if (Service.TryGetTexture(GetFullKey(), out var texture))
            Get<TextureView>()?.Texture = texture;
        else
            Debug.LogWarning(MissingKeyMessage);
    }
}
