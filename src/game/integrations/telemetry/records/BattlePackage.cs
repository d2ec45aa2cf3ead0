using Tarvo.Template.Integrations.Zentrix;
using ZentrixDataModel.Common;
using ZentrixDataModel.Lootbox;
using ZentrixDataModel.ProgressSlice;

namespace ZentrixDataModel.Battle;

/// <summary>An event of a game of battles: the shared sections around the details of its kind.</summary>
public readonly record struct BattlePackage<TDetails>(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    UserProgressSection UserProgress,
    EventIdentifiers Identifiers,
    TDetails Details,
    NetworkSection Network,
    ConnectionSection Connection) : IEventPackage;

/// <summary>Which battle an event is about.</summary>
public readonly record struct BattleSection(string BattleKey, string GameMode, string BattleKind, int BattleNum);

/// <summary>The frame rates of a battle's three views.</summary>
public readonly record struct BattleFpsSection(
    string BattleKey,
    string Map,
    string? Quality,
    FpsCollector.FPSAnalize Main,
    FpsCollector.FPSAnalize Scope,
    FpsCollector.FPSAnalize Third);

/// <summary>A battle and when it began.</summary>
public readonly record struct BattleStartSection(BattleSection Battle, long StartDate);

/// <summary>How a battle ended for the player.</summary>
public readonly record struct BattleFinishSection(
    BattleSection Battle,
    ValuesSection Statistics,
    ValuesSection Achievements,
    ValuesSection Spent,
    ValuesSection Earned,
    [Subevent] List<Reward>? Rewards);

/// <summary>How a battle ended for everyone in it.</summary>
public readonly record struct BattleStatsSection(BattleSection Battle, [Subevent] List<BattlePlayer> Players);

/// <summary>One player's share of a battle.</summary>
public readonly record struct BattlePlayer(ulong GameUserId, ValuesSection Statistics, [Subevent] List<Reward>? Rewards);

/// <summary>The points, place and rewards won in a battle.</summary>
public readonly record struct BattleAchievementsSection(
    string BattleKey, int Points, int Place, [Subevent] List<Reward>? Rewards);

/// <summary>The conditions of a task that have been met.</summary>
public readonly record struct ContractConditionsSection([Subevent] List<Holding>? Conditions);

/// <summary>Finished tasks and what they paid.</summary>
public readonly record struct ContractDeliveredSection([Subevent] List<Holding>? Contracts, [Subevent] List<Reward>? Rewards);

/// <summary>Loot boxes placed in slots.</summary>
public readonly record struct LootboxReceiveSection(string LootboxKey, [Subevent] List<Holding>? Lootboxes);

/// <summary>Opened loot boxes and what was in them.</summary>
public readonly record struct LootboxOpenSection([Subevent] List<Reward>? Rewards, [Subevent] List<Holding>? Lootboxes);
