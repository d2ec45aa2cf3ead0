/*
 * Holds a crashed run while the player picks an advert, revive items or giving up. Show takes the
 * match, draws a bonus and sets the deadline; OnUpdate gives up through Restart once that has
 * passed. WatchAd and UseRevive set _reviveStarted before their first await, which shuts out
 * further presses and the deadline, and on success both end in ReviveAndContinue, which revives
 * the match and closes the window. GiveUp hands the match to MatchFinishingWindow instead.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

/// <summary>Offers to go on after a crash, for an advert or for revive items, until its time is over.</summary>
public sealed class ReviveWindow : UIWindowEx
{
    // The first and the last number of the countdown each stay this much longer.
    private const double GraceSeconds = 0.4;
    private const double EffectSeconds = 0.5;
    private const int ReadyCount = 5;

    public SceneObject Content = null!;
    public SceneObject Back = null!;
    public ParticleEmitter? ReviveVFX;
    public ReadyCounter ReadyCounter = null!;

    [Authored] internal Sprite _boostJump = null!, _boostMagnet = null!, _boostUlt = null!;

    private Match _match = null!;
    private EBonus _bonus;
    private double _autoCloseTime;

    // From a press until the offer is open again, which it is only after a refused payment.
    private bool _reviveStarted;

    /// <summary>What a revive for an advert comes with.</summary>
    public enum EBonus : byte { Jumper, Magnet, Ultimate }

    /// <summary>
    /// With an offer of 5 seconds the deadline starts 5.4 away: 5 shows until 4.5 are left, so for
    /// 0.9 seconds, and 0 shows from 0.5 left until OnUpdate gives up at -0.4, again 0.9.
    /// </summary>
    [Bindable] public int SecondsLeft => Math.Max(Maths.RoundToInt((float)(_autoCloseTime - Clock.Time)), 0);

    [Bindable]
    public bool AdAvailable => _match.AdReviveLeft != 0 && PlatformServices.Network.Reachability != Reachability.NotReachable;

    [Bindable] public int ReviveLeft => Game.Profile.Cache.Resources.Revives;

    /// <summary>
    /// RevivesInMatch picks the price and the last one repeats: with three prices, a count of 4 is
    /// held to index 2. The list must not be empty.
    /// </summary>
    [Bindable] public int RevivePrice => Rules.RevivePrices[Math.Min(_match.RevivesInMatch, Rules.RevivePrices.Length - 1)];

    [Bindable] public bool ReviveAvailable => ReviveLeft >= RevivePrice;

    [Bindable]
    public Sprite BoostIcon => _bonus switch { EBonus.Jumper => _boostJump, EBonus.Magnet => _boostMagnet, _ => _boostUlt };

    [Bindable]
    public int ScoreToNextTotalScoreReward
    {
        get
        {
            var total = (long)Game.Profile.Cache.Stats.TotalScoreToday + _match.Score;
            // Takes the first step above the total, so the steps have to ascend. With 900 today
            // and 250 from this match, steps of 1000 and 2000 give 2000 - 1150 = 850; past the
            // last step the answer is 0.
            var next = Game.Info.Get<DailyTopScoresInfo>().Scores.FirstOrDefault(step => total < step.ScoreToReach);
            return (int)(next?.ScoreToReach - total ?? 0);
        }
    }

    private MatchesGdInfoSection Rules => Game.Info.Get<MatchesGdInfoSection>();

    private bool IsOffering => IsOpened && !_reviveStarted;

    /// <summary>An advert that is not watched to its end costs its revive all the same, and ends the run.</summary>
    [Callable]
    public async Task WatchAd()
    {
        if (!IsOffering || _match.AdReviveLeft == 0)
            return;

        _reviveStarted = true;
        _match.AdReviveLeft--;
        if (!await ShowAdvert())
        {
            GiveUp();
            return;
        }

        Match.AnalyticContinueLevelAdsResult = true;
        ShowOffer(false);
        await ReadyCounter.StartCounter(ReadyCount);
        await ReviveAndContinue(_bonus);
    }

    [Callable]
    public async Task UseRevive()
    {
        if (!IsOffering || !ReviveAvailable)
            return;

        _reviveStarted = true;
        // Only an Ok status keeps the offer shut; a refusal clears the flag, so the buttons and
        // the deadline work again.
        _reviveStarted = (await Game.Profile.Api.Shop.UseRevives((ushort)RevivePrice)).Status == EMessageStatus.Ok;
        if (!_reviveStarted)
            return;

        Match.AnalyticContinueLevelAdsResult = false;
        await ReviveAndContinue(null);
    }

    /// <summary>Gives the run up.</summary>
    [Callable]
    public void Restart()
    {
        if (IsOffering)
            GiveUp();
    }

    public async Task ReviveAndContinue(EBonus? bonusItem)
    {
        // Both buttons have set this by now; a direct call needs it too, or the deadline could
        // give the run up during the effect.
        _reviveStarted = true;
        try
        {
            ShowOffer(false);
            ReviveVFX?.Play();
            await Frame.Delay(EffectSeconds);
            if (_match.IsAlive())
                Revive(bonusItem);
            await Frame.Delay(EffectSeconds);
            ReviveVFX?.Stop();
        }
        catch (Exception exception)
        {
            // Logged and not rethrown, so that the window closes even if the revive fails.
            Debug.LogException(exception);
        }

        Close();
    }

    // Closing would leave a finished run with no way on.
    protected internal override bool TryGoBack() => false;

    protected override void OnUpdate()
    {
        if (Clock.Time > _autoCloseTime + GraceSeconds)
            Restart();
        // The key goes through WatchAd's own checks, so it does nothing once the offer is answered
        // or no advert revive is left.
        if (Keyboard.WasPressed(Key.Return))
            WatchAd().Forget();
        RebindProperty(nameof(AdAvailable), nameof(SecondsLeft));
    }

    protected override void Show(bool fromHistory)
    {
        // Back from the advert, the offer has been answered.
        if (!fromHistory || !_reviveStarted)
        {
            (_match, _reviveStarted) = ((Match)HistoryData!, false);
            // The upper bound is exclusive, hence the + 1, and Ultimate has to stay the last
            // member. Coming back to an unanswered offer draws again and restores the full time.
            _bonus = (EBonus)EngineRandom.Range(0, (int)EBonus.Ultimate + 1);
            _autoCloseTime = Clock.Time + Rules.ReviveAutoCloseTime + GraceSeconds;
        }

        ShowOffer(!_reviveStarted);
        base.Show(fromHistory);
        MakeBindReadyAndRebindAll();
    }

    private void ShowOffer(bool isShown)
    {
        Content.SetActive(isShown);
        Back.SetActive(isShown);
    }

    private async Task<bool> ShowAdvert()
    {
        try
        {
            return await Manager.WatchAdvert("Revive");
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // A failed advert counts as one not watched, while a cancellation passes on to the
            // caller.
            Debug.LogException(exception);
            return false;
        }
    }

    private void Revive(EBonus? bonus)
    {
        _match.ReviveMatch();
        // A revive paid for with items passes null and matches no case, so it brings no bonus.
        switch (bonus)
        {
            case EBonus.Jumper: _match.Controller.EnableJumper(); break;
            case EBonus.Magnet: _match.Controller.EnableMagnet(); break;
            case EBonus.Ultimate: _match.Controller.DoUltimate(); break;
        }
    }

    private void GiveUp() => Manager.UI().MatchFinishingWindow.Open(_match, UIManager.EOpenType.Replace);

    /// <summary>Opens the window for a match that has just been lost.</summary>
    public sealed class Opener : UIManager.OpenerBase<ReviveWindow>
    {
        public UIManager.WindowHandle Open(Match match, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            base.Open(match, openType);
    }
}
