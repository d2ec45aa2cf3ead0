using Tarvo.Desktop;
using Tarvo.Localization;

namespace Zumbleroo.Tests.Playthroughs;

/// <summary>Opens every window with the real typefaces. A binder's error fails it through the log.</summary>
public class WindowCheckTests
{
    private static readonly (string Language, bool Rich)[] Players = [("en", false), ("en", true), ("de", true), ("ru", true)];

    private static readonly Typefaces Typefaces = new();

    public static TheoryData<string> Visits => [.. WindowVisits.All.Select(visit => visit.Name)];

    [Theory]
    [MemberData(nameof(Visits))]
    public void Every_text_is_translated_and_fits(string visit)
    {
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
            faults.AddRange(game.OverflowingTexts.Select(text => $"{language} overflows at {text}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }
}
