namespace Tarvo.Localization;

/// <summary>The key of a translated text, as design data and scenes hold one.</summary>
public struct LocalizationKey(string? key)
{
    [Authored] private string? _key = key;

    public readonly string Key => _key ?? "";
}
