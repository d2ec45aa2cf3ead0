/*
 * Boot step that ends once an age is set for adverts. Execute tries the signed-in account, then
 * the stored answer, and otherwise shows the birth date window and waits. While that window is
 * active, OnUpdate turns the pickers into an age and enables the button when the date is valid.
 * OkClicked stores that age and raises the flag Execute waits for.
 */
using System.Globalization;
using Reelbind;
using Tarvo.Boot;
using Tarvo.Engine.Toolkit;
using Tarvo.Integrations;

namespace TarvoGame.Common.View;

/// <summary>
/// Settles the age that adverts go by: from the player's account, else from an earlier answer, else by asking for a birth date.
/// </summary>
public sealed class AgeWindowStep : BootStepBase
{
    public const string AgeKey = "ADS_AGE";

    private const int ChildAge = 5;
    private const int AdultAge = 25;
    private const int DaysInYear = 365;

    [Authored] internal Button _button = null!;
    [Authored] internal SceneObject _enterAgeWindow = null!;

    // The first entry of each picker stands for "not chosen"; the others are numbers.
    [Authored] internal ScrollMechanic _day = null!;
    [Authored] internal ScrollMechanic _month = null!;
    [Authored] internal ScrollMechanic _year = null!;

    private bool _okPressed;
    private int _age;

    public override async Task Execute(IProgress<float> stepProgress)
    {
        // Adverts go by the child age while the sign-in and the question are still pending.
        IAds.Age = ChildAge;
        var games = new GooglePlayGamesIntegration();
        // The manual sign-in runs only when the first attempt did not succeed, because the second
        // operand is skipped otherwise.
        var isSignedIn = await games.Authenticate(TimeSpan.Zero) == GooglePlayGamesIntegration.Result.Success
            || await games.AuthenticateManually(TimeSpan.Zero) == GooglePlayGamesIntegration.Result.Success;

        if (isSignedIn && !games.User.IsUnderage)
        {
            // This is also stored, so a later start without a sign-in finds 25 and does not ask.
            Settle(AdultAge);
        }
        else if (Preferences.GetInt(AgeKey) is not 0 and var storedAge)
        {
            IAds.Age = storedAge;
        }
        else
        {
            _enterAgeWindow.SetActive(true);
            await Frame.Until(() => _okPressed);
        }
    }

    protected override void OnCreate()
    {
        _button.Clicked.Raised += OkClicked;
        _enterAgeWindow.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_enterAgeWindow.IsActiveSelf)
            return;

        // An invalid date keeps the last valid age but disables the button.
        var age = PickedAge();
        (_age, _button.IsInteractable) = (age ?? _age, age is not null);
    }

    private static void Settle(int age)
    {
        IAds.Age = age;
        Preferences.SetInt(AgeKey, age);
    }

    /// <summary>
    /// Null when the picker is empty, rests on its first entry, or shows text that is not a whole
    /// number.
    /// </summary>
    private static int? NumberOn(ScrollMechanic picker) =>
        picker.HasItems && picker.GetCurrentValue() is > 0 and var index
        && int.TryParse(picker.testData.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>Null until the pickers show a date that exists and is not in the future.</summary>
    private int? PickedAge()
    {
        // A missing number fails the pattern. The year and month ranges must be checked before
        // DaysInMonth, which throws outside them; 31 April is then refused because 31 > 30.
        if ((NumberOn(_year), NumberOn(_month), NumberOn(_day))
                is not ( >= 1 and <= 9999 and var year, >= 1 and <= 12 and var month, >= 1 and var day)
            || day > DateTime.DaysInMonth(year, month))
            return null;

        var lived = Clock.Now - new DateTime(year, month, day);
        // Whole days divided by 365, rounded down: 7299 days give 19 and 7300 give 20.
        return lived < TimeSpan.Zero ? null : lived.Days / DaysInYear;
    }

    private void OkClicked()
    {
        Settle(_age);
        EngineLog.Info($"[AgeWindowStep] - Age: {_age}");
        _okPressed = true;
    }
}
