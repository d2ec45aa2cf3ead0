/*
 * Plays the age gate from a first launch and checks which source the stored age comes from and
 * what follows from it. The tests give the harness a birthday, a sign-in answer or a device, step
 * until the gate or the booted game shows, and read the outcome from IAds and Preferences. The
 * last one uses the same harness for display sizes.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Common.View;

namespace Zumbleroo.Tests.Playthroughs;

// The rig's calendar says 10 June 2026.
public class AgeGateTests
{
    /// <summary>
    /// From 13 June 2013 to 10 June 2026 are 4745 days, exactly 13 times 365, so the age is 13
    /// three days before the birthday. Born a day later, 4744 days give 12, a child.
    /// </summary>
    [Theory]
    [InlineData(13, 13, false)]
    [InlineData(14, 12, true)]
    public void A_first_launch_asks_and_a_second_remembers_an_age_of_365_day_years(int day, int age, bool isChild)
    {
        using var game = new Harness();
        game.BootToAgeGate();
        game.PickBirthday(day, 6, 2013);
        game.Click("AgeGate/Ok");
        game.StepUntil(() => game.IsBooted);
        Assert.Equal((age, isChild), (IAds.Age, IAds.IsChild));

        game.Relaunch();
        game.Start();
        // No birthday is picked this time, so the boot would not end if the gate asked again.
        game.StepUntil(() => game.IsBooted);
        Assert.Equal(age, IAds.Age);
    }

    [Fact]
    public void Only_a_whole_real_date_that_is_not_in_the_future_can_be_confirmed()
    {
        using var game = new Harness();
        game.BootToAgeGate();
        game.Tap("AgeGate/Ok");
        Assert.False(Preferences.Has(AgeWindowStep.AgeKey));

        var ok = game.FindShown("AgeGate/Ok")[0].Require<Button>();
        // 2024 is a leap year and 2023 is not; the rig's own day is accepted and the day after it
        // refused.
        foreach (var (day, month, year, isAccepted) in
            new[] { (29, 2, 2024, true), (29, 2, 2023, false), (10, 6, 2026, true), (11, 6, 2026, false) })
        {
            game.PickBirthday(day, month, year);
            Assert.Equal(isAccepted, ok.IsInteractable);
        }
    }

    /// <summary>
    /// An adult account stores 25, over a 9 as well as over nothing, and also when only the prompt
    /// signs in. A young one leaves a stored 30 alone; with nothing stored the gate shows, the boot
    /// waits and IAds.Age reads 5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 9, 25)]
    [InlineData(true, false, 0, 25)]
    [InlineData(false, true, 30, 30)]
    [InlineData(false, true, 0, 0)]
    public void An_adult_account_beats_a_stored_age_which_beats_a_young_account(
        bool needsPrompt, bool isUnderage, int storedBefore, int storedAfter)
    {
        using var game = new Harness();
        var signIn = PlatformServices.Local.SignIn;
        (signIn.QuietAnswer, signIn.PromptAnswer) =
            needsPrompt ? (SignInOutcome.Canceled, SignInOutcome.Success) : (SignInOutcome.Success, SignInOutcome.Canceled);
        signIn.Account = new PlayerAccount(IsUnderage: isUnderage);
        Preferences.SetInt(AgeWindowStep.AgeKey, storedBefore);

        game.Start();
        game.StepUntil(() => game.IsBooted || game.FindShown("AgeGate") is not []);

        Assert.Equal(storedAfter, Preferences.GetInt(AgeWindowStep.AgeKey));
        Assert.Equal(storedAfter == 0 ? (false, 5) : (true, storedAfter), (game.IsBooted, IAds.Age));
    }

    [Theory]
    [InlineData("de", "Jahr")]
    [InlineData("ru", "Год")]
    [InlineData("xx", "Year")]
    public void The_gate_speaks_the_system_language_or_English(string language, string year)
    {
        using var game = new Harness(adjust: usual => usual with { Device = usual.Device with { LanguageCode = language } });
        game.BootToAgeGate();

        Assert.Contains(year, game.VisibleTexts);
        Assert.Empty(game.OverflowingTexts);
    }

    /// <summary>
    /// Rows without the last value have no graphics card: 1600 by 2560 is halved there and drawn in
    /// full with a card.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1600, 2560, 0.5f)]
    [InlineData(2340, 1080, 1f)]
    [InlineData(3840, 2160, 0.5f)]
    [InlineData(1600, 2560, 1f, true)]
    public void Only_a_large_display_draws_the_world_with_fewer_pixels(int width, int height, float scale, bool hasCard = false)
    {
        using var game = Harness.InLobby(adjust: options =>
            options with { DisplaySize = (width, height), Device = options.Device with { HasGraphicsCard = hasCard } });

        Assert.Equal(scale, GraphicsQuality.WorldScale);
    }
}
