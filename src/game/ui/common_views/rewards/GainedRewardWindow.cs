/*
 * Shows the rewards passed by an Opener, which travel as the window's history data. Show calls
 * ReadRewards, which turns that data into four slots, a multiplier and a layout for the bindings.
 * LookRewardedVideo plays an advert, claims the multiplier and records the outcome in _spent,
 * which then overrides the history data for that entry. Hide drops the record and any unused
 * multiplier, unless the window is only going into the history. One window can serve several
 * entries in turn, so code that awaits must remember the Handle it began with.
 */
using Tarvo.Audio;
using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.Integrations;
using Tarvo.Services;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>How the reward window lays its rewards out.</summary>
public enum ERewardView { Single, Triple, Quadro }

/// <summary>Shows up to four rewards that the profile has granted, and may offer to multiply the first for an advert.</summary>
public sealed class GainedRewardWindow : UIWindowEx
{
    private const int Slots = 4;
    private const double CrateOpeningSeconds = 2;

    [Authored] internal AudioItem _showSound;
    [Authored] internal FxLootBox? _secondTapObject;
    [Authored] internal SceneObject? _secondTapObjectActivator;

    // What an entry shows once its multiplier is spent, for when the history returns to it.
    private readonly Dictionary<UIManager.WindowHandle, LootItem> _spent = [];
    /// <summary>
    /// Has exactly four elements after ReadRewards too, so the properties below can index it
    /// without a check; unused slots are empty.
    /// </summary>
    private LootItem[] _rewards = new LootItem[Slots];
    private bool _isAdvertPending;

    [Bindable] public LootItem Reward_01 => _rewards[0];

    [Bindable] public LootItem Reward_02 => _rewards[1];

    [Bindable] public LootItem Reward_03 => _rewards[2];

    [Bindable] public LootItem Reward_04 => _rewards[3];

    [Bindable] public bool Reward_01Exists => !Reward_01.IsEmpty;

    [Bindable] public bool Reward_02Exists => !Reward_02.IsEmpty;

    [Bindable] public bool Reward_03Exists => !Reward_03.IsEmpty;

    [Bindable] public bool Reward_04Exists => !Reward_04.IsEmpty;

    [Bindable] public ERewardView RewardView { get; set; }

    [Bindable] public int xN { get; private set; }

    /// <summary>
    /// Multiplying by 0 or 1 offers nothing, so neither counts.
    /// </summary>
    [Bindable] public bool HaveXn => xN > 1;

    [Bindable]
    public bool IsAdAvailable =>
        PlatformServices.Network.Reachability != Reachability.NotReachable
        && Game.GetService<IAds>().IsRewardVideoAvailable() && HaveXn;

    [Bindable] public bool HaveXnAndAdsAvailable => HaveXn && IsAdAvailable;

    [Callable]
    public async Task LookRewardedVideo()
    {
        // Refuses a second tap while an advert or its claim is running, and a call when there is
        // nothing to multiply.
        if (_isAdvertPending || !HaveXn || !IsOpened)
            return;

        _isAdvertPending = true;
        // Taken before the awaits, since the window may show another entry when they end.
        var (entry, reward) = (Handle, Reward_01);
        var advert = UIManagerExtCommon.UI(Manager).AdsWindow.ShowAdAuto("FruitHunt");
        try
        {
            // The claim is sent only after the advert was watched to its end. A claim of 3 turns a
            // value of 50 into 150; in other cases the reward stays as it was.
            if (await advert.WaitResult() == AdsShowResult.Finished
                && await Game.Profile.Api.Quests.ClaimReward_xN() is { Status: EMessageStatus.Ok } claim)
                reward.Value *= claim.Result;
        }
        finally
        {
            // In a finally block, so a failed call cannot leave the button blocked or the advert
            // window open.
            _isAdvertPending = false;
            advert.Hwnd.Close();
        }

        // Recorded even when the reward was not multiplied, which ends the offer for this entry. A
        // closed entry is left out, because its Hide has already run and nothing would remove the
        // record.
        if (entry.IsOpened)
            _spent[entry] = reward;
        // Reads whichever entry is current now, which need not be the one the advert was for.
        ReadRewards();
        WindowRebindAll();
    }

    [Callable]
    public async Task MakeSecondTap()
    {
        var entry = Handle;
        // FxLootBox picks the flag up in its next update, starts the animation and resets the
        // flag.
        _secondTapObject!.isOpen = true;
        await Frame.Delay(CrateOpeningSeconds);

        // By now the window may be showing the next crate, which is still shut.
        if (Handle == entry)
            _secondTapObjectActivator!.SetActive(false);
    }

    [Callable]
    public Task SplashAndContinue() => Task.CompletedTask;

    protected override void Show(bool fromHistory)
    {
        ReadRewards();
        // MakeSecondTap hides the activator, so it has to be shown again for each new crate.
        if (_secondTapObject is not null)
            _secondTapObjectActivator?.SetActive(true);

        base.Show(fromHistory);
        _showSound.PlaySimple(this);
        MakeBindReadyAndRebindAll();
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        _showSound.Stop(this);
        // An entry in the history can come back, so its record and its multiplier are kept.
        if (toHistory)
            return;

        // A window without a multiplier of its own would be dropping that of the next reward.
        _spent.Remove(Handle);
        // The call is skipped when the profile holds no multiplier, as there is nothing to clear.
        if (HistoryData is (LootItem, byte and not 0) && Game.Profile.Cache.Resources.LatestReward_XN != 0)
            Game.Profile.Api.Quests.ClearReward_xN().Forget();
    }

    protected override void OnDestroy() => _showSound.Stop(this);

    /// <summary>
    /// The spent record is checked first, because the history data still holds the original reward
    /// and factor. Data of another shape, null included, throws.
    /// </summary>
    private void ReadRewards()
    {
        (LootItem[] shown, xN) = HistoryData switch
        {
            _ when _spent.TryGetValue(Handle, out var multiplied) => ([multiplied], 0),
            LootList list => ([.. Enumerable.Range(0, list.Count).Select(index => list[index])], 0),
            (LootItem reward, byte factor) => (new[] { reward }, (int)factor),
            (LootItem first, LootItem second, LootItem third) => ([first, second, third], 0),
            _ => throw new InvalidOperationException($"'{HistoryData}' holds no rewards."),
        };
        // Pads a short array with empty rewards and cuts a list after its fourth.
        Array.Resize(ref shown, Slots);
        _rewards = shown;
        // Counts filled slots, not passed ones: three rewards of which one is empty count as 2 and
        // give Triple. Zero falls through to Quadro along with four.
        RewardView = shown.Count(reward => !reward.IsEmpty) switch
        {
            1 => ERewardView.Single,
            2 or 3 => ERewardView.Triple,
            _ => ERewardView.Quadro,
        };
    }

    /// <summary>Opens the window for some rewards.</summary>
    public sealed class Opener : UIManager.OpenerBase<GainedRewardWindow>
    {
        public UIManager.WindowHandle Open(LootList list, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            base.Open(list, openType);

        /// <summary>
        /// The factor must stay a byte inside the tuple, since ReadRewards and Hide both match on
        /// that exact type; an int would make ReadRewards throw.
        /// </summary>
        public UIManager.WindowHandle Open(LootItem reward, byte xN, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            base.Open((reward, xN), openType);

        public UIManager.WindowHandle Open(
            LootItem reward1, LootItem reward2, LootItem reward3, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            base.Open((reward1, reward2, reward3), openType);
    }
}
