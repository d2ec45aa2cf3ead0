/*
 * Decides what a crash or a stumble does to the runner. A crash costs the hare its bubble or,
 * without one, the run, while in other forms a breakable wall not yet struck starts a timed break.
 * A stumble during a stumble is judged as harshly as a crash. Each break is a task that holds the
 * token of _wallBreaks, so CancelWallBreaks stops the ones still waiting. The bear alone gets
 * coins from a wall, which are thrown first and handed to the magnet later.
 */
using TarvoGame.Core.Items;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

public sealed partial class PlayerController
{
    private const float ShowerYaw = 30f;
    private const float ShowerPitch = 15f;
    private const float ShowerPickInterval = 0.05f;

    /// <summary>
    /// Filled in by Run, so a bear can break walls only after the run has started.
    /// </summary>
    private BearInfo _bearInfo = null!;
    private CancellationTokenSource _wallBreaks = new();

    private bool IgnoresHits => CheatNoClip || _match.IsFinished;

    private void OnCrashed(Player player, BaseObstacle? obstacle)
    {
        if (IgnoresHits)
            return;

        if (player.MobType == EHeroType.Hare)
            BurstBubbleOrFinish(Player.EFinishType.Bump);
        else if (obstacle is BreakableObstacle { IsStruck: false } wall)
            BreakTheWall(player, wall, _wallBreaks.Token).Forget();
    }

    private void OnStumbled(Player player, BaseObstacle? obstacle, Player.EStumble stumbleType)
    {
        if (IgnoresHits)
            return;

        // Counted before the outcome is known, so a stumble that ends the run or bursts the bubble
        // counts too.
        _match.AddMissionsCounter(EMission.StumbleInOneRun, 1);
        if (obstacle?.Type == BaseObstacle.EType.Wall)
            _match.AddMissionsCounter(EMission.StumbleIntoWall, 1);
        else if (obstacle?.Type == BaseObstacle.EType.Arch)
            _match.AddMissionsCounter(EMission.StumbleIntoArch, 1);

        if (player.InteractionState == Player.EInteraction.Stumble)
            BurstBubbleOrFinish(Player.EFinishType.Lay);
        else
            player.Stumble(stumbleType, obstacle);
    }

    private void BurstBubbleOrFinish(Player.EFinishType finishType)
    {
        if (Player.BubbleUltimate is not { IsEnabled: true } bubble)
        {
            _match.FinishMatch(finishType);
            return;
        }

        EndUltimate(bubble);
        ClearWayAhead();
    }

    private void ClearWayAhead() => _match.ClearObstacles(Player.Transform.Position, _ultInfo.ClearObstacleDistance);

    private void CancelWallBreaks()
    {
        _wallBreaks.Cancel();
        // A cancelled source stays cancelled, so later walls need a new one. Breaks already under
        // way keep the old token.
        _wallBreaks = new CancellationTokenSource();
    }

    private async Task BreakTheWall(Player player, BreakableObstacle wall, CancellationToken cancellation)
    {
        // Set before the first wait, so that hitting the same wall again during BreakDelay starts
        // no second break and costs the bear no extra time.
        wall.IsStruck = true;
        player.InteractWall();
        if (wall.BreakDelay > 0f)
            await Frame.Delay(wall.BreakDelay, cancellation);

        wall.Break(player);
        if (player.Get<MightyPlayer>() is not { } bear)
            return;

        // With 6 seconds left and a cost of 2, the bear keeps 4.
        bear.Duration -= bear.DecreaseDurationOnHit;
        var coins = ShowerCoins(wall.Transform.Position + Vector3.Up);
        // The same time is given to each throw, so the magnet starts once the throws have had
        // their time. The coins then go 0.05 seconds apart, about half a second for ten.
        await Frame.Delay(_bearInfo.CoinsMagnetTime, cancellation);
        foreach (var coin in coins)
        {
            _magnet.Attract(coin);
            await Frame.Delay(ShowerPickInterval, cancellation);
        }
    }

    private IReadOnlyList<BaseItem> ShowerCoins(Vector3 centre)
    {
        var count = EngineRandom.Range(_bearInfo.CoinsCount.Min, _bearInfo.CoinsCount.Max + 1);
        var coins = _generator.GenerateBunchOfItems(_generator.FlyCoinTemplate, count, centre);
        foreach (var coin in coins)
        {
            var (sinYaw, cosYaw) = MathF.SinCos(EngineRandom.Range(-ShowerYaw, ShowerYaw) * Maths.DegreesToRadians);
            var (sinPitch, cosPitch) = MathF.SinCos(EngineRandom.Range(-ShowerPitch, ShowerPitch) * Maths.DegreesToRadians);
            var distance = EngineRandom.Range(_bearInfo.CoinsRange.Min, _bearInfo.CoinsRange.Max);
            coin.Throw(
                centre + (distance * new Vector3(cosPitch * sinYaw, sinPitch * sinYaw, cosYaw)), _bearInfo.CoinsMagnetTime);
        }

        return coins;
    }
}
