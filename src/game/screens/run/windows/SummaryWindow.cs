using Tarvo.Audio;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using TarvoGame.Profile.Aspects;
using TarvoGame.Profile.Store;

namespace TarvoGame.Core.UI;

/// <summary>The last screen of a run. It resets the match behind it, and banks the run's coins as it shows.</summary>
public sealed class SummaryWindow : UIWindowEx
{
    // One of each is played, picked at random.
    public AudioItem[] ShowSound = [];
    public AudioItem[] ShowSound2 = [];

    [Authored] internal FruitHuntVM _fruitHuntVm = null!;
    [Authored] internal SceneObject _coinsForAd = null!;
    [Authored] internal SceneObject _doubleCoins = null!;
    [Authored] internal OfferButton[] _otherOffers = [];

    // Shared by the banking, both ways out and the coins advert, since each decides what the run pays.
    private readonly OneAtATime _settling = new();
    private Match _match = null!;

    // The run's coins that have gone to the profile.
    private int _paid;

    [Bindable] public int Score { get; private set; }

    /// <summary>The run's coins as they will be paid.</summary>
    [Bindable] public int Cash { get; private set; }

    [Bindable] public int TotalCoins => Game.Profile.Cache.Resources.Soft + Cash - _paid;

    [Bindable] public bool AdsWatched => _match.AcornsXAds;

    [Bindable] public bool CanTriple => Cash > 0 && Game.Info.Get<AdvertisementSettings>().VideoAdsEnabled;

    [Bindable] public bool IsPermanentDoubleCoins => Game.Profile.Cache.Stats.IsDoubleCoinsFeat;

    [Bindable] public int SelectedTabIndex { get; private set; }

    // The run has ended, so nothing in the world behind the card moves: what shows of it above and below is kept still
    // rather than drawn anew in every frame. The hero on the card has a camera of its own and goes on moving.
    public override bool HidesWorld => true;

    // Leaving closes every window, also one that a late click had opened for an advert or a purchase.
    public override bool TakesClicks => base.TakesClicks && !_settling.IsBusy;

    private CharacterPreview? Preview => _match.Controller.Player.GetInChildren<CharacterPreview>();

    [Bindable]
    public bool IsTabSelected(int tabIndex) => tabIndex == SelectedTabIndex;

    [Callable]
    public void ExitToMenu() => Settle(async () =>
    {
        await PayOwed();
        await Manager.WatchAdvert("DefaultRewardedVideo");
        _match.ExitMatch();
        Manager.CloseAll();
        Game.View.GameStateMeta.IsActive = true;
    });

    [Callable]
    public void Restart() => Settle(async () =>
    {
        Game.View.GameStateMeta.IsActive = false;
        await PayOwed();
        _match.StartMatch();
        Manager.CloseAll();
    });

    [Callable]
    public void ShowScoreX3Ads() => Settle(async () =>
    {
        if (!CanTriple || !await Manager.WatchAdvert("Results_xCoins"))
            return;

        _match.AcornsXAds = true;
        Cash = _match.Acorns;
        RebindProperty(nameof(Cash), nameof(AdsWatched), nameof(TotalCoins));
        await PayOwed();
    });

    [Callable]
    public void OpenMissions() => Manager.UI().Quests.Open(QuestsWindow.ETab.Missions, UIManager.EOpenType.Open);

    [Callable]
    public void OpenBoosters() => Manager.UI().BoostersPopup.Open();

    [Callable]
    public void SelectTab(int tabIndex)
    {
        SelectedTabIndex = tabIndex;
        RebindProperty(nameof(SelectedTabIndex), nameof(IsTabSelected));
    }

    // Closing would leave the coins unpaid and the lobby off.
    protected internal override bool TryGoBack() => false;

    protected override void OnCreate() => App.Quitting += PayBeforeQuitting;

    protected override void Show(bool fromHistory)
    {
        (_match, var fruitHunt) = ((Match, QuestsStore.FruitHuntData))HistoryData!;
        if (!fromHistory)
            (SelectedTabIndex, Score, Cash, _paid) = (0, _match.Score, _match.Acorns, 0);

        base.Show(fromHistory);
        ShowRandomOffer();
        _fruitHuntVm.Setup(fruitHunt);
        PlayRandomSFX(ShowSound);
        PlayRandomSFX(ShowSound2);
        MakeBindReadyAndRebindAll();

        _match.ResetMatch();
        Preview?.EnablePreviewCamera(enable: true, summaryMask: true);
        Game.View.GameStateMeta.IsActive = false;

        // Banked at once, so that every price behind the summary is weighed against the coins that its header shows, and a
        // kill here loses nothing. The window takes no click until the profile has them.
        _settling.Start(PayOwed);
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        Preview?.EnablePreviewCamera(enable: false, summaryMask: false);
    }

    private void Settle(Func<Task> flow)
    {
        if (IsOpened)
            _settling.Start(flow);
    }

    // What the run has earned beyond what is banked: all of it as the summary shows, and the advert's share after that.
    private Task PayOwed() => Cash > _paid ? Game.Profile.Api.Match.ApplyCoreGameResults(TakeOwed) : Task.CompletedTask;

    // Called as the coins go to the profile, and never before, so that a quit in between still finds them owed.
    private int TakeOwed()
    {
        var owed = Cash - _paid;
        _paid = Cash;
        return owed;
    }

    // Closing the game is a way out too. No frame is left to wait for the profile in, so the coins are banked directly.
    private void PayBeforeQuitting()
    {
        if (Cash <= _paid || !Handle.IsOpened)
            return;

        MatchAspect.ApplyCoreGameResults(Game.Profile.Cache, TakeOwed());
        Game.Profile.Cache.Save();
    }

    private void ShowRandomOffer()
    {
        var chosen = EngineRandom.Range(0, _otherOffers.Length + 2) switch
        {
            1 when !IsPermanentDoubleCoins => _doubleCoins,
            >= 2 when Array.FindAll(_otherOffers, offer => offer.Available) is [_, ..] open =>
                open[EngineRandom.Range(0, open.Length)].SceneObject,
            _ => _coinsForAd,
        };

        foreach (var offer in _otherOffers.Select(offer => offer.SceneObject).Concat([_coinsForAd, _doubleCoins]))
            offer.SetActive(offer == chosen);
    }

    /// <summary>Opens the window for a finished match and the fruit hunt as that match left it.</summary>
    public sealed class Opener : UIManager.OpenerBase<SummaryWindow>
    {
        public UIManager.WindowHandle Open(
            Match match, QuestsStore.FruitHuntData latestFruitHuntState,
            UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            Open((match, latestFruitHuntState), openType);
    }
}
