/*
 * Checks how tab-separated language files become the texts on screen: which language is chosen,
 * how a key is looked up, and what is logged for bad input. Each test lays out its own asset files
 * through OwnAssets.With and then calls Start, which boots a bare world around a new
 * LocalizationService. Files and the stored preference must be in place before Start, because the
 * choice of language is already made when it returns. The tests then read the outcome from the
 * service, a label or the rig's log.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;

namespace Zumbleroo.Tests.Foundation;

public class LocalizationTests
{
    /// <summary>
    /// The \\n is a backslash and an n in the file, not a line break, so Menu/Title stays on one
    /// line. Only has a text here and an empty one in German, which sets up the fallback.
    /// </summary>
    private static readonly (string, string) English =
        ("en.tsv", "LanguageName\tEnglish\nLanguageCode\tEN\nMenu/Title\tHello\\nhare\nOnly\tEnglish\n");

    /// <summary>
    /// Holds the same keys in a harder form: a byte order mark, other letter case, CRLF line ends,
    /// and a space and a no-break space around the code. The code is still expected to read as
    /// plain "de".
    /// </summary>
    private static readonly (string, string) German =
        ("more/de.tsv", "\uFEFFlanguagename\tDeutsch\r\nLANGUAGECODE\t de\u00A0\r\nMENU/TITLE\tHallo\\nHase\r\nOnly\t\r\n");

    [Theory]
    [InlineData("de", null, "de")]
    [InlineData("de", "en", "EN")]
    [InlineData("de", "FR", "EN")]
    [InlineData("xx", null, "EN")]
    public void The_stored_language_goes_before_the_systems_and_English_is_the_last_resort(
        string system, string? stored, string chosen)
    {
        // In late.tsv the code comes only on the fourth line, after two ordinary keys. The stored
        // "FR" is expected not to find it and to end at English, not at the system's German.
        using var rig = OwnAssets.With(system, English, German, ("late.tsv", "LanguageName\tLate\na\tb\nc\td\nLanguageCode\tFR"));
        if (stored is not null)
            Preferences.SetString("SelectedLanguageCode", stored);

        Assert.Equal(chosen, Start().CurrentLanguage.Code);
        // The choice is written back in the file's own spelling, so a stored "en" becomes "EN".
        Assert.Equal(chosen, Preferences.GetString("SelectedLanguageCode"));
    }

    [Theory]
    [MemberData(nameof(InCulture.Names), MemberType = typeof(InCulture))]
    public void A_label_follows_the_language_and_a_missing_text_falls_back_to_English_and_then_to_its_key(string culture)
    {
        using var rig = OwnAssets.With(English, German);
        using var inCulture = new InCulture(culture);
        var (service, label) = (Start(), new Label());
        // The root's name and the child's key join to "Menu/title", which must match Menu/Title
        // whatever the case.
        Scenes.Active.Add(UiRect.Create("Menu").With(new LocalizedRoot { Name = "Menu" }).With(
            UiRect.Create("Title").With(label, new LocalizedTextExt { _key = "title", ProcessEscapeCharacters = true })));
        Assert.Equal("Hello\nhare", label.Text);

        // Languages[1] is German, as English comes first in the list. No frame is stepped
        // afterwards, so the label has to change within this call.
        service.SelectLanguage(service.Languages[1]);

        Assert.Equal("Hallo\nHase", label.Text);
        // The result tells whether the current language has the text, while the out value still
        // carries the fallback. The tuple is evaluated from left to right, so text is set before
        // it is read.
        Assert.Equal((false, "English"), (service.TryGetString("Only", out var text), text));
        Assert.Equal((false, "Nowhere"), (service.TryGetString("Nowhere", out text), text));
    }

    [Fact]
    public void Malformed_and_repeated_lines_are_reported_and_skipped_in_the_header_too()
    {
        using var rig =
            OwnAssets.With(("en.tsv", " \tblank key\nLanguageName\tE\nLanguageCode\tEN\n\nno tab\nKey\tA\tB \nkey\tC\n"));

        var service = Start();

        // The three are the blank key, the empty line and the line without a tab. The end of the
        // file after the last line break is not counted as a fourth.
        Assert.Equal(3, rig.Log.ExpectError("is incorrect, skipped"));
        // Lines are counted from zero: "key\tC" is the seventh line and is reported as 6.
        rig.Log.ExpectError("Line 6 of en.tsv has duplicate key key");
        // Only the first tab separates key from text, so the second tab and the trailing space
        // belong to the text. Of two equal keys the first one stays.
        Assert.Equal((true, "A\tB "), (service.TryGetString("KEY", out var text), text));
    }

    [Fact]
    public void Without_any_language_the_keys_themselves_are_shown()
    {
        using var rig = OwnAssets.With();

        var service = Start();

        rig.Log.ExpectError("There are no languages");
        rig.Log.ExpectError("ArgumentNullException");
        Assert.Equal(Language.None, service.CurrentLanguage);
        Assert.Equal((false, "Title"), (service.TryGetString("Title", out var text), text));
    }

    [Fact]
    public void A_language_file_that_cannot_be_read_is_skipped_reported_once_and_the_others_stay()
    {
        using var rig = OwnAssets.With("de", English, German);
        // The link's target does not exist, so the file is listed in the folder but fails on
        // opening.
        File.CreateSymbolicLink(Assets.PathOf("gone.tsv"), Assets.PathOf("nowhere.tsv"));
        // Opening a pipe to read can block until someone writes to it, so it has to be recognised
        // without being opened.
        using var pipe = new NamedPipe(Assets.PathOf("pipe.tsv"));

        // The first launch's age gate reads the languages before the service does.
        Assert.True(LocalizationService.LoadPreferred().TryGetString("Menu/Title", out _));
        var service = Start();

        // One report for each of the two bad files, although the languages were loaded twice
        // above.
        Assert.Equal(2, rig.Log.ExpectError("cannot be read, skipped"));
        Assert.False(pipe.WasOpened);
        Assert.Equal(["EN", "de"], service.Languages.Select(language => language.Code));
        Assert.Equal((true, "Hallo\\nHase"), (service.TryGetString("Menu/Title", out var text), text));
    }

    [Theory]
    [InlineData("art/flags/de.svg", true)]
    [InlineData("art/flags/../../flag.svg", false)]
    [InlineData("../flag.svg", false)]
    [InlineData("outside", false)]
    [InlineData("art/flags/de.txt", false)]
    public void A_flag_is_read_only_from_the_games_art_and_only_as_a_picture(string flag, bool isShown)
    {
        const string svg = "<svg viewBox=\"0 0 30 20\"/>";
        // The same picture also lies at the forbidden places, so a refusal comes from the path or
        // the extension and not from a missing file.
        using var rig = OwnAssets.With(
            English, ("art/flags/de.svg", svg), ("art/flags/de.txt", svg), ("flag.svg", svg), ("../flag.svg", svg));
        // The absolute path depends on the rig's folder, which an attribute cannot know, so
        // "outside" stands for it until here.
        var path = flag == "outside" ? Path.Combine(rig.DataFolder, "flag.svg") : flag;
        SafeFile.Write(Assets.PathOf("de.tsv"), $"LanguageName\tDeutsch\nLanguageCode\tDE\nLanguageFlag\t{path}\n");

        var service = Start();

        if (!isShown)
            rig.Log.ExpectError($"{path} is no picture in art");
        // Single also requires that a refused flag leaves its language in the list.
        Assert.Equal(isShown, service.Languages.Single(language => language.Code == "DE").Flag is not null);
    }

    private static LocalizationService Start() => BareWorld.Booted(new LocalizationService()).GetService<LocalizationService>()!;
}
