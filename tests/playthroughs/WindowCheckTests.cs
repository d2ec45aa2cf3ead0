/*
 * Opens the windows listed in WindowVisits in the languages found on disk and gathers
 * untranslated, overflowing and protruding texts. Each visit is one test case, which starts a
 * fresh game per player, goes to the window and measures it at two display sizes. A second test
 * compares the language files directly, without a game. Both read the same folder, so a new .tsv
 * file joins the checks without a change here.
 */
using System.Text.RegularExpressions;
using Tarvo.Desktop;
using Tarvo.Localization;

namespace Zumbleroo.Tests.Playthroughs;

/// <summary>Opens every window with the real typefaces. A binder's error fails it through the log.</summary>
public class WindowCheckTests
{
    private static readonly string LanguageFolder = Path.Combine(new LaunchOptions().AssetsFolder, "languages");

    // Each file is named after its language's two-letter code.
    private static readonly string[] Languages =
        [.. Directory.GetFiles(LanguageFolder, "*.tsv").Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

    /// <summary>
    /// English comes up twice, once with a plain profile and once with a rich one, because
    /// Languages contains it too. Other languages are seen with the rich profile only.
    /// </summary>
    private static readonly (string Language, bool Rich)[] Players = [("en", false), .. Languages.Select(code => (code, true))];

    // A phone's 9:16 and a tablet's 3:4.
    private static readonly (int Width, int Height)[] Displays = [(540, 960), (720, 960)];

    private static readonly Typefaces Typefaces = new();

    public static TheoryData<string> Visits => [.. WindowVisits.All.Select(visit => visit.Name)];

    public static TheoryData<string> Translations => [.. Languages.Except(["en"])];

    [Theory]
    [MemberData(nameof(Visits))]
    public void Every_text_is_translated_and_fits_and_every_window_can_be_left(string visit)
    {
        // Faults are collected and asserted once at the end, so a single failure lists the trouble
        // of all languages and sizes. Distinct drops repeats, such as a key missed by several
        // labels.
        List<string> faults = [];
        foreach (var (language, rich) in Players)
        {
            using var game = Harness.AtMainMenu(rich, adjust: options => options with
            {
                TextMeasurer = Typefaces,
                Device = options.Device with { LanguageCode = language },
            });
            game.Service<LocalizationService>().KeyMissed += key => faults.Add($"{language} lacks \"{key}\"");
            WindowVisits.All.Single(candidate => candidate.Name == visit).Go(game);

            // The texts of the main menu and the HUD were looked up before anyone listened.
            game.VisibleLabels.ForEach(label => label.Get<LocalizedText>()?.Localize());
            foreach (var (width, height) in Displays)
            {
                // The step after the resize lets the layout follow the new size before it is
                // measured.
                Display.Resize(width, height);
                game.Step();
                faults.AddRange(Misfits(game).Select(misfit => $"{language} at {width}x{height}: {misfit}"));
            }

            // Leaving the window does not depend on the language, so one walk with the plain
            // profile is enough. It comes last because it changes what is on screen.
            if (!rich)
                new WayHome(game).Walk();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    // This also reaches the texts of states that no visit shows.
    [Theory]
    [MemberData(nameof(Translations))]
    public void A_language_has_the_keys_and_placeholders_of_English(string language)
    {
        var (english, other) = (Entries("en"), Entries(language));

        // Except works one way only: the first line finds what the other language lacks, the
        // second what it has beyond English.
        Assert.Empty(english.Except(other));
        Assert.Empty(other.Except(english));

        // An entry is the key followed by its sorted placeholders, so a translation may reorder
        // them: "{1} of {0}" under the key "part" gives "part{0}{1}". Lines with an empty text are
        // left out and therefore count as missing. A line without a tab would throw at cells[1].
        string[] Entries(string code) =>
        [
            .. from line in File.ReadLines(Path.Combine(LanguageFolder, $"{code}.tsv"))
               let cells = line.Split('\t', 2)
               where cells[1].Trim() != ""
               select cells[0] + string.Concat(Regex.Matches(cells[1], @"\{.*?\}").Select(found => found.Value).Order()),
        ];
    }

    /// <summary>
    /// Only the left and right edges are compared with the display, so a list may run on below the
    /// screen. At a width of 540, a box that ends at 541 is reported.
    /// </summary>
    private static IEnumerable<string> Misfits(Harness game) =>
    [
        .. game.OverflowingTexts.Select(text => $"{text} overflows"),
        .. game.VisibleLabels.Where(label => label.UiRect.WorldBounds is var box && (box.Min.X < 0f || box.Max.X > Display.Width))
            .Select(label => $"{label.Transform.Path} juts out at a side"),
    ];
}
