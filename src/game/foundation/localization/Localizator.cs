using System.Diagnostics.CodeAnalysis;
using Tarvo.Engine.Toolkit;
using Tarvo.Utils;

namespace Tarvo.Localization;

/// <summary>The texts of the selected language by key, in any letter case, with a second language for those it lacks.</summary>
public class Localizator
{
    private readonly Dictionary<string, string> _translations = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.OrdinalIgnoreCase);
    private readonly Language _fallbackLanguage;
    private Localizator? _fallbackLocalizator;

    public Localizator(Language language, Language fallbackLanguage = default)
    {
        if (language == Language.None)
            throw new ArgumentNullException(nameof(language));

        _fallbackLanguage = fallbackLanguage;
        SelectLanguage(language);
    }

    /// <summary>The old and the new language.</summary>
    public event Action<Language, Language>? LanguageChanged;

    public Language Language { get; private set; }

    /// <summary>
    /// Splits a line at its first tab; a line without one, or without a key before it, is <see cref="Pair.Empty"/>.
    /// </summary>
    public static Pair ParseLine(string? line) =>
        line?.Split('\t', 2) is [var key, var text] && !string.IsNullOrWhiteSpace(key) ? new Pair(key.Trim(), text) : Pair.Empty;

    public void SelectLanguage(Language language)
    {
        if (language == Language || language == Language.None)
            return;

        (var old, Language) = (Language, language);
        DisplayCulture.Follow(language.Code);
        LoadTranslations(language);
        Debug.Log(
            Modules.ThirdParty,
            $"[Localizator]-[SelectLanguage] Selected {language.Code} language, loaded {_translations.Count} lines");
        LanguageChanged.Raise(old, language);
    }

    public virtual void LoadTranslations(Language language)
    {
        ClearTranslations();
        using var file = FileTools.LoadStreamingAssetsFile(language.Path);
        for (var number = 0; file.ReadLine() is { } line; number++)
        {
            var pair = ParseLine(line);
            if (pair == Pair.Empty)
                ReportLine(number, $"is incorrect, skipped:\n{line}");
            else if (!_translations.TryAdd(pair.Key, pair.Translation))
                ReportLine(number, $"has duplicate key {pair.Key}, skipped");
        }

        void ReportLine(int number, string trouble) =>
            Debug.LogError($"[Localizator]-[SelectLanguage] Line {number} of {language.Path} {trouble}");
    }

    /// <summary>
    /// True only for a text of the selected language; otherwise the value is the fallback's text or the key itself.
    /// </summary>
    public bool TryGetString(string key, out string value)
    {
        var own = Find(key);
        value = own ?? (key.IsNullOrEmpty() ? null : Fallback().Find(key)) ?? key;
        return own is not null;
    }

    /// <summary>Takes the key's text as the path of a picture. Pictures have no fallback language.</summary>
    public bool TryGetTexture(string key, [NotNullWhen(true)] out Texture? texture)
    {
        texture = null;
        if (!key.IsNullOrEmpty() && !_textures.TryGetValue(key, out texture))
            _textures[key] = texture = FileTools.LoadStreamingAssetsTexture(Find(key));
        return texture.IsAlive();
    }

    public void ClearTranslations()
    {
        _translations.Clear();
        foreach (var texture in _textures.Values)
            EngineObjectUtils.Destroy(texture);
        _textures.Clear();
    }

    private string? Find(string? key) =>
        key is not null && _translations.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    private Localizator Fallback() => _fallbackLanguage == Language.None || _fallbackLanguage == Language
        ? this
        : _fallbackLocalizator ??= new Localizator(_fallbackLanguage);

    /// <summary>One line of a language file.</summary>
    public readonly record struct Pair(string Key, string Translation)
    {
        public static Pair Empty => default;

        public bool HasKey(string key) => string.Equals(Key, key, StringComparison.OrdinalIgnoreCase);

        public bool Equals(Pair other) =>
            HasKey(other.Key) && string.Equals(Translation, other.Translation, StringComparison.OrdinalIgnoreCase);

        public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Key ?? "");
    }
}
