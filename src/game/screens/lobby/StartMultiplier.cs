/*
 * Adds up the score multiplier from the cached profile, the shop's design data and the reminder
 * service; it holds only the game facade, so each read works from their present values.
 */
using TarvoGame.Common.View;
using TarvoGame.Core;

namespace TarvoGame.Meta.View;

/// <summary>The score multiplier that the next run starts with, and its shares.</summary>
internal readonly struct StartMultiplier(GameServicesFacade game)
{
    public int Permanent =>
        game.Profile.Cache.Stats.IsScoreBoostFeat ? Maths.RoundToInt(game.Info.ShopInfo.PermanentScoreBoost.BoostBonus) : 0;

    /// <summary>
    /// The comparison with true makes a missing notificator count as no tap.
    /// </summary>
    public bool HasReminderBonus =>
        game.World.GetService<LocalNotificator>()?.WasTapped(game.Info.LocalNotificationsSettings.RunX10) == true;

    public int Total => game.Profile.Cache.Stats.ScoreMult + Permanent + (HasReminderBonus ? Match.NotificationBonus : 0);
}
