/*
 * Raises the battle, contract, loot box and perk events, each with the same surroundings and its
 * own details. Surround puts the details into a BattlePackage with the shared sections, and
 * RaiseBattle passes that to Raise together with the lists that are to go out as sub-events.
 * BattleTry, BattleFps and BattleStats call Raise themselves, because they change the finished
 * package or need to read something while it is being built. Packages are built inside the
 * callback given to Raise, so that a failure there is logged and does not reach the game.
 */
using ZentrixDataModel.Battle;
using ZentrixDataModel.Common;
using ZentrixDataModel.ProgressSlice;
using static Tarvo.Template.Integrations.Zentrix.FpsCollector;

namespace Tarvo.Template.Integrations;

// The events of a game of battles, contracts and loot boxes.
public sealed partial class ZentrixIntegration
{
    /// <summary>The server's address, when there is one, takes the place of "online" or "offline".</summary>
    public static void BattleTry(string battleKey, string? address, string gameMode, string battleKind, int battleNum) =>
        Raise("battle_try", () =>
        {
            var package = Surround(new BattleSection(battleKey, gameMode, battleKind, battleNum));
            // The copy replaces just the Connection section. A null or empty address leaves the
            // online or offline state that Surround put there.
            return address.IsNullOrEmpty() ? package : package with { Connection = new ConnectionSection(address) };
        });

    /// <summary>
    /// The quality setting comes from Provider, which throws when none is set, so without a
    /// provider this event is logged as a failure and not sent.
    /// </summary>
    public static void BattleFps(string battleKey, string map, FPSAnalize main, FPSAnalize scope, FPSAnalize third) =>
        Raise("fps_battle", () => Surround(
            new BattleFpsSection(battleKey, map, Provider.GetQualitySetting(), main, scope, third)));

    public static void BattleStart(BattleSection battle) =>
        RaiseBattle("battle_start", new BattleStartSection(battle, NowMilliseconds));

    /// <summary>
    /// Rewards that are null or empty add no sub-event here, whereas the other events of this group
    /// hand their lists over without looking at the count.
    /// </summary>
    public static void BattleFinish(BattleFinishSection data) =>
        RaiseBattle("battle_finish", data, data.Rewards is { Count: > 0 } ? [("Rewards", data.Rewards)] : []);

    /// <summary>It speaks for all the players, so it goes under the first one's application key when that is given.</summary>
    public static void BattleStats(BattleStatsSection stats, Guid? firstPlayerAppKey) => Raise(
        "battle_stats",
        () =>
        {
            var package = Surround(stats);
            // A GUID prints in lower case, so a key that begins with ab12 is sent as AB12. Without
            // a first player the key from GetTech stays as it is.
            var appKey = firstPlayerAppKey?.ToString().ToUpperInvariant() ?? package.Tech.AppKey;
            // Raise composes the message with the key found in Tech, so replacing it here changes
            // both the package body and the key that the message goes under.
            return package with { Tech = package.Tech with { AppKey = appKey } };
        },
        _ => [("Players", stats.Players), ("Rewards", stats.Players.SelectMany(player => player.Rewards ?? []).ToList())]);

    public static void BattleAchievements(BattleAchievementsSection data) =>
        RaiseBattle("battle_achievements", data, ("Rewards", data.Rewards));

    public static void ContractTaken(ContractsSection data) => RaiseBattle("contract_taken", data, ("Contracts", data.Contracts));

    public static void ContractConditionCompleted(ContractConditionsSection data) =>
        RaiseBattle("contract_condition_completed", data, ("Conditions", data.Conditions));

    public static void ContractDelivered(ContractDeliveredSection data) =>
        RaiseBattle("contract_delivered", data, ("Contracts", data.Contracts), ("Rewards", data.Rewards));

    /// <summary>
    /// The received event needs the loot box key beside the list, so the caller's section is
    /// rebuilt and its list is used twice: in the details and as the sub-event.
    /// </summary>
    public static void LootboxReceive(LootboxesSection data, string lootboxKey) =>
        RaiseBattle("lootbox_receive", new LootboxReceiveSection(lootboxKey, data.Lootboxes), ("Lootboxes", data.Lootboxes));

    public static void LootboxOpen(LootboxOpenSection data) =>
        RaiseBattle("lootbox_open", data, ("Rewards", data.Rewards), ("Lootboxes", data.Lootboxes));

    public static void PerkReset(AbilitiesSection data) => RaiseBattle("reset_perks", data, ("Perks", data.Perks));

    /// <summary>
    /// The sub-events are fixed by the caller and do not depend on the built package, which is why
    /// the callback ignores its argument.
    /// </summary>
    private static void RaiseBattle<T>(string name, T details, params (string Name, object? List)[] subevents) =>
        Raise(name, () => Surround(details), _ => subevents);

    /// <summary>
    /// Each call makes a new event key, while the session key is shared by the events of one
    /// session.
    /// </summary>
    private static BattlePackage<T> Surround<T>(T details) => new(
        GetTech(), GetApplication(), GetUser(), GetUserProgress(), new EventIdentifiers(SessionKeyGuid, Guid.NewGuid()),
        details, GetNetwork(), GetConnection());
}
