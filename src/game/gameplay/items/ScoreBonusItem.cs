/*
 * Hands a score factor and a duration to the match on pickup; a second pickup replaces the running
 * factor and restarts its time.
 */
namespace TarvoGame.Core.Items;

/// <summary>Multiplies the score for a while.</summary>
public sealed class ScoreBonusItem : PickupItem
{
    /// <summary>
    /// The match counts a factor of 1 or less as 1.
    /// </summary>
    public int ScoreBonus = 2;

    /// <summary>In seconds.</summary>
    public float Time = 5f;

    protected override void TakeItem(Player player, PlayerController controller, Match match)
    {
        base.TakeItem(player, controller, match);
        match.SetTemporaryTrackScoreMultiplier(ScoreBonus, Time);
    }
}
