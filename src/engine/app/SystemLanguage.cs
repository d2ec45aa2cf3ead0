namespace Tarvo.Engine;

/// <summary>The languages that a system can be set to. The numbers are stored in preferences.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian, Faroese, Finnish,
    French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian,
    Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian,
    Vietnamese, ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>Reads a <see cref="SystemLanguage"/> from its ISO 639 code.</summary>
internal static class SystemLanguages
{
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv th tr uk vi"
            .Split(' ');

    public static SystemLanguage FromCode(string code) => code switch
    {
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        _ => Array.IndexOf(Codes, code) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown,
    };
}
