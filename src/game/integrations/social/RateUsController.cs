/*
 * Keeps the count of starts and the player's refusal in the preferences, so that both outlast the
 * component. Each start raises the count, CheckToShow compares it with the threshold, and the
 * three button handlers either reset it or turn the panel off for good. The handlers also report
 * the choice, which does nothing while no analytics instance is set.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Services;

namespace Tarvo.Template.Social;

/// <summary>Counts the starts of a rate-the-app panel and answers its buttons. Whoever places it shows and hides it.</summary>
public sealed class RateUsController : Component
{
    public const int TimesToShow = 5;

    private const string SHOWED = "Showed";
    private const string NEVER = "NeverShow";

    [Authored] internal Button _rateUsBtn = null!;
    [Authored] internal Button _laterBtn = null!;
    [Authored] internal Button _neverBtn = null!;

    private int _startedTimes;

    /// <summary>Since the player last chose "later".</summary>
    public int StartedTimes
    {
        // The field is only the fallback for a missing key; once a count has been stored, the
        // stored one is returned.
        get => Preferences.GetInt(SHOWED, _startedTimes);
        private set => Preferences.SetInt(SHOWED, _startedTimes = value);
    }

    public bool NeverShow
    {
        get => Preferences.GetInt(NEVER) == 1;
        private set => Preferences.SetInt(NEVER, value ? 1 : 0);
    }

    public static void OpenApplicationPage() => App.Platform.OpenLink(PlatformServices.Settings.StorePageUrl);

    /// <summary>Counts as a start, on top of the component's own.</summary>
    public void Show() => StartedTimes++;

    /// <summary>
    /// Counting from 0, the fifth start makes it 5 &gt;= 5 and true. It stays true on later starts
    /// until "later" resets the count or NeverShow is set.
    /// </summary>
    public bool CheckToShow() => !NeverShow && StartedTimes >= TimesToShow;

    public void OnRateUsClicked()
    {
        OpenApplicationPage();
        Report("Rate us clicked");
        NeverShow = true;
    }

    public void OnLaterClicked()
    {
        StartedTimes = 0;
        Report("Later clicked");
    }

    public void OnNeverClicked()
    {
        Report("Never clicked");
        NeverShow = true;
    }

    protected override void OnStart()
    {
        StartedTimes++;
        _rateUsBtn.Clicked.Raised += OnRateUsClicked;
        _laterBtn.Clicked.Raised += OnLaterClicked;
        _neverBtn.Clicked.Raised += OnNeverClicked;
    }

    protected override void OnDestroy()
    {
        // Mirrors OnStart, so the buttons do not keep calling a destroyed component.
        _rateUsBtn.Clicked.Raised -= OnRateUsClicked;
        _laterBtn.Clicked.Raised -= OnLaterClicked;
        _neverBtn.Clicked.Raised -= OnNeverClicked;
    }

    private static void Report(string choice) => GameAnalyticsController.Instance?.SendRateUs(choice);
}
