/*
 * Offers the score and speed boosts while the run time is below an end time kept in the match. A
 * button's call passes its onboarding check and goes through a OneAtATime to the boost's own task.
 * That task works out the uses left, has the profile's shop spend one, and only then applies the
 * boost to the match and moves the offer's end.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Gdi;

namespace TarvoGame.Core.UI;

// The boosts that the player can spend in a run's first seconds. Each use keeps its offer up for as long again.
public sealed partial class Hud
{
    [Authored] internal EntityType _boostScore;
    [Authored] internal EntityType _boostSpeed;

    private readonly OneAtATime _usingScoreBoost = new();
    private readonly OneAtATime _usingSpeedBoost = new();

    [Bindable] public bool ShowRunShop_Score => IsOnOffer(_match.ShowRunShopTime_Score, RunShop_BoostScoreCount);

    [Bindable] public bool ShowRunShop_Speed => IsOnOffer(_match.ShowRunShopTime_Speed, RunShop_BoostSpeedCount);

    [Bindable] public bool IsRunShopOpen => ShowRunShop_Score || ShowRunShop_Speed;

    [Bindable] public int RunShop_UltCount => Stock.Ults;

    [Bindable] public int RunShop_BoostScoreCount => Stock.BoostScore;

    [Bindable] public int RunShop_BoostSpeedCount => Stock.BoostSpeed;

    private PlayerView RunnerView => _playerController.Player.GetInChildren<PlayerView>()!;

    [Callable]
    public void Use_BoostScore()
    {
        if (_match.Generator.IsOnboardingCompleted)
            _usingScoreBoost.Start(UseScoreBoost);
    }

    [Callable]
    public void Use_BoostSpeed()
    {
        // The speed boost also needs a moving runner; the score boost does not.
        if (_match.Generator.IsOnboardingCompleted && _playerController.Player.IsMoving)
            _usingSpeedBoost.Start(UseSpeedBoost);
    }

    private async Task UseScoreBoost()
    {
        // Taken before the spending, so it still includes the use about to be made. With 3 per run
        // and 1 used it is 2, and OfferEnd below gets 1.
        var usesLeft = Game.Info.GetComponent<ScoreBoostInfo>(_boostScore)!.CountPerRun - _match.UsedScoreBoostsCount;
        if (!await TrySpend(_boostScore, usesLeft))
            return;

        _match.UseScoreBoost(_boostScore);
        RunnerView.PlayRandomSFX(RunnerView.ScoreBoostSFX);
        _match.ShowRunShopTime_Score = OfferEnd(usesLeft - 1);
    }

    private async Task UseSpeedBoost()
    {
        var usesLeft = Game.Info.GetComponent<SpeedBoostInfo>(_boostSpeed)!.CountPerRun - _match.UsedSpeedBoostsCount;
        if (!await TrySpend(_boostSpeed, usesLeft))
            return;

        _match.UseSpeedBoost(_boostSpeed);
        RunnerView.PlayRandomSFX(RunnerView.SpeedBoostSFX);
        _match.ShowRunShopTime_Speed = OfferEnd(usesLeft - 1);
    }

    private async Task<bool> TrySpend(EntityType boost, int usesLeft)
    {
        // With no uses left the shop is not asked at all. Either refusal ends in the fail sound
        // and false, and the caller then leaves the match untouched.
        if (usesLeft > 0 && (await Game.Profile.Api.Shop.UseConsumable(boost)).Status == EMessageStatus.Ok)
            return true;

        RunnerView.PlayRandomSFX(RunnerView.BoostFailSFX);
        return false;
    }

    private bool IsOnOffer(float until, int held) =>
        _match.RunTime.TotalSeconds < until && held > 0 && _match.IsOnboardingCompleted;

    /// <summary>
    /// At 12 seconds with a StartShopTime of 5 the offer lasts until 17. After the last use it is
    /// 0, which the run time is never below, so the offer goes.
    /// </summary>
    private float OfferEnd(int usesLeft) =>
        usesLeft > 0 ? (float)_match.RunTime.TotalSeconds + Game.Info.BonusesInfo.StartShopTime : 0f;
}
