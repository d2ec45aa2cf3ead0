using System.Diagnostics.CodeAnalysis;
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Common;

namespace Tarvo.Localization;

/// <summary>Finds the shipped languages, selects the stored one, else the system's, else English, and translates keys.</summary>
[CallOrder(ExecutionOrder.First)]
public sealed class LocalizationService : Component
{
    private const string SelectedCodeKey = "SelectedLanguageCode";
    private const string EnglishCode = "EN";
    private const int HeaderLines = 3;

    // In the order of SystemLanguage. BY, IW and IN are not today's ISO codes, but stored choices and files go by them.
    private static readonly string[] SystemCodes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR",
        "DE", "EL", "IW", "HU", "IS", "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT",
        "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI", "ZH", "ZH",
    ];

    private static readonly PixelTexture Placeholder = new(1, 1, [255, 0, 0, 255]);

    private readonly List<Language> _languages = [];
    private Localizator? _localizator;

    /// <summary>Raised with each key that is asked for and that the selected language lacks.</summary>
    public event Action<string>? KeyMissed;

    /// <summary>The old and the new language.</summary>
    public event Action<Language, Language>? LanguageChanged;

    public IReadOnlyList<Language> Languages => _languages;

    public bool IsInited => _localizator is not null;

    public Language CurrentLanguage => _localizator?.Language ?? Language.None;

    public static string SystemLanguageToISO(SystemLanguage systemLanguage) =>
        SystemCodes.TryGetElement((int)systemLanguage, out var code) ? code : EnglishCode;

    public static string LoadSelectedLanguageCode(SystemLanguage defaultLanguage) =>
        Preferences.GetString(SelectedCodeKey, SystemLanguageToISO(defaultLanguage));

    public static void SaveSelectedLanguageCode(string code) => Preferences.SetString(SelectedCodeKey, code);

    public static string GetLocalizationDataPath() => App.AssetsFolder;

    /// <summary>
    /// The texts of the language that the service will select, for a screen that shows before the world. A file that cannot
    /// be read is left to the service to report, so that the player's log names it once.
    /// </summary>
    public static Localizator LoadPreferred() => LoadPreferred(FindLanguages(reportsUnread: false));

    /// <summary>The value is fit to show whatever the answer; true means that it is in the selected language.</summary>
    public bool TryGetString(string key, out string value)
    {
        value = key;
        var isKnown = _localizator is not null && _localizator.TryGetString(key, out value);
        if (!isKnown && !key.IsNullOrEmpty())
            KeyMissed?.Invoke(key);
        return isKnown;
    }

    /// <inheritdoc cref="TryGetString(string, out string)"/>
    public bool TryGetString(LocalizationKey key, out string value) => TryGetString(key.Key, out value);

    public bool TryGetTexture(string key, [NotNullWhen(true)] out Texture? texture)
    {
        texture = Placeholder;
        return _localizator is not null && _localizator.TryGetTexture(key, out texture);
    }

    public void SelectLanguage(Language language)
    {
        _localizator?.SelectLanguage(language);
        SaveSelectedLanguageCode(language.Code);
    }

    protected override void OnCreate()
    {
        Discover();
        _localizator = LoadPreferred(_languages);
        _localizator.LanguageChanged += (old, current) => LanguageChanged.Raise(old, current);
        SaveSelectedLanguageCode(CurrentLanguage.Code);
        ABinder.LocalizerFunc = key =>
        {
            TryGetString(key, out var text);
            return text;
        };
    }

    protected override void OnDestroy()
    {
        _localizator?.ClearTranslations();
        foreach (var language in _languages)
            language.Dispose();
    }

    private static List<Language> FindLanguages(bool reportsUnread = true) =>
    [
        .. FileTools.FindStreamingAssetsFiles(".", "tsv").Select(path => TryReadHeader(path, reportsUnread))
            .Where(found => found != Language.None),
    ];

    private static Localizator LoadPreferred(List<Language> languages)
    {
        var (wanted, english) = (WithCode(LoadSelectedLanguageCode(Device.Language)), WithCode(EnglishCode));
        return new Localizator(wanted == Language.None ? english : wanted, english);

        Language WithCode(string code) => languages.Find(language => language.HasCode(code));
    }

    // One file that cannot be read must not take the other languages with it.
    private static Language TryReadHeader(string path, bool reportsUnread)
    {
        try
        {
            return ReadHeader(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            if (reportsUnread)
                Debug.LogError($"[LocalizationService] {path} cannot be read, skipped: {exception.Message}");
            return Language.None;
        }
    }

    private static Language ReadHeader(string path)
    {
        using var file = FileTools.LoadStreamingAssetsFile(path);
        var header = Enumerable.Range(0, HeaderLines).Select(_ => Localizator.ParseLine(file.ReadLine())).ToList();
        var (name, code) = (ValueOf("LanguageName"), ValueOf("LanguageCode")?.Trim(' ', '\u00A0'));
        return name.IsNullOrEmpty() || code.IsNullOrEmpty()
            ? Language.None
            : new Language(name, code, path, FileTools.LoadStreamingAssetsTexture(ValueOf("LanguageFlag")));

        string? ValueOf(string key) => header.FindLast(pair => pair.HasKey(key)).Translation;
    }

    private void Discover()
    {
        _languages.AddRange(FindLanguages());

        var (folder, codes) = (GetLocalizationDataPath(), string.Join(", ", _languages.Select(language => language.Code)));
        if (_languages.Count > 0)
            Debug.Log(Modules.ThirdParty, $"[LocalizationService] Loaded {_languages.Count} from {folder}: {codes}");
        else
            Debug.LogError($"[LocalizationService] There are no languages in {folder}, localization will be disabled");
    }
}
