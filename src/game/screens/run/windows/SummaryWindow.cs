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

/// <summary>The last screen of a run. It resets the match behind it, and pays the run's coins as the player leaves.</summary>
public sealed class SummaryWindow : UIWindowEx
{
    // One of each is played, picked at random.
    public AudioItem[] ShowSound = [];
    public AudioItem[] ShowSound2 = [];

    [Authored] internal FruitHuntVM _fruitHuntVm = null!;
    [Authored] internal SceneObject _coinsForAd = null!;
    [Authored] internal SceneObject _doubleCoins = null!;
    [Authored] internal OfferButton[] _otherOffers = [];

    // Shared by both ways out and the coins advert, since each decides what the run pays.
    private readonly OneAtATime _settling = new();
    private Match _match = null!;
    private bool _isPaid;

    [Bindable] public int Score { get; private set; }

    /// <summary>The run's coins as they will be paid.</summary>
    [Bindable] public int Cash { get; private set; }

    [Bindable] public int TotalCoins => Game.Profile.Cache.Resources.Soft + (_isPaid ? 0 : Cash);

    [Bindable] public bool AdsWatched => _match.AcornsXAds;

    [Bindable] public bool CanTriple => Cash > 0 && Game.Info.Get<AdvertisementSettings>().VideoAdsEnabled;

    [Bindable] public bool IsPermanentDoubleCoins => Game.Profile.Cache.Stats.IsDoubleCoinsFeat;

    [Bindable] public int SelectedTabIndex { get; private set; }

    // Leaving closes every window, also one that a late click had opened for an advert or a purchase.
    public override bool TakesClicks => base.TakesClicks && !_settling.IsBusy;

    private CharacterPreview? Preview => _match.Controller.Player.GetInChildren<CharacterPreview>();

    [Bindable]
    public bool IsTabSelected(int tabIndex) => tabIndex == SelectedTabIndex;

    [Callable]
    public void ExitToMenu() => Settle(async () =>
    {
        await PayOnce();
        await Manager.WatchAdvert("DefaultRewardedVideo");
        _match.ExitMatch();
        Manager.CloseAll();
        Game.View.GameStateMeta.IsActive = true;
    });

    [Callable]
    public void Restart() => Settle(async () =>
    {
        Game.View.GameStateMeta.IsActive = false;
        await PayOnce();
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
            (SelectedTabIndex, Score, Cash, _isPaid) = (0, _match.Score, _match.Acorns, false);

        base.Show(fromHistory);
        ShowRandomOffer();
        _fruitHuntVm.Setup(fruitHunt);
        PlayRandomSFX(ShowSound);
        PlayRandomSFX(ShowSound2);
        MakeBindReadyAndRebindAll();

        _match.ResetMatch();
        Preview?.EnablePreviewCamera(enable: true, summaryMask: true);
        Game.View.GameStateMeta.IsActive = false;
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

    private async Task PayOnce()
    {
        if (_isPaid)
            return;

        _isPaid = true;
        await _match.ApplyCoreGameResults();
    }

    // Closing the game is a way out too. No frame is left to wait for the profile in, so the coins are banked directly.
    private void PayBeforeQuitting()
    {
        if (_isPaid || !Handle.IsOpened)
            return;

        MatchAspect.ApplyCoreGameResults(Game.Profile.Cache, Cash);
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
